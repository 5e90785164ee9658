namespace Tarvisk.Movement;

/// <summary>Turns requests into a unit's intent, which its movement states act on. Directions are (world x, world z).</summary>
public interface IUnitMovement
{
    IUnitMovementSettings Settings { get; }
    bool DisableRootMotion { get; set; }
    float MaxSpeed { get; }
    float RunSpeed { get; }
    float WalkSpeed { get; }

    /// <summary>The name of the current movement state.</summary>
    string? CurrentMoveTactic { get; }

    /// <summary>Whether the body rests on something that is not ground to it, and so stands there.</summary>
    bool IsPerched { get; }

    void SetSettings(MovementStats settings);
    void OnLateUpdate();
    void OnUpdate();
    float GetSpeed(bool isRun);

    /// <summary>Turns toward the direction at the unit's own rate and moves the way it then faces.</summary>
    void Move(Vector2 moveDirection, bool isRun);
    void MoveAndLook(Vector2 moveDirection, Vector2 lookDirection, bool isRun);

    /// <summary>Call once a frame until it answers true.</summary>
    bool TrySlowStop();
    void StopMove();

    /// <param name="ignoreState">Turn even though the unit cannot move.</param>
    void LookAtTarget(Vector3 target, bool ignoreState);
}
