/*
 * Maps a scene to two lists of unit attributes, one for the player and one for enemies.
 */
using Tarvisk.Core;
using Tarvisk.Units;

namespace Tarvisk.Metagame;

public interface ISceneAttributeConfigs
{
    SceneAttributeConfigs.SceneAttributeConfig? GetSceneAttributeConfigBySceneId(SceneId sceneId);
}

/// <summary>Attributes that every unit is given while it is in a certain scene.</summary>
public sealed class SceneAttributeConfigs : ISceneAttributeConfigs
{
    public List<SceneAttributeConfig> SceneAttributes { get; init; } = [];

    /// <summary>
    /// The first entry for the scene wins and later duplicates are ignored. Null means that the
    /// scene has no entry, so callers must allow for it.
    /// </summary>
    public SceneAttributeConfig? GetSceneAttributeConfigBySceneId(SceneId sceneId) =>
        SceneAttributes.Find(entry => entry.SceneId == sceneId);

    public sealed class SceneAttributeConfig
    {
        public SceneId SceneId { get; init; }
        public List<UnitAttribute> Player { get; init; } = [];
        public List<UnitAttribute> Enemy { get; init; } = [];
    }
}
