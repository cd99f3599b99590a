namespace Zapadnia.Engine.Core;

/// <summary>A colour with red, green, blue and alpha in 0..1.</summary>
public readonly record struct Rgba(float R, float G, float B, float A = 1f)
{
    /// <summary>Opaque white.</summary>
    public static readonly Rgba White = new(1f, 1f, 1f);

    /// <summary>Opaque black.</summary>
    public static readonly Rgba Black = new(0f, 0f, 0f);

    /// <summary>Fully transparent.</summary>
    public static readonly Rgba Transparent = new(0f, 0f, 0f, 0f);

    /// <summary>Builds a colour from a 0xRRGGBB value, as design tools write it.</summary>
    public static Rgba FromHex(uint rgb, float alpha = 1f) =>
        new(((rgb >> 16) & 0xFF) / 255f, ((rgb >> 8) & 0xFF) / 255f, (rgb & 0xFF) / 255f, alpha);

    /// <summary>The same colour at another alpha.</summary>
    public Rgba WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Channel by channel product: a tint applied to a colour.</summary>
    public Rgba Multiply(Rgba other) => new(R * other.R, G * other.G, B * other.B, A * other.A);
}
