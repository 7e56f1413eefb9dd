namespace Game.Core.Player;

/// <summary>The request of the server's push of the same name: empty, declared, never sent by the client.</summary>
public sealed class PK_CS_ChargeSuccess : KaNetPacket
{
    public PK_CS_ChargeSuccess() : base(RuNetMsgType.CS_ChargeSuccess) { }
}
