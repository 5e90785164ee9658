namespace Tarvisk.Skills;

public interface IWebSpawner
{
    /// <summary>While false, no line is updated or drawn.</summary>
    bool IsWebVisible { get; set; }

    /// <summary>A new line with the default looks. It draws nothing until it is shot.</summary>
    IWebRenderer Spawn();
    IWebRenderer Spawn(IMathWebData spawnWebData, IMathWebData destroyWebData);
    void Destroy(IWebRenderer web);
}
