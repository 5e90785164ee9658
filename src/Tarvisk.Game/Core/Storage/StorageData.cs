/*
 * Caches one preference, leaving the actual Read and Write to subclasses. Value and Save both go
 * through Init, so the stored value is read only once. Setting Value updates the memory, then
 * calls the setters, then the listeners; without autoSave the caller must call Save to keep the
 * change.
 */
namespace Tarvisk.Core;

/// <summary>A stored preference, loaded on first use and kept in memory from then on.</summary>
public abstract class StorageData<T>(string datakey, bool autoSave)
{
    public delegate T GetterDelegate();
    public delegate void SetterDelegate(T value);
    public delegate void SetsListenerDelegate();

    GetterDelegate? getter;
    SetterDelegate? setter;
    SetsListenerDelegate? setValue;
    bool inited;
    T current = default!;

    /// <summary>A registered getter overrides what is read, but not what is stored.</summary>
    public T Value
    {
        get
        {
            Init();
            return getter != null ? getter() : current;
        }
        set
        {
            Init();
            current = value;
            // Callbacks run before the write, so if one throws, the new value stays in memory but
            // is not saved by this call.
            setter?.Invoke(value);
            setValue?.Invoke();
            if (autoSave)
                Save();
        }
    }

    public void Init()
    {
        if (!inited)
            current = Read(datakey);
        // Set only after Read returns, so a Read that throws is tried again on the next use.
        inited = true;
    }

    public void Save()
    {
        Init();
        Write(datakey, current);
    }

    /// <summary>
    /// Invokes the whole combined delegate at once, so listeners registered earlier are called
    /// again too.
    /// </summary>
    public void RegisterSetValueCallback(SetsListenerDelegate callback) => (setValue += callback)();

    public void UnregisterSetValueCallback(SetsListenerDelegate callback) => setValue -= callback;

    /// <summary>
    /// With several getters all of them run, and the result of the last one registered counts.
    /// </summary>
    public void RegisterGetter(GetterDelegate callback) => getter += callback;

    public void UnregisterGetter(GetterDelegate callback) => getter -= callback;

    /// <summary>
    /// Passes the present value to all setters, not just the new one.
    /// </summary>
    public void RegisterSetter(SetterDelegate callback) => (setter += callback)(Value);

    public void UnregisterSetter(SetterDelegate callback) => setter -= callback;

    protected abstract T Read(string key);

    protected abstract void Write(string key, T value);
}
