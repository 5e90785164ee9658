using Tarvisk.Combat;
using Tarvisk.Core;
using Tarvisk.Player;
using Tarvisk.Services;
using Tarvisk.Units;

namespace Tarvisk.Skills;

/// <summary>Each list is tried in order. A listed skill counts only while the hero has it as a skill of its own.</summary>
public sealed class WebSkillLauncherModel : ActiveSkillModel
{
    /// <summary>It must raise "spawnWeb".</summary>
    public AnimatorTriggerInfo webShootTrigger = new();

    /// <summary>How long the shot line takes to reach the enemy, as it was authored; the line keeps its own pace.</summary>
    public float webSpawnDuration = 0.1f;

    /// <summary>A button that is not let go within twice this many seconds of the shot counts as held.</summary>
    public float waitForContinueDuration;

    /// <summary>Only its sound is used, as the line lands.</summary>
    public DamageObject webImpactDamage = new();

    // Authored with the launcher and kept with it, though the attacks it hands over to play their own impacts and scans.
    public AnimatorTriggerInfo webImpactTrigger = new();
    public float ZScanRange;
    public bool DoRaycast;

    /// <summary>Tried before all else; it shoots a line of its own.</summary>
    public required WebAirYankSkillModel WebAirYankSkillModel;

    // For a held button: the throws, then the yanks.
    public WebThrowSkillModel[] WebThrowSkillModels = [];
    public WebYankSkillModel[] WebYankSkillModels = [];

    // For a click: one list or the other, drawn afresh after every strike.
    public WebStrikeSkillModel[] WebStrikeSkillModels = [];
    public WebStrikeSkillModel[] WebStrikeSkillModelsVariant2 = [];

    public override IActiveSkill CreateSkill(IUnit unit, Container container) =>
        container.Create<WebSkillLauncher>(unit, this);
}

/// <summary>What the web button starts: it snares an enemy, and hands him and the line to the attack that a click or a hold asks for.</summary>
public sealed class WebSkillLauncher : AbstractWebSkill<WebSkillLauncherModel>
{
    readonly IWebSpawner _webSpawner;
    ButtonState _buttonState = ButtonState.None;
    bool _webSpawned;
    int _webStrikeVariant;

    public WebSkillLauncher(
        IUnit unit,
        WebSkillLauncherModel model,
        IWebSpawner webSpawner,
        IConfigProviderService configs
    )
        : base(unit, model, configs)
    {
        _webSpawner = webSpawner;
        InitRandomWebStrikeVariant();
    }

    IActiveSkill? AirYank => AvailableOrNone(GetSkill(Data.WebAirYankSkillModel));
    IActiveSkill? ClickSkill => GetAvailableSkillInLists(GetWebStrikeSkills());
    IActiveSkill? HoldSkill => GetAvailableSkillInLists(Data.WebThrowSkillModels, Data.WebYankSkillModels);
    bool HasAnyClickSkill => ClickSkill is not null;
    bool HasAnyHoldSkill => HoldSkill is not null;

    // Always the first strike list, whichever is drawn: the button should not come and go with the draw.
    bool IsAnySkillAvailable =>
        (
            AirYank
            ?? GetAvailableSkillInLists(Data.WebStrikeSkillModels, Data.WebThrowSkillModels, Data.WebYankSkillModels)
        )
            is not null;

    public override bool IsAvailable(string family)
    {
        if (Cooldown > 0 || !UnitSearcher.CanSearch || !IsTargetsFound())
            return false;
        SelectedEnemy = FirstTarget;
        return IsAnySkillAvailable;
    }

    public override bool TryContinue(ButtonState btnState)
    {
        if (btnState is ButtonState.PRESS or ButtonState.None || _buttonState != ButtonState.None)
            return false;
        _buttonState = btnState;
        return true;
    }

    protected override void OnUse()
    {
        TryInitTarget(SelectedEnemy);
        RegisterAnimatorEvents();
        var airYank = Unit.CombatManager.ActiveSkills.Get(Data.WebAirYankSkillModel);
        if (airYank.Status != SkillStatus.Running)
            AirYank?.Use();
        if (airYank.Status != SkillStatus.Running)
        {
            StartSkillSequence();
            return;
        }
        Interrupt();
        StayBusyWith(airYank);
    }

