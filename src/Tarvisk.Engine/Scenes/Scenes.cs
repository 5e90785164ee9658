namespace Tarvisk.Engine;

/// <summary>Named scenes, one loaded at a time. A scene is a template whose root holds all of it.</summary>
public static class Scenes
{
    /// <summary>Raised with the scene's name once its objects are awake.</summary>
    public static event Action<string>? Loaded
    {
        add => State.Loaded += value;
        remove => State.Loaded -= value;
    }

    /// <summary>The name of the loaded scene; empty before the first.</summary>
    public static string Active => State.Active;

    /// <summary>Runs on each new scene before it wakes. The container injects here.</summary>
    public static Action<SceneObject>? Prepare
    {
        get => State.Prepare;
        set => State.Prepare = value;
    }

    public static IEnumerable<string> Names => State.Templates.Keys;

    static Library State => World.Local<Library>();

    public static void Register(string name, Template scene) => State.Templates[name] = scene;

    public static bool IsRegistered(string name) => State.Templates.ContainsKey(name);

    /// <summary>Replaces the loaded scene in the next frame. The active one may be loaded again.</summary>
    public static async Task LoadAsync(string name)
    {
        await Async.NextFrame();
        Load(name);
    }

    public static void Load(string name)
    {
        var state = State;
        if (!state.Templates.TryGetValue(name, out var scene))
            throw new ArgumentException($"There is no scene named '{name}'.", nameof(name));
        World.Current.Graph.DestroyScene();
        // A scene starts on the physics steps' beat, so that a level played again from the same state plays the same.
        World.Current.Clock.AlignPhysics();
        state.Active = name;
        scene.Instantiate(prepare: state.Prepare);
        state.Loaded?.Invoke(name);
    }

    sealed class Library
    {
        public readonly Dictionary<string, Template> Templates = [];
        public string Active = "";
        public Action<string>? Loaded;
        public Action<SceneObject>? Prepare;
    }
}
