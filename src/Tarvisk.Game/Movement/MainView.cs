namespace Tarvisk.Movement;

/// <summary>The view that the stick is read against.</summary>
public static class MainView
{
    public static Transform Transform =>
        (Camera.Main ?? throw new InvalidOperationException("A hero can't move without a main camera.")).Transform;
}
