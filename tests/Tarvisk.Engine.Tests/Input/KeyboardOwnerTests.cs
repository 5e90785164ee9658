/*
 * Checks that with Input.KeyboardOwner set, key queries succeed just for callers that name that
 * owner, while mouse buttons answer with or without it.
 */
namespace Tarvisk.Engine.Tests;

public sealed class KeyboardOwnerTests : IDisposable
{
    readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void An_owned_keyboard_answers_its_owner_alone_and_the_mouse_answers_everyone()
    {
        var panel = new object();
        Input.KeyboardOwner = panel;
        host.Input.Tap(Key.Tab);
        host.Input.Press(Key.MouseLeft);
        host.Step();

        Assert.Equal(
            (false, true, true, true),
            (
                Input.WasPressed(Key.Tab),
                Input.WasPressed(Key.Tab, panel),
                Input.IsHeld(Key.MouseLeft),
                Input.IsHeld(Key.MouseLeft, panel)
            )
        );
        Assert.False(Input.WasPressed(Key.Tab, new object()));

        // The step before the second tap lets the first one pass, so the press seen at the end is
        // a new one.
        Input.KeyboardOwner = null;
        host.Step();
        host.Input.Tap(Key.Tab);
        host.Step();
        Assert.True(Input.WasPressed(Key.Tab));
    }
}
