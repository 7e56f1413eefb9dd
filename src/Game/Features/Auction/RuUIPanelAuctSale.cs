/*
 * Runs the form that puts one bag entry up for auction. A tab sets curPackage and RefreshBagList
 * binds the grid to that bag; a press on a cell goes through OnClickBtnItem to SetItemShow, which
 * copies the cell into the _targetGoods fields and fills the inputs. The inputs' change handlers
 * keep the texts in range and work the prices out from the count. SaleBtnClicked reads the texts
 * back, checks them and hands the order to RuDataAuctioneer. The _targetGoods fields have to be
 * set before the count text, because the count handler reads them.
 */
using System.Globalization;
using Engine.Ui;
using Game.Core.Bag;
using ItemStack = Game.Core.Bag.PK_SC_BagItemsInfo.ItemsInfoVo;

namespace Game.Features.Auction;

/// <summary>
/// Puts one stack of the equipment or material bag on sale: pick a cell, adjust count, starting price, buy-out price
/// and duration, confirm. The panel checks the prices against the floor price only; the server decides the sale.
/// </summary>
[KaPanelPortal((int)RuUIPanelType.UIPanelAuctSale, KaUIPanelLayer.Panel)]
public sealed class RuUIPanelAuctSale(int panelType, KaUIPanelLayer layer, Transform? root) : KaUIPanel(panelType, layer, root)
{
    /// <summary>
    /// Handed to the list in Follow together with EmptyCell, which dresses the cells that have no
    /// entry.
    /// </summary>
    public const int BagGridMinNum = 30;
    public const string RowTemplate = "ItemBagTemplate";
    /// <summary>
    /// How long a cell has to stay pressed before ShowEquipDetail runs; an earlier release drops
    /// the timer.
    /// </summary>
    private const float LongPressSeconds = 0.8f;

    /// <summary>One grid row: its selectable cell and its stronger-than-worn arrow; a press of the cell goes to the panel.</summary>
    public sealed class SaleItem(Action<GameObject, bool> onPress) : KaUIRow
    {
        /// <summary>
        /// The attribute targets the backing field, since the property itself has no setter.
        /// </summary>
        [field: KaWidget("Arrow")] public KaUISprite? Arrow { get; }

        /// <summary>
        /// Null until OnBound has run, whatever the declared type says, so it must not be read on
        /// an unbound row.
        /// </summary>
        public RuSelectBagItem BagItem { get; private set; } = null!;

        protected override void OnBound()
        {
            BagItem = new RuSelectBagItem(Node, true);
            BagItem.RegisterPress(onPress);
        }
    }

