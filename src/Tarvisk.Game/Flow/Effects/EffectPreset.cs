namespace Tarvisk.Flow;

/// <summary>An authored reference to a pool of effects.</summary>
public sealed class EffectSelector(string tag = "")
{
    public string tag = tag;

    public static implicit operator EffectSelector(string tag) => new(tag);

    public override string ToString() => tag;
}

/// <summary>How one pooled effect is shown.</summary>
public sealed class EffectPreset
{
    public EffectSelector Effect = new();

    /// <summary>Seconds until it returns to its pool; when negative, its user returns it.</summary>
    public float Lifetime;
    public bool useRealtime;

    /// <summary>Particles come from the unit's selected skin.</summary>
    public bool UseUnitMesh;

    /// <summary>Particles come from the skin mesh of the name below.</summary>
    public bool UseCustomMesh;
    public string CustomMeshName = "";

    /// <summary>Follows its anchor as a child.</summary>
    public bool AttachToBoneRotation;

    /// <summary>Follows its anchor, and the offset turns with it.</summary>
    public bool AttachToBoneTranslation;
    public HumanBone Bone;

    /// <summary>An anchor by name, used in place of the bone above.</summary>
    public string NonHumanoidBone = "";
    public Vector3 Offset;

    /// <summary>Starts with the bone's rotation.</summary>
    public bool boneRotation;

    /// <summary>A further turn, in degrees.</summary>
    public Vector3 Rotation;
    public bool setScale;
    public Vector3 Scale = Vector3.One;

    /// <summary>Offset and turn are in the anchor's space.</summary>
    public bool UseLocalParameters;
}
