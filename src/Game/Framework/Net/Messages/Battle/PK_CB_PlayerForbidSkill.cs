namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.CB_PlayerForbidSkill)]
public sealed class PK_CB_PlayerForbidSkill : KaNetPacket
{
    public int SkillId;

    public PK_CB_PlayerForbidSkill() : base(RuNetMsgType.CB_PlayerForbidSkill) { }

    public override void Serialize(KaWire wire) => SkillId = wire.Int(SkillId);
}
