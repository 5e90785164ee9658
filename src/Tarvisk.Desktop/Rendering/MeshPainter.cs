using System.Runtime.InteropServices;
using Vector4 = System.Numerics.Vector4;

namespace Tarvisk.Desktop;

/// <summary>Where things are seen from, for culling and for choosing detail. A range of 0 takes the finest of everything.</summary>
/// <param name="Crowded">Around the eye and the way to its focus: what gives way and reaches in here fades.</param>
/// <param name="Followed">The body that the camera has come into, which keeps only a share of its pixels.</param>
/// <param name="Shown">That share.</param>
/// <param name="Lens">The camera itself, which tells the figures that stand in the way of the one it follows.</param>
/// <param name="PixelsPerMetre">
/// How many pixels of the surface drawn a metre upright at one metre from the eye takes, which chooses the figures'
/// levels of detail; 0 draws them whole.
/// </param>
/// <param name="Level">Every figure's level of detail, whatever its size: for photographs that compare the levels.</param>
readonly record struct Sight(
    Frustum Frustum,
    Vector3 Eye,
    float DetailRange,
    Bounds? Crowded = null,
    Transform? Followed = null,
    float Shown = 1,
    Camera? Lens = null,
    float PixelsPerMetre = 0,
    int? Level = null
)
{
    /// <summary>The farthest from the eye, or from the way to the focus, that the fading shader takes anything away.</summary>
    const float FadeReach = 3.5f;

    public static Bounds? CrowdedBetween(Vector3 eye, Vector3? focus) =>
        focus is { } to ? new Bounds((eye + to) / 2, Vector3.Abs(to - eye)).Grown(Vector3.One * FadeReach) : null;

    public bool Crowds(Vector3 center, Vector3 extents) =>
        Crowded is { } crowded && crowded.Intersects(new Bounds(center, extents * 2));

    public bool Thins(MeshRenderer renderer) => Followed is { } body && renderer.Transform.IsChildOf(body);

    /// <summary>Another figure, or a post, standing between the lens and the body that it follows.</summary>
    public bool Screens(MeshRenderer renderer) =>
        renderer is SkinnedRenderer { Bones: [var hips, ..] }
            ? Lens is { Followed: { } body } lens
                && !renderer.Transform.IsChildOf(body)
                && lens.Screens(hips.Position, renderer.Mesh.Bounds.Size.Y * renderer.Transform.WorldScale.Y)
            : renderer is not InstancedRenderer
                && ScreensPost(renderer, renderer.Transform.Position, renderer.Transform.WorldScale.Y);

    /// <summary>Whether some copies of these posts may stand between the lens and the body that it follows.</summary>
    public bool MayScreen(MeshRenderer renderer) => renderer.PoleRadius > 0 && Lens is { Followed: not null };

    /// <summary>One post, standing there at that scale, between the lens and the body that it follows.</summary>
    public bool ScreensPost(MeshRenderer renderer, Vector3 foot, float scale) =>
        MayScreen(renderer) && Lens!.ScreensPost(foot, renderer.Mesh.Bounds.Max.Y * scale, renderer.PoleRadius * scale);

    public bool Sees(MeshRenderer renderer, out float distance)
    {
        distance = 0;
        if (renderer is InstancedRenderer)
            return true;
        var bounds = renderer.Bounds;
        distance = Vector3.Distance(Eye, Vector3.Max(bounds.Min, Vector3.Min(bounds.Max, Eye)));
        // A joined mesh tells each of its sections' distance as it draws them.
        return (renderer.Mesh.Sections.Length > 0 || InRange(renderer, distance))
            && Frustum.Touches(bounds.Center, bounds.Extents);
    }

    public bool InRange(MeshRenderer renderer, float distance) =>
        DetailRange == 0
            ? renderer.ShownFrom == 0
            : distance >= renderer.ShownFrom * DetailRange && distance < renderer.ShownTo * DetailRange;
}

/// <summary>Draws one mesh renderer of any kind with any shader, and counts the work.</summary>
sealed unsafe class MeshPainter(ShaderLibrary shaders) : IDisposable
{
    readonly GpuCache<Mesh, GpuMesh> meshes = new(mesh => new GpuMesh(mesh));
    readonly Vector4[] boneRows = new Vector4[SkinnedRenderer.MaxBones * 3];
    readonly List<GpuInstance> copies = [];
    int[] runCounts = [];
    nint[] runStarts = [];
    int[] sectionOrder = [];
    float[] sectionDistances = [];

    /// <summary>
    /// The parts handed over that the device may still be drawing, as a ring. A processor that draws keeps a work area
    /// for each part that it holds at once and never frees one, and where the setting up outruns the shading, as at
    /// High, all of a frame's parts would wait at once: some tens of megabytes, still held once that quality is left.
    /// </summary>
    readonly nint[] partsInFlight = new nint[PartsInFlight];
    int nextPart;
    int sinceHandedOver;

    /// <summary>
    /// The device shades one part while another waits and the next is set up. Three held some 20 MB more in one run of
    /// three, and eight nearly as much as no limit at all, though it kept High's frame as it was.
    /// </summary>
    const int PartsInFlight = 2;

