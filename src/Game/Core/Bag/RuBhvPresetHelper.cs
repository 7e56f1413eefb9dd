using System.Globalization;
using Engine.Tweening;
using Engine.Ui;
using Game.Core.Player;
using Game.Scene.Battle;

namespace Game.Core.Bag;

/// <summary>
/// The preset bar a panel carries for one game function: the current preset's name (and the fight power with it), a
/// list of the three presets that slides open up or down, and a rename button. It reads the bag module's presets,
/// asks it to switch and redraws on its events.
/// </summary>
public sealed class RuBhvPresetHelper : Script
{
    public delegate void OnPresetItemClick(int presetIndex);

    public const int OpenLimiIndex = 1;
    private const int SoundOpen = 503214, SoundChoose = 503216, SoundRename = 503220;
    private const float TweenTime = 0.4f, SnapClosedY = -200f;
    private static readonly Vector3 Item1Pos = new(0, 0, 0), Item3Pos = new(0, 88, 0);
    private static readonly Vector3 UpEndPos = new(0, 50, 0), UpStartPos = new(0, -135, 0), DownStartPos = new(0, 50, 0), DownEndPos = new(0, -135, 0);
    private static readonly Vector3 UpRotation = new(0, 0, 90), UpStartRotation = new(0, 0, 0.1f), DownStartRotation = new(0, 0, 359.9f), DownRotation = new(0, 0, 270);

    [KaWidget("Preset")] private Transform? _presetTran;
    [KaWidget("PresetBtn", Under = "Preset")] private KaUIButton? _button;
    [KaWidget("PresetItem", Under = "Preset")] private Transform? _presetItemTrans;
    [KaWidget("PanelItem", Under = "Preset")] private GameObject? _panelItemsGo;
    [KaWidget("FightPower", Under = "Preset")] private KaUILabel? _powerLabel;
    [KaWidget("Name", Under = "Preset")] private KaUILabel? _nameLabel;
    [KaWidget("Arrow", Under = "Preset")] private GameObject? _arrowGo;
    [KaWidget("BtnChange", Under = "Preset")] private KaUIButton? _btnChange;
    [KaWidget("PresetInfo", Under = "Preset")] private GameObject? _fpGo;
    [KaWidget("PresetBackdrop")] private GameObject? _backdropGo;
    [KaWidget("PresetShade")] private GameObject? _shadeGo;
    private UiPanel? _panelPreset, _panelItems;
    private readonly Transform?[] _items = new Transform?[3];
    private readonly KaUILabel?[] _labelPresetNames = new KaUILabel?[3];
    private bool _isShowFp = true, _isUp = true, _isOpen;
    private long _shownAtOpen;
    private RuDataPlayer? _dataPlayer;
    private RuDataBag? _dataBag;

    public OnPresetItemClick? PresetItemClick { get; private set; }
    public RuPresetFunction PresetFunction { get; private set; } = RuPresetFunction.Max;
    public bool IsOpen => _isOpen;

    /// <summary>The sliding list of the three presets.</summary>
    public Transform? PresetItem => _presetItemTrans;

    protected override void Awake()
    {
        _panelPreset = GameObject.GetComponent<UiPanel>();
        KaWidgetBinder.Bind(this, Transform);
        _panelItems = _panelItemsGo?.GetComponent<UiPanel>();
        // The entries are numbered; each is its own button, its name a label below it.
        for (int i = 0; i < _items.Length; i++)
        {
            int index = i;
            _items[i] = KaUIFind.Child("Item" + (i + 1).ToString(CultureInfo.InvariantCulture), _presetItemTrans);
            if (_items[i] is not { } entry) continue;
            var part = new PresetEntry();
            part.Bind(entry);
            _labelPresetNames[i] = part.Label;
            if (KaUIFind.Widget<KaUIButton>(entry.GameObject.Name, entry) is { } entryButton)
            {
                entryButton.UserData = index;
                entryButton.AddListener(_ => OnItemBtnClick(index));
            }
        }
        if (_shadeGo is { } shade) UiEventListener.Get(shade).Click = _ => Close();
        _button?.AddListener(_ => OnPresetBtnClick());
        _btnChange?.AddListener(_ => OnBtnChangePreset());
        _dataPlayer = KaGameServices.Data<RuDataPlayer>();
        _dataBag = KaGameServices.Data<RuDataBag>();
        _dataBag?.AddListener<RuDataBag.EventChangePresetNameSuccess>(OnPresetRenamed);
        _dataBag?.AddListener<RuDataBag.EventChangePresetSuccess>(OnPresetChanged);
        KaGame.Instance.UIManager?.AddEscapeFold(FoldOnEscape);
    }

