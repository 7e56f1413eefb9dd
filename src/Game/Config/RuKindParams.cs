using Game.Framework.Config;

namespace Game.Config;

/// <summary>
/// The parameter cells that the battle code reads by position for a path, movement, timer or shape kind. A cell
/// with fewer numbers than its kind needs could never run, so the row is refused when it is read.
/// </summary>
internal static class RuKindParams
{
    public static void Require(string cell, int needed, string column, object kind)
    {
        int count;
        try
        {
            count = RuCellConvert.FloatList(cell).Count;
        }
        catch (KaConvertException ex)
        {
            throw new KaCfgCellException(column, cell, ex);
        }
        if (count < needed)
            throw new KaCfgCellException(column, cell, new FormatException($"{kind} needs {needed} numbers, the cell holds {count}"));
    }
}
