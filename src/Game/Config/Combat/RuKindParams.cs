namespace Game.Config;

/// <summary>
/// The parameter cells that the battle code reads by position for a path, movement, timer or shape kind. A cell
/// with fewer numbers than its kind needs could never run, so the row is refused when it is read.
/// </summary>
internal static class RuKindParams
{
    /// <summary>The cell's numbers, which the row may keep so nothing reads the cell again.</summary>
    public static List<float> Require(string cell, int needed, string column, object kind)
    {
        List<float> numbers;
        try
        {
            numbers = RuCellConvert.FloatList(cell);
        }
        catch (KaConvertException ex)
        {
            throw new KaCfgCellException(column, cell, ex);
        }
        if (numbers.Count < needed)
            throw new KaCfgCellException(column, cell, new FormatException($"{kind} needs {needed} numbers, the cell holds {numbers.Count}"));
        return numbers;
    }
}
