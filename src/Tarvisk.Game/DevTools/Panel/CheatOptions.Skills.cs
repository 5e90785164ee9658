/*
 * Lets a developer pick a skill of the selected hero and lock or unlock it. Each time the panel is
 * shown or hidden, OnPanelVisibility takes the old picker out and, when shown, adds the one for
 * the hero selected now. The picker and the buttons meet only in rememberedSkill: the picker
 * writes it, and Unlock and Lock read it.
 */
using Tarvisk.Core;
using Tarvisk.Metagame;

namespace Tarvisk.DevTools;

public sealed partial class CheatOptions
{
    /// <summary>
    /// Keyed by the exact text of a CharacterId. A hero without an entry gets no picker.
    /// </summary>
    static readonly Dictionary<string, Type> SkillEnums = new()
    {
        ["Weblord"] = typeof(Weblord_SkillId),
        ["Armorjet"] = typeof(Armorjet_SkillId),
        ["Brutor"] = typeof(Brutor_SkillId),
        ["Mercblade"] = typeof(Mercblade_SkillId),
        ["Bulwarden"] = typeof(Bulwarden_SkillId),
        ["Nyxara"] = typeof(Nyxara_SkillId),
    };

    /// <summary>
    /// Null until the panel's visibility first changes, then kept, so the hero list is read once.
    /// </summary>
    Dictionary<CharacterId, DebugOption>? characterSkillOptions;
    /// <summary>
    /// The picker now in the panel, or null; it is kept because removal needs the same object.
    /// </summary>
    DebugOption? shownSkillOption;
    /// <summary>
    /// A skill's name, shared by the pickers of all heroes. While it is null, Unlock and Lock do
    /// nothing.
    /// </summary>
    string? rememberedSkill;

    [Option("Skills", "Unlock", Sort = 1)]
    public void UnlockSkill()
    {
        if (rememberedSkill is { } skill)
            cheats.UnlockSkill(new SkillId(skill));
    }

    [Option("Skills", "Lock", Sort = 2)]
    public void LockSkill()
    {
        if (rememberedSkill is not { } skill)
            return;
        cheats.LockSkill(new SkillId(skill));
        NudgeCash();
    }

    [Option("Skills", "Unlock All", Sort = 3)]
    public void UnlockAllSkills() => cheats.UnlockAllSkills();

    [Option("Skills", "Lock All", Sort = 4)]
    public void LockAllSkills()
    {
        cheats.LockAllSkills();
        NudgeCash();
    }

    // A change of cash is what makes the skill windows read the skills again.
    void NudgeCash()
    {
        // The two amounts cancel out: 100 goes to 101 and back. With the gain first, a balance of
        // 0 need not pass below zero.
        cheats.ApplyContent(new ResourceContent(new Cash(1)));
        cheats.ApplyContent(new ResourceContent(new Cash(-1)));
    }

    void OnPanelVisibility(bool visible)
    {
        characterSkillOptions ??= BuildSkillPickers();
        // Removal comes before the add, so a change of hero between two openings can't leave two
        // pickers.
        if (shownSkillOption is not null)
        {
            panel.RemoveOption(shownSkillOption);
            shownSkillOption = null;
        }
        if (visible && storage.Get().CharacterSet.SelectedCharacter is { } hero)
            if (characterSkillOptions.TryGetValue(hero, out var picker))
                panel.AddOption(shownSkillOption = picker);
    }

    Dictionary<CharacterId, DebugOption> BuildSkillPickers()
    {
        Dictionary<CharacterId, DebugOption> pickers = [];
        // Each picker captures its own hero's enum type. Sort 0 puts it above the Unlock button.
        foreach (var hero in characters.GetAllCharacters())
            if (SkillEnums.TryGetValue($"{hero}", out var skills))
                pickers[hero] = DebugOption.Property(
                    "Select Skill",
                    "Skills",
                    0,
                    skills,
                    () => PickedSkill(skills),
                    value => rememberedSkill = $"{value}"
                );
        return pickers;
    }

    /// <summary>The remembered skill when it is one of this hero's, and otherwise the hero's first.</summary>
    object PickedSkill(Type skills)
    {
        // Reading has a side effect: the result is remembered, so the buttons work before anything
        // is picked. If the remembered name belongs to another hero's enum, parsing fails and the
        // lowest value of this enum replaces it; a name found in both enums is kept.
        var picked = Enum.TryParse(skills, rememberedSkill, out var value)
            ? value!
            : Enum.GetValues(skills).GetValue(0)!;
        rememberedSkill = $"{picked}";
        return picked;
    }
}
