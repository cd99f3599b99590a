using System.Globalization;

namespace Zapadnia.Engine.Data;

/// <summary>File operations on the working copy: fresh copies from the shipped file, and moving copies and logs aside untouched.</summary>
internal static class WorkingCopy
{
    // SQLite keeps these beside the database; a stale write-ahead log left next to a different file
    // would be replayed into it, so they travel with their database or go away with it.
    public static readonly string[] Sidecars = ["-wal", "-shm", "-journal"];

    /// <summary>
    /// Writes a fresh working copy from the shipped file: copied to a temporary name, given the progress
    /// <paramref name="fill"/> writes into it, flushed to disk and only then renamed over the working copy,
    /// so a crash at any moment leaves either the old copy or the whole new one.
    /// </summary>
    public static void WriteFresh(DatabaseFiles files, Action<string>? fill = null)
    {
        if (!File.Exists(files.ShippedFile))
            throw new FileNotFoundException("The game's database file is missing from the installation.", files.ShippedFile);

        Directory.CreateDirectory(Path.GetDirectoryName(files.WorkingFile)!);
        var partial = files.WorkingFile + ".new";
        DeleteWithSidecars(partial);
        try
        {
            File.Copy(files.ShippedFile, partial, overwrite: true);
            MakeWritable(partial);
            fill?.Invoke(partial);
            DeleteWithSidecars(partial, keepDatabase: true);
            using (var stream = new FileStream(partial, FileMode.Open, FileAccess.ReadWrite))
                stream.Flush(flushToDisk: true);
            DeleteSidecars(files.WorkingFile);
            File.Move(partial, files.WorkingFile, overwrite: true);
        }
        catch
        {
            DeleteWithSidecars(partial);
            throw;
        }
    }

    /// <summary>
    /// Moves the working copy as it lies (with its sidecars, whatever kind of file it is) to a dated name
    /// beside it, <c>stem.kind-stamp.ext</c>; returns that name. Nothing is opened: a rename keeps every byte.
    /// </summary>
    public static string SetAside(string workingFile, string kind, DateTimeOffset localNow)
    {
        var target = FreeName(workingFile, kind, localNow, ["", .. Sidecars]);
        if (Directory.Exists(workingFile) && !IsLink(workingFile)) Directory.Move(workingFile, target);
        else File.Move(workingFile, target);
        foreach (var suffix in Sidecars)
            MoveIfPresent(workingFile + suffix, target + suffix);
        return target;
    }

    /// <summary>Moves a copy set aside by <see cref="SetAside"/> back to the working copy's name, with its sidecars.</summary>
    public static void PutBack(string aside, string workingFile)
    {
        File.Move(aside, workingFile);
        foreach (var suffix in Sidecars)
            MoveIfPresent(aside + suffix, workingFile + suffix);
    }

    /// <summary>Moves those of the given sidecars of the working copy that exist (a log of some other database) aside; returns the new name of the first.</summary>
    public static string SetSidecarsAside(string workingFile, DateTimeOffset localNow, params string[] suffixes)
    {
        var target = FreeName(workingFile, "foreign", localNow, suffixes);
        var present = suffixes.Where(suffix => Exists(workingFile + suffix)).ToArray();
        foreach (var suffix in present)
            File.Move(workingFile + suffix, target + suffix);
        return target + present.FirstOrDefault();
    }

    /// <summary>True when the path holds something other than a plain file: a folder, a link, a device.</summary>
    public static bool IsNotRegularFile(string path)
    {
        if (IsLink(path) || Directory.Exists(path)) return true;
        if (!File.Exists(path)) return false;
        return !OperatingSystem.IsWindows() && (File.GetAttributes(path) & (FileAttributes.Device | FileAttributes.ReparsePoint)) != 0;
    }

    public static bool Exists(string path) => File.Exists(path) || Directory.Exists(path) || IsLink(path);

    private static bool IsLink(string path)
    {
        try
        {
            return new FileInfo(path).LinkTarget is not null;
        }
        catch (IOException)
        {
            return false;
        }
    }

    private static string FreeName(string workingFile, string kind, DateTimeOffset localNow, string[] suffixes)
    {
        var folder = Path.GetDirectoryName(workingFile)!;
        var stem = Path.GetFileNameWithoutExtension(workingFile);
        var extension = Path.GetExtension(workingFile);
        var stamp = localNow.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);

        var target = Path.Combine(folder, $"{stem}.{kind}-{stamp}{extension}");
        for (var n = 2; suffixes.Any(s => Exists(target + s)); n++)
            target = Path.Combine(folder, $"{stem}.{kind}-{stamp}-{n}{extension}");
        return target;
    }

    private static void MoveIfPresent(string from, string to)
    {
        if (Exists(from)) File.Move(from, to);
    }

    private static void DeleteWithSidecars(string file, bool keepDatabase = false)
    {
        if (!keepDatabase) File.Delete(file);
        DeleteSidecars(file);
    }

    private static void DeleteSidecars(string workingFile)
    {
        foreach (var suffix in Sidecars) File.Delete(workingFile + suffix);
        File.Delete(workingFile + "-walmark");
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
