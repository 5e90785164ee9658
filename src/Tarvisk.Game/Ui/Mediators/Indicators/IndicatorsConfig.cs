namespace Tarvisk.Ui.Mediators;

/// <summary>The look of each kind of marker. Every kind needs its entry.</summary>
public sealed class IndicatorsConfig
{
    public enum IndicatorType
    {
        Fight,
        BossFight,
        EnemyAlert,
        Delivery,
        ChaseCar,
        ObjectOfInterest,
        ReachPoint,
    }

    public sealed record IndicatorSettings
    {
        public IndicatorType Type;
        public Sprite? Icon;

        /// <summary>Metres east and up from the target.</summary>
        public Vector2 Offset;

        /// <summary>Seconds until an alert removes itself; 0 is never.</summary>
        public float Lifetime;

        /// <summary>The marker is clear while the hero is within this many metres.</summary>
        public float MinIndicatorShowDistance;
        public bool ShowArrow;
        public CanvasClip? HighlighAnimation;
        public bool PlayHighlightAnimation;
        public bool PlayAppearAnimation;
        public bool PlayIconAnimation;
        public Color IconColor;
        public Color HighlightColor;
        public Color ArrowColor;
        public Vector2 DistancePosition;
        public bool ShowDistanceOffScreen;
        public bool ShowIconOffScreen;

        /// <summary>On screen, the distance is written only from this many metres away.</summary>
        public float MinDistanceShowDistance;
    }

    public List<IndicatorSettings> IndicatorSettingsList = [];
}
