/*
 * Lays out the progress display for a level pack: a panel at the top of the screen that fades in
 * and out, and the mark that stands for one level. Reading either property makes a new template,
 * whose lambda builds the objects and hands them to a view. The popup's row of marks is left empty
 * here.
 */
using Tarvisk.Ui.Views;

namespace Tarvisk.Content;

public static class LevelPackWindow
{
    /// <summary>
    /// The three sprites are built once and shared by every mark; the view picks among them for a
    /// complete, current or next level.
    /// </summary>
    static readonly Sprite Done = MenuArt.LevelMark(Theme.Teal);
    static readonly Sprite Current = MenuArt.LevelMark(Theme.Amber);
    static readonly Sprite Ahead = MenuArt.LevelMark(Theme.Slate);

    public static Template<LevelPackProgressPopupView> Popup =>
        new(() =>
        {
            var window = Kit.Window("Level pack");
            // Owner steps from the panel's image back to its object, so the clip player, the
            // animator and the progress view sit on the panel, while the popup view sits on the
            // window.
            var panel = window
                .AddPanel(900, 240, Theme.Glass)
                .At(Align.Top, 0, -Theme.Margin)
                .Owner.With(new ClipPlayer());
            // The durations are read from the clips that the "show" parameter uses, so a change to
            // a clip changes both.
            return window.Add(
                new LevelPackProgressPopupView
                {
                    animator = panel.Add(
                        new CanvasAnimator { Parameters = [new("show", Motions.FadeIn, Motions.FadeOut)] }
                    ),
                    showDuration = Motions.FadeIn.Length,
                    hideDuration = Motions.FadeOut.Length,
                    packProgressView = panel.Add(
                        new LevelPackProgressView
                        {
                            locationNameText = panel
                                .AddLabel(Theme.HeadingSize, width: 800)
                                .At(Align.Top, 0, -20)
                                .Localized(),
                            indicatorsParent = panel.AddRow(22).At(-55, -22).Require<ContentFit>(),
                            nextScene = panel.AddIcon(null, 64, Theme.Mist).At(Align.Right, -50, -22),
                        }
                    ),
                }
            );
        });

    public static Template<LevelPackProgressIndicatorView> Mark =>
        new(() =>
        {
            // The boss phrase hangs below the widget: half the height is 42, and the phrase sits
            // at -68.
            var root = Kit.Widget("Level", 94, 84);
            return root.Add(
                new LevelPackProgressIndicatorView
                {
                    currentFrame = root.AddIcon(Theme.Ring, 104),
                    icon = root.AddIcon(null, 84),
                    levelNumberText = root.AddLabel(38, width: 70),
                    bossText = root.AddPhrase("Levels.Boss", 22, Theme.Red).At(0, -68).Owner,
                    completeSprite = Done,
                    currentSprite = Current,
                    nextSprite = Ahead,
                    completeTextColor = Theme.Ink,
                    currentTextColor = Theme.Ink,
                    nextTextColor = Theme.Mist,
                }
            );
        });
}
