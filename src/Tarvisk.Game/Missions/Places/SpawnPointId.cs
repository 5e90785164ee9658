using Tarvisk.Core;

namespace Tarvisk.Missions;

/// <summary>The name of a place in the level's scene.</summary>
public sealed class SpawnPointId(string? text) : TextId<SpawnPointId>(text)
{
    public new string? Value => base.Value;

    public static explicit operator SpawnPointId(string text) => new(text);
}
