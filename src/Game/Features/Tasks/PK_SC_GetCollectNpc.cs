namespace Game.Features.Tasks;

/// <summary>The answer to a collection; only its result code is read.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_GetCollectNpc)]
public sealed class PK_SC_GetCollectNpc : KaNetReply
{
    public PK_SC_GetCollectNpc() : base(RuNetMsgType.SC_GetCollectNpc) { }
}
