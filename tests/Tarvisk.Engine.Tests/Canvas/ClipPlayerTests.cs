/*
 * Checks how a clip player poses an element and fires timed events, both when frames drive it and
 * when it is advanced by hand. Slide builds the shared clip, and a Listener on the player's own
 * object records the events in the order they fire.
 */
namespace Tarvisk.Engine.Tests;

public sealed class ClipPlayerTests : CanvasFixture
{
    sealed class Listener : Component
    {
        public List<string> Heard { get; } = [];
    }

    /// <summary>
    /// The end event is added before the start event, so hearing start first shows that time
    /// decides the order.
    /// </summary>
    static CanvasClip Slide(bool loops) =>
        new CanvasClip("Slide", 1) { Loops = loops }
            .SlideX("Box", (0, -50), (1, 50))
            .Event<Listener>(1, view => view.Heard.Add("end"))
            .Event<Listener>(0, view => view.Heard.Add("start"));

    [Fact]
    public void A_one_shot_fires_each_event_once_and_keeps_its_last_pose()
    {
        var box = Box(Root, x: 100);
        var heard = Root.Add(new Listener()).Heard;
        var player = Root.Add(new ClipPlayer { Clip = Slide(loops: false) });

        // Sampling poses the box at time 0, 100 - 50 = 50, and fires nothing, not even the event
        // at 0.
        player.Sample();
        Assert.Equal(50, box.Transform.LocalPosition.X);
        Assert.Empty(heard);

        player.Play();
        Assert.True(player.IsPlaying);
        Host.Run(1.5f);

        Assert.False(player.IsPlaying);
        Assert.Equal(["start", "end"], heard);
        Assert.Equal(150, box.Transform.LocalPosition.X, 0.01f);
        // The slide shows in the local position only; the anchored position keeps the 100 it was
        // given.
        Assert.Equal(100, box.Area().AnchoredPosition.X, 0.01f);
    }

    [Fact]
    public void A_loop_misses_no_event_in_a_long_step()
    {
        Box(Root);
        var heard = Root.Add(new Listener()).Heard;
        var player = Root.Add(new ClipPlayer { Clip = Slide(loops: true) });

        player.Play();
        player.Advance(2.5f);

        // 2.5 lengths cross 0, 1, 1 again as the next start, 2 and its start, which leaves the
        // time at 0.5.
        Assert.Equal(["start", "end", "start", "end", "start"], heard);
        Assert.Equal(0.5f, player.NormalizedTime);
    }
}
