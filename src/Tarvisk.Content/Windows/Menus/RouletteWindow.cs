/*
 * Builds the screen where a needle swings over a dial and the player claims the cash multiplied or
 * takes the base amount. The needle's looping clip does two jobs: it turns the needle, and its
 * events tell the arrow view which multiplier is under it. Two entrance clips share a base and end
 * by telling the screen's view that they are done. The clips are static, with players on the
 * needle and on the window to run them.
 */
using R3;
using Tarvisk.Ui.Views;

namespace Tarvisk.Content;

public static class RouletteWindow
{
    /// <summary>Seconds from one end of the dial to the other.</summary>
    const float SweepSeconds = 0.9f;

    /// <summary>
    /// The short entrance has the curtain opaque from the start; the full one also fades it in.
    /// </summary>
    static readonly CanvasClip ShortEntrance = Entrance("RouletteShow");
    static readonly CanvasClip FullEntrance = Entrance("FullShow").Fade("Curtain", (0, 0), (0.25f, 1));
    static readonly CanvasClip Sweep = BuildSweep();

    public static Template<LevelRewardsHyperCasualRouletteView> Screen =>
        new(() =>
        {
            var window = Kit.Window("Roulette");
            window.AddCurtain();
            var page = window.AddPage("Reward.Title");
            page.AddPhrase("Roulette.Hint", Theme.BodySize, Theme.Mist, 1200).At(Align.Top, 0, -150);
            page.AddIcon(Theme.Glow, 1100, Theme.Teal.WithAlpha(0.18f)).At(0, 40);
            page.AddImage(MenuArt.Dial).Sized(860, 447).At(0, 70);
            // The dial's top is at 70 + 223.5 = 293.5, and half its width, 430, below that is
            // -136.5. The needle is centred there so that it turns about the dial's hub.
            var needle = page.AddIcon(MenuArt.Needle, 520).Named("Arrow").At(0, -136);
            var multiply = page.AddButton("Common.Claim", ButtonStyleType.CTA, Key.Enter, 620, Icons.Video).At(0, -290);
            // Added before the initializer calls WithCash, so the button reads caption,
            // multiplier, coin, amount.
            var multiplier = multiply.Content().AddLabel(multiply.Caption().FontSize, Theme.Ink);
            var skip = page.AddButton("Roulette.Skip", key: Key.Escape, width: 620, size: ButtonSizeType.Small)
                .At(0, -410);
            // The needle's player has its clip from the start, while the window's has none and the
            // view is given two to choose from.
            return window.Add(
                new LevelRewardsHyperCasualRouletteView
                {
                    RewardMultiplierLabel = multiplier,
                    MultipliedRewardLabel = multiply.WithCash(),
                    BaseRewardLabel = skip.WithCash(),
                    GetMultipliedRewardButton = multiply,
                    GetBaseRewardButton = skip,
                    WatchAdProcessingButton = multiply.Busy(),
                    ArrowView = needle.Owner.Add(new LevelRewardsHyperCasualRouletteArrowView()),
                    ArrowAnimation = needle.Owner.Add(new ClipPlayer { Clip = Sweep, InRealTime = true }),
                    Animation = window.Add(new ClipPlayer { InRealTime = true }),
                    FullShowAnimation = FullEntrance,
                    RouletteShowAnimation = ShortEntrance,
                }
            );
        });

    /// <summary>
    /// The event falls on the clip's last moment, after the fade at 0.25 and together with the end
    /// of the scaling. If the length changes, move the event too, or the view may hear of the end
    /// at the wrong time.
    /// </summary>
    static CanvasClip Entrance(string name) =>
        new CanvasClip(name, 0.35f) { Easing = Ease.Out }
            .Fade("Page", (0, 0), (0.25f, 1))
            .Scale("Page", (0, 0.92f), (0.35f, 1))
            .Fade("Curtain", (0, 1))
            .Event<LevelRewardsHyperCasualRouletteView>(0.35f, view => view.AnimationFinished());

    static CanvasClip BuildSweep()
    {
        // One loop is there and back, 1.8 seconds, ending at the angle it began with so that it
        // repeats without a jump. Linear easing matters: the events below assume that equal times
        // cover equal angles.
        var sweep = new CanvasClip("Roulette", 2 * SweepSeconds) { Loops = true, Easing = Ease.Linear }.Turn(
            "",
            (0, 90),
            (SweepSeconds, -90),
            (2 * SweepSeconds, 90)
        );
        // Runs through the sectors and then back, one event as the needle enters each. With five
        // sectors they would be 0.18 seconds apart: the fifth at 0.72, the same one again at 0.9
        // when the needle turns, the first again at 1.62. The sectors must be equally wide and
        // listed from the 90 degree end. Enumerable.Reverse leaves the shared list as it is.
        foreach (var (passed, multiplier) in MenuArt.Sectors.Concat(Enumerable.Reverse(MenuArt.Sectors)).Index())
            sweep.Event<LevelRewardsHyperCasualRouletteArrowView>(
                passed * SweepSeconds / MenuArt.Sectors.Length,
                arrow => arrow.OnMultiplierChange(multiplier)
            );
        return sweep;
    }
}
