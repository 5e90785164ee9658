/*
 * Builds the prompts that appear over play: quick-time buttons, the edge vignette, the tutorial
 * arrow and the loot box offer. The templates create the elements, and the views they return are
 * given references to them along with the clips to play. Clips find their targets by element name
 * from the object that holds the player, so Success and Failure depend on the ring being called
 * Progress. Where a view moves an object and a clip animates it too, the two work on separate
 * nested elements.
 */
using Tarvisk.Ui.Views;

namespace Tarvisk.Content;

/// <summary>What asks the player to do something right now: quick-time buttons, loot boxes and the tutorial's arrow.</summary>
public static class PromptWindows
{
    /// <summary>
    /// Ends swollen to 1.4 and green: nothing in the clip returns the button to its first state.
    /// </summary>
    static readonly CanvasClip Success = new CanvasClip("Success", 0.3f)
        .Scale("", (0, 1), (0.3f, 1.4f))
        .Tint("Progress", (0, Theme.Green));

    /// <summary>
    /// Each swing is smaller than the last, -16, 14, then -8, and the slide ends at 0, so the
    /// button is left where it stood.
    /// </summary>
    static readonly CanvasClip Failure = new CanvasClip("Failure", 0.3f)
        .SlideX("", (0, 0), (0.07f, -16), (0.15f, 14), (0.22f, -8), (0.3f, 0))
        .Tint("Progress", (0, Theme.Red));

    /// <summary>
    /// Takes its name from TutorialArrowView, which keeps the two in step. It starts and ends at 0,
    /// so the loop has no jump.
    /// </summary>
    static readonly CanvasClip Nudge = new CanvasClip(TutorialArrowView.ClipName, 0.8f) { Loops = true }.SlideX(
        "",
        (0, 0),
        (0.4f, 22),
        (0.8f, 0)
    );

    /// <summary>
    /// The swell waits until 0.45 s, when the fade-in that ends at 0.2 is over, so that it is seen
    /// in full.
    /// </summary>
    static readonly CanvasClip Tally = new CanvasClip("Tally", 3)
        .Fade("", (0, 0), (0.2f, 1), (2.5f, 1), (3, 0))
        .Scale("", (0.45f, 1), (0.55f, 1.15f), (0.7f, 1));

    public static readonly Template<QuickTimeEventsPopupView> QuickTime = new(() =>
    {
        var root = Kit.Window("Quick-time event");
        // The window starts with no buttons; its root is the parent the view is given for them.
        return root.Add(new QuickTimeEventsPopupView { buttonsParent = root.Transform });
    });

    public static readonly Template<QTEButtonView> QuickTimeButton = new(() =>
    {
        // The Button sits on this root, so the root carries the image that catches the pointer,
        // and the whole disc can be pressed.
        var root = Kit.Widget("Quick-time button", 180, 180)
            .With(new Image { Sprite = Theme.RoundGlass, CatchesPointer = true });
        var progress = root.AddIcon(Theme.ThickRing, 180, Theme.Amber).Named("Progress");
        progress.Fill = ImageFill.Clockwise;
        // The two hints stand in the same place, so they can be read only while one of them is
        // hidden.
        var view = new QTEButtonView
        {
            progressImage = progress,
            icon = root.AddIcon(null, 96),
            tapActiveAnimations = root.AddIcon(Theme.Ring, 180, Theme.Amber).Playing(Motions.Ripple).Owner,
            tapHint = root.AddPhrase("QuickTime.Tap", 40).Outlined().At(0, 136).Playing(Motions.Pulse).Owner,
            holdHint = root.AddPhrase("QuickTime.Hold", 40).Outlined().At(0, 136).Owner,
            canvasGroup = root.Add(new CanvasGroup()),
            clickButton = root.Add(new Button { Swell = 0.05f }),
            animator = root.Add(new ClipPlayer { InRealTime = true }),
            successAnimation = Success,
            failAnimation = Failure,
        };
        // Clear of the ring and drawn after its ripple, which would wash over a key cap on the ring's edge.
        root.AddShortcut(Key.F).At(Align.Bottom, 0, -10, Align.Top);
        return root.Add(view);
    });

