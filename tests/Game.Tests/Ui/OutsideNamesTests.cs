/*
 * Feeds a name with colour tags in it through panels that show names given by servers and players,
 * and checks that the tags stay visible as letters. The assertions strip markup from a label's
 * text and expect the whole raw name to remain. One test walks the server list, the login panel
 * and the role list on a single world; the other looks at an arena opponent and then at a top bar,
 * each on its own fixture.
 */
using Engine;
using Engine.Text;
using Engine.Ui;
using Game.Config;
using Game.Core.Player;
using Game.Framework;
using Game.Framework.Ui;
using Game.Tests.Login;
using Game.Tests.Ui.Battle.Modes;
using Game.Tests.Ui.Items;
using Game.Ui;
using Game.Features.Dungeon.Battle.Modes;
using Game.Ui.Login;
using Game.VirtualServer;
using RoleInfo = Game.Core.Login.Messages.PK_SC_PlayerRoleList.LoginRoleInfoVo;

namespace Game.Tests.Ui;

// Names that come from players and servers show as written: a colour mark in one never colours the label.
public sealed class OutsideNamesTests
{
    /// <summary>
    /// Stripped as live markup this would leave just Evil, so equality with the whole constant
    /// holds only if the brackets were escaped on the way to the label.
    /// </summary>
    private const string Evil = "[ff0000]Evil[-]";

    /// <summary>The text a marked label shows for what it was given.</summary>
    private static string Shown(KaUILabel? label) => Markup.Strip(label!.Text);

    /// <summary>
    /// Reads the label on a named node below the root, for a text reached by node name and not
    /// through a panel member.
    /// </summary>
    private static string Shown(Transform root, string name) => Markup.Strip(LoginPanelWorld.Node(root, name).GameObject.GetComponent<UiLabel>()!.Text);

    [Fact]
    public void The_login_road_shows_server_group_and_role_names_literally()
    {
        // The name fills three of the tab-separated fields. The first field, 7, is the server that
        // node 0007 and the saved last-server setting refer to below.
        using var world = new LoginPanelWorld($"7\t{Evil}\t127.0.0.1\t1\t{Evil}\t1\t{Evil}\t4\t1.0\t9.9\t0\t0\t1");
        world.Login.SaveServerGroup();
        var list = world.Show<RuUIPanelServerList>(RuUIPanelType.UIPanelServerList);
        // First throws when no tab shows the name literally, so this line checks the group name as
        // well as opening the group.
        list.OnClickServerGroupBtn(list.GroupTabs.First(t => t.Label!.Text.Length > 0 && Shown(t.Label) == Evil).Btn!);
        Assert.Equal(Evil, Shown(LoginPanelWorld.Node(list, "0007"), "LabelServerName"));
        world.Game.UIManager.Hide((int)RuUIPanelType.UIPanelServerList);

        KaPlayerSetting.SetString(Game.Core.Login.RuDataLogin.LastServerIdKey, "7");
        var login = world.Show<RuUIPanelLogin>(RuUIPanelType.UIPanelLogin);
        login.AccountInput!.Text = "hero";
        login.PasswordInput!.Text = "secret";
        login.OnClickSignIn();
        world.StepUntil(() => login.Step == RuUIPanelLogin.CheckServerStep.Done && login.Choice!.IsHasSelectServer);
        Assert.Equal(Evil, Markup.Strip(login.ServerName));
        world.Game.UIManager.Hide((int)RuUIPanelType.UIPanelLogin);

        // The role is added and named as the last one before the panel is shown, because slot 0 is
        // read straight afterwards.
        world.Login.PlayerRoleInfos.Add(new RoleInfo(11, Evil, 1, 10, 0, 0, 0, 0, 0, 0, 0, 0, 1));
        world.Login.LastRoleId = 11;
        var roles = world.Show<RuUIPanelPlayerRoleList>(RuUIPanelType.UIPanelPlayerRoleList);
        Assert.Equal(Evil, Shown(roles.Slots[0].LblRoleName));
    }

    [Fact]
    public void The_arena_opponent_and_the_heros_own_bar_show_their_names_literally()
    {
        // The block disposes the arena's fixture before CellFixture builds its own.
        using (var arena = new TimedMapFixture(RuDungeonType.ArenaOutline, 320001, []))
        {
            arena.F.Add(new RuDataPlayer { PlayerGUID = 7 });
            // The player module holds GUID 7, so this entry with GUID 9 is the opponent and
            // belongs on the right, although it is added first.
            arena.Battle.AddPlayer(2, new VSPlayerData { PlayerGUID = 9, Name = Evil, Level = 41, Job = RuCharJob.Mage });
            arena.Battle.AddPlayer(1, new VSPlayerData { PlayerGUID = 7, Name = "Hero", Level = 40, Job = RuCharJob.Monk });
            var hud = arena.Show<RuUIPanelFightArena>(RuUIPanelType.UIPanelFightArena);
            Assert.Equal(Evil, Shown(hud.RightPlayer!.Name));
        }

        using var cells = new CellFixture();
        cells.Player.Name = Evil;
        var bar = RuUITools.AddTopbar(cells.Panel.GetPanelRoot()!, (RuUIPanelType)Game.Ui.Demos.RuUIPanelDemoItemCells.Id, true, true, null, -1, -1)!;
        Assert.Equal(Evil, Markup.Strip(KaTools.FindChild("LabelName", bar.Transform, false)!.GameObject.GetComponent<UiLabel>()!.Text));
    }
}
