namespace Tarvisk.Desktop;

/// <summary>
/// Two shadow maps. The far one holds all static scenery and is drawn again only when that, the sun or its size changes.
/// The near one follows the camera and holds what moves and the static scenery about it, which it copies from a larger
/// map drawn again only when the camera leaves that. Where what moves casts nothing, the near map is that larger one's
/// square, read where it lies.
/// </summary>
sealed unsafe class SunShadows(MeshPainter painter) : IDisposable
{
    const float NearDepth = 400;

    /// <summary>How far ahead of the camera the near map's centre lies, as a share of its reach.</summary>
    const float Lead = 0.35f;

    (Scenery? Scenery, int Version, Quaternion Sun) baked;

    /// <summary>
    /// The static scenery about the near map, with a margin all round: while the camera stays within it, each frame
    /// copies its square out and draws only what moves on top, and drawing the streets again waits for the camera to
    /// leave it.
    /// </summary>
    ShadowMap? nearStatics;
    (Scenery? Scenery, int Version, Quaternion Sun, Vector3 Center, float Texel) nearBaked;

    public ShadowMap Far { get; private set; } = new(1);
    public ShadowMap Near { get; private set; } = new(1);

    /// <param name="followsCamera">
    /// The view of the window's camera, whose near map may keep the static scenery from one frame to the next.
    /// </param>
    /// <param name="movers">False leaves out what moves, for the bench.</param>
    public void Draw(
        Scenery scenery,
        Camera camera,
        Lighting light,
        QualityProfile quality,
        bool followsCamera,
        bool movers = true
    )
    {
        var worldToSun = Matrices.Inverse(Matrices.Compose(Vector3.Zero, light.SunRotation, Vector3.One));
        Gl.Enable(Gl.DepthClamp);
        Gl.Enable(Gl.DepthOffset);
        Gl.PolygonOffset(1.5f, 2);

        // Below the finest level the near map holds the static scenery too and sits in the far map's texture, so that
        // a pixel reads only one of them. Where nothing moves in it, the copy of the scenery about the camera sits there
        // too, beside a square of the near map's own for the cameras that draw into textures.
        var shared = !quality.Fine;
        var inPlace = shared && !quality.MoversCast;
        var copySize = CopySize(quality.NearShadowSize);
        var spareRows =
            inPlace ? copySize + ShadowMap.Gap
            : shared ? quality.NearShadowSize + ShadowMap.Gap
            : 0;
        if (Far.Size != quality.FarShadowSize || Far.SpareRows != spareRows || Near.Size != quality.NearShadowSize)
        {
            Near.Dispose();
            Far.Dispose();
            nearStatics?.Dispose();
            Far = new ShadowMap(quality.FarShadowSize, spareRows);
            Near =
                inPlace ? new ShadowMap(Far, quality.NearShadowSize, copySize + ShadowMap.Gap)
                : shared ? new ShadowMap(Far, quality.NearShadowSize)
                : new ShadowMap(quality.NearShadowSize);
            nearStatics = inPlace ? new ShadowMap(Far, copySize) : null;
            (baked, nearBaked) = (default, default);
        }
        if (baked.Scenery != scenery || baked.Version != scenery.StaticVersion || baked.Sun != light.SunRotation)
        {
            baked = (scenery, scenery.StaticVersion, light.SunRotation);
            Far.Begin(worldToSun, StaticExtent(scenery, worldToSun));
            Cast(scenery, camera, Far, detailRange: 0, statics: true, movers: false);
            // Emptying the far map's texture emptied the copy in it as well.
            if (inPlace)
                nearBaked = default;
        }

        // Moving in whole texels keeps the edges of shadows from crawling.
        var reach = quality.NearShadowReach;
        var texel = reach / Near.Size;
        var focus = Matrices.Point(worldToSun, camera.Transform.Position + camera.Transform.Forward * (reach * Lead));
        focus = new Vector3(MathF.Round(focus.X / texel) * texel, MathF.Round(focus.Y / texel) * texel, focus.Z);
        movers &= quality.MoversCast;
        if (!followsCamera)
        {
            Near.Begin(worldToSun, new Bounds(focus, new Vector3(reach, reach, NearDepth)));
            Cast(scenery, camera, Near, quality.DetailRange, statics: true, movers);
        }
        else
        {
            var (x, y) = NearStatics(scenery, camera, light, worldToSun, ref focus, texel);
            var box = new Bounds(focus, new Vector3(reach, reach, NearDepth));
            if (inPlace)
                Near.Show(worldToSun, box, nearStatics!, x, y);
            else
            {
                Near.Begin(worldToSun, box, nearStatics!, x, y);
                Cast(scenery, camera, Near, quality.DetailRange, statics: false, movers);
            }
        }

        Gl.Disable(Gl.DepthOffset);
        Gl.Disable(Gl.DepthClamp);
        Gl.Bind(TextureSlot.FarShadow, Far.Texture);
        Gl.Bind(TextureSlot.NearShadow, Near.Texture);
    }

