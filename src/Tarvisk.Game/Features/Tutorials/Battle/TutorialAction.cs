/*
 * Tutorial actions that switch hint objects on or off and play or reset their clips. The base
 * class looks the objects up in the registry on each run and hands them one by one to the
 * subclass, so objects registered later are found too, and a tag without objects does nothing.
 */
namespace Tarvisk.Features;

/// <summary>Does something to every hint object registered under a tag.</summary>
public abstract class TutorialAction(string targetObjectTag) : ITutorialAction
{
    public string TargetObjectTag => targetObjectTag;

    public void Execute(Container container)
    {
        foreach (var target in container.Resolve<ITutorialTargetObjectRegistry>().FindTargetObjects(targetObjectTag))
            Execute(target);
    }

    protected abstract void Execute(SceneObject target);
}

public sealed class EnableSceneObjectAction(string targetObjectTag) : TutorialAction(targetObjectTag)
{
    protected override void Execute(SceneObject target) => target.SetActive(true);
}

public sealed class DisableSceneObjectAction(string targetObjectTag) : TutorialAction(targetObjectTag)
{
    protected override void Execute(SceneObject target) => target.SetActive(false);
}

public sealed class PlayAnimationAction(string targetObjectTag, string animationClipName)
    : TutorialAction(targetObjectTag)
{
    /// <summary>
    /// An object without a ClipPlayer is passed over.
    /// </summary>
    protected override void Execute(SceneObject target) => target.Get<ClipPlayer>()?.Play(animationClipName);
}

/// <summary>Leaves the object as its clip begins.</summary>
public sealed class StopAnimationAction(string targetObjectTag) : TutorialAction(targetObjectTag)
{
    protected override void Execute(SceneObject target)
    {
        if (target.Get<ClipPlayer>() is not { } animation)
            return;
        // Sampling must follow the rewind, since it is what applies the first frame's pose to the
        // object.
        animation.Rewind();
        animation.Sample();
        animation.Stop();
    }
}
