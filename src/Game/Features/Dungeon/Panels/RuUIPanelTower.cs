/*
 * Runs the tower panel, where the player picks a tab, looks at floors and enters the next one. The
 * chosen tab lives in RuDataBattleCenter.CurTowerType, not in the panel, and the tower level, top
 * floor and table rows all follow from it. OnShow and OnToggle set that type first and then call
 * ShowFloors, which redraws the cells, selects the next floor and calls ShowFloorInfo for its
 * details. A click on a cell changes only the selection and the details. OnInitialize has to run
 * before any of this, because it loads the tables and binds the cells.
 */
using System.Globalization;
using Engine.Rendering;
using Game.Core.Bag;
using Game.Core.Player;
using Game.Features.Pvp;
using Game.Core.Town;
using Game.Ui.Items;

namespace Game.Features.Dungeon;

/// <summary>
/// The tower: two tabs for the common and the difficult climb, three floors around the next one to fight, and the
/// selected floor's details, rewards and skill rune; the start button enters the next floor.
/// </summary>
[KaPanelPortal((int)RuUIPanelType.UIPanelTower, KaUIPanelLayer.Panel)]
public sealed partial class RuUIPanelTower(int panelType, KaUIPanelLayer layer, Transform? root) : KaUIPanel(panelType, layer, root)
{
    public const int Common = 0, Difficult = 1;
    /// <summary>
    /// Also bounds the reward cells, whose array has four slots, so a count above four would
    /// overrun it. FirstShownFloor subtracts a fixed 2 that assumes three floors, so the two must
    /// change together.
    /// </summary>
    public const int FloorCount = 3;
    public const string Beaten = "ui_gq_baoxiang2_2", NotBeaten = "ui_gq_baoxiang2_1";

    /// <summary>The toolkit's grey tint: a locked floor draws greyscale.</summary>
    public static readonly Color Locked = Color.FromBytes(255, 0, 255);
    private static readonly Color DifficultBg = Color.FromBytes(255, 38, 38);
    private static readonly Color DifficultSelect = Color.FromBytes(135, 255, 0);

    private RuDataPlayer? _dataPlayer => Data<RuDataPlayer>();
    private RuDataBag? _dataBag => Data<RuDataBag>();
    private RuDataBattleCenter? _dataBattleCenter => Data<RuDataBattleCenter>();
    [KaWidget("Start", Under = "Btns")] private KaUIButton? _btnStart;
    [KaWidget("ShowAll", Under = "Btns")] private KaUIButton? _btnShowAll;
    [KaWidget("ToggleCommon", Under = "Btns")] private KaUIToggle? _toggleCommon;
    [KaWidget("ToggleDiff", Under = "Btns")] private KaUIToggle? _toggleDiff;
    [KaWidget("Rule")] private KaUIButton? _btnRule;
    [KaWidget("OpenSkillNew", Under = "Info")] private KaUILabel? _labelOpenSkillNew;
    [KaWidget("SkillNewIcon", Under = "Info")] private KaUISprite? _skillNewIcon;
    [KaWidget("SkillNewName", Under = "Info")] private KaUILabel? _skillNewName;
    [KaWidget("NeedPower", Under = "Info")] private KaUILabel? _needPower;
    [KaWidget("GetPlayerNumLabel", Under = "Info")] private KaUILabel? _playerNum;
    [KaWidget("LayerName", Under = "Info")] private KaUILabel? _layerName;
    [KaWidget("Level", Under = "Info")] private KaUILabel? _level;
    [KaWidget("MaxHighTip")] private GameObject? _maxHighTip;
    [KaWidget("BgTexture")] private KaUITexture? _bgTexture;
    [KaWidget("Items")] private Transform? _itemCells;
    [KaWidget("Floors")] private Transform? _floorCells;
    private readonly RuUIItem?[] _items = new RuUIItem?[4];
    private readonly List<FloorItem> _floors = new();
    private readonly int _maxCommonFloor = RuCfgConst.GetConstValue(RuConstsType.TowerCommonMaxFloor);
    private readonly int _maxDiffFloor = RuCfgConst.GetConstValue(RuConstsType.TowerDiffMaxFloor);
    private RuCfgTowerMap? _towerMap;
    private RuCfgSkillNew? _skillNew;
    [KaWidget("SkillNewView")] private SkillItem? _skillItem;
    private RuBhvBarHelper? _topBar;
    /// <summary>
    /// The floor whose details are shown. ShowFloors resets it to the next floor, a click replaces
    /// it, and OnShowAll and OnRefreshRankList read it.
    /// </summary>
    private int _currentSelectFloor;
    /// <summary>
    /// True until the first ShowFloors has attached the click handlers; later redraws must not
    /// attach them again.
    /// </summary>
    private bool _isFirstInit = true;

