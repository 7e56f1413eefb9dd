/*
 * Fills and places a bar that shows the hero, up to four currencies and a back button for one
 * panel at a time. Awake binds the widgets, makes the slots and subscribes to value changes, so it
 * has to run before Init for anything to appear. Init stores the settings and calls ShowTopbar,
 * which sets depths, fits the bar to the screen, switches the background and then fills in the
 * values. Later value events and ChangeShowValueType go straight to RefreshContentValue, without
 * new depths or layout. Each refresh stores a currency type on its slot's button, and the click
 * handler reads it back from there.
 */
using System.Globalization;
using Engine.Text;
using Engine.Ui;
using Game.Core.Player;
using Game.Core.Town;
using Game.Platform;

namespace Game.Ui;

/// <summary>
/// The top bar of a full-screen panel: back button, the hero's VIP badge, name and levels, up to four currencies and
/// the backgrounds that widen on screens wider than 16:9. It draws just above its panel and closes it on back.
/// </summary>
public sealed class RuBhvBarHelper : Script
{
    public delegate void OnBtnBackClick(KaUIButton btn);

    /// <summary>
    /// Slots are looked up by a name made of "ValueBg0" and the number, which gives two digits only
    /// up to nine slots.
    /// </summary>
    public const int ValueMaxNum = 4;
    public const string PayPageReason = "货币栏";
    public const string PeakLevelKey = "UITopBar_PeakLevel";
    private const float WideAspect = 1.7777778f;
    private const int LayoutWidth = 1280;

    /// <summary>
    /// Shared by every bar, so Init copies it and no bar can alter another's defaults.
    /// </summary>
    private static readonly List<RuShowCurrencyType> DefaultShowTypes =
        [RuShowCurrencyType.Gold, RuShowCurrencyType.AuctionGold, RuShowCurrencyType.BindDiamond, RuShowCurrencyType.Diamond];

    private const string Left = "LeftContent", Right = "RightContent", Center = "CenterContent", PanelBg = "PanelBg";
    /// <summary>
    /// The binder fills the marked fields in Awake. One that stays null is skipped by the null
    /// checks, so a template lacking a widget still works without it.
    /// </summary>
    [KaWidget("LeftFrame")] private GameObject? _frameLeft;
    [KaWidget("RightFrame")] private GameObject? _frameRight;
    [KaWidget(Center)] private GameObject? _center;
    [KaWidget(Left)] private GameObject? _left;
    [KaWidget(Right)] private GameObject? _right;
    [KaWidget("GridValue", Under = Right)] private GameObject? _grid;
    [KaWidget("VipBg", Under = Left)] private KaUISprite? _iconVip;
    [KaWidget("LabelVip", Under = Left)] private KaUILabel? _labelVip;
    [KaWidget("LabelName", Under = Left)] private KaUILabel? _labelName;
    [KaWidget("LabelLevel", Under = Left)] private KaUILabel? _labelLevel;
    [KaWidget("LabelPeakLevel", Under = Left)] private KaUILabel? _labelPeakLevel;
    [KaWidget("BtnBack", Under = Left)] private KaUIButton? _btnBack;
    [KaWidget("CenterBg", Under = Center)] private KaUITexture? _centerBg;
    [KaWidget(PanelBg)] private GameObject? _panelBgGo;
    [KaWidget("Bg", Under = PanelBg)] private GameObject? _tranBg;
    [KaWidget("Bg2", Under = PanelBg)] private KaUISprite? _panelBg2;
    private UiWidget? _widgetFrameLeft, _widgetFrameRight, _widgetCenter, _widgetLeft, _widgetRight;
    private UiPanel? _panelTopbar, _panelBg;
    private UiGrid? _gridValue;
    // Made on wake, never in initialisers: a copy of the template must not share the template's slots.
    private ValueSlot[] _slots = [];
    private RuUIPanelType _panelType;
    private List<RuShowCurrencyType> _showValueTyps = new();
    /// <summary>
    /// Values below 1, for this and _bgDepth, mean the depth is worked out from the panel's own in
    /// ShowTopbar.
    /// </summary>
    private int _panelDepth = -1;
    private int _bgDepth = -1;
    /// <summary>
    /// Both the caller's wish and the result of the fit: Init sets it and AdaptBg may clear it.
    /// Once cleared it stays so through further ShowTopbar calls until the next Init.
    /// </summary>
    private bool _isShowBg = true;
    private bool _isShowSubBg = true;
    private RuDataPlayer? _dataPlayer;
    private RuDataTown? _dataTown;
    private Action<RuDataPlayer.EventSpecialValueChange>? _onValueChanged;

