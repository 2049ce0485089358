using System.Runtime.InteropServices;

namespace Vorlaxe.Tests;

/// <summary>The one thing that a window manager would do and xdotool cannot: the message behind a window's close button.</summary>
static class WindowManager
{
    const string Library = "libX11.so.6";
    const long ClientMessage = 33;

    public static void AskToClose(string displayName, long window)
    {
        var display = XOpenDisplay(displayName);

        // An event is 24 machine words: type, serial, sent flag, display, window, message type, format, data.
        var message = new long[24];
        (message[0], message[4], message[6]) = (ClientMessage, window, 32);
        (message[5], message[7]) = (XInternAtom(display, "WM_PROTOCOLS", false), XInternAtom(display, "WM_DELETE_WINDOW", false));
        Assert.NotEqual(0, XSendEvent(display, window, false, 0, message));
        _ = XCloseDisplay(display);
    }

    [DllImport(Library)]
    static extern nint XOpenDisplay(string name);

    [DllImport(Library)]
    static extern long XInternAtom(nint display, string name, bool onlyIfExists);

    [DllImport(Library)]
    static extern int XSendEvent(nint display, long window, bool propagate, long mask, long[] message);

    [DllImport(Library)]
    static extern int XCloseDisplay(nint display);
}
