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

    /// <summary>The button drawn with the picture of coming down, if one is shown.</summary>
    static SkillInputView? SinkButton() =>
        SceneObject
            .FindAll<SkillInputView>()
            .SingleOrDefault(view =>
                view.Owner.ActiveInHierarchy && view.iconPanel.backrgound?.Sprite == SkillIcons.Sink
            );
}
