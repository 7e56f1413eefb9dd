/*
 * Draws the family list held by RuDataFamily and sends the hero's wishes to it as operations;
 * nothing is changed here on sending, and the answers return as events that redraw the rows, the
 * empty note or the join marks. OnShow either asks for a new list or draws the one already held.
 * The founding window is a child object of this panel, and its open state also decides whether the
 * empty note may be seen. Once the hero's family id changes to a real family, OnFamilyIdChanged
 * hands over to the main family page.
 */
using System.Globalization;
using Engine.Text;
using Game.Core.Player;
using static Game.Features.Family.RuDataFamily;

namespace Game.Features.Family;

/// <summary>
/// The family page of a hero without a family: the eight strongest families with a join button each, a refresh with
/// its cool-down, a search by id or name, and the founding window. It closes itself once the hero has a family.
/// </summary>
[KaPanelPortal((int)RuUIPanelType.UIPanelFamilyList, KaUIPanelLayer.Panel)]
public sealed class RuUIPanelFamilyList(int panelType, KaUIPanelLayer layer, Transform? root) : KaUIPanel(panelType, layer, root)
{
    public const int ShowNum = 8;
    public const string AlreadyInFamily = "您已经加入家族";
    public const string NotAnsweredKey = "UIFamily_ListNotAnswered", NoFamilyKey = "UIFamily_ListNoFamily";
    /// <summary>
    /// Colour codes for the label markup: an amount of 500 in red is written as [db0d0d]500[-].
    /// </summary>
    private const string Red = "db0d0d", Green = "0e8e08";

    /// <summary>One row of the list.</summary>
    public sealed class UIFamilyInfo : KaUIPart
    {
        /// <summary>
        /// Written by RefreshFamilyList and compared in OnJoinState to find the row an answer
        /// belongs to. A hidden row keeps its former id until it is filled again.
        /// </summary>
        public int FamilyID;
        [KaWidget("FamilyName")] public KaUILabel? FamilyName;
        [KaWidget("FamilyLevel")] public KaUILabel? FamilyLevel;
        [KaWidget("MemberNum")] public KaUILabel? MemberNum;
        [KaWidget("FamilyFightPower")] public KaUILabel? FamilyFightPower;
        [KaWidget("BtnJoin")] public KaUIButton? JoinBtn;
        [KaWidget("HasJoin")] public GameObject? HasJoin;

        public void SetJoined(bool joined)
        {
            HasJoin?.SetActive(joined);
            JoinBtn?.Visible = !joined;
        }
    }

    private RuDataFamily? _familyData => Data<RuDataFamily>();
    private RuDataPlayer? _playerData => Data<RuDataPlayer>();

    [KaWidget("LblEmptyList")] private KaUILabel? _emptyFamilyList;
    [KaWidget("SearchId")] private KaUIInput? _searchId;
    [KaWidget("BtnRefreshList")] private KaUIButton? _refreshListBtn;
    [KaWidget("SpriteMask")] private KaUISprite? _cdMask;
    [KaWidget("LabelCD")] private KaUILabel? _cdLabel;
    [KaWidget("BtnCreateFamily")] private KaUIButton? _createFamilyBtn;
    [KaWidget("BtnSearchFamily")] private KaUIButton? _searchFamilyBtn;
    [KaWidget("CreateFamilyPanel")] private GameObject? _createRoot;
    [KaWidget("BtnClose", Under = "CreateFamilyPanel")] private KaUIButton? _createCloseBtn;
    [KaWidget("FamilyName", Under = "CreateFamilyPanel")] private KaUIInput? _createName;
    [KaWidget("Tip2", Under = "CreateFamilyPanel")] private KaUILabel? _tip2;
    [KaWidget("DiamondCount")] private KaUILabel? _diamondCost;
    [KaWidget("CoinCount")] private KaUILabel? _coinCost;
    [KaWidget("BtnCreate")] private KaUIButton? _createBtn;

    private readonly List<UIFamilyInfo> _uiFamilyInfoList = [];
    private readonly KaRepeatTimer _timer = new(0f, 0.5f);
    /// <summary>
    /// Set by a press on refresh and cleared on each show, so the count is drawn only for a refresh
    /// asked for by hand, not for the request OnShow sends itself.
    /// </summary>
    private bool _isShowCD;

