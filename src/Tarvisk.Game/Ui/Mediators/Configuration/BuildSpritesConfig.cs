/*
 * Plain data read through the configuration service; LoadingImageView takes its picture from
 * loadingScreen each time it is enabled.
 */
namespace Tarvisk.Ui.Mediators;

/// <summary>The loading screen's pictures and their places.</summary>
public sealed class BuildSpritesConfig
{
    public Sprite? loadingScreen;
    public Sprite? logoImage;
    public Sprite? additionalLogoImage;
    public Vector2 logoOffset;
    public Vector2 progressBarOffset;
    public Vector2 additionalLogoOffset;
    public Vector2 additionalLogoSize;
}
