namespace Tarvisk.Units;

/// <summary>The jets on a hovering unit's limbs. Each burns at the overall power times its own multiplier.</summary>
public interface IThrustersSystem
{
    float Power { get; set; }
    float RightHand { get; set; }
    float LeftHand { get; set; }
    float RightFoot { get; set; }
    float LeftFoot { get; set; }

    void SetUnit(IUnit unit);
}
