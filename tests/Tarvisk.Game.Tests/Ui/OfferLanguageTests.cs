/*
 * Shows the subscription offer in English, hides it, changes the language to Russian and shows it
 * again, then reads three labels of the view found at the first showing.
 */
using Tarvisk.Content;

namespace Tarvisk.Tests.Ui;

public sealed class OfferLanguageTests : ArenaTest
{
    [Fact]
    public void AnOfferShownAgainSpeaksTheLanguageChosenSince()
    {
        var features = Game.Get<IGameConfigProvider>().Get().GameFeatures;
        features.IsInAppPurchaseEnabled = features.IsPremiumSubscriptionEnabled = true;
        var popups = Game.Get<IPopupProvider>();
        var offer = popups.Show<PremiumSubscriptionOfferViewModel>();
        Host.Run(0.6f);
        // This same view is read after the second showing, so labels filled only once would still
        // be English and fail.
        var view = SceneObject.Find<PremiumSubscriptionOfferView>()!;
        Assert.Contains("every day", view.DailyCashText.label.Text);
        offer.Hide.Execute(null);
        Host.Run(0.6f);

        // The change comes while the offer is hidden, so the next showing has to end with fresh
        // texts.
        Game.Get<LanguageController>().SetLanguage(SystemLanguage.Russian);
        popups.Show<PremiumSubscriptionOfferViewModel>();
        Host.Run(0.6f);

        Assert.Contains("каждый день", view.DailyCashText.label.Text);
        Assert.Contains("за неделю", view.TryText.label.Text);
        Assert.Contains("быстрее", view.BonusHeroUnlockText.label.Text);
    }
}
