using Game.Framework.Config;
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
    public IReadOnlyList<int>? PreviewItemList { get; private set; }

    protected override bool ReadCell(string title, string cell)
    {
        switch (title)
        {
            case "id": Id = Int(cell); return true;
            case "name": Name = cell; return true;
            case "needTicketID": NeedTicketID = Int(cell); return true;
            case "needTicketNum": NeedTicketNum = Int(cell); return true;
            case "costId": CostID = Int(cell); return true;
            case "oneCostNum": OneCostNum = Int(cell); return true;
            case "tenCostNum": TenCostNum = Int(cell); return true;
            case "freeTimeInterval": FreeTimeInterval = Int(cell); return true;
            case "freeMaxTimes": FreeMaxTimes = Int(cell); return true;
            case "info": Info = cell; return true;
            case "ShowItem": PreviewItemList = IntList(cell); return true;
            default: return false;
        }
    }
}
