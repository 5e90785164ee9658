/*
 * Builds one scene that holds a sample of each drawing feature and saves it twice, plainly as
 * "features" and then through a full-screen pass as "reveal". Shapes makes the solid forms as a
 * single mesh, Place puts a mesh into the scene with a material of its own, and AddPortrait adds a
 * hero with a second camera. Everything has to be in place before the game steps, because both
 * pictures are taken after that.
 */
using Tarvisk.Content;

namespace Tarvisk.Playtest;

/// <summary>
/// One of everything that the renderer can do. The camera looks along +z, and the red arrow points along +x, so it must
/// point right, and the sign over it must read from left to right.
/// </summary>
sealed class DrawingGallery : IGallerySubject
{
    public string Name => "drawing";

    public void Shoot(Studio studio)
    {
        studio.AddFloor();
        // The camera is kept because the second picture hangs its screen pass on it.
        var camera = studio.Look(new Vector3(0, 3.4f, -8), new Vector3(0, 1.2f, 2), 50);
        Place(Shapes(), Vector3.Zero);

        // One mesh serves all five figures below. They differ only in their materials and in the
        // Highlight on their owners.
        var figure = new MeshBuilder()
            .Paint(Color.Hex(0x19B5A5), gloss: 0.4f)
            .Limb(new Vector3(0, 0.4f, 0), new Vector3(0, 1.1f, 0), 0.35f, 0.25f, 12)
            .Paint(Color.Hex(0xFFB238))
            .Box(new Vector3(0, 1.6f, 0), Vector3.One * 0.4f)
            .Build();
        Place(figure, new Vector3(-4, 0, 3.5f)).Owner.Add(new Highlight { Highlighted = true });
        Place(figure, new Vector3(-2.5f, 0, 3.5f)).Material.Set(Shaders.Dissolve, 0.45f);
        Place(figure, new Vector3(-1, 0, 3.5f)).Material.Set(Shaders.Opacity, 0.5f);
        Place(figure, new Vector3(0.5f, 0, 3.5f)).Material.Set(Shaders.MaskVariant, 0, 0, 1, 0);
        // This figure stands at z 4.5, behind the wall that Shapes puts at z 3, so that the wall
        // covers part of it and seeing through has something to show.
        Place(figure, new Vector3(2.6f, 0, 4.5f)).Owner.Add(new Highlight { SeeThrough = true });

        new SceneObject("Line").Add<LineStrip>().SetPoints(new(-6, 4, 4), new(-2, 3, 4), new(2, 3.2f, 4), new(6, 5, 4));
        foreach (var sprite in Enum.GetValues<ParticleSprite>())
        {
            // The enum's number sets the place in the row, one unit apart: value 0 lands at x -5.5
            // and value 11 at 5.5. A new sprite extends the row to the right.
            var holder = new SceneObject("Sprite")
            {
                Transform = { Position = new Vector3((int)sprite - 5.5f, 4.4f, 5) },
            };
            // A burst of one with a long lifetime leaves a single particle to look at, still alive
            // when the pictures are taken.
            holder.Add(
                new ParticleEmitter
                {
                    Sprite = sprite,
                    Burst = 1,
                    Lifetime = 9,
                    StartAngle = 0,
                    Color = Color.Hex(0xE04020),
                }
            );
        }
        // A flat square of 8 by 8 whose lower edge rests at height 0. Its material replaces the
        // one from Place, and the position given to the shader lies two units in front of the
        // square, at z 10 against 12.
        Place(
            new MeshBuilder().Paint(Color.Hex(0xFFB238)).Box(Vector3.Zero, new Vector3(8, 8, 0)).Build(),
            new Vector3(11, 4, 12)
        ).Material = new Material(Shaders.Barrier).Set("_Position", new Vector3(11, 1, 10));
        new SceneObject("Sign")
            .Add(
                new WorldText
                {
                    Text = "+x is right",
                    FontSize = 0.45f,
                    OutlineWidth = 0.08f,
                }
            )
            .Transform.Position = new Vector3(3.8f, 1.5f, 0);
        AddPortrait(new Vector3(-6, 0, 2));
        studio.Game.Step(3);
        studio.Save("features");

        // Set only once "features" is saved, so that the first picture stays free of the pass.
        camera.ScreenPass = new Material(Shaders.Reveal)
            .Set("_Radius", 5)
            .Set("_Power", 6)
            .Set("_OverlayEmission", 1)
            .Set("_OverlayColor", Color.Hex(0x19B5A5));
        studio.Save("reveal");
    }

