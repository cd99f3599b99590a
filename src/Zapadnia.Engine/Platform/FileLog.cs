namespace Zapadnia.Engine.Platform;

/// <summary>Writes log lines to the console and appends them to a file in the user's data folder.</summary>
public sealed class FileLog : ILog, IDisposable
{
    private readonly StreamWriter? writer;

    /// <summary>Appends to the file (its folder is created); a file that cannot be opened leaves the console only.</summary>
    public FileLog(string file)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            writer = new StreamWriter(file, append: true) { AutoFlush = true };
        }
        catch (IOException)
        {
            // A read-only or full disk must not stop the game; the console still gets every line.
        }
        catch (UnauthorizedAccessException)
        {
        }
    }

    /// <inheritdoc />
    public void Info(string message) => Write("INFO", message);

    /// <inheritdoc />
    public void Error(string message) => Write("ERROR", message);

    /// <summary>Closes the file.</summary>
    public void Dispose() => writer?.Dispose();

    private void Write(string level, string message)
    {
        var line = $"{DateTime.Now:yyyy-MM-dd HH:mm:ss} {level} {message}";
        Console.WriteLine(line);
        writer?.WriteLine(line);
    }
}