    public IReadOnlyList<UIFamilyInfo> Rows => _uiFamilyInfoList;
    public bool IsCreateShown => _createRoot?.ActiveSelf == true;

    protected override void OnInitialize()
    {
        InitFamilyInfoList();
        _searchFamilyBtn?.AddListener(OnSearchFamilyBtnClick);
        _searchId?.SubmitsWith(_searchFamilyBtn);
        InitCreatePanel();
        if (CachedTransform is { } rootTransform) RuUITools.AddTopbar(rootTransform, RuUIPanelType.UIPanelFamilyList, true, true, null, -1, -1);
        ListenWhileShown<EventShowSearchFaimilyPanel>(OnSearchFound);
        ListenWhileShown<EventRefreshFamilyList>(_ => RefreshFamilyList());
        // A refusal brings no new list, so only the note is redrawn and the rows stay as they are.
        FollowWhileShown(() => _familyData?.FamilyListRefusal, () =>
        {
            if (_familyData is { } family) ShowEmptyNote(family);
        });
        ListenWhileShown<EventRefreshJoinState>(OnJoinState);
        ListenWhileShown<RuDataPlayer.FamilyIdChanged>(OnFamilyIdChanged);
    }

    private void InitFamilyInfoList()
    {
        // The rows are numbered slots of the asset.
        for (int i = 0; i < ShowNum; i++)
        {
            // A missing slot is skipped, so there can be fewer rows than ShowNum; later loops
            // therefore go by the count of _uiFamilyInfoList.
            if (Child("FamilyInfo" + i) is not { } row) continue;
            var info = new UIFamilyInfo();
            // Binding fills the widget fields, so it must come before the listener: on an unbound
            // row JoinBtn is null and the line below would silently do nothing.
            info.Bind(row);
            info.JoinBtn?.AddListener(OnJoinFamilyBtnClick);
            _uiFamilyInfoList.Add(info);
        }
        _cdLabel?.Text = "";
        _cdMask?.Visible = false;
        _refreshListBtn?.AddListener(OnRefresFamilyListBtnClick);
    }

    private void InitCreatePanel()
    {
        _createFamilyBtn?.AddListener(OnCreateFamilyBtnClick);
        _createCloseBtn?.AddListener(OnHideCreatePanel);
        _createBtn?.AddListener(OnCreateFamily);
        _createName?.SubmitsWith(_createBtn);
        _createRoot?.SetActive(false);
    }

    protected override void OnShow()
    {
        _isShowCD = false;
        // The founding window is closed before the note is drawn, because ShowEmptyNote keeps the
        // note hidden while that window is open.
        _createRoot?.SetActive(false);
        // A new list is requested when none is held or the cool-down has run out. With eight
        // families held and 12 seconds left, the held list is drawn without a request; at 0 the
        // rows are hidden until the answer arrives.
        if (_familyData is { } family && (family.FamilyListInfo.Count == 0 || family.GetFamilyUpdateCD() <= 0))
        {
            foreach (var row in _uiFamilyInfoList) row.Visible = false;
            ShowEmptyNote(family);
            Operate(new OpRefreshFamilyList());
        }
        else RefreshFamilyList();
    }

    protected override void OnUpdate()
    {
        if (_timer.Update(Time.DeltaTime)) ShowCoolDown();
    }

    protected override bool TakesEscape => true;

    protected override void OnEscape()
    {
        // The first escape closes only the founding window; the next one closes the panel.
        if (IsCreateShown) OnHideCreatePanel(this);
        else UIManager.Hide(PanelType);
    }

    private void ShowCoolDown()
    {
        float cd = _familyData?.GetFamilyUpdateCD() ?? 0;
        // Both conditions are needed: a cool-down may be running that no press started, and the
        // flag stays set after the count has ended.
        bool counting = _isShowCD && cd > 0;
        _cdLabel?.Visible = counting;
        _cdMask?.Visible = counting;
        if (counting)
        {
            // Halves round up, so 12.5 shows (13) where the default rounding would give (12).
            // Below half a second the label shows (0) while the button is still disabled.
            _cdLabel?.Text = string.Format(CultureInfo.InvariantCulture, "({0})", (int)MathF.Round(cd, MidpointRounding.AwayFromZero));
            _refreshListBtn?.DisableButton("The list can be refreshed again once the count ends");
        }
        else _refreshListBtn?.EnableButton();
    }

