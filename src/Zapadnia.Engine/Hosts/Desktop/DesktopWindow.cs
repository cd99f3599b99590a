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

    public void ToggleFullScreen()
    {
        // A borderless window over the screen: switching the display mode would blank the screen for a second.
        graphics.HardwareModeSwitch = false;
        graphics.ToggleFullScreen();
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

    private static bool TryLoadSdl(out nint handle)
    {
        foreach (var name in SdlLibraries)
            if (NativeLibrary.TryLoad(name, typeof(Game).Assembly, null, out handle)) return true;
        handle = 0;
        return false;
    }
}
