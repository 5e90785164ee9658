/*
 * Builds a new MovementStats on each call; callers choose only the walking and running speeds,
 * while turning, acceleration and fading are the same for all.
 */
using Tarvisk.Movement;

namespace Tarvisk.Content;

/// <summary>How the enemies get about.</summary>
public static class EnemyGaits
{
    public static MovementStats Stats(float walkSpeed = 2.4f, float runSpeed = 3.8f) =>
        new()
        {
            walkSpeed = walkSpeed,
            runSpeed = runSpeed,
            runByDefaultAtSkill = true,
            rotateAcceleration = 540,
            movementSpeedAcceleration = 20,
            movementSpeedFading = 30,
        };
}
