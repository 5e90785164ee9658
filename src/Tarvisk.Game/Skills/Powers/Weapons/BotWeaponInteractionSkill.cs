using Tarvisk.Ai;
using Tarvisk.Core;
using Tarvisk.Units;

namespace Tarvisk.Skills;

/// <summary>A disarmed enemy walks to its weapon and takes it up again.</summary>
public sealed class BotWeaponInteractionSkill(
    IUnit unit,
    WeaponInteractionSkillModel data,
    IConfigProviderService configs
) : WeaponInteractionSkill(unit, data, configs)
{
    const float PickUpDistance = 0.8f;

    // A weapon that lies where he can't come within reach of it, up on a car roof or a ledge, is given up once he
    // has come no nearer for a while, and left until it moves.
    const float GiveUpAfter = 3;
    const float Headway = 0.25f;
    const float MovedEnough = 1;

    readonly EnemyController _enemy = unit.Body.Transform.Require<EnemyController>();
    (WeaponController? Weapon, Vector3 Where) givenUp;

    public override bool IsAvailable(string family) =>
        HasLooseWeapon && !IsGivenUp(Weapons.LastDroppedWeapon!) && base.IsAvailable(family);

    protected override Routine? ChooseAction() =>
        !Weapons.IsEquipped && Weapons.LastDroppedWeapon is { } weapon ? Fetch(weapon) : null;

    protected override void PickUpWeapon() => Weapons.EquipWeapon(Weapons.LastDroppedWeapon);

    protected override void FinalizeSkill()
    {
        base.FinalizeSkill();
        Attributes.TryRemove(UnitAttributesUtility.ForceMoving);
    }

    bool IsGivenUp(WeaponController weapon) =>
        weapon == givenUp.Weapon && Vector3.Distance(weapon.Transform.Position, givenUp.Where) < MovedEnough;

    Routine Fetch(WeaponController weapon)
    {
        Attributes.TryApply(UnitAttributesUtility.ForceMoving);
        var (nearest, since) = (float.MaxValue, Time.Elapsed);
        while (
            weapon.Exists()
            && Vector3.Distance(Body.Position, weapon.Transform.Position) is var distance
            && distance > PickUpDistance
        )
        {
            if (distance < nearest - Headway)
                (nearest, since) = (distance, Time.Elapsed);
            else if (Time.Elapsed - since > GiveUpAfter)
            {
                givenUp = (weapon, weapon.Transform.Position);
                Unit.Movement.StopMove();
                Interrupt();
                yield break;
            }
            _enemy.MoveToDirection((weapon.Transform.Position - Body.Position).Flat.Normalized, isRun: false);
            yield return null;
        }
        Unit.Movement.StopMove();
        yield return ActionRoutine(Data.PickUpAnimation, PickUpWeapon);
    }
}
