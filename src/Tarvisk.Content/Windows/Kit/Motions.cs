namespace Tarvisk.Content;

/// <summary>Canvas clips that suit any element. Each moves only the object that plays it.</summary>
public static class Motions
{
    public static readonly CanvasClip PopIn = new CanvasClip("PopIn", 0.22f) { Easing = Ease.Out }
        .Scale("", (0, 0.9f), (0.14f, 1.015f), (0.22f, 1))
        .Fade("", (0, 0), (0.12f, 1));

    public static readonly CanvasClip FadeIn = new CanvasClip("FadeIn", 0.25f).Fade("", (0, 0), (0.25f, 1));

    public static readonly CanvasClip FadeOut = new CanvasClip("FadeOut", 0.25f).Fade("", (0, 1), (0.25f, 0));

    public static readonly CanvasClip Pulse = new CanvasClip("Pulse", 1) { Loops = true }.Scale(
        "",
        (0, 1),
        (0.5f, 1.1f),
        (1, 1)
    );

    public static readonly CanvasClip Bob = new CanvasClip("Bob", 1.2f) { Loops = true }.SlideY(
        "",
        (0, 0),
        (0.6f, 8),
        (1.2f, 0)
    );

    /// <summary>Swells and fades, again and again, like a ring on water.</summary>
    /// <summary>How large a ripple grows, against what it rings.</summary>
    public const float RippleScale = 1.55f;

    public static readonly CanvasClip Ripple = new CanvasClip("Ripple", 1.2f) { Loops = true, Easing = Ease.Out }
        .Scale("", (0, 1), (1.2f, RippleScale))
        .Fade("", (0, 0), (0.1f, 0.9f), (1.2f, 0));

    public static readonly CanvasClip Spin = Turning("Spin", 0.9f);

    public static readonly CanvasClip SlowSpin = Turning("SlowSpin", 24);

    static CanvasClip Turning(string name, float seconds) =>
        new CanvasClip(name, seconds) { Loops = true, Easing = Ease.Linear }.Turn("", (0, 0), (seconds, -360));
}
