namespace Tarvisk.Player;

public sealed class SlowMotionSettings(SlowMotionSettings? source = null)
{
    /// <summary>Real seconds.</summary>
    public float duration = source?.duration ?? 0;

    /// <summary>The time scale over the effect, from 0 to 1.</summary>
    public Curve? scaleCurve = source?.scaleCurve;
}

public sealed class ZoomSettings(ZoomSettings? source = null)
{
    /// <summary>Real seconds; 0 for no zoom.</summary>
    public float duration = source?.duration ?? 0;

    /// <summary>The zoom where the curve reads 1.</summary>
    public float zoom = source?.zoom ?? 0;
    public bool playerInFocus = source?.playerInFocus ?? false;
    public Curve? zoomCurve = source?.zoomCurve;
}

public sealed class EulerShakeSettings
{
    public float duration;

    /// <summary>The intensity of a noise shake, or the degrees of a roll.</summary>
    public float scale;
    public Curve? rotateCurve;
}
