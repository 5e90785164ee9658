namespace Tarvisk.Engine;

/// <summary>Everything that there is to draw in one running game. The window reads it once a frame.</summary>
public sealed class Scenery
{
    readonly List<Renderer> renderers = [];

    public static Scenery Current => World.Local<Scenery>();

    /// <summary>Set by the window. While nobody watches, particles and trails keep only their clocks.</summary>
    public bool IsWatched { get; set; }

    /// <summary>Changes whenever a static mesh comes or goes.</summary>
    public int StaticVersion { get; private set; }

    public IReadOnlyList<Renderer> Renderers => renderers;
    public List<Camera> Cameras { get; } = [];
    public List<Highlight> Highlights { get; } = [];
    public Lighting Lighting { get; set; } = new();

    internal void Add(Renderer renderer)
    {
        renderer.Slot = renderers.Count;
        renderers.Add(renderer);
        NoteChange(renderer);
    }

    internal void Remove(Renderer renderer)
    {
        if (renderer.Slot < 0)
            return;
        var last = renderers[^1];
        (renderers[renderer.Slot], last.Slot) = (last, renderer.Slot);
        renderers.RemoveAt(renderers.Count - 1);
        renderer.Slot = -1;
        NoteChange(renderer);
    }

    void NoteChange(Renderer renderer)
    {
        if (renderer is MeshRenderer { IsStatic: true })
            StaticVersion++;
    }
}
