/*
 * Plays each effect alone beside a hero and gathers the pictures into one sheet. An effect is
 * created, stepped frame by frame, photographed three times and destroyed before the next begins,
 * so that no two share a picture.
 */
using Tarvisk.Content;
using Tarvisk.Desktop;

namespace Tarvisk.Playtest;

/// <summary>Every effect at three moments, in the order of their declaration, beside a hero for scale.</summary>
sealed class EffectsGallery : IGallerySubject
{
    public string Name => "effects";

    public void Shoot(Studio studio)
    {
        studio.AddFloor();
        studio.Host.Resize(640, 360);
        studio.Look(new Vector3(0, 2.6f, -5.5f), Vector3.Up, 50);
        Bodies.Weblord.Template.Instantiate(position: new Vector3(-0.7f, 0, 0.6f));

        var frames = new List<Photo>();
        foreach (var recipe in Effects.All)
        {
            var effect = recipe.Element.Instantiate(
                position: Vector3.Up * (recipe.Tag.Contains("dust") || recipe == Effects.GroundSlam ? 0.05f : 1.2f)
            );
            // A trail shows only in motion, so these circle at radius 1 around height 1.2, 9
            // degrees a frame.
            var moves = recipe.Tag.Contains("Trail");
            // The waits add up: the pictures fall 3, 9 and 21 steps after the start. Three to an
            // effect puts four effects in each row of twelve.
            foreach (var wait in (int[])[3, 6, 12])
            {
                for (var frame = 0; frame < wait; frame++)
                {
                    if (moves)
                        effect.Transform.Position =
                            Vector3.Up * 1.2f + Quaternion.Euler(0, 0, Time.Frame * 9) * Vector3.Right;
                    studio.Game.Step();
                }
                frames.Add(studio.Host.Photograph().Crop(210, 50, 220, 250));
            }
            effect.Owner.Destroy();
            studio.Game.Step();
        }
        studio.Save("all", Photo.Sheet(frames, 12));
    }
}
