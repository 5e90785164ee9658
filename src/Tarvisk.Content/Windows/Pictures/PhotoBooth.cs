namespace Tarvisk.Content;

/// <summary>Poses the heroes for their portraits, a picture every other frame after launch, and for each skill preview once a window first shows it; then it goes.</summary>
public sealed class PhotoBooth : Component
{
    /// <param name="Moment">How far through the move, 0 to 1.</param>
    /// <param name="HeroAt">Metres to the right of the middle, and above the ground.</param>
    /// <param name="Line">The hero has the thug on a line.</param>
    sealed record Scene(
        TreeSkill Skill,
        Move Move,
        float Moment,
        Vector2 HeroAt,
        Pose Thug,
        Vector2 ThugAt,
        bool Line = false
    );

    static readonly Scene[] Scenes =
    [
        new(TreeSkill.Evasion, HeroMoves.EvadeBack, 0.4f, new(-0.8f, 0), Poses.Coiled, new(0.8f, 0)),
        new(TreeSkill.WebShot, HeroMoves.WebShot, 0.35f, new(-1.3f, 0), Poses.Bound, new(1.4f, 0), Line: true),
        new(
            TreeSkill.WebStrike,
            HeroMoves.FlipStrikeJump,
            0.9f,
            new(-0.7f, 0.4f),
            Poses.Menace,
            new(1.2f, 0),
            Line: true
        ),
        new(TreeSkill.AirCombo, HeroMoves.AirKick, 0.4f, new(-0.6f, 0.4f), Poses.Flung, new(0.8f, 0.6f)),
        new(TreeSkill.SwingKick, HeroMoves.SwingKick, 0.5f, new(-0.6f, 0.3f), Poses.Flung, new(1.1f, 0.4f)),
        new(TreeSkill.YankEnemy, HeroMoves.Yank, 0.4f, new(-1.3f, 0), Poses.Leap, new(1.1f, 0.2f), Line: true),
        new(TreeSkill.YankDown, HeroMoves.YankDown, 0.5f, new(-1.1f, 0.1f), Poses.Limp, new(1.1f, 0.6f), Line: true),
        new(TreeSkill.ThrowEnemy, HeroMoves.ThrowWindUp, 0.6f, new(-1, 0), Poses.Flung, new(1.4f, 0.6f), Line: true),
        new(TreeSkill.FatalityMelee, HeroMoves.KneeStrike, 0.3f, new(-0.4f, 0.3f), Poses.Flung, new(0.6f, 0.1f)),
        new(TreeSkill.FatalityRange, HeroMoves.WebSnare, 0.4f, new(-1.4f, 0), Poses.Bound, new(1.3f, 0.4f), Line: true),
        new(TreeSkill.ExtraFocusOnFullCombo, HeroMoves.SideKick, 0.4f, new(-0.7f, 0), Poses.Flung, new(1, 0)),
        new(TreeSkill.ExtraFocusOnLowHP, HeroMoves.AirLand, 0.2f, new(-0.7f, 0), Poses.Menace, new(0.9f, 0)),
        new(TreeSkill.AirLaunchSplash, HeroMoves.Launcher, 0.45f, new(-0.5f, 0), Poses.Flung, new(0.6f, 0.8f)),
    ];

    Camera camera = null!;

    /// <summary>From the front and above, so that faces are never in their own shade.</summary>
    public static Lighting Light =>
        new()
        {
            SunRotation = Quaternion.Euler(28, 28, 0),
            Ambient = Color.Hex(0xB8C4E4),
            Bounce = Color.Hex(0xA8A0A0),
        };

    protected override void OnFirstFrame() => StartRoutine(TakeAll());