    private void RefreshFamilyList()
    {
        if (_familyData is not { } family) return;
        // Entries are drawn in the order the data holds them; nothing is sorted here.
        var list = family.FamilyListInfo;
        ShowEmptyNote(family);
        // The loop runs over the rows, not the families, so that spare rows get hidden: three
        // families fill rows 0 to 2 and hide the rest. Families beyond the last row are not drawn.
        for (int k = 0; k < _uiFamilyInfoList.Count; k++)
        {
            var row = _uiFamilyInfoList[k];
            row.Visible = k < list.Count;
            if (k >= list.Count) continue;
            var entry = list[k];
            // The name is escaped before the colour is added. The other way round the colour tag
            // would be escaped too, and without escaping, marks inside a name would be read as
            // markup.
            row.FamilyName?.Text = RuUITools.AddFontColor(Markup.Escape(entry.FamilyName), RuUIFontColor.BBlue);
            row.FamilyLevel?.Text = RuUITools.GetLanguage("UIEquip_NeedLevel", entry.FamilyLevel);
            row.FamilyFightPower?.Text = entry.FamilyFightPower.ToString(CultureInfo.InvariantCulture);
            row.MemberNum?.Text = RuUITools.GetLanguage("UIFamily_MemberNum", entry.MemberNum,
                family.GetMaxMemberByFamilyLevel(entry.FamilyLevel, MaxMemberType.MaxCommonMember));
            row.FamilyID = entry.FamilyId;
            // The rows share one join handler, which reads the id of the family from the pressed
            // button.
            row.JoinBtn?.UserData = entry.FamilyId;
            // Only an entry that is present and true counts as applied for; a stored false leaves
            // the join button visible.
            row.SetJoined(family.FamilyStateDic.TryGetValue(entry.FamilyId, out bool applied) && applied);
        }
    }

    /// <summary>
    /// An empty list says in words what is true of it instead of a bare page under the captions: until the server
    /// answers, that the families show once it does; once it answered with none, that no family is founded yet and
    /// how to found or find one; once it refused, the refusal. The founding window, whose edge would cut the line,
    /// hides it while it is open.
    /// </summary>
    private void ShowEmptyNote(RuDataFamily family)
    {
        bool empty = family.FamilyListInfo.Count == 0;
        _emptyFamilyList?.Visible = empty && !IsCreateShown;
        // A refusal goes before the other two texts, which are used only when RefusedListText
        // returns null. A list with families leaves the old text in place, since the label is
        // hidden then.
        if (empty) _emptyFamilyList?.Text = RuUITools.RefusedListText(family.FamilyListRefusal) ?? RuUITools.GetLanguage(family.IsFamilyListAnswered ? NoFamilyKey : NotAnsweredKey);
    }

    private void OnRefresFamilyListBtnClick(object widget)
    {
        // Presses during the cool-down are dropped here as well, since the button is disabled only
        // while the count is drawn.
        if ((_familyData?.GetFamilyUpdateCD() ?? 0) > 0) return;
        Operate(new OpRefreshFamilyList());
        _isShowCD = true;
    }

    private void OnJoinFamilyBtnClick(object widget)
    {
        if (_playerData?.IsHaveFamily() == true)
        {
            RuUITools.ShowHintTips(AlreadyInFamily);
            return;
        }
        // A button that was never given an id sends nothing. The row is marked as joined only when
        // EventRefreshJoinState confirms it.
        if (widget is KaUIButton { UserData: int familyId }) Operate(new OpRequestJoinFamily { familyId = familyId });
    }

