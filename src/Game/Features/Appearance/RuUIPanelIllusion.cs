using Engine.Input;
using Game.Core.Bag;
using Game.Features.Magic;
using Game.Core.Player;
using Game.Core.Town;
using Game.Scene.Preview;

namespace Game.Features.Appearance;

/// <summary>
/// The hero's ride and wing illusions under the magic group frame: one kind's looks at a time under two tabs, the
/// selected look on its model with its attributes, activation with fragments, equipping, a pop-up for a gained
/// look and a drawer of all active looks' attributes. The looks' state lives in the magic module.
/// </summary>
[KaPanelPortal((int)RuUIPanelType.UIPanelIllusion, KaUIPanelLayer.Panel)]
public sealed partial class RuUIPanelIllusion(int panelType, KaUIPanelLayer layer, Transform? root) : KaUIPanel(panelType, layer, root)
{
    private const int RowsPerPage = 9;
    private const string RowTemplate = "FashionTemplate", Spacer = "NonSprite", HintLabel = "KeyHint";
    private static readonly Vector3 RideViewCamera = new(-4400f, 0f, 0f), HeroViewCamera = new(-4600f, 0f, 0f);
    private static readonly Vector3 DefaultRidePos = new(-0.6f, -1.15f, 0f);

    /// <summary>"," checks the ride tab and "." the wing tab.</summary>
    public static readonly (KeyCode Key, string Tab)[] TabKeys = [(KeyCode.Comma, "TabRide"), (KeyCode.Period, "TabWing")];

    private RuDataMagic? _dataMagic => Data<RuDataMagic>();
    private RuDataBag? _dataBag => Data<RuDataBag>();
    private RuDataPlayer? _dataPlayer => Data<RuDataPlayer>();
    [KaWidget("IllusionScroll", Template = RowTemplate)] private KaUIList<IllusionItem>? _illusions;
    [KaWidget("AttrContent")] private RuUIAttrLines? _attrTemp;
    [KaWidget("TabWing")] private KaUIToggle? _wingToggle;
    [KaWidget("TabRide")] private KaUIToggle? _rideToggle;
    [KaWidget("MarkWing")] private KaUISprite? _markWing;
    [KaWidget("MarkRide")] private KaUISprite? _markRide;
    [KaWidget("SelectedSprite")] private Transform? _seleTran;
    [KaWidget("BtnActiveTips")] private KaUISprite? _btnActiveTips;
    [KaWidget("BtnActive")] private KaUIButton? _btnActive;
    [KaWidget("BtnEquiped")] private KaUIButton? _btnEquip;
    [KaWidget("SpriteTrue")] private KaUISprite? _btnEquipSprite;
    [KaWidget("RideDesLbl")] private KaUILabel? _btnEquipDes;

    [KaWidget("RideHero")] private Transform? _rideView;
    [KaWidget("TextureHero")] private Transform? _heroView;
    private int _seleWingId, _seleRideId;
    // Set while a tab lists its looks, which selects the chosen one itself.
    private bool _listing;
    private int _lastEquipWingId = -1;
    private RuBhvUIPartnerTexture? _partnerAvatar;
    private RuBhvUIAvatarTexture? _heroAvatar;

    /// <summary>The page the list last moved to for a selection, 0 before any; for tests.</summary>
    public int ScrolledPage { get; private set; }

    public int SelectedWingId => _seleWingId;

    public int SelectedRideId => _seleRideId;

    public IReadOnlyList<IllusionItem> Items => _illusions?.Rows ?? [];

    public RuBhvUIPartnerTexture? RideView => _partnerAvatar;

    public RuBhvUIAvatarTexture? HeroView => _heroAvatar;

