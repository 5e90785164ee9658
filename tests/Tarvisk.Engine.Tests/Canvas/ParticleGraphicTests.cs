/*
 * Checks the cards that UIParticleSystem draws on the canvas for an emitter's particles. Sparkles
 * sets up an element with both components, a host step lets the burst appear, and Drawn collects
 * the canvas vertices. The tests then judge position and shape from those vertices alone, through
 * their mean and their extent.
 */
namespace Tarvisk.Engine.Tests;

public sealed class ParticleGraphicTests : CanvasFixture
{
    [Fact]
    public void Particles_are_cards_about_the_elements_middle_that_no_camera_draws()
    {
        var (element, emitter) = Sparkles(UIParticleSystem.ParticleQuad.Billboard, speed: 0, count: 3);
        var camera = new SceneObject("Camera").Add(new Camera());
        Host.Step();

        var vertices = Drawn();
        Assert.Equal(3 * 6, vertices.Length);
        // The two triangles of a card share a diagonal, whose corners count twice but lie opposite
        // each other, so the mean is still the card's middle.
        var middle = vertices.Aggregate(Vector2.Zero, (sum, vertex) => sum + vertex.Position.XY) / vertices.Length;
        Assert.True(Vector2.Distance(middle, Middle(element)) < 0.5f, $"{middle} against {Middle(element)}");
        var (width, height) = Extent(vertices);
        Assert.Equal(1, width / height, 0.01f);
        // The emitter is drawn through the canvas, so a camera must not see it too and draw it a
        // second time.
        Assert.False(camera.CanSee(emitter));
    }

    [Fact]
    public void A_stretched_card_lies_along_its_velocity_and_grows_with_speed()
    {
        var (_, emitter) = Sparkles(UIParticleSystem.ParticleQuad.StretchedBillboard, speed: 100, count: 1);
        Host.Step();

        var particle = emitter.Particles[0];
        var (speed, size) = (particle.Velocity.Length, emitter.SizeOf(particle).X);
        // The velocity is level, so the card's length can be read as the width of its extent.
        Assert.Equal(0, particle.Velocity.Y, 0.001f);
        var (width, height) = Extent(Drawn());
        // Length is the size plus speed times SpeedScale, and height is the size. A speed of 100
        // and a size of 10 would give (50 + 10) / 10 = 6.
        Assert.Equal((speed * 0.5f + size) / size, width / height, 0.05f);
    }

    (SceneObject Element, ParticleEmitter Emitter) Sparkles(UIParticleSystem.ParticleQuad mode, float speed, int count)
    {
        // Unwatched, emitters throw nothing out.
        Scenery.Current.IsWatched = true;
        var element = Root.AddChild("Sparkles");
        element.Area().Size = new Vector2(300, 200);
        // Away from the canvas middle, so cards drawn about the canvas instead of the element
        // would fail the position check.
        element.Area().AnchoredPosition = new Vector2(120, -40);
        var emitter = element.Add(
            new ParticleEmitter
            {
                Burst = count,
                Shape = EmitterShape.Cone,
                ConeAngle = 0,
                Direction = Vector3.Right,
                Speed = speed,
                StartSize = 10,
                StartAngle = 0,
                Lifetime = 5,
                WorldSpace = false,
            }
        );
        element.Add(
            new UIParticleSystem
            {
                Emitter = emitter,
                RenderMode = mode,
                SpeedScale = 0.5f,
            }
        );
        return (element, emitter);
    }

    /// <summary>
    /// Collects every canvas, so a test that counts or measures vertices must have nothing but the
    /// particles on show.
    /// </summary>
    static CanvasVertex[] Drawn()
    {
        var drawing = new CanvasDrawing();
        drawing.CollectCanvases();
        return drawing.Vertices.ToArray();
    }

    /// <summary>
    /// Measures along the screen axes, which gives a card's own sides only while it isn't tilted.
    /// Max and Min throw on an empty array, so a test with nothing drawn fails here.
    /// </summary>
    static (float Width, float Height) Extent(CanvasVertex[] vertices) =>
        (
            vertices.Max(vertex => vertex.Position.X) - vertices.Min(vertex => vertex.Position.X),
            vertices.Max(vertex => vertex.Position.Y) - vertices.Min(vertex => vertex.Position.Y)
        );
}
