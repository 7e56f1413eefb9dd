namespace Game.Core.Bag;

/// <summary>What the bag guide asks of the equipment bag: the equipment it waits for and whether any can be worn.</summary>
public partial class RuDataBag
{
    /// <summary>The equipments the bag guide points at.</summary>
    public static readonly int[] NeedEquipmentIds = [10213007, 10223007, 10233007];

    public const string BagCellName = "ItemBagTemplate";

    public bool IsContainNeedEquipment() => FirstNeedEquipment() >= 0;

    /// <summary>
    /// The name of the bag cell holding the first needed equipment: its position in the bag, which the bag panel
    /// keeps equal to its cell's row. Empty, with an error, without one.
    /// </summary>
    public string GetNeedEquipmentString()
    {
        int position = FirstNeedEquipment();
        if (position >= 0) return BagCellName + position.ToString(System.Globalization.CultureInfo.InvariantCulture);
        KaDebug.LogError("Never Get Here!!");
        return "";
    }

    private int FirstNeedEquipment() => _bagEquips.FindIndex(equip => Array.IndexOf(NeedEquipmentIds, equip.Tableid) >= 0);
}
