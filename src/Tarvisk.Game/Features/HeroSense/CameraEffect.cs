namespace Tarvisk.Features;

/// <summary>While enabled, has the camera beside it draw its picture and depth through a material.</summary>
public sealed class CameraEffect : Component
{
    public required Material Material { get; init; }

    Camera CameraForDepth => field ??= Require<Camera>();

    protected override void OnEnabled() => CameraForDepth.ScreenPass = Material;

    protected override void OnDisabled() => CameraForDepth.ScreenPass = null;
}
