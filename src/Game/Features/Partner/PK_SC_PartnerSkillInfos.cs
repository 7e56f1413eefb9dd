namespace Game.Features.Partner;

/// <summary>The skill rows a partner has learnt, in slot order.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_PartnerSkillInfos)]
public sealed class PK_SC_PartnerSkillInfos : KaNetReply
{
    /// <summary>One learnt skill: its row of the partner skill table.</summary>
    public sealed class SkillInfo : RuNetBase
    {
        public int PartnerSkillLevelId { get; set; }

        public SkillInfo() { }

        public SkillInfo(int partnerSkillLevelId) => PartnerSkillLevelId = partnerSkillLevelId;

        public override void Serialize(KaWire wire) => PartnerSkillLevelId = wire.Int(PartnerSkillLevelId);
    }

    public PK_SC_PartnerSkillInfos() : base(RuNetMsgType.SC_PartnerSkillInfos) { }

    public int SkillInfoListLen { get; private set; }
    public SkillInfo[] SkillInfoList { get; set; } = [];

    public override void Serialize(KaWire wire)
    {
        base.Serialize(wire);
        SkillInfoList = wire.List(SkillInfoList);
        SkillInfoListLen = SkillInfoList.Length;
    }
}
