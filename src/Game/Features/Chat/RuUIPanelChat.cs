/*
 * Runs the chat window, which slides between the mini chat, the full chat and neither.
 * OnInitialize builds one page, toggle and mark per channel, subscribes to the module's events and
 * places the lines already held; OnShow then picks a channel the map allows. An arriving line
 * passes through HoldReadLines, the mini rows and RefreshChatContent, which places one line per
 * delay and queues the rest for OnUpdate. Channel changes end in OnToggleChat, and slides are
 * guarded by _curChatState, so repeated requests do not slide again.
 */
using Engine.Ui;
using Game.Core.Player;
using Game.Features.Team;
using Game.Core.Town;
using Game.Scene.Battle;

namespace Game.Features.Chat;

/// <summary>
/// The chat window of the main screen: the mini chat at the bottom with the three newest lines and the talk
/// buttons, and the full chat with one page of lines per channel, the text or voice input bar and the send button.
/// The lines and channels belong to the chat module; the panel places them and turns input into its operations.
/// </summary>
[KaPanelPortal((int)RuUIPanelType.UIPanelChat, KaUIPanelLayer.Chat)]
public sealed partial class RuUIPanelChat(int panelType, KaUIPanelLayer layer, Transform? root) : KaUIPanel(panelType, layer, root)
{
    /// <summary>
    /// The panel starts in OpenMini. ChatScroll, MiniScroll and CloseScroll lead to OpenChat,
    /// OpenMini and Close, and each reads the state it leaves to know which contents still have to
    /// slide.
    /// </summary>
    public enum ChatState { Close = 0, OpenMini = 1, OpenChat = 2 }

    /// <summary>
    /// The least number of frames between two lines placed on the pages; lines that come sooner
    /// wait in _waitChatItems.
    /// </summary>
    public const int RefreshDelayFrames = 4;
    public const float Anim_Time = 0.4f;
    /// <summary>How far a page moves when a line arrives while it is read away from the top, so the read lines stay still.</summary>
    public static readonly Vector3 LineStep = new(0, 90, 0);
    /// <summary>
    /// Ori is where a content stands at the start and New where it slides to, so the two pairs mean
    /// opposite things: the mini chat is in view at Ori and 300 below at New.
    /// </summary>
    private static readonly Vector3 Mini_Ori_Pos = Vector3.Zero, Mini_New_Pos = new(0, -300, 0);
    /// <summary>
    /// Here Ori is the hidden place, 900 to the left, and New the one in view.
    /// </summary>
    private static readonly Vector3 Chat_Ori_Pos = new(-900, 0, 0), Chat_New_Pos = Vector3.Zero;
    private static readonly Vector3 Btn_Content_Pos = new(-240, 36, 0), Btn_Content_Private_Pos = new(-150, 36, 0);

    /// <summary>The channels in the order of the battle rule's chat flags.</summary>
    private static readonly RuChatChannelType[] RuleOrder =
        [RuChatChannelType.World, RuChatChannelType.Guild, RuChatChannelType.Line, RuChatChannelType.Team, RuChatChannelType.Private];

    /// <summary>
    /// Ties each channel to its three node names. The order differs from RuleOrder (Private is
    /// third here, fifth there), so a battle rule flag must be looked up by channel and not by a
    /// position in this table.
    /// </summary>
    private static readonly (string Toggle, string Mark, string Page, RuChatChannelType Channel)[] Channels =
    [
        ("ToggleWorld", "WorldMark", "ScrollViewWorld", RuChatChannelType.World),
        ("ToggleGuild", "GuildMark", "ScrollViewGuild", RuChatChannelType.Guild),
        ("TogglePrivate", "PrivateMark", "ScrollViewPrivate", RuChatChannelType.Private),
        ("ToggleCurrent", "CurrentMark", "ScrollViewCurrent", RuChatChannelType.Line),
        ("ToggleTeam", "TeamMark", "ScrollViewTeam", RuChatChannelType.Team),
    ];

