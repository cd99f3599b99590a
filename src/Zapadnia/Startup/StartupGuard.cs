namespace Zapadnia.Startup;

/// <summary>
/// One running game per data folder: a lock file held open for the whole run. A second launch over the same
/// folder finds it taken and must exit before it opens the save, or two runs would write the same copy.
/// </summary>
public sealed class StartupGuard : IDisposable
{
    public const string LockFileName = "zapadnia.lock";

    private readonly FileStream? lockFile;

    private StartupGuard(FileStream? lockFile) => this.lockFile = lockFile;

    /// <summary>True when another run of the game holds this data folder.</summary>
    public bool AnotherRunHoldsTheFolder { get; private init; }

    /// <summary>
    /// Takes the data folder for this run. A folder that cannot be created or written cannot be locked either;
    /// the run then goes on (nothing can be saved there, and the database service says so).
    /// </summary>
    public static StartupGuard Acquire(string dataFolder)
    {
        try
        {
            Directory.CreateDirectory(dataFolder);
            // FileShare.None takes an exclusive advisory lock on the open file, which the system drops when
            // the process ends in any way, so a killed run never leaves the folder locked.
            var stream = new FileStream(Path.Combine(dataFolder, LockFileName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            return new StartupGuard(stream);
        }
        catch (IOException) when (IsHeldByAnotherRun(dataFolder))
        {
            return new StartupGuard(null) { AnotherRunHoldsTheFolder = true };
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return new StartupGuard(null);
        }
    }

    public void Dispose() => lockFile?.Dispose();

    // The lock file exists and can be opened for reading unless another run's exclusive lock refuses it.
    private static bool IsHeldByAnotherRun(string dataFolder)
    {
        var file = Path.Combine(dataFolder, LockFileName);
        if (!File.Exists(file)) return false;
        try
        {
            using (new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite)) { }
            return false;
        }
        catch (IOException)
        {
            return true;
        }
        catch (UnauthorizedAccessException)
        {
            return false;
        }
    }
}
