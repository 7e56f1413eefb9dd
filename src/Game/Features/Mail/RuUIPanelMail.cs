/*
 * Shows the player's mailbox by turning clicks and mailbox events into flags that OnUpdate works
 * off. OnShow picks the default or the write layout; after that, handlers change _curMailID or
 * _isShowWrite and set a flag. OnUpdate rebuilds the rows first, then redraws views, detail and
 * buttons, then the red marks, because the later stages read what the earlier ones left. A mail
 * whose content is not known yet is requested, and EventSetMailInfo finishes the drawing when it
 * comes. An id of -1 stands for no selection and makes UpdateMailDetail pick the newest mail of
 * the checked tab.
 */
using System.Globalization;
using Engine.Ui;
using Game.Core.Bag;
using Game.Features.Friend;
using Game.Core.Player;
using Game.Core.Town;
using Game.Ui.Items;
using static Game.Features.Mail.RuDataEmail;

namespace Game.Features.Mail;

/// <summary>
/// The mailbox window: a system tab and a personal tab (locked until personal mail opens), the checked tab's mails
/// newest first, and beside them the selected mail with its attachments, or the write view. It keeps no mail of its
/// own: rows come from the mail module, every action is one of its operations, and all drawing waits for the next
/// frame, so several changes in one frame cost one rebuild.
/// </summary>
[KaPanelPortal((int)RuUIPanelType.UIPanelMail, KaUIPanelLayer.Panel)]
public sealed partial class RuUIPanelMail(int panelType, KaUIPanelLayer layer, Transform? root) : KaUIPanel(panelType, layer, root)
{
    /// <summary>
    /// In order: the mail has expired and new mail is being fetched; the mail is no longer valid;
    /// there are no attachments to take; and the caption of the confirm button.
    /// </summary>
    public const string ExpiredNotice = "该邮件已过期,正在获取新邮件", InvalidNotice = "该邮件已经无效", NothingToTake = "无可领取的附件", Ok = "确定";
    private const string RowTemplate = "MailItem", RewardTemplate = "Reward";
    /// <summary>
    /// The pause between two refreshes of the rows' remaining time, not the life of a mail.
    /// </summary>
    private const float DeleteTimeSeconds = 10f;
    // Under the tabs' row and inside the frame's edges, as the document lays it.
    private static readonly (Vector2 Size, Vector3 Position) EmptyBesideWrite = (new(493, 540), new(-268, -60, 0));
    /// <summary>
    /// Without the write view the empty background takes the full 1200 width centred at x 0; beside
    /// the write view it shrinks to 493 and moves left.
    /// </summary>
    private static readonly (Vector2 Size, Vector3 Position) EmptyWhole = (new(1200, 540), new(0, -60, 0));

    /// <summary>
    /// Looked up anew on each read and null while the module is absent, so callers fall back to an
    /// empty mailbox instead of keeping a reference.
    /// </summary>
    private RuDataEmail? _dataMail => Data<RuDataEmail>();
    private RuDataBag? _dataBag => Data<RuDataBag>();
    private RuDataFriend? _friendData => Data<RuDataFriend>();

