/*
 * Supplies the pistol and two skill models that equip it for the length of a move: a drawn combo
 * of three attacks and a set of snap shots with three charges. The properties make a new object on
 * each read, so the sellsword's kit can change keys, damage and cooldown on what it gets and still
 * ask again for a second copy.
 */
using Tarvisk.Player;
using Tarvisk.Skills;
using Tarvisk.Units;
using static Tarvisk.Content.CommonMoves;

namespace Tarvisk.Content;

/// <summary>A pistol drawn for one move: two shots and a blow with the grip, or a quick series of snap shots.</summary>
public static class Sidearms
{
    /// <summary>A pistol that brings no skills or stance of its own: the move that draws it says what it does.</summary>
    public static WeaponPreset Pistol
    {
        get
        {
            // The gun's own shot is given 0 damage; the real amounts are in the skill models
            // below.
            var pistol = Armoury.Gun(
                "Sidearm",
                WeaponModels.Pistol,
                WeaponEquipType.Right,
                Sfx.Pistol,
                Armoury.Shooting(
                    EnemyMoves.PistolAim,
                    1,
                    Strike.Light(HeroMoves.SnapShot, 0, HitHigh),
                    EnemyMoves.PistolKick
                )
            );
            // Both settings are needed for a plain prop: the weapon's own settings are switched
            // off, and its list of active skills is emptied.
            pistol.UseWeaponSettings = false;
            pistol.settingsForUnit.ActiveSkillContainers = [];
            return pistol;
        }
    }

    /// <summary>
    /// One animation carries all three attacks, so the array holds two light shots of 9, high then
    /// low, and the grip blow of 14, which makes 32 in all. Whoever replaces the array, as the
    /// sellsword's Shoot does, has to keep that order.
    /// </summary>
    public static EquipAndShootSkillModel QuickDraw =>
        new()
        {
            key = "QuickDraw",
            skillFamily = Families.Special,
            cooldown = 4,
            breakPriority = SharedSkills.SpecialPriority,
            searchConfig = Reach.Enemies(14, halfAngle: 70),
            weaponForEquip = Pistol,
            shootCombo = new()
            {
                UseSingleAnimation = true,
                SingleAnimation = HeroMoves.QuickDraw,
                attacks =
                [
                    Strike.Light(HeroMoves.QuickDraw, 9, HitHigh),
                    Strike.Light(HeroMoves.QuickDraw, 9, HitLow),
                    Strike.Heavy(HeroMoves.QuickDraw, 14),
                ],
            },
            shouldSlideToTarget = true,
            slideTriggerInfo = HeroMoves.SnapShot,
            distanceToSlide = 6,
            slideDuration = 0.25f,
            SpreadRadius = 0.05f,
            SpreadDistance = 10,
            ProjectileName = Armoury.Bullet,
            ProjectileSpeed = 40,
            ProjectileRotateSpeed = 12,
        };

    /// <summary>
    /// There is a single entry in shoots; the series comes from the three charges, and continuing
    /// is allowed after 0.3.
    /// </summary>
    public static MultipleShootSkillModel SnapShots =>
        new()
        {
            key = "SnapShots",
            skillFamily = Families.Special,
            cooldown = 3,
            breakPriority = SharedSkills.SpecialPriority,
            useButtonTrigger = ButtonState.Tap,
            searchConfig = Reach.Enemies(16, halfAngle: 70),
            chargesCount = 3,
            skillDurationScale = 0.8f,
            allowContinueAfter = 0.3f,
            shootAnimations = [HeroMoves.SnapShot],
            weaponForEquip = Pistol,
            shoots =
            [
                new()
                {
                    // The braces after spawnAnchor have no new, so they write into the anchor that
                    // the entry already holds and do not replace it.
                    eventName = AnimatorEventsConfig.SHOOT,
                    spawnAnchor = { useWeapon = true, bone = HumanBone.RightHand },
                    spawnSound = Sfx.Pistol,
                    projectileKey = Armoury.Bullet,
                    projectileSpeed = 40,
                    projectileRotationSpeed = 12,
                    damage = Strike.Light(HeroMoves.SnapShot, 10, HitHigh),
                },
            ],
        };
}
