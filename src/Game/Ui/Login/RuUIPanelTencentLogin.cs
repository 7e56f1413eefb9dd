/*
 * Wires the sign-in buttons to Choose, which hands the chosen way to the platform SDK and then
 * hides the panel.
 */
using Game.Platform;

namespace Game.Ui.Login;

/// <summary>The Tencent channel's choice of sign-in: a QQ or a WeChat account; the guest way is not offered.</summary>
[KaPanelPortal((int)RuUIPanelType.UIPanelTencentLogin, KaUIPanelLayer.Panel)]
public sealed class RuUIPanelTencentLogin(int panelType, KaUIPanelLayer layer, Transform? root) : KaUIPanel(panelType, layer, root)
{
    [KaWidget("BtnClose")] private KaUIButton? _btnClose;
    [KaWidget("BtnQQ")] private KaUIButton? _btnQQ;
    [KaWidget("BtnWX")] private KaUIButton? _btnWX;
    [KaWidget("BtnYK")] private KaUIButton? _btnYK;

    public KaUIButton? BtnYK => _btnYK;

    protected override void OnInitialize()
    {
        _btnClose?.AddListener(_ => KaGame.Instance.UIManager.Hide(PanelType));
        // The loop's variables are fresh on every pass, so a listener keeps its own way string: a
        // click on BtnQQ calls Choose("QQ"). A missing widget is skipped.
        foreach (var (button, way) in new[] { (_btnQQ, "QQ"), (_btnWX, "WX"), (_btnYK, "YK") }) button?.AddListener(_ => Choose(way));
        _btnYK?.Visible = false;
    }

    public void Choose(string loginWay)
    {
        PlatformSDK.Instance.LoginTencent(loginWay);
        KaGame.Instance.UIManager.Hide(PanelType);
    }
}
