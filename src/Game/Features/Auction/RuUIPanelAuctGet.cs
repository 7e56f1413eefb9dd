/*
 * Shows auction mails in two paged tabs and asks the mail and auction modules to collect what they
 * bring. OnShow fills the money tab at once, while the goods tab is filled on its first visit,
 * which IsFirstRefresh tracks. From then on module events add mails through AddItems and remove
 * them through HideDeletedMails, so clicks only send requests and rows go when answers arrive. The
 * selection lives both in _operIndex, a position in the goods list, and in the mail id held by the
 * collect button's UserData, and SelectEntry sets the two together.
 */
using System.Globalization;
using Engine.Input;
using Game.Core.Bag;
using Game.Features.Mail;
using static Game.Features.Mail.RuDataEmail;

namespace Game.Features.Auction;

/// <summary>
/// What the auction house sends back by mail: a money tab of notices beside the returnable money, and a goods tab of
/// mails with their first attachment and deletion countdown, each paged 20 rows at a time. Collecting is asked of
/// the mail and auction modules; the rows follow their events.
/// </summary>
[KaPanelPortal((int)RuUIPanelType.UIPanelAuctGet, KaUIPanelLayer.Panel)]
public sealed partial class RuUIPanelAuctGet(int panelType, KaUIPanelLayer layer, Transform? root) : KaUIPanel(panelType, layer, root)
{
    private const float CountdownSeconds = 10f;

    [KaWidget("Tab0")] private KaUIToggle? _moneyTab;
    [KaWidget("Tab1")] private KaUIToggle? _goodsTab;
    [KaWidget("RedTips0")] private KaUISprite? _moneyRedTips;
    [KaWidget("RedTips1")] private KaUISprite? _goodsRedTips;
    [KaWidget("Goods")] private GameObject? _goodsTran;
    [KaWidget("Money")] private GameObject? _moneyTran;
    [KaWidget("BtnGetGoods", Under = "Goods")] private KaUIButton? _BtnGetGoods;
    [KaWidget("BtnGetAllGoods", Under = "Goods")] private KaUIButton? _BtnGetAllGoods;
    [KaWidget("BtnGetMoney", Under = "Money")] private KaUIButton? _BtnGetAllMoney;
    [KaWidget("LabelMoney", Under = "Money")] private KaUILabel? _moneyLable;
    [KaWidget("EmptyTipsLbl")] private KaUILabel? _emptyLabel;
    [KaWidget("GoodsScroll")] private KaUIScrollList? _goodsScroll;
    [KaWidget("MoneyScroll", Template = MailType.RowTemplate)] private KaUIList<BaseMailItem>? _moneyRows;
    [KaWidget("PageLabel", Under = "Goods")] private KaUILabel? _goodsPageLabel;
    [KaWidget("PageUpBtn", Under = "Goods")] private KaUIButton? _goodsPageUp;
    [KaWidget("PageDownBtn", Under = "Goods")] private KaUIButton? _goodsPageDown;
    [KaWidget("PageLabel", Under = "Money")] private KaUILabel? _moneyPageLabel;
    [KaWidget("PageUpBtn", Under = "Money")] private KaUIButton? _moneyPageUp;
    [KaWidget("PageDownBtn", Under = "Money")] private KaUIButton? _moneyPageDown;
    private RuDataEmail? _dataMail => Data<RuDataEmail>();
    private RuDataBag? _dataBag => Data<RuDataBag>();
    private RuDataAuctioneer? _auctData => Data<RuDataAuctioneer>();

    /// <summary>
    /// Tabs without rows until OnInitialize puts the bound ones in their place, so neither field is
    /// ever null.
    /// </summary>
    private MailType _goodsMail = new(null, null, true);
    private MailType _moneyMail = new(null, null, false);
    /// <summary>
    /// Seconds since the countdowns were last written. It runs on while the money tab shows, so a
    /// late switch to the goods tab refreshes them on the next update.
    /// </summary>
    private float _timer;
    /// <summary>
    /// Position of the selected mail in the whole goods list, not on the page; -1 for none.
    /// </summary>
    private int _operIndex = -1;

