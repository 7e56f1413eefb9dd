namespace Game.Core.Player;

/// <summary>Asks for the state of the charge rebate; the frame alone carries the request.</summary>
public sealed class PK_CS_ChargeReturnInfo : KaNetPacket
{
    public PK_CS_ChargeReturnInfo() : base(RuNetMsgType.CS_ChargeReturnInfo) { }
}
