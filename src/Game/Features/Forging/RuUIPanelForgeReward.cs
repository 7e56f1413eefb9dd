/*
 * Shows one equipment piece from the bag, found by the index passed in ShowCmd. OnInitialize wires
 * both closing buttons; each OnShow looks the piece up, fills a new cell and registers its click,
 * which sends the bag data a request for the item's detail. OnHide empties the cell but keeps the
 * reference, so Item returns it until a later showing replaces it.
 */
using Game.Core.Bag;
using Game.Ui.Items;

namespace Game.Features.Forging;

/// <summary>The pop-up of a newly forged piece: its cell and name; the cell opens its detail, OK or the background close it.</summary>
[KaPanelPortal((int)RuUIPanelType.UIPanelForgeReward, KaUIPanelLayer.Panel)]
public sealed class RuUIPanelForgeReward(int panelType, KaUIPanelLayer layer, Transform? root) : KaUIPanel(panelType, layer, root)
{
    public const int BtnActiveSound = 503195;

    [KaWidget("Mask")] private KaUIButton? _mask;
    [KaWidget("ButtonOK")] private KaUIButton? _btnOk;
    [KaWidget("Item")] private GameObject? _itemGo;
    private RuDataBag? _dataBag => Data<RuDataBag>();
    private RuUINameItem? _item;

    /// <summary>The cell of the piece shown, none before the first showing.</summary>
    public RuUINameItem? Item => _item;

    protected override void OnInitialize()
    {
        _mask?.AddListener(_ => Close());
        _btnOk?.AddListener(_ => Close());
    }

    protected override bool TakesEscape => true;

    private void Close() => UIManager.Hide(PanelType);

    protected override void OnShow()
    {
        if (ShowCmd is null) return;
        // A boxed short does not match an int pattern, so both types are listed; any other type
        // gives -1 for the lookup below.
        int bagIndex = ShowCmd switch { short index => index, int index => index, _ => -1 };
        if (_dataBag?.GetBagEquip(bagIndex, RuItemBagType.Equip) is null)
        {
            KaDebug.LogError("Never Get Here!!");
            Close();
            return;
        }
        _item = new RuUINameItem(_itemGo, true);
        _item.FillData(bagIndex, RuItemBagType.Equip, 1, true);
        _item.RegisterClick(OnClickItem);
        AudioManager?.PlayUI(BtnActiveSound);
    }

    private void OnClickItem(object widget)
    {
        // The cell travels in the clicked button's UserData; any other widget is ignored.
        if (widget is not KaUIButton { UserData: RuUIBagItem cell }) return;
        _dataBag?.OnOperate(new RuDataBag.OpShowItemUIBag
        {
            ItemId = cell.ItemId, ItemGuid = cell.ItemGUID, BagIndex = cell.BagIndex, BagType = cell.BagType, ShowBtns = false, IsCompare = false,
            IsRole = false,
        });
    }

    /// <summary>
    /// _item is still null if the first showing returned early.
    /// </summary>
    protected override void OnHide() => _item?.SetEmpty();
}
