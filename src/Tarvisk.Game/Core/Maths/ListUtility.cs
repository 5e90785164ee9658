namespace Tarvisk.Core;

public static class ListUtility
{
    /// <summary>In place, and without drawing on the game's shared random source.</summary>
    public static void Shuffle<T>(IList<T> list)
    {
        for (var n = list.Count; n > 1; n--)
        {
            var k = Rng.Range(0, n);
            (list[k], list[n - 1]) = (list[n - 1], list[k]);
        }
    }

    /// <summary>Rotates the list towards its end.</summary>
    public static void MoveForward<T>(this IList<T> list, int steps)
    {
        for (var i = 0; i < steps && list.Count > 0; i++)
        {
            var last = list[^1];
            list.RemoveAt(list.Count - 1);
            list.Insert(0, last);
        }
    }
}

public static class EnumUtil
{
    public static IEnumerable<T> GetValues<T>()
        where T : struct, Enum => Enum.GetValues<T>();
}

public static class ObjectsUtility
{
    /// <summary>Only that the reference is set: a destroyed object still passes.</summary>
    public static bool Exist(object? reference) => reference != null;
}
