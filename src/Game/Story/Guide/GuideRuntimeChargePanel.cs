using Game.Core.Player;

namespace Game.Story;

/// <summary>Guides 8 and 28: open the charge panel (or the VIP panel) and move on whenever it is not shown.</summary>
public class GuideRuntimeChargePanel(RuDataGuide dataGuide, RuCfgGuideTab row, bool vipOnceCharged) : GuideRuntime(dataGuide, row)
{
    private int _panel;

    private static int ChargeCount =>
        KaGameServices.Data<RuDataPlayer>()?.ChargeCount ?? 0;

    protected override void OnBeginGuide()
    {
        SetCurStep(0);
        bool isFirstCharge = ChargeCount < 1;
        if (!vipOnceCharged && !isFirstCharge)
        {
            _panel = 0;
            WalkThrough();
            return;
        }
        RuDataGuide.Log("open first chargepanel");
        _panel = isFirstCharge ? GuideKinds.FirstChargePanel : GuideKinds.VipPanel;
        KaGame.Instance.UIManager?.Show(_panel, null);
    }

    protected override void OnUpdate()
    {
        if (_panel == 0 || !IsPanelShown(_panel)) NextStep();
    }

    // A player who already charged goes straight through the steps.
    private void WalkThrough()
    {
        while (IsRunning && State != StepState.WaitComplete && CurStep >= 0 && CurStep < Steps.Count) NextStep();
    }
}
