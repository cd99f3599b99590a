using System.Globalization;

namespace Zapadnia.Engine.Data;

/// <summary>File operations on the working copy: fresh copies from the shipped file and setting a bad copy aside.</summary>
internal static class WorkingCopy
{
    // SQLite keeps these beside the database; a stale write-ahead log left next to a different file
    // would be replayed into it, so they travel with their database or go away with it.
    private static readonly string[] Sidecars = ["-wal", "-shm", "-journal"];

    /// <summary>Replaces the working copy with the shipped file, so that a crash halfway leaves either the old copy or the new one.</summary>
    public static void CopyFromShipped(DatabaseFiles files)
    {
        if (!File.Exists(files.ShippedFile))
            throw new FileNotFoundException("The game's database file is missing from the installation.", files.ShippedFile);

        Directory.CreateDirectory(Path.GetDirectoryName(files.WorkingFile)!);
        var partial = files.WorkingFile + ".new";
        File.Copy(files.ShippedFile, partial, overwrite: true);
        MakeWritable(partial);
        DeleteSidecars(files.WorkingFile);
        File.Move(partial, files.WorkingFile, overwrite: true);
    }

    /// <summary>Moves the working copy (and its sidecars) to a name dated with <paramref name="localNow"/> beside it; returns that name.</summary>
    public static string SetAside(string workingFile, DateTimeOffset localNow)
    {
        var folder = Path.GetDirectoryName(workingFile)!;
        var stem = Path.GetFileNameWithoutExtension(workingFile);
        var extension = Path.GetExtension(workingFile);
        var stamp = localNow.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);

        var target = Path.Combine(folder, $"{stem}.damaged-{stamp}{extension}");
        for (var n = 2; File.Exists(target); n++)
            target = Path.Combine(folder, $"{stem}.damaged-{stamp}-{n}{extension}");

        File.Move(workingFile, target);
        foreach (var suffix in Sidecars)
            if (File.Exists(workingFile + suffix)) File.Move(workingFile + suffix, target + suffix, overwrite: true);
        return target;
    }

    private static void DeleteSidecars(string workingFile)
    {
        foreach (var suffix in Sidecars) File.Delete(workingFile + suffix);
    }

    // An installed file is often read-only, and a copy keeps its permissions.
    private static void MakeWritable(string file)
    {
        if (OperatingSystem.IsWindows())
            File.SetAttributes(file, File.GetAttributes(file) & ~FileAttributes.ReadOnly);
        else
            File.SetUnixFileMode(file, File.GetUnixFileMode(file) | UnixFileMode.UserRead | UnixFileMode.UserWrite);
    }
}
