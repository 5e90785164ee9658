using Tarvisk.Core;
using Tarvisk.Units;

namespace Tarvisk.Skills;

/// <summary>The first unit that a ray from the middle of the unit's body along its facing meets.</summary>
public sealed class GetForwardTargetTaskNode : TwoSideSkillNode
{
    public UnitSharedVariable unit = new();
    public FloatSharedVariable distance = new();
    public LayerMask layer = LayerMask.All;
    public UnitSharedVariable outputTarget = new();

    readonly RayHit[] _hits = new RayHit[RayTargets.MostHits];

    protected override void OnEnter()
    {
        outputTarget.Value = null;
        if (unit.Value is not { } self || !self.Exists())
            return;
        var root = self.Body.Transform;
        var origin = root.Position + Vector3.Up * (0.5f * self.Body.Height * root.LocalScale.Y);
        RayTargets.Cast(_hits, origin, self.Body.Forward, distance.Value, layer, out var found);
        outputTarget.Value = found;
    }
}

/// <summary>The first unit on a ray whose start and direction come from providers, turned by an extra rotation.</summary>
public sealed class GetTargetInRayFromBoneTaskNode : TwoSideSkillNode
{
    public const string StartPositionPortName = "startPosition";
    public const string DirectionPortName = "direction";

    public UnitSharedVariable unit = new();
    public FloatSharedVariable length = new();
    public Vector3SharedVariable extraRotation = new();
    public LayerMask layer = LayerMask.All;
    public UnitSharedVariable outputTarget = new();
    public BoolSharedVariable enableGizmo = new();
    public Color hitGizmoColor = new(0, 1, 0);
    public Color missGizmoColor = new(1, 0, 0);

    readonly RayHit[] _hits = new RayHit[RayTargets.MostHits];

    public IPositionProvider? RayStartPoint => GetOutputNode(StartPositionPortName) as IPositionProvider;
    public IPositionProvider? RayDirection => GetOutputNode(DirectionPortName) as IPositionProvider;

    /// <summary>Where the last ray went, for a debug view to draw.</summary>
    public (Vector3 From, Vector3 To, Color Color) LastRay { get; private set; }

    protected override void OnEnter()
    {
        if (unit.Value is not { } self || !self.Exists())
            return;
        var direction = RotateVectorUtilityProvider.Turn(RayDirection!.Position, extraRotation.Value);
        var start = RayStartPoint!.Position;
        var hits = RayTargets.Cast(_hits, start, direction, length.Value, layer, out var found);
        if (found is not null)
            outputTarget.Value = found;
        if (enableGizmo.Value)
            LastRay = (start, start + direction * length.Value, hits > 0 ? hitGizmoColor : missGizmoColor);
    }
}

/// <summary>Rays that report all their hits, in the order the physics gives them.</summary>
static class RayTargets
{
    public const int MostHits = 32;

    public static int Cast(
        RayHit[] hits,
        Vector3 origin,
        Vector3 direction,
        float distance,
        LayerMask layer,
        out IUnit? found
    )
    {
        var count = Physics.Raycast(origin, direction, hits, distance, layer);
        found = null;
        for (var i = 0; i < count && found is null; i++)
            found = hits[i].Collider.Get<IUnit>();
        // The node's buffer outlives the level; a hit kept in it would keep the unit it struck.
        Array.Clear(hits, 0, count);
        return count;
    }
}

/// <summary>Turns a hero to the nearest enemy in reach, unless one he just hit is still before him.</summary>
public sealed class TurnToClosestUnitTaskNode : TwoSideSkillNode
{
    public UnitSharedVariable unit = new();
    public Vector2SharedVariable range = new();
    public BoolSharedVariable? isRangeSkill;
    public UnitSharedVariable outputTarget = new();

    protected override void OnEnter()
    {
        if (unit.Value is not { Team: UnitType.Player } hero)
            return;
        try
        {
            outputTarget.Value = hero.TryTurnToClosestEnemy(range.Value, isRangeSkill?.Value ?? false);
        }
        catch (Exception exception) when (exception is NullReferenceException or InvalidOperationException)
        {
            // A target that goes while the hero turns leaves him as he was.
            DevLogs.LogWarning(exception.Message);
        }
    }
}

public sealed class GetUnitsDistanceTaskNode : TwoSideSkillNode
{
    public UnitSharedVariable Unit = new();
    public UnitSharedVariable Target = new();
    public BoolSharedVariable BetweenColliders = new();
    public FloatSharedVariable Distance = new();

    protected override void OnEnter() =>
        Distance.Value = BetweenColliders.Value
            ? Unit.Value.DistanceBetweenColliders(Target.Value)
            : Vector3.Distance(Unit.Value!.Body.Transform.Position, Target.Value!.Body.Transform.Position);
}

/// <summary>Where a bone of the unit is, and where its body faces.</summary>
public sealed class UnitParametersTaskNode : TwoSideSkillNode
{
    public UnitSharedVariable unit = new();
    public Vector3SharedVariable? bonePosition;
    public Vector3SharedVariable? lookDirection;
    public HumanBone bone = HumanBone.Chest;

    protected override void OnEnter()
    {
        if (!Present(unit, out var self))
            return;
        bonePosition?.Value = self.Animator.GetBone(bone).Position;
        lookDirection?.Value = self.Body.Forward;
    }
}
