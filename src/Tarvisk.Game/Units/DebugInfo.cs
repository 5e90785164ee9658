/*
 * Holds only strings, flags and arrays of small nested records, so a snapshot carries no reference
 * to the live unit; the generated record equality compares the arrays by reference, not by
 * content.
 */
namespace Tarvisk.Units;

/// <summary>A unit at one moment, as a game snapshot records it.</summary>
public sealed record DebugInfo(
    string BodyPosition,
    string BodyVelocity,
    DebugInfo.State CharacterState,
    string[] Attributes,
    string? CurrentMoveTactic,
    DebugInfo.ActiveSkill[] ActiveSkills,
    DebugInfo.ActiveReaction[] ActiveReactions,
    DebugInfo.ActiveReaction[] StoredReactions
)
{
    public sealed record State(bool IsClimbing, bool IsMoving, bool IsSitting, bool IsOnGround, bool IsWallRunning);

    public sealed record ActiveSkill(string Key, string Status);

    public sealed record ActiveReaction(string Type, string Status);
}