    [KaWidget("Tab0")] private KaUIToggle? _tabSystem;
    [KaWidget("Tab1")] private KaUIToggle? _tabPersonal;
    [KaWidget("SRedPoint")] private GameObject? _systemRedPoint;
    [KaWidget("PRedPoint")] private GameObject? _personalRedPoint;
    [KaWidget("SLabel")] private KaUILabel? _systemLabel;
    [KaWidget("PLabel")] private KaUILabel? _personalLabel;
    [KaWidget("BtnHelp")] private KaUIButton? _btnHelp;
    [KaWidget("PLock")] private GameObject? _personalLock;
    [KaWidget("PLockText")] private KaUILabel? _personalLockText;
    [KaWidget("ReceiveObj")] private GameObject? _receiveObj;
    /// <summary>
    /// One list holds the rows of both tabs; changing the tab switches their Visible and rebuilds
    /// nothing.
    /// </summary>
    [KaWidget("MailList", Template = RowTemplate)] private KaUIList<MailItem>? _mailRows;
    [KaWidget("BtnGetAll")] private KaUIButton? _btnGetAll;
    [KaWidget("BtnDeleteAll")] private KaUIButton? _btnDeleteAll;
    [KaWidget("BtnWrite")] private KaUIButton? _btnWrite;
    [KaWidget("EmptyBg")] private KaUISprite? _emptyBg;
    [KaWidget("MailInfo")] private GameObject? _mailInfo;
    [KaWidget("BtnGet")] private KaUIButton? _btnGet;
    [KaWidget("BtnDelete")] private KaUIButton? _btnDelete;
    [KaWidget("BtnRespond")] private KaUIButton? _btnRespond;
    [KaWidget("MailTitle")] private KaUILabel? _mailTitle;
    [KaWidget("DateTime")] private KaUILabel? _dateTime;
    [KaWidget("MailSender")] private KaUILabel? _mailSender;
    /// <summary>
    /// Mails with attachments use this view and SRDetail, the others PScrollView and PDetail;
    /// SetMailDetail shows one and hides the other.
    /// </summary>
    [KaWidget("SRScrollView")] private GameObject? _rewardTextView;
    [KaWidget("SRDetail")] private KaUILabel? _rewardDetail;
    [KaWidget("PScrollView")] private GameObject? _plainTextView;
    [KaWidget("PDetail")] private KaUILabel? _plainDetail;
    [KaWidget("Rewards")] private GameObject? _rewardsRoot;
    [KaWidget("RewardScroll", Template = RewardTemplate)] private KaUIList<AttachmentCell>? _rewardCells;

    private RuBhvBarHelper? _topbar;
    /// <summary>
    /// The GUID of the mail being read, or -1 for none. It may name a mail that has just left the
    /// mailbox, so readers look it up and handle a miss.
    /// </summary>
    private long _curMailID = -1;
    private float _timer;
    /// <summary>
    /// Requests for the next OnUpdate: the first rebuilds the rows, the second redraws views,
    /// detail and buttons, the third the tabs' red marks. Setting one twice in a frame costs
    /// nothing more.
    /// </summary>
    private bool _isSetItemDirty, _isDirty, _isRedPointDirty;
    private bool _isShowWrite;
    /// <summary>
    /// False from OnShow until the rows are built, so that FindNextMailID does not pick from rows
    /// left over from the last showing.
    /// </summary>
    private bool _isMailListReady;

    /// <summary>The rows of the mailbox, newest first.</summary>
    public IReadOnlyList<MailItem> MailItems => _mailList;
    public long SelectedMailId => _curMailID;
    public bool IsWriteShown => _isShowWrite;
    /// <summary>
    /// Takes just the first Count rows, since the list can hold more rows than are in use.
    /// </summary>
    public IReadOnlyList<RuUIItem> RewardCells => _rewardCells is { } cells ? [.. cells.Rows.Take(cells.Count).Select(c => c.Cell)] : [];

    /// <summary>
    /// Exactly one of the two answers holds: a missing or unchecked system toggle counts as the
    /// personal tab.
    /// </summary>
    private bool IsSystemTab => _tabSystem?.IsCheck == true;
    private static bool IsPersonalOpen => RuUITools.IsCanOpenGameModule((int)RuGameModule.PlayerMail);

