namespace Zapadnia.Engine.Rendering;

/// <summary>
/// Cuts a picture into nine pieces so that its rim keeps its size while the middle stretches: corners keep
/// both sizes, edges one, the middle none. When the box is smaller than two rims, the rims shrink evenly
/// to half the box each. A border of 0 is one piece: the picture stretched over the box.
/// </summary>
public static class NineSlice
{
    /// <summary>At most this many pieces.</summary>
    public const int MaxCells = 9;

    /// <summary>
    /// Fills <paramref name="cells"/> and returns how many pieces there are.
    /// <paramref name="border"/> is the rim in picture pixels; <paramref name="pixelsPerTexelX"/> and
    /// <paramref name="pixelsPerTexelY"/> say how large one picture pixel of the rim is drawn.
    /// </summary>
    public static int Cut(int pictureWidth, int pictureHeight, float border, float boxWidth, float boxHeight,
        float pixelsPerTexelX, float pixelsPerTexelY, Span<SliceCell> cells)
    {
        if (boxWidth <= 0f || boxHeight <= 0f || pictureWidth <= 0 || pictureHeight <= 0) return 0;
        // At least one picture pixel stays in the middle, or there would be nothing to stretch over the box.
        var sourceX = Math.Clamp(border, 0f, Math.Max(0f, (pictureWidth - 1) / 2f));
        var sourceY = Math.Clamp(border, 0f, Math.Max(0f, (pictureHeight - 1) / 2f));
        var rimX = Math.Min(sourceX * Math.Abs(pixelsPerTexelX), boxWidth / 2f);
        var rimY = Math.Min(sourceY * Math.Abs(pixelsPerTexelY), boxHeight / 2f);
        Span<float> sx = [0f, sourceX, pictureWidth - sourceX, pictureWidth];
        Span<float> sy = [0f, sourceY, pictureHeight - sourceY, pictureHeight];
        Span<float> dx = [0f, rimX, boxWidth - rimX, boxWidth];
        Span<float> dy = [0f, rimY, boxHeight - rimY, boxHeight];
        var count = 0;
        for (var row = 0; row < 3; row++)
        for (var column = 0; column < 3; column++)
        {
            var sourceWidth = sx[column + 1] - sx[column];
            var sourceHeight = sy[row + 1] - sy[row];
            var width = dx[column + 1] - dx[column];
            var height = dy[row + 1] - dy[row];
            if (sourceWidth <= 0f || sourceHeight <= 0f || width <= 0f || height <= 0f) continue;
            cells[count++] = new SliceCell(sx[column], sy[row], sourceWidth, sourceHeight, dx[column], dy[row], width, height);
        }
        return count;
    }
}
