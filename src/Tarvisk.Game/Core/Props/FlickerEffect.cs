/*
 * Waits, then shows and hides the objects by the sign of a sine whose speed climbs over Duration
 * seconds, and can destroy its owner at the end.
 */
namespace Tarvisk.Core;

/// <summary>Blinks objects faster and faster, and leaves them off.</summary>
public sealed class FlickerEffect : Component
{
    public float pauzeBeforeStart = 1.3f;

    /// <summary>Radians a second.</summary>
    public float flickerSpeedStart = 15;
    public float flickerSpeedEnd = 35;
    public float Duration = 2;
    public bool DestroyOnFinish;
    public SceneObject[] GFX = [];

    protected override void OnFirstFrame() => StartRoutine(Flicker());

    Routine Flicker()
    {
        yield return Wait.Seconds(pauzeBeforeStart);
        for (var progress = 0f; progress < 1; progress += Time.Delta / Duration)
        {
            // On for the positive half of each wave: a steady 15 radians a second would give about
            // 2.4 blinks a second, and 35 about 5.6.
            var isOn = MathF.Sin(Time.Elapsed * MathUtilities.Coserp(flickerSpeedStart, flickerSpeedEnd, progress)) > 0;
            foreach (var graphic in GFX)
                graphic.SetActive(isOn);
            yield return null;
        }
        // The last frame of the loop may have left them on.
        GFX.SetActive(false);
        if (DestroyOnFinish)
            Owner.Destroy();
    }
}
