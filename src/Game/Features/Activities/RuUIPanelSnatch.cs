/*
 * Runs a paid prize wheel from purchase to reward. OnInitialize builds the ring for the hero's
 * level and profession and subscribes to the bag's events; OnStart checks the price and sends the
 * purchase; OnResult finds the won cell and starts the highlight. OnUpdate then drives the spin,
 * the wait for a reply and the countdown. Two states decide what a press does: _awaitingResult
 * covers the time between request and reply, and _spin.FinishSnatch is false while a spin is under
 * way. A close event that comes during a spin is remembered until the player acknowledges the
 * reward.
 */
using System.Globalization;
using Engine.Input;
using Game.Core.Bag;
using Game.Core.Player;
using Game.Core.Town;
using Game.Ui.Items;

namespace Game.Features.Activities;

/// <summary>
/// The snatch roulette: the rewards of the hero's level band on a ring, one spin per start, and a highlight that runs
/// around the ring, slows down and stops on the item the server names.
/// </summary>
[KaPanelPortal((int)RuUIPanelType.UIPanelSnatch, KaUIPanelLayer.Panel)]
public sealed partial class RuUIPanelSnatch(int panelType, KaUIPanelLayer layer, Transform? root) : KaUIPanel(panelType, layer, root)
{
    public const int TicketItemId = 119;
    public const float ResultWaitSeconds = 10;
    private const string PayPageReason = "轮盘";
    private const int SoundStep = 503548, SoundReward = 503210;
    /// <summary>
    /// With this bag type a result's BagIndex is compared with item ids; with other types it is a
    /// position to look up in the bag.
    /// </summary>
    private const sbyte NotInBag = -1;

    private RuDataPlayer? _dataPlayer => Data<RuDataPlayer>();
    private RuDataBag? _dataBag => Data<RuDataBag>();
    [KaWidget("BtnClose")] private KaUIButton? _btnClose;
    [KaWidget("ItemGet")] private GameObject? _itemGetNode;
    [KaWidget("BtnDesc")] private KaUIButton? _btnDesc;
    [KaWidget("BtnSure")] private KaUIButton? _btnSure;
    [KaWidget("BtnMask")] private KaUIButton? _btnMask;
    [KaWidget("BtnStart")] private KaUIButton? _btnStart;
    [KaWidget("LblLastTime")] private KaUILabel? _lblLastTime;
    [KaWidget("LblNeedMoney")] private KaUILabel? _lblNeedMoney;
    [KaWidget("LblStart")] private KaUILabel? _lblStart;
    [KaWidget("LblGetLimitly")] private KaUILabel? _lblGetLimitly;
    [KaWidget("CurrentMoney")] private KaUISprite? _currentMoney;
    [KaWidget("BtnValue", Under = "ValueBg01")] private KaUIButton? _ticketAdd;
    [KaWidget("IconValue", Under = "ValueBg01")] private KaUISprite? _ticketIcon;
    [KaWidget("LabelValue", Under = "ValueBg01")] private KaUILabel? _ticketNumLabel;

    private readonly List<SnatchItem> _rewardList = new();
    private readonly KaRepeatTimer _timeRefresh = new(0, 60);
    private readonly KaOnceTimer _resultWait = new(ResultWaitSeconds);
    /// <summary>
    /// Set by BuildRing to the row whose level band holds the hero. While it is null, RefreshPrice
    /// leaves the price alone and OnStart buys nothing.
    /// </summary>
    private RuCfgTreasureActivitiesTab? _curTreasureTab;
    /// <summary>
    /// The ticket count as RefreshPrice last read it. OnStart chooses the payment from this value,
    /// so the choice agrees with the price on display.
    /// </summary>
    private int _ticketNum;
    private RuUINameItem? _getItem;
    /// <summary>
    /// True from sending a purchase until its result arrives or _resultWait runs out.
    /// </summary>
    private bool _awaitingResult;
    /// <summary>
    /// Set when the close event arrives during a spin; OnAcknowledge then closes the whole panel
    /// instead of only hiding the reward.
    /// </summary>
    private bool _closePanelAfterAnim;

    /// <summary>A ring cell: its item and its highlight.</summary>
    public sealed class SnatchItem
    {
        public RuUIItem? Item;
        public KaUISprite? IsSelect;

        public bool IsLit => IsSelect?.Visible == true;
    }

    public IReadOnlyList<SnatchItem> Ring => _rewardList;
    public bool IsStartEnabled => _btnStart?.IsEnabled == true;
    public bool IsRewardShown => _getItem?.Go?.ActiveSelf == true;
    public string PriceText => _lblNeedMoney?.Text ?? "";
    public string PriceSprite => _currentMoney?.GetSpriteName() ?? "";

