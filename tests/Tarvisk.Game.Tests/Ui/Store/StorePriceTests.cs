/*
 * Covers the struck-out full price of a discounted purchase, first as a computed string and then
 * as shown in the offer window. FixedStore feeds the computation a chosen store text and amount
 * without a running game.
 */
using Tarvisk.Core;
using Tarvisk.Metagame;
using Tarvisk.Ui.Bindings;
using Tarvisk.Ui.Mediators;
using Tarvisk.Ui.Views;

namespace Tarvisk.Tests.Ui;

public sealed class StorePriceTests
{
    [Theory]
    [InlineData("$4.50", 4.5, 0.25, "$6")]
    [InlineData("$5.00", 5, 0.25, "$6.67")]
    [InlineData("4,99 €", 4.99, 0.5, "9,98 €")]
    [InlineData("1,000.00 ₽", 1000, 0.5, "2000 ₽")]
    [InlineData(null, 2, 0.5, "$4")]
    [InlineData("$3.00 (2 for 1)", 3, 0, "$3 (2 for 1)")]
    public void The_full_price_replaces_only_the_price_in_the_stores_text(
        string? storeText,
        double price,
        double discount,
        string expected
    )
    {
        var purchase = new InAppPurchase
        {
            Id = new("pack"),
            androidId = "pack",
            PriceUSD = price,
            Discount = discount,
        };

        // The full price is price / (1 - discount): 4.5 / 0.75 = 6, and 5 / 0.75 = 6.67 after
        // rounding. The store's currency sign, its side and the decimal comma are kept, and so is
        // text after the price.
        Assert.Equal(expected, new FixedStore(storeText, (decimal)price).FullPriceString(purchase));
    }

    [Fact]
    public void A_stores_text_is_shown_as_it_stands_braces_and_all()
    {
        using var game = GameSession.Play(GameSession.SaveAt(3));
        game.Get<IGameConfigProvider>().Get().GameFeatures.IsInAppPurchaseEnabled = true;
        game.Get<IStarterPackOfferService>().TryActivate();
        var offer = game.Get<IPopupProvider>().Show<StarterPackHyperCasualViewModel>();
        game.Expect(() => SceneObject.Find<StarterPackHyperCasualView>() is not null, "the offer");

        // Unbalanced braces would make string.Format throw, so these texts must never be used as a
        // format.
        offer.FullPrice.Value = "{0} $9{";
        offer.Price.Value = "$4}";
        game.Host.Step();

        var controls = SceneObject.Find<StarterPackHyperCasualView>()!.Controls;
        Assert.Equal(("<s>{0} $9{</s>", "$4}"), (controls.FullPriceLabel.Text, controls.PriceLabel.Text));
        Assert.Empty(game.Errors);
    }

    sealed class FixedStore(string? text, decimal amount) : IInAppStore
    {
        public event Action? PricesAvailable
        {
            add { }
            remove { }
        }

        /// <summary>
        /// Ignores the product id; a null text means no price was found, which leaves PriceUSD to
        /// work from.
        /// </summary>
        public (decimal Amount, string Text)? FindPrice(InAppProductId product) => text is null ? null : (amount, text);
    }
}