    /// <summary>The open list folds on Escape, and as soon as another panel comes up, so it never stays over one.</summary>
    private bool FoldOnEscape()
    {
        if (!_isOpen || !GameObject.ActiveInHierarchy) return false;
        Close();
        return true;
    }

    protected override void Update()
    {
        if (_isOpen && KaGame.Instance.UIManager?.ShowCount != _shownAtOpen) Close();
    }

    private sealed class PresetEntry : KaUIPart
    {
        [KaWidget("Label")] private KaUILabel? _label;

        public KaUILabel? Label => _label;
    }

    /// <summary>Where the power line stands: above the selector, or on its left beside the button.</summary>
    private static readonly Vector3 PowerAbovePos = new(0, 34, 0), PowerBesidePos = new(-170, 0, 0);

    public void InitPreset(int panelDepth, Vector3 pos, RuPresetFunction presetFunc, bool isUp, bool showChange, bool showFp, OnPresetItemClick? itemClick)
    {
        _presetTran?.LocalPosition = pos;
        _panelPreset?.Depth = panelDepth;
        _panelItems?.Depth = panelDepth - 1;
        _backdropGo?.GetComponent<UiPanel>()?.Depth = panelDepth - 2;
        _presetItemTrans?.LocalPosition = isUp ? UpStartPos : DownStartPos;
        _arrowGo?.Transform.LocalEulerAngles = isUp ? UpStartRotation : DownStartRotation;
        _panelItems?.BaseClipRegion = new Vector4(0, isUp ? 90 : -90, 170, 150);
        _items[0]?.LocalPosition = isUp ? Item1Pos : Item3Pos;
        _items[2]?.LocalPosition = isUp ? Item3Pos : Item1Pos;
        _isUp = isUp;
        _btnChange?.CachedTransform.GameObject.SetActive(showChange);
        _fpGo?.SetActive(showFp);
        // A list that drops down means the selector sits under a bar: the power stands beside it, not against the bar.
        _fpGo?.Transform.LocalPosition = isUp ? PowerAbovePos : PowerBesidePos;
        _isShowFp = showFp;
        PresetFunction = presetFunc;
        PresetItemClick = itemClick;
        SetPresetInfo();
    }

    /// <summary>Redraws the names and, when shown, the fight power with the function's preset.</summary>
    public void RefreshPreset() => SetPresetInfo();

    private int CurrentIndex => _dataBag?.GetPresetIndex(PresetFunction) ?? 0;

    private void SetPresetInfo()
    {
        _nameLabel?.Text = RuUITools.GetPresetName(CurrentIndex);
        if (_isShowFp) _powerLabel?.Text = (_dataPlayer?.GetRoleFightPower(PresetFunction) ?? 0).ToString(CultureInfo.InvariantCulture);
        for (int i = 0; i < _labelPresetNames.Length; i++) _labelPresetNames[i]?.Text = RuUITools.GetPresetName(i);
    }

    private void OnPresetBtnClick()
    {
        int open = RuCfgOpenLevel.GetPresetIndexOpenlLevel(OpenLimiIndex);
        if ((_dataPlayer?.Level ?? 0) >= open) DoOpenOrClose();
        else RuUITools.ShowHintTipsByKey("UIPreset_OpenLevel", OpenLimiIndex + 1, open);
    }

    private void DoOpenOrClose()
    {
        KaGame.Instance.AudioManager?.PlayUI(SoundOpen);
        if (_isOpen) Slide(_isUp ? UpStartPos : DownStartPos, _isUp ? UpStartRotation : DownStartRotation, Ease.InQuad);
        else
        {
            // A list snapped shut hid its entries; opening shows them again.
            foreach (var item in _items) item?.GameObject.SetActive(true);
            Slide(_isUp ? UpEndPos : DownEndPos, _isUp ? UpRotation : DownRotation, Ease.OutQuad);
        }
        _isOpen = !_isOpen;
        ShowBackdrop(_isOpen);
        ShowPowerLine();
        StandOverBanners(_isOpen);
        if (_isOpen) _shownAtOpen = KaGame.Instance.UIManager?.ShowCount ?? 0;
    }

