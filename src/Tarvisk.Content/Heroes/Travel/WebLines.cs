/*
 * Builds the web line that the heroes shoot, with its motion, its mesh and its spawner. Spawner
 * makes each web through Line, which puts a line strip on the root and a splayed cone on a child.
 * Growing and Fading describe how a line appears and goes, and the zip flights in WebTravel use
 * them too. The cone mesh is built once and shared.
 */
using Tarvisk.Skills;

namespace Tarvisk.Content;

/// <summary>The look of a web line.</summary>
public static class WebLines
{
    /// <summary>
    /// Sets both the depth of the splay in the mesh and the height told to WebConeEffect, so the
    /// two can't drift apart.
    /// </summary>
    const float ConeHeight = 0.35f;

    // The line stops one of its segments short of the cone; at six points to two metres a segment is under half a metre.
    const float StemLength = 0.5f;

    static readonly Color Thread = Color.Hex(0xF4F7FF);
    /// <summary>
    /// The factor is 0 at both ends, so the coils never shift the hand or the anchor, and they are
    /// widest at 0.3 of the way. It has to stay above Growing: static fields are initialised in the
    /// order they are written, and Growing reads it, as Fading in turn reads Growing.
    /// </summary>
    static readonly Curve PinnedAtBothEnds = Curve.Smooth((0, 0), (0.3f, 1), (1, 0));

    /// <summary>It leaves the hand in loose coils and snaps straight as it lands.</summary>
    public static readonly MathWebBehaviourPreset Growing = new()
    {
        SpawnDistance = new(5, 35),
        SpawnDuration = new(0.08f, 0.16f),
        SpawnFadeFactor = Curve.Through((0, 1), (0.6f, 0.7f), (1, 0)),
        WaveAmplitude = new(0.25f, 0.4f),
        WaveVerticalAmplitudeFadeFactor = PinnedAtBothEnds,
        WaveHorizontalAmplitudeFadeFactor = PinnedAtBothEnds,
        WaveFrequency = 1.8f,
        PointsDensity = 6,
        Thickness = 0.075f,
        ConnectWebEffect = Effects.WebEnd,
    };

    /// <summary>Let go, it slackens and sinks.</summary>
    public static readonly MathWebBehaviourPreset Fading = Growing with
    {
        SpawnDuration = new(0.2f, 0.3f),
        SpawnFadeFactor = Curve.Linear(0, 1.5f),
        WaveFrequency = 3,
        Gravity = 2,
        Thickness = 0.05f,
    };

    static readonly Lazy<Mesh> Splay = new(() =>
    {
        var threads = new MeshBuilder().Paint(Thread, glow: 0.3f);
        // The stem lies behind the origin, from -0.5 to 0, and covers the gap that the line
        // leaves.
        threads.Cone(new Vector3(0, 0, -StemLength), Vector3.Zero, 0.035f, 0.03f, sides: 5);
        // Seven threads stand about 51 degrees apart. Even ones reach 0.28 out and odd ones 0.36,
        // which keeps the rim ragged.
        for (var i = 0; i < 7; i++)
            threads.Cone(
                Vector3.Zero,
                Quaternion.Euler(0, 0, i * 360f / 7) * new Vector3(0.28f + 0.08f * (i % 2), 0, ConeHeight),
                0.03f,
                0.012f,
                sides: 4
            );
        return threads.Build();
    });

    public static Template<MathWebSpawner> Spawner =>
        new(() =>
            new SceneObject("Webs").Add(
                new MathWebSpawner
                {
                    webPrefab = new(Line),
                    spawnPreset = Growing,
                    destroyPreset = Fading,
                }
            )
        );

    static MathWeb Line()
    {
        var root = new SceneObject("Web");
        return root.Add(new MathWeb { Line = AddLine(root), WebCone = AddCone(root) });
    }

    // Wider toward the far end, where it would otherwise be thinner than a pixel.
    public static LineStrip AddLine(SceneObject root) =>
        root.Add(new LineStrip { Color = Thread, WidthAlong = Curve.Linear(0.6f, 1.8f) });

    /// <summary>
    /// The mesh is shared, but each cone gets a new material.
    /// </summary>
    public static WebConeEffect AddCone(SceneObject root)
    {
        var cone = root.AddChild("Cone");
        // The pose at rest. Spawning starts from a tenth of the width at full length, so the cone
        // opens sideways only; destroying closes it the same way while alpha falls to 0.
        var open = new WebConeAnimationKeyData(Vector3.One, Color.White);
        return cone.Add(
            new WebConeEffect
            {
                coneMesh = cone.Add(
                    new MeshRenderer
                    {
                        Mesh = Splay.Value,
                        CastsShadow = false,
                        SharedMaterial = new Material(Shaders.Unlit),
                    }
                ),
                coneHeight = ConeHeight,
                AnimationDuration = 0.06f,
                spawnAnimation = new(open with { scale = new(0.1f, 0.1f, 1) }, open, Curve.Linear()),
                destroyAnimation = new(open, new(new(0.1f, 0.1f, 1), Color.White with { A = 0 }), Curve.EaseInOut()),
            }
        );
    }
}
