using Zapadnia.Engine.Core;

namespace Zapadnia.Screens;

/// <summary>The studio's colours.</summary>
public static class Palette
{
    public static readonly Rgba Night = Rgba.FromHex(0x070B1F);
    public static readonly Rgba Studio = Rgba.FromHex(0x101A45);
    public static readonly Rgba StudioLight = Rgba.FromHex(0x1E2E72);
    public static readonly Rgba Gold = Rgba.FromHex(0xF5C542);
    public static readonly Rgba GoldDark = Rgba.FromHex(0xB8860B);

    /// <summary>Gold dark enough to read on cream (money on the money cloud).</summary>
    public static readonly Rgba GoldInk = Rgba.FromHex(0x7A5200);
    public static readonly Rgba Money = Rgba.FromHex(0x3FA34D);
    public static readonly Rgba Ink = Rgba.FromHex(0x0B0F26);
    public static readonly Rgba Cream = Rgba.FromHex(0xFFF6DC);
}
