/*
 * Gives the pendulum a narrow view of the swing's model, joined with a gravity that the caller
 * supplies. The tension's power and pattern are taken when the struct is built, while the other
 * tuning values are read from the model at each call.
 */
namespace Tarvisk.Skills;

/// <summary>What the pendulum reads of a swing's tuning.</summary>
public readonly struct PendulumSettings(Vector3 gravity, WebSwingingSkillModel model)
{
    /// <summary>
    /// A number changed in the model during a swing reaches the tension only with the next rope's
    /// settings.
    /// </summary>
    public readonly float tensionPower = model.TensionPower;

    /// <summary>Over the swing angle in degrees.</summary>
    public readonly Curve tensionPowerPattern = model.TensionPowerPattern;

    public Vector3 Gravity => gravity;
    public float VelocityLimit => model.VelocityLimit;
    public float VelocityChangeSpeed => model.VelocityChangeSpeed;
    public float RopeLenghtChangeSpeed => model.RopeLenghtChangeSpeed;
    public float RopeMinimalCutLength => model.WebMinimalCutLength;
    public float CameraImpactPower => model.CameraImpact;
    public float StickImpactPower => model.StickForce;
    public float FloorDetectDistance => model.FloorDetectDistance;
    public float BuildingDetectDistance => model.BuildingDetectDistance;

    /// <summary>
    /// A power of 2 and a pattern value of 0.5 at this angle give 1.
    /// </summary>
    public float GetTensionPower(float angle) => tensionPower * tensionPowerPattern.Evaluate(angle);

    public float FloorReverseForce(float distance) => model.GetFloorReverseForce(distance);

    public float BuildingReverseForce(float distance, float speed, float angle) =>
        model.GetBuildingReverseForce(distance, speed, angle);
}
