namespace Tarvisk.Flow;

public enum BattleLoopState
{
    Started,
    Ended,
}

/// <summary>Play starts or stops. A start that only takes up again the same attempt, after a revival, is resumed.</summary>
public readonly record struct GameLoopSetStateSignal(BattleLoopState State, bool IsResumed = false);

public enum LevelPlayAction
{
    Start,
    Complete,
    Fail,
}

/// <summary>Asks for a level event to be sent to analytics.</summary>
public readonly record struct AnalyticEventSignal(LevelPlayAction Action, string Reason);

public enum TutorialState
{
    Start,
    Complete,
    ShowHold,
    CompleteHold,
    ShowRelease,
    CompleteRelease,
}

public readonly record struct WebSwingTutorialSignal(TutorialState State);
