using SkiaSharp;

namespace Zapadnia.ArtBuilder.Core;

/// <summary>The studio's colours, shared by every picture.</summary>
internal static class Palette
{
    public static readonly SKColor Night = new(0x07, 0x0B, 0x1F);
    public static readonly SKColor Navy = new(0x10, 0x1A, 0x45);
    public static readonly SKColor Violet = new(0x3B, 0x1C, 0x6E);
    public static readonly SKColor Gold = new(0xF5, 0xC5, 0x42);
    public static readonly SKColor DarkGold = new(0xB8, 0x86, 0x0B);
    public static readonly SKColor PaleGold = new(0xFF, 0xEA, 0xA6);
    public static readonly SKColor WarmWhite = new(0xFF, 0xF6, 0xDC);
    public static readonly SKColor Panel = new(0x0B, 0x0F, 0x26);
    public static readonly SKColor PanelTop = new(0x1A, 0x21, 0x4E);
    public static readonly SKColor Cyan = new(0x7F, 0xE7, 0xFF);
    public static readonly SKColor Glass = new(0x06, 0x1A, 0x3A);
    public static readonly SKColor Red = new(0xE0, 0x44, 0x3E);
    public static readonly SKColor DarkRed = new(0x7A, 0x14, 0x18);
    public static readonly SKColor Green = new(0x3C, 0xC4, 0x6A);
    public static readonly SKColor DarkGreen = new(0x12, 0x5C, 0x32);
    public static readonly SKColor Steel = new(0x5A, 0x62, 0x80);
    public static readonly SKColor DarkSteel = new(0x22, 0x27, 0x3F);
    public static readonly SKColor Note = new(0x8F, 0xC8, 0x7E);
    public static readonly SKColor NoteDark = new(0x3E, 0x7A, 0x48);
    public static readonly SKColor Band = new(0xF2, 0xE6, 0xC4);
}
