namespace Tarvisk.Engine;

/// <summary>Named values that change how an image is drawn. An effect is on when the material has its value.</summary>
public sealed class CanvasMaterial
{
    /// <summary>With <see cref="BottomColor"/>, tints the image from top to bottom.</summary>
    public const string TopColor = "_ColorA";
    public const string BottomColor = "_ColorB";

    /// <summary>With <see cref="RightColor"/>, tints the image from left to right.</summary>
    public const string LeftColor = "_Color1";
    public const string RightColor = "_Color2";

    /// <summary>0 keeps the colours, 1 takes them all away.</summary>
    public const string Grayscale = "_Grayscale";

    /// <summary>The share of the height that is lit; above it the image is a silhouette.</summary>
    public const string Progress = "_Progress";

    /// <summary>A clock, in seconds, that sweeps a glint across the image again and again.</summary>
    public const string ShineTime = "_ShineTime";

    readonly Dictionary<string, float> floats = [];
    readonly Dictionary<string, Color> colors = [];

    public bool Has(string name) => floats.ContainsKey(name) || colors.ContainsKey(name);

    public float GetFloat(string name, float absent = 0) => floats.GetValueOrDefault(name, absent);

    public Color GetColor(string name) => colors.GetValueOrDefault(name, new Color(1, 1, 1, 1));

    public CanvasMaterial SetFloat(string name, float value)
    {
        floats[name] = value;
        return this;
    }

    public CanvasMaterial SetColor(string name, Color value)
    {
        colors[name] = value;
        return this;
    }

    public CanvasMaterial Copy()
    {
        var copy = new CanvasMaterial();
        foreach (var (name, value) in floats)
            copy.floats[name] = value;
        foreach (var (name, value) in colors)
            copy.colors[name] = value;
        return copy;
    }
}
