using Tarvisk.Core;

namespace Tarvisk.Units;

/// <summary>A unit's look: the animated model that hangs below its object.</summary>
public class Skin : DBObject
{
    /// <summary>Its root carries the unit animator.</summary>
    public required Template skin;

    /// <summary>The variant to show; negative keeps the template's own.</summary>
    public int skinIndex = -1;

    public string Name { get; init; } = "";

    /// <summary>
    /// Makes ahead what every copy of the look shares, its meshes above all, which the first copy would otherwise make
    /// as it comes: large arrays, that bring on a full collection when they come in the middle of a fight.
    /// </summary>
    public Action Prepare { get; init; } = () => { };
}
