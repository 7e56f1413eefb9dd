using Game.Framework;
using Game.Framework.Ui;
using Game.Platform;
using Game.Tests.Platform;
using Game.Ui.Login;

namespace Game.Tests.Login;

/// <summary>The shipped server list and the Tencent channel's sign-in panel.</summary>
public sealed class ServerListPanelTests
{
    private static string Row(int id, int group, int state = 1, int recommend = 0) =>
        $"{id}\tS{id}\t127.0.0.1\t1\tG{group}\t{group}\t-\t{state}\t1.0\t9.9\t{(id == 120 ? 1 : 0)}\t{recommend}\t0";

    [Fact]
    public void Groups_are_tabbed_by_descending_id_and_a_group_lists_its_servers_newest_first()
    {
        using var world = new LoginPanelWorld(Row(105, 3), Row(101, 3, state: 2), Row(120, 3, state: 9), Row(50, 12), Row(60, 7));
        world.Login.SaveServerGroup();
        var panel = world.Show<RuUIPanelServerList>(RuUIPanelType.UIPanelServerList);

        Assert.Equal(["G12", "G7", "G3"], panel.GroupTabs.Select(t => t.Label!.Text));
        Assert.Equal(3, panel.SelectedTab);
        Assert.Equal([120, 105, 101], panel.ShownServerIds());
        Assert.Equal("ui_deng_hui", Sprite(panel, "0120", "ServerState"));
        Assert.Equal("ui_deng_cheng", Sprite(panel, "0101", "ServerState"));
        Assert.True(LoginPanelWorld.Node(LoginPanelWorld.Node(panel, "0120"), "NewFlag").GameObject.ActiveSelf);
        Assert.False(LoginPanelWorld.Node(LoginPanelWorld.Node(panel, "0105"), "NewFlag").GameObject.ActiveSelf);

        panel.OnClickServerGroupBtn(panel.GroupTabs[0].Btn!);
        Assert.Equal(12, panel.SelectedTab);
        Assert.Equal([50], panel.ShownServerIds());
        Assert.Equal(RuUIPanelServerList.SelectColor, panel.GroupTabs[0].Label!.TextColor);
        Assert.Equal(RuUIPanelServerList.UnSelectColor, panel.GroupTabs[2].Label!.TextColor);
    }

    [Fact]
    public void The_recent_tab_opens_first_and_keeps_its_own_order_without_servers_that_left()
    {
        using var world = new LoginPanelWorld(Row(105, 3), Row(101, 3), Row(120, 3, recommend: 1));
        world.Login.SaveServerGroup();
        world.Login.RecentLoginList = [101, 999, 120, 105];
        var panel = world.Show<RuUIPanelServerList>(RuUIPanelType.UIPanelServerList);

        Assert.Equal(RuUIPanelServerList.Recent_Login_Group_Id, panel.SelectedTab);
        Assert.Equal([101, 120, 105], panel.ShownServerIds());
    }

    [Fact]
    public void A_server_row_that_does_not_parse_is_logged_and_the_others_are_listed()
    {
        using var world = new LoginPanelWorld(Row(105, 3), "1o6\tBroken\t127.0.0.1\t1\tG3\t3\t-\t1\t1.0\t9.9\t0\t0\t0", Row(107, 3));
        world.Login.SaveServerGroup();
        var panel = world.Show<RuUIPanelServerList>(RuUIPanelType.UIPanelServerList);
        Assert.Equal([107, 105], panel.ShownServerIds());
        Assert.Contains(world.Log.Lines, l => l.Text.Contains("100005") && l.Text.Contains("1o6"));
    }

    private static string Sprite(RuUIPanelServerList panel, string row, string name) =>
        LoginPanelWorld.Node(LoginPanelWorld.Node(panel, row), name).GameObject.GetComponent<Engine.Ui.UiSprite>()!.SpriteName ?? "";

    [Theory]
    [InlineData("BtnQQ", "QQ")]
    [InlineData("BtnWX", "WX")]
    public void The_tencent_panel_hands_each_way_to_the_channel_and_offers_no_guest(string button, string way)
    {
        using var world = new LoginPanelWorld();
        var side = new RecordingPlatformSide { Channel = (int)ChannelType.YSDK, Methods = ["_GetChannel", "_LoginTencent"] };
        PlatformSDK.Create(side);
        var panel = world.Show<RuUIPanelTencentLogin>(RuUIPanelType.UIPanelTencentLogin);
        Assert.False(panel.BtnYK!.Visible);

        world.Tap(LoginPanelWorld.Node(panel, button));

        Assert.Contains(side.Calls, c => c.Method == "_LoginTencent" && c.Args.SequenceEqual([way]));
        Assert.False(world.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelTencentLogin));
    }
}
