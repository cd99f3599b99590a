using Zapadnia.Engine.Platform;
using Zapadnia.Startup;

namespace Zapadnia.Tests;

/// <summary>An unhandled error ends the run with one log line holding its stack trace, and a Polish word to the player.</summary>
public sealed class CrashReportTests
{
    [Fact]
    public void An_escaping_exception_is_logged_on_one_line_with_its_stack_trace_and_told_to_the_player()
    {
        var log = new MemoryLog();
        var told = new List<string>();

        var code = CrashReport.Guard(log, () => Deep(3), told.Add);

        Assert.Equal(CrashReport.ExitCode, code);
        var line = Assert.Single(log.Lines);
        Assert.Equal(LogLevel.Error, line.Level);
        Assert.DoesNotContain('\n', line.Message);
        Assert.DoesNotContain('\r', line.Message);
        Assert.Contains("InvalidDataException: bank\nbroken".Replace("\n", " | ", StringComparison.Ordinal), line.Message, StringComparison.Ordinal);
        Assert.Contains(nameof(Deep), line.Message, StringComparison.Ordinal);
        Assert.Equal([CrashReport.PlayerText], told);
    }

    [Fact]
    public void A_run_that_ends_normally_keeps_its_exit_code_and_says_nothing()
    {
        var log = new MemoryLog();
        var told = new List<string>();

        Assert.Equal(3, CrashReport.Guard(log, () => 3, told.Add));

        Assert.Empty(log.Lines);
        Assert.Empty(told);
    }

    [Theory]
    [InlineData("one line", "one line")]
    [InlineData("first\nsecond", "first | second")]
    [InlineData("first\r\n   at Frame()\r\n\r\n", "first | at Frame()")]
    public void Every_log_entry_is_one_line(string message, string written)
    {
        var log = new MemoryLog();
        new OneLineLog(log).Error(message);
        Assert.Equal(written, Assert.Single(log.Lines).Message);
    }

    private static int Deep(int depth) => depth == 0 ? throw new InvalidDataException("bank\nbroken") : Deep(depth - 1);
}
