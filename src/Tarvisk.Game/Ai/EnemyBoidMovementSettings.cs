namespace Tarvisk.Ai;

/// <summary>The weights of flocking: how far an enemy looks for neighbours, and how strongly it lines up with them,
/// closes on them and keeps apart from them.</summary>
public sealed record EnemyBoidMovementSettings
{
    public float neighborDistance = 8;
    public float alignmentWeight = 0.4f;
    public float cohesionWeight = 0.5f;
    public float separationWeight = 0.6f;
}
