namespace Game.Features.Activities;

/// <summary>The card's diamonds were taken.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_GetDiamondCard)]
public sealed class PK_SC_GetDiamondCard() : KaNetReply(RuNetMsgType.SC_GetDiamondCard);
