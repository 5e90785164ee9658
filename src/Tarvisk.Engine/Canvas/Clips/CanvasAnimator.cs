namespace Tarvisk.Engine;

/// <summary>A named bool, with the clips that play when it is turned on and off.</summary>
public sealed record ClipSwitch(string Name, CanvasClip On, CanvasClip? Off = null);

/// <summary>Drives the <see cref="ClipPlayer"/> on the same object by bool parameters. Disabling it clears them.</summary>
public sealed class CanvasAnimator : Component
{
    readonly HashSet<string> on = [];

    public List<ClipSwitch> Parameters { get; init; } = [];

    public bool GetBool(string name) => on.Contains(name);

    public void SetBool(string name, bool value)
    {
        var parameter = Parameters.Find(parameter => parameter.Name == name)
            ?? throw new KeyNotFoundException($"{Owner.Name} has no parameter named {name}.");
        var changed = value ? on.Add(name) : on.Remove(name);
        if (changed && (value ? parameter.On : parameter.Off) is { } clip)
            Owner.Require<ClipPlayer>().Play(clip);
    }

    protected override void OnDisabled() => on.Clear();
}
