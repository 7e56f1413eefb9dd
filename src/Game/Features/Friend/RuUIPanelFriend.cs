/*
 * Runs the social window from opening to closing: it binds the widgets, picks a page and routes
 * module events to the method that redraws the affected part. OnInitialize wires everything once;
 * OnShow then calls ChoosePage, which leads through a tab to OnTabChange, and that shows one page
 * group and fills the list for it. _tabType and _curItemInfo are the shared state that the list,
 * the pane and the event handlers consult. Replies to requests come back as events, listened to
 * while the panel is shown. OnUpdate handles page changes and the countdowns of the Choice page.
 */
using Game.Features.Alliance;
using Engine.Ui;
using Game.Core.Player;
using Game.Features.Team;
using Game.Scene.Preview;

namespace Game.Features.Friend;

/// <summary>
/// The social window: five pages (friends, adding friends, applications, enemies, the sworn alliance) over one list,
/// and beside it the selected player's model and actions. It keeps no list of its own: rows come from the friend
/// and alliance modules, every action is one of their operations, and it redraws on their events.
/// </summary>
[KaPanelPortal((int)RuUIPanelType.UIPanelFriend, KaUIPanelLayer.Panel)]
public sealed partial class RuUIPanelFriend(int panelType, KaUIPanelLayer layer, Transform? root) : KaUIPanel(panelType, layer, root)
{
    /// <summary>
    /// These values are not the page numbers taken by ChoosePage: those index Pages from 0, so page
    /// 0 is Friend with value 1. None has no entry in Pages.
    /// </summary>
    public enum FriendTabType
    {
        None = 0,
        Friend = 1,
        Choice = 2,
        Apply = 3,
        Enemy = 4,
        Alliance = 5,
    }

    /// <summary>One list row: its widgets and its player.</summary>
    public sealed class FriendItemInfo(Action<FriendItemInfo> giftClicked) : RuFriendRow
    {
        [KaWidget("ItemToggle")] private KaUIToggle? _toggle;
        [field: KaWidget("FriendGift")] public KaUIButton? BtnGift { get; }
        [field: KaWidget("GiftPP")] public GameObject? GoGiftPP { get; }
        [field: KaWidget("GiftGive")] public GameObject? GoGiftGive { get; }
        [field: KaWidget("LabelOnline")] public KaUILabel? LabelOnline { get; }
        [field: KaWidget("SpriteXin")] public KaUISprite? Heart { get; }
        [field: KaWidget("LabelQinmi")] public KaUILabel? LabelClose { get; }
        [field: KaWidget("LabelSilver")] public KaUILabel? LabelSilver { get; }
        [field: KaWidget("SpriteChou")] public GameObject? HateMark { get; }
        [field: KaWidget("LabelHate")] public KaUILabel? LabelHate { get; }

        public KaUIToggle? ToggleFriend => _toggle;
        /// <summary>
        /// Identifies the player behind the row. The pane's Selected and the gift click read it at
        /// the moment of use, so it must be set whenever the row is given another player.
        /// </summary>
        public long PlayerGuid { get; set; }
        public RuCharJob CharJob { get; set; }
        /// <summary>The name as the player chose it, unescaped.</summary>
        public string Name { get; set; } = "";

        protected override KaUIEventWidget? ClickTarget => _toggle;

        /// <summary>
        /// Hands over the row itself rather than a guid, so a row that now shows someone else acts
        /// for its present player.
        /// </summary>
        protected override void OnBound() => BtnGift?.AddListener(_ => giftClicked(this));
    }

    /// <summary>A row of an alliance vote: the player, his days left and the members who agreed.</summary>
    public sealed class VoteRow : RuFriendRow
    {
        [KaWidget("ItemToggle")] private KaUIToggle? _toggle;
        [field: KaWidget("LabelHaoYouDu")] public KaUILabel? LabelDaysLeft { get; }
        [field: KaWidget("LabelAgreeNum")] public KaUILabel? LabelAgreed { get; }

