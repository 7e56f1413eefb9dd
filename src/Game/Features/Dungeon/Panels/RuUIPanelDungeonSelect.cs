/*
 * Shows one dungeon and starts a battle or a sweep in it. OnInitialize wires the buttons, makes
 * the reward cells and listens for sweep results. Each OnShow copies the current dungeon id from
 * RuDataDungeon, looks up its story map row and refreshes the picture, conditions, rewards and
 * buttons from it. The battle and sweep handlers write that id back to RuDataDungeon before they
 * check or start anything, and a sweep's result comes back as an event that opens the result
 * panel.
 */
using System.Globalization;
using Game.Core.Bag;
using Game.Core.Player;
using Game.Features.Tasks;
using Game.Ui.Items;

namespace Game.Features.Dungeon;

/// <summary>
/// One story dungeon before it is entered: its picture, name, suggested power, grading conditions with a star
/// each, the rewards for the hero's profession and the entry cost, with the battle and sweep buttons.
/// </summary>
[KaPanelPortal((int)RuUIPanelType.UIPanelDungeonSelect, KaUIPanelLayer.Panel)]
public sealed class RuUIPanelDungeonSelect(int panelType, KaUIPanelLayer layer, Transform? root) : KaUIPanel(panelType, layer, root)
{
    public const int MaxRewardCount = 5;
    public const int SweepSound = 503210;
    private const string RewardTemplate = "GridItemTemplate";

    /// <summary>The system's own hints for each refused sweep.</summary>
    public static readonly IReadOnlyDictionary<RuDataDungeon.SweepResultCode, string> SweepHints = new Dictionary<RuDataDungeon.SweepResultCode, string>
    {
        [RuDataDungeon.SweepResultCode.NeedPass] = "通关后才可以扫荡",
        [RuDataDungeon.SweepResultCode.MaxTimes] = "关卡达到最大进入次数",
        [RuDataDungeon.SweepResultCode.NeedThreeStar] = "需三星通关",
        [RuDataDungeon.SweepResultCode.MainTask] = "该关卡是主线任务关卡，不能扫荡",
    };

    private RuDataDungeon? _dataDungeon => Data<RuDataDungeon>();
    private RuDataPlayer? _dataPlayer => Data<RuDataPlayer>();
    [KaWidget("TextureBg", Under = "LevelViewItem")] private KaUISprite? _levelBg;
    [KaWidget("Frame", Under = "LevelViewItem")] private KaUISprite? _levelFrame;
    [KaWidget("LevelNum", Under = "LevelViewItem")] private KaUILabel? _levelNum;
    [KaWidget("LevelName", Under = "LevelViewItem")] private KaUILabel? _levelName;
    [KaWidget("LabelRecomFight", Under = "LevelViewItem")] private KaUILabel? _levelRecomFight;
    [KaWidget("LabelConditions")] private KaUILabel? _labelConditions;
    [KaWidget("CondStar1")] private KaUISprite? _spriteCondStar1;
    [KaWidget("CondStar2")] private KaUISprite? _spriteCondStar2;
    [KaWidget("CondStar3")] private KaUISprite? _spriteCondStar3;
    [KaWidget("RewardScrollView", Template = RewardTemplate)] private KaUIList<RuItemCellRow>? _rewards;
    [KaWidget("BtnSweep")] private KaUIButton? _btnSweep;
    [KaWidget("BtnBack")] private KaUIButton? _btnBack;
    [KaWidget("BtnBattle")] private KaUIButton? _btnBattle;
    [KaWidget("LabelNormal")] private KaUILabel? _labelBattle;
    [KaWidget("LabelNormal2")] private KaUILabel? _labelBattle2;
    [KaWidget("LabelTili")] private KaUILabel? _labelTili;
    /// <summary>
    /// The id taken at the last OnShow. The button handlers put it back into CurDungeonId, so they
    /// act on the dungeon displayed here even if the shared id has changed since.
    /// </summary>
    private int _dungeonId;
    private RuStroyMapType _storyMapType;
    /// <summary>
    /// Null when the table has no row for the dungeon; the refresh methods must allow for that.
    /// </summary>
    private RuCfgStoryMapTab? _storyMapItem;

    public IReadOnlyList<RuUIItem> Rewards => _rewards?.Rows.Select(row => row.Cell).ToList() ?? [];
    public string Conditions => _labelConditions?.Text ?? "";
    /// <summary>
    /// A star whose widget is missing counts as not shown.
    /// </summary>
    public bool[] ConditionStars => [_spriteCondStar1?.Visible == true, _spriteCondStar2?.Visible == true, _spriteCondStar3?.Visible == true];

