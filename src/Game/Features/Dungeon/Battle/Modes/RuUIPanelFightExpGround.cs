/*
 * Shows the running figures of an experience ground battle and turns button presses into battle
 * requests. OnShow copies the current state out of the battle; after that the event handlers
 * overwrite it, while OnUpdate counts the two clocks locally and asks for fresh state at
 * intervals. Pressing the toggle, free-time or confirm button sends an operation and leaves the
 * state fields alone until the matching event arrives. SetUIState derives labels, effects and
 * button states from those fields, so it has to run after the super state, the free-time flag, the
 * purchase count or the remaining time is changed.
 */
using Game.Core.Player;
using Game.Core.Town;
using Game.Framework.Audio;
using Game.Scene.Battle;

namespace Game.Features.Dungeon.Battle.Modes;

/// <summary>
/// The experience ground's control screen: time fought, experience gained, the expected experience per hour and
/// the super state's remaining time, with opening and closing it, free and bought time, the items gained and the
/// welfare card. Music, ambience and sound effects are silent while it is shown.
/// </summary>
[KaPanelPortal((int)RuUIPanelType.UIPanelFightExpGround, KaUIPanelLayer.Panel)]
public sealed partial class RuUIPanelFightExpGround(int panelType, KaUIPanelLayer layer, Transform? root) : KaUIPanel(panelType, layer, root)
{
    /// <summary>
    /// Exclusive upper bound of the fight time's text: UITimeValue clamps to one below it, so the
    /// display stops at 86399 seconds, 23:59:59, while Value itself keeps counting.
    /// </summary>
    public const int OneDaySecond = 86400;
    /// <summary>
    /// Exclusive upper bound of the remaining time's text, which therefore shows 359999 seconds,
    /// 99:59:59, at most.
    /// </summary>
    public const int OneHundredHourSecond = 360000;
    /// <summary>
    /// Real-time gaps in seconds: between state requests, between item requests while the preview
    /// is open, and between two accepted presses of the open/close button.
    /// </summary>
    public const float StateRequestSeconds = 10f, ItemRequestSeconds = 60f, ToggleGapSeconds = 3f;
    private const int GiftBagWelfareTab = 4;

    private readonly UITimeValue _uiFightTime = new(RuBattleRemote.TimeOri.Up, 0, OneDaySecond);
    private readonly UIValue _uiTotalExp = new(), _uiExpectedExp = new(), _uiEquipExp = new(), _uiCardExp = new();
    private readonly UITimeValue _uiRemaintime = new(RuBattleRemote.TimeOri.Down, 0, OneHundredHourSecond);
    /// <summary>
    /// Paces the VIP level comparison in OnUpdate, so the buy button is not checked on every frame.
    /// </summary>
    private readonly KaRepeatTimer _refreshBuyBtnTimer = new(2f, 2f);
    // The items of the last answer; the preview follows them, so an answer while it is open shows at once.
    private readonly KaObservableList<RuNetstItemInfo> _allItems = new();
    [KaWidget("GetTimeBtn")] private KaUIButton? _getTimeBtn;
    [KaWidget("BuyTimeBtn")] private KaUIButton? _buyTimeBtn;
    [KaWidget("OCTimeBtn")] private KaUIButton? _openCloseTimeBtn;
    [KaWidget("Label", Under = "OCTimeBtn")] private KaUILabel? _openCloseTimeBtnLabel;
    [KaWidget("Label", Under = "BuyTimeBtn")] private KaUILabel? _buyTimeBtnLabel;
    [KaWidget("ParticlePoint", Under = "GetTimeBtn")] private GameObject? _getTimeBtnEffect;
    [KaWidget("FightTime", Under = "ControlUI")] private Transform? _fightTimeNode;
    [KaWidget("TotalExp", Under = "ControlUI")] private Transform? _totalExpNode;
    [KaWidget("EquipExp", Under = "ControlUI")] private Transform? _equipExpNode;
    [KaWidget("MCardExp", Under = "ControlUI")] private Transform? _cardExpNode;
    [KaWidget("ExpectedExp", Under = "ControlUI")] private Transform? _expectedExpNode;
    [KaWidget("RemainTime", Under = "ControlUI")] private Transform? _remainTimeNode;
    [KaWidget("ItemPreviewBtn")] private KaUIButton? _itemPreviewBtn;
    [KaWidget("BuyCardBtn")] private KaUIButton? _buyCardBtn;
    [KaWidget("SuperStateLabel", Under = "Main")] private KaUILabel? _superStateLabel;
    [KaWidget("SuperEffect", Under = "Main")] private GameObject? _superStateEffect;
    [KaWidget("BuyTime", Under = "ControlUI")] private BuyDialog? _buyUI;
    [KaWidget("DropItems", Under = "ControlUI")] private AllItemPreview? _itemPreviewUI;
    private RuDataPlayer? _dataPlayer => Data<RuDataPlayer>();
    private float _lastTimeUpdateState, _lastTimeUpdateItem;
    /// <summary>
    /// Negative infinity lets the first press through whatever the clock reads; a start of zero
    /// would refuse presses in the first three seconds after startup.
    /// </summary>
    private float _lastTimeOpenOrCloseSuperState = float.NegativeInfinity;
    /// <summary>
    /// The VIP level at the last RefreshBuyBtn; OnUpdate compares against it to notice a change.
    /// </summary>
    private int _cacheRoleVIPLevel;
    private bool _isInSuperState, _isCanGetFreeTime;
    /// <summary>
    /// Purchases already made, as last reported by the battle. The next price is looked up under
    /// this number plus one.
    /// </summary>
    private int _hadBuyTimes;
    private bool _soundMuted;

