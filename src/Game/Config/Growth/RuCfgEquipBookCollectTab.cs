using Game.Framework.Config;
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

    protected override bool ReadCell(string title, string cell)
    {
        switch (title)
        {
            case "id": Id = Int(cell); return true;
            case "collectValue": CollectValue = Range(cell); return true;
            case "powerUp": PowerUp = Int(cell); return true;
            case "promote": Promote = Float(cell); return true;
            case "nextId": NextId = Int(cell); return true;
            default: return false;
        }
    }

    private static List<int> Range(string cell)
    {
        var bounds = IntList(cell);
        return bounds.Count >= 2 ? bounds : throw RuCfgCells.Malformed(cell);
    }
}
