namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.BC_AttackResult)]
public sealed class PK_BC_AttackResult : KaNetPacket
{
    public int EntityId;
    public byte Result;

    public PK_BC_AttackResult() : base(RuNetMsgType.BC_AttackResult) { }

    public override void WriteByte(KaByteBuffer buffer)
    {
        buffer.WriteInt(EntityId);
        buffer.WriteByte(Result);
    }

    public override void ReadByte(KaByteBuffer buffer)
    {
        EntityId = buffer.ReadInt();
        Result = buffer.ReadByte();
    }
}
