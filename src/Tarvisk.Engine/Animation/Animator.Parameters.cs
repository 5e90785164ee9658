namespace Tarvisk.Engine;

public sealed partial class Animator
{
    /// <summary>
    /// Floats that the animator writes itself: how fast the figure really moves, in its own axes and at its own scale.
    /// A gait blended by these doesn't skate, whatever moves the body.
    /// </summary>
    public const string PaceRight = "PaceRight",
        PaceForward = "PaceForward";

    readonly Dictionary<int, float> values = [];
    readonly List<int> setTriggers = [];

    /// <summary>Every parameter written so far, by hash. Integers and bools are kept as floats; the rest read as 0.</summary>
    public IReadOnlyDictionary<int, float> Parameters => values;

    /// <summary>The id of a parameter or state name, the same in every run.</summary>
    public static int Hash(string name)
    {
        var hash = 2166136261;
        foreach (var letter in name)
            hash = (hash ^ letter) * 16777619;
        return (int)hash;
    }

    public float GetFloat(int hash) => values.TryGetValue(hash, out var value) ? value : 0;

    public int GetInt(int hash) => (int)GetFloat(hash);

    public bool GetBool(int hash) => GetFloat(hash) != 0;

    public bool IsTriggerSet(int hash) => setTriggers.Contains(hash);

    public void SetFloat(int hash, float value) => values[hash] = value;

    public void SetInt(int hash, int value) => values[hash] = value;

    public void SetBool(int hash, bool value) => values[hash] = value ? 1 : 0;

    /// <summary>Triggers are taken in the order they were set, so of several in one frame the last one shows.</summary>
    public void SetTrigger(int hash)
    {
        setTriggers.Remove(hash);
        setTriggers.Add(hash);
    }

    public void ResetTrigger(int hash) => setTriggers.Remove(hash);

    public float GetFloat(string name) => GetFloat(Hash(name));

    public int GetInt(string name) => GetInt(Hash(name));

    public bool GetBool(string name) => GetBool(Hash(name));

    public bool IsTriggerSet(string name) => IsTriggerSet(Hash(name));

    public void SetFloat(string name, float value) => SetFloat(Hash(name), value);

    public void SetInt(string name, int value) => SetInt(Hash(name), value);

    public void SetBool(string name, bool value) => SetBool(Hash(name), value);

    public void SetTrigger(string name) => SetTrigger(Hash(name));

    public void ResetTrigger(string name) => ResetTrigger(Hash(name));
}