        public KaUIToggle? ToggleFriend => _toggle;
        public long PlayerGuid { get; set; }

        protected override KaUIEventWidget? ClickTarget => _toggle;
    }

    public const string RowTemplate = "ItemTemplate";
    private static readonly Vector3 HeroViewCamera = new(5600f, 0f, 0f);

    [KaWidget("TabFriend")] private KaUIToggle? _tabFriend;
    [KaWidget("TabChoice")] private KaUIToggle? _tabChoice;
    [KaWidget("TabApply")] private KaUIToggle? _tabApply;
    [KaWidget("TabEnemy")] private KaUIToggle? _tabEnemy;
    [KaWidget("TabAlliance")] private KaUIToggle? _tabAlliance;
    [KaWidget("BtnCloseRule")] private KaUIButton? _btnCloseRule;
    [KaWidget("BtnBlackList")] private KaUIButton? _btnBlackList;
    [KaWidget("SpriteApplyTip")] private GameObject? _applyTip;
    [KaWidget("FriendGo")] private GameObject? _friendGo;
    [KaWidget("ChoiceGo")] private GameObject? _choiceGo;
    [KaWidget("ApplyGo")] private GameObject? _applyGo;
    [KaWidget("EnemyGo")] private GameObject? _enemyGo;
    [KaWidget("AllianceGo")] private GameObject? _allianceGo;
    [KaWidget("LabelFriendNum")] private KaUILabel? _labelFriendNum;
    [KaWidget("LabelCloseNum")] private KaUILabel? _labelCloseNum;
    [KaWidget("BtnGiveGift")] private KaUIButton? _btnGiveWine;
    [KaWidget("LabelRefreshCD")] private KaUILabel? _labelRefreshCD;
    [KaWidget("LabelSearchCD")] private KaUILabel? _labelSearchCD;
    [KaWidget("InputSearchName")] private KaUIInput? _inputSearch;
    [KaWidget("BtnRefresh")] private KaUIButton? _btnRefresh;
    [KaWidget("BtnSearch")] private KaUIButton? _btnSearch;
    [KaWidget("BtnApplyAll")] private KaUIButton? _btnApplyAll;
    [KaWidget("LabelApplyNum")] private KaUILabel? _labelApplyNum;
    [KaWidget("BtnAgreeAll")] private KaUIButton? _btnAgreeAll;
    [KaWidget("BtnRefuseAll")] private KaUIButton? _btnRefuseAll;
    [KaWidget("LabelEnemyNum")] private KaUILabel? _labelEnemyNum;
    [KaWidget("BtnClearAll")] private KaUIButton? _btnClearAll;
    [KaWidget("ScrollViewLeft", Under = "LeftContent")] private KaUIScrollList? _scrollList;
    /// <summary>
    /// Stays null when the layout has no scroll list; Rows then reads as empty.
    /// </summary>
    private KaUIList<FriendItemInfo>? _rows;
    [KaWidget("LabelNoApply")] private KaUILabel? _labelNoApply;
    [KaWidget("TextureHero")] private Transform? _textureHero;

    /// <summary>
    /// The modules are fetched on each access instead of being stored, and may be null, so callers
    /// test or use a null-conditional call.
    /// </summary>
    private RuDataFriend? _dataFriend => Data<RuDataFriend>();
    private RuDataTeam? _dataTeam => Data<RuDataTeam>();
    private RuDataAlliance? _dataAlliance => Data<RuDataAlliance>();
    private RuDataPlayer? _dataPlayer => Data<RuDataPlayer>();

