/*
 * Lays out the item's texts, icons and buttons and keeps the chosen count within what may be used.
 * OnShow resets positions and flags and calls Fill, which reads Info, sets _allNum and _useNum and
 * then runs ShowAction, ShowPrice and RefreshLimit. The count buttons go through ChangeCount,
 * which reruns only RefreshLimit. OnUse and OnUseChosen act on the same fields, and Slide sets
 * _showUse, which makes OnUse ignore its button while the count part is out.
 */
using Engine.Tweening;
using Engine.Ui;
using Game.Core.Player;

namespace Game.Core.Bag;

/// <summary>
/// One item that is not equipment: name, icon, description, binding and one action, which uses the item or leads to
/// where it is obtained. Owning other than one usable item slides in a count part; a gift box shows its price and
/// its opening countdown. What it shows is the bag module's <see cref="RuDataBag.ShowItemInfo"/>.
/// </summary>
[KaPanelPortal((int)RuUIPanelType.UIPanelItemDetail, KaUIPanelLayer.Panel)]
public sealed partial class RuUIPanelItemDetail(int panelType, KaUIPanelLayer layer, Transform? root) : KaUIPanel(panelType, layer, root)
{
    public const float AnimTime = 0.3f;
    public const int SoundOpenBox = 503198;
    /// <summary>
    /// Start is the resting place and End the place with the count part out: the item part moves
    /// 205 to the left while the count part goes from x -440 to 0.
    /// </summary>
    private static readonly Vector3 LeftPosStart = new(0, 40, 0), LeftPosEnd = new(-205, 40, 0);
    private static readonly Vector3 RightPosStart = new(-440, 40, 0), RightPosEnd = new(0, 40, 0);

    /// <summary>
    /// Types whose button reads as use; for them the button's visibility follows ShowBtns alone.
    /// </summary>
    private static readonly HashSet<RuItemSpecies> Usable = [RuItemSpecies.Consume, RuItemSpecies.GiftBox, RuItemSpecies.Remedy, RuItemSpecies.TreasureMap];
    /// <summary>
    /// Types whose button leads to the ways of getting them. They must be in Handled too, because
    /// OnUse tests that set first.
    /// </summary>
    private static readonly HashSet<RuItemSpecies> Obtainable = [RuItemSpecies.Material, RuItemSpecies.SpiritStone, RuItemSpecies.Wine, RuItemSpecies.Gemstone];

    [KaWidget("Mask")] private GameObject? _mask;
    [KaWidget("ItemContent")] private Transform? _itemGo;
    [KaWidget("LabelItemName", Under = "ItemContent")] private KaUILabel? _labelName;
    [KaWidget("ItemIcon", Under = "ItemContent")] private KaUISprite? _spriteIcon;
    [KaWidget("IconColor", Under = "ItemContent")] private KaUISprite? _spriteColor;
    [KaWidget("LabelDesc", Under = "ItemContent")] private KaUILabel? _labelDesc;
    [KaWidget("LabelBind", Under = "ItemContent")] private KaUILabel? _labelBind;
    [KaWidget("LabelUse", Under = "ItemContent")] private KaUILabel? _labelUse;
    [KaWidget("BtnUse", Under = "ItemContent")] private KaUIButton? _btnUse;
    [KaWidget("BtnCloseUse", Under = "ItemContent")] private KaUIButton? _btnClose;
    [KaWidget("LabelNum", Under = "ItemContent")] private KaUILabel? _labelTotalNum;
    [KaWidget("IconMoney", Under = "ItemContent")] private KaUISprite? _iconMoney;
    [KaWidget("LabelCost", Under = "ItemContent")] private KaUILabel? _labelMoney;
    [KaWidget("LabelTime", Under = "ItemContent")] private KaUILabel? _labelTime;
    [KaWidget("UseContent")] private Transform? _useGo;
    [KaWidget("BtnReduce", Under = "UseContent")] private KaUIButton? _btnReduce;
    [KaWidget("BtnAdd", Under = "UseContent")] private KaUIButton? _btnAdd;
    [KaWidget("BtnMax", Under = "UseContent")] private KaUIButton? _btnMax;
    [KaWidget("LabelNum", Under = "UseContent")] private KaUILabel? _labelNum;
    [KaWidget("BtnUse", Under = "UseContent")] private KaUIButton? _btnUse2;
    [KaWidget("BtnCloseUse2", Under = "UseContent")] private KaUIButton? _btnClose2;
    [KaWidget("IconMoney", Under = "UseContent")] private KaUISprite? _iconMoney2;
    [KaWidget("LabelCost", Under = "UseContent")] private KaUILabel? _labelMoney2;
    [KaWidget("ItemBg", Under = "ItemContent")] private Transform? _itemBg;
    private KaUIPopupPlace? _place;
    private RuDataBag? _dataBag => Data<RuDataBag>();
    private RuDataPlayer? _dataPlayer => Data<RuDataPlayer>();

