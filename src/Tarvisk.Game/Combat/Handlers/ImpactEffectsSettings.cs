using Tarvisk.Core;
using Tarvisk.Player;

namespace Tarvisk.Combat;

/// <summary>How a landed blow feels.</summary>
public sealed class ImpactEffectsSettings
{
    public required HapticEffectSettings HapticEffectSettings;
    public required ZoomSettings hitZoomEffect;
    public required EulerShakeSettings hitShakeEffect;
    public required SlowMotionSettings enemyDeadSlowMotionSettings;

    /// <summary>When off, only the last enemy's death slows time.</summary>
    public bool slowMotionOnEachKill;
}
