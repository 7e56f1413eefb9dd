/*
 * Walks the client from launch to town against login and gate servers on loopback, with packaged
 * content whose server list points at them. The constructor prepares content, servers and game in
 * that order; AnswerLogic then plays the logic server, replying to requests as they reach the
 * gate. The helpers build on one another: ReachLoginPanel stops at the login panel, SignIn goes on
 * to the role list, and EnterTown picks the first role and waits for the city battle. Tests change
 * the servers' answer codes to make a step fail, or push extra frames through the gate once in
 * town.
 */
using System.Numerics;
using Engine.Application;
using Engine.Scenes;
using Game.Config;
using Game.Core.Player;
using Game.Core.Town;
using Game.Framework.Ui;
using Game.Framework;
using Game.Framework.Net;
using Game.Platform;
using Game.Scene.Battle;
using Game.Tests.Login;
using Game.Ui;
using Game.Tests.Net;
using Game.Tests.Platform;
using Game.Tests.Core.Player;
using Game.Tests.Resources;
using static Game.Tests.Net.NetBytes;
using Game.Core.Login;
using Game.Scene.Battle.Messages;

namespace Game.Tests.States;

/// <summary>
/// The road a player walks, headless on the packaged content: the launch road, the sign-in through loopback login
/// and gate servers, the entry with a role of the logic server's and the town, where a level-up queues its banner.
/// </summary>
public sealed class SignInToTownTests : IDisposable
{
    private const long RoleId = 77;
    private readonly LoginDoubles _servers = new() { RoleIds = [RoleId], LastRoleId = RoleId };
    private readonly TempContent _content = new();
    private readonly GameFixture _game;

    public SignInToTownTests()
    {
        // Field initializers run before this body, so the login server already has its port. The
        // content must be linked and its server list rewritten before the game is built on that
        // path.
        LinkContentWithLoginAt(_servers.LoginServer.Port);
        _servers.OnOtherLogic = AnswerLogic;
        ComponentRegistry.Scan(typeof(KaStarter).Assembly);
        _game = new GameFixture(new HostOptions { ContentPath = _content.ContentPath }, launchRoad: true);
        _game.Starter.StationType = RuServerStationType.None;
        PlatformSDK.Create(new RecordingPlatformSide { Channel = 0, Methods = ["_GetChannel"] });
    }

    public void Dispose()
    {
        // The player id is reached through the static instance, so it is cleared while the game
        // still stands; the connection is then closed before the servers it talks to are disposed.
        KaGame.Instance.NetManager.PlayerId = 0;
        _game.Game.NetManager?.OnQuit();
        _game.Dispose();
        _servers.Dispose();
        _content.Dispose();
    }

    private KaGame Game => _game.Game;
    private RuDataPlayer Player => Game.DataManager.Get<RuDataPlayer>()!;
    private RuDataTown Town => Game.DataManager.Get<RuDataTown>()!;
    private RuBattleBase? Battle => Game.DataManager.Get<RuDataBattle>()?.Battle;

    // The packaged server list, every server moved to the loopback login server.
    private void LinkContentWithLoginAt(int port)
    {
        // Links the packaged content first, then writes a changed server list in its place.
        _content.LinkPackaged();
        var rows = File.ReadAllText(Path.Combine(ContentLocator.FindContentFolder(), "Config/Server.txt")).Split("\r\n").Select(r => r.Split('\t')).ToList();
        // The columns are looked up by their header names, so a reordered table still works.
        int ip = Array.IndexOf(rows[0], "IP"), portColumn = Array.IndexOf(rows[0], "Port");
        // The header row is skipped, and a row too short to have a port, such as the empty one
        // after a final line break, is left as it is.
        foreach (var row in rows.Skip(1).Where(r => r.Length > portColumn)) (row[ip], row[portColumn]) = ("127.0.0.1", port.ToString());
        _content.Write("Config/Server.txt", string.Join("\r\n", rows.Select(r => string.Join('\t', r))));
    }

    private const long CreatedRoleId = 78;
    /// <summary>
    /// Any code but 10001 makes AnswerLogic refuse an entry; this one also serves as the refused
    /// sign-in code.
    /// </summary>
    private const short Refused = 10000;

