/*
 * Drives the button from the fight phase, which Phase reads anew from the data at each use. OnShow
 * and the event listeners go through RefreshPanelInfo, which picks the caption for the phase;
 * between events OnUpdate rewrites only the captions of the paired and battle phases. OnInitialize
 * stores the two time slots that the window check and the countdown rely on, so it has to run
 * before either. A press in OnBtnEntry judges window, phase and pairing again instead of trusting
 * the caption.
 */
using Game.Core.Player;

namespace Game.Features.Family;

/// <summary>
/// The family area's fight button: its caption tells the phase and counts down to the battle, an effect plays while
/// the battle runs, and a press opens the overview once the battle has begun or says why it cannot.
/// </summary>
[KaPanelPortal((int)RuUIPanelType.UIPanelFamilyFightMainEntry, KaUIPanelLayer.MainMenu)]
public sealed class RuUIPanelFamilyFightMainEntry(int panelType, KaUIPanelLayer layer, Transform? root) : KaUIPanel(panelType, layer, root)
{
    [KaWidget("BtnEntry")] private KaUIButton? _btnEntry;
    [KaWidget("lblTips")] private KaUILabel? _lblTips;
    [KaWidget("ParticlePoint")] private GameObject? _goParticle;
    private RuDataFamilyFight? _dataFamilyFight => Data<RuDataFamilyFight>();
    private RuDataPlayer? _dataPlayer => Data<RuDataPlayer>();
    private readonly KaRepeatTimer _timer = new(0f, 0.5f);
    private RuTimeSlotWrapper? _familyFightApplyTime, _familyFightBattleTime;

    protected override void OnInitialize()
    {
        (_familyFightApplyTime, _familyFightBattleTime) = RuDataFamilyFight.FightWindows();
        _btnEntry?.AddListener(_ => OnBtnEntry());
        ListenWhileShown<RuDataFamilyFight.EventReqFamilyFightState>(_ => RefreshPanelInfo());
        ListenWhileShown<RuDataFamilyFight.EventFamilyFightApplySuccess>(_ => RefreshPanelInfo());
        ListenWhileShown<RuDataFamilyFight.EventFamilyFightApplyFaile>(_ => RefreshPanelInfo());
        ListenWhileShown<RuDataFamilyFight.EventBeginApply>(_ =>
        {
            // Visibility is set before the refresh because RefreshPanelInfo can hide the button
            // again when the application window has not begun, but does not show it.
            _btnEntry?.Visible = ShouldShow;
            if (ShouldShow) RefreshPanelInfo();
        });
    }

    protected override void OnShow()
    {
        if (ShouldShow) RefreshPanelInfo();
        else _btnEntry?.Visible = false;
    }

    private bool ShouldShow => _dataFamilyFight is { ShowEntry: true, IsShowGameModule: true };

    private int Phase => _dataFamilyFight?.FightState ?? -1;

    /// <summary>
    /// True when the opposing family id equals the hero's own: own 7 against 7 is unmatched, 7
    /// against 9 is a real pairing. Missing data counts as 0 on either side, so two missing values
    /// also read as unmatched.
    /// </summary>
    private bool Unmatched => (_dataFamilyFight?.FamilyFightState.VsFamilyId ?? 0) == (_dataPlayer?.FamilyId ?? 0);

    protected override void OnUpdate()
    {
        int phase = Phase;
        // The timer stands last in the condition, so it advances only in the paired and battle
        // phases of a matched family. Moving it forward would use up its ticks in phases that draw
        // nothing here.
        if (phase is not (RuUIPanelFamilyFightApply.PhasePaired or RuUIPanelFamilyFightApply.PhaseBattle) || Unmatched || !_timer.Update(Time.DeltaTime)) return;
        if (phase == RuUIPanelFamilyFightApply.PhasePaired) ShowStartCountDown();
        else ShowBattleStarted();
    }

    /// <summary>
    /// The slot start is compared with the seconds passed today, and the start itself already
    /// counts as inside: with a start of 72000, 71999 is before and 72000 is not. Without a slot
    /// the answer is false and nothing is held back.
    /// </summary>
    private bool BeforeApplyWindow => _familyFightApplyTime is { } apply && KaTime.TotalSecondsSinceToday() < apply.StartTime;

    /// <summary>Sets the caption for the phase; before the application window it only hides the button.</summary>
    public void RefreshPanelInfo()
    {
        if (BeforeApplyWindow)
        {
            _btnEntry?.Visible = false;
            return;
        }
        switch (Phase)
        {
            case RuUIPanelFamilyFightApply.PhaseApply: Caption("UIPanelFamilyFightApply_BtnUnApply"); break;
            case RuUIPanelFamilyFightApply.PhaseApplied:
                Caption("UIPanelFamilyFightEntry_BattleStartTime", RuDataFamilyFight.EndTimeToString(_familyFightBattleTime?.StartTime ?? 0));
                break;
            // The guard covers both phases and must stay above their plain cases, since the first
            // matching case wins.
            case RuUIPanelFamilyFightApply.PhasePaired or RuUIPanelFamilyFightApply.PhaseBattle when Unmatched: Caption("UIPanelFamilyFightApply_BtnEnd"); break;
            case RuUIPanelFamilyFightApply.PhasePaired: ShowStartCountDown(); break;
            case RuUIPanelFamilyFightApply.PhaseBattle: ShowBattleStarted(); break;
            case RuUIPanelFamilyFightApply.PhaseOver:
                Caption("UIPanelFamilyFightApply_BtnEnd");
                HideGoParticle();
                break;
        }
    }

    private void Caption(string key, params object?[] args) => _lblTips?.Text = RuUITools.GetLanguage(key, args);

    /// <summary>
    /// The remaining time is the battle start less the seconds passed today: a start of 73800 at
    /// 73500 hands 300 to LeftTimeToString.
    /// </summary>
    private void ShowStartCountDown() =>
        Caption("UIPanelFamilyFightEntry_BattleStartCountDown",
            RuDataFamilyFight.LeftTimeToString((_familyFightBattleTime?.StartTime ?? 0) - KaTime.TotalSecondsSinceToday()));

    private void ShowBattleStarted()
    {
        Caption("UIPanelFamilyFightEntry_BattleStart");
        ShowGoParticle();
    }

    public void ShowGoParticle() => _goParticle?.SetActive(true);

    public void HideGoParticle() => _goParticle?.SetActive(false);

    private void OnBtnEntry()
    {
        if (BeforeApplyWindow)
        {
            _btnEntry?.Visible = false;
            return;
        }
        switch (Phase)
        {
            case RuUIPanelFamilyFightApply.PhaseApply: RuUITools.ShowHintTipsByKey("UIPanelFamilyFightEntry_NoApplyTips"); break;
            case RuUIPanelFamilyFightApply.PhaseApplied: RuUITools.ShowHintTipsByKey("UIPanelFamilyFightEntry_WaitingTips"); break;
            case RuUIPanelFamilyFightApply.PhasePaired:
                RuUITools.ShowHintTipsByKey(Unmatched ? "UIPanelFamilyFightEntry_EndTips" : "UIPanelFamilyFightEntry_WaitingTips");
                break;
            // A matched family can open the overview after the battle as well as during it; an
            // unmatched one gets the end hint in both phases.
            case RuUIPanelFamilyFightApply.PhaseBattle or RuUIPanelFamilyFightApply.PhaseOver:
                if (Unmatched) RuUITools.ShowHintTipsByKey("UIPanelFamilyFightEntry_EndTips");
                else RuUITools.ShowPanel(RuUIPanelType.UIPanelFamilyFightMain, null);
                break;
        }
    }
}
