namespace Tarvisk.Skills;

/// <summary>Swings one object round another under gravity and rope tension alone, to try the motion out by itself.</summary>
public sealed class PendulumTest : Component
{
    const float dt = 0.01f;

    public required SceneObject Pivot;
    public required SceneObject Bob;
    public float tensionPower = 1;
    public float mass = 1;

    /// <summary>The speed with which the bob sets off, the way it faces.</summary>
    public float beginForce;

    Vector3 bobStartingPosition;
    bool bobStartingPositionSet;
    float ropeLength = 2;
    Vector3 currentVelocity;
    Vector3 gravityDirection;
    float gravityForce;

    // The rope's frame at its last taut step: toward the pivot, along the arc and across the swing.
    Vector3 tensionDirection;
    Vector3 tangentDirection;
    Vector3 pendulumSideDirection;
    float tensionForce;
    Vector3 currentStatePosition;
    Vector3 previousStatePosition;
    float currentTime;
    float accumulator;

    public static Vector3 GetPointOnLine(Vector3 start, Vector3 end, float distanceFromStart) =>
        start + (end - start).Normalized * distanceFromStart;

    public void Initialize()
    {
        (bobStartingPosition, bobStartingPositionSet) = (Bob.Transform.Position, true);
        PendulumInit();
    }

    /// <summary>Puts the bob back where it started, at the speed it has now.</summary>
    public void ResetPendulumPosition()
    {
        if (bobStartingPositionSet)
            MoveBob(bobStartingPosition);
        else
            PendulumInit();
    }

    public void MoveBob(Vector3 resetBobPosition) =>
        Bob.Transform.Position = previousStatePosition = currentStatePosition = resetBobPosition;

    protected override void OnEnabled()
    {
        currentTime = Time.Elapsed;
        Initialize();
    }

    protected override void OnFrame()
    {
        accumulator += Time.Elapsed - currentTime;
        currentTime = Time.Elapsed;
        for (; accumulator >= dt; accumulator -= dt)
        {
            previousStatePosition = currentStatePosition;
            currentStatePosition = PendulumUpdate(currentStatePosition, dt);
        }
        Bob.Transform.Position = Vector3.Lerp(previousStatePosition, currentStatePosition, accumulator / dt);
    }

    void PendulumInit()
    {
        ropeLength = Vector3.Distance(Pivot.Transform.Position, Bob.Transform.Position);
        ResetPendulumForces();
    }

    /// <summary>Sets the bob off afresh from where it is.</summary>
    void ResetPendulumForces()
    {
        currentVelocity = Bob.Transform.Forward * beginForce;
        MoveBob(Bob.Transform.Position);
    }

    Vector3 PendulumUpdate(Vector3 position, float deltaTime)
    {
        var pivot = Pivot.Transform.Position;
        gravityForce = mass * Physics.Gravity.Length;
        gravityDirection = Physics.Gravity.Normalized;
        currentVelocity += gravityDirection * (gravityForce * deltaTime);

        var reach = Vector3.Distance(pivot, position + currentVelocity * deltaTime);
        if (reach > ropeLength || Maths.Approximately(reach, ropeLength))
        {
            tensionDirection = (pivot - position).Normalized;
            pendulumSideDirection = (Quaternion.AngleAxis(90, Vector3.Up) * tensionDirection).WithY(0).Normalized;
            tangentDirection = -Vector3.Cross(tensionDirection, pendulumSideDirection).Normalized;
            tensionForce =
                mass * currentVelocity.LengthSquared / ropeLength
                - gravityForce * Vector3.Dot(gravityDirection, tensionDirection);
            currentVelocity += tensionDirection * (tensionForce * tensionPower * deltaTime);
        }

        var next = position + currentVelocity * deltaTime;
        return GetPointOnLine(pivot, next, MathF.Min(Vector3.Distance(pivot, next), ropeLength));
    }
}
