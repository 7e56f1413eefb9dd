namespace Game.Features.Partner;

/// <summary>Asks which skills a partner has learnt.</summary>
[KaWireRecord]
public sealed partial class PK_CS_PartnerSkillInfos : KaNetPacket
{
    public PK_CS_PartnerSkillInfos() : base(RuNetMsgType.CS_PartnerSkillInfos) { }

    public int Id { get; set; }
}
