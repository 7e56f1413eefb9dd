using Game.Config;
using Game.Framework;
using Game.Framework.Net.Records;

namespace Game.Features.Bag;

/// <summary>What the bag guide asks of the equipment bag: the equipment it waits for and whether any can be worn.</summary>
public partial class RuDataBag
{
    /// <summary>The equipments the bag guide points at.</summary>
    public static readonly int[] NeedEquipmentIds = [10213007, 10223007, 10233007];

    public const string BagCellName = "ItemBagTemplate";

    public bool IsContainNeedEquipment() => FirstNeedEquipment() is not null;

    /// <summary>The name of the bag cell holding the first needed equipment; empty without one.</summary>
    public string GetNeedEquipmentString() =>
        FirstNeedEquipment() is { } equip ? BagCellName + equip.Bagindex.ToString(System.Globalization.CultureInfo.InvariantCulture) : "";

    private RuNetstEquipsInfo? FirstNeedEquipment()
    {
        foreach (var equip in BagEquips)
            if (Array.IndexOf(NeedEquipmentIds, equip.Tableid) >= 0) return equip;
        return null;
    }
}
