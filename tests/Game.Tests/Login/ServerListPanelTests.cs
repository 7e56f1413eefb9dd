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
        Assert.Equal(["G12", "G7", "G3"], Drawn(panel, "ServerGroup"));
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

    [Theory]
    [InlineData("BtnRecentLogin", 0, new[] { "S101" })]
    [InlineData("BtnTuiJianQu", 1, new[] { "S120", "S105" })]
    [InlineData("000003", 2, new[] { "S120", "S105", "S101" })]
    [InlineData("000001", 3, new[] { "S50" })]
    public void A_tapped_tab_alone_is_drawn_chosen_and_lists_its_servers_top_down(string tab, int chosen, string[] servers)
    {
        using var world = new LoginPanelWorld(Row(105, 3, recommend: 1), Row(101, 3), Row(120, 3, recommend: 1), Row(50, 1));
        world.Login.SaveServerGroup();
        world.Login.RecentLoginList = [101];
        var panel = world.Show<RuUIPanelServerList>(RuUIPanelType.UIPanelServerList);
        world.Tap(TabButton(panel, tab));

        Assert.Equal(servers, Drawn(panel, "ServerList"));
        var tabs = new[] { "BtnRecentLogin", "BtnTuiJianQu", "000003", "000001" };
        var (chosenColour, otherColour) = (new Engine.Rendering.Color(99 / 255f, 72 / 255f, 38 / 255f, 1f), new Engine.Rendering.Color(69 / 255f, 89 / 255f, 107 / 255f, 1f));
        for (int i = 0; i < tabs.Length; i++)
        {
            var button = TabButton(panel, tabs[i]).GameObject.GetComponent<Engine.Ui.UiButton>()!;
            var label = LoginPanelWorld.Node(LoginPanelWorld.Node(panel, tabs[i]), "Label").GameObject.GetComponent<Engine.Ui.UiLabel>()!;
            var look = i == chosen ? "ui_biaoqian_2" : "ui_biaoqian_1";
            Assert.Equal((look, look, look), (button.NormalSprite, button.HoverSprite, button.PressedSprite));
            Assert.Equal(i == chosen ? chosenColour : otherColour, label.Color);
        }
    }

    [Fact]
    public void Another_tab_scrolls_its_servers_back_to_the_top()
    {
        using var world = new LoginPanelWorld([.. Enumerable.Range(101, 30).Select(id => Row(id, 3)), .. Enumerable.Range(50, 30).Select(id => Row(id, 1))]);
        world.Login.SaveServerGroup();
        var panel = world.Show<RuUIPanelServerList>(RuUIPanelType.UIPanelServerList);
        var scroll = LoginPanelWorld.Node(panel, "ServerList").GameObject.GetComponentInChildren<Engine.Ui.UiScrollView>(true)!;
        var top = scroll.Transform.LocalPosition;
        scroll.MoveRelative(new System.Numerics.Vector3(0f, 200f, 0f));
        world.Host.Step(30);
        Assert.NotEqual(top, scroll.Transform.LocalPosition);

        world.Tap(TabButton(panel, "000001"));
        Assert.Equal(top, scroll.Transform.LocalPosition);
    }

    [Fact]
    public void A_recent_tab_without_servers_empties_the_list_and_a_group_not_built_leaves_it()
    {
        using var world = new LoginPanelWorld(Row(105, 3), Row(101, 3));
        world.Login.SaveServerGroup();
        world.Login.RecentLoginList = [999];
        var panel = world.Show<RuUIPanelServerList>(RuUIPanelType.UIPanelServerList);
        Assert.Empty(Drawn(panel, "ServerList"));

        world.Tap(TabButton(panel, "000003"));
        world.Tap(TabButton(panel, "BtnRecentLogin"));
        Assert.Empty(Drawn(panel, "ServerList"));

        world.Tap(TabButton(panel, "000003"));
        var stale = panel.GroupTabs[0].Btn!;
        stale.UserData = 44;
        panel.OnClickServerGroupBtn(stale);
        Assert.Equal(["S105", "S101"], Drawn(panel, "ServerList"));
    }

    [Fact]
    public void Without_an_admitted_server_the_tabs_and_the_list_stay_empty_and_the_tab_is_logged()
    {
        using var world = new LoginPanelWorld("5\tS5\t127.0.0.1\t1\tG3\t3\t-\t1\t50.0\t99.9\t0\t0\t0");
        world.Login.SaveServerGroup();
        var panel = world.Show<RuUIPanelServerList>(RuUIPanelType.UIPanelServerList);
        Assert.Empty(Drawn(panel, "ServerGroup"));
        Assert.Empty(Drawn(panel, "ServerList"));
        Assert.Equal(-1, panel.SelectedTab);
        Assert.Contains(world.Log.Lines, l => l.Text == "invalid servergroup id =-1");
    }

    [Fact]
    public void Closing_the_list_keeps_the_chosen_server()
    {
        using var world = new LoginPanelWorld(Row(105, 3), Row(101, 3));
        world.Login.SaveServerGroup();
        world.Login.SetServerId(101);
        world.Listen();
        var panel = world.Show<RuUIPanelServerList>(RuUIPanelType.UIPanelServerList);
        world.Tap(LoginPanelWorld.Node(panel, "BtnCloseServerList"));
        Assert.False(world.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelServerList));
        Assert.Equal(101, world.Login.GetServerId());
        Assert.DoesNotContain(world.Events, e => e is Game.Core.Login.RuDataLogin.EventChangeServer);
    }

    private static Engine.Transform TabButton(RuUIPanelServerList panel, string tab)
    {
        var node = LoginPanelWorld.Node(panel, tab);
        return tab.StartsWith("Btn") ? node : LoginPanelWorld.Node(node, "groupTab");
    }

    /// <summary>The names on a scroll list's shown rows (the server's or the group's), as drawn from top to bottom.</summary>
    private static List<string> Drawn(RuUIPanelServerList panel, string list) =>
        LoginPanelWorld.Node(panel, list).GameObject.GetComponentsInChildren<Engine.Ui.UiLabel>(false)
            .Where(l => l.GameObject.Name is "LabelServerName" or "Label").OrderByDescending(l => l.Transform.Position.Y).Select(l => l.Text).ToList();

    private static string Sprite(RuUIPanelServerList panel, string row, string name) =>
        LoginPanelWorld.Node(LoginPanelWorld.Node(panel, row), name).GameObject.GetComponent<Engine.Ui.UiSprite>()!.SpriteName ?? "";

    [Theory]
    [InlineData("BtnQQ", "QQ")]
    [InlineData("BtnWX", "WX")]
    [InlineData("BtnClose", null)]
    public void The_tencent_panel_hands_each_way_to_the_channel_and_offers_no_guest(string button, string? way)
    {
        using var world = new LoginPanelWorld();
        var side = new RecordingPlatformSide { Channel = (int)ChannelType.YSDK, Methods = ["_GetChannel", "_LoginTencent"] };
        PlatformSDK.Create(side);
        var panel = world.Show<RuUIPanelTencentLogin>(RuUIPanelType.UIPanelTencentLogin);
        Assert.False(panel.BtnYK!.Visible);

        world.Tap(LoginPanelWorld.Node(panel, button));

        string?[] handed = way is null ? [] : [way];
        Assert.Equal(handed, side.Calls.Where(c => c.Method == "_LoginTencent").SelectMany(c => c.Args).Select(a => a as string));
        Assert.False(world.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelTencentLogin));
    }
}
