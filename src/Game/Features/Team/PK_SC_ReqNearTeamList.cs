/*
 * Delivers nearby teams as a counted array of the same team record that the goal search uses.
 */
namespace Game.Features.Team;

/// <summary>Teams near the hero.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_ReqNearTeamList)]
[KaWireRecord]
public sealed partial class PK_SC_ReqNearTeamList : KaNetReply
{
    public PK_SC_ReqNearTeamList() : base(RuNetMsgType.SC_ReqNearTeamList) { }

    [KaWireLengthOf(nameof(NearTeamInfoList))]
    public int NearTeamInfoListLen { get; private set; }
    public RuTeamRecord[] NearTeamInfoList { get; set; } = [];
}
