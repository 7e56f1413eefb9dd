namespace Game.Core.Player;

/// <summary>Claims one gift of the gift-bag table.</summary>
[KaWireRecord]
public sealed partial class PK_CS_GetGiftBag : KaNetPacket
{
    public PK_CS_GetGiftBag() : base(RuNetMsgType.CS_GetGiftBag) { }

    public int GiftId { get; set; }
}