    /// <summary>
    /// True until the goods tab has been built in this opening; hiding the panel sets it again, so
    /// the next visit rebuilds the list.
    /// </summary>
    public bool IsFirstRefresh { get; private set; } = true;
    public MailType GoodsTab => _goodsMail;
    public MailType MoneyTab => _moneyMail;
    public int OperIndex => _operIndex;
    /// <summary>The mail "BtnGetGoods" collects.</summary>
    public long? SelectedMailId => _BtnGetGoods?.UserData as long?;

    private static RuCfgItem? ItemCfg => Table<RuCfgItem>();
    private bool IsMoneyTab => _moneyTab?.IsCheck == true;
    private MailType CurrentTab => IsMoneyTab ? _moneyMail : _goodsMail;
    private IReadOnlyList<PK_SC_ReadMail> AuctMails => _dataMail?.AllAuctMail ?? [];
    private int BackMoney => _auctData?.GetMoneyInfo.BackMoney ?? 0;

    protected override void OnInitialize()
    {
        // Built by hand because its rows must be MailItem, though the list is typed by the base
        // row that both tabs share.
        var goodsRows = _goodsScroll is { } scroll ? new KaUIList<BaseMailItem>(scroll, MailType.RowTemplate, () => new MailItem()) : null;
        goodsRows?.OnClick(row => SelectEntry(row.MailGUID));
        _goodsMail = new MailType(goodsRows, _goodsPageLabel, true);
        // Rows are refilled when the page changes, so the check mark is set again from the entry
        // each row now shows.
        _goodsMail.OnRowShown(row => (row as MailItem)?.Select(row.Entry == _operIndex));
        _moneyMail = new MailType(_moneyRows, _moneyPageLabel, false);
        _moneyTab?.AddListener(OnMoneyTabClick);
        _goodsTab?.AddListener(OnGoodsTabClick);
        foreach (var button in (ReadOnlySpan<KaUIButton?>)[_goodsPageUp, _goodsPageDown, _moneyPageUp, _moneyPageDown]) button?.AddListener(OnPageBtn);
        _BtnGetGoods?.AddListener(OnGetOneBtnClick);
        _BtnGetAllGoods?.AddListener(OnGetAllBtnClick);
        _BtnGetAllMoney?.AddListener(_ => DataManager.Operate<RuDataAuctioneer>(new RuDataAuctioneer.OpGetBackMoney()));
        ListenToModules();
    }

    protected override void OnShow()
    {
        _dataMail?.AuctMailsInView = true;
        _operIndex = -1;
        // Starting at the full interval makes the first update on the goods tab write the
        // countdowns without waiting ten seconds.
        _timer = CountdownSeconds;
        _moneyTab?.ResetToggle();
        _moneyTab?.SetState(true);
        _goodsTab?.SetState(false);
        SwitchToMoney();
        SetItems(_moneyMail);
        IsFirstRefresh = true;
        RedTipsOnShow();
    }

    protected override void OnHide()
    {
        _dataMail?.AuctMailsInView = false;
        IsFirstRefresh = true;
    }

    protected override void OnUpdate()
    {
        _timer += Time.DeltaTime;
        if (_timer > CountdownSeconds && _goodsTab?.IsCheck == true)
        {
            foreach (var row in _goodsMail.Rows) (row as MailItem)?.UpdateDeleteTime();
            _timer = 0;
        }
        if (KaStarter.TextInputHasFocus()) return;
        if (KeyUp(KeyCode.PageUp)) OnPageBtn(IsMoneyTab ? _moneyPageUp! : _goodsPageUp!);
        else if (KeyUp(KeyCode.PageDown)) OnPageBtn(IsMoneyTab ? _moneyPageDown! : _goodsPageDown!);
    }

    protected override bool TakesEscape => !KaStarter.TextInputHasFocus();

