/*
 * Sets up the display for one tower floor and keeps its kill count and clock current.
 * Initialisation loads the config tables and the map's time limit, and showing the panel works out
 * the floor from the hero's level. That floor picks the config row kept in CurTab, which supplies
 * the kill target, the unlocked rune and the reward cells. During the battle each frame passes the
 * battle time to the countdown, and each monster death event adds to a running total.
 * Initialisation has to come before the first show, because the floor lookup reads the table
 * stored there.
 */
using System.Globalization;
using Game.Core.Player;
using Game.Scene.Battle;
using Game.Ui.Items;

namespace Game.Features.Dungeon.Battle.Modes;

/// <summary>
/// The tower floor's HUD: the floor after the hero's best, the kill power gathered against the floor's target in a
/// box that slides aside, the time left, the rune the floor unlocks for the hero's profession and its first-clear reward.
/// </summary>
[KaPanelPortal((int)RuUIPanelType.UIPanelFightTower, KaUIPanelLayer.Joystick)]
public sealed class RuUIPanelFightTower(int panelType, KaUIPanelLayer layer, Transform? root) : KaUIPanel(panelType, layer, root)
{
    public const int RewardCells = 3;
    /// <summary>
    /// Both values are matched against CurTowerType in GetTowerLevel and GetMapId; another value,
    /// or no battle data, takes the default arm and yields 0.
    /// </summary>
    private const int CommonTower = 0;
    private const int DifficultTower = 1;

    /// <summary>
    /// Index i holds the child named Item plus i, and the slot stays null when the layout has no
    /// such child.
    /// </summary>
    private readonly RuUIItem?[] _firstTimeRewardItems = new RuUIItem?[RewardCells];
    private readonly RuModeSlideBox _slideBox = new();
    /// <summary>
    /// Starts without a label so that LeftTimeText has an object to read; OnInitialize swaps in one
    /// tied to the bound label.
    /// </summary>
    private RuModeLeftTime _leftTime = new(null);
    [KaWidget("CurNum")] private KaUILabel? _curNum;
    [KaWidget("MaxNum", Under = "MaxRound")] private KaUILabel? _maxNum;
    [KaWidget("Main")] private Transform? _FTRMainTran;
    [KaWidget("LabelFloor", Under = "Main")] private KaUILabel? _labelFloor;
    [KaWidget("LabelUnLockSkillNew", Under = "Main")] private KaUILabel? _labelUnLockSkillNew;
    private RuDataBattle? _dataBattle => Data<RuDataBattle>();
    private RuDataBattleCenter? _dataBattleCenter => Data<RuDataBattleCenter>();
    private RuDataPlayer? _dataPlayer => Data<RuDataPlayer>();
    private RuCfgTowerMap? _towerMap;
    private RuCfgSkillNew? _skillNew;
    private int _allKilled;

    public RuCfgTowerMapTab? CurTab { get; private set; }
    public RuModeSlideBox SlideBox => _slideBox;
    public int AllKilled => _allKilled;
    public string LeftTimeText => _leftTime.Text;
    public string FloorText => _labelFloor?.Text ?? "";
    /// <summary>
    /// The slash belongs to the second label's text, so 35 gathered against a target of 120 reads
    /// 35/120.
    /// </summary>
    public string KillsText => (_curNum?.Text ?? "") + (_maxNum?.Text ?? "");
    public KaUILabel? RuneLabel => _labelUnLockSkillNew;
    public IReadOnlyList<RuUIItem?> RewardCellsShown => _firstTimeRewardItems;

    [KaWidget("LeftTime")] private KaUILabel? _leftTimeLabel;
    [KaWidget("MovePanel")] private GameObject? _movePanel;
    [KaWidget("OpenCloseBtn", Under = "MaxRound")] private KaUIButton? _openCloseBtn;
    [KaWidget("Background", Under = "OpenCloseBtn")] private KaUISprite? _openCloseBackground;

