namespace Tarvisk.Playtest;

/// <summary>
/// The scene's components of a few kinds, gathered in one walk a frame and in the order in which
/// <see cref="SceneObject.FindAll{T}(bool)"/> gives them. Looked for kind by kind, each look a walk over the whole
/// city, the picture spent most of a novice's play walking it.
/// </summary>
public sealed class SceneSweep
{
    readonly List<Component> all = [];
    readonly Dictionary<Type, IGathered> kinds = [];
    readonly List<IGathered> gathered = [];

    /// <summary>For each type of component met, the kinds it is one of: told once a type, not once a component.</summary>
    readonly Dictionary<Type, IGathered[]> takenBy = [];
    World? sweptWorld;
    int sweptFrame = -1;

    /// <summary>This frame's active components of that kind; the list is the sweep's own, refilled the next frame.</summary>
    public List<T> All<T>()
        where T : class
    {
        if (!kinds.TryGetValue(typeof(T), out var kind))
        {
            kinds[typeof(T)] = kind = new Gathered<T>();
            gathered.Add(kind);
            takenBy.Clear();
            sweptFrame = -1;
        }
        Sweep();
        return ((Gathered<T>)kind).Found;
    }

    public T? First<T>()
        where T : class => All<T>() is [var first, ..] ? first : null;

    void Sweep()
    {
        if (sweptWorld == World.Current && sweptFrame == Time.Frame)
            return;
        (sweptWorld, sweptFrame) = (World.Current, Time.Frame);
        all.Clear();
        SceneObject.FindAll(all);
        foreach (var kind in gathered)
            kind.Clear();
        foreach (var component in all)
        foreach (var kind in KindsOf(component.GetType()))
            kind.Take(component);
        // The walk's list would otherwise keep what the scene has let go of until the next frame's walk.
        all.Clear();
    }

    IGathered[] KindsOf(Type type)
    {
        if (!takenBy.TryGetValue(type, out var kinds))
            takenBy[type] = kinds = gathered.FindAll(kind => kind.Kind.IsAssignableFrom(type)).ToArray();
        return kinds;
    }

    interface IGathered
    {
        Type Kind { get; }
        void Clear();
        void Take(Component component);
    }

    sealed class Gathered<T> : IGathered
        where T : class
    {
        public List<T> Found { get; } = [];
        public Type Kind => typeof(T);

        public void Clear() => Found.Clear();

        public void Take(Component component)
        {
            Found.Add((T)(object)component);
        }
    }
}
