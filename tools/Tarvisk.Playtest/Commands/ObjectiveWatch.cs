using Tarvisk.Flow;

namespace Tarvisk.Playtest;

/// <summary>How long the hero takes, in a level, to get where it sends them: to a place, or into its fight.</summary>
sealed class ObjectiveWatch
{
    readonly GameSession game;
    float began;
    bool isReached;

    public ObjectiveWatch(GameSession game)
    {
        this.game = game;
        game.Get<ISignalObservable>().Subscribe<HideMissionIndicatorSignal>(() => isReached = true);
    }

    /// <summary>Real seconds from the start of the level; none while the objective is still ahead.</summary>
    public float? Seconds { get; private set; }

    /// <summary>Call as the hero comes under control in a level.</summary>
    public void Begin()
    {
        (began, isReached, Seconds) = (Time.Real, false, null);
    }

    /// <summary>Call once a frame.</summary>
    public void Watch()
    {
        if (Seconds is null && (isReached || game.State is GameLoopState && game.Hero.State.IsBattle))
            Seconds = Time.Real - began;
    }
}
