namespace Tarvisk.Core;

/// <summary>Cuts [0, 1] into consecutive ranges: n points make n + 1 of them.</summary>
public class Splitter
{
    /// <summary>The cut points, ascending.</summary>
    public float[] arr = [0];

    public (float Start, float End) GetRange(int index)
    {
        if (arr.Length == 0 || index < 0 || index > arr.Length)
            return (0, 0);
        return (index == 0 ? 0 : arr[index - 1], index == arr.Length ? 1 : arr[index]);
    }

    public float GetLength(int index)
    {
        var (start, end) = GetRange(index);
        return end - start;
    }

    /// <summary>A chance on a cut point belongs to the lower range, and one outside [0, 1] to the first.</summary>
    public int GetIndexOfChance(float chance)
    {
        for (var i = 0; i <= arr.Length; i++)
        {
            var (start, end) = GetRange(i);
            if (start <= chance && chance <= end)
                return i;
        }
        return 0;
    }

    public bool IndexOnRange(int index) => index >= 0 && index < arr.Length;

    /// <summary>Moves one point and pushes its neighbours along to keep the order.</summary>
    public void UpdatePointValue(int index, float value)
    {
        if (!IndexOnRange(index))
            return;
        arr[index] = value = Maths.Clamp01(value);
        for (var i = index - 1; i >= 0 && arr[i] > value; i--)
            arr[i] = value;
        for (var i = index + 1; i < arr.Length && arr[i] < value; i++)
            arr[i] = value;
    }

    /// <summary>Added points are spread evenly over what lies beyond the last old one.</summary>
    public virtual void UpdateSize(int newSize)
    {
        var oldSize = arr.Length;
        var last = oldSize > 0 ? arr[^1] : 0;
        Array.Resize(ref arr, newSize);
        for (var i = oldSize; i < newSize; i++)
            arr[i] = last + (1 - last) / (newSize + 1 - oldSize) * (i - oldSize + 1);
    }
}
