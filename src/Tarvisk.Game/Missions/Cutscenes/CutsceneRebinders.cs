/*
 * Replaces the placeholders in a cutscene's timeline with the hero's bones, the cutscene camera or
 * a live unit. Each rebinder is prepared first, to resolve what it needs from the container, then
 * rebinds before play, and its Complete runs when the director stops. The bone rebinders share
 * AbstractCutsceneRebinder and differ only in the kind of object they bind; the camera and unit
 * rebinders implement the interface themselves and undo their changes in Complete.
 */
using Tarvisk.Metagame;
using Tarvisk.Player;
using Tarvisk.Units;

namespace Tarvisk.Missions;

public interface ICutsceneRebinder
{
    void Prepare(Container container);

    /// <summary>The director stopped: give back what the rebinding took.</summary>
    void Complete();

    void Rebind(TimelineDirector director);
}

/// <summary>Moves the first track bound to a placeholder over to a live object.</summary>
public abstract class AbstractCutsceneRebinder : ICutsceneRebinder
{
    /// <summary>
    /// Set only after OnPrepare returns, so repeated calls resolve once, but a call that threw can
    /// be tried again.
    /// </summary>
    bool isPrepared;

    protected abstract object? KeyObject { get; }
    protected abstract object? TargetObject { get; }

    public void Prepare(Container container)
    {
        if (isPrepared)
            return;
        OnPrepare(container);
        isPrepared = true;
    }

    public virtual void Complete() { }

    public virtual void Rebind(TimelineDirector director)
    {
        var key = KeyObject;
        CutsceneRebindUtility.RebindFirst(director, key, TargetObject);
    }

    protected abstract void OnPrepare(Container container);
}

/// <summary>Binds a placeholder bone to the same bone of the hero's model, found when the rebinding runs.</summary>
public abstract class UnitBoneRebinder : AbstractCutsceneRebinder
{
    /// <summary>Kept as authored; the rebinding always takes the hero.</summary>
    public bool isPlayer = true;
    public string targetBone = "";
    public required SceneObject sourceBone;

    IPlayerProvider? _playerProvider;

    protected override object? KeyObject => sourceBone;

    /// <summary>
    /// Looked up on every read, so it follows the current hero. The name must match a HumanBone
    /// member, case included. Without a hero or a match it is null, and the placeholder's track is
    /// then bound to null.
    /// </summary>
    protected Transform? Bone =>
        _playerProvider?.Player.OrNull() is { } hero && Enum.TryParse<HumanBone>(targetBone, out var bone)
            ? hero.Animator.GetBone(bone)
            : null;

    protected override void OnPrepare(Container container) => _playerProvider = container.Resolve<IPlayerProvider>();
}

public sealed class UnitBoneAnimatorRebinder : UnitBoneRebinder
{
    /// <summary>
    /// Adds an Animator to the bone's object if it has none.
    /// </summary>
    protected override object? TargetObject =>
        Bone is { } bone ? CutsceneRebindUtility.GetObjectAnimator(bone.Owner) : null;
}

public sealed class UnitBoneSceneObjectRebinder : UnitBoneRebinder
{
    protected override object? TargetObject => Bone?.Owner;
}

public sealed class UnitBoneTransformRebinder : UnitBoneRebinder
{
    protected override object? TargetObject => Bone;
}

/// <summary>Gives the placeholder camera's tracks to the game's cutscene camera, and the view back to the game after.</summary>
public class CameraRebinder : ICutsceneRebinder
{
    public required Transform cameraTransform;
    public Animator? cameraAnimator;

    ICameraManager? _cameraManager;
    bool isPrepared;

    /// <summary>
    /// Throws when the rig has no cutscene camera, and also before Prepare, when there is no
    /// manager to ask.
    /// </summary>
    public SceneObject CutsceneCamera =>
        _cameraManager?.GetCamera(CameraType.CutsceneCamera)?.Transform.Owner
        ?? throw new ConfigurationException("The camera rig has no cutscene camera");

    public void Prepare(Container container)
    {
        if (isPrepared)
            return;
        _cameraManager = container.Resolve<ICameraManager>();
        isPrepared = true;
        // The placeholder is hidden as early as preparation, not when the cutscene starts.
        cameraTransform.Owner.SetActive(false);
    }

    public virtual void Complete() => _cameraManager?.SetCamera(CameraType.Game, false);

    public virtual void Rebind(TimelineDirector director)
    {
        _cameraManager?.SetCamera(CameraType.CutsceneCamera, false);
        var camera = CutsceneCamera;
        CutsceneRebindUtility.Rebind(director, cameraTransform.Owner, camera);
        // A null cameraAnimator moves no track, but the argument is evaluated first, so the camera
        // gains an Animator either way.
        CutsceneRebindUtility.Rebind(director, cameraAnimator, CutsceneRebindUtility.GetObjectAnimator(camera));
    }
}

/// <summary>Puts a live unit where the placeholder unit stands, and lets the timeline move and animate it.</summary>
public sealed class UnitRebinder : ICutsceneRebinder
{
    public required Transform root;
    public required Animator skin;
    public AnimatorTriggerInfo? finalAnimation;
    public required ICutsceneUnitProvider unitProvider;

    bool isPrepared;

    /// <summary>
    /// Read from the provider each time, so it may differ between Rebind and Complete, and each
    /// checks for null itself.
    /// </summary>
    public IUnit? Unit => unitProvider.Unit;

    public void Prepare(Container container)
    {
        if (isPrepared)
            return;
        unitProvider.Prepare(container);
        isPrepared = true;
        root.Owner.SetActive(false);
    }

    /// <summary>
    /// Needs a unit and throws without one. The placeholder's pose is copied before its three
    /// possible bindings are replaced in turn: the root object, the root's Animator and the skin's
    /// Animator.
    /// </summary>
    public void Rebind(TimelineDirector director)
    {
        if (Unit is null)
            throw new InvalidOperationException("Unit for cutscene rebinding not found!");
        if (finalAnimation is not null)
            Unit.Animator.SetTrigger(finalAnimation);
        Unit.Body.Transform.SetPose(root.Position, root.Rotation);
        // Keeps root motion from moving the unit while the timeline does; Complete allows it
        // again.
        Unit.Movement.DisableRootMotion = true;
        CutsceneRebindUtility.Rebind(director, root.Owner, Unit.Body.Transform);
        CutsceneRebindUtility.Rebind(
            director,
            CutsceneRebindUtility.GetObjectAnimator(root.Owner),
            CutsceneRebindUtility.GetObjectAnimator(Unit.Body.Transform.Owner)
        );
        var model = CutsceneRebindUtility.GetObjectAnimator(Unit.Animator.SkinTransform.Owner);
        // Gives the live model the same offset from its parent as the placeholder skin had.
        model.Transform.LocalPosition = skin.Transform.LocalPosition;
        CutsceneRebindUtility.Rebind(director, skin, model);
    }

    public void Complete()
    {
        // A unit that is gone by the end has nothing to restore, so this returns quietly where
        // Rebind would throw.
        if (Unit is not { } unit)
            return;
        // The body is moved to the animator before root motion is allowed again.
        unit.Body.MoveToAnimator();
        unit.Movement.DisableRootMotion = false;
    }
}
