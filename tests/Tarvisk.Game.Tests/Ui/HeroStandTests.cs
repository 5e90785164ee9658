using Tarvisk.Content;
using Tarvisk.Metagame;
using Tarvisk.Ui.Mediators;
using Tarvisk.Units;

namespace Tarvisk.Tests.Ui;

/// <summary>The stand that draws the heroes for the new-hero and skills screens.</summary>
public sealed class HeroStandTests
{
    /// <summary>Every hero is drawn head to feet: the tallest one's head used to be cut off at the top.</summary>
    [Fact]
    public void Every_hero_stands_whole_in_the_picture()
    {
        using var game = GameSession.Play(GameSession.SaveAt(3));
        var stand = game.Get<IUnitStand>();
        var (characters, pictures) = (game.Get<ICharactersProvider>(), game.Get<MenuPictures>());
        stand.AddWatcher();
        stand.SetActive(true);
        var camera = ((Component)stand).Get<Camera>() ?? ((Component)stand).GetInChildren<Camera>()!;
        foreach (var hero in Tarvisk.Content.Heroes.All)
        {
            stand.SetCharacter(characters.GetInfo(hero.Id)!.Preset, pictures.SkinOf(hero.Id).Skin);
            game.Host.Step(3);
            var body = ((Component)stand).GetAllInChildren<IUnitAnimator>().Single();
            var (head, feet) = (body.GetBone(HumanBone.Head), body.GetBone(HumanBone.LeftFoot));
            // The crown of the head, above the bone at its base.
            var crown = head.Position + Vector3.Up * (0.3f * head.WorldScale.Y);
            var (top, bottom) = (camera.WorldToViewport(crown), camera.WorldToViewport(feet.Position));
            Assert.True(
                top.Y < 0.98f && bottom.Y > 0,
                $"{hero.Id} fills the picture from {bottom.Y:0.00} to {top.Y:0.00}"
            );
        }
        Assert.Empty(game.Errors);
    }
}
