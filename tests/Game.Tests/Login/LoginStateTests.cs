/*
 * Drives the game's state machine through login, hero selection, hero creation and the town, and
 * checks what each change sends, shows and resets. `LoginDoubles` supplies a login server and a
 * gate, `LoginWorld` a started game whose UI manager only records its calls. A test usually enters
 * a state, connects to the gate, then changes state or operates on the login module. The game
 * moves only when frames are stepped, so results that need a socket or a load are awaited with
 * `StepUntil` or `NextLogic`, while those read straight after a change must be immediate.
 */
using Engine;
using Game.Framework.Ui;
using Game.States;
using Game.Framework;
using Game.Framework.Audio;
using Game.Framework.Pools;
using Game.Framework.Net;
using Game.Core.Player;
using Game.Core.Login.Messages;
using Game.Tests.Net;
using static Game.Core.Login.RuDataLogin;
using Game.Core.Login;

namespace Game.Tests.Login;

public sealed class LoginStateTests : IDisposable
{
    private readonly LoginDoubles _servers = new();
    /// <summary>
    /// Made in the constructor body because it needs the login server's port; the initializer of
    /// `_servers` has run by then.
    /// </summary>
    private readonly LoginWorld _world;

    public LoginStateTests() => _world = new LoginWorld(_servers.LoginServer.Port);

    /// <summary>
    /// The world goes first: its disposal quits the net manager, so the game lets go of its
    /// connections before the servers stop.
    /// </summary>
    public void Dispose()
    {
        _world.Dispose();
        _servers.Dispose();
    }

    private KaGame Game => _world.Game;

    /// <summary>
    /// Goes straight to the gate without signing in at the login server, and returns only once the
    /// net manager reports the connection.
    /// </summary>
    private void ConnectToGate()
    {
        Game.NetManager.BeginConnect("127.0.0.1", _servers.Gate.Port);
        _world.StepUntil(() => Game.NetManager.NetState == KaNetState.Connected);
    }

    private void Operate(KaDataOperate operate) => Game.DataManager.Operate<RuDataLogin>(operate);

    /// <summary>
    /// Looks through the history of calls, not at what is open now: a panel shown and hidden again
    /// still counts. Tests that care about a later step clear `Ui.Calls` first.
    /// </summary>
    private bool Showed(RuUIPanelType panel) => _world.Ui.Showed((int)panel);

    /// <summary>Enters hero selection from login over a gate connection and sees the role list asked for.</summary>
    private void PickHeroFromLogin()
    {
        _world.InState(KaFsmStateType.Login);
        ConnectToGate();
        Game.FsmManager.ChangeState(KaFsmStateType.PickHero);
        // Taking the request off the gate here also means that a later `GateStaysQuiet` judges
        // only packets sent after it.
        Assert.Equal((short)RuNetMsgType.CS_PlayerRoleList, _servers.NextLogic(_world).Type);
    }

    /// <summary>
    /// A missing source fails the pattern too, so this can be polled before any music was started.
    /// The clip must be present as well as the loop flag, hence the callers that step frames until
    /// it holds.
    /// </summary>
    private bool LoginMusicPlays()
    {
        var music = Game.AudioManager.GetSource(KaAudioLayer.Music);
        return music is { Loop: true, Clip: not null };
    }

    [Fact]
    public void The_first_login_of_a_run_resets_nothing_and_shows_the_panel_at_once()
    {
        _world.InState(KaFsmStateType.Notice);
        // The 5 is a marker: reading it back through `NetManager.PlayerId` after the change shows
        // that the player data was kept. The return from the town expects 0 instead.
        Game.DataManager.Get<RuDataPlayer>()!.PlayerGUID = 5;
        var module = _world.Login;
        var screen = new GameObject("UpdateScreen").AddComponent<RuBhvUpdate>();
        Game.FsmManager.ChangeState(KaFsmStateType.Login);
        // No frame has been stepped since the change, so the login panel has to be shown within
        // `ChangeState` itself, without the loading panel in between.
        Assert.True(screen.HideUIRoot);
        Assert.True(Showed(RuUIPanelType.UIPanelLogin));
        Assert.False(Showed(RuUIPanelType.UIPanelLoading));
        Assert.Equal(5, Game.NetManager.PlayerId);
        Assert.Same(module, _world.Login);
        _world.StepUntil(LoginMusicPlays);
    }