    public int DrawCalls { get; set; }
    public int Triangles { get; set; }

    /// <summary>
    /// Above 0, what has been drawn goes to the device after about this many triangles. A processor that draws sets up
    /// every triangle on one thread, and its other threads begin to shade the pixels only once the work is handed to
    /// them: handed over in parts, one part is shaded while the next is set up.
    /// </summary>
    public int HandOverEvery { get; set; }

    /// <summary>Draws a merged mesh whole wherever its bounds touch the view, rather than only its parts that do.</summary>
    public bool DrawsWhole { get; set; }

    /// <summary>For the bench: the sections of a joined mesh this far from the eye or farther are left out.</summary>
    public float SectionsWithin { get; set; } = float.MaxValue;

    public ShaderProgram Use(MeshRenderer renderer, string shader, ShaderOptions options = ShaderOptions.None)
    {
        options |= renderer switch
        {
            SkinnedRenderer => ShaderOptions.Skinned,
            InstancedRenderer => ShaderOptions.Instanced,
            _ => ShaderOptions.None,
        };
        if (renderer.SharedMaterial?.GetFloat(Shaders.Dissolve) > 0)
            options |= ShaderOptions.Dissolving;
        var program = shaders.Use(shader, options);
        program.Apply(renderer.SharedMaterial);
        return program;
    }

    public void PrepareHull(Mesh mesh) => meshes[mesh].PrepareHull(mesh);

    /// <param name="crowding">
    /// For an instanced or a joined mesh: true draws only the copies or sections that crowd the sight, false only the
    /// others.
    /// </param>
    /// <param name="screening">
    /// For an instanced mesh of posts: true draws only the copies in the way of the followed body, false only the others.
    /// </param>
    /// <param name="level">
    /// For a figure, its level of detail: 0 is the whole mesh, and each above it about half as many triangles; at the
    /// coarsest, a plainer figure of its own where it has one.
    /// </param>
    /// <param name="mesh">Drawn in place of the renderer's own, where it stands.</param>
    public void Draw(
        MeshRenderer renderer,
        ShaderProgram program,
        in Sight sight,
        bool? crowding = null,
        bool? screening = null,
        int level = 0,
        Mesh? mesh = null
    )
    {
        var model = renderer.Transform.LocalToWorld;
        Gl.FrontFace(model.GetDeterminant() < 0 ? Gl.CounterClockwise : Gl.Clockwise);
        if (mesh is null && level >= FigureLevels.Coarsest && renderer is SkinnedRenderer { Coarsest: { } plainer })
            (mesh, level) = (plainer, 0);
        mesh ??= renderer.Mesh;
        var gpu = meshes[mesh];
        int triangles;
        if (renderer is InstancedRenderer instanced)
        {
            Gather(instanced, sight, crowding, screening);
            if (copies.Count == 0)
                return;
            gpu.Draw(CollectionsMarshal.AsSpan(copies));
            triangles = copies.Count * mesh.TriangleCount;
        }
        else if (renderer is SkinnedRenderer skinned)
        {
            SetBones(skinned, program);
            if (level > 0)
                gpu.PrepareLevels(mesh);
            triangles = gpu.Draw(level: level);
        }
        else
        {
            program.Set("Model", model);
            if (gpu.Sections.Length > 0)
            {
                DrawSections(gpu, renderer, model, sight, crowding);
                return;
            }
            if (gpu.Parts.Length > 0 && !DrawsWhole)
            {
                DrawParts(gpu, model, sight.Frustum);
                return;
            }
            gpu.Draw();
            triangles = mesh.TriangleCount;
        }
        Count(triangles);
    }

    /// <summary>Copies of a mesh, each turned only about the upright and grown evenly, in one call.</summary>
    public void DrawCopies(Mesh mesh, ReadOnlySpan<GpuInstance> places)
    {
        Gl.FrontFace(Gl.Clockwise);
        meshes[mesh].Draw(places);
        Count(places.Length * mesh.TriangleCount);
    }

    /// <summary>Counts a draw call's work, and hands what has been drawn over once there is enough of it.</summary>
    void Count(int triangles)
    {
        DrawCalls++;
        Triangles += triangles;
        sinceHandedOver += triangles;
        if (HandOverEvery > 0 && sinceHandedOver >= HandOverEvery)
            HandOver();
    }

    /// <summary>Hands what has been drawn to the device, so that it starts on it.</summary>
    public void HandOver()
    {
        // The fence hands the part over as a flush would; then the oldest part still in flight is waited for.
        var handed = Gl.FenceSync(Gl.CommandsComplete, 0);
        ref var oldest = ref partsInFlight[nextPart];
        if (oldest != 0)
        {
            Gl.ClientWaitSync(oldest, Gl.FlushCommands, ulong.MaxValue);
            Gl.DeleteSync(oldest);
        }
        oldest = handed;
        nextPart = (nextPart + 1) % partsInFlight.Length;
        sinceHandedOver = 0;
    }

