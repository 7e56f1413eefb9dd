/*
 * Shows two charge gifts and lets the hero go to pay or take the selected one. OnInitialize reads
 * both gift ids and their table rows once, wires the widgets and then selects the first toggle. A
 * toggle change runs ShowGift, which fills the cells and the showpiece and ends in RefreshInfo; a
 * change of gift state runs RefreshInfo alone. The selection is not stored: SelectedGift and
 * SelectedState read it off the toggles, so both must keep the same test. Taking only sends a
 * request, and the panel closes when the success event names the six gift.
 */
using Game.Core.Bag;
using Game.Core.Player;
using Game.Platform;
using Game.Scene.Preview;
using Game.Ui.Items;

namespace Game.Features.Shop;

/// <summary>
/// The two first-charge gifts: the small one any charge earns, the large one a charged total above 5; each shows
/// its items for the hero's profession and a turning showpiece, with a button to go and charge or to take it.
/// </summary>
[KaPanelPortal((int)RuUIPanelType.UIPanelFirstCharge, KaUIPanelLayer.Panel)]
public sealed class RuUIPanelFirstCharge(int panelType, KaUIPanelLayer layer, Transform? root) : KaUIPanel(panelType, layer, root)
{
    private const string PayPageReason = "首充";
    /// <summary>
    /// Caps the cells at ItemTemplate0 to ItemTemplate5; items of a gift past the sixth are not
    /// drawn.
    /// </summary>
    private const int MaxCells = 6;
    private static readonly Vector3 ModelViewCamera = new(-5200f, 0f, 0f);
    // The showpiece is the stage's content: whole and as large as the stage allows.
    private const float ShowpieceFill = 0.85f;

    /// <summary>Where each profession's showpiece stands before the camera: position, rotation, scale; a Shooter has none.</summary>
    private static readonly Dictionary<RuCharJob, (int Entry, Vector3 Position, Vector3 Rotation, Vector3 Scale)> ModelPlaces = new()
    {
        [RuCharJob.Monk] = (0, new(0.19f, 0.04f, 9f), new(72.37f, -90f, 0f), Vector3.One),
        [RuCharJob.Soldier] = (1, new(0.19f, -0.2f, 9f), new(-75f, 0f, 0f), new(1.2f, 1.2f, 1.2f)),
        [RuCharJob.Mage] = (2, new(0.19f, 0.04f, 9f), new(-80f, 0f, 0f), Vector3.One),
    };

    private RuDataPlayer? _dataPlayer => Data<RuDataPlayer>();
    private RuDataBag? _dataBag => Data<RuDataBag>();
    [KaWidget("BtnGetReward")] private KaUIButton? _btnGet;
    [KaWidget("BtnClose")] private KaUIButton? _btnClose;
    [KaWidget("TextureModel")] private Transform? _textureModel;
    [KaWidget("TextChargeReturn")] private GameObject? _textChargeReturn;
    [KaWidget("BtnGoCharge")] private KaUIButton? _btnGoCharge;
    [KaWidget("LblState")] private KaUILabel? _lblState;
    [KaWidget("ToggleSix")] private KaUIToggle? _toggleSix;
    [KaWidget("ToggleOne")] private KaUIToggle? _toggleOne;
    [KaWidget("SixRoot")] private Transform? _sixRoot;
    [KaWidget("OneRoot")] private Transform? _oneRoot;
    /// <summary>
    /// Filled on demand by ShowGift and reused for both gifts, so each cell registers its click
    /// once. An entry stays null while no gift has needed it or its node is missing.
    /// </summary>
    private readonly RuUIItem?[] _cells = new RuUIItem?[MaxCells];
    private RuBhvModelAvatarTexture? _modelAvatar;
    private RuCfgGiftBagTab? _giftSixTab, _giftOneTab;
    private int _firstChargeSixId, _firstChargeOneId;

    public RuBhvModelAvatarTexture? ModelView => _modelAvatar;

    /// <summary>The item ids of the cells the shown gift filled, in order.</summary>
    public IEnumerable<int> ShownItems => _cells.OfType<RuUIItem>().Where(c => c.Go?.ActiveSelf == true).Select(c => c.ItemId);

    protected override void OnInitialize()
    {
        Listen<RuDataPlayer.EventGiftBagChange>(_ => RefreshInfo());
        Listen<RuDataPlayer.EventGetGiftBagSuccess>(taken =>
        {
            // Only the six gift closes the panel; after the other one is taken the panel stays
            // open.
            if (taken.GiftId == _firstChargeSixId) Close();
        });
        // Without player data both ids fall back to 0. The table lookups below depend on these
        // ids, so they have to be read first.
        _firstChargeSixId = _dataPlayer?.FirstSixGiftID ?? 0;
        _firstChargeOneId = _dataPlayer?.FirstOneGiftID ?? 0;
        var table = Table<RuCfgGiftBag>();
        _giftSixTab = table?.TryGetTab(_firstChargeSixId);
        _giftOneTab = table?.TryGetTab(_firstChargeOneId);
        // A missing row is only logged. The panel still opens, and ShowGift returns early for the
        // gift that has no row.
        if (_giftSixTab is null || _giftOneTab is null) KaDebug.LogError("First charge gifts {0} and {1}: a GiftBag row is missing", _firstChargeSixId, _firstChargeOneId);
        _modelAvatar = RuBhvUIRenderTexture.AttachTo<RuBhvModelAvatarTexture>(_textureModel, RuBhvUIRenderTexture.UIRenderTexType.Model, ModelViewCamera);
        _modelAvatar?.FitFill = ShowpieceFill;
        _toggleSix?.UserData = _giftSixTab;
        _toggleOne?.UserData = _giftOneTab;
        _toggleSix?.AddListener(_ => ShowGift());
        _toggleOne?.AddListener(_ => ShowGift());
        _btnGet?.AddListener(_ => OnClickBtn());
        _btnGoCharge?.AddListener(_ => OnClickBtn());
        _btnClose?.AddListener(_ => Close());
        // The return text stays up only when the PayRebate module is open and the constant is not
        // 1. Missing player data compares as not open, so it hides the text too.
        if (_dataPlayer?.GetGameModuleState(RuGameModule.PayRebate) != RuDataPlayer.GameModuleOpenState.Open
            || RuCfgConst.GetConstValue(RuConstsType.ChargeOrReturn) == 1)
            _textChargeReturn?.SetActive(false);
        // The listeners are attached by now, so switching the toggle on draws the first gift
        // through them. A toggle that is already on would not change, hence the direct call.
        if (_toggleSix is { IsCheck: true }) ShowGift();
        else _toggleSix?.IsCheck = true;
    }

