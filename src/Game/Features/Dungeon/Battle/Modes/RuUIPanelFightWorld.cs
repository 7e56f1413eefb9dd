/*
 * Keeps the world battleground display in step with events from the battle and the battle centre
 * data. Initialisation registers the listeners and button handlers; showing the panel switches on
 * a part by dungeon type and empties the earnings. Counts are redrawn when an event comes, while
 * the frame update runs the kill notice's timer and the boss countdown. Rewards are first gathered
 * in _rewardDataList and marked with the red point, and they become cells only when the player
 * opens the list, where a click on a cell shows the item's tips. The damage ranking is rebuilt in
 * full for each ranking event.
 */
using System.Globalization;
using Engine.Rendering;
using Engine.Ui;
using Game.Core.Bag;
using Game.Core.Player;
using Game.Scene.Battle;
using Game.Ui.Items;

namespace Game.Features.Dungeon.Battle.Modes;

/// <summary>
/// The world battleground's HUD: line and family counts, free relives, the world-boss count-down and rewards, the
/// boss damage ranking, the notice of the hero's kills and the list of what the hero earned on the map.
/// </summary>
[KaPanelPortal((int)RuUIPanelType.UIPanelFightWorld, KaUIPanelLayer.Joystick)]
public sealed class RuUIPanelFightWorld(int panelType, KaUIPanelLayer layer, Transform? root) : KaUIPanel(panelType, layer, root)
{
    public const int EarningsSound = 503220;
    private const int KillShowSeconds = 2;
    private static readonly Color OwnFamilyColor = new(40, 240, 252, 255);

    /// <summary>
    /// Holds the panel's own copies of the rewards since it was last shown; _rewardUIList holds the
    /// cells built from them when the list was opened.
    /// </summary>
    private readonly List<RuDataBattleCenter.RewardItem> _rewardDataList = new();
    private readonly List<RuUIItem> _rewardUIList = new();
    private readonly List<DamageRank> _rankList = new();
    /// <summary>
    /// Refers to the latest ranking event's own list, not a copy; InitDamageRank reads it straight
    /// after it is set.
    /// </summary>
    private List<RuBattleBase.WorldRankData> _rankDataList = new();
    /// <summary>
    /// Counts the whole seconds the kill notice has left, while _killCount gathers the time within
    /// the current second.
    /// </summary>
    private int _killShowTime = KillShowSeconds;
    private float _killCount;
    private bool _killStart;
    private int _rewardMaxNum;
    private RuDataBattleCenter? _dataBattleCenter => Data<RuDataBattleCenter>();
    private RuDataBattle? _dataBattle => Data<RuDataBattle>();
    private RuDataPlayer? _dataPlayer => Data<RuDataPlayer>();
    [KaWidget("Item", Under = "RankScroll")] private GameObject? _rankTemplate;
    [KaWidget("RankScroll")] private KaUIScrollList? _rankScroll;
    [KaWidget("Show", Under = "Battle")] private GameObject? _showTween;
    [KaWidget("Hide", Under = "Battle")] private KaUIButton? _hide;
    [KaWidget("ShowBtn", Under = "Battle")] private KaUIButton? _showBtn;
    [KaWidget("Earnings")] private KaUIButton? _earnings;
    [KaWidget("BtnClose", Under = "EarningItems")] private KaUIButton? _earningsClose;
    [KaWidget("RedPoint")] private GameObject? _redPoint;
    [KaWidget("EarningItems")] private GameObject? _earningItems;
    [KaWidget("DamageRank")] private GameObject? _damageRank;
    [KaWidget("KillInfo")] private GameObject? _killInfo;
    [KaWidget("Botting")] private GameObject? _botting;
    [KaWidget("Battle")] private GameObject? _battle;
    [KaWidget("ItemTemplate", Under = "EarningItems")] private Transform? _earningTemplate;
    [KaWidget("Grid", Under = "EarningItems")] private Transform? _earningGrid;
    [KaWidget("RankGrid")] private Transform? _rankGrid;
    [KaWidget("KillLabel", Under = "KillInfo")] private KaUILabel? _killLabel;
    [KaWidget("Flush")] private KaUILabel? _flush;
    [KaWidget("RewardNum")] private KaUILabel? _rewardNum;
    [KaWidget("ReliveNum")] private KaUILabel? _reliveNum;
    [KaWidget("FamNum")] private KaUILabel? _famNum;
    [KaWidget("PeopleNum")] private KaUILabel? _peopleNum;
    private TweenAlpha? _killTween;
    /// <summary>
    /// Has one entry for the Show object and one for the Hide button; either can be null, so the
    /// loops over it check.
    /// </summary>
    private TweenPosition?[] _foldTweens = [];