    protected override void OnInitialize()
    {
        _btnBack?.AddListener(_ => Close());
        _btnBattle?.AddListener(OnBattle);
        _btnSweep?.AddListener(OnSweep);
        // Asks for the full five rows first, so that the loop below has cells to give a click
        // handler. RefreshRewards later shows at most the same five.
        _rewards?.Show(MaxRewardCount);
        foreach (var row in _rewards?.Rows ?? []) row.Cell.RegisterClick(OnRewardClick);
        // Sweeps are asked for from this panel only, and their results heard for its whole life.
        Listen<RuDataBattleCenter.EventSweepRes>(OnSweepRes);
        if (CachedTransform is { } rootTransform)
            RuUITools.AddPreset(rootTransform, PanelDepth + 4, new Vector3(-81, -180, 0), RuPresetFunction.TuiTuDungeon, true, true, true, null);
    }

    protected override void OnShow()
    {
        if (_dataDungeon is not { } dungeon) return;
        _storyMapItem = Table<RuCfgStoryMap>()?.TryGetTab(dungeon.CurDungeonId);
        _dungeonId = dungeon.CurDungeonId;
        // With no row nothing is refreshed, so the error is logged and the method ends here.
        if (_storyMapItem is null)
        {
            KaDebug.LogError("Story map table has no dungeon {0}.", _dungeonId);
            return;
        }
        // Must be set before the refreshes below, because IsStory reads it and they fill in the
        // story parts only when it is true.
        _storyMapType = _storyMapItem.mapType;
        RefreshLevelItem();
        RefreshConditions();
        RefreshRewards();
        RefreshBtns();
    }

    protected override bool TakesEscape => true;

    private void Close() => UIManager.Hide(PanelType);

    private bool IsStory => _storyMapType == RuStroyMapType.Story;

    private void OnBattle(object _)
    {
        if (_dataDungeon is not { } dungeon) return;
        // CanFight and OpGoDungeon take no id, so the dungeon has to be chosen in the shared data
        // first.
        dungeon.CurDungeonId = _dungeonId;
        // Only story dungeons are held back by CanFight; other map types go straight to the
        // operation.
        if (IsStory && !dungeon.CanFight()) return;
        DataManager.Operate<RuDataDungeon>(new RuDataDungeon.OpGoDungeon());
    }

    private void OnSweep(object _)
    {
        if (_dataDungeon is not { } dungeon) return;
        dungeon.CurDungeonId = _dungeonId;
        // Unlike in OnBattle, this check applies to every map type, and it comes before the
        // verdict on the sweep itself.
        if (!dungeon.CanFight()) return;
        var verdict = dungeon.GetSweepResultCode();
        switch (verdict)
        {
            // This refusal has a language key of its own, which is why SweepHints has no entry for
            // it.
            case RuDataDungeon.SweepResultCode.CostNotEnough:
                RuUITools.ShowHintTipsByKey("UIDungeonBattleTicketNotEnough");
                break;
            case RuDataDungeon.SweepResultCode.CanSweep:
                DataManager.Operate<RuDataDungeon>(new RuDataDungeon.OpSweep());
                AudioManager?.PlayUI(SweepSound);
                break;
            default:
                // Every code that reaches this branch needs an entry in SweepHints, as the indexer
                // throws on a missing key; a new result code needs an entry there or a case above.
                RuUITools.ShowHintTips(SweepHints[verdict]);
                break;
        }
    }

    private static void OnRewardClick(object widget)
    {
        // The cell is found through the clicked button's UserData; a click from anything else is
        // ignored.
        if (widget is not KaUIButton { UserData: RuUIItem cell }) return;
        DataManager.Operate<RuDataBag>(new RuDataBag.OpShowItemInfo
        {
            ItemId = cell.ItemId, ShowLevel = cell.ItemLevel, ShowAttrLevel = cell.ItemAttrLevel,
        });
    }

    private void OnSweepRes(RuDataBattleCenter.EventSweepRes sweep)
    {
        // Brings the cost and the battle label up to date before the result panel opens, which
        // receives the sweep's result as its show argument.
        RefreshBtns();
        UIManager.Show((int)RuUIPanelType.UIPanelSweepOnce, sweep.Result);
    }

    private void RefreshLevelItem()
    {
        if (_dataDungeon is not { } dungeon || _storyMapItem is not { } row) return;
        _levelBg?.SetSprite(dungeon.CurDungeonBg);
        _levelBg?.DisGrayed();
        _levelFrame?.SetSprite("ui_gq_zhangjie1");
        // The background and frame are set for every map type, the texts below only for story
        // dungeons.
        if (!IsStory) return;
        _levelName?.Visible = true;
        _levelName?.Text = RuUITools.AddFontColor(row.Name ?? "", RuUIFontColor.BBlue);
        _levelNum?.Text = dungeon.CurDungeonIndex;
        _levelRecomFight?.Text = RuUITools.AddFontColor(row.SuggestAbility.ToString(CultureInfo.InvariantCulture), RuUIFontColor.Yellow);
    }

