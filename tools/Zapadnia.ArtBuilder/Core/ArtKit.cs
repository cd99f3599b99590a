namespace Zapadnia.ArtBuilder.Core;

/// <summary>What the painting code draws with besides shapes: the icon set and the shipped fonts.</summary>
internal sealed record ArtKit(IconSet Icons, Typefaces Fonts);
