/*
 * Keeps the panel's state, wires its widgets and carries a click through to a bag request.
 * OnInitialize binds widgets and listeners once, and OnShow resets the part and filters before it
 * redraws, since the lists are built from those fields. Learning sends its request at once, while
 * making only starts a timer that OnUpdate runs to its end before sending. The replies come back
 * as bag events, whose handlers redraw the marks and the detail. Reel entries are computed afresh
 * by RuReelList from the data held at that moment.
 */
using Game.Core.Bag;
using Game.Core.Player;

namespace Game.Features.Forging;

/// <summary>
/// The forge: the hero's reel chains by equipment part, filtered by level and quality; one reel's detail with its learn or raise cost and
/// its forge materials; forging runs a progress bar under the input mask before the request leaves.
/// </summary>
[KaPanelPortal((int)RuUIPanelType.UIPanelForging, KaUIPanelLayer.Panel)]
public sealed partial class RuUIPanelForging(int panelType, KaUIPanelLayer layer, Transform? root) : KaUIPanel(panelType, layer, root)
{
    /// <summary>
    /// The first two are passed to PlayUI after a learn or raise request. The other two size the
    /// widget arrays and set how many numbered widgets are looked up, such as BtnItemMake1 to
    /// BtnItemMake4.
    /// </summary>
    public const int DrawingLearn = 503311, DrawingLevelup = 503312, MaxCosts = 4, AttrLabels = 10;

    /// <summary>The level filter: the highest equipment level a listed reel may forge.</summary>
    public enum ReelLevel
    {
        All = 0,
        Level30 = 30,
        Level40 = 40,
        Level50 = 50,
        Level60 = 60,
        Level70 = 70,
        Max = 71,
    }

    /// <summary>The quality filter, by item quality.</summary>
    public enum ReelColor
    {
        /// <summary>
        /// CurFilter casts these values straight to RuItemQuality, so they must keep that enum's
        /// numbers.
        /// </summary>
        All = 0,
        Bule = 2,
        Purple = 3,
        Max = 4,
    }

    /// <summary>
    /// In the order of the menu's options, since a selection index picks from here: index 3 is
    /// Level50. The level keys in OnInitialize must keep the same order.
    /// </summary>
    private static readonly ReelLevel[] LevelOptions = [ReelLevel.All, ReelLevel.Level30, ReelLevel.Level40, ReelLevel.Level50, ReelLevel.Level60, ReelLevel.Level70];
    private static readonly ReelColor[] ColorOptions = [ReelColor.All, ReelColor.Bule, ReelColor.Purple];

    [KaWidget("PartList", Template = "ItemTemplate")] private KaUIList<PartTab>? _partList;
    [KaWidget("ReelList", Template = "ReelTemplate")] private KaUIList<ReelLine>? _reelList;
    [KaWidget("ListGo")] private GameObject? _listGo;
    [KaWidget("DetailGo")] private GameObject? _detailGo;
    [KaWidget("LabelNoneReel")] private GameObject? _labelNoneReel;
    [KaWidget("Reels")] private GameObject? _reels;
    [KaWidget("PopupLevel")] private KaUIPopupList? _popupLevel;
    [KaWidget("PopupColor")] private KaUIPopupList? _popupColor;
    [KaWidget("BtnClose")] private KaUIButton? _btnClose;
    [KaWidget("BtnBackList")] private KaUIButton? _btnBackList;
    [KaWidget("BtnView")] private KaUIButton? _btnView;
    [KaWidget("BtnLearn")] private KaUIButton? _btnLearn;
    [KaWidget("BtnMake")] private KaUIButton? _btnMake;
    [KaWidget("BtnItemLearn")] private KaUIButton? _btnItemLearn;
    [KaWidget("InMaking")] private GameObject? _inMaking;
    [KaWidget("SliderMake")] private KaUISlider? _sliderMake;
    [KaWidget("LabelPercent")] private KaUILabel? _labelPercent;
    [KaWidget("EquipColor")] private KaUISprite? _equipColor;
    [KaWidget("EquipIcon")] private KaUISprite? _equipIcon;
    [KaWidget("LabelEquipName")] private KaUILabel? _labelEquipName;
    [KaWidget("LabelEquipType")] private KaUILabel? _labelEquipType;
    [KaWidget("LabelEquipLevel")] private KaUILabel? _labelEquipLevel;
    [KaWidget("LabelLearn")] private KaUILabel? _labelLearn;
    [KaWidget("LabelBtnLearn")] private KaUILabel? _labelBtnLearn;
    [KaWidget("LabelLearnInfo")] private KaUILabel? _labelLearnInfo;
    [KaWidget("LabelLearnCost")] private KaUILabel? _labelLearnCost;
    [KaWidget("LabelMakeInfo")] private KaUILabel? _labelMakeInfo;
    [KaWidget("BtnLearnBg")] private KaUISprite? _btnLearnBg;
    [KaWidget("BtnMakeBg")] private KaUISprite? _btnMakeBg;
    private RuDataBag? _dataBag => Data<RuDataBag>();
    private RuDataPlayer? _dataPlayer => Data<RuDataPlayer>();

