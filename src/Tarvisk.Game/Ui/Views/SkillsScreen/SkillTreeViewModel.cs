/*
 * Holds the skill tree as tiers of slots, together with the details panel's view model. The links
 * between skills are stored as ids in each slot's ChildrenSkills. Replacing the tiers draws
 * nothing until UpdateSkillTree is executed. Most values go from here to the views, but a slot's
 * View and SceneObject go the other way: SkillView fills them in when it is bound.
 */
using R3;
using Tarvisk.Ui.Bindings;

namespace Tarvisk.Ui.Views;

public sealed class SkillTreeViewModel : ComponentViewModelBase
{
    /// <summary>The tiers from the root on. Execute <see cref="UpdateSkillTree"/> after replacing them.</summary>
    public List<List<SkillViewModel>> Skills { get; set; } = [];
    public IActionCommand UpdateSkillTree { get; } = new ActionCommand();

    [DataBinding]
    public ReactiveProperty<int> ObtainedSkillsCount { get; } = new();
    public SkillDetailsViewModel SkillDetailsViewModel { get; } = new();
    public IActionCommand RecalculateSize { get; } = new ActionCommand();
    public INotifyCommand<string> SelectSkillSlot { get; } = new NotifyCommand<string>();

    /// <summary>
    /// Flattens the tiers anew at each enumeration, so it follows a replaced Skills list.
    /// </summary>
    public IEnumerable<SkillViewModel> Slots => Skills.SelectMany(tier => tier);
}

/// <summary>One slot of the tree.</summary>
public sealed class SkillViewModel : ComponentViewModelBase
{
    [DataBinding]
    public ReactiveProperty<string> SkillId { get; } = new("");

    [DataBinding]
    public ReactiveProperty<int> Level { get; } = new();

    [DataBinding]
    public ReactiveProperty<bool> IsSelected { get; } = new();
    /// <summary>
    /// Not bound to the slot's view; the tree view counts it for the label.
    /// </summary>
    public ReactiveProperty<bool> IsObtained { get; } = new();
    public ReactiveProperty<bool> IsUnlocked { get; } = new();

    [DataBinding]
    public ReactiveProperty<bool> IsMaxLevel { get; } = new();

    [DataBinding]
    public ReactiveProperty<bool> CanUpgradeSkill { get; } = new();
    /// <summary>
    /// Ids of the skills this one leads to. They decide which links are drawn and which parents a
    /// slot's height is averaged from.
    /// </summary>
    public List<string> ChildrenSkills { get; set; } = [];
    public SkillIconViewModel SkillIconViewModel { get; } = new();
    public INotifyCommand<SkillView> Select { get; } = new NotifyCommand<SkillView>();
    public ReactiveProperty<SceneObject?> SceneObject { get; } = new();
    /// <summary>
    /// Null until a view is bound. The layout of the next tier reads the position through it.
    /// </summary>
    public ReactiveProperty<SkillView?> View { get; } = new();
}