    /// <summary>An outlined hero, and a second camera's picture of them on the canvas.</summary>
    static void AddPortrait(Vector3 position)
    {
        // Turned by 170 degrees, the hero faces back toward the two cameras, a little off
        // straight.
        var hero = Bodies.Weblord.Template.Instantiate(position: position, rotation: Quaternion.Euler(0, 170, 0));
        hero.Owner.Add(new Highlight { Highlighted = true });
        // The texture joins the two halves: the portrait camera draws into it, and the image on
        // the canvas shows it.
        var picture = new RenderTexture(256, 256);
        var camera = new SceneObject("Portrait camera").Add(
            new Camera
            {
                Target = picture,
                Subject = hero.Transform,
                Background = Color.Clear,
                SingleShot = true,
                FieldOfView = 24,
            }
        );
        // From 2.6 away, a lens of 24 degrees takes in about 1.1 units of height (2 * 2.6 * tan
        // 12°), centred at 1.5, so the picture holds the upper body and not the whole figure.
        camera.Transform.Position = position + new Vector3(0, 1.5f, -2.6f);
        new SceneObject("Canvas")
            .Add(new Canvas())
            .Owner.AddChild("Portrait")
            .Sized(300, 300)
            .Add(new Image { Sprite = Sprite.Of(picture) })
            .Area()
            .AnchoredPosition = new Vector2(-780, -390);
    }

    /// <summary>
    /// Each exhibit gets a new material, so a value set on one does not show on another that shares
    /// its mesh. The renderer is returned so that the caller can reach its material or its owner.
    /// </summary>
    static MeshRenderer Place(Mesh mesh, Vector3 position) =>
        new SceneObject("Exhibit") { Transform = { Position = position } }.Add(
            new MeshRenderer { Mesh = mesh, SharedMaterial = new Material(Shaders.Character) }
        );

    static Mesh Shapes()
    {
        var kit = new MeshBuilder().Paint(Color.Hex(0xD8CDB8));
        kit.BevelledBox(new Vector3(-4, 0.5f, 0), Vector3.One, 0.12f);
        kit.Sphere(new Vector3(-2.5f, 0.5f, 0), 0.5f, 14);
        kit.Cone(new Vector3(-1, 0, 0), new Vector3(-1, 1.1f, 0), 0.5f, 0.2f);
        kit.Torus(new Vector3(0.5f, 0.2f, 0), 0.45f, 0.18f);
        kit.Faceted().Dome(new Vector3(2, 0, 0), new Vector3(0.6f, 0.8f, 0.6f));
        kit.Box(new Vector3(3.8f, 1, 3), new Vector3(3, 2, 0.3f));
        // Paint holds for what is added after it, so only the arrow below is red.
        kit.Paint(Color.Hex(0xE04020));
        // The seven points run round the arrow's outline: a shaft from x -0.6 to 0.1, a head 0.5
        // to either side, and the tip at 0.7, toward +x.
        kit.Prism(
            new Vector3(3.8f, 0.6f, 0),
            0.2f,
            new(-0.6f, 0.15f),
            new(0.1f, 0.15f),
            new(0.1f, 0.5f),
            new(0.7f, 0),
            new(0.1f, -0.5f),
            new(0.1f, -0.15f),
            new(-0.6f, -0.15f)
        );
        return kit.Build();
    }
}
