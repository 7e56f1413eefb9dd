using Engine.Application;
using Engine.Scenes;
using Game.Core.Player;
using Game.Core.Town;
using Game.Framework;
using Game.Framework.Net;
using Game.Platform;
using Game.Scene.Battle;
using Game.States;
using Game.Tests.Login;
using Game.Tests.Net;
using Game.Tests.Platform;
using Game.Tests.Core.Player;
using Game.Tests.Resources;
using Game.Ui;
using static Game.Tests.Net.NetBytes;

namespace Game.Tests.States;

/// <summary>
/// The road a player walks, headless on the packaged content: the launch road, the sign-in through loopback login
/// and gate servers, the entry with a role of the logic server's and the town, where a level-up queues its banner.
/// </summary>
[Collection(NetGuidCollection.Name)]
public sealed class SignInToTownTests : IDisposable
{
    private const long RoleId = 77;
    private readonly LoginDoubles _servers = new() { RoleIds = [RoleId], LastRoleId = RoleId };
    private readonly string _content = Path.Combine(Path.GetTempPath(), "game-content-" + Guid.NewGuid().ToString("N"));
    private readonly GameFixture _game;

    public SignInToTownTests()
    {
        CopyContentWithLoginAt(_servers.LoginServer.Port);
        _servers.OnOtherLogic = AnswerLogic;
        ComponentRegistry.Scan(typeof(KaStarter).Assembly);
        _game = new GameFixture(new HostOptions { ContentPath = _content }, launchRoad: true);
        _game.Starter.StationType = RuServerStationType.None;
        PlatformSDK.Create(new RecordingPlatformSide { Channel = 0, Methods = ["_GetChannel"] });
    }

    public void Dispose()
    {
        KaNetPacket.GUID = 0;
        _game.Game.NetManager?.OnQuit();
        _game.Dispose();
        _servers.Dispose();
        Directory.Delete(_content, recursive: true);
    }

    private KaGame Game => _game.Game;
    private RuDataPlayer Player => Game.DataManager.Get<RuDataPlayer>()!;
    private RuDataTown Town => Game.DataManager.Get<RuDataTown>()!;
    private RuBattleBase? Battle => Game.DataManager.Get<RuDataBattle>()?.Battle;

    // The packaged server list, every server moved to the loopback login server.
    private void CopyContentWithLoginAt(int port)
    {
        var packaged = ContentLocator.FindContentFolder();
        foreach (var file in Directory.EnumerateFiles(packaged, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(_content, Path.GetRelativePath(packaged, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
        var servers = Path.Combine(_content, "Config/Server.txt");
        var rows = File.ReadAllText(servers).Split("\r\n").Select(r => r.Split('\t')).ToList();
        int ip = Array.IndexOf(rows[0], "IP"), portColumn = Array.IndexOf(rows[0], "Port");
        foreach (var row in rows.Skip(1).Where(r => r.Length > portColumn)) (row[ip], row[portColumn]) = ("127.0.0.1", port.ToString());
        File.WriteAllText(servers, string.Join("\r\n", rows.Select(r => string.Join('\t', r))));
    }

    // The logic server: the entry answers with the role, the entry result and the town; every other request is acknowledged.
    private static void AnswerLogic(LoopbackPeer gate, RuNetMsgType type)
    {
        if (type == RuNetMsgType.CS_EnterGame)
            gate.Send([
                .. Frame(RuNetMsgType.SC_RoleInfo, RoleApplyTests.Role(RoleId, familyId: 0)),
                .. Frame(RuNetMsgType.SC_EnterGame, Body(b => b.WriteShort(10001))),
                .. Frame(RuNetMsgType.SC_EnterTown, Body(b => { b.WriteShort(10001); b.WriteByte(1); })),
            ]);
        else gate.Send(Frame(RuNetMsgType.SC_ModuleError, Body(b => b.WriteShort(10001))));
    }

    private void StepUntil(Func<bool> condition, double seconds = 10) => LoginWorld.StepUntil(_game.Host, _game.Log, condition, seconds);

    [Fact]
    public void A_player_signs_in_enters_with_the_servers_role_reaches_the_town_and_a_level_up_queues_its_banner_once()
    {
        StepUntil(() => Game.FsmManager.CurState == KaFsmStateType.Notice, 30);
        Game.FsmManager.HandleMessage(RuFsmStateNotice.ContinueMessage);
        StepUntil(() => Game.UIManager.IsShow((int)RuUIPanelType.UIPanelLogin));

        var sdk = PlatformSDK.Instance;
        (sdk.Account, sdk.Password) = ("hero", "pw-e2e");
        var login = Game.DataManager.Get<RuDataLogin>()!;
        login.SetServerId(1);
        Game.DataManager.Operate<RuDataLogin>(new RuDataLogin.OpLogin { ServerId = 1 });
        StepUntil(() => Game.FsmManager.CurState == KaFsmStateType.PickHero && Game.UIManager.IsShow((int)RuUIPanelType.UIPanelPlayerRoleList), 20);

        Game.DataManager.Operate<RuDataLogin>(new RuDataLogin.OpEnterGame { HeroIndex = 0 });
        StepUntil(() => Battle is RuBattleCity && Town.IsInTown, 30);
        Assert.Equal(KaFsmStateType.Town, Game.FsmManager.CurState);
        Assert.Equal((RoleId, RoleId, "Aria", 12), (Player.PlayerGUID, KaNetPacket.GUID, Player.Name, Player.Level));
        Assert.True(Player.IsDataReady());

        _servers.Gate.Send(Frame(RuNetMsgType.SC_UpdateRoleInfo, RoleApplyTests.Update((RuSyncAttr.Level, 13))));
        int LevelUps() => Town.GetDynamicPanels().Count(p => p == (int)RuUIPanelType.UIPanelLevelUp)
            + (Game.UIManager.IsShow((int)RuUIPanelType.UIPanelLevelUp) ? 1 : 0);
        StepUntil(() => Player.Level == 13 && LevelUps() > 0);
        for (int frame = 0; frame < 30; frame++)
        {
            Assert.Equal(1, LevelUps());
            _game.Host.Step();
        }
    }
}
