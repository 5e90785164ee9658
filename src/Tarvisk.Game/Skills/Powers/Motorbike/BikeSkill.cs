using Tarvisk.Combat;
using Tarvisk.Core;
using Tarvisk.Units;

namespace Tarvisk.Skills;

/// <summary>
/// What both bike skills do alike: take the first target, summon the one bike at a spot facing a point, and take it
/// away again.
/// </summary>
public abstract class BikeSkill<TModel>(IUnit unit, TModel model, IConfigProviderService configs, Container container)
    : AbstractActiveSkill<TModel>(unit, model, configs)
    where TModel : ActiveSkillModel
{
    protected IUnit? _target;
    protected BikeContainer? _bike;

    protected abstract Template? BikeTemplate { get; }

    /// <summary>What the bike does to whoever it touches on its way.</summary>
    protected abstract DamageObject KickDamage { get; }

    public void DestroyBike()
    {
        _bike?.Destroy();
        _bike = null;
    }

    public void SpawnBike(Vector3 bikeSpawnPosition, Vector3 targetPosition) =>
        _bike = BikeContainer.Replace(
            _bike,
            container,
            BikeTemplate,
            Unit,
            ConstructDamage(KickDamage),
            bikeSpawnPosition,
            targetPosition
        );

    protected override void OnUse()
    {
        _target = FirstTarget;
        SpendAttackPower();
        TryInitTarget(_target);
        StartSkillSequence();
    }
}
