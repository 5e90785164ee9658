/*
 * Binds a nested icon view, shows the skill's name and still picture, and plays a looping clip
 * where a video player exists. AutoPlay is started both by enabling the view and by setting a clip
 * on an active one; it waits for a decoded frame before it hides the still and plays.
 */
using Tarvisk.Localization;
using Tarvisk.Ui.Bindings;

namespace Tarvisk.Ui.Views;

/// <summary>A skill's name and icon over its still picture, which gives way to its film once that can play.</summary>
public sealed class SkillPreviewView : ComponentViewBase<SkillPreviewViewModel>
{
    public required SkillIconView SkillIconView { get; init; }
    public required LocalizedLabelController Name { get; init; }
    public IVideoPlayer? VideoPreview { get; init; }
    public Image? RawImage { get; init; }
    public required Image ImagePreview { get; init; }

    public string? SkillName
    {
        set => Name.SetKey(value ?? "");
    }

    public Sprite? SkillPreviewImage
    {
        set
        {
            // Without a picture the whole object is switched off, so no empty image is drawn.
            ImagePreview.Owner.SetActive(value is not null);
            ImagePreview.Sprite = value;
        }
    }

    public VideoClip? SkillPreviewVideoClip
    {
        set
        {
            VideoPreview?.Clip = value;
            VideoPreview?.IsLooping = true;
            // On an inactive object the clip is only stored, and OnEnabled starts playback later.
            if (Owner.ActiveInHierarchy)
                StartRoutine(AutoPlay());
        }
    }

    public RenderTexture? RenderTexture
    {
        set
        {
            if (value is null)
                return;

            VideoPreview?.Target = value;
            RawImage?.Sprite = Sprite.Of(value);
        }
    }

    protected override void OnBind() => SkillIconView.Bind(ViewModel.SkillIconViewModel);

    protected override void OnEnabled() => StartRoutine(AutoPlay());

    Routine AutoPlay()
    {
        if (VideoPreview is not { Clip: not null } player)
            yield break;

        var (wasSending, isReady) = (player.SendsFrameReady, false);
        // Subscribing comes before Prepare and StepForward, so the frame that they produce can't
        // be missed.
        player.FrameReady += OnFrameReady;
        player.SendsFrameReady = true;
        player.Prepare();
        player.StepForward();
        while (!isReady)
            yield return null;

        ImagePreview.Owner.SetActive(false);
        player.Play();

        void OnFrameReady()
        {
            // One frame is enough: the handler ends the wait, removes itself and restores the
            // player's earlier setting.
            isReady = true;
            player.FrameReady -= OnFrameReady;
            player.SendsFrameReady = wasSending;
        }
    }
}
