using R3;

namespace Tarvisk.Core;

/// <summary>Greys out a group of graphics, and gives their colours back.</summary>
public sealed class GrayscaleController : Component
{
    /// <summary>The material value that the canvas's greyscale pass reads.</summary>
    public const string GRAYSCALE_PROPERTY_NAME = CanvasMaterial.Grayscale;

    Color[]? defaultColors;

    public Graphic[] GraphicElements { get; init; } = [];
    public CanvasMaterial[] Materials { get; init; } = [];

    /// <summary>What black turns into; lighter colours keep more of their own grey.</summary>
    public Color GrayscaleColor { get; init; } = Color.White;

    public void Initialize() => defaultColors = Array.ConvertAll(GraphicElements, graphic => graphic.Color);

    public void EnableGrayscale() => Apply(isGrey: true);

    public void DisableGrayscale() => Apply(isGrey: false);

    void Apply(bool isGrey)
    {
        if (defaultColors == null)
            Initialize();
        foreach (var (graphic, color) in GraphicElements.Zip(defaultColors!))
        {
            var grey = (color.R + color.G + color.B) / 3;
            graphic.Color = isGrey ? Color.Lerp(GrayscaleColor, new(grey, grey, grey, 1), grey) : color;
        }
        foreach (var material in Materials.Where(material => material.Has(GRAYSCALE_PROPERTY_NAME)))
            material.SetFloat(GRAYSCALE_PROPERTY_NAME, isGrey ? 1 : 0);
    }
}
