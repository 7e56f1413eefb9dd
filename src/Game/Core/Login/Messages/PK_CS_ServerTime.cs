namespace Game.Core.Login.Messages;

/// <summary>Asks for the server's clock; the body is empty.</summary>
public sealed class PK_CS_ServerTime : KaNetPacket
{
    public PK_CS_ServerTime() : base(RuNetMsgType.CS_ServerTime) { }
}
