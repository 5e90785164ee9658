/*
 * Takes effects from pools, places them on the unit's bones or body, and forwards shakes, zooms
 * and slow motion to the cameras. Effects described by a preset go through TakeEffect and, when
 * they are to be played, through Prepare, which sets the emitting mesh, the timing and then the
 * placement. Effects known by name alone go through GetEffect and only get a position. Construct
 * must run before the methods that use the effect pools or the camera manager.
 */
using Tarvisk.Combat;
using Tarvisk.Core;
using Tarvisk.Flow;
using Tarvisk.Metagame;
using Tarvisk.Player;
using Tarvisk.Skills;

namespace Tarvisk.Units;

// Effects shown on the skeleton, and requests passed on to the camera.
public abstract partial class AbstractUnitAnimator
{
    // Lifts an effect at the feet off the ground when there is no controller to ask.
    const float DefaultSkinWidth = 0.04f;

    EffectsPoolsManger _effectsPoolsManger = null!;
    ICameraManager _cameraManager = null!;

    /// <summary>
    /// Cached once found; while the skin has none, each read searches again and SetOutline does
    /// nothing.
    /// </summary>
    public Highlight? HighlightEffect => field ??= Get<Highlight>();
    public Queue<IWebRenderer> SpawnedWebs { get; } = [];

    protected IGameFeaturesConfiguration GameFeaturesConfiguration { get; private set; } = null!;
    protected IWebSpawner WebSpawner { get; private set; } = null!;

    public void Construct(
        EffectsPoolsManger effectsPoolsManger,
        ICameraManager cameraManager,
        IGameFeaturesConfiguration gameFeaturesConfiguration,
        IWebSpawner webSpawner
    )
    {
        _effectsPoolsManger = effectsPoolsManger;
        _cameraManager = cameraManager;
        GameFeaturesConfiguration = gameFeaturesConfiguration;
        WebSpawner = webSpawner;
    }

    public void SetOutline(bool on) => HighlightEffect?.Highlighted = on;

    /// <summary>
    /// Sets only the lifetime and leaves placement to the caller. A preset whose tag yields no
    /// effect throws here, whereas CreateAndPlayEffect returns null for it.
    /// </summary>
    public Transform? CreateEffect(EffectPreset? preset) =>
        preset is null
            ? null
            : (
                TakeEffect(preset.Effect.tag, effect => effect.lifetime = preset.Lifetime)
                ?? throw NotPooled(preset.Effect.tag)
            ).Transform;

    public EffectPoolableElement? CreateAndPlayEffect(EffectPreset? preset) =>
        preset is null ? null : TakeEffect(preset.Effect.tag, effect => Prepare(effect, preset));

    public void PlayEffect(EffectPreset? preset) => CreateAndPlayEffect(preset);

    public void ShowHitEffect(string name) => ShowAtChest(name, null);

    public void ShowHitEffect(string tag, HumanBone bone) => ShowAtChest(tag, GetBone(bone));

    public void ShowRestoreHealthEffect(RestoreHealthMethod method)
    {
        // Other ways of restoring health map to null and show nothing; a named effect that can't
        // be retrieved throws.
        var name = method switch
        {
            RestoreHealthMethod.PickUp => SpawnerConstants.HealthEffect,
            RestoreHealthMethod.Vampirism => SpawnerConstants.VampirismEffect,
            _ => null,
        };
        if (name is not null)
            _ = GetEffect(name, BodyPosition) ?? throw NotPooled(name);
    }

    public void ShowDustEffectLand() => ShowEffect(SpawnerConstants.DustLandEffect, FootPosition);

    public void ShowEffect(string name, Vector3 position) => GetEffect(name, position);

    public void CamShake(float intensity)
    {
        // Zero or negative strength is ignored, so callers can pass an unset value without a
        // check.
        if (intensity > 0)
            _cameraManager.PlayerCamera.Shake(intensity);
    }

    public void EulerShake(EulerShakeSettings config)
    {
        if (config is { scale: > 0, duration: > 0 })
            _cameraManager.PlayerCamera.Shake(config.scale, config.duration);
    }

    /// <summary>
    /// Does nothing when there is no main camera or it lacks the component.
    /// </summary>
    public void SlowMotion(float duration) => Camera.Main?.Get<CamSlowMotionDelay>()?.StartSlowMotionDelay(duration);

    public void SlowMotion(SlowMotionSettings config) =>
        Camera.Main?.Get<CamSlowMotionDelay>()?.StartSlowMotion(config);

    public void Zoom(ZoomSettings config) => Camera.Main?.Get<CameraZoomController>()?.Zoom(config);

