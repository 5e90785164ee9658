namespace Tarvisk.City;

/// <summary>The crowd as a whole. Pedestrians read the distances on every step, so a change acts at once.</summary>
public sealed class CityCrowdConfiguration
{
    List<CityCrowdUnitConfiguration> _units = [];
    float _behaviourOptimizationDistance = 30;
    float _behaviourDisableUpdateDistance = 60;
    float keepNearDistance;
    Vector2 placeNearDistance;

    /// <summary>The kinds of pedestrian; each one spawned takes one at random.</summary>
    public List<CityCrowdUnitConfiguration> Units
    {
        get => _units;
        set => _units = value;
    }

    /// <summary>Beyond this horizontal distance from the hero a pedestrian is switched off.</summary>
    public float BehaviourOptimizationDistance
    {
        get => _behaviourOptimizationDistance;
        set => _behaviourOptimizationDistance = value;
    }

    /// <summary>At or beyond this horizontal distance from the hero a pedestrian is switched off.</summary>
    public float BehaviourDisableUpdateDistance
    {
        get => _behaviourDisableUpdateDistance;
        set => _behaviourDisableUpdateDistance = value;
    }

    /// <summary>A pedestrian farther than this from the hero is placed anew nearer him; 0 leaves everyone be.</summary>
    public float KeepNearDistance
    {
        get => keepNearDistance;
        set => keepNearDistance = value;
    }

    /// <summary>The nearest (x) and the farthest (y) from the hero that a pedestrian is placed anew, out of sight.</summary>
    public Vector2 PlaceNearDistance
    {
        get => placeNearDistance;
        set => placeNearDistance = value;
    }
}
