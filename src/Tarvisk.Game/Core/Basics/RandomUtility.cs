/*
 * Draws through RandomServiceProvider, so each pick advances the shared sequence and its order
 * affects replays.
 */
namespace Tarvisk.Core;

/// <summary>Picks made with the shared random source.</summary>
public static class RandomUtility
{
    public static T GetRandom<T>(this IReadOnlyList<T> list) =>
        list.Count > 0
            ? list[RandomServiceProvider.Get().Range(0, list.Count)]
            : throw new InvalidOperationException("The collection is empty");

    public static float GetRandom(this Vector2 range) => RandomServiceProvider.Get().Range(range.X, range.Y);

    /// <summary>
    /// Except drops picked values and duplicates, so the list needs at least count distinct values;
    /// otherwise GetRandom throws on the emptied remainder.
    /// </summary>
    public static List<T> GetRandomSet<T>(this IReadOnlyList<T> list, int count)
    {
        List<T> result = [];
        while (result.Count < count)
            result.Add(list.Except(result).ToList().GetRandom());
        return result;
    }

    /// <summary>
    /// Weights 1 and 3 with a draw of 0.5 give threshold 2; the running totals 1 and 4 select index
    /// 1.
    /// </summary>
    public static int GetWeightedRandomIndex(IReadOnlyList<float> weights)
    {
        var threshold = RandomServiceProvider.Get().Range(0.0, 1.0) * weights.Sum();
        var total = 0f;
        for (var i = 0; i < weights.Count; i++)
        {
            total += weights[i];
            if (total >= threshold)
                return i;
        }
        return 0;
    }
}
