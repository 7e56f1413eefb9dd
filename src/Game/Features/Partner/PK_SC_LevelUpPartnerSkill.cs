namespace Game.Features.Partner;

/// <summary>A skill's new level row and the partner's new fight power.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_LevelUpPartnerSkill)]
[KaWireRecord]
public sealed partial class PK_SC_LevelUpPartnerSkill : KaNetReply
{
    public PK_SC_LevelUpPartnerSkill() : base(RuNetMsgType.SC_LevelUpPartnerSkill) { }

    public int PartnerSkillLevelId { get; set; }
    public int FightPower { get; set; }
}