    /// <summary>
    /// Rebuilds a tab from the module's mails. Clearing also forgets dismissed mails, so a notice
    /// hidden earlier returns here if the module still lists it.
    /// </summary>
    private void SetItems(MailType tab)
    {
        tab.Clear();
        foreach (var mail in AuctMails)
            if (tab.Fits(mail)) tab.mailInfos.Add(mail);
        if (!tab.HasReward) SetMoney(BackMoney);
        if (tab.mailInfos.Count == 0)
        {
            if (tab.HasReward)
            {
                _BtnGetGoods?.DisableButton(NoGoodsToTake);
                _BtnGetAllGoods?.DisableButton(NoGoodsToTake);
                _operIndex = -1;
            }
            tab.ShowPage(0);
            EmptyList();
            return;
        }
        if (tab.HasReward)
        {
            _BtnGetGoods?.EnableButton();
            _BtnGetAllGoods?.EnableButton();
            // Set before ShowPage, whose row callback compares against it, so the first row is
            // drawn as selected.
            _operIndex = 0;
        }
        _dataMail?.RefreshAuctMail();
        tab.ShowPage(0);
        EmptyList();
    }

    /// <summary>
    /// Adds only mails that are neither listed nor dismissed. They go to the end, so the positions
    /// already in use, _operIndex among them, still point to the same mails.
    /// </summary>
    private void AddItems(MailType tab)
    {
        foreach (var mail in AuctMails)
            if (tab.Fits(mail) && !tab.Holds(mail) && tab.HasList) tab.mailInfos.Add(mail);
        if (!tab.HasReward) SetMoney(BackMoney);
        // Page counts from 1 and ShowPage from 0, so this keeps the page shown; an empty tab gives
        // -1, which ShowPage clamps.
        tab.ShowPage(tab.Page - 1);
        EmptyList();
    }

    /// <summary>
    /// Serves all four page buttons and both keys, telling the direction by which widget was handed
    /// in.
    /// </summary>
    private void OnPageBtn(object widget)
    {
        var tab = CurrentTab;
        int page = tab.Page, pages = tab.PageCount;
        bool up = widget == _goodsPageUp || widget == _moneyPageUp;
        // An empty tab has page 0 of 0 and is refused both ways.
        if (up ? page < 2 : page >= pages)
        {
            RuAuctMailText.SayNoPage(up);
            return;
        }
        // The current page counts from 1 and the argument from 0: on page 3, up passes 1 and shows
        // page 2, down passes 3 and shows page 4.
        tab.ShowPage(up ? page - 2 : page);
        tab.ScrollToStart();
        // The selection moves to the first mail of the new page; with 20 rows a page, page 2
        // selects entry 20.
        if (tab.HasReward && (widget == _goodsPageUp || widget == _goodsPageDown)) SelectEntry(tab.MailIdAt((tab.Page - 1) * RuAuctMailText.PerPageCount));
    }

    /// <summary>
    /// Marks only the rows of the page shown; rows of other pages get their mark when they are
    /// filled. The button keeps the id rather than the position, because positions shift when mails
    /// are deleted.
    /// </summary>
    private void SelectEntry(long mailId)
    {
        _operIndex = _goodsMail.IndexOf(mailId);
        foreach (var row in _goodsMail.Rows) (row as MailItem)?.Select(row.Entry == _operIndex);
        _BtnGetGoods?.UserData = mailId;
        _BtnGetGoods?.EnableButton();
    }

    private void OnMoneyTabClick(object _)
    {
        if (!IsMoneyTab) return;
        SwitchToMoney();
        EmptyList();
    }

    private void SwitchToMoney()
    {
        _moneyTran?.SetActive(true);
        _goodsTran?.SetActive(false);
        SetMoneyButton(BackMoney);
    }

    private void OnGoodsTabClick(object _)
    {
        if (_goodsTab?.IsCheck != true) return;
        _goodsTran?.SetActive(true);
        _moneyTran?.SetActive(false);
        if (IsFirstRefresh)
        {
            // Must run before the selection below, which reads the list it fills.
            SetItems(_goodsMail);
            IsFirstRefresh = false;
        }
        if (_goodsMail.MailCount > 0) SelectEntry(_goodsMail.MailIdAt(0));
        EmptyList();
    }

    /// <summary>
    /// Judges by the rows shown rather than by the mails listed, so call it after ShowPage.
    /// </summary>
    private void EmptyList()
    {
        bool money = IsMoneyTab;
        bool empty = !(money ? _moneyMail : _goodsMail).AnyRowActive();
        if (_emptyLabel is null) return;
        _emptyLabel.Visible = empty;
        if (empty) _emptyLabel.Text = RuUITools.GetLanguage(money ? "UIAuctGet_MoneyEmpty" : "UIAuctGet_GoodsEmpty");
    }