    public IReadOnlyList<FloorItem> Floors => _floors;
    public IReadOnlyList<RuUIItem?> Rewards => _items;
    public int CurrentSelectFloor => _currentSelectFloor;
    public bool StartShown => _btnStart?.Visible == true;
    public bool MaxHighTipShown => _maxHighTip is { ActiveSelf: true };
    public string PlayerNumText => _playerNum?.Text ?? "";
    public string LayerNameText => _layerName?.Text ?? "";
    public bool SkillShown => _skillNewName?.Visible == true;
    public Transform? SkillView => _skillItem?.Root;

    protected override void OnInitialize()
    {
        _towerMap = Table<RuCfgTowerMap>();
        _skillNew = Table<RuCfgSkillNew>();
        Listen<RuDataRank.EventRefreshRankList>(OnRefreshRankList);
        _btnStart?.AddListener(OnStart);
        _btnRule?.AddListener(_ => DataManager.Operate<RuDataPanel>(new RuDataPanel.OpOpenDescriptionPanel
        {
            Data = new() { TitleKey = "UITower_DescriptionTitle", ContentsKey = "UITower_DescriptionContents" },
        }));
        _btnShowAll?.AddListener(OnShowAll);
        _toggleCommon?.AddListener(sender => OnToggle(sender, Common));
        _toggleDiff?.AddListener(sender => OnToggle(sender, Difficult));
        // Reward nodes are numbered from 0, Item0 to Item2, while the floor nodes below run from 1
        // to 3.
        for (var i = 0; i < FloorCount; i++) _items[i] = RuItemCellRow.TipCell(KaUIFind.Node("Item" + i.ToString(CultureInfo.InvariantCulture), _itemCells));
        // The floor cells are numbered slots.
        for (var i = 1; i <= FloorCount; i++)
        {
            // A missing node is skipped, leaving fewer cells. ShowFloors numbers cells by their
            // place in the list, not by node name, so the floors shown stay consecutive.
            if (KaUIFind.Child("FloorItem" + i.ToString(CultureInfo.InvariantCulture), _floorCells) is not { } node) continue;
            var floor = new FloorItem();
            floor.Bind(node);
            _floors.Add(floor);
        }
        // Without a root transform there is no top bar, and OnEscape then does nothing.
        if (CachedTransform is not { } rootTransform) return;
        _topBar = RuUITools.AddTopbar(rootTransform, RuUIPanelType.UIPanelTower, true, true, null, -1, -1);
        RuUITools.AddPreset(rootTransform, PanelDepth + 4, new Vector3(245, -214, 0), RuPresetFunction.TuiTuDungeon, true, false, true, null);
    }

    protected override void OnShow()
    {
        // A player who has beaten the whole common tower starts on the difficult tab, everyone
        // else on the common one.
        bool complete = (_dataPlayer?.TowerLevel ?? 0) == _maxCommonFloor;
        // Set before the toggles change, because their handlers and ShowFloors both read the type.
        _dataBattleCenter?.CurTowerType = complete ? Difficult : Common;
        // Checking a toggle already on runs no handler, so the floors are drawn here as well.
        (complete ? _toggleDiff : _toggleCommon)?.SetState(true);
        (complete ? _toggleCommon : _toggleDiff)?.SetState(false);
        ShowFloors();
    }

    protected override bool TakesEscape => true;

    protected override void OnEscape() => _topBar?.OnClickBtnBack(this);

    private int TowerType => _dataBattleCenter?.CurTowerType ?? Common;

    /// <summary>
    /// Each tower counts its floors from 1, so the type is needed to find the table id. An unknown
    /// type gives 0.
    /// </summary>
    public static int GetMapId(int towerType, int floor) => towerType switch
    {
        Common => RuCfgTowerMap.CommonFloorToID(floor),
        Difficult => RuCfgTowerMap.DiffFloorToID(floor),
        _ => 0,
    };

