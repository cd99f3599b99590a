using SkiaSharp;
using Zapadnia.ArtBuilder.Tests.Support;

namespace Zapadnia.ArtBuilder.Tests;

/// <summary>Every face the game registers is shipped, licensed, and has every Polish letter.</summary>
public class FontTests
{
    private const string PolishLetters = "ĄĆĘŁŃÓŚŹŻąćęłńóśźż";

    [Fact]
    public void EveryRegisteredFaceHasEveryPolishLetter()
    {
        var faces = GameInfo.Fonts(Repository.Content);
        Assert.Contains("display", faces.Keys);
        foreach (var (name, file) in faces)
        {
            using var typeface = SKTypeface.FromFile(file);
            Assert.True(typeface is not null, $"{name}: {file} missing or unreadable");
            using var font = new SKFont(typeface);
            var missing = PolishLetters.Where(letter => !font.ContainsGlyphs(letter.ToString())).ToArray();
            Assert.True(missing.Length == 0, $"{name} lacks {new string(missing)}");
        }
    }

    [Fact]
    public void EveryShippedFontFamilyHasItsLicence()
    {
        var folder = Path.Combine(Repository.Content, "fonts");
        Assert.Contains("Open Font License", File.ReadAllText(Path.Combine(folder, "OFL.txt")), StringComparison.Ordinal);
        Assert.Contains("Montserrat", File.ReadAllText(Path.Combine(folder, "Montserrat-OFL.txt")), StringComparison.Ordinal);
    }
}
