using System.Numerics;

namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.BC_CreateBreakableItem)]
public sealed class PK_BC_CreateBreakableItem : KaNetPacket
{
    public int EntityId;
    public int ConfigId;
    public Vector3 Pos;
    public Vector3 Rot;

    public PK_BC_CreateBreakableItem() : base(RuNetMsgType.BC_CreateBreakableItem) { }

    public override void WriteByte(KaByteBuffer buffer)
    {
        buffer.WriteInt(EntityId);
        buffer.WriteInt(ConfigId);
        buffer.WriteVector3(Pos);
        buffer.WriteVector3(Rot);
    }

    public override void ReadByte(KaByteBuffer buffer)
    {
        EntityId = buffer.ReadInt();
        ConfigId = buffer.ReadInt();
        Pos = buffer.ReadVector3();
        Rot = buffer.ReadVector3();
    }
}
