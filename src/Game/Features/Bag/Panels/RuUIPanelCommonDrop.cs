/*
 * Fills a scroll list with one cell per drop passed in ShowCmd, and turns a click on a cell into a
 * bag operation that asks for the item's details. OnInitialize has to find the widgets before
 * OnShow uses them. The click handler is static and gets back to its cell through the button's
 * UserData.
 */
using Engine;
using Game.Config;
using Game.Framework;
using Game.Framework.Ui;
using Game.Ui;
using Game.Ui.Items;

namespace Game.Features.Bag;

/// <summary>A plain list of possible drops, in the order given, each opening its detail without actions.</summary>
[KaPanelPortal((int)RuUIPanelType.UIPanelCommonDrop, KaUIPanelLayer.Panel)]
public sealed class RuUIPanelCommonDrop(int panelType, KaUIPanelLayer layer, Transform? root) : KaUIPanel(panelType, layer, root)
{
    private const string ItemTemplate = "ItemTemplate";

    /// <summary>The widgets the list is shown in.</summary>
    public sealed class CommonDrop
    {
        public CommonDrop(Transform? root)
        {
            BtnClose = KaUIFind.Widget<KaUIButton>("BtnClose", root);
            if (KaUIFind.Child("DropListScroll", root) is { } list) ItemList = new KaUIScrollList("DropListScroll", list);
            BtnClose?.AddListener(_ => KaGame.Instance.UIManager.Hide((int)RuUIPanelType.UIPanelCommonDrop));
        }

        public KaUIButton? BtnClose { get; }
        public KaUIScrollList? ItemList { get; }
    }

    private readonly List<RuUIItem> _cells = new();
    private CommonDrop? _commonDrop;

    public IReadOnlyList<RuUIItem> Cells => _cells;
    public CommonDrop? Drop => _commonDrop;

    protected override void OnInitialize() => _commonDrop = new CommonDrop(CachedTransform);

    protected override bool TakesEscape => true;

    protected override void OnShow()
    {
        // A ShowCmd of another type, null included, or a missing DropListScroll skips the fill; an
        // empty list passes and asks for 0 cells.
        if (ShowCmd is not List<RuItemWrapper> drops || _commonDrop?.ItemList is not { } list) return;
        // The cells have to exist before GetItem(i) can hand them out below.
        list.CreateItems(drops.Count, ItemTemplate);
        for (int i = 0; i < drops.Count; i++)
        {
            var cell = new RuUIItem(list.GetItem(i));
            cell.FillData(drops[i].ItemId, drops[i].Num, drops[i].ItemLevel, drops[i].ItemAttrLevel, false, false, false);
            cell.RegisterClick(OnClickItem);
            _cells.Add(cell);
        }
        list.Reposition();
    }

    private static void OnClickItem(object widget)
    {
        // A widget that is no button, or whose UserData holds no item cell, is ignored.
        if (widget is not KaUIButton { UserData: RuUIItem cell }) return;
        KaGame.Instance.DataManager.Operate<RuDataBag>(new RuDataBag.OpShowItemUIBag
        {
            ItemId = cell.ItemId, ShowLevel = cell.ItemLevel, ShowAttrLevel = cell.ItemAttrLevel, ShowBtns = false, IsCompare = false, IsRole = false,
        });
    }
}
