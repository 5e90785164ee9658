namespace Tarvisk.Metagame;

public sealed class MainThemesSettings
{
    public required string MainTheme;

    /// <summary>Seconds that the music takes to pass between its two volumes.</summary>
    public float SwitchVolumeDuration;
    public float LobbyVolume;
    public float BattleVolume;
}
