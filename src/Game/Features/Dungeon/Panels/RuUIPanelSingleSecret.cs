/*
 * Runs the tower of the single-player realm, drawing only a small window of floors at a time.
 * Three values steer it: CanFightNextFloor limits what may be entered, _currentSelectFloor is the
 * chosen floor, and _currentShowFloor is the centre of the window. OnShow sets all three and then
 * calls ShowFloors for the cells and ShowFloorInfo for the rewards and the start button. Scrolling
 * moves the window through OnMove, while a click on a cell changes the selection through
 * SelectFloor. Starting a floor or opening its box sends a request with the id of its table row.
 */
using System.Globalization;
using Engine.Ui;
using Game.Core.Bag;
using Game.Core.Player;
using Game.Core.Town;
using Game.Ui.Items;

namespace Game.Features.Dungeon;

/// <summary>The single-player secret realm: a zig-zag tower of floors in a vertical view, the selected floor's rewards and entry, and the floor boxes.</summary>
[KaPanelPortal((int)RuUIPanelType.UIPanelSingleSecret, KaUIPanelLayer.Panel)]
public sealed partial class RuUIPanelSingleSecret(int panelType, KaUIPanelLayer layer, Transform? root) : KaUIPanel(panelType, layer, root)
{
    /// <summary>
    /// Passed as an int in ShowCmd; ReceiveBox makes OnShow start at a floor whose box is waiting.
    /// </summary>
    public enum EnterWay { None = 0, ReceiveBox = 1 }

    /// <summary>
    /// Worked out by FloorItem.Show from the next floor to fight and the waiting boxes; OnBoxClick
    /// branches on it.
    /// </summary>
    public enum FloorItemBoxState { CanNotReceive = 0, CanReceive = 1, HaveReceive = 2 }

    /// <summary>
    /// Three floors on either side of the centre make a window of at most seven.
    /// </summary>
    private const int WindowHalf = 3, RewardCells = 4, SideViewDepth = 8;
    private const float SpringStrength = 13f;

    private RuDataPlayer? _dataPlayer => Data<RuDataPlayer>();
    private RuDataBattleCenter? _dataBattleCenter => Data<RuDataBattleCenter>();
    [KaWidget("Start", Under = "Btns")] private KaUIButton? _btnStart;
    [KaWidget("FamStone", Under = "Start")] private KaUISprite? _stone;
    [KaWidget("Rule", Under = "BtnPanel")] private KaUIButton? _btnRule;
    [KaWidget("Leaderboard", Under = "BtnPanel")] private KaUIButton? _btnRank;
    [KaWidget("Store", Under = "BtnPanel")] private KaUIButton? _btnStore;
    [KaWidget("CoinNum", Under = "Info")] private KaUILabel? _coinNum;
    [KaWidget("NeedPower", Under = "Info")] private KaUILabel? _needPower;
    [KaWidget("LayerName", Under = "Info")] private KaUILabel? _layerName;
    [KaWidget("ShowAll", Under = "Btns")] private KaUIButton? _btnShowAll;

    [KaWidget("Items")] private Transform? _itemCells;
    [KaWidget("FloorItem", Under = "Floors")] private GameObject? _template;
    [KaWidget("Center", Under = "Floors")] private Transform? _center;
    [KaWidget("Anchor", Under = "Floors")] private Transform? _anchor;
    private readonly RuUIItem?[] _items = new RuUIItem?[RewardCells];
    /// <summary>
    /// A pool: cells leaving the window are reused before new ones are made, so it grows to no more
    /// than the window's seven.
    /// </summary>
    private readonly List<FloorItem> _floors = new();
    private RuCfgSecretMap? _secretMap;
    private UiScrollView? _scrollView;
    [field: KaWidget("BoxItems")] public BoxPreview? Box { get; }
    [field: KaWidget("AllItems")] public AllItemPreview? AllItems { get; }
    private int _maxFloor;
    /// <summary>
    /// Follows the scrolling and is independent of the selection, so the selected floor may lie
    /// outside the window.
    /// </summary>
    private int _currentShowFloor;
    private int _currentSelectFloor;

    /// <summary>The highest floor the player may enter now.</summary>
    public int CanFightNextFloor { get; private set; }
    public int MaxFloor => _maxFloor;
    public int SelectedFloor => _currentSelectFloor;
    public int ShowFloor => _currentShowFloor;
    public IReadOnlyList<FloorItem> Floors => _floors;
    public bool CanStart => _btnStart?.IsEnabled == true;
    public UiScrollView? View => _scrollView;