    protected override void OnInitialize()
    {
        _btnClose?.AddListener(_ => { if (_spin.FinishSnatch) Close(); });
        _btnDesc?.AddListener(_ => DataManager.Operate<RuDataPanel>(new RuDataPanel.OpOpenDescriptionPanel
        {
            Data = new RuDataPanel.DescriptionPanelData { TitleKey = "UISnatch_DescTitle", ContentsKey = "UISnatch_Descreption" },
        }));
        _btnSure?.AddListener(_ => OnAcknowledge());
        _btnMask?.AddListener(_ => OnAcknowledge());
        _getItem = new RuUINameItem(_itemGetNode, false);
        _getItem.RegisterClick(RuUIItem.OnItemClick);
        _getItem.SetVisible(false);
        _lblGetLimitly?.Visible = false;
        _ticketAdd?.AddListener(_ => RuUITools.ShowPanel(RuUIPanelType.UIPanelItemGetWay, TicketItemId));
        RefreshTicketBar();
        // Without an activity row there is nothing to draw, so the panel closes before the ring,
        // the start button and the event listeners are set up.
        if (_dataBag is null || Table<RuCfgLimitedActivities>()?.TryGetTab(_dataBag.CurSnatchID) is not { } row)
        {
            RuUITools.ShowHintTipsByKey("UIBag_GameModuleNotOpen");
            Close();
            return;
        }
        BuildRing(row);
        _btnStart?.AddListener(_ => OnStart());
        Listen<RuDataBag.EventBuyWheelSuccess>(won =>
        {
            // A result that arrives while the panel is hidden starts no spin.
            if (IsShow) OnResult(won.GetItem);
        });
        Listen<RuDataBag.EventCloseSnatchPanel>(OnCloseSnatchPanel);
        Listen<RuDataPlayer.EventSpecialValueChange>(_ => RefreshTicketBar());
    }

    private void BuildRing(RuCfgLimitedActivitiesTab row)
    {
        var treasures = Table<RuCfgTreasureActivities>();
        int level = _dataPlayer?.Level ?? 0;
        foreach (int id in row.ActivityIds)
        {
            // Both ends of the band are included: a band of 30 to 39 takes heroes of level 30 and
            // of level 39.
            if (treasures?.TryGetTab(id) is not { } tab || tab.LowLevel > level || level > tab.HighLevel) continue;
            _curTreasureTab = tab;
            var rewards = RewardsOf(tab, _dataPlayer?.Prof ?? RuCharJob.None);
            for (int i = 0; i < rewards.Count; i++)
            {
                // Cells are found by position, so reward 0 fills ItemTemplate0. The same order
                // goes into _rewardList, whose indices are what StartSpin and StepRun work with.
                var cell = Child("ItemTemplate" + i);
                var item = new RuUIItem(cell?.GameObject, false);
                item.FillData(rewards[i].ItemId, rewards[i].Num, rewards[i].ItemLevel, rewards[i].ItemAttrLevel, true, false, false);
                item.RegisterClick(RuUIItem.OnItemClick);
                var lit = Find<KaUISprite>("SprSelect", cell);
                lit?.Visible = false;
                _rewardList.Add(new SnatchItem { Item = item, IsSelect = lit });
            }
        }
        // A ring without cells has nothing to stop on.
        if (_rewardList.Count == 0) _btnStart?.DisableButton("There is no prize on the wheel to draw");
    }

    /// <summary>The rewards of a profession; a profession without a column gets none.</summary>
    public static IReadOnlyList<RuItemWrapper> RewardsOf(RuCfgTreasureActivitiesTab tab, RuCharJob prof) => prof switch
    {
        RuCharJob.Monk => tab.MonkeyReward ?? [],
        RuCharJob.Soldier => tab.CowReward ?? [],
        RuCharJob.Mage => tab.BoneReward ?? [],
        _ => [],
    };

    protected override void OnShow()
    {
        RefreshPrice();
        RefreshRestTime();
    }

    private void Close() => UIManager.Hide(PanelType);

    // A spin under way keeps the panel open.
    protected override bool TakesEscape => _spin.FinishSnatch;

    protected override void OnUpdate()
    {
        // While a text field has the focus, a space belongs to the text and must not start a spin.
        if (!KaStarter.TextInputHasFocus())
        {
            if (_btnStart is { } start && KeyUp(KeyCode.Space)) RuHotKeys.Press(start);
        }
        if (_spin.StartSnatch) StepRun();
        // Without a reply within ResultWaitSeconds the start button is released, so a lost answer
        // doesn't block the wheel.
        if (_awaitingResult && _resultWait.Update(Time.DeltaTime)) _awaitingResult = false;
        if (_timeRefresh.Update(Time.DeltaTime)) RefreshRestTime();
        if (_spin.DelayTimer?.Update(Time.DeltaTime) == true) ShowReward();
    }

    private void RefreshTicketBar()
    {
        _ticketIcon?.SetSprite(RuUITools.CurrencySpriteName(RuShowCurrencyType.SnatchTicket));
        _ticketIcon?.MakePixelPerfect();
        _ticketNumLabel?.Text = RuUITools.GetCurrencyNum(RuShowCurrencyType.SnatchTicket).ToString(CultureInfo.InvariantCulture);
    }

