using Tarvisk.Units;

namespace Tarvisk.Movement;

/// <summary>
/// Tells when a body that gravity pulls down has come to rest against something that is not ground to it: the
/// heads of two who stand close together, a crease too narrow for its capsule. Such a body would fall on the spot
/// for good, so after a moment it counts as standing, until it moves off or nothing holds it up any more.
/// </summary>
public sealed class PerchWatch
{
    /// <summary>How far the body may drift and still be at rest, in metres.</summary>
    const float Drift = 0.05f;

    /// <summary>How long it must rest before it stands, in seconds of game time.</summary>
    const float Moment = 0.4f;

    /// <summary>How far a perched body is pressed down in each frame, to feel whether it is still held up.</summary>
    const float Press = 0.01f;

    Vector3 spot;
    float rested;

    public bool IsPerched { get; private set; }

    /// <summary>Once a frame that the body is not on the ground, after it has moved.</summary>
    public void Update(IUnitBody body)
    {
        if (Vector3.Distance(body.Position, spot) > Drift || body.Velocity.Y > 0)
        {
            Reset(body);
            return;
        }
        if (IsPerched)
        {
            // Standing states need not move the body at all; once those below step away, this lets it drop.
            body.Move(Vector3.Down * Press);
            return;
        }
        var isPressed = body.Gravity && body.Velocity.Y < 0 && body.CharacterController.Contacts != ContactSides.None;
        rested = isPressed ? rested + Time.Delta : 0;
        IsPerched = rested >= Moment;
    }

    /// <summary>On the ground, or off where it rested.</summary>
    public void Reset(IUnitBody body) => (spot, rested, IsPerched) = (body.Position, 0, false);
}
