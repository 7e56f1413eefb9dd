/*
 * Gateway's ping reply; it returns the time from PK_CG_Ping after the reply head.
 */
namespace Game.Framework.Net.Messages;

[KaNetMsgPortal(RuNetMsgType.GC_Ping)]
[KaWireRecord]
public sealed partial class PK_GC_Ping : KaNetReply
{
    public PK_GC_Ping() : base(RuNetMsgType.GC_Ping) { }

    /// <summary>The value the client sent.</summary>
    public int ClientTime { get; private set; }
}
