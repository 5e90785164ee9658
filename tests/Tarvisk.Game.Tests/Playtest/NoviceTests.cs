using R3;
using Tarvisk.Content;
using Tarvisk.Core;
using Tarvisk.Flow;
using Tarvisk.Missions;
using Tarvisk.Player;
using Tarvisk.Ui.Bindings;
using Tarvisk.Ui.Views;
using Tarvisk.Units;

namespace Tarvisk.Tests.Playtest;

public sealed class NoviceTests
{
    const int FirstFight = 2;

    /// <summary>Seconds from the novice's choice to dodge until its press at the latest, and a frame more.</summary>
    const float DodgeWindow = 0.35f;

    static readonly Key[] Buttons =
    [
        Key.MouseLeft,
        Key.MouseRight,
        Key.Space,
        Key.Shift,
        Key.C,
        Key.E,
        Key.F,
        Key.Q,
        Key.V,
        Key.X,
    ];

    [Fact]
    public void A_novice_wins_the_first_fight_pressing_four_buttons_a_second_at_most_and_dodging_late_and_not_always()
    {
        using var game = GameSession.Play(GameSession.SaveAt(FirstFight));
        var mission = game.Get<IGameFactory>().Mission!;
        var deaths = 0;
        game.Get<IPlayerProvider>().Subscribe<UnitDeathSignal>(() => deaths++);
        var (picture, novice) = (new Picture(game), Players.Make(Players.Novice, game, seed: 1));
        List<float> presses = [];
        // How long the oldest warning had been up at each dodge.
        List<float> dodges = [];
        Dictionary<int, float> warnedSince = [];
        HashSet<(int Enemy, float Since)> seenComing = [];
        // The longest that a warning had been up in each recent frame: a dodge may be pressed a moment after its warning went.
        Queue<(float At, float Longest)> recent = [];

        var won = novice.PlayUntil(
            game,
            () =>
            {
                foreach (var key in Buttons)
                    if (Input.WasPressed(key))
                        presses.Add(Time.Real);
                // An enemy's "!", shown for long enough to be taken in and within reach, is a blow seen coming.
                var hero = picture.Hero;
                var now = picture.Enemies.Where(enemy => enemy.IsWarning).ToDictionary(enemy => enemy.Id);
                foreach (var id in warnedSince.Keys.Where(id => !now.ContainsKey(id)).ToList())
                    warnedSince.Remove(id);
                foreach (var (id, enemy) in now)
                    if (
                        Time.Real - (warnedSince.TryAdd(id, Time.Real) ? Time.Real : warnedSince[id]) >= 0.45f
                        && (enemy.Head - hero).Flat.Length < 4
                    )
                        seenComing.Add((id, warnedSince[id]));
                // The novice steps aside for a short while before it presses, and the press shows a frame after it
                // chose it: by then the warning may have gone.
                recent.Enqueue(
                    (Time.Real, warnedSince.Values.Select(since => Time.Real - since).DefaultIfEmpty(0).Max())
                );
                while (Time.Real - recent.Peek().At > DodgeWindow)
                    recent.Dequeue();
                if (Input.WasPressed(Key.C))
                    dodges.Add(recent.Max(frame => frame.Longest));
                return mission.HasCompleted;
            },
            seconds: 180
        );

        Assert.True(won && deaths == 0, $"Won: {won}, deaths: {deaths}");
        Assert.True(mission.State is MissionState.CompleteWithSuccess or MissionState.Initialization);
        for (var i = 4; i < presses.Count; i++)
            Assert.True(presses[i] - presses[i - 4] >= 0.99f, $"Five presses within a second, at {presses[i]:0.00} s");
        Assert.InRange(dodges.Count, seenComing.Count / 4, seenComing.Count * 3 / 4);
        Assert.All(dodges, shown => Assert.True(shown >= 0.44f, $"A dodge {shown:0.00} s after the warning"));
        Assert.Empty(game.Errors);
    }

    // The flier's thrusters lift him along the wall of a block, whose roof edge clears his knees a moment before his
    // feet: sinking back then, as if over it, keeps him under the edge for good.
    [Fact]
    public void A_novice_flies_over_a_block_to_a_marker_beyond_it()
    {
        using var game = GameSession.Play(
            GameSession.SaveAt(FirstFight, setup => GameSession.Lead(setup, Roster.Armorjet))
        );
        var street = new Vector3(300, 0.05f, -278);
        var beyond = new Vector3(264, 0, -278);
        var block = CityScene
            .Plan.Blocks.SelectMany(block => block.Buildings)
            .Select(building => building.Box)
            .Where(box => box.Max.X < street.X && box.Min.Z < street.Z && street.Z < box.Max.Z)
            .MaxBy(box => box.Max.X);
        Assert.True(
            block.Max.Y > 20 && block.Min.X > beyond.X,
            $"no tall block between the street and the marker: {block}"
        );
        game.Hero.Body.Transform.SetPose(street, Quaternion.Identity);
        game.Host.Run(0.5f);
        var novice = new Novice(new MarkerOnly(new Picture(game), beyond), game.Input, seed: 1);

        var trace = "";
        var arrived = novice.PlayUntil(
            game,
            () =>
            {
                if (Time.Frame % 60 == 0)
                    trace += $" {game.Hero.Body.Position}";
                return (game.Hero.Body.Position - beyond).Flat.Length < 8;
            },
            seconds: 40
        );

        Assert.True(arrived, $"the hero went{trace}");
        Assert.Empty(game.Errors);
    }

