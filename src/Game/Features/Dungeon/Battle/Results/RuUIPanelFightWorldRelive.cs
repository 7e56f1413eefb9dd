/*
 * Shows a fallen hero the ways back into an open-world fight. OnShow only restarts the delayed
 * content; DelayShow then fills in the killer, the price and the start of the count for the
 * current mode, and OnUpdate runs that mode's count once the delay is over. A count ends in a free
 * relive request or in leaving the battle, while the buttons offer a paid relive or an earlier
 * exit. The modes share _timer and _isSend, and the battle's events reset the request flag and
 * reload the count when its numbers change.
 */
using Game.Core.Player;
using Game.Framework.Net.Messages.Battle;
using Game.Scene.Battle;
using Game.Features.Dungeon.Battle.Modes;

namespace Game.Features.Dungeon.Battle.Results;

/// <summary>
/// The relive panel of the open-world modes: who killed the hero, the line's head-count and free relives, a count
/// down to the free relive (or, in the family modes, to being sent out), a diamond relive and leaving.
/// </summary>
[KaPanelPortal((int)RuUIPanelType.UIPanelFightWorldRelive, KaUIPanelLayer.Panel)]
public sealed class RuUIPanelFightWorldRelive(int panelType, KaUIPanelLayer layer, Transform? root) : KaUIPanel(panelType, layer, root)
{
    public const int ReliveSound = 503307;

    [KaWidget("Logic")] private GameObject? _logicGameobject;
    [KaWidget("CurNum")] private KaUILabel? _curNum;
    [KaWidget("FamNum")] private KaUILabel? _famNum;
    [KaWidget("ReliveNum")] private KaUILabel? _reliveNum;
    [KaWidget("LeftReliveNum")] private KaUILabel? _leftReliveNum;
    [KaWidget("Boss")] private KaUILabel? _boss;
    [KaWidget("KillInfo")] private KaUILabel? _killInfo;
    [KaWidget("LabelYuan")] private KaUILabel? _labelYuan;
    [KaWidget("LabelZuan")] private KaUILabel? _labelZuan;
    [KaWidget("BottingReliveLabel")] private KaUILabel? _bottingLabel;
    [KaWidget("LabelFamilyLeftTime")] private KaUILabel? _familyLeft;
    [KaWidget("LabelFamilyFBLeftTime")] private KaUILabel? _familyFBLeft;
    [KaWidget("BtnWaitRelive")] private KaUIButton? _btnWaitRelive;
    [KaWidget("WorldBtns")] private GameObject? _worldBtns;
    [KaWidget("BottingBtns")] private GameObject? _bottingBtns;
    [KaWidget("World")] private GameObject? _world;
    [KaWidget("FamilyBtns")] private GameObject? _familyBtns;
    [KaWidget("FamilyFBBtns")] private GameObject? _familyFBBtns;
    private RuReliveDelayedShow? _content;
    /// <summary>
    /// The price last shown, against which OnReliveBtnClick checks the diamonds; label and field
    /// are set together so that they agree.
    /// </summary>
    private float _reliveCost;
    /// <summary>
    /// Whole seconds left in the battleground count, taken from the constants row and lowered by
    /// UpdateWorld.
    /// </summary>
    private float _reliveTime;
    /// <summary>
    /// Gathers frame time up to one second for whichever mode is running; one field is enough
    /// because OnUpdate runs a single mode per frame.
    /// </summary>
    private float _timer;
    /// <summary>
    /// Set once the free relive has been asked for, so that a finished count does not ask again on
    /// each frame; OnReliveNum clears it.
    /// </summary>
    private bool _isSend;
    /// <summary>
    /// True when the free relives are used up; the end of the battleground count then leaves
    /// instead of reviving.
    /// </summary>
    private bool _isUseOut;
    private float _familyLeaveTime, _familyFBLeaveTime;
    private int _bottingTime;
    private RuDataPlayer? _dataPlayer => Data<RuDataPlayer>();
    private RuDataBattle? _dataBattle => Data<RuDataBattle>();
    private RuDataBattleCenter? _dataBattleCenter => Data<RuDataBattleCenter>();

