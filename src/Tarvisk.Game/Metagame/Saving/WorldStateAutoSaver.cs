/*
 * Records the player's position in the saved game when he has moved far enough and enough time has
 * passed. Enable sets the baseline time and place that Tick compares against and renews on each
 * save.
 */
using Tarvisk.Player;

namespace Tarvisk.Metagame;

/// <summary>Keeps the hero's place in the city in the saved game while it is enabled.</summary>
public interface IWorldStateAutoSaver
{
    void Enable();
    void Disable();
}

public sealed class WorldStateAutoSaver(IGameStateStorage storage, IPlayerProvider playerProvider)
    : IWorldStateAutoSaver,
        ITickable
{
    const float Interval = 3;
    const float Distance = 5;

    bool isEnabled;
    double savedAt;
    Vector3 savedPosition;

    public void Enable()
    {
        isEnabled = true;
        savedAt = Time.Real;
        // A zero vector stands for no saved place; the player's present position then becomes the
        // baseline, if there is a player.
        savedPosition = storage.Get().WorldProgressState?.CharacterPosition ?? Vector3.Zero;
        if (savedPosition == Vector3.Zero && playerProvider.Player is { } player)
            savedPosition = player.Body.Position;
    }

    public void Disable() => isEnabled = false;

    public void Tick()
    {
        if (!isEnabled || Time.Real - savedAt < Interval || playerProvider.Player is not { } player)
            return;
        // savedAt changes only on a save, so once the interval is over this check runs each tick
        // until he is 5 or more away.
        if (Vector3.Distance(player.Body.Position, savedPosition) < Distance)
            return;
        savedAt = Time.Real;
        savedPosition = player.Body.Position;
        (storage.Get().WorldProgressState ??= new()).CharacterPosition = savedPosition;
        storage.Save();
    }
}
