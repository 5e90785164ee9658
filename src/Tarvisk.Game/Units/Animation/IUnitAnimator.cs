using R3;
using Tarvisk.Combat;
using Tarvisk.Flow;
using Tarvisk.Player;
using Tarvisk.Skills;

namespace Tarvisk.Units;

/// <summary>The front of a unit's skin: its animation, its bones and the effects shown on it.</summary>
public interface IUnitAnimator
{
    /// <summary>The names of the events in the playing clips; see <c>AnimatorEventsConfig</c>.</summary>
    event Action<string>? AnimationEvent;

    IUnitIK IK { get; }
    IThrustersSystem? Thrusters { get; }
    bool IsExist { get; }
    Transform SkinTransform { get; }
    float AnimatorSpeed { get; set; }

    // Locomotion parameters.
    float MovementSpeed { get; set; }
    float MovementSpeedCorrector { get; set; }
    bool IsClimbing { get; set; }
    float ClimbSpeed { get; set; }

    /// <summary>x sideways, y forward.</summary>
    Vector2 MovementDirection { get; set; }
    float TurnSpeed { get; set; }

    // Root motion.
    bool ApplyRootMotion { get; set; }
    Vector3 DeltaPosition { get; }
    Quaternion RootRotation { get; }

    void SetAnimatorBool(string name, bool value);
    void SetAnimatorBool(int hash, bool value);
    void SetAnimatorFloat(int hash, float value);
    void SetAnimatorInt(int hash, int value);

    // Triggers. Those that give a number give the length of the chosen clip in seconds.
    float GetDuration(AnimatorTriggerInfo info);
    float SetTrigger(string name, int index);
    float SetTrigger(AnimatorTriggerInfo info);

    /// <param name="index">Negative for any of the default hits.</param>
    float TakeHit(int index);
    void Death(bool enable, int index);
    void InterruptToIdle();
    void ToggleTrigger(string name);
    void ResetTrigger(int hash);
    void ResetTrigger(string name);
    void ResetAllTriggers();

    void RegisterAnimatorEvent(Action<string> listener);
    void UnregisterAnimatorEvent(Action<string> listener);
    void AnimatorEvent(string eventName);

    /// <summary>The unit did something, so it is not idle.</summary>
    void HandleAction(string actionName);
    void UnitReactionStateChanged(IUnitReaction reaction, SkillStatus status);
    void SetStyles(UnitAnimationsStyle style, bool startTrigger);
    void SetWeaponType(WeaponEquipType type, bool startTrigger);

    Transform GetBone(HumanBone bone);

    /// <param name="name">A child of the skin, or a path with '/'.</param>
    Transform? GetBone(string name);
    Vector3 FootPosition { get; }

    // The model.
    SkinnedRenderer? SelectedSkin { get; }
    IReadOnlyList<SkinnedRenderer> SelectedSkinMeshes { get; }
    SkinnedRenderer[] SelectedSkins { get; }
    Renderer[] ActiveRenderers { get; }
    ReactiveProperty<bool> Invisible { get; }
    Highlight? HighlightEffect { get; }
    void SelectSkin(int index);
    void SetOutline(bool on);
    void SetElementState(AvatarMeshElement element, bool state);
    AvatarElementContainer? GetElementContainer(AvatarMeshElement element);

    // Effects.
    void ShowHitEffect(string name);
    void ShowHitEffect(string tag, HumanBone bone);
    void ShowRestoreHealthEffect(RestoreHealthMethod method);
    void ShowDustEffectLand();
    void ShowEffect(string name, Vector3 position);
    Transform? CreateEffect(EffectPreset? preset);
    EffectPoolableElement? CreateAndPlayEffect(EffectPreset? preset);

    // The camera.
    void CamShake(float intensity);
    void EulerShake(EulerShakeSettings config);
    void Zoom(ZoomSettings config);
    void SlowMotion(float duration);
    void SlowMotion(SlowMotionSettings config);
    void SetCameraToGameState();
    void CompleteCameraBlend();
}