    public UITimeValue FightTime => _uiFightTime;
    public UITimeValue RemainTime => _uiRemaintime;
    public UIValue TotalExp => _uiTotalExp;
    public UIValue ExpectedExp => _uiExpectedExp;
    public bool IsInSuperState => _isInSuperState;
    public bool IsBuyDialogShown => _buyUI?.Visible ?? false;
    public string OpenCloseText => _openCloseTimeBtnLabel?.Text ?? "";
    public string BuyText => _buyTimeBtnLabel?.Text ?? "";
    public AllItemPreview? ItemPreview => _itemPreviewUI;

    protected override void OnInitialize()
    {
        (UIValue Value, Transform? Node)[] values =
        [
            (_uiFightTime, _fightTimeNode), (_uiTotalExp, _totalExpNode), (_uiEquipExp, _equipExpNode),
            (_uiCardExp, _cardExpNode), (_uiExpectedExp, _expectedExpNode), (_uiRemaintime, _remainTimeNode),
        ];
        foreach (var (value, node) in values)
        {
            // Binding comes before SetValue so that the label exists when the first zero is
            // written. A value whose node is missing still holds and counts its number, without
            // showing it.
            if (node is not null) value.Bind(node);
            value.SetValue(0);
        }
        _openCloseTimeBtn?.AddListener(_ => OnOpenCloseTimeBtn());
        _buyTimeBtn?.AddListener(_ => OnBuyTimeBtn());
        // GetTimeType 0 asks for the free time; OnBuyUIOKBtn sends 1 for a purchase.
        _getTimeBtn?.AddListener(_ => RuUIPanelFightSkill.Operate(new RuBattleBase.OpGetOrBuyExpTime { GetTimeType = 0 }));
        _itemPreviewBtn?.AddListener(_ => _itemPreviewUI?.Show(_allItems));
        _buyCardBtn?.AddListener(_ => RuUITools.ShowPanel(RuUIPanelType.UIPanelGiftBag, GiftBagWelfareTab));
        if (_buyCardBtn is not null) _buyCardBtn.Visible = IsVipOpen;
        _buyUI?.Ok?.AddListener(_ => OnBuyUIOKBtn());
        RuUITools.AddTopbar(CachedTransform, RuUIPanelType.UIPanelFightExpGround,
            [RuShowCurrencyType.Gold, RuShowCurrencyType.BindDiamond, RuShowCurrencyType.Diamond], true, true, null, -1, -1);
        Listen<RuBattleBase.EventUpdateExpGroundNumState>(OnNumbers);
        Listen<RuBattleBase.EventUpdateExpGroundTimeState>(OnTime);
        Listen<RuBattleBase.EventUpdateExpGroundToggleState>(OnSuperState);
        Listen<RuBattleBase.EventUpdateExpGroundItem>(OnItems);
        // A new welfare card can change the caption of the remaining time, which SetUIState picks
        // by welfare type.
        Listen<RuDataPlayer.EventBuyWelfareSuccess>(_ => SetUIState());
    }

