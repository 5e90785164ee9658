using Tarvisk.Core;

namespace Tarvisk.Ui.Mediators;

/// <summary>An image that takes its picture from the build's settings each time it is shown.</summary>
public abstract class ConfiguredForBuildImageView : Component
{
    public Image? image;

    protected IConfigProviderService? ConfigProviderService { get; private set; }

    public void Construct(IConfigProviderService configProviderService) =>
        ConfigProviderService = configProviderService;

    protected abstract Sprite? GetSprite();

    protected override void OnEnabled() => image?.Sprite = GetSprite();
}

public sealed class LoadingImageView : ConfiguredForBuildImageView
{
    protected override Sprite? GetSprite() => ConfigProviderService?.Require<BuildSpritesConfig>().loadingScreen;
}
