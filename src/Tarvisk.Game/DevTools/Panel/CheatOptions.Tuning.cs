/*
 * Exposes the game's debug switches as annotated properties and methods, from error notices and
 * log level to haptics, web, swing and input. Most members forward to an injected service, so a
 * read shows the live value. Performance edits share ChangeSettings, which needs current settings
 * to work on. State that changes without a write through its own property is announced with
 * Notify; for the two view names the RefreshViews routine does this for as long as refresh is
 * playing.
 */
namespace Tarvisk.DevTools;

public sealed partial class CheatOptions
{
    /// <summary>The log's filter, by the names a developer of the platform knows.</summary>
    public enum LogFilter
    {
        Error,
        /// <summary>
        /// Assert and Exception have no engine level of their own. LogLevel stores both as Error,
        /// and they read back as Error.
        /// </summary>
        Assert,
        Warning,
        Log,
        Exception,
    }

    /// <summary>
    /// Turns the trigger on as well, because IsErrorNotificationEnabled is true only when both
    /// flags are.
    /// </summary>
    [Option("Error Notification", "Enable", Sort = 0)]
    public void EnableErrorNotification()
    {
        if (panel is DebugOptionsPanel shown)
            (shown.IsTriggerEnabled, shown.IsErrorNotificationEnabled) = (true, true);
        // The text has to equal the property's name, since listeners match on it; a rename must
        // change both. It is sent even when the panel is of another type and nothing was set.
        Notify("IsErrorNotificationEnabled");
    }

    /// <summary>
    /// Leaves the trigger as it is. Clearing the one flag is enough to make
    /// IsErrorNotificationEnabled false.
    /// </summary>
    [Option("Error Notification", "Disable", Sort = 1)]
    public void DisableErrorNotification()
    {
        if (panel is DebugOptionsPanel shown)
            shown.IsErrorNotificationEnabled = false;
        Notify("IsErrorNotificationEnabled");
    }

    /// <summary>
    /// False as well when the panel is not a DebugOptionsPanel, as the pattern then fails.
    /// </summary>
    [Option("Error Notification", "Is Enabled", Sort = 2)]
    public bool IsErrorNotificationEnabled =>
        panel is DebugOptionsPanel { IsTriggerEnabled: true, IsErrorNotificationEnabled: true };

    /// <summary>A phone's interface thread is blocked here; the desktop has no such thread, so it only says so.</summary>
    [Option("ANR Test", "Generate ANR", Sort = 0)]
    public void GenerateANR() => DevLogs.Log("Generate ANR on the UI thread");

    /// <summary>
    /// Gives the panel an entry for GenerateANROnAppPause, which holds the value and carries no
    /// Option attribute itself.
    /// </summary>
    [Option("ANR Test", "Generate ANR On App Pause", Sort = 1)]
    public bool GenerateANROnPause
    {
        get => GenerateANROnAppPause;
        set => GenerateANROnAppPause = value;
    }

    [Option("Debug Info", "Enable Auto Refresh", Sort = 0)]
    public void EnableAutoRefresh()
    {
        // Started before the notice goes out, so a listener that reads
        // IsDebugInfoAutoRefreshEnabled at once sees the new state.
        refresh.Start(RefreshViews());
        Notify("IsDebugInfoAutoRefreshEnabled");
    }

    [Option("Debug Info", "Disable Auto Refresh", Sort = 1)]
    public void DisableAutoRefresh()
    {
        // This is what ends RefreshViews, whose loop has no exit of its own.
        refresh.Stop();
        Notify("IsDebugInfoAutoRefreshEnabled");
    }

    [Option("Debug Info", "Is Auto Refresh Enabled", Sort = 2)]
    public bool IsDebugInfoAutoRefreshEnabled => refresh.IsPlaying;

    /// <summary>
    /// Read from the view provider on each call. This name and the previous one change without a
    /// notice from the provider here, so a display stays current only while auto refresh runs.
    /// </summary>
    [Option("Debug Info", "Current View", Sort = 3)]
    public string CurrentViewName => views.GetCurrentViewName();

    [Option("Debug Info", "Previous View", Sort = 4)]
    public string PreviousViewName => views.GetPreviousViewName();

