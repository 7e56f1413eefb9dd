/*
 * Runs the write view of the mail panel and its friend chooser. A letter starts from a
 * SendMailParam, the write button or the reply button; each stores receiver and texts, sets
 * _isShowWrite and marks the panel dirty, and UpdateWriteMail copies the stored texts into the
 * inputs. Sending goes the other way: it reads the inputs, not the stored texts, filters and
 * checks them, and hands an OpSendMail to the data module, which adds no check of its own.
 */
using Engine.Rendering;
using Game.Features.Friend;
using Game.Ui.Tips;
using Game.Ui.Words;
using static Game.Features.Mail.RuDataEmail;

namespace Game.Features.Mail;

public sealed partial class RuUIPanelMail
{
    public const string ChooseFriend = "选择好友", ReplyPrefix = "回复：", NoFriendsQuestion = "您还没有好友,出去交几个朋友吧?", FindFriends = "好友推荐";
    public const string VipSprite = "ui_liaotian_VIP02";
    private const string FriendTemplate = "FriendItem";
    private const int FriendPanelAddPage = 1;
    /// <summary>
    /// The channels run from 0 to 1, so 235 of 255 is about 0.92.
    /// </summary>
    private static readonly Color NoticeYellow = new(1f, 235f / 255f, 4f / 255f, 1f);

    [KaWidget("MailWrite")] private GameObject? _mailWrite;
    [KaWidget("SendMailTitle")] private KaUIInput? _inputTitle;
    [KaWidget("LabelReceiver")] private KaUILabel? _labelReceiver;
    [KaWidget("ContentInput")] private KaUIInput? _inputContent;
    [KaWidget("BtnSend")] private KaUIButton? _btnSend;
    [KaWidget("BtnSelectFriend")] private KaUIButton? _btnSelectFriend;
    [KaWidget("FriendList")] private GameObject? _friendList;
    [KaWidget("ScrollFriend", Template = FriendTemplate)] private KaUIList<UIMailFriendItem>? _friendRows;
    [KaWidget("LabelFriendEmpty")] private KaUILabel? _labelFriendEmpty;
    [KaWidget("FriendMask")] private KaUIButton? _friendMask;

    /// <summary>
    /// Receiver of the letter; -1 means none is chosen, and OnSendBtnClick refuses to send while it
    /// stands.
    /// </summary>
    private long _sendTargetGuid = -1;
    private string _writeTitle = "", _writeContent = "", _writeTargetName = "";

    /// <summary>One row of the friend chooser.</summary>
    public sealed class UIMailFriendItem : KaUIRow
    {
        [KaWidget("LabelName")] private KaUILabel? _name;
        [field: KaWidget("LabelVIP")] public KaUILabel? VipLevel { get; }
        [KaWidget("LabelLevel")] private KaUILabel? _level;
        [KaWidget("LabelFightPower")] private KaUILabel? _fightPower;
        [field: KaWidget("SpriteVIP")] public KaUISprite? SpriteVip { get; }
        [KaWidget("SpriteHead")] private KaUISprite? _head;
        [field: KaWidget("ItemBtn")] public KaUIButton? Btn { get; }

        /// <summary>
        /// Id and name of the friend last filled in; a click on the row hands this to
        /// OnFriendItemClick, so Fill must have run first.
        /// </summary>
        public SendMailParam Friend { get; private set; } = new();

        protected override KaUIEventWidget? ClickTarget => Btn;

        public void Fill(PK_SC_FriendInfo.FriendInfoVo friend)
        {
            Friend = new SendMailParam { Guid = friend.Guid, Name = friend.Name };
            Team.RuLevelLabels.ShowPower(_fightPower, friend.Power);
            Team.RuLevelLabels.Show(_level, null, friend.Level, 0);
            // Escaped before the colour is added: markup characters in a name show as text, while
            // the colour's own markup still works.
            _name?.Text = RuUITools.AddFontColor(Engine.Text.Markup.Escape(friend.Name), RuUIFontColor.BBlue);
            if (VipLevel is { } vip)
            {
                vip.Visible = friend.VipLevel >= 1;
                vip.Text = friend.VipLevel.ToString(System.Globalization.CultureInfo.InvariantCulture);
            }
            _head?.SetSprite(RuUITools.GetProfIconSpriteName(friend.Prof));
            SpriteVip?.SetSprite(VipSprite);
            SpriteVip?.Visible = friend.VipLevel != 0;
        }
    }

    public long SendTargetGuid => _sendTargetGuid;
    public string ReceiverText => _labelReceiver?.Text ?? "";
    public bool IsFriendListShown => _friendList?.ActiveSelf == true;
    /// <summary>
    /// Takes the first Count rows, leaving out any the list holds beyond those in use. Each read
    /// builds a new list.
    /// </summary>
    public IReadOnlyList<UIMailFriendItem> FriendItems => _friendRows is { } rows ? rows.Rows.Take(rows.Count).ToList() : [];

    private void InitWrite()
    {
        _btnSelectFriend?.AddListener(OnSelectBtnClick);
        _btnSend?.AddListener(OnSendBtnClick);
        // Both inputs submit through the send button, so they meet the same checks as a click on
        // it.
        _inputTitle?.SubmitsWith(_btnSend);
        _inputContent?.SubmitsWith(_btnSend);
        _friendMask?.AddListener(OnFriendMaskClick);
        _friendRows?.OnClick(row => OnFriendItemClick(row.Friend));
    }