    /// <summary>The code the logic server answers an entry with; a success brings the role and the town first.</summary>
    private short _entryCode = 10001;

    // The logic server: the entry answers with the role, the entry result and the town, a creation with the new role;
    // every other request is acknowledged.
    private void AnswerLogic(LoopbackPeer gate, RuNetMsgType type)
    {
        // The three frames go out in one send, with the role ahead of the entry result and the
        // town last, so the role's data is on its way before the client is told it may enter.
        if (type == RuNetMsgType.CS_EnterGame && _entryCode == 10001)
            gate.Send([
                .. Frame(RuNetMsgType.SC_RoleInfo, RoleApplyTests.Role(RoleId, familyId: 0)),
                .. Frame(RuNetMsgType.SC_EnterGame, Body(b => b.WriteShort(10001))),
                .. Frame(RuNetMsgType.SC_EnterTown, Body(b => { b.WriteShort(10001); b.WriteByte(1); })),
            ]);
        else if (type == RuNetMsgType.CS_EnterGame) gate.Send(Frame(RuNetMsgType.SC_EnterGame, Body(b => b.WriteShort(_entryCode))));
        else if (type == RuNetMsgType.CS_CreateRole) gate.Send(Frame(RuNetMsgType.SC_CreateRole, LoginDoubles.CreatedRole(CreatedRoleId, 1)));
        else gate.Send(Frame(RuNetMsgType.SC_ModuleError, Body(b => b.WriteShort(10001))));
    }

    private void StepUntil(Func<bool> condition, double seconds = 10) => LoginWorld.StepUntil(_game.Host, _game.Log, condition, seconds);

    private void ReachLoginPanel()
    {
        // The launch road needs longer than the usual ten seconds, so this wait has thirty.
        StepUntil(() => Game.FsmManager.CurState == KaFsmStateType.Notice, 30);
        Game.FsmManager.HandleMessage(RuUIPanelNotice.ContinueMessage);
        StepUntil(() => Game.UIManager.IsShow((int)RuUIPanelType.UIPanelLogin));
        var sdk = PlatformSDK.Instance;
        (sdk.Account, sdk.Password) = ("hero", "pw-e2e");
        Game.DataManager.Get<RuDataLogin>()!.SetServerId(1);
        Game.UIManager.LogPanels = true;
    }

    private void SignIn()
    {
        ReachLoginPanel();
        Game.DataManager.Operate<RuDataLogin>(new RuDataLogin.OpLogin { ServerId = 1 });
        // Both conditions are needed: the state can change before its panel is on screen, and the
        // tests go on to act from the role list.
        StepUntil(() => Game.FsmManager.CurState == KaFsmStateType.PickHero && Game.UIManager.IsShow((int)RuUIPanelType.UIPanelPlayerRoleList), 20);
    }

    private List<string> TipsShown() => [.. _game.Log.Lines.Select(l => l.Text).Where(t => t.StartsWith("Tip shown: ", StringComparison.Ordinal))];

    [Fact]
    public void A_refused_sign_in_shows_the_sign_ins_own_tip_alone()
    {
        _servers.LogicLoginCode = Refused;
        ReachLoginPanel();
        Game.DataManager.Operate<RuDataLogin>(new RuDataLogin.OpLogin { ServerId = 1 });
        StepUntil(() => TipsShown().Count > 0, 20);
        // Thirty more frames give a second tip time to appear; the exact list below would then
        // fail.
        _game.Host.Step(30);

        Assert.Equal(["Tip shown: The sign-in failed: the server could not be reached or refused it"], TipsShown());
    }

