namespace Tarvisk.Skills;

/// <summary>What counts as "ahead" in a search.</summary>
public enum ForwardVectorType
{
    BodyForward,
    Input,
    CameraForward,
    InputThenCameraForward,
}

/// <summary>How targets are ranked: near and straight ahead is best.</summary>
public sealed class TargetsSearchConfig
{
    /// <summary>The higher, the more the angle counts against the distance.</summary>
    public float DistanceFactor;

    /// <summary>Penalty by the angle off the forward direction, from 0 (ahead) to 1 (behind).</summary>
    public Curve AngleFactor = Curve.Constant(0);
    public ForwardVectorType ForwardType;
}
