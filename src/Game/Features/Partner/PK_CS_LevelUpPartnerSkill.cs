namespace Game.Features.Partner;

/// <summary>Raises the skill in one of a partner's four slots by a level.</summary>
[KaWireRecord]
public sealed partial class PK_CS_LevelUpPartnerSkill : KaNetPacket
{
    public PK_CS_LevelUpPartnerSkill() : base(RuNetMsgType.CS_LevelUpPartnerSkill) { }

    public int PartnerId { get; set; }
    /// <summary>Skill slot 0 to 3.</summary>
    public sbyte PartnerSkillIndex { get; set; }
}
