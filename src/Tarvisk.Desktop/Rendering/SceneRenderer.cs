using System.Runtime.InteropServices;
using Vector4 = System.Numerics.Vector4;

namespace Tarvisk.Desktop;

/// <summary>Draws what the cameras of the running game see: first those with a texture, then the main one to the window.</summary>
public sealed unsafe class SceneRenderer : IDisposable
{
    const int TextureSamples = 4;

    /// <summary>
    /// On a processor that draws, the triangles after which the picture so far goes to the device, so that the shading
    /// of one part runs while the next is set up: a Low frame of a fight is handed over in about three parts.
    /// </summary>
    const int HandOverEvery = 20000;

    /// <summary>Triangles let go in one frame that are worth a full collection: the city's are tens of megabytes.</summary>
    const long CollectAfterReleasing = 8 << 20;

    /// <summary>By then the variants of a new quality level are built, and the scratch of building them can go.</summary>
    const int FramesToSettle = 120;

    readonly ShaderLibrary shaders = new();
    readonly MeshPainter meshes;
    readonly SunShadows shadows;
    readonly HighlightPainter highlights;
    readonly EffectPainter effects;
    readonly Footprints footprints;
    readonly GpuCache<RenderTexture, Surface> textures = new(texture => new Surface(
        texture.Width,
        texture.Height,
        TextureSamples
    ));
    readonly uint viewBuffer = Gl.Make(Gl.GenBuffers);
    readonly List<(MeshRenderer Renderer, float Order)> solid = [];
    readonly List<(MeshRenderer Renderer, float Order)> figures = [];
    readonly List<(MeshRenderer Renderer, float Order)> translucent = [];
    readonly List<(Renderer Renderer, float Order)> sprites = [];
    readonly List<MeshRenderer> standIns = [];
    readonly List<GpuInstance> copies = [];
    Surface? screen;
    QualityProfile? lastQuality;
    int framesToSettle;

    public SceneRenderer()
    {
        meshes = new MeshPainter(shaders);
        shadows = new SunShadows(meshes);
        highlights = new HighlightPainter(meshes);
        effects = new EffectPainter(shaders);
        footprints = new Footprints(meshes);
        DeviceName = Marshal.PtrToStringUTF8(Gl.GetString(Gl.RendererName)) ?? "";
        IsSoftware = ((string[])["llvmpipe", "softpipe", "software", "swiftshader", "basic render"]).Any(name =>
            DeviceName.Contains(name, StringComparison.OrdinalIgnoreCase)
        );
        HandBack(0, 0);
    }

    public string DeviceName { get; }

    public bool IsSoftware { get; }

    /// <summary>Of the last frame, shadows included.</summary>
    public int DrawCalls => meshes.DrawCalls;
    public int Triangles => meshes.Triangles;

    /// <summary>The draw calls and triangles of the frame so far.</summary>
    public (int Calls, int Triangles) Work => (meshes.DrawCalls, meshes.Triangles);

    /// <summary>What the uploaded meshes hold of the device's memory.</summary>
    public static long MeshBytes => GpuMesh.HeldBytes;

    /// <summary>How many figures' meshes wait for their levels of detail, which are made on another thread.</summary>
    public static int MeshesMakingLevels => GpuMesh.MeshesMakingLevels;

    /// <summary>For the bench: how long each part of the frame takes.</summary>
    public PassTimes Passes { get; } = new();

    /// <summary>For the bench: what the frames leave out.</summary>
    public LeftOut LeftOut { get; set; }

    /// <summary>Metres from the eye past which <see cref="LeftOut.FarScenery"/> leaves the solid scenery out.</summary>
    public const float FarSceneryBeyond = 60;

    /// <summary>Multisamples the window's picture at any cost: for photographs.</summary>
    public bool BestEdges { get; set; }

    /// <summary>Draws every figure at this level of detail, whatever its size: for photographs that compare them.</summary>
    public int? FigureLevel { get; set; }

    /// <summary>Called with the main camera's view and projection while its depth is still there to test against.</summary>
    public Action<Matrix4x4>? PaintInWorld { get; set; }

    /// <summary>The OpenGL name of a camera's picture. Its first row is the bottom one.</summary>
    public uint TextureOf(RenderTexture texture) => textures[texture].Picture;

