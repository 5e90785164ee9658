namespace Tarvisk.Engine;

/// <summary>Something that is drawn while it is enabled and its object is active.</summary>
public abstract class Renderer : Component
{
    Material? shared;
    bool ownsMaterial;

    /// <summary>Its place in the list of <see cref="Scenery"/>, so that leaving it costs nothing.</summary>
    internal int Slot { get; set; } = -1;

    /// <summary>What it is drawn with, possibly along with others. None means plain <see cref="Shaders.Lit"/>.</summary>
    public Material? SharedMaterial
    {
        get => shared;
        set => (shared, ownsMaterial) = (value, false);
    }

    /// <summary>A material of its own, copied from the shared one on first use: values set here change this object alone.</summary>
    public Material Material
    {
        get
        {
            if (!ownsMaterial)
                (shared, ownsMaterial) = (shared?.Copy() ?? new Material(), true);
            return shared!;
        }
        set => SharedMaterial = value;
    }

    protected override void OnEnabled() => Scenery.Current.Add(this);

    protected override void OnDisabled() => Scenery.Current.Remove(this);
}
