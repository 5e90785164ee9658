/*
 * Builds one GL program from an embedded source that is compiled twice, once for each stage, with
 * a #define for each option that is set. The constructor also fixes what stays the same between
 * draws: the View block's binding and the texture unit of each sampler. Later values go through
 * Set, which looks locations up by name and writes to whichever program is in use, so Use must
 * come before Set or Apply.
 */
using System.Text;
using System.Text.RegularExpressions;
using Vector4 = System.Numerics.Vector4;

namespace Tarvisk.Desktop;

/// <summary>Each of these becomes a #define of its name in capitals: a software renderer pays for both sides of every branch.</summary>
[Flags]
enum ShaderOptions
{
    None = 0,
    Skinned = 1,
    Instanced = 2,
    Dissolving = 4,
    Scuffed = 8,
    Shadowed = 16,
    Fine = 32,
    Fading = 64,
    Thinned = 128,
}

/// <summary>A .glsl file holds both stages, told apart by VERTEX, and may #include others.</summary>
sealed unsafe partial class ShaderProgram : IDisposable
{
    readonly uint program = Gl.CreateProgram();
    /// <summary>
    /// Also remembers the -1 of a name that the linked program lacks; GL ignores a value set at -1.
    /// </summary>
    readonly Dictionary<string, int> locations = [];

    /// <summary>The uniforms that materials fill, whose names start with an underscore, and their values when unset.</summary>
    readonly (string Name, Vector4 Unset)[] materialValues;

    public ShaderProgram(string name, ShaderOptions options)
    {
        var source = Read(name);
        // Skinned | Fading, 65, gives "#define SKINNED" and "#define FADING" on lines of their
        // own; None drops out because anything & 0 is 0.
        var defines = string.Concat(
            Enum.GetValues<ShaderOptions>()
                .Where(option => (options & option) != 0)
                .Select(option => $"#define {option.ToString().ToUpperInvariant()}\n")
        );
        // GLSL wants #version before all else, so the defines go between it and the source.
        // VARYING turns one declaration into an output here and an input in the fragment stage.
        Attach(name, Gl.VertexShader, $"#version 330\n#define VERTEX\n#define VARYING out\n{defines}{source}");
        Attach(name, Gl.FragmentShader, $"#version 330\n#define VARYING in\n{defines}{source}");
        Gl.LinkProgram(program);
        Check(name, program, Gl.LinkStatus, Gl.GetProgramiv, Gl.GetProgramInfoLog);

        // The sampler numbers below are written to the program in use, so it has to be this one.
        Use();
        fixed (byte* block = "View\0"u8)
            if (Gl.GetUniformBlockIndex(program, block) is var index and not uint.MaxValue)
                Gl.UniformBlockBinding(program, index, 0);
        foreach (var slot in Enum.GetValues<TextureSlot>())
            Gl.Uniform1i(Find(slot.ToString()), (int)slot);
        // The pattern reads plain text, so it also finds uniforms in branches that the defines
        // switch off; Find drops those, as it does any that the linker removed.
        materialValues =
        [
            .. MaterialUniform()
                .Matches(source)
                .Select(match => match.Groups[1].Value)
                .Distinct()
                .Where(value => Find(value) >= 0)
                .Select(value =>
                    (
                        value,
                        value is Shaders.MainColor or Shaders.TintColor or Shaders.Opacity ? Vector4.One : Vector4.Zero
                    )
                ),
        ];
    }

    public void Use() => Gl.UseProgram(program);

    public void Set(string name, Vector4 value) => Gl.Uniform4fv(Find(name), 1, &value);

    public void Set(string name, Color value) => Set(name, new Vector4(value.R, value.G, value.B, value.A));

    public void Set(string name, Matrix4x4 value) => Gl.UniformMatrix4fv(Find(name), 1, 0, &value);

    public void Set(string name, ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* first = values)
            Gl.Uniform4fv(Find(name), values.Length, first);
    }

    public void Apply(Material? material)
    {
        // A program keeps its uniforms between draws, so what this material lacks is reset, or the
        // previous material's value would show.
        foreach (var (name, unset) in materialValues)
            Set(name, material is not null && material.TryGet(name, out var value) ? value : unset);
    }

    public void Dispose() => Gl.DeleteProgram(program);

    static string Read(string name)
    {
        using var stream = typeof(ShaderProgram).Assembly.GetManifestResourceStream($"Shaders/{name}.glsl")
            ?? throw new InvalidOperationException($"There is no shader named \"{name}\".");
        // Included files are expanded the same way, so the uniforms they declare are in the text
        // that the constructor searches.
        return Include().Replace(new StreamReader(stream).ReadToEnd(), match => Read(match.Groups[1].Value));
    }

    static void Check(
        string name,
        uint thing,
        uint status,
        delegate* unmanaged<uint, uint, int*, void> ask,
        delegate* unmanaged<uint, int, int*, byte*, void> readLog
    )
    {
        int succeeded,
            length;
        ask(thing, status, &succeeded);
        if (succeeded != 0)
            return;
        var log = stackalloc byte[4096];
        readLog(thing, 4096, &length, log);
        throw new InvalidOperationException(
            $"The shader \"{name}\" does not build: {Encoding.UTF8.GetString(log, length)}"
        );
    }

    void Attach(string name, uint stage, string source)
    {
        var shader = Gl.CreateShader(stage);
        // With null for the lengths, GL reads up to the zero added here.
        fixed (byte* text = Encoding.UTF8.GetBytes(source + '\0'))
            Gl.ShaderSource(shader, 1, &text, null);
        Gl.CompileShader(shader);
        Check(name, shader, Gl.CompileStatus, Gl.GetShaderiv, Gl.GetShaderInfoLog);
        Gl.AttachShader(program, shader);
        // An attached shader is only marked for deletion, and goes when the program does.
        Gl.DeleteShader(shader);
    }

    int Find(string name)
    {
        if (locations.TryGetValue(name, out var location))
            return location;
        fixed (byte* text = Encoding.ASCII.GetBytes(name + '\0'))
            return locations[name] = Gl.GetUniformLocation(program, text);
    }

    [GeneratedRegex("""#include "(\S+)\.glsl"\s""")]
    private static partial Regex Include();

    [GeneratedRegex(@"uniform vec4 (_\w+);")]
    private static partial Regex MaterialUniform();
}