    protected override void OnInitialize()
    {
        _mailRows?.OnClick(OnMailItemClick);
        _rewardCells?.OnClick(OnAttachmentClick);
        _tabSystem?.AddListener(OnSystemTabClick);
        _tabPersonal?.AddListener(OnPersonalTabClick);
        _btnHelp?.AddListener(OnClickBtnHelp);
        _btnGetAll?.AddListener(OnGetAllBtnClick);
        _btnDeleteAll?.AddListener(OnDeleteAllBtnClick);
        _btnWrite?.AddListener(OnWriteBtnClick);
        _btnGet?.AddListener(OnGetOneBtnClick);
        _btnDelete?.AddListener(OnDeleteBtnClick);
        _btnRespond?.AddListener(OnRespondBtnClick);
        // Hidden at first; CheckLock decides in OnShow and again whenever the player's level
        // changes.
        _personalLock?.SetActive(false);
        var lockRow = Table<RuCfgGameModule>()?.TryGetTab((int)RuGameModule.PlayerMail);
        _personalLockText?.Text = lockRow?.OpenLevel.ToString(CultureInfo.InvariantCulture) ?? "";
        InitWrite();
        if (CachedTransform is { } rootTransform) _topbar = RuUITools.AddTopbar(rootTransform, RuUIPanelType.UIPanelMail, true, true, null, -1, -1);
        // The rows follow the mailbox already: a new list lays the panel out again and fills nothing twice.
        ListenWhileShown<EventSetMailList>(_ => ResetLayout());
        // Drawn at once and not through _isDirty, as the selection and the layout stay the same.
        // The red marks follow because the selected row may just have turned read.
        ListenWhileShown<EventSetMailInfo>(_ =>
        {
            SetMailDetail();
            _isRedPointDirty = true;
        });
        ListenWhileShown<EventDeleteMail>(_ => AfterMailsLeft());
        ListenWhileShown<EventBagIsFull>(_ => BagIsFullInfo());
        // Mails the server has dropped go first, so that the new selection is chosen among those
        // that remain.
        ListenWhileShown<EventGotReward>(_ =>
        {
            DropServerDeleted();
            AfterMailsLeft();
        });
        ListenWhileShown<RuDataPlayer.EventLevelChange>(_ => CheckLock());
    }

    protected override void OnShow()
    {
        _dataMail?.MailsInView = true;
        CheckLock();
        _dataMail?.AddCacheMailToData();
        _isMailListReady = false;
        // Starts past the limit, so the first OnUpdate refreshes the remaining times without
        // waiting ten seconds.
        _timer = DeleteTimeSeconds + 1;
        // A receiver opens the write view directly, but while personal mail is locked the command
        // is ignored and the default layout comes up.
        if (ShowCmd is SendMailParam param && IsPersonalOpen) SetSendMailLayout(param);
        else SetDefaultLayout();
        HideFriendList();
        _isRedPointDirty = true;
    }

    protected override void OnHide() => _dataMail?.MailsInView = false;

    protected override void OnUpdate()
    {
        // Runs before the row rebuild below; the rebuild sets the timer past the limit again, so
        // new rows get their remaining time one frame later.
        if (_timer > DeleteTimeSeconds)
        {
            foreach (var item in _mailList) item.UpdateDeleteTime();
            _timer = 0;
        }
        else _timer += Time.DeltaTime;
        // Must come before the _isDirty block: UpdateMailDetail picks the newest row when nothing
        // is selected, and it finds none until the rows are built.
        if (_isSetItemDirty)
        {
            _isSetItemDirty = false;
            UpdateReceiveMailList();
        }
        if (_isDirty)
        {
            _isDirty = false;
            UpdateMailVisual();
            UpdataMailList();
            if (_isShowWrite) UpdateWriteMail();
            else UpdateMailDetail();
            HideFriendList();
            // Comes after UpdateMailDetail, which may replace a -1 selection with a real mail;
            // earlier, the buttons for that mail would stay hidden.
            UpdateBtns();
        }
        // Last, because a row rebuild in the same frame sets this flag too.
        if (_isRedPointDirty)
        {
            _isRedPointDirty = false;
            CheckRedPoint();
        }
    }

    // The chooser closes first, then the write view, then the panel, as the top bar's back button does.
    protected override bool TakesEscape => true;

    protected override void OnEscape()
    {
        if (IsFriendListShown) HideFriendList();
        else if (_isShowWrite)
        {
            // _curMailID is left alone, so the detail returns to the mail that was selected.
            _isShowWrite = false;
            _isDirty = true;
        }
        else _topbar?.OnClickBtnBack(this);
    }

    public void SetDefaultLayout()
    {
        ResetLayout();
        _isSetItemDirty = true;
    }

    /// <summary>
    /// Returns to the system tab with nothing selected but keeps the rows; SetDefaultLayout adds
    /// the row rebuild.
    /// </summary>
    private void ResetLayout()
    {
        _tabSystem?.SetState(true);
        _tabPersonal?.SetState(false);
        _curMailID = -1;
        _isShowWrite = false;
        _isDirty = true;
    }

    private void CheckLock() => _personalLock?.SetActive(!IsPersonalOpen);

    /// <summary>
    /// Reads the mailbox itself and not the rows, so it answers before the rows are built.
    /// </summary>
    private IEnumerable<RuDataEmail.MailInfo> Mails => _dataMail is { } data ? data.AllMailInfos.Values : [];

