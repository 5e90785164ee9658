using Tarvisk.Combat;
using Tarvisk.Core;
using Tarvisk.Player;
using Tarvisk.Units;

namespace Tarvisk.Skills;

public sealed class RageRunSkillModel : ActiveSkillModel
{
    /// <summary>Of the running box and of "check4Hit" alike; its box sizes the running one.</summary>
    public DamageObject longAttack = new();

    /// <summary>Seconds the unit runs on after the charge is over.</summary>
    public float runAfterHitDuration = 1;
    public AnimatorTriggerInfo beginAnimation = new();
    public AnimatorTriggerInfo runAnimation = new();
    public AnimatorTriggerInfo turnAnimation = new();

    /// <summary>How fast, at most, the charge lines up with the target across the world's z.</summary>
    public float AxisZSpeed;

    /// <summary>Authored with the charge; the skill sends nothing from it.</summary>
    public DamageObject hitWall = new();

    public override IActiveSkill CreateSkill(IUnit unit, Container container) =>
        container.Create<RageRunSkill>(unit, this);
}

/// <summary>
/// A charge: faces the target, then runs at it with a box that strikes whoever it meets, until it has run past, lost
/// the target or met a wall.
/// </summary>
public sealed class RageRunSkill(
    IUnit unit,
    RageRunSkillModel model,
    IConfigProviderService configs,
    IPlayerProvider playerProvider
) : AbstractActiveSkill<RageRunSkillModel>(unit, model, configs)
{
    /// <summary>Seconds for which a wall holds the unit's x where it was met.</summary>
    const float WallHold = 4;

    /// <summary>A charge that covers less than this in <see cref="StrideSeconds"/> is up against something.</summary>
    const float MinimumStride = 0.5f;

    const float StrideSeconds = 0.5f;

    /// <summary>
    /// Seconds after which a charge ends, as if it had lost its target. A target that neither falls to the charge nor
    /// lets it past, a boss pushed ahead of it, kept it running across the city.
    /// </summary>
    public const float LongestRun = 4;

    readonly AbstractLongAttack? _longAttack = unit.Body.Transform.Owner.GetInChildren<AbstractLongAttack>();
    bool _isWallHit;
    Tween? _fixPosition;
    IUnit? _unitTarget;

    public bool IsNeedRun =>
        _unitTarget.OrNull()?.Body.Transform is { } target
        && target.Exists()
        && !_isWallHit
        && Unit.IsFacingToTarget(target);

    public void SetPlayerAfterRespawn(IUnit unit) => _unitTarget = unit;

    public new DamageObject ConstructDamage(DamageObject baseDamage)
    {
        var damage = base.ConstructDamage(baseDamage);
        if (!damage.HasAttributes(DamageAttributesUtility.ComboFinished))
            damage.data.Attributes.Add(DamageAttributesUtility.ComboFinished);
        return damage;
    }

    public void SendDamage() => Unit.CombatManager.TrySendDamage(ConstructDamage(Data.longAttack));

    public void HitWall(SceneObject wall) => StopAtWall();

    void StopAtWall()
    {
        if (_isWallHit)
            return;
        _isWallHit = true;
        var x = Unit.Body.Transform.Position.X;
        var body = Unit.Body.Transform;
        _fixPosition = Tween.Value(x, x, WallHold, held => body.OrNull()?.Position = body.Position.WithX(held));
    }

    protected override void OnUse()
    {
        playerProvider.OnSpawnPlayer += SetPlayerAfterRespawn;
        _unitTarget = UnitSearcher.GetUnits().FirstOrDefault();
        if (_unitTarget is null)
        {
            SkillComplete();
            return;
        }
        TryInitTarget(_unitTarget);
        StartSkillSequence();
    }

    protected override Routine SkillSequence()
    {
        if (_unitTarget.Exists())
            Unit.Movement.LookAtTarget(_unitTarget.Body.Position, ignoreState: true);
        yield return Wait.Seconds(0.1f);
        yield return StartTrigger(Data.beginAnimation);
        RegisterAnimatorEvents();
        _longAttack?.StartCheckHit(ConstructDamage(Data.longAttack));
        Animator.SetTrigger(Data.runAnimation);
        yield return RunRoutine();
        yield return StartTrigger(Data.turnAnimation);
        SkillComplete();
    }

    Routine RunRoutine()
    {
        var (strideFrom, strideEnds) = (Body.Transform.Position, Time.Elapsed + StrideSeconds);
        var runEnds = Time.Elapsed + LongestRun;
        while (IsNeedRun && Time.Elapsed < runEnds)
        {
            yield return null;
            // A target taken from the fight ends the charge where it is.
            if (_unitTarget.OrNull()?.Body.Transform.OrNull() is not { } target)
                break;
            var here = Body.Transform.Position;
            // Whatever holds the charge back, a target pinned against the city's edge or a post, is a wall to it.
            if (Time.Elapsed >= strideEnds)
            {
                if ((here - strideFrom).WithY(0).Length < MinimumStride)
                {
                    StopAtWall();
                    break;
                }
                (strideFrom, strideEnds) = (here, Time.Elapsed + StrideSeconds);
            }
            Body.Transform.Position = here.WithZ(
                Maths.MoveTowards(here.Z, target.Position.Z, Data.AxisZSpeed * Time.Delta)
            );
        }
        _longAttack?.StopCheckHit();
        yield return Wait.Seconds(Data.runAfterHitDuration);
    }

    protected override void RegisterAnimatorEvents()
    {
        base.RegisterAnimatorEvents();
        Body.TriggerInvoked += OnTouch;
        Body.CollisionEnterInvoked += OnTouch;
    }

    protected override void UnregisterAnimatorEvents()
    {
        base.UnregisterAnimatorEvents();
        Body.TriggerInvoked -= OnTouch;
        Body.CollisionEnterInvoked -= OnTouch;
    }

    protected override void AnimatorEventsListener(string eventName)
    {
        if (eventName == AnimatorEventsConfig.CHECK_FOR_HIT)
            SendDamage();
        else if (eventName == AnimatorEventsConfig.CHECK_FOR_HIT_END)
            _longAttack?.StopCheckHit();
    }

    protected override void OnSkillComplete() => End();

    protected override void OnInterrupt() => End();

    /// <summary>Everything that ending the charge undoes but the watch for a new hero.</summary>
    public void AttackEnded()
    {
        UnregisterAnimatorEvents();
        _fixPosition?.Kill();
        _fixPosition = null;
        _isWallHit = false;
        _longAttack?.StopCheckHit();
    }

    void End()
    {
        playerProvider.OnSpawnPlayer -= SetPlayerAfterRespawn;
        AttackEnded();
    }

    void OnTouch(SceneObject touched)
    {
        if (touched.Layer == UnitUtils.StageLayer && Unit.IsFacingToTarget(touched.Transform))
            HitWall(touched);
    }
}
