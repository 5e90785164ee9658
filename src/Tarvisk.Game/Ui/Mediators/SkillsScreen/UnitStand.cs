/*
 * Holds one hero model in front of a camera and exposes the camera's target as the texture that
 * menus show. SetCharacter swaps the model when the preset changes, and RotateCharacter turns it.
 * Visibility has two separate switches: SetActive toggles the camera's object, while the watcher
 * count toggles the stand's own object.
 */
using Tarvisk.Flow;
using Tarvisk.Units;

namespace Tarvisk.Ui.Mediators;

/// <summary>A hero, out of the player's sight, in front of a camera that draws him into a texture for the menus.</summary>
public interface IUnitStand
{
    RenderTexture? CurrentTexture { get; }
    void SetActive(bool isActive);
    void AddWatcher();
    void RemoveWatcher();
    void SetCharacter(UnitPreset? preset, Skin look);
    void RotateCharacter(float angle);
    void ResetRotation();
}

public sealed class UnitStand : Component, IUnitStand, INeedInitialize
{
    public required Camera standCamera;
    public int weaponStyle;
    public Vector3 hyperCasualCameraPosition;

    Container container = null!;
    int watchers;
    /// <summary>
    /// Set together with skin, so whenever skin is present this is too; RotateCharacter relies on
    /// that.
    /// </summary>
    UnitPreset? selectedPreset;
    Transform? skin;

    public RenderTexture? CurrentTexture => standCamera.Target;

    public void Construct(Container container) => this.container = container;

    public void Initialize()
    {
        standCamera.Transform.LocalPosition = hyperCasualCameraPosition;
        SetActive(false);
    }

    public void SetActive(bool isActive) => standCamera.Owner.SetActive(isActive);

    public void AddWatcher() => SetWatchers(watchers + 1);

    public void RemoveWatcher() => SetWatchers(watchers - 1);

    public void SetCharacter(UnitPreset? preset, Skin look)
    {
        // No preset, or the one already standing there, leaves the current model alone, so
        // repeated calls don't instantiate it again.
        if (preset is null || preset == selectedPreset)
            return;
        selectedPreset = preset;
        // The old model is destroyed only once the new one has been created; on the first call
        // there is none.
        var previous = skin;
        skin = InstantiateSkin(look, preset.standConfig);
        previous?.Owner.Destroy();
    }

    public void RotateCharacter(float angle)
    {
        if (skin is null)
            return;
        // Turns the model about a point ahead of it instead of its own origin. With the model at 0
        // facing along Z and an offset of 2, the pivot is at Z 2; a turn of 180 degrees moves the
        // model to Z 4, facing back, and the pivot stays put. An offset of 0 turns it on the spot.
        var pivot = skin.Position + skin.Forward * selectedPreset!.standConfig.standRotationAxisOffset;
        var turn = Quaternion.AngleAxis(angle, Vector3.Up);
        skin.SetPose(pivot + turn * (skin.Position - pivot), turn * skin.Rotation);
    }

    public void ResetRotation() => skin?.Rotation = Quaternion.Identity;

    void SetWatchers(int count)
    {
        // Held at zero: an extra RemoveWatcher would otherwise leave -1, and the next AddWatcher
        // would reach only 0 and keep the stand off.
        watchers = Math.Max(count, 0);
        // A watcher may leave after the stand is destroyed, when Owner must not be touched.
        if (this.Exists())
            Owner.SetActive(watchers > 0);
    }

    Transform InstantiateSkin(Skin look, UnitStandAnimationConfig pose)
    {
        var model = container.Instantiate(look.skin, Transform);
        var animator = model.Require<IUnitAnimator>();
        // A negative index leaves the model with the skin it comes with.
        if (look.skinIndex >= 0)
            animator.SelectSkin(look.skinIndex);
        animator.SetStyles(new(pose.idle, pose.idle, weaponStyle, UnitAnimationStyleType.Battle), startTrigger: true);
        model.Transform.LocalScale = pose.standScale;
        model.Transform.LocalPosition = pose.standPosition;
        model.Transform.LocalRotation = Quaternion.Euler(pose.standRotation);
        // The skills screen stops the game's clock.
        model.Require<Animator>().UseUnscaledTime = true;
        // Inactive children are included, so parts that are switched on later already have the
        // layer.
        foreach (var renderer in model.GetAllInChildren<Renderer>(includeInactive: true))
            renderer.Owner.Layer = Layers.Index("Player");
        return model.Transform;
    }
}
