namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.BC_CharDataChange)]
public sealed class PK_BC_CharDataChange : KaNetPacket
{
    public int EntityId;
    public float MoveSpeed;
    public float AttackSpeed;
    public float SpellHasteSpeed;

    public PK_BC_CharDataChange() : base(RuNetMsgType.BC_CharDataChange) { }

    public override void WriteByte(KaByteBuffer buffer)
    {
        buffer.WriteInt(EntityId);
        buffer.WriteFloat(MoveSpeed);
        buffer.WriteFloat(AttackSpeed);
        buffer.WriteFloat(SpellHasteSpeed);
    }

    public override void ReadByte(KaByteBuffer buffer)
    {
        EntityId = buffer.ReadInt();
        MoveSpeed = buffer.ReadFloat();
        AttackSpeed = buffer.ReadFloat();
        SpellHasteSpeed = buffer.ReadFloat();
    }
}
