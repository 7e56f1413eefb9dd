namespace Game.Core.Login.Messages;

/// <summary>Declared beside its pushed answer; the client never sends it.</summary>
public sealed class PK_CS_EnterServerQueue : KaNetPacket
{
    public PK_CS_EnterServerQueue() : base(RuNetMsgType.CS_EnterServerQueue) { }
}
