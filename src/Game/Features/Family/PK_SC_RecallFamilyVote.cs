/*
 * Confirms a counted vote without the new total, which PK_SC_GetVoteInfo carries as Count.
 */
namespace Game.Features.Family;

/// <summary>The recall vote counted.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_RecallFamilyVote)]
public sealed class PK_SC_RecallFamilyVote : KaNetReply
{
    public PK_SC_RecallFamilyVote() : base(RuNetMsgType.SC_RecallFamilyVote) { }
}
