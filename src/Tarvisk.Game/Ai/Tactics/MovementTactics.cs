/*
 * Decides where an enemy goes between attacks, with one class for each kind of configuration. The
 * base class calls Step with the hero, and each Step either picks a point and walks to it or
 * brakes and turns to face him. Points are laid out around Abreast(target), the hero's place at
 * the enemy's height, so a difference in height does not count as distance. Tactics are cached and
 * entered again, so IsPointSelected is cleared on every Enter and a fresh point is picked.
 */
using Tarvisk.Core;
using Tarvisk.Units;

namespace Tarvisk.Ai;

public sealed class EmptyMovementTactic(EnemyController enemy, EmptyMovementConfig config)
    : AbstractBaseTactic<EmptyMovementConfig>(enemy, config)
{
    /// <summary>
    /// It gives no movement order at all, not even to brake, and with a duration of 0 it is
    /// complete as soon as it is entered.
    /// </summary>
    protected override void Step(IUnit target) { }
}

public sealed class IdleTactic(EnemyController enemy, IdleTacticConfig config)
    : AbstractBaseTactic<IdleTacticConfig>(enemy, config)
{
    /// <summary>
    /// Waits for a turn under way, since Exit would cut it off halfway.
    /// </summary>
    public override bool IsComplete => base.IsComplete && !IsTurning;

    protected override void Step(IUnit target) => StopAndFace(target);
}

/// <summary>Walks to the nearer edge of a band around the hero, and stands there.</summary>
public sealed class KeepDistanceTactic(EnemyController enemy, KeepDistanceTacticConfig config)
    : AbstractBaseTactic<KeepDistanceTacticConfig>(enemy, config)
{
    /// <summary>
    /// Latched until the next Enter, so the enemy does not set off again when the hero moves and
    /// the band with him.
    /// </summary>
    bool _isSlowing;

    /// <summary>
    /// With the default shares and an aggro range of 10, the band runs from 7 to 9 away from the
    /// hero.
    /// </summary>
    Vector2 AllowedRange => Config.allowedDistance * Enemy.AggroRange;

    protected override void OnEnter() => _isSlowing = false;

    /// <summary>
    /// An enemy already inside the band when the tactic starts stands at once, because Enter made
    /// its own position the target point.
    /// </summary>
    protected override void Step(IUnit target)
    {
        // Once it stands on its point inside the band, it stays there facing the hero until the tactic ends.
        if (_isSlowing || IsValidRangeToTarget(target) && IsReachedPoint)
        {
            _isSlowing = true;
            StopAndFace(target);
            return;
        }
        TryMoveToAllowedPlace(target);
    }

    bool IsValidRangeToTarget(IUnit target) => AllowedRange.IsBetween((Position - Abreast(target)).Flat.Length);

    bool IsPointInValidRange(IUnit target) => AllowedRange.IsBetween((TargetPoint - Abreast(target)).Flat.Length);

    void TryMoveToAllowedPlace(IUnit target)
    {
        // The band moves with the hero, so a point that was good a step ago may now lie outside
        // it.
        if (!IsPointSelected || !IsPointInValidRange(target))
            InitAllowedPoints(target);
        // Asked again because Select may have shifted the new point out of the band; the next step
        // then picks anew.
        if (!IsPointSelected || !IsPointInValidRange(target))
            return;
        if (IsReachedPoint)
        {
            // TargetPoint keeps its value, so an enemy inside the band is stood still by the next
            // Step, and one still outside it picks an edge again.
            IsPointSelected = false;
            return;
        }
        Select(TargetPoint);
        TryReachPoint(target);
    }

    // The nearer edge of the band, on the enemy's side of the hero; the far one on a tie.
    void InitAllowedPoints(IUnit target)
    {
        var center = Abreast(target);
        var toEnemy = (Position - center).Normalized;
        var (near, far) = (center + toEnemy * AllowedRange.X, center + toEnemy * AllowedRange.Y);
        // For a band of 7 to 9, an enemy at 12 is 5 from the near edge and 3 from the far one, so
        // it goes to 9; at 3 it goes to 7, and at 8 the tie sends it to 9.
        Select(Vector3.Distance(Position, near) < Vector3.Distance(Position, far) ? near : far);
    }
}

