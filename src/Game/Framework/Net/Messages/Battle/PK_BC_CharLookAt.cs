using System.Numerics;

namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.BC_CharLookAt)]
public sealed class PK_BC_CharLookAt : KaNetPacket
{
    public int EntityID;
    public bool IsForced;
    public Vector3 Direction;

    public PK_BC_CharLookAt() : base(RuNetMsgType.BC_CharLookAt) { }

    public override void WriteByte(KaByteBuffer buffer)
    {
        buffer.WriteInt(EntityID);
        buffer.WriteBool(IsForced);
        buffer.WriteVector3(Direction);
    }

    public override void ReadByte(KaByteBuffer buffer)
    {
        EntityID = buffer.ReadInt();
        IsForced = buffer.ReadBool();
        Direction = buffer.ReadVector3();
    }
}
