using Tarvisk.Desktop;
using KeyboardKey = Raylib_cs.KeyboardKey;
using MouseButton = Raylib_cs.MouseButton;

namespace Tarvisk.Tests;

public sealed class KeyboardAndMouseTests : ArenaTest
{
    readonly ScriptedWindow window = new();
    readonly InputState state = new();
    KeyboardAndMouse? keys;

    KeyboardAndMouse Keys => keys ??= new(window);

    [Fact]
    public void Keys_let_go_before_the_frame_reads_them_still_count_once_and_the_full_screen_keys_with_them()
    {
        // The world reads the desktop's keys as the window's game does.
        using var host = new HeadlessHost(input: Keys);
        var state = host.World.Input;

        // Down and up again since the last frame: only the queue of pressed keys has it.
        window.Tap(KeyboardKey.F11);
        host.Step();
        Assert.True(Keys.FullScreenAsked);
        host.Step();
        Assert.False(Keys.FullScreenAsked);

        // Held on: it switched once, when it went down.
        window.Down.Add(KeyboardKey.F11);
        host.Step();
        Assert.False(Keys.FullScreenAsked);
        window.Down.Clear();

        // Alt went down in one frame, and Enter in the next, by which time Alt was up again.
        window.Tap(KeyboardKey.LeftAlt);
        window.Down.Add(KeyboardKey.LeftAlt);
        host.Step();
        Assert.False(Keys.FullScreenAsked);
        window.Down.Clear();
        window.Tap(KeyboardKey.Enter);
        host.Step();
        Assert.True(Keys.FullScreenAsked);
        Assert.False(state.IsHeld(Key.Enter));

        // A short Enter alone is the game's, as any other short key is.
        window.Tap(KeyboardKey.Enter);
        window.Tap(KeyboardKey.Space);
        host.Step();
        Assert.False(Keys.FullScreenAsked);
        Assert.True(state.WasPressed(Key.Enter) && state.IsHeld(Key.Enter));
        // The second of two keys waits a frame for the first to have done what it does.
        Assert.False(state.IsHeld(Key.Space));
        host.Step();
        Assert.True(state.WasPressed(Key.Space) && !state.WasPressed(Key.Enter));
    }

    [Fact]
    public void Resizing_the_window_switching_full_screen_or_losing_the_focus_leaves_the_view_where_it_was()
    {
        (window.Size, window.MousePosition) = (Host.World.ScreenSize, Host.World.ScreenSize / 2);
        Host.Run(1);
        Frames(5);
        Assert.True(window.Captured);
        var view = Camera.Main!.Transform.Forward;

        foreach (var size in new Vector2[] { new(400, 600), new(640, 480), new(1280, 720), new(1137, 640) })
        {
            window.Resize(size);
            Frames(10);
        }
        Host.World.SetFocus(false);
        window.MoveTo(new(30, 20));
        Frames(10);
        Host.World.SetFocus(true);
        Frames(5);
        // The game lets the cursor go with the focus, and a click in the window takes it again.
        Input.Tap(Key.MouseLeft);
        Frames(10);
        Assert.True(window.Captured);

        Assert.True(
            Vector3.Angle(view, Camera.Main!.Transform.Forward) < 0.5f,
            $"{view} {Camera.Main.Transform.Forward}"
        );
        // The mouse turns it still.
        window.MoveTo(window.MousePosition + new Vector2(60, 0));
        Frames(10);
        Assert.True(Vector3.Angle(view, Camera.Main.Transform.Forward) > 10);
    }

    void Read()
    {
        Keys.Read(state);
        window.MouseDelta = Vector2.Zero;
    }

    // What the desktop reads is what the game is given in the next frame.
    void Frames(int count)
    {
        for (var frame = 0; frame < count; frame++)
        {
            Read();
            Input.MoveMouse(state.MouseDelta);
            Host.World.ScreenSize = window.Size;
            Host.Step();
        }
    }

    /// <summary>A window's keyboard and mouse, worked by the test as the window system works them.</summary>
    sealed class ScriptedWindow : IWindowInput
    {
        readonly Queue<KeyboardKey> pressed = new();

        public HashSet<KeyboardKey> Down { get; } = [];
        public Vector2 MousePosition { get; set; }
        public Vector2 MouseDelta { get; set; }
        public Vector2 Size { get; set; } = new(1280, 720);
        public float Wheel => 0;
        public bool Captured { get; private set; }

        public void Tap(KeyboardKey key) => pressed.Enqueue(key);

        /// <summary>The cursor goes there, and the window reports the way as a movement.</summary>
        public void MoveTo(Vector2 position) =>
            (MouseDelta, MousePosition) = (MouseDelta + position - MousePosition, position);

        /// <summary>A held cursor is pulled inside the new edges, and then put in the middle.</summary>
        public void Resize(Vector2 size)
        {
            Size = size;
            if (!Captured)
                return;
            MoveTo(Vector2.Min(MousePosition, size - Vector2.One));
            MoveTo(size / 2);
        }

        public void Capture(bool captured)
        {
            Captured = captured;
            MoveTo(Size / 2);
        }

        public void Listen() { }

        public bool IsKeyDown(KeyboardKey key) => Down.Contains(key);

        public KeyboardKey NextPressedKey() => pressed.TryDequeue(out var key) ? key : KeyboardKey.Null;

        public bool IsButtonDown(MouseButton button) => false;

        public bool TakeClick(MouseButton button) => false;
    }
}