    protected override void OnInitialize()
    {
        _partnerAvatar = RuBhvUIRenderTexture.AttachTo<RuBhvUIPartnerTexture>(_rideView, RuBhvUIRenderTexture.UIRenderTexType.Partner, RideViewCamera);
        _heroAvatar = RuBhvUIRenderTexture.AttachTo<RuBhvUIAvatarTexture>(_heroView, RuBhvUIRenderTexture.UIRenderTexType.Role, HeroViewCamera);
        InitDrawer();
        _seleTran?.GameObject.SetActive(false);
        _wingToggle?.UserData = RuIllusionType.Wing;
        _rideToggle?.UserData = RuIllusionType.Ride;
        _wingToggle?.AddListener(w => OnToggleClicked((KaUIToggle)w));
        _rideToggle?.AddListener(w => OnToggleClicked((KaUIToggle)w));
        _btnActive?.AddListener(w => SendActiveOp((KaUIButton)w));
        _btnEquip?.AddListener(w => SendEquipOp((KaUIButton)w));
        _illusions?.OnClick(row => { if (row.Button is { } button) OnClickItem(button); });
        // The spacer after the last row keeps the list's end clear of the frame.
        _illusions?.Trailer = Spacer;
        foreach (var (key, tab) in TabKeys)
            if (Find<KaUILabel>(HintLabel, Child(tab)) is { } hint) hint.Text = RuKeyCaps.Label(key);
        Listen<RuDataMagic.EventActiveMagic>(OnActiveMagic);
        Listen<RuDataMagic.EventEquipMagic>(OnEquipMagic);
        Listen<RuDataBag.EventRefreshBag>(_ => { if (IsShown) RefreshMaterialChanged(); });
    }

    protected override void OnShow()
    {
        ShowDrawerClosed();
        _dataMagic?.RefreshClicpInfo();
        _seleWingId = FirstKey(RuIllusionType.Wing);
        _seleRideId = FirstKey(RuIllusionType.Ride);
        _wingToggle?.ResetToggle();
        _rideToggle?.ResetToggle();
        _rideToggle?.IsCheck = true;
        SetOtherToggleTips();
        _lastEquipWingId = _dataMagic?.EquipWingId ?? 0;
        _heroAvatar?.SetHeroEquipBody(RuPresetFunction.MainInterface);
    }

    protected override void OnHide()
    {
        // Others see the hero's new wing only once the server is asked to show it; a ride look needs no sync.
        if (_dataMagic is { } magic && magic.EquipWingId != _lastEquipWingId)
            DataManager.Operate<RuDataTown>(new RuDataTown.OpShowWingSync());
    }

    protected override void OnUpdate()
    {
        // The group frame above is a panel of the panel layer too: only typing stops these keys.
        if (KaStarter.TextInputHasFocus()) return;
        foreach (var (key, tab) in TabKeys)
        {
            if (!KeyDown(key)) continue;
            var toggle = tab == "TabRide" ? _rideToggle : _wingToggle;
            if (toggle is { IsCheck: false }) toggle.IsCheck = true;
            return;
        }
    }

    private int FirstKey(RuIllusionType kind) => _dataMagic?.GetIllusionKeys(kind) is { Count: > 0 } keys ? keys[0] : 0;

    private void OnToggleClicked(KaUIToggle toggle)
    {
        if (toggle.IsCheck && toggle.UserData is RuIllusionType kind) CreateRefreshItem(kind, true);
    }

    /// <summary>Follows the kind's looks, reusing the rows when there are enough, and selects the kind's selected look.</summary>
    public void CreateRefreshItem(RuIllusionType kind, bool needMove)
    {
        if (_dataMagic is null || _illusions is null) return;
        _listing = true;
        _illusions.Follow(_dataMagic.IllusionsOf(kind), FillLook);
        _listing = false;
        ShowMark(kind);
        _illusions.ScrollToStart();
        _illusions.Relayout();
        int selected = kind == RuIllusionType.Wing ? _seleWingId : _seleRideId;
        var chosen = _illusions.Shown.FirstOrDefault(row => row.IllusionId == selected);
        if (chosen?.Button is { } button)
        {
            OnClickItem(button);
            if (needMove)
            {
                ScrolledPage = chosen.Index / RowsPerPage + 1;
                _illusions.ScrollToRow(ScrolledPage - 1, true);
            }
        }
        _seleTran?.GameObject.SetActive(chosen is not null);
    }

    // A look's row filled again while shown keeps the selection on the selected look, wherever its row now is.
    private void FillLook(IllusionItem row, RuDataMagic.IllusionInfo info)
    {
        row.RefreshFashion(info, _dataBag?.GetBagItem(info.IllusionTab?.NeedMaterial?.ItemId ?? 0)?.Num ?? 0);
        bool selected = info.IllusionId == (info.IllusionTab?.IllusionType == RuIllusionType.Wing ? _seleWingId : _seleRideId);
        if (selected && !_listing && IsShown && row.Button is { } button) OnClickItem(button);
    }

