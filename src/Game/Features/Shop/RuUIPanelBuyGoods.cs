/*
 * Runs a purchase dialog around a count field. OnShow picks a layout, points the shared widget
 * fields at it, loads the goods' row and cell, and writes the starting count. Later edits of the
 * field reach OnInputValueChange, which reads the text into _inputNum, cuts it and redraws the
 * buttons and the total. OnShowChange makes the first evaluation after a show a milder one that
 * judges without cutting. Goods, price and quota are read from the shop module at each use, so it
 * must hold them before the dialog is shown. Confirm takes one of two roads by currency.
 */
using System.Globalization;
using Engine.Input;
using Engine.Rendering;
using Engine.Ui;
using Game.Core.Bag;
using Game.Features.Family;
using Game.Core.Player;
using Game.Ui.Items;

namespace Game.Features.Shop;

/// <summary>
/// The buy dialog: how many of the goods the shop module holds to buy, kept within the money, the quota and the bag,
/// each cut explained, and checked once more before the purchase goes to the shop module.
/// </summary>
[KaPanelPortal((int)RuUIPanelType.UIPanelBuyGoods, KaUIPanelLayer.Panel)]
public sealed partial class RuUIPanelBuyGoods(int panelType, KaUIPanelLayer layer, Transform? root) : KaUIPanel(panelType, layer, root)
{
    /// <summary>How the dialog is opened, its show command.</summary>
    public enum OpenType
    {
        /// <summary>
        /// OnShow tests for AutoBuy alone, so this value, a null command or one of another type
        /// opens the plain layout.
        /// </summary>
        Normal = 0,
        /// <summary>For a material another feature lacks; the auto-buy toggle is offered.</summary>
        AutoBuy = 1,
    }

    public const float LongPressTime = 1.5f;
    /// <summary>
    /// The text "999" in OnInputValueChange, which greys the plus button, is the same number;
    /// change the two together.
    /// </summary>
    private const int MostByPlus = 999;
    private static readonly Color ShortColor = new(1, 0, 0, 1);
    private static readonly Color NormalColor = new(28 / 255f, 40 / 255f, 50 / 255f, 1);

    private RuDataShop? _dataShop => Data<RuDataShop>();
    private RuDataPlayer? _dataPlayer => Data<RuDataPlayer>();
    private RuDataBag? _dataBag => Data<RuDataBag>();
    private RuDataFamily? _dataFamily => Data<RuDataFamily>();
    /// <summary>One of the two layouts, which name the same widgets: the plain one and the auto-buy one.</summary>
    private sealed class BuyLayout : KaUIPart
    {
        [KaWidget("BtnReduce")] public KaUIButton? BtnReduce;
        [KaWidget("BtnAdd")] public KaUIButton? BtnAdd;
        [KaWidget("SprReduce")] public KaUISprite? ReduceSpr;
        [KaWidget("SprAdd")] public KaUISprite? AddSpr;
        [KaWidget("BtnSure")] public KaUIButton? BtnSure;
        [KaWidget("LblGoodsName")] public KaUILabel? GoodsName;
        [KaWidget("LblMoney")] public KaUILabel? TotalMoney;
        [KaWidget("LblDesc")] public KaUILabel? Desc;
        [KaWidget("LblIsBangDing")] public KaUILabel? IsBangDing;
        [KaWidget("InputPlace")] public KaUIInput? Input;
        [KaWidget("SpriteCurrency")] public KaUISprite? Currency;
        [KaWidget("ItemTemplate")] private GameObject? _itemNode;

        /// <summary>The goods' cell: no glow, sized.</summary>
        public RuUIItem? Item { get; private set; }

        protected override void OnBound()
        {
            // Without the node Item stays null: FillItem then returns early and PerGoods falls
            // back to 1.
            if (_itemNode is null) return;
            Item = new RuUIItem(_itemNode, false, true, false);
            Item.RegisterClick(RuUIItem.OnItemClick);
        }
    }

    [KaWidget("NormalRoot")] private BuyLayout? _normalLayout;
    [KaWidget("AutoRoot")] private BuyLayout? _autoLayout;
    [KaWidget("Background")] private Transform? _frame;
    private KaUIPopupPlace? _place;
    [KaWidget("ToggleAuto", Under = "AutoRoot")] private KaUIToggle? _toggleAuto;
    [KaWidget("BtnClose")] private KaUIButton? _btnClose;
    /// <summary>
    /// These fields point at the widgets of the layout in use. OnShow refills them, so they are
    /// null before the first show.
    /// </summary>
    private KaUILabel? _goodsName, _lblTotalMoney, _lblDesc, _lblIsBangDing;
    private KaUIInput? _input;
    private KaUISprite? _currency, _reduceSpr, _addSpr;
    private KaUIButton? _btnReduce, _btnAdd, _btnSure;
    private RuCfgShopTab? _shopTab;
    private RuCfgFamilyShopTab? _familyShopTab;
    private RuUIItem? _item;
    /// <summary>
    /// One-shot flag: OnShow raises it, and OpeningEvaluation lowers it at its end so that the next
    /// change of the field goes through the cuts.
    /// </summary>
    private bool OnShowChange;
    private int _pressState;
    private float _pressTimer;
    private readonly KaRepeatTimer _repeatTimer = new(0, 0.05f);
    private int _inputNum;