    /// <summary>
    /// Replaced by each Init, with null too; null makes the back button hide the panel itself.
    /// </summary>
    public OnBtnBackClick? OnBackClick { get; set; }

    public RuUIPanelType PanelType => _panelType;
    public IReadOnlyList<RuShowCurrencyType> ShowTypes => _showValueTyps;

    /// <summary>Whether the background panel shows; a wide-screen fit may have turned it off.</summary>
    public bool IsShowBg => _isShowBg;

    protected override void Awake()
    {
        // Has to come first: the GetComponent calls and the slot lookups below start from the
        // objects bound here.
        KaWidgetBinder.Bind(this, Transform);
        _panelTopbar = GameObject.GetComponent<UiPanel>();
        _widgetFrameLeft = _frameLeft?.GetComponent<UiWidget>();
        _widgetFrameRight = _frameRight?.GetComponent<UiWidget>();
        _widgetCenter = _center?.GetComponent<UiWidget>();
        _widgetLeft = _left?.GetComponent<UiWidget>();
        _widgetRight = _right?.GetComponent<UiWidget>();
        _gridValue = _grid?.GetComponent<UiGrid>();
        _slots = new ValueSlot[ValueMaxNum];
        for (var i = 0; i < ValueMaxNum; i++)
        {
            // The currency slots are numbered from 1.
            _slots[i] = new ValueSlot();
            // Index 0 looks for "ValueBg01" and index 3 for "ValueBg04". Where the child is
            // missing the slot stays unbound, and its null widgets are passed over later.
            if (KaUIFind.Child("ValueBg0" + (i + 1).ToString(CultureInfo.InvariantCulture), _right?.Transform) is { } slot) _slots[i].Bind(slot);
            _slots[i].Button?.AddListener(OnClickBtnValue);
        }
        _btnBack?.AddListener(OnClickBtnBack);
        _panelBg = _panelBgGo?.GetComponent<UiPanel>();
        var data = KaGame.Instance.DataManager;
        _dataPlayer = KaGameServices.Data<RuDataPlayer>();
        _dataTown = KaGameServices.Data<RuDataTown>();
        // Kept in a field so that OnDestroy hands Unlisten the same delegate that was registered
        // here.
        _onValueChanged = OnDataEvent;
        data?.Listen(_onValueChanged);
    }

    /// <summary>One currency: its icon, its amount and the button that tops it up.</summary>
    private sealed class ValueSlot : KaUIPart
    {
        [KaWidget("LabelValue")] public KaUILabel? Label;
        [KaWidget("IconValue")] public KaUISprite? Icon;
        [KaWidget("BtnValue")] public KaUIButton? Button;
    }

    /// <summary>A currency changed in the player, bag or family module: the amounts are shown again.</summary>
    public void OnDataEvent(RuDataPlayer.EventSpecialValueChange dataEvent) => RefreshContentValue();

    protected override void OnDestroy()
    {
        // The field is still null if Awake never got as far as subscribing, and then there is
        // nothing to remove.
        if (_onValueChanged is not null) KaGame.Instance.DataManager?.Unlisten(_onValueChanged);
    }

    /// <summary>
    /// Paired with the decrease in OnDisable, so the town data's count goes up and down once for
    /// each time the bar is enabled and disabled.
    /// </summary>
    protected override void OnEnable() => _dataTown?.AddTopbarCount();

    protected override void OnDisable() => _dataTown?.MinusTopbarCount();

    public void Init(RuUIPanelType panelType, bool isShowBg, bool isShowSubBg, OnBtnBackClick? backClick, int depth, int bgDepth) =>
        Init(panelType, DefaultShowTypes, isShowBg, isShowSubBg, backClick, depth, bgDepth);

    public void Init(RuUIPanelType panelType, List<RuShowCurrencyType> showTypes, bool isShowBg, bool isShowSubBg, OnBtnBackClick? backClick, int depth,
        int bgDepth)
    {
        _panelType = panelType;
        // A copy, so that a caller changing its list afterwards does not change which currencies
        // the next refresh shows.
        _showValueTyps = new List<RuShowCurrencyType>(showTypes);
        _isShowBg = isShowBg;
        _isShowSubBg = isShowSubBg;
        OnBackClick = backClick;
        _panelDepth = depth;
        _bgDepth = bgDepth;
        ShowTopbar();
    }

    public void ChangeShowValueType(List<RuShowCurrencyType> showTypes)
    {
        _showValueTyps = new List<RuShowCurrencyType>(showTypes);
        RefreshContentValue();
    }

