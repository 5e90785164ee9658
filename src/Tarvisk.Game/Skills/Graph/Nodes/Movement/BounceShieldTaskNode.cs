using Tarvisk.Player;
using Tarvisk.Units;

namespace Tarvisk.Skills;

/// <summary>
/// A thrown shield: it flies out to the start point, bounces from unit to unit while the count rule lets it, and
/// comes back to the target point, to be shown in the hand again. It sends no damage itself.
/// </summary>
public sealed class BounceShieldTaskNode : AbstractMoverTaskNode
{
    public override string Description => "Bouncing shield movement task";

    /// <summary>The thrower.</summary>
    public UnitSharedVariable unit = new();
    public TransformSharedVariable movedObject = new();
    public FloatSharedVariable speed = new();

    /// <summary>The first is the first target.</summary>
    public UnitListSharedVariable units = new();
    public HumanBone unitTargetBone = HumanBone.Chest;
    public IntSharedVariable minUnitsCount = new(1);
    public IntSharedVariable maxUnitsCount = new(1);

    /// <summary>While the skill's button is in this state, the shield bounces on up to the most.</summary>
    public ButtonStateSharedVariable buttonState = new();
    public ButtonState compareButtonState = ButtonState.HOLD;

    /// <summary>Only its hit box's size counts: it is how near a unit the shield must come.</summary>
    public DamageSharedVariable damageVariable = new();
    public SceneObjectSharedVariable shieldTemplate = new();
    public TransformSharedVariable shieldTransform = new();
    public EffectPresetSharedVariable trailEffectPreset = new();

    Vector3 _objectCurrentPosition;
    int _hitTargetCount;
    IUnit? _currentTarget;
    int flights;

    public override Vector3 Position => _objectCurrentPosition;

    /// <summary>The units the node's own flight has reached.</summary>
    public int HitTargetCount => _hitTargetCount;

    protected override TransformSharedVariable MovedObject => movedObject;

    public IUnit? GetClosestTarget() => GetClosestTarget(_currentTarget, _objectCurrentPosition);

    IUnit? GetClosestTarget(IUnit? current, Vector3 from)
    {
        IUnit? closest = null;
        var nearest = float.MaxValue;
        foreach (var candidate in units.Value ?? [])
        {
            if (candidate == current || !candidate.Exists() || !candidate.Animator.IsExist)
                continue;
            var distance = Vector3.Distance(
                _objectCurrentPosition,
                candidate.Animator.GetBone(unitTargetBone).Position
            );
            if (distance < nearest)
                (closest, nearest) = (candidate, distance);
        }
        return closest;
    }

    protected override void OnEnter()
    {
        // A flight left running by an interrupt must not pass its hits on to this one.
        (_hitTargetCount, _currentTarget) = (0, null);
        base.OnEnter();
    }

    protected override void OnExit() => (_hitTargetCount, _currentTarget) = (0, null);

    protected override Routine MoveTask()
    {
        var (metres, held, moved) = (speed.Value, shieldTransform.Value.OrNull(), Moved);
        if (held is null || moved is null || shieldTemplate.Value is not { } template)
        {
            LogFailure("nothing to throw");
            yield break;
        }
        var carrier = new SceneObject(moved.Name).Transform;
        carrier.SetParent(moved.Parent, keepWorldPose: false);
        carrier.SetPose(moved.Position, moved.Rotation);
        var parent = moved.Parent;
        moved.SetParent(carrier);
        var shield = template.Copy().Transform;
        shield.SetPose(held.Position, held.Rotation);
        shield.LocalScale = held.WorldScale;
        if (unit.Value?.Animator.CreateAndPlayEffect(trailEffectPreset.Value) is { } trail)
        {
            trail.Transform.SetParent(shield, keepWorldPose: false);
            trail.Transform.SetLocalPose(Vector3.Zero, Quaternion.Identity);
        }
        held.Owner.SetActive(false);
        _objectCurrentPosition = carrier.Position;

        // Whatever becomes of the targets, the shield comes back to the hand.
        yield return Flight(++flights, metres, carrier, shield);
        if (moved.Exists())
            moved.SetParent(parent);
        carrier.Owner.Destroy();
        shield.Owner.Destroy();
        if (held.Exists())
            held.Owner.SetActive(true);
    }

    /// <summary>A flight that an interrupt has left behind flies on with a count and a point of its own.</summary>
    Routine Flight(int flight, float metres, Transform carrier, Transform shield)
    {
        var reach = damageVariable.Value?.collider.GetSize(1).X / 3 ?? 0;
        var (point, hits) = (carrier.Position, 0);
        var target = (IUnit?)null;
        var (elapsed, patience) = (0f, 0f);

        void Place(Vector3 at)
        {
            point = at;
            if (carrier.Exists())
                carrier.Position = point;
            if (shield.Exists())
                shield.Position = point;
            if (flight == flights)
                (_objectCurrentPosition, _hitTargetCount, _currentTarget) = (point, hits, target);
        }

        // Moves both one step toward the goal, and tells of arrival: within a third of the hit box, or a step.
        bool Step(Vector3 goal)
        {
            var step = metres * Time.Delta;
            Place(MoveObject(point, goal, step));
            return Vector3.Distance(goal, point) <= MathF.Min(reach, step);
        }

        // A leg may take twice as long as it would to a point that stood still, and a second more: what runs off
        // faster than the shield flies, a hero swinging away say, is not chased round the city for good.
        void BeginLeg(Vector3? goal) =>
            (elapsed, patience) = (0, goal is { } at ? 2 * Vector3.Distance(point, at) / metres + 1 : 0);

        Vector3? Aim(IUnit? unit) => unit.Exists() ? unit.Animator.GetBone(unitTargetBone).Position : null;

        while (!Step(StartPoint.Position))
            yield return Wait.EndOfFrame;
        target = units.Value is [var first, ..] ? first : null;
        if (target is null)
            LogFailure("no one to bounce from");
        BeginLeg(Aim(target));
        while (target.Exists() && target.Animator.IsExist)
        {
            yield return Wait.EndOfFrame;
            elapsed += Time.Delta;
            if (!target.Exists() || !target.Animator.IsExist)
            {
                // A target that is gone is passed over for the next.
                target = GetClosestTarget(target, point);
                BeginLeg(Aim(target));
            }
            else if (Step(target.Animator.GetBone(unitTargetBone).Position))
            {
                hits++;
                var goOn =
                    hits < minUnitsCount.Value
                    || (hits < maxUnitsCount.Value && buttonState.Value == compareButtonState);
                target = goOn ? GetClosestTarget(target, point) : null;
                if (!goOn)
                    break;
                BeginLeg(Aim(target));
            }
            else if (elapsed > patience)
                // Outrun: the shield gives him up and turns back.
                break;
        }
        BeginLeg(TargetPoint.Position);
        while (!Step(TargetPoint.Position))
        {
            // A thrower carried off faster than it flies has it back in his hand all the same.
            if (elapsed > patience)
            {
                Place(TargetPoint.Position);
                break;
            }
            yield return Wait.EndOfFrame;
            elapsed += Time.Delta;
        }
    }
}