    public string PeopleText => _peopleNum?.Text ?? "";
    public string ReliveText => _reliveNum?.Text ?? "";
    public string RewardText => _rewardNum?.Text ?? "";
    public string FlushText => _flush?.Text ?? "";
    public bool IsKillShown => _killInfo?.ActiveSelf ?? false;
    public string KillText => _killLabel?.Text ?? "";
    public bool IsRankShown => _damageRank?.ActiveSelf ?? false;
    public bool IsRedPointShown => _redPoint?.ActiveSelf ?? false;
    public IReadOnlyList<RuDataBattleCenter.RewardItem> Earnings => _rewardDataList;
    public IReadOnlyList<RuUIItem> EarningCells => _rewardUIList;

    /// <summary>The ranking rows now built: rank, family caption, name and percent texts.</summary>
    public IEnumerable<(string Rank, string Fam, string Name, string Percent)> Ranks =>
        _rankList.Select(r => (r.Rank?.Text ?? "", r.Family?.Text ?? "", r.Name?.Text ?? "", r.Percent?.Text ?? ""));

    private RuBattleBase? Battle => _dataBattle?.Battle;

    protected override void OnInitialize()
    {
        _killTween = _killInfo?.GetComponent<TweenAlpha>();
        _foldTweens = [_showTween?.GetComponent<TweenPosition>(), _hide?.CachedTransform.GameObject.GetComponent<TweenPosition>()];
        // Disabled at the start so that neither slide plays before Fold sets it going.
        foreach (var tween in _foldTweens) if (tween is not null) tween.Enabled = false;
        _hide?.AddListener(_ => Fold(false));
        _showBtn?.AddListener(_ => Fold(true));
        _earnings?.AddListener(_ => OnClickEarningBtn());
        // Shares its handler with the button that opens the list, because OnClickEarningBtn
        // toggles by whether the list is active.
        _earningsClose?.AddListener(_ => OnClickEarningBtn());
        // Read once and kept, as UpdateRewardNum needs it as the right-hand number at each redraw.
        _rewardMaxNum = RuCfgConst.GetConstValue(RuConstsType.OldWorldRewardNum);
        Listen<RuDataBattleCenter.EventUpdateWorldInfo>(_ => UpdateBattleInfo());
        // This event comes from the battle centre data and concerns the countdown. The one of the
        // same name from RuBattleBase, registered below, brings up the damage ranking.
        Listen<RuDataBattleCenter.EventBossAppear>(OnBossTimeChanged);
        Listen<RuDataBattleCenter.EventRewardInfo>(OnReward);
        Listen<RuBattleBase.EventWorldDamageRank>(rank =>
        {
            _rankDataList = rank.RankDataList;
            InitDamageRank();
        });
        Listen<RuBattleBase.EventEntityDead>(OnKill);
        Listen<RuBattleBase.EventBossAppear>(_ => _damageRank?.SetActive(true));
        Listen<RuBattleBase.EventUpdateReliveNum>(_ => UpdateReliveNum());
    }

    protected override void OnShow()
    {
        // Another dungeon type, or no battle data, switches on neither part.
        switch (_dataBattle?.DungeonType)
        {
            case RuDungeonType.BattleGround:
                _battle?.SetActive(true);
                UpdateBattleInfo();
                break;
            case RuDungeonType.BottingGround:
                _botting?.SetActive(true);
                break;
        }
        // The list and its red point are reset together, so the mark does not announce earnings
        // that are gone.
        _rewardDataList.Clear();
        _redPoint?.SetActive(false);
    }

