using System.Globalization;
using Engine.Ui;
using Game.Core.Bag;
using Game.Features.Dungeon;
using Game.Core.Player;
using Game.Platform;
using Game.Ui.Items;

namespace Game.Features.Activities;

/// <summary>The trial maps: one entry per kind with the map of the hero's level band, and an info window to fight or sweep it.</summary>
[KaPanelPortal((int)RuUIPanelType.UIPanelLiLianSelect, KaUIPanelLayer.Panel)]
public sealed partial class RuUIPanelLiLianSelect(int panelType, KaUIPanelLayer layer, Transform? root) : KaUIPanel(panelType, layer, root)
{
    private const int RewardCells = 3;
    private const string PayPageReason = "历练";

    private RuDataBattleCenter? _battleCenter => Data<RuDataBattleCenter>();
    private RuDataPlayer? _dataPlayer => Data<RuDataPlayer>();
    [KaWidget("LevelsView")] private KaUIScrollList? _scrollList;
    [KaWidget("ItemGrid")] private Transform? _gridTrans;
    [KaWidget("LevelViewItem")] private GameObject? _itemTemp;
    [KaWidget("LilianInfo")] private Transform? _lilianInfo;
    [KaWidget("LabelPassInfo")] private KaUILabel? _labelPassInfo;
    [KaWidget("LabelLeftNum")] private KaUILabel? _labelLeftNum;
    [KaWidget("LabelSweep")] private KaUILabel? _labelSweepInfo;
    [KaWidget("GoldNum")] private KaUILabel? _goldNum;
    [KaWidget("BtnSweep")] private KaUIButton? _btnSweep;
    [KaWidget("BtnFight")] private KaUIButton? _btnFight;
    [KaWidget("BtnBack", Under = "LilianInfo")] private KaUIButton? _btnBack;
    [KaWidget("BtnClose")] private KaUIButton? _btnClose;
    [KaWidget("SweepPass")] private Transform? _sweepPass;
    [KaWidget("GridReward")] private Transform? _rewardContainer;
    [KaWidget("GridItemTemplate")] private GameObject? _rewardItemTemplate;

    private readonly List<LevelItem> _itemList = new();
    private readonly Dictionary<RuActiveMapType, List<MapInfo>> _mapInfos = new();
    private readonly List<RuUIItem> _itemInfos = new();

    public IReadOnlyList<LevelItem> Items => _itemList;
    public IReadOnlyDictionary<RuActiveMapType, List<MapInfo>> MapInfos => _mapInfos;
    public bool IsInfoShown => _lilianInfo?.GameObject.ActiveSelf == true;
    public bool CanSweep => _btnSweep?.IsEnabled == true;
    public string LeftNumText => _labelLeftNum?.Text ?? "";
    public string SweepCostText => _goldNum?.Text ?? "";
    public IReadOnlyList<RuUIItem> InfoRewards => _itemInfos;

    protected override void OnInitialize()
    {
        Listen<RuDataBattleCenter.EventSweepRes>(OnSweepRes);
        _btnFight?.AddListener(_ => OnFightBtnClick());
        _btnSweep?.AddListener(_ => OnSweepBtnClick());
        _btnBack?.AddListener(_ => _lilianInfo?.GameObject.SetActive(false));
        _btnClose?.AddListener(_ => Close());
        _itemTemp?.SetActive(false);
        _rewardItemTemplate?.SetActive(false);
        _scrollList?.SetScrollPanelDepth(PanelDepth + 2);
        if (CachedTransform is { } rootTransform) RuUITools.AddTopbar(rootTransform, RuUIPanelType.UIPanelLiLianSelect, true, true, null, -1, -1);
        if (_lilianInfo is not null)
            RuUITools.AddPreset(_lilianInfo, PanelDepth + 5, new Vector3(-171, -159, 0), RuPresetFunction.LiLianDungeon, true, true, true, null);
    }

    protected override void OnShow()
    {
        InitItems();
        SetItemInfo();
    }

    protected override bool TakesEscape => true;

    private void Close() => UIManager.Hide(PanelType);

    private static RuCfgActiveMap? MapTable => Table<RuCfgActiveMap>();

    private int PlayerLevel => _dataPlayer?.Level ?? 0;

    /// <summary>Entries used of a kind; a kind the battle centre has no counters for counts none used.</summary>
    private int EnteredOf(RuActiveMapType kind) => _battleCenter?.GetLiLianEnterTimes(kind) ?? 0;

