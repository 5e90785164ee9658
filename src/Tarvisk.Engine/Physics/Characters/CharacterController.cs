namespace Tarvisk.Engine;

[Flags]
public enum ContactSides
{
    None = 0,
    Sides = 1,
    Above = 2,
    Below = 4,
}

/// <summary>
/// An upright capsule that is moved by hand and slides along what it meets. Loose rigid bodies don't stop it.
/// Writing its transform teleports it.
/// </summary>
public sealed class CharacterController : CapsuleCollider
{
    readonly CharacterMover mover;
    readonly List<RayHit> hits = [];
    ContactSides touched;
    Vector3 movedTo;

    public CharacterController()
    {
        mover = new CharacterMover(this);
        (Radius, Height, Center) = (0.35f, 1.8f, new Vector3(0, 0.9f, 0));
    }

    /// <summary>The gap that it keeps to every surface.</summary>
    public float SkinWidth { get; set; } = 0.02f;

    /// <summary>The highest kerb that it walks onto.</summary>
    public float StepOffset { get; set; } = 0.35f;

    /// <summary>The steepest ground that it stands on, in degrees.</summary>
    public float SlopeLimit { get; set; } = 45;

    /// <summary>When off, it and other characters pass through each other. The level still stops it.</summary>
    public bool DetectCollisions { get; set; } = true;

    /// <summary>Whether a move begins by pushing it out of whatever it overlaps.</summary>
    public bool OverlapRecovery { get; set; } = true;

    /// <summary>What the last move touched; nothing once the transform has been written since, for a teleport leaves all that behind.</summary>
    public ContactSides Contacts => Transform.Position == movedTo ? touched : ContactSides.None;

    // Not HasFlag: until the runtime has optimised its callers, every call to that boxes, and this is read all frame long.
    public bool IsGrounded => (Contacts & ContactSides.Below) != 0;

    /// <summary>The speed that the last move really made, taking it as a whole frame's.</summary>
    public Vector3 Velocity { get; private set; }

    private protected override Quaternion Orientation => Quaternion.Identity;

    /// <summary>While the controller is switched off nothing stops it.</summary>
    public ContactSides Move(Vector3 motion)
    {
        if (!float.IsFinite(motion.LengthSquared))
            throw new ArgumentException($"'{Owner.Name}' can't move by {motion}.", nameof(motion));

        // A listener may move again, and that move's hits go behind these.
        var firstHit = hits.Count;
        var contacts = ContactSides.None;
        var moved = Scene is { } scene ? mover.Move(scene, motion, hits, out contacts) : motion;
        touched = contacts;
        Velocity = Time.Delta > 0 ? moved / Time.Delta : Vector3.Zero;
        if (moved != Vector3.Zero)
            Transform.Position += moved;
        movedTo = Transform.Position;

        try
        {
            for (var i = firstHit; i < hits.Count; i++)
                Report(hits[i]);
        }
        finally
        {
            hits.RemoveRange(firstHit, hits.Count - firstHit);
        }
        return contacts;
    }

    void Report(RayHit hit)
    {
        var components = Owner.Components;
        for (var i = 0; i < components.Count; i++)
            (components[i] as IControllerHitListener)?.OnControllerHit(hit);
    }
}