    // Each of the buttons that do something else when held is let go of once its hold is over, also while another
    // hold has begun: a second hold never leaves the first key down for good.
    [Fact]
    public void A_novice_lets_go_of_each_held_button_on_time()
    {
        using var game = GameSession.Play(GameSession.SaveAt(FirstFight));
        var novice = new Novice(new EnemyAhead(new Picture(game)), game.Input, seed: 1);
        Key[] holdable = [Key.X, Key.C, Key.V, Key.MouseRight, Key.MouseLeft];
        var downSince = holdable.ToDictionary(key => key, _ => float.NaN);
        var longest = holdable.ToDictionary(key => key, _ => 0f);

        novice.PlayUntil(
            game,
            () =>
            {
                foreach (var key in holdable)
                    if (!Input.IsHeld(key))
                        downSince[key] = float.NaN;
                    else if (float.IsNaN(downSince[key]))
                        downSince[key] = Time.Real;
                    else
                        longest[key] = MathF.Max(longest[key], Time.Real - downSince[key]);
                return false;
            },
            seconds: 90
        );

        var held = string.Join(", ", longest.Select(pair => $"{pair.Key} {pair.Value:0.00} s"));
        Assert.True(longest.Values.Count(seconds => seconds > 0.5f) >= 2, $"too few holds to tell: {held}");
        Assert.True(longest.Values.All(seconds => seconds < 0.7f), held);
    }

    // One "!" that stays up is one blow coming, however often its enemy steps out of reach and back in meanwhile: the
    // novice answers it once, and does not roll its dodge again at each step in.
    [Fact]
    public void A_novice_answers_a_warning_once_while_its_enemy_steps_in_and_out_of_reach()
    {
        using var game = GameSession.Play(GameSession.SaveAt(FirstFight));
        var novice = new Novice(new WarningInAndOut(new Picture(game)), game.Input, seed: 1);
        var dodges = 0;

        novice.PlayUntil(
            game,
            () =>
            {
                if (Input.WasPressed(Key.C))
                    dodges++;
                return false;
            },
            seconds: 20
        );

        Assert.InRange(dodges, 0, 1);
    }

    // Among the enemies of a fight its marker is not drawn, though the markers' list still holds it: the novice sees
    // it no more than a person does, until the hero is far enough off for it to show.
    [Fact]
    public void A_novice_sees_the_fight_marker_only_where_the_screen_draws_it()
    {
        using var game = GameSession.Play(GameSession.SaveAt(FirstFight));
        var picture = new Picture(game);
        var listed = game.Get<IWindowModelsFactory>().Build<IndicatorsPopupViewModel>().Indicators;
        Assert.True(game.Host.RunUntil(() => picture.IsPlaying && listed.Count > 0, 20), "no marker at the start");
        game.Host.Run(0.5f);
        var fight = listed[0].Target.Value!.Position;
        Assert.InRange((fight - picture.Hero).Flat.Length, 8, 28);
        Assert.DoesNotContain(picture.Markers, marker => !marker.IsAlert);

        game.Hero.Body.Transform.SetPose(new Vector3(fight.X - 45, 0.05f, fight.Z), Quaternion.Identity);
        game.Host.Run(0.5f);

        Assert.Contains(picture.Markers, marker => !marker.IsAlert && marker.Target == fight);
    }

    // A beam is seen where some of it is in the view: turned away from it, the player sees nothing of a laser that
    // still ends on the hero.
    [Fact]
    public void A_novice_sees_a_laser_only_while_some_of_its_beam_is_in_the_view()
    {
        using var game = GameSession.Play(GameSession.SaveAt(FirstFight));
        var picture = new Picture(game);
        Assert.True(game.Host.RunUntil(() => picture.IsPlaying, 20), "never under control");
        var chest = game.Hero.Body.ColliderCenter;
        var muzzle = chest + Vector3.Right * 8;
        var gun = new SceneObject("Gun");
        gun.Transform.SetPose(muzzle, Quaternion.LookRotation(chest - muzzle));
        var beam = gun.Add(new LineStrip { Width = 0.025f });
        gun.Add(new WeaponLaser { Laser = beam }).IsEnabled = true;
        game.Host.Step();
        Assert.Equal(1, picture.LasersOnHero);

        var camera = Camera.Main!;
        camera.Transform.Rotation = Quaternion.LookRotation(camera.Transform.Position - game.Hero.Body.Position);
        Assert.Equal(0, picture.LasersOnHero);
        gun.Transform.SetPose(muzzle, Quaternion.LookRotation(muzzle - chest));
        game.Host.Step();
        Assert.Equal(0, picture.LasersOnHero);
    }

