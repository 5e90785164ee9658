using R3;
using Tarvisk.Content;
using Tarvisk.Core;
using Tarvisk.Desktop;
using Tarvisk.Units;

namespace Tarvisk.Playtest;

/// <summary>Every clip as a strip of frames. A blend shows one frame of each of its clips.</summary>
sealed class ClipGallery : IGallerySubject
{
    const int Frames = 6;
    const int StripsToASheet = 18;
    const float Spacing = 1.6f;

    public string Name => "clips";

    public void Shoot(Studio studio)
    {
        studio.AddFloor();
        studio.Host.Resize(660, 200);
        // Each strip carries its clip's name, so that a sheet can be read without the console beside it.
        var caption = new SceneObject("Canvas")
            .Add(new Canvas())
            .AddLabel(64, Theme.Ink)
            .At(Align.TopLeft, 24, -12, Align.TopLeft);
        (string Name, Motion Motion)[] motions =
        [
            ("Walk", Gait.Walk.Cycle(pose => pose)),
            ("Jog", Gait.Jog.Cycle(pose => pose)),
            ("Sprint", Gait.Sprint.Cycle(pose => pose)),
            ("Strafe", Gait.All[^1].Cycle(pose => pose)),
            ("WallRun", RestClips.WallRun),
            ("FallOverTheTop", RestClips.Fall.Clips[0]),
            ("FallStreaming", RestClips.Fall.Clips[^1]),
            ("PerchTurn", RestClips.PerchTurn.Clips[0]),
            .. Move.All.Select(entry => (entry.Name, entry.Move.Motion)),
            ("StrollSway", CrowdClips.Walk(1.2f, swaying: true)),
            ("Hurry", CrowdClips.Run(3.8f)),
            ("Greeting", CrowdClips.Greeting),
            ("CollisionLeft", CrowdClips.CollisionLeft),
            ("CollisionTop", CrowdClips.CollisionTop),
            ("Watch", CrowdClips.Watch),
            ("WatchWin", CrowdClips.WatchWin),
        ];
        foreach (var (page, sheet) in motions.Chunk(StripsToASheet).Index())
        {
            studio.Save(
                $"{page + 1:00}",
                Photo.Sheet([.. sheet.Select(entry => Strip(studio, caption, entry.Name, entry.Motion))], 3)
            );
            Console.WriteLine(
                string.Join('\n', sheet.Chunk(3).Select(row => string.Join(", ", row.Select(entry => entry.Name))))
            );
        }
    }

    static Photo Strip(Studio studio, TextLabel caption, string name, Motion motion)
    {
        caption.Text = name;
        var performer = PerformerOf(name);
        // A spin lives in the root motion, so each frame turns by as much as the skin has turned by then.
        var frames = motion is Clip clip
            ? Moments(clip).Select(time => (Pose: clip.PoseAt(time), Turn: clip.TurnAt(time))).ToList()
            : [.. motion.Clips.Select(part => (Pose: part.PoseAt(part.Duration * 0.3f), Turn: 0f))];
        // The boss stands a third taller and wider than the rest, and a leap rises above the strip: step back to
        // fit the highest head of the strip under its caption.
        var room = MathF.Max(performer == Bodies.BossGang ? 1.35f : 1, (HighestHead(performer, frames) + 0.35f) / 2.4f);
        studio.Look(new Vector3(0, 3, -24) * room, new Vector3(0, 1.25f, 0) * room, 7.1f);
        // Sideways steps read only from the front; everything else reads best from the side.
        var facing = name == "Strafe" ? 200 : 112;
        var sitters = frames
            .Select(
                (frame, i) =>
                    new Sitter(performer, armed: true).Take(
                        frame.Pose,
                        (i - (Frames - 1) / 2f) * Spacing * room,
                        facing + frame.Turn
                    )
            )
            .ToList();
        studio.Game.Run(0.5f);
        var photo = studio.Host.Photograph();
        sitters.ForEach(sitter => sitter.Skin.Owner.Destroy());
        return photo;
    }

    static float HighestHead(Body performer, List<(Pose Pose, float Turn)> frames)
    {
        var probe = new Sitter(performer, armed: false);
        var highest = frames.Max(frame => probe.Take(frame.Pose, 0, 0).Skin.GetBone(HumanBone.Head).Position.Y);
        probe.Skin.Owner.Destroy();
        return highest;
    }

    /// <summary>Evenly spread, except that the frame nearest to a hit shows the hit.</summary>
    static float[] Moments(Clip clip)
    {
        var step = clip.Duration / (clip.Loops ? Frames : Frames - 1);
        float[] moments = [.. Enumerable.Range(0, Frames).Select(i => i * step)];
        foreach (var hit in clip.Events.Where(e => e.Name == AnimatorEventsConfig.CHECK_FOR_HIT))
            moments[Math.Min(Maths.RoundToInt(hit.Time / step), Frames - 1)] = hit.Time;
        return moments;
    }

    static Body PerformerOf(string move) =>
        move.Split('.') switch
        {
            [nameof(EnemyMoves), var name] when name.StartsWith("Baton") => Bodies.BatonJock,
            [nameof(EnemyMoves), var name] when name.StartsWith("Shield") => Bodies.Swat,
            [nameof(EnemyMoves), var name] when name.StartsWith("Pistol") => Bodies.PistolBandit,
            [nameof(EnemyMoves), var name] when name.StartsWith("Rifle") => Bodies.RifleBandit,
            [nameof(EnemyMoves), var name] when name.StartsWith("Bazooka") => Bodies.BazookaBandit,
            [nameof(EnemyMoves), var name] when name.StartsWith("Boss") => Bodies.BossGang,
            [nameof(EnemyMoves) or nameof(CommonMoves), _] => Bodies.GangGreen,
            _ => Bodies.Weblord,
        };
}