    private RuBhvBarHelper? _topbar;
    private RuBhvUIAvatarTexture? _heroAvatar;
    private FriendTabType _tabType;
    private FriendItemInfo? _curItemInfo;
    /// <summary>
    /// Time left until refresh and search are ready again. Both are lowered by each frame's delta
    /// and may run below zero, which counts as ready.
    /// </summary>
    private float _refreshTime, _searchTime;
    /// <summary>
    /// Tells whether the candidates come from a search or from the recommendations. A successful
    /// application redraws with this value, so the player stays on the kind of list he was using.
    /// </summary>
    private bool _choiceIsSearch;
    private Action? _stopFollowingPage, _afterPageChange, _readPageAgain;
    private long _selectedGuid;
    /// <summary>
    /// Raised by ShowChoices instead of acting on the spot; OnUpdate calls AnswerPageChange on each
    /// update.
    /// </summary>
    private bool _pageChanged;

    public FriendTabType TabType => _tabType;
    public IReadOnlyList<FriendItemInfo> Rows => _rows?.Shown ?? [];
    public long SelectedPlayer => _curItemInfo?.PlayerGuid ?? 0;
    public RuBhvUIAvatarTexture? HeroAvatar => _heroAvatar;

    /// <summary>
    /// The order matters: ChoosePage uses the position as the page number, so moving an entry
    /// changes which page a show command opens. The tuples are built anew on each access from the
    /// bound widgets.
    /// </summary>
    private (KaUIToggle? Tab, GameObject? Group, FriendTabType Type)[] Pages =>
    [
        (_tabFriend, _friendGo, FriendTabType.Friend), (_tabChoice, _choiceGo, FriendTabType.Choice), (_tabApply, _applyGo, FriendTabType.Apply),
        (_tabEnemy, _enemyGo, FriendTabType.Enemy), (_tabAlliance, _allianceGo, FriendTabType.Alliance),
    ];

    /// <summary>
    /// Wires the panel's widgets and events. The pane's buttons must be collected before the last
    /// line, which hides them until a player's info arrives.
    /// </summary>
    protected override void OnInitialize()
    {
        _silverContent?.SetActive(false);
        // The factory gives each new row OnClickGift, which is how a gift press inside a row gets
        // back to the panel.
        if (_scrollList is { } scroll) _rows = new KaUIList<FriendItemInfo>(scroll, RowTemplate, () => new FriendItemInfo(OnClickGift));
        _rows?.OnClick(OnItemToggle);
        foreach (var group in new[] { _friendGo, _choiceGo, _applyGo, _enemyGo }) group?.SetActive(false);
        if (CachedTransform is { } rootTransform) _topbar = RuUITools.AddTopbar(rootTransform, RuUIPanelType.UIPanelFriend, true, true, null, -1, -1);
        _heroAvatar = RuBhvUIRenderTexture.AttachTo<RuBhvUIAvatarTexture>(_textureHero, RuBhvUIRenderTexture.UIRenderTexType.Role, HeroViewCamera);
        // Each listener captures the type of its own page. OnTabChange ignores the call when the
        // tab is not checked.
        foreach (var (tab, _, type) in Pages) tab?.AddListener(w => OnTabChange((KaUIToggle)w, type));
        _btnCloseRule?.AddListener(_ => OnClickCloseRule());
        _btnBlackList?.AddListener(_ => RuUITools.ShowPanel(RuUIPanelType.UIPanelBlackList, null));
        _btnRefresh?.AddListener(_ => Operate<RuDataFriend>(new RuDataFriend.OpReqRecommendFriendList()));
        _btnSearch?.AddListener(_ => OnClickSearch());
        _btnApplyAll?.AddListener(_ => OnClickApplyAll());
        _btnAgreeAll?.AddListener(_ => Operate<RuDataFriend>(new RuDataFriend.OpAgreeFriend { IsAll = true }));
        _btnRefuseAll?.AddListener(_ => Operate<RuDataFriend>(new RuDataFriend.OpRefuseFriend { IsAll = true }));
        _btnClearAll?.AddListener(_ => Operate<RuDataFriend>(new RuDataFriend.OpDeleteEnemy { IsAll = true }));
        _btnGiveWine?.AddListener(_ => OnClickGiveWine());
        // Submitting the text field runs the same search as the button, including its check for an
        // empty name.
        if (_inputSearch?.CachedTransform.GameObject.GetComponent<UiInput>() is { } input) input.OnSubmit.Add(OnClickSearch);
        InitPaneButtons();
        InitAlliance();
        ListenWhileShown<RuDataFriend.EventRecommendFriendReturn>(_ => ShowChoices(search: false));
        ListenWhileShown<RuDataFriend.EventSearchFriendSuccess>(_ => ShowChoices(search: true));
        // Passes the current kind back in, so applying to someone found by search does not switch
        // the page to recommendations.
        ListenWhileShown<RuDataFriend.EventApplyFriendSuccess>(_ => ShowChoices(_choiceIsSearch));
        ListenWhileShown<RuDataFriend.EventPlayerInfoSuccess>(info => SetPlayerInfo(info.PlayerInfo));
        // Gift counts and taken silver are read by the rows, not held in the lists.
        ListenWhileShown<RuDataFriend.EventRefreshFriendList>(_ => _readPageAgain?.Invoke());
        // The mark is suppressed on the applications page, where the player already sees what it
        // announces.
        ListenWhileShown<RuDataFriend.EventApplyNumChange>(_ => RefreshApplyTips(_tabType != FriendTabType.Apply));
        ListenWhileShown<RuDataFriend.EventRefreshBlackList>(_ =>
        {
            // With no row selected the label has no player to describe.
            if (_curItemInfo is not null) RefreshBlackLabel();
        });
        ListenToAlliance();
        // Null info yields an empty set, so the collected action buttons start hidden.
        RefreshBtns(null);
    }

