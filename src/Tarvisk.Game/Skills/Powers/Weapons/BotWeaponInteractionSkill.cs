namespace Tarvisk.Skills;

/// <summary>A disarmed enemy walks to its weapon and takes it up again.</summary>
public sealed class BotWeaponInteractionSkill(
    IUnit unit,
    WeaponInteractionSkillModel data,
    IConfigProviderService configs
) : WeaponInteractionSkill(unit, data, configs)
{
    const float PickUpDistance = 0.8f;

    readonly EnemyController _enemy = unit.Body.Transform.Require<EnemyController>();

    public override bool IsAvailable(string family) => HasLooseWeapon && base.IsAvailable(family);

    protected override Routine? ChooseAction() =>
        !Weapons.IsEquipped && Weapons.LastDroppedWeapon is { } weapon ? Fetch(weapon) : null;

    protected override void PickUpWeapon() => Weapons.EquipWeapon(Weapons.LastDroppedWeapon);

    protected override void FinalizeSkill()
    {
        base.FinalizeSkill();
        Attributes.TryRemove(UnitAttributesUtility.ForceMoving);
    }

    Routine Fetch(WeaponController weapon)
    {
        Attributes.TryApply(UnitAttributesUtility.ForceMoving);
        while (weapon.Exists() && Vector3.Distance(Body.Position, weapon.Transform.Position) > PickUpDistance)
        {
            _enemy.MoveToDirection((weapon.Transform.Position - Body.Position).Flat.Normalized, isRun: false);
            yield return null;
        }
        Unit.Movement.StopMove();
        yield return ActionRoutine(Data.PickUpAnimation, PickUpWeapon);
    }
}
