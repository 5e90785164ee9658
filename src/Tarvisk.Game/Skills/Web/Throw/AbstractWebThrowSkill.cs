using R3;
using Tarvisk.Core;
using Tarvisk.Units;

namespace Tarvisk.Skills;

/// <summary>A throw's stage and its thing, and the geometry that the thing's behaviour works by.</summary>
public abstract class AbstractWebThrowSkill(IUnit unit, WebThrowSkillModel model, IConfigProviderService configs)
    : AbstractWebSkill<WebThrowSkillModel>(unit, model, configs)
{
    const float WallClearance = 0.6f;
    const int MostHitsOnLine = 16;

    protected WebThrowStage ThrowStage { get; set; }
    protected IThrowingObjectBehaviour ThrowingObjectBehaviour { get; set; } = null!;

    public static Vector3 CalculateLandPoint(
        IUnit invokerUnit,
        WebThrowSkillModel model,
        Transform throwingObject,
        Vector3 initialDirection
    )
    {
        var body = invokerUnit.Body;
        var flight = initialDirection * model.throwDistance;
        if (FindTargetToHit(invokerUnit, model, throwingObject) is { } target)
        {
            flight = target.Position - body.Position;
            if (flight.Length < model.minimalThrowDistance)
                flight = flight.Normalized * model.minimalThrowDistance;
        }

        // The flight collides with nothing, and an enemy who lands inside a building can never be beaten.
        var walls = invokerUnit.Movement.Settings.CollisionLayer;
        if (
            Physics.Raycast(body.ColliderCenter, flight.Flat, out var wall, flight.Length + WallClearance, walls, false)
        )
            flight = flight.Normalized * (wall.Distance - WallClearance);
        return body.Position + flight;
    }

    /// <summary>The nearest enemy within range, other than the one who is thrown.</summary>
    public static Transform? FindTargetToHit(IUnit invokerUnit, WebThrowSkillModel model, Transform throwingObject) =>
        invokerUnit
            .GetAliveTargets()
            .Where(target =>
                target.Body.Transform != throwingObject
                && model.validTargetDistance.IsBetween(invokerUnit.DistanceBetweenColliders(target))
            )
            .MinBy(invokerUnit.DistanceBetweenColliders)
            ?.Body.Transform;

    /// <summary>The clockwise turn about the anchor, above 0 and up to 360, that takes the thing opposite its goal.</summary>
    public static float GetCorrectAngle(Vector3 rotatedObject, Vector3 anchor, Vector3 finalPosition)
    {
        var angle = Vector3.SignedAngle((rotatedObject - anchor).Flat, (anchor - finalPosition).Flat, Vector3.Up);
        return angle > 0 ? angle : angle + 360;
    }

    /// <summary>Reels the target in, ever faster, to the given distance from its parent.</summary>
    public static Routine MoveToRotationDistanceRoutine(float duration, Transform target, float distance)
    {
        for (var elapsed = 0f; elapsed < duration; )
        {
            elapsed += Time.Delta;
            yield return null;
            if (!target.Exists())
                yield break;
            CorrectDistance(elapsed / duration, target, distance);
        }
    }

    /// <summary>Takes the target that share of the way to the distance, along the line from its parent.</summary>
    static void CorrectDistance(float lerp, Transform target, float distance)
    {
        var offset = target.LocalPosition;
        target.LocalPosition = Vector3.Lerp(offset, offset.Normalized * distance, lerp);
    }

    /// <summary>Keeps the anchor under the hero's chest, and sweeps the line for bystanders.</summary>
    public static Routine ControlTargetAnchorPosition(
        IUnit invokerUnit,
        WebThrowSkillModel model,
        Transform anchor,
        Transform rotatedTarget,
        float duration
    )
    {
        var chest = invokerUnit.Animator.GetBone(HumanBone.Chest);
        for (var elapsed = 0f; elapsed < duration && rotatedTarget.Exists(); elapsed += Time.Delta)
        {
            anchor.Position = chest.Position.WithY(anchor.Position.Y);
            KnockOffAttempt(invokerUnit, model, chest.Position, rotatedTarget);
            yield return null;
        }
    }

    static void KnockOffAttempt(IUnit invokerUnit, WebThrowSkillModel model, Vector3 from, Transform throwingObject)
    {
        if (invokerUnit.Stats.GetStat(StatsUtility.KNOCK_OFF_THROW_SKILL) <= 0)
            return;
        var line = (throwingObject.Position - from).Flat;
        var hits = World.Local<LineHits>().Buffer;
        List<IUnit>? struck = null;
        var count = Physics.Raycast(from, line, hits, line.Length, model.knockOffLayerMask);
        foreach (var hit in hits.AsSpan(0, count))
            if (hit.Collider.Get<IUnit>() is { } unit && unit != invokerUnit && unit.Body.Transform != throwingObject)
                (struck ??= []).Add(unit);
        // The buffer is the world's; a hit kept in it would keep the unit it struck after its level.
        Array.Clear(hits, 0, count);
        if (struck is not null)
            invokerUnit.CombatManager.SendDamage(model.Stamp(model.knockOffDamage, invokerUnit), struck);
    }

    sealed class LineHits
    {
        public RayHit[] Buffer { get; } = new RayHit[MostHitsOnLine];
    }
}
