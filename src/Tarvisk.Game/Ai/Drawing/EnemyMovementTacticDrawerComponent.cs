using Tarvisk.Core;
using Tarvisk.DevTools;

namespace Tarvisk.Ai;

/// <summary>For a developer, while the options panel is open: a ball where the enemy's current tactic leads it.</summary>
public sealed class EnemyMovementTacticDrawerComponent : Component
{
    public float pointRadius = 0.4f;
    public Color pointColor = Color.Hex(0xFFD23C);
    public required EnemyController enemy;
    public required IDebugPanel panel;

    readonly DebugShapes shapes = new("Tactic point");

    protected override void OnLateFrame()
    {
        shapes.Begin();
        if (panel.IsVisible && enemy.MoveTactic is { } tactic)
            shapes.Sphere(tactic.TargetPoint, pointRadius, pointColor);
        shapes.End();
    }

    protected override void OnDisabled()
    {
        shapes.Begin();
        shapes.End();
    }

    protected override void OnDestroyed() => shapes.Clear();
}
