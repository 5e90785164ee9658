namespace Tarvisk.Metagame;

public sealed class GameSettingsConfig
{
    /// <summary>Seconds of the slow motion that a hit can start.</summary>
    public float SlowMotionDuration { get; set; }

    /// <summary>The first level that may show an interstitial.</summary>
    public int ShowInterstitialsOnLevel { get; set; }
    public int ShowBannerOnLevel { get; set; }
    public float NextStageTriggerDistance { get; set; }

    /// <summary>The ad comes before the reward screens rather than after them.</summary>
    public bool ShowInterstitialsBeforeLevelCompletion { get; set; }

    /// <summary>The level whose completion marks the player as loyal for analytics.</summary>
    public int LoyalPassConversionLevel { get; set; }
    public Vector2 JoystickPosition { get; set; }

    /// <summary>The layout of the skill buttons; 2 takes the zip off the web button.</summary>
    public int SkillsViewVariant { get; set; }

    /// <summary>Seconds for which enemies stay highlighted after the last hit.</summary>
    public float LastPunchTime { get; set; } = 5;
}
