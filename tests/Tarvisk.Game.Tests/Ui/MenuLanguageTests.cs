/*
 * Checks that texts follow a change of language, both those on the screen at that moment and those
 * of windows closed before it and opened again after. Each test first brings its text up in
 * English, then calls SetLanguage with Russian and reads the text again. The view or view model is
 * fetched once, before the change, and the same object is read afterwards, so a text filled in
 * only at the first showing would fail. The session and its host come from ArenaTest.
 */
using System.Text.RegularExpressions;
using R3;
using Tarvisk.Content;
using Tarvisk.Flow;
using Tarvisk.Localization;
using Tarvisk.Metagame;
using Tarvisk.Ui.Bindings;
using Tarvisk.Ui.Views;

namespace Tarvisk.Tests.Ui;

public sealed class MenuLanguageTests : ArenaTest
{
    [Fact]
    public void A_mission_name_on_screen_follows_a_change_of_language()
    {
        var signals = Game.Get<SignalBus>();
        // The view is looked for before the signal has shown anything, so inactive objects have to
        // be included.
        var journal = SceneObject.Find<MissionsJournalPopupView>(includeInactive: true)!;
        signals.Fire(new ShowMissionNarrative());
        Game.Expect(() => journal.messagePanel.Owner.ActiveInHierarchy, "the mission's name", 20);
        var english = journal.message.Text;

        Game.Get<LanguageController>().SetLanguage(SystemLanguage.Russian);
        // One step is all the text gets to follow the language.
        Host.Step();

        // A difference alone would also pass for an emptied text, so Cyrillic letters are asked
        // for too. Ё and ё lie outside the ranges А-Я and а-я and are listed apart.
        Assert.NotEqual(english, journal.message.Text);
        Assert.Matches("[А-Яа-яЁё]", journal.message.Text);
    }

    [Fact]
    public void A_radio_line_on_screen_follows_a_change_of_language()
    {
        var signals = Game.Get<SignalBus>();
        var radio = SceneObject.Find<DialoguePopupView>(includeInactive: true)!;
        signals.Fire(new ShowMissionNarrative());
        Game.Expect(() => radio.messagePanel.Owner.ActiveInHierarchy, "the radio line");
        var english = radio.message.Text;

        Game.Get<LanguageController>().SetLanguage(SystemLanguage.Russian);
        Host.Step();

        // The pattern after this is matched against the text without its markup tags, since a tag
        // at the start would keep ^ from meeting the speaker's name. It wants Cyrillic on both
        // sides of the colon.
        Assert.NotEqual(english, radio.message.Text);
        // Who speaks as well as what is said.
        Assert.Matches("^[А-Яа-яЁё][А-Яа-яЁё, ]*: [А-Яа-яЁё]", Regex.Replace(radio.message.Text, "<[^>]*>", ""));
    }

    [Fact]
    public void An_offer_shown_again_speaks_the_language_chosen_since()
    {
        var features = Game.Get<IGameConfigProvider>().Get().GameFeatures;
        features.IsInAppPurchaseEnabled = features.IsPremiumSubscriptionEnabled = true;
        var popups = Game.Get<IPopupProvider>();
        var offer = popups.Show<PremiumSubscriptionOfferViewModel>();
        Host.Run(0.6f);
        var view = SceneObject.Find<PremiumSubscriptionOfferView>()!;
        Assert.Contains("every day", view.DailyCashText.label.Text);
        offer.Hide.Execute(null);
        Host.Run(0.6f);

        // The offer is hidden at this point, so its labels must be right by the end of the next
        // showing, not at once.
        Game.Get<LanguageController>().SetLanguage(SystemLanguage.Russian);
        popups.Show<PremiumSubscriptionOfferViewModel>();
        Host.Run(0.6f);

        // Three labels are read because each has a text of its own, and one could be left in
        // English while the others change.
        Assert.Contains("каждый день", view.DailyCashText.label.Text);
        Assert.Contains("за неделю", view.TryText.label.Text);
        Assert.Contains("быстрее", view.BonusHeroUnlockText.label.Text);
    }

    [Fact]
    public void The_settings_show_the_language_chosen_since_they_were_made()
    {
        var navigator = Game.Get<IUINavigator>();
        // This model is kept and read again at the end. What the second Show returns is ignored,
        // so the change has to reach this one.
        var settings = navigator.Show<SettingsPopupViewModel>(asSingle: true);
        Host.Run(0.3f);
        Assert.Equal("English", settings.CurrentLanguage.Value);
        navigator.Back();
        Host.Run(0.3f);

        Game.Get<LanguageController>().SetLanguage(SystemLanguage.Russian);
        navigator.Show<SettingsPopupViewModel>(asSingle: true);
        Host.Run(0.3f);

        Assert.Equal("Русский", settings.CurrentLanguage.Value);
        // Comparing the whole list also catches a button left selected: with English still marked
        // there would be two entries.
        Assert.Equal(
            [SystemLanguage.Russian],
            settings.LanguageSelector.LanguageButtons.Where(b => b.IsSelected.Value).Select(b => b.Language.Value)
        );
    }

    [Fact]
    public void The_policy_shown_again_speaks_the_language_chosen_since_and_keeps_its_links()
    {
        var popups = Game.Get<IPopupProvider>();
        var policy = popups.Show<FamilyPolicyViewModel>();
        Host.Run(0.6f);
        var view = SceneObject.Find<FamilyPolicyView>()!;
        Assert.Contains("Please read", view.MainText.Text);
        policy.Hide.Execute(null);
        Host.Run(0.6f);

        Game.Get<LanguageController>().SetLanguage(SystemLanguage.Russian);
        popups.Show<FamilyPolicyViewModel>();
        Host.Run(0.6f);

        Assert.Contains("Прочитайте", view.MainText.Text);
        Assert.Contains("Я ознакомился", view.AdditionalText.Text);
        // The translated text needs its links put in again after the change; a token still in it
        // would be shown to the player as it is.
        Assert.DoesNotContain(FamilyPolicyView.PRIVACY_URL_TOKEN, view.MainText.Text);
        Assert.DoesNotContain(FamilyPolicyView.TERMS_URL_TOKEN, view.MainText.Text);
    }
}
