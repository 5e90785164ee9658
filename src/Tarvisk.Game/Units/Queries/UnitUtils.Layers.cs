/*
 * Names the physics layers that units and their surroundings use, and moves a unit's body from one
 * to another. The Use methods put a body on a layer for a special state, such as death, and
 * RestoreLayer brings it back to its team's layer; all of them end in UseLayer. Nothing here
 * remembers the former layer, so the way back depends on the team alone.
 */
namespace Tarvisk.Units;

public static partial class UnitUtils
{
    /// <summary>
    /// Layers are looked up by these strings, so they must match the project's layer names exactly,
    /// down to the lower case of stage and the space in Ignore Raycast.
    /// </summary>
    public const string DefaultLayerName = "Default";
    public const string WeaponLayerName = "WeaponBody";
    public const string SkillLayerName = "SkillUsing";
    public const string PlayerLayerName = "Player";
    public const string EnemyLayerName = "Enemy";
    public const string StageLayerName = "stage";
    public const string EnvironmentLayerName = "Environment";
    public const string EnvironmentDecorLayerName = "EnvironmentDecor";
    public const string AreaLayerName = "AreaCollider";
    public const string ProjectileLayerName = "Projectile";
    public const string IgnoreRaycastLayerName = "Ignore Raycast";
    public const string OutOfStageLayerName = "OutOfStage";
    public const string TransparentUnitLayerName = "TransparentUnit";
    public const string EnemyDetectableObjectLayerName = "EnemyDetectableObject";

    /// <summary>
    /// Looked up by name at each access, not stored.
    /// </summary>
    public static int DefaultLayer => Layers.Index(DefaultLayerName);
    public static int WeaponLayer => Layers.Index(WeaponLayerName);
    public static int SkillLayer => Layers.Index(SkillLayerName);
    public static int PlayerLayer => Layers.Index(PlayerLayerName);
    public static int EnemyLayer => Layers.Index(EnemyLayerName);
    public static int StageLayer => Layers.Index(StageLayerName);
    public static int EnvironmentLayer => Layers.Index(EnvironmentLayerName);
    public static int EnvironmentDecorLayer => Layers.Index(EnvironmentDecorLayerName);
    public static int AreaLayer => Layers.Index(AreaLayerName);
    public static int ProjectileLayer => Layers.Index(ProjectileLayerName);
    public static int IgnoreRaycastLayer => Layers.Index(IgnoreRaycastLayerName);
    public static int OutOfStageLayer => Layers.Index(OutOfStageLayerName);
    public static int TransparentUnitLayer => Layers.Index(TransparentUnitLayerName);
    public static int EnemyDetectableObjectLayer => Layers.Index(EnemyDetectableObjectLayerName);

    /// <summary>
    /// Builds a new list at each call, so a caller may change its copy; EnvironmentDecor is not in
    /// it.
    /// </summary>
    public static List<string> EnvironmentLayers => [EnvironmentLayerName, StageLayerName, AreaLayerName];

    public static void UseSkillLayer(this IUnitBody body) => body.UseLayer(SkillLayer);

    public static void UseProjectileLayer(this IUnitBody body) => body.UseLayer(ProjectileLayer);

    public static void UseIgnoreRaycastLayer(this IUnitBody body) => body.UseLayer(IgnoreRaycastLayer);

    public static void UseOutOfStageLayer(this IUnitBody body) => body.UseLayer(OutOfStageLayer);

    public static void UseTransparentLayer(this IUnitBody body) => body.UseLayer(TransparentUnitLayer);

    /// <summary>
    /// Neutral units share the enemy layer.
    /// </summary>
    public static void RestoreLayer(this IUnitBody body, UnitType team) =>
        body.UseLayer(team == UnitType.Player ? PlayerLayer : EnemyLayer);

    public static void RestoreLayer(this IUnit unit) => unit.Body.RestoreLayer(unit.Team);

    static void UseLayer(this IUnitBody body, int layer)
    {
        // A body that is gone is skipped, so late calls need no check.
        if (body.IsExist)
            body.Transform.Owner.Layer = layer;
    }
}
