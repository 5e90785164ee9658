using Tarvisk.Units;

namespace Tarvisk.Skills;

/// <summary>When the player may start the skills of some families.</summary>
public sealed class SkillFamilyAvailabilitySettings
{
    public List<string> FamilySet = [];
    public required IUnitCondition IsAvailable;

    public bool CanLaunch(IUnit unit, string familyName) =>
        FamilySet.Contains(familyName) && IsAvailable.IsPassed(unit);
}
