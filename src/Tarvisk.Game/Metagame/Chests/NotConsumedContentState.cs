/*
 * Holds the list that NotConsumedContent reads and changes in place.
 */
namespace Tarvisk.Metagame;

public sealed class NotConsumedContentState
{
    public List<ChestDropResult> ChestDropResults { get; set; } = [];
}
