using Tarvisk.Content;
using Tarvisk.Core;
using Tarvisk.Metagame;
using Tarvisk.Player;
using Tarvisk.Skills;

namespace Tarvisk.Tests.Ui;

/// <summary>The ring that offers a zip, as each hero meets it on the roof's level, where the briefing talks of it.</summary>
public sealed class ZipRingTests
{
    const int RoofLevel = 3;

    [Theory]
    [InlineData("Weblord", true)]
    [InlineData("Mercblade", true)]
    [InlineData("Armorjet", false)]
    [InlineData("Brutor", false)]
    public void A_zip_ring_is_offered_only_to_a_hero_who_can_zip(string hero, bool zips)
    {
        using var game = GameSession.Play(
            GameSession.SaveAt(RoofLevel, setup => GameSession.Lead(setup, new CharacterId(hero), everySkill: false))
        );
        var rings = game.Get<IWebPositionProvider>();
        var camera = game.Get<ICameraManager>().PlayerCamera;
        var offered = false;
        // Round once at each of the rig's heights, so that every anchor about the start comes into view.
        foreach (var height in (float[])[0.2f, 0.5f, 0.8f])
            for (var heading = 0; heading < 360; heading += 15)
            {
                camera.AxisRotations = new(heading, height);
                game.Host.Run(0.1f);
                offered |= rings.HasZipPoint && !rings.IsEnemyZipPoint;
            }

        Assert.Equal(zips, offered);
        Assert.Empty(game.Errors);
    }
}
