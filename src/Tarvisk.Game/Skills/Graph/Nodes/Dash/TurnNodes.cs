/*
 * These nodes steer or halt a unit from within a skill graph. The two turning nodes run as
 * routines: one keeps turning a player's unit frame after frame, the other faces a direction once
 * and ends after a frame. The stopping node does its whole work on entry. For the joystick turn,
 * entry must come before the update, because it stores the direction that the update reads.
 */
using Tarvisk.Core;
using Tarvisk.Units;

namespace Tarvisk.Skills;

/// <summary>Turns a hero about his up axis by the stick's x, until stopped from outside.</summary>
public sealed class RotateUnitTaskNode : TwoSideSkillNode
{
    public override string Description => "Поворачивает юнита";

    public UnitSharedVariable unit = new();
    public Vector2SharedVariable input = new();

    /// <summary>Degrees a second at full stick.</summary>
    public FloatSharedVariable speed = new();

    public override bool Instant => false;

    public override Routine OnUpdate()
    {
        if (unit.Value is not { Team: UnitType.Player } hero)
            yield break;
        // Speed is read once here, so changing it during the turn has no effect, while the stick
        // is read anew on each pass.
        var (root, degrees) = (hero.Body.Transform, speed.Value);
        while (root.Exists())
        {
            var x = input.Value.X;
            // A centred stick is looked at only every second frame; without a yield here the loop
            // would never hand control back.
            if (x == 0)
            {
                yield return null;
                yield return null;
                continue;
            }
            // Scaling by frame time keeps the turn rate independent of frame rate: 90 degrees a
            // second at half stick over 0.02 s gives 0.9 degrees.
            root.Rotation *= Quaternion.AngleAxis(degrees * x * Time.Delta, Vector3.Up);
            yield return null;
        }
    }
}

public sealed class StopMoveTaskNode : TwoSideSkillNode
{
    public override string Description => "Остановить движение";

    public UnitSharedVariable unit = new();

    protected override void OnEnter()
    {
        if (!Present(unit, out var self))
            return;
        self.State.Attributes.TryRemove(UnitAttributesUtility.ForceMoving);
        self.Movement.StopMove();
    }
}

/// <summary>Turns the unit the way the stick points from the camera, or keeps its facing when the stick is free.</summary>
public sealed class TurnToJoystickTaskNode : TwoSideSkillNode
{
    public override string Description => "Поворачивает юнита в сторону джойстика";

    const float Alone = 1e-5f;

    public UnitSharedVariable unit = new();
    public Vector2SharedVariable input = new();
    /// <summary>
    /// A ground direction whose Y holds world Z. An entry that finds no unit or camera leaves the
    /// previous value in place.
    /// </summary>
    public Vector2 worldInputDirection;
    Camera? cam;

    public override bool Instant => false;

    public override Routine OnUpdate()
    {
        if (unit.Value is not { } self || !self.Exists())
            yield break;
        if (worldInputDirection.IsZero())
            worldInputDirection = new(self.Body.Forward.X, self.Body.Forward.Z);
        var direction = new Vector3(worldInputDirection.X, 0, worldInputDirection.Y);
        // Scales to unit length, so (3, 0, 4) becomes (0.6, 0, 0.8); a length too small to divide
        // by gives zero instead.
        direction = direction.Length > Alone ? direction / direction.Length : Vector3.Zero;
        self.ResetSkinLookDirection();
        self.Movement.LookAtTarget(self.Body.Position + direction, ignoreState: true);
        yield return Wait.EndOfFrame;
    }

    protected override void OnEnter()
    {
        if (!cam.Exists())
            cam = Camera.Main;
        if (unit.Value is null || !cam.Exists())
            return;
        var forward = new Vector2(cam.Transform.Forward.X, cam.Transform.Forward.Z);
        // Dropping the height shortens the camera's forward, so it is scaled back to length one
        // before the stick is converted.
        forward = forward.Length > Alone ? forward / forward.Length : Vector2.Zero;
        worldInputDirection = input.Value.ConvertToCameraDirection(forward);
    }
}