    /// <summary>
    /// The table value is scaled by a thousandth, so 2000 becomes 2, to compare with the summed
    /// Time.DeltaTime.
    /// </summary>
    private readonly float _makeTotalTime = RuCfgConst.GetConstValue(RuConstsType.ForgingMakeTime) * 0.001f;
    /// <summary>
    /// Slot i holds the widget numbered i + 1; OnInitialize fills the slots.
    /// </summary>
    private readonly KaUIButton?[] _btnItemMake = new KaUIButton?[MaxCosts];
    private readonly KaUILabel?[] _labelCostName = new KaUILabel?[MaxCosts], _labelCostNum = new KaUILabel?[MaxCosts];
    private readonly KaUILabel?[] _labelAttr = new KaUILabel?[AttrLabels];
    private bool _isShowList = true;
    private RuReelEqupPartType _curReelPart;
    private ReelLevel _curReelLevel;
    private ReelColor _curReelColor;
    /// <summary>
    /// Set when a row is opened or a learn reply arrives, and kept on return to the list, so
    /// _isShowList and not this field tells which view is up.
    /// </summary>
    private RuShowReelInfo? _curShowReelInfo;
    /// <summary>
    /// _isMaking holds from the make click until the timer ends. The other two are results of the
    /// last detail drawn, and the clicks trust them without checking again.
    /// </summary>
    private bool _isMaking, _learnAllowed, _makeAllowed;
    private float _makeTimer;
    private RuBhvUIMask? _uiMask;
    /// <summary>
    /// RefreshReelList puts a new result here rather than editing the list in place.
    /// </summary>
    private List<RuShowReelInfo> _shownInfos = new();

    public bool IsShowList => _isShowList;
    public bool IsMaking => _isMaking;
    public int CurReelLevel => (int)_curReelLevel;
    public RuShowReelInfo? CurShowReelInfo => _curShowReelInfo;

    /// <summary>The entries of the reel rows shown, in row order.</summary>
    public IReadOnlyList<RuShowReelInfo> ShownInfos => _shownInfos;

    protected override void OnInitialize()
    {
        for (int i = 0; i < MaxCosts; i++)
        {
            _btnItemMake[i] = Find<KaUIButton>("BtnItemMake" + (i + 1));
            _btnItemMake[i]?.AddListener(OnBtnItemGetWay);
            _labelCostName[i] = Find<KaUILabel>("LabelCostName" + (i + 1));
            _labelCostNum[i] = Find<KaUILabel>("LabelCostNum" + (i + 1));
        }
        for (int i = 0; i < AttrLabels; i++) _labelAttr[i] = Find<KaUILabel>("LabelAttr" + (i + 1));
        string[] levelKeys = ["All", "30", "40", "50", "60", "70"];
        // Options are added in index order, because the listener below works from the selection
        // index.
        for (int i = 0; i < levelKeys.Length; i++) _popupLevel?.AddOption(RuUITools.GetLanguage("UIForging_ReelLevel_" + levelKeys[i]), i);
        _popupColor?.AddOption(RuUITools.AddFontColor(RuUITools.GetLanguage("UIForging_ReelColor_All"), RuUIFontColor.BBlue), 0);
        _popupColor?.AddOption(RuUITools.GetColorString(RuUITools.GetLanguage("UIForging_ReelColor_Bule"), RuItemQuality.Blue, false), 1);
        _popupColor?.AddOption(RuUITools.GetColorString(RuUITools.GetLanguage("UIForging_ReelColor_Purple"), RuItemQuality.Purple, false), 2);
        _popupLevel?.AddListener(_ => OnPopupLevelSelect(_popupLevel.GetSelectionIndex()));
        _popupColor?.AddListener(_ => OnPopupColorSelect(_popupColor.GetSelectionIndex()));
        // An open menu's options drop onto the reels: they are hidden meanwhile rather than cut by the options' edge.
        _popupLevel?.AddOperEvent(open => _reels?.SetActive(!open));
        _popupColor?.AddOperEvent(open => _reels?.SetActive(!open));
        _btnClose?.AddListener(_ => Close());
        _btnBackList?.AddListener(_ => OnBtnCloseDetail());
        _btnView?.AddListener(_ => OnBtnViewSetClick());
        _btnLearn?.AddListener(_ => OnBtnLearnClick());
        _btnMake?.AddListener(_ => OnBtnMakeClick());
        _btnItemLearn?.AddListener(OnBtnItemGetWay);
        _uiMask = RuUITools.AddUIMask(CachedTransform, PanelDepth + 5);
        _uiMask?.HideMask();
        _inMaking?.SetActive(false);
        Listen<RuDataBag.EventLearnReelSuccess>(OnLearnReel);
        Listen<RuDataBag.EventForgeEquipSuccess>(_ => OnForgeEquip());
        // The tabs must be made here, before OnShow walks them to set icons and toggles.
        InitLists();
        ShowList();
    }

