namespace Tarvisk.Missions;

public sealed record SelectSquadMemberPhaseConfig(CharacterId characterId) : IPhaseConfig;

/// <summary>Switches hero, and completes when the new one has spawned.</summary>
public sealed class SelectSquadMemberPhase(
    SelectSquadMemberPhaseConfig config,
    IHeroesSquadService squad,
    IPlayerProvider players
) : FunctionPhase<SelectSquadMemberPhaseConfig>(config)
{
    public override Routine Clear()
    {
        players.OnSpawnPlayer -= Finish;
        return base.Clear();
    }

    protected override void OnEnter()
    {
        if (squad.SelectedMember.CharacterId == Config.characterId)
        {
            CompletePhase();
            return;
        }

        players.OnSpawnPlayer += Finish;
        if (squad.TrySelect(Config.characterId) == SelectSquadHeroResponse.Success)
            return;
        DevLogs.LogError($"The mission asks for {Config.characterId}, who is dead or not in the squad");
        Finish(null);
    }

    void Finish(IUnit? spawned)
    {
        players.OnSpawnPlayer -= Finish;
        CompletePhase();
    }
}
