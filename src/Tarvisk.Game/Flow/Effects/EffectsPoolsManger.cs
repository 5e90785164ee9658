using Tarvisk.Core;

namespace Tarvisk.Flow;

/// <summary>The pools of visual effects, by tag. Several templates under one tag are variants, picked at random.</summary>
public sealed class EffectsPoolsManger : AbstractPoolsManager
{
    public EffectsPoolsManger(EffectsDictionaryStorage effectsStorage, Container diContainer)
        : base(diContainer)
    {
        foreach (var effect in effectsStorage.list)
        foreach (var template in effect.templates)
            Pools.Add(effect.tag, PoolTemplate.Of(template));
    }
}

public sealed class EffectsDictionaryStorage
{
    public const string ResourceName = "EffectsDictionary";

    public List<EffectContainer> list = [];
}

public sealed class EffectContainer
{
    public required string tag;
    public List<Template<EffectPoolableElement>> templates = [];
}
