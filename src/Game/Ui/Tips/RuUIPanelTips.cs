using Game.Core.Bag;
using Engine.Rendering;
using Engine.Tweening;
using Engine.Ui;

namespace Game.Ui.Tips;

/// <summary>
/// The resident panel of every transient message: toasts, the question dialog, the player menu, the fight-power
/// counter, the roll banner, team questions, the connecting notice and the family search popup; it also owns the
/// templates other panels copy. Reached through the toolbox, which checks that it is loaded.
/// </summary>
[KaPanelPortal((int)RuUIPanelType.UIPanelTips, KaUIPanelLayer.UserDialog)]
public sealed partial class RuUIPanelTips(int panelType, KaUIPanelLayer layer, Transform? root) : KaUIPanel(panelType, layer, root)
{
    public delegate void OnBtnClick();

    public enum RollTipType
    {
        Achievement = 0,
        Skill = 1,
    }

    public const int RightAxisStartPosX = -150;
    public const int RollWidthMin = 14;
    public const int RollWidthMax = 340;
    public const float RollExistTime = 3.0f;
    public const float TimeMax = 1.8f;
    public const float TimeHide = 2.0f;

    public const int SoundAsk = 503214;
    public const int SoundLeft = 503208;
    public const int SoundRight = 503211;
    public const int SoundAchievement = 503218;
    public const int SoundSkill = 503327;

    /// <summary>A toast rises and fades over this time, then goes.</summary>
    public const float ToastSeconds = 2.0f;

    /// <summary>The next toast starts once the one before has shown this long.</summary>
    public const float ToastStartGap = 0.5f;

    public const float ToastStartY = 70f, ToastEndY = 500f;
    public const float ToastEndAlpha = 0.2f;

    /// <summary>
    /// Toasts pass over every panel, whatever is open: they never stop over what they cross, so they hide it only for
    /// a moment, fading as they go. Their asset declares them a passing layer to the layout check.
    /// </summary>
    public const int ToastDepth = (int)KaUIPanelLayer.Max;

    /// <summary>The widest a toast's text runs before it wraps, so a long one stays inside the window.</summary>
    private const int ToastMaxTextWidth = 900;
    private const int ToastPlatePadding = 20;
    private const int MaxSameToasts = 6;

    /// <summary>Toasts waiting or showing at once; each is an object of its own, and a flood of texts must not grow them.</summary>
    public const int MaxQueuedToasts = 30;
    private const float RollTweenSeconds = 0.6f;

    /// <summary>One toast.</summary>
    private sealed class Element(GameObject copy, string tips)
    {
        public GameObject Copy { get; } = copy;
        public string Tips { get; } = tips;
        public bool StartTimer;
        public float Timer;
    }

    private readonly List<Element> _hintTips = new();
    private bool _toastFloodLogged;
    [KaWidget("UIHintTip")] private GameObject? _hintTemplate;

    private OnBtnClick? _onLeftBtnClick;
    private OnBtnClick? _onCenterBtnClick;
    private OnBtnClick? _onRightBtnClick;
    private const string Ask = "UIAskTips", FightPower = "UIFightPower", Roll = "UIRollTips";
    [KaWidget(Ask)] private Transform? _trsAsk;
    [KaWidget("ButtonLeft", Under = Ask)] private KaUIButton? _btnLeft;
    [KaWidget("ButtonCenter", Under = Ask)] private KaUIButton? _btnCenter;
    [KaWidget("ButtonRight", Under = Ask)] private KaUIButton? _btnRight;
    [KaWidget("AskInfo", Under = Ask)] private KaUILabel? _labelAskInfo;
    [KaWidget("Bg", Under = Ask)] private Transform? _askFrame;
    private KaUIPopupPlace? _askPlace;
    [KaWidget("ButtonLeftLabel", Under = Ask)] private KaUILabel? _labelLeftBtn;
    [KaWidget("ButtonCenterLabel", Under = Ask)] private KaUILabel? _labelCenterBtn;
    [KaWidget("ButtonRightLabel", Under = Ask)] private KaUILabel? _labelRightBtn;
    [KaWidget("ButtonLeftBg", Under = Ask)] private KaUISprite? _spriteLeftBtn;
    [KaWidget("ButtonCenterBg", Under = Ask)] private KaUISprite? _spriteCenterBtn;
    [KaWidget("ButtonRightBg", Under = Ask)] private KaUISprite? _spriteRightBtn;