    public void SetCameraToGameState()
    {
        // A skin without a unit counts as out of battle and gets the Game camera.
        var kind = Unit?.State.IsBattle == true ? CameraType.Battle : CameraType.Game;
        if (_cameraManager.GetCamera(kind) is { } camera)
            _cameraManager.ResetCameraPosition(camera);
        DevLogs.Log($"Called game camera type:{kind}");
    }

    public void CompleteCameraBlend() => _cameraManager.CompleteCurrentBlend();

    // Placed before it wakes, or its first particles would show where it was last used.
    static ProgressivePoolObject? GetEffect(string name, Vector3 position) =>
        PoolsManager.Instance?.RetrieveElement<ProgressivePoolObject>(name, effect =>
            effect.Transform.Position = position
        );

    static InvalidOperationException NotPooled(string name) => new($"No pool holds the effect {name}");

    EffectPoolableElement? TakeEffect(string tag, Action<EffectPoolableElement> prepare) =>
        _effectsPoolsManger.RetrieveElement(tag, prepare);

    /// <summary>
    /// The parent only decides what the effect follows afterwards. Its starting point is the chest
    /// whichever bone is given, and the position is set after the parent so that it holds in world
    /// space.
    /// </summary>
    void ShowAtChest(string tag, Transform? parent) => TakeEffect(tag, effect =>
        {
            effect.Transform.SetParent(parent);
            effect.Transform.Position = BodyPosition;
        });

    void Prepare(EffectPoolableElement effect, EffectPreset preset)
    {
        // Inactive emitters are included, so those switched on later also emit from the mesh. With
        // no mesh chosen, the emitters are left untouched.
        if (EmittingMesh(preset) is { } mesh)
            foreach (var emitter in effect.GetAllInChildren<ParticleEmitter>(includeInactive: true))
                emitter.EmitFrom = mesh;
        effect.lifetime = preset.Lifetime;
        effect.useRealTime = preset.useRealtime;
        Place(effect.Transform, preset);
    }

    /// <summary>
    /// The unit's own mesh wins when both flags are set. A custom name that matches no skin gives
    /// null.
    /// </summary>
    SkinnedRenderer? EmittingMesh(EffectPreset preset) =>
        preset.UseUnitMesh ? SelectedSkin
        : preset.UseCustomMesh ? Array.Find(SelectedSkins, skin => skin.Owner.Name == preset.CustomMeshName)
        : null;

    /// <summary>
    /// Works in a fixed order: parent, scale, position, offset, rotation. The parent comes first
    /// because the local values written later are relative to it.
    /// </summary>
    void Place(Transform effect, EffectPreset preset)
    {
        // An empty NonHumanoidBone means that the humanoid bone applies; otherwise the bone is
        // looked up by name, and a name that isn't found throws.
        var bone = (preset.NonHumanoidBone is "" ? GetBone(preset.Bone) : GetBone(preset.NonHumanoidBone))
            ?? throw new InvalidOperationException(
                $"Can't find bone {preset.NonHumanoidBone} for {preset.Effect} effect"
            );
        var body = Unit?.Body;
        var carrier = body?.Transform ?? Transform;

        // Following the bone takes precedence over following the body; with neither flag the
        // effect stays where it was put in the world.
        effect.SetParent(
            preset.AttachToBoneRotation ? bone
            : preset.AttachToBoneTranslation ? carrier
            : null
        );
        if (preset.setScale)
            effect.LocalScale = preset.Scale;

        // Only effects on the skeleton's root are raised, by the controller's skin width, or by
        // 0.04 when there is no body.
        var lift =
            preset.NonHumanoidBone == Skeleton.RootName
                ? Vector3.Up * (body?.CharacterController.SkinWidth ?? DefaultSkinWidth)
                : Vector3.Zero;
        if (preset.UseLocalParameters)
            effect.LocalPosition = lift;
        else
            effect.Position = bone.Position + lift;

        // An effect that isn't attached to the body, or has no body, is offset along the world's
        // axes. An attached one placed in world space has its offset turned with the carrier, so
        // an offset to the front stays in front whichever way the unit faces.
        if (!preset.AttachToBoneTranslation || body is null)
            effect.Position += preset.Offset;
        else if (preset.UseLocalParameters)
            effect.LocalPosition = preset.Offset;
        else
            effect.Position += carrier.Rotation * preset.Offset;

        if (preset is { boneRotation: true, UseLocalParameters: true })
            effect.LocalRotation = Quaternion.Identity;
        else
            effect.Rotation = (preset.boneRotation ? bone : carrier).Rotation;
        // Applied last, so the preset's rotation is added to the one chosen above instead of being
        // overwritten by it.
        effect.Rotate(preset.Rotation);
    }
}