    /// <summary>Odd floors on the left, even ones on the right 208 higher; each pair rises by 378.</summary>
    public static Vector3 GetPosition(int floor, out bool isPositive)
    {
        // Floors are handled in pairs, k being the pair and r the side. Floor 3 gives k 1 and r 0,
        // so x -216 and y 228; floor 4 gives k 1 and r 1, so x 238 and y 436.
        int k = (floor - 1) / 2, r = (floor - 1) % 2;
        isPositive = r == 0;
        return new Vector3(r == 0 ? -216 : 238, 378 * k - 150 + 208 * r, 0);
    }

    private static float FloorY(int floor) => GetPosition(floor, out _).Y;

    /// <summary>The sprite of an entry stone.</summary>
    public static string ShowNeedStone(int stoneID) => stoneID switch
    {
        35 => "ui_drmj_mijingshi_1",
        36 => "ui_drmj_mijingshi_2",
        37 => "ui_drmj_mijingshi_3",
        _ => "",
    };

    protected override void OnInitialize()
    {
        // Needed before HighestFloor runs further down, which returns 0 without the table.
        _secretMap = Table<RuCfgSecretMap>();
        Listen<RuDataPlayer.EventOpenSingleSecretSuccess>(OnOpenSingleSecretSuccess);
        _btnStart?.AddListener(_ => OnStart());
        _btnRule?.AddListener(_ => DataManager.Operate<RuDataPanel>(new RuDataPanel.OpOpenDescriptionPanel
        {
            Data = new() { TitleKey = "UISingleMJ_DescriptionTitle", ContentsKey = "UISingleMJ_DescriptionContents" },
        }));
        _btnRank?.AddListener(_ => RuUITools.ShowPanel(RuUIPanelType.UIPanelRank, RuRankType.SingleMiJing));
        _btnStore?.AddListener(_ => RuUITools.ShowPanel(RuUIPanelType.UIPanelShop, RuShopShowType.Secret));
        for (int i = 0; i < RewardCells; i++) _items[i] = RuItemCellRow.TipCell(KaUIFind.Node("Item" + i.ToString(CultureInfo.InvariantCulture), _itemCells));
        InitFloorsView();
        // The lower of the configured limit and the highest floor in the table: a limit of 100
        // with rows up to floor 80 gives 80. PlaceBounds needs this value, so it comes after.
        _maxFloor = Math.Min(RuCfgConst.GetConstValue(RuConstsType.MaxSingleSecretFloor), HighestFloor());
        PlaceBounds();
        _btnShowAll?.AddListener(_ => AllItems?.Show(_currentSelectFloor));
        if (CachedTransform is not { } rootTransform) return;
        RuUITools.AddTopbar(rootTransform, RuUIPanelType.UIPanelSingleSecret, [RuShowCurrencyType.LegendStone], true, true, null, PanelDepth + 4, -1);
        RuUITools.AddPreset(rootTransform, PanelDepth + 4, new Vector3(334, -222, 0), RuPresetFunction.SingleSecretDungeon, true, false, true, null);
        // The two side views cover the top bar and the preset bar.
        SetChildPanelDepth("BoxItems", PanelDepth + SideViewDepth);
        SetChildPanelDepth("AllItems", PanelDepth + SideViewDepth);
        AllItems?.SetListDepth(PanelDepth + SideViewDepth + 1);
    }

    private void InitFloorsView()
    {
        // The template stays hidden and is only copied by NewCell; its parent is the scroll view
        // that holds the copies.
        _template?.SetActive(false);
        var viewGo = _template?.Transform.Parent?.GameObject;
        _scrollView = viewGo?.GetComponent<UiScrollView>();
        _scrollView?.OnDragFinished.Add(OnDragFinished);
        // Each movement of the clip lets OnMove shift the window, whereas the drag listener above
        // only springs the view back.
        if (viewGo?.GetComponent<UiPanel>() is { } clip) clip.ClipMoved += _ => OnMove();
    }

    private int HighestFloor()
    {
        int highest = 0;
        if (_secretMap is null) return 0;
        // The table also answers for rows of other map types, so the type is checked before an id
        // is counted as a floor.
        foreach (int id in _secretMap.GetTabKeys())
            if (_secretMap.TryGetTab(id) is { MapType: RuDungeonType.SingleSecret }) highest = Math.Max(highest, RuCfgSecretMap.SIDToFloor(id));
        return highest;
    }

    // The two anchors span floor 1 to the top floor, so the view's bounds hold the whole tower.
    private void PlaceBounds()
    {
        if (_anchor is not { } anchor) return;
        anchor.LocalPosition = GetPosition(1, out _);
        if (anchor.Parent is not { } parent) return;
        var top = UiHierarchy.AddChild(parent.GameObject, anchor.GameObject);
        // At least floor 1, so that an empty tower still gives a valid position.
        top.Transform.LocalPosition = GetPosition(Math.Max(1, _maxFloor), out _);
        _scrollView?.InvalidateBounds();
    }

