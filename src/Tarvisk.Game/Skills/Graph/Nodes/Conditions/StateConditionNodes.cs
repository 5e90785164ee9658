/*
 * Conditions that ask about lists, other graph nodes, units and damage, to choose the branch a
 * skill graph takes. The answer is worked out whenever ConditionResult is read, both to test
 * whether the node can be entered and to pick the branch. Nodes based on BranchConditionTaskNode
 * open when the current answer leads to a node, while those based on CompareValuesTaskNode need a
 * true branch whatever the answer. The unit search keeps a candidate list and a scanner between
 * reads, until Forget drops them.
 */
using System.Collections;
using Tarvisk.Units;

namespace Tarvisk.Skills;

/// <summary>Anything that is not a list with something in it counts as empty.</summary>
public sealed class IsEmptyArrayConditionTaskNode : BranchConditionTaskNode
{
    public SharedVariable? array;

    public override bool ConditionResult => array?.GetValue() is not IList { Count: > 0 };
}

public sealed class IsListContainsElementConditionTaskNode : BranchConditionTaskNode
{
    public SharedVariable? array;
    public SharedVariable? element;

    /// <summary>
    /// An unset element is looked up as null, so it is found only if the list itself holds a null.
    /// </summary>
    public override bool ConditionResult => array?.GetValue() is IList list && list.Contains(element?.GetValue());
}

/// <summary>Whether the node on "task" runs, in whatever branch.</summary>
public sealed class TaskRunningConditionTaskNode : BranchConditionTaskNode
{
    public const string TaskPortName = "task";

    /// <summary>
    /// Looked up anew at each read. GetOutputNode passes over a directly connected node that can't
    /// launch, so such a node counts as not running.
    /// </summary>
    public ISkillTaskNode? NextTask => GetOutputNode(TaskPortName);
    public override bool ConditionResult => NextTask is { IsRunning: true };
}

/// <summary>Goes into its true branch only when that branch's node already runs elsewhere.</summary>
public sealed class TaskStartedConditionTaskNode : BranchConditionTaskNode
{
    public ISkillTaskNode? NextTask => GetOutputNode(TruePortName);
    /// <summary>
    /// The node asked about is also the true branch, so while it is idle the run takes the false
    /// branch, or can't enter here if there is none.
    /// </summary>
    public override bool ConditionResult => NextTask is { IsRunning: true };
}

public sealed class IsUnitPassConditionTaskNode : CompareValuesTaskNode
{
    public UnitConditionPreset? conditionPreset;
    public UnitSharedVariable? unit;

    /// <summary>
    /// The preset's condition comes last, so that it is asked only about a unit that exists.
    /// </summary>
    public override bool ConditionResult =>
        unit?.Value is { } subject
        && subject.Exists()
        && conditionPreset is not null
        && conditionPreset.Condition.IsPassed(subject);
}

/// <summary>Whether the search would find the target, for the unit, now.</summary>
public sealed class IsUnitValidTaskNode : CompareValuesTaskNode
{
    public UnitSharedVariable Unit = new();
    public UnitSharedVariable? Target;
    public SearchUnitConfigSharedVariable SearchConfig = new();

    readonly List<IUnit> candidates = [];
    (SearchUnitConfig Search, IVolumeScanner Scanner)? scanner;

    public override bool ConditionResult
    {
        get
        {
            if (Unit.Value is not { } searcher || Target is null || SearchConfig.Value is not { } search)
                return false;
            // The list is reused, so the former target must go first, or it would be judged along
            // with the new one.
            candidates.Clear();
            if (Target.Value is { } target)
                candidates.Add(target);
            // A scanner belongs to one search config and is reused until the variable holds
            // another, so repeated reads don't build it again.
            if (scanner?.Search != search)
                scanner = (search, search.GetScanner(Context.Launcher.ConfigProvider.Require<TargetsSearchConfig>()));
            return scanner.Value.Scanner.GetTargets(searcher, candidates).Count > 0;
        }
    }

    // The scanner keeps what it last found too; the next question makes another.
    internal override void Forget()
    {
        candidates.Clear();
        scanner = null;
    }
}

public sealed class HasDamageAttributeTaskNode : CompareValuesTaskNode
{
    public DamageSharedVariable? damage;
    public DamageAttributeSharedVariable attribute = new();

    /// <summary>
    /// With no damage variable bound, or no attribute to look for, the answer is false.
    /// </summary>
    public override bool ConditionResult =>
        damage is not null && attribute.Value is { } wanted && damage.Value!.data.Attributes.Contains(wanted);
}

public sealed class HasDeadUnitsTaskNode : CompareValuesTaskNode
{
    public UnitListSharedVariable? units;

    /// <summary>
    /// One dying unit is enough; a missing or empty list gives false.
    /// </summary>
    public override bool ConditionResult =>
        units?.Value is { } list && list.Exists(static unit => unit.HasAttribute(UnitAttributesUtility.Dying));
}