    // Whatever comes onto the screen is taken in a reaction time later, and what goes from it for longer than a blink
    // is new when it comes back: a prompt that flickers on and off is never acted on.
    [Fact]
    public void A_novice_takes_in_what_comes_onto_the_screen_only_after_a_reaction_time()
    {
        var now = 0f;
        var screen = new Screen();
        var noticed = new Noticed(screen, () => now);
        Assert.False(noticed.IsHintShown("hold"));

        (bool Hint, bool Tap, bool Marker, bool Warning, bool Lit, bool Window) Taken()
        {
            noticed.Look();
            return (
                noticed.IsHintShown("hold"),
                noticed.IsTapAsked,
                noticed.Markers.Count > 0,
                noticed.Enemies is [{ IsWarning: true }],
                noticed.Buttons is [{ IsLit: true }],
                noticed.WindowButtons.Count > 0
            );
        }
        void Wait(float seconds)
        {
            for (var end = now + seconds; now < end - 1e-4f; now += 1 / 60f)
                Taken();
        }

        (screen.Hint, screen.IsTapAsked, screen.IsWarning, screen.IsLit) = (true, true, true, true);
        screen.Markers = [new(1, Vector3.Forward, IsAlert: false)];
        screen.WindowButtons = [new(100, 200)];
        Wait(Noticed.ReactionSeconds - 0.05f);
        Assert.Equal((false, false, false, false, false, false), Taken());
        Assert.Empty(noticed.Enemies);
        Wait(0.1f);
        Assert.Equal((true, true, true, true, true, true), Taken());

        // A new marker, a new warning and a button lit again are new things, each with its own wait.
        screen.Markers = [new(2, Vector3.Back, IsAlert: false)];
        screen.IsLit = false;
        Wait(0.2f);
        screen.IsLit = true;
        Wait(0.1f);
        Assert.Equal((true, true, false, true, false, true), Taken());

        // A prompt that blinks off longer than a glance is a new prompt when it is back; one that flickers is never seen.
        screen.IsTapAsked = false;
        Wait(0.2f);
        for (var flicker = 0; flicker < 6; flicker++)
        {
            screen.IsTapAsked = !screen.IsTapAsked;
            Wait(0.3f);
            Assert.False(noticed.IsTapAsked);
        }
    }

    // Looking round for a fight, the view sweeps slowly enough for an enemy to stay in it for a reaction time: swept
    // past faster, he is never taken in and the novice turns round and round beside him.
    [Fact]
    public void A_novice_looking_round_finds_an_enemy_that_the_view_passes()
    {
        using var game = GameSession.Play(GameSession.SaveAt(FirstFight));
        var picture = new Picture(game);
        Assert.True(game.Host.RunUntil(() => picture.IsPlaying, 20), "never under control");
        var enemy = picture.Hero + Quaternion.Euler(0, picture.ViewHeading + 180, 0) * Vector3.Forward * 8;
        var novice = new Novice(new EnemyAt(picture, enemy), game.Input, seed: 1);

        var found = novice.PlayUntil(game, () => (enemy - picture.Hero).Flat.Length < 4, seconds: 15);

        Assert.True(found, $"the hero is {(enemy - picture.Hero).Flat.Length:0.0} m from the enemy");
    }

    /// <summary>The battle with one enemy standing there, seen only while the view looks his way.</summary>
    sealed class EnemyAt(IPicture picture, Vector3 enemy) : IPicture
    {
        public bool IsPlaying => true;
        public Vector3 Hero => picture.Hero;
        public float HeroHealth => 1;
        public HeroPose Pose => HeroPose.Free;
        public bool IsHovering => false;
        public float ViewHeading => picture.ViewHeading;
        public IReadOnlyList<SeenEnemy> Enemies =>
            MathF.Abs(Maths.DeltaAngle(ViewHeading, (enemy - Hero).Heading)) < 45
                ? [new(1, enemy, IsWarning: false, Health: 1)]
                : [];
        public int LasersOnHero => 0;
        public IReadOnlyList<SeenMarker> Markers => [];
        public IReadOnlyList<SeenButton> Buttons => [];
        public IReadOnlyList<Vector2> WindowButtons => [];

        public bool IsHintShown(string hint) => false;

        public bool IsTapAsked => false;
        public bool IsSkillTreeShown => false;

