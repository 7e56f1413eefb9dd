/*
 * Delivers the teams as a counted array of shared team records, which RuDataTeam.OnTargetTeams
 * files by sub-activity and sorts.
 */
namespace Game.Features.Team;

/// <summary>Teams that pursue the sub-activity asked for.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_GetTargetActiveTeam)]
[KaWireRecord]
public sealed partial class PK_SC_GetTargetActiveTeam : KaNetReply
{
    public PK_SC_GetTargetActiveTeam() : base(RuNetMsgType.SC_GetTargetActiveTeam) { }

    [KaWireLengthOf(nameof(TargetTeamInfoList))]
    public int TargetTeamInfoListLen { get; private set; }
    public RuTeamRecord[] TargetTeamInfoList { get; set; } = [];
}
