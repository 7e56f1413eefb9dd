using Game.Framework.Net;
using Game.Framework.Net.Records;

namespace Game.Scene.Battle.Messages;

/// <summary>Items the logic server has the battle show as drops from one place.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_ShowDropItemModel)]
public sealed class PK_SC_ShowDropItemModel() : KaNetReply(RuNetMsgType.SC_ShowDropItemModel)
{
    /// <summary>An item and its count; an id of 0 or less is an empty slot.</summary>
    public sealed class ItemInfo : RuNetBase
    {
        public int DropTID { get; set; }
        public int ItemNum { get; set; }

        public override void Serialize(KaWire wire)
        {
            DropTID = wire.Int(DropTID);
            ItemNum = wire.Int(ItemNum);
        }
    }

    public float PostionX;
    public float PostionY;
    public float PostionZ;
    public int DropItemListLen;
    public ItemInfo[] DropItemList = [];

    public override void Serialize(KaWire wire)
    {
        base.Serialize(wire);
        PostionX = wire.Float(PostionX);
        PostionY = wire.Float(PostionY);
        PostionZ = wire.Float(PostionZ);
        DropItemList = wire.List(DropItemList);
        DropItemListLen = DropItemList.Length;
    }
}
