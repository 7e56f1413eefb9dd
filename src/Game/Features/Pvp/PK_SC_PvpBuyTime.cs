namespace Game.Features.Pvp;

/// <summary>A bought challenge, for the dungeon type it was bought for.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_PvpBuyTime)]
public sealed class PK_SC_PvpBuyTime() : KaNetReply(RuNetMsgType.SC_PvpBuyTime)
{
    public sbyte PvpType { get; set; }

    public override void Serialize(KaWire wire)
    {
        base.Serialize(wire);
        PvpType = wire.Sbyte(PvpType);
    }
}
