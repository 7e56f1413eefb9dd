/*
 * Keeps the two draw blocks up to date and takes a press through to the start of the show. OnShow
 * counts the tickets and registers RefreshPanel, which works out on each run whether a one-draw is
 * free and what each button costs. A press goes to OnClickDraw, where Pay settles the payment from
 * those cached flags and counts, StartTween starts the show and msg is filled for the request sent
 * at its end. The cached values must therefore be fresh before Pay runs, and msg must stay
 * unchanged while a show is playing.
 */
using System.Globalization;
using Engine.Ui;
using Game.Core.Bag;
using Game.Core.Player;
using Game.Core.Town;
using Game.Framework.Resources;
using Game.Ui.Items;

namespace Game.Features.Shop;

/// <summary>
/// The lottery: a gold and a diamond block, each with a one-draw and a ten-draw, their costs and the countdown to
/// the next free draw. It picks how a draw is paid, buys missing diamond tickets, plays the draw show and only then
/// sends the draw; the awards come back in a result view with buttons to draw again.
/// </summary>
[KaPanelPortal((int)RuUIPanelType.UIPanelLottery, KaUIPanelLayer.Panel)]
public sealed partial class RuUIPanelLottery(int panelType, KaUIPanelLayer layer, Transform? root) : KaUIPanel(panelType, layer, root)
{
    public const int EpicModelId = 300288, LegendModelId = 300287, EffectId = 401580;
    public const int GoldSound = 503313, GoldTenSound = 503314, DiamondSound = 503203, DiamondTenSound = 503204;
    public const string PayPageReason = "抽奖";
    private static readonly Vector3 EpicCamera = new(-7000f, 0f, 0f), LegendCamera = new(-7200f, 0f, 0f);

    [KaWidget("BtnHelp")] private KaUIButton? _btnHelp;
    [KaWidget("BtnLotteryAgain")] private KaUIButton? _btnLotteryAgain;
    [KaWidget("BtnLotteryTenAgain")] private KaUIButton? _btnLotteryAgainTen;
    [KaWidget("Spritecurrency")] private KaUISprite? _spriteLotteryAgain;
    [KaWidget("SpritecurrencyTen")] private KaUISprite? _spriteLotteryTenAgain;
    [KaWidget("LblAgain")] private KaUILabel? _lblLotteryAgain;
    [KaWidget("LblAgainTen")] private KaUILabel? _lblLotteryTenAgain;
    [KaWidget("LblAgainFree")] private KaUILabel? _lblFree;
    [KaWidget("FirstTenDesc")] private KaUISprite? _firstTenLottery;
    [KaWidget("LoadingSprite")] private GameObject? _loadSpt;
    [KaWidget("UIContainMain")] private GameObject? _uiContainMain;
    [KaWidget("UIContainFirst")] private GameObject? _uiContainFirst;
    [KaWidget("ContainerItems", Under = "UIContainMain")] private GameObject? _containerItems;
    [KaWidget("BtnMaketrue", Under = "UIContainMain")] private KaUIButton? _btnMakeTrue;
    [KaWidget("OneItem", Under = "UIContainMain")] private GameObject? _oneItemNode;
    [KaWidget("BtnBaoshanQ")] private GameObject? _goldBlock;
    [KaWidget("BtnBaoshanS")] private GameObject? _diamondBlock;
    [KaWidget("ShowAll")] private KaUIButton? _btnShowAll;
    [KaWidget("ItemPreview")] private GameObject? _itemPreview;
    [KaWidget("BackBtn", Under = "ItemPreview")] private KaUIButton? _btnPreviewBack;
    [KaWidget("Items", Under = "ItemPreview", Template = "Item")] private KaUIList<ItemCellRow>? _itemList;
    private RuDataLottery? _lottery => Data<RuDataLottery>();
    private RuDataBag? _bagData => Data<RuDataBag>();
    private RuDataPlayer? _playerData => Data<RuDataPlayer>();

