/*
 * Runs the swinging lesson as three coroutines driven by animation events. Teach starts the clip
 * and follows it to the end; one event starts HoldLesson, a later one replaces it with
 * ReleaseLesson, and both steer Time.Scale by whether the button is held. Teach then waits for the
 * release lesson, starts the optional jump skill and completes the phase. OnExit and Clear both go
 * through Dismiss, which stops the coroutines and restores time, input, layer and hints.
 */
using Tarvisk.Core;
using Tarvisk.Flow;
using Tarvisk.Missions;
using Tarvisk.Player;
using Tarvisk.Ui.Bindings;
using Tarvisk.Ui.Views;
using Tarvisk.Units;

namespace Tarvisk.Features;

/// <summary>Teaches swinging. The hero plays one long clip, and its events stop time until the player holds the button, then lets go.</summary>
public sealed class WebIntroTutorialPhase(
    WebIntroTutorialPhaseConfig config,
    IPlayerProvider players,
    IInputManager input,
    IWindowProvider windows,
    ITutorialTargetObjectRegistry hints,
    ICameraManager cameras,
    SignalBus signals
) : AbstractPhase<WebIntroTutorialPhaseConfig>(config)
{
    const float SlowedDown = 0.6f;
    /// <summary>
    /// Nearly stopped: at 0.001, one real second moves game time on by about a millisecond.
    /// </summary>
    const float Standstill = 0.001f;

    readonly CoroutineContainer tutorialRoutine = new();
    readonly CoroutineContainer holdTutorial = new();
    readonly CoroutineContainer releaseTutorial = new();
    /// <summary>
    /// Set from OnEnter until Dismiss, and so also the sign that there is something to give back.
    /// </summary>
    IUnit? pupil;

    public override bool TrackDetails => false;
    public override float ImpactToProgress => 0;

    WebIntroTutorialMissionConfig Lesson => Config.webIntro;
    InputPopupViewModel Controls => windows.GetPopup<InputPopupViewModel>(true);
    bool IsHeld => input.States.GetActionState(Lesson.buttonAction).State == ButtonState.HOLD;

    public override Routine Clear()
    {
        Dismiss();
        State = MissionState.Initialization;
        yield break;
    }

    protected override Routine OnPrepare()
    {
        yield break;
    }

    protected override void OnEnter()
    {
        pupil = players.Player!;
        pupil.State.DisableSkillInput = true;
        // Registered before Teach triggers the clip, so that an early event isn't missed.
        pupil.Animator.RegisterAnimatorEvent(HandleAnimationEvent);
        pupil.Body.UseOutOfStageLayer();
        tutorialRoutine.Start(Teach(pupil));
        cameras.OnCameraActivate += OnCameraActivate;
    }

    protected override void OnExit()
    {
        Dismiss();
        State = MissionState.CompleteWithSuccess;
    }

    /// <summary>Gives back everything that the lesson took, however it ends.</summary>
    void Dismiss()
    {
        // Makes a second call harmless, as when Clear follows OnExit.
        if (pupil == null)
            return;
        tutorialRoutine.Stop();
        holdTutorial.Stop();
        releaseTutorial.Stop();
        // Only after the coroutines have stopped, since a running SetTimeScale would overwrite it.
        Time.Scale = 1;
        ShowHints(Lesson.holdPanelName, false);
        ShowHints(Lesson.releasePanelName, false);
        cameras.OnCameraActivate -= OnCameraActivate;
        if (Lesson.disableSkillButtons)
            Controls.SetAllButtonsEnabled.Execute();
        // The hero may be gone by now; time, hints and controls above are restored regardless.
        if (pupil.Exists())
        {
            pupil.State.DisableSkillInput = false;
            pupil.State.Attributes.TryRemove(UnitAttributesUtility.CinematicPlaying);
            pupil.RestoreLayer();
            pupil.Animator.UnregisterAnimatorEvent(HandleAnimationEvent);
        }
        pupil = null;
    }

    Routine Teach(IUnit hero)
    {
        Report(TutorialState.Start);
        ResetCamera();
        hero.State.Attributes.TryApply(UnitAttributesUtility.CinematicPlaying);
        var duration = hero.Animator.SetTrigger(Config.TutorialAnimation);
        // Counts scaled time, to keep pace with the clip as the lessons slow it: two real seconds
        // at 0.6 add 1.2.
        for (var elapsed = 0f; elapsed <= duration; elapsed += Time.Delta)
        {
            yield return null;
            hero.ResetSkinLookDirection();
        }
        // The clip may run out before the player has let go and time has recovered.
        while (releaseTutorial.IsPlaying)
            yield return null;

        // HoldLesson loops forever and would go on changing the time scale if no release event had
        // stopped it.
        holdTutorial.Stop();
        if (Config.jumpSkill is { } jump)
            hero.CombatManager.SkillTaskManager.StartSkill(hero.CombatManager.ActiveSkills.Add(jump));
        hero.State.Attributes.TryRemove(UnitAttributesUtility.CinematicPlaying);
        yield return SetTimeScale(Config.TimeUnfreezeDuration, 1);
        CompletePhase();
        Report(TutorialState.Complete);
    }

    // It never ends by itself: letting go too soon stops time again.
    Routine HoldLesson()
    {
        Controls.TryShow.Execute(null);
        Controls.MakeVisible.Execute();
        if (Lesson.disableSkillButtons)
        {
            Controls.SetAllButtonsDisabled.Execute();
            Controls.SetButtonsEnabled.Execute(Lesson.enabledSkills);
        }
        ShowHints(Lesson.holdPanelName, !IsHeld);
        Report(TutorialState.ShowHold);
        // Pressing the button cuts the slowdown short, and the loop below carries on from the
        // scale reached.
        yield return SetTimeScale(Config.TimeFreezeDuration, SlowedDown, whileHeld: false);
        // Follows the button: released, time sinks to a standstill; held, it climbs back to 1 and
        // then stays there. Each change ends early when the button flips, so the next round can
        // turn it about.
        while (true)
        {
            ShowHints(Lesson.holdPanelName, !IsHeld);
            if (!IsHeld)
                yield return SetTimeScale(Config.TimeFreezeDuration, Standstill, whileHeld: false);
            else if (Time.Scale < 1)
                yield return SetTimeScale(Config.TimeUnfreezeDuration, 1, whileHeld: true);
            yield return null;
        }
    }

    Routine ReleaseLesson()
    {
        Report(TutorialState.ShowRelease);
        ShowHints(Lesson.holdPanelName, false);
        // Letting go during this freeze ends it early; the release hint then stays hidden, the
        // wait is skipped and time recovers at once.
        yield return SetTimeScale(Config.TimeFreezeDuration, Standstill, whileHeld: true);
        ShowHints(Lesson.releasePanelName, IsHeld);
        while (IsHeld)
            yield return null;
        Report(TutorialState.CompleteRelease);
        ShowHints(Lesson.releasePanelName, false);
        yield return SetTimeScale(Config.TimeUnfreezeDuration, 1);
    }

    /// <param name="whileHeld">When given, the change stops where it is as soon as the button is otherwise.</param>
    Routine SetTimeScale(float duration, float target, bool? whileHeld = null)
    {
        var start = Time.Scale;
        // Without whileHeld, IsHeld is compared with itself, so the button can't interrupt the
        // change.
        for (var elapsed = 0f; elapsed <= duration && (whileHeld ?? IsHeld) == IsHeld; )
        {
            yield return null;
            // Unscaled, or the change would slow itself down and hardly leave a standstill. Going
            // from 1 to 0.6 over 0.5 seconds, the scale is 0.8 after 0.25.
            elapsed += Time.UnscaledDelta;
            Time.Scale = Maths.Lerp(start, target, elapsed / duration);
        }
    }

    void HandleAnimationEvent(string name)
    {
        if (name == Config.StartHoldTutorialEvent)
        {
            holdTutorial.Start(HoldLesson());
        }
        else if (name == Config.StartReleaseTutorialEvent)
        {
            Report(TutorialState.CompleteHold);
            // The hold lesson must end before the release lesson starts, as both write Time.Scale.
            holdTutorial.Stop();
            releaseTutorial.Start(ReleaseLesson());
        }
        else if (name == "EnableCamera")
        {
            cameras.CompleteCurrentBlend();
        }
        else if (name == "DisableCamera")
        {
            ResetCamera();
        }
    }

    void OnCameraActivate(VirtualCamera camera, VirtualCamera? previous)
    {
        // Answers one activation only, cutting that blend short; later cameras blend as usual.
        cameras.OnCameraActivate -= OnCameraActivate;
        cameras.CompleteCurrentBlend();
    }

    void ResetCamera()
    {
        cameras.ResetCameraPosition(cameras.PlayerCamera);
        cameras.CompleteCurrentBlend();
    }

    void ShowHints(string tag, bool shown) => hints.FindTargetObjects(tag).SetActive(shown);

    void Report(TutorialState step) => signals.Fire(new WebSwingTutorialSignal(step));
}