    private KaUIList<SaleItem>? _rows;
    /// <summary>
    /// Set only while an equipment bag is listed. RefreshBagList clears it first, so OnBagChanged
    /// has nothing to read again on the material tab.
    /// </summary>
    private KaListView<RuNetstEquipsInfo>? _shownEquips;
    [KaWidget("TabEquip")] private KaUIToggle? _toggleEquip;
    [KaWidget("TabMaterial")] private KaUIToggle? _toggleMaterial;
    [KaWidget("BagList")] private KaUIScrollList? _scrollList;
    private RuDataBag? _dataBag => Data<RuDataBag>();
    [KaWidget("SaleName", Under = "LeftContent")] private KaUILabel? _saleNameLbl;
    [KaWidget("LevelLblSale", Under = "LeftContent")] private KaUILabel? _saleLevelLbl;
    [KaWidget("SaleIcon", Under = "LeftContent")] private KaUISprite? _saleIcon;
    [KaWidget("SaleColor", Under = "LeftContent")] private KaUISprite? _saleColor;
    [KaWidget("SaleNum", Under = "LeftContent")] private KaUILabel? _saleCount;
    [KaWidget("SureButton")] private KaUIButton? sureBtn;
    [KaWidget("CancleButton")] private KaUIButton? _cancelBtn;
    [KaWidget("CountInput", Under = "LeftContent")] private KaUIInput? _saleCountInput;
    [KaWidget("PriceInput", Under = "LeftContent")] private KaUIInput? _salePriceInput;
    [KaWidget("FixedInput", Under = "LeftContent")] private KaUIInput? _saleFixedInput;
    [KaWidget("CountBtnReduce", Under = "LeftContent")] private KaUIButton? _saleCountReduceBtn;
    [KaWidget("CountBtnAdd", Under = "LeftContent")] private KaUIButton? _saleCountAddBtn;
    [KaWidget("PriceBtnReduce", Under = "LeftContent")] private KaUIButton? _salePriceReduceBtn;
    [KaWidget("PriceBtnAdd", Under = "LeftContent")] private KaUIButton? _salePriceAddBtn;
    [KaWidget("FixedPriceBtnReduce", Under = "LeftContent")] private KaUIButton? _saleFixedPriceReduceBtn;
    [KaWidget("FixedPriceBtnAdd", Under = "LeftContent")] private KaUIButton? _saleFixedPriceAddBtn;
    [KaWidget("FixedToggle", Under = "LeftContent")] private KaUIToggle? _fixedToggle;
    [KaWidget("OneDayToggle", Under = "LeftContent")] private KaUIToggle? _saleOneTimeToggle;
    [KaWidget("TwoDayToggle", Under = "LeftContent")] private KaUIToggle? _saleTwoTimeToggle;
    [KaWidget("ThreeDayToggle", Under = "LeftContent")] private KaUIToggle? _saleThreeTimeToggle;
    [KaWidget("OneDesLabel", Under = "LeftContent")] private KaUILabel? _saleOneTimeLabel;
    [KaWidget("TwoDesLabel", Under = "LeftContent")] private KaUILabel? _saleTwoTimeLabel;
    [KaWidget("ThreeDesLabel", Under = "LeftContent")] private KaUILabel? _saleThreeTimeLabel;
    private UiBoxCollider? _saleFixedCollider;
    /// <summary>
    /// Upper bound of the count input, taken from the chosen cell's ItemNum; SetItemShow puts it to
    /// 0 when nothing is chosen.
    /// </summary>
    private int _targetGoodsMaxNum = 1;
    /// <summary>
    /// 0 means nothing is chosen, and the count handler then holds its input at "0".
    /// </summary>
    private int _targetGoodsId;
    /// <summary>
    /// Floor price of a single piece; OnCountInputValueChange multiplies it by the count.
    /// </summary>
    private int _targetGoodsBasePrice;
    /// <summary>
    /// In seconds, as BindDuration stored it on the toggles; hours appear only in their labels.
    /// </summary>
    private int _saleTime;
    private int _bagIndex;
    /// <summary>
    /// Runs from the press of a filled cell until its release or the end of the long press, and is
    /// null otherwise.
    /// </summary>
    private KaOnceTimer? _showTipsTimer;
    private RuSelectBagItem? _selectedInfo;
    /// <summary>
    /// The bag the chosen cell came from, sent with the order; curPackage is the tab being shown.
    /// </summary>
    private RuItemBagType _bagType;

    public RuItemBagType curPackage { get; private set; } = RuItemBagType.Equip;

    public IReadOnlyList<SaleItem> BagGridItems => _rows?.Rows ?? [];
    public int RowCount => BagGridItems.Count;
    /// <summary>
    /// Rows count from 0; a row at or past the end gives false instead of an index error.
    /// </summary>
    public bool IsRowActive(int row) => row < RowCount && BagGridItems[row].Visible;
    public int SaleTime => _saleTime;
    public int TargetGoodsId => _targetGoodsId;

    private static RuCfgItem? ItemCfg => Table<RuCfgItem>();

