namespace Game.Core.Player;

/// <summary>The gift claimed.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_GetGiftBag)]
public sealed class PK_SC_GetGiftBag : KaNetReply
{
    public PK_SC_GetGiftBag() : base(RuNetMsgType.SC_GetGiftBag) { }

    public int GiftId { get; private set; }

    public override void Serialize(KaWire wire)
    {
        base.Serialize(wire);
        GiftId = wire.Int(GiftId);
    }
}
