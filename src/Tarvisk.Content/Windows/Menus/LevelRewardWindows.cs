/*
 * Lays out the two reward screens and the cards that go with them, and wires the finished pieces
 * into their views. Each screen is a curtain, a page and a cash income counter from the shared
 * menu kit, with a numbered row left empty and given to the view as the parent for its content.
 * The cards are separate templates that carry their own number key. Text, prices and visibility
 * are left to the views, so the work here is in the layout and in which object is handed over as
 * which root.
 */
using Tarvisk.Ui.Views;

namespace Tarvisk.Content;

/// <summary>The two screens on which a level's cash is counted in: one with skills to buy, one with cases to open.</summary>
public static class LevelRewardWindows
{
    public static Template<LevelRewardsHyperCasualSkillsView> Skills =>
        new(() =>
        {
            var window = Kit.Window("Skills reward");
            var curtain = window.AddCurtain();
            // Up at once, not faded in: the coins fly from the first frame, and over a bare curtain they would be all
            // there was to see.
            var page = window.AddPage("Reward.Title");
            // The reward is built twice, large and alone here and small in the strip below. The
            // view gets both roots and both labels, so the two can be shown and filled separately.
            var alone = page.AddElement("Reward alone").Sized(600).At(0, -20);
            alone.AddIcon(Theme.Rays, 700, Theme.Amber.WithAlpha(0.5f)).Playing(Motions.SlowSpin);
            var aloneAmount = alone.AddRow(20).AddCash(130);
            // The row lays its children out in the order they are added: the reward, the arrow,
            // then the button that triples it.
            var strip = page.AddRow(28).At(0, 320);
            var reward = strip.AddRow(14).Padded(32, 8, Theme.Well);
            var arrow = strip.AddIcon(Icons.Right, 40, Theme.Mist);
            // The button's own object doubles as the bonus root, and its busy look is added to
            // that object too, so hiding the root hides all of it.
            var triple = strip.AddButton(
                "Reward.Triple",
                ButtonStyleType.SubCTA,
                Key.Space,
                width: 360,
                icon: Icons.Video
            );
            // The Close and Continue buttons come from one helper, so they have the same place and
            // the same key and differ only in style. Showing both at once would stack them.
            return window.Add(
                new LevelRewardsHyperCasualSkillsView
                {
                    BackgroundView = curtain,
                    MissionRewardRoot = reward,
                    MissionReward = reward.AddCash(60),
                    SecondMissionRewardRoot = alone,
                    SecondMissionReward = aloneAmount,
                    Arrow = arrow.Owner,
                    BonusCashRoot = triple.Owner,
                    WatchAdButton = triple,
                    WatchAdProcessingButton = triple.Busy(),
                    ContentParent = page.AddRow(40).At(0, -60).Numbered().Transform,
                    CloseButton = AddContinue(page, ButtonStyleType.Neutral),
                    ContinueButton = AddContinue(page, ButtonStyleType.CTA),
                    Cash = window.AddCashIncome(),
                }
            );
        });

    public static Template<LevelRewardsHyperCasualSkillView> SkillCard =>
        new(() =>
        {
            // Contents 448 wide leave 26 at each side of the card. The preview takes 252 for the
            // picture and 100 for its strip, so from 24 below the top it ends at 376, and the
            // description starts at 388. A change to the width moves that end.
            var card = Kit.Widget("Skill card", 500, 620).With(new Image { Sprite = Theme.Panel });
            var learn = card.AddButton("Skills.Learn", ButtonStyleType.CTA, width: 448).At(Align.Bottom, 0, 24);
            learn.AddNumberKey().At(Align.TopRight, 10, 12);
            // The price goes inside the button, so it disappears with the purchase root. The note
            // that the skill is learned stands at the bottom in the button's place, and is meant
            // to replace it rather than join it.
            return card.Add(
                new LevelRewardsHyperCasualSkillView
                {
                    Preview = card.AddSkillPreview(448).At(Align.Top, 0, -24),
                    Description = card.AddParagraph(448, 104, Theme.SmallSize)
                        .Aligned(Align.TopLeft)
                        .At(Align.Top, 0, -388)
                        .Localized(),
                    UnlockButton = learn,
                    PriceLabel = learn.WithCash(),
                    PurchaseRoot = learn.Owner,
                    PurchasedRoot = card.AddNote(Icons.Check, "Skills.Learned", Theme.Teal)
                        .At(Align.Bottom, 0, 50)
                        .Playing(Motions.PopIn),
                }
            );
        });

