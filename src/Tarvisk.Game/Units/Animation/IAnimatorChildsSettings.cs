/*
 * Switches things on a unit's skin in step with its clips. Each setting names one event for on and
 * one for off, and both `Enable` and `Disable` end in the single `Switch` that a subclass
 * supplies. The subclasses apply that flag to a named bone, to a list of scene objects or to a
 * choice between two lists of camera actions.
 */
namespace Tarvisk.Units;

/// <summary>Something on a skin that one clip event switches on and another off.</summary>
public interface IAnimatorChildsSettings
{
    string? EnableKey { get; }
    string? DisableKey { get; }
    void Enable(IUnitAnimator animator);
    void Disable(IUnitAnimator animator);
}

public abstract class AnimatorSwitchSettings : IAnimatorChildsSettings
{
    public string? EnableEvent;
    public string? DisableEvent;

    public string? EnableKey => EnableEvent;
    public string? DisableKey => DisableEvent;

    public void Enable(IUnitAnimator animator) => Switch(animator, true);

    public void Disable(IUnitAnimator animator) => Switch(animator, false);

    protected abstract void Switch(IUnitAnimator animator, bool on);
}

public sealed class AnimatorBoneSettings : AnimatorSwitchSettings
{
    public required string BoneName;

    /// <summary>
    /// The lookup gives null for a name the skin lacks, and then nothing is switched.
    /// </summary>
    protected override void Switch(IUnitAnimator animator, bool on) => animator.GetBone(BoneName)?.Owner.SetActive(on);
}

public sealed class AnimatorSceneObjectSettings : AnimatorSwitchSettings
{
    public List<SceneObject> Objects = [];

    protected override void Switch(IUnitAnimator animator, bool on)
    {
        foreach (var sceneObject in Objects)
            sceneObject.SetActive(on);
    }
}

public enum AnimatorAction
{
    ResetGameCamera,
    CompleteCameraBlend,
}

public sealed class AnimatorActionsSettings : AnimatorSwitchSettings
{
    public List<AnimatorAction> EnableActions = [];
    public List<AnimatorAction> DisableActions = [];

    protected override void Switch(IUnitAnimator animator, bool on)
    {
        // The actions run in list order. The `else` below takes every value but `ResetGameCamera`,
        // so a new action needs a branch of its own.
        foreach (var action in on ? EnableActions : DisableActions)
        {
            if (action == AnimatorAction.ResetGameCamera)
                animator.SetCameraToGameState();
            else
                animator.CompleteCameraBlend();
        }
    }
}