    // The open list stands over the announcement banner that passes across the window, so no entry lies under it; it
    // goes back to its place as it shuts. Lifted by the same amount as a whole, it keeps any depth its panel is moved by meanwhile.
    private const int OpenDepth = (int)KaUIPanelLayer.Announce + KaUIManager.PanelDepthStep;
    private int _lifted;

    private void StandOverBanners(bool open)
    {
        if (_panelPreset is null || open == (_lifted != 0)) return;
        int by = open ? OpenDepth - _panelPreset.Depth : -_lifted;
        _lifted = open ? by : 0;
        // The shade behind it stays where it was: lifted, it would darken the whole hub.
        foreach (var panel in (ReadOnlySpan<UiPanel?>)[_panelPreset, _panelItems])
            if (panel is not null) panel.Depth += by;
    }

    /// <summary>The backdrop covers the window wherever the bar stands in it.</summary>
    private void ShowBackdrop(bool show)
    {
        if (_backdropGo is not { } backdrop) return;
        backdrop.SetActive(show);
        if (show && backdrop.GetComponentInParent<UiRoot>() is { } root) backdrop.Transform.Position = root.Transform.Position;
    }

    private void Slide(Vector3 to, Vector3 turn, Ease ease)
    {
        if (_presetItemTrans is { } list) TweenPosition.Begin(list.GameObject, TweenTime, to).Ease = ease;
        if (_arrowGo is { } arrow) TweenRotation.Begin(arrow, TweenTime, turn).Ease = ease;
    }

    private void OnItemBtnClick(int index)
    {
        int open = RuCfgOpenLevel.GetPresetIndexOpenlLevel(index);
        if ((_dataPlayer?.Level ?? 0) < open)
        {
            RuUITools.ShowHintTipsByKey("UIPreset_OpenLevel", index + 1, open);
            Close();
            return;
        }
        if (KaGameServices.Data<RuDataBattle>()?.Battle is { IsInFightState: true })
        {
            RuUITools.ShowHintTipsByKey("InFight_NoPreset");
            Close();
            return;
        }
        KaGame.Instance.AudioManager?.PlayUI(SoundChoose);
        Close();
        if (PresetItemClick is { } click) click(index);
        else if (index != CurrentIndex)
            KaGame.Instance.DataManager?.Operate<RuDataBag>(new RuDataBag.OpChangePreset { FuncID = PresetFunction, PresetIndex = index });
    }

    private void Close()
    {
        if (_isOpen) DoOpenOrClose();
    }

    private void OnBtnChangePreset()
    {
        RuUITools.ShowPanel(RuUIPanelType.UIPanelChangePresetName, CurrentIndex);
        KaGame.Instance.AudioManager?.PlayUI(SoundRename);
    }

    private void OnPresetRenamed(RuDataBag.EventChangePresetNameSuccess _) => RefreshWhileShown();

    private void OnPresetChanged(RuDataBag.EventChangePresetSuccess change)
    {
        if (change.FuncID == PresetFunction) RefreshWhileShown();
    }

    private void RefreshWhileShown()
    {
        if (GameObject.ActiveInHierarchy && Enabled) SetPresetInfo();
    }

    protected override void OnDisable() => SnapClose();

    protected override void OnDestroy()
    {
        _dataBag?.RemoveListener<RuDataBag.EventChangePresetNameSuccess>(OnPresetRenamed);
        _dataBag?.RemoveListener<RuDataBag.EventChangePresetSuccess>(OnPresetChanged);
        KaGame.Instance.UIManager?.RemoveEscapeFold(FoldOnEscape);
        SnapClose();
    }

    private void SnapClose()
    {
        if (!_isOpen) return;
        if (_presetItemTrans is { } list)
        {
            if (list.GameObject.GetComponent<TweenPosition>() is { } slide) slide.Enabled = false;
            var at = list.LocalPosition;
            list.LocalPosition = at with { Y = SnapClosedY };
        }
        if (_arrowGo is { } arrow)
        {
            if (arrow.GetComponent<TweenRotation>() is { } turn) turn.Enabled = false;
            arrow.Transform.LocalEulerAngles = Vector3.Zero;
        }
        foreach (var item in _items) item?.GameObject.SetActive(false);
        _isOpen = false;
        ShowBackdrop(false);
        ShowPowerLine();
        StandOverBanners(false);
    }

    // A list that rises opens over the power line above the selector, which steps aside until it folds.
    private void ShowPowerLine() => _fpGo?.SetActive(_isShowFp && !(_isOpen && _isUp));
}
