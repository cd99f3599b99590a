namespace Zapadnia.Engine.Platform;

/// <summary>Headless browser: remembers the addresses it was asked to open.</summary>
public sealed class RecordingBrowser : IBrowser
{
    private readonly List<Uri> opened = [];

    /// <summary>Every address asked for, oldest first.</summary>
    public IReadOnlyList<Uri> Opened => opened;

    /// <inheritdoc />
    public void Open(Uri address) => opened.Add(address);
}