    private void RefreshConditions()
    {
        if (!IsStory) return;
        _labelConditions?.Visible = true;
        // The count is the number of conditions listed, not of those met: two lines show stars 1
        // and 2 and hide star 3.
        string text = GetGradeCondsStr(out int count);
        _labelConditions?.Text = text;
        _spriteCondStar1?.Visible = count >= 1;
        _spriteCondStar2?.Visible = count >= 2;
        _spriteCondStar3?.Visible = count >= 3;
    }

    /// <summary>The grading and pass conditions of the dungeon shown, one line each, in the order the player meets them.</summary>
    public string GetGradeCondsStr(out int count)
    {
        // Each condition is added only if its column is above 0, and the two boss conditions also
        // need a row in the monster table. A row with just RateTime and PassAllMonsterDead set
        // gives two lines, the time limit first, and a count of 2. Without a story map row the
        // count is 0.
        var lines = new List<string>();
        if (_storyMapItem is { } row)
        {
            var monsters = Table<RuCfgMonster>();
            // The boss texts lead with a colour of their own in the battle's conditions; here the whole list is coloured.
            if (row.RateKillTarget > 0 && monsters?.TryGetTab(row.RateKillTarget) is { } target) lines.Add(RuUITools.GetLanguage("UIFight_KillBoss", "", target.Name));
            if (row.RateKillNum > 0) lines.Add(RuUITools.GetLanguage("UIFight_KillMonsterNum1", row.RateKillNum));
            if (row.RateTime > 0) lines.Add(RuUITools.GetLanguage("UIFight_TimeLimit", row.RateTime));
            if (row.RateDeadCount > 0) lines.Add(RuUITools.GetLanguage("UIFight_DeadLimit1", row.RateDeadCount));
            if (row.PassBossDead > 0 && monsters?.TryGetTab(row.PassBossDead) is { } boss) lines.Add(RuUITools.GetLanguage("UIFight_KillBoss", "", boss.Name));
            if (row.PassAllMonsterDead > 0) lines.Add(RuUITools.GetLanguage("UIFight_KillAllMonster"));
            if (row.PassNpcSurvive > 0) lines.Add(RuUITools.GetLanguage("UIFight_NPCLive", "NPC"));
        }
        // This only warns: a fourth line is still shown and counted, while RefreshConditions has
        // three stars at most to light.
        if (lines.Count > 3) KaDebug.LogWarning("关卡评级条件多余三个");
        count = lines.Count;
        return RuUITools.AddFontColor(string.Join("\n", lines), RuUIFontColor.BBlue);
    }

    private void RefreshRewards()
    {
        if (_rewards is not { } rewards) return;
        rewards.SetDepth(PanelDepth + 2);
        // Rewards are keyed by profession. Missing player data falls back to RuCharJob.None, and a
        // missing row or key gives an empty list, so no rewards are shown.
        IReadOnlyList<RuItemWrapper> items = _storyMapItem?.ShowAwardsInfo.GetValueOrDefault(_dataPlayer?.Prof ?? RuCharJob.None) ?? [];
        // Items past the fifth are dropped, which keeps the rows within those given a click
        // handler in OnInitialize.
        rewards.Show(items.Take(MaxRewardCount).ToList(),
            (row, item) => row.Cell.FillData(item.ItemId, item.Num, item.ItemLevel, item.ItemAttrLevel, false, false, false));
    }

    private void RefreshBtns()
    {
        if (!IsStory || _storyMapItem is not { } row) return;
        _btnSweep?.Visible = true;
        _btnSweep?.EnableButton();
        // The cost label is hidden for a cost below 1, and its text is then left alone.
        _labelTili?.Visible = row.NeedCostNum >= 1;
        if (row.NeedCostNum >= 1) _labelTili?.Text = RuUITools.AddFontColor(row.NeedCostNum.ToString(CultureInfo.InvariantCulture), RuUIFontColor.BBlue);
        // Missing task data counts as no main task. The two battle labels are opposites, so one is
        // shown while the other is hidden.
        bool mainTask = Data<RuDataTask>()?.IsDungeonTask(_dungeonId) == true;
        _labelBattle?.Visible = !mainTask;
        _labelBattle2?.Visible = mainTask;
    }
}