    /// <summary>
    /// Looks the floor up in the tower of the current tab; null when the table is not loaded or has
    /// no such row.
    /// </summary>
    public RuCfgTowerMapTab? GetFloorData(int floor) => _towerMap?.TryGetTab(GetMapId(TowerType, floor));

    /// <summary>
    /// The highest beaten floor of the current tab's tower, with 0 when nothing is beaten or the
    /// player data is missing.
    /// </summary>
    public int GetTowerLevel() => TowerType switch
    {
        Common => _dataPlayer?.TowerLevel ?? 0,
        Difficult => _dataPlayer?.DiffTowerLevel ?? 0,
        _ => 0,
    };

    private int TopFloor => TowerType switch { Common => _maxCommonFloor, Difficult => _maxDiffFloor, _ => 0 };

    /// <summary>The first of the three floors shown: the highest beaten one, the last three near the top, never below 1.</summary>
    public static int FirstShownFloor(int towerLevel, int topFloor) => Math.Max(1, Math.Min(Math.Max(towerLevel, 1), topFloor - 2));

    public static string GetOpenPlayerNum(int level) => "0";

    private void OnToggle(object sender, int towerType)
    {
        // Acts only for a toggle that is now checked, so a notice from the one being switched off
        // cannot set the tower type back.
        if (sender is not KaUIToggle { IsCheck: true } || _dataBattleCenter is null) return;
        _dataBattleCenter.CurTowerType = towerType;
        ShowFloors();
    }

    public void ShowFloors()
    {
        // t is the highest beaten floor and m the top floor of the current tower. Floors up to t
        // are beaten, t + 1 is the next to fight, and those above it are locked.
        int t = GetTowerLevel(), m = TopFloor;
        bool difficult = TowerType == Difficult;
        if (TowerType is Common or Difficult) _bgTexture?.SetColor(difficult ? DifficultBg : Color.White);
        _maxHighTip?.SetActive(t == m);
        // With 50 floors, level 0 shows 1 to 3, level 7 shows 7 to 9 and level 50 shows 48 to 50.
        // At level 7, floor 7 has the beaten box, 8 is open and 9 is grey.
        int first = FirstShownFloor(t, m);
        for (var i = 0; i < _floors.Count; i++)
        {
            var cell = _floors[i];
            int floor = first + i;
            cell.FloorLabel?.Text = floor.ToString(CultureInfo.InvariantCulture);
            // Must be stored before the loops below, which find a cell's floor through this user
            // data.
            cell.FloorBtn?.UserData = floor;
            if (_isFirstInit) cell.FloorBtn?.AddListener(OnFloorClick);
            cell.BoxBtn?.SetSprite(floor > t ? NotBeaten : Beaten);
            cell.DiffSprite?.Visible = false;
            var tint = floor > t + 1 ? Locked : Color.White;
            cell.Bg?.SetColor(tint);
            cell.FloorLabel?.TextColor = tint;
            cell.BoxBtn?.SetColor(tint);
            // Only cells of the difficult tower that are not locked show this sprite; it was
            // hidden just above so that a redraw after a tab change clears it.
            if (floor <= t + 1 && difficult) cell.DiffSprite?.Visible = true;
            cell.SelectBg?.SetColor(difficult ? DifficultSelect : Color.White);
        }
        _isFirstInit = false;
        // At the top there is no next floor, so the selection stays on the last one: level 50 of
        // 50 selects 50, not 51.
        _currentSelectFloor = Math.Min(t + 1, m);
        foreach (var cell in _floors)
        {
            bool next = cell.Floor == _currentSelectFloor;
            cell.DiffParticle?.SetActive(next && difficult);
            cell.CommonParticle?.SetActive(next && !difficult);
        }
        SetSelectBg(_currentSelectFloor);
        ShowFloorInfo(_currentSelectFloor);
    }

    /// <summary>
    /// Locked floors can be selected too; their details appear, but ShowFloorInfo keeps the start
    /// button hidden.
    /// </summary>
    private void OnFloorClick(object sender)
    {
        if (sender is not KaUIButton { UserData: int floor }) return;
        _currentSelectFloor = floor;
        SetSelectBg(floor);
        ShowFloorInfo(floor);
    }

