namespace Game.Core.Player;

/// <summary>A seven-day gift taken; the days' flags change with the next seven-day information.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_GetSevenDayGift)]
public sealed class PK_SC_GetSevenDayGift : KaNetReply
{
    public PK_SC_GetSevenDayGift() : base(RuNetMsgType.SC_GetSevenDayGift) { }
}
