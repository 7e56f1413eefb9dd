using System.Numerics;

namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.BC_DropItem)]
public sealed class PK_BC_DropItem : KaNetPacket
{
    public int DropItemEntityID;
    public int ItemId;
    public int DropNum;
    public Vector3 OriginPos;

    public PK_BC_DropItem() : base(RuNetMsgType.BC_DropItem) { }

    public override void WriteByte(KaByteBuffer buffer)
    {
        buffer.WriteInt(DropItemEntityID);
        buffer.WriteInt(ItemId);
        buffer.WriteInt(DropNum);
        buffer.WriteVector3(OriginPos);
    }

    public override void ReadByte(KaByteBuffer buffer)
    {
        DropItemEntityID = buffer.ReadInt();
        ItemId = buffer.ReadInt();
        DropNum = buffer.ReadInt();
        OriginPos = buffer.ReadVector3();
    }
}