    public static readonly Vector3 FightPowerDelta = new(0, 20, 0);
    [KaWidget(FightPower)] private Transform? _fightPowerGo;
    [KaWidget("LabelPower", Under = FightPower)] private KaUILabel? _labelFightPower;
    [KaWidget("Change", Under = FightPower)] private KaUISprite? _fightDir;
    [KaWidget("UIFightPower_effect_UP", Under = FightPower)] private GameObject? _fpUpGo;
    [KaWidget("UIFightPower_effect_Down", Under = FightPower)] private GameObject? _fpDownGo;
    private Vector3 _fightPowerDelta = Vector3.Zero;
    private float _maxTimer;
    private bool _isStoring;
    private int _fpOldStore, _fpNewStore;

    public static readonly Vector3 RightAxisStartPos = new(RightAxisStartPosX, 4, 0);
    public static readonly Vector3 RightAxisEndPos = new(176, 4, 0);
    private float _rollTimer;
    private bool _isRolling;
    [KaWidget(Roll)] private Transform? _tranPanelRoll;
    [KaWidget("PanelRoll", Under = Roll)] private GameObject? _panelRollGo;
    private UiPanel? _panelRoll;
    [KaWidget("RightAxis", Under = Roll)] private Transform? _goRightAxis;
    [KaWidget("LabelTitle", Under = Roll)] private KaUILabel? _labelRollTitle;
    [KaWidget("LabelAchi", Under = Roll)] private KaUILabel? _labelRollAchi;
    [KaWidget("LabelSkill", Under = Roll)] private KaUILabel? _labelRollSkill;
    [KaWidget("IconAchi", Under = Roll)] private KaUISprite? _iconAchi;
    [KaWidget("IconSkill", Under = Roll)] private KaUISprite? _iconSkill;
    [KaWidget("Achievement", Under = Roll)] private GameObject? _goAchievement;
    [KaWidget("Skill", Under = Roll)] private GameObject? _goSkill;

    private const string Connecting = "UITipsConnecting";
    [KaWidget(Connecting)] private Transform? _tipsConnecting;
    [KaWidget("Label", Under = Connecting)] private KaUILabel? _labelConnection;
    private RuBhvUIMask? _netConnectMask;

    [KaWidget("UIPanelTopBar")] private GameObject? _topBarTemplate;
    [KaWidget("UIPreset")] private GameObject? _presetTemplate;
    [KaWidget("UIMask")] private GameObject? _uiMaskTemplate;
    private readonly GameObject?[] _purpleEffects = new GameObject?[3];
    private readonly GameObject?[] _orangeEffects = new GameObject?[3];

    /// <summary>The fight-power display is up.</summary>
    public bool IsFightPowerShown => _fightPowerGo is { } go && go.GameObject.ActiveSelf;

    /// <summary>The value the fight-power label shows now.</summary>
    public string FightPowerText => _labelFightPower?.Text ?? "";

    public string FightPowerSprite => _fightDir?.GetSpriteName() ?? "";

    public bool IsAskShown => _trsAsk is { } ask && ask.GameObject.ActiveSelf;

    public override bool HoldsDialog => IsAskShown;

    // The question, the searched family and the player menu stand over whatever window asked for them: Escape closes
    // the topmost of them as its own way out does (a question's is its Cancel, or its one button), and never the window.
    protected override bool TakesEscape => IsAskShown || SearchFamilyPanel is { IsShown: true } || IsViewPlayerShown;

    protected override void OnEscape()
    {
        if (IsAskShown)
        {
            bool twoButtons = _btnLeft is { Visible: true };
            OnAskClick(twoButtons ? _onLeftBtnClick : _onCenterBtnClick, SoundLeft);
        }
        else if (SearchFamilyPanel is { IsShown: true }) OnHideSearchPanel(null);
        else HideMenu();
    }

    public bool IsRollShown => _tranPanelRoll is { } roll && roll.GameObject.ActiveSelf;

