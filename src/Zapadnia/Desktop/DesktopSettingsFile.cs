using System.Text.Json;
using Zapadnia.Engine.Platform;

namespace Zapadnia.Desktop;

/// <summary>
/// <see cref="DesktopSettings"/> as a small JSON file in the data folder. A missing or unreadable file gives the
/// defaults (and a log line), never a failed start; a write goes to a side file first, so a crash mid-write
/// leaves the old file whole.
/// </summary>
public sealed class DesktopSettingsFile
{
    public const string FileName = "desktop.json";

    private static readonly JsonSerializerOptions Options = new() { WriteIndented = true };

    private readonly ILog log;

    public DesktopSettingsFile(string dataFolder, ILog log)
    {
        Path = System.IO.Path.Combine(dataFolder, FileName);
        this.log = log;
    }

    public string Path { get; }

    public DesktopSettings Load()
    {
        if (!File.Exists(Path)) return new DesktopSettings();
        try
        {
            return JsonSerializer.Deserialize<DesktopSettings>(File.ReadAllText(Path), Options) ?? new DesktopSettings();
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            log.Info($"Window settings {Path} could not be read, defaults used: {e.Message}");
            return new DesktopSettings();
        }
    }

    /// <summary>Reads the file, changes what <paramref name="change"/> says and writes it back.</summary>
    public void Update(Func<DesktopSettings, DesktopSettings> change)
    {
        var next = change(Load());
        try
        {
            Directory.CreateDirectory(System.IO.Path.GetDirectoryName(Path)!);
            var side = Path + ".tmp";
            File.WriteAllText(side, JsonSerializer.Serialize(next, Options));
            File.Move(side, Path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Error($"Window settings {Path} could not be written: {e.Message}");
        }
    }
}