    [KaWidget("ChatContent", Under = "ChatLeft")] private GameObject? _chatContent;
    [KaWidget("MiniChatContent", Under = "ChatBottom")] private GameObject? _miniContent;
    [KaWidget("Bg", Under = "MiniChatContent")] private KaUIButton? _miniBg;
    [KaWidget("BtnArrow")] private KaUIButton? _btnArrow;
    [KaWidget("ChatBgEL")] private KaUIButton? _chatBgClose;
    [KaWidget("ChatTemplate")] private GameObject? _chatTemplate;
    [KaWidget("ChatSelfTemplate")] private GameObject? _chatSelfTemplate;
    [KaWidget("ChatBg")] private GameObject? _chatBg;
    [KaWidget("PanelAudioBg")] private GameObject? _panelAudioBg;
    [KaWidget("PanelAudio")] private GameObject? _panelAudio;
    [KaWidget("BtnInput")] private KaUIButton? _btnInput;
    [KaWidget("BtnAudio")] private KaUIButton? _btnAudio;
    [KaWidget("BtnSend")] private KaUIButton? _btnSend;
    [KaWidget("LabelSend")] private KaUILabel? _labelSend;
    [KaWidget("BtnContent")] private GameObject? _btnContent;
    [KaWidget("BtnFirend")] private KaUIButton? _btnFriend;
    [KaWidget("InputChat")] private KaUIInput? _inputChat;
    [KaWidget("InputPrivate")] private KaUIInput? _inputPrivate;
    [KaWidget("InputBattleGuild")] private KaUIInput? _inputBattleGuild;
    [KaWidget("LabelPrivateName")] private KaUILabel? _labelPrivateName;
    [KaWidget("HoldEl")] private GameObject? _holdEl;
    [KaWidget("HoldElPrivate")] private GameObject? _holdElPrivate;
    [KaWidget("BtnScroll")] private KaUIButton? _btnScroll;
    [KaWidget("LabelScroll")] private KaUILabel? _labelScroll;
    [KaWidget("NoneChannelTips")] private GameObject? _noneChannelTips;
    [KaWidget("LabelNoneTips")] private KaUILabel? _labelNoneTips;
    [KaWidget("WeiDu")] private GameObject? _weiDu;
    [KaWidget("Table", Under = "MiniChatContent")] private GameObject? _miniTableNode;

    private readonly Dictionary<RuChatChannelType, RuChatPage> _pages = new();
    private readonly Dictionary<RuChatChannelType, KaUIToggle> _toggles = new();
    private readonly Dictionary<RuChatChannelType, GameObject> _marks = new();
    /// <summary>
    /// Lines held back while _delayChatRefresh runs, oldest first; OnUpdate takes them from the
    /// front, so they reach the pages in the order they came.
    /// </summary>
    private readonly List<RuDataChat.ChatItemInfo> _waitChatItems = new();
    private readonly List<MiniLine> _miniItems = new();

    /// <summary>A line of the mini chat: its channel's icon and the text.</summary>
    public sealed class MiniLine : KaUIPart
    {
        [KaWidget("Sprite")] private KaUISprite? _icon;
        [field: KaWidget("Label")] public KaUILabel? Label { get; }

        public KaUISprite? Icon => _icon;
    }
    /// <summary>
    /// Stays null when either line template is missing; no line is then placed on a page, though
    /// the mini chat still fills.
    /// </summary>
    private RuChatLinePools? _pools;
    private KaDelayFrame? _delayChatRefresh;
    private readonly KaRepeatTimer _chatCDTimer = new(0f, 1f);
    private RuChatChannelType _curChatType = RuChatChannelType.World;
    private ChatState _curChatState = ChatState.OpenMini;
    /// <summary>
    /// Counts lines that arrived while the open chat was read away from its top; a channel change
    /// or the scroll button sets it back to zero.
    /// </summary>
    private int _unReadNum;
    /// <summary>
    /// True while the bar takes typed text; only then does ChatScroll give an input the focus.
    /// </summary>
    private bool _isInput = true;
    private bool _isFightWorld;
    private bool _inDungeon;

