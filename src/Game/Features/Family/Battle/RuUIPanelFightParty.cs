/*
 * Shows the family battle from events and keeps its clocks running between them. OnInitialize
 * reads the limits and registers the listeners; OnShow clears the widgets and asks for the
 * ground's details, which UpdateInfos writes when their event arrives. From then on OnUpdate
 * counts down the entry wait, the closing notice, the support notice and the time left by itself,
 * and new details set the entry wait and the time left again. Progress depends on the hero's camp,
 * so a state that comes too early is held until OnUpdate has found the main player.
 */
using System.Globalization;
using Engine.Ui;
using Game.Scene.Battle;
using Game.Features.Dungeon.Battle.Modes;
using Game.Features.Dungeon.Battle;

namespace Game.Features.Family.Battle;

/// <summary>
/// The family battle ground's HUD: both families' names and capture progress, the ground's buff, the two sides'
/// counts, the hero's kills, flags, support calls and entries with the wait for the next one, the time left, the
/// kill feed, notices and the flag pick-up button.
/// </summary>
[KaPanelPortal((int)RuUIPanelType.UIPanelFightParty, KaUIPanelLayer.Panel)]
public sealed class RuUIPanelFightParty(int panelType, KaUIPanelLayer layer, Transform? root) : KaUIPanel(panelType, layer, root)
{
    public const int OwnDepth = 25;
    public const float SupportNoticeSeconds = 3f;
    [KaWidget("KillInfo")] private KaUILabel? _killInfo;
    [KaWidget("TimeCount")] private KaUILabel? _timeCount;
    [KaWidget("BattleTips")] private KaUILabel? _battleTips;
    [KaWidget("JoinNum")] private KaUILabel? _joinNum;
    [KaWidget("HelpNum")] private KaUILabel? _helpNum;
    [KaWidget("GetNum")] private KaUILabel? _getNum;
    [KaWidget("KillNum")] private KaUILabel? _killNum;
    [KaWidget("AllKillNum")] private KaUILabel? _allKillNum;
    [KaWidget("FamNum")] private KaUILabel? _famNum;
    [KaWidget("PeopleNum")] private KaUILabel? _peopleNum;
    [KaWidget("ShowTipsInfo")] private KaUILabel? _showTipsInfo;
    [KaWidget("LabelBuffDesc")] private KaUILabel? _buffDesc;
    [KaWidget("LabelBuffName")] private KaUILabel? _buffName;
    [KaWidget("OwnPoint")] private KaUILabel? _ownPoint;
    [KaWidget("OwnFamilyName")] private KaUILabel? _ownFamilyName;
    [KaWidget("OtherPoint")] private KaUILabel? _otherPoint;
    [KaWidget("OtherFamilyName")] private KaUILabel? _otherFamilyName;
    [KaWidget("BuffSprite")] private KaUISprite? _buffSprite;
    [KaWidget("OwnProgressSprite")] private KaUISprite? _ownProgressSprite;
    [KaWidget("OtherProgressSprite")] private KaUISprite? _otherProgressSprite;
    [KaWidget("BuffTips")] private GameObject? _buffTip;
    [KaWidget("BtnGetSkill")] private KaUIButton? _btnSkill;
    private RuKillFeed? _feed;
    /// <summary>
    /// The flag whose circle the hero stands in, sent with the pick-up; 0 outside.
    /// </summary>
    private int _flagEntityId;
    private bool _isInCircle;
    /// <summary>
    /// OutLands stands for "not known yet" here; OnUpdate replaces it with the main player's camp.
    /// </summary>
    private RuCampType _playerCamp = RuCampType.OutLands;
    /// <summary>
    /// The latest progress received while the camp is unknown; a newer state replaces an older one.
    /// </summary>
    private RuBattleBase.EventFamilyBattleState? _tempData;
    private RuDataFamily? _dataFamily => Data<RuDataFamily>();
    private RuDataBattle? _dataBattle => Data<RuDataBattle>();
    private RuDataFamilyFight? _dataFamilyFigh => Data<RuDataFamilyFight>();
    /// <summary>
    /// _nowJoinNum is -1 until the first details arrive, then follows the entries left.
    /// </summary>
    private int _maxJoinNum, _resumeEnterNumTime, _nowJoinNum = -1, _fightOverCloseTime, _fightOverCloseLeftTime;
    private int _battleTipsLeftTime;
    /// <summary>
    /// Fractions of a second left until the next step. Two of them start at 1, so their first step
    /// comes after a full second; _partyLeftTimeCount starts at 0, so the time left is written on
    /// the first update after it is known.
    /// </summary>
    private float _battleTipsCountTime = 1f, _fightOverCloseLeftTimeCount = 1f, _showTipsInfoClostTime, _partyLeftTimeCount;
    private long _paryLeftTime;

