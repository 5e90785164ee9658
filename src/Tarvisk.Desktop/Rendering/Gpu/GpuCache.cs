/*
 * Finds a copy by its key without keeping that key alive; a lookup that misses first disposes the
 * copies whose keys were collected, then makes and records the new one.
 */
using System.Runtime.CompilerServices;

namespace Tarvisk.Desktop;

/// <summary>Keeps the graphics card's copy of a thing for as long as the game holds the thing.</summary>
sealed class GpuCache<TKey, TValue>(Func<TKey, TValue> create) : IDisposable
    where TKey : class
    where TValue : class, IDisposable
{
    readonly ConditionalWeakTable<TKey, TValue> copies = [];
    /// <summary>
    /// Holds each copy strongly, so that it can still be disposed after its key is gone.
    /// </summary>
    readonly List<(WeakReference Key, TValue Copy)> all = [];

    public TValue this[TKey key]
    {
        get
        {
            if (copies.TryGetValue(key, out var copy))
                return copy;
            Sweep();
            copy = create(key);
            copies.Add(key, copy);
            all.Add((new WeakReference(key), copy));
            return copy;
        }
    }

    public void Dispose() => all.ForEach(entry => entry.Copy.Dispose());

    void Sweep()
    {
        // Backwards, so that RemoveAt shifts only entries already checked.
        for (var i = all.Count - 1; i >= 0; i--)
        {
            if (all[i].Key.IsAlive)
                continue;
            all[i].Copy.Dispose();
            all.RemoveAt(i);
        }
    }
}
