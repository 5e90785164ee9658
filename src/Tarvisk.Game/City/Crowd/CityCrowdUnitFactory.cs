using Tarvisk.Metagame;

namespace Tarvisk.City;

public interface ICityCrowdUnitFactory
{
    CityCrowdUnit Spawn(CityCrowdUnitConfiguration configuration, Transform parent);
}

public sealed class CityCrowdUnitFactory(Container container, CityCrowdConfiguration configurations)
    : ICityCrowdUnitFactory
{
    /// <summary>The new pedestrian is injected, and its kind and the crowd's settings are handed to it on the way.</summary>
    public CityCrowdUnit Spawn(CityCrowdUnitConfiguration configuration, Transform parent)
    {
        var template = configuration.UnitTemplate
            ?? throw new ConfigurationException("A pedestrian kind has no template.");
        return template.Instantiate(parent, null, null, root => container.Inject(root, configuration, configurations));
    }
}
