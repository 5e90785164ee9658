using Tarvisk.Units;

namespace Tarvisk.City;

/// <summary>
/// Keeps the walkers or the cars of the city where the hero is, as the city is far larger than the streets he sees:
/// each frame the next one in turn is looked at, and one that its kind's rules find left behind is placed anew near
/// him by them, where he can't see it appear.
/// </summary>
/// <param name="isLeftBehind">Whether one is to be placed anew, given the hero and the distance to keep near him.</param>
/// <param name="placeNear">Places one anew near the hero, or leaves it for its next turn where no place will do.</param>
public sealed class KeepNearRecycler<T>(Func<T, IUnit, float, bool> isLeftBehind, Action<T, IUnit> placeNear)
{
    int next;

    /// <summary>Starts the turns over, as for a newly spawned crowd or traffic.</summary>
    public void Restart() => next = 0;

    /// <summary>Looks at the next one in turn; a distance of 0 or less keeps nobody near.</summary>
    public void LookAtNext(IReadOnlyList<T> members, IUnit hero, float keepNearDistance)
    {
        if (keepNearDistance <= 0 || members.Count == 0)
            return;
        next = (next + 1) % members.Count;
        var member = members[next];
        if (isLeftBehind(member, hero, keepNearDistance))
            placeNear(member, hero);
    }
}
