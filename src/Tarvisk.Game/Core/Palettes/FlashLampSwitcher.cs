/*
 * Lamp groups add themselves while enabled, and the switcher drives them all through one change of
 * time. Prepare must come first: it records whether light is wanted before and after the change,
 * and SetVisual then turns the progress t into an intensity.
 */
namespace Tarvisk.Core;

/// <summary>Fades the lamps in as night falls, and out as it ends.</summary>
public sealed class FlashLampSwitcher : Singletone<FlashLampSwitcher>
{
    readonly List<FlashLightController> lights = [];
    bool prevFlashState;
    bool currentFlashState;

    public static bool IsEnableLight(TimeState time) => time == TimeState.Night;

    public void Prepare(TimeState prev, TimeState next)
    {
        (prevFlashState, currentFlashState) = (IsEnableLight(prev), IsEnableLight(next));
        // Lamps that were off are switched on at zero, so the fade starts dark. Lamps that were on
        // stay enabled, or there would be nothing left to fade out.
        if (!prevFlashState)
            SetActiveLight(currentFlashState, 0);
    }

    public void SetVisual(float t)
    {
        if (prevFlashState != currentFlashState)
            SetIntensityLight(currentFlashState ? t : 1 - t);
    }

    public void SetActiveLight(bool on, float intensity)
    {
        SetIntensityLight(intensity);
        lights.ForEach(group => group.SetState(on));
    }

    public void SetIntensityLight(float intensity)
    {
        foreach (var group in lights)
            group.SetIntensity(intensity);
    }

    public void AddLight(FlashLightController group)
    {
        // With both states alike the answer is settled and a newcomer takes it. During a change
        // its own state is left alone, and SetVisual sets only its intensity.
        if (prevFlashState == currentFlashState)
            group.SetState(currentFlashState);
        lights.Add(group);
    }

    public void RemoveLight(FlashLightController group) => lights.Remove(group);
}

/// <summary>A group of lamps. The sun is the only real light, so a lamp is a glow whose opacity is its intensity.</summary>
public sealed class FlashLightController : Component
{
    public Renderer[] flashlight = [];

    public void SetState(bool on) => Array.ForEach(flashlight, glow => glow.Enabled = on);

    public void SetIntensity(float share)
    {
        foreach (var glow in flashlight)
            glow.Material.Set(Shaders.Opacity, share);
    }

    protected override void OnEnabled() => FlashLampSwitcher.Instance?.AddLight(this);

    protected override void OnDisabled() => FlashLampSwitcher.Instance?.RemoveLight(this);
}
