/*
 * Runs the win panel's timeline: OnUpdate grows one timer that lands the stars and the banner,
 * ticks the shake and writes the count-down's labels until EndStep picks the way out. Land only
 * starts a tween; when that tween finishes, OnStarTweenOver adds the sound, the effect and the
 * shake. The ways out drop the pending delayed steps before they hide the panel, so no banner
 * lands afterwards.
 */
using Engine.Ui;
using Game.Core.Bag;
using Game.Scene.Battle;

namespace Game.Features.Dungeon.Battle.Results;

// The stars and the win banner landing in turn, the count-down and the ways out.
public sealed partial class RuUIPanelFightResultWin
{
    protected override void OnUpdate()
    {
        var dt = Time.DeltaTime;
        _tweenTimer += dt;
        // The middle star lands at 0.15 s, the left at 0.30, the right at 0.45 and the banner at 4
        // x 0.2 = 0.8 s. The tests stay true on later frames, so this relies on Land ignoring what
        // is already active.
        if (_tweenTimer >= TweenInterval) Land(_stars[1]);
        if (_tweenTimer >= 2 * TweenInterval) Land(_stars[0]);
        if (_tweenTimer >= 3 * TweenInterval) Land(_stars[2]);
        if (_tweenTimer >= 4 * TweenWinInterval) Land(_winSp);
        TickShake(dt);
        if (_countDown.Tick(dt) is { } count)
        {
            var sure = RuUITools.GetLanguage("UIMultiSecret_SureBtn", count);
            if (_btnTimeLb is not null) _btnTimeLb.Text = sure;
            if (_secretBtnTime is not null) _secretBtnTime.Text = sure;
            if (_closeTips is not null) _closeTips.Text = count.ToString();
        }
        if (_countDown.IsOver) EndStep();
    }

    private static void Land(GameObject? shown)
    {
        if (shown is null || shown.ActiveSelf) return;
        shown.SetActive(true);
        if (shown.GetComponent<TweenScale>() is { } tween) tween.Enabled = true;
    }

    private void OnStarTweenOver(GameObject target)
    {
        var audio = KaGame.Instance.AudioManager;
        // Indexes 0 to 2 are the three stars, the third also bringing the win sound; the banner's
        // tween then ends at index 3 and adds no sound.
        if (_soundIndex <= 2) audio.PlayUI(StarSound);
        if (_soundIndex == 2) audio.PlayUI(WinSound);
        _soundIndex++;
        KaUIFind.Child("WinStarOne_effect_01", target.Transform)?.GameObject.SetActive(true);
        _shake?.Start();
    }

    // A star's jolt is short until the win banner stands; a section banner's is always the long one. Both share one timer.
    private void TickShake(float dt)
    {
        if (_shake is null) return;
        _shake.Tick(dt, _isShakeingSecret || _winSp?.ActiveSelf == true ? ShakeWinInterval : ShakeInterval);
        if (!_shake.IsShaking) _isShakeingSecret = false;
    }

    public bool IsShaking => _shake?.IsShaking ?? false;

    private RuBattleResult BattleResult => (RuBattleResult)(ShowCmd switch
    {
        Scene.Battle.Messages.PK_SC_BattleSettlement msg => msg.BattleResult,
        Scene.Battle.Messages.PK_SC_SecretBattleSettlement msg => msg.BattleResult,
        _ => 0,
    });

    private void EndStep()
    {
        UnregisterSteps();
        // A tower fight leaves whatever its result. In other modes a time-out with the boss dead
        // leaves, a win goes on to the boxes, and other results do nothing more.
        if (BattleResult == RuBattleResult.TimeOutBossDie || DungeonType == Config.RuDungeonType.SanskritTower)
        {
            LeaveBattle();
            return;
        }
        if (BattleResult != RuBattleResult.PlayerWin) return;
        var ui = KaGame.Instance.UIManager;
        foreach (var panel in ItemPanels) ui.Hide(panel);
        GoToBoxes();
    }

    private void GoToBoxes()
    {
        // The OK button can come here without passing EndStep, so the steps are dropped here too;
        // a second call finds the list empty.
        UnregisterSteps();
        KaGame.Instance.UIManager.Hide(PanelType);
        RuUITools.ShowPanel(RuUIPanelType.UIPanelFightResultChooseBox, null);
    }

    private void LeaveBattle()
    {
        UnregisterSteps();
        KaGame.Instance.UIManager.Hide(PanelType);
        RuUIPanelFightSkill.Operate(new RuBattleBase.OpBattleLeave());
    }

    private void OnClickTowerNext()
    {
        // Without bag data the free space counts as int.MaxValue and the click goes through.
        if ((_dataBag?.RestEquipBagNum(RuBagFullType.OpenGrid) ?? int.MaxValue) < 1)
        {
            RuUITools.ShowHintTipsByKey("TIPS_BagFullAndBackCity");
            return;
        }
        UnregisterSteps();
        KaGame.Instance.UIManager.Hide(PanelType);
        RuUIPanelFightSkill.Operate(new RuBattleBase.OpBattleLeave { IsTowerNext = 1 });
        var next = RuTowerFloors.MapId(_dataBattleCenter, RuTowerFloors.CurrentFloor(_dataBattleCenter, _dataPlayer) + 1);
        KaGame.Instance.DataManager.Operate<RuDataBattleCenter>(new RuDataBattleCenter.OpGoTower { TowerMapId = next });
    }

    private void UnregisterSteps()
    {
        foreach (var id in _invokeIds) KaGame.Instance.Invoke.UnRegister(id);
        _invokeIds.Clear();
    }
}
