namespace Tarvisk.Engine;

/// <summary>A straight piece of line between two points.</summary>
public readonly record struct Segment(Vector3 From, Vector3 To)
{
    /// <summary>The least distance between a point of this and a point of the other.</summary>
    public float DistanceTo(Segment other)
    {
        Vector3 along = To - From,
            otherAlong = other.To - other.From,
            between = From - other.From;
        float a = Vector3.Dot(along, along),
            e = Vector3.Dot(otherAlong, otherAlong),
            f = Vector3.Dot(otherAlong, between);
        float s,
            t;
        if (a <= 1e-8f && e <= 1e-8f)
            return between.Length;
        if (a <= 1e-8f)
            (s, t) = (0f, Maths.Clamp01(f / e));
        else
        {
            var c = Vector3.Dot(along, between);
            if (e <= 1e-8f)
                (s, t) = (Maths.Clamp01(-c / a), 0f);
            else
            {
                var b = Vector3.Dot(along, otherAlong);
                var denominator = a * e - b * b;
                s = denominator > 1e-8f ? Maths.Clamp01((b * f - c * e) / denominator) : 0f;
                t = (b * s + f) / e;
                // Past either end of the other, come back to that end and find the nearest point of this again.
                if (t < 0f)
                    (s, t) = (Maths.Clamp01(-c / a), 0f);
                else if (t > 1f)
                    (s, t) = (Maths.Clamp01((b - c) / a), 1f);
            }
        }
        return Vector3.Distance(From + along * s, other.From + otherAlong * t);
    }
}