    public bool IsContentShown => _content?.IsContentShown ?? false;
    public string KillText => _killInfo?.Text ?? "";
    public string CountText => _labelYuan?.Text ?? "";
    public string BossText => _boss?.Text ?? "";
    public string PriceText => _labelZuan?.Text ?? "";
    public string ReliveNumText => _reliveNum?.Text ?? "";
    public string BottingText => _bottingLabel?.Text ?? "";

    private RuBattleBase? Battle => _dataBattle?.Battle;
    private RuDungeonType DungeonType => _dataBattle?.DungeonType ?? RuDungeonType.None;

    [KaWidget("BtnBack")] private KaUIButton? _btnBack;

    // Escape pauses the battle here, as over the fight; leaving is the Back button's alone.
    public override Engine.Ui.UiButton? WayBack => null;
    [KaWidget("BtnFamilyBack")] private KaUIButton? _btnFamilyBack;
    [KaWidget("BtnFamilyFBBack")] private KaUIButton? _btnFamilyFbBack;
    [KaWidget("BtnRelive")] private KaUIButton? _btnRelive;
    [KaWidget("BtnPositionRelive")] private KaUIButton? _btnPositionRelive;

    protected override void OnInitialize()
    {
        // The three Back buttons belong to different modes' groups but leave in the same way; a
        // missing one is skipped.
        foreach (var back in new[] { _btnBack, _btnFamilyBack, _btnFamilyFbBack }) back?.AddListener(_ => OnLeaveBtnClick());
        _btnRelive?.AddListener(_ => OnReliveBtnClick());
        _btnPositionRelive?.AddListener(_ => OnBottingPosRelive());
        Listen<RuBattleBase.EventUpdateReliveNum>(OnReliveNum);
        Listen<RuBattleBase.EventBattleStateSynced>(OnStateSynced);
        _content = new RuReliveDelayedShow(_logicGameobject);
    }

    protected override void OnShow() => _content?.Restart();

    protected override void OnUpdate()
    {
        // The count stands still until the delayed show is over, so it does not run on values that
        // DelayShow has yet to set.
        if (_content is null || _content.Update(Time.DeltaTime, DelayShow) || !_content.IsOver) return;
        switch (DungeonType)
        {
            case RuDungeonType.BattleGround: UpdateWorld(); break;
            case RuDungeonType.GuildBattle: UpdateFamily(ref _familyLeaveTime, _familyLeft, "UIFamilyDeadLeave"); break;
            case RuDungeonType.GuildBossBattle: UpdateFamily(ref _familyFBLeaveTime, _familyFBLeft, "UIFamilyFBDeadLeave"); break;
            case RuDungeonType.BottingGround: UpdateBotting(); break;
        }
    }

    private void UpdateWorld()
    {
        if (_reliveTime > 0)
        {
            _timer += Time.DeltaTime;
            if (_timer >= 1f)
            {
                // The label is written before the second is taken off. From 3 it shows 3 after one
                // second, 2 after two and 1 after three, and the next frame acts on the 0.
                _labelYuan?.Text = RuUITools.GetLanguage(_isUseOut ? "UIWorldNumUseOut" : "UIWorldRelive", (int)_reliveTime);
                _reliveTime -= 1;
                _timer = 0;
            }
        }
        else if (_isUseOut) OnLeaveBtnClick();
        else if (!_isSend) _isSend = SendFreeReliveMsg();
        FlushBossAppear();
    }

    /// <summary>
    /// The time is passed by reference so that both family modes share this code while each keeps
    /// its own field. A start of 10 shows 10 after one second and 1 after ten, and the next frame
    /// leaves; a start of zero leaves at once.
    /// </summary>
    private void UpdateFamily(ref float leaveTime, KaUILabel? label, string key)
    {
        if (leaveTime <= 0)
        {
            OnLeaveBtnClick();
            return;
        }
        _timer += Time.DeltaTime;
        if (_timer < 1f) return;
        label?.Text = RuUITools.GetLanguage(key, (int)leaveTime);
        leaveTime -= 1;
        _timer = 0;
    }

