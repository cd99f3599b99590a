using Zapadnia.SoundBuilder.Tests.Support;

namespace Zapadnia.SoundBuilder.Tests;

/// <summary>The command: builds every source of a folder, or reports the first wrong one and writes nothing.</summary>
public sealed class SoundCommandTests
{
    private const string Good = "length 0.2\nvoice v\n  osc sine\n  env 0.001 0.05 0 0.05\nplay v notes A4/0.05\n";

    [Fact]
    public void Every_source_becomes_a_wav_of_its_name()
    {
        using var sources = new TempFolder();
        using var output = new TempFolder();
        sources.Write("beep.txt", Good);
        sources.Write("boop.txt", Good.Replace("A4", "A5", StringComparison.Ordinal));
        sources.Write("README.md", "not a source");
        var written = new StringWriter();

        var code = SoundCommand.Run([sources.Path, "--out", output.Path], written, TextWriter.Null);

        Assert.Equal(SoundCommand.Ok, code);
        Assert.Equal(["beep.wav", "boop.wav"], Directory.GetFiles(output.Path).Select(Path.GetFileName).Order(StringComparer.Ordinal));
        Assert.Contains("beep.wav: ", written.ToString(), StringComparison.Ordinal);
        var beep = WavFile.Read(Path.Combine(output.Path, "beep.wav"));
        Assert.Equal((1, 44100, 16), (beep.Channels, beep.SampleRate, beep.BitsPerSample));
    }

    [Fact]
    public void One_wrong_source_stops_the_build_before_anything_is_written()
    {
        using var sources = new TempFolder();
        using var output = new TempFolder();
        sources.Write("a.txt", Good);
        sources.Write("b.txt", Good.Replace("osc sine", "osc sinus", StringComparison.Ordinal));
        var errors = new StringWriter();

        var code = SoundCommand.Run([sources.Path, "--out", output.Path], TextWriter.Null, errors);

        Assert.Equal(SoundCommand.Rejected, code);
        Assert.Contains("b.txt:3: 'sinus' is not a wave", errors.ToString(), StringComparison.Ordinal);
        Assert.Empty(Directory.GetFiles(output.Path));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{sources}")]
    [InlineData("/no/such/folder --out /tmp/x")]
    [InlineData("{sources} --to /tmp/x")]
    [InlineData("{sources} --out /tmp/x extra")]
    public void Wrong_arguments_print_the_usage(string line)
    {
        using var sources = new TempFolder();
        var errors = new StringWriter();

        var code = SoundCommand.Run(line.Replace("{sources}", sources.Path, StringComparison.Ordinal).Split(' ', StringSplitOptions.RemoveEmptyEntries), TextWriter.Null, errors);

        Assert.Equal(SoundCommand.BadArguments, code);
        Assert.Contains(SoundCommand.Usage, errors.ToString(), StringComparison.Ordinal);
    }
}