    /// <summary>
    /// _baoShanQ is the gold block and _baoShanS the diamond one; the shared code tells them apart
    /// by LotteryID.
    /// </summary>
    private readonly BtnBaoShan _baoShanQ = new(), _baoShanS = new();
    /// <summary>
    /// A slot stays null where the container has fewer than ten children.
    /// </summary>
    private readonly RuUINameItem?[] _tenItem = new RuUINameItem?[10];
    /// <summary>
    /// Index in _itemList at which the gold draw's items end and the diamond draw's begin.
    /// </summary>
    private int _goldPreviewCount;
    private readonly List<KaUIToggle> _previewToggles = new();
    /// <summary>
    /// One request object reused for each draw: Pay writes how it is paid, OnClickDraw the kind and
    /// count, and the end of the show sends it.
    /// </summary>
    private readonly RuDataLottery.OpLotterySynchronous msg = new();
    private RuUINameItem? _oneItem;
    private RuBhvUIMask? _uiMask;
    private TweenScale? _oneItemScale, _tenItemScale;
    private TweenPosition? _epic, _legend;
    private Transform? _epicOne, _epicTen, _legendOne, _legendTen;
    private KaAssetModel? _lotteryParticle;
    private int _curMoneyType = -1;
    /// <summary>
    /// Null when the table has no such row; RefreshBlock then leaves that block as it is.
    /// </summary>
    private RuCfgLotteryTab? _goldRow, _diamondRow;
    /// <summary>
    /// Read once per refresh, so both blocks are judged against the same moment.
    /// </summary>
    private DateTime _serverNow;
    /// <summary>
    /// Counted on showing, on a result and after a purchase, not by the repeating refresh.
    /// </summary>
    private int _goldTicket, _diamondTicket;
    /// <summary>
    /// Handle of the repeating refresh; -1 while none is registered.
    /// </summary>
    private int _invokeId = -1;
    /// <summary>
    /// Written by RefreshBlock and read by Pay, so a press follows the state the button last
    /// showed.
    /// </summary>
    private bool _goldIsFree, _diamondIsFree;

    /// <summary>Which draw the again-once button repeats: -1 none, 0 a gold one-draw, 2 a diamond one-draw, 1 a diamond ten-draw.</summary>
    public int CurMoneyType => _curMoneyType;
    public RuDataLottery.OpLotterySynchronous PendingDraw => msg;

    protected override void OnInitialize()
    {
        RuUITools.AddTopbar(CachedTransform, RuUIPanelType.UIPanelLottery, true, true, null, 0, 0);
        // Created before InitShow, which raises it at once for the loading of the effect.
        _uiMask = RuUITools.AddUIMask(CachedTransform, PanelDepth + 5);
        _btnHelp?.AddListener(_ => OnClickHelpBtn());
        _baoShanQ.GetWidget(_goldBlock, RuLotteryType.LotteryType_Gold);
        _baoShanS.GetWidget(_diamondBlock, RuLotteryType.LotteryType_Diamond);
        foreach (var block in new[] { _baoShanQ, _baoShanS })
        {
            Wire(block.BtnOneTime, block, 1);
            Wire(block.BtnTenTime, block, 10);
        }
        // These two have no block yet, so a press does nothing until a result view assigns the
        // kind to repeat.
        Wire(_btnLotteryAgain, null, 1);
        Wire(_btnLotteryAgainTen, null, 10);
        _btnMakeTrue?.AddListener(_ => OnClickSureBtn());
        InitShow();
        if (_oneItemNode is { } one)
        {
            _oneItem = new RuUINameItem(one, true);
            _oneItem.RegisterClick(RuUIItem.OnItemClick);
            _oneItemScale = one.GetComponent<TweenScale>();
        }
        _tenItemScale = _containerItems?.GetComponent<TweenScale>();
        for (var k = 0; k < _tenItem.Length; k++)
        {
            // A container with fewer than ten cells fills only the first slots; ShowTenResult
            // skips the empty ones.
            if (_containerItems is null || k >= _containerItems.Transform.ChildCount) break;
            var cell = _containerItems.Transform.GetChild(k).GameObject;
            _tenItem[k] = new RuUINameItem(cell, true);
            _tenItem[k]!.RegisterClick(RuUIItem.OnItemClick);
            cell.SetActive(false);
        }
        // The rows have to be read before InitPreview, which takes its item lists from them.
        var table = Table<RuCfgLottery>();
        _goldRow = table?.TryGetTab(RuCfgLottery.GoldDraw);
        _diamondRow = table?.TryGetTab(RuCfgLottery.DiamondDraw);
        if (_goldRow is null || _diamondRow is null) KaDebug.LogError("Lottery rows {0} and {1}: a row is missing", RuCfgLottery.GoldDraw, RuCfgLottery.DiamondDraw);
        InitPreview();
        _baoShanS.SprDesc?.SetActive((_lottery?.DiamondTenTimes ?? 0) > 0);
        _oneItem?.Go?.SetActive(false);
        _uiContainMain?.SetActive(false);
        ListenToLottery();
    }

