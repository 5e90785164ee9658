namespace Tarvisk.Movement;

/// <summary>
/// Tells when a body that gravity pulls down has come to rest against something that is not ground to it: the
/// heads of two who stand close together, a crease too narrow for its capsule. Such a body would fall on the spot
/// for good, so after a moment it counts as standing, until it moves off.
/// </summary>
public sealed class PerchWatch
{
    /// <summary>How far the body may drift and still be at rest, in metres.</summary>
    const float Drift = 0.05f;

    /// <summary>How long it must rest before it stands, in seconds of game time.</summary>
    const float Moment = 0.4f;

    Vector3 _spot;
    float _rested;

    public bool IsPerched { get; private set; }

    /// <summary>Once a frame, after the body has moved.</summary>
    public void Update(IUnitBody body)
    {
        if (Vector3.Distance(body.Position, _spot) > Drift || body.Velocity.Y > 0)
        {
            (_spot, _rested, IsPerched) = (body.Position, 0, false);
            return;
        }
        if (IsPerched)
            return;
        var isPressed = body.Gravity && body.Velocity.Y < 0 && body.CharacterController.Contacts != ContactSides.None;
        _rested = isPressed ? _rested + Time.Delta : 0;
        IsPerched = _rested >= Moment;
    }
}
