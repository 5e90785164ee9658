using R3;
using Tarvisk.Core;
using Tarvisk.Features;
using Tarvisk.Flow;
using Tarvisk.Metagame;
using Tarvisk.Player;

namespace Tarvisk.Missions;

/// <param name="Told">Said on the radio when this hero is called in to take over.</param>
public sealed record AbleHero(CharacterId Hero, MessageId? Told);

/// <param name="heroes">The heroes who can do what the mission asks, the one to call in first at the head.</param>
public sealed record SelectAbleSquadMemberPhaseConfig(IReadOnlyList<AbleHero> heroes) : IPhaseConfig;

/// <summary>
/// Makes sure that the hero in play is one who can do what the mission asks: one of them keeps playing, and anyone
/// else hands over to the first of them standing in the squad, or, with none there, to the first whom the squad can
/// take in, in the place of another when it is full, or else to the first of them who is down, called back on his
/// feet. The radio says who took over, after the mission's briefing when there is one, which would talk over it. It
/// completes when the hero who plays on has spawned.
/// </summary>
public sealed class SelectAbleSquadMemberPhase(
    SelectAbleSquadMemberPhaseConfig config,
    IHeroesSquadService squad,
    IPlayerProvider players,
    IMissionMessageConfigurations messages,
    IMissionMessagePresenter briefing,
    ICurrentMissionProvider missions,
    SignalBus signals
) : HeroSwitchPhase<SelectAbleSquadMemberPhaseConfig>(config, squad, players)
{
    /// <summary>What is still to be said once the briefing is over.</summary>
    MessageId? told;

    public override Routine Clear()
    {
        Forget();
        return base.Clear();
    }

    protected override void OnEnter()
    {
        var playing = Squad.SelectedMember.CharacterId;
        if (Config.heroes.Any(able => able.Hero == playing))
        {
            CompletePhase();
            return;
        }

        if (
            (
                Config.heroes.FirstOrDefault(able => IsStanding(able.Hero))
                ?? Config.heroes.FirstOrDefault(Joins)
                ?? Config.heroes.FirstOrDefault(able => IsMember(able.Hero))
            )
            is not { } called
        )
        {
            DevLogs.LogError(
                $"The mission needs one of {string.Join(", ", Config.heroes.Select(able => able.Hero))}, and none can join the squad"
            );
            CompletePhase();
            return;
        }

        if (SwitchTo(called.Hero))
            Tell(called.Told);
    }

    void Tell(MessageId? line)
    {
        if (!missions.Mission.ShowMissionNarrativeOnStart)
        {
            MissionRadio.Say(messages, signals, line);
            return;
        }
        told = line;
        briefing.OnMessageHide += SayTold;
        signals.Subscribe<GameLoopSetStateSignal>(BattleChanged);
    }

    void SayTold()
    {
        var line = told;
        Forget();
        MissionRadio.Say(messages, signals, line);
    }

    // A mission that ends before its briefing is over has nobody left to tell.
    void BattleChanged(GameLoopSetStateSignal signal)
    {
        if (signal.State == BattleLoopState.Ended)
            Forget();
    }

    void Forget()
    {
        told = null;
        briefing.OnMessageHide -= SayTold;
        signals.Unsubscribe<GameLoopSetStateSignal>(BattleChanged);
    }

    bool IsMember(CharacterId hero) => Squad.Members.Any(member => member.CharacterId == hero);

    bool IsStanding(CharacterId hero) =>
        Squad.Members.FirstOrDefault(member => member.CharacterId == hero) is { Health.Value: > 0 };

    /// <summary>Takes the hero into the squad; a full squad lets its last member who is not in play go for him.</summary>
    bool Joins(AbleHero able)
    {
        var joined = Squad.TryAddCharacter(able.Hero);
        if (
            joined == UpdateSquadResponse.SquadFull
            && Squad.Members.LastOrDefault(member => !member.IsSelected) is { } other
        )
        {
            Squad.TryRemoveCharacter(other.CharacterId);
            joined = Squad.TryAddCharacter(able.Hero);
            // One who could not join after all takes nobody's place.
            if (joined != UpdateSquadResponse.Success)
                Squad.TryAddCharacter(other.CharacterId);
        }
        return joined == UpdateSquadResponse.Success && IsStanding(able.Hero);
    }
}