    [Fact]
    public void A_return_to_login_plays_the_login_music_once_the_scene_has_loaded()
    {
        _world.InState(KaFsmStateType.Town);
        Game.FsmManager.ChangeState(KaFsmStateType.Login);
        // Read before any frame runs, when the scene cannot have finished loading. The music is
        // awaited separately from the panel because its clip may arrive later.
        Assert.False(LoginMusicPlays());
        _world.StepUntil(() => Showed(RuUIPanelType.UIPanelLogin));
        _world.StepUntil(LoginMusicPlays);
    }

    [Fact]
    public void Hero_selection_plays_the_login_music_and_makes_the_cloth_model_pool()
    {
        PickHeroFromLogin();
        var pool = KaAssetPoolMgr.Instance.GetPool(RuDefine.ResWomenDefaultClothResID);
        Assert.NotNull(pool);
        _world.StepUntil(LoginMusicPlays);
    }

    [Fact]
    public void Hero_selection_keeps_a_cloth_model_pool_that_exists()
    {
        _world.InState(KaFsmStateType.Login);
        ConnectToGate();
        // The pool is made before the state is entered, and the role list request is awaited
        // before comparing, so the same instance at the end means that entering reused it.
        KaAssetPoolMgr.Instance.MakeModelPool(RuDefine.ResWomenDefaultClothResID, 0);
        var pool = KaAssetPoolMgr.Instance.GetPool(RuDefine.ResWomenDefaultClothResID);
        Game.FsmManager.ChangeState(KaFsmStateType.PickHero);
        Assert.Equal((short)RuNetMsgType.CS_PlayerRoleList, _servers.NextLogic(_world).Type);
        Assert.Same(pool, KaAssetPoolMgr.Instance.GetPool(RuDefine.ResWomenDefaultClothResID));
    }

    [Fact]
    public void A_return_from_the_town_closes_the_connection_makes_every_module_anew_and_shows_the_panel_after_the_scene()
    {
        _world.InState(KaFsmStateType.Town);
        ConnectToGate();
        // Another marker: after modules are made anew, `PlayerId` must read 0 and no longer 7. The
        // old login module is kept in a local because `_world.Login` looks it up again at each
        // use.
        Game.DataManager.Get<RuDataPlayer>()!.PlayerGUID = 7;
        var module = _world.Login;
        Game.FsmManager.ChangeState(KaFsmStateType.Login);

        Assert.Equal(0, Game.NetManager.PlayerId);
        Assert.NotSame(module, _world.Login);
        Assert.True(Showed(RuUIPanelType.UIPanelLoading));
        Assert.False(Showed(RuUIPanelType.UIPanelLogin));
        _world.StepUntil(() => Showed(RuUIPanelType.UIPanelLogin));
        var calls = _world.Ui.Calls;
        // `IndexOf` finds the first entry of each, so the first hide of the loading panel has to
        // precede the first show of the login panel.
        Assert.True(calls.IndexOf($"hide {(int)RuUIPanelType.UIPanelLoading}") < calls.IndexOf($"show {(int)RuUIPanelType.UIPanelLogin}"));
        Assert.NotNull(GameObject.Find("Gate"));
        // The connection closes over later frames. Two more steps then give its event time to open
        // the disconnect panel, which must stay away because the client itself ended the
        // connection.
        _world.StepUntil(() => Game.NetManager.NetState == KaNetState.Disconnected);
        _world.Host.Step(2);
        Assert.False(Showed(RuUIPanelType.UIPanelDisconnect));
    }

    [Fact]
    public void A_hero_switch_from_the_town_tells_the_server_first_keeps_the_connection_and_asks_for_the_roles_again()
    {
        _world.InState(KaFsmStateType.Town);
        ConnectToGate();
        // Server and account are set before the modules are replaced, and the new module's list
        // request must still carry both. The expected group id 2 is the server's id: in the
        // world's server table, both servers have 1 in the GroupId column.
        _world.Login.SetServerId(2);
        PlatformSdkAccount("hero");
        var module = _world.Login;
        Game.FsmManager.ChangeState(KaFsmStateType.PickHero);

        // Packets are taken in the order they arrive, so reading the back message first proves
        // that it left before the list request.
        var (type, body) = _servers.NextLogic(_world);
        Assert.Equal((short)RuNetMsgType.CS_BackRoleList, type);
        Assert.Equal(2, LoginDoubles.Read<PK_CS_BackRoleList>(body).Groupid);
        Assert.NotSame(module, _world.Login);
        var (listType, listBody) = _servers.NextLogic(_world);
        Assert.Equal((short)RuNetMsgType.CS_PlayerRoleList, listType);
        var listRequest = LoginDoubles.Read<PK_CS_PlayerRoleList>(listBody);
        Assert.Equal(("hero", 2), (listRequest.Account, listRequest.Groupid));
        Assert.Equal(KaNetState.Connected, Game.NetManager.NetState);
    }

