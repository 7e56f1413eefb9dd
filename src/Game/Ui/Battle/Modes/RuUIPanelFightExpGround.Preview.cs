/*
 * Shows the items gained so far in a pop-up window, with one cell per item. Create looks up the
 * nodes once and leaves the window hidden, and each Show then refills it from the list it is
 * given. Cells are made on demand from a hidden template and kept between calls, so only a list
 * longer than any before it makes new ones.
 */
using Engine;
using Engine.Ui;
using Game.Config;
using Game.Features.Bag;
using Game.Framework;
using Game.Framework.Net.Records;
using Game.Framework.Ui;
using Game.Ui.Items;

namespace Game.Ui.Battle.Modes;

// The window of the items gained so far.
public sealed partial class RuUIPanelFightExpGround
{
    /// <summary>The item preview: one reused cell per item of the last answer.</summary>
    public sealed class AllItemPreview
    {
        private readonly List<RuUIBagItem> _allItems = new();
        private Transform? _root;
        private KaUIScrollList? _scrollList;
        private Transform? _gride;
        private GameObject? _template;

        public bool Visible { get; private set; }
        public IReadOnlyList<RuUIBagItem> Cells => _allItems;

        public static AllItemPreview Create(Transform? root)
        {
            var preview = new AllItemPreview();
            preview.Init(root);
            return preview;
        }

        private void Init(Transform? root)
        {
            _root = root;
            if (KaUIFind.Child("Items", root) is { } items) _scrollList = new KaUIScrollList("Items", items);
            _gride = KaUIFind.Child("Grid", root);
            _template = KaUIFind.Child("Item0", _gride)?.GameObject;
            // The template stays in the grid only as the source of copies, so it is switched off
            // to keep it from appearing as an item.
            _template?.SetActive(false);
            KaUIFind.Widget<KaUIButton>("CloseBtn", KaUIFind.Child("Btns", root))?.AddListener(_ => Hide());
            _root?.GameObject.SetActive(false);
        }

        public void Show(IReadOnlyList<RuNetstItemInfo> items)
        {
            _root?.GameObject.SetActive(true);
            Visible = true;
            ShowItems(items);
        }

        public void Hide()
        {
            _root?.GameObject.SetActive(false);
            Visible = false;
        }

        private void ShowItems(IReadOnlyList<RuNetstItemInfo> items)
        {
            // Hiding every cell first clears leftovers of a longer list: with five cells made and
            // three items now, cells 3 and 4 stay hidden.
            foreach (var cell in _allItems) cell.SetVisible(false);
            for (var i = 0; i < items.Count; i++)
            {
                if (i >= _allItems.Count)
                {
                    // Without a grid or template no cell can be made, so the window opens empty.
                    if (_gride is null || _template is null) break;
                    var go = UiHierarchy.AddChild(_gride.GameObject, _template);
                    go.SetActive(true);
                    var made = new RuUIBagItem(go, true, true, false);
                    // The handler holds the cell, not the item, so a click reports whatever the
                    // reused cell was last filled with.
                    made.RegisterClick(_ => OnItemClick(made));
                    _allItems.Add(made);
                }
                var cell = _allItems[i];
                cell.SetVisible(true);
                cell.FillData(items[i].DropTID, RuItemBagType.None, items[i].ItemNum);
            }
            // Layout comes after the loop, once it is settled which cells are visible.
            _gride?.GameObject.GetComponent<UiGrid>()?.Reposition();
            _scrollList?.ResetPosition();
        }

        private static void OnItemClick(RuUIBagItem cell) =>
            KaGame.Instance.DataManager.Operate<RuDataBag>(new RuDataBag.OpShowItemUIBag
            {
                ItemId = cell.ItemId, BagIndex = cell.BagIndex, BagType = cell.BagType, ShowBtns = false, ShowOthers = false,
            });
    }
}