    /// <summary>
    /// The block is stored on the button and read at each press instead of being captured, so a
    /// result view can point an again button at the other kind.
    /// </summary>
    private void Wire(KaUIButton? button, BtnBaoShan? block, int count)
    {
        if (button is null) return;
        button.UserData = block;
        button.AddListener(sender => { if (count == 1) OnClickOneBtn(sender); else OnClickTenBtn(sender); });
    }

    private void InitPreview()
    {
        if (_itemPreview is null) return;
        _btnPreviewBack?.AddListener(_ => _itemPreview.SetActive(false));
        _btnShowAll?.AddListener(_ => ShowPreview(_itemPreview));
        var gold = _goldRow?.PreviewItemList ?? [];
        var diamond = _diamondRow?.PreviewItemList ?? [];
        // The gold draw's items come first, then the diamond draw's; a toggle shows one kind.
        _goldPreviewCount = gold.Count;
        // The list is filled once with both kinds; the toggles later only change which rows are
        // visible.
        _itemList?.Show([.. gold, .. diamond], (row, itemId) => row.ShowItem(itemId));
        foreach (var (name, data) in new[] { ("Toggle0", "QiZhen"), ("Toggle1", "ZhongShen") })
            if (Find<KaUIToggle>(name, _itemPreview.Transform) is { } toggle)
            {
                // OnPreviewToggleClick compares this text to tell the gold items' toggle from the
                // other one.
                toggle.UserData = data;
                toggle.AddListener(_ => OnPreviewToggleClick(toggle));
                _previewToggles.Add(toggle);
            }
        _itemPreview.SetActive(false);
    }

    // Opens on the kind its checked toggle names, laid out then: the grid was filled while the preview was hidden.
    private void ShowPreview(GameObject preview)
    {
        preview.SetActive(true);
        // Each toggle is passed on, but an unchecked one returns at once, so only the checked kind
        // is laid out.
        foreach (var toggle in _previewToggles) OnPreviewToggleClick(toggle);
    }

    private void OnPreviewToggleClick(KaUIToggle toggle)
    {
        if (!toggle.IsCheck || _itemList is null) return;
        bool gold = toggle.UserData as string == "QiZhen";
        // The less-than is evaluated first. With 3 gold items, row 2 gives true and shows for the
        // gold toggle, row 3 gives false and shows for the other.
        for (var i = 0; i < _itemList.Count; i++) _itemList[i].Visible = i < _goldPreviewCount == gold;
        // Closes the gaps left by the rows just hidden.
        _itemList.Relayout();
    }

    protected override void OnShow()
    {
        // Comes before the first refresh, which writes these counts on the buttons.
        ReadTickets();
        // The repeated refresh moves the countdown and turns a draw free once its time has come;
        // OnHide has to unregister it.
        _invokeId = KaGame.Instance.Invoke.Register(RefreshPanel, 0f, 1f, false);
        // Run directly as well, so the panel does not open with the texts of its last showing.
        RefreshPanel();
        _uiContainMain?.SetActive(false);
        _uiContainFirst?.SetActive(true);
        SetViewsActive(true, true);
    }

    protected override void OnHide()
    {
        EndTween();
        // The guard covers a hide with no refresh registered; the reset below keeps a second hide
        // from unregistering the same handle twice.
        if (_invokeId >= 0) KaGame.Instance.Invoke.UnRegister(_invokeId);
        _invokeId = -1;
    }

