using Tarvisk.Core;
using Tarvisk.Units;

namespace Tarvisk.Player;

/// <summary>The game's hold on the virtual camera of the same object.</summary>
public abstract class AbstractCamera : Component, ICamera
{
    bool enableInput = true;

    /// <summary>With one, the camera is authored to follow the group instead of a unit.</summary>
    public TargetGroup? TargetGroup { get; init; }

    /// <summary>The axis values that <see cref="Reset"/> goes back to.</summary>
    public Vector2 BaseRotation { get; init; }

    public IUnit? FollowedUnit { get; private set; }
    public Vector3 Position => Transform.Position;
    public Vector2 Forward => Transform.Forward.XZ.Normalized;
    public float FOV => Shot.FieldOfView;

    public bool IsActive
    {
        get => Owner.ActiveInHierarchy;
        set => Owner.SetActive(value);
    }

    public Vector2 AxisRotations
    {
        get => new(Horizontal.Value, Vertical.Value);
        set => (Horizontal.Value, Vertical.Value) = (value.X, value.Y);
    }

    public Vector2 AxisRotationsInput
    {
        get => new(Horizontal.Input, Vertical.Input);
        set
        {
            if (enableInput)
                (Horizontal.Input, Vertical.Input) = (value.X, value.Y);
        }
    }

    public bool EnabledInput
    {
        get => enableInput;
        set
        {
            AxisRotationsInput = Vector2.Zero;
            enableInput = value;
        }
    }

    protected abstract VirtualCamera Shot { get; }
    protected abstract CameraAxis Horizontal { get; }
    protected abstract CameraAxis Vertical { get; }

    CoroutineContainer Turning => field ??= new();

    /// <summary>Brings a heading above 180 down into -180..180.</summary>
    public static float GetFixedRotation(float heading) =>
        (heading > 360 ? heading % 360 : heading) is var x && x > 180 ? x - 360 : x;

    public void SetFOV(float fov) => Shot.FieldOfView = fov;

    public virtual void SetCameraDistance(float distance) { }

    public void SetLookAtTarget(Transform target) => Shot.LookAt = target;

    public void SetFollowTarget(IUnit unit)
    {
        if (TargetGroup is null)
            (FollowedUnit, Shot.Follow) = (unit, unit.Body.Transform);
        // A tall hero needs more of the picture than a small one to be seen whole.
        if (Shot is OrbitCamera orbit)
            orbit.Body = (unit.Body.Height, unit.Body.Radius);
        Transform.Position = unit.Body.ColliderCenter;
    }

    public void SetTargets(IUnit[] units)
    {
        TargetGroup?.Targets.Clear();
        foreach (var unit in units)
        {
            if (TargetGroup is null)
                SetLookAtTarget(unit.Body.Transform);
            else
                TargetGroup.Targets.Add((unit.Body.Transform, Weight: 1, Radius: 1));
        }
    }

    public void Shake(float scale) => Get<CamShake>()?.Shake(scale);

    public void Shake(float scale, float duration) => Get<CamShake>()?.Shake(scale, duration);

    public void Reset() => (AxisRotationsInput, AxisRotations) = (Vector2.Zero, BaseRotation);

    /// <summary>Turns the short way round, with the player's input off meanwhile.</summary>
    public void RotateToAngle(float duration, Vector2 from, Vector2 to) => Turning.Start(Turn(duration, from, to));

    Routine Turn(float duration, Vector2 from, Vector2 to)
    {
        EnabledInput = false;
        for (var t = 0f; t < duration; t += Time.Delta)
        {
            var k = t / duration;
            AxisRotations = new Vector2(
                GetFixedRotation(Maths.LerpAngle(from.X, to.X, k)),
                Maths.Lerp(from.Y, to.Y, k)
            );
            yield return null;
        }
        EnabledInput = true;
    }
}
