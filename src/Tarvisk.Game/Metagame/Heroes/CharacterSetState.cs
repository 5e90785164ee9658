using R3;
using Tarvisk.Core;

namespace Tarvisk.Metagame;

public sealed class CharacterSetState
{
    public CharacterId? SelectedCharacter { get; set; }

    /// <summary>Selected again when a lent hero is taken back.</summary>
    public CharacterId? PreviousSelectedCharacter { get; set; }
    public List<CharacterState> Characters { get; set; } = [];
    public List<CharacterState> TemporaryCharacters { get; set; } = [];
}

public sealed class CharacterState
{
    public required CharacterId Id { get; set; }

    /// <summary>0 until the hero is obtained.</summary>
    public ReactiveProperty<int> Level { get; set; } = new();
    public List<SkillState> Skills { get; set; } = [];
    public List<SkillState> TemporarySkills { get; set; } = [];
}

public sealed class SkillState
{
    public required SkillId Id { get; set; }

    /// <summary>0 until the skill is obtained.</summary>
    public ReactiveProperty<int> Level { get; set; } = new();
}