    /// <summary>
    /// Any type other than Personal belongs to the system tab. For a personal mail the left side is
    /// true, so it matches when systemTab is false; for the rest it is the other way round.
    /// </summary>
    private static bool OnTab(RuMailType type, bool systemTab) => (type == RuMailType.Personal) != systemTab;

    /// <summary>The newest row of the given kind's tab; −1 before the rows are built or when none matches.</summary>
    public long FindNextMailID(RuMailType type)
    {
        if (!_isMailListReady) return -1;
        bool systemTab = type != RuMailType.Personal;
        // _mailList is sorted newest first, so the first match is the newest.
        return _mailList.Find(item => OnTab(item.MailType, systemTab))?.MailGUID ?? -1;
    }

    private long FindNextMailIDOfTab() => FindNextMailID(IsSystemTab ? RuMailType.System : RuMailType.Personal);

    /// <summary>
    /// Asks about the checked tab alone: it is true on an empty personal tab even when system mails
    /// exist.
    /// </summary>
    public bool IsMailIsEmpty()
    {
        bool systemTab = IsSystemTab;
        return !Mails.Any(mail => OnTab(mail.MailType, systemTab));
    }

    // The rows follow the mailbox, so a mail that leaves it takes its row along at once.
    private List<MailItem> _mailList => _mailRows is { } rows ? [.. rows.Shown.OrderBy(row => row, Comparer<MailItem>.Create(SortList))] : [];

    /// <summary>
    /// Clears the rows and binds them to the mailbox again. Without the mail module the list stays
    /// empty and _isMailListReady stays as it was, so no mail can be picked after opening.
    /// </summary>
    private void UpdateReceiveMailList()
    {
        if (_mailRows is not { } rows) return;
        rows.ScrollToStart();
        rows.Clear();
        if (_dataMail is not { } data) return;
        data.RefreshMailList();
        rows.Follow(data.Mailbox, (item, mail) =>
        {
            item.Node.Name = mail.GUID.ToString(CultureInfo.InvariantCulture);
            item.MailGUID = mail.GUID;
            item.MailType = mail.MailType;
            item.SendTime = mail.SendTime;
            item.IsRead = mail.IsRead;
            // The remaining time is worked out from the send time; UpdateDeleteTime later
            // refreshes what the row shows.
            item.DeleteTime = RuMailDeleteTime.Of(mail.SendTime);
            if (mail.HaveReward) item.IsGotRewards = mail.IsGotRewards;
            else item.NoRewards();
            // Rows start unselected; SetMailDetail marks the selected one once its content is
            // known.
            item.Select(false);
            item.LabelTitle?.Text = RuUITools.AddFontColor(mail.Title, RuUIFontColor.BBlue);
        });
        rows.Relayout();
        rows.SortRows(SortReceiveMailItem);
        _isRedPointDirty = true;
        // Makes the next frame fill in the new rows' remaining time.
        _timer = DeleteTimeSeconds + 1;
        _isMailListReady = true;
    }

    /// <summary>Newest first.</summary>
    public static int SortList(MailItem a, MailItem b) => b.SendTime.CompareTo(a.SendTime);

    // The list's own order: the rows' mails as the mailbox holds them, newest first; a row whose mail is gone compares equal.
    private int SortReceiveMailItem(MailItem a, MailItem b)
    {
        if (_dataMail is not { } data || data.GetMailInfoById(a.MailGUID) is not { } aInfo || data.GetMailInfoById(b.MailGUID) is not { } bInfo) return 0;
        return bInfo.SendTime.CompareTo(aInfo.SendTime);
    }

    private void UpdateMailVisual()
    {
        bool empty = IsMailIsEmpty();
        _receiveObj?.SetActive(!empty);
        // Reading and writing share the space beside the list, so the detail gives way while the
        // write view is open.
        _mailInfo?.SetActive(!empty && !_isShowWrite);
        _mailWrite?.SetActive(_isShowWrite);
        if (_emptyBg is not { } bg) return;
        bg.Visible = empty;
        // Depends on the write view alone; when the tab has mails the size is still set, but the
        // background stays hidden.
        var (size, position) = _isShowWrite ? EmptyBesideWrite : EmptyWhole;
        bg.SpriteWidth = (int)size.X;
        bg.SpriteHeight = (int)size.Y;
        bg.LocalPosition = position;
    }