    public RuKillFeed? Feed => _feed;
    public string Points => (_ownPoint?.Text ?? "") + " " + (_otherPoint?.Text ?? "");
    public string JoinText => _joinNum?.Text ?? "";
    public bool IsBattleTipsShown => _battleTips?.IsActive ?? false;
    public bool IsSkillShown => _btnSkill?.IsActive ?? false;
    public bool IsNoticeShown => _showTipsInfo?.IsActive ?? false;
    public string TimeText => _timeCount?.Text ?? "";

    private RuBattleBase? Battle => _dataBattle?.Battle;

    protected override void OnInitialize()
    {
        _feed = new RuKillFeed(_killInfo);
        _btnSkill?.AddListener(_ => DoSkill());
        _maxJoinNum = RuCfgConst.GetConstValue(RuConstsType.GuildBattleEnterNum);
        _resumeEnterNumTime = RuCfgConst.GetConstValue(RuConstsType.GuildBattleResumeEnterNumTime);
        _fightOverCloseTime = RuCfgConst.GetConstValue(RuConstsType.FamilyFightOverCloseLeftTime);
        // The camp is read when the kill happens, not when the listener is registered, so the
        // colours follow the camp once it is known.
        Listen<RuBattleBase.EventPlayerKilled>(killed =>
            _feed?.AddKill(RuBattleNames.CampColored(Battle, killed.KillerEntityID, _playerCamp), RuBattleNames.CampColored(Battle, killed.DeadEntityID, _playerCamp)));
        Listen<RuBattleBase.EventPlayerInFamilyBattleFlagArea>(inArea => SetFlagArea(inArea.FlagEntityId, true));
        Listen<RuBattleBase.EventPlayerOutFamilyBattleFlagArea>(_ => SetFlagArea(0, false));
        Listen<RuBattleBase.EventPlayerSkillStart>(start =>
        {
            // Hides the button while the pick-up runs but leaves _isInCircle set, so that an
            // interrupted pick-up can bring it back.
            if (start.SkillOperateType == RuBattleBase.PlayerSpecialOperateType.PickupFamilyBattleFlag && _isInCircle) ShowSkill(false);
        });
        Listen<RuBattleBase.EventPlayerSkillEnd>(end =>
        {
            // Only an interrupted pick-up shows the button again, and only if the hero is still in
            // the circle; after a completed one it stays hidden until a flag area is entered
            // again.
            if (end is { SkillOperateType: RuBattleBase.PlayerSpecialOperateType.PickupFamilyBattleFlag, IsInterrupt: true } && _isInCircle) ShowSkill(true);
        });
        Listen<RuBattleBase.EventFamilyBattleState>(state =>
        {
            // Without the camp it cannot be told which side is the hero's own, so the state waits
            // in _tempData.
            if (_playerCamp == RuCampType.OutLands) _tempData = state;
            else ShowProgress(state);
        });
        Listen<RuBattleBase.EventFamilyBattleFlagCreate>(_ => RuUITools.ShowHintTipsByKey("UIPanelFightPartyUpdateZQ"));
        Listen<RuDataFamilyFight.EventFamilyFightGroundDetails>(UpdateInfos);
        Listen<RuDataFamilyFight.EventFamilyFightOver>(_ =>
        {
            // Shares its label with the support notice. This one has no timer of its own:
            // UpdateClosing rewrites it each second and hides it at the end.
            Notice(RuUITools.GetLanguage("UIPanelFightPartyOver", _fightOverCloseTime));
            _fightOverCloseLeftTime = _fightOverCloseTime;
        });
        Listen<RuDataFamilyFight.EventFamilyFightGetSupport>(support =>
        {
            Notice(RuUITools.GetLanguage(support.isSelf ? "UIPanelFightPartyGetSupport" : "UIPanelFightPartyGetOtherSupport"));
            // Each support notice starts the three seconds afresh; OnUpdate hides the label when
            // they run out.
            _showTipsInfoClostTime = SupportNoticeSeconds;
        });
    }

    protected override void OnShow()
    {
        KaGame.Instance.UIManager.SetPanelDepth(PanelType, OwnDepth);
        InitInfos();
        KaGame.Instance.DataManager.Operate<RuDataFamilyFight>(new RuDataFamilyFight.OpReqFamilyFightGroundDetails());
    }

