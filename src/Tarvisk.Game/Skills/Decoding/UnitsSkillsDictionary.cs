using R3;
using Tarvisk.Core;
using Tarvisk.Metagame;
using Tarvisk.Units;

namespace Tarvisk.Skills;

/// <summary>For each hero: what the nodes of its skill tree mean, and how its buttons choose between skills.</summary>
public sealed class UnitsSkillsDictionary
{
    public UnitSkillsDecoder defaultDecoder = new();
    public List<UnitSkillsDecoder> skinDecoders = [];

    public UnitSkillsDecoder GetDecoder(UnitPreset preset) =>
        skinDecoders.Find(decoder => DecoderSearchPredicate(decoder, preset)) ?? defaultDecoder;

    public static bool DecoderSearchPredicate(UnitSkillsDecoder decoder, UnitPreset preset) =>
        decoder.preset?.SecretUniqueKey == preset.SecretUniqueKey;

    /// <summary>The models behind each skill that the hero has obtained, at its present level.</summary>
    public IEnumerable<SkillsStorage> DecodeObtained(UnitPreset preset, ISkillService skillService) =>
        GetDecoder(preset).decoder is { } decoder
            ? skillService
                .GetObtainedSkills(new CharacterId(preset.id))
                .Select(skill => decoder.GetDecodedSkill(skill.Id, skill.Level.CurrentValue))
            : [];

    /// <summary>Each skill of one kind that the player has obtained in the hero's tree, in the tree's order.</summary>
    public IEnumerable<TModel> DecodeObtained<TModel>(
        UnitPreset preset,
        ISkillService skillService,
        Func<SkillsStorage, List<TModel>> kind
    ) => DecodeObtained(preset, skillService).SelectMany(kind);
}

public sealed class UnitSkillsDecoder
{
    public UnitPreset? preset;
    public SkillsDecoderConfiguration? decoder;
    public ActiveSkillsUsageSequence activeSkillsSequence = new();
    public SkillsResources activeSkillsResources = new();
}
