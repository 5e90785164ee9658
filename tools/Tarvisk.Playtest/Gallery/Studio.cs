using Tarvisk.Desktop;
using Tarvisk.Metagame;

namespace Tarvisk.Playtest;

/// <summary>What a gallery subject works with: a fresh, empty world in a 1280×720 window.</summary>
sealed class Studio(WindowedHost host, string folder, string subject, Framing? framing = null)
{
    Camera? camera;

    public WindowedHost Host => host;
    public HeadlessHost Game => host.Game;

    /// <summary>The window sizes and languages asked for, where a subject takes more than one.</summary>
    public Framing Framing { get; } = framing ?? Framing.Standard;

    /// <summary>Puts the studio's own camera there. Being the latest, it takes over from the game's.</summary>
    public Camera Look(Vector3 from, Vector3 at, float fieldOfView = 60)
    {
        if (!camera.Exists())
            camera = new SceneObject("Studio camera").Add<Camera>();
        camera.Transform.SetPose(from, Quaternion.LookRotation(at - from));
        camera.FieldOfView = fieldOfView;
        return camera;
    }

    /// <summary>
    /// The real game on the empty crossing. The first level teaches swinging and holds time still until the player
    /// does, so the fight is set on a quiet one.
    /// </summary>
    public Arena QuietArena()
    {
        var game = new GameSession(Game);
        game.Expect(() => game.Get<IGameStateStorage>().IsStateExists(), "a saved game");
        game.Get<IGameStateStorage>().Change(state => state.CampaignProgress.CurrentLevel = Arena.QuietLevel);
        return new Arena(game.WaitForControl());
    }

    /// <summary>Lays a plain floor at height 0, to catch shadows.</summary>
    public void AddFloor() =>
        new SceneObject("Floor").Add(
            new MeshRenderer
            {
                Mesh = new MeshBuilder()
                    .Paint(Color.Hex(0x9AA0A8))
                    .Pattern(10, 30)
                    .Floor(Vector3.Zero, 4000, 4000)
                    .Build(),
                SharedMaterial = new Material(Shaders.Paving),
                CastsShadow = false,
            }
        );

    /// <summary>Writes "subject-name.png": the given picture, or else the game as it stands.</summary>
    public void Save(string name, Photo? photo = null)
    {
        var path = Path.Combine(folder, $"{subject}-{name}.png");
        (photo ?? host.Photograph()).Save(path);
        Console.WriteLine(path);
    }
}
