/*
 * Binds the expulsion list message to the shared vote list, with PlayerVo entries adding no
 * fields.
 */
namespace Game.Features.Alliance;

/// <summary>The proposed expulsions.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_AllianceDelList)]
public sealed class PK_SC_AllianceDelList() : RuAllianceVoteList<PK_SC_AllianceDelList.PlayerVo>(RuNetMsgType.SC_AllianceDelList)
{
    public sealed class PlayerVo : RuAllianceVoteVo;
}
