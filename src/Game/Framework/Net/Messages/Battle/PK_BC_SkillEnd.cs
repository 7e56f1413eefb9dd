namespace Game.Framework.Net.Messages.Battle;

[KaNetMsgPortal(RuNetMsgType.BC_SkillEnd)]
public sealed class PK_BC_SkillEnd : KaNetPacket
{
    public int EntityId;
    public int SkillId;
    public bool IsInterrupt;

    public PK_BC_SkillEnd() : base(RuNetMsgType.BC_SkillEnd) { }

    public override void Serialize(KaWire wire)
    {
        EntityId = wire.Int(EntityId);
        SkillId = wire.Int(SkillId);
        IsInterrupt = wire.Bool(IsInterrupt);
    }
}
