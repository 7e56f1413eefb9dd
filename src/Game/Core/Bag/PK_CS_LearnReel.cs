namespace Game.Core.Bag;

/// <summary>Learns (or raises) a reel.</summary>
[KaWireRecord]
public sealed partial class PK_CS_LearnReel() : KaNetPacket(RuNetMsgType.CS_LearnReel)
{
    public int Reel { get; set; }
}
