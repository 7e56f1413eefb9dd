using Game.Core.Login;

namespace Game.Ui.Demos;

/// <summary>The server list on the packaged servers, opened on the recommended tab.</summary>
[RuUIDemo("ServerList", 80)]
public sealed class RuUIDemoServerList : RuUIDemoLoginScreen
{
    public override string Description => "the server list: group and fixed tabs, the packaged servers with their lights";

    protected override RuUIPanelType Panel => RuUIPanelType.UIPanelServerList;

    protected override void Prepare(RuDataLogin login) => login.SaveServerGroup();
}
