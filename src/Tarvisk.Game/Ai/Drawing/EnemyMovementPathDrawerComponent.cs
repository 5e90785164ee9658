using System.Runtime.InteropServices;
using Tarvisk.Core;
using Tarvisk.DevTools;

namespace Tarvisk.Ai;

/// <summary>
/// For a developer, while the options panel is open: the enemy's path, as a line from the enemy through each of its
/// points and a ball at each, shaded from the first point's colour to the last's.
/// </summary>
public sealed class EnemyMovementPathDrawerComponent : Component
{
    public float pathPointRadius = 0.2f;
    public Color fromColor = Color.Hex(0x40E0FF);
    public Color toColor = Color.Hex(0xFF40C0);
    public required EnemyController enemy;
    public required IDebugPanel panel;

    readonly DebugShapes shapes = new("Path point");
    readonly List<Vector3> line = [];
    IEnemyMovement? movement;

    protected override void OnLateFrame()
    {
        shapes.Begin();
        movement ??= enemy.EnemyMovement;
        var path = movement.Path;
        if (panel.IsVisible && path.Count > 0)
        {
            line.Clear();
            line.Add(enemy.Transform.Position);
            for (var i = 0; i < path.Count; i++)
            {
                var share = path.Count > 1 ? (float)i / (path.Count - 1) : 0;
                shapes.Sphere(path[i], pathPointRadius, Color.Lerp(fromColor, toColor, share));
                line.Add(path[i]);
            }
            shapes.Line(CollectionsMarshal.AsSpan(line), fromColor);
        }
        shapes.End();
    }

    protected override void OnDisabled()
    {
        shapes.Begin();
        shapes.End();
    }

    protected override void OnDestroyed() => shapes.Clear();
}