    /// <summary>The texts of the toasts queued now, oldest first, and whether each has started.</summary>
    public IReadOnlyList<(string Tips, bool Started)> Toasts => _hintTips.ConvertAll(e => (e.Tips, e.StartTimer));

    protected override void OnInitialize()
    {
        _hintTemplate?.SetActive(false);
        // The toasts are where a disabled button says why it does not act.
        RuDisabledPress.Listen(GameObjectWorld);
        InitAsk();
        InitViewPlayer();
        InitFightPower();
        InitRoll();
        _teamTemplate?.SetActive(false);
        _tipsConnecting?.GameObject.SetActive(false);
        Ready<RuBhvBarHelper>(_topBarTemplate);
        Ready<RuBhvPresetHelper>(_presetTemplate);
        Ready<RuBhvUIMask>(_uiMaskTemplate);
        string[] grades = ["S", "A", "B"];
        for (var i = 0; i < grades.Length; i++)
        {
            _purpleEffects[i] = Find("UIEffectPurple_" + grades[i])?.GameObject;
            _orangeEffects[i] = Find("UIEffectOrange_" + grades[i])?.GameObject;
        }
    }

    // The effects are named by grade.
    private Transform? Find(string name)
    {
        var found = KaTools.FindChild(name, CachedTransform, false);
        if (found is null) KaDebug.LogWarning("Failed to find widget {0}", name);
        return found;
    }

    // The templates are plain nodes of the asset; the behaviour they carry is the game's, added here once.
    private static void Ready<T>(GameObject? template) where T : Component, new()
    {
        if (template is null) return;
        template.SetActive(false);
        if (template.GetComponent<T>() is null) template.AddComponent<T>();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        RuDisabledPress.Stop(GameObjectWorld);
    }

    protected override void OnUpdate()
    {
        if (CachedTransform is null) return;
        var dt = GameObjectWorld.Clock.DeltaTime;
        // Toasts keep the real clock their tweens keep, so a game held still (a guide waiting) still shows each in turn.
        UpdateToasts(GameObjectWorld.Clock.UnscaledDeltaTime);
        if (IsFightPowerShown) UpdateFightPower(dt);
        UpdateTeamTips(dt);
        UpdateRoll(dt);
    }

    private World GameObjectWorld => CachedTransform.GameObject.World;

    private static void PlayUI(int soundId) => AudioManager?.PlayUI(soundId);

    // Toasts

    public void ShowHintTips(string tips)
    {
        if (CachedTransform is null || _hintTemplate is null) return;
        UIManager.NoteTip(tips);
        var same = 0;
        foreach (var element in _hintTips)
            if (string.Equals(element.Tips, tips, StringComparison.Ordinal)) same++;
        if (same >= MaxSameToasts) return;
        if (_hintTips.Count >= MaxQueuedToasts)
        {
            if (!_toastFloodLogged) KaDebug.LogWarning("{0} toasts are waiting; \"{1}\" and later ones are dropped until they have shown.", _hintTips.Count, KaDebug.Excerpt(tips));
            _toastFloodLogged = true;
            return;
        }
        _toastFloodLogged = false;
        var copy = EngineObject.Instantiate(_hintTemplate, CachedTransform);
        copy.SetActive(false);
        if (KaUIFind.Widget<KaUILabel>("Label", copy.Transform) is { } label) FitToast(label, KaUIFind.Node("Bg", copy.Transform)?.GetComponent<Engine.Ui.UiSprite>(), tips);
        _hintTips.Add(new Element(copy, tips));
    }

    // A text too long for one line of the window wraps into lines at the toast's full size; its plate grows with it.
    private static void FitToast(KaUILabel label, Engine.Ui.UiSprite? plate, string tips)
    {
        label.OverflowMethod = Engine.Ui.UiLabelOverflow.ResizeFreely;
        label.Text = "[1c2832]" + tips + "[-]";
        if (label.TextWidth > ToastMaxTextWidth)
        {
            label.OverflowMethod = Engine.Ui.UiLabelOverflow.ResizeHeight;
            label.WidgetWidth = ToastMaxTextWidth;
        }
        else label.WidgetWidth = (int)MathF.Ceiling(label.TextWidth);
        if (plate is null) return;
        plate.Width = Math.Max(plate.Width, label.WidgetWidth + ToastPlatePadding);
        plate.Height = Math.Max(plate.Height, (int)MathF.Ceiling(label.TextHeight) + ToastPlatePadding / 2);
    }

