using Engine;
using Engine.Ui;
using Game.Config;
using Game.Features.Player;
using Game.Framework.Ui;
using Game.Ui;
using Game.Ui.Items;

namespace Game.Features.Dungeon;

public sealed partial class RuUIPanelSingleSecret
{
    /// <summary>Every piece a floor may drop for the hero's profession, series equipment on one tab and common equipment on the other.</summary>
    public sealed class AllItemPreview
    {
        private readonly GameObject _root;
        private readonly RuDataPlayer? _player;
        private readonly RuCfgSecretMap? _secretMap;
        private readonly RuCfgEquipment? _equipTable;
        private readonly KaUIScrollList? _items;
        private readonly KaUILabel? _note;
        private readonly KaUIToggle? _toggleEquip, _toggleMagic;
        private readonly Transform? _grid;
        private readonly GameObject? _template;
        private readonly int _hideShowSingleSecretMagicLayer;
        private readonly List<RuUIItem> _allItems = [];
        private RuCfgSecretMapTab? _tab;

        public AllItemPreview(GameObject root, RuDataPlayer? player, RuCfgSecretMap? secretMap)
        {
            (_root, _player, _secretMap) = (root, player, secretMap);
            _equipTable = RuUITools.Config<RuCfgEquipment>(RuCfgEquipment.Id);
            _items = KaUIFind.Widget<KaUIScrollList>("Items", root.Transform);
            _note = KaUIFind.Widget<KaUILabel>("Note", root.Transform);
            var btns = KaUIFind.Child("Btns", root.Transform);
            KaUIFind.Widget<KaUIButton>("BackBtn", btns)?.AddListener(_ => _root.SetActive(false));
            _toggleEquip = KaUIFind.Widget<KaUIToggle>("Toggle0", btns);
            _toggleMagic = KaUIFind.Widget<KaUIToggle>("Toggle1", btns);
            _toggleEquip?.AddListener(_ => { if (_toggleEquip.IsCheck) ShowSeriesEquips(); });
            _toggleMagic?.AddListener(_ => { if (_toggleMagic.IsCheck) ShowCommonEquips(); });
            _grid = KaUIFind.Child("Grid", root.Transform);
            _template = KaUIFind.Node("Item0", root.Transform);
            _template?.SetActive(false);
            _hideShowSingleSecretMagicLayer = RuCfgConst.GetConstValue(RuConstsType.BeginShowSingleSecretCommonEquipLayer);
            _root.SetActive(false);
        }

        public bool IsShown => _root.ActiveSelf;

        public string Note => _note?.Text ?? "";

        public bool ShowsCommonTab => _toggleMagic?.Visible == true;

        /// <summary>The item ids of the cells shown, in order.</summary>
        public IEnumerable<int> ShownItems => _allItems.Where(c => c.Go?.ActiveSelf == true).Select(c => c.ItemId);

        public void Hide() => _root.SetActive(false);

        /// <summary>The list clips in its own toolkit panel, which must lie above the view's.</summary>
        public void SetListDepth(int depth)
        {
            if (_items?.CachedTransform?.GameObject.GetComponent<UiPanel>() is { } clip) clip.Depth = depth;
        }

        public void Show(int floor)
        {
            bool commonHidden = floor <= _hideShowSingleSecretMagicLayer;
            if (commonHidden) _toggleMagic?.Visible = false;
            else if (_toggleMagic is { Visible: false } magic)
            {
                magic.Visible = true;
                magic.SetState(false);
            }
            var row = _secretMap?.TryGetTab(RuCfgSecretMap.FloorToSID(floor, RuDungeonType.SingleSecret));
            _root.SetActive(true);
            if (row is not null && row == _tab && !commonHidden) return;
            _tab = row;
            _toggleEquip?.SetState(true);
            ShowSeriesEquips();
        }

        private void ShowSeriesEquips()
        {
            _note?.Text = RuUITools.GetLanguage("UISingleMJ_Label10", RuUITools.GetLanguage("UISingleMJ_Label8"));
            ShowItems(Entries(series: true));
        }

        private void ShowCommonEquips()
        {
            _note?.Text = RuUITools.GetLanguage("UISingleMJ_Label10", RuUITools.GetLanguage("UISingleMJ_Label9"));
            ShowItems(Entries(series: false));
        }

        // Entries without an equipment row are left out of both tabs.
        private List<RuItemWrapper> Entries(bool series)
        {
            if (_tab?.AllShowItems.GetValueOrDefault(_player?.Prof ?? RuCharJob.None) is not { } entries) return [];
            return [.. entries.Where(e => _equipTable?.TryGetTab(e.ItemId) is { } equip && equip.SeriesId > 0 == series)];
        }

        private void ShowItems(List<RuItemWrapper> entries)
        {
            foreach (var cell in _allItems) cell.Go?.SetActive(false);
            for (int i = 0; i < entries.Count; i++)
            {
                if (i == _allItems.Count && NewCell() is null) break;
                var cell = _allItems[i];
                cell.Go?.SetActive(true);
                cell.FillAutoLevelData(entries[i].ItemId, 1, _player?.Level ?? 0);
            }
            _grid?.GameObject.GetComponent<UiGrid>()?.Reposition();
            _items?.ResetPosition();
        }

        private RuUIItem? NewCell()
        {
            if (_template is null || _grid is null) return null;
            var go = UiHierarchy.AddChild(_grid.GameObject, _template);
            go.SetActive(true);
            var cell = new RuUIItem(go, false, true, false);
            cell.RegisterClick(RuUIItem.OnItemClick);
            _allItems.Add(cell);
            return cell;
        }
    }
}
