/*
 * Turns a set of operations into a stats decorator. DecoratedStatsCollection reads AllStats to add
 * the names it lacks, then calls GetStats for a new list with the operations applied, so the
 * incoming stats stay untouched.
 */
using Tarvisk.Core;

namespace Tarvisk.Units;

public enum StatOperation
{
    Plus,
    Minus,
    Multiplie,
}

public interface IStatOperationModel
{
    string Name { get; }
    float DoOperation(float innerValue);
}

public class StatOperationModel : IStatOperationModel
{
    public string name = "";
    public StatOperation operation;
    public float value;

    public string Name => name;

    /// <summary>
    /// With a value of 3, an inner value of 10 becomes 13, 7 or 30; an undefined operation leaves
    /// it at 10.
    /// </summary>
    public float DoOperation(float innerValue) =>
        operation switch
        {
            StatOperation.Plus => innerValue + value,
            StatOperation.Minus => innerValue - value,
            StatOperation.Multiplie => innerValue * value,
            _ => innerValue,
        };
}

/// <summary>An operation on a stat of a skill, such as its cooldown.</summary>
public sealed class SkillStatOperation : StatOperationModel;

/// <summary>Changes each stat by the first of its operations that names it.</summary>
public sealed class UpdateStatsDecorator(params IEnumerable<IStatOperationModel> operations) : IStatsDecorator
{
    readonly List<IStatOperationModel> _operations = [.. operations];

    public List<Stat> AllStats => _operations.ConvertAll(operation => new Stat(operation.Name, 0));

    public List<Stat> GetStats(List<Stat>? incomingStats) => incomingStats?.ConvertAll(Apply) ?? [];

    /// <summary>
    /// Only the first match runs: plus 5 and times 2 on one name turn 10 into 15. To have both, use
    /// two decorators.
    /// </summary>
    Stat Apply(Stat stat) =>
        new(
            stat.Name,
            _operations.Find(operation => operation.Name == stat.Name)?.DoOperation(stat.Value) ?? stat.Value
        );
}
