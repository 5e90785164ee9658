/*
 * Sizes a popup from the shared config when it is created, shows one of its backgrounds and
 * decides whether its close button is seen. The background and the close button do not depend on
 * the config, so they are set even when no size is found.
 */
namespace Tarvisk.Ui.Views;

public enum BackgroundType
{
    Black,
    Colored,
}

public sealed record ViewBackground(BackgroundType Type, SceneObject Background);

public sealed class ViewBackgroundSettings
{
    public List<ViewBackground> Backgrounds { get; init; } = [];

    public void EnableBackground(BackgroundType type)
    {
        // All go off first, since any of them may have been left on; a type without an entry
        // therefore leaves no background showing.
        Backgrounds.ForEach(entry => entry.Background.SetActive(false));
        Backgrounds.Find(entry => entry.Type == type)?.Background.SetActive(true);
    }
}

/// <summary>Gives a popup one of the shared sizes and picks its background.</summary>
public sealed class ViewTemplate : Component
{
    public ViewSizeType ViewSize { get; init; }
    public BackgroundType BackgroundType { get; init; }
    public bool ShowCloseButton { get; init; }
    public SceneObject? CloseButton { get; init; }
    public ViewBackgroundSettings ViewBackgroundSettings { get; init; } = new();
    public required CanvasRect ViewRectTransform { get; init; }

    public void ApplyViewSettings()
    {
        ViewBackgroundSettings.EnableBackground(BackgroundType);
        CloseButton?.SetActive(ShowCloseButton);
        if (UserInterfaceStyleConfig.Load()?.GetViewSizeConfig(ViewSize) is { } size)
            ViewRectTransform.SizeDelta = new Vector2(size.ViewWidth, size.ViewHeight);
    }

    protected override void OnCreated() => ApplyViewSettings();
}