    private void OnClickItem(KaUIButton button)
    {
        if (button.UserData is not int id || _dataMagic?.GetIllusionInfo(id) is not { IllusionTab: { } row } info) return;
        if (_seleTran is { } frame)
        {
            frame.SetParent(button.CachedTransform, false);
            frame.LocalPosition = Vector3.Zero;
            frame.GameObject.SetActive(true);
        }
        SetHeroAvatar(row);
        bool wing = row.IllusionType == RuIllusionType.Wing;
        _btnActiveTips?.Visible = info.CanAcitve;
        _btnActive?.Visible = !info.IsActive;
        _btnEquip?.Visible = info.IsActive;
        _btnActive?.UserData = id;
        _btnEquip?.UserData = id;
        _btnEquipSprite?.Visible = info.IsActive && id == _dataMagic.GetEquipIllusionId(row.IllusionType);
        _btnEquipDes?.Text = RuUITools.GetLanguage(wing ? "UIIllusEquipedDes" : "UIIllusRideDes");
        ShowAttrLines(_attrTemp, row);
        if (wing) _seleWingId = id;
        else _seleRideId = id;
    }

    /// <summary>A wing look on the hero, a ride look on its own view, placed by its stage's panel position.</summary>
    private void SetHeroAvatar(RuCfgIllusionTab row)
    {
        bool wing = row.IllusionType == RuIllusionType.Wing;
        _partnerAvatar?.GameObject.SetActive(!wing);
        _heroAvatar?.GameObject.SetActive(wing);
        if (wing)
        {
            _heroAvatar?.ChangeWing(row.Id);
            return;
        }
        if (_partnerAvatar is null) return;
        RuUIPanelMagicKind.PlaceModel(_partnerAvatar, row.GetUIModulePos(), DefaultRidePos);
        _partnerAvatar.SetHeroBody(RuCfgIllusion.GetIllusionModelId(row.Id, _dataPlayer?.Prof ?? RuCharJob.None), row.GetUIModuleScale());
    }

    private bool IsShown => UIManager.IsShow(PanelType);

    private static bool IsIllusion(RuMagicType type) => type is RuMagicType.IllusionMount or RuMagicType.IllusionWing;

    private void OnActiveMagic(RuDataMagic.EventActiveMagic e)
    {
        if (!IsShown || !IsIllusion(e.Type) || _dataMagic?.GetIllusionInfo(e.MagicMainId) is not { IllusionTab: { } row }) return;
        RefreshMaterialChanged();
        OpenGetFashion(row);
    }

    private void OnEquipMagic(RuDataMagic.EventEquipMagic e)
    {
        if (IsShown && IsIllusion(e.Type)) RefreshItemInfo(e.Type == RuMagicType.IllusionWing ? RuIllusionType.Wing : RuIllusionType.Ride);
    }

    // The rows follow the looks; the marks beside them are the panel's.
    private void RefreshItemInfo(RuIllusionType kind)
    {
        if (kind == RuIllusionType.Wing && _wingToggle?.IsCheck == true) ShowMark(RuIllusionType.Wing);
        else if (_rideToggle?.IsCheck == true) ShowMark(RuIllusionType.Ride);
    }

    // The rows show the fragments held, which the bag holds: marking the looks again sorts them, which fills every row again.
    private void RefreshMaterialChanged()
    {
        _dataMagic?.RefreshClicpInfo();
        ShowMark(_wingToggle?.IsCheck == true ? RuIllusionType.Wing : RuIllusionType.Ride);
        SetOtherToggleTips();
    }

    private void ShowMark(RuIllusionType kind) => (kind == RuIllusionType.Wing ? _markWing : _markRide)?.Visible = AnyCanActivate(kind);

    /// <summary>The mark of the tab that is not checked.</summary>
    private void SetOtherToggleTips()
    {
        var other = _wingToggle?.IsCheck == true ? RuIllusionType.Ride : RuIllusionType.Wing;
        ShowMark(other);
    }

    private bool AnyCanActivate(RuIllusionType kind) =>
        _dataMagic?.IllusionsOf(kind).Any(info => info.CanAcitve) == true;

    private static void PlaySound(RuUISoundType sound) => AudioManager?.PlayUI((int)sound);
}
