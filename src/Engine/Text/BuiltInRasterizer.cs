namespace Engine.Text;

/// <summary>
/// The engine's own font, which needs no file: printable ASCII from <see cref="BuiltInGlyphs"/>, a size being ten grid
/// cells (one above the capitals, seven for them, two below the baseline). Each pixel's coverage is the share of it
/// the inked cells cover, so a size that is a multiple of ten draws whole crisp cells and any other is smoothed evenly.
/// What must be read when every font file is damaged is drawn in it.
/// </summary>
public sealed class BuiltInRasterizer : IGlyphRasterizer
{
    private const int CellsPerSize = BuiltInGlyphs.CapRows + BuiltInGlyphs.DescentRows + 1;

    // Parsed once: the rows never change.
    private static readonly bool[][,] Cells = Parse();

    public FontMetrics GetMetrics(int pixelSize)
    {
        float cell = CellOf(pixelSize);
        return new FontMetrics((1 + BuiltInGlyphs.CapRows) * cell, BuiltInGlyphs.DescentRows * cell, pixelSize * 1.25f);
    }

    public bool TryMeasure(int codepoint, int pixelSize, out float advance)
    {
        advance = 0f;
        if (!BuiltInGlyphs.Has(codepoint)) return false;
        advance = AdvanceOf(Cells[codepoint - BuiltInGlyphs.First], CellOf(pixelSize));
        return true;
    }

    public bool TryRasterize(int codepoint, int pixelSize, out GlyphBitmap bitmap)
    {
        bitmap = null!;
        if (!BuiltInGlyphs.Has(codepoint)) return false;
        var cells = Cells[codepoint - BuiltInGlyphs.First];
        float cell = CellOf(pixelSize);
        int columns = cells.GetLength(1), rows = cells.GetLength(0);
        bool inked = false;
        foreach (bool c in cells) inked |= c;
        int width = inked ? (int)MathF.Ceiling(columns * cell) : 0, height = inked ? (int)MathF.Ceiling(rows * cell) : 0;
        var coverage = new byte[width * height];
        for (int y = 0; y < height; y++)
            for (int x = 0; x < width; x++)
                coverage[y * width + x] = Coverage(cells, x, y, cell);
        bitmap = new GlyphBitmap(width, height, 0, (int)MathF.Round(cell), AdvanceOf(cells, cell), coverage);
        return true;
    }

    public float GetKerning(int left, int right, int pixelSize) => 0f;

    private static float CellOf(int pixelSize) => Font.ClampSize(pixelSize) / (float)CellsPerSize;

    // Whole pixels, so that glyphs stand on the pixel grid as their cells do.
    private static float AdvanceOf(bool[,] cells, float cell) => MathF.Max(1f, MathF.Round((cells.GetLength(1) + 1) * cell));

    // The share of pixel (x, y) that inked cells cover: the pixel spans [x, x + 1) and cell c spans [c, c + 1) * cell.
    private static byte Coverage(bool[,] cells, int x, int y, float cell)
    {
        float covered = 0f;
        float left = x / cell, right = (x + 1) / cell, top = y / cell, bottom = (y + 1) / cell;
        for (int row = (int)top; row < Math.Min(cells.GetLength(0), (int)MathF.Ceiling(bottom)); row++)
        {
            float along = MathF.Min(row + 1, bottom) - MathF.Max(row, top);
            for (int column = (int)left; column < Math.Min(cells.GetLength(1), (int)MathF.Ceiling(right)); column++)
                if (cells[row, column]) covered += along * (MathF.Min(column + 1, right) - MathF.Max(column, left));
        }
        return (byte)Math.Clamp((int)MathF.Round(covered * cell * cell * 255f), 0, 255);
    }

    private static bool[][,] Parse()
    {
        var glyphs = new bool[BuiltInGlyphs.Last - BuiltInGlyphs.First + 1][,];
        for (int c = BuiltInGlyphs.First; c <= BuiltInGlyphs.Last; c++)
        {
            var rows = BuiltInGlyphs.RowsOf(c);
            var cells = new bool[rows.Length, rows[0].Length];
            for (int y = 0; y < rows.Length; y++)
                for (int x = 0; x < rows[y].Length && x < cells.GetLength(1); x++)
                    cells[y, x] = rows[y][x] == '#';
            glyphs[c - BuiltInGlyphs.First] = cells;
        }
        return glyphs;
    }
}
