namespace Game.Features.Equipment;

/// <summary>Catalogue grids lay cells in lines of four; a group takes whole lines.</summary>
public static class RuCellLines
{
    public const int CellsPerLine = 4;

    /// <summary>A count rounded up to whole lines of four cells; 0 stays 0.</summary>
    public static int CheckGridNum(int count) => count % CellsPerLine == 0 ? count : count - count % CellsPerLine + CellsPerLine;
}