    /// <summary>
    /// Besides choosing the page, each opening clears the module's search results and the typed
    /// name, so an old search is not carried into a new visit.
    /// </summary>
    protected override void OnShow()
    {
        ChoosePage();
        Operate<RuDataFriend>(new RuDataFriend.OpClearSearchFriend());
        _inputSearch?.Text = "";
        RefreshAllianceMark();
    }

    private void ChoosePage()
    {
        // An int show command decides the page. Otherwise a player with at least one friend starts
        // on page 0, the friends, and one with none on page 1, where friends are added.
        int page = ShowCmd is int cmd ? cmd : (_dataFriend?.FriendInfos.Count ?? 0) > 0 ? 0 : 1;
        // Only the first four pages can be opened by number. Anything else, such as 4 for the
        // alliance, leaves the tabs as they are.
        if (page is < 0 or > 3) return;
        var tab = Pages[page].Tab;
        if (tab is null) return;
        // A tab that is already checked would not change, so its page is rebuilt by a direct call;
        // otherwise checking the tab gets to OnTabChange through its listener.
        if (tab.IsCheck) OnTabChange(tab, Pages[page].Type);
        else tab.IsCheck = true;
    }

    protected override void OnHide() => StopFollowingPage();

    protected override void OnUpdate()
    {
        // Runs on whatever page is open, while the countdown labels belong to the Choice page and
        // are updated only there.
        AnswerPageChange();
        if (_tabType == FriendTabType.Choice) UpdateCoolDowns(Time.DeltaTime);
    }

    // A window over the panel closes first: the window panels, then the panel's own windows, then the panel.
    protected override bool TakesEscape => true;

    protected override void OnEscape()
    {
        // The chain stops at the first window that closes, so one press closes one layer. The
        // panel goes back through the top bar only when neither call closed anything.
        if (RuFriendEscape.CloseOpenWindow() || CloseTopWindow()) return;
        _topbar?.OnClickBtnBack(this);
    }

    /// <summary>
    /// Takes the delta as a parameter, so time can be advanced by a chosen amount without the frame
    /// clock.
    /// </summary>
    public void UpdateCoolDowns(float delta)
    {
        _refreshTime -= delta;
        _searchTime -= delta;
        _labelRefreshCD?.Text = CoolDownText(_refreshTime, "UIForging_RecommendRefreshCD", "UIForging_RecommendRefresh");
        _labelSearchCD?.Text = CoolDownText(_searchTime, "UIForging_RecommendSearchCD", "UIForging_RecommendSearch");
    }

