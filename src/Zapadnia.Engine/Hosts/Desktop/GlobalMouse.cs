using System.Runtime.InteropServices;

namespace Zapadnia.Engine.Hosts.Desktop;

/// <summary>
/// The pointer's position on the whole desktop, asked of the X server directly. While a button is held, SDL
/// (with XInput 2) may stop hearing motion from some input devices, so MonoGame's mouse state keeps the
/// position of the press and a dragged bundle would stay put; the X server always knows where the pointer is.
/// Elsewhere than X11 this answers nothing and MonoGame's own position is used.
/// </summary>
internal static partial class GlobalMouse
{
    private static IntPtr display;
    private static bool unavailable = !OperatingSystem.IsLinux();

    /// <summary>The pointer in desktop pixels, or null where the X server cannot be asked.</summary>
    public static (int X, int Y)? Position()
    {
        if (unavailable) return null;
        try
        {
            if (display == IntPtr.Zero)
            {
                display = XOpenDisplay(IntPtr.Zero);
                if (display == IntPtr.Zero)
                {
                    unavailable = true;
                    return null;
                }
            }
            var root = XDefaultRootWindow(display);
            return XQueryPointer(display, root, out _, out _, out var x, out var y, out _, out _, out _) != 0 ? (x, y) : null;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            unavailable = true;
            return null;
        }
    }

    [LibraryImport("libX11.so.6")]
    private static partial IntPtr XOpenDisplay(IntPtr name);

    [LibraryImport("libX11.so.6")]
    private static partial IntPtr XDefaultRootWindow(IntPtr display);

    [LibraryImport("libX11.so.6")]
    private static partial int XQueryPointer(IntPtr display, IntPtr window, out IntPtr root, out IntPtr child,
        out int rootX, out int rootY, out int windowX, out int windowY, out uint mask);
}
