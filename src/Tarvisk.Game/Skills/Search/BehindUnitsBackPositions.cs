/*
 * Turns the targets a skill found into places to stand, by asking the user's unit for the spot
 * behind the back of each target that still exists.
 */
using R3;
using Tarvisk.Units;

namespace Tarvisk.Skills;

/// <summary>Places a skill may take its user to, given the targets it found.</summary>
public interface ISkillPositionsProvider
{
    IEnumerable<Vector3> GetPosition(IUnit[]? foundTargets);
}

public abstract class AbstractSkillPositionsProviderModel
{
    public abstract ISkillPositionsProvider Build(IUnit unit);
}

public sealed class BehindUnitsBackPositionsModel : AbstractSkillPositionsProviderModel
{
    public override ISkillPositionsProvider Build(IUnit unit) => new BehindUnitsBackPositions(unit);
}

public sealed class BehindUnitsBackPositions(IUnit unit) : ISkillPositionsProvider
{
    /// <summary>
    /// Null gives an empty sequence. The query is lazy, so existence and position are read while it
    /// is enumerated, and again on a second pass.
    /// </summary>
    public IEnumerable<Vector3> GetPosition(IUnit[]? foundTargets) =>
        (foundTargets ?? []).Where(target => target.Exists()).Select(unit.GetBehindBackPosition);
}
