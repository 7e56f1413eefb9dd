namespace Game.Features.Activities;

/// <summary>Takes the month (1) or year (2) card's daily diamonds.</summary>
public sealed class PK_CS_GetDiamondCard() : KaNetPacket(RuNetMsgType.CS_GetDiamondCard)
{
    public sbyte DiamondCardType { get; set; }

    public override void Serialize(KaWire wire)
    {
        DiamondCardType = wire.Sbyte(DiamondCardType);
    }
}