    /// <summary>
    /// The cast drops the fraction: 4.9 shows 4, and 0.5 shows 0 while still using the counting
    /// text. The ready text starts at exactly 0.
    /// </summary>
    private static string CoolDownText(float remain, string countingKey, string readyKey) =>
        remain > 0f ? RuUITools.GetLanguage(countingKey, (int)remain) : RuUITools.GetLanguage(readyKey);

    private void OnTabChange(KaUIToggle tab, FriendTabType type)
    {
        // The tab being left reports its change too; without this test it would bring its own page
        // back.
        if (!tab.IsCheck) return;
        // Sets each group on or off in one pass, so no group of the former page stays visible.
        foreach (var (_, group, pageType) in Pages) group?.SetActive(pageType == type);
        // The selection belongs to the rows of the former page, so it is dropped and Selected
        // reads 0 until a row is chosen again. The Choice page is exempt and keeps its current row
        // at this point.
        if (type != FriendTabType.Choice) _curItemInfo = null;
        switch (type)
        {
            case FriendTabType.Friend: SetFriendList(); break;
            case FriendTabType.Choice: SetChoiceList(); break;
            // The page shows what the module holds at once, rather than the rows of the page before; the reply redraws it.
            case FriendTabType.Apply:
                SetApplyList();
                Operate<RuDataFriend>(new RuDataFriend.OpReqApplyInfoList());
                break;
            case FriendTabType.Enemy:
                SetEnemyList();
                Operate<RuDataFriend>(new RuDataFriend.OpReqEnemyInfoList());
                break;
            case FriendTabType.Alliance: SetAllianceList(); break;
        }
    }

    private static void Operate<T>(KaDataOperate operate) where T : KaDataBase => DataManager.Operate<T>(operate);

    private void OnClickCloseRule() => Operate<Core.Town.RuDataPanel>(new Core.Town.RuDataPanel.OpOpenDescriptionPanel
    {
        Data = new Core.Town.RuDataPanel.DescriptionPanelData { TitleKey = "UIFriend_CloseRuleTitle", ContentsKey = "UIFriend_CloseRuleContent" },
    });

    private void OnClickSearch()
    {
        string key = _inputSearch?.Text ?? "";
        // An empty name is answered with a hint and never becomes a request.
        if (key.Length == 0) RuUITools.ShowHintTipsByKey("UI_NameIsEmpty");
        else Operate<RuDataFriend>(new RuDataFriend.OpSearchFriend { SearchKey = key });
    }

    private void OnClickApplyAll()
    {
        if (_dataFriend is not { } data) return;
        // Takes both candidate lists whatever _choiceIsSearch says: three recommended players and
        // one found by search go out as a single request with four guids.
        var guids = data.RecommendInfos.Select(r => r.Guid).Concat(data.SearchInfos.Select(s => s.Guid)).ToList();
        if (guids.Count > 0) Operate<RuDataFriend>(new RuDataFriend.OpApplyFriend { ApplyGUIDs = guids });
        // Nothing goes out, but the press is answered.
        else RuUITools.ShowHintTipsByKey("UIFriend_NoOneToApply");
    }

    // On the page already, the rows follow the candidates: only the other list is dropped and the selection taken again.
    private void ShowChoices(bool search)
    {
        // Stored before the branch, so the kind is already current when either path below rebuilds
        // or tidies the list.
        _choiceIsSearch = search;
        if (_tabType != FriendTabType.Choice || _dataFriend is not { } data)
        {
            SetChoiceList();
            return;
        }
        TidyCandidates(data);
        _pageChanged = true;
    }

    /// <summary>
    /// A missing module compares as false, so the mark is hidden then, as it is for an empty
    /// application list or a false argument.
    /// </summary>
    private void RefreshApplyTips(bool isRefresh) => _applyTip?.SetActive(isRefresh && _dataFriend?.ApplyInfos.Count > 0);
}
