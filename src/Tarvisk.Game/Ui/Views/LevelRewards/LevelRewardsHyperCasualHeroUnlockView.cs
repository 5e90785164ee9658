/*
 * Shows progress towards a hero and offers to boost it or to hire him. Setting Mode picks the
 * buttons and the clip and freezes the clip on its first frame; PlayShowAnimation then draws the
 * starting progress and lets the clip run. The public methods without parameters move the bar,
 * swap the material, play the button clips and finally hide the screen. Buttons only execute
 * commands on the view model.
 */
using Tarvisk.Localization;
using Tarvisk.Ui.Bindings;

namespace Tarvisk.Ui.Views;

/// <summary>The next hero's picture fills with light as his parts are gathered. The mode's clip drives every step.</summary>
public sealed class LevelRewardsHyperCasualHeroUnlockView : ScreenViewBase<LevelRewardsHyperCasualHeroUnlockViewModel>
{
    /// <summary>
    /// The order matters: Mode shows the hire button for every value from Hire onwards, so a new
    /// mode that hires goes after Hire and one that does not goes before it.
    /// </summary>
    public enum ViewMode
    {
        Open,
        OpenPremium,
        OpenWithBoost,
        OpenPremiumWithBoost,
        OpenAfterBoost,
        Hire,
        HirePremium,
        HireAfterBoost,
    }

    /// <summary>The boost's caption when it would complete the hero.</summary>
    public const string CompletingBoostText = "Open";

    public required LocalizedFrase CompletingBoostFrase { get; init; }
    public required Image HeroImage { get; init; }
    public required Image HeroGlowImage { get; init; }
    public required Button HireButton { get; init; }
    public required Button BoostButton { get; init; }
    public required Button CloseButton { get; init; }
    public required TextLabel BoostValue { get; init; }
    public required ProcessingButtonView BoostProcessingButton { get; init; }
    public required ClipPlayer HireButtonAnimation { get; init; }
    public required ClipPlayer BoostButtonAnimation { get; init; }
    public required TextLabel UnlockProgress { get; init; }
    public required TextLabel HeroNameLabel { get; init; }
    public required Image ProgressBar { get; init; }
    public required ClipPlayer Animation { get; init; }

    /// <summary>A mode that shows no button must end its clip with <see cref="AnimationFinished"/>, or the game waits for ever.</summary>
    public required IReadOnlyDictionary<ViewMode, CanvasClip> Clips { get; init; }
    public required CanvasMaterial ShinyMaterial { get; init; }
    public required CanvasMaterial ProgressMaterial { get; init; }
    public float UnlockProgressDuration { get; init; }
    public required SceneObject PremiumSubscriptionLabel { get; init; }
    public required MissionCompleteBackgroundView BackgroundView { get; init; }

    public MissionCompleteType Type
    {
        set => BackgroundView.Type = value;
    }
    public Sprite? HeroSprite
    {
        set => HeroImage.Sprite = value;
    }
    public Sprite? HeroGlowSprite
    {
        set => HeroGlowImage.Sprite = value;
    }
    public string? HeroName
    {
        set => HeroNameLabel.Text = value ?? "";
    }
    public string? BoostText
    {
        // The constant acts as a marker and is swapped for the localized phrase; other text is
        // shown as it comes, and null clears the label.
        set => BoostValue.Text = value == CompletingBoostText ? CompletingBoostFrase.Value : value ?? "";
    }
    public float CurrentProgress
    {
        set => ShowProgress(value);
    }

    public ViewMode Mode
    {
        set
        {
            var offersBoost = value is ViewMode.OpenWithBoost or ViewMode.OpenPremiumWithBoost;
            HireButton.Owner.SetActive(value >= ViewMode.Hire);
            BoostButton.Owner.SetActive(offersBoost);
            // The close button comes only with the boost, as the way to decline it. In the plain
            // open modes no button is shown and the clip itself has to end the screen.
            CloseButton.Owner.SetActive(offersBoost);
            PremiumSubscriptionLabel.SetActive(
                value is ViewMode.OpenPremium or ViewMode.OpenPremiumWithBoost or ViewMode.HirePremium
            );
            // Every mode in use needs an entry in Clips, or the lookup throws.
            Animation.Clip = Clips[value];
            Animation.Stop();
            // Poses the widgets as in the clip's first frame, so nothing from an earlier mode
            // shows before PlayShow.
            Animation.Sample(Clips[value], 0);
            HireButtonAnimation.Reset();
            BoostButtonAnimation.Reset();
        }
    }

    public void UpdateUnlockProgress() => StartRoutine(Grow());

    public void GetBonus()
    {
        // Comes before the growth, so that a listener can still change NewProgress for it.
        ViewModel.GetPremiumBonus.Execute();
        UpdateUnlockProgress();
    }

    public void PlayHireButtonAnimation() => HireButtonAnimation.Play();

    public void PlayBoostButtonAnimation() => BoostButtonAnimation.Play();

    public void ChangeMaterial()
    {
        // Replaces the material that draws the progress; PlayShow puts that one back for the next
        // showing.
        HeroImage.Material = ShinyMaterial;
        StartRoutine(HeroImage.Shine());
    }

    public void AnimationFinished() => ViewModel.Hide.Execute(null);

    protected override void OnBind()
    {
        BoostProcessingButton.Bind(ViewModel.BoostButton);
        OnClick(HireButton, ViewModel.Hire.Execute);
        OnClick(BoostButton, ViewModel.Boost.Execute);
        OnClick(CloseButton, ViewModel.Close.Execute);
        Disposables.Add(ViewModel.PlayShowAnimation.Listen(PlayShow));
    }

    void PlayShow()
    {
        // Needs Mode to be set beforehand, as Play runs the clip chosen there.
        HeroImage.Material = ProgressMaterial;
        ShowProgress(ViewModel.CurrentProgress.Value);
        Animation.Play();
    }

    void ShowProgress(float progress)
    {
        // Only the material gets the clamped value; the bar and the label receive progress as
        // given. For 0.336 the label reads 34%.
        ProgressMaterial.SetFloat(CanvasMaterial.Progress, Maths.Clamp01(progress));
        ProgressBar.FillAmount = progress;
        UnlockProgress.Text = $"{Maths.RoundToInt(progress * 100)}<voffset=0.12em><size=65%>%";
    }

    Routine Grow()
    {
        // CurrentProgress stays untouched and serves as the fixed start. Growing from 0.2 to 0.6
        // over 1 second, the bar stands at 0.4 after half a second. With a duration of 0 the loop
        // is skipped.
        for (var time = Time.Delta; time < UnlockProgressDuration; time += Time.Delta)
        {
            ShowProgress(
                Maths.Lerp(ViewModel.CurrentProgress.Value, ViewModel.NewProgress.Value, time / UnlockProgressDuration)
            );
            yield return null;
        }
        // The loop stops short of the full duration, so the exact end value is set here.
        ShowProgress(ViewModel.NewProgress.Value);
    }
}
