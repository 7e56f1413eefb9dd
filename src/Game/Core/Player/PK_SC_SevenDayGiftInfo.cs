namespace Game.Core.Player;

/// <summary>The login days of the seven-day gift and, for each of the seven days, whether its gift is taken (1).</summary>
[KaNetMsgPortal(RuNetMsgType.SC_SevenDayGiftInfo)]
[KaWireRecord]
public sealed partial class PK_SC_SevenDayGiftInfo : KaNetReply
{
    public const int DayCount = 7;

    public PK_SC_SevenDayGiftInfo() : base(RuNetMsgType.SC_SevenDayGiftInfo) { }

    public sbyte LoginDay { get; private set; }
    [KaWireCount(nameof(DayCount))]
    public RewardInfo[] RewardInfoList { get; private set; } = [];

    [KaWireRecord]
    public sealed partial class RewardInfo : RuNetBase
    {
        public sbyte IsGetReward { get; private set; }
    }
}
