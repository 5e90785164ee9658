namespace Tarvisk.Skills;

/// <summary>Keeps the geometry of a hero's last throw, for a developer to look at.</summary>
public sealed class WebThrowDrawer : Component
{
    public float radius = 3;
    public Vector3 throwPosition;
    public Vector3 targetDirection;
    public Vector3 throwedObjectDirection;
    public float rotateAngle;
    public float rotateToThrowAngle;
}
