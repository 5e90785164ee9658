using Tarvisk.Content;
using Tarvisk.Desktop;

namespace Tarvisk.Playtest;

/// <summary>Everybody side by side: from the front, from behind, ready to fight, and close up.</summary>
sealed class CastGallery : IGallerySubject
{
    const float Spacing = 1.02f;

    public string Name => "cast";

    public void Shoot(Studio studio)
    {
        studio.AddFloor();
        studio.Host.Resize(1920, 400);
        studio.Save(
            "lineup",
            Photo.Sheet(
                [
                    Row(studio, Bodies.All, 168, false),
                    Row(studio, Bodies.All, 12, false),
                    Row(studio, Bodies.All, 140, true),
                ],
                1
            )
        );

        studio.Host.Resize(1920, 540);
        studio.Save(
            "faces",
            Photo.Sheet([.. Bodies.All.Chunk(7).Select(bodies => Row(studio, bodies, 160, false, closeUp: true))], 1)
        );
    }

    static Photo Row(Studio studio, IReadOnlyList<Body> bodies, float yaw, bool alert, bool closeUp = false)
    {
        var spacing = closeUp ? 0.72f : Spacing;
        var sitters = bodies
            .Select(
                (body, i) =>
                {
                    var stance = body.Weapon?.Stance ?? body.Unarmed;
                    return new Sitter(body, armed: !closeUp).Take(
                        closeUp ? Poses.Relaxed
                            : alert ? stance.Alert
                            : stance.AtEase,
                        (i - (bodies.Count - 1) / 2f) * spacing,
                        yaw
                    );
                }
            )
            .ToList();
        foreach (var (sitter, body) in sitters.Zip(bodies))
            sitter.Skin.Transform.LocalScale = Vector3.One / (closeUp ? body.Physique.Height : 1);
        if (closeUp)
            studio.Look(new(0, 2.2f, -12), new(0, 1.42f, 0), 6.8f);
        else
            studio.Look(new(0, 3.5f, -24), new(0.1f, 1.3f, 0), 7.2f);
        studio.Game.Run(1);
        var photo = studio.Host.Photograph();
        sitters.ForEach(sitter => sitter.Skin.Owner.Destroy());
        return photo;
    }
}