    protected override void OnInitialize()
    {
        // Has to be created before TimeLimit is set below, since a limit set on the earlier
        // instance would be lost with it.
        _leftTime = new RuModeLeftTime(_leftTimeLabel);
        _slideBox.Init(_movePanel, _openCloseBtn, _openCloseBackground);
        if (Table<RuCfgMainMap>()?.TryGetTab(_dataBattleCenter?.BattleConfigID ?? 0) is { } map)
            _leftTime.TimeLimit = map.TimeLimit;
        _towerMap = Table<RuCfgTowerMap>();
        _skillNew = Table<RuCfgSkillNew>();
        Listen<RuBattleBase.EventAddDeadMonsterPower>(OnMonsterDead);
    }

    protected override void OnShow()
    {
        // A stored level of 7 shows floor 8, and missing player data shows floor 1.
        var floor = GetTowerLevel() + 1;
        CurTab = GetFloorData(floor);
        if (_labelFloor is not null) _labelFloor.Text = floor.ToString(CultureInfo.InvariantCulture);
        if (_maxNum is not null) _maxNum.Text = "/" + (CurTab?.NeedKill ?? 0).ToString(CultureInfo.InvariantCulture);
        if (_curNum is not null) _curNum.Text = "0";
        var prof = _dataPlayer?.Prof ?? RuCharJob.None;
        var runeId = CurTab?.GetSkillNewId(prof) ?? 0;
        if (_labelUnLockSkillNew is not null)
        {
            // An id of 0, which also results from a missing floor row, hides the label. A rune
            // without a row in the skill table still shows the sentence, with an empty name.
            _labelUnLockSkillNew.Visible = runeId != 0;
            if (runeId != 0) _labelUnLockSkillNew.Text = RuUITools.GetLanguage("UITowerUnLockRune", _skillNew?.TryGetTab(runeId)?.RuneName ?? "");
        }
        ShowReward(prof);
    }

    protected override void OnUpdate()
    {
        if (_dataBattle?.Battle is { } battle) _leftTime.Update(battle.BattleTime);
    }

    private void OnMonsterDead(RuBattleBase.EventAddDeadMonsterPower dead)
    {
        // Adds the monster's power, not one per monster: from 0, two deaths worth 3 and 5 bring
        // the label to 8.
        _allKilled += dead.Power;
        if (_curNum is not null) _curNum.Text = _allKilled.ToString(CultureInfo.InvariantCulture);
    }

    public int GetTowerLevel() => _dataBattleCenter?.CurTowerType switch
    {
        DifficultTower => _dataPlayer?.DiffTowerLevel ?? 0,
        CommonTower => _dataPlayer?.TowerLevel ?? 0,
        _ => 0,
    };

    public int GetMapId(int floor) => _dataBattleCenter?.CurTowerType switch
    {
        DifficultTower => RuCfgTowerMap.DiffFloorToID(floor),
        CommonTower => RuCfgTowerMap.CommonFloorToID(floor),
        _ => 0,
    };

    /// <summary>
    /// The row depends on the tower type as well as the floor, since GetMapId turns the two into
    /// one id; the result is null when the table or the row is missing.
    /// </summary>
    public RuCfgTowerMapTab? GetFloorData(int floor) => _towerMap?.TryGetTab(GetMapId(floor));

    private void ShowReward(RuCharJob prof)
    {
        for (var i = 0; i < RewardCells; i++)
        {
            // A missing cell is skipped and the loop goes on, so a layout without Item1 still uses
            // Item2.
            if (KaUIFind.Child("Item" + i, _FTRMainTran) is not { } cell) continue;
            var item = new RuUIItem(cell.GameObject, isShowEffect: false, isSize: true, isTask: false);
            item.RegisterClick(RuModeRewardCells.OnItemClick);
            _firstTimeRewardItems[i] = item;
        }
        // Fill works on the cells created above and reads the reward from CurTab, so OnShow sets
        // CurTab before it calls this method.
        RuModeRewardCells.Fill(_firstTimeRewardItems, CurTab?.GetReward(prof, 0));
    }
}
