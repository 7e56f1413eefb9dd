using System.Numerics;

namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.BC_ForceSetPosition)]
public sealed class PK_BC_ForceSetPosition : KaNetPacket
{
    public int EntityId;
    public Vector3 Pos;

    public PK_BC_ForceSetPosition() : base(RuNetMsgType.BC_ForceSetPosition) { }

    public override void WriteByte(KaByteBuffer buffer)
    {
        buffer.WriteInt(EntityId);
        buffer.WriteVector3(Pos);
    }

    public override void ReadByte(KaByteBuffer buffer)
    {
        EntityId = buffer.ReadInt();
        Pos = buffer.ReadVector3();
    }
}
