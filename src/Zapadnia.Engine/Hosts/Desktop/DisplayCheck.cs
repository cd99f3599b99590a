namespace Zapadnia.Engine.Hosts.Desktop;

/// <summary>
/// Fails fast when no display exists. Without one, SDL silently falls back to an off-screen driver
/// that draws garbage, which would look like a working but broken game.
/// </summary>
public static class DisplayCheck
{
    /// <summary>What the player is told when there is no display.</summary>
    public const string Message =
        "No display available: start the game from a desktop session, or under a virtual screen (xvfb-run).";

    /// <summary>Throws <see cref="NoDisplayException"/> when no display is there to open a window on.</summary>
    public static void EnsureDisplay()
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD()) return;
        var driver = Environment.GetEnvironmentVariable("SDL_VIDEODRIVER");
        var x11 = Environment.GetEnvironmentVariable("DISPLAY");
        var wayland = Environment.GetEnvironmentVariable("WAYLAND_DISPLAY");
        var wants = driver?.ToLowerInvariant();
        var ok = wants switch
        {
            "x11" => !string.IsNullOrEmpty(x11),
            "wayland" => !string.IsNullOrEmpty(wayland),
            null or "" => !string.IsNullOrEmpty(x11) || !string.IsNullOrEmpty(wayland),
            _ => false,
        };
        if (!ok) throw new NoDisplayException(Message);
    }
}
