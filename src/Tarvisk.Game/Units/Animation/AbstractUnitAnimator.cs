/*
 * Wraps an animator so that callers set speeds, flags and triggers without caring whether one
 * exists: access goes through Anim, and a missing animator turns writes into no-ops and reads into
 * defaults. Trigger methods write an index first, then fire, and several return the clip's
 * duration from the preset so that the caller can wait. OnCreated finds the unit, OnEnabled
 * subscribes to its events and starts the idle watcher, and OnDisabled undoes both. Clip events
 * arrive at AnimatorEvent, which passes them to listeners and to BoneSettings.
 */
using Tarvisk.Core;
using static Tarvisk.Units.UnitAnimatorUtility;

namespace Tarvisk.Units;

/// <summary>
/// The component on a skin through which the rules drive its <see cref="Animator"/>. This file holds the parameters,
/// triggers and events. A skin on the lobby's stand has no unit.
/// </summary>
public abstract partial class AbstractUnitAnimator : Component, IUnitAnimator
{
    public static readonly int CrouchAnimationKey = Animator.Hash("IsCrouch");

    /// <summary>Held up in the air on thrusters, for the figure to hang there rather than stand.</summary>
    public static readonly int FloatingAnimationKey = Animator.Hash("IsFloating");
    public static readonly int MovementSpeedKey = Animator.Hash("MovementSpeed");

    /// <summary>
    /// ResetAllTriggers clears exactly these, so a trigger that must not survive a reset belongs in
    /// this list.
    /// </summary>
    static readonly string[] _triggers =
    [
        hitTrigger,
        defendTrigger,
        defendTransitionTrigger,
        evasionTrigger,
        deathTrigger,
        deathTrigger2,
        setWeaponTrigger,
        standUpTrigger,
        INTERRUPT_TRIGGER,
    ];

    /// <summary>The "WeaponType" value of each way of holding a weapon; anything else is bare hands.</summary>
    static readonly WeaponAnimatorConfig[] _weaponsConfig =
    [
        new(WeaponEquipType.Hands, 0),
        new(WeaponEquipType.Right, 1),
        new(WeaponEquipType.Left, 1),
        new(WeaponEquipType.TwoHanded, 2),
    ];

    /// <summary>
    /// Supplies trigger durations, the default hits and deaths, and the condition for special
    /// idles.
    /// </summary>
    public required UnitAnimatorPreset preset;

    /// <summary>What the skin itself does on clip events.</summary>
    public List<IAnimatorChildsSettings> BoneSettings = [];

    /// <summary>The bones of a rig that isn't the humanoid skeleton.</summary>
    public Dictionary<HumanBone, Transform> bonesMap = [];

    Animator? animator;
    Vector2 movementDirection;

    public event Action<string>? AnimationEvent;

    public IUnit? Unit { get; private set; }
    /// <summary>
    /// Reading this can change the object: a skin without a UnitIK gets one added.
    /// </summary>
    public IUnitIK IK => field ??= Get<UnitIK>() ?? Owner.Add<UnitIK>();
    public IThrustersSystem? Thrusters => field ??= Get<ThrustersSystem>();
    public bool IsExist => this.Exists() && Anim is not null;
    public Transform SkinTransform => Transform;

    public float MovementSpeed
    {
        get;
        set => WriteIfChanged(MovementSpeedKey, ref field, value);
    }

    public float MovementSpeedCorrector
    {
        get;
        set => WriteIfChanged(MovementSpeedCorrectorParameterHash, ref field, value);
    }

    public float ClimbSpeed
    {
        get;
        set => WriteIfChanged(ClimbSpeedParameterHash, ref field, value);
    }

    public bool IsClimbing
    {
        get;
        set => SetAnimatorBool(IsClimbingParameterHash, field = value);
    }

    public Vector2 MovementDirection
    {
        get => movementDirection;
        set
        {
            movementDirection = value;
            SetAnimatorFloat(MoveSideNameParameterHash, value.X);
            SetAnimatorFloat(MoveForwardNameParameterHash, value.Y);
        }
    }

    /// <summary>
    /// Shares storage with the sideways part of MovementDirection, so setting either one changes
    /// the other; the forward part is kept.
    /// </summary>
    public float TurnSpeed
    {
        get => movementDirection.X;
        set => MovementDirection = new(value, movementDirection.Y);
    }

    public float AnimatorSpeed
    {
        get => Anim?.Speed ?? 0;
        set => Anim?.Speed = value;
    }

    public bool ApplyRootMotion
    {
        get => Anim?.ApplyRootMotion ?? false;
        set => Anim?.ApplyRootMotion = value;
    }

