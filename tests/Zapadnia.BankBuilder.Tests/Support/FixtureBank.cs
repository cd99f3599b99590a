using System.Text;

namespace Zapadnia.BankBuilder.Tests.Support;

/// <summary>A copy of a fixture bank in a temporary folder, to be spoilt line by line.</summary>
internal sealed class FixtureBank : IDisposable
{
    private FixtureBank(string root)
    {
        Root = root;
        Folder = Path.Combine(root, "bank");
    }

    public string Root { get; }

    public string Folder { get; }

    public string Output => Path.Combine(Root, "out", "zapadnia.db");

    /// <summary>Copies Fixtures/<paramref name="name"/> from the test output.</summary>
    public static FixtureBank Copy(string name = "small")
    {
        var bank = new FixtureBank(Path.Combine(Path.GetTempPath(), "zapadnia-bank-tests", Guid.NewGuid().ToString("N")));
        Directory.CreateDirectory(bank.Folder);
        foreach (var file in Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, "Fixtures", name)))
            File.Copy(file, Path.Combine(bank.Folder, Path.GetFileName(file)));
        return bank;
    }

    public string PathOf(string file) => Path.Combine(Folder, file);

    /// <summary>Replaces line <paramref name="number"/> (1-based) of a bank file.</summary>
    public void ReplaceLine(string file, int number, string text)
    {
        var lines = File.ReadAllLines(PathOf(file)).ToList();
        lines[number - 1] = text;
        File.WriteAllLines(PathOf(file), lines);
    }

    public void Write(string file, string text) => File.WriteAllText(PathOf(file), text, new UTF8Encoding(false));

    public void WriteBytes(string file, byte[] bytes) => File.WriteAllBytes(PathOf(file), bytes);

    /// <summary>Runs the tool as the command line would, capturing what it prints.</summary>
    public (int Code, string Output, string Errors) Run(params string[] flags)
    {
        using var output = new StringWriter();
        using var errors = new StringWriter();
        var code = BankCommand.Run([Folder, .. flags], output, errors);
        return (code, output.ToString(), errors.ToString());
    }

    public (int Code, string Output, string Errors) Build(params string[] flags) => Run(["--out", Output, .. flags]);

    public void Dispose()
    {
        try
        {
            Directory.Delete(Root, recursive: true);
        }
        catch (IOException)
        {
        }
    }
}