    protected override void OnInitialize()
    {
        if (_scrollList is not null) _rows = new KaUIList<SaleItem>(_scrollList, RowTemplate, () => new SaleItem(OnClickBtnItem));
        // The bag type travels in UserData. OnClickBagTab matches on it, so a tab without one
        // would be ignored.
        if (_toggleEquip is not null) _toggleEquip.UserData = RuItemBagType.Equip;
        if (_toggleMaterial is not null) _toggleMaterial.UserData = RuItemBagType.Material;
        _toggleEquip?.AddListener(OnClickBagTab);
        _toggleMaterial?.AddListener(OnClickBagTab);
        sureBtn?.AddListener(_ => SaleBtnClicked());
        foreach (var input in new[] { _saleCountInput, _salePriceInput, _saleFixedInput }) input?.SubmitsWith(sureBtn);
        _cancelBtn?.AddListener(_ => UIManager.Hide(PanelType));
        // This collider's Enabled flag is also the panel's record of whether the buy-out price is
        // in use, see FixedInUse.
        _saleFixedCollider = _saleFixedInput?.CachedTransform.GameObject.GetComponent<UiBoxCollider>();
        _saleCountInput?.OnValueChage(OnCountInputValueChange);
        _salePriceInput?.OnValueChage(OnPriceInputValueChange);
        _saleFixedInput?.OnValueChage(OnFixedPriceInputValueChange);
        // The six buttons share one handler, which tells them apart by reference.
        foreach (var button in new[] { _saleCountReduceBtn, _saleCountAddBtn, _salePriceReduceBtn, _salePriceAddBtn, _saleFixedPriceReduceBtn, _saleFixedPriceAddBtn })
            button?.AddListener(OnReduceAddBtn);
        _fixedToggle?.AddListener(_ => ToggleCheck(_fixedToggle));
        var consts = Table<RuCfgConst>();
        BindDuration(_saleOneTimeToggle, _saleOneTimeLabel, consts, RuConstsType.AuctioneerTimeOne);
        BindDuration(_saleTwoTimeToggle, _saleTwoTimeLabel, consts, RuConstsType.AuctioneerTimeTwo);
        BindDuration(_saleThreeTimeToggle, _saleThreeTimeLabel, consts, RuConstsType.AuctioneerTimeThree);
        Listen<RuDataBag.EventBagChangeSuccess>(_ => OnBagChanged());
        Listen<RuDataAuctioneer.EventEefreshBagShow>(_ => OnBagShowReset());
    }

    /// <summary>
    /// Stores the duration in seconds as a boxed int, the type ToggleCheck tests for, and shows it
    /// in whole hours: 86400 becomes 24, and 5400 would become 1. Without the constant table the
    /// duration is 0. A missing toggle leaves its label untouched too.
    /// </summary>
    private void BindDuration(KaUIToggle? toggle, KaUILabel? hours, RuCfgConst? consts, RuConstsType constId)
    {
        if (toggle is null) return;
        int seconds = consts?.GetValue(constId) ?? 0;
        toggle.UserData = seconds;
        toggle.AddListener(_ => ToggleCheck(toggle));
        hours?.Text = (seconds / 3600).ToString(CultureInfo.InvariantCulture) + RuUITools.GetLanguage("Hour_Des");
    }

    protected override void OnShow()
    {
        // Besides checking the tab, the page is set and the list built here directly, so opening
        // the panel doesn't depend on the toggle reporting a change.
        _toggleEquip?.IsCheck = true;
        curPackage = RuItemBagType.Equip;
        RefreshBagList();
        SetItemShow(null, 0);
    }

    protected override void OnUpdate()
    {
        // The timer is dropped before the details open, so one long press opens them once.
        if (_showTipsTimer?.Update(Engine.Time.DeltaTime) == true)
        {
            _showTipsTimer = null;
            ShowEquipDetail();
        }
    }

    protected override bool TakesEscape => true;

    // The worn equipment decides the arrows and is held outside the bag's lists.
    private void OnBagChanged()
    {
        if (IsShow) _shownEquips?.ReadAgain();
    }

    /// <summary>
    /// A hidden panel can ignore this, because OnShow rebuilds the list and clears the choice
    /// anyway.
    /// </summary>
    private void OnBagShowReset()
    {
        if (!IsShow) return;
        SetItemShow(null, 0);
        _rows?.ScrollToStart();
    }

    private void OnClickBagTab(object widget)
    {
        // Only a tab that is now checked switches the page, so a report from the tab being left
        // does nothing.
        if (widget is not KaUIToggle { IsCheck: true, UserData: RuItemBagType package }) return;
        // Has to come before RefreshBagList, which picks the bag by it.
        curPackage = package;
        RefreshBagList();
        SetItemShow(null, 0);
    }

