/*
 * Describes offers as a shared base, with prices, discount and the two commands, and separate
 * kinds that add what is sold. The prices are strings ready to show, so any formatting and
 * currency must be settled before they are set.
 */
using R3;
using Tarvisk.Ui.Bindings;

namespace Tarvisk.Ui.Views;

/// <summary>Something sold at a reduced store price.</summary>
public abstract class OfferViewModel : PopupViewModelBase
{
    [DataBinding]
    public ReactiveProperty<string?> Price { get; } = new();

    [DataBinding]
    public ReactiveProperty<string?> FullPrice { get; } = new();

    /// <summary>In percent.</summary>
    [DataBinding]
    public ReactiveProperty<int> Discount { get; } = new();
    public IActionCommand Close { get; } = new ActionCommand();
    public IActionCommand Buy { get; } = new ActionCommand();
}

public sealed class OneTimeOfferViewModel : OfferViewModel
{
    /// <summary>
    /// Cannot be replaced, since the view binds to this instance. Another skill is shown by
    /// changing its values.
    /// </summary>
    public SkillPreviewViewModel Skill { get; } = new();
}

public sealed class StarterPackHyperCasualViewModel : OfferViewModel
{
    /// <summary>
    /// Text ready to show. The view writes it as it is and does no counting of its own.
    /// </summary>
    [DataBinding]
    public ReactiveProperty<string?> TimeLeft { get; } = new();
    public ContentItemViewModel NoAds { get; } = new();
    public SkillPreviewViewModel Skill { get; } = new();
}

/// <summary>
/// Offers a hero with a list of skills, so it has a collection where the other kinds hold a single
/// skill.
/// </summary>
public sealed class PromoCharacterOfferViewModel : OfferViewModel
{
    /// <summary>A phrase key.</summary>
    [DataBinding]
    public ReactiveProperty<string?> Header { get; } = new();

    /// <summary>What the skills would cost in cash.</summary>
    [DataBinding]
    public ReactiveProperty<int> SkillsPrice { get; } = new();

    [DataBinding]
    public ReactiveProperty<Sprite?> HeroSprite { get; } = new();
    public ReactiveCollection<SkillPreviewViewModel> Skills { get; } = [];
    public IActionCommand ShowContent { get; } = new ActionCommand();
}