    /// <summary>
    /// Without player data the comparison is against null and yields false, so the feature counts
    /// as closed.
    /// </summary>
    private bool IsVipOpen => _dataPlayer?.GetGameModuleState(RuGameModule.VIP) == RuDataPlayer.GameModuleOpenState.Open;

    // A panel destroyed while shown (the battle state ends) must not leave the game silent.
    protected override void OnDestroy()
    {
        // The flag limits this to a panel destroyed while still shown; after OnHide the sound
        // settings have already been restored.
        if (_soundMuted) SetSoundMute(false);
        _soundMuted = false;
    }

    protected override void OnShow()
    {
        _getTimeBtnEffect?.SetActive(false);
        _uiFightTime.Enable = true;
        if (Data<RuDataBattle>()?.Battle is RuBattleRemote remote)
        {
            // Setting the value restarts its clock, so counting goes on from the battle's figure.
            // If the current battle is not a RuBattleRemote, the figures of the last showing stay.
            _uiFightTime.SetValue(remote.ExpGroundFightTime.Value);
            _uiTotalExp.SetValue(remote.ExpGroundTotalExp);
            _uiEquipExp.SetValue(remote.ExpGroundEquipExp);
            _uiCardExp.SetValue(remote.ExpGroundMCardExp);
            // The figures were just read, so the first request waits a full StateRequestSeconds.
            _lastTimeUpdateState = Time.RealtimeSinceStartup;
            _uiRemaintime.SetValue(remote.ExpGroundRemainTime.Value);
            _isCanGetFreeTime = remote.ExpGroundIsCanGetFreeTime;
            _hadBuyTimes = remote.ExpGroundHadBuyTimes;
            _isInSuperState = remote.ExpGroundRemainTime.Enable;
        }
        // The expected hourly experience comes from the level-up row of the hero's profession and
        // level; with no player or no such row the previous number remains.
        if (_dataPlayer is { } player
            && Table<RuCfgLevelUp>()?.TryGetTab(RuCfgLevelUp.ConvertTabID((int)player.Prof, player.Level)) is { } row)
            _uiExpectedExp.SetValue(row.ExpGroundPerHourExp);
        // Runs after the fields above are filled, because it reads the remaining time and the
        // flags.
        SetUIState();
        SetSoundMute(true);
        _soundMuted = true;
    }

    protected override void OnHide()
    {
        KaGame.Instance.DataManager.SendDataEvent<RuDataPanel>(new RuDataPanel.EventOnCloseExpGroundControlUI());
        SetSoundMute(false);
        _soundMuted = false;
    }

    /// <summary>Silences music, ambience and sound effects, or gives every layer back its stored switch.</summary>
    public static void SetSoundMute(bool mute)
    {
        if (!mute)
        {
            RuStaticData.SetGameSetting();
            return;
        }
        var audio = KaGame.Instance.AudioManager;
        foreach (var layer in new[] { KaAudioLayer.Music, KaAudioLayer.Ambient, KaAudioLayer.Sound }) audio.Mute(layer, true);
    }

