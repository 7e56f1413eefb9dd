namespace Game.Features.Auction;

/// <summary>Collects the returnable money; the body is empty.</summary>
public sealed class PK_CS_GetBackMoney : KaNetPacket
{
    public PK_CS_GetBackMoney() : base(RuNetMsgType.CS_GetBackMoney) { }
}
