namespace Game.Features.Partner;

/// <summary>The skill rows a partner has learnt, in slot order.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_PartnerSkillInfos)]
[KaWireRecord]
public sealed partial class PK_SC_PartnerSkillInfos : KaNetReply
{
    /// <summary>One learnt skill: its row of the partner skill table.</summary>
    [KaWireRecord]
    public sealed partial class SkillInfo : RuNetBase
    {
        public int PartnerSkillLevelId { get; set; }

        public SkillInfo() { }

        public SkillInfo(int partnerSkillLevelId) => PartnerSkillLevelId = partnerSkillLevelId;
    }

    public PK_SC_PartnerSkillInfos() : base(RuNetMsgType.SC_PartnerSkillInfos) { }

    [KaWireLengthOf(nameof(SkillInfoList))]
    public int SkillInfoListLen { get; private set; }
    public SkillInfo[] SkillInfoList { get; set; } = [];
}
