namespace Game.Features.Shop;

/// <summary>
/// The lottery data module (data type 9): free draws used and when the next is due for the gold and the diamond
/// kind, draws made, diamond ten-draws, and the awards of the last draw. Lives for the whole run.
/// </summary>
[KaDataType(RuDataType.Lottery)]
[KaDataModulePortal(10)]
public sealed class RuDataLottery : KaDataModule
{
    public const float PollSeconds = 10f;

    public PK_SC_LotteryInfo? LotteryInfo { get; private set; }
    public PK_SC_Lottery.AwardItemVo[]? LotteryAwardList { get; private set; }

    private int _goldFreeTimes;
    public DateTime GoldFreeBeginTime { get; private set; } = DateTime.MinValue;
    private int _diamondFreeTimes;
    public DateTime DiamondFreeBeginTime { get; private set; } = DateTime.MinValue;
    public int DiamondTenTimes { get; private set; }

    private readonly KaRepeatTimer _lotteryTimer = new(0f, PollSeconds);
    private readonly HashSet<int> _missingRowsLogged = new();

    /// <summary>Counts as the panel shows them; between info messages only <see cref="OpChangeValue"/> moves them.</summary>
    public int GoldFreeTimes { get; set; }
    public int DiamondFreeTimes { get; set; }
    public int GoldAllNums { get; set; }
    public int DiamondAllNums { get; set; }

    public RuDataLottery()
    {
        Handle<OpLotterySynchronous>(draw => Send(new PK_CS_Lottery { LotteryType = draw.LotteryType, OperateType = draw.LotteryOpType, LotteryNum = draw.Num }));
        Handle<OpBuyLotteryTicket>(buy => Send(new PK_CS_BuyLotteryTickets { BuyNum = buy.Neednum, NeedDiamond = buy.NeedDiamond }));
        Handle<OpChangeValue>(ChangeValues);
        OnSuccess<PK_SC_BuyLotteryTickets>(OnBuyTickets);
        On<PK_SC_Lottery>(OnLottery);
        OnSuccess<PK_SC_LotteryInfo>(OnLotteryInfo);
    }

    public bool GoldFreeCanGet => FreeCanGet(RuCfgLottery.GoldDraw, GoldFreeBeginTime, _goldFreeTimes);
    public bool DiamondFreeCanGet => FreeCanGet(RuCfgLottery.DiamondDraw, DiamondFreeBeginTime, _diamondFreeTimes);

    /// <summary>
    /// A free draw of either kind waits for the hero: one is due and the lottery is open to him. A locked lottery
    /// holds nothing for him, whatever the module was told or still holds from its start.
    /// </summary>
    public bool FreeDrawWaits => RuUITools.IsCanOpenGameModule((int)RuGameModule.Lottery) && (DiamondFreeCanGet || GoldFreeCanGet);

    public bool IsGoldFirst => GoldAllNums < 1;
    public bool IsDiamondFirst => DiamondAllNums < 1;

    private bool FreeCanGet(int row, DateTime beginTime, int used)
    {
        var now = KaTime.ServerTime;
        if (Row(row) is not { } tab || beginTime >= now) return false;
        return used < tab.FreeMaxTimes;
    }

    /// <summary>The kind's row; a missing one gives that kind no free draw and is logged once.</summary>
    private RuCfgLotteryTab? Row(int row)
    {
        if (Table<RuCfgLottery>()?.TryGetTab(row) is { } tab) return tab;
        if (_missingRowsLogged.Add(row)) KaDebug.LogError("Lottery row {0} is missing; that draw has no free draw", row);
        return null;
    }

    // It carries nothing, and the timer ticks through every frame of the game: one object serves every tick.
    private static readonly EventCanGetFreeLottery FreeDrawDue = new();

    public override void Update()
    {
        if (_lotteryTimer.Update(Time.DeltaTime)) SendDataEvent(FreeDrawDue);
    }

    private void ChangeValues(OpChangeValue change)
    {
        if (change._diamondAllNums != -1) DiamondAllNums = change._diamondAllNums;
        if (change._diamondFreeTimes != -1) DiamondFreeTimes = change._diamondFreeTimes;
        if (change._goldAllNums != -1) GoldAllNums = change._goldAllNums;
        if (change._goldFreeTimes != -1) GoldFreeTimes = change._goldFreeTimes;
    }

    private void OnBuyTickets(PK_SC_BuyLotteryTickets reply)
    {
        RuUITools.ShowHintTipsByKey("UILottery_BuyDiamondOk");
        SendDataEvent(new EventBuyDiamondTicketSuccess());
    }

    private void OnLottery(PK_SC_Lottery reply)
    {
        // The panel waits on its draw show; without word of a failure it would stay blank.
        if (!reply.IsSuccess)
        {
            SendDataEvent(new EventLotteryFailed());
            return;
        }
        LotteryAwardList = reply.AwardItemList;
        if (reply.OperateType == RuLotteryOperateType.LotteryOperateType_Free)
        {
            var begin = KaTime.MakeLocalTime(reply.LotteryEndTime, reply.TypeName);
            if (reply.LotteryType == RuLotteryType.LotteryType_Gold) (_goldFreeTimes, GoldFreeBeginTime) = (reply.LotteryTimes, begin);
            else if (reply.LotteryType == RuLotteryType.LotteryType_Diamond) (_diamondFreeTimes, DiamondFreeBeginTime) = (reply.LotteryTimes, begin);
        }
        if (reply.LotteryType == RuLotteryType.LotteryType_Diamond && reply.AwardItemListLen >= 10) DiamondTenTimes++;
        SendDataEvent(new EventLotterySuccess { Lottery = reply });
    }

    private void OnLotteryInfo(PK_SC_LotteryInfo info)
    {
        LotteryInfo = info;
        GoldFreeTimes = info.GoldLotteryTimes;
        DiamondFreeTimes = info.DiamondLotteryTimes;
        GoldAllNums = info.GoldLotteryTotalTimes;
        DiamondAllNums = info.DiamondLotteryTotalTimes;
        _goldFreeTimes = info.GoldLotteryTimes;
        DiamondTenTimes = info.DiamondLotteryTenTimes;
        GoldFreeBeginTime = KaTime.MakeLocalTime(info.GoldLotteryEndTime, info.TypeName);
        _diamondFreeTimes = info.DiamondLotteryTimes;
        DiamondFreeBeginTime = KaTime.MakeLocalTime(info.DiamondLotteryEndTime, info.TypeName);
    }


    public sealed class OpLotterySynchronous : KaDataOperate
    {
        public RuLotteryType LotteryType;
        public RuLotteryOperateType LotteryOpType;
        public sbyte Num;
    }

    public sealed class OpBuyLotteryTicket : KaDataOperate
    {
        public short Neednum;
        public int NeedDiamond;
    }

    /// <summary>Sets the shown counts; a field left at -1 keeps its count.</summary>
    public sealed class OpChangeValue : KaDataOperate
    {
        public int _goldFreeTimes = -1;
        public int _diamondFreeTimes = -1;
        public int _goldAllNums = -1;
        public int _diamondAllNums = -1;
    }

    public sealed class EventCanGetFreeLottery : KaDataEvent;

    public sealed class EventLotterySuccess : KaDataEvent
    {
        public PK_SC_Lottery? Lottery;
    }

    /// <summary>A draw the server refused; the panel brings its first view back.</summary>
    public sealed class EventLotteryFailed : KaDataEvent;

    public sealed class EventBuyDiamondTicketSuccess : KaDataEvent;
}
