using Game.Core.Bag;
using Game.Ui.Items;

namespace Game.Features.Dungeon.Battle.Modes;

// The window of the items gained so far, and the window that buys more time.
public sealed partial class RuUIPanelFightExpGround
{
    /// <summary>The item preview: one reused cell per item of the last answer, following the answers while open.</summary>
    public sealed class AllItemPreview : KaUIPart
    {
        [KaWidget("Items", Template = "Item0")] private KaUIList<RuUIItemCellRow>? _items;
        [KaWidget("Item0", Under = "Grid")] private GameObject? _template;
        [KaWidget("CloseBtn", Under = "Btns")] private KaUIButton? _close;

        public IReadOnlyList<RuUIBagItem> Cells => _items?.Shown.Select(row => row.Cell).ToList() ?? [];

        protected override void OnBound()
        {
            _template?.SetActive(false);
            _items?.OnClick(row => OnItemClick(row.Cell));
            _close?.AddListener(_ => Hide());
            Visible = false;
        }

        public void Show(IKaListModel<RuNetstItemInfo> items)
        {
            Visible = true;
            if (_items is null) return;
            _items.Follow(items, (row, item) => row.ShowBagItem(item.DropTID, RuItemBagType.None, item.ItemNum));
            _items.ScrollToStart();
        }

        public void Hide() => Visible = false;

        private static void OnItemClick(RuUIBagItem cell) =>
            KaGame.Instance.DataManager.Operate<RuDataBag>(new RuDataBag.OpShowItemUIBag
            {
                ItemId = cell.ItemId, BagIndex = cell.BagIndex, BagType = cell.BagType, ShowBtns = false, ShowOthers = false,
            });
    }

    /// <summary>The dialog that buys more time: its cost and the buys left; closing or cancelling hides it.</summary>
    private sealed class BuyDialog : KaUIPart
    {
        [KaWidget("BuyNeed")] private KaUILabel? _cost;
        [KaWidget("RemainBuyTimes")] private KaUILabel? _remain;
        [KaWidget("CloseBtn")] private KaUIButton? _close;
        [KaWidget("CancelBtn")] private KaUIButton? _cancel;
        [KaWidget("OKBtn")] private KaUIButton? _ok;

        public KaUIButton? Ok => _ok;

        protected override void OnBound()
        {
            _close?.AddListener(_ => Visible = false);
            _cancel?.AddListener(_ => Visible = false);
            Visible = false;
        }

        public void ShowPrice(int cost, int remain)
        {
            _cost?.Text = cost.ToString(System.Globalization.CultureInfo.InvariantCulture);
            _remain?.Text = remain.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
    }
}
