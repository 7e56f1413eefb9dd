namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.CB_PlayerUseSkill)]
public sealed class PK_CB_PlayerUseSkill : KaNetPacket
{
    public int SkillId;
    public sbyte OperateType;
    public int OperateParam0;

    public PK_CB_PlayerUseSkill() : base(RuNetMsgType.CB_PlayerUseSkill) { }

    public override void WriteByte(KaByteBuffer buffer)
    {
        buffer.WriteInt(SkillId);
        buffer.WriteSbyte(OperateType);
        buffer.WriteInt(OperateParam0);
    }

    public override void ReadByte(KaByteBuffer buffer)
    {
        SkillId = buffer.ReadInt();
        OperateType = buffer.ReadSbyte();
        OperateParam0 = buffer.ReadInt();
    }
}
