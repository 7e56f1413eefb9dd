/*
 * Carries three numbers to the server as the request for one wheel spin.
 */
namespace Game.Core.Bag;

/// <summary>Spins the lucky wheel.</summary>
[KaWireRecord]
public sealed partial class PK_CS_BuyWheel() : KaNetPacket(RuNetMsgType.CS_BuyWheel)
{
    public sbyte WheelType { get; set; }
    public int OpenId { get; set; }
    public int TreasureActivityID { get; set; }
}
