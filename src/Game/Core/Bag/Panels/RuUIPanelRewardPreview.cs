/*
 * Shows up to ten reward cells with a title, a message and two answer buttons, all taken from the
 * request held by the RuDataPanel module. OnInitialize wires the buttons and creates the rows
 * once; OnShow then reads the current request and refills them. The OK button, the return button
 * and Escape end in Answer, which reports the choice to the request's handler and hides the panel.
 * A click on a cell opens the item's detail window through the bag module, with levels that may be
 * worked out from the player's level.
 */
using Game.Core.Player;
using Game.Core.Town;
using Game.Ui.Items;

namespace Game.Core.Bag;

/// <summary>What a dungeon, task or secret realm will give, before it is earned: the request the panel module holds.</summary>
[KaPanelPortal((int)RuUIPanelType.UIPanelRewardPreview, KaUIPanelLayer.Panel)]
public sealed class RuUIPanelRewardPreview(int panelType, KaUIPanelLayer layer, Transform? root) : KaUIPanel(panelType, layer, root)
{
    public const int ItemNum = 10;

    // The message's x, and the OK button centred, for the kinds whose layout differs from a dungeon's.
    private static readonly Dictionary<RuDataPanel.RewardPanelType, float> MessageX = new()
    {
        [RuDataPanel.RewardPanelType.MultiSecret] = -88, [RuDataPanel.RewardPanelType.Task] = -284, [RuDataPanel.RewardPanelType.SingleSecret] = -285,
    };

    [KaWidget("Title")] private KaUILabel? _title;
    [KaWidget("CommonMsg")] private KaUILabel? _commonMsg;
    [KaWidget("ItemList", Template = "ItemTemplate")] private KaUIList<RuUIItemCellRow>? _items;
    [KaWidget("ButtonOK")] private KaUIButton? _btnOK;
    [KaWidget("BtnReturn")] private KaUIButton? _btnReturn;
    [KaWidget("Mask")] private KaUISprite? _mask;
    private RuDataPanel? _dataPanel => Data<RuDataPanel>();
    private RuDataPlayer? _dataPlayer => Data<RuDataPlayer>();
    private RuDataPanel.RewardPanelData? _rewardData;

    public IReadOnlyList<RuUIItem> Cells => [.. _items?.Rows.Select(r => r.Cell) ?? []];
    public KaUILabel? Message => _commonMsg;
    public KaUIButton? OkButton => _btnOK;
    public KaUIButton? ReturnButton => _btnReturn;

    protected override void OnInitialize()
    {
        _items?.SetDepth(PanelDepth + 2);
        _btnOK?.AddListener(_ => Answer(RuDataPanel.RewardBtnType.OkBtn));
        _btnReturn?.AddListener(_ => Answer(RuDataPanel.RewardBtnType.CloseBtn));
        // The rows are made once and stay; OnShow only fills or empties them.
        _items?.Show(ItemNum);
        _items?.OnClick(row => ShowDetail(row.Cell));
    }

    /// <summary>
    /// The request's handler hears the answer before the panel is hidden; a request without a
    /// handler just closes.
    /// </summary>
    private void Answer(RuDataPanel.RewardBtnType button)
    {
        _rewardData?.RewardBtnHandle?.Invoke(button);
        KaGame.Instance.UIManager.Hide(PanelType);
    }

    protected override bool TakesEscape => true;

    /// <summary>
    /// Escape must answer as the return button does, so that the handler still hears of the close.
    /// </summary>
    protected override void OnEscape() => Answer(RuDataPanel.RewardBtnType.CloseBtn);

    protected override void OnShow()
    {
        // With no request nothing is redrawn.
        if ((_rewardData = _dataPanel?.RewardData) is not { } data) return;
        _title?.Text = data.Title;
        _commonMsg?.Text = data.Msg ?? "";
        if (_btnOK is { } ok)
        {
            ok.Visible = data.BtnType != RuDataPanel.RewardOkBtnType.NotVisible;
            if (data.BtnType == RuDataPanel.RewardOkBtnType.Enable) ok.EnableButton();
            else if (data.BtnType == RuDataPanel.RewardOkBtnType.Disable) ok.DisableButton("These rewards are not yours to take yet");
        }
        _mask?.Visible = !data.IsHideMask;
        foreach (var row in _items?.Rows ?? [])
        {
            // With three rewards, rows 0 to 2 show them and rows 3 to 9 are emptied, which clears
            // what an earlier request left there. Rewards past the tenth have no row and are not
            // shown.
            if (row.Index < data.Items.Count) row.Show(data.Items[row.Index]);
            else row.SetEmpty();
        }
        if (!MessageX.TryGetValue(data.Type, out float x)) return;
        // Only x comes from the table; y stays as laid out.
        if (_commonMsg is { } msg) msg.LocalPosition = new Vector3(x, msg.LocalPosition.Y, 0);
        if (_btnOK is { } button) button.LocalPosition = new Vector3(0, button.LocalPosition.Y, 0);
    }

    private void ShowDetail(RuUIItem cell)
    {
        if (_rewardData is not { } data) return;
        int level = cell.ItemLevel, attrLevel = cell.ItemAttrLevel;
        // For an automatic-level request, the player's level and the item's quality replace the
        // cell's own two levels. A cell without a table row keeps its own, and a missing player
        // counts as level 1.
        if (data.IsAutoLevel && cell.ItemTab is { } row)
            RuCfgEquippedMapGuaid.GetNotBuildEquipAttInfo(_dataPlayer?.Level ?? 1, row.ItemQualityV, out level, out attrLevel, out _);
        KaGame.Instance.DataManager.Operate<RuDataBag>(new RuDataBag.OpShowItemUIBag
        {
            ItemId = cell.ItemId, ShowLevel = level, ShowAttrLevel = attrLevel, ShowBtns = data.IsShowItemBtns, IsCompare = false, ShowOthers = false,
        });
    }
}
