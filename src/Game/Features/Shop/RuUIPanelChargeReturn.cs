using Engine;
using Game.Config;
using Game.Features.Player;
using Game.Framework;
using Game.Framework.Ui;
using Game.Platform;
using Game.Ui;

namespace Game.Features.Shop;

/// <summary>
/// The charge return: what was charged in the period and the rebate it brings. In the charging phase it leads to the
/// charge panel, in the return phase it takes the rebate; the phase is the game constant's.
/// </summary>
[KaPanelPortal((int)RuUIPanelType.UIPanelChargeReturn, KaUIPanelLayer.Panel)]
public sealed class RuUIPanelChargeReturn(int panelType, KaUIPanelLayer layer, Transform? root) : KaUIPanel(panelType, layer, root)
{
    private const int ChargingPhase = 0, ReturnPhase = 1;

    [KaData(RuDataType.Player)] private RuDataPlayer? _dataPlayer;
    [KaWidget("ChargeTime")] private Transform? _chargeRoot;
    [KaWidget("ReturnTime")] private Transform? _returnRoot;
    [KaWidget("BtnClose")] private KaUIButton? _btnClose;
    private KaUILabel? _lblCharge;
    private KaUILabel? _lblReturn;

    protected override void OnInitialize()
    {
        var phase = RuCfgConst.GetConstValue(RuConstsType.ChargeOrReturn);
        _chargeRoot?.GameObject.SetActive(phase == ChargingPhase);
        _returnRoot?.GameObject.SetActive(phase == ReturnPhase);
        var active = phase == ChargingPhase ? _chargeRoot : phase == ReturnPhase ? _returnRoot : null;
        _lblCharge = Find<KaUILabel>("LblCharge", active);
        _lblReturn = Find<KaUILabel>("LblReturn", active);
        if (phase == ChargingPhase) Find<KaUIButton>("BtnCharge", active)?.AddListener(_ => GoCharge());
        if (phase == ReturnPhase) Find<KaUIButton>("BtnGetReturn", active)?.AddListener(_ => KaGame.Instance.NetManager?.SendMsg(new PK_CS_GetChargeReturn()));
        _btnClose?.AddListener(_ => Close());
        Listen<RuDataPlayer.EventRefreshChargeReturn>(_ => Draw());
        Listen<RuDataPlayer.EventGetChargeReturnSuccess>(_ => Close());
    }

    protected override void OnShow() => Draw();

    private static void GoCharge()
    {
        PlatformSDK.Instance.OnEnterPayPage("充值返利");
        RuUITools.ShowPanel(RuUIPanelType.UIPanelCharge, new RuUIPanelCharge.Cmd { OpenChargeType = RuUIPanelCharge.OpenType.Charge });
    }

    protected override bool TakesEscape => true;

    private static void Close() => KaGame.Instance.UIManager.Hide((int)RuUIPanelType.UIPanelChargeReturn);

    private void Draw()
    {
        var charged = (_dataPlayer?.TextChargeNum ?? 0) / 10;
        var coefficient = RuCfgConst.GetConstValue(RuConstsType.ChargeReturnCoefficient);
        _lblCharge?.Text = RuUITools.GetLanguage("UIBackMoney_add", charged);
        _lblReturn?.Text = RuUITools.GetLanguage("UIBackMoney_sum", (long)MathF.Floor(charged * coefficient / 100f));
    }
}
