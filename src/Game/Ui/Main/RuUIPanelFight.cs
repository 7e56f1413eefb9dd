/*
 * Drives the battle frame from the battle's rule row, from events and from taps. OnInitialize
 * finds the widgets, data and hot keys and subscribes; OnShow then sets which buttons the current
 * battle kind offers. A tap on Auto only sends an operation to the battle data, and the look
 * follows when EventAutoFight reaches RefreshAutoFight; Leave asks first and sends its operation
 * from the callback. The change button differs: it flips a local mode and then reports it to the
 * panel data. OnUpdate polls the navigation hint and the hot keys.
 */
using Engine.Animation;
using Engine.Input;
using Game.Core.Town;
using Game.Scene.Battle;
using Color = Engine.Rendering.Color;

namespace Game.Ui;

/// <summary>
/// The frame over every battle, the town included: leave, auto fight, the town/fight layout switch of the open
/// world, power saving on the experience ground, the combo counter, the auto hints and the battle-guide prompts.
/// </summary>
[KaPanelPortal((int)RuUIPanelType.UIPanelFight, KaUIPanelLayer.Joystick)]
public sealed class RuUIPanelFight(int panelType, KaUIPanelLayer layer, Transform? root) : KaUIPanel(panelType, layer, root)
{
    public const string ComboNormal = "ComboNormal";
    public const string ComboChange = "ComboChange";
    public const string ComboMissing = "ComboMissing";
    private static readonly Color LeaveTextColor = new(218 / 255f, 18 / 255f, 18 / 255f, 1f);

    /// <summary>The frame's keys; none is a key of the battle control panel.</summary>
    public static readonly (KeyCode Key, string Button)[] HotKeys = [(KeyCode.L, "BtnLeave"), (KeyCode.T, "BtnAuto")];

    /// <summary>The leave question's text and confirm button by battle kind; any other kind asks the plain question.</summary>
    private static readonly Dictionary<RuDungeonType, (string Text, string Confirm)> LeaveTexts = new()
    {
        [RuDungeonType.ArenaOutline] = ("UIArenaQuitFight", "UIFightQuit"),
        [RuDungeonType.BattleGround] = ("UIBattleGroundQuitFight", "UIForgeReward_OK"),
        [RuDungeonType.ArenaOnline] = ("UIPVP_Quit", "UIFightQuit"),
        [RuDungeonType.PVP1V1] = ("UIPVP_Quit", "UIFightQuit"),
        [RuDungeonType.GuildBossBattle] = ("UIFamilyFBLeave", "UIFightQuit"),
    };

    private static readonly (string Text, string Confirm) DefaultLeave = ("UIFightIfQuit", "UIFightQuit");

    private readonly RuUIFightGuideWrapper _guide = new();
    private readonly KaRepeatTimer _repeatTimer = new(0f, 0.5f);
    private List<(KeyCode Key, KaUIButton Button)> _hotKeys = new();
    /// <summary>
    /// True is the fight layout, false the town one. OnShow does not reset it, so the mode carries
    /// over when the same panel object is shown again.
    /// </summary>
    private bool _fightPanelMode = true;
    [KaWidget("GuideGroup")] private GameObject? _guideGroup;
    [KaWidget("ComboGroup")] private GameObject? _comboGroup;
    [KaWidget("AutoFightHint")] private GameObject? _autoFightHint;
    [KaWidget("AutoNavHint")] private GameObject? _autoNavHint;
    [KaWidget("GuideJoystick")] private GameObject? _guideJoystick;
    [KaWidget("BtnLeave")] private KaUIButton? _btnLeave;
    [KaWidget("BtnChange")] private KaUIButton? _btnChange;
    [KaWidget("MarkChange")] private KaUISprite? _markChange;
    [KaWidget("BtnAuto")] private GameObject? _goAuto;
    [KaWidget("SpriteAutoOpen")] private GameObject? _goAutoOpen;
    [KaWidget("SpriteAutoClose")] private GameObject? _goAutoClose;
    [KaWidget("BtnAuto")] private KaUIButton? _btnAuto;
    [KaWidget("BtnPowerSaving")] private KaUIButton? _btnPowerSaving;
    [KaWidget("LabelCombo")] private KaUILabel? _labelCombo;
    private Animator? _animCombo;
    private RuDataBattle? _dataBattle;
    private RuDataPanel? _dataPanel;

