namespace Zapadnia.Engine.Data;

/// <summary>
/// Whether another program has a database open right now, told from the locks SQLite itself takes, without
/// opening the database: a file in use must not have its journal or log moved, nor be set aside.
/// </summary>
internal static class ForeignLocks
{
    // SQLite's lock bytes in the database file (the pending, reserved and shared range at 1 GiB) and the
    // "dead man switch" byte in the -shm file, on which every connection in WAL mode holds a lock while open.
    private const long LockBytes = 0x4000_0000;
    private const long LockByteCount = 512;
    private const long ShmDeadManSwitch = 128;

    /// <summary>True when a lock of another process is found on the database or its shared-memory file.</summary>
    public static bool AreHeld(string databaseFile) =>
        IsLocked(databaseFile, LockBytes, LockByteCount) || IsLocked(databaseFile + "-shm", ShmDeadManSwitch, 1);

    private static bool IsLocked(string file, long position, long length)
    {
        // macOS offers no byte-range probe through .NET; there the read-only look and the write probe catch a busy file.
        if (OperatingSystem.IsMacOS()) return false;
        FileStream stream;
        try
        {
            stream = new FileStream(file, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite | FileShare.Delete);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Missing, or not writable by us: nothing to probe; opening the database tells the rest.
            return false;
        }

        using (stream)
        {
            try
            {
                stream.Lock(position, length);
                stream.Unlock(position, length);
                return false;
            }
            catch (IOException)
            {
                return true;
            }
        }
    }
}
