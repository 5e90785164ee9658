/*
 * Dresses the banner for the outcome and takes it away again. Setting Type changes the background,
 * the text and the sprites, while enabling the screen plays the clip and starts a routine that
 * executes Hide once the clip has ended.
 */
using Tarvisk.Localization;
using Tarvisk.Ui.Bindings;

namespace Tarvisk.Ui.Views;

/// <summary>
/// The sprites for one outcome. If two skins share a Type, the first in the array is used.
/// </summary>
public sealed record MissionCompleteSkin(MissionCompleteType Type, Sprite MainSprite, Sprite SideSprite);

/// <summary>The banner after a level. It hides itself when its clip ends.</summary>
public sealed class MissionCompleteView : ScreenViewBase<MissionCompleteViewModel>
{
    public required ClipPlayer Animation { get; init; }
    public required Image MissionIcon { get; init; }
    public required MissionCompleteBackgroundView BackgroundView { get; init; }
    public required LocalizedLabelController MainText { get; init; }
    public required string MainTextCompleteLocalizationKey { get; init; }
    public required string MainTextFailLocalizationKey { get; init; }
    public MissionCompleteSkin[] MissionCompleteSkins { get; init; } = [];
    public Image[] MainImages { get; init; } = [];
    public Image[] SideImages { get; init; } = [];

    public Sprite? Icon
    {
        set
        {
            // Without a sprite the whole object goes off, so no blank image is left on the banner.
            MissionIcon.Owner.SetActive(value is not null);
            MissionIcon.Sprite = value;
        }
    }

    public MissionCompleteType Type
    {
        set
        {
            // Set directly on the nested view, which is not bound to a view model here.
            BackgroundView.Type = value;
            MainText.SetKey(
                value == MissionCompleteType.Failed ? MainTextFailLocalizationKey : MainTextCompleteLocalizationKey
            );
            // With no skin for the outcome the images keep their sprites, though the colours and
            // the text have already changed.
            if (Array.Find(MissionCompleteSkins, skin => skin.Type == value) is not { } found)
                return;

            Array.ForEach(MainImages, image => image.Sprite = found.MainSprite);
            Array.ForEach(SideImages, image => image.Sprite = found.SideSprite);
        }
    }

    protected override void OnEnabled()
    {
        // Played before the routine starts, because the routine hides the banner as soon as it
        // finds no clip playing.
        Animation.Play();
        StartRoutine(WaitAndHide());
    }

    Routine WaitAndHide()
    {
        while (Animation.IsPlaying)
            yield return null;
        ViewModel.Hide.Execute(null);
    }
}