    protected override void OnUpdate()
    {
        _uiFightTime.Update();
        // The countdown ends the super state locally on reaching zero, without waiting for an
        // event. SetUIState then stops the clock, which folds the counted seconds into the stored
        // value, and disables the open/close button.
        if (_isInSuperState)
        {
            _uiRemaintime.Update();
            if (_uiRemaintime.Value <= 0)
            {
                _isInSuperState = false;
                SetUIState();
            }
        }
        var now = Time.RealtimeSinceStartup;
        // OnNumbers also moves this timestamp, so the gap runs from the last request or the last
        // numbers received, whichever is later.
        if (now > _lastTimeUpdateState + StateRequestSeconds)
        {
            // Stamped before sending; otherwise a request would go out on every frame until an
            // answer came.
            _lastTimeUpdateState = now;
            RuUIPanelFightSkill.Operate(new RuBattleBase.OpRequestExpGroundState());
        }
        // Items are requested only while the preview is visible. OnItems restarts the gap too, so
        // an answer delays the next request by a full ItemRequestSeconds.
        if (_itemPreviewUI is { Visible: true } && now > _lastTimeUpdateItem + ItemRequestSeconds)
        {
            _lastTimeUpdateItem = now;
            RuUIPanelFightSkill.Operate(new RuBattleBase.opRequestExpGroundItem());
        }
        // The timer stands first in the condition so that it advances on every frame; the level is
        // compared only when it fires.
        if (_refreshBuyBtnTimer.Update(Time.DeltaTime) && (_dataPlayer?.VipLevel ?? 0) != _cacheRoleVIPLevel) RefreshBuyBtn();
    }

    /// <summary>Runs the frame step of both time values.</summary>
    public void OnOpenControlUIBtn()
    {
        _uiFightTime.Update();
        _uiRemaintime.Update();
    }

    private void SetUIState()
    {
        if (_superStateLabel is not null) _superStateLabel.Visible = _isInSuperState;
        // Follows the super state: the remaining time counts down while it is open and stands
        // still while it is closed.
        _uiRemaintime.Enable = _isInSuperState;
        if (_openCloseTimeBtnLabel is not null)
            _openCloseTimeBtnLabel.Text = RuUITools.GetLanguage(_isInSuperState ? "UIFightExpGround_Label11" : "UIFightExpGround_Label10");
        _superStateEffect?.SetActive(_isInSuperState);
        RefreshBuyBtn();
        if (_getTimeBtn is not null) _getTimeBtn.Visible = _isCanGetFreeTime;
        _getTimeBtnEffect?.SetActive(_isCanGetFreeTime);
        // The free-time and buy buttons exclude each other: free time must be taken before more
        // can be bought.
        if (_buyTimeBtn is not null) _buyTimeBtn.Visible = !_isCanGetFreeTime;
        // Setting Enable restarted the clock, so the counted seconds are brought up to date before
        // Value is read below. With the super state closed this returns at once.
        _uiRemaintime.Update();
        if (_uiRemaintime.Value <= 0) _openCloseTimeBtn?.DisableButton("You have no boosted time left: take or buy more first");
        else _openCloseTimeBtn?.EnableButton();
        _uiRemaintime.SetKey(RuUITools.GetLanguage(_dataPlayer?.CurWelfareType switch
        {
            RuGiftBagType.WelfareRen => "UIFightExpGround_LabelRen",
            RuGiftBagType.WelfareDi => "UIFightExpGround_LabelDi",
            RuGiftBagType.WelfareTian => "UIFightExpGround_LabelTian",
            _ => "UIFightExpGround_Label6",
        }));
    }

    private void OnOpenCloseTimeBtn()
    {
        var now = Time.RealtimeSinceStartup;
        if (now < _lastTimeOpenOrCloseSuperState + ToggleGapSeconds)
        {
            RuUITools.ShowHintTipsByKey("UIFightExpGround_Label21");
            return;
        }
        // Opening needs at least 2 seconds left, closing has no such limit. With 1 second left the
        // button is still enabled but the press does nothing and does not start the gap.
        if (!_isInSuperState && _uiRemaintime.Value < 2) return;
        RuUIPanelFightSkill.Operate(new RuBattleBase.OpOpenCloseExpTime { OpenOrClose = !_isInSuperState });
        // Recorded only for a request that was sent, so a press refused as too early does not
        // lengthen the wait.
        _lastTimeOpenOrCloseSuperState = now;
    }

    /// <summary>The price of the next purchase and, as <paramref name="remainBuyTimes"/>, the purchases left.</summary>
    public int GetBuyTimeCost(out int remainBuyTimes)
    {
        // A closed VIP feature allows no purchases. With 3 allowed and 1 made, 2 remain and the
        // price comes from row 2.
        var allowed = IsVipOpen ? RuCfgVip.GetCurNum(_dataPlayer?.VipLevel ?? 0, VipDataType.ExpGroundBuyTimes) : 0;
        remainBuyTimes = allowed - _hadBuyTimes;
        if (Table<RuCfgConstNum>()?.TryGetTab(_hadBuyTimes + 1) is { } row) return row.BuyExpGroundTimeCost;
        // With no price row the purchases left are forced to zero, so the zero price returned
        // below cannot pass the callers' check for at least one left.
        remainBuyTimes = 0;
        KaDebug.LogError("should not get here!");
        return 0;
    }

