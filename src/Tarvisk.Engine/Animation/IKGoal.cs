namespace Tarvisk.Engine;

public enum IKGoal
{
    LeftFoot,
    RightFoot,
    LeftHand,
    RightHand,
}

/// <summary>Where in the world a hand or foot is pinned, and how firmly. A weight of 0 leaves it to the clip.</summary>
public struct IKTarget
{
    public Vector3 Position;
    public float PositionWeight;
    public Quaternion Rotation;
    public float RotationWeight;
}
