/*
 * Holds a unit in web through three stages: a wrap, a struggle and a fading exit. Other reactions
 * are interrupted before it starts, and movement and active skills stop when the routine begins.
 * The wrap and exit clips keep their own lengths, and the struggle fills what remains of the total
 * time.
 */
using Tarvisk.Units;
using static Tarvisk.Units.UnitAttributesUtility;

namespace Tarvisk.Combat;

/// <summary>
/// Given a source, takes over its values; the trigger infos are shared with it, not cloned.
/// </summary>
public class WebDisableReactionData(WebDisableReactionData? source = null) : UnitReactionData
{
    /// <summary>Seconds from the wrap to the end of breaking free, before the unit's resistance.</summary>
    public float disableDuration = source?.disableDuration ?? 0;

    /// <summary>The wrap; may be empty.</summary>
    public AnimatorTriggerInfo stunnInfo = source?.stunnInfo ?? new();

    /// <summary>The struggle.</summary>
    public AnimatorTriggerInfo idleInfo = source?.idleInfo ?? new();

    /// <summary>Breaking free.</summary>
    public AnimatorTriggerInfo idleExitInfo = source?.idleExitInfo ?? new();
    public AvatarMeshElement avatarMeshElement = source?.avatarMeshElement ?? AvatarMeshElement.None;
}

/// <summary>Wraps the unit in web until it tears free.</summary>
public sealed class WebDisableReaction(IUnit unit) : UnitReaction<WebDisableReactionData>(unit)
{
    protected override void PreStart() => Unit.CombatManager.ReactionManager.InterruptAll();

    protected override void Start() => Run(Struggle());

    protected override void End()
    {
        Remove(Stunned);
        Animator.HandleAction("WebDisableComplete");
        Animator.SetElementState(Data.avatarMeshElement, false);
    }

    protected override void OnInterrupt()
    {
        End();
        Free();
    }

    Routine Struggle()
    {
        Apply(Stunned);
        // Resistance shortens the whole: 0.25 turns 4 s into 3 s. With a wrap of 0.5 s and an exit
        // of 0.7 s, 1.8 s of struggle remain.
        var whole = (1 - Unit.Stats.GetStat(StatsUtility.WEB_DISABLE_RESISTANCE_FACTOR)) * Data.disableDuration;
        var wrap = Data.stunnInfo.IsEmpty ? 0 : Animator.GetDuration(Data.stunnInfo);
        var struggle = whole - wrap - Animator.GetDuration(Data.idleExitInfo);
        Unit.Movement.StopMove();
        Unit.CombatManager.ActiveSkills.InterruptAll();
        SetOpacity(1);
        Animator.SetElementState(Data.avatarMeshElement, true);

        if (!Data.stunnInfo.IsEmpty)
            yield return Wait.Seconds(Animator.SetTrigger(Data.stunnInfo));
        // High resistance can leave nothing here; wrap and exit still play in full.
        if (struggle > 0)
        {
            Animator.SetTrigger(Data.idleInfo);
            yield return Wait.Seconds(struggle);
        }
        var fade = Animator.SetTrigger(Data.idleExitInfo);
        // The web fades evenly over the exit clip. A clip of length 0 skips the loop, and with it
        // the division.
        for (var elapsed = 0f; elapsed < fade; elapsed += Time.Delta)
        {
            SetOpacity(1 - elapsed / fade);
            yield return null;
        }
        Free();
    }

    void Free()
    {
        SetOpacity(0);
        Complete();
    }

    /// <summary>
    /// Does nothing when the unit has no container for this mesh element.
    /// </summary>
    void SetOpacity(float opacity) =>
        Animator.GetElementContainer(Data.avatarMeshElement)?.Mat.Set("_Opacity", opacity);
}