    protected override Routine SkillSequence()
    {
        TurnToEnemy();
        yield return StartTrigger(Data.webShootTrigger);
        while (!_webSpawned)
            yield return null;

        var (click, hold) = (HasAnyClickSkill, HasAnyHoldSkill);
        if (click && hold)
        {
            yield return WaitForButton();
            // A button not let go by now counts as held.
            _buttonState = _buttonState is ButtonState.Tap or ButtonState.RELEASE
                ? ButtonState.RELEASE
                : ButtonState.HOLD;
        }
        else if (click || hold)
            _buttonState = click ? ButtonState.RELEASE : ButtonState.HOLD;
        else
        {
            SkillComplete();
            RemoveWebRope();
            Animator.InterruptToIdle();
            yield break;
        }

        if (GetActiveSkill(_buttonState) is { } attack && SelectedEnemy is { } enemy)
        {
            if (_buttonState == ButtonState.RELEASE)
                InitRandomWebStrikeVariant();
            HandOver(attack, enemy);
            yield break;
        }
        SkillComplete();
        RemoveWebRope();
    }

    protected override void AnimatorEventsListener(string eventName)
    {
        if (eventName != AnimatorEventsConfig.WEB_SPAWN)
            return;
        _webSpawned = true;
        WebShoot(_webSpawner);
        Web?.OnSpawnComplete += () => GlobalAudioPlayer.PlaySFX(Data.webImpactDamage.effects.sound);
    }

    protected override void OnSkillComplete() => Forget();

    protected override void OnInterrupt()
    {
        Forget();
        RemoveWebRope();
    }

    void InitRandomWebStrikeVariant() => _webStrikeVariant = RandomServiceProvider.Get().Range(0f, 1f) >= 0.5f ? 1 : 0;

    WebStrikeSkillModel[] GetWebStrikeSkills() =>
        _webStrikeVariant == 1 ? Data.WebStrikeSkillModelsVariant2 : Data.WebStrikeSkillModels;

    IActiveSkill? GetActiveSkill(ButtonState buttonState) =>
        buttonState switch
        {
            ButtonState.HOLD => HoldSkill,
            ButtonState.RELEASE => ClickSkill,
            _ => null,
        };

    Routine WaitForButton()
    {
        var end = Time.Elapsed + 2 * Data.waitForContinueDuration;
        while (_buttonState == ButtonState.None && Time.Elapsed < end)
            yield return null;
    }

    IActiveSkill? GetAvailableSkillInLists(params ReadOnlySpan<WebSkillModel[]> lists)
    {
        foreach (var models in lists)
        foreach (var model in models)
            if (AvailableOrNone(GetSkill(model)) is { } skill)
                return skill;
        return null;
    }

    static IActiveSkill? AvailableOrNone(IActiveSkill skill) =>
        skill.Enabled && skill.IsAvailable(skill.Family) ? skill : null;

    /// <summary>The hero's own skill of that model, aimed at the launcher's enemy.</summary>
    IActiveSkill GetSkill(WebSkillModel model)
    {
        var skill = Unit.CombatManager.ActiveSkills.Get(model);
        (skill as IWebSkill)?.SetTarget(SelectedEnemy);
        return skill;
    }

    void HandOver(IActiveSkill attack, IUnit enemy)
    {
        var web = Web;
        Web = null;
        ((IWebSkill)attack).Use(enemy, web);
        SkillComplete();
        StayBusyWith(attack);
    }

    // The launcher ends after its successor has begun, and its end would free the hero to walk off.
    void StayBusyWith(IActiveSkill successor)
    {
        if (successor.Status == SkillStatus.Running)
            Attributes.TryApply(UnitAttributesUtility.UsingSkill);
    }

    void Forget()
    {
        UnregisterAnimatorEvents();
        SelectedEnemy = null;
        _webSpawned = false;
        _buttonState = ButtonState.None;
    }
}