    /// <summary>
    /// Translates between the five filter names and the three engine levels handled here. Info
    /// pairs with Log and Warning with Warning; everything else becomes Error in both directions.
    /// Setting Exception, for example, stores Error, and the next read gives Error.
    /// </summary>
    [Option("Debug Info", "LogLevel", Sort = 5)]
    public LogFilter LogLevel
    {
        get =>
            Engine.Log.Level switch
            {
                Engine.LogLevel.Info => LogFilter.Log,
                Engine.LogLevel.Warning => LogFilter.Warning,
                _ => LogFilter.Error,
            };
        set =>
            Engine.Log.Level = value switch
            {
                LogFilter.Log => Engine.LogLevel.Info,
                LogFilter.Warning => Engine.LogLevel.Warning,
                _ => Engine.LogLevel.Error,
            };
    }

    /// <summary>
    /// Sends one message of each severity and one logged exception, so the effect of LogLevel can
    /// be seen.
    /// </summary>
    [Option("Debug Info", "Test Log Level", Sort = 6)]
    public void TestLogLevel()
    {
        DevLogs.Log("Test Info message");
        DevLogs.LogWarning("Test Warning message");
        DevLogs.LogError("Test Error message");
        DevLogs.LogException(new InvalidOperationException("Catched Test Exception message"));
        // Thrown on purpose to leave the method and test the path of an unhandled exception. It
        // has to stay last, since nothing after it would run.
        throw new InvalidOperationException("Uncatched Test Exception message");
    }

    /// <summary>
    /// The three buttons of this group choose a whole level, unlike the Quality Settings group,
    /// which alters single values of the current settings.
    /// </summary>
    [Option("Quality", "Low", Sort = 0)]
    public void QualityLow() => performance.SetQualityLevel(QualityLevel.Low);

    [Option("Quality", "Medium", Sort = 1)]
    public void QualityMedium() => performance.SetQualityLevel(QualityLevel.Medium);

    [Option("Quality", "High", Sort = 2)]
    public void QualityHigh() => performance.SetQualityLevel(QualityLevel.High);

    /// <summary>
    /// Has no setter: it is the device's own figure, shown for comparison with the level chosen.
    /// </summary>
    [Option("Quality", "Performance Score", Sort = 3)]
    public float PerformanceScore => Device.Current.PerformanceScore;

    [Option("Quality Settings", "Enable Outline", Sort = 1)]
    public void EnableOutline() => ChangeSettings(s => s.UnitsOutline = true);

    [Option("Quality Settings", "Disable Outline", Sort = 2)]
    public void DisableOutline() => ChangeSettings(s => s.UnitsOutline = false);

    /// <summary>
    /// Distortion is one member of the ActiveShaders collection, so it is switched by adding and
    /// removing it, where the outline is a plain flag.
    /// </summary>
    [Option("Quality Settings", "Enable Distortion", Sort = 3)]
    public void EnableDistortion() => ChangeSettings(s => s.ActiveShaders.Add(Shaders.Distortion));

    [Option("Quality Settings", "Disable Distortion", Sort = 4)]
    public void DisableDistortion() => ChangeSettings(s => s.ActiveShaders.Remove(Shaders.Distortion));

    /// <summary>
    /// With no current settings this reads 0 and ignores writes, so a 0 does not prove that level 0
    /// is in force.
    /// </summary>
    [Option("Quality Settings", "Engine Quality Level", Sort = 5)]
    [OptionRange(0, 2)]
    public int EngineQualityLevel
    {
        get => performance.CurrentPerformanceSettings?.EngineQualityLevel ?? 0;
        set => ChangeSettings(s => s.EngineQualityLevel = value);
    }

    /// <summary>
    /// Battle and interface framerates move together in all three buttons; there is no option here
    /// for setting one alone.
    /// </summary>
    [Option("Quality Settings", "Set Low FPS", Sort = 6)]
    public void SetLowFps() => ChangeSettings(s => (s.BattleFramerate, s.UIFramerate) = (Framerate.Low, Framerate.Low));

    [Option("Quality Settings", "Set Medium FPS", Sort = 7)]
    public void SetMediumFps() =>
        ChangeSettings(s => (s.BattleFramerate, s.UIFramerate) = (Framerate.Medium, Framerate.Medium));

    [Option("Quality Settings", "Set High FPS", Sort = 8)]
    public void SetHighFps() =>
        ChangeSettings(s => (s.BattleFramerate, s.UIFramerate) = (Framerate.High, Framerate.High));

