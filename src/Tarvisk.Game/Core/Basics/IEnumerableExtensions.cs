/*
 * Searches, random draws and level lookup over sequences. The drawing methods first pass through
 * ListToDrawFrom, which checks the arguments and gives indexed access, and take their chance from
 * the given IRandomService, so the results follow its sequence. Range is used with an exclusive
 * upper bound, as its results serve directly as indexes. Draws of several elements don't put a
 * drawn element back.
 */
using R3;

namespace Tarvisk.Core;

/// <summary>Where an element of a list that is walked once and then repeated takes part.</summary>
public enum LoopType
{
    FirstPassOnly,
    RepeatOnly,
    Any,
}

public static class IEnumerableExtensions
{
    public static int FindIndex<T>(this IEnumerable<T> collection, Func<T, bool> predicate)
    {
        AssertUtils.NotNull(collection);
        AssertUtils.NotNull(predicate);
        foreach (var (index, item) in collection.Index())
            if (predicate(item))
                return index;
        return -1;
    }

    /// <summary>One element, or nothing when there is none.</summary>
    public static T? SelectRandom<T>(this IEnumerable<T> collection, IRandomService randomService)
    {
        var items = ListToDrawFrom(collection, randomService);
        return items.Count == 0 ? default : items[randomService.Range(0, items.Count)];
    }

    public static T? SelectRandom<T>(
        this IEnumerable<T> collection,
        Func<T, bool> selector,
        IRandomService randomService
    ) => AssertUtils.NotNull(collection).Where(AssertUtils.NotNull(selector)).SelectRandom(randomService);

    /// <summary>
    /// Positions are drawn without repeats, but equal elements at different positions can both
    /// appear. The result is in drawn order, except that a count covering everything returns the
    /// collection itself in its own order.
    /// </summary>
    public static IEnumerable<T> SelectRandom<T>(
        this IEnumerable<T> collection,
        IRandomService randomService,
        int count
    )
    {
        var items = ListToDrawFrom(collection, randomService);
        if (count >= items.Count)
            return collection;
        HashSet<int> drawn = [];
        List<T> result = [];
        while (result.Count < count)
        {
            // A position already drawn is thrown away and drawn again, so the number of random
            // calls varies.
            var position = randomService.Range(0, items.Count);
            if (drawn.Add(position))
                result.Add(items[position]);
        }
        return result;
    }

    /// <summary>
    /// Each element's chance is its weight out of the total. Weights should not be negative; an
    /// empty collection or a total of zero throws.
    /// </summary>
    public static T SelectWeightedRandom<T>(
        this IEnumerable<T> collection,
        Func<T, int> weightSelector,
        IRandomService randomService
    )
    {
        var items = ListToDrawFrom(collection, randomService);
        AssertUtils.NotNull(weightSelector);
        if (items.Count == 0)
            throw new InvalidOperationException("The collection is empty");
        var total = items.Sum(weightSelector);
        if (total == 0)
            throw new InvalidOperationException("The total weight of items is 0");
        var rest = randomService.Range(0, total);
        // Subtracts weights until the rest falls below zero. With weights 2, 3, 5 and a rest of 4,
        // the first leaves 2 and the second -1, so the second is taken. A weight of zero can't
        // cross the line.
        return items.First(item => (rest -= weightSelector(item)) < 0);
    }

    public static IEnumerable<T> SelectWeightedRandom<T>(
        this IEnumerable<T> collection,
        Func<T, int> weightSelector,
        IRandomService randomService,
        int count
    )
    {
        AssertUtils.NotNull(weightSelector);
        // Zero weights are dropped, so the result may hold fewer than count, and the total stays
        // above zero for each draw. The new list also keeps the removals below away from the
        // caller's collection.
        var left = ListToDrawFrom(collection, randomService).Where(item => weightSelector(item) != 0).ToList();
        if (count >= left.Count)
            return left;
        List<T> result = [];
        while (result.Count < count)
        {
            result.Add(left.SelectWeightedRandom(weightSelector, randomService));
            left.Remove(result[^1]);
        }
        return result;
    }

    public static IEnumerable<T> Shuffle<T>(this IEnumerable<T> collection, IRandomService randomService)
    {
        // A copy, so the caller's collection keeps its order.
        var items = ListToDrawFrom(collection, randomService).ToArray();
        for (var n = items.Length; n > 1; n--)
        {
            // Picks from the part not yet settled, its last place included, so an element may stay
            // where it is.
            var k = randomService.Range(0, n);
            (items[n - 1], items[k]) = (items[k], items[n - 1]);
        }
        return items;
    }

    /// <summary>The element for a level counted from 1: the list is walked once, then its repeatable part for ever.</summary>
    public static T GetElementInLoop<T>(
        this IEnumerable<T> dataset,
        int levelNumber,
        Func<T, LoopType> loopTypeProvider
    )
    {
        var all = dataset.ToList();
        var firstPass = all.FindAll(item => loopTypeProvider(item) != LoopType.RepeatOnly);
        if (levelNumber < 1)
            throw new InvalidOperationException($"Not found element {levelNumber} in dataset");
        if (levelNumber <= firstPass.Count)
            return firstPass[levelNumber - 1];
        var repeats = all.FindAll(item => loopTypeProvider(item) != LoopType.FirstPassOnly);
        // Counts from 0 past the first pass. With A FirstPassOnly, B Any and C RepeatOnly, levels
        // 1 and 2 give A and B, then level 3 has index 0 and gives B, level 4 gives C, and level 5
        // gives B again.
        var index = levelNumber - firstPass.Count - 1;
        return repeats.Count > 0
            ? repeats[index % repeats.Count]
            : throw new InvalidOperationException($"Not found element in dataset 0 {index}");
    }

    /// <summary>
    /// An indexable collection is used without copying, so callers must copy before they change it;
    /// anything else is walked once into a new list.
    /// </summary>
    static IReadOnlyList<T> ListToDrawFrom<T>(IEnumerable<T> collection, IRandomService randomService)
    {
        AssertUtils.NotNull(collection);
        AssertUtils.NotNull(randomService);
        return collection as IReadOnlyList<T> ?? [.. collection];
    }
}