    [Fact]
    public void Back_from_hero_creation_the_role_list_shows_without_a_new_request()
    {
        PickHeroFromLogin();

        Operate(new OpGoCreateRole());
        Assert.Equal(KaFsmStateType.CreateHero, _world.State);
        Assert.True(Showed(RuUIPanelType.UIPanelCreateHero));
        Assert.Contains($"hide {(int)RuUIPanelType.UIPanelPlayerRoleList}", _world.Ui.Calls);
        // Clearing the history ties the show and hide checked below to the way back, not to the
        // way into hero creation.
        _world.Ui.Calls.Clear();
        Operate(new OpGotoRoleList());
        Assert.Equal(KaFsmStateType.PickHero, _world.State);
        Assert.True(Showed(RuUIPanelType.UIPanelPlayerRoleList));
        Assert.Contains($"hide {(int)RuUIPanelType.UIPanelCreateHero}", _world.Ui.Calls);
        // Five frames would let a repeated list request go out. The one from entering was already
        // taken in `PickHeroFromLogin`, so any packet found now would be new.
        _world.Host.Step(5);
        Assert.True(_servers.GateStaysQuiet(_world));
    }

    [Fact]
    public void The_system_state_lasts_one_step_and_leads_to_login()
    {
        _world.InState(KaFsmStateType.Town);
        Operate(new OpReturnSystem());
        // The state still reads System here because it moves on in a frame update, not inside the
        // change; a single step is then enough to reach login.
        Assert.Equal(KaFsmStateType.System, _world.State);
        _world.Host.Step();
        Assert.Equal(KaFsmStateType.Login, _world.State);
    }

    /// <summary>
    /// With roles 8 and 9, a last id of 0 or -1 selects the first, 8, while 9 is in the list and
    /// stays. With no roles there is no first one to take, so the 5 that was sent is kept.
    /// </summary>
    [Theory]
    [InlineData(5L, new long[0], 5L)]
    [InlineData(0L, new[] { 8L, 9L }, 8L)]
    [InlineData(-1L, new[] { 8L, 9L }, 8L)]
    [InlineData(9L, new[] { 8L, 9L }, 9L)]
    public void The_role_list_selects_the_last_role_or_the_first(long lastRoleId, long[] roles, long selected)
    {
        _world.InState(KaFsmStateType.Login);
        ConnectToGate();
        (_servers.LastRoleId, _servers.RoleIds) = (lastRoleId, roles);
        Operate(new OpRequestPlayerRoleList());
        _world.StepUntil(() => Showed(RuUIPanelType.UIPanelPlayerRoleList));

        Assert.Equal(roles, _world.Login.PlayerRoleInfos.Select(r => r.RoleID));
        Assert.Equal(selected, _world.Login.LastRoleId);
        Assert.Contains($"hide {(int)RuUIPanelType.UIPanelLogin}", _world.Ui.Calls);
        Assert.Contains($"hide {(int)RuUIPanelType.UIPanelLoading}", _world.Ui.Calls);
    }