    /// <summary>
    /// Filters the shared list by tab. Relayout has to come after the Visible changes, as it lays
    /// out the rows by their state at that moment.
    /// </summary>
    private void UpdataMailList()
    {
        bool systemTab = IsSystemTab;
        foreach (var item in _mailList) item.Visible = OnTab(item.MailType, systemTab);
        _systemLabel?.Text = RuUITools.AddFontColor(RuUITools.GetLanguage("UIPanelMail_Lb1"), systemTab ? RuUIFontColor.GBlue : RuUIFontColor.BBlue);
        _personalLabel?.Text = RuUITools.AddFontColor(RuUITools.GetLanguage("UIPanelMail_Lb2"), systemTab ? RuUIFontColor.BBlue : RuUIFontColor.GBlue);
        _mailRows?.Relayout();
    }

    private void UpdateMailDetail()
    {
        // Blanked first, so that a tab without mail, or a mail still waiting for its content,
        // keeps no text of the previous one.
        foreach (var label in (ReadOnlySpan<KaUILabel?>)[_mailTitle, _dateTime, _rewardDetail, _plainDetail, _mailSender]) label?.Text = "";
        if (_curMailID == -1) _curMailID = FindNextMailIDOfTab();
        if (_dataMail?.GetMailInfoById(_curMailID) is not { } mail) return;
        _mailTitle?.Text = RuUITools.AddFontColor(mail.Title, RuUIFontColor.SBlue);
        _dateTime?.Text = RuUITools.AddFontColor(mail.SendTime.ToString("yyyy-MM-dd    HH:mm:ss", CultureInfo.InvariantCulture), RuUIFontColor.SBlue);
        // Known content is drawn now. Otherwise title and date stand alone until EventSetMailInfo
        // calls SetMailDetail, and the row highlight moves only then.
        if (mail.IsDetailKnown)
        {
            SetMailDetail();
            return;
        }
        // Until its content comes, the mail shows none of the attachments of the one read before it.
        FillRewards(null);
        DataManager.Operate<RuDataEmail>(new OpGetMailInfo { MailID = mail.GUID });
    }

    private MailItem? SelectedItem => _mailList.Find(item => item.MailGUID == _curMailID);

    /// <summary>
    /// Draws the content of the selected mail and marks its row. It goes by _curMailID and not by
    /// the event that called it, so a reply for another mail redraws the selected one.
    /// </summary>
    private void SetMailDetail()
    {
        foreach (var item in _mailList) item.Select(item.MailGUID == _curMailID);
        if (_dataMail?.GetMailInfoById(_curMailID) is not { } mail)
        {
            KaDebug.LogError("_currentMailIndex is null");
            return;
        }
        // The row keeps its own copy of the read state, made when it was filled. CheckRedPoint
        // reads that copy, so it is brought up to date here.
        if (SelectedItem is { } selected) selected.IsRead = mail.IsRead;
        // Depends on the mail having attachments, not on whether they were taken, so taken ones
        // stay on view.
        bool withRewards = mail.HaveReward;
        _rewardTextView?.SetActive(withRewards);
        _plainTextView?.SetActive(!withRewards);
        ResetScroll(withRewards ? _rewardTextView : _plainTextView);
        // Text that already contains the "[-]" mark is shown as it came; other text is wrapped in
        // the panel's colour.
        if (withRewards) _rewardDetail?.Text = mail.MailDetail.Contains("[-]", StringComparison.Ordinal) ? mail.MailDetail : RuUITools.AddFontColor(mail.MailDetail, RuUIFontColor.BBlue);
        else _plainDetail?.Text = RuUITools.AddFontColor(mail.MailDetail, RuUIFontColor.BBlue);
        bool personal = mail.MailType == RuMailType.Personal;
        if (_mailSender is { } sender)
        {
            // System mails hide the sender label; its text was blanked by UpdateMailDetail.
            sender.Visible = personal;
            if (personal) sender.Text = RuUITools.AddFontColor(mail.Sender, RuUIFontColor.SBlue);
        }
        FillRewards(withRewards ? mail.appendixInfoList : null);
    }