        public bool IsWallAhead(Vector3 direction) => false;
    }

    /// <summary>A screen set by hand.</summary>
    sealed class Screen : IPicture
    {
        public bool Hint;
        public bool IsWarning;
        public bool IsLit;
        public bool IsPlaying => true;
        public Vector3 Hero => Vector3.Zero;
        public float HeroHealth => 1;
        public HeroPose Pose => HeroPose.Free;
        public bool IsHovering => false;
        public float ViewHeading => 0;
        public IReadOnlyList<SeenEnemy> Enemies => [new(7, Vector3.Forward, IsWarning, 1)];
        public int LasersOnHero => 0;
        public IReadOnlyList<SeenMarker> Markers { get; set; } = [];
        public IReadOnlyList<SeenButton> Buttons => [new(Key.Q, IsLit, null)];
        public IReadOnlyList<Vector2> WindowButtons { get; set; } = [];

        public bool IsHintShown(string hint) => Hint;

        public bool IsTapAsked { get; set; }
        public bool IsSkillTreeShown => false;

        public bool IsWallAhead(Vector3 direction) => false;
    }

    /// <summary>The battle as drawn, with every button that may be held lit, and an enemy just in front of the hero.</summary>
    sealed class EnemyAhead(IPicture picture) : IPicture
    {
        public bool IsPlaying => true;
        public Vector3 Hero => picture.Hero;
        public float HeroHealth => 1;
        public HeroPose Pose => HeroPose.Free;
        public bool IsHovering => false;
        public float ViewHeading => picture.ViewHeading;
        public IReadOnlyList<SeenEnemy> Enemies =>
            [new(1, Hero + Quaternion.Euler(0, ViewHeading, 0) * Vector3.Forward * 2, IsWarning: false, Health: 1)];
        public int LasersOnHero => 0;
        public IReadOnlyList<SeenMarker> Markers => [];
        public IReadOnlyList<SeenButton> Buttons =>
            [
                new(Key.X, true, null),
                new(Key.C, true, null),
                new(Key.V, true, null),
                new(Key.MouseRight, true, null),
                new(Key.MouseLeft, true, null),
            ];
        public IReadOnlyList<Vector2> WindowButtons => [];

        public bool IsHintShown(string hint) => false;

        public bool IsTapAsked => false;
        public bool IsSkillTreeShown => false;

        public bool IsWallAhead(Vector3 direction) => false;
    }

    /// <summary>One enemy ahead with his warning up all along, a second within reach and the next beyond it.</summary>
    sealed class WarningInAndOut(IPicture picture) : IPicture
    {
        public bool IsPlaying => true;
        public Vector3 Hero => picture.Hero;
        public float HeroHealth => 1;
        public HeroPose Pose => HeroPose.Free;
        public bool IsHovering => false;
        public float ViewHeading => picture.ViewHeading;
        public IReadOnlyList<SeenEnemy> Enemies =>
            [
                new(
                    1,
                    Hero + Quaternion.Euler(0, ViewHeading, 0) * Vector3.Forward * ((int)Time.Real % 2 == 0 ? 2 : 6),
                    IsWarning: true,
                    Health: 1
                ),
            ];
        public int LasersOnHero => 0;
        public IReadOnlyList<SeenMarker> Markers => [];

        // No buttons to strike with, so that the evade key is pressed only to dodge.
        public IReadOnlyList<SeenButton> Buttons => [];
        public IReadOnlyList<Vector2> WindowButtons => [];

        public bool IsHintShown(string hint) => false;

        public bool IsTapAsked => false;
        public bool IsSkillTreeShown => false;

        public bool IsWallAhead(Vector3 direction) => false;
    }

    /// <summary>The battle as drawn, with one place marker on it and no enemy in sight.</summary>
    sealed class MarkerOnly(IPicture picture, Vector3 goal) : IPicture
    {
        public bool IsPlaying => picture.IsPlaying;
        public Vector3 Hero => picture.Hero;
        public float HeroHealth => picture.HeroHealth;
        public HeroPose Pose => picture.Pose;
        public bool IsHovering => picture.IsHovering;
        public float ViewHeading => picture.ViewHeading;
        public IReadOnlyList<SeenEnemy> Enemies => [];
        public int LasersOnHero => 0;
        public IReadOnlyList<SeenMarker> Markers => [new(1, goal, IsAlert: false)];
        public IReadOnlyList<SeenButton> Buttons => picture.Buttons;
        public IReadOnlyList<Vector2> WindowButtons => picture.WindowButtons;

        public bool IsHintShown(string hint) => picture.IsHintShown(hint);

        public bool IsTapAsked => picture.IsTapAsked;
        public bool IsSkillTreeShown => picture.IsSkillTreeShown;

        public bool IsWallAhead(Vector3 direction) => picture.IsWallAhead(direction);
    }
}
