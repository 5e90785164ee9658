/*
 * Shows the block of six levels that contains the current one, together with the current place and
 * the icon of the block after it. Enable works out where the block begins, tops the row up to six
 * indicators and lets Fill set number, picture and state on each. Indicators live in the single
 * window model, so a later opening overwrites them instead of adding more.
 */
using R3;
using Tarvisk.Core;
using Tarvisk.Metagame;
using Tarvisk.Missions;
using Tarvisk.Ui.Bindings;
using Tarvisk.Ui.Views;

namespace Tarvisk.Ui.Mediators;

/// <summary>Fills the row of levels around the current one.</summary>
public sealed class LevelPackProgressViewMediator(
    IWindowModelsFactory windows,
    ICampaignProgressProvider progress,
    IMissionsStructureConstructor levels,
    IPromoCharactersService promotions,
    MenuPictures pictures,
    IConfigProviderService configs,
    IViewNavigationTrackingService tracking
) : MenuMediator<LevelPackProgressPopupViewModel>(windows, tracking)
{
    const int PackSize = 6;

    public override void Enable()
    {
        base.Enable();
        Show();
        var current = progress.Get().CurrentLevel;
        // Levels count from 1, so blocks start at 1, 7, 13 and so on. For level 9, (9 - 1) % 6 is
        // 2 and the block starts at 7; level 12 still gives 7, level 13 gives 13.
        var first = current - (current - 1) % PackSize;
        var row = Window.Progress;
        while (row.Indicators.Count < PackSize)
            row.Indicators.Add(new());
        foreach (var (index, mark) in row.Indicators.Index())
            Fill(mark, first + index, current);
        row.LocationName.Value = levels.Describe(current).Scene.Scene;
        // The level just past the row opens the next block: 13 when the row shows 7 to 12.
        row.NextScene.Value = configs
            .Require<SceneIconsDictionary>()
            .Get(levels.Describe(first + PackSize).Scene.Scene);
    }

    void Fill(LevelPackProgressIndicatorViewModel mark, int number, int current)
    {
        var level = levels.Describe(number);
        // States are flags. A level ahead of the current one adds 0 and keeps the default alone.
        var state =
            LevelIndicatorState.Default
            | (
                number < current ? LevelIndicatorState.Complete
                : number == current ? LevelIndicatorState.Current
                : 0
            );
        var image = level.IsBoss ? level.LevelImage ?? pictures[new("Level_Boss")] : null;
        // Boss is tested first, so a boss level that also has an offer is drawn as a boss.
        if (level.IsBoss)
            state |= LevelIndicatorState.Boss;
        else if (promotions.HasOffer(number))
        {
            state |= LevelIndicatorState.PromoCharacter;
            var skin = pictures.SkinOf(promotions.GetOfferCharacter(number));
            // Being hidden outranks being passed, so a hidden hero keeps the placeholder on
            // completed levels too.
            image = pictures[
                promotions.IsOfferCharacterHidden(number) ? new("Level_HiddenHero")
                : number < current ? skin.PromoLevelCompletedSprite
                : skin.PromoLevelSprite
            ];
        }
        mark.LevelNumber.Value = number;
        mark.LevelImage.OnNext(image);
        mark.IndicatorState.OnNext(state);
    }
}
