namespace Game.Features.Partner;

/// <summary>A skill's new level row and the partner's new fight power.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_LevelUpPartnerSkill)]
public sealed class PK_SC_LevelUpPartnerSkill : KaNetReply
{
    public PK_SC_LevelUpPartnerSkill() : base(RuNetMsgType.SC_LevelUpPartnerSkill) { }

    public int PartnerSkillLevelId { get; set; }
    public int FightPower { get; set; }

    public override void Serialize(KaWire wire)
    {
        base.Serialize(wire);
        PartnerSkillLevelId = wire.Int(PartnerSkillLevelId);
        FightPower = wire.Int(FightPower);
    }
}
