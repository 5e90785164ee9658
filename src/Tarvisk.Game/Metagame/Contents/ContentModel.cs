/*
 * Applies granted contents to a game: resources go to the inventory, heroes and skills to the hero
 * set, and the removal of ads to a flag in the state. ApplyContent picks the change by the
 * content's type and fires a signal for a lasting skill or hero, but not for a lent one. The
 * GrantAndSave extensions apply items to the stored game and then save it.
 */
using Tarvisk.Core;

namespace Tarvisk.Metagame;

/// <summary>The one place where a content becomes a change of the saved game. The caller saves.</summary>
public interface IContentModel
{
    void ApplyContent(Game game, IEnumerable<IContent> contents);
    void ApplyContent(Game game, IContent content);
}

public sealed class ContentModel(
    IResourceModel resourceModel,
    ICharacterFactory characterFactory,
    ISkillFactory skillFactory,
    ISkillSignalObserver skillSignals,
    ICharacterSignalObserver characterSignals,
    ICharacterConfiguration characterConfiguration,
    ISkillConfiguration skillConfiguration
) : IContentModel
{
    /// <summary>
    /// Applied in order, so a hero listed before one of his skills is there to learn it. When one
    /// content raises, those before it stay applied.
    /// </summary>
    public void ApplyContent(Game game, IEnumerable<IContent> contents)
    {
        foreach (var content in AssertUtils.NotNull(contents))
            ApplyContent(game, content);
    }

    public void ApplyContent(Game game, IContent content)
    {
        // Made anew at each call around the state's own set, with the configurations that it
        // needs.
        var heroes = new CharacterSet(
            AssertUtils.NotNull(game).State.CharacterSet,
            characterConfiguration,
            skillConfiguration
        );
        // The factories raise an entity that everyone shares, so nothing is created unless it will be kept.
        switch (AssertUtils.NotNull(content))
        {
            case ResourceContent granted:
                resourceModel.AddResource(game.Inventory, granted.Resource);
                break;
            // A skill whose hero is not in the set is dropped without an error or a signal.
            case SkillContent granted:
                if (heroes.FindCharacter(skillConfiguration.GetCharacter(granted.SkillId)) is not { } learner)
                    break;
                learner.AddSkill(skillFactory.Create(granted.SkillId, granted.Level));
                // The level is read back from the hero, so the signal tells what he now has and
                // not what was granted.
                skillSignals.Fire(
                    new SkillObtainedSignal(granted.SkillId, learner.FindSkill(granted.SkillId)!.Level.CurrentValue)
                );
                break;
            // Lent only to a hero who is there and lacks the skill, so a loan never replaces a
            // skill he has.
            case TemporarySkillContent lent:
                if (
                    heroes.FindCharacter(skillConfiguration.GetCharacter(lent.SkillId)) is { } borrower
                    && !borrower.HasSkill(lent.SkillId)
                )
                    borrower.AddTemporarySkill(skillFactory.Create(lent.SkillId, lent.Level));
                break;
            case CharacterContent granted:
                var hero = characterFactory.Create(granted.CharacterId, granted.Level);
                heroes.AddCharacter(hero);
                characterSignals.Fire(new CharacterUpgradedSignal(hero));
                break;
            case TemporaryCharacterContent lent:
                if (!heroes.HasCharacter(lent.CharacterId))
                    heroes.AddTemporaryCharacter(characterFactory.Create(lent.CharacterId, lent.Level));
                break;
            case NoAdsContent:
                game.State.IsNoAdsPurchased = true;
                break;
            default:
                // A new kind of content needs its own case above, or granting it ends here.
                throw new NotImplementedException($"The content type {content.GetType().Name} is not supported");
        }
    }
}

static class ContentModelExtensions
{
    public static ContentItem GrantAndSave(this IContentModel model, IGameStateStorage storage, ContentItem item)
    {
        model.GrantAndSave(storage, [item]);
        return item;
    }

    /// <summary>
    /// Saved once, after all the items; if one of them raises, the save is not reached.
    /// </summary>
    public static void GrantAndSave(this IContentModel model, IGameStateStorage storage, IEnumerable<ContentItem> items)
    {
        model.ApplyContent(storage.GetGame(), items.Contents());
        storage.Save();
    }
}
