namespace Tarvisk.City;

/// <summary>
/// Draws the pedestrians that distance has switched off, each where it stopped, as a plain figure of its look: one
/// instanced call for each look rather than a skinned body each.
/// </summary>
public sealed class CityCrowdFarFigures(Transform parent)
{
    /// <summary>Beyond this a far figure is too small to draw; lower quality brings it nearer.</summary>
    const float DrawnTo = 220;

    static readonly MeshPlacement Nowhere = new(Vector3.Down * 1000, 0, 0);

    readonly List<SceneObject> _drawn = [];
    MeshPlacement[]?[] _placementsOf = [];
    int[] _slotOf = [];

    /// <summary>The version of each pedestrian's transform when its figure was last placed, or -1 while it is away.</summary>
    int[] _placedAt = [];

    /// <summary>Gives every pedestrian its slot. Call it when the crowd has changed.</summary>
    public void Rebuild(IReadOnlyList<CityCrowdUnit> units)
    {
        foreach (var drawn in _drawn)
            drawn.Destroy();
        _drawn.Clear();
        (_placementsOf, _slotOf, _placedAt) = (
            new MeshPlacement[]?[units.Count],
            new int[units.Count],
            new int[units.Count]
        );
        Array.Fill(_placedAt, -1);
        var byLook = new Dictionary<CityCrowdUnitConfiguration, List<int>>();
        for (var i = 0; i < units.Count; i++)
        {
            var look = units[i].Configuration;
            if (look.FarMesh is null)
                continue;
            if (!byLook.TryGetValue(look, out var members))
                byLook[look] = members = [];
            members.Add(i);
        }
        foreach (var (look, members) in byLook)
        {
            var placements = new MeshPlacement[members.Count];
            Array.Fill(placements, Nowhere);
            for (var slot = 0; slot < members.Count; slot++)
                (_placementsOf[members[slot]], _slotOf[members[slot]]) = (placements, slot);
            var drawn = new SceneObject("Far figures", parent);
            drawn.Add(
                new InstancedRenderer
                {
                    Mesh = look.FarMesh!,
                    Placements = placements,
                    CastsShadow = false,
                    ShownTo = DrawnTo,
                }
            );
            _drawn.Add(drawn);
        }
    }

    /// <summary>
    /// Puts each switched-off pedestrian's figure where it stands, and takes the others' away. A figure is placed
    /// again only once its pedestrian's transform has changed: most of them stand where they were switched off.
    /// </summary>
    public void Refresh(IReadOnlyList<CityCrowdUnit> units, bool hidden)
    {
        for (var i = 0; i < units.Count && i < _slotOf.Length; i++)
        {
            if (_placementsOf[i] is not { } placements)
                continue;
            var unit = units[i];
            if (hidden || unit.Owner.ActiveSelf || !unit.IsPlaced)
            {
                if (_placedAt[i] != -1)
                    (placements[_slotOf[i]], _placedAt[i]) = (Nowhere, -1);
                continue;
            }
            var version = unit.Transform.Version & int.MaxValue;
            if (version == _placedAt[i])
                continue;
            placements[_slotOf[i]] = new MeshPlacement(unit.Transform.Position, unit.Transform.Forward.Heading);
            _placedAt[i] = version;
        }
    }
}
