/*
 * Receives SC_LeaderGather, adding no fields to the base reply.
 */
namespace Game.Features.Team;

[KaNetMsgPortal(RuNetMsgType.SC_LeaderGather)]
public sealed class PK_SC_LeaderGather : KaNetReply
{
    public PK_SC_LeaderGather() : base(RuNetMsgType.SC_LeaderGather) { }
}
