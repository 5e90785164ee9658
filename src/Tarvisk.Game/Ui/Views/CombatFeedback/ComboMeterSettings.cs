namespace Tarvisk.Ui.Views;

/// <summary>The colour of a count above <paramref name="Value"/>.</summary>
public sealed record ValueColor(int Value, Color Color);

public sealed record LabelSettings(float MinSize, float MaxSize, float IncrementPerHit)
{
    public float SizeFor(int hitCount) => Maths.Clamp(MinSize + IncrementPerHit * hitCount, MinSize, MaxSize);
}

/// <summary>The pace and look of the combo meter. Its lists ascend, and its curves run from 0 to 1.</summary>
public sealed class ComboMeterSettings
{
    /// <summary>The word for a combo above <paramref name="Value"/>.</summary>
    public sealed record Quality(int Value, string? Key);

    /// <summary>Whether damage to the player ends the combo.</summary>
    public bool IsComboBreakingEnabled = true;

    /// <summary>Seconds from the last hit to the rating.</summary>
    public float DelayBeforeCompleteState = 4;

    /// <summary>Seconds that the rating stays.</summary>
    public float CompleteStateDuration = 2;
    public List<ValueColor> ValueColors = [];
    public required LabelSettings CountLabelSettings;
    public required LabelSettings HitsLabelSettings;
    public required LabelSettings QualityLabelSettings;
    public List<Quality> Qualities = [];

    /// <summary>The size of the count as it pops.</summary>
    public required Curve IncreaseCurve;

    /// <summary>How white it flashes meanwhile.</summary>
    public required Curve IncreaseColorCurve;
    public float IncreaseDuration;

    /// <summary>The size of the labels as the combo runs out.</summary>
    public required Curve DecreaseCurve;
    public float DecreaseDuration;
    public float BlinksCount = 10;
    public float BlinkStrength = 0.5f;

    /// <summary>The scale of the meter as the rating comes in.</summary>
    public required Curve CompleteCurve;
    public float CompleteDuration;

    public float GetCountTextSize(int hitCount) => CountLabelSettings.SizeFor(hitCount);

    public float GetHitsTextSize(int hitCount) => HitsLabelSettings.SizeFor(hitCount);

    public float GetQualityTextSize(int hitCount) => QualityLabelSettings.SizeFor(hitCount);

    public Color GetTextColor(int hitCount) =>
        ValueColors.FindLast(entry => entry.Value < hitCount)?.Color ?? Color.White;

    public string GetQuality(int hitCount) => Qualities.FindLast(entry => entry.Value < hitCount)?.Key ?? "";
}