    /// <summary>
    /// Cars are handled by the traffic service and units by the crowd service, though both share
    /// one panel group.
    /// </summary>
    [Option("Traffic", "DisableCarMeshes", Sort = 0)]
    public bool DisableCarMeshes
    {
        get => traffic.IsMeshDisabled;
        set => traffic.IsMeshDisabled = value;
    }

    [Option("Traffic", "DisableUnitMeshes", Sort = 1)]
    public bool DisableUnitMeshes
    {
        get => crowd.IsMeshDisabled;
        set => crowd.IsMeshDisabled = value;
    }

    [Option("Traffic", "CarsAmount", Sort = 2)]
    [OptionRange(0, 200)]
    public int CarsAmount
    {
        get => traffic.Amount;
        set => traffic.Amount = value;
    }

    [Option("Traffic", "UnitsAmount", Sort = 3)]
    [OptionRange(0, 500)]
    public int UnitsAmount
    {
        get => crowd.Amount;
        set => crowd.Amount = value;
    }

    /// <summary>
    /// Without a declared range, only the step size shapes a change from the panel:
    /// DebugOption.Step moves a float by 0.1 below 10 and by 1 from 10 up, so 10 goes down to 9 and
    /// 9 to 8.9.
    /// </summary>
    [Option("Traffic", "UnitOptimizeDistance", Sort = 4)]
    public float UnitOptimizeDistance
    {
        get => crowd.UnitOptimizeDistance;
        set => crowd.UnitOptimizeDistance = value;
    }

    [Option("Traffic", "BehaviourDisableUpdateDistance", Sort = 4)]
    public float BehaviourDisableUpdateDistance
    {
        get => crowd.BehaviourDisableUpdateDistance;
        set => crowd.BehaviourDisableUpdateDistance = value;
    }

    /// <summary>
    /// The haptic options write to members of HapticPlayback itself and not to an injected service,
    /// so the values are shared by the whole process.
    /// </summary>
    [Option("Haptic", "Amplitude Level", Sort = 0)]
    [OptionRange(0, 2)]
    public float AmplitudeLevel
    {
        get => HapticPlayback.OutputLevel;
        set => HapticPlayback.OutputLevel = value;
    }

    /// <summary>
    /// Near a bound the step is cut short by DebugOption.Clamp: 0.95 stepped up would be 1.05 and
    /// becomes 1.
    /// </summary>
    [Option("Haptic", "Frequency Shift", Sort = 1)]
    [OptionRange(-1, 1)]
    public float FrequencyShift
    {
        get => HapticPlayback.FrequencyShift;
        set => HapticPlayback.FrequencyShift = value;
    }

    [Option("Haptic", "Play Emphasis", Sort = 2)]
    public bool PlayEmphasis
    {
        get => HapticPlayback.PlayEmphasis;
        set => HapticPlayback.PlayEmphasis = value;
    }

    [Option("Haptic", "Play Constant", Sort = 3)]
    public bool PlayConstant
    {
        get => HapticPlayback.PlayConstant;
        set => HapticPlayback.PlayConstant = value;
    }

    [Option("Haptic", "Constant Duration", Sort = 4)]
    [OptionRange(0, 10)]
    public float ConstantDuration
    {
        get => HapticPlayback.ConstantDuration;
        set => HapticPlayback.ConstantDuration = value;
    }

    [Option("Web Config", "Always Use Wall Closest Point", Sort = 0)]
    public bool AlwaysFindWallClosestPoint
    {
        get => webConfig.AlwaysFindWallClosestPoint;
        set => webConfig.AlwaysFindWallClosestPoint = value;
    }

    /// <summary>
    /// Goes to the spawner, unlike the other options of this group, which belong to webConfig.
    /// </summary>
    [Option("Web Config", "Is Web Visible", Sort = 1)]
    public bool IsWebVisible
    {
        get => webSpawner.IsWebVisible;
        set => webSpawner.IsWebVisible = value;
    }

    [Option("Web Config", "Ideal Swinging Point Fallback Enabled", Sort = 2)]
    public bool IsIdealSwingingPointFallbackEnabled
    {
        get => webConfig.IsIdealSwingingPointFallbackEnabled;
        set => webConfig.IsIdealSwingingPointFallbackEnabled = value;
    }

