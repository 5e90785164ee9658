/*
 * Checks how raw keys, mouse and touch drags turn into action states, hero movement, camera turns
 * and stick directions. Most tests drive the arena's game through simulated input, advance it by
 * frames or seconds, and then read the hero, the camera or the states raised for an action. The
 * joystick test instead builds a small canvas in a host of its own and calls the pointer handlers
 * directly. Frame counts matter here, because several tests state how soon an answer must come.
 */
using Tarvisk.Content;
using Tarvisk.Player;
using Tarvisk.Units;
using static Tarvisk.Player.ButtonState;

namespace Tarvisk.Tests.Player;

public sealed class InputTests : ArenaTest
{
    [Fact]
    public void A_key_reads_as_a_tap_or_as_a_hold_and_never_sticks()
    {
        var seen = new List<ButtonState>();
        Game.Get<IInputManager>().States.GetActionState(Families.Interaction).OnSetState += (_, state) =>
            seen.Add(state);

        Input.Tap(Key.F);
        Host.Step(4);
        // Four frames give four states: a short press passes through Tap and RELEASE and comes
        // back to None, so the action is ready for the next press.
        Assert.Equal([PRESS, Tap, RELEASE, None], seen);

        seen.Clear();
        Input.Press(Key.F);
        Host.Run(0.45f);
        var inputSwitch = Game.Get<IPlayerInputActivator>();
        // The key goes up while player input is off. The list must still end in RELEASE and None,
        // or the action would stay held after input comes back.
        inputSwitch.IsActivePlayerInput = false;
        Input.Release(Key.F);
        Host.Step(4);
        inputSwitch.IsActivePlayerInput = true;
        Host.Step(4);
        Assert.Equal([PRESS, HOLD, HOLD, HOLD, RELEASE, None], seen);
    }

    [Fact]
    public void The_hero_answers_within_two_frames_and_is_at_full_speed_within_a_quarter_of_a_second()
    {
        Input.Press(Key.W);
        // One frame passes before the start is taken, so the two frames after it measure the
        // hero's answer.
        Host.Step();
        var start = Hero.Body.Position;
        Host.Step(2);
        Assert.True(Hero.Body.Position.Z > start.Z);

        // With the three frames before, this makes 15, a quarter of a second at 60 frames a
        // second. The speed then must match the speed half a second later.
        Host.Step(12);
        var early = Hero.Body.Velocity.Flat.Length;
        Host.Run(0.5f);
        Assert.Equal(Hero.Body.Velocity.Flat.Length, early, tolerance: 0.1f);
    }

    [Fact]
    public void A_direction_held_through_a_cinematic_works_when_it_ends()
    {
        Hero.State.Attributes.TryApply(UnitAttributesUtility.CinematicPlaying);
        // The key goes down during the cinematic and is not pressed again, so the later movement
        // can come only from its being held.
        Input.Press(Key.D);
        Host.Run(0.5f);
        Assert.Equal(Arena.Center.X, Hero.Body.Position.X, tolerance: 0.01f);
        Hero.State.Attributes.TryRemove(UnitAttributesUtility.CinematicPlaying);
        Host.Run(0.5f);
        Assert.True(Hero.Body.Position.X > Arena.Center.X + 2);
    }

    /// <summary>
    /// No skill starts while the hero reels from a blow, yet the charged ultimate looks ready: a press then is kept
    /// and carried out once he is free, rather than lost.
    /// </summary>
    [Fact]
    public void An_ultimate_pressed_while_the_hero_reels_is_carried_out_once_he_is_free()
    {
        var thug = Dummy(at: new(0, 0, 2));
        thug.State.InitHealthLimit(100_000);
        // Grants exactly the power an ultimate needs; the last assertion finds less than that,
        // which shows that the ultimate was paid for.
        Hero.State.ReceiveAttackPower(Hero.State.AttackPowerForUltimate);
        Host.Run(0.3f);

        Arena.Hit(thug, Hero, Strike.Light(HeroMoves.Jab, 1, CommonMoves.HitHigh));
        Host.Step();
        // Without a running reaction the tap would be an ordinary press and the test would prove
        // nothing about keeping it.
        Assert.True(Hero.CombatManager.ReactionManager.HasActive);
        Input.Tap(Key.Q);
        Host.Step(2);
        Assert.NotEqual(Families.Ultimate, Hero.CombatManager.ActiveSkills.ActiveSkill?.Family);
        Game.Expect(
            () => Hero.CombatManager.ActiveSkills.ActiveSkill?.Family == Families.Ultimate,
            "the held ultimate",
            seconds: 1.5f
        );
        Assert.True(Hero.State.AttackPower.CurrentValue < Hero.State.AttackPowerForUltimate);
    }

    [Fact]
    public void With_the_cursor_free_the_mouse_neither_looks_nor_attacks_through_a_button()
    {
        var (camera, attack) = (
            Game.Get<ICameraManager>().PlayerCamera,
            Game.Get<IInputManager>().States.GetActionState(Families.Attack)
        );
        var presses = 0;
        attack.OnSetState += (_, state) => presses += state == PRESS ? 1 : 0;

        // The mouse must turn the view before Escape, so that the lack of a turn afterwards can be
        // put down to the free cursor.
        Assert.True(TurnsWithTheMouse());
        Input.Tap(Key.Escape);
        Host.Run(0.3f);
        Assert.False(TurnsWithTheMouse());

        Game.Click(GameSession.Buttons()[0]);
        Assert.Equal(0, presses);

        bool TurnsWithTheMouse()
        {
            var before = camera.AxisRotations.X;
            Input.MoveMouse(new(100, 0));
            Host.Step(5);
            return MathF.Abs(camera.AxisRotations.X - before) > 1;
        }
    }

    /// <summary>
    /// A drag of 30 reads as 0.6, so 50 is full deflection. 200 is cut to 1, while (5, 5) has a
    /// length of about 0.14 and falls inside the dead zone of 0.2. With snapping, each axis becomes
    /// 0 or 1: (25, 43) gives both, (9, 49) only the vertical.
    /// </summary>
    [Theory]
    [InlineData(200, 0, false, 1, 0)]
    [InlineData(5, 5, false, 0, 0)]
    [InlineData(0, -30, false, 0, -0.6f)]
    [InlineData(25, 43, true, 1, 1)]
    [InlineData(9, 49, true, 0, 1)]
    public void A_joystick_turns_a_drag_into_a_direction(float dragX, float dragY, bool snaps, float x, float y)
    {
        using var host = new HeadlessHost();
        var area = new SceneObject("Canvas").With(new Canvas()).AddChild("Stick").With(new CanvasRect());
        var background = area.AddChild("Background").Add<CanvasRect>();
        var stick = area.Add(
            new FixedJoystick
            {
                background = background,
                handle = background.Owner.AddChild("Handle").Add<CanvasRect>(),
                DeadZone = 0.2f,
                SnapX = snaps,
                SnapY = snaps,
            }
        );
        host.Step(2);

        // Pointer events carry screen positions, so the drag, given from the background's own
        // origin, is converted first.
        stick.OnPointerDown(new(background.LocalToScreen(new(dragX, dragY))));
        Assert.InRange(Vector2.Distance(new(x, y), stick.Direction), 0, 1e-3f);
        stick.OnPointerUp(default);
        Assert.Equal(Vector2.Zero, stick.Direction);
    }
}
