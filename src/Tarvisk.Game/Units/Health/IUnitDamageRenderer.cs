namespace Tarvisk.Units;

public enum UnitDamageStage
{
    Stage0,
    Stage1,
    Stage2,
    Stage3,
    Stage4,
}

/// <summary>Shows on the skin how hurt the unit is.</summary>
public interface IUnitDamageRenderer
{
    void SetDamageStage(UnitDamageStage stage);
}
