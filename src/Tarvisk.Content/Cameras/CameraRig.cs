using Tarvisk.Player;

namespace Tarvisk.Content;

/// <summary>The rendering camera with its manager, and every shot that it can show.</summary>
public static class CameraRig
{
    /// <summary>
    /// Degrees a second for one unit of sideways swipe. With the mouse speed the game starts with, a fifth of the
    /// window's width turns the view by a right angle.
    /// </summary>
    const float TurnSpeed = 90;

    static readonly Vector3 Shoulders = new(0, 1.45f, 0);

    public static Template<AbstractCameraManager> Template { get; } = new(Build);

    /// <summary>The orbits that the player's camera settings start from.</summary>
    public static ThirdPersonCameraConfig PlayerOrbits
    {
        get
        {
            var orbits = Rings(distance: 4.8f);
            orbits.LoadConfigsFromPrefs = true;
            return orbits;
        }
    }

    static AbstractCameraManager Build()
    {
        var view = new SceneObject("Main Camera") { Tag = "MainCamera" };
        view.Transform.Position = new Vector3(0, 120, 0);
        view.With(new Camera { Near = 0.12f }, new CameraBrain(), new CamSlowMotionDelay(), HeroSenses.Reveal);
        view.Add(new CameraZoomController { followCamera = view.Add<CameraFollow>() });

        return view.Add(
            new SingleCameraManager
            {
                CameraContainers =
                [
                    new() { CameraType = CameraType.Game, Camera = Orbiting(Shot(view, "Game")) },
                    PanTilt(view, CameraType.GameClimb, blendSeconds: 0.35f),
                    PanTilt(view, CameraType.Static, blendSeconds: 0),
                    PanTilt(view, CameraType.CutsceneCamera, blendSeconds: 0, posedByCutscene: true),
                    PanTilt(view, CameraType.LevelComplete, blendSeconds: 1),
                ],
                Lobby = Shot(view, "Lobby").With(new VirtualCamera { FieldOfView = 40 }).Add<LobbyCamera>(),
                Camera2D = Shot(view, "Side")
                    .With(new PanTiltCamera { FocusOffset = Shoulders, Distance = 9 })
                    .Add<Camera2D>(),
                CameraConfigSet = new()
                {
                    [CameraType.Game] = Framing(fov: (58, 74), distance: (4.6f, 6.4f)),
                    // Far enough back that those about to strike from the side are in the picture with the hero.
                    [CameraType.Battle] = Framing(fov: (58, 64), distance: (6.8f, 7.3f), lift: 0.7f),
                    [CameraType.Air] = Framing(fov: (62, 80), distance: (5.2f, 5.2f)),
                    [CameraType.WebSwing] = Framing(fov: (64, 84), distance: (5.2f, 4.6f)),
                },
                transitionAccelerationCurve = Curve.Linear(0, 1.5f),
                setOrbitsSpeed = 2.5f,
                setFOVSpeed = 14,
                setDampingSpeed = 1,
                wallRunCameraDistance = 6,
            }
        );
    }

    static SceneObject Shot(SceneObject view, string name)
    {
        var shot = view.AddChild($"{name} camera");
        shot.SetActive(false);
        return shot;
    }

    static ThirdPersonCamera Orbiting(SceneObject shot) =>
        shot.With(
                new OrbitCamera
                {
                    Heading = new() { Wraps = true, Speed = TurnSpeed },
                    Elevation = new()
                    {
                        Min = 0,
                        Max = 1,
                        Value = 0.5f,
                        Gain = 0.014f,
                    },
                    Damping = new Vector3(0.2f, 0.3f, 0.2f),
                    FocusOffset = Shoulders,
                    Walls = CityLayers.CameraWalls,
                    // Backed against a wall, the hero would otherwise be lost with the lens in his back.
                    ClimbsWithin = 2.4f,
                },
                new CamShake { time = 0.3f }
            )
            .Add(
                new ThirdPersonCamera
                {
                    DeadZone = new Vector2(0.9f, 0.9f),
                    FrameAngle = 35,
                    BaseRotation = new Vector2(0, 0.5f),
                }
            );

    // A cutscene's camera track poses its camera, which then follows nobody.
    static ThirdPersonCameraContainer PanTilt(
        SceneObject view,
        CameraType kind,
        float blendSeconds,
        bool posedByCutscene = false
    ) =>
        new()
        {
            CameraType = kind,
            Camera = Shot(view, kind.ToString())
                .With(
                    new PanTiltCamera
                    {
                        Pan = new() { Speed = TurnSpeed },
                        Tilt = new()
                        {
                            Min = -65,
                            Max = 65,
                            Gain = 1.2f,
                        },
                        FocusOffset = new Vector3(0, 1, 0),
                        Walls = CityLayers.Scenery,
                        BlendSeconds = blendSeconds,
                        IsPosedElsewhere = posedByCutscene,
                    }
                )
                .Add<ThirdPersonVirtualCamera>(),
        };

    static SingleCameraConfig Framing(
        (float Slow, float Fast) fov,
        (float Slow, float Fast) distance,
        float lift = 0
    ) =>
        new()
        {
            FOV = new Vector2(fov.Slow, fov.Fast),
            OrbitsConfigSlow = Rings(distance.Slow, lift),
            OrbitsConfigFast = Rings(distance.Fast, lift),
        };

    // The bottom ring lies below the feet, so that the player can look up at the roofs; the ground pushes it back.
    static ThirdPersonCameraConfig Rings(float distance, float lift = 0) =>
        new()
        {
            topOrbit = new Orbit(Shoulders.Y + distance * 1.05f, distance * 0.45f),
            middleOrbit = new Orbit(Shoulders.Y + distance * 0.15f + lift, distance),
            bottomOrbit = new Orbit(Shoulders.Y - distance * 0.55f, distance * 0.5f),
        };
}
