using System.Globalization;
using System.Text.RegularExpressions;

namespace Tarvisk.Ui.Mediators;

/// <summary>What a store knows of prices. It takes no payment: an offer is granted as soon as it is bought.</summary>
public interface IInAppStore
{
    event Action? PricesAvailable;

    /// <summary>The price in the player's currency, as a number and as the store writes it; null while unknown.</summary>
    (decimal Amount, string Text)? FindPrice(InAppProductId product);
}

public static partial class StorePrices
{
    public static (decimal Amount, string Text) PriceOf(this IInAppStore store, InAppPurchase purchase) =>
        store.FindPrice(purchase.ProductId) ?? ((decimal)purchase.PriceUSD, $"${purchase.PriceUSD:0.00}");

    /// <summary>The price before the discount, in the store's own wording.</summary>
    public static string FullPriceString(this IInAppStore store, InAppPurchase purchase)
    {
        var (amount, text) = store.PriceOf(purchase);
        var full = purchase.Discount < 1 ? amount / (1 - (decimal)purchase.Discount) : amount;
        return Number().Replace(text, number => IsPrice(number.Value) ? $"{full:0.##}" : number.Value);

        bool IsPrice(string number) =>
            decimal.TryParse(number, CultureInfo.InvariantCulture, out var written) && written == amount;
    }

    [GeneratedRegex(@"\d+(?:[.,]\d+)*")]
    private static partial Regex Number();
}
