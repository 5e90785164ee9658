/*
 * Hands play to one configured hero, leaving the switch and the completion to HeroSwitchPhase.
 */
using Tarvisk.Core;
using Tarvisk.Metagame;
using Tarvisk.Player;

namespace Tarvisk.Missions;

public sealed record SelectSquadMemberPhaseConfig(CharacterId characterId) : IPhaseConfig;

/// <summary>Switches hero, and completes when the new one has spawned.</summary>
public sealed class SelectSquadMemberPhase(
    SelectSquadMemberPhaseConfig config,
    IHeroesSquadService squad,
    IPlayerProvider players
) : HeroSwitchPhase<SelectSquadMemberPhaseConfig>(config, squad, players)
{
    /// <summary>
    /// The result can be dropped, because SwitchTo also completes the phase on failure.
    /// </summary>
    protected override void OnEnter() => SwitchTo(Config.characterId);
}