    Routine TakeAll()
    {
        camera = Owner
            .AddChild("Camera")
            .Add(
                new Camera
                {
                    Subject = Transform,
                    Background = Color.Clear,
                    Lighting = Light,
                    SingleShot = true,
                    Enabled = false,
                }
            );
        var heroes = HeroPictures
            .All.Select(pictures => (Pictures: pictures, Model: new Model(pictures.Body, Transform)))
            .ToArray();
        foreach (var (pictures, hero) in heroes)
        {
            hero.Take(Poses.Relaxed, Vector2.Zero, yaw: 165);
            var head = hero.Rig[HumanBone.Head].Position - Transform.Position + Vector3.Up * 0.05f;
            yield return Shoot(pictures.Face, head, height: 0.56f);
            hero.Take(Poses.Ready, Vector2.Zero, yaw: 160);
            yield return Shoot(pictures.Figure, new(0, 0.9f, 0), height: 2.05f);
            hero.Leave();
        }

        // A fight never shows the previews, and all of them together weigh as much as a district of the city: each
        // is taken when a window first shows it, which is a frame or two before it can be seen.
        Model? thug = null;
        LineStrip? line = null;
        var taken = new bool[heroes.Length, Scenes.Length];
        var left = taken.Length;
        while (left > 0)
        {
            var (hero, scene) = NextWanted(heroes, taken);
            if (hero < 0)
            {
                yield return null;
                continue;
            }
            thug ??= new Model(Bodies.GangRed, Transform);
            line ??= Owner.AddChild("Line").Add(new LineStrip { PointCount = 2, Width = 0.03f });
            yield return Pose(heroes[hero].Model, thug, line, Scenes[scene], heroes[hero].Pictures);
            taken[hero, scene] = true;
            left--;
        }
        Owner.Destroy();
    }

    static (int Hero, int Scene) NextWanted((HeroPictures Pictures, Model Model)[] heroes, bool[,] taken)
    {
        for (var hero = 0; hero < heroes.Length; hero++)
        for (var scene = 0; scene < Scenes.Length; scene++)
            if (!taken[hero, scene] && heroes[hero].Pictures.Previews[Scenes[scene].Skill].IsWanted)
                return (hero, scene);
        return (-1, -1);
    }

    Routine Pose(Model hero, Model thug, LineStrip line, Scene scene, HeroPictures pictures)
    {
        hero.Take(scene.Move.Clip.PoseAt(scene.Move.Duration * scene.Moment), scene.HeroAt, yaw: 110);
        thug.Take(scene.Thug, scene.ThugAt, yaw: -110);
        line.Enabled = scene.Line;
        (line[0], line[1]) = (hero.Rig[HumanBone.RightHand].Position, thug.Rig[HumanBone.Chest].Position);
        yield return Shoot(pictures.Previews[scene.Skill], new(0, 1.08f, 0), height: 2.45f);
        hero.Leave();
        thug.Leave();
    }

    Routine Shoot(RenderTexture picture, Vector3 middle, float height)
    {
        const float distance = 8;
        camera.Transform.SetPose(Transform.Position + middle + Vector3.Back * distance, Quaternion.Identity);
        camera.FieldOfView = 2 * MathF.Atan(height / 2 / distance) * Maths.RadToDeg;
        // A frame for scarves and braids to follow the pose.
        yield return null;
        (camera.Target, camera.Enabled) = (picture, true);
        yield return null;
    }

    sealed class Model
    {
        readonly Transform skin;

        public Model(Body body, Transform booth)
        {
            skin = body.Template.Instantiate(booth).Transform;
            skin.Owner.Require<Animator>().Enabled = false;
            Rig = HumanRig.Find(skin)!;
            Leave();
        }

        public HumanRig Rig { get; }

        public void Take(Pose pose, Vector2 place, float yaw)
        {
            (skin.LocalPosition, skin.LocalRotation) = (place.WithZ(0), Quaternion.Euler(0, yaw, 0));
            Rig.Apply(pose);
            skin.Owner.SetActive(true);
        }

        public void Leave() => skin.Owner.SetActive(false);
    }
}