    public RuChatChannelType CurChatType => _curChatType;
    public ChatState CurChatState => _curChatState;
    public int UnReadNum => _unReadNum;
    public int WaitingLines => _waitChatItems.Count;
    public RuChatPage? Page(RuChatChannelType channel) => _pages.GetValueOrDefault(channel);
    public KaUIToggle? Toggle(RuChatChannelType channel) => _toggles.GetValueOrDefault(channel);

    private static RuDataChat? Chat => Data<RuDataChat>();
    private static RuDataPlayer? Player => Data<RuDataPlayer>();
    /// <summary>
    /// Gives -1 without a team module, so the tests for a team (below 1, or at most 0) treat that
    /// as being in no team.
    /// </summary>
    private static int TeamId => Data<RuDataTeam>()?.TeamID ?? -1;

    protected override void OnInitialize()
    {
        _btnInput?.Visible = false;
        _chatTemplate?.SetActive(false);
        _chatSelfTemplate?.SetActive(false);
        _panelAudioBg?.SetActive(false);
        _panelAudio?.SetActive(false);
        _chatBg?.SetActive(false);
        _noneChannelTips?.SetActive(false);
        _chatContent?.Transform.LocalPosition = Chat_Ori_Pos;
        if (_chatContent is not null) RuUIPutAway.PutAway(_chatContent);
        foreach (var (toggleName, markName, pageName, channel) in Channels)
        {
            if (Find<KaUIToggle>(toggleName) is { } toggle)
            {
                toggle.UserData = channel;
                // The listener captures this round's toggle and channel. It runs for a toggle
                // switched off as well, which OnToggleChat filters out by IsCheck.
                toggle.AddListener(_ => OnToggleChat(toggle, channel));
                _toggles[channel] = toggle;
            }
            if (Node(markName) is { } mark) _marks[channel] = mark;
            // The page is made even if its node is missing, so lines of that channel still find an
            // entry in _pages.
            _pages[channel] = new RuChatPage(channel, Node(pageName));
        }
        // The mini chat's lines are numbered slots of the asset.
        for (var i = 1; i <= 3; i++)
        {
            // A missing slot is skipped, so _miniItems may hold fewer than three rows;
            // RefreshChatMiniContent therefore goes by its Count.
            if (Child("Item" + i) is not { } row) continue;
            var line = new MiniLine();
            line.Bind(row);
            _miniItems.Add(line);
        }
        WireInput();
        WireKeys();
        WireGrowthMark();
        WireFlags();
        WireFriends();
        WireAlerts();
        WireView();
        foreach (var input in new[] { _inputChat, _inputPrivate, _inputBattleGuild }) input?.CharacterLimit = ChatCharLimit;
        _miniBg?.AddListener(_ => ChatScroll());
        _btnArrow?.AddListener(_ => MiniScroll());
        _chatBgClose?.AddListener(_ => MiniScroll());
        _btnScroll?.AddListener(_ => OnBtnScroll());
        // No callback is given, because OnUpdate polls IsTiming to see when the next waiting line
        // may be placed.
        _delayChatRefresh = new KaDelayFrame(RefreshDelayFrames, null);
        FitToScreen();
        ListenGrowthMark();
        ListenFlags();
        ListenChat();
        InitChatContent();
        _activityAlert?.SetActive(false);
    }

