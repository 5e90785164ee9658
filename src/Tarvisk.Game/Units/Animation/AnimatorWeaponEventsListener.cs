using Tarvisk.Skills;

namespace Tarvisk.Units;

/// <summary>Lets a clip flash and sound the held gun without firing it.</summary>
public sealed class AnimatorWeaponEventsListener : Component
{
    IWeaponsManager? _weaponsManager;

    public void ShootEffects()
    {
        _weaponsManager ??= GetInParents<IWeaponsManager>();
        if (_weaponsManager?.CurrentWeapon is { } weapon && weapon.Exists())
            weapon.ShootEffects();
    }

    protected override void OnCreated() =>
        Require<Animator>().EventRaised += clipEvent =>
        {
            if (clipEvent.Name == nameof(ShootEffects))
                ShootEffects();
        };
}
