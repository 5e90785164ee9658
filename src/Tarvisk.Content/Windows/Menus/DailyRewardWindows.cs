/*
 * Builds the daily reward calendar and the premium reward popup, and the widgets that fill their
 * rows. Calendar and Premium hand their view an empty layout group as RewardsRoot; Day and
 * PremiumItem are the entries sized for those rows. Each property makes a new template whenever it
 * is read, so a caller that needs the same one again must keep it.
 */
using Tarvisk.Ui.Views;

namespace Tarvisk.Content;

public static class DailyRewardWindows
{
    public static Template<DailyRewardsView> Calendar =>
        new(() =>
        {
            var window = Kit.Window("Daily rewards");
            var dialog = window.AddDialog("Daily.Title", 1480, 640);
            // The line is added before the row, so that it lies behind the days. The row grows
            // from its middle: five days take 5 × 250 + 4 × 28 = 1362 of the dialog's 1480, and a
            // sixth would overrun it.
            return window.Add(
                new DailyRewardsView
                {
                    UiLineTexture = dialog.AddElement("Line").Add(new Polyline { Color = Theme.Slate, Thickness = 8 }),
                    RewardsRoot = dialog.AddRow(28).At(0, -10).Numbered().Require<LayoutGroup>(),
                    Timer = dialog
                        .AddLabel(Theme.BodySize, Theme.Mist, 1000)
                        .At(Align.Bottom, 0, 44)
                        .Formatting("Daily.Timer"),
                    CloseButton = dialog.AddCloseButton(),
                }
            );
        });

    public static Template<DailyRewardsItemView> Day =>
        new(() =>
        {
            var root = Kit.Widget("Day", 250, 320);
            var item = root.AddContentItem(220).At(Align.Top);
            var claim = root.AddButton(
                    "Common.Claim",
                    ButtonStyleType.CTA,
                    width: 250,
                    icon: Icons.Video,
                    size: ButtonSizeType.Small
                )
                .At(0, -120);
            claim.AddNumberKey().At(Align.TopRight, 10, 12);
            // The claim button, the tick and the lock all sit at 0, -120, so just one of the three
            // step objects should be active at a time. The canvas group is on the content item
            // alone, so fading it leaves the step below at full strength.
            return root.Add(
                new DailyRewardsItemView
                {
                    ContentItemView = item,
                    CanvasGroup = item.Owner.Add(new CanvasGroup()),
                    ClaimButton = claim,
                    WatchAdProcessingButton = claim.Busy(),
                    CurrentStepObject = claim.Owner,
                    CompletedStepObject = AddStep(Icons.Check, Theme.Teal, Theme.Ink),
                    LockedStepObject = AddStep(Icons.Lock, Theme.Slate, Theme.Mist),
                }
            );

            SceneObject AddStep(Sprite icon, Color disc, Color ink)
            {
                // The icon is a child of the disc, so switching the returned object shows or hides
                // both.
                var step = root.AddIcon(Theme.Disc, 64, disc).At(0, -120);
                step.AddIcon(icon, 34, ink);
                return step.Owner;
            }
        });

    public static Template<PremiumSubscriptionDailyRewardView> Premium =>
        new(() =>
        {
            var window = Kit.Window("Premium reward");
            var dialog = window.AddDialog("Premium.Reward", 860, 640);
            dialog.AddIcon(Theme.Rays, 420, Theme.Amber.WithAlpha(0.5f)).At(0, 10).Playing(Motions.SlowSpin);
            // Takes the same place as the claim button, so the view is given both and must show
            // one or the other.
            var waiting = dialog.AddPanel(620, 92, Theme.Well).At(Align.Bottom, 0, 40);
            // With the default spacing of 20, three items take 3 × 240 + 2 × 20 = 760 of the
            // dialog's 860; a fourth would not fit.
            return window.Add(
                new PremiumSubscriptionDailyRewardView
                {
                    RewardsRoot = dialog.AddRow().At(0, 10).Require<LayoutGroup>(),
                    Timer = waiting.AddLabel(Theme.BodySize, Theme.Mist, 580).Formatting("Premium.Timer"),
                    TimerButton = waiting.Owner,
                    CollectButton = dialog
                        .AddButton("Common.Claim", ButtonStyleType.CTA, Key.Enter)
                        .At(Align.Bottom, 0, 40),
                    CloseButton = dialog.AddCloseButton(),
                }
            );
        });

    public static Template<PremiumSubscriptionDailyRewardItemView> PremiumItem =>
        new(() =>
        {
            var root = Kit.Widget("Premium item", 240, 240);
            // Here the canvas group is on the root, so it fades the whole item.
            return root.Add(
                new PremiumSubscriptionDailyRewardItemView
                {
                    ContentItemView = root.AddContentItem(240),
                    CanvasGroup = root.Add(new CanvasGroup()),
                }
            );
        });
}