    /// <summary>
    /// Where a toast starts rising: above a question that is up, so it never runs through the question's words and
    /// buttons, else at its own height.
    /// </summary>
    private float ToastStart(Transform toast)
    {
        if (!IsAskShown || CachedTransform is not { } root || _askFrame is not { } frame || UiBounds.Relative(root, frame) is not { } question) return ToastStartY;
        float halfToast = UiBounds.RelativeToSelf(toast, includeInactive: true).Height * 0.5f;
        return MathF.Max(ToastStartY, question.YMax + halfToast + ToastQuestionGap);
    }

    private const float ToastQuestionGap = 6f;

    // The first toast starts at once, each later one once the toast before it has shown for more than the gap.
    private void UpdateToasts(float dt)
    {
        var previous = ToastSeconds;
        foreach (var element in _hintTips)
        {
            if (previous > ToastStartGap && !element.StartTimer) StartToast(element);
            if (!element.StartTimer) continue;
            previous = element.Timer;
            element.Timer += dt;
        }
        for (var i = _hintTips.Count - 1; i >= 0; i--)
        {
            if (_hintTips[i].Timer <= ToastSeconds) continue;
            EngineObject.Destroy(_hintTips[i].Copy);
            _hintTips.RemoveAt(i);
        }
    }

    private void StartToast(Element element)
    {
        element.StartTimer = true;
        element.Copy.SetActive(true);
        if (element.Copy.GetComponent<UiPanel>() is { } layer) layer.Depth = ToastDepth;
        var move = TweenPosition.Begin(element.Copy, ToastSeconds, new Vector3(0, ToastEndY, 0));
        move.From = new Vector3(0, ToastStart(element.Copy.Transform), 0);
        move.Sample(0f);
        var fade = TweenAlpha.Begin(element.Copy, ToastSeconds, ToastEndAlpha);
        fade.From = 1f;
        fade.Sample(0f);
    }

    // Question dialog

    private void InitAsk()
    {
        if (_trsAsk is not { } ask) return;
        _btnLeft?.AddListener(_ => OnAskClick(_onLeftBtnClick, SoundLeft));
        _btnCenter?.AddListener(_ => OnAskClick(_onCenterBtnClick, SoundLeft));
        _btnRight?.AddListener(_ => OnAskClick(_onRightBtnClick, SoundRight));
        ask.GameObject.SetActive(false);
    }

    /// <summary>The colour is not applied: the question always shows in the dialog's own colour.</summary>
    public void ShowDefaultAskTips(OnBtnClick? onOKBtnClick, OnBtnClick? onCancleBtnClick, string tipsInfo, Color textColor) =>
        ShowTwoBtnAskTips(onCancleBtnClick, onOKBtnClick, RuUITools.GetLanguage("UI_Cancel"), RuUITools.GetLanguage("UI_OK"), tipsInfo, textColor);

    public void ShowTwoBtnAskTips(OnBtnClick? onLeftBtnClick, OnBtnClick? onRightBtnClick, string leftBtnTitle, string rightBtnTitle, string tipsInfo,
        Color textColor)
    {
        _onLeftBtnClick = onLeftBtnClick;
        _onRightBtnClick = onRightBtnClick;
        SetButtons(twoButtons: true);
        if (_labelLeftBtn is not null) _labelLeftBtn.Text = leftBtnTitle;
        if (_labelRightBtn is not null) _labelRightBtn.Text = rightBtnTitle;
        _spriteLeftBtn?.SetSprite("ui_anniu01");
        _spriteRightBtn?.SetSprite("ui_anniu03");
        ShowAsk(tipsInfo);
        PlayUI(SoundAsk);
    }

    /// <summary>The stored left and right callbacks stay behind their hidden buttons.</summary>
    public void ShowOneBtnAskTips(OnBtnClick? onCenterBtnClick, string btnTitle, string tipsInfo, Color textColor)
    {
        _onCenterBtnClick = onCenterBtnClick;
        SetButtons(twoButtons: false);
        _spriteCenterBtn?.SetSprite("ui_anniu03");
        if (_labelCenterBtn is not null) _labelCenterBtn.Text = btnTitle;
        ShowAsk(tipsInfo);
    }

