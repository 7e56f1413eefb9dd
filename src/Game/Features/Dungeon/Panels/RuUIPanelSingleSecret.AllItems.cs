/*
 * Lists the equipment a secret-realm floor may drop for the player's profession, split over two
 * tabs. Show looks up the floor's row, keeps it in _tab and opens the series tab. The toggles then
 * switch between ShowSeriesEquips and ShowCommonEquips, which both filter the kept row through
 * Entries and draw through ShowItems. Until Show has stored a row, both tabs come out empty.
 */
using Game.Core.Player;

namespace Game.Features.Dungeon;

public sealed partial class RuUIPanelSingleSecret
{
    /// <summary>Every piece a floor may drop for the hero's profession, series equipment on one tab and common equipment on the other.</summary>
    public sealed class AllItemPreview : KaUIPart
    {
        private RuDataPlayer? _player => Data<RuDataPlayer>();
        [KaWidget("Items")] private KaUIScrollList? _scroll;
        [KaWidget("Note")] private KaUILabel? _note;
        [KaWidget("BackBtn", Under = "Btns")] private KaUIButton? _back;
        [KaWidget("Toggle0", Under = "Btns")] private KaUIToggle? _toggleEquip;
        [KaWidget("Toggle1", Under = "Btns")] private KaUIToggle? _toggleMagic;
        private readonly RuCfgSecretMap? _secretMap = Table<RuCfgSecretMap>();
        private readonly RuCfgEquipment? _equipTable = Table<RuCfgEquipment>();
        private readonly int _hideShowSingleSecretMagicLayer = RuCfgConst.GetConstValue(RuConstsType.BeginShowSingleSecretCommonEquipLayer);
        private KaUIList<RuItemCellRow>? _items;
        private RuCfgSecretMapTab? _tab;

        protected override void OnBound()
        {
            if (_scroll is not null) _items = new KaUIList<RuItemCellRow>(_scroll, "Item0", RuItemCellRow.WithTip);
            _back?.AddListener(_ => Hide());
            // Acts only if the toggle ended up checked, so the one being switched off does not
            // draw its list over the other's.
            _toggleEquip?.AddListener(_ => { if (_toggleEquip.IsCheck) ShowSeriesEquips(); });
            _toggleMagic?.AddListener(_ => { if (_toggleMagic.IsCheck) ShowCommonEquips(); });
            Hide();
        }

        public bool IsShown => Visible;

        public string Note => _note?.Text ?? "";

        public bool ShowsCommonTab => _toggleMagic?.Visible == true;

        /// <summary>The item ids of the cells shown, in order.</summary>
        public IEnumerable<int> ShownItems => RuItemCellRow.Shown(_items).Select(c => c.ItemId);

        public void Hide() => Visible = false;

        /// <summary>The list clips in its own toolkit panel, which must lie above the view's.</summary>
        public void SetListDepth(int depth) => _scroll?.SetScrollPanelDepth(depth);

        public void Show(int floor)
        {
            // The limit itself still hides the tab: if the constant were 20, floor 20 would hide
            // it and floor 21 would show it.
            bool commonHidden = floor <= _hideShowSingleSecretMagicLayer;
            if (commonHidden) _toggleMagic?.Visible = false;
            else if (_toggleMagic is { Visible: false } magic)
            {
                magic.Visible = true;
                // A tab that comes back starts unchecked, because the view opens on the series
                // tab.
                magic.SetState(false);
            }
            var row = _secretMap?.TryGetTab(RuCfgSecretMap.FloorToSID(floor, RuDungeonType.SingleSecret));
            Visible = true;
            // Reopening the same floor keeps the tab and list last used. While the common tab is
            // hidden this shortcut is not taken, so the view cannot remain on a list whose toggle
            // is gone.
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
            // The comparison with 0 binds first, so this reads as (SeriesId > 0) == series: an id
            // of 7 goes to the series tab and 0 to the common one.
            return [.. entries.Where(e => _equipTable?.TryGetTab(e.ItemId) is { } equip && equip.SeriesId > 0 == series)];
        }

        private void ShowItems(List<RuItemWrapper> entries)
        {
            // Draws each item with a count of 1, whatever number the entry holds, and at the
            // player's level, or 0 without player data.
            _items?.Show(entries, (row, entry) => row.Cell.FillAutoLevelData(entry.ItemId, 1, _player?.Level ?? 0));
            _scroll?.ResetPosition();
        }
    }
}
