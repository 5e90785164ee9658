/*
 * Runs one zip as a coroutine sequence. A successful IsAvailable stores the target, OnBeforeUse
 * keeps the incoming speed, and OnUse takes gravity and solid contact off the body before it
 * starts SkillSequence, which turns, shoots and flies. FlyTask runs in the flight container beside
 * the take-off clip and settles _isJumpOut, which sends the sequence on to a vault or a perch.
 * Meanwhile anchorFollow keeps generatedTarget on the anchor for the web lines. Animator events,
 * not the sequence, time the webs and the push of the vault. FinalizeSkill gives the body back its
 * gravity, layer and contact.
 */
using Tarvisk.Core;
using Tarvisk.Metagame;
using Tarvisk.Player;
using Tarvisk.Services;
using Tarvisk.Units;
using static Tarvisk.Units.UnitAttributesUtility;

namespace Tarvisk.Skills;

/// <summary>Pulls the hero through everything to the marked anchor, to perch there or vault off it.</summary>
public sealed class WebZipSkill(
    IUnit unit,
    WebZipSkillModel model,
    IConfigProviderService configProviderService,
    IWebPositionProvider webPositionProvider,
    IWebHandlesScanner webHandlesScanner,
    ICameraManager cameraManager,
    IWebSpawner webSpawner,
    IGameSettingsConfiguration gameSettingsConfiguration
) : AbstractActiveSkill<WebZipSkillModel>(unit, model, configProviderService)
{
    /// <summary>The layout of the buttons in which the zip has one of its own.</summary>
    const int LumoraVariant = 2;

    /// <summary>An anchor that has moved less than this counts as still.</summary>
    const float AnchorSlack = 0.5f;

    /// <summary>How long the vault is carried clear of the anchor before the fall takes over.</summary>
    const float JumpOutSeconds = 0.1f;

    /// <summary>
    /// Carries FlyTask and later JumpOutTask, so SkillSequence can wait on IsPlaying for either.
    /// </summary>
    readonly ICoroutineContainer flight = new CoroutineContainer();
    readonly ICoroutineContainer anchorFollow = new CoroutineContainer();
    WebZipPoint targetPosition;
    WebZipConfig _zipConfig = null!;
    Transform generatedTarget = null!;
    ButtonState _currentButtonState;
    Vector3 cachedSpeed;
    bool _isJumpOut;

    /// <summary>
    /// Measured anew on each read, so it follows a moving anchor as well as the hero.
    /// </summary>
    float DistanceLeft => Vector3.Distance(Body.Position, GetTargetPosition());

    public override bool IsAvailable(string family)
    {
        var isLeftToOwnButton = family == "Web" && gameSettingsConfiguration.SkillsViewVariant == LumoraVariant;
        if (isLeftToOwnButton || Cooldown != 0 || !Data.LaunchCondition.IsPassed(Unit))
            return false;
        if (!webPositionProvider.HasZipPoint || webPositionProvider.IsEnemyZipPoint)
            return false;
        // The check also stores the target, and OnUse relies on it: SkillSequence clears the
        // provider's point, so it can't be asked for again later.
        targetPosition = webPositionProvider.CurrentZipPoint;
        return true;
    }

    /// <summary>
    /// Only records the button. FlyTask reads the latest state once, when the acceleration ends, to
    /// choose between vault and perch.
    /// </summary>
    public override bool TryContinue(ButtonState btnState)
    {
        _currentButtonState = btnState;
        return false;
    }

    protected override void OnBeforeUse()
    {
        // On the ground the velocity also holds the push that keeps the hero there, which is no speed to carry on.
        cachedSpeed = Unit.State.IsOnGround ? Body.Velocity.Flat : Body.Velocity;
        // Clears a HOLD left from an earlier zip, which would otherwise turn this one into a
        // vault.
        _currentButtonState = ButtonState.PRESS;
    }

    protected override void OnUse()
    {
        Unit.CombatManager.ReactionManager.InterruptAll();
        cameraManager.SetCameraDamping(CameraType.Game, Data.cameraZipDamping, setImmediately: true);
        // Stands until FlyTask makes the real choice; while it is true, OnSkillComplete does not
        // apply OnPillar.
        _isJumpOut = true;
        Body.Gravity = false;
        // The web lines need a transform to hold on to, and the zip point may have none that still
        // exists.
        generatedTarget = new SceneObject("webZippingTempTarget")
        {
            Transform = { Position = GetTargetPosition() },
        }.Transform;
        Body.UseOutOfStageLayer();
        Body.IsTrigger = true;
        // Must come before the sequence starts, since its clips raise the events that shoot the
        // webs and launch the vault.
        RegisterAnimatorEvents();
        Unit.Events.Fire(new WebZipStartedSignal(this, targetPosition.Point, targetPosition.Transform));
        StartSkillSequence();
        cameraManager.SetCamera(CameraType.WebSwing, isInit: false);
    }

    protected override void OnSkillComplete()
    {
        if (!_isJumpOut)
            Attributes.TryApply(OnPillar);
        base.OnSkillComplete();
    }

    protected override void FinalizeSkill()
    {
        cameraManager.SetCameraDamping(CameraType.Game, Data.cameraBaseDamping, setImmediately: false);
        Body.IsTrigger = false;
        Unit.RestoreLayer();
        flight.Stop();
        // Stopped before generatedTarget is destroyed, because the loop in ControlWebPosition
        // writes the position after its wait and only then tests whether the object exists.
        anchorFollow.Stop();
        ProjectForwardToHorizontal();
        Attributes.TryRemove(PlayingWebJumpAnimation);
        Body.Gravity = true;
        UnregisterAnimatorEvents();
        States.Interrupt();
        generatedTarget.Owner.Destroy();
        webHandlesScanner.Enable();
    }

    protected override Routine SkillSequence()
    {
        anchorFollow.Start(ControlWebPosition());
        // Chosen once, from the distance and footing before the turn. The shot, the take-off and
        // the flight all read it, so it has to be set before them.
        _zipConfig = GetZipConfig(GetZipType(DistanceLeft));
        webHandlesScanner.Disable();
        webPositionProvider.ClearCurrentZipPoint();
        yield return States.Play(new TurnToPositionState(Unit, GetTargetPosition()));
        yield return PlayShootAnimation();
        yield return StartJump();
        while (flight.IsPlaying)
            yield return null;

        // The flight leaves its last speed in the body. Clearing it keeps a perching hero from
        // drifting, and the vault sets a velocity of its own.
        Body.Velocity = Vector3.Zero;
        ProjectForwardToHorizontal();
        if (_isJumpOut)
        {
            yield return Play(Data.jumpAnimation);
            // The jump clip's event starts JumpOutTask in the same container, and that may outlast
            // the clip.
            while (flight.IsPlaying)
                yield return null;
        }
        else if (targetPosition.Transform.Exists())
        {
            Unit.SetWalkingSurface(targetPosition.Transform);
            yield return null;
        }
        SkillComplete();
    }

    Routine PlayShootAnimation()
    {
        if (_zipConfig.hasShootAnimation)
            yield return Play(_zipConfig.webShootAniamtion);
    }

    /// <summary>Sets the flight off, and waits out the take-off into its pose.</summary>
    Routine StartJump()
    {
        // Not waited for here: the hero is already moving while the take-off clip plays, and
        // SkillSequence waits for the flight afterwards.
        flight.Start(FlyTask());
        if (_zipConfig.jumpAniamtion is { } takeOff)
            yield return Play(takeOff);
        _zipConfig.PlayFlight(Animator);
        yield return null;
    }

    protected override void AnimatorEventsListener(string eventName)
    {
        if (eventName == AnimatorEventsConfig.WEB_SPAWN)
        {
            GlobalAudioPlayer.PlaySFX(Data.WebShootSound);
            InstantiateWeb(HumanBone.LeftHand);
            InstantiateWeb(HumanBone.RightHand);
        }
        if (eventName == Data.jumpTrigger)
            AddJumpOutForce();
    }

    /// <summary>
    /// Prefers the marked point while the anchor's position is within the slack of it: 0.3 away
    /// still gives the point, 0.5 or more gives the anchor's position. A missing or destroyed
    /// anchor also gives the point.
    /// </summary>
    Vector3 GetTargetPosition() =>
        targetPosition.Transform is { } anchor
        && anchor.Exists()
        && Vector3.Distance(anchor.Position, targetPosition.Point) >= AnchorSlack
            ? anchor.Position
            : targetPosition.Point;

    /// <summary>
    /// Air is tested before pillar, and ground is what remains. A distance equal to shortDistance
    /// counts as short.
    /// </summary>
    WebZipType GetZipType(float distance)
    {
        var (near, far) =
            Data.IsOnAir.IsPassed(Unit) ? (WebZipType.ShortAir, WebZipType.LongAir)
            : Data.IsOnPillar.IsPassed(Unit) ? (WebZipType.ShortPillar, WebZipType.LongPillar)
            : (WebZipType.ShortGround, WebZipType.LongGround);
        return distance <= Data.shortDistance ? near : far;
    }

    /// <summary>
    /// The fallback needs at least one entry in zipVariants, as First throws on an empty table.
    /// </summary>
    WebZipConfig GetZipConfig(WebZipType type) =>
        Data.zipVariants.GetValueOrDefault(type) ?? Data.zipVariants.Values.First();

    Routine ControlWebPosition()
    {
        for (; generatedTarget.Exists(); generatedTarget.Position = GetTargetPosition())
            yield return null;
    }

    /// <summary>
    /// Three stages: speed up along a fixed line, glide straight until completeFlyDistance is left,
    /// then ease onto the anchor. With 20 left after the acceleration, a completeFlyDistance of 5
    /// and a speed of 30, the glide covers 15 in 0.5 seconds, and the landing takes 5 / 30 seconds
    /// times landTimeScale.
    /// </summary>
    Routine FlyTask()
    {
        Animator.SetAnimatorFloat(WebZipConfig.ZipStateParameter, 0);
        var flyDirection = (GetTargetPosition() - Body.Position).Normalized;
        // A hero who arrives faster than flySpeed keeps that speed as the peak.
        var targetSpeed = MathF.Max(_zipConfig.flySpeed, cachedSpeed.Length);
        var speed = targetSpeed;
        for (var time = 0f; time < _zipConfig.accelerationDuration; )
        {
            yield return null;
            time += Time.Delta;
            speed = _zipConfig.accelerationPattern.Evaluate(time / _zipConfig.accelerationDuration) * targetSpeed;
            Body.Velocity = flyDirection * speed;
            Body.ApplyVelocity(Time.Delta);
        }

        // The cap keeps the straight part from going below zero when the hero is already closer
        // than the landing distance.
        var landingDistance = MathF.Min(DistanceLeft, _zipConfig.completeFlyDistance);
        var straight = DistanceLeft - landingDistance;
        // Settled here for the rest of the zip; pressing or releasing the button later changes
        // nothing.
        _isJumpOut = _currentButtonState == ButtonState.HOLD && Data.activatedJump;
        var start = Body.Position;
        yield return Glide(GetAirDuration(straight, speed), share => start + flyDirection * (straight * share));

        var landStart = Body.Position;
        _zipConfig.PlayFlyStyle(Animator);
        ProjectForwardToHorizontal();
        // The target is read again each frame, so the landing makes up for an anchor that moved
        // off the line fixed at the start.
        yield return Glide(GetAirDuration(landingDistance, speed) * _zipConfig.landTimeScale, share =>
            Vector3.Lerp(landStart, GetTargetPosition(), _zipConfig.landingPattern.Evaluate(share))
        );
        // Puts the hero exactly on the anchor even if the landing had no duration and Glide never
        // moved the body.
        Body.Transform.Position = GetTargetPosition();
        Animator.SetAnimatorFloat(WebZipConfig.ZipStateParameter, 1);
    }

    /// <summary>
    /// Moves the body by share of time rather than by velocity. The share is clamped, so a long
    /// last frame ends at 1 and does not overshoot; a duration of zero moves nothing.
    /// </summary>
    Routine Glide(float duration, Func<float, Vector3> positionAt)
    {
        for (var time = 0f; time < duration; )
        {
            yield return null;
            time += Time.Delta;
            CheckCompleteAnimationState();
            Body.ForceMoveTo(positionAt(Maths.Clamp01(time / duration)));
        }
    }

    /// <summary>
    /// Blends the pose toward landing by closeness: with completeFlyDistance 5 and 2 left the
    /// parameter is 0.6. A completeFlyDistance of zero never passes the test, so there is no
    /// division by it. A vault keeps its flight pose.
    /// </summary>
    void CheckCompleteAnimationState()
    {
        if (!_isJumpOut && DistanceLeft < _zipConfig.completeFlyDistance)
            Animator.SetAnimatorFloat(
                WebZipConfig.ZipStateParameter,
                1 - DistanceLeft / _zipConfig.completeFlyDistance
            );
    }

    void InstantiateWeb(HumanBone bone)
    {
        // The custom look needs both the growing and the fading data; with either one missing the
        // spawner's default is used.
        var web = _zipConfig is { spawnWebData: { } growing, destroyWebData: { } fading }
            ? webSpawner.Spawn(growing, fading)
            : webSpawner.Spawn();
        web.Shoot(Animator.GetBone(bone), generatedTarget);
        web.OnSpawnComplete += () => web.Destroy(Data.webLifetime);
    }

    static float GetAirDuration(float distance, float speed) => distance / speed;

    /// <summary>
    /// Called by the jump clip's event while SkillSequence waits in Play. The speed is the one from
    /// before the zip, but at least jumpMinimalSpeed.
    /// </summary>
    void AddJumpOutForce()
    {
        Body.Gravity = true;
        Body.Velocity = GetJumpDirection() * MathF.Max(cachedSpeed.Length, Data.jumpMinimalSpeed);
        flight.Start(JumpOutTask());
    }

    /// <summary>Ahead, raised by the jump angle.</summary>
    Vector3 GetJumpDirection()
    {
        // At 30 degrees this gives about 0.87 ahead and 0.5 up, a vector of length 1, so the
        // caller's speed is kept whole.
        var (sin, cos) = MathF.SinCos(Data.jumpAngle * Maths.DegToRad);
        return Body.Forward.Flat.Normalized * cos + Vector3.Up * sin;
    }

    Routine JumpOutTask()
    {
        for (var time = 0f; time <= JumpOutSeconds; time += Time.Delta)
        {
            yield return null;
            Body.ApplyVelocity(Time.Delta);
        }
        // The clip goes on for longer, and the hero would hang in the air for the rest of it.
        Unit.RestoreLayer();
        Attributes.TryApply(PlayingWebJumpAnimation);
    }

    void ProjectForwardToHorizontal() => Body.Forward = Body.Forward.Flat;
}