    protected override void OnShow()
    {
        var way = ShowCmd is int cmd ? (EnterWay)cmd : EnterWay.None;
        int beaten = _dataPlayer?.SingleSecretFloor ?? 0;
        // With nothing beaten this is 1; with floor 7 beaten it is 8.
        CanFightNextFloor = beaten >= 1 ? beaten + 1 : 1;
        int select = CanFightNextFloor;
        int last = _dataBattleCenter?.LastTimeSingleSecretId ?? 0;
        // The floor played last is taken up again only if it lies below the highest one beaten:
        // with 7 beaten, a last floor of 5 selects 5, but a last floor of 7 moves on to 8.
        if (last != 0 && RuCfgSecretMap.SIDToFloor(last) < beaten) select = RuCfgSecretMap.SIDToFloor(last);
        // A waiting box outranks the choices above. GetCanGetRewardFloor gives the first entry of
        // the box list, or -1 when it is empty.
        if (way == EnterWay.ReceiveBox && GetCanGetRewardFloor() >= 1) select = GetCanGetRewardFloor();
        // With all 80 of 80 floors beaten the next would be 81, so it is held at 80. The inner Max
        // keeps the upper bound at 1 or more, since Math.Clamp throws if it falls below the lower
        // one.
        _currentSelectFloor = _currentShowFloor = Math.Clamp(select, 1, Math.Max(1, Math.Min(_maxFloor, CanFightNextFloor)));
        ShowFloors();
        ShowFloorInfo();
        // Shifts the content by the height of the selected floor. Floor 1 uses the height of floor
        // 2, as its own is negative and would shift the content the other way.
        _scrollView?.MoveRelative(new Vector3(0, -FloorY(Math.Max(_currentSelectFloor, 2)), 0));
    }

    protected override bool TakesEscape => true;

    protected override void OnEscape()
    {
        // One press closes one layer: the box, then the item preview, then the panel itself.
        if (Box is { IsShown: true } box) box.Hide();
        else if (AllItems is { IsShown: true } preview) preview.Hide();
        else base.OnEscape();
    }

    private void OnOpenSingleSecretSuccess(RuDataPlayer.EventOpenSingleSecretSuccess _)
    {
        // The answer may come after the panel was hidden; OnShow draws the floors afresh in any
        // case.
        if (IsShow) ShowFloors();
    }

    /// <summary>The row of a single-player floor, or none.</summary>
    public RuCfgSecretMapTab? GetFloorData(int floor) =>
        _secretMap?.TryGetTab(RuCfgSecretMap.FloorToSID(floor, RuDungeonType.SingleSecret)) is { MapType: RuDungeonType.SingleSecret } row ? row : null;

    /// <summary>The lowest floor whose box waits, or -1.</summary>
    public int GetCanGetRewardFloor() => _dataPlayer?.SingleSecretBoxLayers is [var first, ..] ? first : -1;

    internal bool IsBoxWaiting(int floor) => _dataPlayer?.SingleSecretBoxLayers.Contains(floor) == true;

    public void SelectFloor(int floor)
    {
        // A floor above the limit leaves the selection as it was; the views are redrawn either
        // way.
        if (floor <= CanFightNextFloor) _currentSelectFloor = floor;
        ShowFloors();
        ShowFloorInfo();
    }

    private void ShowFloors()
    {
        // Centred on floor 2 of 80 this gives 1 to 5. With no floors at all b is 0, so the fill
        // loop does not run.
        int a = Math.Max(1, _currentShowFloor - WindowHalf), b = Math.Min(_currentShowFloor + WindowHalf, _maxFloor);
        // Freed before the window is filled, so that these cells can serve the floors coming into
        // view.
        foreach (var cell in _floors)
            if (cell.Floor < a || cell.Floor > b) cell.Free();
        for (int floor = a; floor <= b; floor++)
        {
            // A floor that already has a cell keeps it, and with it its running tween; a floor
            // without a table row is left out.
            if (_floors.Any(c => c.Floor == floor) || GetFloorData(floor) is not { } row) continue;
            var cell = _floors.FirstOrDefault(c => c.Floor == -1) ?? NewCell();
            cell?.SetData(row);
        }
        foreach (var cell in _floors)
        {
            if (cell.Floor == -1)
            {
                cell.Hide();
                continue;
            }
            cell.Show(CanFightNextFloor, IsBoxWaiting(cell.Floor));
            cell.Select(cell.Floor == _currentSelectFloor);
        }
    }