    /// <summary>
    /// Paces the countdown text in OnUpdate; ShowPrice resets it when a countdown starts.
    /// </summary>
    private readonly KaRepeatTimer _updataTimer = new(0f, 1f);
    /// <summary>
    /// The count to use. RefreshLimit holds it at 1 or more and otherwise within the use limit.
    /// </summary>
    private int _useNum = 1;
    /// <summary>
    /// How many the player owns, read again by each Fill. It is a long, so it is capped before it
    /// becomes a count.
    /// </summary>
    private long _allNum;
    /// <summary>
    /// Set when a slide starts, not when it ends, so the buttons and ParkUseContent go by the
    /// latest request.
    /// </summary>
    private bool _showUse;
    /// <summary>
    /// True while a gift box's waiting time is being counted down.
    /// </summary>
    private bool _needUpdate;

    public int UseNum => _useNum;
    public bool ShowUse => _showUse;
    public bool CountingDown => _needUpdate;
    public KaUILabel? ItemName => _labelName;
    public KaUILabel? Desc => _labelDesc;
    public KaUILabel? Bind => _labelBind;
    public KaUILabel? Caption => _labelUse;
    public KaUILabel? Count => _labelTotalNum;
    public KaUILabel? ChosenCount => _labelNum;
    public KaUILabel? Countdown => _labelTime;
    public (KaUISprite? Icon, KaUILabel? Cost) ItemPrice => (_iconMoney, _labelMoney);
    public (KaUISprite? Icon, KaUILabel? Cost) UsePrice => (_iconMoney2, _labelMoney2);
    public KaUIButton? UseButton => _btnUse;
    public KaUIButton? UseButton2 => _btnUse2;
    public (KaUIButton? Reduce, KaUIButton? Add, KaUIButton? Max) CountButtons => (_btnReduce, _btnAdd, _btnMax);
    public KaUIButton? CloseCountButton => _btnClose2;

    private RuDataBag.OpShowItemUIBag? Info => _dataBag?.ShowItemInfo;
    private static RuCfgItemTab? ItemRow(int id) => Table<RuCfgItem>()?.GetTab(id);
    private static RuCfgGiftBoxTab? BoxRow(int id) => Table<RuCfgGiftBox>()?.GetTab(id);

    protected override void OnInitialize()
    {
        _btnUse?.AddListener(_ => OnUse());
        _btnClose?.AddListener(_ => Close());
        _btnReduce?.AddListener(_ => ChangeCount(_useNum > 1 ? _useNum - 1 : _useNum));
        _btnAdd?.AddListener(_ => ChangeCount(_useNum < _allNum ? _useNum + 1 : _useNum));
        // May overshoot what can be used at once; RefreshLimit brings it down to the limit.
        _btnMax?.AddListener(_ => ChangeCount((int)Math.Min(_allNum, int.MaxValue)));
        _btnUse2?.AddListener(_ => OnUseChosen());
        _btnClose2?.AddListener(_ => Slide(false));
        if (_mask is not null) UiEventListener.Get(_mask).Click = _ => Close();
        _place = new KaUIPopupPlace(CachedTransform);
        // Balances, level or owned count may have changed, so everything is filled again with the
        // chosen count kept.
        Listen<RuDataPlayer.EventSpecialValueChange>(_ => Fill(_useNum));
        Listen<RuDataBag.EventUseItemSuccess>(OnUsed);
    }

    private void Close() => KaGame.Instance.UIManager.Hide(PanelType);

    protected override void OnShow()
    {
        // A successful use closes the panel without sliding back, so the last showing may have
        // left the count part out.
        _showUse = false;
        _needUpdate = false;
        _itemGo?.LocalPosition = LeftPosStart;
        _useGo?.LocalPosition = RightPosStart;
        _useGo?.GameObject.SetActive(false);
        Fill(1);
        _place?.Place(_itemBg);
    }

    private void ChangeCount(int count)
    {
        _useNum = count;
        RefreshLimit();
    }

    private void Fill(int count)
    {
        // Without an item or its table row the panel keeps what it showed before.
        if (Info is not { } info || ItemRow(info.ItemId) is not { } row) return;
        _labelName?.Text = RuUITools.GetColorString(row.Name ?? "", row.ItemQualityV, false);
        _labelDesc?.Text = "[1c2832]" + row.DetailDesc + "[-]";
        _labelBind?.Text = BindText(info, row);
        _spriteIcon?.SetAtlas(row.IconAtlas);
        _spriteIcon?.SetSprite(RuUITools.GetIconSpriteName(info.ItemId));
        _spriteColor?.SetSprite(RuUITools.GetItemFrameColor(row, -1));
        // Set before the calls below, because ShowPrice and RefreshLimit both read it.
        _allNum = _dataPlayer?.GetItemNum(info.ItemId) ?? 0;
        _useNum = count;
        // The order matters: ShowAction may replace the description set above, and ShowPrice
        // decides whether the count part shows a price, which RefreshLimit then rewrites for the
        // limited count.
        ShowAction(info, row);
        ShowPrice(info, row);
        RefreshLimit();
    }

