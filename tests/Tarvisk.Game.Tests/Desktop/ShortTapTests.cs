using Tarvisk.Desktop;
using Tarvisk.Features;
using Tarvisk.Ui.Bindings;
using Tarvisk.Ui.Views;
using KeyboardKey = Raylib_cs.KeyboardKey;
using MouseButton = Raylib_cs.MouseButton;

namespace Tarvisk.Tests;

/// <summary>Quick fingers on the real keyboard reader, with the window system's timing between the frames.</summary>
public sealed class ShortTapTests
{
    const int Taps = 60;
    const float TapSeconds = 0.012f;
    const float SecondsBetweenTaps = 0.08f;

    // Sixty taps fill the ring, and fifty-nine don't.
    static readonly QteButtonStepConfiguration Haul = new()
    {
        oneTapFillAmount = 1f / Taps + 1e-4f,
        maxDuration = 10,
        hideDelay = 0.2f,
        hideDuration = 0.2f,
    };

    // 15 frames a second is what a software-drawn window managed in a chase: a tap in nearly every frame.
    [Theory]
    [InlineData(60)]
    [InlineData(30)]
    [InlineData(15)]
    public void Every_short_tap_in_a_quick_time_event_counts_at_any_frame_rate(int framesPerSecond)
    {
        var window = new TimedWindow();
        var frameTime = 1f / framesPerSecond;
        using var arena = new Arena(
            new GameSession(
                new HeadlessHost(
                    frameTime: frameTime,
                    storage: GameSession.SaveAt(Arena.QuietLevel),
                    input: new KeyboardAndMouse(window)
                )
            ).WaitForControl()
        );
        var heard = new List<string>();
        using var quickTime = arena
            .Game.Get<IQuickTimeEventFactory>()
            .Create(new QuickTimeEventConfiguration { steps = { Haul } });
        quickTime.OnComplete += () => heard.Add("complete");
        quickTime.OnFailed += () => heard.Add("failed");
        quickTime.Start();
        arena.Host.Step(2);
        var clicks = 0;
        arena.Game.Get<IPopupProvider>().Get<QuickTimeEventsPopupViewModel>().Buttons[0].Click.OnExecuted += () =>
            clicks++;

        // Out of step with the frames, as a finger is.
        var start = window.Now + 0.0037f;
        for (var tap = 0; tap < Taps; tap++)
            window.Tap(KeyboardKey.F, start + tap * SecondsBetweenTaps, TapSeconds);
        while (window.Now < start + Taps * SecondsBetweenTaps + 0.5f)
        {
            window.Now += frameTime;
            arena.Host.Step();
        }

        Assert.Equal((Taps, "complete"), (clicks, string.Join(", ", heard)));
        Assert.Empty(arena.Game.Errors);
    }

    /// <summary>
    /// Keys that go down and up at given moments. Each frame the game sees which are down at that moment, and the
    /// queue of those that went down since the frame before, as the window system keeps it.
    /// </summary>
    sealed class TimedWindow : IWindowInput
    {
        readonly List<(KeyboardKey Key, float Down, float Up)> presses = [];
        readonly Queue<KeyboardKey> pressed = new();
        float listened;

        public float Now { get; set; }
        public Vector2 MousePosition => new(640, 360);
        public Vector2 MouseDelta => Vector2.Zero;
        public float Wheel => 0;
        public Vector2 Size => new(1280, 720);

        public void Tap(KeyboardKey key, float at, float seconds) => presses.Add((key, at, at + seconds));

        public void Listen()
        {
            foreach (var press in presses)
                if (press.Down > listened && press.Down <= Now)
                    pressed.Enqueue(press.Key);
            listened = Now;
        }

        public bool IsKeyDown(KeyboardKey key) => presses.Exists(p => p.Key == key && p.Down <= Now && Now < p.Up);

        public KeyboardKey NextPressedKey() => pressed.TryDequeue(out var key) ? key : KeyboardKey.Null;

        public bool IsButtonDown(MouseButton button) => false;

        public bool TakeClick(MouseButton button) => false;

        public void Capture(bool captured) { }
    }
}
