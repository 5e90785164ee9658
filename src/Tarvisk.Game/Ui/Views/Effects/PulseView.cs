using Tarvisk.Core;

namespace Tarvisk.Ui.Views;

/// <summary>Swells and shrinks its element for as long as it is enabled.</summary>
public sealed class PulseView : Component
{
    TweenSequence? sequence;

    public required ScaleAnimationConfig ScaleAnimationConfig { get; init; }
    public Vector3 BaseScale { get; init; } = Vector3.One;

    protected override void OnEnabled()
    {
        Transform.LocalScale = BaseScale;
        sequence = Transform.StartLoopScaling(ScaleAnimationConfig, BaseScale);
    }

    protected override void OnDisabled()
    {
        sequence?.Kill();
        sequence = null;
    }
}
