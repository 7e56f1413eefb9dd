/*
 * Brings the server's clock, which RuDataLogin passes on to KaTime only when the reply is a
 * success.
 */
namespace Game.Core.Login.Messages;

[KaNetMsgPortal(RuNetMsgType.SC_ServerTime)]
[KaWireRecord]
public sealed partial class PK_SC_ServerTime : KaNetReply
{
    public PK_SC_ServerTime() : base(RuNetMsgType.SC_ServerTime) { }

    /// <summary>Whole seconds since 1970-01-01 00:00 UTC.</summary>
    public long ServerTimes { get; private set; }
}
