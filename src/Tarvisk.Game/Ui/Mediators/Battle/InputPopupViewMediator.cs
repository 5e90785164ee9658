/*
 * Ties the on-screen controls to the current hero while they are enabled. SetPlayer builds the
 * skill buttons and subscribes to the hero, and ClearPlayerSkills undoes both, so it must run
 * before another hero is taken. A press goes out through the input manager, and the hero's answer
 * returns as a signal that HandleResponse turns into a cooldown or a change of light. Tick hands
 * the swipe to the camera and refreshes the two buttons that depend on hovering. The cooldown
 * containers are pooled and outlive the heroes they serve.
 */
using R3;
using Tarvisk.Core;
using Tarvisk.Flow;
using Tarvisk.Metagame;
using Tarvisk.Player;
using Tarvisk.Services;
using Tarvisk.Skills;
using Tarvisk.Ui.Bindings;
using Tarvisk.Ui.Views;
using Tarvisk.Units;

namespace Tarvisk.Ui.Mediators;

/// <summary>Gives each skill family of the current hero a button, and carries presses, the stick and the camera's swipe to the game.</summary>
public sealed class InputPopupViewMediator(
    IWindowModelsFactory models,
    IInputManager input,
    IConfigProviderService configs,
    IAttackPowerConfiguration attackPower,
    IPlayerProvider players,
    ICameraManager cameras,
    IGameFeaturesConfiguration features,
    IGameSettingsConfiguration settings,
    ICameraAnalyticService cameraAnalytics,
    IHeroSenseConfiguration heroSense,
    IRotationInput rotation,
    IPlayerInputActivator inputActivator
) : IViewMediator, INeedInitialize, ITickable
{
    /// <summary>
    /// Family names double as button actions: ButtonOf compares against them, and Press hands them
    /// to the input manager.
    /// </summary>
    const string FatalityFamilyName = "Ultimate";
    const string ZipFamilyName = "WebZip";
    const string AttackFamilyName = "Attack";

    // Made ahead, so that the first cooldowns of a battle make nothing new.
    const int PreparedCoroutinesCount = 10;

    /// <summary>
    /// Idle containers only. StartSkillCooldown takes them out and makes a new one if none is left;
    /// ClearPlayerSkills brings them all back, so the pool can grow past its first size.
    /// </summary>
    readonly Queue<CoroutineContainer> preparedCoroutines = [];
    /// <summary>
    /// An entry stays after its cooldown has ended, so being listed here does not mean that a
    /// button is cooling down; IsActiveCooldown tells that.
    /// </summary>
    readonly Dictionary<SkillInputViewModel, CoroutineContainer> cooldowns = [];
    readonly CompositeDisposable listeners = [];
    InputPopupViewModel viewModel = null!;
    IUnit? player;

    // The sink lowers a hovering hero and does nothing anywhere else, so its button is up only while he hovers.
    SkillInputViewModel? sinkButton;

    // Up in the hover only an attack made for the air can start, so there the button is lit only while one could.
    SkillInputViewModel? attackButton;
    IDisposable? powerWatch;
    bool isActive;

    SkillsViewVariantName Layout => (SkillsViewVariantName)settings.SkillsViewVariant;

    public void Initialize()
    {
        for (var i = 0; i < PreparedCoroutinesCount; i++)
            preparedCoroutines.Enqueue(new CoroutineContainer());
        viewModel = models.Build<InputPopupViewModel>().PresentedBy(this);
        viewModel.OnHeroSenseButtonClick.AddListener(HeroSenseButtonClick);
        viewModel.PlayHaptic.AddListener(PlayHaptic);
    }

    public void Enable()
    {
        if (isActive)
            return;

        // What goes into listeners lasts until Disable, unlike the two handlers wired in
        // Initialize, which stay for good.
        listeners.Add(viewModel.OnRotationJoystickDown.Listen(cameraAnalytics.SetStartCameraRotation));
        listeners.Add(viewModel.OnRotationJoystickUp.Listen(cameraAnalytics.SetEndCameraRotation));
        listeners.Add(viewModel.OnRotationJoystickMoving.Listen(cameraAnalytics.SetCurrentCameraRotation));
        viewModel.Show.Execute(null);
        viewModel.CurrentSkillsViewVariantName.Value = Layout;
        viewModel.IsJoystickStatic.Value = features.IsStaticJoystickEnabled;
        viewModel.JoystickPosition.Value = settings.JoystickPosition;
        viewModel.IsHeroSenseEnabled.Value = features.IsHeroSenseEnabled;
        listeners.Add(viewModel.Direction.Subscribe(direction => input.Input.Value = direction));
        SetPlayer(players.Player);
        players.OnSpawnPlayer += SpawnNewPlayer;
        isActive = true;
    }

    public void Disable()
    {
        if (!isActive)
            return;

        isActive = false;
        // The last stick and swipe values would otherwise remain set, and the hero and camera
        // could go on moving with the controls gone.
        input.Input.Value = Vector2.Zero;
        ListenScreenSwipes(Vector2.Zero);
        listeners.Clear();
        ClearPlayerSkills();
        players.OnSpawnPlayer -= SpawnNewPlayer;
    }

    public void Tick()
    {
        if (!isActive)
            return;

        cameras.IsControlledByJoystick = rotation.IsScreenTouched.Value;
        ListenScreenSwipes(rotation.Swipe.Value);
        if (player is null)
            return;
        if (sinkButton is not null)
            sinkButton.IsVisible.Value = player.State.FloatInAir;
        // Asking a skill whether it could start searches for its targets afresh, so none is asked while one runs.
        if (attackButton is { IsActiveCooldown.Value: false } && player.CombatManager.ActiveSkills.ActiveSkill is null)
            attackButton.IsActive.Value = !player.State.FloatInAir || CanAttackFromTheAir(player);
    }

    static bool CanAttackFromTheAir(IUnit hero)
    {
        // Several skills may share the attack family while one button stands for them, so a single
        // skill able to start is enough to light it.
        foreach (var skill in hero.CombatManager.ActiveSkills.AllSkills)
            if (skill.Family == AttackFamilyName && skill.Enabled && skill.IsAvailable(AttackFamilyName))
                return true;
        return false;
    }

    /// <summary>
    /// Asks for the time left at each step instead of counting it down, so the button follows the
    /// skill's own clock. With a duration of 4 and 1 left, the progress is 1 - 1/4 = 0.75. The step
    /// that finds nothing left still reports a progress of at least 1, and the button is lit on the
    /// step after. If nothing is left at the start, the loop is skipped and the button is lit at
    /// once.
    /// </summary>
    static Routine CooldownRoutine(SkillInputViewModel button, Func<float> remaining, float duration)
    {
        SetReady(button, false, coolingDown: true);
        for (var left = remaining(); left > 0; )
        {
            left = remaining();
            button.SetCooldown.Execute(1 - left / duration, duration);
            yield return null;
        }
        SetReady(button, true);
    }

    /// <summary>
    /// Both flags are written together, and the default clears the cooldown flag, without which
    /// Tick would leave the attack button alone.
    /// </summary>
    static void SetReady(SkillInputViewModel button, bool isReady, bool coolingDown = false) =>
        (button.IsActive.Value, button.IsActiveCooldown.Value) = (isReady, coolingDown);

    void ListenScreenSwipes(Vector2 swipe) => cameras.PlayerCamera.AxisRotationsInput = swipe;

    void SpawnNewPlayer(IUnit unit)
    {
        // A spawn that hid the controls on its way, as a level that switches hero for its cutscene does, still
        // reaches here; taking the hero now would leave the next showing with his buttons hidden.
        if (!isActive)
            return;
        // Must come first: it takes the handlers off the hero still held in the player field,
        // which SetPlayer overwrites.
        ClearPlayerSkills();
        SetPlayer(unit);
    }

    void SetPlayer(IUnit? unit)
    {
        // A hero is required here, so Enable can be called only once one has spawned.
        player = AssertUtils.NotNull(unit, "_player");
        var skills = player.CombatManager.ActiveSkills;
        viewModel.Clear.Execute();
        ConstructSkillButtons(skills, player.Stats.Preset);
        viewModel.ShowHeroSenseButton.Execute();
        player.Events.Subscribe<SkillLaunchResponseSignal>(HandleResponse);
        player.Events.Subscribe<HighlightedLaunchResponseSignal>(HandleResponse);
        // Subscribed after the buttons are built, because the current power arrives at once and
        // needs the ultimate's button to fill.
        powerWatch = player.State.AttackPower.Subscribe(AttackPowerChanged);
        skills.OnAddSkill += ActiveSkills_OnAddSkill;
        skills.OnRemoveSkill += ActiveSkills_OnRemoveSkill;
    }

    void ClearPlayerSkills()
    {
        // With no hero there is nothing to undo, so a repeated call is harmless.
        if (player is null)
            return;

        player.Events.Unsubscribe<SkillLaunchResponseSignal>(HandleResponse);
        player.Events.Unsubscribe<HighlightedLaunchResponseSignal>(HandleResponse);
        player.CombatManager.ActiveSkills.OnAddSkill -= ActiveSkills_OnAddSkill;
        player.CombatManager.ActiveSkills.OnRemoveSkill -= ActiveSkills_OnRemoveSkill;
        powerWatch?.Dispose();
        // Each routine is stopped before its container is pooled, or it would go on writing to a
        // button of the hero who has left.
        foreach (var cooldown in cooldowns.Values)
        {
            cooldown.Stop();
            preparedCoroutines.Enqueue(cooldown);
        }
        cooldowns.Clear();
        viewModel.Clear.Execute();
        // ConstructSkillButtons skips a family that already has a button, so any left here would
        // keep the next hero from getting his own.
        viewModel.Skills.Clear();
        (player, sinkButton, attackButton) = (null, null, null);
    }

    void ConstructSkillButtons(IActiveSkillsManager skillsManager, UnitPreset preset)
    {
        var resources = configs.Require<UnitsSkillsDictionary>().GetDecoder(preset).activeSkillsResources;
        foreach (var skill in skillsManager.AllSkills)
        {
            // Outside the Lumora layout the zip gets no button, and HandleResponse then ignores
            // its signals.
            var isLeftOut = skill.Family == ZipFamilyName && Layout != SkillsViewVariantName.Lumora;
            // The first skill of a family makes the button. Later skills of that family add none,
            // nor does a family without a resource, which has no icon to show.
            if (
                isLeftOut
                || ButtonOf(skill.Family) is not null
                || resources.GetResource(skill.Family) is not { } resource
            )
                continue;

            var button = new SkillInputViewModel();
            button.Action.Value = skill.Family;
            button.Icon.Value = resource.icon;
            button.IsVisible.Value = skill.Enabled;
            // Hovering replaces Enabled as the rule for this button, here for its first showing
            // and in Tick from then on.
            if (skill is AltitudeReductionSkill)
                (sinkButton, button.IsVisible.Value) = (button, player!.State.FloatInAir);
            if (skill.Family == AttackFamilyName)
                attackButton = button;
            button.IsActive.Value = IsSkillAvailable(skill);
            button.Press.AddListener(Press);
            button.Release.AddListener(Release);
            viewModel.Skills.Add(button);
        }
    }

    /// <summary>
    /// Null means that the family has no button, which callers must expect, as not every skill is
    /// given one.
    /// </summary>
    SkillInputViewModel? ButtonOf(string family) =>
        viewModel.Skills.FirstOrDefault(button => button.Action.Value == family);

    /// <summary>
    /// Only the ultimate depends on power: if 100 is needed, 99 leaves its button dark and 100
    /// lights it. Other families start lit.
    /// </summary>
    bool IsSkillAvailable(IActiveSkill skill) =>
        skill.Family != FatalityFamilyName
        || player!.State.AttackPower.CurrentValue >= attackPower.AttackPowerForUltimate;

    /// <summary>
    /// Moves the fill alone, 30 of 120 giving 0.25; the button is lit or darkened by the response
    /// signals. The share is not clamped, so power beyond the need gives more than 1.
    /// </summary>
    void AttackPowerChanged(float value) =>
        ButtonOf(FatalityFamilyName)?.SetFillProgress.Execute(value / attackPower.AttackPowerForUltimate);

    /// <summary>
    /// Buttons are shown and hidden, not made and removed, so a skill that returns finds its old
    /// one. A family that had no button when the hero was taken gets none here.
    /// </summary>
    void ActiveSkills_OnAddSkill(IActiveSkill skill) => ButtonOf(skill.Family)?.IsVisible.Value = true;

    void ActiveSkills_OnRemoveSkill(IActiveSkill skill) => ButtonOf(skill.Family)?.IsVisible.Value = false;

    /// <summary>A button keeps its container from one cooldown to the next; a new cooldown replaces a running one.</summary>
    void StartSkillCooldown(SkillInputViewModel button, Func<float> remaining, float duration)
    {
        // A skill without a cooldown leaves its button as it is, and CooldownRoutine never divides
        // by zero.
        if (duration <= 0)
            return;
        if (!cooldowns.TryGetValue(button, out var container))
            cooldowns[button] = container = preparedCoroutines.TryDequeue(out var prepared) ? prepared : new();
        container.Start(CooldownRoutine(button, remaining, duration));
    }

    /// <summary>The caller sets the button's flags.</summary>
    void StopCooldown(string action)
    {
        // Cut short, the routine does not reach its closing SetReady, so the flags still say that
        // it is cooling down. The container stays with the button for the next cooldown.
        if (ButtonOf(action) is { } button && cooldowns.TryGetValue(button, out var container))
            container.Stop();
    }

    void Press(string action)
    {
        // A press made while player input is inactive is dropped, not kept for later.
        if (inputActivator.IsActivePlayerInput)
            input.Press(action);
    }

    void Release(string action)
    {
        if (inputActivator.IsActivePlayerInput)
            input.Release(action);
    }

    void HandleResponse(SkillLaunchResponseSignal signal)
    {
        if (ButtonOf(signal.Action) is not { } button)
            return;

        switch (signal.Response)
        {
            // Cooldown is passed on as a function, which the routine calls at each step for the
            // time left.
            case SkillResponseType.SuccessUsage:
                StartSkillCooldown(button, signal.Cooldown, signal.CooldownDuration);
                break;
            case SkillResponseType.ErrorCondition or SkillResponseType.Available:
                // Left running, a cooldown would end by lighting an ultimate that has no power.
                StopCooldown(signal.Action);
                // Available lights the button and ErrorCondition darkens it; either way the
                // cooldown flag is cleared.
                SetReady(button, signal.Response == SkillResponseType.Available);
                break;
        }
    }

    void HandleResponse(HighlightedLaunchResponseSignal signal)
    {
        // HighlightedIcon sends true and OffHighligted false to the search for an object of
        // interest. Any other value goes to the button's animation, as true for
        // PlayHighlightedAnimation alone.
        if (signal.Response is HiglightedType.HighlightedIcon or HiglightedType.OffHighligted)
            viewModel.FindObjectOfInterest.Execute(signal.Response == HiglightedType.HighlightedIcon);
        else
            viewModel.PlayHeroSenseButtonAnimation.Execute(signal.Response == HiglightedType.PlayHighlightedAnimation);
    }

    void HeroSenseButtonClick()
    {
        // The click does nothing without a main camera, a hero or a detector on him.
        if (Camera.Main is { } camera)
            player?.HeroSenseDetector?.HighlightObjectsOfInterest(camera);
    }

    void PlayHaptic()
    {
        // The setting is read at each request, so a change applies from the next one.
        if (heroSense.IsVibrationEnabled)
            HapticPlayback.Play((HapticPattern)heroSense.HapticPresetType);
    }
}