    protected override void OnUpdate()
    {
        if (_killStart)
        {
            _killCount += Time.DeltaTime;
            // Each full second takes one off and drops the surplus. From 2 the count goes to 1 and
            // then to 0, which ends the notice.
            if (_killCount >= 1f)
            {
                _killCount = 0;
                _killShowTime--;
            }
            if (_killShowTime < 1)
            {
                _killStart = false;
                _killInfo?.SetActive(false);
                _killTween?.PlayReverse();
            }
        }
        // Redrawn each frame while the boss is still to come; from 0 downwards the text is left to
        // OnBossTimeChanged.
        if (_dataBattleCenter is { BossAppearTime: > 0 } center) _flush?.Text = RuBattleNames.ClockOf(center.BossAppearTime);
    }

    private void UpdateBattleInfo()
    {
        _peopleNum?.Text = (_dataBattleCenter?.CurrentNum ?? 0).ToString(CultureInfo.InvariantCulture);
        _famNum?.Text = (_dataBattleCenter?.FamilyNum ?? 0).ToString(CultureInfo.InvariantCulture);
        UpdateRewardNum();
        UpdateReliveNum();
    }

    /// <summary>
    /// With 3 rewards and a maximum of 20 the label reads 3/20; missing data counts as 0.
    /// </summary>
    private void UpdateRewardNum() => _rewardNum?.Text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", _dataBattleCenter?.RewardNum ?? 0, _rewardMaxNum);

