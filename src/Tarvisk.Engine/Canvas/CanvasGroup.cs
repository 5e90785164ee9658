namespace Tarvisk.Engine;

/// <summary>Fades and gates everything below it. A group that has faded to nothing still catches the pointer.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1;

    /// <summary>Off: the controls below are hit but do not answer.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Off: the pointer passes through to whatever is behind.</summary>
    public bool BlocksPointer { get; set; } = true;
}