    /// <summary>The count as last read from the field.</summary>
    public int Count => _inputNum;
    public string CountText => _input?.Text ?? "";
    public string TotalText => _lblTotalMoney?.Text ?? "";
    public bool CanAdd => _btnAdd?.IsEnabled == true;
    public bool CanReduce => _btnReduce?.IsEnabled == true;

    protected override void OnInitialize()
    {
        _btnClose?.AddListener(_ => Close(true));
        Listen<RuDataShop.EventBuyGoodsSuccesss>(_ => Close(false));
        _toggleAuto?.AddListener(_ => _dataShop?.AutoBuyItem = _toggleAuto.IsCheck);
        // Both layouts are wired here because OnShow may pick either; listeners added at each show
        // would pile up and run Confirm several times for one click.
        foreach (var layout in new[] { _normalLayout, _autoLayout })
        {
            if (layout is null) continue;
            layout.BtnSure?.AddListener(_ => Confirm());
            layout.Input?.SubmitsWith(layout.BtnSure);
            layout.Input?.OnValueChage(OnInputValueChange);
            if (layout.BtnAdd is { } add) UiEventListener.Get(add.CachedTransform.GameObject).Press = OnBtnAddPress;
            if (layout.BtnReduce is { } reduce) UiEventListener.Get(reduce.CachedTransform.GameObject).Press = OnBtnReducePress;
        }
    }


    protected override void OnShow()
    {
        var auto = ShowCmd is OpenType.AutoBuy;
        _autoLayout?.Visible = auto;
        _normalLayout?.Visible = !auto;
        var layout = auto ? _autoLayout : _normalLayout;
        (_btnReduce, _btnAdd, _reduceSpr, _addSpr, _btnSure) = (layout?.BtnReduce, layout?.BtnAdd, layout?.ReduceSpr, layout?.AddSpr, layout?.BtnSure);
        (_goodsName, _lblTotalMoney, _lblDesc, _lblIsBangDing) = (layout?.GoodsName, layout?.TotalMoney, layout?.Desc, layout?.IsBangDing);
        (_input, _currency) = (layout?.Input, layout?.Currency);
        TakeGoodsRow();
        AudioManager.PlayUI((int)RuUISoundType.SmallWindowOpen);
        // Hidden before FillItem, which can return before it reaches the bind line; the text of
        // the goods shown before would otherwise stay.
        _lblIsBangDing?.Visible = false;
        FillItem();
        var shop = _dataShop;
        _currency?.SetSprite(RuUITools.CurrencySpriteName(shop?.MoneyType ?? RuShowCurrencyType.Gold));
        _currency?.Visible = true;
        _lblTotalMoney?.Visible = true;
        _lblTotalMoney?.Text = (shop?.OneGoodsMoney ?? 0).ToString(CultureInfo.InvariantCulture);
        // Raised before the text is written, so that the evaluation of the starting count does not
        // cut it.
        OnShowChange = true;
        _inputNum = shop?.GoodsNum ?? 1;
        _input?.Text = _inputNum.ToString(CultureInfo.InvariantCulture);
        OnInputValueChange();
        // Round its own place, where its edges cut no price or name of the shop's rows read through the dim.
        if (CachedTransform is { } root) (_place ??= KaUIPopupPlace.RoundOwnPlace(root)).Place(_frame);
    }

    // A goods id without its row still lets the count work: the checks that read the row pass it by.
    private void TakeGoodsRow()
    {
        // Both rows are cleared first, since the lookup below fills one of them: a reopened dialog
        // could otherwise hold a row of the other currency beside its own.
        _shopTab = null;
        _familyShopTab = null;
        var id = _dataShop?.GoodsId ?? 0;
        if (_dataShop?.MoneyType == RuShowCurrencyType.FamilyGold) _familyShopTab = Table<RuCfgFamilyShop>()?.TryGetTab(id);
        else _shopTab = Table<RuCfgShop>()?.TryGetTab(id);
        if (_shopTab is null && _familyShopTab is null) KaDebug.LogError("商城表填写有问题 (goods {0})", id);
    }