    /// <summary>
    /// The view is reused for each mail, so without this a new text could open at the scroll
    /// position of the last one.
    /// </summary>
    private static void ResetScroll(GameObject? view) => view?.GetComponent<UiScrollView>()?.ResetPosition();

    /// <summary>
    /// Null hides the whole attachment area; an empty list leaves the area visible without cells.
    /// </summary>
    private void FillRewards(List<AppendixInfo>? attachments)
    {
        _rewardsRoot?.SetActive(attachments is not null);
        _rewardCells?.Show(attachments ?? [], (cell, attachment) => cell.Fill(attachment));
    }

    private static void OnAttachmentClick(AttachmentCell row)
    {
        var cell = row.Cell;
        // An item id without a table row has nothing to describe, so the click does nothing.
        if (Table<RuCfgItem>()?.TryGetTab(cell.ItemId) is null) return;
        DataManager.Operate<RuDataBag>(new RuDataBag.OpShowItemUIBag
        {
            ItemId = cell.ItemId, ShowLevel = cell.ItemLevel, ShowAttrLevel = cell.ItemAttrLevel, ShowBtns = false, IsCompare = false, IsRole = false,
        });
    }

    /// <summary>
    /// Runs on the selection and layout already settled in this frame. Taking all is offered on the
    /// system tab, writing on the personal tab.
    /// </summary>
    private void UpdateBtns()
    {
        bool empty = IsMailIsEmpty();
        _btnGetAll?.Visible = !empty && IsSystemTab;
        _btnDeleteAll?.Visible = !empty;
        _btnWrite?.Visible = !IsSystemTab;
        _btnSend?.Visible = _isShowWrite;
        // The three buttons act on one mail, so they go when none is selected or a new one is
        // being written.
        if (_curMailID == -1 || _isShowWrite)
        {
            foreach (var button in (ReadOnlySpan<KaUIButton?>)[_btnGet, _btnDelete, _btnRespond]) button?.Visible = false;
            return;
        }
        if (_dataMail?.GetMailInfoById(_curMailID) is not { } mail) return;
        // Get and delete take turns: a mail with untaken attachments shows get, while one without
        // attachments, or with them taken, shows delete.
        bool waiting = mail.HaveReward && !mail.IsGotRewards;
        _btnGet?.Visible = waiting;
        _btnDelete?.Visible = !waiting;
        _btnRespond?.Visible = mail.MailType == RuMailType.Personal;
    }

    // Waiting attachments do not light the tabs; only unread mails do.
    private void CheckRedPoint()
    {
        _personalRedPoint?.SetActive(_mailList.Exists(item => item.MailType == RuMailType.Personal && !item.IsRead));
        _systemRedPoint?.SetActive(_mailList.Exists(item => item.MailType != RuMailType.Personal && !item.IsRead));
    }

    /// <summary>
    /// Mails in this set may still be in the mailbox and have a row, so the click handlers check it
    /// before they act.
    /// </summary>
    private bool IsServerDeleted(long mailId) => _dataMail?.ServerDeleteMails.Contains(mailId) == true;

    private void OnSystemTabClick(object _)
    {
        // Acts only if the tab is checked after the click. When there are no rows yet the
        // selection becomes -1, and UpdateMailDetail picks again.
        if (_tabSystem?.IsCheck != true) return;
        _curMailID = FindNextMailID(RuMailType.System);
        _isShowWrite = false;
        _isDirty = true;
    }

    private void OnPersonalTabClick(object _)
    {
        // A locked personal tab changes nothing. Unlike the system tab, this one leaves an open
        // write view open.
        if (_tabPersonal?.IsCheck != true || !IsPersonalOpen) return;
        _isDirty = true;
        _curMailID = FindNextMailID(RuMailType.Personal);
    }

    private void OnMailItemClick(MailItem row)
    {
        long mailId = row.MailGUID;
        // The selection stays where it was; OnDeleteServerMail, handed to the notice, asks for the
        // rows to be rebuilt from a refreshed mailbox.
        if (IsServerDeleted(mailId))
        {
            RuUITools.ShowOneBtnAskTips(OnDeleteServerMail, Ok, ExpiredNotice);
            return;
        }
        _curMailID = mailId;
        _isShowWrite = false;
        _isDirty = true;
    }

