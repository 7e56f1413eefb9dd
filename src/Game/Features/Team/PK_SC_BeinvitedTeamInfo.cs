namespace Game.Features.Team;

/// <summary>An invitation that reaches the hero.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_BeinvitedTeamInfo)]
[KaWireRecord]
public sealed partial class PK_SC_BeinvitedTeamInfo : KaNetReply
{
    public const int NameBytes = 25;

    public PK_SC_BeinvitedTeamInfo() : base(RuNetMsgType.SC_BeinvitedTeamInfo) { }

    public int TeamID { get; set; }
    [KaWire(Width = NameBytes)]
    public string TeamName { get; set; } = "";
    public int Level { get; set; }
    /// <summary>0 when there is none.</summary>
    public int PeakLevel { get; set; }
    public int TargetID { get; set; }
    public int SubTargetID { get; set; }
    /// <summary>The profession whose head picture stands for the team.</summary>
    public sbyte Prof { get; set; }
    public int MemberNum { get; set; }
}
