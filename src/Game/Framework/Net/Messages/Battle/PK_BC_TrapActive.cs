namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.BC_TrapActive)]
public sealed class PK_BC_TrapActive : KaNetPacket
{
    public int EntityId;

    public PK_BC_TrapActive() : base(RuNetMsgType.BC_TrapActive) { }

    public override void WriteByte(KaByteBuffer buffer)
    {
        buffer.WriteInt(EntityId);
    }

    public override void ReadByte(KaByteBuffer buffer)
    {
        EntityId = buffer.ReadInt();
    }
}
