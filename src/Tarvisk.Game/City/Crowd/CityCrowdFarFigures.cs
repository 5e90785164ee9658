namespace Tarvisk.City;

/// <summary>
/// Draws the pedestrians that distance has switched off, each where it stopped, as a plain figure of its look: one
/// instanced call for each look rather than a skinned body each. The same plain figure casts the shadow of each
/// pedestrian still walking, whose skinned body casts none, so that their shadows too take one call a look.
/// </summary>
public sealed class CityCrowdFarFigures(Transform parent)
{
    /// <summary>Beyond this a far figure is too small to draw; lower quality brings it nearer.</summary>
    const float DrawnTo = 220;

    /// <summary>Beyond this a far figure takes its look's distant mesh, where it has one.</summary>
    const float DistantFrom = 100;

    static readonly MeshPlacement Nowhere = new(Vector3.Down * 1000, 0, 0);

    readonly List<SceneObject> drawn = [];
    MeshPlacement[]?[] placementsOf = [];
    MeshPlacement[]?[] shadowsOf = [];
    int[] slotOf = [];

    /// <summary>
    /// For each pedestrian, the version of its transform when its figure or shadow was last placed, or -1 while it is
    /// away, and whether it was walking then.
    /// </summary>
    int[] placedAt = [];
    bool[] walkedAt = [];

    /// <summary>Gives every pedestrian its slot. Call it when the crowd has changed.</summary>
    public void Rebuild(IReadOnlyList<CityCrowdUnit> units)
    {
        foreach (var drawn in drawn)
            drawn.Destroy();
        drawn.Clear();
        (placementsOf, shadowsOf, slotOf) = (
            new MeshPlacement[]?[units.Count],
            new MeshPlacement[]?[units.Count],
            new int[units.Count]
        );
        (placedAt, walkedAt) = (new int[units.Count], new bool[units.Count]);
        Array.Fill(placedAt, -1);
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
            var (placements, shadows) = (new MeshPlacement[members.Count], new MeshPlacement[members.Count]);
            Array.Fill(placements, Nowhere);
            Array.Fill(shadows, Nowhere);
            for (var slot = 0; slot < members.Count; slot++)
                (placementsOf[members[slot]], shadowsOf[members[slot]], slotOf[members[slot]]) = (
                    placements,
                    shadows,
                    slot
                );
            var drawn = new SceneObject("Far figures", parent);
            drawn.Add(
                new InstancedRenderer
                {
                    Mesh = look.FarMesh!,
                    Placements = placements,
                    CastsShadow = false,
                    ShownTo = look.DistantMesh is null ? DrawnTo : DistantFrom,
                }
            );
            if (look.DistantMesh is not null)
                drawn.Add(
                    new InstancedRenderer
                    {
                        Mesh = look.DistantMesh,
                        Placements = placements,
                        CastsShadow = false,
                        ShownFrom = DistantFrom,
                        ShownTo = DrawnTo,
                    }
                );
            drawn.Add(
                new InstancedRenderer
                {
                    Mesh = look.ShadowMesh ?? look.FarMesh!,
                    Placements = shadows,
                    ShadowOnly = true,
                }
            );
            this.drawn.Add(drawn);
        }
    }

    /// <summary>
    /// Puts each switched-off pedestrian's figure where it stands and each walking one's shadow under it, and takes
    /// the others' away. A pedestrian is placed again only once its transform has changed or it has started or
    /// stopped walking: most of them stand where they were switched off.
    /// </summary>
    public void Refresh(IReadOnlyList<CityCrowdUnit> units, bool hidden)
    {
        for (var i = 0; i < units.Count && i < slotOf.Length; i++)
        {
            if (placementsOf[i] is not { } placements || shadowsOf[i] is not { } shadows)
                continue;
            var unit = units[i];
            var (slot, walks) = (slotOf[i], unit.Owner.ActiveSelf);
            var isAway = hidden || !unit.IsPlaced;
            var placedAt = isAway ? -1 : unit.Transform.Version & int.MaxValue;
            if (placedAt == this.placedAt[i] && walks == walkedAt[i])
                continue;
            var here = isAway ? Nowhere : new MeshPlacement(unit.Transform.Position, unit.Transform.Forward.Heading);
            (placements[slot], shadows[slot]) = walks ? (Nowhere, here) : (here, Nowhere);
            (this.placedAt[i], walkedAt[i]) = (placedAt, walks);
        }
    }
}
