/*
 * Carries the hero from rope to rope: SkillSequence jumps if he stands on the ground, then repeats
 * flight, swing and release while the button is held and AutoSwinging allows it. During a swing
 * two routines share one pendulum: SwingSequence moves the body each frame, and ApplyForces
 * changes its velocity each physics step. TryContinue only records the button, which the loops
 * read through IsHeld. A wall run, a landing in free fall or the loss of the body interrupts the
 * skill, and FinalizeSkill clears up.
 */
using Tarvisk.Core;
using Tarvisk.Movement;
using Tarvisk.Player;
using Tarvisk.Services;
using Tarvisk.Units;
using static Tarvisk.Units.UnitAttributesUtility;

namespace Tarvisk.Skills;

/// <summary>
/// Swings hand over hand for as long as the button is held. The pendulum moves the hero on the rope; between two ropes
/// <c>PlayingWebJumpAnimation</c> lends it to the free fall.
/// </summary>
public sealed class WebSwingingSkill(
    IUnit unit,
    WebSwingingSkillModel model,
    IConfigProviderService configProviderService,
    IWebPositionProvider webPositionProvider,
    IWebSpawner webSpawner,
    ICameraManager cameraManager
) : AbstractActiveSkill<WebSwingingSkillModel>(unit, model, configProviderService)
{
    static readonly Color PathTrailColor = new(1, 0, 1);

    readonly int _swingAngleKey = Engine.Animator.Hash(model.SwingAngleStateKey);
    readonly ICoroutineContainer forces = new CoroutineContainer();
    ButtonState _btnState;
    WebSwingHand _lastHand;
    /// <summary>
    /// Null while there is nothing to swing from; FlyToNextSwing searches until it is filled.
    /// </summary>
    WebSwingPoint? selectedSwingPoint;
    JumpSkill? _jump;
    IWebRenderer? _web;
    SceneObject? _webTargetObject;
    Vector3 _cachedVelocity;
    bool _isSittingOnPillar;
    float highestSpeed;

    WebSwingHand NextPreferredHand => _lastHand == WebSwingHand.Left ? WebSwingHand.Right : WebSwingHand.Left;
    bool IsYVelocityValid => Body.Velocity.Y <= Data.MaxYVelocityCondition;
    bool IsOnGround => Unit.State.IsOnGround;
    bool IsHeld => _btnState is ButtonState.PRESS or ButtonState.HOLD;

    /// <summary>
    /// Keeps the last value sent, so that SwingSequence can ease from it without asking the
    /// animator.
    /// </summary>
    float AnimatorAngleState
    {
        get;
        set => Animator.SetAnimatorFloat(_swingAngleKey, field = value);
    }

    public override bool IsAvailable(string family) => Cooldown == 0 && Data.RunSkillCondition.IsPassed(Unit);

    public override bool TryContinue(ButtonState btnState)
    {
        // Returns false whatever the button does; the running loops notice the new state by
        // themselves.
        _btnState = btnState;
        return false;
    }

    protected override void OnBeforeUse()
    {
        _isSittingOnPillar = Attributes.Has(OnPillar);
        // OnUse puts this back after it has interrupted the reactions, so that the hero enters the
        // swing with the speed he had before.
        _cachedVelocity = Body.Velocity;
        Unit.Shadow.Owner.SetActive(false);
    }

    protected override void OnUse()
    {
        Unit.CombatManager.ReactionManager.InterruptAll();
        selectedSwingPoint = null;
        // IsHeld needs a state for this use before TryContinue reports one; a leftover release
        // would end the sequence early.
        _btnState = Data.useButtonTrigger;
        Body.Velocity = _cachedVelocity;
        StartSkillSequence();
        // The sequence may already be over here. Subscribing then would leave a handler that
        // FinalizeSkill has had its chance to remove.
        if (IsRunning)
            Attributes.OnAttributesChanged += UpdateAttributes;
    }

    protected override void OnInterrupt()
    {
        // The jump is a skill of its own, run from inside this one, and has to be stopped along
        // with it.
        _jump?.Interrupt();
        base.OnInterrupt();
    }

    protected override void FinalizeSkill()
    {
        Attributes.OnAttributesChanged -= UpdateAttributes;
        forces.Stop();
        Unit.Shadow.Owner.SetActive(true);
        Attributes.TryRemove(PlayingWebJumpAnimation);
        DespawnWeb();
        _webTargetObject?.Destroy();
        (_jump, _webTargetObject, selectedSwingPoint) = (null, null, null);
    }

    protected override Routine SkillSequence()
    {
        if (IsOnGround)
        {
            Attributes.TryRemove(ForceMoving);
            yield return JumpSequence();
            // A point found now spares FlyToNextSwing its search.
            TryUpdateWebHandle();
        }
        do
        {
            yield return FlyToNextSwing();
            if (!IsHeld || IsOnGround || selectedSwingPoint is not { } point)
                break;

            cameraManager.SetCamera(CameraType.WebSwing, isInit: false);
            _lastHand = point.Hand;
            var pendulum = new Pendulum(new PendulumSettings(Vector3.Down * Unit.Settings.GravityAcceleration, Data));
            yield return SwingSequence(pendulum, point);
            yield return SwingReleaseSequence(pendulum.Angle);
            // Otherwise FlyToNextSwing would skip its search and he would swing from the same
            // anchor again.
            selectedSwingPoint = null;
        } while (IsHeld && Data.AutoSwinging && !IsOnGround);
        SkillComplete();
    }

    Routine JumpSequence()
    {
        cameraManager.SetCamera(CameraType.WebSwing, isInit: false);
        _jump = new JumpSkill(Unit, Data.JumpModel, ConfigProvider);
        if (_isSittingOnPillar)
            Body.Velocity += Body.Forward * Data.jumpFromPillarSpeed;
        _jump.Use();
        while (_jump.IsUsed)
            yield return null;

        // The jump took this with it when it ended, but the swing is still a skill in use.
        Attributes.TryApply(UsingSkill);
        Unit.ApplyGravityUntil(() => IsRunning && !IsYVelocityValid).Forget();
        // Steers the rise until the upward speed falls to the limit: with a limit of 2, a hero
        // rising at 5 stays in this loop until he is down to 2. A wall in reach ends it sooner.
        while (!TryStartWallRunning() && !IsYVelocityValid)
        {
            var stick = Unit.State.MoveDirection;
            Unit.RotateByInput(stick, MainView.Transform, Data.JumpModel.rotateSpeed);
            Body.Velocity += stick.OnGround * Data.JumpModel.joystickExtraSpeed;
            Body.ApplyVelocity(Time.Delta);
            Unit.TurnVelocityToForward(Body.Velocity);
            yield return null;
        }
    }

    /// <summary>Flies on until the rise is spent and there is something to swing from, or no more reason to look.</summary>
    Routine FlyToNextSwing()
    {
        while (!IsYVelocityValid && IsHeld)
        {
            Attributes.TryApply(PlayingWebJumpAnimation);
            yield return null;
        }
        while (selectedSwingPoint is null && !IsOnGround && IsHeld)
        {
            TryUpdateWebHandle();
            yield return null;
            if (selectedSwingPoint is null && !IsOnGround)
                Attributes.TryApply(PlayingWebJumpAnimation);
        }
        // With the button released the attribute stays on, since no rope follows; FinalizeSkill
        // removes it.
        if (!Attributes.Has(PlayingWebJumpAnimation) || !IsHeld)
            yield break;
        Attributes.TryRemove(PlayingWebJumpAnimation);
        // Gives the free fall a frame to let go before the pendulum starts to move the body.
        yield return null;
    }

    /// <summary>
    /// A search that finds nothing keeps the point already chosen.
    /// </summary>
    void TryUpdateWebHandle() =>
        selectedSwingPoint = webPositionProvider.GetPointForSwinging(Body, NextPreferredHand) ?? selectedSwingPoint;

    Routine SwingSequence(IPendulum pendulum, WebSwingPoint point)
    {
        var velocity = Data.ResetSpeed ? Vector3.Zero : Body.Velocity * Data.SwingInitialSpeedScale;
        // Keeps the direction and lifts the speed to the minimum: 10 at a scale of 0.5 gives 5,
        // which a minimum of 8 raises to 8. The pendulum reads this velocity in Initialize, so it
        // must be set first.
        Body.Velocity = velocity.Normalized * MathF.Max(velocity.Length, Data.VelocityMinimal);
        pendulum.Initialize(Unit, point.Position, Data.DebugSettings);
        var throwTimeLeft = ShootWeb(point);
        var isHanging = false;
        // Has to be reset before the forces start, because their loop also calls
        // TryAutoReleaseWeb, which raises it.
        highestSpeed = float.MinValue;
        forces.Start(ApplyForces(pendulum));

        // The wall check comes last because it acts as well as answers: when it succeeds, it has
        // already interrupted the skill.
        while (Body.IsExist && IsHeld && !TryAutoReleaseWeb(pendulum) && !TryStartWallRunning())
        {
            pendulum.UpdatePosition(Time.Delta, MainView.Transform.Forward, Unit.State.MoveDirection.OnGround);
            RotateUnitToVelocity();
            if (Data.DebugSettings.drawPathTrail)
                Unit.DrawRay(Vector3.Down * 0.1f, PathTrailColor, Data.DebugSettings.pathTrailDuration);
            // He is on the rope from the first frame, but the pose follows the angle only after
            // the throw of the hand has played out.
            if (isHanging)
                AnimatorAngleState = Maths.MoveTowards(
                    AnimatorAngleState,
                    pendulum.Angle,
                    Data.AnimationAngleSpeed * Time.Delta
                );
            else if ((throwTimeLeft -= Time.Delta) <= 0)
            {
                StartSwingAnimation(pendulum.Angle, point.Hand);
                isHanging = true;
            }
            yield return null;
        }
        forces.Stop();
        if (!Body.IsExist)
            Interrupt();
    }

    Routine ApplyForces(IPendulum pendulum)
    {
        while (Body.IsExist && IsHeld && !TryAutoReleaseWeb(pendulum))
        {
            pendulum.CalculateForces(Time.FixedDelta, Unit.State.StickDirection.OnGround);
            yield return Wait.PhysicsStep;
        }
    }

    /// <summary>Returns how long the throw of the hand lasts.</summary>
    float ShootWeb(WebSwingPoint point)
    {
        var (clip, effect, hand) =
            point.Hand == WebSwingHand.Right
                ? (Data.RightHandWebRelease, Data.WebShootRightHandEffect, HumanBone.RightHand)
                : (Data.LeftHandWebRelease, Data.WebShootLeftHandEffect, HumanBone.LeftHand);
        // Without the throw the time is 0, so the hanging pose starts in the first frame of the
        // swing.
        var duration = Data.ShowWebSpawnAnimation ? Animator.SetTrigger(clip) : 0;
        Animator.CreateAndPlayEffect(effect);
        GlobalAudioPlayer.PlaySFX(Data.WebShootSound);

        // An anchor outlasts the release of its rope and is destroyed here, at the next shot, or
        // in FinalizeSkill.
        _webTargetObject?.Destroy();
        _webTargetObject = new SceneObject("SwingTargetObject") { Transform = { Position = point.Position } };
        _web = webSpawner.Spawn();
        _web.Shoot(Animator.GetBone(hand), _webTargetObject.Transform);
        return duration;
    }

    bool TryAutoReleaseWeb(IPendulum pendulum)
    {
        var speed = Body.Velocity.Length;
        highestSpeed = MathF.Max(highestSpeed, speed);
        return Data.AutoSwinging
            && (
                highestSpeed / speed <= Data.SpeedDecreeseForAutoWebSwinging
                || pendulum.Angle >= Data.AngleForAutoWebSwinging
            );
    }

    void RotateUnitToVelocity()
    {
        // Straight up or down there is no heading to turn to, so he keeps the one he has.
        if (Body.Velocity.Flat != Vector3.Zero)
            Body.Transform.TurnToward(Body.Velocity.Flat, Data.RotationSpeed * Time.Delta);
    }

    void StartSwingAnimation(float angle, WebSwingHand hand)
    {
        AnimatorAngleState = angle;
        if (Data.GetSwingAnimationId(hand, RandomServiceProvider.Get()) is not { } clip)
            return;
        // The number picks the clip and must be set before the trigger fires. A key of "Swing"
        // sets "SwingId", then toggles "Swing".
        Animator.SetAnimatorInt(Engine.Animator.Hash(clip.AnimatorTriggerKey + "Id"), clip.AnimatorTriggerId);
        Animator.ToggleTrigger(clip.AnimatorTriggerKey);
    }

    Routine SwingReleaseSequence(float angle)
    {
        DespawnWeb();
        var release = Data.GetCompleteConfig(angle, RandomServiceProvider.Get());
        // Set before the check for a release, so he is thrown even when no animation fits the
        // angle.
        Body.Velocity = Data.GetReleaseVelocity(angle, Body.Velocity);
        // The fall takes over only in the next frame, and at this speed one frame's standstill shows.
        Body.ApplyVelocity(Time.Delta);
        if (release is null)
            yield break;
        // Leaves the body to the free fall while the release animation plays.
        Attributes.TryApply(PlayingWebJumpAnimation);
        yield return StartTrigger(release.ReleaseAnimation);
    }

    void DespawnWeb()
    {
        _web?.Destroy(Data.WebLifetime);
        _web = null;
    }

    bool TryStartWallRunning()
    {
        if (
            _btnState != ButtonState.HOLD
            || !Unit.Movement.Settings.EnableWallRunning
            || Attributes.Has(WallRunningDisabled)
            // A landing hero can't begin a wall run, so the hand-over would leave him waiting for one for good.
            || Attributes.Has(Landing)
            || !Unit.Detector.IsAvailableWallRunning().Found
        )
            return false;
        // FinalizeSkill doesn't touch this attribute, so it survives the interruption and passes
        // the hero on to the wall run.
        Attributes.TryApply(BeginWallRunning);
        Interrupt();
        return true;
    }

    void UpdateAttributes()
    {
        // Touching the ground ends the skill only in free fall; without the attribute, as in the
        // opening jump or on the rope, it is ignored here.
        if (IsOnGround && Attributes.Has(PlayingWebJumpAnimation))
            Interrupt();
    }
}