    protected override bool TakesEscape => true;

    private void Close() => UIManager.Hide(PanelType);

    /// <summary>
    /// Anything but a checked ToggleOne means the six gift, including a missing toggle. The result
    /// is null when that gift has no table row.
    /// </summary>
    private RuCfgGiftBagTab? SelectedGift => _toggleOne?.IsCheck == true ? _giftOneTab : _giftSixTab;

    private GetState SelectedState => _toggleOne?.IsCheck == true
        ? _dataPlayer?.FirstChargeOneState ?? GetState.Doing
        : _dataPlayer?.FirstChargeSixState ?? GetState.Doing;

    private void ShowGift()
    {
        if (SelectedGift is not { } gift) return;
        // The root is chosen by the gift's own type, not by the toggle that selected it.
        bool small = gift.GiftType == RuGiftBagType.FirstOneCharge;
        _oneRoot?.GameObject.SetActive(small);
        _sixRoot?.GameObject.SetActive(!small);
        var prof = _dataPlayer?.Prof ?? RuCharJob.None;
        var items = gift.ItemsFor(prof) ?? [];
        for (var i = 0; i < items.Count && i < MaxCells; i++)
        {
            // A cell is built the first time an item needs it; if its node is missing the entry
            // stays null and that item is skipped.
            if (_cells[i] is null && Node("ItemTemplate" + i) is { } node)
            {
                _cells[i] = new RuUIItem(node, true, true, true);
                _cells[i]!.RegisterClick(OnItemClick);
            }
            _cells[i]?.FillData(items[i].ItemId, items[i].Num, items[i].ItemLevel, items[i].ItemAttrLevel, false, false, false);
        }
        // Entry picks the profession's model out of the gift's list: a Mage uses index 2, so the
        // list needs at least three models. With no place for the profession or too short a list,
        // the stage is not touched.
        if (ModelPlaces.TryGetValue(prof, out var place) && gift.ModelId is { } models && place.Entry < models.Count)
            _modelAvatar?.SetChangePositionModelAvatar(models[place.Entry], place.Position, place.Rotation, place.Scale);
        RefreshInfo();
    }

    private static void OnItemClick(object widget)
    {
        // The clicked button carries its cell in UserData, which gives this static handler the
        // item to describe; any other sender is ignored.
        if (widget is not KaUIButton { UserData: RuUIItem cell }) return;
        DataManager.Operate<RuDataBag>(new RuDataBag.OpShowItemUIBag
        {
            ItemId = cell.ItemId, ShowLevel = cell.ItemLevel, ShowAttrLevel = cell.ItemAttrLevel, ShowBtns = false, IsCompare = false, IsRole = false,
        });
    }

    /// <summary>
    /// Doing shows the charge button; CanGet and Geted show the take button, enabled only for
    /// CanGet. The state text is left alone in Doing.
    /// </summary>
    private void RefreshInfo()
    {
        var state = SelectedState;
        _btnGet?.Visible = state != GetState.Doing;
        _btnGoCharge?.Visible = state == GetState.Doing;
        if (state != GetState.Doing) _lblState?.Text = RuUITools.GetLanguage(state == GetState.CanGet ? "UICharge_Get" : "UICharge_Geted");
        if (state == GetState.Geted) _btnGet?.DisableButton("You have taken this reward");
        else _btnGet?.EnableButton();
    }

    private void OnClickBtn()
    {
        // Both buttons land here and the state decides what happens. Geted matches no case, nor
        // does CanGet without a table row, so neither does anything.
        switch (SelectedState)
        {
            case GetState.Doing:
                PlatformSDK.Instance.OnEnterPayPage(PayPageReason);
                RuUITools.ShowPanel(RuUIPanelType.UIPanelCharge, null);
                break;
            case GetState.CanGet when SelectedGift is { } gift:
                // Missing bag data compares as false, so the hero is then asked to clear the bag
                // and no request is sent.
                if (_dataBag?.RestEquipBagNum(RuBagFullType.OpenGrid) > 0)
                    DataManager.Operate<RuDataPlayer>(new RuDataPlayer.OpGetGiftBag { GiftId = gift.Id });
                else RuUITools.AskToClearBag(RuUIPanelType.UIPanelFirstCharge);
                break;
        }
    }
}
