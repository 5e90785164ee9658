/*
 * Each frame passes the hero's position, and the distance to the nearest foot vertex, to the
 * mesh's material. While no player exists the material keeps its last values.
 */
namespace Tarvisk.Player;

/// <summary>Tells the shader of the mesh beside it where the hero is, and how near to the mesh's foot.</summary>
public sealed class BarrierController : Component
{
    const string ClosestDistance = "_ClosestDistance";
    const string Position = "_Position";

    IPlayerProvider? _playerProvider;
    MeshRenderer _renderer = null!;

    public void Construct(IPlayerProvider playerProvider) => _playerProvider = playerProvider;

    protected override void OnFirstFrame() => _renderer = Require<MeshRenderer>();

    protected override void OnFrame()
    {
        if (_playerProvider?.Player is not { } player || !player.Exists())
            return;
        var position = player.Body.Transform.Position;
        var closest = float.MaxValue;
        // Only vertices at a local height of exactly 0 count, measured in world space; a mesh
        // without any sends float.MaxValue.
        foreach (var vertex in _renderer.Mesh.Vertices)
            if (vertex.Position.Y == 0)
                closest = MathF.Min(closest, Vector3.Distance(Transform.TransformPoint(vertex.Position), position));
        _renderer.Material.Set(ClosestDistance, closest).Set(Position, position);
    }
}