    private void InitInfos()
    {
        // Names are escaped so that markup characters in them show as plain text.
        _otherFamilyName?.Text = Engine.Text.Markup.Escape(_dataFamilyFigh?.FamilyFightState.VsFamilyName);
        _ownFamilyName?.Text = Engine.Text.Markup.Escape(_dataFamily?.FamilyInfor.Name);
        foreach (var widget in new KaUIWidget?[] { _btnSkill, _battleTips, _showTipsInfo }) if (widget is not null) widget.Visible = false;
        UpdateProgress(0, 0);
        // Left blank rather than 0 until the details arrive.
        foreach (var label in new[] { _peopleNum, _famNum, _allKillNum, _killNum, _getNum, _helpNum, _joinNum }) label?.Text = "";
        SetBuff(_dataFamilyFigh?.EnterGroundId ?? 0);
    }

    private void SetBuff(int mapId)
    {
        // An unknown map id leaves the icon and texts as they were; the press handler below is set
        // in either case.
        if (Table<RuCfgGuildMap>()?.TryGetTab(mapId) is { } map)
        {
            _buffSprite?.SetSprite(map.Icon ?? "");
            _buffName?.Text = map.Name;
            _buffDesc?.Text = map.BuffDesc ?? "";
        }
        // Assigned, not added, so showing the panel again replaces the handler instead of stacking
        // a second one.
        if (_buffSprite is not null) UiEventListener.Get(_buffSprite.CachedTransform.GameObject).Press = (_, pressed) => OnPressBuffBtn(pressed);
    }

    /// <summary>
    /// The buff tip is visible only while the icon is held down.
    /// </summary>
    private void OnPressBuffBtn(bool pressed)
    {
        if (pressed && _buffTip is { ActiveSelf: false }) _buffTip.SetActive(true);
        else if (!pressed) _buffTip?.SetActive(false);
    }

    private void DoSkill() => RuUIPanelFightSkill.Operate(new RuBattleBase.OpDoSpecialSkill
    {
        SkillOperateType = RuBattleBase.PlayerSpecialOperateType.PickupFamilyBattleFlag, SkillOperateParam = _flagEntityId,
    });

    /// <summary>
    /// Takes whole percentages: 55 gives the text "55%" and a bar filled to 0.55.
    /// </summary>
    private void UpdateProgress(int own, int other)
    {
        _ownPoint?.Text = own.ToString(CultureInfo.InvariantCulture) + "%";
        if (_ownProgressSprite is not null) _ownProgressSprite.FillAmount = own / 100f;
        _otherPoint?.Text = other.ToString(CultureInfo.InvariantCulture) + "%";
        if (_otherProgressSprite is not null) _otherProgressSprite.FillAmount = other / 100f;
    }

    private void ShowProgress(RuBattleBase.EventFamilyBattleState state)
    {
        // Puts the hero's side first. With Bright at 55 and Dark at 30, a Dark hero sees 30 as his
        // own and 55 as the other's; any other camp reads Bright as its own.
        if (_playerCamp == RuCampType.Dark) UpdateProgress(state.DarkProgress, state.BrightProgress);
        else UpdateProgress(state.BrightProgress, state.DarkProgress);
    }

    private void ShowSkill(bool show)
    {
        if (_btnSkill is not null) _btnSkill.Visible = show;
    }

    /// <summary>
    /// Sets no end time; the caller has to arrange for the label to be hidden.
    /// </summary>
    private void Notice(string text)
    {
        if (_showTipsInfo is null) return;
        _showTipsInfo.Text = text;
        _showTipsInfo.Visible = true;
    }

    // Inside a flag's circle the hero may pick the flag up.
    private void SetFlagArea(int flagEntityId, bool inCircle)
    {
        _flagEntityId = flagEntityId;
        ShowSkill(inCircle);
        _isInCircle = inCircle;
    }

    private static string Pair(int own, int other, string separator) =>
        own.ToString(CultureInfo.InvariantCulture) + separator + other.ToString(CultureInfo.InvariantCulture);

