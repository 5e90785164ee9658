namespace Tarvisk.Engine;

/// <summary>Cuts the drawing and the touching of everything below it to its own upright rectangle.</summary>
public sealed class CanvasMask : Component;