    protected override void OnShow()
    {
        // An open filter menu hides the reels; this brings them back if the panel was closed
        // meanwhile.
        _reels?.SetActive(true);
        _curReelPart = RuReelEqupPartType.Weapon;
        _curReelLevel = (ReelLevel)RuReelList.LevelFilterOf(_dataPlayer?.Level ?? 0);
        // Turns a level into its menu index: 30 gives 30 / 10 - 2 = 1 and 70 gives 5. All is
        // handled apart, as 0 would give -2.
        _popupLevel?.SetSelection(_curReelLevel == ReelLevel.All ? 0 : (int)_curReelLevel / 10 - 2);
        _curReelColor = ReelColor.All;
        _popupColor?.SetSelection(0);
        ShowList();
        RefreshReelEquipPartList();
        RefreshReelList(true);
    }

    // Escape waits while a piece is being made, and is not passed on meanwhile; a reel's detail goes back to the list first.
    protected override bool TakesEscape => true;

    protected override void OnEscape()
    {
        if (_isMaking) return;
        if (!_isShowList) OnBtnCloseDetail();
        else base.OnEscape();
    }

    /// <summary>
    /// Runs the making timer and does nothing otherwise. At 0.5 of a total of 2 the slider stands
    /// at 0.25 and the label reads 25%.
    /// </summary>
    protected override void OnUpdate()
    {
        if (!_isMaking) return;
        _makeTimer += Time.DeltaTime;
        if (_makeTimer >= _makeTotalTime)
        {
            _uiMask?.HideMask();
            _inMaking?.SetActive(false);
            // Cleared before the request goes out, so the next update returns early and one making
            // sends one request.
            _isMaking = false;
            if (_curShowReelInfo is { } info) _dataBag?.OnOperate(new RuDataBag.OpForgeEquip { ReelId = info.ReelId });
            return;
        }
        float part = _makeTotalTime > 0 ? _makeTimer / _makeTotalTime : 0;
        _sliderMake?.Value = part;
        _labelPercent?.Text = MathF.Round(part * 100) + "%";
    }

    private void Close() => UIManager.Hide(PanelType);

    /// <summary>
    /// Made anew for each question, so it works on the learnt and held reels of that moment;
    /// without bag data both are empty.
    /// </summary>
    private RuReelList Reels() => new(ReelRow, ItemRow, _dataBag?.CurLearnReels ?? [], _dataBag?.CurRoleReels ?? []);

    /// <summary>
    /// The part is a parameter because the tab marks ask about each part, not only the selected
    /// one.
    /// </summary>
    private RuReelList.Filter CurFilter(RuReelEqupPartType part) => new(_dataPlayer?.Prof ?? RuCharJob.None, part, (int)_curReelLevel, (RuItemQuality)_curReelColor);

    private IEnumerable<int> AllReels() => _dataBag?.GetAllReels().Values ?? Enumerable.Empty<int>();

    /// <summary>
    /// Keeps to the level and quality filters now chosen, so a learnable reel they leave out gives
    /// no mark.
    /// </summary>
    public bool HasEquipTypeCanLearn(RuReelEqupPartType part) => Reels().HasCanLearn(AllReels(), CurFilter(part));

    /// <summary>Whether a reel of the hero's profession, of any part and past every filter, can be learnt with an item held.</summary>
    public bool HasEquipCanLearn() => Reels().HasUnlearntHeld(AllReels(), _dataPlayer?.Prof ?? RuCharJob.None);

    public List<RuShowReelInfo> ShowReelInfos() => Reels().Build(AllReels(), CurFilter(_curReelPart));

    /// <summary>
    /// Only switches the two views; a caller that needs fresh rows or tab masks must refresh them
    /// afterwards.
    /// </summary>
    private void ShowList()
    {
        _isShowList = true;
        _listGo?.SetActive(true);
        _detailGo?.SetActive(false);
    }