    /// <summary>
    /// These read the live widgets instead of a separate state; a widget that was not found counts
    /// as hidden.
    /// </summary>
    public bool IsLeaveShown => _btnLeave?.IsActive ?? false;
    public bool IsAutoShown => _goAuto?.ActiveSelf ?? false;
    public Vector3 AutoPosition => _goAuto?.Transform.LocalPosition ?? Vector3.Zero;
    public bool IsChangeShown => _btnChange?.IsActive ?? false;
    public bool IsChangeMarked => _markChange?.IsActive ?? false;
    public bool IsPowerSavingShown => _btnPowerSaving?.IsActive ?? false;
    public bool IsComboShown => _comboGroup?.ActiveSelf ?? false;
    public bool IsAutoOn => _goAutoOpen?.ActiveSelf ?? false;
    public bool IsAutoHintShown => _autoFightHint?.ActiveSelf ?? false;
    public string ComboText => _labelCombo?.Text ?? "";

    /// <summary>The combo state the counter last played.</summary>
    public string? LastComboState { get; private set; }

    public RuUIFightGuideWrapper Guide => _guide;

    private static KaGame Game => KaGame.Instance;

    protected override void OnInitialize()
    {
        _animCombo = _comboGroup?.GetComponentInChildren<Animator>(true);
        _btnLeave?.AddListener(OnClickLeaveBtn);
        _btnPowerSaving?.AddListener(OnClickPowerSavingBtn);
        _btnChange?.AddListener(OnClickChangeBtn);
        _btnAuto?.AddListener(OnClickAutoBtn);
        // IsAutoOn reads the open sprite, so this pair also sets the toggle's starting state: the
        // first tap asks for auto fight on, unless an event came before it.
        _goAutoClose?.SetActive(true);
        _goAutoOpen?.SetActive(false);
        _guide.InitUIWidget(_guideGroup?.Transform);
        _dataBattle = Data<RuDataBattle>();
        _dataPanel = Data<RuDataPanel>();
        _hotKeys = RuHotKeys.Bind(this, HotKeys);
        Listen<RuBattleBase.EventCombo>(combo => OnCombo(combo.ComboCount));
        Listen<RuBattleBase.EventAutoFight>(auto => RefreshAutoFight(auto.IsAuto));
        Listen<RuDataPanel.EventBattleGuide>(OnBattleGuide);
        // Only the joystick guide is closed here; an end event of another type is ignored.
        Listen<RuDataPanel.EventBattleGuideEnd>(end => { if (end.GuideType == RuDataPanel.BattleGuideType.Joystick) _guide.CloseGuide(); });
        Listen<RuDataPanel.EventMenuMarkState>(_ => RefreshChangeMark());
    }

    protected override void OnShow()
    {
        // The order matters: InitFightGuide hides buttons that the rule row may just have shown.
        InitBattleRuleUI();
        InitFightGuide();
        RefreshChangeMark();
    }

    protected override void OnUpdate()
    {
        if (_repeatTimer.Update(Time.DeltaTime) && _autoNavHint is not null)
        {
            // Id 0 means no NPC is being sought. The hint is switched only on a change, not on
            // every tick of the timer.
            bool finding = (_dataBattle?.GetCurFindNpcId() ?? 0) != 0;
            if (_autoNavHint.ActiveSelf != finding) _autoNavHint.SetActive(finding);
        }
        RuHotKeys.Update(this, _hotKeys);
    }

    /// <summary>"Auto fighting" stands over the Auto button, clear of its key cap, wherever the battle's row puts the button.</summary>
    public static readonly Vector3 AutoHintOverButton = new(0f, 58f, 0f);

    private RuDungeonType DungeonType => _dataBattle?.DungeonType ?? RuDungeonType.None;

    // A battle kind without its row keeps the buttons as they were.
    private void InitBattleRuleUI()
    {
        // The early return skips the change and power-saving buttons as well, so they too keep the
        // look they had.
        if (Table<RuCfgBattleRule>()?.TryGetTab((int)DungeonType) is not { } row)
        {
            RuMissingRow.Warn("battle-rule", (int)DungeonType);
            return;
        }
        if (_btnLeave is not null) _btnLeave.Visible = row.LeaveButton?.Enable == true;
        if (_goAuto is not null)
        {
            _goAuto.SetActive(row.AutoFight?.Enable == true);
            if (row.AutoFight is { } auto) _goAuto.Transform.LocalPosition = new Vector3(auto.UIPosX, auto.UIPosY, 0);
            // Follows the button's position as just set: a button at (100, 40) puts the hint at
            // (100, 98). With no AutoFight entry in the row the button is hidden and the hint goes
            // over its old place.
            if (_autoFightHint is not null) _autoFightHint.Transform.LocalPosition = _goAuto.Transform.LocalPosition + AutoHintOverButton;
        }
        if (_btnChange is not null) _btnChange.Visible = DungeonType == RuDungeonType.BottingGround;
        // Needs both a nonzero configured flag and an experience ground; missing battle data makes
        // the comparison false and hides the button.
        if (_btnPowerSaving is not null)
            _btnPowerSaving.Visible = RuCfgConst.GetConstValue(RuConstsType.ShowVipFlag) != 0 && _dataBattle?.IsExpGround() == true;
    }