    /// <summary>
    /// Clears the guild and team channels first when the player has no family or team, so that
    /// lines left from an earlier one are not read back from the module and placed below.
    /// </summary>
    private void InitChatContent()
    {
        var chat = Chat;
        if (Player?.IsHaveFamily() != true) DataManager.Operate<RuDataChat>(new RuDataChat.OpClearChannelChat { ChatType = RuChatChannelType.Guild });
        if (TeamId < 1) DataManager.Operate<RuDataChat>(new RuDataChat.OpClearChannelChat { ChatType = RuChatChannelType.Team });
        if (_chatTemplate is not null && _chatSelfTemplate is not null) _pools = new RuChatLinePools(_chatTemplate, _chatSelfTemplate);
        if (chat is null || _pools is null) return;
        foreach (var page in _pages.Values)
        {
            foreach (var line in chat.GetChatInfos(page.Channel)) page.Place(line, _pools);
            page.Layout();
        }
        _curChatState = ChatState.OpenMini;
        // Only the field is set here; the matching toggle and page are switched on by SelectToggle
        // when the panel is shown.
        _curChatType = chat.CurChatChannel;
        RefreshChatMark();
    }

    protected override void OnShow()
    {
        Chat?.ChatInView = true;
        var dungeon = Data<RuDataBattle>()?.DungeonType ?? RuDungeonType.None;
        _isFightWorld = dungeon == RuDungeonType.BattleGround;
        // Any type but the main city and the botting ground counts as a dungeon, including None,
        // which stands in when there is no battle module.
        _inDungeon = dungeon is not (RuDungeonType.MainCity or RuDungeonType.BottingGround);
        if (_inDungeon) _activityAlert?.SetActive(false);
        // Without a rule that shows chat the rest is skipped, and no channel is selected.
        if (!SetChatPageVisible(dungeon)) return;
        RefreshChatMiniContent();
        RefreshChatMiniBtns();
        SetTeamFlagVisible();
        SetTeamFullVisible();
        RefreshBringUpMark();
        RememberCameraFov();
    }

    /// <summary>Only the channels the map's battle rule allows show; the module's channel stays when allowed, else the first allowed.</summary>
    private bool SetChatPageVisible(RuDungeonType dungeon)
    {
        var rule = Table<RuCfgBattleRule>()?.TryGetTab((int)dungeon);
        if (rule is not { ShowChat: true }) return false;
        bool Allowed(RuChatChannelType channel)
        {
            // The channel's place in RuleOrder is the index of its flag; a list too short for it
            // forbids the channel. With four flags, Private at index 4 is not allowed.
            var at = Array.IndexOf(RuleOrder, channel);
            return at >= 0 && at < rule.ShowChatType.Count && rule.ShowChatType[at];
        }
        foreach (var (channel, toggle) in _toggles) toggle.Visible = Allowed(channel);
        var current = Chat?.CurChatChannel ?? _curChatType;
        // With flags false, true, false, true and World as the current channel, the first allowed
        // one is Guild. If none is allowed, the current channel stays although its toggle is
        // hidden.
        _curChatType = Allowed(current) ? current : RuleOrder.FirstOrDefault(Allowed, current) is var first && Allowed(first) ? first : current;
        SelectToggle();
        return true;
    }

    /// <summary>Shows the page of a channel as its toggle does.</summary>
    public void ShowPage(RuChatChannelType channel)
    {
        _curChatType = channel;
        SelectToggle();
    }

    /// <summary>
    /// Falls back to the World toggle when the wanted channel has none, and changes nothing more
    /// when that is missing too.
    /// </summary>
    private void SelectToggle()
    {
        if (!_toggles.TryGetValue(_curChatType, out var toggle))
        {
            KaDebug.LogError("Never Get Here!!");
            if (!_toggles.TryGetValue(RuChatChannelType.World, out toggle)) return;
        }
        toggle.SetState(true);
        // Called directly, so the page is refreshed even if SetState does not raise the listener,
        // for example because the toggle was already on. The channel comes from UserData, since
        // the fallback toggle may differ from _curChatType.
        OnToggleChat(toggle, (RuChatChannelType)toggle.UserData!);
    }

