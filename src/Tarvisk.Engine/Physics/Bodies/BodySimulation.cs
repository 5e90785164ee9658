/*
 * Advances the rigid bodies step by step and writes the outcome to their transforms. Step first
 * drops scenery twins that no longer match, then moves bodies without a solid collider by hand in
 * Fly, while Submit mirrors the others into Jitter2 bodies and adds static twins of the scenery
 * near them. One solver step follows, and Collect reads the results back. The dictionaries have to
 * agree with the solver, so shapes enter through AddShape and twins leave through Discard.
 */
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Tarvisk.Engine;

/// <summary>
/// Moves the rigid bodies. The solver is shown only those with a solid collider and the scenery around them, so a
/// city in which nothing has been dropped costs nothing. Characters neither stop nor push a body.
/// </summary>
internal sealed class BodySimulation(ColliderTree tree, CollisionFilter filter, PhysicsEvents events)
    : IBroadPhaseFilter,
        IDisposable
{
    const float FastestSpin = 20;

    readonly List<RigidBody> bodies = [];
    readonly Dictionary<RigidBody, Loose> loose = [];
    readonly Dictionary<Collider, (SolverBody Twin, Convex Shape)> scenery = [];
    readonly Dictionary<IDynamicTreeProxy, Collider> colliderOf = [];
    Jitter2.World? solver;

    Jitter2.World Solver =>
        solver ??= new Jitter2.World { Gravity = Physics.Gravity.ToJitter(), BroadPhaseFilter = this };

    public void Add(RigidBody body) => bodies.Add(body);

    public void Remove(RigidBody body)
    {
        bodies.Remove(body);
        Release(body);
    }

    public void Forget(Collider collider)
    {
        if (scenery.Remove(collider, out var entry))
            Discard(entry.Twin);
    }

    public void Step(float seconds)
    {
        // A static twin is never moved: one whose collider changed is dropped, and Submit makes a
        // new one if a body is near. A Dictionary may lose entries during its own enumeration, but
        // must not gain any.
        foreach (var (collider, entry) in scenery)
            if (!IsScenery(collider) || collider.Shape != entry.Shape)
                Forget(collider);

        foreach (var body in bodies)
        {
            body.LastStepTravel = Vector3.Zero;
            if (!body.IsKinematic && HasSolid(body))
            {
                Submit(body, seconds);
                continue;
            }
            Release(body);
            if (!body.IsKinematic)
                Fly(body, seconds);
        }
        if (loose.Count == 0)
            return;

        Solver.Step(seconds, multiThread: false);
        foreach (var (body, state) in loose)
            Collect(body, state);
    }

    public bool Filter(IDynamicTreeProxy a, IDynamicTreeProxy b) => filter.Allows(colliderOf[a], colliderOf[b]);

    public void Dispose()
    {
        loose.Clear();
        scenery.Clear();
        solver?.Dispose();
    }

    static bool IsScenery(Collider collider) =>
        collider is { IsTrigger: false, Body: null or { IsKinematic: true } } and not CharacterController;

    static bool HasSolid(RigidBody body)
    {
        foreach (var collider in body.Colliders)
            if (!collider.IsTrigger)
                return true;
        return false;
    }

    static void Fly(RigidBody body, float seconds)
    {
        if (body.UseGravity)
            body.Velocity += Physics.Gravity * seconds;
        // With a drag of 0.5 and a step of 0.02 s, 0.99 of the speed is left. The clamp lets a
        // huge drag stop the body but never turn it back.
        body.Velocity *= 1 - Maths.Clamp01(body.Drag * seconds);
        body.AngularVelocity *= 1 - Maths.Clamp01(body.AngularDrag * seconds);
        body.LastStepTravel = body.Velocity * seconds;
        body.IsResting = body.Velocity == Vector3.Zero && body.AngularVelocity == Vector3.Zero;
        if (body.IsResting)
            return;
        var spin = body.AngularVelocity;
        body.Transform.Position += body.LastStepTravel;
        // The spin is an axis times radians per second, and multiplying from the left turns about
        // the world's axes. Zero has no direction to normalise.
        if (spin != Vector3.Zero)
            body.Transform.Rotation =
                Quaternion.AngleAxis(spin.Length * seconds * Maths.RadToDeg, spin.Normalized) * body.Transform.Rotation;
    }

    void Submit(RigidBody body, float seconds)
    {
        if (!loose.TryGetValue(body, out var state) || state.ShapeVersion != body.ShapeVersion)
        {
            Release(body);
            loose[body] = state = CreateLoose(body);
        }

        var twin = state.Twin;
        // Collect leaves body and twin equal, so a difference means that something else has moved,
        // pushed or switched the body since. A new twin counts as disturbed through its
        // TransformVersion of -1, which gets it placed.
        var isDisturbed =
            state.TransformVersion != body.Transform.Version
            || body.Velocity != twin.Velocity.ToEngine()
            || body.AngularVelocity != twin.AngularVelocity.ToEngine()
            || body.UseGravity != twin.AffectedByGravity;
        if (isDisturbed)
        {
            twin.Position = body.Transform.TransformPoint(state.LocalCenter).ToJitter();
            twin.Orientation = body.Transform.Rotation.ToJitter();
            twin.Velocity = body.Velocity.ToJitter();
            twin.AngularVelocity = Vector3.ClampLength(body.AngularVelocity, FastestSpin).ToJitter();
            twin.AffectedByGravity = body.UseGravity;
            // A sleeping twin would not act on its new velocity.
            twin.SetActivationState(true);
            state.TransformVersion = body.Transform.Version;
        }
        if (!isDisturbed && !twin.IsActive)
            return;

        // The way it can go in this step and half a metre to spare: at 10 m/s and 0.02 s that is
        // 0.7 m.
        var reach = Vector3.One * (body.Velocity.Length * seconds + 0.5f);
        foreach (var collider in body.Colliders)
            if (!collider.IsTrigger)
                foreach (var other in tree.Near(collider.Shape.Center, collider.Shape.Extents + reach))
                    if (IsScenery(other) && !scenery.ContainsKey(other))
                        scenery[other] = (CreateScenery(other), other.Shape);
    }

    static void Collect(RigidBody body, Loose state)
    {
        var twin = state.Twin;
        body.IsResting = !twin.IsActive;
        // Copied for a sleeping body too, or Submit would see a difference and wake it.
        body.Velocity = twin.Velocity.ToEngine();
        body.AngularVelocity = twin.AngularVelocity.ToEngine();
        if (body.IsResting)
            return;
        var transform = body.Transform;
        var before = transform.TransformPoint(state.LocalCenter);
        // The twin sits at the first solid's centre, not at the transform's origin. Rotation goes
        // first because it moves that centre; the position then shifts by what is missing, so from
        // a centre at X 4 to a twin at X 5 it moves 1.
        transform.Rotation = twin.Orientation.ToEngine();
        transform.Position += twin.Position.ToEngine() - transform.TransformPoint(state.LocalCenter);
        body.LastStepTravel = transform.TransformPoint(state.LocalCenter) - before;
        // Taken after both writes, or the next Submit would mistake the solver's own move for a
        // disturbance.
        state.TransformVersion = transform.Version;
    }

    Loose CreateLoose(RigidBody body)
    {
        var solids = body.Colliders.FindAll(collider => !collider.IsTrigger);
        var center = solids[0].Shape.Center;
        var toLocal = Quaternion.Inverse(body.Transform.Rotation);
        var twin = Solver.CreateRigidBody();
        twin.Position = center.ToJitter();
        twin.Tag = solids[0];
        foreach (var collider in solids)
        {
            var shape = collider.Shape;
            var turn = JMatrix.CreateFromQuaternion((toLocal * shape.Rotation).ToJitter());
            AddShape(
                twin,
                collider,
                new TransformedShape(ToSolver(shape), (toLocal * (shape.Center - center)).ToJitter(), turn)
            );
        }
        // A zero inverse inertia lets no torque turn the body. The mass has to be given inverted
        // as well, so 4 becomes 0.25.
        if (body.FreezeRotation)
            twin.SetMassInertia(JSymmetricMatrix.Zero, 1 / body.Mass, setAsInverse: true);
        else
            twin.SetMassInertia(body.Mass);
        twin.Restitution = body.Bounciness;
        twin.Friction = 0.6f;
        twin.Damping = (Maths.Clamp01(body.Drag * Time.FixedDelta), Maths.Clamp01(body.AngularDrag * Time.FixedDelta));
        twin.EnableCcd = true;
        twin.BeginCollide += arbiter => Report(PhysicsEventKind.ContactEnter, twin, arbiter);
        twin.EndCollide += arbiter => Report(PhysicsEventKind.ContactExit, twin, arbiter);
        return new Loose(twin, body.Transform.InverseTransformPoint(center), body.ShapeVersion);
    }

    SolverBody CreateScenery(Collider collider)
    {
        var twin = Solver.CreateRigidBody();
        // Colliders of kinematic bodies are static here too; their movement reaches the solver as
        // a new twin.
        twin.MotionType = MotionType.Static;
        twin.Position = collider.Shape.Center.ToJitter();
        twin.Orientation = collider.Shape.Rotation.ToJitter();
        twin.Tag = collider;
        AddShape(twin, collider, ToSolver(collider.Shape));
        return twin;
    }

    void AddShape(SolverBody twin, Collider collider, RigidBodyShape shape)
    {
        // Entered before the solver gets the shape, because Filter looks up both sides and throws
        // on an unknown one. Mass is left alone here, since CreateLoose sets it once all the
        // shapes are in.
        colliderOf[shape] = collider;
        twin.AddShape(shape, MassInertiaUpdateMode.Preserve);
    }

    /// <summary>
    /// The capsule's length leaves out its round ends. A box side below 0.01 is raised to that, so
    /// 10 by 0 by 10 still has a thickness.
    /// </summary>
    static RigidBodyShape ToSolver(in Convex shape) =>
        shape.IsRound
            ? new CapsuleShape(shape.Radius, shape.Half.Y * 2)
            : new BoxShape(JVector.Max((shape.Half * 2).ToJitter(), new JVector(0.01f)));

    /// <summary>
    /// Scenery has no handlers, so when it is the first body the loose one must report. A loose
    /// body's tag is its first solid collider, whichever of its shapes was touched.
    /// </summary>
    void Report(PhysicsEventKind kind, SolverBody listener, Arbiter arbiter)
    {
        // Between two loose bodies both hear of the contact; one report is enough.
        if (listener == arbiter.Body1 || arbiter.Body1.MotionType == MotionType.Static)
            events.Queue(kind, (Collider)arbiter.Body1.Tag!, (Collider)arbiter.Body2.Tag!);
    }

    void Release(RigidBody body)
    {
        if (loose.Remove(body, out var state))
            Discard(state.Twin);
    }

    void Discard(SolverBody twin)
    {
        // Whatever slept against the twin must wake, or it would hang in the air once its support
        // is gone.
        foreach (var contact in twin.Contacts)
            (contact.Body1 == twin ? contact.Body2 : contact.Body1).SetActivationState(true);
        foreach (var shape in twin.Shapes)
            colliderOf.Remove(shape);
        Solver.Remove(twin);
    }

    sealed record Loose(SolverBody Twin, Vector3 LocalCenter, int ShapeVersion)
    {
        public long TransformVersion { get; set; } = -1;
    }
}
