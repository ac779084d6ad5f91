/*
 * Scales each picture into a cell of fixed width, filling rows from the left, and returns the
 * sheet as PNG bytes.
 */
using SkiaSharp;

namespace Tumblecat.Dev;

/// <summary>Lays pictures side by side, in rows.</summary>
public static class ContactSheet
{
    const int CellWidth = 512, Gap = 4;

    public static byte[] Png(IReadOnlyList<string> files, int columns)
    {
        // Rows are rounded up: 7 files in 3 columns give (7 + 2) / 3 = 3.
        var (cellHeight, rows) = (CellWidth * Display.Height / Display.Width, (files.Count + columns - 1) / columns);
        // Gaps lie only between cells, so 3 columns are 3 * 516 - 4 = 1544 pixels wide.
        using var sheet = SKSurface.Create(new SKImageInfo(columns * (CellWidth + Gap) - Gap, rows * (cellHeight + Gap) - Gap));
        sheet.Canvas.Clear(SKColors.White);
        foreach (var (index, file) in files.Index())
        {
            using var picture = SKImage.FromEncodedData(file);
            var (row, column) = Math.DivRem(index, columns);
            var cell = SKRect.Create(column * (CellWidth + Gap), row * (cellHeight + Gap), CellWidth, cellHeight);
            sheet.Canvas.DrawImage(picture, cell, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        }
        using var image = sheet.Snapshot();
        using var png = image.Encode();
        return png.ToArray();
    }
}