    /// <summary>
    /// Both grid filters end here. Bound goods are refused first; then the item table decides, and
    /// an item without a row is left out with a warning instead of failing the whole list.
    /// </summary>
    private bool Saleable(int itemId, sbyte bind)
    {
        if (bind != 0) return false;
        if (ItemCfg?.TryGetTab(itemId) is { } row) return row.CanAuction;
        KaDebug.LogWarning("Bag item {0} has no item row; not offered for sale", itemId);
        return false;
    }

    // The package's cells follow the bag's list through a look at its saleable, unbound entries by bag index.
    private void RefreshBagList()
    {
        // Cleared before the early return and the switch, so no view of the previous page stays
        // behind for OnBagChanged.
        _shownEquips = null;
        if (_rows is null || _dataBag is not { } bag) return;
        _rows.ScrollToStart();
        // The fill callbacks capture this local rather than curPackage, so a cell filled later
        // still carries the bag its view was built from.
        var package = curPackage;
        switch (package)
        {
            case RuItemBagType.Equip or RuItemBagType.EquipBox:
                var equipCfg = Table<RuCfgEquipment>();
                _shownEquips = new KaListView<RuNetstEquipsInfo>(package == RuItemBagType.Equip ? bag.BagEquips : bag.BagRoleEquips,
                    (a, b) => a.Bagindex.CompareTo(b.Bagindex), equip => Saleable(equip.Tableid, equip.Bind));
                Follow(_shownEquips, (item, equip) =>
                {
                    // The level rides on the cell, so that OnClickBtnItem can show it without
                    // another look into the bag.
                    item.BagItem.UserData = equip.Level;
                    // A piece of equipment counts as one, which also limits the count input to 1
                    // once it is chosen.
                    Fill(item, equip.Bagindex, package, 1);
                    item.Arrow?.Visible = IsStronger(equip, equipCfg);
                });
                break;
            case RuItemBagType.Consume or RuItemBagType.Material:
                var stacks = new KaListView<ItemStack>(package == RuItemBagType.Consume ? bag.BagConsumeItems : bag.BagNonConsumeItems,
                    (a, b) => a.Bagindex.CompareTo(b.Bagindex), stack => Saleable(stack.Tableid, stack.Bind));
                Follow(stacks, (item, stack) =>
                {
                    // Stacks show level 1 in the form; the order itself takes its level from
                    // SaleLevel.
                    item.BagItem.UserData = 1;
                    Fill(item, stack.Bagindex, package, stack.Num);
                    item.Arrow?.Visible = false;
                });
                break;
            default:
                KaDebug.LogError("Page {0} is not Exist", package);
                break;
        }
    }

    private void Follow<T>(KaListView<T> entries, Action<SaleItem, T> fill) =>
        _rows?.Follow(entries, fill, EmptyCell, BagGridMinNum);

    private static void Fill(SaleItem item, int bagIndex, RuItemBagType package, int count)
    {
        item.BagItem.FillData(bagIndex, package, count);
        SetCellEnabled(item, true, "");
    }

    /// <summary>
    /// Undoes what Fill and the row callbacks did, since a cell that held goods may turn empty. The
    /// button stays visible so that the place is still drawn, but it takes no press.
    /// </summary>
    private static void EmptyCell(SaleItem item)
    {
        item.BagItem.SetEmpty();
        item.BagItem.ItemBtn?.Visible = true;
        item.Arrow?.Visible = false;
        SetCellEnabled(item, false, "This place holds no goods");
    }

    /// <summary>
    /// Compares fight power with the piece worn in the same part. An empty part makes the arrow
    /// show, equal power doesn't: 500 against a worn 500 gives false. Equipment without a table row
    /// is logged and gets no arrow.
    /// </summary>
    private bool IsStronger(RuNetstEquipsInfo equip, RuCfgEquipment? equipCfg)
    {
        if (equipCfg?.TryGetTab(equip.Tableid) is not { } row)
        {
            KaDebug.LogError("Never Get Here!!");
            return false;
        }
        var worn = _dataBag?.GetMainFuncRoleEquip(RuUITools.ChangeEquipType2Part(row.EquipType));
        return worn is null || RuUITools.GetEquipmentFightPower(worn) < RuUITools.GetEquipmentFightPower(equip);
    }

