namespace Tarvisk.Flow;

/// <summary>A service that is started once, in binding order, when the saved game is ready.</summary>
public interface INeedInitialize
{
    void Initialize();
}