    /// <summary>
    /// Without an animator there is no root motion to report, so the step is zero and the root pose
    /// falls back to the transform's.
    /// </summary>
    public Vector3 DeltaPosition => Anim?.DeltaPosition ?? Vector3.Zero;
    public Vector3 RootPosition => Anim?.RootPosition ?? Transform.Position;
    public Quaternion RootRotation => Anim?.RootRotation ?? Transform.Rotation;
    /// <summary>
    /// The null check avoids GetBone, which would throw for a chest missing from bonesMap.
    /// </summary>
    public Vector3 BodyPosition => Anim is null ? Vector3.Zero : GetBone(HumanBone.UpperChest).Position;
    /// <summary>
    /// A little above the origin, in proportion to height: 0.13 at scale 1, 0.26 at scale 2.
    /// </summary>
    public Vector3 FootPosition => Transform.Position + Vector3.Up * (0.13f * Transform.LocalScale.Y);

    /// <summary>
    /// Looks the component up until one is found, and gives null again once it has been destroyed,
    /// which a plain null check on the field might not show.
    /// </summary>
    protected Animator? Anim => (animator ??= Get<Animator>()).Exists() ? animator : null;

    public void SetAnimatorBool(string name, bool value) => Anim?.SetBool(name, value);

    public void SetAnimatorBool(int hash, bool value) => Anim?.SetBool(hash, value);

    public void SetAnimatorFloat(int hash, float value) => Anim?.SetFloat(hash, value);

    public void SetAnimatorInt(int hash, int value) => Anim?.SetInt(hash, value);

    public float GetAnimatorFloat(int hash) => Anim?.GetFloat(hash) ?? 0;

    public bool GetAnimatorBool(int hash) => Anim?.GetBool(hash) ?? false;

    public void ToggleTrigger(string name) => Anim?.SetTrigger(name);

    public void ResetTrigger(string name) => Anim?.ResetTrigger(name);

    public void ResetTrigger(int hash) => Anim?.ResetTrigger(hash);

    public void ResetAllTriggers()
    {
        foreach (var trigger in _triggers)
            ResetTrigger(trigger);
    }

    public float GetDuration(AnimatorTriggerInfo info) =>
        preset.triggerDurations.GetDuration(info.parameterName, info.parameterValue);

    public float SetTrigger(AnimatorTriggerInfo info) => SetTrigger(info.parameterName, info.parameterValue);

    /// <summary>
    /// The validated index goes to the integer parameter named after the trigger plus "Id", so
    /// "Jump" would use "JumpId". It is written before the trigger fires, so that the transition
    /// sees the new choice. The duration is returned even without an animator.
    /// </summary>
    public float SetTrigger(string name, int index)
    {
        var chosen = preset.triggerDurations.Validate(name, index);
        Anim?.SetInt(name + "Id", chosen);
        ToggleTrigger(name);
        return preset.triggerDurations.GetDuration(name, chosen);
    }

    /// <summary>
    /// A negative index asks for a random default: with defaultHits of 1 and 3, passing -1 plays
    /// one of those two. The duration returned belongs to the index actually chosen.
    /// </summary>
    public float TakeHit(int index)
    {
        index = OrAnyOf(preset.defaultHits, index);
        SetAnimatorInt(HitIndexParameterHash, index);
        ToggleTrigger(hitTrigger);
        return preset.triggerDurations.GetDuration(hitTrigger, index);
    }

    /// <summary>
    /// Only a death fires the trigger; passing false clears the flag and still writes an index.
    /// </summary>
    public void Death(bool enable, int index)
    {
        if (enable)
            ToggleTrigger(deathTrigger2);
        SetAnimatorBool(DeathParameterHash, enable);
        SetAnimatorInt(DeathIndexParameterHash, OrAnyOf(preset.defaultDeaths, index));
    }

    public void SetWeaponType(WeaponEquipType type, bool startTrigger)
    {
        var hands = 0;
        foreach (var config in _weaponsConfig)
            if (config.type == type)
            {
                hands = config.triggerIndex;
                break;
            }
        // Written before the trigger, so the transition it starts reads the new value.
        SetAnimatorInt(SetWeaponIndexParameterHash, hands);
        if (startTrigger)
            ToggleTrigger(setWeaponTrigger);
    }

    public void InterruptToIdle()
    {
        // A dead unit is left in its pose. A skin without a unit counts as not dead and does get
        // the trigger.
        if (!Has(UnitAttributesUtility.Dead))
            ToggleTrigger(INTERRUPT_TRIGGER);
    }

    public void RegisterAnimatorEvent(Action<string> listener) => AnimationEvent += listener;

