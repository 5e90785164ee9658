namespace Tarvisk.Engine;

/// <summary>The shaders that a material can name, and the values that they read.</summary>
public static class Shaders
{
    /// <summary>Vertex colours in sun, shade and haze.</summary>
    public const string Lit = "Lit";

    /// <summary>Lit, with a rim light that lifts people and their things off the scenery. Reads <see cref="MaskVariant"/>.</summary>
    public const string Character = "Character";

    /// <summary>Lit, with the vertex's pattern of windows. Texture coordinates count bays and storeys.</summary>
    public const string Facade = "Facade";

    /// <summary>Lit, with the vertex's pattern of paving. Texture coordinates are metres.</summary>
    public const string Paving = "Paving";

    /// <summary>Asphalt with its markings. Texture coordinates are metres from the centre line and from the junction.</summary>
    public const string Road = "Road";

    public const string Water = "Water";

    /// <summary>Vertex colours as they are, blended by their alpha, from both sides.</summary>
    public const string Unlit = "Unlit";

    /// <summary>Like <see cref="Unlit"/>, but it adds light.</summary>
    public const string Additive = "Additive";

    /// <summary>A grid of light that shows only around "_Position".</summary>
    public const string Barrier = "Barrier";

    /// <summary>
    /// For <see cref="Camera.ScreenPass"/>: a wave of "_OverlayColor" at "_Radius" around "_RevealOrigin",
    /// as bright as "_OverlayEmission" and as narrow as "_Power".
    /// </summary>
    public const string Reveal = "Reveal";

    /// <summary>
    /// For a particle: bends what is behind it, as hot air does, as strongly as it covers. Costly, so the
    /// performance settings list it among the shaders that a quality level may keep.
    /// </summary>
    public const string Distortion = "Distortion";

    /// <summary>Two tints, both multiplied in. Alpha below 1 makes any surface see-through.</summary>
    public const string MainColor = "_MainColor";
    public const string TintColor = "_TintColor";

    /// <summary>1 unless set.</summary>
    public const string Opacity = "_Opacity";

    /// <summary>A colour added after lighting, as strongly as its alpha: the flash of a hit.</summary>
    public const string Emission = "_Emission";

    /// <summary>From 0 (whole) to 1 (burnt away).</summary>
    public const string Dissolve = "_DissolveValue";

    /// <summary>Scuffs on a character: none for zero, and more for a 1 in each later component.</summary>
    public const string MaskVariant = "_MaskVariant";
}
