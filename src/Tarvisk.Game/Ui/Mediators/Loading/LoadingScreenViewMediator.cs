/*
 * Fills the loading popup with the images, offsets and logo size from the build's sprite config,
 * then asks the navigator to show it. Enable executes the view's Show command, and Disable reports
 * the splash screen step to analytics.
 */
using Tarvisk.Core;
using Tarvisk.Services;
using Tarvisk.Ui.Bindings;
using Tarvisk.Ui.Views;

namespace Tarvisk.Ui.Mediators;

/// <summary>Dresses the loading popup and puts it up as soon as the game starts.</summary>
public sealed class LoadingScreenViewMediator(
    IConfigProviderService configs,
    IWindowProvider windows,
    IUINavigator navigator,
    IViewNavigationTrackingService tracking
) : ViewNavigationTrackingMediator(tracking), IInitializable
{
    LoadingPopupViewModel viewModel = null!;

    public void Initialize()
    {
        var build = configs.Require<BuildSpritesConfig>();
        // Set before the navigator is asked to show the popup, because Enable reads this field.
        viewModel = windows.GetPopup<LoadingPopupViewModel>().PresentedBy(this);
        viewModel.SplashImage.Value = build.loadingScreen;
        viewModel.LogoImage.Value = build.logoImage;
        viewModel.LogoOffset.Value = build.logoOffset;
        viewModel.ProgressBarOffset.Value = build.progressBarOffset;
        viewModel.AdditionalLogoImage.Value = build.additionalLogoImage;
        viewModel.AdditionalLogoOffset.Value = build.additionalLogoOffset;
        viewModel.AdditionalLogoSize.Value = build.additionalLogoSize;
        // Comes last, so that the popup already has its images and layout when it appears.
        navigator.Show(viewModel);
    }

    public override void Enable()
    {
        base.Enable();
        viewModel.Show.Execute(null);
    }

    public override void Disable()
    {
        base.Disable();
        Analytics.Funnel(InternalStats.SplashScreen);
    }
}