    public void UnregisterAnimatorEvent(Action<string> listener) => AnimationEvent -= listener;

    /// <summary>
    /// Listeners run before the skin's own settings. Enable and Disable must not add to or remove
    /// from BoneSettings, since changing a list while it is enumerated throws.
    /// </summary>
    public void AnimatorEvent(string eventName)
    {
        AnimationEvent?.Invoke(eventName);
        foreach (var setting in BoneSettings)
        {
            if (setting.EnableKey == eventName)
                setting.Enable(this);
            if (setting.DisableKey == eventName)
                setting.Disable(this);
        }
    }

    /// <summary>
    /// Asks the animator first and bonesMap second; a bone in neither throws, so a non-humanoid rig
    /// must map the bones that are requested.
    /// </summary>
    public Transform GetBone(HumanBone bone) => Anim?.GetBone(bone) ?? bonesMap[bone];

    public Transform? GetBone(string name) => Transform.Find(name);

    /// <summary>
    /// An override must call the base method, or Unit stays null and the skin behaves as one
    /// without a unit. OnCreated is sealed so that subclasses extend this instead.
    /// </summary>
    protected virtual void OnAwake() => Unit = GetInParents<IUnit>();

    protected sealed override void OnCreated() => OnAwake();

    protected override void OnEnabled()
    {
        // Restarts the idle wait and clears a special idle left on record from before, so the
        // watcher started next begins afresh.
        HandleAction(nameof(OnEnabled));
        StartIdleExecutor();
        // Must come before OnAttributesChanged below, which shows or hides the renderers found
        // here.
        FindActiveRenderers();
        if (Unit is null)
            return;
        Unit.Events.Subscribe<TakeDamageSignal>(OnTakeDamage);
        Unit.Weapons.ReplaceWeapon += OnReplaceWeapon;
        Unit.State.Attributes.OnAttributesChanged += OnAttributesChanged;
        // Called by hand because changes made while unsubscribed raised no event here.
        OnAttributesChanged();
    }

    /// <summary>
    /// Each subscription made in OnEnabled needs its counterpart here, or a disabled skin would go
    /// on reacting and enabling it again would subscribe twice.
    /// </summary>
    protected override void OnDisabled()
    {
        DisableIdleExecutor();
        if (Unit is null)
            return;
        Unit.State.Attributes.OnAttributesChanged -= OnAttributesChanged;
        Unit.Weapons.ReplaceWeapon -= OnReplaceWeapon;
        Unit.Events.Unsubscribe<TakeDamageSignal>(OnTakeDamage);
    }

    /// <summary>
    /// The animator parameter is itself the counter: 0.50 with a frame of 0.02 becomes 0.52, and
    /// any occupation sets it back to 0.
    /// </summary>
    protected override void OnFrame() =>
        SetAnimatorFloat(FreeTimeParameterHash, IsOccupied ? 0 : GetAnimatorFloat(FreeTimeParameterHash) + Time.Delta);

    /// <summary>
    /// Without a unit this is false, so free time keeps counting on such a skin.
    /// </summary>
    bool IsOccupied =>
        Unit is { CombatManager: var combat }
        && (
            combat.ActiveSkills?.HasActive == true
            || combat.ReactionManager?.HasActive == true
            || Unit.State.Attributes.HasAny(
                UnitAttributesUtility.Laying,
                UnitAttributesUtility.Stunned,
                UnitAttributesUtility.Dying,
                UnitAttributesUtility.Dead,
                UnitAttributesUtility.CinematicPlaying
            )
        );

    bool Has(UnitAttribute attribute) => Unit?.State.Attributes.Has(attribute) == true;

    /// <summary>
    /// Compares with the last value written, not the last one requested: after 1.00, a 1.005 is
    /// dropped and the property still reads 1.00, while 1.02 is stored and sent. Slow drift
    /// therefore gets through once it adds up to more than 0.01.
    /// </summary>
    void WriteIfChanged(int hash, ref float cached, float value)
    {
        if (MathF.Abs(value - cached) > 0.01f)
            SetAnimatorFloat(hash, cached = value);
    }

    /// <summary>
    /// The array needs at least one entry whenever a negative index can arrive.
    /// </summary>
    static int OrAnyOf(int[] defaults, int index) =>
        index >= 0 ? index : defaults[RandomServiceProvider.Get().Range(0, defaults.Length)];
}

/// <summary>
/// The triggerIndex is the number that SetWeaponType writes to the animator, not a position in
/// _triggers.
/// </summary>
public readonly record struct WeaponAnimatorConfig(WeaponEquipType type, int triggerIndex);
