using System.Diagnostics;

namespace Zapadnia.Tests.Support;

/// <summary>
/// Another program with the working copy open in a transaction of its own, as a database browser or a backup
/// tool would have it: a separate process, since SQLite's locks do not shut out the process that holds them.
/// </summary>
internal sealed class OtherProgram : IDisposable
{
    private const string Script = """
        import sqlite3, sys
        db = sqlite3.connect(sys.argv[1], isolation_level=None)
        db.execute("BEGIN EXCLUSIVE")
        print("held", flush=True)
        sys.stdin.read()
        """;

    private readonly Process process;

    private OtherProgram(Process process) => this.process = process;

    /// <summary>Opens <paramref name="file"/> and holds BEGIN EXCLUSIVE on it until disposed.</summary>
    public static OtherProgram HoldingExclusive(string file)
    {
        var start = new ProcessStartInfo("python3") { RedirectStandardInput = true, RedirectStandardOutput = true, RedirectStandardError = true };
        start.ArgumentList.Add("-c");
        start.ArgumentList.Add(Script);
        start.ArgumentList.Add(file);
        var process = Process.Start(start)!;
        var line = process.StandardOutput.ReadLine();
        if (line != "held")
            throw new InvalidOperationException("The other program could not take its lock: " + process.StandardError.ReadToEnd());
        return new OtherProgram(process);
    }

    public void Dispose()
    {
        process.StandardInput.Close();
        if (!process.WaitForExit(10_000)) process.Kill();
        process.Dispose();
    }
}