    [Option("Web Config", "Always Use Ideal Swinging Point", Sort = 3)]
    public bool AlwaysUseIdealSwingingPoint
    {
        get => webConfig.AlwaysUseIdealSwingingPoint;
        set => webConfig.AlwaysUseIdealSwingingPoint = value;
    }

    [Option("Web Config", "Use Movement Joystick Direction", Sort = 4)]
    public bool UseMovementJoystickDirection
    {
        get => webConfig.UseMovementJoystickDirection;
        set => webConfig.UseMovementJoystickDirection = value;
    }

    [Option("Web Config", "Joystick Direction Max Angle", Sort = 5)]
    public float JoystickDirectionMaxAngle
    {
        get => webConfig.JoystickDirectionMaxAngle;
        set => webConfig.JoystickDirectionMaxAngle = value;
    }

    /// <summary>
    /// The swing switches act on the shared SwingDebugSettings object, each turning one part of the
    /// simulation on or off by itself.
    /// </summary>
    [Option("Swing Config", "ApplyFloorForce", Sort = 0)]
    public bool ApplyFloorForce
    {
        get => swing.ApplyFloorForce;
        set => swing.ApplyFloorForce = value;
    }

    [Option("Swing Config", "ApplyBuildingForce", Sort = 1)]
    public bool ApplyBuildingForce
    {
        get => swing.ApplyBuildingForce;
        set => swing.ApplyBuildingForce = value;
    }

    [Option("Swing Config", "ApplyGravity", Sort = 2)]
    public bool ApplyGravity
    {
        get => swing.ApplyGravity;
        set => swing.ApplyGravity = value;
    }

    [Option("Swing Config", "ApplyTensionForce", Sort = 3)]
    public bool ApplyTensionForce
    {
        get => swing.ApplyTensionForce;
        set => swing.ApplyTensionForce = value;
    }

    [Option("Swing Config", "UpdateRopeLength", Sort = 1)]
    public bool UpdateRopeLength
    {
        get => swing.UpdateRopeLength;
        set => swing.UpdateRopeLength = value;
    }

    [Option("Features", "Is Joystick Static", Sort = 0)]
    public bool IsStaticJoystickEnabled
    {
        get => features.IsStaticJoystickEnabled;
        set => features.IsStaticJoystickEnabled = value;
    }

    /// <summary>
    /// Listed under Features but held by the enemy provider, not by the features configuration.
    /// </summary>
    [Option("Features", "Is Active Enemies", Sort = 1)]
    public bool IsActiveEnemies
    {
        get => enemies.IsActive;
        set => enemies.IsActive = value;
    }

    /// <summary>
    /// The cast drops the fraction, so 120.7 shows as 120, and a step up from there stores 121. The
    /// position is assigned as a whole, with only X replaced, so Y keeps its exact value.
    /// </summary>
    [Option("Input", "Joystick Position X", Sort = 0)]
    public int JoystickPositionX
    {
        get => (int)settings.JoystickPosition.X;
        set => settings.JoystickPosition = settings.JoystickPosition with { X = value };
    }

    [Option("Input", "Joystick Position Y", Sort = 1)]
    public int JoystickPositionY
    {
        get => (int)settings.JoystickPosition.Y;
        set => settings.JoystickPosition = settings.JoystickPosition with { Y = value };
    }

    [Option("Input", "SkillsViewVariant", Sort = 2)]
    public int SkillsViewVariant
    {
        get => settings.SkillsViewVariant;
        set => settings.SkillsViewVariant = value;
    }

    /// <summary>
    /// Takes the current settings, lets the caller edit them in place and passes the same object
    /// back to the service. When there are none it returns before the edit, so the button or setter
    /// that called it has no effect.
    /// </summary>
    void ChangeSettings(Action<PerformanceSettingsData> change)
    {
        if (performance.CurrentPerformanceSettings is not { } current)
            return;
        change(current);
        performance.SetPerformanceSettings(current);
    }

    /// <summary>
    /// Announces both names on every pass, changed or not, because it does not compare them with
    /// earlier values.
    /// </summary>
    Routine RefreshViews()
    {
        while (true)
        {
            Notify("CurrentViewName");
            Notify("PreviousViewName");
            // Gives control back for half a second. Without this yield the endless loop would
            // never return to its caller.
            yield return Wait.RealSeconds(0.5f);
        }
    }
}
