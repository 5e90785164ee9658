namespace Tarvisk.Skills;

/// <summary>Hits whoever stands in the damage's hit box in front of the sender, and lists them.</summary>
public sealed class CheckForHitTaskNode : TwoSideSkillNode
{
    public UnitSharedVariable sender = new();
    public DamageSharedVariable damage = new();
    public UnitListSharedVariable? outputDamageReceivers;

    public override bool Instant => true;

    protected override void OnEnter()
    {
        if (outputDamageReceivers is null)
            return;
        var attacker = sender.Value!;
        var hit = attacker.CombatManager.TrySendDamage(
            Context.Launcher.ConstructDamage(damage.Value!),
            attacker.Body.Position
        );
        outputDamageReceivers.Value = [.. hit];
    }
}

/// <summary>Hits exactly the receiver, wherever it stands.</summary>
public sealed class SendDamageTaskNode : TwoSideSkillNode
{
    public UnitSharedVariable sender = new();
    public UnitSharedVariable receiver = new();
    public DamageSharedVariable damage = new();

    readonly List<IUnit> _receivers = [];

    public override bool Instant => true;

    protected override void OnEnter()
    {
        if (receiver.Value is not { } target)
            return;
        _receivers.Clear();
        _receivers.Add(target);
        sender.Value!.CombatManager.SendDamage(Context.Launcher.ConstructDamage(damage.Value!), _receivers);
    }
}

/// <summary>Hits the sender's foes whose bodies the blast reaches.</summary>
public class SplashDamageTaskNode : TwoSideSkillNode
{
    public UnitSharedVariable sender = new();
    public DamageSharedVariable damage = new();
    public FloatSharedVariable radius = new();
    public Vector3SharedVariable explosionPoint = new();

    readonly List<IUnit> _targets = [];

    public override bool Instant => true;

    protected virtual IUnit? Spared => null;

    protected override void OnEnter()
    {
        var attacker = sender.Value!;
        var blast = Context.Launcher.ConstructDamage(damage.Value!);
        _targets.Clear();
        var spared = Spared;
        foreach (var unit in attacker.CombatManager.EnemyAround)
            if (
                unit != spared
                && unit.Exists()
                && radius.Value >= Vector3.Distance(unit.Body.Position, explosionPoint.Value) - unit.Body.Radius
            )
                _targets.Add(unit);
        attacker.CombatManager.SendDamage(blast, _targets);
    }
}

/// <summary>A blast that spares the unit already struck, so that no one is hit twice.</summary>
public sealed class SplashDamageExceptTargetTaskNode : SplashDamageTaskNode
{
    public UnitSharedVariable target = new();

    protected override IUnit? Spared => target.Value;
}

/// <summary>Switches on the unit's long hit box, which hits on its own while the unit moves.</summary>
public sealed class StartLongAttackTaskNode : TwoSideSkillNode
{
    public UnitSharedVariable unit = new();
    public DamageSharedVariable damage = new();

    protected override void OnEnter()
    {
        var blow = Context.Launcher.ConstructDamage(damage.Value!);
        unit.Value!.Body.Transform.Owner.GetInChildren<AbstractLongAttack>()?.StartCheckHit(blow);
    }
}

public sealed class StopLongAttackTaskNode : TwoSideSkillNode
{
    public UnitSharedVariable unit = new();

    protected override void OnEnter()
    {
        if (unit.Value is { } owner && owner.Exists() && owner.Body.IsExist)
            owner.Body.Transform.Owner.GetInChildren<AbstractLongAttack>()?.StopCheckHit();
    }
}
