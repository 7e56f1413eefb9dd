namespace Game.Features.Team;

/// <summary>The state of the hero's team; arrives unasked whenever it changes. A negative team id is no team.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_GetTeamInfo)]
public sealed class PK_SC_GetTeamInfo : KaNetReply
{
    public const int NameBytes = 25;

    public PK_SC_GetTeamInfo() : base(RuNetMsgType.SC_GetTeamInfo) { }

    public long LeaderGUID { get; set; }
    public int TeamID { get; set; }
    public string TeamName { get; set; } = "";
    public int TargetID { get; set; }
    public int SubTargetID { get; set; }
    /// <summary>1 when applicants join without the leader.</summary>
    public short AutoAgree { get; set; }

    public override void Serialize(KaWire wire)
    {
        base.Serialize(wire);
        LeaderGUID = wire.Long(LeaderGUID);
        TeamID = wire.Int(TeamID);
        TeamName = wire.String(TeamName, NameBytes);
        TargetID = wire.Int(TargetID);
        SubTargetID = wire.Int(SubTargetID);
        AutoAgree = wire.Short(AutoAgree);
    }
}
