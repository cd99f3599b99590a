namespace Zapadnia.Engine.Platform;

/// <summary>Headless window: remembers what it was asked to do, and is always focused.</summary>
public sealed class RecordingWindow : IWindowControl
{
    /// <param name="width">Inner width the window reports.</param>
    /// <param name="height">Inner height the window reports.</param>
    public RecordingWindow(int width, int height) => Bounds = new WindowBounds(0, 0, width, height);

    /// <inheritdoc />
    public bool IsFullScreen { get; private set; }

    /// <inheritdoc />
    public bool IsFocused { get; set; } = true;

    /// <inheritdoc />
    public WindowBounds Bounds { get; set; }

    /// <summary>The icon file last asked for.</summary>
    public string? IconPath { get; private set; }

    /// <inheritdoc />
    public void ToggleFullScreen() => IsFullScreen = !IsFullScreen;

    /// <inheritdoc />
    public void SetIcon(string path) => IconPath = path;
}
