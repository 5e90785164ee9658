using Tarvisk.Content;
using Tarvisk.Metagame;
using Tarvisk.Movement;
using Tarvisk.Playtest;
using Tarvisk.Ui.Views;
using Tarvisk.Units;

namespace Tarvisk.Tests.Player;

/// <summary>The flier as a player meets him in a level: how high his thrusters take him, and how he comes down.</summary>
public sealed class FlierCeilingTests
{
    const int FirstFight = 2;

    [Fact]
    public void Held_up_the_flier_stops_at_the_ceiling_and_comes_down_on_the_key_that_his_screen_shows()
    {
        using var game = GameSession.Play(
            GameSession.SaveAt(FirstFight, setup => GameSession.Lead(setup, Roster.Armorjet))
        );
        var ceiling = ArmorjetSkills.Hover.ceiling;
        Assert.True(float.IsFinite(ceiling) && ceiling > 100, $"the ceiling is at {ceiling} m");
        Assert.Null(SinkButton());

        game.Input.Press(Key.Space);
        var highest = float.NegativeInfinity;
        bool Climbed()
        {
            highest = MathF.Max(highest, game.Hero.Body.Position.Y);
            return highest >= ceiling - 0.01f;
        }
        game.Expect(Climbed, "the climb to the ceiling", seconds: ceiling / 4);
        // Held on for some seconds more, the thrusters lift him no further.
        game.Host.RunUntil(
            () =>
            {
                Climbed();
                return false;
            },
            3
        );
        Assert.InRange(highest, ceiling - 0.01f, ceiling + 0.01f);
        game.Input.Release(Key.Space);

        var sink = SinkButton() ?? throw new Xunit.Sdk.XunitException("no button to come down by is shown in flight");
        var key = Enum.GetValues<Key>().Single(key => KeyCapView.NameOf(key) == sink.keyCap!.label.Text);
        game.Input.Press(key);
        game.Expect(() => game.Hero.State.IsOnGround, "the flier back on the ground", seconds: ceiling / 4);
        game.Input.Release(key);
        game.Host.Run(0.5f);
        Assert.False(game.Hero.State.Attributes.Has(UnitAttributesUtility.FloatInAir));
        Assert.Null(SinkButton());
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// Hovering over a foe, the attack button is lit only for a flier who has learned the dive; his click brings him
    /// down onto the foe with the blow, not punching the air high over his head.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Over_a_foe_the_attack_dives_onto_him_or_its_button_shows_that_it_cannot(bool learnedTheDive)
    {
        using var arena = new Arena(
            GameSession.Play(
                GameSession.SaveAt(Arena.QuietLevel, setup =>
                    GameSession.Lead(setup, Roster.Armorjet, everySkill: learnedTheDive)
                )
            )
        );
        var (game, hero) = (arena.Game, arena.Hero);
        var floor = hero.Body.Position.Y;
        game.Input.Press(Key.Space);
        game.Expect(() => hero.Body.Position.Y > floor + 6, "the climb");
        game.Input.Release(Key.Space);
        game.Host.Run(0.5f);
        var foe = arena.Spawn(Foe.Green, (hero.Body.Position - Arena.Center).Flat + hero.Body.Forward.Flat * 4, false);
        game.Host.Run(0.3f);
        Assert.True(hero.State.FloatInAir);
        Assert.Equal(learnedTheDive, AttackButton().IsActive);

        game.Input.Tap(Key.MouseLeft);
        game.Host.Run(2);
        if (learnedTheDive)
        {
            Assert.True(foe.Health.Normalize < 1, "the dive's blow landed");
            Assert.Equal(floor, hero.Body.Position.Y, tolerance: 0.1f);
            Assert.InRange((foe.Body.Position - hero.Body.Position).Flat.Length, 0, 5);
            Assert.False(hero.State.FloatInAir);
            Assert.True(AttackButton().IsActive, "on the ground the button is lit again");
        }
        else
        {
            Assert.Equal(1, foe.Health.Normalize);
            Assert.True(hero.Body.Position.Y > floor + 6, "the flier is still up");
        }
        Assert.Empty(game.Errors);
    }

    /// <summary>The button drawn with the picture of coming down, if one is shown.</summary>
    static SkillInputView? SinkButton() => ShownWith(SkillIcons.Sink);

    static SkillInputView AttackButton() =>
        ShownWith(SkillIcons.Attack) ?? throw new Xunit.Sdk.XunitException("no attack button is shown");

    static SkillInputView? ShownWith(Sprite icon) =>
        SceneObject
            .FindAll<SkillInputView>()
            .SingleOrDefault(view => view.Owner.ActiveInHierarchy && view.iconPanel.backrgound?.Sprite == icon);
}
