/*
 * Confirms the recall by message type alone; the vote's data travels in PK_SC_GetVoteInfo.
 */
namespace Game.Features.Family;

/// <summary>The recall started.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_RecallFamily)]
public sealed class PK_SC_RecallFamily : KaNetReply
{
    public PK_SC_RecallFamily() : base(RuNetMsgType.SC_RecallFamily) { }
}
