/*
 * Holds the squad's saved members as a list of character ids.
 */
using Tarvisk.Core;

namespace Tarvisk.Metagame;

public sealed class HeroSquadState
{
    public List<HeroSquadMemberState> Members { get; set; } = [];
}

public sealed class HeroSquadMemberState
{
    public required CharacterId CharacterId { get; set; }
}