    /// <summary>Serves the cameras that draw into textures.</summary>
    public void DrawTextures(bool singleShotsOnly)
    {
        var scenery = Scenery.Current;
        for (var i = scenery.Cameras.Count - 1; i >= 0; i--)
        {
            if (scenery.Cameras[i] is not { Target: { } target } camera || (singleShotsOnly && !camera.SingleShot))
                continue;
            var surface = textures[target];
            DrawView(scenery, camera, surface, QualityProfile.Current);
            // The heroes' portraits and previews are taken once, and their samples and depth would outweigh the city.
            if (camera.SingleShot)
                surface.KeepPictureOnly();
            camera.Enabled = !camera.SingleShot;
        }
    }

    public void Draw(int width, int height)
    {
        var scenery = Scenery.Current;
        var quality = QualityProfile.Current;
        if (quality != lastQuality)
            ChangeQuality(quality);
        meshes.DrawCalls = meshes.Triangles = 0;
        var handsOver = IsSoftware && !LeftOut.HasFlag(LeftOut.HandingOver);
        meshes.HandOverEvery = handsOver ? HandOverEvery : 0;
        Passes.Start();
        DrawTextures(singleShotsOnly: false);
        Passes.Mark(Pass.Textures, Work);
        if (Camera.Main is { } main)
        {
            var surface = FitScreen(width, height, BestEdges ? TextureSamples : quality.Samples);
            DrawView(scenery, main, surface, quality);
            Present(main, surface, width, height, quality);
            // The window's canvas is set up while the picture is stretched to it.
            if (handsOver)
                meshes.HandOver();
            Passes.Mark(Pass.Present, Work);
        }
        else
        {
            HandBack(width, height);
            Gl.ClearColor(0.05f, 0.07f, 0.1f, 1);
            Gl.Clear(Gl.ColorBit);
        }
        HandBack(width, height);
        if (GpuMesh.TakeReleasedBytes() >= CollectAfterReleasing)
            Housekeeping.CollectAfterLoading();
        else if (framesToSettle > 0 && --framesToSettle == 0)
            Housekeeping.TrimNativeHeap();
    }

    public void Dispose()
    {
        foreach (var part in (IDisposable?[])[shaders, meshes, shadows, effects, textures, screen])
            part?.Dispose();
        Gl.Free(Gl.DeleteBuffers, viewBuffer);
    }

    internal static bool IsTranslucent(Material? material) =>
        material is not null && (IsFlat(material) || Cover(material) < 1);

    static bool IsFlat(Material? material) => material?.Shader is Shaders.Unlit or Shaders.Additive or Shaders.Barrier;

    static float Cover(Material material) =>
        material.Color.A
        * (material.TryGet(Shaders.TintColor, out var tint) ? tint.W : 1)
        * (material.TryGet(Shaders.Opacity, out var opacity) ? opacity.X : 1);

    /// <summary>Leaves the state as Raylib's own drawing expects to find it.</summary>
    static void HandBack(int width, int height)
    {
        Gl.BindFramebuffer(Gl.Framebuffer, 0);
        Gl.Viewport(0, 0, width, height);
        Gl.BindVertexArray(0);
        Gl.UseProgram(0);
        Gl.Bind(TextureSlot.Picture, 0);
        Gl.FrontFace(Gl.CounterClockwise);
        Gl.Enable(Gl.Culling);
        Gl.Disable(Gl.DepthTest);
        Gl.DepthMask(1);
        Gl.Enable(Gl.Blending);
        Gl.BlendFunc(Gl.SourceAlpha, Gl.OneMinusSourceAlpha);
    }

    /// <summary>Lets go of the variants that only the level before drew the lit world with.</summary>
    void ChangeQuality(QualityProfile quality)
    {
        if (lastQuality is not null)
        {
            shaders.Forget(options =>
                options.HasFlag(ShaderOptions.Shadowed) && options.HasFlag(ShaderOptions.Fine) != quality.Fine
            );
            framesToSettle = FramesToSettle;
        }
        lastQuality = quality;
    }

    Surface FitScreen(int width, int height, int samples)
    {
        var scale = GraphicsQuality.ResolutionScale;
        (width, height) = (Math.Max(1, (int)(width * scale)), Math.Max(1, (int)(height * scale)));
        if (screen is not null && (screen.Width, screen.Height, screen.Samples) == (width, height, samples))
            return screen;
        screen?.Dispose();
        return screen = new Surface(width, height, samples);
    }

