namespace Tarvisk.Engine;

/// <summary>Marks the meshes of its object and of those under it: with an outline, or by showing them through walls.</summary>
public sealed class Highlight : Component
{
    /// <summary>Whether the outline is drawn.</summary>
    public bool Highlighted { get; set; }
    public Color OutlineColor { get; set; } = Color.Hex(0xFFB238);

    /// <summary>1 is about three pixels of a 1080-line picture.</summary>
    public float OutlineWidth { get; set; } = 1;

    /// <summary>An outline of its own colour, which goes over the plain one while it lasts.</summary>
    public bool Warning { get; set; }
    public Color WarningColor { get; set; } = Color.Hex(0xFF3B30);

    /// <summary>The outline shows through whatever stands in front.</summary>
    public bool OutlineOnTop { get; set; }

    /// <summary>Whatever is hidden of it shows as a tinted shape, outlined or not.</summary>
    public bool SeeThrough { get; set; }
    public Color SeeThroughTint { get; set; } = Color.Hex(0xFF5040);
    public Color SeeThroughBorder { get; set; } = Color.Hex(0xFF5040);

    protected override void OnEnabled() => Scenery.Current.Highlights.Add(this);

    protected override void OnDisabled() => Scenery.Current.Highlights.Remove(this);
}