    private void UpdateReliveNum() => _reliveNum?.Text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", Battle?.FreeReliveTimes ?? 0,
        RuCfgConst.GetConstValue(RuConstsType.WorldFreeReliveTimes));

    private void OnBossTimeChanged(RuDataBattleCenter.EventBossAppear _)
    {
        // Writes the caption only once the time has run out, since OnUpdate would overwrite it in
        // the next frame while the time is above 0.
        if (_dataBattleCenter is { BossAppearTime: <= 0 }) _flush?.Text = RuUITools.GetLanguage("UIWorldFlush");
        UpdateRewardNum();
    }

    private void OnKill(RuBattleBase.EventEntityDead dead)
    {
        // A notice needs a killer of type Player and a victim, both of which the battle can still
        // look up; otherwise the death is ignored.
        if (Battle?.GetEntity(dead.SourceEntityId) is not { EntityType: RuEntityType.Player } || Battle.GetEntity(dead.DeadEntityId) is not { } victim) return;
        if (victim.EntityType == RuEntityType.Pet) return;
        // A victim that is neither People nor Monster still gets a notice, but with an empty name.
        ShowKillNotice(victim.EntityType is RuEntityType.People or RuEntityType.Monster ? RuBattleNames.Of(Battle, dead.DeadEntityId) : "");
    }

    /// <summary>The notice that the hero defeated the one of that (label-ready) name, for two whole seconds.</summary>
    public void ShowKillNotice(string name)
    {
        _killInfo?.SetActive(true);
        if (_killTween is not null) _killTween.Enabled = true;
        _killLabel?.Text = RuUITools.GetLanguage("UIWOrldKillOther", name);
        _killTween?.PlayForward();
        _killStart = true;
        // A kill during a running notice replaces its text and sets the seconds back to 2, so
        // notices do not queue up.
        _killShowTime = KillShowSeconds;
    }

    private void OnReward(RuDataBattleCenter.EventRewardInfo reward)
    {
        // The items are expected as the first entry of infoList, which is itself a sequence; an
        // empty list or an entry of another type changes nothing.
        if (reward.infoList.FirstOrDefault() is not IEnumerable<RuDataBattleCenter.RewardItem> items) return;
        var itemTable = Table<RuCfgItem>();
        var any = false;
        foreach (var item in items)
        {
            // Has to be set before AddNewEarning, which decides by it whether to stack. An item
            // without a table row gets None and therefore stacks.
            item.bagType = itemTable?.TryGetTab(item.ItemId)?.ItemBagTypeV ?? RuItemBagType.None;
            AddNewEarning(item);
            any = true;
        }
        // An empty sequence raises no mark, as there would be nothing new to look at.
        if (any) _redPoint?.SetActive(true);
    }

    /// <summary>Stacks of one item add up; every piece of equipment keeps a row of its own.</summary>
    private void AddNewEarning(RuDataBattleCenter.RewardItem item)
    {
        // With 5 of an item listed and 3 more coming in, the row becomes 8 and keeps its other
        // values. Two pieces of equipment with the same id stay apart, because each row carries
        // its own level, power and attributes.
        if (item.bagType != RuItemBagType.Equip && _rewardDataList.Find(r => r.ItemId == item.ItemId) is { } listed)
        {
            listed.ItemNum += item.ItemNum;
            return;
        }
        // A new object is stored so that later additions to ItemNum do not alter the item that
        // came with the event.
        _rewardDataList.Add(new RuDataBattleCenter.RewardItem
        {
            ItemId = item.ItemId, ItemNum = item.ItemNum, Level = item.Level, AttrGroup = item.AttrGroup, FightPower = item.FightPower,
            Bind = item.Bind, Attrs = item.Attrs, bagType = item.bagType,
        });
    }

    private void InitDamageRank()
    {
        // The nodes are destroyed before the list is cleared, because the list is how the panel
        // finds them again.
        foreach (var row in _rankList) EngineObject.Destroy(row.Node);
        _rankList.Clear();
        if (_rankGrid is null || _rankTemplate is null) return;
        for (var i = 0; i < _rankDataList.Count; i++)
        {
            var entry = _rankDataList[i];
            if (entry.DamagePercent <= 0) continue;
            // A ranked player the battle does not know cannot be named.
            if (Battle?.GetUserData(entry.PlayerGUID) is not { } user) continue;
            var go = UiHierarchy.AddChild(_rankGrid.GameObject, _rankTemplate);
            go.SetActive(true);
            var row = new DamageRank();
            row.Bind(go.Transform);
            // The stripes go by the rows built so far, not by place, so they still alternate after
            // a skipped entry.
            if (row.BgSp is not null) row.BgSp.Visible = _rankList.Count % 2 == 0;
            // The place comes from the position in the data, so skipped entries leave a gap: if
            // the second of three is skipped, the rows are numbered 1 and 3.
            row.Rank?.Text = RuUITools.GetLanguage("UIWorldFamRank", i + 1);
            // The P format multiplies by 100, so a share of 0.25 is shown as 25.00 %.
            row.Percent?.Text = string.Format(CultureInfo.InvariantCulture, "{0:P}", entry.DamagePercent);
            // An entry goes under the family's name only if it has both an id of at least 1 and a
            // name; otherwise the player's own name is used.
            if (user.FamilyID < 1 || string.IsNullOrEmpty(user.FamilyName))
            {
                // Names are escaped so that markup characters in them are shown as text and not
                // read as label markup.
                row.Name?.Text = Engine.Text.Markup.Escape(user.Name);
                row.Family?.Text = RuUITools.GetLanguage("UIWorldPerson");
            }
            else
            {
                row.Name?.Text = Engine.Text.Markup.Escape(user.FamilyName);
                row.Family?.Text = RuUITools.GetLanguage("UIWorldFamily");
                // Marks the hero's own family by colour; without player data the comparison fails
                // and the labels keep the template's colour.
                if (user.FamilyID == _dataPlayer?.FamilyId)
                    foreach (var label in new[] { row.Name, row.Family })
                        if (label is not null) label.TextColor = OwnFamilyColor;
            }
            _rankList.Add(row);
        }
        // Called once after the loop, so that the scroll list is laid out with the full set of
        // rows.
        _rankScroll?.Reposition();
    }

    public void OnClickEarningBtn()
    {
        if (_earningItems is null) return;
        if (_earningItems.ActiveSelf)
        {
            _earningItems.SetActive(false);
            return;
        }
        _earningItems.SetActive(true);
        // Reached only on opening, so closing the list is silent.
        KaGame.Instance.AudioManager.PlayUI(EarningsSound);
        ShowEarnings();
    }

    private void ShowEarnings()
    {
        // Cleared ahead of the checks below, so opening the list counts as having seen it even
        // when no cells are built.
        _redPoint?.SetActive(false);
        if (_rewardDataList.Count == 0 || _earningGrid is null || _earningTemplate is null) return;
        // The cells are built anew at each opening that has earnings, which is how amounts added
        // since the last one reach the screen.
        foreach (var cell in _rewardUIList) EngineObject.Destroy(cell.Go);
        _rewardUIList.Clear();
        foreach (var earning in _rewardDataList)
        {
            var go = UiHierarchy.AddChild(_earningGrid.GameObject, _earningTemplate.GameObject);
            go.SetActive(true);
            // UserData carries the earning to OnClickItem, which needs its bag type and equipment
            // values.
            var cell = new RuUIItem(go, false, true, false) { UserData = earning };
            cell.FillData(earning.ItemId, (int)earning.ItemNum, 1, 1, false, false, false);
            // The variable is declared inside the loop, so each listener keeps its own cell and
            // not the last one.
            cell.ItemBtn?.AddListener(_ => OnClickItem(cell));
            _rewardUIList.Add(cell);
        }
        _earningGrid.GameObject.GetComponent<UiGrid>()?.Reposition();
    }

    private void OnClickItem(RuUIItem cell)
    {
        if (cell.UserData is not RuDataBattleCenter.RewardItem earning) return;
        // Equipment tips need the values of this very piece, so they are fed from a record built
        // out of the earning. Other items are described by their table id and the levels held by
        // the cell.
        KaDataOperate op = earning.bagType != RuItemBagType.Equip
            // An earning is an item of the table, not a bag slot: its tips offer nothing to do with it.
            ? new RuDataBag.OpShowItemUIBag
            {
                ItemId = earning.ItemId, ShowLevel = cell.ItemLevel, ShowAttrLevel = cell.ItemAttrLevel, ShowBtns = false, IsCompare = false, IsRole = false,
            }
            : new RuDataBag.OpShowEquipOthersInfo
            {
                OtherEquip = new RuNetstEquipsInfo
                {
                    Tableid = earning.ItemId, Level = earning.Level, FightPower = earning.FightPower, Bind = earning.Bind, AttrGroup = earning.AttrGroup,
                    Attrs = [.. earning.Attrs],
                },
                CharJob = _dataPlayer?.Prof ?? RuCharJob.None,
                ShowOtherStoneIds = [0, 0, 0],
            };
        KaGame.Instance.DataManager.Operate<RuDataBag>(op);
    }

    private void Fold(bool show)
    {
        // Plays both slides in the same direction, forward to show and in reverse to hide, so that
        // the Show object and the Hide button move together.
        foreach (var tween in _foldTweens)
        {
            if (tween is null) continue;
            if (!show)
            {
                tween.PlayReverse();
                continue;
            }
            // Needed on the way forward because OnInitialize left the tweens disabled.
            tween.Enabled = true;
            tween.PlayForward();
        }
    }

    /// <summary>One row of the damage ranking.</summary>
    public sealed class DamageRank : KaUIPart
    {
        /// <summary>
        /// These fields are filled by Bind, which InitDamageRank calls on each new copy of the
        /// template before it touches them.
        /// </summary>
        [KaWidget("Bg")] public KaUISprite? BgSp;
        [KaWidget("Rank")] public KaUILabel? Rank;
        [KaWidget("Fam")] public KaUILabel? Family;
        [KaWidget("Name")] public KaUILabel? Name;
        [KaWidget("Percent")] public KaUILabel? Percent;
    }
}