    /// <summary>
    /// Brings everything that depends on the channel in line with it. _curChatType must be set
    /// first, because CurrentPage and RereshNoneTips read it.
    /// </summary>
    private void OnToggleChat(KaUIToggle toggle, RuChatChannelType channel)
    {
        if (!toggle.IsCheck) return;
        _curChatType = channel;
        RefreshChatMiniContent();
        _unReadNum = 0;
        RefreshUnReadNum();
        foreach (var page in _pages.Values) page.Root?.SetActive(page.Channel == channel);
        _labelPrivateName?.Text = PartnerName();
        RefreshAudioState();
        RereshNoneTips();
        // Lines that arrived while this page was hidden were placed without a layout, so it is
        // made up for here.
        CurrentPage?.Layout();
        // OnShow starts from the module's CurChatChannel, so the module has to learn of each
        // change.
        DataManager.Operate<RuDataChat>(new RuDataChat.OpChatChannelChange { ChatChannel = channel });
    }

    private RuChatPage? CurrentPage => _pages.GetValueOrDefault(_curChatType);

    /// <summary>
    /// The name is escaped so that markup characters in it show as plain text; with no partner
    /// chosen (GUID 0) a prompt to select a friend takes its place.
    /// </summary>
    private static string PartnerName() =>
        Chat is { PrivateChatPlayerGUID: > 0 } chat ? Engine.Text.Markup.Escape(chat.PrivateChatPlayerName) : RuUITools.GetLanguage("UIChat_SelectFriend");

    // Slides

    public void ChatScroll()
    {
        if (_curChatState != ChatState.OpenChat)
        {
            Slide(_chatContent, Chat_New_Pos, putAway: false);
            Slide(_miniContent, Mini_New_Pos, putAway: true);
            ChangeChatState(ChatState.OpenChat);
            _chatBg?.SetActive(true);
        }
        // The full chat is opened to type in, also when it stood open with its input let go of: what is typed goes to
        // the shown page's input at once.
        if (_isInput) CurrentInput?.SetFocus();
    }

    /// <summary>
    /// From OpenChat both contents slide; from Close only the mini chat does, as the full chat was
    /// already put away on the way there.
    /// </summary>
    public void MiniScroll()
    {
        if (_curChatState == ChatState.OpenMini) return;
        Slide(_miniContent, Mini_Ori_Pos, putAway: false);
        if (_curChatState == ChatState.OpenChat) Slide(_chatContent, Chat_Ori_Pos, putAway: true);
        ChangeChatState(ChatState.OpenMini);
        _chatBg?.SetActive(false);
    }

    /// <summary>
    /// Slides out only the content in view: from OpenChat the mini chat is already down, so the
    /// full chat alone has to go.
    /// </summary>
    public void CloseScroll()
    {
        if (_curChatState == ChatState.Close) return;
        if (_curChatState == ChatState.OpenChat)
        {
            Slide(_chatContent, Chat_Ori_Pos, putAway: true);
            _chatBg?.SetActive(false);
        }
        else Slide(_miniContent, Mini_New_Pos, putAway: true);
        _curChatState = ChatState.Close;
    }

    private static void Slide(GameObject? go, Vector3 to, bool putAway) => RuUIPutAway.Slide(go, Anim_Time, to, putAway);

    private void ChangeChatState(ChatState state)
    {
        // Set before the main panel's state is synced, so if that brings an event back for the
        // same state, the scroll methods find it reached and do not slide again.
        _curChatState = state;
        if (state == ChatState.Close) return;
        DataManager.Operate<RuDataPanel>(new RuDataPanel.OpSyncPanelMainState
        {
            MainScrollState = state == ChatState.OpenChat ? RuUIPanelMain.ScrollState.SS_Chat_Open : RuUIPanelMain.ScrollState.SS_MiniChat_Open,
        });
    }

    // Lines

    private void RefreshChatContent(RuDataChat.ChatItemInfo line)
    {
        if (_delayChatRefresh is null || _pools is null) return;
        if (_delayChatRefresh.IsTiming)
        {
            _waitChatItems.Add(line);
            return;
        }
        // Begun before the page lookup, so a line without a page also uses up a delay.
        _delayChatRefresh.Begin();
        if (!_pages.TryGetValue(line.ChatType, out var page)) return;
        page.Place(line, _pools);
        // A hidden page is not laid out now; OnToggleChat does it when the page is shown.
        if (line.ChatType == _curChatType) page.Layout();
        RefreshChatMark();
    }

