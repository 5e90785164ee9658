using Tarvisk.Combat;
using Tarvisk.Core;
using Tarvisk.Units;

namespace Tarvisk.Skills;

/// <summary>
/// Plays a dash onto the target: the preparation if asked for, the leap that follows the target, then the blow.
/// Each "check4Hit" while the node runs is one more hit.
/// </summary>
public sealed class DashTaskNode : TwoSideSkillNode
{
    public override string Description => "Прыжок к цели";

    const float Alone = 1e-5f;

    public UnitSharedVariable unit = new();
    public UnitSharedVariable target = new();
    public DashConfigSharedVariable DashConfig = new();

    /// <summary>Kept with the graph; the dash hits on its animation's events whatever it says.</summary>
    public BoolSharedVariable SendDamage = new();

    readonly List<IUnit> hit = [];
    Vector3 _playerStartPosition;
    Action<float>? lerp;

    public override bool Instant => false;

    public override Routine OnUpdate()
    {
        if (target.Value is null || !Present(unit, out var self))
            yield break;
        var dash = DashConfig.Value!;
        self.State.Attributes.TryRemove(UnitAttributesUtility.ForceMoving);
        if (dash.PlayPrepare)
            yield return Wait.Seconds(self.Animator.SetTrigger(dash.PrepareAnimation));
        yield return CoroutineExtention.StartLerp(
            self.Animator.SetTrigger(dash.JumpAnimation),
            lerp ??= LerpPlayerPosition
        );
        yield return Wait.Seconds(self.Animator.SetTrigger(dash.DamageAnimation));
    }

    public override void HandleAnimationEvent(string eventName)
    {
        if (
            eventName == AnimatorEventsConfig.CHECK_FOR_HIT
            && IsRunning
            && DashConfig.Value is { } dash
            && Present(unit, out var self)
        )
            SendHit(self, target.Value, dash.Damage);
    }

    public void LerpPlayerPosition(float t)
    {
        var other = target.Value;
        if (!Present(unit, out var self) || !other.Exists() || !other.Body.IsExist)
            return;
        var landing = GetTargetPosition(other, self, DashConfig.Value!.JumpToTargetOffset);
        var k = Math.Clamp(DashConfig.Value.JumpCurve.Evaluate(t), 0, 1);
        self.Body.Transform.Position = _playerStartPosition + (landing - _playerStartPosition) * k;
    }

    /// <summary>Short of the target by both bodies' radii and the offset, on the line between them.</summary>
    public static Vector3 GetTargetPosition(IUnit target, IUnit unit, float offset)
    {
        var (to, from) = (target.Body.Position, unit.Body.Position);
        var direction = to - from;
        direction = direction.Length > Alone ? direction / direction.Length : Vector3.Zero;
        return to - (target.Body.Radius + unit.Body.Radius + offset) * direction;
    }

    public void SendHit(IUnit self, IUnit? other, DamageObject? damage)
    {
        if (damage is null)
        {
            DevLogs.LogError("Dash has null damage");
            return;
        }
        if (!other.Exists())
            return;
        hit.Clear();
        hit.Add(other);
        self.CombatManager.SendDamage(Context.Launcher.ConstructDamage(damage), hit);
    }

    protected override void OnEnter()
    {
        if (Present(unit, out var self))
            _playerStartPosition = self.Body.Transform.Position;
    }

    internal override void Forget() => hit.Clear();
}