    private void OnDeleteServerMail()
    {
        _isSetItemDirty = true;
        _isDirty = true;
    }

    private void OnGetOneBtnClick(object _)
    {
        if (_curMailID == -1) return;
        if (IsServerDeleted(_curMailID))
        {
            RuUITools.ShowOneBtnAskTips(null, Ok, InvalidNotice);
            return;
        }
        // Counts attachments that are equipment, one slot for each entry. With two such entries
        // and one free slot, 1 < 2 shows the notice and sends nothing; with none, even a full
        // equipment bag passes.
        int equipment = _dataMail?.GetMailInfoById(_curMailID)?.appendixInfoList?.Count(a => _dataBag?.GetItemType(a.tableId) == RuItemSpecies.Equip) ?? 0;
        if ((_dataBag?.RestEquipBagNum(RuBagFullType.OpenGrid) ?? 0) < equipment)
        {
            BagIsFullInfo();
            return;
        }
        // ifGetAll 0 takes the attachments of the one mail named; OnGetAllBtnClick sends 1 and no
        // id.
        DataManager.Operate<RuDataEmail>(new OpGetRewards { ifGetAll = 0, MailID = _curMailID });
    }

    private void OnGetAllBtnClick(object _)
    {
        // Looks at the whole mailbox and counts no bag space; the full-bag notice can still come
        // through EventBagIsFull.
        if (Mails.Any(mail => mail.HaveReward)) DataManager.Operate<RuDataEmail>(new OpGetRewards { ifGetAll = 1 });
        else RuUITools.ShowOneBtnAskTips(null, Ok, NothingToTake);
    }

    private static void BagIsFullInfo() => RuUITools.ShowOneBtnAskTips(null, Ok, RuUITools.GetLanguage("UIMail_BagFull"));

    private void OnDeleteBtnClick(object _)
    {
        if (_dataMail is not { } data || data.AllMailInfos.Count == 0 || _curMailID == -1) return;
        // Remove returns true when the server has already dropped the mail. It is then taken out
        // locally, and no delete request is sent.
        if (data.ServerDeleteMails.Remove(_curMailID))
        {
            data.RemoveMail(_curMailID);
            AfterMailsLeft();
            return;
        }
        DataManager.Operate<RuDataEmail>(new OpDeleteMails { ifDelAll = 0, MailID = _curMailID });
    }

    private void OnDeleteAllBtnClick(object _)
    {
        if (_mailList.Count == 0 || _dataMail is not { } data) return;
        // Comes before the tests below, so that they run on the refreshed mailbox.
        DropServerDeleted();
        if (IsSystemTab)
        {
            // ifDelAll is 1 for the system tab and 2 for the personal one. A request needs at
            // least one read mail there, and on the system tab one without attachments; otherwise
            // nothing is sent.
            if (Mails.Any(mail => mail.MailType != RuMailType.Personal && mail.IsRead && !mail.HaveReward))
                DataManager.Operate<RuDataEmail>(new OpDeleteMails { ifDelAll = 1 });
        }
        else if (Mails.Any(mail => mail.MailType == RuMailType.Personal && mail.IsRead))
            DataManager.Operate<RuDataEmail>(new OpDeleteMails { ifDelAll = 2 });
    }

    private void DropServerDeleted()
    {
        // The pattern covers both a missing module and an empty set, so the refresh and the new
        // selection happen only when something was dropped.
        if (_dataMail is not { ServerDeleteMails.Count: > 0 } data) return;
        data.RefreshMailList();
        AfterMailsLeft();
    }

    // The rows of mails that left the mailbox have gone with them; the selection moves to the tab's newest.
    private void AfterMailsLeft()
    {
        // Gives -1 when the tab has no rows left, which UpdateBtns takes as nothing to act on.
        _curMailID = FindNextMailIDOfTab();
        _isDirty = true;
        _isRedPointDirty = true;
    }

    private void OnClickBtnHelp(object _) =>
        DataManager.Operate<RuDataPanel>(new RuDataPanel.OpOpenDescriptionPanel
        {
            Data = new RuDataPanel.DescriptionPanelData { TitleKey = "UIMail_RuleTitle", ContentsKey = "UIMail_RuleContent" },
        });
}
