namespace Game.Core.Bag;

/// <summary>Spins the lucky wheel.</summary>
public sealed class PK_CS_BuyWheel() : KaNetPacket(RuNetMsgType.CS_BuyWheel)
{
    public sbyte WheelType { get; set; }
    public int OpenId { get; set; }
    public int TreasureActivityID { get; set; }

    public override void Serialize(KaWire wire)
    {
        WheelType = wire.Sbyte(WheelType);
        OpenId = wire.Int(OpenId);
        TreasureActivityID = wire.Int(TreasureActivityID);
    }
}
