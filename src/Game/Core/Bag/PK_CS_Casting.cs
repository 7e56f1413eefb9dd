namespace Game.Core.Bag;

/// <summary>Forges the equipment of a learned reel.</summary>
public sealed class PK_CS_Casting() : KaNetPacket(RuNetMsgType.CS_Casting)
{
    public int Reel { get; set; }

    public override void Serialize(KaWire wire) => Reel = wire.Int(Reel);
}