    /// <summary>
    /// Toggle and press event are switched together, so a cell can't take one and refuse the other.
    /// </summary>
    private static void SetCellEnabled(SaleItem item, bool enabled, string reason)
    {
        if (enabled) item.BagItem.toggle?.EnableToggle();
        else item.BagItem.toggle?.DisableToggle(reason);
        item.BagItem.SetEventEnabel(enabled, reason);
    }

    /// <summary>
    /// Called for both press and release. The goods are chosen on the press already; the release
    /// only stops the long-press timer. Cells with an item id below 1 are ignored.
    /// </summary>
    private void OnClickBtnItem(GameObject go, bool pressed)
    {
        if (UiEventListener.Get(go).Parameter is not RuSelectBagItem cell || cell.ItemId < 1) return;
        if (!pressed)
        {
            _showTipsTimer = null;
            return;
        }
        _showTipsTimer = new KaOnceTimer(LongPressSeconds);
        _selectedInfo = cell;
        // UserData holds what RefreshBagList put there: the equipment's level, or 1 for a stack.
        // Anything but an int shows as level 0.
        SetItemShow(cell, cell.UserData is int level ? level : 0);
    }

    private void ShowEquipDetail()
    {
        if (_selectedInfo is not { } cell) return;
        DataManager.Operate<RuDataBag>(new RuDataBag.OpShowItemUIBag
        {
            ItemId = cell.ItemId, BagIndex = cell.BagIndex, BagType = curPackage, ShowBtns = false, IsCompare = true, IsRole = false,
        });
    }

    /// <summary>
    /// Chooses the goods of a cell, or clears the form when the cell is null or its item has no
    /// table row. Both paths set _targetGoodsId before writing the count text, because
    /// OnCountInputValueChange branches on it.
    /// </summary>
    private void SetItemShow(RuSelectBagItem? cell, int level)
    {
        if (cell is null || ItemCfg?.TryGetTab(cell.ItemId) is not { } row)
        {
            _saleNameLbl?.Text = RuUITools.GetLanguage("UIAuct_GoodName");
            _saleLevelLbl?.Text = "0";
            _targetGoodsId = 0;
            _saleCountInput?.Text = "0";
            _targetGoodsBasePrice = 0;
            _targetGoodsMaxNum = 0;
            // The hidden icon is what SaleBtnClicked takes as the sign that nothing is chosen.
            _saleIcon?.Visible = false;
            _saleColor?.Visible = false;
            foreach (var saleRow in BagGridItems) saleRow.BagItem.toggle?.ResetToggle();
            return;
        }
        // These five fields come before the texts below: the count handler needs the id, the floor
        // price and the stack size to limit the count and work out the prices.
        _bagIndex = cell.BagIndex;
        _targetGoodsId = cell.ItemId;
        _targetGoodsBasePrice = row.FloorPrice;
        _targetGoodsMaxNum = cell.ItemNum;
        _bagType = cell.BagType;
        _saleColor?.Visible = true;
        _saleIcon?.Visible = true;
        _saleNameLbl?.Text = RuUITools.GetColorString(row.Name ?? "", row.ItemQualityV, false);
        _saleLevelLbl?.Text = level.ToString(CultureInfo.InvariantCulture);
        _saleIcon?.SetSprite(cell.IconSprite);
        _saleColor?.SetSprite(cell.FrameSprite);
        _saleCountInput?.Text = "1";
        _saleCount?.Visible = false;
        _salePriceInput?.Text = Text(row.FloorPrice);
        // The buy-out price starts at twice the floor price, so a floor of 50 gives 50 and 100.
        // The 2L makes the product a long, so a large floor price can't overflow an int.
        _saleFixedInput?.Text = CheckFixPrice(Text(2L * row.FloorPrice));
        cell.toggle?.SetState(true);
        _fixedToggle?.IsCheck = true;
        _saleOneTimeToggle?.IsCheck = true;
    }