    private void SetButtons(bool twoButtons)
    {
        if (_btnLeft is not null) _btnLeft.Visible = twoButtons;
        if (_btnRight is not null) _btnRight.Visible = twoButtons;
        if (_btnCenter is not null) _btnCenter.Visible = !twoButtons;
    }

    private void ShowAsk(string tipsInfo)
    {
        UIManager.NoteTip(tipsInfo);
        if (_labelAskInfo is not null) _labelAskInfo.Text = RuUITools.AddFontColor(tipsInfo, RuUIFontColor.BBlue);
        if (_trsAsk is not { } ask) return;
        ask.GameObject.SetActive(true);
        // Round its own place, where its edges cut no word of the window beneath: words read through the dim.
        (_askPlace ??= KaUIPopupPlace.RoundOwnPlace(ask)).Place(_askFrame);
    }

    private void OnAskClick(OnBtnClick? callback, int sound)
    {
        _trsAsk?.GameObject.SetActive(false);
        callback?.Invoke();
        PlayUI(sound);
    }

    // Fight power

    private void InitFightPower()
    {
        _fightPowerGo?.GameObject.SetActive(false);
    }

    public void ShowFightPower(int oldFp, int newFp)
    {
        if (_isStoring)
        {
            _fpOldStore = oldFp;
            _fpNewStore = newFp;
            return;
        }
        if (oldFp == newFp || _fightPowerGo is not { } fp) return;
        fp.GameObject.SetActive(true);
        fp.LocalPosition = Vector3.Zero;
        if (fp.Parent is { } root && root != CachedTransform) PlaceFightPower(fp, root);
        _maxTimer = 0f;
        var rising = newFp > oldFp;
        _fightDir?.SetSprite(rising ? "ui_dazhanli_shang" : "ui_dazhanli_xia");
        _fpUpGo?.SetActive(rising);
        _fpDownGo?.SetActive(!rising);
        _fightPowerDelta = FightPowerDelta * (rising ? 1 : -1);
        // The new total at once: the one figure every label of the hero's power shows; the arrow and glow tell the change.
        RefreshFightPower(newFp);
    }

