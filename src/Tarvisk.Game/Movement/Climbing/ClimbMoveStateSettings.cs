using Tarvisk.Skills;

namespace Tarvisk.Movement;

public sealed class ClimbMoveStateSettings
{
    /// <summary>The clip event on which each limb takes hold. No name may be used twice, here or in <see cref="freeEvents"/>.</summary>
    public Dictionary<IKGoal, string> attachEvents = [];

    /// <summary>The clip event on which each limb lets go.</summary>
    public Dictionary<IKGoal, string> freeEvents = [];

    public float attachDuration;
    public float freeDuration;

    /// <summary>How firmly a limb that has taken hold is kept in place.</summary>
    public float ikPower = 0.4f;

    /// <summary>The largest step in the wall that the climb follows.</summary>
    public float maxClimbEdgeHeight;

    /// <summary>The turn in the surface the climb was authored to change at; the climb keeps to its own roof angle.</summary>
    public float minSurfaceChangeAngle;

    public required ClimbOnRoofSkillModel climbOnRoofSkill;
    public required ClimbOnSurfaceSkillModel climbOnSurfaceSkill;
}
