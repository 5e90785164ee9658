using Tarvisk.Core;
using Tarvisk.Player;

namespace Tarvisk.Units;

/// <summary>What a clip event does to the camera and to the player's hands.</summary>
public sealed class GameEffectPreset
{
    public bool zoom;
    public ZoomSettings zoomConfig = new();
    public bool slowMotion;
    public SlowMotionSettings SlowMotionConfig = new();
    public bool shake;
    public float shakeIntence;
    public HapticEffectPreset? HapticEffectPreset;
}
