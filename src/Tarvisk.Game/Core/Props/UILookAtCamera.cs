namespace Tarvisk.Core;

/// <summary>Keeps a sign in the world square to the view.</summary>
public sealed class UILookAtCamera : Component
{
    protected override void OnLateFrame()
    {
        if (Camera.Main is { } camera)
            Transform.Rotation = camera.Transform.Rotation;
    }
}
