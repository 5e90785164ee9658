namespace Tarvisk.Engine;

/// <summary>Clips placed along one float parameter, or on the plane of two, and mixed by nearness.</summary>
public sealed class ClipBlend : Motion
{
    readonly int xParameter;
    readonly int? yParameter;
    readonly Vector2[] places;

    ClipBlend(string x, string? y, (float X, float Y, Clip Clip)[] entries)
    {
        xParameter = Animator.Hash(x);
        yParameter = y is null ? null : Animator.Hash(y);
        places = Array.ConvertAll(entries, entry => new Vector2(entry.X, entry.Y));
        Clips = Array.ConvertAll(entries, entry => entry.Clip);
    }

    public override IReadOnlyList<Clip> Clips { get; }

    public static ClipBlend By(string parameter, params (float At, Clip Clip)[] entries) =>
        new(parameter, null, Array.ConvertAll(entries, entry => (entry.At, 0f, entry.Clip)));

    public static ClipBlend By(string x, string y, params (float X, float Y, Clip Clip)[] entries) =>
        new(x, y, entries);

    // A clip's influence falls linearly from its own place to each other clip's, and the weakest of those holds.
    // On a line that is plain interpolation between neighbours.
    internal override void Weigh(Animator animator, Span<float> weights)
    {
        var point = new Vector2(animator.GetFloat(xParameter), yParameter is { } y ? animator.GetFloat(y) : 0);
        var total = 0f;
        for (var i = 0; i < places.Length; i++)
        {
            var weight = 1f;
            for (var other = 0; other < places.Length && weight > 0; other++)
            {
                if (other == i)
                    continue;
                var span = places[other] - places[i];
                weight = MathF.Min(weight, 1 - Vector2.Dot(point - places[i], span) / span.LengthSquared);
            }
            total += weights[i] = weight > 0 ? weight : 0;
        }
        if (total == 0)
            total = weights[0] = 1;
        for (var i = 0; i < places.Length; i++)
            weights[i] /= total;
    }
}