    private void InitFightGuide()
    {
        // The newbie battle starts without leave and auto, whatever its row says. Other kinds keep
        // what InitBattleRuleUI set.
        if (DungeonType != RuDungeonType.Newbie) return;
        if (_btnLeave is not null) _btnLeave.Visible = false;
        _goAuto?.SetActive(false);
    }

    private void RefreshChangeMark()
    {
        // The mark shows only in fight mode; missing panel data hides it.
        if (_markChange is not null) _markChange.Visible = _dataPanel?.MarkMenu == true && _fightPanelMode;
    }

    private void OnBattleGuide(RuDataPanel.EventBattleGuide guide)
    {
        // Guide types other than these two open nothing.
        switch (guide.GuideType)
        {
            case RuDataPanel.BattleGuideType.AutoFight:
                _guide.OpenGuide(RuDataPanel.BattleGuideType.AutoFight, RuUIFightGuideWrapper.ArrowType.Left, _goAuto, true,
                    RuUITools.GetLanguage("UIFight_LearnAutoFight"), new Vector3(0.7f, 0.8f, 0.7f), false);
                break;
            case RuDataPanel.BattleGuideType.Joystick:
                _guide.OpenGuide(RuDataPanel.BattleGuideType.Joystick, RuUIFightGuideWrapper.ArrowType.Right, _guideJoystick, false,
                    RuUITools.GetLanguage("UIFight_SlidingRocker"), new Vector3(1.3f, 1.3f, 1.3f), true);
                _guide.SetRightArrows(new Vector3(150, 0, 0), new Vector3(130, 0, 0));
                break;
        }
    }

    // A count of 0 is a missed combo: it plays its state and leaves the counter as it stands.
    private void OnCombo(int count)
    {
        if (count != 0)
        {
            _comboGroup?.SetActive(true);
            // A negative count shows the group but keeps the old number.
            if (count > 0 && _labelCombo is not null) RuNumberText.Show(_labelCombo, count);
        }
        // 0 plays ComboMissing, 1 ComboNormal and any other count ComboChange, so counts of 1, 2,
        // 0 go through ComboNormal, ComboChange and ComboMissing. The state is recorded even when
        // there is no animator to play it.
        LastComboState = count switch { 0 => ComboMissing, 1 => ComboNormal, _ => ComboChange };
        _animCombo?.Play(LastComboState);
    }

    public void RefreshAutoFight(bool isAuto)
    {
        // The two sprites are kept opposite, and IsAutoOn reads the first, so the next tap on Auto
        // asks for the reverse of what was last set here.
        _goAutoOpen?.SetActive(isAuto);
        _goAutoClose?.SetActive(!isAuto);
        _autoFightHint?.SetActive(isAuto);
    }

    private void OnClickLeaveBtn(object widget)
    {
        // Nothing is left yet: the question is shown, and the battle hears of it only when
        // LeaveCallback runs.
        var (text, confirm) = LeaveTexts.GetValueOrDefault(DungeonType, DefaultLeave);
        RuUITools.ShowTwoBtnAskTips(null, LeaveCallback, RuUITools.GetLanguage("UIFightResume"), RuUITools.GetLanguage(confirm),
            RuUITools.GetLanguage(text), LeaveTextColor);
    }

    /// <summary>
    /// Sends the request only; the panel is not hidden here.
    /// </summary>
    private void LeaveCallback() => Game.DataManager.Operate<RuDataBattle>(new RuBattleBase.OpBattleLeave());

    // The look follows the battle's answer, not the tap.
    private void OnClickAutoBtn(object widget) => Game.DataManager.Operate<RuDataBattle>(new RuBattleBase.OpAutoFight { AutoFight = !IsAutoOn, FromClickButton = true });

    private void OnClickChangeBtn(object widget)
    {
        // Flips before both uses, so the mark and the reported state agree: from the initial true,
        // the first tap hides the mark and sends 2, the second sends 1.
        _fightPanelMode = !_fightPanelMode;
        RefreshChangeMark();
        Game.DataManager.Operate<RuDataPanel>(new RuDataPanel.OpSyncPanelMainFightState { FightState = _fightPanelMode ? 1 : 2 });
    }

    private void OnClickPowerSavingBtn(object widget) => Game.UIManager.Show((int)RuUIPanelType.UIPanelFightExpGround, null);
}
