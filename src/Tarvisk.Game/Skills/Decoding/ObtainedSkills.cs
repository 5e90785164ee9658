using Tarvisk.Core;
using Tarvisk.Metagame;
using Tarvisk.Units;

namespace Tarvisk.Skills;

/// <summary>
/// The models behind what the player has obtained in a hero's skill tree. A player's skills managers take them after
/// the preset's own; nobody else has any.
/// </summary>
public sealed class ObtainedSkills(IConfigProviderService configProvider, ISkillService skillService)
{
    /// <summary>The models of one kind, in the tree's order.</summary>
    public IEnumerable<TModel> Of<TModel>(UnitPreset preset, Func<SkillsStorage, List<TModel>> kind) =>
        configProvider.Require<UnitsSkillsDictionary>().DecodeObtained(preset, skillService, kind);
}
