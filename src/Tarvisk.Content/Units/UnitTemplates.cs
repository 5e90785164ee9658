/*
 * Assembles the player, enemy and NPC objects in code, without their skins. All hands out
 * factories, and each of them goes through Bare, which makes the root object, adds the parts that
 * units share, then the parts its caller passes, then the child objects. Hero and Enemy add
 * further extras to the finished object through the returned unit's Owner.
 */
using Tarvisk.Ai;
using Tarvisk.Combat;
using Tarvisk.Core;
using Tarvisk.Movement;
using Tarvisk.Player;
using Tarvisk.Skills;
using Tarvisk.Units;

namespace Tarvisk.Content;

/// <summary>The objects that skins are hung on.</summary>
public static class UnitTemplates
{
    /// <summary>
    /// An NPC shares the enemies' layer, combat manager and input, but gets no controller,
    /// behaviour provider or loot dropper.
    /// </summary>
    public static UnitPrefabsSettings All =>
        new()
        {
            playerPrefab = new(Hero),
            enemyPrefab = new(Enemy),
            npcPrefab = new(() => Bare("NPC", UnitUtils.EnemyLayer, new EnemyCombatManager(), new EnemyInput())),
        };

    /// <summary>
    /// The centre is half the height, 0.9 of 1.8, which puts the capsule's foot at the object's
    /// origin; change the two together. The hero's NavObstacle reads them too.
    /// </summary>
    static CharacterControllerConfig Upright =>
        new()
        {
            center = new(0, 0.9f, 0),
            radius = 0.35f,
            height = 1.8f,
        };

    static Unit Hero()
    {
        var hero = Bare(
            "Player",
            UnitUtils.PlayerLayer,
            new PlayerCombatManager(),
            new PlayerInput(),
            new PlayerController(),
            new PlayerBattleStateObserver(),
            new PositionOnSurfaceController(),
            new WebThrowDrawer(),
            new CinematicStateListener(),
            new SelectTargetComponent
            {
                Config =
                {
                    Conditions = [new() { UnitCondition = When.Grounded, SearchConfigs = [Reach.Enemies(11)] }],
                },
            }
        );
        hero.Owner.Tag = UnitUtils.PlayerLayerName;
        // Walkers keep out of him and go round him, as they do a car, rather than through him.
        hero.Owner.Add(new NavObstacle { Center = Upright.center, Size = new(0.8f, Upright.height, 0.8f) });
        HeroSenses.AddTo(hero.Owner);
        // A hero who leaps onto his foes shows where he will land, as a leaping enemy does.
        Throwables.AddLeapMark(hero.Owner);
        return hero;
    }

    static Unit Enemy()
    {
        var enemy = Bare(
            "Enemy",
            UnitUtils.EnemyLayer,
            new EnemyCombatManager(),
            new EnemyInput(),
            new EnemyBehaviourProvider(),
            new EnemyController(),
            new LootDropper()
        );
        HeroSenses.AddMarker(enemy.Owner);
        Throwables.AddLeapMark(enemy.Owner);
        return enemy;
    }

    /// <summary>
    /// The unit goes on first and ownParts after the shared parts, so those are already on the
    /// object when a caller's own are added.
    /// </summary>
    static Unit Bare(string name, int layer, params ReadOnlySpan<Component> ownParts)
    {
        var root = new SceneObject(name) { Layer = layer };
        var unit = root.Add<Unit>();
        // Climbing and wall running use the same shape, so a change to HeroMovement.WallShape
        // alters both, for enemies and NPCs as well as the hero.
        root.With(
            new CharacterController(),
            new UnitBody
            {
                baseCollider = Upright,
                climbCollider = HeroMovement.WallShape,
                wallRunningCollider = HeroMovement.WallShape,
                enableOverlapRecovery = true,
            },
            new ObstaclesDetector
            {
                settings = new()
                {
                    wallsLayer = CityLayers.Scenery,
                    wallMinimalHeight = 0.5f,
                    wallRayLength = 2.5f,
                    handsOnWallAttachOffset = 0.05f,
                    footsOnWallAttachOffset = 0.1f,
                    detectEgdeDistance = 1,
                },
            },
            new ThirdPersonMovement(),
            new UnitStatsStorage(),
            new HealthSystem(),
            new WeaponsManager(),
            new UnitEquipment()
        );
        root.With(ownParts);

        // A long attack reaches along its object's x axis.
        root.AddChild("LongAttack").Add<LongAttackController>().Transform.LocalRotation = Quaternion.Euler(0, -90, 0);
        // The blob follows the root itself and looks for ground on the walkable layer only, the
        // same layer that UnitLayers gives units to walk on.
        root.AddChild("Shadow")
            .With(
                ContactShadow.Create(),
                new SimpleBlobShadow
                {
                    FollowBone = root.Transform,
                    GroundLayerMask = CityLayers.Walkable,
                    offset = 0.05f,
                }
            );
        return unit;
    }
}
