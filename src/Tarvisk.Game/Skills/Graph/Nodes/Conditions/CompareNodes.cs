/*
 * Conditions that compare values held in shared variables, to choose the branch a skill graph
 * takes. The base class reads ConditionResult to decide whether the node may be entered and again
 * to pick the branch, so the getters only read and change nothing. Values are fetched anew at each
 * read, so the two answers can differ if a variable changes in between.
 */
namespace Tarvisk.Skills;

public sealed class BoolConditionTaskNode : BranchConditionTaskNode
{
    public BoolSharedVariable value = new();
    public bool notOperator;

    /// <summary>
    /// Unequal flags give true, so notOperator inverts the answer: a true value with notOperator
    /// set gives false.
    /// </summary>
    public override bool ConditionResult => value.Value != notOperator;
}

public sealed class CompareButtonStateTaskNode : CompareValuesTaskNode
{
    public ButtonStateSharedVariable value1 = new();
    public ButtonStateSharedVariable value2 = new();

    public override bool ConditionResult => value1.Value == value2.Value;
}

public sealed class CompareFloatTaskNode : CompareValuesTaskNode
{
    public FloatSharedVariable value1 = new();
    public FloatSharedVariable value2 = new();
    public LogicOperator logicOperator;

    public override bool ConditionResult => MathUtility.Compare(value1.Value, value2.Value, logicOperator);
}

/// <summary>Compares as single-precision numbers, so large integers that differ by little may count as equal.</summary>
public sealed class CompareIntegerTaskNode : CompareValuesTaskNode
{
    public IntSharedVariable value1 = new();
    public IntSharedVariable value2 = new();
    public LogicOperator logicOperator;

    /// <summary>
    /// Both integers become floats for the call: 16777217 turns into 16777216, so those two count
    /// as equal.
    /// </summary>
    public override bool ConditionResult => MathUtility.Compare(value1.Value, value2.Value, logicOperator);
}

public sealed class CompareIsNullTaskNode : CompareValuesTaskNode
{
    public SharedVariable? value;
    public BoolSharedVariable not = new();

    /// <summary>
    /// An unbound variable counts as null too. With "not" set, null gives false and a value gives
    /// true.
    /// </summary>
    public override bool ConditionResult => (value?.GetValue() is null) != not.Value;
}

public sealed class CompareStringsTaskNode : CompareValuesTaskNode
{
    public StringSharedVariable? _value1;
    public StringSharedVariable? _value2;

    /// <summary>
    /// A null on either side gives false, so two missing strings are not equal.
    /// </summary>
    public override bool ConditionResult =>
        _value1?.Value is { } first
        && _value2?.Value is { } second
        && string.Equals(first, second, StringComparison.Ordinal);
}

/// <summary>Equal by the first value's own idea of equality.</summary>
public sealed class CompareTaskNode : CompareValuesTaskNode
{
    public SharedVariable? _value1;
    public SharedVariable? _value2;

    /// <summary>
    /// Two missing values are not equal either, and the types must agree: an integer 1 does not
    /// equal a float 1.
    /// </summary>
    public override bool ConditionResult =>
        _value1?.GetValue() is { } first && _value2?.GetValue() is { } second && first.Equals(second);
}

public sealed class CompareVector2TaskNode : CompareValuesTaskNode
{
    /// <summary>
    /// The limit for each axis by itself, not for the distance: gaps of 0.0009 on both X and Y
    /// still count as equal.
    /// </summary>
    const float Tolerance = 0.001f;

    public Vector2SharedVariable value1 = new();
    public Vector2SharedVariable value2 = new();

    public override bool ConditionResult =>
        MathF.Abs(value2.Value.X - value1.Value.X) < Tolerance
        && MathF.Abs(value2.Value.Y - value1.Value.Y) < Tolerance;
}