    private void FillItem()
    {
        _item = (ShowCmd is OpenType.AutoBuy ? _autoLayout : _normalLayout)?.Item;
        if (_item is null || _dataShop is not { } shop) return;
        // A tapped cell supplies its own level and attribute level; goods without one are drawn
        // with 1 for both.
        if (shop.GoodsItem is { } tapped) _item.FillData(tapped.ItemId, tapped.ItemNum, tapped.ItemLevel, tapped.ItemAttrLevel, false, false, false);
        else _item.FillData(shop.ItemId, shop.ItemNum, 1, 1, false, false, false);
        // Swapped after the read above: done earlier, the dialog's own cell would be read in place
        // of the tapped one.
        shop.GoodsItem = _item;
        if (_item.ItemTab is not { } row) return;
        // IsStackable looks at the cell's row, so this must come after FillData.
        var desc = IsStackable ? row.DetailDesc ?? "" : RuUITools.GetLanguage("UIShop_Explain");
        // The tag is NormalColor in hex: 1c, 28 and 32 are 28, 40 and 50.
        _lblDesc?.Text = "[1c2832]" + desc + "[-]";
        var bind = row.BindType switch
        {
            RuItemBindType.UseBind => "UIEquip_EquipBind",
            RuItemBindType.GetBind => "UIEquip_GetBind",
            _ => null,
        };
        _lblIsBangDing?.Visible = bind is not null;
        if (bind is not null) _lblIsBangDing?.Text = RuUITools.GetLanguage(bind);
        _goodsName?.Text = RuUITools.GetItemColorName(_item.ItemId, false);
    }

    /// <summary>
    /// Forgets the command, so an AutoBuy opening does not carry over to a later show that sets
    /// none.
    /// </summary>
    protected override void OnHide() => ShowCmd = null;

    protected override void OnUpdate()
    {
        // Runs before the focus test, so a held button is served even while a text field has the
        // focus; the keys below are left to the typing then.
        UpdateHold(Time.DeltaTime);
        if (KaStarter.TextInputHasFocus()) return;
        if (KeyUp(KeyCode.Return)) Confirm();
        else if (KeyUp(KeyCode.Equals)) Add();
        else if (KeyUp(KeyCode.Minus)) Reduce();
    }

    protected override bool TakesEscape => true;

    protected override void OnEscape() => Close(true);

    private void Confirm()
    {
        // The same test as in TakeGoodsRow, which looks in the family table or the plain one; if
        // the two differed, the road taken would not match the row loaded.
        if (_dataShop?.MoneyType == RuShowCurrencyType.FamilyGold) SureBuyFamilyGoods();
        else SureBuyGoods();
    }

    private void Close(bool withSound)
    {
        if (withSound) AudioManager.PlayUI((int)RuUISoundType.FunctionBack);
        UIManager.Hide((int)RuUIPanelType.UIPanelBuyGoods);
    }

    private BuyCurrency? Currency => BuyCurrency.Of(_dataShop?.MoneyType ?? RuShowCurrencyType.Gold);
    private int Price => _dataShop?.OneGoodsMoney ?? 0;
    /// <summary>
    /// At least 1, because OnInputValueChange divides by it.
    /// </summary>
    private int PerGoods => Math.Max(1, _item?.ItemNum ?? 1);
    /// <summary>
    /// Also false when there is no row, which is why the cuts test ItemTab as well before they
    /// treat the goods as equipment.
    /// </summary>
    private bool IsStackable => _item?.ItemTab is { } row && row.ItemBagTypeV != RuItemBagType.Equip;
    private int HeldInBag => _item is { } cell ? _dataBag?.GetBagItem(cell.ItemId)?.Num ?? 0 : 0;
    /// <summary>
    /// Negative when the bag holds more than RepeatNum: 99 allowed and 120 held gives -21, so it is
    /// raised to 0 before it is divided.
    /// </summary>
    private int Room => (_item?.ItemTab?.RepeatNum ?? 0) - HeldInBag;
    private long Money => Currency is { } c && _dataPlayer is { } p ? c.Held(p, _dataFamily) : 0;
    private int FreeSlots(RuBagFullType type) => _dataBag?.RestEquipBagNum(type) ?? 0;