    [Fact]
    public void A_created_role_is_appended_and_entered_and_a_name_asked_for_twice_is_not_sent_again()
    {
        var side = new global::Game.Tests.Platform.RecordingPlatformSide { Channel = (int)ChannelType.Pelin, Methods = ["_GetChannel", "_OnSelectRole"] };
        global::Game.Platform.PlatformSDK.Create(side);
        _world.InState(KaFsmStateType.Login);
        ConnectToGate();
        // The listener is attached to the module that exists now, so this has to come after the
        // state change: a module made later would not have it.
        var login = _world.Listen();
        Operate(new OpCreateRole { Account = "hero", RoleName = "Ann", RoleProf = 2 });
        var (type, body) = _servers.NextLogic(_world);
        Assert.Equal((short)RuNetMsgType.CS_CreateRole, type);
        Assert.Equal(("hero", "Ann", 2), (LoginDoubles.Read<PK_CS_CreateRole>(body).Account, LoginDoubles.Read<PK_CS_CreateRole>(body).RoleName,
            LoginDoubles.Read<PK_CS_CreateRole>(body).RoleProf));

        // The test never asks to enter. The enter request for role 77 must therefore come from the
        // handling of this reply.
        _servers.Gate.Send(NetBytes.Frame(RuNetMsgType.SC_CreateRole, LoginDoubles.CreatedRole(77, 1)));
        var (enterType, enterBody) = _servers.NextLogic(_world);
        Assert.Equal((short)RuNetMsgType.CS_EnterGame, enterType);
        Assert.Equal(77, LoginDoubles.Read<PK_CS_EnterGame>(enterBody).RoleID);
        var role = Assert.Single(login.PlayerRoleInfos);
        Assert.Equal((77L, "Ann", 2, 1), (role.RoleID, role.RoleName, role.Prof, role.Ispromoted));
        // Entries with id 0 count too: ten are expected in this order, 101 first and 909 last, so
        // none may be dropped or moved.
        Assert.Equal([101, 0, 0, 0, 0, 0, 0, 0, 0, 909], role.EquipPartVo.Select(e => e.Equipid));
        Assert.Equal(77, login.LastRoleId);
        Assert.Single(_world.Events.OfType<EventEnterGameLoading>());
        Assert.Equal(["Ann"], Assert.Single(side.Calls, c => c.Method == "_OnSelectRole").Args);

        // The profession differs from the first request, so it is the name alone that stops this
        // one from being sent.
        Operate(new OpCreateRole { Account = "hero", RoleName = "Ann", RoleProf = 3 });
        Assert.True(_servers.GateStaysQuiet(_world));
    }

    [Fact]
    public void Leaving_for_the_login_logs_the_channel_out_and_the_role_list_needs_the_server()
    {
        var side = new global::Game.Tests.Platform.RecordingPlatformSide { Channel = (int)ChannelType.BeiKun, Methods = ["_GetChannel", "_Logout"] };
        global::Game.Platform.PlatformSDK.Create(side);
        _world.InState(KaFsmStateType.Town);
        // The same operation is tried twice: without a connection it leaves the game in the town,
        // and once the gate is connected it leads to hero selection.
        Operate(new OpGotoRoleList());
        Assert.Equal(KaFsmStateType.Town, _world.State);
        ConnectToGate();
        Operate(new OpGotoRoleList());
        Assert.Equal(KaFsmStateType.PickHero, _world.State);

        _world.InState(KaFsmStateType.Town);
        Operate(new OpReLogin());
        Assert.Equal(KaFsmStateType.Login, _world.State);
        Assert.Equal(EnumState.None, _world.Login.State);
        Assert.Contains("_Logout", side.CalledMethods);
    }

    /// <summary>
    /// Code 10002 refuses the entry and 10001 accepts it. Refused during hero creation, the game
    /// goes back to the list; refused in hero selection, it is already there; accepted, the state
    /// does not change at once.
    /// </summary>
    [Theory]
    [InlineData(KaFsmStateType.CreateHero, 10002, KaFsmStateType.PickHero)]
    [InlineData(KaFsmStateType.PickHero, 10002, KaFsmStateType.PickHero)]
    [InlineData(KaFsmStateType.CreateHero, 10001, KaFsmStateType.CreateHero)]
    public void A_refused_entry_takes_a_just_created_hero_back_to_the_list(KaFsmStateType from, short code, KaFsmStateType after)
    {
        _world.InState(from);
        ConnectToGate();
        Game.DataManager.Get<RuDataLogin>()!.OnDataReceive(global::Game.Tests.Platform.PaymentTests.Decode(new PK_SC_EnterGame(), b => b.WriteShort(code)));
        Assert.Equal(after, _world.State);
    }

    /// <summary>
    /// No role list has been received, so its length is 0 and index 0 is already past the end; -1
    /// covers the other side.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(0)]
    public void Entering_with_an_index_outside_the_role_list_logs_and_sends_nothing(int heroIndex)
    {
        ConnectToGate();
        Operate(new OpEnterGame { HeroIndex = heroIndex });
        Assert.Contains("HeroIndex is out roleinfos length", _world.Log.Errors);
        Assert.True(_servers.GateStaysQuiet(_world));
    }

