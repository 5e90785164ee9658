/*
 * Shows a reward's icon, amount and rarity on a card with two sides. Values arrive through the
 * setters, while Reveal turns the card and is not tied to any of them, so a card can be filled
 * before it is shown.
 */
using Tarvisk.Ui.Bindings;

namespace Tarvisk.Ui.Views;

/// <summary>
/// Pairs a rarity with its background; the front and the back have separate lists.
/// </summary>
public sealed record RaritySprite(ContentItemViewModel.Rarity Rarity, Sprite Sprite);

/// <summary>A card with one reward on its face.</summary>
public sealed class ContentItemView : ComponentViewBase<ContentItemViewModel>
{
    public required SceneObject RewardFront { get; init; }
    public required SceneObject RewardBack { get; init; }
    public required Image Icon { get; init; }
    public required TextLabel AmountLabel { get; init; }
    public required Image RarityFrontBackground { get; init; }
    public required Image RarityBackBackground { get; init; }
    public required Image ShardIcon { get; init; }
    public List<RaritySprite> FrontSprites { get; init; } = [];
    public List<RaritySprite> BackSprites { get; init; } = [];

    public ContentItemViewModel.Rarity Rarity
    {
        set
        {
            Paint(RarityFrontBackground, FrontSprites, value);
            Paint(RarityBackBackground, BackSprites, value);
        }
    }

    public Sprite? IconSprite
    {
        set => Icon.Sprite = value;
    }
    public int Amount
    {
        set => AmountLabel.Text = $"{value}";
    }
    public bool ShowShardIcon
    {
        set => ShardIcon.Owner.SetActive(value);
    }
    public bool ShowAmountLabel
    {
        set => AmountLabel.Owner.SetActive(value);
    }

    /// <summary>
    /// Exactly one side is active after the call.
    /// </summary>
    public void Reveal(bool isRevealed)
    {
        RewardBack.SetActive(!isRevealed);
        RewardFront.SetActive(isRevealed);
    }

    /// <summary>
    /// Gives the model the card's transform, so that code holding only the model can find the card
    /// on screen.
    /// </summary>
    protected override void OnBind() => ViewModel.ViewTransform.Value = Transform;

    static void Paint(Image background, List<RaritySprite> sprites, ContentItemViewModel.Rarity rarity)
    {
        // A rarity missing from the list gives null, and the next line then turns the image off
        // instead of drawing it without a sprite.
        background.Sprite = sprites.Find(entry => entry.Rarity == rarity)?.Sprite;
        background.Enabled = background.Sprite is not null;
    }
}