    /// <summary>
    /// The entry is built again for NextReelId, since the one on show describes the reel before it
    /// was learnt or raised. A LearnReelId of 0 gives the hint for a first learning, any other the
    /// one for a raise.
    /// </summary>
    private void OnLearnReel(RuDataBag.EventLearnReelSuccess learnt)
    {
        RefreshReelEquipMark();
        _curShowReelInfo = Reels().Info(learnt.NextReelId);
        RefreshReelDetail(_curShowReelInfo);
        RuUITools.ShowHintTipsByKey(learnt.LearnReelId != 0 ? "UIForging_LevelUpSuccess" : "UIForging_LearnSuccess");
    }

    /// <summary>
    /// The same entry is drawn again; the material counts still come out new, because RefreshCosts
    /// asks the player data for them.
    /// </summary>
    private void OnForgeEquip()
    {
        RefreshReelEquipMark();
        if (_curShowReelInfo is { } info) RefreshReelDetail(info);
    }

    /// <summary>
    /// An index outside the options is logged and leaves the filter as it was, but the list is
    /// still rebuilt.
    /// </summary>
    private void OnPopupLevelSelect(int index)
    {
        if (index < 0 || index >= LevelOptions.Length) KaDebug.LogError("Never Get Here!!");
        else _curReelLevel = LevelOptions[index];
        RefreshReelList(true);
    }

    /// <summary>
    /// Works as the level menu does; index 2 selects Purple.
    /// </summary>
    private void OnPopupColorSelect(int index)
    {
        if (index < 0 || index >= ColorOptions.Length) KaDebug.LogError("Never Get Here!!");
        else _curReelColor = ColorOptions[index];
        RefreshReelList(true);
    }

    /// <summary>
    /// Rebuilds the rows, as a reel may have been learnt in the detail, but keeps the scroll
    /// position.
    /// </summary>
    private void OnBtnCloseDetail()
    {
        if (_isShowList) return;
        ShowList();
        RefreshReelList(false);
    }

    /// <summary>
    /// The button shows only for a set piece, and the set panel is given the id of the piece, not
    /// of the reel.
    /// </summary>
    private void OnBtnViewSetClick()
    {
        if (_curShowReelInfo is { } info) RuUITools.ShowPanel(RuUIPanelType.UIPanelEquipSet, info.EquipIdMake);
    }

    /// <summary>
    /// Shared by the learn item and the material buttons, whose UserData carries the item id. A
    /// button with no id set yet does nothing.
    /// </summary>
    private static void OnBtnItemGetWay(object widget)
    {
        if (widget is KaUIButton { UserData: int itemId }) RuUITools.ShowPanel(RuUIPanelType.UIPanelItemGetWay, itemId);
    }

    /// <summary>
    /// A refused click gives its reason and stops: the maximum level, or else the missing reel.
    /// </summary>
    private void OnBtnLearnClick()
    {
        if (_curShowReelInfo is not { } info) return;
        if (!_learnAllowed)
        {
            RuUITools.ShowHintTipsByKey(info.IsMaxLevel ? "UIForging_IsMax" : "UIForging_LevelUpNoReel");
            return;
        }
        // The request names NeedReelId, the reel used up by the learning, not the ReelId of the
        // entry on show.
        _dataBag?.OnOperate(new RuDataBag.OpLearnReel { ReelId = info.NeedReelId });
        if (info.CanLearn) AudioManager?.PlayUI(DrawingLearn);
        else if (info.CanLevelUp) AudioManager?.PlayUI(DrawingLevelup);
    }

    /// <summary>
    /// Starts the making but sends nothing. The bag is checked first, so a full bag is reported
    /// even when materials are missing too, and without bag data that check is passed over.
    /// </summary>
    private void OnBtnMakeClick()
    {
        if (_curShowReelInfo is null) return;
        if (_dataBag is not null && _dataBag.RestEquipBagNum(RuBagFullType.OpenGrid) < 1)
        {
            RuUITools.ShowHintTipsByKey("TIPS_BagFull");
            return;
        }
        if (!_makeAllowed)
        {
            RuUITools.ShowHintTipsByKey("UIForging_MakeNoMateril");
            return;
        }
        // From here OnUpdate counts, Escape is held back and the mask covers the input until the
        // timer ends.
        _isMaking = true;
        _makeTimer = 0;
        _inMaking?.SetActive(true);
        _sliderMake?.Value = 0;
        _labelPercent?.Text = "";
        _uiMask?.ShowMask();
    }

    /// <summary>
    /// Gives null when the table is absent, as ItemRow does, so callers must handle a missing row.
    /// </summary>
    private static RuCfgReelTab? ReelRow(int reelId) => Table<RuCfgReel>()?.TryGetTab(reelId);

    private static RuCfgItemTab? ItemRow(int itemId) => Table<RuCfgItem>()?.TryGetTab(itemId);
}
