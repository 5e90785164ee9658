namespace Tarvisk.Metagame;

/// <summary>Every authored settings object. The configuration registry is filled from these fields, in this order.</summary>
[FirebaseConfigContainer]
public sealed class ConfigData
{
    public DemoLevelSettings demoSettings = null!;

    [RemoteConfig]
    public ServiceData serviceData = null!;
    public AdjustEventsConfig AdjustEventsConfig = null!;
    public ThirdPersonCameraConfig CameraConfig = null!;
    public AttackPowerSettings playerPower = null!;
    public MainThemesSettings MusicSettings = null!;
    public GameConfig GameConfig = null!;
}
