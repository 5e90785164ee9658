namespace Tarvisk.Metagame;

public sealed class AnalyticsConfig
{
    public required GoodPerformanceDetectedEventConfig GoodPerformanceDetectedEvent { get; set; }

    // Remote transforms address these members by their misspelt names.
    public sealed class GoodPerformanceDetectedEventConfig
    {
        /// <summary>The level at whose end performance is judged.</summary>
        public int CampignLevel { get; set; }

        /// <summary>The largest percentage of slow frames that still counts as good.</summary>
        public int SlowFramRatioMax { get; set; }
    }
}

public interface IGoodPerformanceDetectedEventConfiguration
{
    int CampaignLevel { get; }
    int SlowFrameRatioMax { get; }
}

public sealed class GoodPerformanceDetectedEventConfiguration(IGameConfigProvider gameConfigProvider)
    : ConfigurationView(gameConfigProvider),
        IGoodPerformanceDetectedEventConfiguration
{
    public int CampaignLevel => GameConfig.Analytics.GoodPerformanceDetectedEvent.CampignLevel;
    public int SlowFrameRatioMax => GameConfig.Analytics.GoodPerformanceDetectedEvent.SlowFramRatioMax;
}
