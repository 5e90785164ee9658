using Tarvisk.Ui.Views;

namespace Tarvisk.Features;

/// <summary>Marks something in a menu that a tutorial's arrow may point at.</summary>
public sealed class TutorialTargetObjectView : Component
{
    const string Clip = "TutorialObject";

    public required TutorialTargetObjectTag tutorialTargetObjectTag;

    TutorialController? controller;

    /// <summary>What the arrow points at, if not this object itself.</summary>
    public SceneObject? SceneObject { get; init; }

    /// <summary>Plays the clip that draws the eye.</summary>
    public ClipPlayer? Animation { get; init; }

    /// <summary>Set on windows whose opening and closing may change the step.</summary>
    public bool NotifyOnEnable { get; init; }

    public SceneObject Target => SceneObject ?? Owner;
    public TutorialTargetObjectTag TargetObjectTag => tutorialTargetObjectTag;

    public void Construct(TutorialController tutorialController)
    {
        controller = tutorialController;
        controller.RegisterTutorialObject(tutorialTargetObjectTag.ToString(), Owner);
    }

    public void PlayAnimation()
    {
        StopAnimation();
        if (Animation is not null && Owner.ActiveInHierarchy)
            StartRoutine(Animation.PlayUnscaled(Clip));
    }

    public void StopAnimation()
    {
        if (Animation is null)
            return;
        StopAllRoutines();
        Animation.Stop();
        Animation.Sample(Animation.GetClip(Clip), 0);
        Animation.Transform.LocalRotation = Quaternion.Identity;
    }

    protected override void OnEnabled() => VisibilityChanged();

    protected override void OnDisabled() => VisibilityChanged();

    void VisibilityChanged()
    {
        StopAnimation();
        if (NotifyOnEnable && !World.Current.IsDisposed)
            controller?.Update();
    }
}
