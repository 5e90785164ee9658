using Tarvisk.Core;

namespace Tarvisk.Skills;

public abstract class NumberOperationTaskNode : TwoSideSkillNode;

public sealed class FloatOperationTaskNode : NumberOperationTaskNode
{
    public FloatSharedVariable _value1 = new();
    public MathOperator action;
    public FloatSharedVariable _value2 = new();
    public FloatSharedVariable _output = new();

    protected override void OnEnter() => _output.Value = MathUtility.Operation(_value1.Value, _value2.Value, action);
}

/// <summary>
/// Works in single precision and truncates, saturating at the integer limits: 7 / 2 is 3, and a division by zero the
/// lowest integer.
/// </summary>
public sealed class IntegerOperationTaskNode : NumberOperationTaskNode
{
    public IntSharedVariable _value1 = new();
    public MathOperator action;
    public IntSharedVariable _value2 = new();
    public IntSharedVariable _output = new();

    protected override void OnEnter() =>
        _output.Value = MathUtility.ToInteger(MathUtility.Operation(_value1.Value, _value2.Value, action));
}

public sealed class SetBool : TwoSideSkillNode
{
    public BoolSharedVariable boolValue = new();
    public BoolSharedVariable outputValue = new();

    protected override void OnEnter() => outputValue.Value = boolValue.Value;
}

/// <summary>From the lower bound up to the upper, which is left out unless <see cref="includeLast"/>.</summary>
public sealed class RandomIntTaskNode : TwoSideSkillNode
{
    public BoolSharedVariable includeLast = new();
    public IntSharedVariable rangeMin = new();
    public IntSharedVariable rangeMax = new();
    public IntSharedVariable output = new();

    protected override void OnEnter() =>
        output.Value = RandomServiceProvider.Get().Range(rangeMin.Value, rangeMax.Value + (includeLast.Value ? 1 : 0));
}
