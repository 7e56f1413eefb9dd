namespace Game.Features.Activities;

/// <summary>Takes the month (1) or year (2) card's daily diamonds.</summary>
[KaWireRecord]
public sealed partial class PK_CS_GetDiamondCard() : KaNetPacket(RuNetMsgType.CS_GetDiamondCard)
{
    public sbyte DiamondCardType { get; set; }
}
