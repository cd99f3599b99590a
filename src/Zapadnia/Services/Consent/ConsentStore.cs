namespace Zapadnia.Services.Consent;

/// <summary>
/// The player's consent choice in a small file of the user's data folder. A save goes to a temporary
/// file first and is then renamed over the old one, so a crash mid-write never leaves half a choice.
/// </summary>
public sealed class ConsentStore(string dataFolder)
{
    public const string FileName = "consent.txt";
    private const string AgreedText = "agreed";
    private const string DeclinedText = "declined";

    public string File => Path.Combine(dataFolder, FileName);

    /// <summary>The stored choice; none when nothing (or nothing readable) was stored. A failing disk throws.</summary>
    public ConsentChoice? Load()
    {
        if (!System.IO.File.Exists(File)) return null;
        return System.IO.File.ReadAllText(File).Trim() switch
        {
            AgreedText => ConsentChoice.Agreed,
            DeclinedText => ConsentChoice.Declined,
            _ => null,
        };
    }

    public void Save(ConsentChoice choice)
    {
        Directory.CreateDirectory(dataFolder);
        var temporary = File + ".tmp";
        System.IO.File.WriteAllText(temporary, (choice == ConsentChoice.Agreed ? AgreedText : DeclinedText) + "\n");
        System.IO.File.Move(temporary, File, overwrite: true);
    }
}