    private void ReadTickets()
    {
        _goldTicket = Tickets(_goldRow);
        _diamondTicket = Tickets(_diamondRow);
    }

    /// <summary>
    /// A missing row, bag or item counts as no tickets.
    /// </summary>
    private int Tickets(RuCfgLotteryTab? row) => row is null ? 0 : _bagData?.GetBagItem(row.NeedTicketID)?.Num ?? 0;

    public void RefreshPanel()
    {
        _serverNow = KaTime.ServerTime;
        // Without lottery data the start time is the latest possible date, so no draw is taken as
        // free. The last argument is the _curMoneyType value that stands for this block's
        // one-draw.
        RefreshBlock(_baoShanQ, _goldRow, _lottery?.GoldFreeBeginTime ?? DateTime.MaxValue, _lottery?.GoldFreeTimes ?? 0, 0);
        RefreshBlock(_baoShanS, _diamondRow, _lottery?.DiamondFreeBeginTime ?? DateTime.MaxValue, _lottery?.DiamondFreeTimes ?? 0, 2);
    }

    private void RefreshBlock(BtnBaoShan block, RuCfgLotteryTab? row, DateTime begin, int used, int againType)
    {
        if (row is null) return;
        var gold = block.LotteryID == RuLotteryType.LotteryType_Gold;
        // Both must hold: the waiting time is over and free draws are left. With 5 allowed and 3
        // used the text below gets 2 and 5.
        var free = begin < _serverNow && used < row.FreeMaxTimes;
        if (gold) _goldIsFree = free;
        else _diamondIsFree = free;
        // True while the result view's again button repeats this one-draw, so its labels must
        // follow the free state too.
        var again = _curMoneyType == againType;
        if (free)
        {
            var text = RuUITools.GetLanguage("UILottery_Free", row.FreeMaxTimes - used, row.FreeMaxTimes);
            block.ShowFreeCost(true);
            block.LblFreeTimes?.Visible = true;
            block.LblFreeTimes?.Text = text;
            block.LblLastTime?.Visible = false;
            // ShowCountdown only ever turns the colour tween on; this is the place that stops it.
            block.StopTween();
            block.SprRed?.Visible = true;
            if (again)
            {
                _lblFree?.Text = text;
                _lblFree?.Visible = true;
                _lblLotteryAgain?.Visible = false;
            }
        }
        else
        {
            if (again)
            {
                _lblLotteryAgain?.Visible = true;
                _lblFree?.Visible = false;
            }
            block.LblFreeTimes?.Visible = false;
            block.LblLastTime?.Visible = true;
            block.ShowFreeCost(false);
            block.SprRed?.Visible = false;
            var tickets = gold ? _goldTicket : _diamondTicket;
            // Gold falls back to coins when no ticket is held, while diamond keeps the ticket
            // form, even with "0/" in front.
            if (gold && tickets == 0) SetCost(block.LblOneNum, block.OneTimeCurrenty, Number(row.OneCostNum), RuShowCurrencyType.Gold);
            else SetCost(block.LblOneNum, block.OneTimeCurrenty, Ratio(tickets, row.NeedTicketNum), TicketIcon(gold));
            // Once the gold free draws are used up there is no next one to count down to, so the
            // label is hidden.
            if (gold && used >= row.FreeMaxTimes) block.LblLastTime?.Visible = false;
            else block.ShowCountdown(begin - _serverNow);
        }
        // The ten-draw has no free form. Gold shows tickets from ten upwards, the same limit Pay
        // uses.
        if (!gold) SetCost(block.LblTenNum, block.TenTimeCurrenty, Ratio(_diamondTicket, row.TenCostNum), RuShowCurrencyType.DiamondFreeTicket);
        else if (_goldTicket >= 10) SetCost(block.LblTenNum, block.TenTimeCurrenty, Ratio(_goldTicket, 10), RuShowCurrencyType.GoldFreeTicket);
        else SetCost(block.LblTenNum, block.TenTimeCurrenty, Number(row.TenCostNum), RuShowCurrencyType.Gold);
    }

    private static void SetCost(KaUILabel? label, KaUISprite? icon, string text, RuShowCurrencyType currency)
    {
        label?.Text = text;
        icon?.SetSprite(RuUITools.CurrencySpriteName(currency));
    }