    protected override void OnUpdate()
    {
        _delayChatRefresh?.Update();
        if (_delayChatRefresh is { IsTiming: false } && _waitChatItems.Count > 0)
        {
            var next = _waitChatItems[0];
            // Removed before the call, which starts the delay again, so at most one waiting line
            // is placed per update.
            _waitChatItems.RemoveAt(0);
            RefreshChatContent(next);
        }
        UpdateRecording();
        UpdateKeys();
        if (_chatCDTimer.Update(Engine.Time.DeltaTime) && _curChatState == ChatState.OpenChat) RefreshChatCD();
    }

    /// <summary>
    /// Shows a channel's mark while the module counts at least one unshown line for it; Team is the
    /// default case.
    /// </summary>
    private void RefreshChatMark()
    {
        if (Chat is not { } chat) return;
        foreach (var (channel, mark) in _marks)
            mark.SetActive(channel switch
            {
                RuChatChannelType.World => chat.WorldNoShowNum,
                RuChatChannelType.Guild => chat.GuildNoShowNum,
                RuChatChannelType.Private => chat.PrivateNoShowNum,
                RuChatChannelType.Line => chat.CurNoShowNum,
                _ => chat.TeamNoShowNum,
            } > 0);
    }

    private void RefreshUnReadNum()
    {
        _btnScroll?.Visible = _unReadNum >= 1;
        if (_unReadNum >= 1) _labelScroll?.Text = RuUITools.GetLanguage("UIChat_UnReadNum", _unReadNum);
    }

    public void OnBtnScroll()
    {
        CurrentPage?.ScrollToTop();
        _unReadNum = 0;
        RefreshUnReadNum();
    }

    /// <summary>A line that arrives while the shown page is read away from its top keeps the read lines where they are.</summary>
    private void HoldReadLines()
    {
        // Has to be asked before the new line is placed, so callers run this ahead of
        // RefreshChatContent.
        if (_curChatState != ChatState.OpenChat || CurrentPage is not { } page || page.IsAtTop()) return;
        _unReadNum++;
        RefreshUnReadNum();
        page.ScrollView?.MoveRelative(LineStep);
    }

    private void RefreshChatMiniContent()
    {
        var recent = Chat?.RecentItemInfos ?? [];
        var prefix = RuUITools.GetLanguage("UIChat_WordPrefix");
        for (var i = 0; i < _miniItems.Count; i++)
        {
            var row = _miniItems[i];
            var (icon, label) = (row.Icon, row.Label);
            // The newest line is last in the list and goes to the first row: with five lines the
            // rows show indexes 4, 3 and 2; with two lines the third row is hidden.
            var line = i < recent.Count ? recent[recent.Count - 1 - i] : null;
            row.Visible = line is not null;
            if (line is null) continue;
            if (line.IsSystem)
            {
                icon?.SetSprite(RuBhvMainChatItem.SystemFlag);
                // A system voice line shows the text parsed from it, or nothing but the prefix and
                // marks when parsing gives none.
                var text = line.IsAudio ? RuChatLineText.ParseVoice(line)?.Text ?? "" : line.Content;
                label?.Text = prefix + RuChatLineText.StripTextMark + text + RuChatLineText.CloseMark;
            }
            else
            {
                // Without an icon for the channel the row keeps the sprite it had.
                if (ChannelIcon(line.ChatType) is { } sprite) icon?.SetSprite(sprite);
                label?.Text = prefix + RuChatLineText.GetColorChat(line, onDarkStrip: true);
            }
        }
        // Comes after the loop, since rows may have been shown or hidden in it.
        _miniTableNode?.GetComponent<UiTable>()?.Reposition();
        _weiDu?.SetActive((Chat?.PrivateNoShowNum ?? 0) >= 1 && !_inDungeon);
    }