    void DrawView(Scenery scenery, Camera camera, Surface surface, QualityProfile quality)
    {
        var light = camera.Lighting ?? scenery.Lighting;
        var eye = camera.Transform.Position;
        var shown = camera.FollowedShown;
        var sight = new Sight(
            new Frustum(camera.ViewProjection),
            eye,
            quality.DetailRange,
            Sight.CrowdedBetween(eye, camera.Focus),
            shown < 1 ? camera.Followed : null,
            shown,
            camera,
            FigureLevels.PixelsPerMetre(surface.Height, camera.FieldOfView),
            FigureLevel
        );
        var options = ShaderOptions.None;
        meshes.DrawsWhole = LeftOut.HasFlag(LeftOut.WholeScenery);
        Sort(scenery, camera, sight, standsIn: !quality.MoversCast);

        Gl.Disable(Gl.Blending);
        Gl.Enable(Gl.Culling);
        Gl.Enable(Gl.DepthTest);
        Gl.DepthFunc(Gl.LessOrEqual);
        Gl.DepthMask(1);
        if (camera.Background is null && !LeftOut.HasFlag(LeftOut.Shadows))
        {
            shadows.Draw(
                scenery,
                camera,
                light,
                quality,
                followsCamera: camera.Target is null,
                movers: !LeftOut.HasFlag(LeftOut.MovingCasters)
            );
            MarkOnScreen(camera, Pass.Shadows);
            if (!LeftOut.HasFlag(LeftOut.ShadowReads))
                options = ShaderOptions.Shadowed | (quality.Fine ? ShaderOptions.Fine : ShaderOptions.None);
        }
        Gl.Upload(Gl.UniformBuffer, viewBuffer, [new ViewUniforms(camera, light, surface, shadows)], Gl.StreamDraw);
        Gl.BindBufferBase(Gl.UniformBuffer, 0, viewBuffer);

        surface.Begin();
        var back = camera.Background ?? light.Horizon;
        Gl.ClearColor(back.R * back.A, back.G * back.A, back.B * back.A, back.A);
        Gl.Clear(Gl.ColorBit | Gl.DepthBit | Gl.StencilBit);
        var farthest = LeftOut.HasFlag(LeftOut.FarScenery) ? FarSceneryBeyond : float.MaxValue;
        foreach (var (renderer, order) in solid)
            if (order < farthest || order >= camera.Far)
            {
                // A joined mesh nearer than that leaves out its sections beyond it, the ground's aside.
                meshes.SectionsWithin = order >= camera.Far ? float.MaxValue : farthest;
                DrawMesh(renderer, options, sight);
            }
        meshes.SectionsWithin = float.MaxValue;
        MarkOnScreen(camera, Pass.Scenery);
        DrawFigures(scenery, options, sight);
        MarkOnScreen(camera, Pass.Figures);

        Gl.DepthMask(0);
        Gl.FrontFace(Gl.Clockwise);
        if (camera.Background is null)
        {
            shaders.Use("Passes/Sky");
            shaders.FillScreen();
        }
        MarkOnScreen(camera, Pass.Sky);
        DrawBlended(scenery, camera, surface, options, sight);
        surface.Resolve(withDepth: camera.ScreenPass is not null);
        MarkOnScreen(camera, Pass.Blended);
    }

    void DrawBlended(Scenery scenery, Camera camera, Surface surface, ShaderOptions options, in Sight sight)
    {
        Gl.Enable(Gl.Blending);
        Gl.BlendFunc(Gl.One, Gl.OneMinusSourceAlpha);
        highlights.DrawOutlines(scenery, solid, figures, sight);
        Gl.Disable(Gl.Culling);
        foreach (var standIn in standIns)
            footprints.Draw(standIn, sight);
        for (var i = 0; i < translucent.Count; )
        {
            var renderer = translucent[i].Renderer;
            Gl.Switch(Gl.Culling, !IsFlat(renderer.SharedMaterial));
            var alike = GatherCopies(i, sight);
            if (alike > 1)
                DrawCopies(renderer, options);
            else
                DrawMesh(renderer, options, sight);
            i += Math.Max(alike, 1);
        }
        Gl.Disable(Gl.Culling);
        meshes.DrawCalls += effects.Draw(sprites, camera, surface);

        if (camera.Target is not null || PaintInWorld is null)
            return;
        Gl.BlendFunc(Gl.SourceAlpha, Gl.OneMinusSourceAlpha);
        PaintInWorld(camera.ViewProjection);
    }

