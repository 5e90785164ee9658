using Tarvisk.Combat;
using Tarvisk.Units;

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
        if (outputDamageReceivers is null || !Present(sender, out var attacker))
            return;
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

    readonly List<IUnit> receivers = [];

    public override bool Instant => true;

    protected override void OnEnter()
    {
        // A receiver that is gone, as a hero who has just been switched, counts as missing.
        if (!Present(receiver, out var target) || !Present(sender, out var attacker))
            return;
        receivers.Clear();
        receivers.Add(target);
        attacker.CombatManager.SendDamage(Context.Launcher.ConstructDamage(damage.Value!), receivers);
    }

    internal override void Forget() => receivers.Clear();
}

/// <summary>Hits the sender's foes whose bodies the blast reaches.</summary>
public sealed class SplashDamageTaskNode : TwoSideSkillNode
{
    public UnitSharedVariable sender = new();
    public DamageSharedVariable damage = new();
    public FloatSharedVariable radius = new();
    public Vector3SharedVariable explosionPoint = new();

    readonly List<IUnit> _targets = [];

    public override bool Instant => true;

    protected override void OnEnter() => Splash.Send(this, sender, damage, radius, explosionPoint, null, _targets);

    internal override void Forget() => _targets.Clear();
}

/// <summary>A blast that spares the unit already struck, so that no one is hit twice.</summary>
public sealed class SplashDamageExceptTargetTaskNode : TwoSideSkillNode
{
    public UnitSharedVariable sender = new();
    public DamageSharedVariable damage = new();
    public FloatSharedVariable radius = new();
    public Vector3SharedVariable explosionPoint = new();
    public UnitSharedVariable target = new();

    readonly List<IUnit> _targets = [];

    public override bool Instant => true;

    protected override void OnEnter() =>
        Splash.Send(this, sender, damage, radius, explosionPoint, target.Value, _targets);

    internal override void Forget() => _targets.Clear();
}

// Variables bind only in the class that declares them, so the two blasts share their work and not their fields.
static class Splash
{
    public static void Send(
        BaseSkillTaskNode node,
        UnitSharedVariable sender,
        DamageSharedVariable damage,
        FloatSharedVariable radius,
        Vector3SharedVariable explosionPoint,
        IUnit? spared,
        List<IUnit> targets
    )
    {
        if (sender.Value is not { } attacker || !attacker.Exists() || !attacker.Body.IsExist)
            return;
        var blast = node.Context.Launcher.ConstructDamage(damage.Value!);
        targets.Clear();
        foreach (var unit in attacker.CombatManager.EnemyAround)
            if (
                unit != spared
                && unit.Exists()
                && radius.Value >= Vector3.Distance(unit.Body.Position, explosionPoint.Value) - unit.Body.Radius
            )
                targets.Add(unit);
        attacker.CombatManager.SendDamage(blast, targets);
    }
}

/// <summary>Switches on the unit's long hit box, which hits on its own while the unit moves.</summary>
public sealed class StartLongAttackTaskNode : TwoSideSkillNode
{
    public UnitSharedVariable unit = new();
    public DamageSharedVariable damage = new();

    protected override void OnEnter()
    {
        if (!Present(unit, out var owner))
            return;
        var blow = Context.Launcher.ConstructDamage(damage.Value!);
        owner.Body.Transform.Owner.GetInChildren<AbstractLongAttack>()?.StartCheckHit(blow);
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
