namespace Tarvisk.Desktop;

/// <summary>Builds each variant of a shader when it is first needed.</summary>
sealed unsafe class ShaderLibrary : IDisposable
{
    readonly Dictionary<(string, ShaderOptions), ShaderProgram> programs = [];
    readonly uint emptyArray = Gl.Make(Gl.GenVertexArrays);

    public ShaderProgram Use(string name, ShaderOptions options = ShaderOptions.None)
    {
        if (!programs.TryGetValue((name, options), out var program))
            programs[(name, options)] = program = new ShaderProgram(name, options);
        program.Use();
        return program;
    }

    /// <summary>Deletes the variants that will not be asked for again, such as those of another quality level.</summary>
    public void Forget(Func<ShaderOptions, bool> stale)
    {
        // A dictionary may lose entries while it is walked.
        foreach (var (key, program) in programs)
        {
            if (!stale(key.Item2))
                continue;
            program.Dispose();
            programs.Remove(key);
        }
    }

    /// <summary>Runs the shader in use over the whole target.</summary>
    public void FillScreen()
    {
        Gl.BindVertexArray(emptyArray);
        Gl.DrawArrays(Gl.Triangles, 0, 3);
    }

    public void Dispose()
    {
        foreach (var program in programs.Values)
            program.Dispose();
        Gl.Free(Gl.DeleteVertexArrays, emptyArray);
    }
}
