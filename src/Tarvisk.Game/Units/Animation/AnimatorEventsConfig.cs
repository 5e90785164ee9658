/*
 * Gathers the event names that travel as plain text from the playing clips through the unit
 * animator to its listeners, so both ends must use exactly the same spelling.
 */
namespace Tarvisk.Units;

/// <summary>The names of the clip events that skills listen for.</summary>
public static class AnimatorEventsConfig
{
    /// <summary>
    /// `UnitAnimator` answers the clip event "Check4Hit" by raising this name, while a clip event
    /// it has no handler for is passed on unchanged.
    /// </summary>
    public const string CHECK_FOR_HIT = "check4Hit";
    public const string CHECK_FOR_SPECIAL_HIT = "check4Special";
    public const string CHECK_FOR_HIT_START = "check4HitStart";
    public const string CHECK_FOR_HIT_END = "check4HitEnd";
    public const string WEB_SPAWN = "spawnWeb";
    public const string WEB_DESPAWN = "despawnWeb";
    public const string WEB_SHOOT = "webShoot";
    public const string THROW = "throw";
    public const string PICKUP = "pickUp";
    public const string START_EVASION = "addEvasion";
    public const string STOP_EVASION = "removeEvasion";
    public const string START_MOVE = "startMove";
    public const string START_JUMP = "startJump";
    public const string STOP_MOVE = "stopMove";
    public const string SHOOT = "shoot";
}
