namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.CB_PlayerUseSkill)]
public sealed class PK_CB_PlayerUseSkill : KaNetPacket
{
    public int SkillId;
    public sbyte OperateType;
    public int OperateParam0;

    public PK_CB_PlayerUseSkill() : base(RuNetMsgType.CB_PlayerUseSkill) { }

    public override void Serialize(KaWire wire)
    {
        SkillId = wire.Int(SkillId);
        OperateType = wire.Sbyte(OperateType);
        OperateParam0 = wire.Int(OperateParam0);
    }
}