    public void ShowTopbar()
    {
        var ui = KaGame.Instance.UIManager;
        // The panel must already be known to the UI manager, since its depth is the base for the
        // bar's. Without it the error is logged, Hide is called for that type and the bar is left
        // as it was.
        if (ui.GetPanel((int)_panelType) is not { } panel)
        {
            KaDebug.LogError("Nevet Get Here!!");
            ui.Hide((int)_panelType);
            return;
        }
        // With no depth given, a panel at depth 20 puts the bar at 24 and the background at 15, so
        // the panel draws between them.
        if (_panelTopbar is not null) _panelTopbar.Depth = _panelDepth >= 1 ? _panelDepth : panel.PanelDepth + 4;
        // Must run before the background is switched below, because it can clear _isShowBg.
        AdaptBg();
        if (_panelBg is not null)
        {
            _panelBg.GameObject.SetActive(_isShowBg);
            if (_isShowBg)
            {
                _panelBg.Depth = _bgDepth >= 1 ? _bgDepth : panel.PanelDepth - 5;
                _tranBg?.SetActive(_isShowSubBg);
            }
        }
        RefreshContentValue();
    }

    /// <summary>Fits the bar to the screen in UI units; the offsets assume the template's 1280 × 720 layout.</summary>
    public void AdaptBg()
    {
        // Without a screen size the whole fit is skipped, and the background flag keeps the value
        // Init gave it.
        if (RuScreenUnits.Size() is not { } size) return;
        var (w, h) = size;
        if (_centerBg is not null) _centerBg.TextureWidth = w;
        int c;
        // Strictly wider: 1280 × 720 is exactly 16:9 and takes the other branch.
        if ((float)w / h > WideAspect)
        {
            if (_panelBg2 is not null)
            {
                _panelBg2.SpriteWidth = w + 10;
                _panelBg2.SpriteHeight = h + 10;
                _panelBg2.Visible = true;
            }
            SetFramesActive(true);
            // The overhang on each side beyond the layout width, rounded up: a width of 1600 gives
            // 160 and a width of 1400 gives 60.
            var d = (int)MathF.Ceiling((w - LayoutWidth) * 0.5f);
            // The offsets span at least 140 units. With d = 60 they are -80 and 60; with d = 160
            // they are 0 and 160. The right frame mirrors this.
            SetOffsets(_widgetFrameLeft, left: Math.Min(d - 140, 0), right: d);
            SetOffsets(_widgetFrameRight, left: -d, right: Math.Max(140 - d, 0));
            c = -62;
        }
        else
        {
            if (_panelBg2 is not null) _panelBg2.Visible = false;
            SetFramesActive(false);
            // Depends on the height: 720 gives -59 and 900 gives -239. The check at the end
            // against -189 therefore passes up to a height of 850, while the wide branch's -62
            // passes at any height.
            c = 661 - h;
        }
        if (_widgetCenter is not null) _widgetCenter.BottomAnchor.Absolute = c;
        if (_widgetLeft is not null) _widgetLeft.LeftAnchor.Absolute = 117 - w;
        if (_widgetRight is not null) _widgetRight.LeftAnchor.Absolute = w - 272;
        // The new offsets are applied here, once all three are set.
        _widgetCenter?.UpdateAnchors();
        _widgetLeft?.UpdateAnchors();
        _widgetRight?.UpdateAnchors();
        // On such screens a bar without its sub-background shows no background at all.
        if (c >= -189 && !_isShowSubBg) _isShowBg = false;
    }

    private void SetFramesActive(bool active)
    {
        _widgetFrameLeft?.GameObject.SetActive(active);
        _widgetFrameRight?.GameObject.SetActive(active);
    }

    private static void SetOffsets(UiWidget? frame, int left, int right)
    {
        if (frame is null) return;
        frame.LeftAnchor.Absolute = left;
        frame.RightAnchor.Absolute = right;
        frame.UpdateAnchors();
    }

    public void RefreshContentValue()
    {
        RefreshHero();
        for (var i = 0; i < _slots.Length; i++)
        {
            // Slots past the end of the list count as None and are hidden, and types beyond the
            // last slot are ignored. With two types, slots 0 and 1 are filled and 2 and 3 hidden.
            var type = i < _showValueTyps.Count ? _showValueTyps[i] : RuShowCurrencyType.None;
            var slot = _slots[i];
            slot.Visible = type != RuShowCurrencyType.None;
            if (type == RuShowCurrencyType.None) continue;
            if (slot.Icon is { } icon)
            {
                icon.SetSprite(RuUITools.CurrencySpriteName(type));
                icon.MakePixelPerfect();
            }
            if (slot.Label is { } label) label.Text = RuUITools.GetCurrencyNum(type).ToString(CultureInfo.InvariantCulture);
            // OnClickBtnValue takes the currency from here, so the button follows whatever type
            // its slot shows now.
            if (slot.Button is { } btn) btn.UserData = type;
        }
        // After the loop, so the grid lays out the slots with their final visibility.
        _gridValue?.Reposition();
    }

