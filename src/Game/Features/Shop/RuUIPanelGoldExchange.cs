using System.Globalization;
using Engine.Input;
using Engine.Rendering;
using Engine.Tweening;
using Engine.Ui;
using Game.Core.Player;

namespace Game.Features.Shop;

/// <summary>
/// Turns diamonds into coins: the gold mode buys auction gold with diamonds, the silver mode buys the everyday coin
/// with diamonds, bound diamonds or auction gold. The count is kept under the coin ceiling while typed, checked
/// against the holdings on confirming, and the gained coins fly to their place when the server agrees.
/// </summary>
[KaPanelPortal((int)RuUIPanelType.UIPanelGoldExchange, KaUIPanelLayer.Panel)]
public sealed class RuUIPanelGoldExchange(int panelType, KaUIPanelLayer layer, Transform? root) : KaUIPanel(panelType, layer, root)
{
    public const string PayPageReason = "金币兑换";
    public const long Ceiling = 1_000_000_000;
    public const float FlightSeconds = 0.5f;
    public static readonly Vector3 RewardStart = new(-78, -34, 0);
    // A deep red, readable on the input field's grey.
    private static readonly Color ShortColor = new(160 / 255f, 16 / 255f, 16 / 255f, 1);
    private static readonly Color NormalColor = new(28 / 255f, 40 / 255f, 50 / 255f, 1);

    [KaWidget("LabelTitle")] private KaUILabel? _labelTitle;
    [KaWidget("Dim")] private GameObject? _dim;
    [KaWidget("CheckDm")] private KaUIToggle? _toggleDM;
    [KaWidget("CheckDmB")] private KaUIToggle? _toggleDMB;
    [KaWidget("CheckGold")] private KaUIToggle? _toggleGold;
    [KaWidget("LabelSrc")] private KaUILabel? _labelSrc;
    [KaWidget("SrcIcon")] private KaUISprite? _iconSrc;
    [KaWidget("LabelSrcNum")] private KaUILabel? _labelSrcNum;
    [KaWidget("InputPlace")] private KaUIInput? _inputSrc;
    [KaWidget("LabelDec")] private KaUILabel? _labelDec;
    [KaWidget("DecIcon")] private KaUISprite? _iconDec;
    [KaWidget("LabelDecNum")] private KaUILabel? _labelDecNum;
    [KaWidget("LabelRateNum")] private KaUILabel? _labelRate;
    [KaWidget("RewardContent")] private GameObject? _goReward;
    [KaWidget("RewardIcon")] private KaUISprite? _iconReward;
    [KaWidget("LabelReward")] private KaUILabel? _labelReward;
    [KaWidget("GoldPos")] private Transform? _goldPos;
    [KaWidget("SilverPos")] private Transform? _silverPos;
    [KaWidget("BtnOK")] private KaUIButton? _btnOk;
    [KaWidget("BtnClose")] private KaUIButton? _btnClose;
    [KaWidget("Background")] private Transform? _background;
    private KaUIPopupPlace? _place;
    private RuDataPlayer? _dataPlayer => Data<RuDataPlayer>();
    private RuBhvUIMask? _uiMask;
    private int _exType = GoldExchangeKind.SilverMode;
    private int _srcType;
    private int _srcNum = 1;
    private bool _reading;

    public int Count => _srcNum;
    public int Source => _srcType;
    public bool Flying => _goReward?.ActiveSelf == true;
    public bool Masked => _uiMask?.IsShow == true;
    private GoldExchangeKind Kind => GoldExchangeKind.Of(_exType, _srcType);

    protected override void OnInitialize()
    {
        _uiMask = RuUITools.AddUIMask(CachedTransform, PanelDepth + 5);
        // A dialog of the top bar's coins: it drops under the coin pressed.
        if (CachedTransform is { } root) _place = new KaUIPopupPlace(root, KaUIPopupPlace.Side.Below);
        foreach (var (toggle, source) in new[] { (_toggleDM, GoldExchangeKind.Diamonds), (_toggleDMB, GoldExchangeKind.BoundDiamonds), (_toggleGold, GoldExchangeKind.AuctionGold) })
            toggle?.AddListener(_ => { if (toggle.IsCheck) ChooseSource(source); });
        _inputSrc?.OnValueChage(ReadInput);
        _btnOk?.AddListener(_ => Confirm());
        _inputSrc?.SubmitsWith(_btnOk);
        _btnClose?.AddListener(_ => Close());
        // A press beside the dialog closes it, as its close button does.
        if (_dim is not null) UiEventListener.Get(_dim).Click = _ => Close();
        Listen<RuDataPlayer.EventGoldExchangeSuccess>(OnExchanged);
    }

    protected override void OnShow()
    {
        _exType = ShowCmd is int mode ? mode : GoldExchangeKind.SilverMode;
        var gold = _exType == GoldExchangeKind.GoldMode;
        _srcType = gold ? GoldExchangeKind.Diamonds : GoldExchangeKind.BoundDiamonds;
        _srcNum = 1;
        _labelTitle?.Text = RuUITools.GetLanguage(gold ? "UIExchange_ExchangeGold" : "UIExchange_ExchangeSilver");
        _toggleDMB?.Visible = !gold;
        _toggleGold?.Visible = !gold;
        _goReward?.SetActive(false);
        _place?.Place(_background);
        var toggle = gold ? _toggleDM : _toggleDMB;
        if (toggle?.IsCheck == true) DrawContent();
        else if (toggle is not null) toggle.IsCheck = true;
        else DrawContent();
        // The count is what the dialog asks for: typed at once, and Enter exchanges.
        _inputSrc?.SetFocus();
    }

