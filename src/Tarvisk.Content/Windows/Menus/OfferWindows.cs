/*
 * Builds the dialogs that offer something for money or for watching an ad. Each opens a window,
 * puts a dialog in it and adds a view to the window that holds the parts to be filled in. The
 * one-time, starter and hero offers share one helper for the buy button, prices and cross, and the
 * two trials share another for watching or skipping; the subscription lays out its own buttons.
 * Apart from the clicks on the hero's skills, which are connected here, behaviour is left to the
 * views. Positions are mostly offsets from the middle of the dialog.
 */
using R3;
using Tarvisk.Ui.Views;

namespace Tarvisk.Content;

public static class OfferWindows
{
    public static Template<OneTimeOfferView> OneTime =>
        new(() =>
        {
            var window = Kit.Window("One-time offer");
            var dialog = window.AddDialog("Offer.OneTime", 900, 820);
            // A preview 640 wide is 360 plus 100 high, so centred at 30 it reaches from 260 down
            // to -200 and clears the buy button at the bottom.
            return window.Add(
                new OneTimeOfferView
                {
                    SkillPreviewView = dialog.AddSkillPreview(640).At(0, 30),
                    Controls = AddControls(dialog),
                }
            );
        });

    public static Template<StarterPackHyperCasualView> StarterPack =>
        new(() =>
        {
            var window = Kit.Window("Starter pack");
            var dialog = window.AddDialog("Offer.Starter", 1120, 820);
            // The clock is added now and the label in the initializer, which sets their order in
            // the row.
            var timer = dialog.AddRow(12).At(Align.Top, 0, -124);
            timer.AddIcon(Icons.Clock, 34, Theme.Amber);
            // Stands in the gap between the two rewards. The card's right edge is at -345 + 145 =
            // -200 and the preview's left edge at 215 - 265 = -50. Moving or resizing either means
            // moving this as well.
            dialog.AddIcon(Icons.Plus, 56, Theme.Mist).At(-130, 50);
            // A caption for the card above it, whose lower edge is at 55 - 145 = -90.
            dialog.AddPhrase("Offer.NoAds", 38, width: 290).At(-345, -150);
            return window.Add(
                new StarterPackHyperCasualView
                {
                    TimerLabel = timer.AddLabel(Theme.BodySize, Theme.Amber),
                    NoAdsRewardView = dialog.AddContentItem(290).At(-345, 55),
                    SkillPreviewView = dialog.AddSkillPreview(530).At(215, 5),
                    Controls = AddControls(dialog),
                }
            );
        });

    public static Template<PromoCharacterOfferView> Hero =>
        new(() =>
        {
            var window = Kit.Window("Hero offer");
            // No title phrase, because the heading is a label that the view fills.
            var dialog = window.AddDialog(null, 1240, 940);
            dialog.AddIcon(Theme.Rays, 600, Theme.Violet.WithAlpha(0.6f)).At(-310, 20).Playing(Motions.SlowSpin);
            var row = dialog.AddRow(30).At(260, -135).Numbered();
            // The list is needed, not just tidy: the query adds an icon each time it is run, and
            // the icons are gone through again for the arrows and for the clicks. Left lazy, it
            // would put three more in the row each time.
            var icons = Enumerable.Range(0, 3).Select(_ => row.AddSkillIcon(100)).ToList();
            var worth = dialog.AddRow(12).At(260, -235);
            worth.AddPhrase("Offer.SkillsWorth", 28, Theme.Mist);
            // Kept in a variable because the click handlers below call back into it.
            var view = window.Add(
                new PromoCharacterOfferView
                {
                    HeaderLabel = dialog.AddLabel(Theme.TitleSize, width: 1000).At(Align.Top, 0, -36).Localized(),
                    HeroImage = dialog.AddImage(null).Sized(450, 600).At(-310, 20),
                    SkillPreviewView = dialog.AddSkillPreview(510).At(260, 135),
                    SkillIcons = icons,
                    Arrows =
                    [
                        .. icons.Select(icon => icon.AddIcon(Icons.Up, 28, Theme.Amber).At(Align.Top, 0, 26).Owner),
                    ],
                    SkillsPriceLabel = worth.AddCash(Theme.BodySize),
                    Controls = AddControls(dialog),
                }
            );
            // Index and icon are new variables on each pass, so each handler keeps its own number:
            // 0, 1 or 2, matching the order of SkillIcons.
            foreach (var (index, icon) in icons.Index())
            {
                // The plate must catch the pointer before a button on it can be clicked. The click
                // reports the skill's index to the view, which does the rest.
                icon.Background!.Catching().Owner.Add(new Button { Swell = 0 }).Clicked += () =>
                    view.OnSkillClick(index);
                icon.Background!.AddNumberKey().Under();
            }
            return view;
        });