    private void UpdateBotting()
    {
        if (_bottingTime < 1)
        {
            if (!_isSend) _isSend = SendFreeReliveMsg();
            return;
        }
        _timer += Time.DeltaTime;
        if (_timer < 1f) return;
        // Here the second comes off before the text is written, since DelayShow has already shown
        // the full time. From 5 the label goes 5, 4, 3, 2, 1, 0, and the frame after 0 asks for
        // the free relive.
        _bottingTime--;
        _bottingLabel?.Text = RuUITools.GetLanguage("UIBottingReliveTime", _bottingTime);
        _timer = 0;
    }

    private void FlushBossAppear()
    {
        // A time of zero or less leaves the label with its former text.
        if (_dataBattleCenter is { BossAppearTime: > 0 } center) _boss?.Text = RuBattleNames.ClockOf(center.BossAppearTime);
    }

    private void DelayShow()
    {
        // Only a death message names a killer; opened with any other command, the panel keeps the
        // old text.
        if (ShowCmd is PK_BC_CharDead dead) _killInfo?.Text = RuUITools.GetLanguage("UIWorldKillInfo", RuBattleNames.Of(Battle, dead.SourceEntityId));
        switch (DungeonType)
        {
            case RuDungeonType.BattleGround:
                _bottingBtns?.SetActive(false);
                _world?.SetActive(false);
                ShowWorld();
                break;
            case RuDungeonType.BottingGround:
                _worldBtns?.SetActive(false);
                _world?.SetActive(false);
                // In this mode price and wait are fixed constants, while the other modes take a
                // row that depends on the relives already used.
                _reliveCost = RuCfgConst.GetConstValue(RuConstsType.BottingGroundReliveDiamond);
                _labelZuan?.Text = _reliveCost.ToString(System.Globalization.CultureInfo.InvariantCulture);
                _bottingTime = (int)RuCfgConst.GetConstValue(RuConstsType.BottingGroundReliveTime);
                _bottingLabel?.Text = RuUITools.GetLanguage("UIBottingReliveTime", _bottingTime);
                break;
            case RuDungeonType.GuildBattle:
                // The shared groups go off first, then the mode turns on its own group, so only
                // one set of family buttons is added.
                HideForFamily();
                _familyLeaveTime = RuCfgConst.GetConstValue(RuConstsType.FamilyDeadLeave);
                SetPrice(static row => row.GuildReliveCost);
                _familyBtns?.SetActive(true);
                break;
            case RuDungeonType.GuildBossBattle:
                HideForFamily();
                _familyFBLeaveTime = RuCfgConst.GetConstValue(RuConstsType.FamilyFBDeadLeave);
                SetPrice(static row => row.GuildCopyCost);
                _familyFBBtns?.SetActive(true);
                break;
        }
    }

    private void HideForFamily()
    {
        _worldBtns?.SetActive(false);
        _world?.SetActive(false);
        _bottingBtns?.SetActive(false);
    }

    private void ShowWorld()
    {
        SetPrice(static row => row.WorldReliveCost);
        var free = Battle?.FreeReliveTimes ?? 0;
        var freeLimit = (int)RuCfgConst.GetConstValue(RuConstsType.WorldFreeReliveTimes);
        // A missing row keeps the count as it was.
        if (ConstNumRow(free) is { } row) _reliveTime = row.WorldCountDown;
        _curNum?.Text = string.Format("{0}/{1}", _dataBattleCenter?.CurrentNum ?? 0, (int)RuCfgConst.GetConstValue(RuConstsType.WorldLineLimitNum));
        _famNum?.Text = (_dataBattleCenter?.FamilyNum ?? 0).ToString();
        // With 2 free relives used and a limit of 5, this shows 2/5, the next label gets 3, and
        // _isUseOut is false. At 5/5 the rest is 0 and the flag turns true.
        _reliveNum?.Text = string.Format("{0}/{1}", free, freeLimit);
        _leftReliveNum?.Text = RuUITools.GetLanguage("UIWorldLeftReliveNum", freeLimit - free);
        _isUseOut = free >= freeLimit;
    }