    /// <summary>
    /// Takes bare digits: empty text, "-5", "1,000", surrounding blanks and numbers above
    /// 2147483647 fail and leave the value at 0.
    /// </summary>
    private static bool TryRead(string? text, out int value) => int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out value);

    private const string AtLeastOne = "At least one is bought";
    private const string MostAtOnce = "That is as many as can be bought at once";

    /// <summary>
    /// Writes number and text as a pair, since the total is worked from the number while the button
    /// tests compare the text.
    /// </summary>
    private void SetCountText(int count)
    {
        _inputNum = count;
        _input?.Text = count.ToString(CultureInfo.InvariantCulture);
    }

    private static void Grey(KaUIButton? button, KaUISprite? sprite, bool enabled, string reason)
    {
        if (enabled)
        {
            button?.EnableButton();
            sprite?.DisGrayed();
        }
        else
        {
            button?.DisableButton(reason);
            sprite?.Grayed();
        }
    }

    /// <summary>Keeps the count within the money, the quota and the bag, and says why it was cut.</summary>
    private void OnInputValueChange()
    {
        // An unreadable field, such as an emptied one, is not refilled, so a new number can be
        // typed; the buttons keep their state.
        if (!TryRead(_input?.Text, out _inputNum))
        {
            _inputNum = 0;
            _lblTotalMoney?.Text = "0";
            return;
        }
        var price = Price;
        if (OnShowChange)
        {
            OpeningEvaluation(price);
            return;
        }
        var atMost = false;
        string? hint = null;
        // The cuts run in turn, each on the count the one before left, and the last cut made
        // supplies the hint. Without a currency record none of them applies.
        if (Currency is { } currency)
        {
            // A total beyond 32 bits is cut as a shortage of money is.
            var affordable = price > 0 ? Math.Min(Money, int.MaxValue) / price : long.MaxValue;
            if (_inputNum > affordable)
            {
                // With 1000 held at a price of 300, a typed 5 becomes 3. With 100 held the
                // quotient is 0, so the count is set to 1 and the hint is still shown.
                _inputNum = (int)Math.Max(1, affordable);
                SetCountText(_inputNum);
                (atMost, hint) = (true, currency.CutHint);
            }
            var quota = _dataShop?.QuotaNum ?? -1;
            // A quota of -1 means no limit, which is also assumed without a shop module.
            if (quota != -1 && quota < _inputNum)
            {
                SetCountText(quota);
                (atMost, hint) = (true, "UIShop_QuotaNumNotEnough");
            }
            // Compared in pieces, not goods: with room for 9 and 2 per goods, 5 would need 10, so
            // the count becomes 9 / 2 = 4. The cast keeps a large typed count from overflowing the
            // product.
            if (IsStackable && _item?.ItemTab is not null && Room < (long)_inputNum * PerGoods)
            {
                SetCountText(Math.Max(0, Room) / PerGoods);
                (atMost, hint) = (true, "UIShop_BagItemIsFull");
            }
            else if (!IsStackable && _item?.ItemTab is not null && FreeSlots(currency.Slots) < _inputNum)
            {
                SetCountText(Math.Max(0, FreeSlots(currency.Slots)));
                (atMost, hint) = (true, "UIShop_EquipmentFull");
            }
            if (hint is not null) RuUITools.ShowHintTipsByKey(hint);
        }
        // A typed 0, or a cut down to 0 by the quota or a full bag, ends as 1.
        if (_input?.Text == "0") SetCountText(1);
        Grey(_btnReduce, _reduceSpr, _input?.Text != "1", AtLeastOne);
        Grey(_btnAdd, _addSpr, !atMost && _input?.Text != "999", hint is not null ? RuUITools.GetLanguage(hint) : MostAtOnce);
        // Worked in 64 bits: 999 at 3000000 each is 2997000000, beyond an int.
        _lblTotalMoney?.Text = ((long)_inputNum * price).ToString(CultureInfo.InvariantCulture);
    }

    private void OpeningEvaluation(int price)
    {
        // Judges the count the shop module gave without changing it or showing a hint: a shortage
        // turns the total red for a currency with RedWhenShort, and a count that does not fit
        // greys the plus button.
        var currency = Currency;
        var shortOfMoney = currency is { RedWhenShort: true } && Money < (long)_inputNum * price;
        _lblTotalMoney?.TextColor = shortOfMoney ? ShortColor : NormalColor;
        Grey(_btnReduce, _reduceSpr, _inputNum != 1, AtLeastOne);
        // A count that exactly fills the room passes: 4 goods of 2 pieces with room for 8 leave
        // the plus button on.
        var fits = IsStackable ? (long)_inputNum * PerGoods <= Room : _inputNum <= FreeSlots(RuBagFullType.OpenGrid);
        Grey(_btnAdd, _addSpr, fits, RuUITools.GetLanguage(IsStackable ? "UIShop_BagItemIsFull" : "UIShop_EquipmentFull"));
        OnShowChange = false;
    }
}