    public static Template<PremiumSubscriptionOfferView> Subscription =>
        new(() =>
        {
            var window = Kit.Window("Subscription");
            var dialog = window.AddDialog("Premium.Title", 1120, 860);
            // Two buttons of 480 and the gap of 20 make 980, inside the dialog's 1120.
            var links = dialog.AddRow(20).At(Align.Bottom, 0, 30);
            // The perk cards are 460 wide at -250 and 250, which leaves 40 between them and puts
            // their outer edges at 480 from the middle.
            return window.Add(
                new PremiumSubscriptionOfferView
                {
                    DailyCashText = AddPerk(Icons.Cash, -250).Formatting("Premium.DailyCash"),
                    BonusHeroUnlockText = AddPerk(Icons.Shard, 250).Formatting("Premium.HeroParts"),
                    TryText = dialog.AddLabel(Theme.BodySize, Theme.Mist, 900).At(0, -135).Formatting("Premium.Price"),
                    SubscribeButton = dialog
                        .AddButton("Premium.Subscribe", ButtonStyleType.CTA, Key.Enter, 520, Icons.Crown)
                        .At(0, -230),
                    PrivacyPolicyButton = links.AddButton(
                        "Policy.Privacy",
                        key: Key.Y,
                        width: 480,
                        size: ButtonSizeType.Small
                    ),
                    TermOfUseButton = links.AddButton(
                        "Policy.Terms",
                        key: Key.U,
                        width: 480,
                        size: ButtonSizeType.Small
                    ),
                    CloseButton = dialog.AddCloseButton(),
                }
            );

            // Builds a whole card but returns only its text, the one part the view has to change.
            TextLabel AddPerk(Sprite icon, float x)
            {
                var card = dialog.AddPanel(460, 370, Theme.Card).At(x, 100);
                card.AddIcon(Theme.Rays, 280, Theme.Amber.WithAlpha(0.4f)).At(0, 50).Playing(Motions.SlowSpin);
                card.AddIcon(icon, 150).At(0, 50);
                return card.AddParagraph(420, 100, 34, Color.White).At(Align.Bottom, 0, 16);
            }
        });

    public static Template<TrySkillView> TrySkill =>
        new(() =>
        {
            var window = Kit.Window("Try skill");
            var dialog = window.AddDialog("Try.Skill", 1000, 820);
            // Taken apart first because the watch button is used twice, as the button and as the
            // owner of its busy look. Skipping has two buttons, and the view gets both in one
            // list.
            var (watch, skip) = AddChoice(dialog);
            return window.Add(
                new TrySkillView
                {
                    Preview = dialog.AddSkillPreview(640).At(0, 20),
                    WatchButton = watch,
                    WatchAdProcessingButton = watch.Busy(),
                    SkipButtons = [skip, dialog.AddCloseButton()],
                }
            );
        });

    public static Template<TryPromoCharacterView> TryHero =>
        new(() =>
        {
            var window = Kit.Window("Try hero");
            var dialog = window.AddDialog("Try.Hero", 1120, 880);
            var (watch, skip) = AddChoice(dialog);
            // Added before the promo hero and centred on the same point, so that the rays lie
            // behind the picture.
            dialog.AddIcon(Theme.Rays, 560, Theme.Violet.WithAlpha(0.6f)).At(250, 20).Playing(Motions.SlowSpin);
            // Between the two heroes: one ends at -270 + 165 = -105 and the other begins at 250 -
            // 210 = 40.
            dialog.AddIcon(Icons.Right, 80, Theme.Amber).At(-30, 20);
            // Both pictures keep a ratio of 3 to 4; the current hero is smaller and tinted so that
            // the promo hero stands out.
            return window.Add(
                new TryPromoCharacterView
                {
                    CurrentCharacter = dialog.AddImage(null, Theme.Mist).Sized(330, 440).At(-270, -10),
                    PromoCharacter = dialog.AddImage(null).Sized(420, 560).At(250, 20),
                    WatchButton = watch,
                    WatchAdProcessingButton = watch.Busy(),
                    SkipButtons = [skip, dialog.AddCloseButton()],
                }
            );
        });

    static (Button Watch, Button Skip) AddChoice(SceneObject dialog)
    {
        // Skip is added first and so comes before Watch in the row, though the tuple returns them
        // the other way round.
        var row = dialog.AddRow(24).At(Align.Bottom, 0, 40);
        // Not Esc: the cross in the corner has it, and does the same.
        var skip = row.AddButton("Try.Skip", key: Key.N, width: 400);
        return (row.AddButton("Try.Watch", ButtonStyleType.CTA, Key.Enter, icon: Icons.Video), skip);
    }

    static OfferControls AddControls(SceneObject dialog)
    {
        // Made without a phrase, since its caption goes to the controls as a text to be filled in.
        var buy = dialog.AddButton(null, ButtonStyleType.CTA, Key.Enter, 380).Named("Buy").At(Align.Bottom, 0, 40);
        // The last argument is the tag's own anchor: its left edge is tied to the button's right
        // edge, 24 further out. The full price mirrors this on the other side. Both are children
        // of the button, so they move and hide with it.
        var discount = buy.AddRow()
            .Padded(18, 8)
            .With(new Image { Sprite = Theme.Rounded, Color = Theme.Red })
            .At(Align.Right, 24, 0, Align.Left);
        var fullPrice = buy.AddLabel(36, Theme.Mist).At(Align.Left, -28, 0, Align.Right);
        // The first three arguments are all text labels, so a swap would compile and put a price
        // in the wrong place.
        return new(buy.Caption(), fullPrice, discount.AddLabel(36), dialog.AddCloseButton(), buy);
    }
}
