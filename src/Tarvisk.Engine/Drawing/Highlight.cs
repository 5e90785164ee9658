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

    /// <summary>A ring of the border colour around the hidden shape, in the outline's units; 0 draws none.</summary>
    public float SeeThroughBorderWidth { get; set; }

    /// <summary>How strongly the hidden shape is tinted, from 0 to 1.</summary>
    public float SeeThroughIntensity { get; set; } = 0.45f;

    /// <summary>Grain in the tint, from 0 (smooth) to 1, so that a crowd of shapes stays readable.</summary>
    public float SeeThroughNoise { get; set; }

    /// <summary>Metres that something must stand in front before the shape shows, so that a step or a kerb hides nothing.</summary>
    public float SeeThroughOccluderThreshold { get; set; }

    /// <summary>Each pixel is tested at its own depth; when off, the whole shape is tested at the depth of its middle.</summary>
    public bool SeeThroughAccurate { get; set; } = true;

    /// <summary>The shape never shows over another figure in front of it; when off it shows through figures too.</summary>
    public bool SeeThroughOrdered { get; set; } = true;

    /// <summary>Each part is tested on its own, so hidden parts that overlap show as layers of tint.</summary>
    public bool SeeThroughCheckIndividual { get; set; }

    protected override void OnEnabled() => Scenery.Current.Highlights.Add(this);

    protected override void OnDisabled() => Scenery.Current.Highlights.Remove(this);
}