    private FloorItem? NewCell()
    {
        if (_template is null || _scrollView is null) return null;
        var go = UiHierarchy.AddChild(_scrollView.GameObject, _template);
        var cell = new FloorItem(this);
        // Binding comes before SetData and Show, because it fills the widgets and the root they
        // work on.
        cell.Bind(go.Transform);
        _floors.Add(cell);
        return cell;
    }

    private void ShowFloorInfo()
    {
        // Without a row the labels, rewards and start button stay as they are.
        if (GetFloorData(_currentSelectFloor) is not { } row) return;
        _coinNum?.Text = row.ShowSecretCoin.ToString(CultureInfo.InvariantCulture);
        _needPower?.Text = row.RecommendPower.ToString(CultureInfo.InvariantCulture);
        _layerName?.Text = row.Name;
        var prof = _dataPlayer?.Prof ?? RuCharJob.None;
        if (row.ShowItems.TryGetValue(prof, out var shown))
        {
            var special = row.SpecialShowItems.GetValueOrDefault(prof) ?? [];
            // Cells 0 and 1 take the first two normal drops, cells 2 and 3 the first two special
            // ones; cell 3 therefore shows special[1].
            for (int i = 0; i < RewardCells; i++)
            {
                _items[i]?.SetEmpty();
                var list = i < 2 ? shown : special;
                // A floor with fewer drops shows fewer cells, not dark empty ones.
                _items[i]?.Go?.SetActive(i % 2 < list.Count);
                if (i % 2 >= list.Count) continue;
                var item = list[i % 2];
                // Normal drops use the level and attributes in the table, while special ones are
                // filled for the player's current level.
                if (i < 2) _items[i]?.FillData(item.ItemId, item.Num, item.ItemLevel, item.ItemAttrLevel, false, false, false);
                else _items[i]?.FillAutoLevelData(item.ItemId, item.Num, _dataPlayer?.Level ?? 0);
            }
        }
        _stone?.SetSprite(ShowNeedStone(RuDataBattleCenter.GetShownStone(row.SecretSpend)));
        if (_currentSelectFloor > CanFightNextFloor) _btnStart?.DisableButton("Beat the floors before this one first");
        else _btnStart?.EnableButton();
    }

    private void OnStart()
    {
        if (GetFloorData(_currentSelectFloor) is not { } row) return;
        DataManager.Operate<RuDataBattleCenter>(new RuDataBattleCenter.OpRequestSingleSecretStart(row.Id));
    }

    // The shown cell under the view's centre names the floor the window is built around.
    private void OnMove()
    {
        if (_center is null || _scrollView?.Panel is not { } clip) return;
        var corners = clip.WorldCorners;
        if (corners.Length < 3) return;
        // Corners 0 and 2 are opposite, so halfway between them is the middle of the view. It is
        // converted to the local space of the centre node to be compared with the cells' Top and
        // Bottom.
        float y = _center.InverseTransformPoint(Vector3.Lerp(corners[0], corners[2], 0.5f)).Y;
        foreach (var cell in _floors)
        {
            if (!cell.IsShow || y < cell.Bottom || y > cell.Top) continue;
            // While the centre stays within the same floor, nothing is rebuilt, however often the
            // view moves.
            if (cell.Floor == _currentShowFloor) return;
            _currentShowFloor = cell.Floor;
            ShowFloors();
            // Leaving at once is required: ShowFloors may add a cell to _floors, and going on with
            // the loop over a changed list would throw.
            return;
        }
    }

    private void OnDragFinished()
    {
        // Springs back only if the drag ended on a floor that is not open yet.
        if (_currentShowFloor <= CanFightNextFloor || _scrollView is null) return;
        // The content moves by the difference in height, so the highest open floor takes the place
        // of the centred one: with floor 9 centred and 7 open, it rises by 378.
        var target = _scrollView.Transform.LocalPosition + new Vector3(0, FloorY(_currentShowFloor) - FloorY(CanFightNextFloor), 0);
        UiSpringPanel.Begin(_scrollView.GameObject, target, SpringStrength);
    }

    internal void OnBoxClick(FloorItem cell)
    {
        if (cell.BoxState == FloorItemBoxState.HaveReceive)
        {
            RuUITools.ShowHintTipsByKey("UISingleMJ_Label13");
            return;
        }
        // The next floor to fight can be previewed too, but as it is not below the limit its open
        // button stays disabled.
        if (cell.Data is { } row) Box?.Show(cell.Floor, row, cell.Floor < CanFightNextFloor, _dataPlayer?.Prof ?? RuCharJob.None);
    }
}
