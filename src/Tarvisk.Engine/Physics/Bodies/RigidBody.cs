namespace Tarvisk.Engine;

/// <summary>
/// Lets the simulation move this object with the colliders on and under it. Writing its transform teleports it.
/// A kinematic one is moved only by its transform, but its colliders still raise trigger events.
/// </summary>
public sealed class RigidBody : Component
{
    readonly List<Collider> colliders = [];
    BodySimulation? simulation;

    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            if (value)
                (Velocity, AngularVelocity) = (Vector3.Zero, Vector3.Zero);
        }
    }

    public bool UseGravity { get; set; } = true;
    public float Mass { get; set; } = 1;

    /// <summary>The share of its speed that it loses in a second.</summary>
    public float Drag { get; set; }

    /// <summary>The share of its spin that it loses in a second.</summary>
    public float AngularDrag { get; set; } = 0.5f;

    /// <summary>0 lands dead, 1 loses nothing in a bounce.</summary>
    public float Bounciness { get; set; } = 0.2f;

    /// <summary>Keeps collisions from turning it; a spin that is given by hand still does.</summary>
    public bool FreezeRotation { get; set; }

    public Vector3 Velocity { get; set; }

    /// <summary>In radians a second about each world axis.</summary>
    public Vector3 AngularVelocity { get; set; }

    public bool IsResting { get; internal set; }

    internal bool IsInWorld => simulation is not null;
    internal List<Collider> Colliders => colliders;
    internal int ShapeVersion { get; private set; }
    internal Vector3 LastStepTravel { get; set; }

    public void AddImpulse(Vector3 impulse)
    {
        if (!IsKinematic)
            Velocity += impulse / Mass;
    }

    /// <summary>A twist given at once, to a body taken to be about a metre across.</summary>
    public void AddAngularImpulse(Vector3 impulse)
    {
        if (!IsKinematic)
            AngularVelocity += impulse * (6 / Mass);
    }

    /// <summary>A force that acts for one physics step.</summary>
    public void AddForce(Vector3 force) => AddImpulse(force * Time.FixedDelta);

    /// <summary>A torque that acts for one physics step.</summary>
    public void AddTorque(Vector3 torque) => AddAngularImpulse(torque * Time.FixedDelta);

    protected override void OnEnabled()
    {
        simulation = World.Local<PhysicsWorld>().Bodies;
        simulation.Add(this);
        foreach (var collider in GetAllInChildren<Collider>())
            collider.FindBody();
    }

    protected override void OnDisabled()
    {
        simulation!.Remove(this);
        simulation = null;
        LastStepTravel = Vector3.Zero;
        while (colliders is [.., var last])
            last.FindBody();
    }

    internal void Attach(Collider collider)
    {
        colliders.Add(collider);
        Reshape();
    }

    internal void Detach(Collider collider)
    {
        colliders.Remove(collider);
        Reshape();
    }

    internal void Reshape() => ShapeVersion++;
}
