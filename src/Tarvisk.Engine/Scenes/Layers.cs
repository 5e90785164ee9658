/*
 * Hands out layer indexes by name and packs them into 32-bit masks, one bit per layer. Only Index
 * changes the table: under Gate it swaps in a longer copy, so readers without the lock see the old
 * array or the new one, and indexes already given stay valid. Building a mask from names goes
 * through Index, so an unknown name claims an index there too.
 */
namespace Tarvisk.Engine;

/// <summary>The 32 named layers. A name takes the next free index on first use, so never store an index.</summary>
public static class Layers
{
    public const int Count = 32;
    public const int Default = 0;
    public const int IgnoreRaycast = 1;

    static readonly Lock Gate = new();
    static string[] names = ["Default", "Ignore Raycast"];

    public static int Index(string name)
    {
        var index = Array.IndexOf(names, name);
        if (index >= 0)
            return index;
        lock (Gate)
        {
            // Searched again, as another thread may have added the name before the lock was taken.
            if (!names.Contains(name))
                names =
                    names.Length < Count
                        ? [.. names, name]
                        : throw new InvalidOperationException($"No layer is left for '{name}'.");
            return Array.IndexOf(names, name);
        }
    }

    public static string Name(int index) => index >= 0 && index < names.Length ? names[index] : "";
}

public readonly record struct LayerMask(int Bits)
{
    public static LayerMask None => default;
    public static LayerMask All => new(~0);

    public static LayerMask Of(params ReadOnlySpan<string> names)
    {
        var mask = None;
        foreach (var name in names)
            mask |= Of(Layers.Index(name));
        return mask;
    }

    /// <summary>
    /// Layer 3 gives 8. The shift uses only the low five bits, so 32 would give the same mask as 0.
    /// </summary>
    public static LayerMask Of(int layer) => new(1 << layer);

    public bool Contains(int layer) => (Bits >> layer & 1) != 0;

    public static LayerMask operator |(LayerMask a, LayerMask b) => new(a.Bits | b.Bits);

    public static LayerMask operator &(LayerMask a, LayerMask b) => new(a.Bits & b.Bits);

    public static LayerMask operator ~(LayerMask mask) => new(~mask.Bits);
}