    [Fact]
    public void An_entry_refused_after_the_creation_goes_back_to_the_role_list_with_the_new_hero_and_says_why()
    {
        SignIn();
        // Set only after the sign-in. The creation itself still succeeds, and the refusal meets
        // the entry that follows it without another operation from the test.
        _entryCode = Refused;
        Game.DataManager.Operate<RuDataLogin>(new RuDataLogin.OpGoCreateRole());
        // Reaching CreateHero first matters, because the wait for PickHero below would otherwise
        // be met by the role list the test started from.
        StepUntil(() => Game.FsmManager.CurState == KaFsmStateType.CreateHero);
        Game.DataManager.Operate<RuDataLogin>(new RuDataLogin.OpCreateRole { Account = "hero", RoleName = "Bea", RoleProf = 2 });
        StepUntil(() => Game.FsmManager.CurState == KaFsmStateType.PickHero && Game.UIManager.IsShow((int)RuUIPanelType.UIPanelPlayerRoleList));
        _game.Host.Step(30);

        // The created role stays in the list although its entry was refused, so the player can
        // pick it again.
        Assert.Contains(CreatedRoleId, Game.DataManager.Get<RuDataLogin>()!.PlayerRoleInfos.Select(r => r.RoleID));
        Assert.False(Game.UIManager.IsShow((int)RuUIPanelType.UIPanelCreateHero));
        Assert.Equal(["Tip shown: The server did not let the hero in: The request failed. Pick a hero from the list to try again."], TipsShown());
    }

    private void EnterTown()
    {
        SignIn();
        Game.DataManager.Operate<RuDataLogin>(new RuDataLogin.OpEnterGame { HeroIndex = 0 });
        // The battle object and the town's own flag are both awaited, since the tests send town
        // packets and read town data right after.
        StepUntil(() => Battle is RuBattleCity && Town.IsInTown, 30);
    }

    [Fact]
    public void The_hero_stands_on_the_towns_ground_at_the_servers_default_born_position()
    {
        EnterTown();
        var born = RuBattleBase.CityDefaultBornPos;
        var record = new PK_SC_TownEnterInfo.TownEnterInfoVo
        {
            RoleID = RoleId, RoleName = "Aria", Prof = (sbyte)RuCharJob.Monk, Level = 12, PosX = born.X, PosY = born.Y, PosZ = born.Z,
        };
        var body = BodyOf(new PK_SC_TownEnterInfo { TownPosInfoList = [record], TownPosInfoListLen = 1 });
        // Writes 10001, the code the other answers use for success, over the first two bytes of
        // the serialized body.
        BitConverter.TryWriteBytes(body.AsSpan(0, 2), (short)10001);
        _servers.Gate.Send(Frame(RuNetMsgType.SC_TownEnterInfo, body));
        // Only X and Z are compared while waiting, so a hero at the wrong height still ends the
        // wait and fails at the height check below instead of timing out.
        StepUntil(() => Battle?.GetMainPlayer()?.Trans is { } hero && Vector2.Distance(new(hero.Position.X, hero.Position.Z), new(born.X, born.Z)) < 0.1f);
        _game.Host.Step(10);

        var at = Battle!.GetMainPlayer()!.Trans!.Position;
        // Ten frames later the hero must be within 0.05 of height 0, whatever height the record
        // gave.
        Assert.Equal(0f, at.Y, 0.05f);
        Assert.DoesNotContain(_game.Log.Lines, l => l.Text.StartsWith("Player born pos is invalid", StringComparison.Ordinal));
    }

    [Fact]
    public void A_player_signs_in_enters_with_the_servers_role_reaches_the_town_and_a_level_up_queues_its_banner_once()
    {
        EnterTown();
        Assert.Equal(KaFsmStateType.Town, Game.FsmManager.CurState);
        // The role frame must reach both the player data and the net manager, which keep the id
        // separately.
        Assert.Equal((RoleId, RoleId, "Aria", 12), (Player.PlayerGUID, KaGame.Instance.NetManager.PlayerId, Player.Name, Player.Level));
        Assert.True(Player.IsDataReady());

        _servers.Gate.Send(Frame(RuNetMsgType.SC_UpdateRoleInfo, RoleApplyTests.Update((RuSyncAttr.Level, 13))));
        // Counts the banner both where it waits in the queue and where it is shown, so moving from
        // one to the other keeps the sum at 1.
        int LevelUps() => Town.GetDynamicPanels().Count(p => p == (int)RuUIPanelType.UIPanelLevelUp)
            + (Game.UIManager.IsShow((int)RuUIPanelType.UIPanelLevelUp) ? 1 : 0);
        StepUntil(() => Player.Level == 13 && LevelUps() > 0);
        // A banner queued twice would make 2 and a lost one 0, so the sum is checked on each of
        // thirty frames, not once at the end.
        for (int frame = 0; frame < 30; frame++)
        {
            Assert.Equal(1, LevelUps());
            _game.Host.Step();
        }
    }
}
