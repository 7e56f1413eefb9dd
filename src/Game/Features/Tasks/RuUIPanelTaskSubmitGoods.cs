/*
 * Lets the hero choose a bag stack to hand in for a task. OnShow takes the task from ShowCmd,
 * fills the rows, ticks a stack that suffices and sets _canSubmit, which decides what the confirm
 * button and Enter do. Confirming either sends the hand-in and closes the panel, or opens a panel
 * where the goods can be had. For some family tasks OnShow also starts a timer, which OnUpdate
 * runs down to submit without a click.
 */
using Game.Core.Player;
using Game.Core.Bag;
using Game.Ui.Items;

namespace Game.Features.Tasks;

/// <summary>
/// Hands in goods for a task: one row per matching bag stack with a tick, the first stack that holds enough ticked.
/// Without enough goods the confirm button leads to where they can be had; a family-loop task of a hero whose VIP
/// privilege allows it hands itself in after a delay.
/// </summary>
[KaPanelPortal((int)RuUIPanelType.UIPanelTaskSubmitGoods, KaUIPanelLayer.Panel)]
public sealed class RuUIPanelTaskSubmitGoods(int panelType, KaUIPanelLayer layer, Transform? root) : KaUIPanel(panelType, layer, root)
{
    /// <summary>One bag stack offered for the hand-in.</summary>
    public sealed class SubmitGoods : KaUIRow
    {
        [KaWidget("ItemTemplate")] private GameObject? _cell;
        [field: KaWidget("ToggleSubmit")] public KaUIToggle? ToggleCheck { get; }
        [field: KaWidget("LabelName")] public KaUILabel? ItemName { get; }
        /// <summary>
        /// Set in OnBound when the row has its cell and null otherwise, so HasCell has to be
        /// checked before Fill.
        /// </summary>
        public RuUITaskItem Item { get; private set; } = null!;
        public RuDataBag.RewardItem Stack { get; private set; } = new();

        /// <summary>Whether the row has its item cell; one without is left out of the hand-in.</summary>
        public bool HasCell => _cell is not null;

        protected override void OnBound()
        {
            if (_cell is null) return;
            Item = new RuUITaskItem(_cell, false);
            Item.RegisterClick(OnClickItem);
        }

        /// <summary>
        /// The name is read after FillData because it comes from the item the cell now holds.
        /// </summary>
        public void Fill(RuDataBag.RewardItem stack, int need)
        {
            Stack = stack;
            Item.FillData(stack, need);
            ItemName?.Text = Item.ItemTab?.Name ?? "";
        }
    }

    [KaWidget("GoodsScroll", Template = "GoodsItem")] private KaUIList<SubmitGoods>? _rows;
    /// <summary>
    /// Rows in stack order, without those that lack a cell. The searches for a sufficient or a
    /// ticked stack run over this list.
    /// </summary>
    private readonly List<SubmitGoods> _submitgoodsList = new();
    [KaWidget("LblTiShi")] private KaUILabel? _lblTiShi;
    [KaWidget("LblSure")] private KaUILabel? _lblSure;
    [KaWidget("BtnSureSubmit")] private KaUIButton? _btnSubmit;
    [KaWidget("BtnClose")] private KaUIButton? _btnClose;
    /// <summary>
    /// Being non-null is what marks an automatic hand-in as pending, so it is set to null both when
    /// it runs out and when a submit goes ahead.
    /// </summary>
    private KaOnceTimer? _audoDoFamilyTimer;
    private RuDataTask.SubmitGoodsItem? _item;
    /// <summary>
    /// Tells whether some stack was large enough when the panel was shown. It is not worked out
    /// again when the tick moves, so OnClickSubmit checks the ticked stack itself.
    /// </summary>
    private bool _canSubmit;

    public IReadOnlyList<SubmitGoods> Entries => _submitgoodsList;
    public bool IsAutoHandInPending => _audoDoFamilyTimer is not null;

    protected override void OnInitialize()
    {
        _btnClose?.AddListener(_ => Close());
        _btnSubmit?.AddListener(_ => OnClickSure());
    }

