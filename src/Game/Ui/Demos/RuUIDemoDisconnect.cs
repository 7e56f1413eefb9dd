namespace Game.Ui.Demos;

/// <summary>The disconnect panel over the login scene, as a loss of connection in the town opens it.</summary>
[RuUIDemo("Disconnect", 60)]
public sealed class RuUIDemoDisconnect : RuUIDemoLoginScreen
{
    public override string Description => "the disconnect panel over the login scene";

    protected override RuUIPanelType Panel => RuUIPanelType.UIPanelDisconnect;
}