    public void RefreshFightPower(int num)
    {
        if (_labelFightPower is not null) _labelFightPower.Text = num.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    private void UpdateFightPower(float dt)
    {
        if (_maxTimer < TimeMax && _fightPowerGo is { } node) node.LocalPosition += _fightPowerDelta * dt;
        if (_fightPowerGo is { } counter) KeepFightPowerClear(counter);
        _maxTimer += dt;
        if (_maxTimer >= TimeHide) _fightPowerGo?.GameObject.SetActive(false);
    }

    // Roll banner

    private void InitRoll()
    {
        _panelRoll = _panelRollGo?.GetComponent<UiPanel>();
        _tranPanelRoll?.GameObject.SetActive(false);
    }

    public void ShowRollTips(RollTipType rollType, int showId)
    {
        RefreshRollContent(rollType, showId);
        if (IsRollShown || _tranPanelRoll is not { } roll) return;
        roll.GameObject.SetActive(true);
        _isStoring = true;
        if (_goRightAxis is not { } axis) return;
        axis.LocalPosition = RightAxisStartPos;
        if (_panelRoll is { } clip) clip.BaseClipRegion = new Vector4(RollWidthMin, 140, RollWidthMin, 0);
        _isRolling = true;
        var tween = TweenPosition.Begin(axis.GameObject, RollTweenSeconds, RightAxisEndPos);
        tween.From = RightAxisStartPos;
        tween.Ease = Ease.InQuad;
        tween.OnFinished.Clear();
        tween.OnFinished.Add(RollAnimOver, oneShot: true);
    }

    private void RefreshRollContent(RollTipType rollType, int showId)
    {
        _rollTimer = RollExistTime;
        if (rollType == RollTipType.Achievement)
        {
            PlayUI(SoundAchievement);
            _goAchievement?.SetActive(true);
            _goSkill?.SetActive(false);
            if (Table<RuCfgAchievement>()?.TryGetTab(showId) is not { } row) return;
            _labelRollTitle?.Text = row.AchievementName ?? "";
            _labelRollAchi?.Text = row.AfterCompletion ?? "";
            _iconAchi?.SetSprite(row.IconName ?? "");
        }
        else if (rollType == RollTipType.Skill)
        {
            PlayUI(SoundSkill);
            _goSkill?.SetActive(true);
            _goAchievement?.SetActive(false);
            if (Table<RuCfgPassiveSkill>()?.TryGetTab(showId) is not { } row) return;
            _labelRollSkill?.Text = row.SkillDesc ?? "";
            if (row.EnhanSkills is not { Count: > 0 } skills || skills[0] < 1) return;
            if (Table<RuCfgSkillNew>()?.TryGetTab(skills[0]) is not { } skill) return;
            _iconSkill?.SetSprite(skill.IconName ?? "");
            _labelRollTitle?.Text = skill.Name ?? "";
        }
    }

    // The visible area's left edge stays at -170 while its right edge follows the moving edge.
    private void SetRollClip()
    {
        if (_panelRoll is not { } clip || _goRightAxis is not { } axis) return;
        var x = axis.LocalPosition.X;
        clip.BaseClipRegion = new Vector4((x + 150 - RollWidthMax + RollWidthMin) / 2f, 0, x + 150 + RollWidthMin, 140);
    }

    private void RollAnimOver()
    {
        SetRollClip();
        _isRolling = false;
    }

    private void UpdateRoll(float dt)
    {
        if (_rollTimer <= 0f) return;
        if (_isRolling) SetRollClip();
        _rollTimer -= dt;
        if (_rollTimer > 0f) return;
        _rollTimer = 0f;
        _tranPanelRoll?.GameObject.SetActive(false);
        if (_isStoring)
        {
            _isStoring = false;
            ShowFightPower(_fpOldStore, _fpNewStore);
            _fpOldStore = 0;
            _fpNewStore = 0;
        }
        _isRolling = false;
    }

    // Connecting notice

    public void ShowTipsConnecting(string text)
    {
        if (CachedTransform is null || _tipsConnecting is not { } notice) return;
        notice.GameObject.SetActive(true);
        if (_labelConnection is not null) _labelConnection.Text = text;
        _netConnectMask ??= RuUITools.AddUIMask(notice, PanelDepth + 5);
        _netConnectMask?.GameObject.SetActive(true);
    }

    public void HideTipsConnecting()
    {
        _tipsConnecting?.GameObject.SetActive(false);
        _netConnectMask?.GameObject.SetActive(false);
    }

    public bool IsConnectingShown => _tipsConnecting is { } notice && notice.GameObject.ActiveSelf;

    // Templates

    public GameObject? GetTopbarTemplate() => _topBarTemplate;

    public GameObject? GetPresetTemplate() => _presetTemplate;

    public GameObject? GetUIMaskTemplate() => _uiMaskTemplate;

    /// <summary>B takes the "_B" glow, A the "_A" one, any other grade the "_S" one.</summary>
    private static int GradeIndex(RuEquipQualityLevel quality) => quality switch
    {
        RuEquipQualityLevel.B => 2,
        RuEquipQualityLevel.A => 1,
        _ => 0,
    };

    public GameObject? GetUIItemEffectPurpleTemplate(RuEquipQualityLevel quality) => _purpleEffects[GradeIndex(quality)];

    public GameObject? GetUIItemEffectOrangeTemplate(RuEquipQualityLevel quality) => _orangeEffects[GradeIndex(quality)];

    public GameObject? AddItemEffectPurpleToGo(GameObject go, RuEquipQualityLevel quality) => AddEffect(GetUIItemEffectPurpleTemplate(quality), go);

    public GameObject? AddItemEffectOrangeToGo(GameObject go, RuEquipQualityLevel quality) => AddEffect(GetUIItemEffectOrangeTemplate(quality), go);

    private static GameObject? AddEffect(GameObject? template, GameObject go)
    {
        if (template is null) return null;
        var copy = EngineObject.Instantiate(template, go.Transform);
        copy.SetActive(true);
        return copy;
    }
}
