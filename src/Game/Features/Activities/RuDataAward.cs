using Game.Core.Player;
using Game.Platform;

namespace Game.Features.Activities;

/// <summary>
/// The award data module (data type 25): the offline experience, the returning-player rewards and the daily stamina
/// windows, and whether each can be claimed.
/// </summary>
[KaDataType(RuDataType.Award)]
[KaDataModulePortal(25)]
public class RuDataAward : KaDataModule, IRoleReportPart
{
    private readonly KaRepeatTimer _repeatTimer = new(0f, 1f);
    private readonly List<TimeInfo> _phyStrengthTime = new();
    private readonly KaListBound _oldPlayerBound = new("the returning-player rewards",
        () => Table<RuCfgOldPlayer>() is { Result: Game.Framework.Resources.KaResult.OK } table ? table.GetTabCount() : int.MaxValue);
    private DateTime _phyStrengthDay;
    private bool _redMarkVisible;

    public RuDataAward()
    {
        OnSuccess<PK_SC_OutLineInfo>(OnOutLineInfo);
        OnSuccess<PK_SC_ReqOldPlayerInfo>(OnOldPlayerInfo);
        OnSuccess<PK_SC_GetOldPlayerReward>(OnGetOldPlayerReward);
        OnSuccess<PK_SC_DiamondChard>(OnDiamondCard);
        Handle<OpGetDiamondAward>(card => Send(new PK_CS_GetDiamondCard { DiamondCardType = (sbyte)card.AwardType }));
        Handle<OpGetOutLineReward>(_ => Send(new PK_CS_GetOutLineReward()));
        Handle<OpGetOldPlayerReward>(old => Send(new PK_CS_GetOldPlayerReward { Id = old.Id }));
    }

    /// <summary>A stamina window of today, both ends inside.</summary>
    public sealed class TimeInfo(RuCfgPhysicalStrengthTab tab, DateTime begin, DateTime end)
    {
        public RuCfgPhysicalStrengthTab Tab { get; } = tab;
        public DateTime Begin { get; } = begin;
        public DateTime End { get; } = end;

        public bool CanGet
        {
            get
            {
                var now = KaTime.ServerTime;
                return Begin <= now && now <= End;
            }
        }
    }

    /// <summary>One item earned offline.</summary>
    public sealed class OutLineRewardItem
    {
        public int ItemId;
        public int ItemNum;
    }

    /// <summary>One returning-player reward.</summary>
    public sealed class OldPlayerRewardInfo
    {
        public int Id;
        public int Progress;
        public bool IsGeted;
    }

    public sealed class OpGetDiamondAward : KaDataOperate
    {
        public int AwardType;
    }

    public sealed class OpGetOutLineReward : KaDataOperate;

    public sealed class OpGetOldPlayerReward : KaDataOperate
    {
        public int Id;
    }

    public sealed class EventCanGetPhyStrength : KaDataEvent;
    public sealed class EventRefreshDiamondCardInfo : KaDataEvent;
    public sealed class EventRefreshOutLineExp : KaDataEvent;
    public sealed class EventRefreshOldPlayerInfo : KaDataEvent;

    /// <summary>The hero's creation time in seconds, as the offline information gives it; 0 before it arrives.</summary>
    public long SanXiangNeedCreatTime { get; set; }

    /// <summary>The calendar day the hero was created, at midnight.</summary>
    public DateTime CreatHeroTime { get; set; }

    public TimeSpan ResidueOutLineTime { get; set; }
    public TimeSpan UsedOutLineTime { get; set; }
    public long CanGetOutLineExp { get; set; }
    public int ServerAverageLevel { get; set; }

    /// <summary>The items earned offline, in the server's order.</summary>
    public List<OutLineRewardItem> OutLineRewardList { get; } = new();

    /// <summary>The returning-player rewards, untaken first, each part by id.</summary>
    public KaObservableList<OldPlayerRewardInfo> OldPlayerList { get; } = new();

    /// <summary>The largest returning-player progress received.</summary>
    public int MaxOldNum { get; private set; }

    /// <summary>Whether the first and the second stamina window's award is still to be claimed.</summary>
    public bool CanGetAm { get; set; }
    public bool CanGetPm { get; set; }

    /// <summary>The last card state the server gave; none before the first.</summary>
    public PK_SC_DiamondChard? CardAward { get; private set; }

    /// <summary>Whether the month or permanent card's diamonds can be taken today.</summary>
    public bool DiamondCardCanGet => CardAward is { } card
        && (card is { MonthCardExpire: > 0, MonthCardRewardStat: 0 } || card is { YearCardStat: 1, YearCardRewardStat: 0 });

    /// <summary>From the day after the hero's creation, while items or experience wait.</summary>
    public virtual bool CanGetOutLineReward =>
        (KaTime.ServerToday - CreatHeroTime).TotalDays >= 1 && (OutLineRewardList.Count > 0 || CanGetOutLineExp > 0);

