namespace Tarvisk.Engine;

/// <summary>
/// An animation of canvas elements. A track names its element by a path of children from the player's object ("" is
/// that object), and its keys are (seconds, value) pairs.
/// </summary>
public sealed class CanvasClip(string name, float length)
{
    internal readonly record struct Track(string Path, Action<SceneObject, float> Apply);

    internal readonly record struct Cue(float Time, Action<SceneObject> Call);

    public string Name => name;
    public float Length => length;
    public bool Loops { get; init; }

    /// <summary>How values travel from each key to the next.</summary>
    public Ease Easing { get; init; } = Ease.InOut;

    internal List<Track> Tracks { get; } = [];
    internal List<Cue> Cues { get; } = [];

    public CanvasClip Scale(string path, params (float Time, float Value)[] keys) =>
        Animate(path, keys, (element, scale) => element.Transform.LocalScale = new Vector3(scale, scale, 1));

    public CanvasClip ScaleX(string path, params (float Time, float Value)[] keys) =>
        Animate(path, keys, (element, scale) =>
            element.Transform.LocalScale = element.Transform.LocalScale.WithX(scale)
        );

    /// <summary>Degrees, anticlockwise.</summary>
    public CanvasClip Turn(string path, params (float Time, float Value)[] keys) =>
        Animate(path, keys, (element, angle) => element.Transform.LocalRotation = Quaternion.Euler(0, 0, angle));

    /// <summary>Canvas units to the right of where the element is laid out.</summary>
    public CanvasClip SlideX(string path, params (float Time, float Value)[] keys) =>
        Animate(path, keys, (element, x) => element.Area().Offset = new Vector2(x, element.Area().Offset.Y));

    /// <summary>Canvas units above where the element is laid out.</summary>
    public CanvasClip SlideY(string path, params (float Time, float Value)[] keys) =>
        Animate(path, keys, (element, y) => element.Area().Offset = new Vector2(element.Area().Offset.X, y));

    /// <summary>The alpha of the element's group; it is given one if it has none.</summary>
    public CanvasClip Fade(string path, params (float Time, float Value)[] keys) =>
        Animate(path, keys, (element, alpha) =>
            (element.Get<CanvasGroup>() ?? element.Add(new CanvasGroup())).Alpha = alpha
        );

    public CanvasClip Tint(string path, params (float Time, Color Value)[] keys)
    {
        Tracks.Add(new Track(path, (element, time) => element.Require<Graphic>().Color = Read(keys, time, Color.Lerp)));
        return this;
    }

    /// <summary>A track for any other number.</summary>
    public CanvasClip Animate(string path, (float Time, float Value)[] keys, Action<SceneObject, float> set)
    {
        Tracks.Add(new Track(path, (element, time) => set(element, Read(keys, time, Mix))));
        return this;
    }

    /// <summary>Calls the nearest view of a type, on the player's object or above it, as playing passes a moment.</summary>
    public CanvasClip Event<TView>(float time, Action<TView> call)
        where TView : class
    {
        Cues.Insert(Cues.FindLastIndex(cue => cue.Time <= time) + 1, new Cue(time, player => call(Find(player))));
        return this;

        TView Find(SceneObject player) =>
            player.GetInParents<TView>()
            ?? throw new InvalidOperationException($"The clip {name} found no {typeof(TView).Name} to call.");
    }

    static float Mix(float from, float to, float share) => from + (to - from) * share;

    T Read<T>((float Time, T Value)[] keys, float time, Func<T, T, float, T> mix)
    {
        if (time <= keys[0].Time)
            return keys[0].Value;

        for (var i = 1; i < keys.Length; i++)
            if (time < keys[i].Time)
                return mix(
                    keys[i - 1].Value,
                    keys[i].Value,
                    Easing.Apply(Maths.InverseLerp(keys[i - 1].Time, keys[i].Time, time))
                );
        return keys[^1].Value;
    }
}
