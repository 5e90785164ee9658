/*
 * Answers questions about skills from the current GameConfig. Lists by hero and the existence
 * check go through Visible, which drops hidden skills, while questions about a single skill go
 * through Entry to GameConfig.GetSkillConfig. Nothing is cached here, and each answer is read
 * afresh.
 */
using R3;
using Tarvisk.Core;

namespace Tarvisk.Metagame;

public interface ISkillConfiguration
{
    CharacterId GetCharacter(SkillId skillId);
    IReadOnlyList<SkillId> GetChildSkills(SkillId skillId);
    IReadOnlyList<SkillId> GetAllSkills(CharacterId characterId);
    IReadOnlyList<SkillId> GetAllUltimates(CharacterId characterId);
    int GetMaxLevel(SkillId skillId);
    IPrice GetLevelUpPrice(SkillId skillId, int currentLevel);
    bool IsExists(SkillId skillId);
    string GetLocalizedNameKey(SkillId skillId);
    string GetLocalizedDescriptionKey(SkillId skillId);
    VideoClipAssetId GetVideoClipId(SkillId skillId);
    SpriteAssetId GetIconId(SkillId skillId);
    SpriteAssetId GetPreviewIconId(SkillId skillId);
    IReadOnlyList<SkillComboItemData> GetComboSequence(SkillId skillId);
}

public sealed class SkillConfiguration(IGameConfigProvider gameConfigProvider)
    : ConfigurationView(gameConfigProvider),
        ISkillConfiguration
{
    /// <summary>
    /// Lazy, so each use filters the skill set again.
    /// </summary>
    IEnumerable<SkillConfig> Visible => GameConfig.SkillSet.Where(skill => !skill.IsHidden);

    public CharacterId GetCharacter(SkillId skillId) => Entry(skillId).CharacterId;

    /// <summary>
    /// Hands out the configuration's own list and not a copy, so treat it as read-only.
    /// GetComboSequence does the same.
    /// </summary>
    public IReadOnlyList<SkillId> GetChildSkills(SkillId skillId) => Entry(skillId).UnlockSkills;

    public IReadOnlyList<SkillId> GetAllSkills(CharacterId characterId) =>
        [.. SkillsOf(characterId).Select(skill => skill.Id)];

    public IReadOnlyList<SkillId> GetAllUltimates(CharacterId characterId) =>
        [.. SkillsOf(characterId).Where(skill => skill.IsUltimate).Select(skill => skill.Id)];

    /// <summary>
    /// The highest level number, not the count of entries: levels 0, 1 and 2 give 2. Max throws on
    /// an empty list, so a skill needs at least one level entry.
    /// </summary>
    public int GetMaxLevel(SkillId skillId) => Entry(skillId).Levels.Max(entry => entry.Level);

    /// <summary>
    /// Pass the level that the skill has now, not the one being bought: going from 1 to 2 is priced
    /// by entry 1.
    /// </summary>
    public IPrice GetLevelUpPrice(SkillId skillId, int currentLevel) =>
        Entry(skillId).GetLevelConfig(currentLevel).LevelUpPrice;

    /// <summary>
    /// False for a hidden skill, which is how SkillFactory comes to refuse creating one.
    /// </summary>
    public bool IsExists(SkillId skillId) => Visible.Select(skill => skill.Id).Contains(AssertUtils.ValidId(skillId));

    public string GetLocalizedNameKey(SkillId skillId) => Entry(skillId).LocalizedNameKey;

    public string GetLocalizedDescriptionKey(SkillId skillId) => Entry(skillId).LocalizedDescriptionKey;

    public VideoClipAssetId GetVideoClipId(SkillId skillId) => Entry(skillId).VideoClipId;

    public SpriteAssetId GetIconId(SkillId skillId) => Entry(skillId).IconId;

    public SpriteAssetId GetPreviewIconId(SkillId skillId) => Entry(skillId).PreviewIconId;

    public IReadOnlyList<SkillComboItemData> GetComboSequence(SkillId skillId) => Entry(skillId).ComboSequence;

    SkillConfig Entry(SkillId skillId) => GameConfig.GetSkillConfig(skillId);

    /// <summary>
    /// This is no iterator method, so the check on characterId runs at the call and not when the
    /// result is enumerated.
    /// </summary>
    IEnumerable<SkillConfig> SkillsOf(CharacterId characterId)
    {
        AssertUtils.NotEmpty(characterId);
        return Visible.Where(skill => skill.CharacterId == characterId);
    }
}
