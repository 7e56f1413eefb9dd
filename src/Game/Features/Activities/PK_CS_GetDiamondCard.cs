using Game.Framework.Net;

namespace Game.Features.Activities;

/// <summary>Takes today's diamonds of a card: 1 the month card, 2 the permanent card.</summary>
public sealed class PK_CS_GetDiamondCard : KaNetPacket
{
    public PK_CS_GetDiamondCard() : base(RuNetMsgType.CS_GetDiamondCard) { }

    public sbyte DiamondCardType { get; set; }

    public override void Serialize(KaWire wire) => DiamondCardType = wire.Sbyte(DiamondCardType);
}