    public static Template<LevelRewardsHyperCasualCasesView> Cases =>
        new(() =>
        {
            var window = Kit.Window("Cases");
            var curtain = window.AddCurtain();
            // Up at once, like the skills reward, as its cash is counted in from the first frame too.
            var page = window.AddPage("Cases.Title");
            // The phrase is added here and the cash in the initializer below, which is what puts
            // the caption before the coin and amount.
            var best = page.AddRow(14).Padded(32, 12, Theme.Well).At(0, 310);
            best.AddPhrase("Cases.Best", Theme.BodySize, Theme.Mist);
            return window.Add(
                new LevelRewardsHyperCasualCasesView
                {
                    BackgroundView = curtain,
                    BestRewardView = best,
                    BestRewardValue = best.AddCash(Theme.HeadingSize),
                    Content = page.AddRow(40).At(0, -40).Numbered().Transform,
                    CloseButton = AddContinue(page, ButtonStyleType.CTA),
                    Cash = window.AddCashIncome(),
                }
            );
        });

    public static Template<LevelRewardsHyperCasualCaseView> Case =>
        new(() =>
        {
            var card = Kit.Widget("Case", 380, 480).With(new Image { Sprite = Theme.Panel });
            // Transparent, yet still catching the pointer, so that a click on the card reaches the
            // button added to this object below. All that belongs to the unopened case hangs under
            // it and is hidden with it.
            var closed = card.AddImage(null, Color.Clear).Named("Closed").Catching().Owner;
            closed.AddIcon(Theme.Glow, 380, Theme.Teal.WithAlpha(0.3f)).At(0, 60);
            // Both faces share this one parent, so the busy view can swap them for the spinner
            // without knowing which of the two is showing.
            var faces = closed.AddElement("Faces");
            closed.AddNumberKey().At(Align.TopRight, -16, -16);
            // A sibling of the closed root, not a child, so that it can show while the other is
            // hidden.
            var opened = card.AddElement("Opened").Playing(Motions.PopIn);
            opened.AddIcon(Theme.Rays, 360, Theme.Amber.WithAlpha(0.6f)).At(0, 50).Playing(Motions.SlowSpin);
            opened.AddIcon(Icons.Cash, 170).At(0, 50);
            // The generic and the boss icon lie at the same spot, as do the free and the ad face.
            // The view gets each one and has to leave one of each pair showing.
            return card.Add(
                new LevelRewardsHyperCasualCaseView
                {
                    NotCollectedRoot = closed,
                    OpenButton = closed.Add(new Button()),
                    GenericCaseIcon = closed.AddIcon(Icons.Case, 250).At(0, 60).Playing(Motions.Bob),
                    BossCaseIcon = closed.AddIcon(MenuArt.BossCase, 250).At(0, 60).Playing(Motions.Bob),
                    FreeRoot = AddFace(faces, "Cases.Free", ButtonStyleType.CTA, null),
                    AdsRoot = AddFace(faces, "Cases.Open", ButtonStyleType.SubCTA, Icons.Video),
                    WatchAdProcessingButton = closed.Add(
                        new ProcessingButtonView
                        {
                            ButtonContentRoot = faces,
                            ProcessingRoot = closed.AddIcon(Icons.Spinner, 56).At(0, -160).Playing(Motions.Spin).Owner,
                        }
                    ),
                    CollectedRoot = opened,
                    RewardCountLabel = opened.AddLabel(76, width: 340).At(0, -150),
                    OpenSound = Sfx.OpenBox,
                }
            );
        });

    /// <summary>
    /// Measured from the middle of a page 1080 high, -450 is 90 above the lower edge.
    /// </summary>
    static Button AddContinue(SceneObject page, ButtonStyleType style) =>
        page.AddButton("Common.Continue", style, Key.Enter).At(0, -450);

    // Only the look of a button: the whole card takes the click.
    static SceneObject AddFace(SceneObject parent, string key, ButtonStyleType style, Sprite? icon)
    {
        // The style must have a config, as the result is used without a null check. Only its
        // sprite is taken, so the face looks like a button but adds no second click target.
        var face = parent.AddPanel(324, 92, Theme.Style.GetButtonStyleConfig(style)!.Sprite).At(Align.Bottom, 0, 28);
        var row = face.AddRow(14);
        if (icon is not null)
            row.AddIcon(icon, 44, Theme.Ink);
        // Added after the optional icon so that it follows it; with no icon the phrase is alone in
        // the row.
        row.AddPhrase(key, 36, Theme.Ink);
        return face.Owner;
    }
}
