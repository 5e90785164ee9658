using Tarvisk.Core;
using Tarvisk.Metagame;
using Tarvisk.Player;
using Tarvisk.Units;

namespace Tarvisk.Missions;

/// <summary>A phase that hands the play to another hero of the squad, and completes when he has spawned.</summary>
public abstract class HeroSwitchPhase<TConfig>(TConfig config, IHeroesSquadService squad, IPlayerProvider players)
    : FunctionPhase<TConfig>(config)
    where TConfig : IPhaseConfig
{
    protected IHeroesSquadService Squad => squad;

    public override Routine Clear()
    {
        players.OnSpawnPlayer -= Finish;
        return base.Clear();
    }

    /// <summary>
    /// Completes at once when the hero already plays, or when the switch can't be made, which it logs: a hero who is
    /// down is revived for it, so only one who is not in the squad can't take over.
    /// </summary>
    /// <returns>Whether the hero plays or is on his way.</returns>
    protected bool SwitchTo(CharacterId hero)
    {
        if (squad.SelectedMember.CharacterId == hero)
        {
            CompletePhase();
            return true;
        }

        // One who fell in an earlier mission of the level is called back on his feet, since the mission needs him.
        if (squad.Members.Any(member => member.CharacterId == hero && member.Health.Value <= 0))
            squad.Revive(hero);
        players.OnSpawnPlayer += Finish;
        if (squad.TrySelect(hero) == SelectSquadHeroResponse.Success)
            return true;
        DevLogs.LogError($"The mission asks for {hero}, who is not in the squad");
        Finish(null);
        return false;
    }

    void Finish(IUnit? spawned)
    {
        players.OnSpawnPlayer -= Finish;
        CompletePhase();
    }
}
