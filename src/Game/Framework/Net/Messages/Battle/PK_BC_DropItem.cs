namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.BC_DropItem)]
public sealed class PK_BC_DropItem : KaNetPacket
{
    public int DropItemEntityID;
    public int ItemId;
    public int DropNum;
    public Vector3 OriginPos;

    public PK_BC_DropItem() : base(RuNetMsgType.BC_DropItem) { }

    public override void Serialize(KaWire wire)
    {
        DropItemEntityID = wire.Int(DropItemEntityID);
        ItemId = wire.Int(ItemId);
        DropNum = wire.Int(DropNum);
        OriginPos = wire.Vector3(OriginPos);
    }
}