    private static string? ChannelIcon(RuChatChannelType channel) => channel switch
    {
        RuChatChannelType.World => "ui_liaotian_shijie",
        RuChatChannelType.Private => "ui_liaotian_siliao",
        RuChatChannelType.Team => "ui_liaotian_dui",
        RuChatChannelType.Guild => "ui_liaotian_jiazu",
        RuChatChannelType.Line => "ui_liaotian_dangqian",
        _ => null,
    };

    /// <summary>
    /// Covers the Guild and Team pages when the player has no family or team; a missing player
    /// module counts as no family.
    /// </summary>
    private void RereshNoneTips()
    {
        var key = _curChatType == RuChatChannelType.Guild && Player?.IsHaveFamily() != true ? "UIChat_NoneGuildChannel"
            : _curChatType == RuChatChannelType.Team && TeamId <= 0 ? "UIChat_NoneTeamChannel" : null;
        _noneChannelTips?.SetActive(key is not null);
        if (key is not null) _labelNoneTips?.Text = RuUITools.GetLanguage(key);
    }

    protected override void OnHide() => Chat?.ChatInView = false;

    private void ListenChat()
    {
        Listen<RuDataChat.EventChat>(chat =>
        {
            HoldReadLines();
            RefreshChatMiniContent();
            RefreshChatContent(chat.ItemInfo);
        });
        Listen<RuDataChat.EventChatRequestSuccess>(own =>
        {
            // The inputs are emptied only once the request has succeeded, so text that was not
            // accepted stays for another try.
            foreach (var input in new[] { _inputChat, _inputPrivate, _inputBattleGuild }) input?.Text = "";
            HoldReadLines();
            RefreshChatContent(own.ItemInfo);
            RefreshChatMiniContent();
            RefreshChatCD();
        });
        Listen<RuDataChat.EventPrivateChat>(_ =>
        {
            ChatScroll();
            _labelPrivateName?.Text = PartnerName();
            ShowPage(RuChatChannelType.Private);
        });
        Listen<RuDataChat.EventChatNumChange>(_ =>
        {
            if (_curChatState == ChatState.OpenChat) RefreshChatMark();
            _weiDu?.SetActive((Chat?.PrivateNoShowNum ?? 0) > 0);
        });
        Listen<RuDataPanel.EventChangePanelMainStateToChat>(change =>
        {
            if (change.MainScrollState == RuUIPanelMain.ScrollState.SS_MiniChat_Open) MiniScroll();
            else if (change.MainScrollState == RuUIPanelMain.ScrollState.SS_Chat_Open) ChatScroll();
            else if (change.MainScrollState == RuUIPanelMain.ScrollState.SS_Menu_Open) CloseScroll();
        });
        Listen<Game.Features.Activities.RuDataActivities.EventTimerActivity>(OnTimerActivity);
        Listen<RuDataChat.EventRecordOver>(OnRecordOver);
        Listen<RuDataChat.EventRecordDataRes>(OnRecordUploaded);
        Listen<RuDataChat.EventAudioStop>(stop => StopAudios(line => line.ChatItemInfo?.URLPath == stop.URLPath));
        // Starting one voice line stops the others on the shown page: those whose path differs
        // from the one now playing.
        Listen<RuDataChat.EventAudioPlay>(play => StopAudios(line => line.ChatItemInfo?.URLPath != play.URLPath));
        Listen<RuDataChat.EventClearChannelChat>(clear =>
        {
            // Only the Guild and Team pages are emptied here; for another channel the event leaves
            // the page's lines in place.
            if (clear.ChatType is RuChatChannelType.Guild or RuChatChannelType.Team) _pages.GetValueOrDefault(clear.ChatType)?.Clear();
        });
    }

    private void StopAudios(Func<RuBhvMainChatItem, bool> which)
    {
        if (CurrentPage is not { } page) return;
        foreach (var line in page.Items.Where(which)) line.StopAudio();
    }

    protected override void OnDestroy()
    {
        foreach (var page in _pages.Values) page.Clear();
    }
}
