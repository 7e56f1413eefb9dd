using Game.Config;
using Game.Ui.Login;

namespace Game.Tests.Login;

public sealed class ServerListTabsTests
{
    private static string Row(int id, int group, int recommend = 0) =>
        $"{id}\tS{id}\t127.0.0.1\t1\tG{group}\t{group}\t-\t1\t1.0\t9.9\t0\t{recommend}\t0";

    [Fact]
    public void GroupsAreTabbedByDescendingIdAndListNewestFirst()
    {
        using var world = new LoginWorld(1, "", Row(105, 3), Row(101, 3), Row(120, 3), Row(50, 12), Row(60, 7));
        world.Login.SaveServerGroup();
        Assert.Equal([12, 7, 3, 1], RuServerListTabs.GroupTabIds(world.Login));
        Assert.Equal([120, 105, 101], RuServerListTabs.ServersOf(world.Login, 3).Select(r => r.Id));
        Assert.Equal(RuServerListTabs.Recommand_Group_Id, RuServerListTabs.DefaultTab(world.Login));

        world.Login.RecentLoginList = [101, 999, 120, 105];
        Assert.Equal(RuServerListTabs.Recent_Login_Group_Id, RuServerListTabs.DefaultTab(world.Login));
        Assert.Equal([101, 120, 105], RuServerListTabs.ServersOf(world.Login, RuServerListTabs.Recent_Login_Group_Id).Select(r => r.Id));
    }

    [Fact]
    public void AnInvalidTabIsLoggedAndShowsNothing()
    {
        using var world = new LoginWorld();
        world.Login.SaveServerGroup();
        Assert.Empty(RuServerListTabs.ServersOf(world.Login, -1));
        Assert.Empty(RuServerListTabs.ServersOf(world.Login, 44));
        Assert.Contains(world.Log.Lines, l => l.Text == "invalid servergroup id =-1");
    }

    [Theory]
    [InlineData(RuServerState.Well, "ui_deng_lv")]
    [InlineData(RuServerState.Busy, "ui_deng_cheng")]
    [InlineData(RuServerState.Full, "ui_deng_hong")]
    [InlineData(RuServerState.Outline, "ui_deng_hui")]
    [InlineData((RuServerState)9, "ui_deng_hui")]
    public void EachStateHasItsLight(RuServerState state, string sprite) =>
        Assert.Equal(sprite, RuServerListTabs.StateSpriteName(state));
}
