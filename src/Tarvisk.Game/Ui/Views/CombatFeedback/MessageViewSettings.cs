using Vector4 = System.Numerics.Vector4;

namespace Tarvisk.Ui.Views;

/// <summary>The look of one kind of combat message. Gradients and curves run over the label's life, from 0 to 1.</summary>
public sealed record MessageViewSettings
{
    public required Gradient textColor;
    public Gradient? outlineColor;

    /// <summary>The text, with {0} for the value. One that is the key of a phrase is translated.</summary>
    public string messageFormat = "{0}";

    /// <summary>The least and most seconds.</summary>
    public Vector2 lifetime;

    /// <summary>The scale where <see cref="sizeCurve"/> is 0 and where it is 1.</summary>
    public Vector2 size;

    /// <summary>The least and most degrees that it ends turned by.</summary>
    public Vector2 rotation;

    /// <summary>The least and most metres along the hit, then the least and most metres up.</summary>
    public Vector4 moveOffset;

    /// <summary>Two ranges of degrees, one of which turns the flight to a side.</summary>
    public Vector4 moveHorizontalRotations;
    public required Curve sizeCurve;
    public required Curve moveCurve;
    public required Curve rotateCurve;
}
