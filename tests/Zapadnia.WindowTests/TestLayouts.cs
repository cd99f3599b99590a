using Zapadnia.Engine.Screens;
using Zapadnia.Screens;

namespace Zapadnia.WindowTests;

/// <summary>The screens a window test can ask the child process to show.</summary>
internal static class TestLayouts
{
    public static IScreenLayout ByName(string name) => name switch
    {
        "proof" => new ProofLayout(),
        "glyphs" => new GlyphSheet(),
        "save-notice" => new SaveNoticeScreen(),
        _ => throw new ArgumentException($"No test layout '{name}'.", nameof(name)),
    };
}
