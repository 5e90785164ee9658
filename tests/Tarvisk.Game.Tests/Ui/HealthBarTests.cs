using R3;
using Tarvisk.Content;
using Tarvisk.Player;
using Tarvisk.Playtest;
using Tarvisk.Ui.Views;

namespace Tarvisk.Tests.Ui;

/// <summary>The enemies' health bars over their heads.</summary>
public sealed class HealthBarTests : BattleTest
{
    [Fact]
    public void A_far_enemys_bar_stays_hidden_until_it_comes_near()
    {
        // In slow motion too, which would stretch a delay in game time for ever.
        Host.Step();
        Time.Scale = 0.001f;
        var (near, far) = (Dummy(at: new(2, 0, 12)), Dummy(at: new(-2, 0, 90)));
        Host.Step(2);
        Assert.Equal((1f, 0f), (BarOf(near).Canvas!.Alpha, BarOf(far).Canvas!.Alpha));

        Time.Scale = 1;
        far.Body.ForceMoveTo(Arena.Center + new Vector3(-2, 0, 14));
        Game.Expect(() => BarOf(far).Canvas!.Alpha == 1, "the bar of the enemy that came near", seconds: 1);
    }

    /// <summary>
    /// A house between the camera and an enemy hides his bar, as it hides him; one who comes to strike from behind it is
    /// marked instead, so that the fight still says where the blow comes from.
    /// </summary>
    [Fact]
    public void An_enemys_bar_hides_behind_a_house_and_one_coming_to_strike_from_there_is_marked()
    {
        var (hidden, open) = (Dummy(at: new(-1, 0, 9)), Dummy(at: new(-6, 0, 5)));
        Host.Run(0.3f);
        Assert.Equal((1f, 1f), (BarOf(hidden).Canvas!.Alpha, BarOf(open).Canvas!.Alpha));

        var house = new SceneObject("House") { Layer = Layers.Index(CityLayers.Wall) }.Add(
            new BoxCollider { Size = new(6, 8, 1) }
        );
        house.Transform.Position = Arena.Center + new Vector3(0, 4, 5);
        Host.Step(2);
        Assert.True(Camera.Main!.WorldToViewport(hidden.Body.Position).Z > 0);
        Assert.Equal((0f, 1f), (BarOf(hidden).Canvas!.Alpha, BarOf(open).Canvas!.Alpha));

        house.Transform.Position += Vector3.Right * 40;
        Host.Step(2);
        Assert.Equal(1, BarOf(hidden).Canvas!.Alpha);

        house.Transform.Position -= Vector3.Right * 40;
        var striker = Arena.Spawn(Foe.Green, new(0, 0, 8));
        var name = striker.Body.Transform.Owner.Name;
        Game.Expect(() => Arena.MindOf(striker).Bot.HasToken.CurrentValue, "the enemy to come to strike", seconds: 10);
        Game.Expect(
            () => SceneObject.FindAll<IndicatorView>().Exists(view => view.ViewModel.Id.Value == name),
            "the mark of the enemy behind the house",
            seconds: 1
        );
        Assert.Equal(0, BarOf(striker).Canvas!.Alpha);
    }

    /// <summary>A bar that would land on the squad's card hides there, and shows again once it is clear.</summary>
    [Fact]
    public void An_enemys_bar_keeps_off_the_squads_card()
    {
        var clear = Arena.Center + new Vector3(1, 0, 4);
        var enemy = Dummy(at: clear - Arena.Center);
        // Looking down on the fight, as from a lamp post or a ledge.
        Game.Get<ICameraManager>().PlayerCamera.AxisRotations = new(0, 0.8f);
        Host.Run(0.5f);
        Assert.Equal(1, BarOf(enemy).Canvas!.Alpha);
        var card = SceneObject.Find<HeroSquadMemberView>()!.Owner;
        Assert.NotNull(card.Get<KeepsBarsOff>());

        // How far above the feet the bar rides: then the feet go where that puts the bar on the card's name.
        var camera = Camera.Main!;
        var bar = BarOf(enemy).Area().ScreenRect.Center;
        var lift = Enumerable
            .Range(0, 400)
            .Select(step => step / 100f)
            .MinBy(lift => MathF.Abs(camera.WorldToScreen(enemy.Body.Position + Vector3.Up * lift).Y - bar.Y));
        var ray = camera.ScreenRay(card.Area().ScreenRect.Center);
        var overhead = ray.Origin + ray.Direction * ((clear.Y + lift - ray.Origin.Y) / ray.Direction.Y);
        enemy.Body.ForceMoveTo(overhead - Vector3.Up * lift);
        Host.Step(12);
        Assert.True(card.Area().ScreenRect.Overlaps(BarOf(enemy).Area().ScreenRect));
        Assert.Equal(0, BarOf(enemy).Canvas!.Alpha);

        enemy.Body.ForceMoveTo(clear);
        Host.Step(12);
        Assert.Equal(1, BarOf(enemy).Canvas!.Alpha);
    }

    [Fact]
    public void An_enemys_bar_is_never_drawn_across_the_hero_who_stands_nearer()
    {
        var enemy = Arena.Spawn(Foe.Green, new Vector3(0, 0, 12), thinks: false);
        Host.Run(0.5f);
        var bar = BarOf(enemy);
        Assert.Equal(1, bar.Canvas!.Alpha);
        // At his fist on his own ground, where a bar and its warning overlap him on the screen, it stays.
        var ahead = Camera.Main!.Transform.Forward.Flat.Normalized;
        enemy.Body.ForceMoveTo(Hero.Body.Position + ahead * 0.8f);
        Host.Step(2);
        Assert.Equal(1, bar.Canvas.Alpha);
        enemy.Body.ForceMoveTo(Hero.Body.Position + ahead * 12);
        Host.Step(2);
        // Up on a lamp post, the camera with him.
        Hero.Body.Gravity = false;
        Hero.Body.ForceMoveTo(Hero.Body.Position + Vector3.Up * 4);
        Host.Run(1);

        // Below him, and where the line from the camera through his chest meets the enemy's bar.
        var eye = Camera.Main!.Transform.Position;
        var chest = Hero.Body.Position + Vector3.Up * 1.1f;
        var over = enemy.Animator.GetBone(HumanBone.Head).Position - enemy.Body.Position + bar.headOffset;
        var line = (chest - eye) * ((eye.Y - enemy.Body.Position.Y - over.Y) / (eye.Y - chest.Y));
        enemy.Body.ForceMoveTo(new Vector3(eye.X + line.X, enemy.Body.Position.Y, eye.Z + line.Z));
        Host.Step(2);
        Assert.Equal(0, bar.Canvas.Alpha);

        // Beside him, it shows again.
        enemy.Body.ForceMoveTo(enemy.Body.Position + Camera.Main.Transform.Right * 3);
        Host.Step(2);
        Assert.Equal(1, bar.Canvas.Alpha);
    }
}