    /// <summary>
    /// How many of the translucent things from this one on draw alike, each as a copy of it; and their places, for
    /// <see cref="DrawCopies"/>. They are drawn in the same order as one by one.
    /// </summary>
    int GatherCopies(int first, in Sight sight)
    {
        copies.Clear();
        var (mesh, material) = (translucent[first].Renderer.Mesh, translucent[first].Renderer.SharedMaterial);
        for (var i = first; i < translucent.Count; i++)
        {
            var renderer = translucent[i].Renderer;
            if (
                renderer.Mesh != mesh
                || !DrawsAlike(material, renderer.SharedMaterial)
                || !DrawsPlain(renderer, sight)
                || !Copies.Place(renderer.Transform, out var place)
            )
                break;
            copies.Add(new GpuInstance(place.Position, place.Scale, place.Sin, place.Cos, Color.White));
        }
        return copies.Count;
    }

    static bool DrawsAlike(Material? one, Material? other) =>
        one is null ? other is null : other is not null && one.DrawsLike(other);

    /// <summary>A mesh of its own, whole, that nothing thins, screens or fades.</summary>
    static bool DrawsPlain(MeshRenderer renderer, in Sight sight) =>
        renderer.GetType() == typeof(MeshRenderer)
        && !renderer.Mesh.DrawnOnly
        && renderer.Mesh.Sections.Length == 0
        && !sight.Thins(renderer)
        && !sight.Screens(renderer)
        && !(renderer.GivesWay && sight.Crowded is not null)
        && renderer.SharedMaterial?.GetVector(Shaders.MaskVariant) is null or { X: 0, Y: 0, Z: 0, W: 0 };

    void DrawCopies(MeshRenderer first, ShaderOptions options)
    {
        meshes.Use(first, first.SharedMaterial?.Shader ?? Shaders.Lit, options | ShaderOptions.Instanced);
        meshes.DrawCopies(first.Mesh, CollectionsMarshal.AsSpan(copies));
    }

    /// <summary>The figures come after the scenery, with what of them shows through walls before them.</summary>
    void DrawFigures(Scenery scenery, ShaderOptions options, in Sight sight)
    {
        Gl.DepthMask(0);
        Gl.Enable(Gl.Blending);
        Gl.BlendFunc(Gl.One, Gl.OneMinusSourceAlpha);
        highlights.DrawSeeThrough(scenery, figures, ordered: true, sight);
        Gl.Disable(Gl.Blending);
        Gl.Enable(Gl.Culling);
        Gl.DepthMask(1);
        if (!LeftOut.HasFlag(LeftOut.Figures))
            foreach (var (renderer, _) in figures)
                DrawMesh(renderer, options, sight);
        Gl.DepthMask(0);
        Gl.Enable(Gl.Blending);
        highlights.DrawSeeThrough(scenery, figures, ordered: false, sight);
        Gl.Disable(Gl.Blending);
        Gl.Enable(Gl.Culling);
        Gl.DepthMask(1);
    }

    /// <summary>Solid things go near to far, with the ground last, so that few pixels are shaded twice; the rest far to near.</summary>
    /// <param name="standsIn">What only casts for something else is kept, for that one's patch on the ground.</param>
    void Sort(Scenery scenery, Camera camera, in Sight sight, bool standsIn)
    {
        solid.Clear();
        figures.Clear();
        translucent.Clear();
        sprites.Clear();
        standIns.Clear();
        for (var i = 0; i < scenery.Renderers.Count; i++)
        {
            var renderer = scenery.Renderers[i];
            var material = renderer.SharedMaterial;
            if (!camera.CanSee(renderer) || (material is not null && Cover(material) <= 0))
                continue;
            if (renderer is MeshRenderer { ShadowOnly: true } standIn)
            {
                if (standsIn && sight.Sees(standIn, out _))
                    standIns.Add(standIn);
                continue;
            }
            if (renderer is not MeshRenderer mesh)
                sprites.Add(
                    (renderer, renderer.Owner.Id * 1e-4f - Vector3.Distance(renderer.Transform.Position, sight.Eye))
                );
            else if (!sight.Sees(mesh, out var distance) || (sight.Shown <= 0 && sight.Thins(mesh)))
                continue;
            else if (IsTranslucent(material))
                translucent.Add((mesh, -distance));
            else if (mesh is SkinnedRenderer)
                figures.Add((mesh, distance));
            else
                solid.Add(
                    (
                        mesh,
                        material?.Shader is Shaders.Road or Shaders.Paving or Shaders.Water
                            ? distance + camera.Far
                            : distance
                    )
                );
        }
        solid.Sort(static (a, b) => a.Order.CompareTo(b.Order));
        figures.Sort(static (a, b) => a.Order.CompareTo(b.Order));
        translucent.Sort(static (a, b) => a.Order.CompareTo(b.Order));
        sprites.Sort(static (a, b) => a.Order.CompareTo(b.Order));
    }

