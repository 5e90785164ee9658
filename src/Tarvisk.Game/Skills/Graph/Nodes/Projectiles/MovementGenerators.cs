using Tarvisk.Combat;

namespace Tarvisk.Skills;

/// <summary>A data node on a launcher's "movementNode" port: each read makes a new flight for one shot.</summary>
public abstract class AbstractProjectileMovementGeneratorTaskNode : DataSourceTaskNode<IProjectileMovement>
{
    public override string Description => "Генерирует правила движения пули";

    public IProjectileMovement Movement => Read();

    public abstract ProjectileMovementConfig GetProjectileMovementConfig();
}

/// <summary>
/// Homes in on a bone of one unit, or flies straight on without one. Variables bind only in the class that
/// declares them, so each generator holds its own target.
/// </summary>
public abstract class AbstractUnitProjectileMovementGeneratorTaskNode : AbstractProjectileMovementGeneratorTaskNode
{
    public HumanBone bone = HumanBone.Chest;

    protected abstract UnitSharedVariable Target { get; }
    protected abstract float MovementSpeed { get; }
    protected abstract float RotateSpeed { get; }

    public override ProjectileMovementConfig GetProjectileMovementConfig() =>
        new()
        {
            speed = MovementSpeed,
            turnToTargetSpeed = RotateSpeed,
            target = Target.Value,
        };

    public TransformProjectileTarget GetProjectileTarget() =>
        new(Target.Value is { } unit && unit.Exists() && unit.Animator.IsExist ? unit.Animator.GetBone(bone) : null);

    protected override IProjectileMovement Provide()
    {
        var aim = GetProjectileTarget();
        return aim.HasTarget
            ? new AimProjectileMovement(GetProjectileMovementConfig(), aim)
            : new ForwardProjectileMovement(GetProjectileMovementConfig(), aim);
    }
}

/// <summary>Speeds fixed in the node.</summary>
public sealed class ForwardProjectileMovementGeneratorTaskNode : AbstractUnitProjectileMovementGeneratorTaskNode
{
    public UnitSharedVariable target = new();
    public float movementSpeed = 20;
    public float rotateSpeed = 5;

    protected override UnitSharedVariable Target => target;

    protected override float MovementSpeed => movementSpeed;
    protected override float RotateSpeed => rotateSpeed;
}

/// <summary>Speeds from variables.</summary>
public sealed class ToUnitProjectileMovementGeneratorTaskNode : AbstractUnitProjectileMovementGeneratorTaskNode
{
    public UnitSharedVariable target = new();
    public FloatSharedVariable movementSpeed = new(20);
    public FloatSharedVariable rotateSpeed = new(5);

    protected override UnitSharedVariable Target => target;
    protected override float MovementSpeed => movementSpeed.Value;
    protected override float RotateSpeed => rotateSpeed.Value;
}

/// <summary>Flies at a point fixed when the shot is made.</summary>
public sealed class ToPointProjectileMovementGeneratorTaskNode : AbstractProjectileMovementGeneratorTaskNode
{
    public const string TargetPointPortName = "targetPoint";

    public FloatSharedVariable movementSpeed = new(20);
    public FloatSharedVariable rotateSpeed = new(5);

    public override ProjectileMovementConfig GetProjectileMovementConfig() =>
        new() { speed = movementSpeed.Value, turnToTargetSpeed = rotateSpeed.Value };

    public PositionProjectileTarget GetProjectileTarget() =>
        new(((IPositionProvider)GetOutputNode(TargetPointPortName)!).Position, hasTarget: true);

    protected override IProjectileMovement Provide() =>
        new AimProjectileMovement(GetProjectileMovementConfig(), GetProjectileTarget());
}

/// <summary>Works through a list of units, swinging out to the shooter's right, or left, toward one far off the nose.</summary>
public sealed class ToUnitsListProjectileMovementGeneratorTaskNode : AbstractProjectileMovementGeneratorTaskNode
{
    public FloatSharedVariable movementSpeed = new(20);
    public FloatSharedVariable rotateSpeed = new(5);
    public UnitListSharedVariable targets = new();
    public UnitSharedVariable unit = new();
    public HumanBone bone = HumanBone.Chest;
    public BoolSharedVariable isLeft = new();

    public override ProjectileMovementConfig GetProjectileMovementConfig()
    {
        var (listed, shooter) = (targets.Value ?? [], unit.Value!.Body);
        return new()
        {
            speed = movementSpeed.Value,
            turnToTargetSpeed = rotateSpeed.Value,
            targets = [.. listed],
            target = listed.Count > 0 ? listed[0] : null,
            forwardDirection = shooter.Forward,
            sideDirection = shooter.Transform.Right * (isLeft.Value ? -1 : 1),
        };
    }

    public UnitsListProjectileTarget GetProjectileTarget() => new([.. targets.Value ?? []], bone);

    protected override IProjectileMovement Provide() =>
        new MultipleTargetsProjectileCurveMovement(GetProjectileMovementConfig(), GetProjectileTarget());
}
