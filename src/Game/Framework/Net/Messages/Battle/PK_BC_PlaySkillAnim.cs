namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.BC_PlaySkillAnim)]
public sealed class PK_BC_PlaySkillAnim : KaNetPacket
{
    public const int AnimBytes = 50;

    public int EntityId;
    public int SkillId;
    public string Anim = string.Empty;

    public PK_BC_PlaySkillAnim() : base(RuNetMsgType.BC_PlaySkillAnim) { }

    public override void WriteByte(KaByteBuffer buffer)
    {
        buffer.WriteInt(EntityId);
        buffer.WriteInt(SkillId);
        buffer.WriteUTF(Anim, AnimBytes);
    }

    public override void ReadByte(KaByteBuffer buffer)
    {
        EntityId = buffer.ReadInt();
        SkillId = buffer.ReadInt();
        Anim = buffer.ReadUTF(AnimBytes);
    }
}
