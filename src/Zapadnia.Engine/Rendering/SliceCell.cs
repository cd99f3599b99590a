namespace Zapadnia.Engine.Rendering;

/// <summary>
/// One piece of a nine-sliced picture: the part of the picture (texels, origin top-left) and where it goes
/// in the drawn box (pixels from the box's top-left corner).
/// </summary>
public readonly record struct SliceCell(float SourceX, float SourceY, float SourceWidth, float SourceHeight,
    float X, float Y, float Width, float Height);
