using System.Numerics;

namespace Tarvisk.Core;

public static class LayerUtility
{
    public static int ToLayer(this LayerMask mask) => ToLayer(mask.Bits);

    /// <summary>The index of the highest set bit; 31 for an empty mask.</summary>
    public static int ToLayer(int bitmask) => bitmask > 0 ? BitOperations.Log2((uint)bitmask) : 31;

    public static bool Includes(this LayerMask mask, int layer) => (mask.Bits & (1 << layer)) > 0;
}
