/*
 * Looks up the icon, preview and combo step pictures of all skills that are not hidden in the
 * started game's asset database.
 */
using R3;
using Tarvisk.Content;
using Tarvisk.Core;
using Tarvisk.Metagame;

namespace Tarvisk.Tests;

public class PictureTests
{
    [Fact]
    public void Every_picture_a_skill_card_asks_for_is_there_once()
    {
        using var host = new HeadlessHost();
        var game = GameContent.Start();
        var assets = game.Resolve<IAssetDatabase>();
        var skills = game.Resolve<IGameConfigProvider>().Get().SkillSet.Where(skill => !skill.IsHidden);

        // The check is that no lookup throws; Assert.All reports each picture that does.
        Assert.All(
            skills.SelectMany(skill =>
                (SpriteAssetId[])[skill.IconId, skill.PreviewIconId, .. skill.ComboSequence.Select(step => step.IconId)]
            ),
            picture => assets.GetSpriteAsset(picture)
        );
    }
}