    private void RefreshHero()
    {
        var player = _dataPlayer;
        if (_iconVip is not null)
        {
            // Without player data the comparison is false, so the badge is hidden.
            var vipOpen = player?.GetGameModuleState(RuGameModule.VIP) == RuDataPlayer.GameModuleOpenState.Open;
            _iconVip.Visible = vipOpen;
            if (vipOpen && player is not null)
            {
                // Level 0 gets the first sprite and an empty label; level 3 gets the second sprite
                // and "3".
                _iconVip.SetSprite(player.VipLevel < 1 ? "zui_touxiang_VIP01" : "zui_touxiang_VIP02");
                if (_labelVip is not null) _labelVip.Text = player.VipLevel < 1 ? "" : player.VipLevel.ToString(CultureInfo.InvariantCulture);
            }
        }
        // Without player data the name and level labels keep their present text.
        if (player is null) return;
        if (_labelLevel is not null) _labelLevel.Text = "LV." + player.Level.ToString(CultureInfo.InvariantCulture);
        if (_labelPeakLevel is not null)
        {
            _labelPeakLevel.Visible = player.PeakLevel > 0;
            _labelPeakLevel.Text = RuUITools.GetLanguage(PeakLevelKey, player.PeakLevel);
        }
        // Escaped so that characters in a player's name are shown as typed and not read as label
        // markup.
        if (_labelName is not null) _labelName.Text = Markup.Escape(player.Name);
    }

    public void OnClickBtnValue(object obj)
    {
        // Ignores a click from anything but a button that a refresh has given a currency type. A
        // type with no case below does nothing.
        if (obj is not KaUIButton { UserData: RuShowCurrencyType type }) return;
        switch (type)
        {
            case RuShowCurrencyType.Gold:
                RuUITools.ShowPanel(RuUIPanelType.UIPanelGoldExchange, null);
                break;
            case RuShowCurrencyType.AuctionGold:
                RuUITools.ShowPanel(RuUIPanelType.UIPanelGoldExchange, 0);
                break;
            case RuShowCurrencyType.Diamond:
                RuUITools.ShowPanel(RuUIPanelType.UIPanelCharge, null);
                PlatformSDK.Instance.OnEnterPayPage(PayPageReason);
                break;
            case RuShowCurrencyType.BindDiamond:
                PlatformSDK.Instance.OnEnterPayPage(PayPageReason);
                RuUITools.ShowPanel(RuUIPanelType.UIPanelCharge, null);
                break;
            case RuShowCurrencyType.BattleTicket or RuShowCurrencyType.FamilyGold or RuShowCurrencyType.WarGold or RuShowCurrencyType.SecretGold
                or RuShowCurrencyType.HeroSoulGold:
                RuUITools.ShowPanel(RuUIPanelType.UIPanelItemGetWay, RuUITools.GetCurrencyId(type));
                break;
            case RuShowCurrencyType.RareStone:
                ShowStoneTips("UISingleMJ_Tips3");
                break;
            case RuShowCurrencyType.EpicStone:
                ShowStoneTips("UISingleMJ_Tips4");
                break;
            case RuShowCurrencyType.LegendStone:
                ShowStoneTips("UISingleMJ_Tips5");
                break;
        }
    }

    private static void ShowStoneTips(string key) => RuUITools.ShowOneBtnAskTips(null, RuUITools.GetLanguage("UI_OK"), RuUITools.GetLanguage(key));

    /// <summary>Sets a panel's Escape keycap beside the back button, the button Escape presses.</summary>
    public void CarryBackKey(Transform? keycap)
    {
        if (keycap is null || _btnBack?.CachedTransform is not { } back) return;
        // The keycap keeps its local values under the new parent, and the next line then places it
        // relative to the button.
        keycap.SetParent(back, false);
        keycap.LocalPosition = BackKeyPlace;
        // Out and in again, so its widgets draw in the bar's panel.
        keycap.GameObject.SetActive(false);
        keycap.GameObject.SetActive(true);
    }

    // On the button's left, on the bar's side piece: the name and level stand on its right.
    private static readonly Vector3 BackKeyPlace = new(-60f, 0f, 0f);

    public void OnClickBtnBack(object obj)
    {
        // A handler replaces the default: the bar does not hide the panel then, so closing it is
        // up to the handler. The sound below plays either way.
        if (OnBackClick is { } back && obj is KaUIButton button) back(button);
        else KaGame.Instance.UIManager.Hide((int)_panelType);
        KaGame.Instance.AudioManager?.PlayUI((int)RuUISoundType.FunctionBack);
    }
}
