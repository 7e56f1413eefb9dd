using Game.Features.Atronach;
using Game.Framework.Config;
using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>One collection stage: reached when the active atronachs of its type hold enough birth levels together.</summary>
public sealed class RuCfgAtronachCollectionTab : KaCfgTab
{
    public RuAtronachType Type;
    /// <summary>Sum of the birth levels of the type's active atronachs that reaches the stage.</summary>
    public int BirthLimite;
    public Dictionary<RuCharJob, AtronachAttrWrapper> AtronachAttrDic = new();

    public int PowerUp { get; private set; }

    public void ParseAATValue(string str, bool isAAT) => AtronachAttrWrapper.MergeInto(AtronachAttrDic, str, isAAT);

    protected override bool ReadCell(string title, string cell)
    {
        switch (title)
        {
            case "id": Id = Int(cell); return true;
            case "condition": BirthLimite = Int(cell); return true;
            case "type": Type = Enum<RuAtronachType>(cell); return true;
            case "upgradeAttribute": ParseAATValue(cell, true); return true;
            case "upgradeValue": ParseAATValue(cell, false); return true;
            case "powerUp": PowerUp = Int(cell); return true;
            default: return false;
        }
    }
}
