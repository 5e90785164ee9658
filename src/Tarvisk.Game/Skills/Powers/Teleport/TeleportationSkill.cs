/*
 * Moves the unit to a point worked out from its targets, between a vanishing and a reappearing
 * animation. OnUse applies the attributes and starts SkillSequence, which plays both animations
 * and runs Teleportation between them. The mesh is hidden and shown by animator events, not by the
 * sequence, so the timing lies in the animations. FinalizeSkill takes back the subscription, the
 * invisibility and the attributes.
 */
using Tarvisk.Core;
using Tarvisk.Units;
using static Tarvisk.Units.UnitAttributesUtility;

namespace Tarvisk.Skills;

public sealed class TeleportationSkillModel : ActiveSkillModel
{
    /// <summary>Held for the whole skill.</summary>
    public List<UnitAttribute> attributes = [];
    public AnimatorTriggerInfo tpBeginAnimation = new();
    public AnimatorTriggerInfo tpCompleteAnimation = new();

    /// <summary>Seconds between vanishing and the move.</summary>
    public float releaseUnitDelay;
    public string hideMeshEvent = "",
        showMeshEvent = "";
    public AbstractSkillPositionsProviderModel tpPointModel = new BehindUnitsBackPositionsModel();

    /// <summary>Given to the skin once it has vanished, and left there.</summary>
    public Material? skinMaterial;

    public override IActiveSkill CreateSkill(IUnit unit, Container container) =>
        container.Create<TeleportationSkill>(unit, this);
}

/// <summary>Vanishes, and comes back behind the target's back, facing it.</summary>
public sealed class TeleportationSkill(IUnit unit, TeleportationSkillModel model, IConfigProviderService configs)
    : AbstractActiveSkill<TeleportationSkillModel>(unit, model, configs)
{
    /// <summary>
    /// Built once with the skill, then asked for points with the targets of each use.
    /// </summary>
    readonly ISkillPositionsProvider _positionsProvider = model.tpPointModel.Build(unit);

    public void ShowUnitMesh() => Attributes.TryRemove(Invisible);

    public void HideUnitMesh() => Attributes.TryApply(Invisible);

    protected override void OnUse()
    {
        RegisterAnimatorEvents();
        // Comes before the loop, so an Invisible listed among the attributes stays applied.
        ShowUnitMesh();
        foreach (var attribute in Data.attributes)
            Attributes.TryApply(attribute);
        StartSkillSequence();
    }

    protected override Routine SkillSequence()
    {
        Unit.Movement.StopMove();
        Animator.ResetAllTriggers();
        yield return Wait.EndOfFrame;
        yield return Play(Data.tpBeginAnimation);
        if (Data.skinMaterial is { } material)
            foreach (var mesh in Animator.SelectedSkinMeshes)
                mesh.SharedMaterial = material;
        yield return Wait.Seconds(Data.releaseUnitDelay);
        // Without a target the unit stays where it is, waits a frame and still plays the closing
        // animation.
        if (FoundTargets.Length > 0)
        {
            yield return Teleportation();
            // Teleportation lets a frame pass, in which the target may have gone.
            if (FoundTargets[0].Exists())
                TurnTo(FoundTargets[0]);
        }
        else
            yield return null;
        yield return Play(Data.tpCompleteAnimation);
        SkillComplete();
    }

    public Routine Teleportation()
    {
        // Only the first point offered is used; if there is none, the body does not move.
        foreach (var point in _positionsProvider.GetPosition(FoundTargets))
        {
            // Walls stop the move, but not the very target it goes round: it passes through bodies.
            var wasTrigger = Body.IsTrigger;
            // The earlier value is put back, not false, so a body that was already a trigger
            // remains one.
            Body.IsTrigger = true;
            Body.ForceMoveTo(point);
            Body.IsTrigger = wasTrigger;
            break;
        }
        yield return null;
    }

    protected override void AnimatorEventsListener(string eventName)
    {
        if (eventName == Data.hideMeshEvent)
            HideUnitMesh();
        if (eventName == Data.showMeshEvent)
            ShowUnitMesh();
    }

    protected override void FinalizeSkill()
    {
        UnregisterAnimatorEvents();
        // Brings the mesh back even if the show event never came.
        ShowUnitMesh();
        foreach (var attribute in Data.attributes)
            Attributes.TryRemove(attribute);
    }
}
