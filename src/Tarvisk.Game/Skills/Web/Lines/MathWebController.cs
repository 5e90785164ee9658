namespace Tarvisk.Skills;

/// <summary>A web line that can be put up between two transforms and taken down again from outside any skill.</summary>
public interface IMathWeb : IWebRenderer
{
    void Spawn(Transform from, Transform to);
}

/// <summary>Puts a web line up between two points of a test scene on one key and takes it down on another, to try out its look.</summary>
public sealed class MathWebController : Component
{
    public enum EventAction
    {
        None,
        SpawnWeb,
        DespawnWeb,
    }

    public sealed record ActionConfig(EventAction Action, Key Key);

    public required Transform webFrom;
    public required Transform webTo;

    /// <summary>The line it drives. When there is none, or the last one has gone, the spawner gives a fresh one.</summary>
    public IMathWeb? Web;

    /// <summary>The first entry whose key went down in a frame is that frame's action.</summary>
    public List<ActionConfig> KeyConfig = [];

    IWebSpawner? _webSpawner;

    public void Construct(IWebSpawner webSpawner) => _webSpawner = webSpawner;

    public void DoAction(EventAction action)
    {
        if (action == EventAction.SpawnWeb)
            SpawnWeb();
        else if (action == EventAction.DespawnWeb)
            DespawnWeb();
    }

    protected override void OnFrame()
    {
        foreach (var entry in KeyConfig)
            if (Input.WasPressed(entry.Key))
            {
                DoAction(entry.Action);
                return;
            }
    }

    void SpawnWeb()
    {
        Log.Info("Spawn");
        if (!Web.Exists())
            Web = _webSpawner?.Spawn() as IMathWeb;
        Web?.Spawn(webFrom, webTo);
    }

    void DespawnWeb()
    {
        Log.Info("DeSpawn");
        if (Web.Exists())
            Web.Destroy(0);
    }
}
