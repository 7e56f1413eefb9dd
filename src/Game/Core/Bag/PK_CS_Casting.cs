namespace Game.Core.Bag;

/// <summary>Forges the equipment of a learned reel.</summary>
[KaWireRecord]
public sealed partial class PK_CS_Casting() : KaNetPacket(RuNetMsgType.CS_Casting)
{
    public int Reel { get; set; }
}
