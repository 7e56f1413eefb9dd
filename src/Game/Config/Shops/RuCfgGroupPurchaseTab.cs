using Game.Framework.Config;
using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>One group-purchase stage: box i uses entry i of the player counts, gift ids and box sprites.</summary>
public sealed class RuCfgGroupPurchaseTab : KaCfgTab
{
    /// <summary>Charge count the hero must reach to take part.</summary>
    public int Consume { get; private set; }
    public string? TitleShow { get; private set; }
    /// <summary>First-charging players at which each box opens; one entry per box.</summary>
    public IReadOnlyList<int>? NeedPeople { get; private set; }
    public IReadOnlyList<string>? CloseBoxName { get; private set; }
    public IReadOnlyList<string>? OpenedBoxName { get; private set; }
    /// <summary>The group-purchase gift bag behind each box.</summary>
    public IReadOnlyList<int>? GiftBagId { get; private set; }

    protected override bool ReadCell(string title, string cell)
    {
        switch (title)
        {
            case "id": Id = Int(cell); return true;
            case "consume": Consume = Int(cell); return true;
            case "label": TitleShow = cell; return true;
            case "conditionNumber": NeedPeople = IntList(cell); return true;
            case "chest": CloseBoxName = TextList(cell, ';'); return true;
            case "openChest": OpenedBoxName = TextList(cell, ';'); return true;
            case "Reward": GiftBagId = IntList(cell, ';'); return true;
            default: return false;
        }
    }
}
