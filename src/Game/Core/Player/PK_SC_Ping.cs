namespace Game.Core.Player;

/// <summary>The logic server's echo of a ping.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_Ping)]
[KaWireRecord]
public sealed partial class PK_SC_Ping : KaNetReply
{
    public PK_SC_Ping() : base(RuNetMsgType.SC_Ping) { }

    /// <summary>The value the client sent.</summary>
    public int ClientTime { get; private set; }
}
