/*
 * Shows an offer's prices and discount and sends closing and buying to its view model. The
 * abstract view covers the controls that offers share, and each concrete view extends OnBind with
 * the contents of its own offer.
 */
using Tarvisk.Ui.Bindings;

namespace Tarvisk.Ui.Views;

/// <summary>The parts that every offer's window has.</summary>
public sealed record OfferControls(
    TextLabel PriceLabel,
    TextLabel FullPriceLabel,
    TextLabel DiscountLabel,
    Button CloseButton,
    Button BuyButton
);

public abstract class OfferView<T> : PopupViewBase<T>
    where T : OfferViewModel
{
    public required OfferControls Controls { get; init; }
    /// <summary>
    /// Bound by the derived views, because OfferViewModel itself has no skill to give it.
    /// </summary>
    public required SkillPreviewView SkillPreviewView { get; init; }

    public string? Price
    {
        set => Controls.PriceLabel.Text = value ?? "";
    }
    public string? FullPrice
    {
        // The tags strike the old price out. A null price leaves them empty.
        set => Controls.FullPriceLabel.Text = "<s>" + value + "</s>";
    }
    public int Discount
    {
        // Takes a positive number, as the minus is added here: 30 reads -30%.
        set => Controls.DiscountLabel.Text = $"-{value}%";
    }

    protected override void OnBind()
    {
        OnClick(Controls.CloseButton, ViewModel.Close.Execute);
        OnClick(Controls.BuyButton, ViewModel.Buy.Execute);
    }
}

public sealed class OneTimeOfferView : OfferView<OneTimeOfferViewModel>
{
    protected override void OnBind()
    {
        // The base call connects the close and buy buttons, which would do nothing without it.
        base.OnBind();
        SkillPreviewView.Bind(ViewModel.Skill);
    }
}

public sealed class StarterPackHyperCasualView : OfferView<StarterPackHyperCasualViewModel>
{
    public required TextLabel TimerLabel { get; init; }
    public required ContentItemView NoAdsRewardView { get; init; }

    public string? TimeLeft
    {
        set => TimerLabel.Text = value ?? "";
    }

    protected override void OnBind()
    {
        base.OnBind();
        NoAdsRewardView.Bind(ViewModel.NoAds);
        SkillPreviewView.Bind(ViewModel.Skill);
    }
}
