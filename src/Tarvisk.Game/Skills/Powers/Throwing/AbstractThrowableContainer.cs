using Tarvisk.Core;
using Tarvisk.Services;
using Tarvisk.Units;

namespace Tarvisk.Skills;

/// <summary>
/// Something thrown that breaks once: where its flight ends, or on the first thing of <see cref="triggerLayers"/> it
/// touches. It waits in the thrower's hand with its collider off until it is thrown.
/// </summary>
public abstract class AbstractThrowableContainer : Component, ITriggerListener
{
    /// <summary>Degrees a frame, at most, about each axis.</summary>
    const float Tumble = 10;

    public LayerMask triggerLayers;
    public required ThrowController thrower;
    public SoundKey breakSound = new();
    public Collider? col;

    Vector3 _torque;

    public AbstractThrowSkillModel Settings { get; private set; } = null!;

    /// <summary>Whose blow the breaking is.</summary>
    public IUnit? Receiver { get; private set; }
    public bool IsBreak { get; private set; }
    public RigidBody? Rb => field ??= Get<RigidBody>();

    /// <summary>A short throw is over sooner than a long one.</summary>
    public float timeScale { get; private set; }

    public void Init(AbstractThrowSkillModel settings, IUnit receiver, float startDistance)
    {
        Rb?.UseGravity = false;
        col?.Enabled = false;
        (Settings, Receiver) = (settings, receiver);
        timeScale = settings.optimalThrowDistance > 0 ? startDistance / settings.optimalThrowDistance : 0;
    }

    public void Throw(Vector3 point)
    {
        Transform.SetParent(null, keepWorldPose: true);
        col?.Enabled = true;
        var random = RandomServiceProvider.Get();
        _torque = Tumble * new Vector3(random.Range(0f, 1f), random.Range(0f, 1f), random.Range(0f, 1f));
        thrower.Throw(
            Settings.heightCurve,
            Settings.flyDuration * timeScale,
            Settings.maxHeight,
            point,
            calculateStartLerp: true,
            EndOfThrow
        );
    }

    public void EndOfThrow()
    {
        Rb?.UseGravity = true;
        TryBreak();
    }

    public void Break(Vector3 pos)
    {
        GlobalAudioPlayer.PlaySFXAtPosition(breakSound, pos);
        BreakContainer(pos);
    }

    public void OnTriggerEnter(Collider other)
    {
        if (Settings is { disableCollisionsDetect: false } && triggerLayers.Contains(other.Owner.Layer))
            TryBreak();
    }

    protected abstract void BreakContainer(Vector3 pos);

    protected override void OnCreated()
    {
        col ??= Get<Collider>();
        col?.Enabled = false;
    }

    protected override void OnLateFrame()
    {
        if (col is { Enabled: false })
            Transform.LocalPosition = Vector3.Zero;
        if (thrower.IsActive)
            Transform.Rotation *= Quaternion.Euler(_torque);
    }

    void TryBreak()
    {
        if (IsBreak)
            return;
        IsBreak = true;
        Break(Transform.Position);
    }
}
