/*
 * Builds the covers that hide the game while it loads or changes scene, and the notice strip that
 * lies over them. Each template holds a function that composes a hidden window with Kit, adds its
 * parts from back to front, and returns the view component on the root with the parts it drives
 * already wired in. Loading and Fade repeat the same title and caption places, so a change to one
 * layout must be made in the other, or the picture jumps when one gives way to the other.
 */
using Tarvisk.Ui.Views;

namespace Tarvisk.Content;

/// <summary>What covers the game while it loads or changes scene.</summary>
public static class LoadingWindows
{
    /// <summary>
    /// Alpha is full at 0.3 of the 0.35 seconds, and the rest holds it there. The empty path means
    /// the object that plays the clip, so the root's canvas group fades everything under it.
    /// </summary>
    static readonly CanvasClip Cover = new CanvasClip("Cover", 0.35f).Fade("", (0, 0), (0.3f, 1));
    static readonly CanvasClip Uncover = new CanvasClip("Uncover", 0.35f).Fade("", (0, 1), (0.3f, 0));

    public static readonly Template<LoadingPopupView> Loading = new(() =>
    {
        var root = Kit.Window("Loading");
        var splash = root.AddImage(null).Catching();
        var title = root.AddColumn(4).At(0, 230);
        var logo = title.AddImage(null).Sized(1000, 250);
        title.AddPhrase("Loading.Motto", 38).Outlined();

        // It hangs by its bottom edge, 64 up. The groove takes 16 and the gap 14, so the caption
        // starts at 64 + 16 + 14 = 94, which is where Fade puts its own caption.
        var progress = root.AddColumn(14).At(Align.Bottom, 0, 64);
        progress.AddPhrase("Common.Loading", Theme.SmallSize, Theme.Mist);
        var groove = progress.AddImage(Theme.Pill, Theme.White(0.16f)).Sized(720, 16);
        return root.Add(
            new LoadingPopupView
            {
                splash = splash,
                logo = logo,
                logoRoot = title.Area(),
                additionalLogo = root.AddIcon(null, 0).At(Align.BottomRight, -Theme.Margin, Theme.Margin),
                progressBarRoot = progress.Area(),
                progressBar = groove.AddGauge(Theme.Teal),
            }
        );
    });

    /// <summary>What happened to the saved game, over everything, so that it is read on the loading screen too.</summary>
    public static readonly Template<StorageNoticePopupView> Notice = new(() =>
    {
        var root = Kit.Window("Notice");
        // Hidden apart from its window, so the window can be active with no strip on show.
        var strip = root.AddRow(22).Padded(30, 18, Theme.Glass).At(Align.Top, 0, -200).Hidden();
        strip.AddIcon(Icons.Info, 56, Theme.Amber);
        return root.Add(
            new StorageNoticePopupView
            {
                phrases = Phrases.Database,
                message = strip.AddParagraph(1150, 170, 28, Color.White).Aligned(Align.Left),
                messagePanel = strip.Add(new CanvasGroup()),
                revealDuration = 0.25f,
                hideDuration = 0.6f,
            }
        );
    });

    public static readonly Template<FadePopupView> Fade = new(() =>
    {
        var root = Kit.Window("Fade").With(new ClipPlayer { InRealTime = true });
        root.AddImage(null, Theme.Ink).Catching();
        // A restart or a change of scene takes a while behind it, so it looks like the loading screen, not like black.
        root.AddImage(SplashArt.Config.loadingScreen).Sized(Canvas.ReferenceSize.X, Canvas.ReferenceSize.Y);
        var title = root.AddColumn(4).At(0, 230);
        title.AddImage(SplashArt.Config.logoImage).Sized(1000, 250);
        title.AddPhrase("Loading.Motto", 38).Outlined();
        root.AddPhrase("Common.Loading", Theme.SmallSize, Theme.Mist).At(Align.Bottom, 0, 94);
        var animator = root.Add(new CanvasAnimator { Parameters = [new("Covered", Cover, Uncover)] });
        return root.Add(new FadePopupView { animator = animator, showAnimation = Cover });
    });

    public static readonly Template<CinematicFadePopupView> CinematicFade = new(() =>
    {
        var root = Kit.Window("Cinematic fade");
        // Starts clear, so that activating the window does not flash black before the view fades
        // it in.
        root.Require<CanvasGroup>().Alpha = 0;
        root.AddImage(null, Color.Black);
        return root.Add(new CinematicFadePopupView { duration = 0.4f });
    });
}
