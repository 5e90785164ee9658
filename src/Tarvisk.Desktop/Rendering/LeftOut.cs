namespace Tarvisk.Desktop;

/// <summary>
/// For the bench: parts of the frame that the renderer leaves out, so that what each costs shows as the time that a
/// frame saves without it, with the overlap between the parts kept, where <see cref="PassTimes"/> takes it away.
/// </summary>
[Flags]
public enum LeftOut
{
    None = 0,

    /// <summary>No shadow map is drawn and nothing reads one.</summary>
    Shadows = 1,

    /// <summary>The maps are drawn, but the lit surfaces don't read them.</summary>
    ShadowReads = 2,

    /// <summary>The figures are not drawn, though they still cast.</summary>
    Figures = 4,

    /// <summary>The solid scenery farther than <see cref="SceneRenderer.FarSceneryBeyond"/>, the ground aside.</summary>
    FarScenery = 8,

    /// <summary>What moves casts no shadow; the static scenery still does.</summary>
    MovingCasters = 16,

    /// <summary>The picture goes to the device whole, at its end, rather than in parts as it is drawn.</summary>
    HandingOver = 32,

    /// <summary>The merged scenery is drawn whole wherever it touches a view, not only its parts that do.</summary>
    WholeScenery = 64,
}
