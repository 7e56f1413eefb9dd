namespace Game.Features.Family;

/// <summary>The hero's family information.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_FamilyInfo)]
public sealed class PK_SC_FamilyInfo : KaNetReply
{
    public PK_SC_FamilyInfo() : base(RuNetMsgType.SC_FamilyInfo) { }

    public int MemberState { get; set; }
    public string FamilyAnnouncement { get; set; } = "";
    public string FamilyName { get; set; } = "";
    public int FamilyId { get; set; }
    public int AutoAgree { get; set; }
    public int FamilyLevel { get; set; }
    public long FamilyMoney { get; set; }
    public int FamilyPost { get; set; }
    public int AbleKickCount { get; set; }
    public long FamilyGold { get; set; }
    public long FamilyContribution { get; set; }
    public int GoldDonateTime { get; set; }
    public int SyceeDonateTime { get; set; }
    public int MateDonateTime { get; set; }
    public int FamilyMemberState { get; set; }
    public long SendMailTime { get; set; }
    public int Ranking { get; set; }
    public int RatePercent { get; set; }

    public override void Serialize(KaWire wire)
    {
        base.Serialize(wire);
        MemberState = wire.Sbyte(MemberState);
        FamilyAnnouncement = wire.String(FamilyAnnouncement, 91);
        FamilyName = wire.String(FamilyName, 31);
        FamilyId = wire.Int(FamilyId);
        AutoAgree = wire.Short(AutoAgree);
        FamilyLevel = wire.Sbyte(FamilyLevel);
        FamilyMoney = wire.Long(FamilyMoney);
        FamilyPost = wire.Sbyte(FamilyPost);
        AbleKickCount = wire.Short(AbleKickCount);
        FamilyGold = wire.Long(FamilyGold);
        FamilyContribution = wire.Long(FamilyContribution);
        GoldDonateTime = wire.Sbyte(GoldDonateTime);
        SyceeDonateTime = wire.Sbyte(SyceeDonateTime);
        MateDonateTime = wire.Sbyte(MateDonateTime);
        FamilyMemberState = wire.Sbyte(FamilyMemberState);
        SendMailTime = wire.Long(SendMailTime);
        Ranking = wire.Int(Ranking);
        RatePercent = wire.Int(RatePercent);
    }
}
