namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.BC_PlaySkillAnim)]
public sealed class PK_BC_PlaySkillAnim : KaNetPacket
{
    public const int AnimBytes = 50;

    public int EntityId;
    public int SkillId;
    public string Anim = string.Empty;

    public PK_BC_PlaySkillAnim() : base(RuNetMsgType.BC_PlaySkillAnim) { }

    public override void Serialize(KaWire wire)
    {
        EntityId = wire.Int(EntityId);
        SkillId = wire.Int(SkillId);
        Anim = wire.String(Anim, AnimBytes);
    }
}
