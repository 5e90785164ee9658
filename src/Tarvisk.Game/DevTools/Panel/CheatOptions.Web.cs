/*
 * Tunes web aiming and swing physics while the game runs. Each property reads and writes one value
 * of an injected object and keeps no copy, so a change made elsewhere shows at the next read.
 * Aiming options go to webConfig, visibility to webSpawner, and the forces and rope switch to
 * swing.
 */
namespace Tarvisk.DevTools;

public sealed partial class CheatOptions
{
    [Option("Web Config", "Always Use Wall Closest Point", Sort = 0)]
    public bool AlwaysFindWallClosestPoint
    {
        get => webConfig.AlwaysFindWallClosestPoint;
        set => webConfig.AlwaysFindWallClosestPoint = value;
    }

    /// <summary>
    /// The one option of this group that is held by the spawner and not by the configuration.
    /// </summary>
    [Option("Web Config", "Is Web Visible", Sort = 1)]
    public bool IsWebVisible
    {
        get => webSpawner.IsWebVisible;
        set => webSpawner.IsWebVisible = value;
    }

    [Option("Web Config", "Ideal Swinging Point Fallback Enabled", Sort = 2)]
    public bool IsIdealSwingingPointFallbackEnabled
    {
        get => webConfig.IsIdealSwingingPointFallbackEnabled;
        set => webConfig.IsIdealSwingingPointFallbackEnabled = value;
    }

    [Option("Web Config", "Always Use Ideal Swinging Point", Sort = 3)]
    public bool AlwaysUseIdealSwingingPoint
    {
        get => webConfig.AlwaysUseIdealSwingingPoint;
        set => webConfig.AlwaysUseIdealSwingingPoint = value;
    }

    [Option("Web Config", "Use Movement Joystick Direction", Sort = 4)]
    public bool UseMovementJoystickDirection
    {
        get => webConfig.UseMovementJoystickDirection;
        set => webConfig.UseMovementJoystickDirection = value;
    }

    /// <summary>
    /// No range is declared and the setter does not check, so negative and very large angles reach
    /// the configuration as given.
    /// </summary>
    [Option("Web Config", "Joystick Direction Max Angle", Sort = 5)]
    public float JoystickDirectionMaxAngle
    {
        get => webConfig.JoystickDirectionMaxAngle;
        set => webConfig.JoystickDirectionMaxAngle = value;
    }

    /// <summary>
    /// This and the switches below are independent flags on one settings object, so a single force
    /// can be turned off while the others go on acting.
    /// </summary>
    [Option("Swing Config", "ApplyFloorForce", Sort = 0)]
    public bool ApplyFloorForce
    {
        get => swing.ApplyFloorForce;
        set => swing.ApplyFloorForce = value;
    }

    [Option("Swing Config", "ApplyBuildingForce", Sort = 1)]
    public bool ApplyBuildingForce
    {
        get => swing.ApplyBuildingForce;
        set => swing.ApplyBuildingForce = value;
    }

    [Option("Swing Config", "ApplyGravity", Sort = 2)]
    public bool ApplyGravity
    {
        get => swing.ApplyGravity;
        set => swing.ApplyGravity = value;
    }

    [Option("Swing Config", "ApplyTensionForce", Sort = 3)]
    public bool ApplyTensionForce
    {
        get => swing.ApplyTensionForce;
        set => swing.ApplyTensionForce = value;
    }

    [Option("Swing Config", "UpdateRopeLength", Sort = 1)]
    public bool UpdateRopeLength
    {
        get => swing.UpdateRopeLength;
        set => swing.UpdateRopeLength = value;
    }
}
