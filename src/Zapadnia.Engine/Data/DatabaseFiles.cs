namespace Zapadnia.Engine.Data;

/// <summary>Where the database that ships with the game lies, and where its writable working copy lives.</summary>
public sealed class DatabaseFiles
{
    public DatabaseFiles(string shippedFile, string workingFile)
    {
        ShippedFile = Path.GetFullPath(shippedFile);
        WorkingFile = Path.GetFullPath(workingFile);
        if (string.Equals(ShippedFile, WorkingFile, StringComparison.Ordinal))
            throw new ArgumentException("The working copy must not be the shipped file itself.", nameof(workingFile));
    }

    /// <summary>The file installed with the game; only ever read (copied), never opened.</summary>
    public string ShippedFile { get; }

    /// <summary>The copy in the user's data folder that the game opens and changes.</summary>
    public string WorkingFile { get; }

    /// <summary>Places a working copy named <paramref name="fileName"/> in <paramref name="dataFolder"/>.</summary>
    public static DatabaseFiles InFolder(string shippedFile, string dataFolder, string fileName) =>
        new(shippedFile, Path.Combine(dataFolder, fileName));
}
