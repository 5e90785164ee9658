/*
 * Turns the style and size names chosen by buttons and popups into colours, sprites and measures.
 * The templates call Load, find their entry by its enum value, and leave that part of their look
 * alone when the config or the entry is missing.
 */
namespace Tarvisk.Ui.Views;

public enum ButtonStyleType
{
    Neutral,
    Disable,
    CTA,
    SubCTA,
    Cancel,
    Claim,
}

public enum ButtonSizeType
{
    Small,
    Large,
}

public enum ViewSizeType
{
    Small,
    Medium,
    Large,
}

public sealed record ButtonStyleConfig(ButtonStyleType StyleType, Color MainColor, Sprite? Sprite, Color SecondColor);

public sealed record ButtonSizeConfig(ButtonSizeType ButtonSize, float ButtonHeight, float FontSize);

/// <summary>
/// Height comes before width here, the reverse of the vector that ViewTemplate builds from it; both
/// are floats, so a mix-up would still compile.
/// </summary>
public sealed record ViewSizeConfig(ViewSizeType ViewSize, float ViewHeight, float ViewWidth);

/// <summary>The looks and sizes that buttons and popups share.</summary>
public sealed class UserInterfaceStyleConfig
{
    public const string ResourceName = "UserInterfaceStyleConfig";

    public List<ButtonStyleConfig> ButtonStyles { get; init; } = [];
    public List<ButtonSizeConfig> ButtonSizes { get; init; } = [];
    public List<ViewSizeConfig> ViewSizes { get; init; } = [];
    public Vector2 ButtonShadowOffset { get; init; } = new(-3, -4);

    public static UserInterfaceStyleConfig? Load() => Assets.Find<UserInterfaceStyleConfig>(ResourceName);

    /// <summary>
    /// The first matching entry wins, so a second one for the same style has no effect; null means
    /// there is none.
    /// </summary>
    public ButtonStyleConfig? GetButtonStyleConfig(ButtonStyleType style) =>
        ButtonStyles.Find(entry => entry.StyleType == style);

    public ButtonSizeConfig? GetButtonSizeConfig(ButtonSizeType size) =>
        ButtonSizes.Find(entry => entry.ButtonSize == size);

    public ViewSizeConfig? GetViewSizeConfig(ViewSizeType size) => ViewSizes.Find(entry => entry.ViewSize == size);
}
