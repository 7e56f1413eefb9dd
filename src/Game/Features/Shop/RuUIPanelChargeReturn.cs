using Game.Core.Player;
using Game.Platform;

namespace Game.Features.Shop;

/// <summary>
/// The charge return: what was charged in the period and the rebate it brings. In the charging phase it leads to the
/// charge panel, in the return phase it takes the rebate; the phase is the game constant's.
/// </summary>
[KaPanelPortal((int)RuUIPanelType.UIPanelChargeReturn, KaUIPanelLayer.Panel)]
public sealed class RuUIPanelChargeReturn(int panelType, KaUIPanelLayer layer, Transform? root) : KaUIPanel(panelType, layer, root)
{
    private const int ChargingPhase = 0, ReturnPhase = 1;

    private RuDataPlayer? _dataPlayer => Data<RuDataPlayer>();
    [KaWidget("ChargeTime")] private PhaseView? _chargePhase;
    [KaWidget("ReturnTime")] private PhaseView? _returnPhase;
    [KaWidget("BtnCharge", Under = "ChargeTime")] private KaUIButton? _btnCharge;
    [KaWidget("BtnGetReturn", Under = "ReturnTime")] private KaUIButton? _btnGetReturn;
    [KaWidget("BtnClose")] private KaUIButton? _btnClose;
    private PhaseView? _active;

    /// <summary>The charged and rebate lines of one phase and the rule that says what they mean.</summary>
    private sealed class PhaseView : KaUIPart
    {
        [KaWidget("LblCharge")] public KaUILabel? Charged;
        [KaWidget("LblReturn")] public KaUILabel? Rebate;
        [KaWidget("LblRule")] public KaUILabel? Rule;
    }

    /// <summary>The rule's language key of each phase, the charging one first.</summary>
    public static readonly string[] RuleKeys = ["UIBackMoney_ruleCharge", "UIBackMoney_ruleReturn"];

    protected override void OnInitialize()
    {
        var phase = RuCfgConst.GetConstValue(RuConstsType.ChargeOrReturn);
        _chargePhase?.Visible = phase == ChargingPhase;
        _returnPhase?.Visible = phase == ReturnPhase;
        _active = phase == ChargingPhase ? _chargePhase : phase == ReturnPhase ? _returnPhase : null;
        _active?.Rule?.Text = RuUITools.GetLanguage(RuleKeys[phase], RuCfgConst.GetConstValue(RuConstsType.ChargeReturnCoefficient));
        if (phase == ChargingPhase) _btnCharge?.AddListener(_ => GoCharge());
        if (phase == ReturnPhase) _btnGetReturn?.AddListener(_ => NetManager?.SendMsg(new PK_CS_GetChargeReturn()));
        _btnClose?.AddListener(_ => Close());
        Listen<RuDataPlayer.EventRefreshChargeReturn>(_ => Draw());
        Listen<RuDataPlayer.EventGetChargeReturnSuccess>(_ => Close());
    }

    protected override void OnShow() => Draw();

    private static void GoCharge()
    {
        PlatformSDK.Instance.OnEnterPayPage("充值返利");
        RuUITools.ShowPanel(RuUIPanelType.UIPanelCharge, new RuChargeCmd { OpenChargeType = RuChargeOpenType.Charge });
    }

    protected override bool TakesEscape => true;

    private static void Close() => UIManager.Hide((int)RuUIPanelType.UIPanelChargeReturn);

    private void Draw()
    {
        var charged = (_dataPlayer?.TextChargeNum ?? 0) / 10;
        var coefficient = RuCfgConst.GetConstValue(RuConstsType.ChargeReturnCoefficient);
        _active?.Charged?.Text = RuUITools.GetLanguage("UIBackMoney_add", charged);
        _active?.Rebate?.Text = RuUITools.GetLanguage("UIBackMoney_sum", (long)MathF.Floor(charged * coefficient / 100f));
    }
}
