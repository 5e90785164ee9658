namespace Tarvisk.Units;

/// <summary>One animation to play: a trigger and the variant of it.</summary>
public sealed class AnimatorTriggerInfo(string name = "", int value = 0)
{
    public string parameterName = name;
    public int parameterValue = value;

    public AnimatorTriggerInfo(AnimatorTriggerInfo other)
        : this(other.parameterName, other.parameterValue) { }

    public bool IsEmpty => string.IsNullOrEmpty(parameterName);

    public override string ToString() => $"Animation(Key:{parameterName} Value:{parameterValue})";
}
