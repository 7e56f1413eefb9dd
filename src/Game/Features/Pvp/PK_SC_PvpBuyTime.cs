namespace Game.Features.Pvp;

/// <summary>A bought challenge, for the dungeon type it was bought for.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_PvpBuyTime)]
[KaWireRecord]
public sealed partial class PK_SC_PvpBuyTime() : KaNetReply(RuNetMsgType.SC_PvpBuyTime)
{
    public sbyte PvpType { get; set; }
}
