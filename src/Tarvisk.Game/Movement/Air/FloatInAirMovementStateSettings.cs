using Tarvisk.Core;
using Tarvisk.Skills;

namespace Tarvisk.Movement;

public sealed class FloatInAirMovementStateSettings
{
    /// <summary>Its family is the button that raises the hero.</summary>
    public required ArmorjetJumpSkillModel AltitudeIncreasingSkill;

    /// <summary>Its family is the button that lowers the hero.</summary>
    public required AltitudeReductionSkillModel AltitudeReductionSkill;

    public float verticalSpeed;

    /// <summary>The stick's speed, and the limit of the whole flight.</summary>
    public float horizontalSpeed;
    public float acceleration;
    public required FloatTransitionSettings velocityTransitionSettings;

    /// <summary>Degrees a second toward the view.</summary>
    public float turnBodySpeed;

    /// <summary>The stick also climbs or dives while the view is within this angle of straight up or down.</summary>
    public float ignoreVerticalMovementAngle;

    /// <summary>The animator floats that get the sideways, forward and vertical lean, in this order.</summary>
    public required string flyXDirectionParameterName;
    public required string flyYDirectionParameterName;
    public required string flyZDirectionParameterName;

    public required string flyParameterTrigger;
    public int flyParameterId;
    public required FloatTransitionSettings inertiaTransitionSettings;

    /// <summary>The thrusters' power while hovering still.</summary>
    public float minimalThrusterPower = 0.25f;

    /// <summary>
    /// The height that the hover lifts the hero to and no higher, by the buttons or the steep view alike;
    /// from there he can only fly across or sink.
    /// </summary>
    public float ceiling = float.PositiveInfinity;
}