    private void InitItems()
    {
        foreach (var item in _itemList) GameObject.Destroy(item.ItemGo);
        _itemList.Clear();
        // Rebuilt from the table on every show, so a second show never doubles the maps of a kind.
        _mapInfos.Clear();
        if (MapTable is { } table)
            foreach (int key in table.GetTabKeys())
            {
                if (table.TryGetTab(key) is not { } row) continue;
                if (!_mapInfos.TryGetValue(row.Type, out var maps)) _mapInfos[row.Type] = maps = new List<MapInfo>();
                maps.Add(MapInfo.From(row, GetLilianMaxIntoCount(row, _dataPlayer)));
            }
        if (_itemTemp is null || _gridTrans is null) return;
        for (int i = 0; i < _mapInfos.Count; i++)
        {
            var copy = GameObject.Instantiate(_itemTemp, _gridTrans);
            copy.SetActive(true);
            copy.Name = "LevelItem" + i;
            _itemList.Add(LevelItem.On(copy, OnRewardClick));
        }
        _scrollList?.Reposition();
    }

    private void SetItemInfo()
    {
        int index = 0;
        foreach (var (kind, maps) in _mapInfos)
        {
            if (index >= _itemList.Count) break;
            var item = _itemList[index++];
            if (GetMapInfoByType(maps, PlayerLevel) is not { } map) continue;
            item.Fill(map, EnteredOf(kind), GetAddTimes(_dataPlayer));
            item.BtnItem?.ClearAllListener();
            item.BtnItem?.AddListener(_ => OnLevelItemClick(kind));
        }
    }

    /// <summary>
    /// The map of a kind for a level: the last map whose band holds it, open; else the lowest-opening map, closed.
    /// </summary>
    public static MapInfo? GetMapInfoByType(IReadOnlyList<MapInfo> maps, int level)
    {
        MapInfo? fit = null;
        foreach (var map in maps)
        {
            if (map.OpenLevel > level || level > map.TopLevel) continue;
            map.Closed = false;
            fit = map;
        }
        if (fit is not null) return fit;
        MapInfo? lowest = null;
        foreach (var map in maps)
            if (lowest is null || map.OpenLevel < lowest.OpenLevel) lowest = map;
        lowest?.Closed = true;
        return lowest;
    }

    /// <summary>The extra daily entries of the hero's welfare card; none without a card or its row.</summary>
    public static int GetAddTimes(RuDataPlayer? player)
    {
        if (player is null || player.CurWelfareType == RuGiftBagType.None) return 0;
        return Table<RuCfgWelfare>()?.TryGetTab((int)player.CurWelfareType)?.ActiveNum ?? 0;
    }

    /// <summary>A map's daily entries: its own count plus the welfare card's extra ones.</summary>
    public static int GetLilianMaxIntoCount(RuCfgActiveMapTab? row, RuDataPlayer? player) => (row?.IntoCount ?? 0) + GetAddTimes(player);

    /// <summary>The sweep price of a kind: the constant row after the sweeps already done; 0 without the rows.</summary>
    public static int SweepNeedGoldNum(RuDataBattleCenter? center)
    {
        if (center is null || MapTable?.TryGetTab(center.LiLianMapId) is not { } row) return 0;
        int sweeps = center.LiLianEnterTimes.TryGetValue(row.Type, out var counters) && counters.Count > 1 ? counters[1] : 0;
        return Table<RuCfgConstNum>()?.TryGetTab(sweeps + 1)?.SweepCost ?? 0;
    }

    private void OnLevelItemClick(RuActiveMapType kind)
    {
        if (!_mapInfos.TryGetValue(kind, out var maps) || GetMapInfoByType(maps, PlayerLevel) is not { } map) return;
        if (map.OpenLevel > PlayerLevel || PlayerLevel > map.TopLevel)
        {
            RuUITools.ShowHintTips(RuUITools.GetLanguage("UIBottingLevelLimit"));
            return;
        }
        DataManager.Operate<RuDataBattleCenter>(new RuDataBattleCenter.OpLiLianMapId { LiLianMapId = map.MapId, LiLianMapType = (int)kind });
        _lilianInfo?.GameObject.SetActive(true);
        SetChildPanelDepth("LilianInfo", PanelDepth + 3);
        SetLiLianInfo(map.MapId);
    }

