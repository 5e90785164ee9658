using Tarvisk.Core;

namespace Tarvisk.Features;

/// <summary>What the boxes of every scene hold.</summary>
public sealed record LootBoxStorageConfigs(List<LootBoxStorageConfig> StorageConfigs);

public sealed record LootBoxStorageConfig(SceneId SceneId, List<LootBoxObjectConfig> LootBoxes);

/// <param name="HasAdvertise">It takes an ad to open, once the scene's free boxes are used up.</param>
public sealed record LootBoxObjectConfig(int LootBoxId, int Cash, bool HasAdvertise = false);
