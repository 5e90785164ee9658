namespace Tarvisk.City;

/// <summary>The crowd as a whole. Pedestrians read the distances on every step, so a change acts at once.</summary>
public sealed class CityCrowdConfiguration
{
    List<CityCrowdUnitConfiguration> _units = [];
    float _behaviourOptimizationDistance = 30;
    float _behaviourDisableUpdateDistance = 60;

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
}