    private void SetLiLianInfo(int mapId)
    {
        if (MapTable?.TryGetTab(mapId) is not { } row) return;
        _labelPassInfo?.Text = row.Desc ?? "";
        _labelLeftNum?.Text = (GetLilianMaxIntoCount(row, _dataPlayer) - EnteredOf(row.Type)).ToString(CultureInfo.InvariantCulture);
        foreach (var cell in _itemInfos)
            if (cell.Go is not null) GameObject.Destroy(cell.Go);
        _itemInfos.Clear();
        if (_rewardItemTemplate is not null && _rewardContainer is not null)
            foreach (var reward in (row.ShowItems ?? []).Take(RewardCells))
            {
                var copy = GameObject.Instantiate(_rewardItemTemplate, _rewardContainer);
                var cell = new RuUIItem(copy, false);
                cell.FillData(reward.ItemId, reward.Num, 1, 1, true, false, false);
                cell.RegisterClick(OnRewardClick);
                _itemInfos.Add(cell);
            }
        bool canSweep = CanSweepLiLian();
        if (canSweep) _btnSweep?.EnableButton();
        else _btnSweep?.DisableButton("Clear this trial once to sweep it");
        _labelSweepInfo?.Visible = !canSweep;
        _sweepPass?.GameObject.SetActive(canSweep);
        if (canSweep) _goldNum?.Text = SweepNeedGoldNum(_battleCenter).ToString(CultureInfo.InvariantCulture);
        _rewardContainer?.GameObject.GetComponent<UiGrid>()?.Reposition();
    }

    private bool CanSweepLiLian() =>
        _battleCenter is { } center && MapTable?.TryGetTab(center.LiLianMapId) is { } row && EnteredOf(row.Type) >= 1;

    private bool CanGoLiLian()
    {
        var bag = Data<RuDataBag>();
        if ((bag?.RestEquipBagNum(RuBagFullType.OpenGrid) ?? 0) < 1)
        {
            RuUITools.ShowTwoBtnAskTips(null, () =>
            {
                RuUITools.ShowPanel(RuUIPanelType.UIPanelBagGroup, null);
                Close();
                _lilianInfo?.GameObject.SetActive(false);
            }, RuUITools.GetLanguage("UI_Cancel"), RuUITools.GetLanguage("UIBtnClearBag"), RuUITools.GetLanguage("TIPS_BagFull"));
            return false;
        }
        if (_battleCenter is not { } center || MapTable?.TryGetTab(center.LiLianMapId) is not { } row) return false;
        if (EnteredOf(row.Type) < GetLilianMaxIntoCount(row, _dataPlayer)) return true;
        RuUITools.ShowHintTips(RuUITools.GetLanguage("UILilian_EnoughTime"));
        return false;
    }

    private void OnFightBtnClick()
    {
        if (CanGoLiLian()) DataManager.Operate<RuDataBattleCenter>(new RuDataBattleCenter.OpGoLiLian());
    }

    private void OnSweepBtnClick()
    {
        if (!CanGoLiLian()) return;
        long held = (_dataPlayer?.BindDiamond ?? 0) + (_dataPlayer?.Diamond ?? 0);
        if (held < SweepNeedGoldNum(_battleCenter))
        {
            RuUITools.ShowTwoBtnAskTips(null, () =>
            {
                PlatformSDK.Instance.OnEnterPayPage(PayPageReason);
                RuUITools.ShowPanel(RuUIPanelType.UIPanelCharge, null);
            }, RuUITools.GetLanguage("UI_Cancel"), RuUITools.GetLanguage("UI_OK"), RuUITools.GetLanguage("UILilian_LessGoldTip"));
            return;
        }
        DataManager.Operate<RuDataBattleCenter>(new RuDataBattleCenter.OpLiLianSweep());
    }

    private static void OnRewardClick(object widget)
    {
        if (widget is not KaUIButton { UserData: RuUIItem cell }) return;
        DataManager.Operate<RuDataBag>(new RuDataBag.OpShowItemInfo
        {
            ItemId = cell.ItemId, ShowLevel = cell.ItemLevel, ShowAttrLevel = cell.ItemAttrLevel,
        });
    }

    private void OnSweepRes(RuDataBattleCenter.EventSweepRes sweep)
    {
        UIManager.Show((int)RuUIPanelType.UIPanelSweepOnce, sweep.Result);
        UpdateSweepTime();
    }

    private void UpdateSweepTime()
    {
        if (_battleCenter is not { } center || MapTable?.TryGetTab(center.LiLianMapId) is not { } row) return;
        _labelLeftNum?.Text = (GetLilianMaxIntoCount(row, _dataPlayer) - EnteredOf(row.Type)).ToString(CultureInfo.InvariantCulture);
        if (_mapInfos.Values.SelectMany(m => m).FirstOrDefault(m => m.MapId == center.LiLianMapId) is { } map)
        {
            int position = _mapInfos.Keys.ToList().IndexOf(center.LiLianMapType);
            if (position < 0 || position >= _itemList.Count) KaDebug.LogError("历练修改剩余次数索引错误！");
            else _itemList[position].ShowRemain(map.EnterMax - EnteredOf(center.LiLianMapType), GetAddTimes(_dataPlayer));
        }
        _goldNum?.Text = SweepNeedGoldNum(center).ToString(CultureInfo.InvariantCulture);
    }
}
