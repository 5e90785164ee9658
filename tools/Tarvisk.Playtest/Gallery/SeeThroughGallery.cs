using Tarvisk.Content;

namespace Tarvisk.Playtest;

/// <summary>
/// A row of heroes half behind a wall, each shown through it in another way, from left to right: plain, bordered,
/// grainy, faint, tested as a whole, parts on their own, and one a metre into the wall, which the threshold hides.
/// A last one stands behind the fourth and, being unordered, shows over it.
/// </summary>
sealed class SeeThroughGallery : IGallerySubject
{
    public string Name => "see-through";

    public void Shoot(Studio studio)
    {
        studio.AddFloor();
        studio.Look(new Vector3(0, 2.6f, -7), new Vector3(0, 1.2f, 2), 55);
        new SceneObject("Wall") { Transform = { Position = new Vector3(0, 0.9f, 1.2f) } }.Add(
            new MeshRenderer
            {
                Mesh = new MeshBuilder()
                    .Paint(Color.Hex(0xD8CDB8))
                    .Box(Vector3.Zero, new Vector3(13, 1.8f, 0.3f))
                    .Build(),
                SharedMaterial = new Material(Shaders.Character),
            }
        );
        Hero(-5.4f, 2.4f, _ => { });
        Hero(-3.6f, 2.4f, effect => effect.SeeThroughBorderWidth = 2);
        Hero(-1.8f, 2.4f, effect => effect.SeeThroughNoise = 0.8f);
        Hero(0, 2.4f, effect => effect.SeeThroughIntensity = 0.15f);
        Hero(1.8f, 2.4f, effect => effect.SeeThroughAccurate = false);
        Hero(3.6f, 2.4f, effect => effect.SeeThroughCheckIndividual = true);
        Hero(5.4f, 2.4f, effect => effect.SeeThroughOccluderThreshold = 1.5f);
        Hero(0.4f, 4.5f, effect =>
        {
            effect.SeeThroughOrdered = false;
            effect.SeeThroughTint = effect.SeeThroughBorder = Color.Hex(0x19B5A5);
        });
        studio.Game.Step(3);
        studio.Save("see-through");
    }

    static void Hero(float x, float z, Action<Highlight> look)
    {
        var hero = Bodies.Weblord.Template.Instantiate(
            position: new Vector3(x, 0, z),
            rotation: Quaternion.Euler(0, 180, 0)
        );
        var effect = new Highlight { SeeThrough = true };
        look(effect);
        hero.Owner.Add(effect);
    }
}
