/*
 * Builds the main screen and the game update popup, each as a template whose function composes a
 * hidden window and returns its view with buttons and labels wired in. The main screen has a menu
 * at the bottom left, a column of offers at the top left and the play button at the bottom right.
 * AddSubscriptionReward adds the last entry of the offers and returns its view for the main view
 * to hold.
 */
using Tarvisk.Metagame;
using Tarvisk.Ui.Views;

namespace Tarvisk.Content;

public static class LobbyWindows
{
    public static readonly Template<MainScreenView> Main = new(() =>
    {
        var root = Kit.Window("Main").With(new FreesCursor());
        var menu = root.AddColumn(26).Padded(30, 30, Theme.Glass).At(Align.BottomLeft, Theme.Margin, Theme.Margin);
        // The countdown hangs 32 below the offer button, outside the column's reckoning, so the
        // spacing of 34 is what keeps it clear of the subscription panel beneath.
        var offers = root.AddColumn(34, Align.Left).At(Align.TopLeft, Theme.Margin, -Theme.Margin);
        var offer = offers.AddButton("Main.Offer", ButtonStyleType.SubCTA, Key.F, icon: Icons.Gift);
        var countdown = offer.AddLabel(Theme.SmallSize).Outlined().At(Align.Bottom, 0, -32);
        var skills = menu.AddButton("Common.Skills", key: Key.Tab, icon: Icons.Skills);
        skills.AddBadge(VisualNotificationsList.AvailableCharacterSkillsUpgrades).At(Align.TopLeft, -10, 10);
        // Initializers run from top to bottom and each call adds a child, so the order of these
        // assignments is the order of the menu, with skills, made earlier, at its head.
        return root.Add(
            new MainScreenView
            {
                skillsBtn = skills,
                cashShopBtn = menu.AddButton("Common.Shop", key: Key.B, icon: Icons.Shop),
                dailyRewardBtn = menu.AddButton("Main.Daily", key: Key.D, icon: Icons.Calendar),
                settingsBtn = menu.AddButton("Common.Settings", key: Key.O, icon: Icons.Settings),
                playCampaignBtn = root.AddButton("Main.Play", ButtonStyleType.CTA, Key.Enter, icon: Icons.Play)
                    .At(Align.BottomRight, -Theme.Margin, Theme.Margin),
                mainScreenOfferView = offer.Owner.Add(
                    new MainScreenOfferView { openOfferButton = offer, timer = countdown }
                ),
                subscriptionRewardBtn = AddSubscriptionReward(offers),
            }
        );
    });

    public static readonly Template<NewGameUpdateView> Update = new(() =>
    {
        var root = Kit.Window("Game update");
        var dialog = root.AddDialog("Update.Title", 820, 760);
        // Offsets are from the dialog's middle: the picture covers 0 to 240, the text -112 to -28,
        // and the cash icon -188 to -132. Rays and gift are separate children, so that one turns
        // while the other bobs.
        var picture = dialog.AddElement("Picture").Sized(240).At(0, 120);
        picture.AddIcon(Theme.Rays, 240, Theme.Amber).Playing(Motions.SlowSpin);
        picture.AddIcon(Icons.Gift, 130).Playing(Motions.Bob);
        dialog.AddParagraph(700, 84, 30).Saying("Update.Text").At(0, -70);
        var amount = dialog.AddRow(12).At(0, -160);
        amount.AddIcon(Icons.Cash, 56);
        return root.Add(
            new NewGameUpdateView
            {
                SkeletalAnimation = picture,
                CashCompensationText = amount.AddLabel(52, Theme.Amber),
                ClaimButton = dialog
                    .AddButton("Common.Claim", ButtonStyleType.Claim, Key.Enter)
                    .At(Align.Bottom, 0, 56),
            }
        );
    });

    public static MainScreenSubscriptionRewardView AddSubscriptionReward(SceneObject parent)
    {
        // Sets no place of its own, as the parent's column gives it one. The timer and the claim
        // caption share one spot, 74 to 224 across, so only one may be active at a time; the view
        // gets the root of each. The icon ends at 62, clear of both.
        var panel = parent.AddPanel(240, 76, Theme.Glass).Named("Subscription reward").Catching().Owner;
        panel.AddIcon(Icons.Crown, 44, Theme.Amber).At(Align.Left, 18);
        panel.AddShortcut(Key.G).Under();
        var timer = panel.AddLabel(28, width: 150).At(Align.Right, -16);
        return panel.Add(
            new MainScreenSubscriptionRewardView
            {
                Button = panel.Add(new Button()),
                CanvasGroup = panel.Add(new CanvasGroup()),
                Timer = timer,
                TimerRoot = timer.Owner,
                CollectRoot = panel.AddPhrase("Common.Claim", 28, Theme.Amber, 150).At(Align.Right, -16).Owner,
            }
        );
    }
}
