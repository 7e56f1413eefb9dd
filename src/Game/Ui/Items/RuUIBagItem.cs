using Game.Core.Bag;

namespace Game.Ui.Items;

/// <summary>A cell filled from a position of the hero's bag; the caller passes the count to show.</summary>
public class RuUIBagItem : RuUIItem
{
    public RuUIBagItem(GameObject? go, bool isShowEffect, bool isResetSpiterSize, bool isKeepNumPos) : base(go, isShowEffect, isResetSpiterSize, isKeepNumPos)
    {
        ItemGUID = 0;
    }

    public int BagIndex { get; protected set; }
    public RuItemBagType BagType { get; protected set; }

    /// <summary>The instance id of the piece of equipment shown; 0 for anything else.</summary>
    public long ItemGUID { get; protected set; }

    protected static RuDataBag? Bag => KaGameServices.Data<RuDataBag>();

    /// <summary>With bag type None the index is an item table id. A position that holds nothing leaves the cell as it was.</summary>
    public void FillData(int bagIndex, RuItemBagType bagType, int num)
    {
        switch (bagType)
        {
            case RuItemBagType.Equip or RuItemBagType.EquipBox:
                if (Bag?.GetBagEquip(bagIndex, bagType) is not { } equip) return;
                Set(equip.Tableid, bagIndex, bagType, equip.Itemguid, equip.Level, equip.AttrGroup);
                break;
            case RuItemBagType.None:
                Set(bagIndex, bagIndex, bagType, 0, 1, 1);
                break;
            default:
                if (Bag?.GetBagItem(bagIndex, bagType) is not { } stack) return;
                // A reused cell must not keep the instance, level and group of the piece of equipment it showed before.
                Set(stack.Tableid, bagIndex, bagType, 0, 1, 1);
                break;
        }
        ItemNum = num;
        FillData(ItemId, num, ItemLevel, ItemAttrLevel, false, false, false);
    }

    private void Set(int itemId, int bagIndex, RuItemBagType bagType, long guid, int level, int attrLevel)
    {
        ItemId = itemId;
        BagIndex = bagIndex;
        BagType = bagType;
        ItemGUID = guid;
        ItemLevel = level;
        ItemAttrLevel = attrLevel;
    }
}
