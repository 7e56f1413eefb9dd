/*
 * Hands encoded server replies straight to the login module and checks the role list, the selected
 * role, the panels and the tips that follow. Requests go in through `Operate`, replies through
 * `Reply` and `OnDataReceive`, and results are read back from the module, the tip texts and the UI
 * manager. xUnit makes an instance of the class per test, so each one starts from a new
 * `LoginPanelWorld`, which `Dispose` takes down.
 */
using Game.Framework;
using Game.Framework.Net;
using Game.Framework.Ui;
using Game.Ui;
using Game.Core.Login.Messages;
using Game.Ui.Tips;
using static Game.Core.Login.RuDataLogin;
using Game.Core.Login;

namespace Game.Tests.Login;

/// <summary>The login module's answers that the player sees as tips, and the replies it refuses to apply, without a server.</summary>
public sealed class LoginRepliesTests : IDisposable
{
    private readonly LoginPanelWorld _world = new();

    public void Dispose() => _world.Dispose();

    private RuDataLogin Login => _world.Login;

    private void Operate(KaDataOperate operate) => _world.Game.DataManager.Operate<RuDataLogin>(operate);

    private static T Reply<T>(byte[] body) where T : KaNetPacket, new() => LoginDoubles.Read<T>(body);

    private bool Tipped(string key) => _world.TipsText().Contains(RuUITools.GetLanguage(key));

    [Fact]
    public void A_name_asked_for_again_is_tipped_and_the_kept_request_still_describes_the_hero_created()
    {
        Operate(new OpCreateRole { Account = "hero", RoleName = "Ann", RoleProf = 2 });
        Assert.False(Tipped("10004"));
        // The name is the same and only the profession differs, 3 for 2. The request is tipped and
        // must not replace the kept one: the reply below has to yield "Ann" with profession 2.
        Operate(new OpCreateRole { Account = "hero", RoleName = "Ann", RoleProf = 3 });
        Assert.True(Tipped("10004"));

        Login.OnDataReceive(Reply<PK_SC_CreateRole>(LoginDoubles.CreatedRole(77, 1)));
        var role = Assert.Single(Login.PlayerRoleInfos);
        Assert.Equal((77L, "Ann", 2), (role.RoleID, role.RoleName, role.Prof));
    }

    [Fact]
    public void The_role_list_asked_for_offline_says_it_needs_the_server()
    {
        _world.Game.FsmManager.ChangeState(KaFsmStateType.System);
        _world.Game.FsmManager.ChangeState(KaFsmStateType.Town);
        Operate(new OpGotoRoleList());
        Assert.True(Tipped(RuUITools.NeedsServerKey));
        Assert.Equal(KaFsmStateType.Town, _world.Game.FsmManager.CurState);
    }

    [Fact]
    public void Each_role_list_replaces_the_roles_and_closes_the_connecting_tip()
    {
        var tips = (RuUIPanelTips)_world.Game.UIManager.GetPanel((int)RuUIPanelType.UIPanelTips)!;
        RuUITools.ShowTipsConnecting("...");
        Assert.True(tips.IsConnectingShown);
        Login.OnDataReceive(Reply<PK_SC_PlayerRoleList>(LoginDoubles.RoleList(0, [8, 9])));
        Assert.False(tips.IsConnectingShown);
        Login.OnDataReceive(Reply<PK_SC_PlayerRoleList>(LoginDoubles.RoleList(0, [5])));
        Assert.Equal([5L], Login.PlayerRoleInfos.Select(r => r.RoleID));
    }

    /// <summary>
    /// Each row holds a factory, not a packet, so the reply is decoded only when the test body asks
    /// for it.
    /// </summary>
    public static TheoryData<string, Func<KaNetPacket>> Refused => new()
    {
        { "role list", () => Reply<PK_SC_PlayerRoleList>(new Body().I16(10002).I64(0).I32(0).ToArray()) },
        { "created role", () => Reply<PK_SC_CreateRole>(LoginDoubles.CreatedRole(77, 1, code: 10002)) },
    };

    [Theory]
    [MemberData(nameof(Refused))]
    public void A_refused_reply_leaves_the_roles_and_the_screens_as_they_were(string @case, Func<KaNetPacket> reply)
    {
        // An accepted list sets the state to compare with: role 3, selected. Events are then
        // cleared and the panel hidden, so an enter event or a visible panel at the end can only
        // come from the refused reply.
        Login.OnDataReceive(Reply<PK_SC_PlayerRoleList>(LoginDoubles.RoleList(3, [3])));
        _world.Events.Clear();
        _world.Listen();
        _world.Game.UIManager.Hide((int)RuUIPanelType.UIPanelPlayerRoleList);
        _world.Host.Step();

        Login.OnDataReceive(reply());
        // Three frames give a deferred panel or event the chance to appear before its absence is
        // asserted.
        _world.Host.Step(3);
        Assert.Equal([3L], Login.PlayerRoleInfos.Select(r => r.RoleID));
        Assert.Equal(3, Login.LastRoleId);
        Assert.False(_world.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelPlayerRoleList), @case);
        Assert.Empty(_world.Events.OfType<EventEnterGameLoading>());
    }
}
