namespace Zapadnia.Engine.Platform;

/// <summary>The game's window, as far as the game may steer it.</summary>
public interface IWindowControl
{
    /// <summary>True while the window covers the whole screen.</summary>
    bool IsFullScreen { get; }

    /// <summary>True while the window has the keyboard focus.</summary>
    bool IsFocused { get; }

    /// <summary>Position on the desktop and inner size.</summary>
    WindowBounds Bounds { get; }

    /// <summary>Switches between a window and the full screen.</summary>
    void ToggleFullScreen();

    /// <summary>Shows the picture file (PNG) as the window's icon; a file that cannot be read is logged and changes nothing.</summary>
    void SetIcon(string path);
}
