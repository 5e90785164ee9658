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
    const string FatalityFamilyName = "Ultimate";
    const string ZipFamilyName = "WebZip";

    readonly Dictionary<SkillInputViewModel, CoroutineContainer> cooldowns = [];
    readonly CompositeDisposable listeners = [];
    InputPopupViewModel viewModel = null!;
    IUnit? player;
    IDisposable? powerWatch;
    bool isActive;

    SkillsViewVariantName Layout => (SkillsViewVariantName)settings.SkillsViewVariant;

    public void Initialize()
    {
        viewModel = models.Build<InputPopupViewModel>().PresentedBy(this);
        viewModel.OnHeroSenseButtonClick.AddListener(HeroSenseButtonClick);
        viewModel.PlayHaptic.AddListener(PlayHaptic);
    }

    public void Enable()
    {
        if (isActive)
            return;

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
    }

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

    static void SetReady(SkillInputViewModel button, bool isReady, bool coolingDown = false) =>
        (button.IsActive.Value, button.IsActiveCooldown.Value) = (isReady, coolingDown);

    void ListenScreenSwipes(Vector2 swipe) => cameras.PlayerCamera.AxisRotationsInput = swipe;

    void SpawnNewPlayer(IUnit unit)
    {
        ClearPlayerSkills();
        SetPlayer(unit);
    }

    void SetPlayer(IUnit? unit)
    {
        player = AssertUtils.NotNull(unit, "_player");
        var skills = player.CombatManager.ActiveSkills;
        viewModel.Clear.Execute();
        ConstructSkillButtons(skills, player.Stats.Preset);
        viewModel.ShowHeroSenseButton.Execute();
        player.Events.Subscribe<SkillLaunchResponseSignal>(HandleResponse);
        player.Events.Subscribe<HighlightedLaunchResponseSignal>(HandleResponse);
        powerWatch = player.State.AttackPower.Subscribe(AttackPowerChanged);
        skills.OnAddSkill += OnAddSkill;
        skills.OnRemoveSkill += OnRemoveSkill;
    }

    void ClearPlayerSkills()
    {
        if (player is null)
            return;

        player.Events.Unsubscribe<SkillLaunchResponseSignal>(HandleResponse);
        player.Events.Unsubscribe<HighlightedLaunchResponseSignal>(HandleResponse);
        player.CombatManager.ActiveSkills.OnAddSkill -= OnAddSkill;
        player.CombatManager.ActiveSkills.OnRemoveSkill -= OnRemoveSkill;
        powerWatch?.Dispose();
        foreach (var cooldown in cooldowns.Values)
            cooldown.Stop();
        cooldowns.Clear();
        viewModel.Clear.Execute();
        viewModel.Skills.Clear();
        player = null;
    }

    void ConstructSkillButtons(IActiveSkillsManager skillsManager, UnitPreset preset)
    {
        var resources = configs.Require<UnitsSkillsDictionary>().GetDecoder(preset).activeSkillsResources;
        foreach (var skill in skillsManager.AllSkills)
        {
            var isLeftOut = skill.Family == ZipFamilyName && Layout != SkillsViewVariantName.Lumora;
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
            button.IsActive.Value = IsSkillAvailable(skill);
            button.Press.AddListener(Press);
            button.Release.AddListener(Release);
            viewModel.Skills.Add(button);
        }
    }

    SkillInputViewModel? ButtonOf(string family) =>
        viewModel.Skills.FirstOrDefault(button => button.Action.Value == family);

    bool IsSkillAvailable(IActiveSkill skill) =>
        skill.Family != FatalityFamilyName
        || player!.State.AttackPower.CurrentValue >= attackPower.AttackPowerForUltimate;

    void AttackPowerChanged(float value) =>
        ButtonOf(FatalityFamilyName)?.SetFillProgress.Execute(value / attackPower.AttackPowerForUltimate);

    void OnAddSkill(IActiveSkill skill) => ButtonOf(skill.Family)?.IsVisible.Value = true;

    void OnRemoveSkill(IActiveSkill skill) => ButtonOf(skill.Family)?.IsVisible.Value = false;

    void Press(string action)
    {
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
            case SkillResponseType.SuccessUsage when signal.CooldownDuration > 0:
                cooldowns.TryAdd(button, new CoroutineContainer());
                cooldowns[button].Start(CooldownRoutine(button, signal.Cooldown, signal.CooldownDuration));
                break;
            case SkillResponseType.ErrorCondition or SkillResponseType.Available:
                // Left running, a cooldown would end by lighting an ultimate that has no power.
                cooldowns.GetValueOrDefault(button)?.Stop();
                SetReady(button, signal.Response == SkillResponseType.Available);
                break;
        }
    }

    void HandleResponse(HighlightedLaunchResponseSignal signal)
    {
        if (signal.Response is HiglightedType.HighlightedIcon or HiglightedType.OffHighligted)
            viewModel.FindObjectOfInterest.Execute(signal.Response == HiglightedType.HighlightedIcon);
        else
            viewModel.PlayHeroSenseButtonAnimation.Execute(signal.Response == HiglightedType.PlayHighlightedAnimation);
    }

    void HeroSenseButtonClick()
    {
        if (Camera.Main is { } camera)
            player?.HeroSenseDetector?.HighlightObjectsOfInterest(camera);
    }

    void PlayHaptic()
    {
        if (heroSense.IsVibrationEnabled)
            HapticPlayback.Play((HapticPattern)heroSense.HapticPresetType);
    }
}
