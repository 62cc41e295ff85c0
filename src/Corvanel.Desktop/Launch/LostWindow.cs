using System.Runtime.InteropServices;

namespace Corvanel.Desktop;

/// <summary>
/// On X11 another program can destroy the window without asking. The next draw then fails, and the X library's own
/// answer to that is to end the process unsaved; this makes it an ordinary request to quit.
/// </summary>
internal static unsafe class LostWindow
{
    private const byte BadWindow = 3;
    private const byte BadDrawable = 9;

    private static nuint watched;

    public static void QuitWhenItHappens(GameWindow window)
    {
        watched = window.X11Id;
        if (watched == 0 || !NativeLibrary.TryLoad("libX11.so.6", out var library))
            return;

        var setHandler = (delegate* unmanaged<delegate* unmanaged<nint, XError*, int>, nint>)
            NativeLibrary.GetExport(library, "XSetErrorHandler");
        setHandler(&OnError);
    }

    [UnmanagedCallersOnly]
    private static int OnError(nint display, XError* error)
    {
        if (error->Code is BadWindow or BadDrawable && error->Resource == watched)
            Application.QuitNow();

        return 0;
    }

    private readonly record struct XError(int Type, nint Display, nuint Resource, nuint Serial, byte Code);
}
