/*
 * Builds the selected hero's skill tree, shows one skill's details and carries out purchases.
 * CharacterSelected replaces the whole tree; after that, changes of cash or of a skill level run
 * Refresh, which updates the existing view models in place. A purchase takes two steps:
 * OnTryUnlockSkill records it in buying, locks input and starts the animation, and
 * UpgradeCompleteAction buys once the animation reports its end. Enable must build the tree before
 * it can select the first skill.
 */
using R3;
using Tarvisk.Core;
using Tarvisk.Flow;
using Tarvisk.Metagame;
using Tarvisk.Player;
using Tarvisk.Services;
using Tarvisk.Ui.Bindings;
using Tarvisk.Ui.Views;
using static Tarvisk.Ui.Views.SkillIconViewModel;

namespace Tarvisk.Ui.Mediators;

/// <summary>The tree and the details panel of the hero whom the skills screen shows.</summary>
public sealed class SkillTreeViewMediator(
    InputLocker inputLocker,
    IViewCharactersProvider heroes,
    MenuPictures pictures,
    SkillShop shop,
    ISkillService skills,
    IInventoryService inventory,
    ICharacterUpgradeService upgrades,
    IWindowModelsFactory windows,
    IHeroesSquadService squad
) : IViewMediator, INeedInitialize, IDisposable
{
    /// <summary>
    /// Level and cash subscriptions of the displayed tree. They are cleared for each new tree and
    /// disposed only at the end, since a disposed CompositeDisposable accepts no lasting additions.
    /// </summary>
    readonly CompositeDisposable heroSubscriptions = [];
    (CharacterId Hero, SkillId Skill)? buying;

    SkillTreeViewModel Tree => field ??= windows.Build<SkillsScreenViewModel>(asSingle: true).SkillTreeViewModel;
    SkillDetailsViewModel Details => Tree.SkillDetailsViewModel;
    CharacterId Hero => heroes.SelectedCharacter.Id;
    /// <summary>
    /// Walks the tree again on each enumeration, for whichever hero is selected at that moment, so
    /// unlock states are current and no result is kept.
    /// </summary>
    IEnumerable<SkillSlot> Slots => shop.GetSkillsTree(Hero).SelectMany(tier => tier);

    public void Initialize()
    {
        heroes.CharacterSelected += CharacterSelected;
        upgrades.OnNextCharacterUnlocked += OnNextCharacterUnlocked;
        Details.Show.AddListener(Tree.RecalculateSize.Execute);
        Details.Hide.AddListener(OnDetailsHidden);
        Details.TryUnlock.AddListener(OnTryUnlockSkill);
        Details.UnlockAnimationFinished.AddListener(UpgradeCompleteAction);
    }

    public void Enable()
    {
        // When the provider declines the selection, the tree is rebuilt by hand, as the next step
        // reads its slots.
        if (!heroes.TrySelectCharacter(squad.SelectedMember.CharacterId))
            CharacterSelected(heroes.SelectedCharacter);
        // First throws on an empty tree, and the slot's view must already be set by the time this
        // runs.
        SelectSkill(Tree.Slots.First().View.Value!);
    }

    // A purchase that is cut short must not leave the interface locked.
    public void Disable() => inputLocker.Unlock();

    public void Dispose()
    {
        heroes.CharacterSelected -= CharacterSelected;
        upgrades.OnNextCharacterUnlocked -= OnNextCharacterUnlocked;
        heroSubscriptions.Dispose();
    }

    void OnNextCharacterUnlocked(CharacterUpgradeResponse response) => CharacterSelected(heroes.SelectedCharacter);

    void CharacterSelected(ICharacterProgressInfo hero)
    {
        heroSubscriptions.Clear();
        // Hidden while the old tree is still in place, so OnDetailsHidden clears the highlight on
        // the old slots before they are replaced.
        Details.Hide.Execute();
        Tree.Skills = [.. shop.GetSkillsTree(hero.Id).Select(tier => tier.Select(CreateSlot).ToList())];
        // Subscribed only after Tree.Skills is assigned, because a value pushed at once runs
        // Refresh, which pairs the skills with the new slots. CreateSlot leaves level, ownership
        // and affordability for Refresh to fill.
        SubscribeOnCashUpdate();
        Tree.UpdateSkillTree.Execute();
    }

    /// <summary>
    /// Children are looked up through Hero, not through a parameter, so the hero being built must
    /// already be the provider's selected one. Level subscriptions skip the current value, which
    /// keeps Refresh from running while the tree is half built.
    /// </summary>
    SkillViewModel CreateSlot(SkillSlot slot)
    {
        var viewModel = new SkillViewModel
        {
            ChildrenSkills = [.. skills.GetChildSkills(Hero, slot.Skill.Id).Select(child => (string)child.Skill.Id)],
        };
        viewModel.SkillId.Value = slot.Skill.Id;
        FillSkillIconViewModel(viewModel.SkillIconViewModel, slot.Skill);
        viewModel.Select.AddListener(SelectSkill);
        SubscribeOnSkillLevel(slot);
        return viewModel;
    }

    // A level bought can open children and change which prices fit, so the whole tree is read again.
    void SubscribeOnSkillLevel(SkillSlot slot) =>
        heroSubscriptions.Add(slot.Skill.Level.Skip(1).Subscribe(_ => Refresh()));

    void SubscribeOnCashUpdate() => heroSubscriptions.Add(inventory.GetCash().Subscribe(_ => Refresh()));

    void FillSkillIconViewModel(SkillIconViewModel icon, Skill skill)
    {
        icon.Icon.Value = pictures[skill.IconId];
        icon.SkillState.Value = GetSkillState(skill);
    }

    void Refresh()
    {
        // Pairs by position, not by id: Tree.Slots must list the skills in the order of
        // GetSkillsTree, tier after tier. Zip stops at the shorter sequence without an error.
        foreach (var (slot, viewModel) in Slots.Zip(Tree.Slots))
        {
            viewModel.Level.Value = slot.Skill.Level.CurrentValue;
            viewModel.IsObtained.Value = slot.Skill.IsObtained;
            viewModel.IsUnlocked.Value = slot.IsUnlocked;
            viewModel.IsMaxLevel.Value = slot.Skill.HasMaxLevel;
            viewModel.CanUpgradeSkill.Value = skills.CanObtain(Hero, slot.Skill.Id);
            FillSkillIconViewModel(viewModel.SkillIconViewModel, slot.Skill);
        }
        // Counted from the view models, so it has to follow the loop that updates them.
        Tree.ObtainedSkillsCount.Value = Tree.Slots.Count(slot => slot.IsObtained.Value);
    }

    /// <summary>
    /// Tells progress, not affordability: a skill below its top level with its parents obtained is
    /// CanUpgrade even when the cash is short. CanObtain answers the other question, in Refresh and
    /// OnTryUnlockSkill.
    /// </summary>
    SkillUpgradeState GetSkillState(Skill skill) =>
        skill.IsObtained && skill.HasMaxLevel ? SkillUpgradeState.MaxLevel
        : skills.HasObtainedParentSkills(Hero, skill.Id) ? SkillUpgradeState.CanUpgrade
        : SkillUpgradeState.Locked;

    /// <summary>
    /// Searches only the selected hero's tree and throws when the id is not in it.
    /// </summary>
    Skill Find(string skillId) => Slots.First(slot => slot.Skill.Id == skillId).Skill;

    void SelectSkill(SkillView view)
    {
        Analytics.OpenSkillDetails(view.SkillId);
        Highlight(view.ViewModel);
        var skill = Find(view.SkillId);
        var state = GetSkillState(skill);
        pictures.Fill(Details, skill.Id, state);
        // Always announced: a purchase hides the button behind the state's back.
        Details.SkillState.OnNext(state);
        Details.SkillDescription.Value = skill.LocalizedDescriptionKey;
        // CashIn gives 0 for a price without cash in it.
        Details.Price.Value = SkillShop.CashIn(skill.LevelUpPrice);
        // With in-app purchases enabled the button stays pressable even when the skill can't be
        // obtained; the press then leads to the cash shop.
        Details.CanPress.Value = shop.CanPress(Hero, skill.Id);
        Details.SkillView.Value = view;
        Details.ComboViewModels.Value =
        [
            .. skill.ComboSequence.Select(step => new SkillComboViewModel
            {
                Icon = pictures[step.IconId],
                IsTap = step.Type == SkillComboItemData.ComboType.Tap,
                Count = step.Count,
                UseCounter = step.UseCounter,
            }),
        ];
        // Comes after the panel is filled, because Show also runs Tree.RecalculateSize through the
        // listener added in Initialize.
        Details.Show.Execute();
        Tree.SelectSkillSlot.Execute(skill.Id);
    }

    /// <summary>
    /// Null matches no slot and so clears every highlight.
    /// </summary>
    void Highlight(SkillViewModel? selected)
    {
        foreach (var slot in Tree.Slots)
            slot.IsSelected.Value = slot == selected;
    }

    void OnDetailsHidden()
    {
        Highlight(null);
        Tree.RecalculateSize.Execute();
    }

    /// <summary>
    /// Takes no payment yet. Either the cash shop opens and nothing is recorded, or the purchase
    /// waits in buying until the animation ends.
    /// </summary>
    void OnTryUnlockSkill(string skillId)
    {
        if (!skills.CanObtain(Hero, new(skillId)))
        {
            shop.OpenCashShop();
            return;
        }
        // Recorded before the animation starts, because its end is where the purchase is read
        // back.
        buying = (Hero, new(skillId));
        inputLocker.Lock();
        Details.PlayUnlockAnimation.Execute();
    }

    // The purchase is the one whose price was pressed: the screen may have moved to another hero or skill while it
    // was celebrated, and what was bought there in the meantime may have taken the cash or the skill itself.
    void UpgradeCompleteAction(string _)
    {
        // Unlocked before any check, so that the early return below can't leave input locked.
        inputLocker.Unlock();
        if (buying is not { } pending)
            return;
        // Cleared before buying, so a second end signal finds nothing pending and can't buy twice.
        buying = null;
        var (hero, skill) = pending;
        // Asked again for the recorded hero and skill, since the answer given at the press may no
        // longer hold.
        var bought = skills.CanObtain(hero, skill);
        if (bought)
            shop.Buy(
                hero,
                shop.GetSkillsTree(hero).SelectMany(tier => tier).First(slot => slot.Skill.Id == skill).Skill
            );
        Refresh();
        // The details panel is touched only if the bought skill's hero is still the one on screen.
        if (bought && hero == Hero)
            Details.SkillIconViewModel.SkillState.Value = Details.SkillState.Value = SkillUpgradeState.MaxLevel;
    }
}
