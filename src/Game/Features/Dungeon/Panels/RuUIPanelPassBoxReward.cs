/*
 * Shows what one chapter box holds and lets the player take it. OnShow reads the chapter and box
 * from PassBoxMapId and PassBoxIndex in RuDataDungeon, so both must be set before the panel is
 * shown. The cells are made once in OnInitialize and refilled on each show. OnGet only sends the
 * request; the panel closes when EventGetPassBoxReward confirms it.
 */
using Game.Core.Bag;
using Game.Core.Player;
using Game.Ui.Items;

namespace Game.Features.Dungeon;

/// <summary>The rewards of one pass box of a chapter, the stars it needs and a take button following the box's state.</summary>
[KaPanelPortal((int)RuUIPanelType.UIPanelPassBoxReward, KaUIPanelLayer.Panel)]
public sealed class RuUIPanelPassBoxReward(int panelType, KaUIPanelLayer layer, Transform? root) : KaUIPanel(panelType, layer, root)
{
    public const int CellCount = 10;
    private const string CellTemplate = "GridItem";

    private RuDataDungeon? _dataDungeon => Data<RuDataDungeon>();
    private RuDataPlayer? _dataPlayer => Data<RuDataPlayer>();
    private RuDataBag? _dataBag => Data<RuDataBag>();
    [KaWidget("LabelStarNum")] private KaUILabel? _labelStarNum;
    [field: KaWidget("ButtonGet")] public KaUIButton? TakeButton { get; }
    [KaWidget("ButtonClose")] private KaUIButton? _btnClose;
    [KaWidget("RewardList", Template = CellTemplate)] private KaUIList<RuItemCellRow>? _cells;

    public IReadOnlyList<RuUIItem> Cells => _cells?.Rows.Select(row => row.Cell).ToList() ?? [];
    public string StarText => _labelStarNum?.Text ?? "";

    protected override void OnInitialize()
    {
        _btnClose?.AddListener(_ => Close());
        TakeButton?.AddListener(OnGet);
        _cells?.SetDepth(PanelDepth + 2);
        // All ten cells are created here so that each gets its click handler once; OnShow only
        // fills, shows and hides them.
        _cells?.Show(CellCount);
        foreach (var row in _cells?.Rows ?? []) row.Cell.RegisterClick(OnRewardClick);
        // Taking is confirmed while the panel may already be hidden, so it listens for its whole life.
        Listen<RuDataDungeon.EventGetPassBoxReward>(_ => Close());
    }

    protected override void OnShow()
    {
        if (_dataDungeon is not { } dungeon) return;
        int chapterId = dungeon.PassBoxMapId, box = dungeon.PassBoxIndex;
        var cells = _cells?.Rows ?? [];
        // Cleared before the table lookup, so that its early return cannot leave the rewards of
        // the previous box on screen.
        foreach (var cell in cells)
        {
            cell.Cell.SetEmpty();
            cell.Visible = false;
        }
        if (Table<RuCfgMap>()?.TryGetTab(chapterId) is not { } row)
        {
            KaDebug.LogError("Map table has no chapter {0}.", chapterId);
            return;
        }
        // Rewards are keyed by profession and then by box index. A missing profession or an index
        // out of range gives an empty list and so no visible cell.
        var boxes = row.ShowAwardInfos.GetValueOrDefault((int)(_dataPlayer?.Prof ?? RuCharJob.None));
        var items = boxes is not null && box >= 0 && box < boxes.Count ? boxes[box] : [];
        // Stops at the shorter of the two: of 12 rewards, the first 10 are shown.
        for (var i = 0; i < items.Count && i < cells.Count; i++)
        {
            cells[i].Cell.FillData(items[i].ItemId, items[i].Num, items[i].ItemLevel, items[i].ItemAttrLevel, false, false, false);
            cells[i].Visible = true;
        }
        _cells?.Relayout();
        int stars = box >= 0 && box < row.NeedStarOpenBox.Count ? row.NeedStarOpenBox[box] : 0;
        _labelStarNum?.Text = RuUITools.GetLanguage("UIPassBox_NeedStars", stars);
        var state = dungeon.GetDungeonBoxState(chapterId, box);
        // Empty removes the button altogether and UnLock alone enables it; the remaining states
        // keep it visible but disabled, with a reason.
        TakeButton?.Visible = state != RuDataDungeon.DungeonBoxState.Empty;
        if (state == RuDataDungeon.DungeonBoxState.UnLock) TakeButton?.EnableButton();
        else TakeButton?.DisableButton(state == RuDataDungeon.DungeonBoxState.Lock ? "Earn the stars shown to open this box" : "This box is taken");
    }

    protected override bool TakesEscape => true;

    private void Close() => UIManager.Hide(PanelType);

    private void OnGet(object _)
    {
        // With no bag data the free space counts as 0, so the player is asked to clear the bag and
        // no request goes out.
        if ((_dataBag?.RestEquipBagNum(RuBagFullType.OpenGrid) ?? 0) > 0)
        {
            DataManager.Operate<RuDataDungeon>(new RuDataDungeon.OpGetPassBoxRewards());
            return;
        }
        RuUITools.AskToClearBag(RuUIPanelType.UIPanelDungeonSelect, RuUIPanelType.UIPanelLevelMap, RuUIPanelType.UIPanelPassBoxReward);
    }

    private static void OnRewardClick(object widget)
    {
        if (widget is not KaUIButton { UserData: RuUIItem cell }) return;
        DataManager.Operate<RuDataBag>(new RuDataBag.OpShowItemInfo { ItemId = cell.ItemId, ShowLevel = cell.ItemLevel });
    }
}
