namespace Game.Core.Player;

/// <summary>Takes the charge rebate; the frame alone carries the request.</summary>
public sealed class PK_CS_GetChargeReturn : KaNetPacket
{
    public PK_CS_GetChargeReturn() : base(RuNetMsgType.CS_GetChargeReturn) { }
}
