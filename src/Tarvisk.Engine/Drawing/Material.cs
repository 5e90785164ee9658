using Vector4 = System.Numerics.Vector4;

namespace Tarvisk.Engine;

/// <summary>A shader (see <see cref="Shaders"/>) and its values by name. A value that was never set reads as zero.</summary>
public sealed class Material(string shader = Shaders.Lit)
{
    readonly Dictionary<string, Vector4> values = [];

    public string Shader => shader;

    /// <summary>The tint of the whole surface, white unless set.</summary>
    public Color Color
    {
        get => Has(Shaders.MainColor) ? GetColor(Shaders.MainColor) : Color.White;
        set => Set(Shaders.MainColor, value);
    }

    public bool Has(string name) => values.ContainsKey(name);

    public bool TryGet(string name, out Vector4 value) => values.TryGetValue(name, out value);

    public Vector4 GetVector(string name) => values.GetValueOrDefault(name);

    public float GetFloat(string name) => GetVector(name).X;

    public Color GetColor(string name)
    {
        var value = GetVector(name);
        return new Color(value.X, value.Y, value.Z, value.W);
    }

    public Material Set(string name, float value) => Set(name, value, 0, 0, 0);

    public Material Set(string name, Color value) => Set(name, value.R, value.G, value.B, value.A);

    public Material Set(string name, Vector3 value) => Set(name, value.X, value.Y, value.Z, 0);

    public Material Set(string name, float x, float y, float z, float w)
    {
        values[name] = new Vector4(x, y, z, w);
        return this;
    }

    /// <summary>Whether the two draw alike: the same shader, with the same values set.</summary>
    public bool DrawsLike(Material other)
    {
        if (ReferenceEquals(this, other))
            return true;
        if (Shader != other.Shader || values.Count != other.values.Count)
            return false;
        foreach (var (name, value) in values)
            if (!other.values.TryGetValue(name, out var theirs) || theirs != value)
                return false;
        return true;
    }

    public Material Copy()
    {
        var copy = new Material(shader);
        foreach (var (name, value) in values)
            copy.values[name] = value;
        return copy;
    }
}
