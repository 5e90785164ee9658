namespace Tarvisk.Units;

public enum UnitAnimationStyleType
{
    Relax,
    Battle,
}

/// <summary>The variants in which a unit stands, fidgets and walks.</summary>
public sealed class UnitAnimationsStyle(int idle, int[] specialIdleSet, int moveStyle, UnitAnimationStyleType styleType)
{
    // A random start keeps a gang from fidgeting in step.
    int currentSpecialIdleIndex = specialIdleSet.Length > 0 ? Rng.Range(0, specialIdleSet.Length) : 0;

    public UnitAnimationsStyle(int idle, int specialIdle, int moveStyle, UnitAnimationStyleType styleType)
        : this(idle, [specialIdle], moveStyle, styleType) { }

    public int Idle { get; } = idle;
    public int MoveStyle => moveStyle;
    public UnitAnimationStyleType StyleType => styleType;
    public bool HasSpecialIdle { get; } = specialIdleSet.Any(special => special != idle);

    /// <summary>Each read gives the next variant of the set.</summary>
    public int SpecialIdle
    {
        get
        {
            var variant = specialIdleSet[currentSpecialIdleIndex];
            currentSpecialIdleIndex = (currentSpecialIdleIndex + 1) % specialIdleSet.Length;
            return variant;
        }
    }
}
