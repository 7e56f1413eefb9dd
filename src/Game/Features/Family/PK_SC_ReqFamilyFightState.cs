namespace Game.Features.Family;

/// <summary>The family's fight state (0 to 4), its rival, the score and the rewards earned.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_ReqFamilyFightState)]
public sealed class PK_SC_ReqFamilyFightState : KaNetReply
{
    public PK_SC_ReqFamilyFightState() : base(RuNetMsgType.SC_ReqFamilyFightState) { }

    /// <summary>One ground: its id and how much of it each family holds, in percent.</summary>
    public sealed class groundInfoList : RuNetBase
    {
        public int GuildMapId { get; set; }
        public int VsFamilyOccupyRatio { get; set; }
        public int SelfFamilyOccupyRatio { get; set; }

        public override void Serialize(KaWire wire)
        {
            GuildMapId = wire.Int(GuildMapId);
            VsFamilyOccupyRatio = wire.Int(VsFamilyOccupyRatio);
            SelfFamilyOccupyRatio = wire.Int(SelfFamilyOccupyRatio);
        }
    }

    /// <summary>A family reward earned: a guild reward row.</summary>
    public sealed class guildRewardList : RuNetBase
    {
        public int GuildRewardId { get; set; }

        public override void Serialize(KaWire wire)
        {
            GuildRewardId = wire.Int(GuildRewardId);
        }
    }

    public int FamilyFightState { get; set; }
    public int VsFamilyId { get; set; }
    public string VsFamilyName { get; set; } = "";
    public int FamilyFightResult { get; set; }
    public int VsFamilyKillNum { get; set; }
    public int VsFamilyOccupyMapNum { get; set; }
    public int SelfFamilyKillNum { get; set; }
    public int SelfFamilyOccupyMapNum { get; set; }
    public groundInfoList[] GroundInfoList { get; set; } = [];
    public int GuildRewardListLen { get; set; }
    public guildRewardList[] GuildRewardList { get; set; } = [];

    public override void Serialize(KaWire wire)
    {
        base.Serialize(wire);
        FamilyFightState = wire.Short(FamilyFightState);
        VsFamilyId = wire.Int(VsFamilyId);
        VsFamilyName = wire.String(VsFamilyName, 31);
        FamilyFightResult = wire.Short(FamilyFightResult);
        VsFamilyKillNum = wire.Int(VsFamilyKillNum);
        VsFamilyOccupyMapNum = wire.Int(VsFamilyOccupyMapNum);
        SelfFamilyKillNum = wire.Int(SelfFamilyKillNum);
        SelfFamilyOccupyMapNum = wire.Int(SelfFamilyOccupyMapNum);
        GroundInfoList = wire.Records(GroundInfoList, 3);
        GuildRewardList = wire.List(GuildRewardList);
        GuildRewardListLen = GuildRewardList.Length;
    }
}