    private string BindText(RuDataBag.OpShowItemUIBag info, RuCfgItemTab row)
    {
        // An item from a bag shows its stack's real binding, looked up by item id. Otherwise the
        // table's rule is shown, and only for items that bind when obtained.
        if (info.BagType != RuItemBagType.None && _dataBag?.GetBagItem(info.ItemId) is { } stack)
            return stack.Bind == 1 ? RuUITools.GetLanguage("UIEquip_Bind") : "";
        return row.BindType == RuItemBindType.GetBind ? RuUITools.GetLanguage("UIEquip_GetBind") : "";
    }

    private void ShowAction(RuDataBag.OpShowItemUIBag info, RuCfgItemTab row)
    {
        bool usable = Usable.Contains(row.ItemTypeV);
        // Shows the count passed to Fill, not the number owned, so it is blank when the panel
        // opens with 1.
        _labelTotalNum?.Text = usable && _useNum > 1 ? "x" + _useNum : "";
        if (usable)
        {
            _btnUse?.Visible = info.ShowBtns;
            _labelUse?.Text = RuUITools.GetLanguage("UIItemDetail_Use");
        }
        else if (Obtainable.Contains(row.ItemTypeV))
        {
            // Matches a list with exactly one way whose module is ModuleOwnName; the button is
            // then hidden. A second way brings it back.
            bool onlyOwnModule = row.GetWay is [{ ModuleName: RuUIPanelItemGetWay.ModuleOwnName }];
            _btnUse?.Visible = info.ShowBtns && !onlyOwnModule;
            _labelUse?.Text = RuUITools.GetLanguage("UIItemDetail_Go");
        }
        else _btnUse?.Visible = false;
        // A remedy's description has a place for the number used today, so it is filled in over
        // the plain text.
        if (row.ItemTypeV == RuItemSpecies.Remedy && Table<RuCfgRemedy>()?.TryGetTab(row.Id) is not null
            && _dataPlayer?.RemedyInfos.TryGetValue(row.Id, out var used) == true)
            _labelDesc?.Text = RuUITools.Fill(row.DetailDesc ?? "", used.TodayNum);
    }

    private void RefreshLimit()
    {
        if (Info is not { } info || ItemRow(info.ItemId) is not { } row || _dataPlayer is null) return;
        // The kind's limit may exceed the owned count or drop to zero or below. With 10 owned and
        // a limit of 4, pressing max asks for 10, which becomes 4 and disables the add button.
        long max = Math.Min(RuItemUseLimit.Limit(row, _dataPlayer, _allNum), _allNum);
        if (_useNum < max) _btnAdd?.EnableButton();
        else
        {
            // Brought into the int range before the cast, which would otherwise wrap a large long
            // to an unrelated count.
            _useNum = (int)Math.Max(Math.Min(max, int.MaxValue), int.MinValue);
            _btnAdd?.DisableButton("That is as many as you can use at once");
        }
        // Also catches a limit of zero or less, so the count shown never falls below 1.
        if (_useNum < 2)
        {
            _useNum = 1;
            _btnReduce?.DisableButton("At least one is used");
        }
        else _btnReduce?.EnableButton();
        _labelNum?.Text = _useNum.ToString(System.Globalization.CultureInfo.InvariantCulture);
        // Only a price that ShowPrice made visible is recalculated, after the count has its final
        // value.
        if (_iconMoney2?.Visible == true) _labelMoney2?.Text = CostText(info.ItemId, _useNum);
    }

    // The count part waits hidden behind the item part: parked under the clip, its buttons could not be pressed.
    private void Slide(bool show)
    {
        if (_itemGo is null || _useGo is null) return;
        TweenPosition.Begin(_itemGo.GameObject, AnimTime, show ? LeftPosEnd : LeftPosStart).Ease = Ease.InSine;
        var useGo = _useGo.GameObject;
        // Activated before its tween begins, so the slide in can be seen.
        if (show) useGo.SetActive(true);
        var slide = TweenPosition.Begin(useGo, AnimTime, show ? RightPosEnd : RightPosStart);
        slide.Ease = Ease.InSine;
        // Clears a callback left from an unfinished slide out; otherwise a quick reopening could
        // end with the part switched off, or closing twice could add it twice.
        slide.OnFinished.Remove(ParkUseContent);
        if (!show) slide.OnFinished.Add(ParkUseContent, oneShot: true);
        _showUse = show;
    }

    /// <summary>
    /// Runs when the slide out ends. The flag is tested again in case the count part was called
    /// back in meanwhile.
    /// </summary>
    private void ParkUseContent()
    {
        if (!_showUse) _useGo?.GameObject.SetActive(false);
    }
}
