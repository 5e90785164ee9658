/*
 * Sets up the leap from water as a Jump skill, making a new model on each read.
 */
using Tarvisk.Skills;

namespace Tarvisk.Content;

/// <summary>A leap out of the water, onto the shore.</summary>
public static class Ashore
{
    /// <summary>
    /// At SpecialPriority, hits of priority 1 or 2 do not interrupt the leap.
    /// </summary>
    public static LeaveWaterSkillModel Leap =>
        new()
        {
            key = "LeaveWater",
            skillFamily = Families.Jump,
            breakPriority = SharedSkills.SpecialPriority,
            jumpBeginAnimation = HeroMoves.ShoreLeapBegin,
            jumpFlyAnimation = HeroMoves.ShoreLeap,
            jumpVerticalVelocity = 9,
            jumpForwardVelocity = 7,
            increaseVelocityDuration = 0.4f,
        };
}
