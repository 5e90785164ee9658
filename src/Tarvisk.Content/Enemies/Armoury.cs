/*
 * Builds the weapons that enemies carry and the projectiles that their guns fire. Club, Shield and
 * Gun return presets whose templates build the weapon object on demand: Loose gives it a body and
 * colliders, and BuildGun adds a muzzle and a laser. Shooting makes the skill that Gun puts into
 * its preset, and that skill knows its projectile only by a string. The container under the same
 * string in Pooled makes the object through Shot, so the two names have to agree.
 */
using Tarvisk.Combat;
using Tarvisk.Core;
using Tarvisk.Services;
using Tarvisk.Skills;
using Tarvisk.Units;

namespace Tarvisk.Content;

/// <summary>The enemies' weapons, and what they fire.</summary>
public static class Armoury
{
    /// <summary>
    /// Each string is both a key in Pooled and a value for Shooting's projectile parameter, so a
    /// further projectile needs a name here and a container there.
    /// </summary>
    public const string Bullet = "bullet",
        Rocket = "rocket";

    static readonly Material Metal = new(Shaders.Character);
    /// <summary>
    /// Built when the first rocket is made, then shared by the later ones. The nose points along
    /// +Z: the body runs from -0.25 to 0.1 and the cone on to 0.32, which makes 0.57 in all.
    /// </summary>
    static readonly Lazy<Mesh> RocketMesh = new(() =>
        new MeshBuilder()
            .Paint(Color.Hex(0x4A5240))
            .Cylinder(new(0, 0, -0.25f), new(0, 0, 0.1f), 0.06f)
            .Paint(Color.Hex(0xD8452F))
            .Cone(new(0, 0, 0.1f), new(0, 0, 0.32f), 0.09f)
            .Build()
    );

    /// <summary>
    /// Each read makes new containers and templates, so two reads give two unrelated sets.
    /// </summary>
    public static PoolableElementContainer[] Pooled =>
        [
            PoolableElementContainer.Of(
                Bullet,
                new Template<Projectile>(() => Shot(Bullet, Effects.BulletTrail, radius: 0.1f, seconds: 1.2f))
            ),
            PoolableElementContainer.Of(
                Rocket,
                new Template<Projectile>(() =>
                {
                    var rocket = Shot(Rocket, Effects.RocketTrail, radius: 0.3f, seconds: 2.5f);
                    // Shot returns the component, so the mesh goes on through its Owner. A bullet
                    // gets no mesh and has only its trail to show.
                    rocket.Owner.Add(new MeshRenderer { Mesh = RocketMesh.Value, SharedMaterial = Metal });
                    return rocket;
                })
            ),
        ];

    public static WeaponPreset Club(string name, WeaponModel model, params List<ActiveSkillContainer> attacks) =>
        new()
        {
            equipType = WeaponEquipType.Right,
            weaponType = WeaponType.Melee,
            weaponRightHand = new(() => Loose(model.Build(name)).With(new MeleeWeapon())),
            UseWeaponSettings = true,
            settingsForUnit = { ActiveSkillContainers = attacks },
        };

    /// <summary>
    /// Brings no attacks, unlike Club, and takes the left hand, which leaves the right one for a
    /// club.
    /// </summary>
    public static WeaponPreset Shield(WeaponModel model) =>
        new()
        {
            equipType = WeaponEquipType.Left,
            weaponType = WeaponType.Melee,
            weaponLeftHand = new(() => Loose(model.Build("Shield")).With(new MeleeWeapon())),
            UseWeaponSettings = true,
        };

    public static WeaponPreset Gun(
        string name,
        WeaponModel model,
        WeaponEquipType grip,
        SoundKey bang,
        WeaponShootSkillModel shot
    )
    {
        // One template fills both slots, so the grip alone decides how the gun is held.
        var gun = new Template(() => BuildGun(name, model));
        return new()
        {
            equipType = grip,
            weaponType = WeaponType.Range,
            weaponRightHand = gun,
            weaponTwoHanded = gun,
            laserMaxDistance = 25,
            MuzzleFlashName = Effects.MuzzleFlash,
            ShootSound = bang,
            UseWeaponSettings = true,
            settingsForUnit = { ActiveSkillContainers = [shot] },
        };
    }

    /// <summary>A laser warns for the length of the aim; a hero who comes close is kicked instead.</summary>
    public static WeaponShootSkillModel Shooting(
        Move aim,
        float aimSeconds,
        DamageObject bullet,
        Move kick,
        int shots = 1,
        string projectile = Bullet,
        float speed = 32
    ) =>
        new()
        {
            skillFamily = Families.Attack,
            breakPriority = Assault.Fragile,
            isRange = true,
            usageRange = new(0, 15),
            searchConfig = Assault.Hero(inPlainSight: true),
            IkEnabled = false,
            AimAnimationTriggerKey = aim.Trigger,
            AimAnimationTriggerId = aim.Variant,
            AimSound = Sfx.Warning,
            AimDuration = aimSeconds,
            ShootPriority = Assault.Stubborn,
            ShootDelay = 0.15f,
            SpreadRadius = 0.15f,
            SpreadDistance = 10,
            ProjectileName = projectile,
            ProjectileSpeed = speed,
            ProjectileRotateSpeed = speed / 4,
            ShootLoops = shots,
            BulletDamage = bullet,
            CounterAttacks = [Assault.Blow(kick, 8, CommonMoves.HitLow, reach: 0.9f)],
            DistanceForCounterAttack = 0.9f,
            CounterAttackExitDelay = 0.2f,
            ObstaclesLayer = CityLayers.Scenery,
        };

    static SceneObject BuildGun(string name, WeaponModel model)
    {
        var gun = Loose(model.Build(name));
        // Shots, flash and laser all start from this child, so changing the model's muzzle point
        // moves the three together.
        var muzzle = gun.AddChild("Muzzle", model.Muzzle);
        var beam = muzzle.Add(
            new LineStrip
            {
                Width = 0.025f,
                Color = Color.Hex(0xFF3020),
                Glow = 0.5f,
            }
        );
        return gun.With(
            new GunWeapon
            {
                ProjectilePosition = muzzle.Transform,
                MuzzleFlashPosition = muzzle.Transform,
                Laser = muzzle.Add(new WeaponLaser { Laser = beam }),
            }
        );
    }

    /// <summary>
    /// The box is solid, so the weapon can lie on the ground; the sphere is a trigger, which
    /// notices what comes within 1 of it without blocking it.
    /// </summary>
    static SceneObject Loose(SceneObject weapon) =>
        weapon.With(
            new RigidBody
            {
                Mass = 2,
                Drag = 0.3f,
                AngularDrag = 0.9f,
            },
            new BoxCollider { Size = new(0.12f, 0.2f, 0.4f) },
            new SphereCollider { Radius = 1, IsTrigger = true }
        );

    /// <summary>
    /// At Shooting's default speed of 32, a bullet's 1.2 seconds cover about 38, well beyond the 15
    /// at which its usage range ends.
    /// </summary>
    internal static Projectile Shot(string name, EffectRecipe trail, float radius, float seconds)
    {
        var shot = new SceneObject(name) { Layer = UnitUtils.ProjectileLayer };
        // Kinematic and without gravity, the projectile is moved by code and not by physics. Its
        // collider starts disabled, so it touches nothing until something enables it.
        shot.With(
            new RigidBody { IsKinematic = true, UseGravity = false },
            new SphereCollider
            {
                Radius = radius,
                IsTrigger = true,
                Enabled = false,
            }
        );
        trail.Build(shot.Transform);
        return shot.Add(new Projectile { hideTime = seconds });
    }
}
