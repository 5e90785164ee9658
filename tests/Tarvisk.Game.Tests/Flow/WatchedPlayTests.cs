namespace Tarvisk.Tests;

/// <summary>What the continuous integration proves headless must be what a player gets in the window.</summary>
public sealed class WatchedPlayTests
{
    const int FirstFight = 2;

    [Fact]
    public void A_game_that_a_window_watches_and_draws_plays_frame_for_frame_as_one_that_nobody_watches()
    {
        var alone = Play(watched: false);
        var watched = Play(watched: true);

        Assert.True(watched.Particles > 0, "The watched game should have drawn the sparks of the fight.");
        Assert.Equal(0, alone.Particles);
        Assert.Equal(alone.Frames, watched.Frames);
        Assert.Equal(alone.Hash, watched.Hash);
    }

    /// <summary>The hero's and the camera's pose of every frame, and the state the level ends in.</summary>
    static (List<string> Frames, string Hash, int Particles) Play(bool watched)
    {
        var host = new HeadlessHost(storage: GameSession.SaveAt(FirstFight));
        var particles = 0;
        if (watched)
        {
            // As the window does when it attaches: the processor draws here, which earns another quality preset.
            Scenery.Current.IsWatched = true;
            GraphicsQuality.IsSoftware = true;
            host.World.On(Stage.Draw, () => particles = Math.Max(particles, Draw()));
        }
        using var game = new GameSession(host).WaitForControl();
        List<string> frames = [];
        var level = game.CampaignLevel;
        var won = new Autopilot(game).PlayUntil(
            () =>
            {
                frames.Add($"{game.Hero.Body.Position} {Camera.Main!.Transform.Rotation}");
                return game.CampaignLevel > level;
            },
            seconds: 60
        );
        Assert.True(won, $"The first fight was not won, watched {watched}.");
        Assert.Empty(game.Errors);
        return (frames, game.StateHash(), particles);
    }

    /// <summary>
    /// Reads the scenery as the renderer does, and gives back to it what the renderer gives: the cameras that take
    /// one picture switch off once they have. Gives how many particles there were to draw.
    /// </summary>
    static int Draw()
    {
        var scenery = Scenery.Current;
        foreach (var camera in scenery.Cameras.ToList())
            if (camera.Target is not null)
                camera.Enabled = !camera.SingleShot;
        _ = Camera.Main?.ViewProjection;
        var particles = 0;
        foreach (var renderer in scenery.Renderers)
        {
            if (renderer is MeshRenderer mesh)
                _ = mesh.Bounds;
            if (renderer is SkinnedRenderer skin)
                for (var bone = 0; bone < skin.Bones.Length; bone++)
                    _ = skin.Pose(bone);
            else if (renderer is ParticleEmitter emitter)
                particles += emitter.Particles.Length;
        }
        return particles;
    }
}