    /// <summary>Only the parts in view, in one call, with those that follow one another in the mesh as one run.</summary>
    void DrawParts(GpuMesh gpu, in Matrix4x4 model, in Frustum frustum)
    {
        if (runCounts.Length < gpu.Parts.Length)
            (runCounts, runStarts) = (new int[gpu.Parts.Length], new nint[gpu.Parts.Length]);
        var (runs, end, triangles) = (0, -1, 0);
        foreach (var part in gpu.Parts)
        {
            var box = Matrices.Box(model, part.Bounds);
            if (!frustum.Touches(box.Center, box.Extents))
                continue;
            if (part.Start == end)
                runCounts[runs - 1] += part.Count;
            else
                (runCounts[runs], runStarts[runs], runs) = (part.Count, part.Start * sizeof(int), runs + 1);
            end = part.Start + part.Count;
            triangles += part.Count / 3;
        }
        if (runs == 0)
            return;
        gpu.DrawRanges(runCounts.AsSpan(0, runs), runStarts.AsSpan(0, runs));
        Count(triangles);
    }

    /// <summary>
    /// The sections of a joined mesh in range and in view, near to far as the renderers they were would have gone, and
    /// of each its parts in view, in one call.
    /// </summary>
    void DrawSections(GpuMesh gpu, MeshRenderer renderer, in Matrix4x4 model, in Sight sight, bool? crowding)
    {
        var sections = gpu.Sections;
        if (sectionOrder.Length < sections.Length)
            (sectionOrder, sectionDistances) = (new int[sections.Length], new float[sections.Length]);
        if (runCounts.Length < gpu.Parts.Length)
            (runCounts, runStarts) = (new int[gpu.Parts.Length], new nint[gpu.Parts.Length]);
        var shown = 0;
        for (var i = 0; i < sections.Length; i++)
        {
            var box = Matrices.Box(model, sections[i].Section.Bounds);
            if (sections[i].Section.Count == 0 || !sight.Frustum.Touches(box.Center, box.Extents))
                continue;
            var distance = Vector3.Distance(sight.Eye, Vector3.Max(box.Min, Vector3.Min(box.Max, sight.Eye)));
            if (!sight.InRange(renderer, distance) || distance >= SectionsWithin)
                continue;
            if (crowding is { } crowds && sight.Crowds(box.Center, box.Extents) != crowds)
                continue;
            (sectionOrder[shown], sectionDistances[shown], shown) = (i, distance, shown + 1);
        }
        Array.Sort(sectionDistances, sectionOrder, 0, shown);
        var (runs, end, triangles) = (0, -1, 0);
        for (var i = 0; i < shown; i++)
        {
            var (section, first, count) = sections[sectionOrder[i]];
            for (var p = first; p < first + count; p++)
            {
                var part = DrawsWhole ? section : gpu.Parts[p];
                var box = Matrices.Box(model, part.Bounds);
                if (!DrawsWhole && !sight.Frustum.Touches(box.Center, box.Extents))
                    continue;
                if (part.Start == end)
                    runCounts[runs - 1] += part.Count;
                else
                    (runCounts[runs], runStarts[runs], runs) = (part.Count, part.Start * sizeof(int), runs + 1);
                end = part.Start + part.Count;
                triangles += part.Count / 3;
                if (DrawsWhole)
                    break;
            }
        }
        if (runs == 0)
            return;
        gpu.DrawRanges(runCounts.AsSpan(0, runs), runStarts.AsSpan(0, runs));
        Count(triangles);
    }

    public void Dispose()
    {
        meshes.Dispose();
        foreach (var part in partsInFlight)
            if (part != 0)
                Gl.DeleteSync(part);
    }

    void SetBones(SkinnedRenderer renderer, ShaderProgram program)
    {
        var count = Math.Max(1, renderer.Bones.Length);
        for (var bone = 0; bone < count; bone++)
        {
            var columns = Matrix4x4.Transpose(renderer.Pose(bone));
            for (var row = 0; row < 3; row++)
                boneRows[bone * 3 + row] = columns[row];
        }
        program.Set("Bones", boneRows.AsSpan(0, count * 3));
    }

    void Gather(InstancedRenderer renderer, in Sight sight, bool? crowding, bool? screening)
    {
        copies.Clear();
        var bounds = renderer.Mesh.Bounds;
        var width = bounds.Center.Flat.Length + bounds.Extents.Flat.Length;
        var extents = new Vector3(width, bounds.Extents.Y, width);
        foreach (var (position, yaw, scale, tint) in renderer.Placements)
        {
            if (!sight.InRange(renderer, Vector3.Distance(position, sight.Eye)))
                continue;
            var center = position + Vector3.Up * (bounds.Center.Y * scale);
            if (!sight.Frustum.Touches(center, extents * scale))
                continue;
            if (crowding is { } crowds && sight.Crowds(center, extents * scale) != crowds)
                continue;
            if (screening is { } screens && sight.ScreensPost(renderer, position, scale) != screens)
                continue;
            var (sin, cos) = MathF.SinCos(yaw * Maths.DegToRad);
            copies.Add(new GpuInstance(position, scale, sin, cos, tint));
        }
    }
}
