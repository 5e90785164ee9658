using Tarvisk.Units;

namespace Tarvisk.Ai;

/// <summary>Whom the bots of one brain fight: each unit once, in the order it was first declared.</summary>
public interface IBotTargetsStorage
{
    List<IUnit> Targets { get; }

    void Add(IUnit unit);

    void Clear();
}

public sealed class BotTargetsStorage : IBotTargetsStorage
{
    public List<IUnit> Targets { get; } = [];

    public void Add(IUnit unit)
    {
        if (!Targets.Contains(unit))
            Targets.Add(unit);
    }

    public void Clear() => Targets.Clear();
}
