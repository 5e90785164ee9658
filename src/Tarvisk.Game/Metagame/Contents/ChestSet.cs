/*
 * Counts unopened chests as a resource: sets with the same ChestId match and can be summed, while
 * those of different chests stay apart.
 */
using Tarvisk.Core;

namespace Tarvisk.Metagame;

/// <summary>A number of unopened chests of one kind.</summary>
public sealed class ChestSet(ChestId chestId, int amount) : Resource(amount)
{
    public ChestId ChestId { get; private set; } = AssertUtils.ValidId(chestId);

    public override bool IsMatch(IResource other) => other is ChestSet same && same.ChestId == ChestId;

    public override ChestSet Clone() => new(ChestId, Amount);

    public override string ToString() => ChestId + nameof(ChestSet);
}
