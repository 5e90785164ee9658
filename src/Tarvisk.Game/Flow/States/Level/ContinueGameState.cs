/*
 * Turns the hero's death into the player's next step. Enter asks the squad which first option
 * applies, pairs it with its handler, and starts the revive request with that handler and one for
 * a finished ad; Exit resets the request. Going on, picking a living hero or finishing an ad leads
 * back to GameLoopState, while starting again revives the squad and leads to RestartLevelState.
 */
using Tarvisk.Core;
using Tarvisk.Metagame;
using Tarvisk.Services;
using Tarvisk.Ui.Views;

namespace Tarvisk.Flow;

/// <summary>The hero has died: offers a revival, and beside it another hero or a restart.</summary>
public sealed class ContinueGameState(
    IAdsService ads,
    IGameSettingsConfiguration settings,
    IGameFactory gameFactory,
    IHeroesSquadService squad,
    IReviveCharacterRequest reviveRequest,
    ILevelAnalyticService levelAnalytics,
    GameStateMachine stateMachine
) : AbstractGameState(stateMachine)
{
    const float showScreenDelay = 3.5f;

    public override void Enter()
    {
        var respawnButtonOption = squad.RespawnOption();
        Action firstOption = respawnButtonOption switch
        {
            RespawnButtonOption.Continue => RequestContinueClick,
            RespawnButtonOption.SelectAliveCharacter => RequestSelectAliveClick,
            RespawnButtonOption.Restart => RequestAgainClick,
            _ => throw new ArgumentOutOfRangeException(nameof(respawnButtonOption), respawnButtonOption, null),
        };
        reviveRequest
            .Build(squad.SelectedMember.CharacterId)
            .SetFirstOptionAction(firstOption)
            .SetAdsOptionAction(onClick: null, onStart: null, onSuccess: RequestContinueResult)
            .Start(showScreenDelay);
    }

    public override void Exit() => reviveRequest.Reset();

    static void Report(string action) => Analytics.SendEvent("RespawnScreen", new() { ["Action"] = action });

    void RequestContinueClick()
    {
        Report("Continue");
        // Nothing is revived here: GameLoopState finds the hero still down on entry and rebuilds
        // it.
        StateMachine.Enter<GameLoopState>();
    }

    void RequestSelectAliveClick()
    {
        Report("SelectAlive");
        // The choice must be made before the state changes, because GameLoopState rebuilds the
        // hero from the squad's selected member.
        squad.TrySelectFirstAlive();
        StateMachine.Enter<GameLoopState>();
    }

    void RequestAgainClick()
    {
        Report("Skip");
        // The restart is handed to the ad break as its callback from the configured level on; with
        // a threshold of 5, level 4 restarts at once.
        if (
            gameFactory.CurrentMissionService.LevelNumber >= settings.ShowInterstitialsOnLevel
            && !ads.IsInterstitialDisabled
        )
            ads.TakeBreak(InterstitialPlacementName.Again, PlayAgain);
        else
            PlayAgain();
    }

    void RequestContinueResult(string adUnitId)
    {
        // Revived before the switch, since GameLoopState replaces a hero that it still finds down.
        gameFactory.Player.DeathHandler.Revive();
        StateMachine.Enter<GameLoopState>();
    }

    void PlayAgain()
    {
        squad.ReviveSquad();
        levelAnalytics.SendLevelEvent(LevelPlayAction.Fail, "PlayerDead", null);
        StateMachine.Enter<RestartLevelState>();
    }
}
