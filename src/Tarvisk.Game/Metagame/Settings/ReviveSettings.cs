/*
 * Holds the delays of two screens; ReviveSettings also logs its settings text as a warning
 * whenever GetSettings is called.
 */
using Tarvisk.Core;

namespace Tarvisk.Metagame;

public sealed class ReviveSettings : FirebaseSettings
{
    public float showScreenDelay = 1.5f;

    public override string GetSettings()
    {
        var text = base.GetSettings();
        DevLogs.LogWarning("ReviveScreen\n" + text);
        return text;
    }
}

public sealed class LevelCompleteScreenSettings : FirebaseSettings
{
    public float showNexLevelDelay = 3;
}
