/*
 * Photographs the bodies in three ways: whole rows in set poses, close-ups of faces seven to a
 * row, and single animated figures followed by the camera. Row poses sitters side by side for the
 * first two, and InMotion steps live skins for the third. The window is resized before each sheet,
 * as a photo takes the window's size. Bodies are destroyed once photographed, because the next
 * ones stand in the same place.
 */
using R3;
using Tarvisk.Content;
using Tarvisk.Desktop;
using Tarvisk.Units;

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

        studio.Host.Resize(480, 540);
        studio.Save("in-motion", Photo.Sheet([.. InMotion(studio)], 4));
    }

    /// <summary>The live animator seen as the player sees it, with cloth in the wind, each hero in a move of his own; then a webbed enemy.</summary>
    static IEnumerable<Photo> InMotion(Studio studio)
    {
        // Photos are made one at a time as the caller draws them. Each hero is seen running from
        // the front side, then from behind, and then from behind again at a higher speed in his
        // move.
        foreach (
            var (body, move) in new (Body, Move)[]
            {
                (Bodies.Weblord, HeroMoves.SwingRight),
                (Bodies.Nyxara, HeroMoves.SwingRight),
                (Bodies.Armorjet, HeroMoves.JetHover),
                (Bodies.Bulwarden, HeroMoves.SwingRight),
                (Bodies.Mercblade, HeroMoves.SwingRight),
            }
        )
        {
            var skin = body.Template.Instantiate();
            yield return Follow(skin, 9.4f, new(2.6f, 1.4f, -0.6f));
            yield return Follow(skin, 9.4f, new(0.4f, 1.9f, -2.7f));
            skin.SetTrigger(move);
            yield return Follow(skin, 24, new(0.4f, 1.9f, -2.9f));
            skin.Owner.Destroy();
        }
        foreach (var body in (Body[])[Bodies.GangGreen, Bodies.BazookaBandit])
        {
            var skin = body.Template.Instantiate();
            skin.SetElementState(AvatarMeshElement.Web, true);
            skin.SetTrigger(CommonMoves.Struggle);
            yield return Follow(skin, 0, new(0.8f, 1.5f, 2.6f));
            skin.Owner.Destroy();
        }

        Photo Follow(UnitAnimator skin, float speed, Vector3 from)
        {
            // The animator's speed stops at 1, while the body travels at the full speed given. At
            // 9.4 and a frame time of 1/60, the 40 frames carry it about 6.3 forward, and the
            // camera is placed from where it ended.
            skin.MovementSpeed = MathF.Min(speed, 1);
            for (var frame = 0; frame < 40; frame++)
            {
                skin.Transform.Position += Vector3.Forward * (speed * studio.Game.FrameTime);
                skin.SetAnimatorFloat(UnitAnimatorUtility.FreeTimeParameterHash, -1);
                studio.Game.Step();
            }
            studio.Look(skin.Transform.Position + from, skin.Transform.Position + Vector3.Up * 1.05f, 48);
            return studio.Host.Photograph();
        }
    }

    static Photo Row(Studio studio, IReadOnlyList<Body> bodies, float yaw, bool alert, bool closeUp = false)
    {
        // Close-ups stand tighter, and each counts as 1 wide, since the bodies are scaled to one
        // height below.
        var spacing = closeUp ? 0.72f : Spacing;
        // A big body, or a shield held out at the side, takes its neighbours' room unless given more of its own.
        var widths = bodies.Select(body =>
            closeUp ? 1 : body.Physique.Height + (body.Weapon?.OffHand is null ? 0 : 0.3f)
        );
        // Neighbours stand half of each one's width apart, and the loop below sums the gaps into
        // places. Widths 1, 1.3 and 1.2 at 1.02 give gaps 1.173 and 1.275, so places 0, 1.173 and
        // 2.448. Less half the last place, the row is centred: -1.224, -0.051 and 1.224.
        var places = widths.Zip(widths.Skip(1), (left, right) => (left + right) / 2 * spacing).Prepend(0f).ToList();
        for (var i = 1; i < places.Count; i++)
            places[i] += places[i - 1];
        // The list is made at once because it is gone through several times; left lazy, each pass
        // would create the sitters again.
        var sitters = bodies
            .Select(
                (body, i) =>
                {
                    var stance = body.Weapon?.Stance ?? body.Unarmed;
                    return new Sitter(body, armed: !closeUp).Take(
                        closeUp ? Poses.Relaxed
                            : alert ? stance.Alert
                            : stance.AtEase,
                        places[i] - places[^1] / 2,
                        yaw
                    );
                }
            )
            .ToList();
        // Dividing by the height brings the faces to one level for a single camera: a body of
        // height 1.25 is scaled to 0.8. In whole rows the scale stays 1, so that differences in
        // size show.
        foreach (var (sitter, body) in sitters.Zip(bodies))
            sitter.Skin.Transform.LocalScale = Vector3.One / (closeUp ? body.Physique.Height : 1);
        if (closeUp)
            studio.Look(new(0, 2.2f, -12), new(0, 1.42f, 0), 6.8f);
        else
            studio.Look(new(0, 3.5f, -24), new(0.1f, 1.3f, 0), 7.2f);
        // Gives the poses a second of game time before the picture is taken.
        studio.Game.Run(1);
        var photo = studio.Host.Photograph();
        sitters.ForEach(sitter => sitter.Skin.Owner.Destroy());
        return photo;
    }
}