    public static readonly Template<VignettePopupView> Vignette = new(() =>
    {
        var root = Kit.Window("Vignette");
        // Starts clear, so nothing shows at the edges until the effect is given a colour.
        return root.Add(new VignettePopupView { effect = HealthBars.AddEdgeBlink(root, Color.Clear) });
    });

    public static readonly Template<TutorialPopupView> Tutorial = new(() =>
    {
        var root = Kit.Window("Tutorial");
        // Arrow and Picture have no size: they are bare points to be moved or flipped. The clip
        // plays on the icon inside, so its slide does not overwrite either transform. The icon's
        // left edge lies 76 - 48 = 28 from the point it shows.
        var arrow = root.AddElement("Arrow").Sized(0);
        var mirror = arrow.AddElement("Picture").Sized(0);
        var tip = mirror.AddIcon(Icons.PointerLeft, 96, Theme.Amber).At(76, 0);
        var view = new TutorialArrowView
        {
            Arrow = arrow.Transform,
            ArrowImage = mirror.Transform,
            Animation = tip.Owner.Add(new ClipPlayer { Clip = Nudge }),
        };
        return root.Add(new TutorialPopupView { arrowView = root.Add(view) });
    });

    public static readonly Template<LootBoxPopupView> LootBox = new(() =>
    {
        var root = Kit.Window("Loot box");
        var open = root.AddButton("Loot.Open", ButtonStyleType.CTA, Key.F, 340, Icons.Chest).At(Align.Bottom, 0, 196);
        // Picks up the icon that AddButton made, as the first image in the button's content.
        // Without an icon in the call above, or with another image before it, this would be null
        // or the wrong picture.
        var chest = open.Content().GetInChildren<Image>(includeInactive: true)!;
        var film = chest.AddImage(Icons.Video, Theme.Ink);
        // Added to the button and not to its content, so that it can turn while the content is
        // hidden.
        var spinner = open.AddIcon(Icons.Spinner, 48, Theme.Ink).Playing(Motions.Spin).Hidden();

        var tally = root.AddRow(14).Padded(24, 12, Theme.Glass).At(Align.Top, 0, -230);
        tally.AddIcon(Icons.Chest, 44, Theme.Amber);
        // An empty point for the view to move as CashRoot. The row inside it holds the pop-in and
        // the fade, which leaves the point's own transform alone.
        var follower = root.AddElement("Cash").Sized(0);
        var cash = follower.AddRow(10);
        cash.AddIcon(Icons.Cash, 56);
        return root.Add(
            new LootBoxPopupView
            {
                OpenLootBoxButton = open.Owner.Add(
                    new OpenBoxInputView
                    {
                        Button = open,
                        firstIcon = chest,
                        secondIcon = film,
                        Animation = open.Owner.Add(new ClipPlayer { Clip = Motions.PopIn }),
                    }
                ),
                WatchAdProcessingButton = open.Owner.Add(
                    new ProcessingButtonView { ButtonContentRoot = open.Content(), ProcessingRoot = spinner.Owner }
                ),
                Indicator = tally.Add(
                    new ProgressIndicatorView
                    {
                        Text = tally.AddLabel(38),
                        Animation = tally.Add(new ClipPlayer { Clip = Tally }),
                    }
                ),
                Cash = cash.Add(
                    new CashIncomeView
                    {
                        Text = cash.AddLabel(52, Theme.Amber).Outlined(),
                        Animation = cash.Add(new ClipPlayer()),
                        ShowCashView = Motions.PopIn,
                        HideCashView = Motions.FadeOut,
                        DelayBeforeCollection = 1,
                    }
                ),
                CashRoot = follower.Transform,
                HeadOffset = Vector3.Up * 110,
            }
        );
    });
}