    /// <summary>The returning-player entry shows while a reward is untaken.</summary>
    public bool MainPanelVisible => OldPlayerList.FindIndex(static info => !info.IsGeted) >= 0;

    public virtual bool CanGetOldPlayerReward
    {
        get
        {
            if (!MainPanelVisible || Table<RuCfgOldPlayer>() is not { } table) return false;
            foreach (var info in OldPlayerList)
                if (!info.IsGeted && table.TryGetTab(info.Id) is { } row && info.Progress >= row.Progress) return true;
            return false;
        }
    }

    public bool PhysicalStrengthCanGet
    {
        get
        {
            var windows = GetTimeList();
            return (CanGetAm && windows.Count > 0 && windows[0].CanGet) || (CanGetPm && windows.Count > 1 && windows[1].CanGet);
        }
    }

    /// <summary>Today's stamina windows, in table order; made again once the server date moves on.</summary>
    public IReadOnlyList<TimeInfo> GetTimeList()
    {
        var today = KaTime.ServerToday;
        if (_phyStrengthTime.Count > 0 && _phyStrengthDay == today) return _phyStrengthTime;
        _phyStrengthTime.Clear();
        _phyStrengthDay = today;
        if (Table<RuCfgPhysicalStrength>() is not { } table) return _phyStrengthTime;
        foreach (int key in table.GetTabKeys())
            if (table.TryGetTab(key) is { } row)
                _phyStrengthTime.Add(new TimeInfo(row, KaStringConvert.StringToTodayDate(row.BegionTimeStr, ':'), KaStringConvert.StringToTodayDate(row.EndTimeStr, ':')));
        return _phyStrengthTime;
    }

    public override void Update() => Step(Engine.Time.DeltaTime);

    public void Step(float deltaTime)
    {
        if (!_repeatTimer.Update(deltaTime)) return;
        bool canGet = PhysicalStrengthCanGet;
        if (canGet == _redMarkVisible) return;
        _redMarkVisible = canGet;
        SendDataEvent(new EventCanGetPhyStrength());
    }


    private void OnOutLineInfo(PK_SC_OutLineInfo msg)
    {
        SanXiangNeedCreatTime = msg.CreatHeroTime;
        CreatHeroTime = KaTime.MakeLocalTime(msg.CreatHeroTime, msg.TypeName).Date;
        ResidueOutLineTime = KaTime.Duration(msg.ResidueOutLineTime, msg.TypeName);
        UsedOutLineTime = KaTime.Duration(msg.UseOutLineTime, msg.TypeName);
        CanGetOutLineExp = msg.CanGetOutLineExp;
        ServerAverageLevel = msg.ServerAverageLevel;
        OutLineRewardList.Clear();
        foreach (var item in msg.AwardItemList) OutLineRewardList.Add(new OutLineRewardItem { ItemId = item.ItemId, ItemNum = item.ItemNum });
        SendDataEvent(new EventRefreshOutLineExp());
    }

    private void OnOldPlayerInfo(PK_SC_ReqOldPlayerInfo msg)
    {
        // One entry per reward row of the returning-player table.
        if (!_oldPlayerBound.AdmitsNew(OldPlayerList.Count, msg.OldPlayerRewardInfoList, r => OldPlayerList.FindIndex(o => o.Id == r.Id) >= 0, msg.TypeName)) return;
        var merged = new List<OldPlayerRewardInfo>(OldPlayerList);
        foreach (var record in msg.OldPlayerRewardInfoList)
        {
            MaxOldNum = Math.Max(MaxOldNum, record.Progress);
            var info = merged.Find(o => o.Id == record.Id);
            if (info is null) merged.Add(info = new OldPlayerRewardInfo { Id = record.Id });
            info.Progress = record.Progress;
            info.IsGeted = record.IsDone == 1;
        }
        // A stable sort: by id, then the untaken before the taken; told as one change.
        OldPlayerList.Reset(merged.OrderBy(static o => o.IsGeted).ThenBy(static o => o.Id));
        SendDataEvent(new EventRefreshOldPlayerInfo());
    }

    private void OnGetOldPlayerReward(PK_SC_GetOldPlayerReward msg)
    {
        // Set again where it stands, so its row shows it taken without the list moving.
        if (OldPlayerList.FindIndex(o => o.Id == msg.Id) is >= 0 and var at)
        {
            OldPlayerList[at].IsGeted = true;
            OldPlayerList[at] = OldPlayerList[at];
        }
        SendDataEvent(new EventRefreshOldPlayerInfo());
    }

    private void OnDiamondCard(PK_SC_DiamondChard msg)
    {
        CardAward = msg;
        // With both cards held there is nothing left to buy: the cards page need not call the player back today.
        if (msg is { MonthCardExpire: > 0, YearCardStat: 1 }) RuDataPlayer.SetTodayLogin(RuDataPlayer.TodayLook.Card);
        SendDataEvent(new EventRefreshDiamondCardInfo());
    }

    void IRoleReportPart.AddTo(RoleReport report) => report.SanXiangCreateTime = SanXiangNeedCreatTime;
}