    private void RefreshBuyBtn()
    {
        if (_buyTimeBtnLabel is not null) _buyTimeBtnLabel.Text = RuUITools.GetLanguage("UIFightExpGround_Label9", GetBuyTimeCost(out _));
        _cacheRoleVIPLevel = _dataPlayer?.VipLevel ?? 0;
    }

    private void SetBuyUIState()
    {
        var cost = GetBuyTimeCost(out var remain);
        _buyUI?.ShowPrice(cost, remain);
    }

    /// <summary>
    /// Both kinds of diamonds count together towards the price; missing player data counts as none.
    /// </summary>
    private bool CanPay(int cost) => (_dataPlayer?.Diamond ?? 0) + (_dataPlayer?.BindDiamond ?? 0) >= cost;

    private void OnBuyTimeBtn()
    {
        // The price is checked before the purchases left, so a player short of diamonds gets that
        // hint even when no purchase remains.
        var cost = GetBuyTimeCost(out var remain);
        if (!CanPay(cost)) RuUITools.ShowHintTipsByKey("UIFightExpGround_Label19");
        else if (remain >= 1)
        {
            SetBuyUIState();
            _buyUI?.Visible = true;
        }
        else RuUITools.ShowHintTipsByKey("UIFightExpGround_Label28");
    }

    private void OnBuyUIOKBtn()
    {
        // Checked again on confirming, since the balance or the purchase count may have changed
        // while the dialog was open.
        var cost = GetBuyTimeCost(out var remain);
        if (!CanPay(cost)) RuUITools.ShowHintTipsByKey("UIFightExpGround_Label19");
        else if (remain >= 1)
        {
            RuUIPanelFightSkill.Operate(new RuBattleBase.OpGetOrBuyExpTime { GetTimeType = 1 });
            // The count still excludes the purchase just requested, so 1 means it was the last and
            // the dialog closes. Otherwise it stays open for another, and OnTime refreshes its
            // price.
            if (remain == 1) _buyUI?.Visible = false;
        }
        else RuUITools.ShowHintTipsByKey("UIFightExpGround_Label20");
    }

    private void OnNumbers(RuBattleBase.EventUpdateExpGroundNumState state)
    {
        _uiFightTime.SetValue(state.FightTime);
        _uiTotalExp.SetValue(state.TotalExp);
        _uiEquipExp.SetValue(state.EquipExp);
        _uiCardExp.SetValue(state.CardExp);
        _lastTimeUpdateState = Time.RealtimeSinceStartup;
    }

    private void OnTime(RuBattleBase.EventUpdateExpGroundTimeState time)
    {
        _uiRemaintime.SetValue(time.RemainTime);
        _isCanGetFreeTime = time.IsCanGetFreeTime;
        // Compared before the field is overwritten: a higher count means a purchase went through,
        // while an unchanged count, as after taking free time, gives no hint.
        if (time.HadBuyTime > _hadBuyTimes) RuUITools.ShowHintTipsByKey("UIFightExpGround_Label18");
        _hadBuyTimes = time.HadBuyTime;
        SetUIState();
        SetBuyUIState();
    }

    private void OnSuperState(RuBattleBase.EventUpdateExpGroundToggleState toggle)
    {
        var wasOpen = _isInSuperState;
        _isInSuperState = toggle.IsOpen;
        SetUIState();
        // The hint appears on the change from closed to open, not when an already open state is
        // reported again.
        if (!wasOpen && toggle.IsOpen) RuUITools.ShowHintTipsByKey("UIFightExpGround_Label22");
    }

    private void OnItems(RuBattleBase.EventUpdateExpGroundItem items)
    {
        _allItems.Reset(items.AwardItemList);
        _lastTimeUpdateItem = Time.RealtimeSinceStartup;
    }
}
