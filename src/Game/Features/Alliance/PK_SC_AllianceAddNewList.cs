/*
 * Receives a vote list whose entries are PlayerVo, a RuAllianceVoteVo with no fields added.
 */
namespace Game.Features.Alliance;

/// <summary>The proposed new members.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_AllianceAddNewList)]
public sealed class PK_SC_AllianceAddNewList() : RuAllianceVoteList<PK_SC_AllianceAddNewList.PlayerVo>(RuNetMsgType.SC_AllianceAddNewList)
{
    public sealed class PlayerVo : RuAllianceVoteVo;
}
