namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.BC_SkillStart)]
public sealed class PK_BC_SkillStart : KaNetPacket
{
    public int EntityId;
    public int SkillId;
    public int RuneId;
    public int AttackIndex;
    public float TotalCD;
    public float ConsumeValue;

    public PK_BC_SkillStart() : base(RuNetMsgType.BC_SkillStart) { }

    public override void Serialize(KaWire wire)
    {
        EntityId = wire.Int(EntityId);
        SkillId = wire.Int(SkillId);
        RuneId = wire.Int(RuneId);
        AttackIndex = wire.Int(AttackIndex);
        TotalCD = wire.Float(TotalCD);
        ConsumeValue = wire.Float(ConsumeValue);
    }
}
