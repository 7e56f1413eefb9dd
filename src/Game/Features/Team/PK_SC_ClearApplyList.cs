/*
 * Adds nothing to the base reply and holds no list of refused applicants.
 */
namespace Game.Features.Team;

/// <summary>Every application was refused.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_ClearApplyList)]
public sealed class PK_SC_ClearApplyList : KaNetReply
{
    public PK_SC_ClearApplyList() : base(RuNetMsgType.SC_ClearApplyList) { }
}
