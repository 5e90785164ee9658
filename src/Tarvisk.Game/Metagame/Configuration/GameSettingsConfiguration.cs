/*
 * Presents values from the GameSettings section, read from the configuration at each access. The
 * joystick position, the skill button layout and the punch time can also be set, which changes the
 * shared configuration object in memory and saves nothing.
 */
namespace Tarvisk.Metagame;

public interface IGameSettingsConfiguration
{
    float SlowMotionDuration { get; }
    int ShowInterstitialsOnLevel { get; }
    bool ShowInterstitialsBeforeLevelCompletion { get; }
    float NextStageTriggerDistance { get; }
    int LoyalPassConversionLevel { get; }
    Vector2 JoystickPosition { get; set; }
    int SkillsViewVariant { get; set; }
    float LastPunchTime { get; set; }
}

public sealed class GameSettingsConfiguration(IGameConfigProvider gameConfigProvider)
    : ConfigurationView(gameConfigProvider),
        IGameSettingsConfiguration
{
    public float SlowMotionDuration => Settings.SlowMotionDuration;
    public int ShowInterstitialsOnLevel => Settings.ShowInterstitialsOnLevel;
    public bool ShowInterstitialsBeforeLevelCompletion => Settings.ShowInterstitialsBeforeLevelCompletion;
    public float NextStageTriggerDistance => Settings.NextStageTriggerDistance;
    public int LoyalPassConversionLevel => Settings.LoyalPassConversionLevel;
    /// <summary>
    /// Vector2 is a value type, so the getter returns a copy; to move the joystick, assign a whole
    /// new vector.
    /// </summary>
    public Vector2 JoystickPosition
    {
        get => Settings.JoystickPosition;
        set => Settings.JoystickPosition = value;
    }
    public int SkillsViewVariant
    {
        get => Settings.SkillsViewVariant;
        set => Settings.SkillsViewVariant = value;
    }
    public float LastPunchTime
    {
        get => Settings.LastPunchTime;
        set => Settings.LastPunchTime = value;
    }

    /// <summary>
    /// Getters and setters both go through here, so a value that was set is what the next read
    /// returns.
    /// </summary>
    GameSettingsConfig Settings => GameConfig.GameSettings;
}
