/*
 * Holds the wallet's contents as plain settable data, starting with empty lists and
 * default-constructed cash and tokens.
 */
namespace Tarvisk.Metagame;

public sealed class InventoryState
{
    public Cash Cash { get; set; } = new();
    public HeroToken HeroTokens { get; set; } = new();
    public AdToken AdTokens { get; set; } = new();
    public List<CharacterShards> CharacterShards { get; set; } = [];
    public List<ChestSet> Chests { get; set; } = [];
    public List<CharacterParts> CharacterParts { get; set; } = [];
}
