using System.Globalization;
using System.Text.RegularExpressions;
using R3;
using Tarvisk.Core;
using Tarvisk.Metagame;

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

    public static string PriceString(this IInAppStore store, InAppPurchase purchase) => store.PriceOf(purchase).Text;

    /// <summary>The price before the discount, in the store's own wording.</summary>
    public static string FullPriceString(this IInAppStore store, InAppPurchase purchase)
    {
        var (amount, text) = store.PriceOf(purchase);
        var full = purchase.Discount < 1 ? amount / (1 - (decimal)purchase.Discount) : amount;
        return Number()
            .Replace(text, number => Read(number.Value) == amount ? Write(full, number.Value) : number.Value);
    }

    // The store writes in the player's locale: the last mark is the decimal one, unless three digits follow it,
    // as in "1,000", which is how thousands are grouped.
    static char? DecimalMark(string number)
    {
        var last = number.LastIndexOfAny(['.', ',']);
        return last < 0 || number.Length - last - 1 == 3 ? null : number[last];
    }

    static decimal? Read(string number)
    {
        var mark = DecimalMark(number);
        var plain = string.Concat(number.Where(c => char.IsDigit(c) || c == mark)).Replace(mark ?? '.', '.');
        return decimal.TryParse(plain, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out var read)
            ? read
            : null;
    }

    static string Write(decimal price, string written)
    {
        var text = price.ToString("0.##", CultureInfo.InvariantCulture);
        return DecimalMark(written) == ',' ? text.Replace('.', ',') : text;
    }

    [GeneratedRegex(@"\d+(?:[.,]\d+)*")]
    private static partial Regex Number();
}