    private void RefreshPrice()
    {
        if (_curTreasureTab is not { } tab) return;
        _ticketNum = (int)RuUITools.GetCurrencyNum(RuShowCurrencyType.SnatchTicket);
        // Tickets are shown only when they cover the whole price. With 5 needed, 3 tickets show
        // the diamond price, while 7 show "7/5".
        if (_ticketNum < tab.NeedTicketNum)
        {
            _currentMoney?.SetSprite(RuUITools.CurrencySpriteName(RuShowCurrencyType.AllDiamond));
            _lblNeedMoney?.Text = tab.Consume.ToString(CultureInfo.InvariantCulture);
        }
        else
        {
            _currentMoney?.SetSprite(RuUITools.CurrencySpriteName(RuShowCurrencyType.SnatchTicket));
            _lblNeedMoney?.Text = $"{_ticketNum}/{tab.NeedTicketNum}";
        }
    }

    private void RefreshRestTime()
    {
        // A missing bag counts as closing now, and a closing time already past is raised to zero,
        // so the label never shows negative parts.
        var left = (_dataBag?.SnatchCloseTime ?? KaTime.ServerTime) - KaTime.ServerTime;
        if (left < TimeSpan.Zero) left = TimeSpan.Zero;
        _lblLastTime?.Text = RuUITools.GetLanguage("UISnatch_LastTime", left.Days, left.Hours, left.Minutes);
    }

    private void OnStart()
    {
        // A press during a spin buys nothing; it jumps to the reward already won.
        if (!_spin.FinishSnatch)
        {
            SkipToReward();
            return;
        }
        // One spin at a time: a second press before the result (or its ten seconds) would buy a second spin.
        if (_awaitingResult || _curTreasureTab is not { } tab || _dataBag is not { } bag) return;
        // A spin is paid wholly in tickets or wholly in diamonds, never in a mix.
        bool byTicket = _ticketNum >= tab.NeedTicketNum;
        // Both kinds of diamonds count together: 60 bound and 50 others cover a price of 100.
        long diamonds = (_dataPlayer?.BindDiamond ?? 0) + (_dataPlayer?.Diamond ?? 0);
        if (!byTicket && diamonds < tab.Consume)
        {
            ShopCharge.AskToCharge(PayPageReason, RuUIPanelType.UIPanelSnatch);
            return;
        }
        // The lock and its timer are set before the request goes out, so a result handled during
        // the call would still clear the lock.
        _awaitingResult = true;
        _resultWait.Reset();
        DataManager.Operate<RuDataBag>(new RuDataBag.OpBuySnatch
        {
            WheelType = (sbyte)(byTicket ? 1 : 0), OpenId = bag.CurSnatchID, TreasureActivityID = tab.Id,
        });
    }

    private void OnCloseSnatchPanel(RuDataBag.EventCloseSnatchPanel _)
    {
        if (_spin.FinishSnatch) Close();
        else _closePanelAfterAnim = true;
    }

    private void OnResult(RuDataBag.RewardItem got)
    {
        _awaitingResult = false;
        _lblStart?.Visible = false;
        _lblGetLimitly?.Visible = true;
        // The reward is filled in now but kept hidden, because ShowReward only makes it visible
        // when the spin ends.
        _getItem?.FillData(got.BagIndex, (RuItemBagType)got.BagType, (int)got.ItemNum, true);
        _getItem?.SetVisible(false);
        if (got.BagType == NotInBag)
        {
            // The amount is compared as well as the id, since one item may fill two cells, say 10
            // pieces and 50. FindIndex gives -1 when no cell fits, and then a hint appears and no
            // spin starts.
            int cell = _rewardList.FindIndex(r => r.Item?.ItemId == got.BagIndex && r.Item.ItemNum == got.ItemNum);
            if (cell < 0) RuUITools.ShowHintTipsByKey("GoodsError");
            else StartSpin(cell);
            RefreshPrice();
            return;
        }
        var bagType = (RuItemBagType)got.BagType;
        // BagIndex is a bag position here, so the item's table id has to be fetched before it can
        // be compared with the ring. Equipment and other items have separate lookups, and an empty
        // result ends the method without a spin.
        int? tableId = bagType is RuItemBagType.Equip or RuItemBagType.EquipBox
            ? _dataBag?.GetBagEquip(got.BagIndex, bagType)?.Tableid
            : _dataBag?.GetBagItem(got.BagIndex, bagType)?.Tableid;
        if (tableId is not { } id) return;
        for (int i = 0; i < _rewardList.Count; i++)
            if (_rewardList[i].Item?.ItemId == id && _rewardList[i].Item!.ItemNum == got.ItemNum) StartSpin(i);
        RefreshPrice();
    }

    private void OnAcknowledge()
    {
        if (_closePanelAfterAnim) Close();
        else _getItem?.SetVisible(false);
    }
}