    /// <summary>
    /// `panel` is false for the login state and for `Initiative`, the close made by the client.
    /// `direct` needs more than an open panel: of these rows only the timeout in the town sets it,
    /// while a timeout in hero selection, or another reason in the town or in battle, does not.
    /// </summary>
    [Theory]
    [InlineData(KaFsmStateType.Town, KaNetReason.Timeout, true, true)]
    [InlineData(KaFsmStateType.Town, KaNetReason.Normal, true, false)]
    [InlineData(KaFsmStateType.BattleRemote, KaNetReason.SocketError, true, false)]
    [InlineData(KaFsmStateType.Town, KaNetReason.Initiative, false, false)]
    [InlineData(KaFsmStateType.Login, KaNetReason.Timeout, false, false)]
    [InlineData(KaFsmStateType.PickHero, KaNetReason.Timeout, true, false)]
    public void A_lost_connection_opens_the_disconnect_panel_outside_login_unless_the_client_closed_it(KaFsmStateType state, KaNetReason reason,
        bool panel, bool direct)
    {
        _world.InState(state);
        // Entering the state may itself record calls, so they are dropped before the disconnect.
        // Listening also waits until then, so that it reaches the module in use.
        _world.Ui.Calls.Clear();
        var login = _world.Listen();
        PlatformSdkAccount("hero");
        login.OnNetDisconnect(reason);

        Assert.Equal(reason, Assert.Single(_world.Events.OfType<EventOnNetDisConnnect>()).Reason);
        // Nobody was signing in: a lost connection fails no sign-in.
        Assert.Empty(_world.Events.OfType<EventLoginFailed>());
        Assert.Equal(panel, Showed(RuUIPanelType.UIPanelDisconnect));
        // The account is emptied together with the opening of the panel; where no panel opens,
        // "hero" has to survive.
        Assert.Equal(panel ? "" : "hero", global::Game.Platform.PlatformSDK.Instance.Account);
        // This flag is static and outlives a module, which is why `LoginWorld` sets it to false
        // both when built and when disposed.
        Assert.Equal(direct, DirectEnterGame);
    }

    private static void PlatformSdkAccount(string account) => global::Game.Platform.PlatformSDK.Instance.Account = account;

    [Fact]
    public void A_connection_made_outside_the_login_state_sends_no_login_message()
    {
        _world.InState(KaFsmStateType.Town);
        Operate(new OpLogin { ServerId = 1 });
        _world.Host.Step(20);
        // How far the socket has come after twenty frames depends on the machine, so either state
        // will do; the next step waits for the connection itself.
        Assert.True(Game.NetManager.NetState == KaNetState.Connected || Game.NetManager.NetState == KaNetState.Connecting);
        _world.StepUntil(() => Game.NetManager.NetState == KaNetState.Connected);
        // These frames would let a login message go out after connecting, before the login server
        // is asked whether one came.
        _world.Host.Step(3);
        Assert.False(_servers.LoginServer.TryNext(300, out _));
    }

    [Fact]
    public void The_network_mask_shows_while_a_logic_server_request_is_pending_in_any_state()
    {
        _world.InState(KaFsmStateType.Town);
        ConnectToGate();
        // The gate does not answer the clock request by itself.
        Game.NetManager.SendMsg(new PK_CS_ServerTime());
        // `IsShow` tells whether the mask is open now, which `Showed` could not, as the mask has
        // to open and close again here.
        _world.StepUntil(() => _world.Ui.IsShow((int)RuUIPanelType.UIPanelNetworkMask));
        _world.Host.Step(5);
        Assert.True(_world.Ui.IsShow((int)RuUIPanelType.UIPanelNetworkMask));
        _servers.Gate.Send(NetBytes.Frame(RuNetMsgType.SC_ServerTime, new Body().I16(10001).I64(0).ToArray()));
        _world.StepUntil(() => !_world.Ui.IsShow((int)RuUIPanelType.UIPanelNetworkMask));
        // One show in the whole history: the mask is not shown anew in each frame while the
        // request is pending.
        Assert.Equal(1, _world.Ui.Calls.Count(c => c == $"show {(int)RuUIPanelType.UIPanelNetworkMask}"));
    }
}