    /// <summary>
    /// Starts an empty letter to a known receiver on the personal tab. Clearing _curMailID leaves
    /// no mail selected, which also makes OnRespondBtnClick return without effect.
    /// </summary>
    private void SetSendMailLayout(SendMailParam param)
    {
        _tabSystem?.SetState(false);
        _tabPersonal?.SetState(true);
        _curMailID = -1;
        _sendTargetGuid = param.Guid;
        _writeTargetName = param.Name;
        _writeTitle = "";
        _writeContent = "";
        _isShowWrite = true;
        _isDirty = true;
        _isSetItemDirty = true;
    }

    private void OnWriteBtnClick(object _)
    {
        // A second press while writing must change nothing: the redraw would put the emptied texts
        // over what the player typed and drop the receiver.
        if (_isShowWrite) return;
        _sendTargetGuid = -1;
        _writeContent = "";
        _writeTargetName = ChooseFriend;
        _writeTitle = "";
        OnFocusTitle();
        _isShowWrite = true;
        _isDirty = true;
    }

    /// <summary>
    /// Starts a reply to the selected mail; with no selection, or an id the mailbox no longer
    /// holds, nothing changes. Sender is filled once a mail is read, so the receiver's name relies
    /// on that. The title is the prefix followed by the mail's display title, and the cursor goes
    /// to the content, the one text still to write.
    /// </summary>
    private void OnRespondBtnClick(object _)
    {
        if (_dataMail is not { } data || data.AllMailInfos.Count == 0 || _curMailID == -1) return;
        if (data.GetMailInfoById(_curMailID) is not { } mail) return;
        _sendTargetGuid = mail.SenderGuid;
        _writeContent = "";
        _writeTargetName = mail.Sender;
        _writeTitle = RuUITools.Shown(ReplyPrefix) + mail.Title;
        OnFocusContent();
        _isShowWrite = true;
        _isDirty = true;
    }

    // What the player typed lives only in the inputs: a redraw while writing puts the stored texts back.
    private void UpdateWriteMail()
    {
        HideFriendList();
        _inputTitle?.Text = _writeTitle;
        _inputContent?.Text = _writeContent;
        _labelReceiver?.Text = RuUITools.AddFontColor(RuUITools.Shown(_writeTargetName), RuUIFontColor.Brown);
    }

    private void HideFriendList() => _friendList?.SetActive(false);

    private void OnFriendMaskClick(object _) => HideFriendList();

    /// <summary>
    /// Without friend data or with an empty list there is nobody to choose, so the player is asked
    /// instead, and agreeing leads to OpenFriendPanel.
    /// </summary>
    private void OnSelectBtnClick(object _)
    {
        if (_friendData is { FriendInfos.Count: > 0 }) ShowFriendList();
        else RuUITools.ShowTwoBtnAskTips(OpenFriendPanel, null, FindFriends, RuUITools.GetLanguage("UI_Cancel"), NoFriendsQuestion);
    }

    private void OpenFriendPanel()
    {
        UIManager.Hide(PanelType);
        RuUITools.ShowPanel(RuUIPanelType.UIPanelFriend, FriendPanelAddPage);
    }

    private void ShowFriendList()
    {
        _friendList?.SetActive(true);
        var friends = _friendData?.FriendInfos ?? [];
        _friendRows?.Show(friends, (row, friend) => row.Fill(friend));
        _labelFriendEmpty?.Visible = friends.Count == 0;
    }

    // The stored name stays: a later redraw shows it again while the chosen receiver stays set.
    private void OnFriendItemClick(SendMailParam friend)
    {
        HideFriendList();
        // Written straight to the label instead of marking the panel dirty, because a redraw would
        // overwrite the title and content being typed.
        _labelReceiver?.Text = RuUITools.AddFontColor(Engine.Text.Markup.Escape(friend.Name), RuUIFontColor.Brown);
        _sendTargetGuid = friend.Guid;
    }

    private void OnFocusTitle() => _inputTitle?.SetFocus();

    private void OnFocusContent() => _inputContent?.SetFocus();

    private void OnSendBtnClick(object _)
    {
        if (!IsPersonalOpen)
        {
            KaDebug.LogWarning("can not send mail ,personal mail not open");
            return;
        }
        // Built before the checks so that the lengths tested below are those of the filtered
        // texts, the same ones that are sent.
        var op = new OpSendMail
        {
            MailType = RuMailType.Personal,
            Target = _sendTargetGuid,
            Title = Filtered(_inputTitle),
            content = Filtered(_inputContent),
        };
        // Receiver, content, title: the first check to fail shows its notice and returns, leaving
        // the inputs as typed. With a receiver set and both texts empty, the notice is about the
        // content.
        if (_sendTargetGuid == -1)
        {
            Notice("UIMail_TargetEmpty", null);
            return;
        }
        if (op.content.Length == 0)
        {
            Notice("UIMail_ContentEmpty", OnFocusContent);
            return;
        }
        if (op.Title.Length == 0)
        {
            Notice("UIMail_TitleEmpty", OnFocusTitle);
            return;
        }
        // The operation already holds its own target and texts, so resetting the draft first does
        // not alter what is sent. The view closes here without waiting for the server's answer.
        _sendTargetGuid = -1;
        _writeTitle = "";
        _writeContent = "";
        _writeTargetName = ChooseFriend;
        _isShowWrite = false;
        _isDirty = true;
        DataManager.Operate<RuDataEmail>(op);
    }

    private static string Filtered(KaUIInput? input)
    {
        RuWordsFilter.FilterWords(input?.Text, out var filtered, 0, false, true, "*");
        return filtered;
    }

    /// <summary>
    /// The key names a language text. The callback goes with the notice's single button; for an
    /// empty text it puts the cursor into the input that needs filling.
    /// </summary>
    private static void Notice(string key, RuUIPanelTips.OnBtnClick? then) => RuUITools.ShowOneBtnAskTips(then, Ok, RuUITools.GetLanguage(key), NoticeYellow);
}