    private static RuShowCurrencyType TicketIcon(bool gold) => gold ? RuShowCurrencyType.GoldFreeTicket : RuShowCurrencyType.DiamondFreeTicket;

    private static string Number(int n) => n.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// The held number is not capped by the needed one, so "12/10" is a normal text.
    /// </summary>
    private static string Ratio(int have, int need) => Number(have) + "/" + Number(need);

    /// <summary>The countdown text of a span: the minute form below an hour, the one-minute form in the last minute.</summary>
    public static (string Text, bool LastMinute) Countdown(TimeSpan span)
    {
        // The whole hours, not the hour of the day: a day and a half left must not read as half an hour.
        if ((int)Math.Floor(span.TotalHours) > 0)
            return (RuUITools.GetLanguage("UILottery_TimeShow", RuUITools.Shown("[ffe400]{0}小时{1}分{2}秒[-]", (int)Math.Floor(span.TotalHours), span.Minutes, span.Seconds)), false);
        // Less than an hour is left here, so Minutes is the whole remainder: 12 minutes 5 seconds
        // give 12 and 5.
        if (span.Minutes > 0)
            return (RuUITools.GetLanguage("UILottery_TimeShow", RuUITools.Shown("[ffe400]{0}分{1}秒[-]", span.Minutes, span.Seconds)), false);
        // Also taken at exactly zero. The true makes ShowCountdown start the colour tween.
        return (RuUITools.GetLanguage("UILottery_OneMinute", span.Seconds), true);
    }

    private void OnClickOneBtn(object sender)
    {
        // An again button without a block does not match the pattern, and the press is dropped.
        if (sender is KaUIButton { UserData: BtnBaoShan block }) OnClickDraw(block, 1);
    }

    private void OnClickTenBtn(object sender)
    {
        if (sender is KaUIButton { UserData: BtnBaoShan block }) OnClickDraw(block, 10);
    }

    /// <summary>
    /// Checks first and starts the show last: each early return leaves the panel with no show
    /// running and msg unsent.
    /// </summary>
    private void OnClickDraw(BtnBaoShan block, int count)
    {
        if (!ViewsReady) return;
        // The draw is the server's to make: offline, no show starts that no answer would ever end.
        if (NetManager?.IsPlayingOffline == true)
        {
            RuUITools.ShowHintTipsByKey(RuUITools.NeedsServerKey);
            return;
        }
        // The effect of the last draw can still be on in the result view.
        CloseParticle();
        // If the bag data is missing, one free slot is assumed and the draw goes on.
        if ((_bagData?.RestEquipBagNum(RuBagFullType.MaxGridSub) ?? 1) <= 0)
        {
            RuUITools.AskToClearBag(RuUIPanelType.UIPanelLottery);
            return;
        }
        // On false, Pay has already opened the exchange or the purchase question, and no show may
        // start.
        if (!Pay(block.LotteryID, count)) return;
        // Has to precede StartTween, because it lowers the mask that StartTween raises.
        EndTween();
        StartTween(block.LotteryID, count);
        (count == 1 ? _oneItemScale : _tenItemScale)?.PlayForward();
        // Filled in the same call that started the show, so the next update already finds this
        // draw's kind and count.
        msg.LotteryType = block.LotteryID;
        msg.Num = (sbyte)count;
        // Only the again button matching the count is left on; its block is assigned when the
        // result arrives.
        _btnLotteryAgain?.Visible = count == 1;
        _btnLotteryAgainTen?.Visible = count == 10;
    }

