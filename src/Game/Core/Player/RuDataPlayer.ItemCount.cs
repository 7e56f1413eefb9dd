namespace Game.Core.Player;

// How many of an item the hero holds: currencies kept here, equipment, scrolls and stacks kept by the bag.
public sealed partial class RuDataPlayer
{
    /// <summary>The held count of any item id; 0, logged, for an id the item table lacks.</summary>
    public long GetItemNum(int itemId)
    {
        if (Table<RuCfgItem>()?.TryGetTab(itemId) is not { } row)
        {
            KaDebug.LogWarning("Item {0} has no row in the item table; the hero holds none", itemId);
            return 0;
        }
        var bag = Bag();
        switch (row.ItemBagTypeV)
        {
            case RuItemBagType.Reel:
                return bag?.CurRoleReels.Contains(itemId) == true ? 1 : 0;
            case RuItemBagType.Equip:
                return bag?.BagEquips.Count(e => e.Tableid == itemId) ?? 0;
            case RuItemBagType.EquipBox:
                return bag?.MainFuncRoleEquips.Count(e => e != null && e.Tableid == itemId) ?? 0;
            case RuItemBagType.None:
                return CurrencyNum(itemId);
            default:
                return bag?.GetItemTotal(itemId) ?? 0;
        }
    }

    private long CurrencyNum(int itemId) => itemId switch
    {
        RuDefine.AuctionId => AcutionGold,
        RuDefine.GoldTableID => Gold,
        102 => BindDiamond,
        103 => Diamond,
        RuDefine.ExpTableID => Exp,
        109 => SecretGold,
        110 => WarGold,
        111 => PartnerGold,
        _ => 0,
    };
}
