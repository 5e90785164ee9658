/*
 * Blends between the two keys around a time, and is white without keys. Keys must be given in
 * ascending time, because the search stops at the first later one.
 */
namespace Tarvisk.Engine;

/// <summary>Colours over time. It holds its end colours outside its keys.</summary>
public sealed class Gradient(params (float Time, Color Color)[] keys)
{
    public Gradient(Color from, Color to)
        : this((0f, from), (1f, to)) { }

    public Color Evaluate(float time)
    {
        if (keys.Length == 0)
            return Color.White;
        // Written as a negation so that NaN also gets the first colour.
        if (!(time > keys[0].Time))
            return keys[0].Color;
        for (var i = 1; i < keys.Length; i++)
            if (time < keys[i].Time)
                return Color.Lerp(
                    keys[i - 1].Color,
                    keys[i].Color,
                    Maths.InverseLerp(keys[i - 1].Time, keys[i].Time, time)
                );
        return keys[^1].Color;
    }
}
