using Tarvisk.Core;
using Tarvisk.Flow;
using Tarvisk.Missions;
using Tarvisk.Player;
using Tarvisk.Services;

namespace Tarvisk.Features;

public interface IMissionMessagePresenter
{
    event Action? OnMessageShow;
    event Action? OnMessageHide;

    void TryShowMessage(MissionType type, MessageMissionNarrativeConfig narrative);
}

/// <summary>Opens a mission: its marker, a line on the radio, and then its name in the journal.</summary>
public sealed class MissionMessagePresenter(
    IMissionMessageConfigurations messages,
    ICurrentMissionProvider missions,
    SignalBus signals,
    IPlayerProvider players
) : IMissionMessagePresenter, IInitializable, IDisposable
{
    readonly CoroutineContainer showMessageRoutine = new();

    public event Action? OnMessageShow;
    public event Action? OnMessageHide;

    public void Initialize()
    {
        signals.Subscribe<GameLoopSetStateSignal>(SetBattleState);
        signals.Subscribe<ShowMissionNarrative>(ShowNarrative);
    }

    public void Dispose()
    {
        signals.Unsubscribe<GameLoopSetStateSignal>(SetBattleState);
        signals.Unsubscribe<ShowMissionNarrative>(ShowNarrative);
    }

    public void TryShowMessage(MissionType type, MessageMissionNarrativeConfig narrative) =>
        showMessageRoutine.Start(Tell(type, narrative));

    void SetBattleState(GameLoopSetStateSignal signal)
    {
        // Whatever the radio was about to say of a mission that has just ended would come after its end.
        if (signal.State == BattleLoopState.Ended)
            showMessageRoutine.Stop();
        // A revived hero is still on the mission, and hears nothing of its start again.
        if (signal.State != BattleLoopState.Started || signal.IsResumed)
            return;
        var mission = missions.Mission;
        if (mission.ShowMissionIndicator)
            signals.Fire(new ShowMissionIndicatorSignal(mission.Type, mission.MissionStartPoint));
        if (mission.ShowMissionNarrativeOnStart)
            ShowNarrative();
    }

    void ShowNarrative()
    {
        if (
            missions.Mission is
            { StartMissionNarrative: MessageMissionNarrativeConfig { MessageCategorySet.Count: > 0 } narrative } mission
        )
            TryShowMessage(mission.Type, narrative);
    }

    Routine Tell(MissionType type, MessageMissionNarrativeConfig narrative)
    {
        if (narrative.MessageCategorySet.Count > 0)
        {
            var message = messages.GetRandom(narrative.MessageCategorySet.GetRandom(), RandomServiceProvider.Get());
            // A briefing that names keys is told in the words of the hero in play, who may fly where others swing.
            if (players.Player is { } hero)
                message = messages.ToHero(message, hero.Stats.Preset.Id);
            OnMessageShow?.Invoke();
            signals.Fire(new WalkieTalkieMessageSignal(message, messages.WalkieTalkieShowTime));
            GlobalAudioPlayer.PlaySFX(message.AudioKey);
            yield return Wait.Seconds(messages.WalkieTalkieShowTime);
            OnMessageHide?.Invoke();
        }
        var name = messages.GetMessage(narrative.MissionNameId);
        signals.Fire(
            new ShowMissionInJournalSignal(type, name.Message, messages.MissionTaskShowTime)
            {
                NamePhrase = name.message,
            }
        );
    }
}
