namespace Game.Core.Login.Messages;

/// <summary>Pushed with the account's place in the server's waiting queue.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_EnterServerQueue)]
[KaWireRecord]
public sealed partial class PK_SC_EnterServerQueue : KaNetReply
{
    public PK_SC_EnterServerQueue() : base(RuNetMsgType.SC_EnterServerQueue) { }

    public int Index { get; private set; }
}
