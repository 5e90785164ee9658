namespace Tarvisk.Ui.Views;

/// <summary>Marks a window that needs clicking: a battle lets go of the cursor for as long as one is open.</summary>
public sealed class FreesCursor : Component
{
    sealed class OpenWindows : HashSet<FreesCursor>;

    public static bool AnyOpen => World.Local<OpenWindows>().Count > 0;

    protected override void OnEnabled() => World.Local<OpenWindows>().Add(this);

    protected override void OnDisabled() => World.Local<OpenWindows>().Remove(this);
}
