namespace Tarvisk.Flow;

/// <summary>The listening side of the game's signal bus.</summary>
public interface ISignalObservable
{
    void Subscribe<T>(Action<T> callback);
    void Subscribe<T>(Action callback);
    void Unsubscribe<T>(Action<T> callback);
    void Unsubscribe<T>(Action callback);
}
