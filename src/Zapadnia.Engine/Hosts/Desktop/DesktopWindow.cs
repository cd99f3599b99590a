using System.Runtime.InteropServices;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Zapadnia.Engine.Platform;

namespace Zapadnia.Engine.Hosts.Desktop;

/// <summary>The MonoGame window behind <see cref="IWindowControl"/>; the icon goes through SDL, which MonoGame does not expose.</summary>
internal sealed unsafe class DesktopWindow : IWindowControl
{
    /// <summary>SDL's name for 8-bit R, G, B, A bytes in memory order on a little-endian machine.</summary>
    private const uint PixelFormatAbgr8888 = 0x16762004;

    private static readonly string[] SdlLibraries = ["libSDL2-2.0.so.0", "SDL2.dll", "libSDL2-2.0.0.dylib", "libSDL2.dylib"];

    private readonly Game game;
    private readonly GraphicsDeviceManager graphics;
    private readonly ILog log;

    public DesktopWindow(Game game, GraphicsDeviceManager graphics, ILog log)
    {
        this.game = game;
        this.graphics = graphics;
        this.log = log;
    }

    public bool IsFullScreen => graphics.IsFullScreen;

    public bool IsFocused => game.IsActive;

    public WindowBounds Bounds
    {
        get
        {
            var bounds = game.Window.ClientBounds;
            return new WindowBounds(bounds.X, bounds.Y, bounds.Width, bounds.Height);
        }
    }

    /// <summary>The window's place and inner size the last time it was not full screen.</summary>
    public WindowBounds WindowedBounds { get; private set; }

    /// <summary>Notes where the window is while it is not full screen; the host calls it every frame.</summary>
    public void Track()
    {
        if (!graphics.IsFullScreen) WindowedBounds = Bounds;
    }

    public void ToggleFullScreen()
    {
        var leaving = graphics.IsFullScreen;
        // Where no window manager places a full-screen window, it keeps its corner: it moves to the display's
        // corner first, and leaving puts it back where it was.
        if (!leaving && DisplayOf(WindowedBounds) is { } display) game.Window.Position = new Point(display.X, display.Y);
        // A borderless window over the screen: switching the display mode would blank the screen for a second.
        graphics.HardwareModeSwitch = false;
        graphics.ToggleFullScreen();
        if (leaving) Place(WindowedBounds);
    }

    private static WindowBounds? DisplayOf(WindowBounds window)
    {
        var (x, y) = (window.X + window.Width / 2, window.Y + window.Height / 2);
        foreach (var display in Displays())
            if (x >= display.X && x < display.X + display.Width && y >= display.Y && y < display.Y + display.Height) return display;
        return null;
    }

    public void SetIcon(string path)
    {
        Color[] pixels;
        int width, height;
        try
        {
            using var texture = Texture2D.FromFile(game.GraphicsDevice, path);
            width = texture.Width;
            height = texture.Height;
            pixels = new Color[width * height];
            texture.GetData(pixels);
        }
        catch (Exception e) when (e is IOException or InvalidOperationException or ArgumentException or UnauthorizedAccessException)
        {
            log.Error($"Could not read the window icon {path}: {e.Message}");
            return;
        }
        if (!TryLoadSdl(out var sdl))
        {
            log.Error("Could not set the window icon: SDL not found.");
            return;
        }
        var create = (delegate* unmanaged[Cdecl]<nint, int, int, int, int, uint, nint>)NativeLibrary.GetExport(sdl, "SDL_CreateRGBSurfaceWithFormatFrom");
        var setIcon = (delegate* unmanaged[Cdecl]<nint, nint, void>)NativeLibrary.GetExport(sdl, "SDL_SetWindowIcon");
        var free = (delegate* unmanaged[Cdecl]<nint, void>)NativeLibrary.GetExport(sdl, "SDL_FreeSurface");
        fixed (Color* data = pixels)
        {
            // SDL copies the pixels into the window's icon, so the surface may borrow them for the call only.
            var surface = create((nint)data, width, height, 32, width * 4, PixelFormatAbgr8888);
            if (surface == 0)
            {
                log.Error($"Could not set the window icon {path}.");
                return;
            }
            setIcon(game.Window.Handle, surface);
            free(surface);
        }
    }

    /// <summary>The desktop's displays, main display first; empty when SDL cannot tell.</summary>
    public static IReadOnlyList<WindowBounds> Displays()
    {
        var found = new List<WindowBounds>();
        if (!TryLoadSdl(out var sdl)) return found;
        var count = ((delegate* unmanaged[Cdecl]<int>)NativeLibrary.GetExport(sdl, "SDL_GetNumVideoDisplays"))();
        var bounds = (delegate* unmanaged[Cdecl]<int, SdlRect*, int>)NativeLibrary.GetExport(sdl, "SDL_GetDisplayBounds");
        for (var i = 0; i < count; i++)
        {
            SdlRect rect;
            if (bounds(i, &rect) == 0) found.Add(new WindowBounds(rect.X, rect.Y, rect.W, rect.H));
        }
        return found;
    }

    /// <summary>Puts the window (not full screen) at the given place and inner size.</summary>
    public void Place(WindowBounds bounds)
    {
        graphics.PreferredBackBufferWidth = bounds.Width;
        graphics.PreferredBackBufferHeight = bounds.Height;
        graphics.ApplyChanges();
        game.Window.Position = new Point(bounds.X, bounds.Y);
    }

    private static bool TryLoadSdl(out nint handle)
    {
        foreach (var name in SdlLibraries)
            if (NativeLibrary.TryLoad(name, typeof(Game).Assembly, null, out handle)) return true;
        handle = 0;
        return false;
    }
}
