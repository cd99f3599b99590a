using System.Runtime.InteropServices;
using System.Text;
using Zapadnia.Engine.Hosts.Desktop;

namespace Zapadnia.Startup;

/// <summary>
/// A short message for the player outside the game's own screens: always on the console, and in a small
/// system message window when there is a display to open one on (the game's window may be gone by then).
/// </summary>
public static class PlayerMessage
{
    private const uint ErrorFlag = 0x10;

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate int ShowSimpleMessageBox(uint flags, byte[] title, byte[] message, IntPtr window);

    public static void Show(string message)
    {
        Console.Error.WriteLine(message);
        if (!HasDisplay() || LoadSdl() is not { } show) return;
        // Blocks until the player closes it, which is the point: the game is about to exit.
        show(ErrorFlag, Utf8(GameInfo.Title), Utf8(message), IntPtr.Zero);
    }

    private static bool HasDisplay()
    {
        try
        {
            DisplayCheck.EnsureDisplay();
            return true;
        }
        catch (NoDisplayException)
        {
            return false;
        }
    }

    // The SDL library that the window uses lies among the game's files under its platform's name.
    private static ShowSimpleMessageBox? LoadSdl()
    {
        string[] names = OperatingSystem.IsWindows() ? ["SDL2.dll"] : OperatingSystem.IsMacOS() ? ["libSDL2-2.0.0.dylib"] : ["libSDL2-2.0.so.0"];
        var folders = new[] { Path.Combine(AppContext.BaseDirectory, "runtimes", RuntimeInformation.RuntimeIdentifier, "native"), AppContext.BaseDirectory };
        foreach (var name in names)
        {
            foreach (var candidate in folders.Select(f => Path.Combine(f, name)).Append(name))
            {
                if (!NativeLibrary.TryLoad(candidate, out var library)) continue;
                if (NativeLibrary.TryGetExport(library, "SDL_ShowSimpleMessageBox", out var export))
                    return Marshal.GetDelegateForFunctionPointer<ShowSimpleMessageBox>(export);
            }
        }
        return null;
    }

    private static byte[] Utf8(string text) => Encoding.UTF8.GetBytes(text + "\0");
}
