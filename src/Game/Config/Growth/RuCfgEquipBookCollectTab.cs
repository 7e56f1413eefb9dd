using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>One collection stage: the range of the total it covers and what it adds.</summary>
public sealed class RuCfgEquipBookCollectTab : KaCfgTab
{
    /// <summary>The low and the high bound, both included; a cell of fewer than two numbers is a data error.</summary>
    public IReadOnlyList<int>? CollectValue { get; private set; }
    public int PowerUp { get; private set; }
    /// <summary>The rate that raises the worn equipment's attributes.</summary>
    public float Promote { get; private set; }
    /// <summary>0 for the last stage.</summary>
    public int NextId { get; private set; }

    // A stage without a range covers no total.
    internal bool Holds(int total) => CollectValue is [var low, var high, ..] && low <= total && total <= high;

    protected override KaCfgColumns Columns => ColumnReaders;

    private static readonly KaCfgColumns<RuCfgEquipBookCollectTab> ColumnReaders = new()
    {
        { "id", (t, c) => t.Id = Int(c) },
        { "collectValue", (t, c) => t.CollectValue = Range(c.ToString()) },
        { "powerUp", (t, c) => t.PowerUp = Int(c) },
        { "promote", (t, c) => t.Promote = Float(c) },
        { "nextId", (t, c) => t.NextId = Int(c) },
    };

    private static List<int> Range(string cell)
    {
        var bounds = IntList(cell);
        return bounds.Count >= 2 ? bounds : throw RuCfgCells.Malformed(cell);
    }
}