    void DrawMesh(MeshRenderer renderer, ShaderOptions options, in Sight sight)
    {
        var level = FigureLevels.Of(renderer, sight);
        var material = renderer.SharedMaterial;
        if (material is not null && material.GetVector(Shaders.MaskVariant) != default)
            options |= ShaderOptions.Scuffed;
        var shader = material?.Shader ?? Shaders.Lit;
        if (sight.Thins(renderer) || sight.Screens(renderer))
        {
            var program = meshes.Use(renderer, shader, options | ShaderOptions.Thinned);
            program.Set("Shown", new Vector4(sight.Thins(renderer) ? sight.Shown : Camera.ScreeningShown));
            meshes.Draw(renderer, program, sight, level: level);
        }
        else if (renderer is InstancedRenderer && sight.MayScreen(renderer))
        {
            // The few posts in the way of the hero thin out whole, as the figures in the way do, and what gives way
            // still fades about the sight as well; the rest draw as before.
            var fades = renderer.GivesWay && sight.Crowded is not null ? ShaderOptions.Fading : ShaderOptions.None;
            var program = meshes.Use(renderer, shader, options | ShaderOptions.Thinned | fades);
            program.Set("Shown", new Vector4(Camera.ScreeningShown));
            meshes.Draw(renderer, program, sight, screening: true);
            DrawWhole(renderer, shader, options, sight, level, screening: false);
        }
        else
            DrawWhole(renderer, shader, options, sight, level, screening: null);
    }

    /// <summary>Draws a mesh that nothing thins, fading what gives way about the camera.</summary>
    void DrawWhole(
        MeshRenderer renderer,
        string shader,
        ShaderOptions options,
        in Sight sight,
        int level,
        bool? screening
    )
    {
        if (!renderer.GivesWay || sight.Crowded is null)
            meshes.Draw(renderer, meshes.Use(renderer, shader, options), sight, screening: screening, level: level);
        else if (renderer is not InstancedRenderer && renderer.Mesh.Sections.Length == 0)
        {
            var bounds = renderer.Bounds;
            if (sight.Crowds(bounds.Center, bounds.Extents))
                options |= ShaderOptions.Fading;
            meshes.Draw(renderer, meshes.Use(renderer, shader, options), sight, level: level);
        }
        else
        {
            // Only the few copies or sections about the camera take the fading variant; the rest of the street draws as
            // it did.
            meshes.Draw(renderer, meshes.Use(renderer, shader, options), sight, crowding: false, screening: screening);
            meshes.Draw(
                renderer,
                meshes.Use(renderer, shader, options | ShaderOptions.Fading),
                sight,
                crowding: true,
                screening: screening
            );
        }
    }

    /// <summary>The cameras that draw into textures are counted apart, whole.</summary>
    void MarkOnScreen(Camera camera, Pass pass)
    {
        if (camera.Target is null)
            Passes.Mark(pass, Work);
    }

    void Present(Camera camera, Surface surface, int width, int height, QualityProfile quality)
    {
        HandBack(width, height);
        Gl.Disable(Gl.Blending);
        Gl.Disable(Gl.Culling);
        Gl.Bind(TextureSlot.SceneDepth, surface.Depth);
        Gl.Bind(TextureSlot.Picture, surface.Picture);
        var edges = quality.SmoothsEdges && surface.Samples == 1 ? ShaderOptions.Fine : ShaderOptions.None;
        shaders.Use(camera.ScreenPass?.Shader ?? "Passes/Present", edges).Apply(camera.ScreenPass);
        shaders.FillScreen();
        Gl.Bind(TextureSlot.SceneDepth, 0);
    }
}