    /// <summary>Chooses how the draw is paid and plays its sound; false when the player must first buy or exchange.</summary>
    private bool Pay(RuLotteryType kind, int count)
    {
        var audio = AudioManager;
        var one = count == 1;
        if (kind == RuLotteryType.LotteryType_Gold)
        {
            var sound = one ? GoldSound : GoldTenSound;
            // Only a one-draw can be free. The order is free draw, then tickets, then coins, so
            // coins are spent last.
            if (one && _goldIsFree) msg.LotteryOpType = RuLotteryOperateType.LotteryOperateType_Free;
            else if (one ? _goldTicket != 0 : _goldTicket > 9) msg.LotteryOpType = RuLotteryOperateType.LotteryOperateType_Item;
            else
            {
                msg.LotteryOpType = RuLotteryOperateType.LotteryOperateType_Money;
                // The payment type is already written when this fails, but nothing is sent and the
                // next Pay overwrites it.
                if ((_playerData?.Gold ?? 0) < ((one ? _goldRow?.OneCostNum : _goldRow?.TenCostNum) ?? 0))
                {
                    // No mode is given, and the exchange panel then takes its silver mode, the one
                    // that yields coins.
                    RuUITools.ShowPanel(RuUIPanelType.UIPanelGoldExchange, null);
                    return false;
                }
            }
            audio.PlayUI(sound);
            return true;
        }
        if (one && _diamondIsFree)
        {
            msg.LotteryOpType = RuLotteryOperateType.LotteryOperateType_Free;
            audio.PlayUI(DiamondSound);
            return true;
        }
        // A diamond draw that is not free is paid with tickets only; diamonds come in through
        // buying the missing ones.
        msg.LotteryOpType = RuLotteryOperateType.LotteryOperateType_Item;
        var need = (one ? _diamondRow?.OneCostNum : _diamondRow?.TenCostNum) ?? 0;
        if (_diamondTicket < need)
        {
            // With 7 tickets and a cost of 10 this asks for 3. The draw ends here, and
            // OnTicketsBought starts one after the purchase.
            BuyTickets(need - _diamondTicket);
            return false;
        }
        audio.PlayUI(one ? DiamondSound : DiamondTenSound);
        return true;
    }

    /// <summary>Asks to buy the missing diamond tickets at the client's price; the server decides the real one.</summary>
    private void BuyTickets(int missing)
    {
        var needNum = (short)missing;
        // Fixed before the question is asked, so the amount shown, the amount checked and the
        // amount sent are the same.
        var needDiamond = RuCfgConst.GetConstValue(RuConstsType.DiamondLotteryTicketPrice) * needNum;
        RuUITools.ShowTwoBtnAskTips(null, () =>
        {
            // The holdings are read when the player agrees, not when the question opens. Both
            // kinds of diamond count together: at a price of 100, 3 tickets cost 300, and 120 plus
            // 200 bound ones are enough.
            if ((_playerData?.Diamond ?? 0) + (_playerData?.BindDiamond ?? 0) < needDiamond) ShopCharge.AskToCharge(PayPageReason, RuUIPanelType.UIPanelLottery);
            else DataManager.Operate<RuDataLottery>(new RuDataLottery.OpBuyLotteryTicket { Neednum = needNum, NeedDiamond = needDiamond });
        }, "UI_Cancel", "UIGoldExChange_BtnBuy", RuUITools.GetLanguage("UILottery_BuyDiamond", needNum, needDiamond));
    }

    private void OnClickSureBtn()
    {
        // BackToFirstView leaves the effects alone, so they are turned off here, as on a failed
        // draw.
        CloseParticle();
        BackToFirstView();
    }

    private void BackToFirstView()
    {
        _uiContainMain?.SetActive(false);
        _uiContainFirst?.SetActive(true);
        // With no draw to repeat, neither the refresh nor a ticket purchase touches the again
        // labels.
        _curMoneyType = -1;
        SetViewsActive(true, true);
        EndTween();
    }

    private static void OnClickHelpBtn() =>
        DataManager.Operate<RuDataPanel>(new RuDataPanel.OpOpenDescriptionPanel { Data = new RuDataPanel.DescriptionPanelData { TitleKey = "UILottery_Help", ContentsKey = "UILottery_Info" } });

    protected override bool TakesEscape => true;

    // The preview is closed first, as its own back button closes it.
    protected override void OnEscape()
    {
        // One press closes one layer: with the preview open the panel itself stays.
        if (_itemPreview is { ActiveSelf: true } preview) preview.SetActive(false);
        else UIManager.Hide(PanelType);
    }

    /// <summary>
    /// Each frame drives the show; without it the draw clip would end and no request would follow.
    /// </summary>
    protected override void OnUpdate() => UpdateShow();
}
