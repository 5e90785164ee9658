/*
 * Photographs the heroes into the textures that HeroPictures.All owns. On the first frame it
 * starts TakeAll, which makes a hidden model of each hero, lists the shots to take, and then
 * serves those whose texture is wanted, one at a time. A shot poses its models, lets Shoot aim the
 * camera and wait for the picture, and hides the models again. The camera, the thug and the line
 * are shared between shots, so two shots must never run at once.
 */
namespace Tarvisk.Content;

/// <summary>Poses the heroes for each of their portraits and skill previews once a window wants it, and goes when all are taken.</summary>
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

    /// <summary>
    /// A scene is used by whichever heroes have a preview texture for its skill, so its order here
    /// only decides which wanted preview goes first.
    /// </summary>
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
        new(TreeSkill.PunchHard, HeroMoves.JetPunch, 0.45f, new(-0.6f, 0), Poses.Flung, new(0.8f, 0.3f)),
        new(TreeSkill.AirPunchHard, HeroMoves.JetAirPunch, 0.35f, new(-0.4f, 0.6f), Poses.OnBack, new(0.5f, 0)),
        new(TreeSkill.OneRocket, HeroMoves.RocketSalvo, 0.3f, new(-1.3f, 0), Poses.Menace, new(1.4f, 0)),
        new(TreeSkill.FourRockets, HeroMoves.RocketSalvo, 0.4f, new(-1.3f, 0), Poses.Flung, new(1.4f, 0.5f)),
        new(TreeSkill.SixRockets, HeroMoves.RocketSalvo, 0.45f, new(-1.3f, 0.5f), Poses.Flung, new(1.4f, 0.7f)),
        new(TreeSkill.Laser, HeroMoves.JetLaser, 0.5f, new(-1.4f, 0), Poses.Flung, new(1.4f, 0.2f)),
        new(TreeSkill.Wave, HeroMoves.JetWave, 0.5f, new(-0.5f, 0), Poses.Flung, new(1.2f, 0.4f)),
        new(TreeSkill.BeamBlade, HeroMoves.JetBlade, 0.5f, new(-0.6f, 0), Poses.Flung, new(0.8f, 0.2f)),
        new(TreeSkill.FatalityBase, HeroMoves.Flurry, 0.4f, new(-0.4f, 0), Poses.Flung, new(0.6f, 0.1f)),
        new(TreeSkill.FatalityImproved, HeroMoves.JetPunch, 0.42f, new(-0.5f, 0.2f), Poses.Flung, new(0.8f, 0.6f)),
        new(TreeSkill.EnergyRecharger, HeroMoves.JumpFly, 0.3f, new(-0.7f, 0.6f), Poses.Menace, new(0.9f, 0)),
    ];

    /// <summary>
    /// Unset until TakeAll begins; Shoot relies on it and is reached only from there.
    /// </summary>
    Camera camera = null!;
    /// <summary>
    /// Made by the first preview and kept for the later ones, so a session that asks only for
    /// portraits never builds the thug or the line.
    /// </summary>
    Model? thug;
    LineStrip? line;

    /// <summary>From the front and above, so that faces are never in their own shade.</summary>
    public static Lighting Light =>
        new()
        {
            SunRotation = Quaternion.Euler(28, 28, 0),
            Ambient = Color.Hex(0xB8C4E4),
            Bounce = Color.Hex(0xA8A0A0),
        };

    protected override void OnFirstFrame()
    {
        // Nobody sees a picture that a game without a window takes.
        if (Scenery.Current.IsWatched)
            StartRoutine(TakeAll());
        else
            Owner.Destroy();
    }

    Routine TakeAll()
    {
        // Starts disabled and is switched on by Shoot for one picture at a time. Nothing here
        // switches it off again, so the code depends on SingleShot to end each exposure.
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
        // A fight shows only the faces, and taken all at launch the pictures held some twenty megabytes through every
        // level: each is taken when a window first holds it, a few frames before the window has come in.
        var shots = new List<(RenderTexture Picture, Func<Routine> Take)>();
        foreach (var pictures in HeroPictures.All)
        {
            // The models are built at once, though the pictures wait. The lambdas capture this
            // iteration's hero, pictures and scene, as each pass of the loops has its own
            // variables.
            var hero = new Model(pictures.Body, Transform);
            shots.Add((pictures.Face, () => Portrait(hero, pictures.Face)));
            shots.Add((pictures.Figure, () => Figure(hero, pictures.Figure)));
            foreach (var scene in Scenes)
                if (pictures.Previews.TryGetValue(scene.Skill, out var preview))
                    shots.Add((preview, () => Preview(hero, scene, preview)));
        }
        var taken = new bool[shots.Count];
        // Counts only finished shots, so an idle frame does not bring the end nearer. A picture
        // that is never wanted keeps the booth alive.
        for (var left = shots.Count; left > 0; )
        {
            var next = NextWanted(shots, taken);
            // Without this pause the loop would spin within one frame and no window could ever
            // come to want a picture.
            if (next < 0)
            {
                yield return null;
                continue;
            }
            // Waits for the whole shot before looking for another, which keeps two shots from
            // moving the shared camera and thug.
            yield return shots[next].Take();
            taken[next] = true;
            left--;
        }
        // The models, camera and line hang below this object, so they go with it; the textures
        // belong to HeroPictures and stay.
        Owner.Destroy();
    }

    /// <summary>
    /// Searches from the start each time, so among several wanted pictures the earliest in the list
    /// goes first: a hero's face, then the figure, then previews. Returns -1 when none is waiting.
    /// </summary>
    static int NextWanted(List<(RenderTexture Picture, Func<Routine> Take)> shots, bool[] taken)
    {
        for (var i = 0; i < shots.Count; i++)
            if (!taken[i] && shots[i].Picture.IsWanted)
                return i;
        return -1;
    }

    Routine Portrait(Model hero, RenderTexture picture)
    {
        hero.Take(Poses.Relaxed, Vector2.Zero, yaw: 165);
        // Read after Take, as the head's place depends on the pose. The booth's own position is
        // taken off because Shoot adds it back; the extra 0.05 centres the picture slightly above
        // the head bone.
        var head = hero.Rig[HumanBone.Head].Position - Transform.Position + Vector3.Up * 0.05f;
        yield return Shoot(picture, head, height: 0.56f);
        hero.Leave();
    }

    Routine Figure(Model hero, RenderTexture picture)
    {
        hero.Take(Poses.Ready, Vector2.Zero, yaw: 160);
        yield return Shoot(picture, new(0, 0.9f, 0), height: 2.05f);
        hero.Leave();
    }

    Routine Preview(Model hero, Scene scene, RenderTexture picture)
    {
        thug ??= new Model(Bodies.GangRed, Transform);
        line ??= Owner.AddChild("Line").Add(new LineStrip { PointCount = 2, Width = 0.03f });
        // Moment is a share of the move, so 0.4 picks the pose at 40% of its duration. The camera
        // looks along z, so yaws of 110 and -110 turn the two towards each other and a little
        // towards the viewer.
        hero.Take(scene.Move.Clip.PoseAt(scene.Move.Duration * scene.Moment), scene.HeroAt, yaw: 110);
        thug.Take(scene.Thug, scene.ThugAt, yaw: -110);
        // Set for each scene, as the one line serves them all. Its ends are read from the hand and
        // the chest only after both figures have been posed.
        line.Enabled = scene.Line;
        (line[0], line[1]) = (hero.Rig[HumanBone.RightHand].Position, thug.Rig[HumanBone.Chest].Position);
        yield return Shoot(picture, new(0, 1.08f, 0), height: 2.45f);
        hero.Leave();
        thug.Leave();
        line.Enabled = false;
    }

    Routine Shoot(RenderTexture picture, Vector3 middle, float height)
    {
        const float distance = 8;
        camera.Transform.SetPose(Transform.Position + middle + Vector3.Back * distance, Quaternion.Identity);
        // Chooses the angle at which height exactly fills the picture from 8 away. A preview 2.45
        // high gives 2 × atan(1.225 / 8), about 17.4 degrees; a face 0.56 high gives about 4.
        camera.FieldOfView = 2 * MathF.Atan(height / 2 / distance) * Maths.RadToDeg;
        // A frame for scarves and braids to follow the pose.
        yield return null;
        (camera.Target, camera.Enabled) = (picture, true);
        // Gives the camera a frame to render. Callers hide their models only after this, or the
        // picture would come out empty.
        yield return null;
    }

    sealed class Model
    {
        readonly Transform skin;

        public Model(Body body, Transform booth)
        {
            skin = body.Template.Instantiate(booth).Transform;
            // The poses are applied straight to the bones, and a running animator could overwrite
            // them before the picture is taken.
            skin.Owner.Require<Animator>().Enabled = false;
            Rig = HumanRig.Find(skin)!;
            // Starts hidden, so that a new model does not stand in another one's picture.
            Leave();
        }

        public HumanRig Rig { get; }

        /// <summary>
        /// Places the model relative to the booth, in the plane where z is 0, and shows it only
        /// once it is posed. Each Take needs a Leave afterwards, or the figure stays in view for
        /// the next shot.
        /// </summary>
        public void Take(Pose pose, Vector2 place, float yaw)
        {
            (skin.LocalPosition, skin.LocalRotation) = (place.WithZ(0), Quaternion.Euler(0, yaw, 0));
            Rig.Apply(pose);
            skin.Owner.SetActive(true);
        }

        public void Leave() => skin.Owner.SetActive(false);
    }
}
