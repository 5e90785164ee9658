using System.Runtime.InteropServices;

namespace Tarvisk.Desktop;

/// <summary>
/// Hears the mouse buttons go down as the X server sends them, apart from the window's own reading of the buttons once
/// a frame. A click whose press and release come between two frames leaves no trace in that reading, so it is kept
/// here until the next frame takes it, as the window keeps keys pressed between frames. Only on X11; elsewhere there is
/// nothing to hear, and buttons are read as held alone.
/// </summary>
sealed unsafe partial class ClickQueue : IDisposable
{
    const int GenericEvent = 35;

    // Chosen for every device: selected for the master devices alone, the server sent nothing for scripted clicks.
    const int AllDevices = 0;
    const int RawButtonPress = 15;
    const int ButtonsHeard = 3;

    readonly nint display;
    readonly int inputOpcode;
    readonly bool[] pressed = new bool[ButtonsHeard + 1];

    ClickQueue(nint display, int inputOpcode) => (this.display, this.inputOpcode) = (display, inputOpcode);

    /// <summary>Null where there is no X server to listen to, or it lacks the input extension.</summary>
    public static ClickQueue? TryOpen()
    {
        if (!OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable("DISPLAY") is not { Length: > 0 })
            return null;
        try
        {
            var display = XOpenDisplay(null);
            if (display == 0)
                return null;
            int major = 2,
                minor = 2;
            if (!XQueryExtension(display, "XInputExtension", out var opcode, out _, out _))
                return Close(display);
            if (XIQueryVersion(display, ref major, ref minor) != 0)
                return Close(display);
            var bits = stackalloc byte[4];
            bits[RawButtonPress >> 3] |= 1 << (RawButtonPress & 7);
            var mask = new EventMask
            {
                DeviceId = AllDevices,
                Length = 4,
                Bits = bits,
            };
            XISelectEvents(display, XDefaultRootWindow(display), &mask, 1);
            XFlush(display);
            return new(display, opcode);
        }
        // A machine without the libraries has no X server to hear either.
        catch (DllNotFoundException)
        {
            return null;
        }
    }

    /// <summary>Whether the button went down since the last call; 1 is the left, 2 the middle and 3 the right.</summary>
    public bool TakePress(int button)
    {
        var was = pressed[button];
        pressed[button] = false;
        return was;
    }

    /// <summary>Takes in what the server has sent. Call once a frame, before <see cref="TakePress"/>.</summary>
    public void Listen()
    {
        var xEvent = stackalloc long[24];
        while (XPending(display) > 0)
        {
            XNextEvent(display, xEvent);
            var cookie = (Cookie*)xEvent;
            if (cookie->Type != GenericEvent || cookie->Extension != inputOpcode || !XGetEventData(display, cookie))
                continue;
            if (cookie->EventType == RawButtonPress && ((RawEvent*)cookie->Data)->Detail is >= 1 and <= ButtonsHeard)
                pressed[((RawEvent*)cookie->Data)->Detail] = true;
            XFreeEventData(display, cookie);
        }
    }

    public void Dispose() => XCloseDisplay(display);

    static ClickQueue? Close(nint display)
    {
        XCloseDisplay(display);
        return null;
    }

    [StructLayout(LayoutKind.Sequential)]
    struct EventMask
    {
        public int DeviceId;
        public int Length;
        public byte* Bits;
    }

    [StructLayout(LayoutKind.Sequential)]
    struct Cookie
    {
        public int Type;
        public nuint Serial;
        public int SendEvent;
        public nint Display;
        public int Extension;
        public int EventType;
        public uint CookieId;
        public void* Data;
    }

    [StructLayout(LayoutKind.Sequential)]
    struct RawEvent
    {
        public int Type;
        public nuint Serial;
        public int SendEvent;
        public nint Display;
        public int Extension;
        public int EventType;
        public nuint Time;
        public int DeviceId;
        public int SourceId;
        public int Detail;
    }

    [LibraryImport("libX11.so.6")]
    private static partial nint XOpenDisplay(byte* name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(nint display);

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool XQueryExtension(
        nint display,
        string name,
        out int opcode,
        out int firstEvent,
        out int firstError
    );

    [LibraryImport("libX11.so.6")]
    private static partial nuint XDefaultRootWindow(nint display);

    [LibraryImport("libX11.so.6")]
    private static partial int XFlush(nint display);

    [LibraryImport("libX11.so.6")]
    private static partial int XPending(nint display);

    [LibraryImport("libX11.so.6")]
    private static partial int XNextEvent(nint display, long* xEvent);

    [LibraryImport("libX11.so.6")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool XGetEventData(nint display, Cookie* cookie);

    [LibraryImport("libX11.so.6")]
    private static partial void XFreeEventData(nint display, Cookie* cookie);

    [LibraryImport("libXi.so.6")]
    private static partial int XIQueryVersion(nint display, ref int major, ref int minor);

    [LibraryImport("libXi.so.6")]
    private static partial int XISelectEvents(nint display, nuint window, EventMask* masks, int count);
}
