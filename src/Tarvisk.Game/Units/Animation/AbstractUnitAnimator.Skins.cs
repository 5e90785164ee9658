/*
 * Switches between model variants with their coarser versions, toggles avatar elements, and
 * applies the unit's attributes to what is seen. SelectSkin activates one index in all three
 * variant arrays and collects the renderers it finds. OnAttributesChanged works on
 * ActiveRenderers, a snapshot that is taken again on enabling and on a weapon change, and also
 * updates the shadow, the animator flags and the style.
 */
using R3;

namespace Tarvisk.Units;

// Which model shows, and whether it shows at all.
public abstract partial class AbstractUnitAnimator
{
    public Transform[] skinVariants = [];

    /// <summary>Coarser models, in the order of the variants. Entries may be left empty.</summary>
    public Transform?[] skinLOD1Variants = [];
    public Transform?[] skinLOD2Variants = [];

    public AvatarElementContainer[] elementContainers = [];

    readonly List<SkinnedRenderer> _selectSkinMeshSet = [];
    SkinnedRenderer? _selectedSkin;

    /// <summary>
    /// Until SelectSkin has found a renderer, the first one among the children is used and
    /// remembered.
    /// </summary>
    public SkinnedRenderer? SelectedSkin => _selectedSkin ??= GetInChildren<SkinnedRenderer>();
    public IReadOnlyList<SkinnedRenderer> SelectedSkinMeshes => _selectSkinMeshSet;
    /// <summary>
    /// Searches the children anew on each read, so keep the result when it is needed repeatedly.
    /// </summary>
    public SkinnedRenderer[] SelectedSkins => [.. GetAllInChildren<SkinnedRenderer>()];
    public Renderer[] ActiveRenderers { get; private set; } = [];
    public ReactiveProperty<bool> Invisible { get; } = new(false);

    public void SelectSkin(int index)
    {
        _selectSkinMeshSet.Clear();
        // If the index yields no renderer, the previous selection stays, although its model has
        // been hidden.
        _selectedSkin = ShowOnly(skinVariants, index) ?? _selectedSkin;
        ShowOnly(skinLOD1Variants, index);
        ShowOnly(skinLOD2Variants, index);
    }

    public void SetElementState(AvatarMeshElement element, bool state)
    {
        foreach (var container in elementContainers)
            if (container.type == element)
                container.element.Owner.SetActive(state);
    }

    /// <summary>
    /// Returns the first match only, while SetElementState switches every container of the type.
    /// </summary>
    public AvatarElementContainer? GetElementContainer(AvatarMeshElement element)
    {
        foreach (var container in elementContainers)
            if (container.type == element)
                return container;
        return null;
    }

    SkinnedRenderer? ShowOnly(Transform?[] variants, int index)
    {
        // An index outside the array hides all its variants: with 3 entries, index 1 shows the
        // second, and 5 or -1 shows none and returns null. Empty entries are skipped.
        for (var i = 0; i < variants.Length; i++)
            variants[i]?.Owner.SetActive(i == index);
        if (variants.ElementAtOrDefault(index)?.Owner.Get<SkinnedRenderer>() is not { } shown)
            return null;
        _selectSkinMeshSet.Add(shown);
        return shown;
    }

    void FindActiveRenderers() => ActiveRenderers = [.. GetAllInChildren<Renderer>()];

    void OnReplaceWeapon(WeaponController current, WeaponController? previous) => FindActiveRenderers();

    void OnAttributesChanged()
    {
        // The handler is subscribed only when there is a unit, which is why null isn't checked.
        var attributes = Unit!.State.Attributes;
        var visible = !attributes.Has(UnitAttributesUtility.Invisible);
        Invisible.Value = !visible;
        foreach (var renderer in ActiveRenderers)
            if (renderer.Exists())
                renderer.Enabled = visible;
        // The shadow has a stricter rule than the body: it also goes while the unit is in the air
        // or running on a wall.
        Unit.Shadow.ChangeVisibility(
            visible
                && !attributes.HasAny(
                    UnitAttributesUtility.InAir,
                    UnitAttributesUtility.WallRunning,
                    UnitAttributesUtility.BeginWallRunning
                )
        );

        SetAnimatorBool(CrouchAnimationKey, attributes.Has(UnitAttributesUtility.Crouch));
        SetAnimatorBool(FloatingAnimationKey, attributes.Has(UnitAttributesUtility.FloatInAir));
        // During a cinematic or on a pillar, the idle and move indexes are left as they stand.
        if (!attributes.HasAny(UnitAttributesUtility.CinematicPlaying, UnitAttributesUtility.OnPillar))
            RefreshStyle();

        // It stays on record, so that no other starts before the unit's next action.
        if (_specialIdleAnimationRoutine is not null && !CanStartSpecialIdleAnimation)
            StopRoutine(_specialIdleAnimationRoutine);
    }
}