    public void Dispose()
    {
        Far.Dispose();
        Near.Dispose();
        nearStatics?.Dispose();
    }

    /// <summary>
    /// Draws the static scenery round the focus again if the copy of it no longer covers the near map, and gives the
    /// texel at which the near map's square begins in it. The focus takes the copy's depth, so that the two agree.
    /// </summary>
    (int X, int Y) NearStatics(
        Scenery scenery,
        Camera camera,
        Lighting light,
        Matrix4x4 worldToSun,
        ref Vector3 focus,
        float texel
    )
    {
        var (center, size) = (nearBaked.Center, CopySize(Near.Size));
        var spare = (size - Near.Size) / 2;
        var (x, y) = ((int)MathF.Round((focus.X - center.X) / texel), (int)MathF.Round((focus.Y - center.Y) / texel));
        if (
            nearStatics?.Size != size
            || nearBaked != (scenery, scenery.StaticVersion, light.SunRotation, center, texel)
            || Math.Abs(x) > spare
            || Math.Abs(y) > spare
        )
        {
            if (nearStatics?.Size != size)
            {
                nearStatics?.Dispose();
                nearStatics = new ShadowMap(size);
            }
            var eye = Matrices.Point(worldToSun, camera.Transform.Position);
            center = new Vector3(MathF.Round(eye.X / texel) * texel, MathF.Round(eye.Y / texel) * texel, focus.Z);
            (x, y) = ((int)MathF.Round((focus.X - center.X) / texel), (int)MathF.Round((focus.Y - center.Y) / texel));
            nearBaked = (scenery, scenery.StaticVersion, light.SunRotation, center, texel);
            nearStatics.Begin(worldToSun, new Bounds(center, new Vector3(size * texel, size * texel, NearDepth)));
            // The finest of everything, as the far map takes it, since the copy serves wherever the camera goes in it.
            Cast(scenery, camera, nearStatics, detailRange: 0, statics: true, movers: false);
        }
        focus = new Vector3(center.X + x * texel, center.Y + y * texel, center.Z);
        return (spare + x, spare + y);
    }

    /// <summary>
    /// Texels across the copy of the static scenery about the camera. The near square sits ahead of the camera and
    /// swings round it as the camera turns, so the copy is centred on the camera and reaches that far every way, and a
    /// little further for the camera to move in.
    /// </summary>
    static int CopySize(int nearSize) => nearSize + 2 * ((int)MathF.Ceiling(nearSize * Lead) + nearSize / 16);

    static Bounds StaticExtent(Scenery scenery, Matrix4x4 worldToSun)
    {
        var (min, max) = (-Vector3.One, Vector3.One);
        foreach (var renderer in scenery.Renderers)
        {
            if (renderer is not MeshRenderer { IsStatic: true, CastsShadow: true } caster)
                continue;
            // A joined mesh by its sections, whose boxes turned to the sun hold less than the box of them all.
            if (caster.Mesh.Sections.Length == 0)
                Grow(caster.Bounds);
            foreach (var section in caster.Mesh.Sections)
                Grow(Matrices.Box(caster.Transform.LocalToWorld, section.Bounds));
        }
        // The margin leaves the map's border lit, and all that lies outside it reads the border.
        return new Bounds((min + max) / 2, (max - min) * 1.01f + Vector3.Forward * NearDepth);

        void Grow(Bounds bounds)
        {
            var box = Matrices.Box(worldToSun, bounds);
            (min, max) = (Vector3.Min(min, box.Min), Vector3.Max(max, box.Max));
        }
    }

    void Cast(Scenery scenery, Camera camera, ShadowMap map, float detailRange, bool statics, bool movers)
    {
        var sight = new Sight(new Frustum(map.WorldToClip), camera.Transform.Position, detailRange);
        for (var i = 0; i < scenery.Renderers.Count; i++)
        {
            if (
                scenery.Renderers[i] is not MeshRenderer { CastsShadow: true } caster
                || !(caster.IsStatic ? statics : movers)
            )
                continue;
            if (
                SceneRenderer.IsTranslucent(caster.SharedMaterial)
                || !camera.CanSee(caster)
                || !sight.Sees(caster, out _)
            )
                continue;
            var program = painter.Use(caster, "Passes/Caster");
            program.Set("WorldToSun", map.WorldToClip);
            painter.Draw(caster, program, sight, level: FigureLevels.Casting);
        }
    }
}
