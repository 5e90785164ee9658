using R3;
using Tarvisk.Core;
using Tarvisk.Skills;
using Tarvisk.Units;
using static Tarvisk.Units.UnitAttributesUtility;

namespace Tarvisk.Player;

/// <summary>Hands the buttons to the hero's skills and the stick to its legs.</summary>
public sealed class PlayerController : UnitComponent
{
    /// <summary>The hero keeps facing the way the camera looks instead of turning to the stick.</summary>
    public bool allowMoveBackward;

    /// <summary>
    /// How long an ultimate pressed while the hero reels from a blow waits to be carried out. No skill starts during a
    /// hit reaction, yet the charged button looks ready, and in a crowd the hero is seldom free at the moment of the
    /// press; a press lost without a sign reads as a dead key.
    /// </summary>
    const float HeldUltimateTime = 1.5f;

    ICameraManager _cameraManager = null!;
    IInputManager _inputManager = null!;
    IDisposable? stickChanges;
    Vector2 _direction;
    float ultimateHeldUntil = float.NegativeInfinity;
    bool heldUltimateReleased;

    bool IsInPlay => Unit.IsActive && !Unit.State.IsCinematicPlaying;

    public void Construct(ICameraManager cameraManager, IInputManager inputManager) =>
        (_cameraManager, _inputManager) = (cameraManager, inputManager);

    protected override void OnEnabled()
    {
        _inputManager.onButtonChangeState += InputEvent;
        // The stick changes after this frame's update, and the next frame moves the units before it comes here.
        stickChanges = _inputManager.Input.Skip(1).Subscribe(_ => Steer());
    }

    protected override void OnDisabled()
    {
        ultimateHeldUntil = float.NegativeInfinity;
        _inputManager.onButtonChangeState -= InputEvent;
        stickChanges?.Dispose();
    }

    // Also in every frame: a held key never changes, yet must work again when a cinematic ends.
    protected override void OnFrame()
    {
        Steer();
        CarryOutHeldUltimate();
    }

    void Steer()
    {
        var isSteered = IsInPlay && !Unit.State.DisableMovementInput;
        DirectionSignal(isSteered ? _inputManager.Input.Value : Vector2.Zero);
        if (!isSteered)
            return;

        var run = Unit.Movement.Settings.Stats.runByDefault;
        var view = _cameraManager.PlayerCamera.Forward;
        var stick = Unit.State.StickDirection = _direction.ConvertToCameraDirection(view);
        if (allowMoveBackward)
            Unit.Movement.MoveAndLook(stick, view, run);
        else
            Unit.Movement.Move(stick, run);
    }

    void InputEvent(string actionName, ButtonState state)
    {
        if (!IsInPlay || Unit.State.DisableSkillInput || KeyboardInputManager.IsDirection(actionName))
            return;
        if (actionName == PlayerSkillTaskManager.FatalityFamilyName && IsUltimateHeld)
        {
            // Its release waits with it, so that the skill sees the press and the release in their order.
            heldUltimateReleased |= state == ButtonState.RELEASE;
            return;
        }
        Unit.CombatManager.SkillTaskManager?.HandleEvent(actionName, state);
        if (
            actionName == PlayerSkillTaskManager.FatalityFamilyName
            && state == ButtonState.PRESS
            && IsReeling
            && Unit.CombatManager.ActiveSkills.ActiveSkill?.Family != actionName
            && Unit.State.AttackPower.CurrentValue >= Unit.State.AttackPowerForUltimate
        )
            (ultimateHeldUntil, heldUltimateReleased) = (Time.Elapsed + HeldUltimateTime, false);
    }

    bool IsUltimateHeld => Time.Elapsed <= ultimateHeldUntil;

    bool IsReeling => Unit.CombatManager.ReactionManager.HasActive || Unit.State.Attributes.Has(TakingDamage);

    void CarryOutHeldUltimate()
    {
        if (!IsUltimateHeld || IsReeling || !Unit.CanUseSkill)
            return;
        ultimateHeldUntil = float.NegativeInfinity;
        if (!IsInPlay || Unit.State.DisableSkillInput || Unit.CombatManager.SkillTaskManager is not { } skills)
            return;
        skills.HandleEvent(PlayerSkillTaskManager.FatalityFamilyName, ButtonState.PRESS);
        if (heldUltimateReleased)
            skills.HandleEvent(PlayerSkillTaskManager.FatalityFamilyName, ButtonState.RELEASE);
    }

    void DirectionSignal(Vector2 direction)
    {
        _direction = direction;
        var attributes = Unit.State.Attributes;
        if (direction.IsZero())
        {
            attributes.TryRemove(ControlledByJoystick);
            return;
        }
        attributes.TryApply(ControlledByJoystick);
        attributes.TryRemove(JustSpawned);
    }
}
