namespace Tarvisk.Engine;

/// <summary>Draws a mesh at its transform.</summary>
public class MeshRenderer : Renderer
{
    public required Mesh Mesh { get; set; }

    public bool CastsShadow { get; init; } = true;

    /// <summary>
    /// Drawn into the shadow maps alone, never seen: a plainer stand-in that casts for something drawn without a shadow
    /// of its own, such as a passer-by.
    /// </summary>
    public bool ShadowOnly { get; init; }

    /// <summary>A promise that it never moves, so that its shadow is drawn once for the whole scene.</summary>
    public bool IsStatic { get; init; }

    /// <summary>
    /// Scenery with nothing to stand on that the camera may pass under or through, such as canopies and awnings: it
    /// fades near the camera and between the camera and its focus.
    /// </summary>
    public bool GivesWay { get; init; }

    /// <summary>
    /// A post, a pole or a trunk, standing up from its origin: in the way of the followed body it thins out whole, as a
    /// figure in the way does, rather than fading only where it crosses the sight. Its reach about that upright line in
    /// metres, before scaling; 0 for anything else.
    /// </summary>
    public float PoleRadius { get; init; }

    /// <summary>Nearer than this it gives way to a finer version. Both distances shrink at lower quality.</summary>
    public float ShownFrom { get; init; }

    public float ShownTo { get; init; } = float.PositiveInfinity;

    /// <summary>The upright box around it, in the world.</summary>
    public virtual Bounds Bounds => Matrices.Box(Transform.LocalToWorld, Mesh.Bounds);
}
