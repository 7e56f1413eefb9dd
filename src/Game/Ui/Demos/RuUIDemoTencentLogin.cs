namespace Game.Ui.Demos;

/// <summary>The Tencent channel's choice of sign-in over the login scene.</summary>
[RuUIDemo("TencentLogin", 110)]
public sealed class RuUIDemoTencentLogin : RuUIDemoLoginScreen
{
    public override string Description => "the Tencent channel's sign-in ways: QQ and WeChat";

    protected override RuUIPanelType Panel => RuUIPanelType.UIPanelTencentLogin;
}
