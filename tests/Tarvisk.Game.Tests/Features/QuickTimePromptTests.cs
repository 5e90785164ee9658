/*
 * Creates events through the game's factory and plays them on the QTEButtonView that appears in
 * the scene. Each test starts an event and steps two frames before looking the prompt up. One
 * checks the layout of the key cap, the other presses F by tapping or holding and compares the
 * reported outcome, the progress and the prompt's removal.
 */
using Tarvisk.Features;
using Tarvisk.Ui.Views;

namespace Tarvisk.Tests.Features;

/// <summary>Quick-time events on the battle screen's own prompt, answered with its key.</summary>
public sealed class QuickTimePromptTests : ArenaTest
{
    /// <summary>
    /// A tap fills a quarter. Two taps reach 0.5 at the most and must lose, while six add 1.5
    /// before decay, which leaves room to win.
    /// </summary>
    static readonly QteButtonStepConfiguration Tap = new()
    {
        oneTapFillAmount = 0.25f,
        maxDuration = 3,
        decaySpeed = 0.1f,
        hideDelay = 0.2f,
        hideDuration = 0.2f,
    };

    static readonly QteHoldButtonStepConfiguration Hold = new()
    {
        increaseSpeed = 0.5f,
        decaySpeed = 0.5f,
        maxDuration = 4,
        hideDelay = 0.2f,
        hideDuration = 0.2f,
    };

    [Fact]
    public void The_key_cap_under_the_ring_is_clear_of_it_and_drawn_over_its_ripple()
    {
        using var quickTime = Game.Get<IQuickTimeEventFactory>()
            .Create(new QuickTimeEventConfiguration { steps = { Tap } });
        quickTime.Start();
        Host.Step(2);
        var prompt = SceneObject.Find<QTEButtonView>()!;
        var cap = prompt.GetInChildren<KeyCapView>()!.Owner;

        Assert.False(cap.Area().ScreenRect.Overlaps(prompt.progressImage.Area().ScreenRect));
        // Later siblings are drawn over earlier ones, so the cap needs the higher index to stay
        // visible over the ripple.
        Assert.True(cap.Transform.SiblingIndex > prompt.tapActiveAnimations.Transform.SiblingIndex);
    }

    /// <summary>
    /// The effort is a number of taps for "tap" and seconds of holding for "hold", so 6 means six
    /// presses and 3.2 a press of 3.2 seconds.
    /// </summary>
    [Theory]
    [InlineData("tap", 6, "complete")]
    [InlineData("tap", 2, "failed")]
    [InlineData("hold", 3.2f, "complete")]
    [InlineData("hold", 1, "failed")]
    public void An_event_is_won_by_its_key_in_time_and_lost_otherwise(string kind, float effort, string outcome)
    {
        var heard = new List<string>();
        using var quickTime = Game.Get<IQuickTimeEventFactory>()
            .Create(new QuickTimeEventConfiguration { steps = { kind == "tap" ? Tap : Hold } });
        quickTime.OnComplete += () => heard.Add("complete");
        quickTime.OnFailed += () => heard.Add("failed");

        quickTime.Start();
        Host.Step(2);
        var prompt = SceneObject.Find<QTEButtonView>()!;
        // The tap hint tells which kind of step the prompt was set up for.
        Assert.Equal(kind == "tap", prompt.tapHint.ActiveSelf);
        if (kind == "tap")
            for (var taps = 0; taps < effort; taps++)
            {
                Input.Tap(Key.F);
                Host.Step(6);
            }
        else
        {
            Input.Press(Key.F);
            Host.Run(effort);
            Input.Release(Key.F);
        }
        // Five seconds outlast the longer limit of 4 plus the 0.2 delay and 0.2 fade, so an
        // unfinished event has failed and its prompt has gone before the checks.
        Host.Run(5);

        Assert.Equal([outcome], heard);
        Assert.Equal(outcome == "complete", quickTime.Progress.CurrentValue >= 1);
        Assert.Null(SceneObject.Find<QTEButtonView>());
    }
}
