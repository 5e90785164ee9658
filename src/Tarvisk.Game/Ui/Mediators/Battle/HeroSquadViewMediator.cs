using R3;
using Tarvisk.Core;
using Tarvisk.Localization;
using Tarvisk.Metagame;
using Tarvisk.Player;
using Tarvisk.Ui.Bindings;
using Tarvisk.Ui.Views;
using HeroSquadMemberState = Tarvisk.Ui.Views.HeroSquadMemberState;

namespace Tarvisk.Ui.Mediators;

/// <summary>Presents the squad on the battle screen, and turns a choice of hero into a switch or an offer to revive.</summary>
public sealed class HeroSquadViewMediator(
    IHeroesSquadService squad,
    IAttackPowerConfiguration attackPower,
    IConfigProviderService configs,
    IDefaultCharacterSkinSetConfiguration defaultSkins,
    ICharacterSkinSetConfig skins,
    IAssetDatabase assets,
    ICharactersProvider characters,
    IWindowProvider windows,
    IPlayerProvider players,
    IReviveCharacterRequest revive,
    IInputManager input,
    LanguageController languages
) : IViewMediator, IInitializable, ITickable, IDisposable
{
    public static readonly IReadOnlyList<string> SelectActions = ["Hero1", "Hero2", "Hero3", "Hero4", "Hero5", "Hero6"];

    const float SwitchMembersLockTime = 0.4f;

    /// <summary>
    /// How long a key pressed while the hero finishes a move waits to be carried out, counted from the press or from
    /// the end of the last blow he reeled from: in a boss fight he is seldom free at the moment of the press, and a
    /// press lost without a sign reads as a dead key. However long he reels, as when he is knocked down, it waits.
    /// </summary>
    const float HeldSwitchTime = 1.5f;

    readonly OrderedDictionary<IHeroSquadMember, HeroSquadMemberLink> links = [];
    readonly CompositeDisposable listeners = [];
    HeroSquadViewModel squadModel = null!;
    float lockedUntil;
    bool isEnabled;
    int heldPlace = -1;
    float heldUntil;

    public void Initialize()
    {
        // A language chosen in the settings over a battle is one the squad must speak at once.
        languages.SetLanguageEvent += RenameMembers;
        InitializeAsync().Forget();
    }

    public void Enable()
    {
        isEnabled = true;
        input.States.OnSetState += SetInputState;

        // The language may have changed while the screen was away.
        RenameMembers();
    }

    void RenameMembers()
    {
        foreach (var (member, link) in links)
            link.Model.Name.Value = NameOf(member);
    }

    public void Disable()
    {
        isEnabled = false;
        heldPlace = -1;
        input.States.OnSetState -= SetInputState;
        revive.Reset();
    }

    public void Dispose()
    {
        links.Keys.ToList().ForEach(RemoveMember);
        listeners.Clear();
        squad.CharacterSelected -= CharacterSelected;
        languages.SetLanguageEvent -= RenameMembers;
    }

    static void SetMemberState(bool isSelected, IHeroSquadMember member, HeroSquadMemberViewModel model) =>
        model.State.Value =
            member.Health.Value <= 0 ? HeroSquadMemberState.Dead
            : isSelected ? HeroSquadMemberState.Selected
            : HeroSquadMemberState.Active;

    async Task InitializeAsync()
    {
        await Async.Until(() => squad.IsInitialized);
        squadModel = windows.GetScreen<BattleScreenViewModel>().HeroSquadViewModel;
        listeners.Add(squad.Members.Added.Subscribe(added => AddMember(added.Value)));
        listeners.Add(squad.Members.Removed.Subscribe(removed => RemoveMember(removed.Value)));
        squad.CharacterSelected += CharacterSelected;
        foreach (var member in squad.Members)
            AddMember(member);
    }

    string NameOf(IHeroSquadMember member) => characters.GetInfo(member.CharacterId)?.Preset.Name ?? "";

    void AddMember(IHeroSquadMember member)
    {
        var model = new HeroSquadMemberViewModel();
        var skin = skins.GetCharacterSkinConfig(defaultSkins.GetDefaultCharacterSkin(member.CharacterId));
        model.HealthBarConfiguration.Value = configs.Require<HealthBarSettings>().player;
        model.Icon.Value = assets.GetSpriteAsset(skin.CharactersListSprite).Sprite;
        model.Name.Value = NameOf(member);

        var power = member.AttackPower.Subscribe(value =>
        {
            model.AttackPower.Value = value / attackPower.AttackPowerForUltimate;
            SetMemberUltimateState(member, model);
        });
        var health = member.Health.Subscribe(value =>
        {
            model.Health.Value = value;
            SetMemberState(member.IsSelected, member, model);
        });
        var choice = model.TrySelect.Listen(_ =>
        {
            if (CanSelectNewMember())
                TrySelectCharacter(member.CharacterId);
        });
        links[member] = new HeroSquadMemberLink(model, Disposable.Combine(power, health, choice));
        squadModel.Members.Add(model);
    }

    void RemoveMember(IHeroSquadMember member)
    {
        if (!links.Remove(member, out var link))
            return;

        squadModel.Members.Remove(link.Model);
        link.Listeners.Dispose();
    }

    void SetMemberUltimateState(IHeroSquadMember member, HeroSquadMemberViewModel model) =>
        model.Ultimate.Value =
            member.IsSelected || !member.HasUltimate ? HeroSquadMemberUltimate.NotObtained
            : member.AttackPower.Value >= attackPower.AttackPowerForUltimate ? HeroSquadMemberUltimate.ReadyToUse
            : HeroSquadMemberUltimate.Active;

    void CharacterSelected(CharacterId id)
    {
        foreach (var (member, link) in links)
        {
            SetMemberState(member.CharacterId == id, member, link.Model);
            SetMemberUltimateState(member, link.Model);
        }
    }

    /// <summary>Interrupts a running skill of the kinds that a switch may cut short.</summary>
    bool CanSelectNewMember()
    {
        // A hero in a cinematic, such as the swing lesson, is held by it; another would be left free in stopped time.
        if (players.Player is not { CombatManager: { } combat } hero || hero.State.IsCinematicPlaying)
            return false;

        if (
            combat.ActiveSkills is { HasActive: true, ActiveSkill: { } skill }
            && squad.AvailableToInterruptFamilies.Contains(skill.Family)
        )
            skill.Interrupt();
        return isEnabled
            && Time.Elapsed >= lockedUntil
            && !combat.ActiveSkills.HasActive
            && !combat.ReactionManager.HasActive;
    }

    void SetInputState(string action, ButtonState state)
    {
        if (state != ButtonState.PRESS)
            return;

        // A key is refused for the same reasons as a tap: a hero switched mid-stun would shrug the stun off. So it
        // is held until he is free again, for a living partner, unless a cinematic holds the hero.
        for (var place = 0; place < SelectActions.Count && place < squad.Members.Count; place++)
        {
            if (SelectActions[place] != action)
                continue;
            heldPlace = -1;
            if (CanSelectNewMember())
                TrySelectCharacter(squad.Members[place].CharacterId);
            else if (squad.Members[place].Health.Value > 0 && players.Player?.State.IsCinematicPlaying == false)
                (heldPlace, heldUntil) = (place, Time.Elapsed + HeldSwitchTime);
        }
    }

    public void Tick()
    {
        if (heldPlace < 0)
            return;
        // Knocked down near the end of his health, the hero is on the ground for longer than the wait; the key is
        // his way out once he is up.
        // A hero who falls is the screen's to replace, not a key's.
        if (players.Player is { CombatManager.ReactionManager.HasActive: true, State.HealthNormalized: > 0 })
            heldUntil = Math.Max(heldUntil, Time.Elapsed + HeldSwitchTime);
        if (
            !isEnabled
            || Time.Elapsed > heldUntil
            || heldPlace >= squad.Members.Count
            || players.Player?.State.HealthNormalized <= 0
        )
            heldPlace = -1;
        else if (CanSelectNewMember())
        {
            var member = squad.Members[heldPlace];
            heldPlace = -1;
            if (member.Health.Value > 0)
                TrySelectCharacter(member.CharacterId);
        }
    }

    void TrySelectCharacter(CharacterId id)
    {
        var response = squad.TrySelect(id);
        if (response == SelectSquadHeroResponse.Success)
            LockSwitching();
        else if (response == SelectSquadHeroResponse.Dead)
            TryRevive(id);
    }

    void TryRevive(CharacterId id)
    {
        revive.Build(id);
        revive.SetFirstOptionAction(null);
        revive.SetAdsOptionAction(null, null, _ =>
        {
            LockSwitching();
            squad.TrySelect(id);
        });
        revive.Start(0);
    }

    void LockSwitching() => lockedUntil = Time.Elapsed + SwitchMembersLockTime;

    sealed record HeroSquadMemberLink(HeroSquadMemberViewModel Model, IDisposable Listeners);
}
