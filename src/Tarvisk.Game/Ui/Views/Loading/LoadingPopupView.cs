/*
 * Covers the screen while the game loads, with a splash, logos and a progress bar. Show and Hide
 * switch at once and then call the completion action. While the popup is up, the splash is
 * refitted each frame, and every UpdateProgress command starts a routine that moves the bar.
 */
using Tarvisk.Core;
using Tarvisk.Ui.Bindings;

namespace Tarvisk.Ui.Views;

public sealed class LoadingPopupView : PopupViewBase<LoadingPopupViewModel>
{
    const float SplashAspect = 16f / 9;
    const float BlendTime = 0.1f;

    public required CanvasRect logoRoot;
    public required CanvasRect progressBarRoot;
    public required Image splash;
    public required Image logo;
    public required Image additionalLogo;
    public required Slider progressBar;

    readonly CoroutineContainer progress = new();

    public Sprite? SplashImage
    {
        set => splash.Sprite = value;
    }
    public Sprite? LogoImage
    {
        set => logo.Sprite = value;
    }
    /// <summary>
    /// Relative to where the logo stands at that moment, not an absolute position.
    /// </summary>
    public Vector2 LogoOffset
    {
        set => logoRoot.AnchoredPosition += value;
    }
    public Vector2 ProgressBarOffset
    {
        set => progressBarRoot.AnchoredPosition += value;
    }
    public Vector2 AdditionalLogoOffset
    {
        set => additionalLogo.Area().AnchoredPosition += value;
    }
    public Vector2 AdditionalLogoSize
    {
        set => additionalLogo.Area().SizeDelta = value;
    }

    public Sprite? AdditionalLogoImage
    {
        set
        {
            additionalLogo.Owner.SetActive(value is not null);
            additionalLogo.Sprite = value;
        }
    }

    public override void Show(Action? completeAction)
    {
        // Fitted before the popup is switched on, so the first frame already has the right size.
        CoverCanvas();
        Owner.SetActive(true);
        completeAction?.Invoke();
    }

    public override void Hide(Action? completeAction)
    {
        Owner.SetActive(false);
        completeAction?.Invoke();
    }

    protected override void OnBind() =>
        Disposables.Add(
            ViewModel.UpdateProgress.Listen((value, before, after) => progress.Start(Advance(value, before, after)))
        );

    // The window can be resized while the game loads.
    protected override void OnFrame() => CoverCanvas();

    void CoverCanvas()
    {
        // Screen pixels are divided by the scale to get canvas units, in which SizeDelta is
        // measured.
        var canvas = new Vector2(Screen.Width, Screen.Height) / Engine.Canvas.ScaleFactor;
        // Fills the canvas at 16:9 and lets the excess run over the edges. A canvas of 2000 by
        // 1000 is wider than 16:9, so the width is stretched and the height becomes 1125; one of
        // 1200 by 900 is narrower and gets a width of 1600.
        var area = splash.Area();
        (area.AnchorMin, area.AnchorMax, area.SizeDelta) =
            canvas.X >= canvas.Y * SplashAspect
                ? (Align.Left, Align.Right, new Vector2(0, canvas.X / SplashAspect))
                : (Align.Bottom, Align.Top, new Vector2(canvas.Y * SplashAspect, 0));
    }

    Routine Advance(float value, float delayBefore, float delayAfter)
    {
        yield return Wait.Seconds(delayBefore);
        // Read after the delay, so the bar moves on from where it stands then, without a jump.
        var from = progressBar.Value;
        for (var time = 0f; time < BlendTime; time += Time.Delta)
        {
            progressBar.Value = Maths.Lerp(from, value, time / BlendTime);
            yield return null;
        }
        // The loop ends before the blend reaches 1. With frames of 0.04 seconds it draws 0, 0.4
        // and 0.8 of the way, and this line sets the rest.
        progressBar.Value = value;
        yield return Wait.Seconds(delayAfter);
    }
}