/// <summary>Circles the hero in short walks with a pause after each.</summary>
public sealed class RandomMoveTactic(EnemyController enemy, RandomMoveTacticConfig config)
    : AbstractBaseTactic<RandomMoveTacticConfig>(enemy, config)
{
    const int Attempts = 20;

    float _allowedMoveTime;

    protected override void Step(IUnit target)
    {
        if (Time.Elapsed < _allowedMoveTime)
            StopAndFace(target);
        else
            TryMoveToAllowedPlace(target);
    }

    void TryMoveToAllowedPlace(IUnit target)
    {
        if (!IsPointSelected)
            SelectPoint(Abreast(target));
        if (IsReachedPoint)
        {
            _allowedMoveTime = Time.Elapsed + Config.StayInPointDuration.Draw();
            // Dropped as the pause begins, so the next point is picked after it, around where the
            // hero stands by then.
            IsPointSelected = false;
        }
        else
            TryReachPoint(target);
    }

    void SelectPoint(Vector3 center)
    {
        var (aroundTarget, aroundEnemy) = (
            new Ring(center, Config.TargetAreasRadius),
            new Ring(Position, Config.UnitAreasRadius)
        );
        // When no common point is found, as when the enemy is too far off for the rings to meet,
        // it heads for the outer edge of the hero's ring on its own side: with an outer radius of
        // 6, the point 6 from the hero towards the enemy.
        Select(
            CircleAreasUtility.TryFindRandomPointInIntersectionOfRings(
                aroundTarget,
                aroundEnemy,
                out var point,
                Attempts
            )
                ? point
                : center + (Position - center).Normalized * Config.TargetAreasRadius.Y
        );
    }
}

/// <summary>Goes to one point that it picks at the start, and stands there.</summary>
public abstract class SinglePointTactic<T>(EnemyController enemy, T config) : AbstractBaseTactic<T>(enemy, config)
    where T : IMovementTacticConfig
{
    protected abstract Vector3 SelectPoint(Vector3 center);

    protected override void Step(IUnit target)
    {
        // Picked in the first Step, as Enter has no hero to measure from. The point then stays put
        // even if the hero moves.
        if (!IsPointSelected)
            Select(SelectPoint(Abreast(target)));
        if (IsReachedPoint)
            StopAndFace(target);
        else
            TryReachPoint(target);
    }
}

public sealed class RetreatMovementTactic(EnemyController enemy, RetreatMovementTacticConfig config)
    : SinglePointTactic<RetreatMovementTacticConfig>(enemy, config)
{
    protected override Vector3 SelectPoint(Vector3 center)
    {
        var side = RandomServiceProvider.Get().Range(0, 2) == 0 ? -1 : 1;
        // The distance counts from the hero, not from the enemy: at 4 away, with a draw of 8 and
        // an angle of 0, it walks 4 straight back.
        return center
            + Quaternion.AngleAxis(side * Config.angleRange.Draw(), Vector3.Up)
                * (Position - center).Normalized
                * Config.distanceRange.Draw();
    }
}

public sealed class LostTargetMovementTactic(EnemyController enemy, LostTargetMovementTacticConfig config)
    : SinglePointTactic<LostTargetMovementTacticConfig>(enemy, config)
{
    /// <summary>
    /// The bearing is drawn from the full circle, so the point may lie on the far side of the hero.
    /// </summary>
    protected override Vector3 SelectPoint(Vector3 center) =>
        center
        + Quaternion.AngleAxis(new Vector2(0, 360).Draw(), Vector3.Up) * Vector3.Forward * Config.distanceRange.Draw();
}
