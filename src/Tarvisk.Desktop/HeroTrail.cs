using Tarvisk.Flow;
using Tarvisk.Missions;
using Tarvisk.Player;

namespace Tarvisk.Desktop;

/// <summary>
/// How far the hero has run on the ground in the level being played, written to the log when the window closes.
/// Leaps and swings that a level scripts are in the air, so in a level that waits for the player only the player's
/// keys add to it: a run that ends there shows whether the keys reached the hero.
/// </summary>
sealed class HeroTrail(Container game)
{
    // More than this in one frame is the hero being put in place, not going anywhere.
    const float LongestStep = 50;

    readonly IGameFactory levels = game.Resolve<IGameFactory>();
    readonly IPlayerProvider heroes = game.Resolve<IPlayerProvider>();
    IMissionLoop? level;
    Vector3 last;
    bool wasOnGround;
    float metres;

    /// <summary>Call once a frame.</summary>
    public void Follow()
    {
        if (levels.Mission is not { } mission || heroes.Player is not { } hero)
            return;
        var (here, onGround) = (hero.Body.Position, hero.State.IsOnGround);
        if (mission != level)
            (level, metres) = (mission, 0);
        else if (onGround && wasOnGround && Vector3.Distance(here, last) is var step and <= LongestStep)
            metres += step;
        (last, wasOnGround) = (here, onGround);
    }

    public void Report() =>
        Log.Info(FormattableString.Invariant($"The hero ran {metres:0.0} m in the level being played."));
}
