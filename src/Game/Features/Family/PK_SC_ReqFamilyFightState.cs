namespace Game.Features.Family;

/// <summary>The family's fight state (0 to 4), its rival, the score and the rewards earned.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_ReqFamilyFightState)]
[KaWireRecord]
public sealed partial class PK_SC_ReqFamilyFightState : KaNetReply
{
    public PK_SC_ReqFamilyFightState() : base(RuNetMsgType.SC_ReqFamilyFightState) { }

    /// <summary>One ground: its id and how much of it each family holds, in percent.</summary>
    [KaWireRecord]
    public sealed partial class groundInfoList : RuNetBase
    {
        public int GuildMapId { get; set; }
        public int VsFamilyOccupyRatio { get; set; }
        public int SelfFamilyOccupyRatio { get; set; }
    }

    /// <summary>A family reward earned: a guild reward row.</summary>
    [KaWireRecord]
    public sealed partial class guildRewardList : RuNetBase
    {
        public int GuildRewardId { get; set; }
    }

    [KaWire(As = typeof(short))]
    public int FamilyFightState { get; set; }
    public int VsFamilyId { get; set; }
    [KaWire(Width = 31)]
    public string VsFamilyName { get; set; } = "";
    [KaWire(As = typeof(short))]
    public int FamilyFightResult { get; set; }
    public int VsFamilyKillNum { get; set; }
    public int VsFamilyOccupyMapNum { get; set; }
    public int SelfFamilyKillNum { get; set; }
    public int SelfFamilyOccupyMapNum { get; set; }
    [KaWireCount(3)]
    public groundInfoList[] GroundInfoList { get; set; } = [];
    [KaWireLengthOf(nameof(GuildRewardList))]
    public int GuildRewardListLen { get; set; }
    public guildRewardList[] GuildRewardList { get; set; } = [];
}
