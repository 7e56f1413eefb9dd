using Engine;
using Game.Framework;
using Game.Framework.Ui;
using Game.Platform;

namespace Game.Ui.Login;

/// <summary>The Tencent channel's choice of sign-in: a QQ or a WeChat account; the guest way is not offered.</summary>
[KaPanelPortal((int)RuUIPanelType.UIPanelTencentLogin, KaUIPanelLayer.Panel)]
public sealed class RuUIPanelTencentLogin(int panelType, KaUIPanelLayer layer, Transform? root) : KaUIPanel(panelType, layer, root)
{
    private static readonly (string Button, string Way)[] Ways = [("BtnQQ", "QQ"), ("BtnWX", "WX"), ("BtnYK", "YK")];

    public KaUIButton? BtnYK { get; private set; }

    protected override void OnInitialize()
    {
        FindWidget<KaUIButton>("BtnClose")?.AddListener(_ => KaGame.Instance.UIManager.Hide(PanelType));
        foreach (var (name, way) in Ways)
        {
            var button = FindWidget<KaUIButton>(name);
            button?.AddListener(_ => Choose(way));
            if (name == "BtnYK") BtnYK = button;
        }
        BtnYK?.Visible = false;
    }

    public void Choose(string loginWay)
    {
        PlatformSDK.Instance.LoginTencent(loginWay);
        KaGame.Instance.UIManager.Hide(PanelType);
    }
}
