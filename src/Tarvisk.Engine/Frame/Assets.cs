namespace Tarvisk.Engine;

/// <summary>Authored resources that the game asks for by name.</summary>
public static class Assets
{
    public static void Register(string name, object asset) => World.Local<Shelf>()[name] = asset;

    public static T? Find<T>(string name)
        where T : class => World.Local<Shelf>().GetValueOrDefault(name) as T;

    sealed class Shelf : Dictionary<string, object>;
}
