namespace Tarvisk.Engine.Tests;

public sealed class LetterFieldTests : CanvasFixture
{
    /// <summary>
    /// Letters whose fields were worked out ahead on a worker are packed with the same pixels as letters worked out as
    /// they are first drawn, the empty space among them.
    /// </summary>
    [Fact]
    public void Letters_worked_out_ahead_pack_as_those_worked_out_on_the_spot()
    {
        // Letters no other test writes in bold, so that none was packed or prepared before.
        const string text = "q7 ж";
        Root.AddChild("Label")
            .Add(
                new TextLabel
                {
                    Text = text,
                    Font = Typeface.Bold,
                    FontSize = 40,
                }
            );
        Root.Area().Size = new Vector2(400, 100);
        Host.Step();

        var onTheSpot = Patches();
        // Waited for without blocking the thread, whose context the running game keeps.
        var prepared = CanvasAtlas.Prepare([Typeface.Bold], text);
        Assert.True(SpinWait.SpinUntil(() => prepared.IsCompleted, TimeSpan.FromSeconds(10)));
        Assert.True(prepared.IsCompletedSuccessfully);
        var ahead = Patches();

        Assert.Equal(3, onTheSpot.Count);
        Assert.Equal(onTheSpot.Select(patch => (patch.Width, patch.Height)), ahead.Select(p => (p.Width, p.Height)));
        Assert.All(onTheSpot.Zip(ahead), pair => Assert.Equal(pair.First.Pixels, pair.Second.Pixels));
    }

    static List<AtlasPatch> Patches()
    {
        var drawing = new CanvasDrawing();
        drawing.CollectCanvases();
        return [.. drawing.Atlas.Patches];
    }
}