    protected override void OnUpdate()
    {
        if (!KaStarter.TextInputHasFocus() && KeyUp(KeyCode.Return)) Confirm();
    }

    // A reward in flight holds the keys until it lands.
    protected override bool TakesEscape => !Flying;

    private void Close() => UIManager.Hide(PanelType);

    private void ChooseSource(int source)
    {
        _srcType = source;
        DrawContent();
        ReadInput();
    }

    private long Holding(RuShowCurrencyType type) => type switch
    {
        RuShowCurrencyType.Gold => _dataPlayer?.Gold ?? 0,
        RuShowCurrencyType.AuctionGold => _dataPlayer?.AcutionGold ?? 0,
        RuShowCurrencyType.Diamond => _dataPlayer?.Diamond ?? 0,
        RuShowCurrencyType.BindDiamond => _dataPlayer?.BindDiamond ?? 0,
        _ => RuUITools.GetCurrencyNum(type),
    };

    /// <summary>The rate of the current exchange; a constant of 0 or below cannot price it and is logged by id.</summary>
    private int Rate(out bool usable)
    {
        var rate = RuCfgConst.GetConstValue(Kind.Rate);
        usable = rate > 0;
        if (!usable) KaDebug.LogError("Exchange rate constant {0} is {1}; the exchange is refused", (int)Kind.Rate, rate);
        return rate;
    }

    private void DrawContent()
    {
        var kind = Kind;
        _labelSrc?.Text = RuUITools.GetLanguage(kind.SourceText);
        var held = Holding(kind.Paid);
        _iconSrc?.SetSprite(RuUITools.CurrencySpriteName(kind.Paid));
        _labelSrcNum?.Text = held.ToString(CultureInfo.InvariantCulture);
        _inputSrc?.TextColor = held < _srcNum ? ShortColor : NormalColor;
        _inputSrc?.Text = _srcNum.ToString(CultureInfo.InvariantCulture);
        var rate = RuCfgConst.GetConstValue(kind.Rate);
        _labelRate?.Text = RuUITools.GetLanguage(kind.RateText);
        _labelDec?.Text = RuUITools.GetLanguage(kind.ResultText);
        _iconDec?.SetSprite(RuUITools.CurrencySpriteName(kind.Result));
        _labelDecNum?.Text = unchecked(rate * _srcNum).ToString(CultureInfo.InvariantCulture);
    }

    // Writing the bounded count back changes the text again; that change is not read a second time.
    private void ReadInput()
    {
        if (_reading || _inputSrc is not { } input) return;
        _reading = true;
        try
        {
            if (input.Text.Length == 0)
            {
                _labelDecNum?.Text = "0";
                return;
            }
            if (!int.TryParse(input.Text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var typed))
            {
                _srcNum = 1;
                DrawContent();
                return;
            }
            _srcNum = Math.Clamp(typed, 1, Math.Max(1, Cap()));
            DrawContent();
        }
        finally
        {
            _reading = false;
        }
    }

    /// <summary>The most that can be paid before the result coins would pass the ceiling.</summary>
    private int Cap()
    {
        var rate = RuCfgConst.GetConstValue(Kind.Rate);
        if (rate <= 0) return 1;
        var x = 1f / rate;
        var cap = MathF.Floor(x * Ceiling - x * Holding(Kind.Result));
        return cap >= int.MaxValue ? int.MaxValue : Math.Max(1, (int)cap);
    }

    // A reward in flight holds the confirmation too, however it is asked: Enter in the count field submits past the mask.
    private void Confirm()
    {
        if (Flying || _inputSrc is not { } input) return;
        if (input.Text.Length == 0)
        {
            RuUITools.ShowHintTipsByKey("UIInput_NumCannotNull");
            return;
        }
        if (!int.TryParse(input.Text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var typed)) return;
        _srcNum = typed;
        var kind = Kind;
        if (Holding(kind.Paid) < _srcNum)
        {
            if (kind.Source == GoldExchangeKind.Diamonds) ShopCharge.AskToCharge(PayPageReason, RuUIPanelType.UIPanelGoldExchange);
            else RuUITools.ShowHintTipsByKey(kind.ShortHint);
            return;
        }
        var rate = Rate(out var usable);
        if (!usable)
        {
            RuUITools.ShowHintTipsByKey("UIExchange_Unavailable");
            return;
        }
        if (Holding(kind.Result) + (long)unchecked(rate * _srcNum) >= Ceiling)
        {
            RuUITools.ShowHintTipsByKey(_exType == GoldExchangeKind.GoldMode ? "UIExchange_GoldBeyond" : "UIExchange_SilverBeyond");
            return;
        }
        DataManager.Operate<RuDataPlayer>(new RuDataPlayer.OpGoldExchange { ExType = kind.RequestCode, SrcNum = _srcNum });
    }

    private void OnExchanged(RuDataPlayer.EventGoldExchangeSuccess success)
    {
        if (!IsShow || _goReward is not { } reward) return;
        _iconReward?.SetSprite(RuUITools.CurrencySpriteName(success.MoneyType));
        _labelReward?.Text = success.MoneyNum.ToString(CultureInfo.InvariantCulture);
        _uiMask?.ShowMask();
        reward.Transform.LocalPosition = RewardStart;
        reward.SetActive(true);
        var target = (_exType == GoldExchangeKind.GoldMode ? _goldPos : _silverPos)?.LocalPosition ?? RewardStart;
        var flight = TweenPosition.Begin(reward, FlightSeconds, target);
        flight.From = RewardStart;
        flight.Ease = Ease.InQuad;
        flight.OnFinished.Add(Landed);
    }

    private void Landed()
    {
        _goReward?.SetActive(false);
        DrawContent();
        _uiMask?.HideMask();
    }
}