    private void SetMoney(int money)
    {
        _moneyLable?.Text = money.ToString(CultureInfo.InvariantCulture);
        SetMoneyButton(money);
    }

    private const string NoGoodsToTake = "There are no goods here to take";
    private const string NoMoneyToTake = "There is no money here to take";

    private void SetMoneyButton(int money)
    {
        if (money >= 1) _BtnGetAllMoney?.EnableButton();
        else _BtnGetAllMoney?.DisableButton(NoMoneyToTake);
    }

    /// <summary>
    /// Without the bag module there are no free slots, so goods that need one are held back.
    /// </summary>
    private int FreeSlots => _dataBag?.RestEquipBagNum(RuBagFullType.OpenGrid) ?? 0;

    private void OnGetOneBtnClick(object _)
    {
        if (_BtnGetGoods?.UserData is not long mailId || _dataMail is not { } data) return;
        // The server has already dropped this mail, so nothing is requested; confirming the notice
        // removes the rows of deleted mails.
        if (data.ServerDeleteMails.Contains(mailId))
        {
            RuUITools.ShowOneBtnAskTips(OnDeleteServerMail, RuUITools.GetLanguage("UIForgeReward_OK"), RuUITools.GetLanguage("UIMail_MailHasDeleted"));
            return;
        }
        var mail = data.AllAuctMail.Find(m => m.MailID == mailId);
        // Only an item kept in the equipment bag needs a free slot. Other goods compare against 0
        // and pass even with a full bag.
        bool needsSlot = mail is { AppendixInfoList: [var first, ..] } && ItemCfg?.TryGetTab(first.Tableid) is { ItemBagTypeV: RuItemBagType.Equip };
        if (FreeSlots < (needsSlot ? 1 : 0))
        {
            AskToClearBag();
            return;
        }
        DataManager.Operate<RuDataEmail>(new OpGetRewards { ifGetAll = 0, MailID = mailId });
    }

    /// <summary>
    /// Counts one slot for each mail with an attachment, whatever its kind, so this is stricter
    /// than collecting one: five material mails ask for five free slots here and for none one by
    /// one.
    /// </summary>
    private void OnGetAllBtnClick(object _)
    {
        if (_goodsMail.MailCount == 0) return;
        int withAttachments = 0;
        foreach (var mail in AuctMails)
            if (mail.AppendixInfoList.Length > 0) withAttachments++;
        if (FreeSlots >= withAttachments) DataManager.Operate<RuDataEmail>(new OpGetRewards { ifGetAll = 2 });
        else AskToClearBag();
    }

    private static void AskToClearBag() => RuUITools.AskToClearBag(RuUIPanelType.UIPanelAuctGet, RuUIPanelType.UIPanelAuctioneer);

    /// <summary>
    /// Removes the mails and keeps the selection on the same mail if it survives. With A, B, C, D
    /// and C selected, removing A leaves C selected at 1; removing C selects D, which takes its
    /// place at 2; removing C and D leaves 2 out of range, so A is selected.
    /// </summary>
    private void DeleteGoodsMail(IReadOnlyCollection<long> ids)
    {
        var tab = _goodsMail;
        long? remembered = _operIndex >= 0 && _operIndex < tab.MailCount ? tab.MailIdAt(_operIndex) : null;
        // Runs from the end so that a removal does not shift entries still to be checked.
        for (int i = tab.MailCount - 1; i >= 0; i--)
        {
            long id = tab.MailIdAt(i);
            if (!ids.Contains(id)) continue;
            if (id == remembered) remembered = null;
            tab.RemoveAt(i);
        }
        int count = tab.MailCount;
        if (count > 0)
        {
            int index = remembered is { } kept ? tab.IndexOf(kept) : _operIndex;
            _operIndex = index >= 0 && index < count ? index : 0;
            tab.ShowEntry(_operIndex);
            SelectEntry(tab.MailIdAt(_operIndex));
            tab.ScrollToStart();
        }
        else
        {
            _operIndex = -1;
            tab.ShowPage(0);
            _BtnGetGoods?.DisableButton(NoGoodsToTake);
            _BtnGetAllGoods?.DisableButton(NoGoodsToTake);
        }
        _goodsRedTips?.Visible = count > 0;
        RedTipsChange();
        EmptyList();
    }

