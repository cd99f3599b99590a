using SkiaSharp;

namespace Zapadnia.ArtBuilder.Core;

/// <summary>The colours of one kind of glossy body: its fill from top to bottom and its rim from light to dark.</summary>
internal sealed record Tone(SKColor Top, SKColor Bottom, SKColor RimLight, SKColor RimDark)
{
    public static readonly Tone DarkPanel = new(Palette.PanelTop, Palette.Panel, Palette.PaleGold, Palette.DarkGold);
    public static readonly Tone Gold = new(new SKColor(0xFF, 0xD9, 0x66), new SKColor(0xC8, 0x8A, 0x10), Palette.WarmWhite, new SKColor(0x7A, 0x52, 0x04));
    // Deep enough that white lettering on it keeps 4.5:1 even under the gloss.
    public static readonly Tone Green = new(new SKColor(0x19, 0x74, 0x3C), new SKColor(0x0A, 0x44, 0x24), new SKColor(0x9A, 0xF0, 0xB4), new SKColor(0x05, 0x2C, 0x16));
    public static readonly Tone Grey = new(new SKColor(0x4A, 0x50, 0x6A), new SKColor(0x24, 0x28, 0x3C), new SKColor(0xA8, 0xAE, 0xC6), new SKColor(0x14, 0x17, 0x26));
    public static readonly Tone Red = new(new SKColor(0xE8, 0x55, 0x4C), new SKColor(0x8A, 0x18, 0x1C), new SKColor(0xFF, 0xC4, 0xB8), new SKColor(0x4A, 0x08, 0x0C));
    public static readonly Tone Violet = new(new SKColor(0x5A, 0x2E, 0x9E), new SKColor(0x22, 0x10, 0x4A), Palette.PaleGold, Palette.DarkGold);
}