    protected override void OnShow()
    {
        if (ShowCmd is not RuDataTask.SubmitGoodsItem item) return;
        _item = item;
        var row = RuDataTask.Row(item.MissionID);
        // A missing table row gives a need of 0, but OnClickSubmit looks the row up again and
        // sends nothing without it.
        int need = row?.TaskTarget ?? 0;
        var stacks = item.ItemList;
        if (stacks.Count > 0 && row?.Type == (int)TaskType.Family && RuDataTask.FamilyLoopAutoDo)
            _audoDoFamilyTimer = new KaOnceTimer(RuCfgConst.GetConstValue(RuConstsType.AutoDoFamilyTime));
        // With none of the item in the bag, one row of count 0 still shows what is wanted, its
        // item id carried in BagIndex. For a need of 5 it falls short, so the button leads to the
        // goods. The item's own list is not changed.
        if (stacks.Count == 0 && item.Type == RuDataTask.SpecialMissionType.SpecificItems)
            stacks = [new RuDataBag.RewardItem { BagType = (sbyte)RuItemBagType.None, BagIndex = item.ItemID, ItemNum = 0 }];
        FillRows(stacks, need);
        // The tick goes to the first stack that can pay, so confirming at once hands in what is there.
        var enough = _submitgoodsList.Find(e => e.Stack.ItemNum >= need);
        // With a need of 5 and stacks of 3, 8 and 10, the 8 is ticked and the button submits. With
        // 3 and 4 nothing is ticked, even though they add up to more than 5, because a single
        // stack has to cover the need.
        _canSubmit = enough is not null;
        enough?.ToggleCheck?.IsCheck = true;
        _lblSure?.Text = RuUITools.GetLanguage(_canSubmit ? "UITask_SureSubmitGoods" : "UITask_GetSubmitGoods");
        _lblTiShi?.Text = RuUITools.GetLanguage(_canSubmit ? "UITask_SubmitGoodsHaveGoods" : "UITask_SubmitGoodsNoGoods");
    }

    // A second show starts from a clean list rather than adding to the first one's rows.
    private void FillRows(List<RuDataBag.RewardItem> stacks, int need)
    {
        // Cleared before the check for the list widget, so no row of an earlier show can be
        // submitted when the widget is missing.
        _submitgoodsList.Clear();
        if (_rows is null) return;
        _rows.Clear();
        _rows.Show(stacks, (row, stack) =>
        {
            if (!row.HasCell) return;
            row.Fill(stack, need);
            _submitgoodsList.Add(row);
        });
    }

    protected override void OnHide() => _item = null;

    protected override bool TakesEscape => true;

    protected override void OnUpdate()
    {
        // Enter is handled before the timer. If it submits, the timer is cleared and the next line
        // returns, so one frame cannot send the goods twice.
        if (RuTaskPanelKeys.EnterConfirms(this)) OnClickSure();
        if (_audoDoFamilyTimer?.Update(Time.DeltaTime) != true) return;
        // Cleared first so that it fires once. With no stack ticked the panel then stays open with
        // a hint and waits for the player.
        _audoDoFamilyTimer = null;
        if (FirstChecked() is null) RuUITools.ShowHintTips(RuUITools.GetLanguage("UITask_NoItem"));
        else OnClickSubmit();
    }

    private void OnClickSure()
    {
        if (_canSubmit) OnClickSubmit();
        else GetGoods();
    }

    private SubmitGoods? FirstChecked() => _submitgoodsList.Find(e => e.ToggleCheck?.IsCheck == true);

    /// <summary>
    /// Stops a pending automatic hand-in, then closes the panel whether or not anything was sent.
    /// </summary>
    private void OnClickSubmit()
    {
        _audoDoFamilyTimer = null;
        if (FirstChecked() is { } entry && _item is { } item && RuDataTask.Row(item.MissionID) is { } row)
        {
            // The player may have ticked a smaller stack than the one chosen in OnShow. With a
            // target of 5, a stack of 3 gives the hint, while a stack of 8 is sent with Num 5.
            if (entry.Stack.ItemNum < row.TaskTarget) RuUITools.ShowHintTips(RuUITools.GetLanguage("UITask_NoItem"));
            else
                NetManager?.SendMsg(new PK_CS_SubmitGoods
                {
                    MissionId = item.MissionID, MissionType = (sbyte)item.MissionType, Bagindex = (short)entry.Stack.BagIndex, Num = row.TaskTarget,
                    Tableid = entry.Item.ItemId,
                });
        }
        Close();
    }

    /// <summary>
    /// A specific item opens the panel of ways to get it, and a range of goods opens forging.
    /// Neither branch closes this panel, and without a task nothing happens.
    /// </summary>
    private void GetGoods()
    {
        switch (_item?.Type)
        {
            case RuDataTask.SpecialMissionType.SpecificItems:
                RuUITools.ShowPanel(RuUIPanelType.UIPanelItemGetWay, _item.ItemID);
                break;
            case RuDataTask.SpecialMissionType.RangeOfGoods:
                RuUITools.ShowPanel(RuUIPanelType.UIPanelForging, null);
                break;
        }
    }

    /// <summary>
    /// Shows the details of the clicked cell, taken from the RuUIItem in the button's UserData;
    /// other senders are ignored.
    /// </summary>
    private static void OnClickItem(object widget)
    {
        if (widget is not KaUIButton { UserData: RuUIItem cell }) return;
        DataManager.Operate<RuDataBag>(new RuDataBag.OpShowItemInfo
        {
            ItemId = cell.ItemId, ShowLevel = cell.ItemLevel, ShowAttrLevel = cell.ItemAttrLevel,
        });
    }

    private void Close() => UIManager.Hide(PanelType);
}
