namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.CB_PlayerForbidSkill)]
public sealed class PK_CB_PlayerForbidSkill : KaNetPacket
{
    public int SkillId;

    public PK_CB_PlayerForbidSkill() : base(RuNetMsgType.CB_PlayerForbidSkill) { }

    public override void WriteByte(KaByteBuffer buffer)
    {
        buffer.WriteInt(SkillId);
    }

    public override void ReadByte(KaByteBuffer buffer)
    {
        SkillId = buffer.ReadInt();
    }
}