    /// <summary>
    /// The rows are looked up by the relive about to happen, not by those already used: none used
    /// reads row 1, two used reads row 3.
    /// </summary>
    private static RuCfgConstNumTab? ConstNumRow(int times) => Table<RuCfgConstNum>()?.TryGetTab(times + 1);

    // A missing row keeps the price the panel showed.
    private void SetPrice(Func<RuCfgConstNumTab, int> cost)
    {
        // The row follows the diamond relives already bought, not the free ones, and the caller
        // picks the mode's price column in it.
        if (ConstNumRow(Battle?.DiaReliveTimes ?? 0) is not { } row) return;
        _reliveCost = cost(row);
        _labelZuan?.Text = cost(row).ToString();
    }

    /// <summary>Switches automatic fighting off and asks for the free relive; true when it was sent.</summary>
    private static bool SendFreeReliveMsg()
    {
        // Nothing is sent before the battle state is synced; the false tells the update methods to
        // try again.
        if (Data<RuDataBattle>()?.Battle is not { IsBattleStateSynced: true }) return false;
        RuUIPanelFightSkill.Operate(new RuBattleBase.OpAutoFight { AutoFight = false, FromClickButton = false });
        RuUIPanelFightSkill.Operate(new RuBattleBase.OpRelive { reliveMode = RuBattleBase.RuReliveMode.FreeTime });
        KaGame.Instance.AudioManager.PlayUI(ReliveSound);
        return true;
    }

    // Holding exactly the price is enough; the server decides in the end.
    private void OnReliveBtnClick()
    {
        if (Battle is not { IsBattleStateSynced: true }) return;
        // Bound and unbound diamonds count together: 60 bound and 40 unbound pay a price of 100.
        var diamonds = (float)((_dataPlayer?.BindDiamond ?? 0) + (_dataPlayer?.Diamond ?? 0));
        if (diamonds < _reliveCost)
        {
            RuUITools.ShowHintTipsByKey("UIFight_LessGold");
            return;
        }
        RuUIPanelFightSkill.Operate(new RuBattleBase.OpRelive { reliveMode = RuBattleBase.RuReliveMode.Diamond });
        KaGame.Instance.AudioManager.PlayUI(ReliveSound);
    }

    private void OnBottingPosRelive()
    {
        SendFreeReliveMsg();
        // Set whatever the call returned, so the end of the count sends no second request until
        // OnReliveNum clears the flag.
        _isSend = true;
    }

    private void OnLeaveBtnClick()
    {
        RuUIPanelFightSkill.Operate(new RuBattleBase.OpBattleLeave());
        KaGame.Instance.UIManager.Hide(PanelType);
    }

    private void OnReliveNum(RuBattleBase.EventUpdateReliveNum _)
    {
        _isSend = false;
        // The botting ground is left out because its count comes from its own constant and does
        // not use the free-relive limit or row.
        if (DungeonType != RuDungeonType.BottingGround) ReloadFreeRelive();
    }

    private void OnStateSynced(RuBattleBase.EventBattleStateSynced _)
    {
        // The sync can bring other relive numbers than those the panel opened with, so price and
        // count are read again, for the battleground alone.
        if (DungeonType != RuDungeonType.BattleGround) return;
        SetPrice(static row => row.WorldReliveCost);
        ReloadFreeRelive();
    }

    private void ReloadFreeRelive()
    {
        var free = Battle?.FreeReliveTimes ?? 0;
        _isUseOut = free >= (int)RuCfgConst.GetConstValue(RuConstsType.WorldFreeReliveTimes);
        // Starts the count anew from the row for the present number of free relives. The labels
        // that ShowWorld wrote are not touched here.
        if (ConstNumRow(free) is { } row) _reliveTime = row.WorldCountDown;
        // The button has no listener in this class; the free relive comes from the count in
        // UpdateWorld, and the text gives the reason for its disabled state.
        _btnWaitRelive?.DisableButton("You rise for free once the count ends");
    }
}
