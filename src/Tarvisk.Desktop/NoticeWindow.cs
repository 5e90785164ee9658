using Tarvisk.Content;
using KeyboardKey = Raylib_cs.KeyboardKey;
using MouseButton = Raylib_cs.MouseButton;
using RaylibColor = Raylib_cs.Color;
using Rectangle = Raylib_cs.Rectangle;
using TraceLogLevel = Raylib_cs.TraceLogLevel;

namespace Tarvisk.Desktop;

/// <summary>
/// A small window with one sentence and a button, for a player who started the game from an icon and has no terminal
/// to read why it stops. Where there is no display it shows nothing.
/// </summary>
public static unsafe class NoticeWindow
{
    const int Width = 560;
    const int Padding = 28;
    const float TextSize = 22;
    const float ButtonHeight = 44;
    const string Close = "OK";

    /// <summary>Shows the sentence until the player closes the window, presses Enter or Escape, or clicks the button.</summary>
    public static void Show(string sentence)
    {
        if (OperatingSystem.IsLinux() && !HasDisplay())
            return;
        // It says nothing of itself: this copy may not write to the log, which is the running copy's.
        Raylib.SetTraceLogLevel(TraceLogLevel.None);
        Raylib.SetConfigFlags(Raylib_cs.ConfigFlags.Msaa4xHint | Raylib_cs.ConfigFlags.HiddenWindow);
        Raylib.InitWindow(Width, 200, "Tarvisk");
        if (!Raylib.IsWindowReady())
            return;
        try
        {
            Run(sentence);
        }
        finally
        {
            Raylib.CloseWindow();
        }
    }

    static void Run(string sentence)
    {
        // Only the letters asked for are made, and a path may hold any.
        var letters = (sentence + Close).EnumerateRunes().Select(rune => rune.Value).Distinct().ToArray();
        var font = Load(Typeface.Medium, letters);
        var bold = Load(Typeface.Bold, letters);
        var lines = Wrap(font, sentence, Width - 2 * Padding);
        var lineHeight = TextSize * Typeface.LineHeight;
        var height = (int)(Padding + lines.Count * lineHeight + Padding + ButtonHeight + Padding);
        Raylib.SetWindowSize(Width, height);
        var monitor = Raylib.GetCurrentMonitor();
        Raylib.SetWindowPosition(
            (Raylib.GetMonitorWidth(monitor) - Width) / 2,
            (Raylib.GetMonitorHeight(monitor) - height) / 2
        );
        Raylib.ClearWindowState(Raylib_cs.ConfigFlags.HiddenWindow);
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetTargetFPS(30);
        var button = new Rectangle(Width - Padding - 120, height - Padding - ButtonHeight, 120, ButtonHeight);
        // A click or a key shorter than a frame leaves no trace in the buttons' and keys' states, as in the game.
        using var clicks = ClickQueue.TryOpen();
        while (!Raylib.WindowShouldClose())
        {
            clicks?.Listen();
            var over = Raylib.CheckCollisionPointRec(Raylib.GetMousePosition(), button);
            if (Closes() || (over && (Raylib.IsMouseButtonReleased(MouseButton.Left) || clicks?.TakePress(1) == true)))
                break;
            Raylib.BeginDrawing();
            Raylib.ClearBackground(Colour(Theme.Ink));
            for (var i = 0; i < lines.Count; i++)
                Raylib.DrawTextEx(
                    font,
                    lines[i],
                    new(Padding, Padding + i * lineHeight),
                    TextSize,
                    0,
                    RaylibColor.White
                );
            Raylib.DrawRectangleRounded(button, 0.5f, 8, Colour(over ? Theme.Amber.Shaded(1.1f) : Theme.Amber));
            var label = Raylib.MeasureTextEx(bold, Close, TextSize, 0);
            Raylib.DrawTextEx(
                bold,
                Close,
                new(button.X + (button.Width - label.X) / 2, button.Y + (button.Height - label.Y) / 2),
                TextSize,
                0,
                Colour(Theme.Ink)
            );
            Raylib.EndDrawing();
        }
        Raylib.UnloadFont(font);
        Raylib.UnloadFont(bold);
    }

    static bool Closes()
    {
        var closes = false;
        for (KeyboardKey key; (key = (KeyboardKey)Raylib.GetKeyPressed()) != KeyboardKey.Null; )
            closes |= key is KeyboardKey.Enter or KeyboardKey.KpEnter or KeyboardKey.Escape;
        return closes;
    }

    static bool HasDisplay() =>
        Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 }
        || Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is { Length: > 0 };

    static Raylib_cs.Font Load(Typeface typeface, int[] letters)
    {
        var file = typeface.ReadFile();
        fixed (byte* data = file)
        fixed (byte* kind = ".ttf\0"u8)
        fixed (int* codes = letters)
        {
            var font = Raylib.LoadFontFromMemory((sbyte*)kind, data, file.Length, (int)TextSize, codes, letters.Length);
            Raylib.SetTextureFilter(font.Texture, Raylib_cs.TextureFilter.Bilinear);
            return font;
        }
    }

    // Breaks at spaces, and inside a word, such as a long path, that is wider than a line by itself.
    static List<string> Wrap(Raylib_cs.Font font, string text, float width)
    {
        var lines = new List<string>();
        var line = "";
        foreach (var word in text.Split(' '))
        {
            var joined = line.Length == 0 ? word : $"{line} {word}";
            if (Wide(joined) <= width)
            {
                line = joined;
                continue;
            }
            if (line.Length > 0)
                lines.Add(line);
            line = word;
            while (Wide(line) > width)
            {
                var fits = line.Length - 1;
                while (fits > 1 && Wide(line[..fits]) > width)
                    fits--;
                lines.Add(line[..fits]);
                line = line[fits..];
            }
        }
        if (line.Length > 0)
            lines.Add(line);
        return lines;

        float Wide(string part) => Raylib.MeasureTextEx(font, part, TextSize, 0).X;
    }

    static RaylibColor Colour(Color colour) => new(Byte(colour.R), Byte(colour.G), Byte(colour.B), Byte(colour.A));

    static byte Byte(float share) => (byte)MathF.Round(Maths.Clamp01(share) * 255);
}
