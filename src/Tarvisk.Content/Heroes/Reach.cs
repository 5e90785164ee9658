using Tarvisk.Skills;
using Tarvisk.Units;

namespace Tarvisk.Content;

/// <summary>Whom a hero's skills can reach.</summary>
public static class Reach
{
    const int Anyone = 100;

    /// <summary>The stick, or else the camera, picks among enemies about equally near; one behind counts three times as far.</summary>
    public static TargetsSearchConfig Scoring =>
        new()
        {
            DistanceFactor = 0.15f,
            AngleFactor = Curve.Through((0, 0), (0.25f, 0.4f), (1, 2)),
            ForwardType = ForwardVectorType.InputThenCameraForward,
        };

    /// <summary>Standing enemies in plain sight all round a grounded hero.</summary>
    public static SearchUnitConfig Enemies(float metres, int atLeast = 1, float halfAngle = 180) =>
        new()
        {
            targetsCount = (atLeast, Anyone),
            UnitConditions = When.Grounded,
            TargetConditions = When.Standing,
            useCustomObstaclesLayers = true,
            obstaclesLayers = CityLayers.Scenery,
            scanMethod = VolumeScanMethod.Angle,
            AngleScanVolumeConfig = new()
            {
                availableDistance = new(0, metres),
                horizontalViewAngle = halfAngle,
                verticalViewAngle = 180,
            },
        };

    /// <summary>No target at all, only a condition on the hero.</summary>
    public static SearchUnitConfig Only(IUnitCondition condition) => new() { UnitConditions = condition };
}
