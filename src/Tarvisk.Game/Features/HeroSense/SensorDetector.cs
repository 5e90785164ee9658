namespace Tarvisk.Features;

/// <summary>Sends the waves of light that run out from the hero over the scenery.</summary>
public sealed class SensorDetector : Component
{
    const string Radius = "_Radius";
    const string OverlayEmission = "_OverlayEmission";
    const string Power = "_Power";
    const string OverlayColor = "_OverlayColor";
    const string RevealOrigin = "_RevealOrigin";

    /// <summary>The effect that is drawing this sensor's pulse.</summary>
    CameraEffect? cameraEffect;

    public required HeroSenseDetectorConfig Setting { get; init; }

    public bool IsPulsing => cameraEffect is not null;

    public void StartSensor(Camera camera)
    {
        if (IsPulsing || camera.GetInParents<CameraEffect>() is not { } effect)
            return;
        (cameraEffect = effect).Enabled = true;
        StartRoutine(Pulse(effect.Material.Set(Power, Setting.WaveWidth).Set(OverlayColor, Setting.WaveColor)));
    }

    // A hero who leaves in the middle of a pulse must not leave the wave frozen on the screen.
    protected override void OnDisabled() => EndPulse();

    Routine Pulse(Material reveal)
    {
        for (var wave = 0; wave < Setting.WaveNumber; wave++)
        for (var radius = 0f; radius < Setting.WaveRange; radius += Setting.WaveSpeed * Time.Delta)
        {
            var remaining = Setting.WaveRange - radius;
            var strength = remaining < Setting.EmissionRange ? remaining / Setting.EmissionRange : 1;
            reveal
                .Set(Radius, radius)
                .Set(RevealOrigin, Transform.Position)
                .Set(OverlayEmission, strength * Setting.OverlayEmission);
            yield return null;
        }
        EndPulse();
    }

    void EndPulse()
    {
        if (cameraEffect.Exists())
            cameraEffect.Enabled = false;
        cameraEffect = null;
    }
}
