using Game.Framework;

namespace Game.Features.Activities;

/// <summary>The award data module (data type 25): welfare rewards and the hero's offline information.</summary>
public class RuDataAward : KaDataModule
{
    public RuDataAward() : base(RuDataType.Award)
    {
        OnSuccess<PK_SC_DiamondChard>(OnDiamondCard);
    }

    /// <summary>The hero's creation time in seconds, as the offline information gives it; 0 before it arrives.</summary>
    public long SanXiangNeedCreatTime { get; set; }

    /// <summary>Whether a returning-player reward can be claimed now.</summary>
    public bool CanGetOldPlayerReward { get; set; }

    /// <summary>Whether an offline-experience reward can be claimed now.</summary>
    public bool CanGetOutLineReward { get; set; }

    /// <summary>The last card state the server gave; none before the first.</summary>
    public PK_SC_DiamondChard? CardAward { get; private set; }

    /// <summary>Whether the month or permanent card's diamonds can be taken today.</summary>
    public bool DiamondCardCanGet => CardAward is { } card
        && (card is { MonthCardExpire: > 0, MonthCardRewardStat: 0 } || card is { YearCardStat: 1, YearCardRewardStat: 0 });

    /// <summary>A returning-player reward is not yet taken.</summary>
    public bool MainPanelVisible { get; set; }

    public bool PhysicalStrengthCanGet { get; set; }

    /// <summary>One item earned offline.</summary>
    public sealed class OutLineRewardItem
    {
        public int ItemId;
        public int ItemNum;
    }

    /// <summary>Takes today's card diamonds; the card state changes with the next card state the server sends.</summary>
    public sealed class OpGetDiamondAward : KaDataOperate
    {
        /// <summary>1 the month card, 2 the permanent card.</summary>
        public int AwardType;
    }

    public override void OnOperate(KaDataOperate operate)
    {
        if (operate is OpGetDiamondAward award)
            KaGame.Instance.NetManager?.SendMsg(new PK_CS_GetDiamondCard { DiamondCardType = (sbyte)award.AwardType });
    }

    /// <summary>Claims the offline experience and items.</summary>
    public sealed class OpGetOutLineReward : KaDataOperate;

    /// <summary>The offline numbers changed.</summary>
    public sealed class EventRefreshOutLineExp : KaDataEvent;

    /// <summary>The items earned offline, in the server's order.</summary>
    public List<OutLineRewardItem> OutLineRewardList { get; } = new();

    public long CanGetOutLineExp { get; set; }

    public TimeSpan ResidueOutLineTime { get; set; }

    public TimeSpan UsedOutLineTime { get; set; }

    public int ServerAverageLevel { get; set; }

    /// <summary>The calendar day the hero was created, at midnight.</summary>
    public DateTime CreatHeroTime { get; set; }

    public sealed class EventRefreshOldPlayerInfo : KaDataEvent;
    public sealed class EventRefreshDiamondCardInfo : KaDataEvent;
    public sealed class EventCanGetPhyStrength : KaDataEvent;

    private void OnDiamondCard(PK_SC_DiamondChard msg)
    {
        CardAward = msg;
        SendDataEvent(new EventRefreshDiamondCardInfo());
    }
}
