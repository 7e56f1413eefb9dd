namespace Game.Features.Auction;

/// <summary>The returnable money was collected.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_GetBackMoney)]
public sealed class PK_SC_GetBackMoney : KaNetReply
{
    public PK_SC_GetBackMoney() : base(RuNetMsgType.SC_GetBackMoney) { }
}
