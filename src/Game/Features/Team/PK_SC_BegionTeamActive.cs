namespace Game.Features.Team;

/// <summary>Answer to the leader's start of an activity, for every member; on failure the members that block it.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_BegionTeamActive)]
[KaWireRecord]
public sealed partial class PK_SC_BegionTeamActive : KaNetReply
{
    public const int IllegalCount = 4;

    public PK_SC_BegionTeamActive() : base(RuNetMsgType.SC_BegionTeamActive) { }

    public int SubTargetID { get; set; }
    /// <summary>Always four records, whatever the result.</summary>
    [KaWireCount(nameof(IllegalCount))]
    public IllegalInfo[] IllegalInfoList { get; set; } = [];

    [KaWireRecord]
    public sealed partial class IllegalInfo : RuNetBase
    {
        public long PlayerID { get; set; }
    }
}
