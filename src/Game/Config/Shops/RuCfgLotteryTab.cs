/*
 * Maps the column titles of a draw row to the properties they fill. Columns hands out the static
 * ColumnReaders table, whose entries each take the row and a cell, convert the cell and store the
 * result in that row. A new column therefore needs both a property and an entry in the table.
 */
using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>One draw: its ticket, the costs of one and ten draws, the free draws and the previewed items.</summary>
public sealed class RuCfgLotteryTab : KaCfgTab
{
    public string? Name { get; private set; }
    public int NeedTicketID { get; private set; }
    public int NeedTicketNum { get; private set; }
    public int CostID { get; private set; }
    /// <summary>Gold for the gold draw, tickets for the diamond draw.</summary>
    public int OneCostNum { get; private set; }
    public int TenCostNum { get; private set; }
    public int FreeTimeInterval { get; private set; }
    public int FreeMaxTimes { get; private set; }
    public string? Info { get; private set; }
    /// <summary>
    /// Filled from the ShowItem column as plain numbers; null when that column is not read.
    /// </summary>
    public IReadOnlyList<int>? PreviewItemList { get; private set; }

    protected override KaCfgColumns Columns => ColumnReaders;

    /// <summary>
    /// The readers get the row as an argument and capture nothing, so one table serves all rows.
    /// </summary>
    private static readonly KaCfgColumns<RuCfgLotteryTab> ColumnReaders = new()
    {
        { "id", (t, c) => t.Id = Int(c) },
        { "name", (t, c) => t.Name = c.ToString() },
        { "needTicketID", (t, c) => t.NeedTicketID = Int(c) },
        { "needTicketNum", (t, c) => t.NeedTicketNum = NonNegative<int>(c) },
        { "costId", (t, c) => t.CostID = Int(c) },
        { "oneCostNum", (t, c) => t.OneCostNum = NonNegative<int>(c) },
        { "tenCostNum", (t, c) => t.TenCostNum = NonNegative<int>(c) },
        { "freeTimeInterval", (t, c) => t.FreeTimeInterval = Int(c) },
        { "freeMaxTimes", (t, c) => t.FreeMaxTimes = Int(c) },
        { "info", (t, c) => t.Info = c.ToString() },
        { "ShowItem", (t, c) => t.PreviewItemList = IntList(c) },
    };
}