    private void OnSearchFamilyBtnClick(object widget)
    {
        string text = _searchId?.Text ?? "";
        if (text.Length == 0)
        {
            RuUITools.ShowHintTipsByKey("UIFamily_Error_FamilyIsEmpty");
            return;
        }
        // Text that reads as a whole number is searched as an id, anything else as a name with -1
        // for the id: " 1024 " becomes id 1024 with an empty name, "Wolf" becomes -1 and "Wolf". A
        // family named with digits alone is thus looked up by id, while a number too large for an
        // int goes out as a name.
        Operate(int.TryParse(text.Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out int id)
            ? new OpSearchFamily { familyId = id, familyName = "" }
            : new OpSearchFamily { familyId = -1, familyName = text });
    }

    private void OnCreateFamilyBtnClick(object widget)
    {
        if (_playerData?.IsHaveFamily() == true)
        {
            RuUITools.ShowHintTips(AlreadyInFamily);
            return;
        }
        SetCreateShown(true);
        _createName?.Text = "";
        _createName?.SetFocus();
        RuFamilyFounding.GetCosumePairs(FoundingRow?.Consume, out var pairs);
        foreach (var (type, amount) in pairs)
        {
            // Every money type other than Gold is written to the diamond label. The colour only
            // informs; the price is checked again in OnCreateFamily.
            var label = type == RuMoneyType.Gold ? _coinCost : _diamondCost;
            bool enough = RuFamilyFounding.CanPay(type, amount, _playerData?.Gold ?? 0, _playerData?.Diamond ?? 0, _playerData?.BindDiamond ?? 0);
            label?.Text = string.Format(CultureInfo.InvariantCulture, "[{0}]{1}[-]", enough ? Green : Red, amount);
        }
        _tip2?.Text = RuUITools.GetLanguage("UIFamily_CreateCost");
    }

    private void OnCreateFamily(object widget)
    {
        string name = _createName?.Text ?? "";
        var player = _playerData;
        // The name is judged first, and the level and purse only if the name passes, so the hero
        // sees one reason at a time. Both methods return a language key, or null for no objection.
        // Missing player data counts as level 0 with no money.
        string? refusal = RuFamilyFounding.NameRefusal(name)
            ?? RuFamilyFounding.PurseRefusal(FoundingRow, player?.Level ?? 0, player?.Gold ?? 0, player?.Diamond ?? 0, player?.BindDiamond ?? 0);
        if (refusal is not null)
        {
            RuUITools.ShowHintTipsByKey(refusal);
            return;
        }
        // The window stays open after sending; it goes with the whole panel when the new family id
        // arrives.
        Operate(new OpCreateFamily { FamilyName = name });
    }

    private void OnHideCreatePanel(object widget) => SetCreateShown(false);

    private void SetCreateShown(bool shown)
    {
        // The window is switched before the note is redrawn, because ShowEmptyNote reads the new
        // state through IsCreateShown.
        _createRoot?.SetActive(shown);
        if (_familyData is { } family) ShowEmptyNote(family);
    }

    private void OnSearchFound(EventShowSearchFaimilyPanel search)
    {
        if (_familyData?.SearchFamilyInfo is { } found) RuUITools.ShowSearchFamily(RuDataFamily.Searched(found), search.State);
    }

    private void OnJoinState(EventRefreshJoinState join)
    {
        // A negative answer leaves the rows untouched, but the search window is refreshed either
        // way.
        if (join.State)
            foreach (var row in _uiFamilyInfoList.Where(r => r.FamilyID == join.familyId)) row.SetJoined(true);
        RuUITools.RefreshSearchFamily(join.familyId);
    }

    private void OnFamilyIdChanged(RuDataPlayer.FamilyIdChanged changed)
    {
        // Losing a family also raises this event and must not close the list.
        if (!changed.HasFamily) return;
        UIManager.Hide(PanelType);
        RuUITools.HideSearchFamily();
        RuUITools.ShowPanel(RuUIPanelType.UIPanelFamilyMain, null);
    }

    /// <summary>
    /// The price display and the purse check both read this row, so they cannot disagree. It is
    /// null when the table or the row is missing.
    /// </summary>
    private static RuCfgFamilyTab? FoundingRow => Table<RuCfgFamily>()?.TryGetTab(1);

    private static void Operate(KaDataOperate operate) => DataManager.Operate<RuDataFamily>(operate);
}
