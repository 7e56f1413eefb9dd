namespace Game.Core.Bag;

/// <summary>Learns (or raises) a reel.</summary>
public sealed class PK_CS_LearnReel() : KaNetPacket(RuNetMsgType.CS_LearnReel)
{
    public int Reel { get; set; }

    public override void Serialize(KaWire wire) => Reel = wire.Int(Reel);
}
