namespace Game.Features.Team;

/// <summary>The state of the hero's team; arrives unasked whenever it changes. A negative team id is no team.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_GetTeamInfo)]
[KaWireRecord]
public sealed partial class PK_SC_GetTeamInfo : KaNetReply
{
    public const int NameBytes = 25;

    public PK_SC_GetTeamInfo() : base(RuNetMsgType.SC_GetTeamInfo) { }

    public long LeaderGUID { get; set; }
    public int TeamID { get; set; }
    [KaWire(Width = NameBytes)]
    public string TeamName { get; set; } = "";
    public int TargetID { get; set; }
    public int SubTargetID { get; set; }
    /// <summary>1 when applicants join without the leader.</summary>
    public short AutoAgree { get; set; }
}