    private void UpdateInfos(RuDataFamilyFight.EventFamilyFightGroundDetails d)
    {
        _peopleNum?.Text = Pair(d.selfFamilyMemberNum, d.vsFamilyMemberNum, ":");
        _famNum?.Text = Pair(d.selfFamilyOccupyMapNum, d.vsFamilyOccupyMapNum, ":");
        _allKillNum?.Text = Pair(d.selfFamilyKillNum, d.vsFamilyKillNum, ":");
        _killNum?.Text = d.selfKillNum.ToString(CultureInfo.InvariantCulture);
        _getNum?.Text = d.selfGetFlagNum.ToString(CultureInfo.InvariantCulture);
        _helpNum?.Text = Pair(d.leftSupportNum, d.SumSupportNum, "/");
        _joinNum?.Text = Pair(d.leftBattleNum, _maxJoinNum, "/");
        _nowJoinNum = d.leftBattleNum;
        // Tests the old wait before it is overwritten below. A running wait needs no text here,
        // since UpdateEntryWait writes it at its next step.
        if (_battleTipsLeftTime < 1 && d.resumeBattleNumTime > 0)
            ShowBattleTips(RuDataFamilyFight.LeftTimeToString(d.resumeBattleNumTime));
        // The wait comes in a wider type and is capped, so a huge value cannot turn negative in
        // the cast.
        _battleTipsLeftTime = (int)Math.Min(d.resumeBattleNumTime, int.MaxValue);
        _paryLeftTime = d.leftTime;
    }

    private void ShowBattleTips(string wait)
    {
        if (_battleTips is null) return;
        _battleTips.Text = RuUITools.GetLanguage("UIPanelFightPartyJoinTimes", wait);
        _battleTips.Visible = true;
    }

    protected override void OnUpdate()
    {
        // Without a battle nothing below runs, so all the countdowns stand still as well.
        if (Battle is not { } battle) return;
        var dt = Time.DeltaTime;
        if (_playerCamp == RuCampType.OutLands && battle.GetMainPlayer() is { } hero)
        {
            _playerCamp = hero.CampType;
            // Draws the progress that arrived before the camp was known, then lets it go so that
            // it cannot overwrite a newer one.
            if (_tempData is { } held) ShowProgress(held);
            _tempData = null;
        }
        _feed?.Update(dt);
        UpdateEntryWait(dt);
        UpdateClosing(dt);
        if (_showTipsInfoClostTime > 0)
        {
            _showTipsInfoClostTime -= dt;
            if (_showTipsInfoClostTime <= 0 && _showTipsInfo is not null) _showTipsInfo.Visible = false;
        }
        // Kept last because its early returns leave the method and would skip whatever followed.
        if (_paryLeftTime <= 0) return;
        _partyLeftTimeCount -= dt;
        if (_partyLeftTimeCount > 0) return;
        // Lowered before it is written: with 754 seconds received and the fraction still at 0, the
        // first text is for 753.
        _paryLeftTime--;
        _timeCount?.Text = RuUITools.SecondToString((int)_paryLeftTime);
        _partyLeftTimeCount = 1f;
    }

    /// <summary>
    /// Counts down to the next entry and grants it locally. With 1 of 3 entries left, the end of a
    /// wait shows "2/3" and starts another wait of _resumeEnterNumTime; the end of that one shows
    /// "3/3" and hides the tip.
    /// </summary>
    private void UpdateEntryWait(float dt)
    {
        if (_battleTipsLeftTime <= 0) return;
        _battleTipsCountTime -= dt;
        if (_battleTipsCountTime > 0) return;
        _battleTipsLeftTime--;
        ShowBattleTips(RuUITools.SecondToString(_battleTipsLeftTime));
        _battleTipsCountTime = 1f;
        if (_battleTipsLeftTime >= 1) return;
        // Never goes above the maximum, even if the wait ends with the entries already full.
        if (_nowJoinNum < _maxJoinNum) _nowJoinNum++;
        _joinNum?.Text = Pair(_nowJoinNum, _maxJoinNum, "/");
        if (_nowJoinNum < _maxJoinNum) _battleTipsLeftTime = _resumeEnterNumTime;
        else if (_battleTips is not null) _battleTips.Visible = false;
    }

    /// <summary>
    /// Counts the closing notice down once a second. Starting from 10, it reads 9 after the first
    /// second and is hidden on reaching 0.
    /// </summary>
    private void UpdateClosing(float dt)
    {
        if (_fightOverCloseLeftTime <= 0) return;
        _fightOverCloseLeftTimeCount -= dt;
        if (_fightOverCloseLeftTimeCount > 0) return;
        _fightOverCloseLeftTime--;
        Notice(RuUITools.GetLanguage("UIPanelFightPartyOver", _fightOverCloseLeftTime));
        _fightOverCloseLeftTimeCount = 1f;
        // Has to follow Notice, which makes the label visible again.
        if (_fightOverCloseLeftTime < 1 && _showTipsInfo is not null) _showTipsInfo.Visible = false;
    }
}
