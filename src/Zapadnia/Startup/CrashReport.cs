using Zapadnia.Engine.Platform;

namespace Zapadnia.Startup;

/// <summary>
/// The last word of a run that failed: every unhandled exception goes to the log with its stack trace, on one
/// line, before the game exits, and the player is told in Polish what happened and where the details are.
/// </summary>
public static class CrashReport
{
    public const string PlayerText = "Gra napotkała nieoczekiwany błąd i musi zostać zamknięta. Szczegóły zapisano w pliku zapadnia.log.";

    public const int ExitCode = 70;

    /// <summary>
    /// Runs the game; an exception escaping it is logged, told to the player (through <paramref name="tell"/>,
    /// by default <see cref="PlayerMessage.Show"/>), and turned into <see cref="ExitCode"/>.
    /// </summary>
    public static int Guard(ILog log, Func<int> run, Action<string>? tell = null)
    {
        // Errors on other threads end the process without passing through the catch below.
        AppDomain.CurrentDomain.UnhandledException += (_, e) => Write(log, e.ExceptionObject as Exception);
        try
        {
            return run();
        }
        catch (Exception e)
        {
            Write(log, e);
            (tell ?? PlayerMessage.Show)(PlayerText);
            return ExitCode;
        }
    }

    /// <summary>The log entry for an unhandled exception: type, message and stack trace on a single line.</summary>
    public static string Entry(Exception? e) =>
        "The game stopped on an unhandled error: " + OneLineLog.Flatten(e?.ToString() ?? "unknown error");

    private static void Write(ILog log, Exception? e) => log.Error(Entry(e));
}