    private void SetSelectBg(int floor)
    {
        foreach (var cell in _floors) cell.SelectBg?.Visible = cell.Floor == floor;
    }

    private void ShowFloorInfo(int floor)
    {
        // Only the next floor can be started. This is set before the row lookup, so the button is
        // correct even for a floor without a row. With the tower finished, no shown floor equals
        // level + 1 and the button stays hidden.
        _btnStart?.Visible = floor == GetTowerLevel() + 1;
        if (GetFloorData(floor) is not { } row)
        {
            KaDebug.LogError("Tower map table has no floor {0} of tower {1}.", floor, TowerType);
            return;
        }
        _layerName?.Text = row.Name;
        _level?.Text = row.NeedLevel.ToString(CultureInfo.InvariantCulture);
        _needPower?.Text = row.RecommendPower.ToString(CultureInfo.InvariantCulture);
        _playerNum?.Text = GetOpenPlayerNum(row.NeedLevel);
        ShowSkillNewInfo(floor);
        // Rewards depend on the player's profession and level as well as the floor; a null result
        // is treated as no rewards.
        var rewards = row.GetReward(_dataPlayer?.Prof ?? RuCharJob.None, _dataPlayer?.Level ?? 0) ?? [];
        for (var i = 0; i < FloorCount; i++)
        {
            // Emptied first, so a floor with one reward does not keep the second and third of the
            // floor shown before.
            _items[i]?.SetEmpty();
            if (i < rewards.Count) _items[i]?.FillData(rewards[i].ItemId, rewards[i].Num, rewards[i].ItemLevel, rewards[i].ItemAttrLevel, false, false, false);
        }
    }

    /// <summary>
    /// Returns 0 when the floor has no row or unlocks no skill for the player's profession;
    /// ShowSkillNewInfo takes that as nothing to show.
    /// </summary>
    private int SkillIdOf(int floor) => GetFloorData(floor)?.GetSkillNewId(_dataPlayer?.Prof ?? RuCharJob.None) ?? 0;

    private void ShowSkillNewInfo(int floor)
    {
        int skillId = SkillIdOf(floor);
        if (skillId == 0)
        {
            SetSkillShown(false);
            return;
        }
        // An id without a skill row is a data error: it is logged and the skill widgets stay as
        // they were.
        if (_skillNew?.TryGetTab(skillId) is not { } skill)
        {
            KaDebug.LogError("skillNewId not find");
            return;
        }
        _skillNewName?.Text = skill.RuneName;
        _skillNewIcon?.SetSprite(skill.RuneIconAtlasResId, skill.RuneIconName);
        SetSkillShown(true);
    }

    private void SetSkillShown(bool shown)
    {
        _labelOpenSkillNew?.Visible = shown;
        _skillNewIcon?.Visible = shown;
        _skillNewName?.Visible = shown;
        _btnShowAll?.Visible = shown;
    }

    /// <summary>
    /// Looks the skill up again from the selected floor, so the view matches the latest click. An
    /// id without a row opens nothing.
    /// </summary>
    private void OnShowAll(object _)
    {
        if (_skillNew?.TryGetTab(SkillIdOf(_currentSelectFloor)) is { } skill) _skillItem?.SetInfo(skill);
    }

    /// <summary>
    /// Entering needs at least one free place in the equipment bag; otherwise the player is asked
    /// to clear it, also when the bag data is missing. The target is computed as level + 1 and not
    /// taken from the selection; the two agree because the button shows only on that floor.
    /// </summary>
    private void OnStart(object _)
    {
        if ((_dataBag?.RestEquipBagNum(RuBagFullType.OpenGrid) ?? 0) > 0)
        {
            DataManager.Operate<RuDataBattleCenter>(new RuDataBattleCenter.OpGoTower { TowerMapId = GetMapId(TowerType, GetTowerLevel() + 1) });
            return;
        }
        RuUITools.AskToClearBag(RuUIPanelType.UIPanelTower);
    }

    private void OnRefreshRankList(RuDataRank.EventRefreshRankList _)
    {
        // Rank events can arrive while the panel is hidden, and they are ignored then.
        if (IsShow && GetFloorData(_currentSelectFloor) is not null)
            _playerNum?.Text = GetOpenPlayerNum(0);
    }
}
