/*
 * Draws one level of a pack as an icon with a number, a boss label and a frame for the current
 * level. State picks the look and LevelImage replaces the picture; both end in ShowIcon, which
 * fits the frame and the view's own area to the sprite.
 */
using Tarvisk.Ui.Bindings;

namespace Tarvisk.Ui.Views;

public sealed class LevelPackProgressIndicatorView : ComponentViewBase<LevelPackProgressIndicatorViewModel>
{
    const float FrameMargin = 40;
    const float Gap = 10;

    public required Image icon;
    public required Sprite completeSprite,
        currentSprite,
        nextSprite;
    public Color completeTextColor,
        currentTextColor,
        nextTextColor;
    public required TextLabel levelNumberText;
    public required Image currentFrame;
    public required SceneObject bossText;

    public LevelIndicatorState State
    {
        set => UpdateState(value);
    }
    public int LevelNumber
    {
        set => levelNumberText.Text = $"{value}";
    }
    public Sprite? LevelImage
    {
        set => ShowIcon(value ?? icon.Sprite);
    }

    public void UpdateState(LevelIndicatorState state)
    {
        // A boss or promo character level keeps its own picture and hides the number. For a plain
        // level, setting State after LevelImage puts the state's sprite back.
        var isPlain = (state & (LevelIndicatorState.Boss | LevelIndicatorState.PromoCharacter)) == 0;
        currentFrame.Owner.SetActive(state.HasFlag(LevelIndicatorState.Current));
        icon.Owner.SetActive(true);
        levelNumberText.Owner.SetActive(isPlain);
        bossText.SetActive(state.HasFlag(LevelIndicatorState.Boss));
        // Complete wins over Current: a level with both flags gets the complete sprite and colour,
        // yet its frame stays on.
        var (sprite, color) =
            state.HasFlag(LevelIndicatorState.Complete) ? (completeSprite, completeTextColor)
            : state.HasFlag(LevelIndicatorState.Current) ? (currentSprite, currentTextColor)
            : (nextSprite, nextTextColor);
        levelNumberText.Color = color;
        ShowIcon(isPlain ? sprite : icon.Sprite);
    }

    void ShowIcon(Sprite? sprite)
    {
        if (sprite is null)
            return;
        icon.Sprite = sprite;
        icon.SetNativeSize();
        // A sprite 100 wide gives a frame of 140 and an area of 110.
        currentFrame.Area().Width = sprite.Size.X + FrameMargin;
        this.Area().Size = new(sprite.Size.X + Gap, sprite.Size.Y);
    }
}
