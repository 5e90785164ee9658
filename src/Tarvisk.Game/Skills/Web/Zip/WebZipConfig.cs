using Tarvisk.Units;

namespace Tarvisk.Skills;

/// <summary>The clips and the flight of one kind of zip.</summary>
public sealed class WebZipConfig
{
    /// <summary>The animator float that goes from 0 in flight to 1 on the anchor.</summary>
    public static readonly int ZipStateParameter = Animator.Hash("WebZipState");

    public bool hasShootAnimation;
    public AnimatorTriggerInfo webShootAniamtion = new();

    /// <summary>Plays as the flight starts.</summary>
    public AnimatorTriggerInfo? jumpAniamtion;

    /// <summary>The share of the full speed over the run-up. The run-up doesn't watch for the anchor, so keep it short, and end above 0.</summary>
    public Curve accelerationPattern = Curve.Linear();
    public float accelerationDuration;

    /// <summary>A hero who is already faster keeps that speed.</summary>
    public float flySpeed;
    public AnimatorTriggerInfo? flyAniamtion;

    /// <summary>The trigger and variant of the landing, and of the flight when it has no clip of its own.</summary>
    public string flyStyle = "WebZip";
    public int flyStyleId;

    /// <summary>The share of the last stretch that is covered, over the landing's time.</summary>
    public Curve landingPattern = Curve.Linear();

    /// <summary>How much longer the last stretch takes than it would at full speed.</summary>
    public float landTimeScale;

    /// <summary>The length of that last stretch.</summary>
    public float completeFlyDistance;

    /// <summary>The look of the lines, when both are set.</summary>
    public MathWebBehaviourPreset? spawnWebData;
    public MathWebBehaviourPreset? destroyWebData;

    public void PlayFlight(IUnitAnimator animator)
    {
        if (flyAniamtion is null)
            PlayFlyStyle(animator);
        else
            animator.SetTrigger(flyAniamtion);
    }

    public void PlayFlyStyle(IUnitAnimator animator)
    {
        animator.SetAnimatorInt(Animator.Hash(flyStyle + "Id"), flyStyleId);
        animator.ToggleTrigger(flyStyle);
    }
}
