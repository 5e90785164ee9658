namespace Tarvisk.Engine;

/// <summary>
/// A key that stands in for a finger on the middle of its element, and so works only while that could be touched.
/// A mouse button does so only while the cursor is captured; otherwise it is the pointer's.
/// </summary>
public sealed class KeyShortcut : Component
{
    /// <summary>Changing it while the key is held releases the element.</summary>
    public Key? Key { get; set; }

    internal Key? HeldKey { get; set; }

    protected override void OnEnabled() => World.Local<CanvasSystem>().Pointer.Shortcuts.Add(this);

    protected override void OnDisabled()
    {
        HeldKey = null;
        World.Local<CanvasSystem>().Pointer.Shortcuts.Remove(this);
    }
}