    private static string Text(long value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>A buy-out text longer than the price input allows becomes the largest number it can hold.</summary>
    public string CheckFixPrice(string text)
    {
        int limit = _salePriceInput?.CharacterLimit ?? 0;
        // A limit below 1 counts as no limit. Otherwise the text is compared by length, not by
        // value, so it should be plain digits.
        if (limit < 1 || text.Length <= limit) return text;
        // Counted in whole numbers: in single precision a limit above seven digits rounds the largest number past the limit.
        long largest = 1;
        // Builds 10 to the power of the limit: with a limit of 9, "4000000000" has ten digits and
        // becomes "999999999". The second condition stops at 10 to the power of 18, before the
        // next step would overflow a long.
        for (int i = 0; i < limit && largest < long.MaxValue / 10; i++) largest *= 10;
        return Text(largest - 1);
    }

    /// <summary>
    /// Read from the collider instead of a field of its own, so it can't drift from what the player
    /// can actually touch.
    /// </summary>
    private bool FixedInUse => _saleFixedCollider is { Enabled: true };

    /// <summary>
    /// Serves both the buy-out tick and the duration toggles. A duration toggle counts only when
    /// checked, so one being switched off can't overwrite the new choice in _saleTime.
    /// </summary>
    private void ToggleCheck(KaUIToggle? toggle)
    {
        if (toggle is null) return;
        if (toggle == _fixedToggle)
        {
            // When the tick already matches the input's state nothing is to be done; going on
            // would replace a typed buy-out price with the doubled one.
            if (toggle.IsCheck == FixedInUse) return;
            // Ticking starts the buy-out price again at twice the present starting price;
            // unticking leaves the text as it was.
            if (toggle.IsCheck) _saleFixedInput?.Text = CheckFixPrice(Text(2L * Number(_salePriceInput)));
            SetFixedEditable(toggle.IsCheck);
            return;
        }
        if (toggle.IsCheck && toggle.UserData is int seconds) _saleTime = seconds;
    }

    private const string FixedPriceReason = "Tick the buy-out price first";

    private void SetFixedEditable(bool editable)
    {
        if (editable)
        {
            _saleFixedPriceAddBtn?.EnableButton();
            _saleFixedPriceReduceBtn?.EnableButton();
        }
        else
        {
            _saleFixedPriceAddBtn?.DisableButton(FixedPriceReason);
            _saleFixedPriceReduceBtn?.DisableButton(FixedPriceReason);
        }
        _saleFixedCollider?.Enabled = editable;
    }

    /// <summary>The input's whole number, or 0 for a text that is none.</summary>
    private static long Number(KaUIInput? input) =>
        long.TryParse(input?.Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out long value) ? value : 0;

    /// <summary>
    /// The upper bound keeps the prices within the int the order carries. A text above 2147483647
    /// therefore counts as invalid, just like 0 or a word.
    /// </summary>
    private static bool IsPositive(KaUIInput? input) => Number(input) is > 0 and <= int.MaxValue;

    /// <summary>
    /// Limits the count to 1 up to the stack size, then sets both prices from it, replacing what
    /// was typed there. With a floor price of 50, a count of 3 gives 150 and a buy-out price of
    /// 300.
    /// </summary>
    private void OnCountInputValueChange()
    {
        if (_saleCountInput is null) return;
        if (_targetGoodsId == 0)
        {
            // Writes only when the text differs, so a handler called again by its own change would
            // stop here.
            if (_saleCountInput.Text != "0") _saleCountInput.Text = "0";
            return;
        }
        if (!IsPositive(_saleCountInput)) _saleCountInput.Text = "1";
        else if (Number(_saleCountInput) > _targetGoodsMaxNum) _saleCountInput.Text = Text(_targetGoodsMaxNum);
        // Read again, because the lines above may have replaced the text. As a long it also keeps
        // the product below from overflowing an int.
        long count = Number(_saleCountInput);
        _saleCount?.Text = _saleCountInput.Text;
        // The number on the icon is shown only for more than one piece.
        _saleCount?.Visible = _saleCountInput.Text != "1";
        long price = count * _targetGoodsBasePrice;
        _salePriceInput?.Text = Text(price);
        _saleFixedInput?.Text = CheckFixPrice(Text(2 * price));
    }

    private void OnPriceInputValueChange()
    {
        if (_salePriceInput is null) return;
        if (!IsPositive(_salePriceInput)) _salePriceInput.Text = "1";
        // While the buy-out price is ticked, a change of the starting price overwrites it with the
        // double: 150 gives 300.
        if (_fixedToggle is { IsCheck: true }) _saleFixedInput?.Text = CheckFixPrice(Text(2 * Number(_salePriceInput)));
    }

    private void OnFixedPriceInputValueChange()
    {
        if (_saleFixedInput is not null && !IsPositive(_saleFixedInput)) _saleFixedInput.Text = "1";
    }

    /// <summary>
    /// Adds or takes 1 without checking the range itself; that is left to the inputs' change
    /// handlers. Only the buy-out text passes CheckFixPrice first, because of its length limit. A
    /// text that is no number counts as 0.
    /// </summary>
    private void OnReduceAddBtn(object widget)
    {
        int step = widget == _saleCountAddBtn || widget == _salePriceAddBtn || widget == _saleFixedPriceAddBtn ? 1 : -1;
        if (widget == _saleCountAddBtn || widget == _saleCountReduceBtn) _saleCountInput?.Text = Text(Number(_saleCountInput) + step);
        else if (widget == _salePriceAddBtn || widget == _salePriceReduceBtn) _salePriceInput?.Text = Text(Number(_salePriceInput) + step);
        else if (widget == _saleFixedPriceAddBtn || widget == _saleFixedPriceReduceBtn) _saleFixedInput?.Text = CheckFixPrice(Text(Number(_saleFixedInput) + step));
        _saleCount?.Text = _saleCountInput?.Text ?? "";
    }

    /// <summary>
    /// Refuses with a hint when nothing is chosen, when the starting price is below the floor
    /// price, or when a ticked buy-out price is below the starting price; an equal one passes. Then
    /// the order goes out, with -1 as the buy-out price when the tick is off.
    /// </summary>
    private void SaleBtnClicked()
    {
        if (_saleIcon is not { Visible: true })
        {
            RuUITools.ShowHintTipsByKey("UIAuct_NonGoodSale");
            return;
        }
        long price = Number(_salePriceInput);
        long fixedPrice = Number(_saleFixedInput);
        bool withFixed = _fixedToggle is { IsCheck: true };
        if (price < _targetGoodsBasePrice)
        {
            RuUITools.ShowHintTips(RuUITools.GetLanguage("UIAuct_BasePriceLower") + Text(_targetGoodsBasePrice));
            return;
        }
        if (withFixed && fixedPrice < price)
        {
            RuUITools.ShowHintTipsByKey("UIAuct_FixedLowerBasePrice");
            return;
        }
        // The casts of count and prices to int rely on the change handlers, which hold the texts
        // at or below int.MaxValue.
        DataManager.Operate<RuDataAuctioneer>(new RuDataAuctioneer.OpSaleGoods
        {
            GoodId = _targetGoodsId,
            Bagindex = (short)_bagIndex,
            BagType = _bagType,
            SaleCount = (int)Number(_saleCountInput),
            BasePrice = (int)price,
            Level = SaleLevel(),
            FixedPrice = withFixed ? (int)fixedPrice : -1,
            SaledTime = _saleTime,
        });
    }

    /// <summary>
    /// Equipment is looked up in the bag again by its index, and gives -1 if it is no longer there.
    /// Materials also send -1, other pages 0.
    /// </summary>
    private int SaleLevel() => curPackage switch
    {
        RuItemBagType.Material => -1,
        RuItemBagType.Equip => _dataBag?.GetBagEquip(_bagIndex, RuItemBagType.Equip)?.Level ?? -1,
        _ => 0,
    };
}
