/*
 * Creates web lines from a prefab and keeps a list of those alive, so that they can be removed one
 * by one or together. A line's own Destroy raises its event and then calls Destroy here, which
 * takes it off the list and discards it.
 */
namespace Tarvisk.Skills;

public sealed class MathWebSpawner : Component, IWebSpawner
{
    public required Template<MathWeb> webPrefab;
    public required MathWebBehaviourPreset spawnPreset;
    public required MathWebBehaviourPreset destroyPreset;

    readonly List<MathWeb> webs = [];
    Container _container = null!;

    public bool IsWebVisible { get; set; } = true;

    public void Construct(Container container) => _container = container;

    public IWebRenderer Spawn() => Spawn(spawnPreset, destroyPreset);

    public IWebRenderer Spawn(IMathWebData spawnWebData, IMathWebData destroyWebData)
    {
        var web = _container.Instantiate(webPrefab);
        webs.Add(web);
        web.Init(spawnWebData, destroyWebData, this);
        return web;
    }

    public void Destroy(IWebRenderer web)
    {
        if (web is not MathWeb line)
            throw new ArgumentException("Math web spawner can't destroy " + web.GetType().Name);
        webs.Remove(line);
        line.Discard();
    }

    public void ClearAll()
    {
        // Discard leaves the list alone; the line's Destroy would remove from it during this loop
        // and make it throw.
        foreach (var web in webs)
            web.Discard();
        webs.Clear();
    }
}
