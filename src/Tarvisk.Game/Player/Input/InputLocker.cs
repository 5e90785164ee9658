namespace Tarvisk.Player;

/// <summary>Keeps the pointer from every element of the interface.</summary>
public sealed class InputLocker : Component
{
    public void Lock() => CanvasInput.Enabled = false;

    public void Unlock() => CanvasInput.Enabled = true;
}
