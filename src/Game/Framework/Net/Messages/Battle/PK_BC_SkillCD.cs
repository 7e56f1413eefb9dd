namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.BC_SkillCD)]
public sealed class PK_BC_SkillCD : KaNetPacket
{
    public int EntityId;
    public int SkillId;
    public float CurCD;

    public PK_BC_SkillCD() : base(RuNetMsgType.BC_SkillCD) { }

    public override void Serialize(KaWire wire)
    {
        EntityId = wire.Int(EntityId);
        SkillId = wire.Int(SkillId);
        CurCD = wire.Float(CurCD);
    }
}
