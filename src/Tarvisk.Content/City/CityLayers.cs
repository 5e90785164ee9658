namespace Tarvisk.Content;

/// <summary>
/// The physics layers of a level. The ground probe is a sphere at the feet and would take a wall beside them for
/// ground, so walls and the tops that can be stood on are separate colliders on separate layers.
/// </summary>
public static class CityLayers
{
    public const string Ground = "Environment";
    public const string Wall = "stage";

    /// <summary>Posts, trunks and the city's limits: in the way of a body, but not of a web, a camera or a wall run.</summary>
    public const string Obstacle = "Obstacle";
    public const string Anchor = "WebHandle";

    public static LayerMask Walkable => LayerMask.Of(Ground);
    public static LayerMask Walls => LayerMask.Of(Wall);
    public static LayerMask Scenery => LayerMask.Of(Ground, Wall);

    /// <summary>
    /// What the player's camera keeps out of and comes in front of: the scenery, and the cars, whose bodies would
    /// otherwise fill the view as a dark slab when one stands behind the hero.
    /// </summary>
    public static LayerMask CameraWalls => LayerMask.Of(Ground, Wall, Cars.CarLayer);
    public static LayerMask Blocking => LayerMask.Of(Ground, Wall, Obstacle);
    public static LayerMask Anchors => LayerMask.Of(Anchor);
}
