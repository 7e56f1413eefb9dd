namespace Game.Scene.Battle.Messages;

/// <summary>Items the logic server has the battle show as drops from one place.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_ShowDropItemModel)]
[KaWireRecord]
public sealed partial class PK_SC_ShowDropItemModel() : KaNetReply(RuNetMsgType.SC_ShowDropItemModel)
{
    /// <summary>An item and its count; an id of 0 or less is an empty slot.</summary>
    [KaWireRecord]
    public sealed partial class ItemInfo : RuNetBase
    {
        public int DropTID { get; set; }
        public int ItemNum { get; set; }
    }

    public float PostionX;
    public float PostionY;
    public float PostionZ;
    [KaWireLengthOf(nameof(DropItemList))]
    public int DropItemListLen;
    public ItemInfo[] DropItemList = [];
}
