/*
 * Translates a reward item into what its view shows: rarity, amount, label, shard mark and icon.
 * CreateItemViewModel makes a new view model, while FillItemViewModel also serves one that its
 * caller already holds.
 */
using Tarvisk.Metagame;
using Tarvisk.Ui.Views;

namespace Tarvisk.Ui.Mediators;

public sealed class ContentItemViewModelFactory(ResourcesViewSettings settings)
{
    public ContentItemViewModel CreateItemViewModel(ContentItem item)
    {
        var viewModel = new ContentItemViewModel();
        FillItemViewModel(viewModel, item);
        return viewModel;
    }

    public void FillItemViewModel(ContentItemViewModel viewModel, ContentItem item)
    {
        // Cast by number, so both rarity enums must keep the same order. It comes before the
        // return below, so other kinds of content get their rarity too.
        viewModel.ItemRarity.Value = (ContentItemViewModel.Rarity)item.Rarity;
        if (item.Content is not (ResourceContent or CharacterContent or NoAdsContent))
            return;
        // Null for a character or no-ads item, which leaves Amount untouched and turns off both
        // flags below.
        var resource = (item.Content as ResourceContent)?.Resource;
        if (resource is not null)
            viewModel.Amount.Value = resource.Amount;
        // Ad tokens and chest sets do get an Amount, but their label stays hidden.
        viewModel.ShowAmountLabel.Value = resource is not (null or AdToken or ChestSet);
        viewModel.ShowShardIcon.Value = resource is CharacterShards;
        viewModel.IconSprite.Value = settings.GetIcon(item.Content);
    }

    public Sprite GetResourceIcon(ResourceContent content) => settings.GetIcon(content);
}
