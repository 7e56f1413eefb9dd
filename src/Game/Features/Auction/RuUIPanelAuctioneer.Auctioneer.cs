/*
 * Drives the auction's browse tab, from the category column and the filter menus to the search
 * request. A category button leads to BtnChange, which stores the category, shows the menus that
 * belong to it and then either searches or only lists what is there. Search turns the menus and
 * boxes into a list of item ids and sends it through RuDataAuctioneer, or shows an empty list when
 * no item matches. BtnShowVisible runs the search button's countdown. Category and menu visibility
 * must be set before Search, which reads both.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Game.Core.Player;
using static Game.Features.Auction.RuDataAuctioneer;

namespace Game.Features.Auction;

public sealed partial class RuUIPanelAuctioneer
{
    /// <summary>The goods anybody offers: a category column, filter menus, a name and a price box, and the search.</summary>
    public sealed partial class Auctioneer(RuDataAuctioneer? data, string[] posName) : BaseAuctioneer(data, SaleType.AuctioneerType)
    {
        /// <summary>
        /// RequestIndex runs up to and including MaxServerIndex and then starts again at 0.
        /// </summary>
        public const int RedIndex = 3, MaxIndex = 7, MaxServerIndex = 128;
        /// <summary>
        /// Lowest level of each band, in rising order; LevelBand and LevelIndex both depend on that
        /// order. An option's position in the menu is its index here.
        /// </summary>
        private static readonly int[] _levelPop = [20, 50, 100, 150, 200, 250, 300, 350, 400, 450, 500];
        /// <summary>
        /// The position in the table is the menu option, and ShownQuality casts it to
        /// RuItemQuality, so the order has to follow that enum. MaterialQualities needs the same
        /// length, because the range check uses this table for both menus.
        /// </summary>
        private static readonly (string Color, string Key)[] EquipQualities =
            [("[1c2832]", "UIAuct_White"), ("[17800a]", "UIAuct_Green"), ("[106fc7]", "UIAuct_Blue"), ("[b21a99]", "UIAuct_Purple"), ("[cd520e]", "UIAuct_Orange")];
        // The menus list their options on a light face, where white words would not read: white goods take the dark ink.
        private static readonly (string Color, string Key)[] MaterialQualities =
            [("[1c2832]", "UIAuct_WhiteMate"), ("[17800a]", "UIAuct_GreenMate"), ("[106fc7]", "UIAuct_BlueMate"), ("[b21a99]", "UIAuct_PurpleMate"), ("[cd520e]", "UIAuct_OrangeMate")];

        /// <summary>
        /// Holds for one category change: BtnSelected may turn it off, and BtnChange sets it back
        /// to true after use.
        /// </summary>
        private bool _autoSearch = true;
        /// <summary>
        /// When it returns true, a search that matches no item keeps quiet instead of showing the
        /// not-found hint.
        /// </summary>
        public Func<bool>? AutoCheck;
        [KaWidget("NameInput")] private KaUIInput? _searchNameInput;
        [KaWidget("PriceInput")] private KaUIInput? _searchMaxPriceInput;
        [KaWidget("MaskTimeLbl")] private KaUILabel? _searchTimeTips;
        [KaWidget("LevelFilterPopList")] private KaUIPopupList? _searchLevelPop;
        [KaWidget("PosFilterPopList")] private KaUIPopupList? _searchPosPop;
        [KaWidget("QualityFilterPopList")] private KaUIPopupList? _searchEquipQualityPop;
        [KaWidget("QualityMaterialPopLlist")] private KaUIPopupList? _searchMaterQualityPop;
        [KaWidget("LevelFilterArrow")] private Transform? _levelArrow;
        [KaWidget("PosFilterArrow")] private Transform? _posArrow;
        [KaWidget("QualityFilterArrow")] private Transform? _qualityArrow;
        [KaWidget("MaterialFilterArrow")] private Transform? _materialArrow;
        [KaWidget("TimeCaption")] private GameObject? _timeCaption;
        /// <summary>
        /// Whether the empty list's line was showing when a menu opened, so that closing the menu
        /// brings back only what was there.
        /// </summary>
        private bool _emptyShownUnderMenus;
        [KaWidget("BidCaption")] private GameObject? _bidCaption;
        [KaWidget("BuyOutCaption")] private GameObject? _buyOutCaption;
        [field: KaWidget("SearchButton")] public KaUIButton? SearchBtn { get; }
        [KaWidget("ui_effect_sousuo")] private GameObject? _searchEffect;
        [KaWidget("SearchSprite")] private KaUISprite? _searchSprite;
        private SubEquip? _subEquip;
        private readonly string[] _posName = posName;

        public int RequestIndex { get; private set; }
        public SubEquip? Column => _subEquip;
        public string SearchCaption => _searchTimeTips?.Text ?? "";
        public int LevelOption => _searchLevelPop?.GetSelectionIndex() ?? -1;
        public int PosOption => _searchPosPop?.GetSelectionIndex() ?? -1;
        public int EquipQualityOption => _searchEquipQualityPop?.GetSelectionIndex() ?? -1;
        public string PriceText => _searchMaxPriceInput?.Text ?? "";

        private static RuDataPlayer? Player => Data<RuDataPlayer>();

        /// <summary>
        /// Fills the menus in table order with the index as the option's value. The other methods
        /// use the selection directly as an index or an enum value, so the options can't be
        /// reordered on their own.
        /// </summary>
        public override void InitWidget(Transform? tab, BottomBar bottom)
        {
            base.InitWidget(tab, bottom);
            _subEquip = new SubEquip(tab, widget => BtnChange(widget));
            _searchMaxPriceInput?.OnValueChage(OnPriceChanged);
            TurnArrow(_searchLevelPop, _levelArrow);
            TurnArrow(_searchPosPop, _posArrow);
            TurnArrow(_searchEquipQualityPop, _qualityArrow);
            TurnArrow(_searchMaterQualityPop, _materialArrow);
            SearchBtn?.AddListener(BtnShow);
            // Both boxes submit through the search button, so they share its path through BtnShow.
            _searchNameInput?.SubmitsWith(SearchBtn);
            _searchMaxPriceInput?.SubmitsWith(SearchBtn);
            for (int i = 0; i < _levelPop.Length; i++)
                _searchLevelPop?.AddOption(LevelCaption(i), i);
            for (int i = 0; i < _posName.Length; i++) _searchPosPop?.AddOption(_posName[i], i);
            for (int i = 0; i < MaterialQualities.Length; i++)
                _searchMaterQualityPop?.AddOption(MaterialQualities[i].Color + RuUITools.GetLanguage(MaterialQualities[i].Key), i);
            for (int i = 0; i < EquipQualities.Length; i++)
                _searchEquipQualityPop?.AddOption(EquipQualities[i].Color + RuUITools.GetLanguage(EquipQualities[i].Key), i);
        }

        // A menu's arrow points down while it is open; its options drop over the list's column captions and its top
        // rows, which are hidden meanwhile (the search lists them anew) rather than cut by the options' edge.
        private void TurnArrow(KaUIPopupList? menu, Transform? arrow) =>
            menu?.AddOperEvent(open =>
            {
                // Half a turn about the z axis while open, none when closed. The list is hidden
                // and shown even if the menu has no arrow.
                if (arrow is not null) arrow.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, open ? MathF.PI : 0f);
                ShowListUnderMenus(!open);
            });

        private void ShowListUnderMenus(bool shown)
        {
            foreach (var caption in (ReadOnlySpan<GameObject?>)[_timeCaption, _bidCaption, _buyOutCaption]) caption?.SetActive(shown);
            Goods?.Visible = shown;
            // The empty list's line stands where the options drop too: away while a menu is open, back as it was after.
            if (!shown)
            {
                // Has to be read before the next line hides the label, or the answer would always
                // be false.
                _emptyShownUnderMenus = EmptyTipsLbl?.Visible == true;
                EmptyTipsLbl?.Visible = false;
            }
            else if (_emptyShownUnderMenus) EmptyTipsLbl?.Visible = true;
        }

        // Only digits: anything else empties the box while typing.
        private void OnPriceChanged()
        {
            // The pattern accepts an empty text, so clearing the box doesn't set this check off
            // again.
            if (_searchMaxPriceInput is { } box && !Regex.IsMatch(box.Text, "^[0-9]*$")) box.Text = "";
        }

        /// <summary>
        /// An option's words: the band of gear levels it lists, from its level to the next option's ("Gear LV.20-49"),
        /// the last one open-ended ("Gear LV.500+").
        /// </summary>
        public static string LevelCaption(int option) => RuUITools.GetLanguage("UIAuct_LevelContent", LevelBand(option));

        /// <summary>The option's band of gear levels, "20-49", or "500+" for the last.</summary>
        public static string LevelBand(int option)
        {
            // Options outside the table take the nearest band: -1 reads as "20-49" and 99 as
            // "500+".
            option = Math.Clamp(option, 0, _levelPop.Length - 1);
            return option + 1 < _levelPop.Length
                ? string.Format(CultureInfo.InvariantCulture, "{0}-{1}", _levelPop[option], _levelPop[option + 1] - 1)
                : string.Format(CultureInfo.InvariantCulture, "{0}+", _levelPop[option]);
        }

        /// <summary>The level option of a hero's level: the highest level at or below it, the first below 20.</summary>
        public static int LevelIndex(int level)
        {
            // Searches from the top, so the first hit is the highest band reached: level 130
            // passes 150 and stops at 100, option 2. Level 15 finds none and gets option 0.
            for (int i = _levelPop.Length - 1; i >= 0; i--)
                if (_levelPop[i] <= level) return i;
            return 0;
        }

        /// <summary>Option 4 is every profession; 0 to 3 are None, Monk, Soldier and Mage.</summary>
        public static RuCharJob JobOf(int option) => option == 4 ? RuCharJob.Max : (RuCharJob)Math.Max(0, option);

        /// <summary>
        /// Opens the tab on a species from outside. The menus are reset before BtnChange, so that a
        /// search started there already uses the default filters. With search false the goods are
        /// only listed.
        /// </summary>
        public void BtnSelected(RuItemSpecies species, bool search)
        {
            _autoSearch = search;
            ResetTips();
            if (species == RuItemSpecies.Material) BtnChange(_subEquip?.MaterialBtn);
            else if (species == RuItemSpecies.Equip) BtnChange(_subEquip?.EquipBtn);
            ResetToggleCheck();
        }

        /// <summary>
        /// Puts the filters back to the player's own level band and profession, purple quality and
        /// empty boxes. Without player data the level counts as 0, which gives the first band, and
        /// the profession as None.
        /// </summary>
        public void ResetTips()
        {
            ShowListUnderMenus(true);
            var player = Player;
            _searchLevelPop?.SetSelection(LevelIndex(player?.Level ?? 0));
            _searchEquipQualityPop?.SetSelection((int)RuItemQuality.Purple);
            _searchMaterQualityPop?.SetSelection((int)RuItemQuality.Purple);
            _searchPosPop?.SetSelection((int)(player?.Prof ?? RuCharJob.None));
            if (_searchNameInput is { } name)
            {
                name.DefaultText = RuUITools.GetLanguage("UIAuct_InputGoodName");
                name.Text = "";
            }
            if (_searchMaxPriceInput is { } price)
            {
                price.DefaultText = RuUITools.GetLanguage("UIAuct_NonBaseValue");
                price.Text = "";
            }
        }

        /// <summary>
        /// The common path for column clicks and BtnSelected. A widget that is no category button
        /// is ignored, and then _autoSearch keeps its value too.
        /// </summary>
        public void BtnChange(object? widget)
        {
            if (widget is not KaUIButton { UserData: SubEquip.ToggleData data } button || _subEquip is not { } column) return;
            column.SetVisible(button);
            EquipType = data.equipType;
            ItemType = data.itemType;
            bool material = ItemType == RuItemSpecies.Material;
            // Materials close the equipment sub-column and the all-equipment button opens it; a
            // single equipment kind leaves it as it stands.
            if (material) column.SubEquipTween(false);
            else if (EquipType == RuAuctOperType.EquipType_AllEquipment) column.SubEquipTween(true);
            // Must run before Search, which tells from the visible menus whether equipment or
            // materials are wanted.
            SetDefault(material);
            if (_autoSearch) Search();
            else CreateAndRefresh(RefreshState.RefreshAll);
            _autoSearch = true;
        }

        public void SetDefault(bool isMaterial)
        {
            _searchMaterQualityPop?.Visible = isMaterial;
            _searchPosPop?.Visible = !isMaterial;
            _searchLevelPop?.Visible = !isMaterial;
            _searchEquipQualityPop?.Visible = !isMaterial;
        }

        /// <summary>
        /// The position menu shows for equipment only, so its visibility stands for the kind being
        /// searched.
        /// </summary>
        private bool PosShown => _searchPosPop?.Visible == true;

        /// <summary>An option outside the menu's options falls back to its default.</summary>
        private static int Option(KaUIPopupList? menu, int count, int fallback) =>
            menu?.GetSelectionIndex() is int i and >= 0 && i < count ? i : fallback;

        /// <summary>
        /// Takes the quality from whichever menu is shown; with nothing selected (-1) it falls back
        /// to purple.
        /// </summary>
        private RuItemQuality ShownQuality =>
            (RuItemQuality)Option(PosShown ? _searchEquipQualityPop : _searchMaterQualityPop, EquipQualities.Length, (int)RuItemQuality.Purple);

        /// <summary>
        /// Falls back to the player's own profession when the selection lies outside the menu.
        /// </summary>
        private RuCharJob MenuJob => JobOf(Option(_searchPosPop, _posName.Length, (int)(Player?.Prof ?? RuCharJob.None)));

        /// <summary>
        /// Goes back to the first page, then takes one of three ways: list what is there when no
        /// request may be sent, send one when items match the filters, or show the empty result
        /// without asking the server.
        /// </summary>
        public void Search()
        {
            FirstPage();
            if (AuctioneerData is not { } auction || Bottom is not { } bottom) return;
            if (!auction.CanSendToServer(EquipType, ItemType))
            {
                CreateAndRefresh(RefreshState.RefreshAll);
                return;
            }
            string name = _searchNameInput?.Text ?? "";
            // NumberStyles.None takes digits only. An empty box or a number too large for an int,
            // such as 3000000000, gives -1.
            int maxPrice = int.TryParse(PriceText, NumberStyles.None, CultureInfo.InvariantCulture, out int price) ? price : -1;
            // Materials have no profession, so the id lookup gets None whatever the hidden menu
            // still holds.
            var job = PosShown ? MenuJob : RuCharJob.None;
            var ids = auction.GetAuctionTargetID(name, job, ShownQuality, EquipType, ItemType);
            bottom.InitBtnAndScro(0, null);
            ResetToggleCheck();
            var key = BrowseKey(EquipType, ItemType);
            if (ids.Count > 0)
            {
                auction.StartCd(key);
                // Counts up for each request sent: 127, 128, then 0 again.
                RequestIndex = RequestIndex >= MaxServerIndex ? 0 : RequestIndex + 1;
                bool material = ItemType == RuItemSpecies.Material;
                // Sends the band's lowest level, not the option: option 2 goes out as 100.
                // Materials send -1, and a selection outside the table gives 0.
                int level = material ? -1 : _levelPop.ElementAtOrDefault(_searchLevelPop?.GetSelectionIndex() ?? -1);
                auction.ContinueSend(level, ShownQuality, MenuJob, maxPrice, RequestIndex, material ? 1 : 0, (int)key, ids);
                // Until the answer comes the list says it waits, rather than showing nothing.
                CreateAndRefresh(RefreshState.None);
                return;
            }
            // No item matches, so nothing is sent. The old results of this category are dropped
            // first, so that the list doesn't go on showing them.
            auction.ClearSearchResults(key);
            FollowGoods();
            bottom.InitPageValue(bottom.GetCurrentPage(0, SaleType.AuctioneerType));
            SayEmpty();
            // The wait starts here as well, although nothing was sent, so an empty search is held
            // back like one that went out.
            auction.StartCd(key);
            if (AutoCheck?.Invoke() != true) RuUITools.ShowHintTipsByKey("UIAuct_NotFound");
        }

        private void BtnShow(object _)
        {
            // Disabled before the search starts, so a second click can't send it twice;
            // BtnShowVisible enables it again when it gets 0.
            SearchBtn?.DisableButton("The search is on its way");
            Search();
        }

        /// <summary>
        /// Shows the seconds left until the next search. Only exactly 0 frees the button, and
        /// negative values change nothing. Fractions are cut off, so 4.7 reads "(4)", and 0.5 reads
        /// "(0)" with the button still disabled.
        /// </summary>
        public void BtnShowVisible(float seconds)
        {
            if (seconds < 0) return;
            string caption = RuUITools.GetLanguage("UIAuct_SearchGoods");
            if (seconds == 0)
            {
                _searchTimeTips?.Text = caption;
                SearchBtn?.EnableButton();
                _searchSprite?.DisGrayed();
                _searchEffect?.SetActive(true);
                return;
            }
            _searchEffect?.SetActive(false);
            _searchTimeTips?.Text = string.Format(CultureInfo.InvariantCulture, "{0}({1})", caption, (int)seconds);
            SearchBtn?.DisableButton("You can search again once the count on the button ends");
            _searchSprite?.Grayed();
        }
    }
}