    /// <summary>
    /// Goes back to the first page after each call, even if no id matched, since this tab has no
    /// selection to follow.
    /// </summary>
    private void DeleteMoneyMail(IReadOnlyCollection<long> ids)
    {
        var tab = _moneyMail;
        for (int i = tab.MailCount - 1; i >= 0; i--)
            if (ids.Contains(tab.MailIdAt(i))) tab.RemoveAt(i);
        if (tab.MailCount == 0) _BtnGetAllMoney?.DisableButton(NoMoneyToTake);
        tab.ShowPage(0);
        tab.ScrollToStart();
    }

    /// <summary>
    /// The ids may belong to either tab; each tab skips those it does not list.
    /// </summary>
    private void HideDeletedMails(IReadOnlyCollection<long> ids)
    {
        DeleteGoodsMail(ids);
        DeleteMoneyMail(ids);
    }

    private void OnDeleteServerMail()
    {
        if (_dataMail is not { } data) return;
        HideDeletedMails([.. data.ServerDeleteAucts]);
        HideDeletedMails([.. data.MailDeleteList]);
    }

    private void RedTipsOnShow()
    {
        _goodsRedTips?.Visible = AuctMails.Any(mail => mail.AppendixInfoList.Length > 0);
        _moneyRedTips?.Visible = BackMoney > 0;
        RedTipsChange();
    }

    /// <summary>
    /// The collect button's tip is on while either tab's is, so call this after changing one of
    /// them.
    /// </summary>
    private void RedTipsChange() => _auctData?.RedTipsChange(_goodsRedTips?.Visible == true || _moneyRedTips?.Visible == true);

    // The mail module's events count only while the panel shows; the returned money is followed hidden too.
    private void ListenToModules()
    {
        Listen<EventBagIsFull>(_ => WhileShown(AskToClearBag));
        Listen<EventAuctMailChanged>(_ => WhileShown(() =>
        {
            // Before its first visit the goods tab needs no additions, as SetItems will then read
            // all the mails.
            if (!IsFirstRefresh) AddItems(_goodsMail);
            AddItems(_moneyMail);
        }));
        Listen<EventDeleteMail>(deleted => WhileShown(() => DeleteMoneyMail(deleted.GuidList)));
        Listen<EventGotReward>(_ => WhileShown(OnGotReward));
        Listen<RuDataAuctioneer.EventAbleBackMoney>(OnAbleBackMoney);
        Listen<RuDataAuctioneer.EventGetBackMoney>(_ => OnGetBackMoney());
    }

    private void WhileShown(Action action)
    {
        if (IsShow) action();
    }

    private void OnGotReward()
    {
        if (_dataMail is not { } data) return;
        if (data.ServerDeleteAucts.Count > 0)
        {
            // Copies the ids, so the removal works on a fixed set and not on the module's own
            // collection.
            HideDeletedMails([.. data.ServerDeleteAucts]);
            data.RefreshAuctMail();
        }
        HideDeletedMails([.. data.MailDeleteList]);
    }

    /// <summary>
    /// Runs while hidden too. The money tip stays lit for a notice alone, even when the sum is 0.
    /// </summary>
    private void OnAbleBackMoney(RuDataAuctioneer.EventAbleBackMoney money)
    {
        SetMoney(money.BackMoney);
        _moneyRedTips?.Visible = AuctMails.Any(mail => mail.AppendixInfoList.Length == 0) || money.BackMoney > 0;
        RedTipsChange();
    }

    private void OnGetBackMoney()
    {
        _BtnGetAllMoney?.DisableButton(NoMoneyToTake);
        // The mail module may still list these notices; dismissing them keeps the next AddItems
        // from bringing them back.
        _moneyMail.Dismiss();
        // Cleared in the module as well, because switching tabs and adding mails read the sum from
        // there and would enable the button again.
        if (_auctData is { } auction) auction.GetMoneyInfo.BackMoney = 0;
        SetMoney(0);
        EmptyList();
        _moneyRedTips?.Visible = false;
        RedTipsChange();
    }
}
