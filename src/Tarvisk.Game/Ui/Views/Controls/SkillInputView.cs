/*
 * Shows one skill's state and sends its presses to the view model. SkillInputButton raises OnPress
 * in each frame of a hold, and Press passes each one on with the skill family in Action, so the
 * model hears a stream of presses and then a release. IsEnabled decides whether input gets
 * through, while IsActive tells whether the skill is ready and drives the clips and the two
 * availability callbacks.
 */
using Tarvisk.Core;
using Tarvisk.Ui.Bindings;

namespace Tarvisk.Ui.Views;

/// <summary>A skill's button, with its cooldown, its charge and its key.</summary>
public sealed class SkillInputView : ComponentViewBase<SkillInputViewModel>
{
    public SkillInputButton? inputButton;
    public required AvaliableButtonContoller iconPanel;
    public CooldownPanel cooldown = new();
    public ClipPlayer? isActiveAnimation;
    public Image? fillProgress;
    public Color fillColorStart;
    public Color fillColorEnd;

    /// <summary>Plays once when the skill becomes ready.</summary>
    public CanvasClip? activateAnimationClip;

    /// <summary>Follows it, for as long as the skill stays ready.</summary>
    public CanvasClip? activeAnimationClip;
    public Action? isAvailableEvent;
    public Action? notAvailableEvent;
    public KeyCapView? keyCap;

    readonly CoroutineContainer routine = new();

    public bool IsVisible
    {
        set => Owner.SetActive(value);
    }
    public string Action
    {
        get;
        set
        {
            field = value;
            keyCap?.Action = value;
        }
    } = "";
    public Sprite? Icon
    {
        set => iconPanel.backrgound?.Sprite = value;
    }
    public bool IsActiveCooldown
    {
        set => cooldown.IsActive = value;
    }

    public bool IsEnabled
    {
        get;
        set
        {
            // Once disabled it would swallow the release, and leave the action held for good.
            if (!value)
                inputButton?.Reset();
            field = value;
            // IsActive writes to the same panel, so whichever of the two was set last decides how
            // the icon looks.
            iconPanel.IsActive = value;
            Get<AnimatedImage>()?.IsEnabled = value;
        }
    }

    /// <summary>
    /// Setting the same value again isn't skipped: it restarts the clips and invokes the callback
    /// once more.
    /// </summary>
    public bool IsActive
    {
        get;
        set
        {
            field = value;
            iconPanel.IsActive = value;
            // Stopped before the branch, or an activation still waiting for its first clip would
            // start the second after the skill had stopped being ready.
            routine.Stop();
            if (!value)
                isActiveAnimation?.Reset();
            else if (isActiveAnimation is not null)
                routine.Start(PlayActivation(isActiveAnimation));
            (value ? isAvailableEvent : notAvailableEvent)?.Invoke();
        }
    }

    public void SetCooldown(float progress, float duration) => cooldown.SetCooldown(progress, duration);

    public void SetFillProgress(float progress)
    {
        fillProgress?.Color = Color.Lerp(fillColorStart, fillColorEnd, progress);
        fillProgress?.FillAmount = progress;
    }

    public void Press()
    {
        if (IsEnabled)
            ViewModel?.Press.Execute(Action);
    }

    /// <summary>
    /// Doesn't check that a press came before, so resetting an idle button sends a release too.
    /// Before a model is bound, nothing is sent.
    /// </summary>
    public void Release()
    {
        if (IsEnabled)
            ViewModel?.Release.Execute(Action);
    }

    public void Reset() => Release();

    // Before the first enabling, so that it is readiness which decides how a new button looks.
    protected override void OnCreated()
    {
        inputButton?.OnPress += Press;
        inputButton?.OnRelease += Release;
        IsEnabled = true;
    }

    /// <summary>
    /// Takes readiness from the model again each time the button is enabled, and by way of the
    /// setter plays the clips anew. Without a model it repeats its own last value.
    /// </summary>
    protected override void OnEnabled() => IsActive = ViewModel?.IsActive.Value ?? IsActive;

    protected override void OnDestroy()
    {
        base.OnDestroy();
        routine.Stop();
    }

    Routine PlayActivation(ClipPlayer player)
    {
        // Either clip may be missing: without the first the second starts at once, and without the
        // second the player is left as the first one ended.
        if (activateAnimationClip is not null)
        {
            player.Play(activateAnimationClip);
            yield return Wait.Seconds(activateAnimationClip.Length);
        }

        if (activeAnimationClip is not null)
            player.Play(activeAnimationClip);
    }
}
