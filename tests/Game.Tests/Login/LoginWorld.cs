using Engine;
using Engine.Application;
using Engine.Scenes;
using Game.Framework;
using Game.Framework.Config;
using Game.Platform;
using Game.Tests.Framework;
using Game.Tests.Resources;
using Game.Core.Login;

namespace Game.Tests.Login;

/// <summary>
/// A started game over a content folder of its own: the server table (servers 1 and 2 at the given login ports,
/// plus any extra rows), the station table (station 11 when rows are given), the login scene and music, a recording UI manager and every data module made.
/// </summary>
public sealed class LoginWorld : IDisposable
{
    public const string ServerTitles = "ID\tName\tIP\tPort\tGroupName\tGroupId\tHints\tState\tMinVersion\tMaxVersion\tIsNew\tIsRecommend\tIsEntrance";

    private readonly TempContent _content = new();
    private int _answers;

    public LoginWorld(int loginPort = 1, string stationRows = "", params string[] extraServers)
    {
        _content.Write("Config/Resource.txt", string.Join("\r\n",
            "ID\tResName\tResType\tPriority\tVersion\tSize",
            "100005\tConfig/Server\t1\t2\t0\t0",
            "100100\tConfig/Notice\t1\t2\t0\t0",
            "110027\tConfig/ServerStation\t1\t2\t0\t0",
            "200006\tScenes/Login\t2\t2\t0\t0",
            "500004\tSounds/MusicLogin\t5\t2\t0\t0",
            "110015\tConfig/MainMap\t1\t2\t0\t0",
            "900002\tScenes/Town\t2\t2\t0\t0",
            "910002\tConfig/Level_Town\t1\t2\t0\t0"));
        _content.Write("Config/Server.txt", string.Join("\r\n", [ServerTitles,
            $"1\tOne\t127.0.0.1\t{loginPort}\tLocal\t1\t-\t1\t1.0\t9.9\t0\t1\t1",
            $"2\tTwo\t127.0.0.1\t{loginPort}\tLocal\t1\t-\t1\t1.0\t9.9\t0\t0\t0", .. extraServers]));
        _content.Write("Core/Version.txt", "1.0.0.0");
        _content.Write("Config/Notice.txt", "id\tname\tdetails\r\n1\tWelcome\tHello");
        // A table without a row is as unread as a missing one: without stations of its own, it holds one no run names.
        _content.Write("Config/ServerStation.txt", "ID\tDesc\tServerURL\tNoticeURL\tChannelURL\tMainAssetServer\tBackupAssetServer\tInitConfig\r\n"
            + (stationRows.Length == 0 ? "99\tUnused\t-\t-\t-\t-\t-\t-" : stationRows));
        // The login scene, and the town's map row, scene and level, so that a town entered stands.
        foreach (var file in (string[])["Scenes/Login.json", "Config/MainMap.txt", "Scenes/Town.json", "Config/Level_Town.xml"])
            File.Copy(Path.Combine(ContentLocator.FindContentFolder(), file), Path.Combine(_content.ContentPath, file));
        Directory.CreateDirectory(Path.Combine(_content.ContentPath, "Sounds"));
        File.Copy(Path.Combine(ContentLocator.FindContentFolder(), "Sounds/MusicLogin.wav"), Path.Combine(_content.ContentPath, "Sounds/MusicLogin.wav"));

        ComponentRegistry.Scan(typeof(KaStarter).Assembly);
        Log = new LogCapture();
        Host = new HeadlessHost(_content.Options);
        Starter = new GameObject("Starter").AddComponent<KaStarter>();
        Starter.StationType = stationRows.Length == 0 ? RuServerStationType.None : RuServerStationType.WebTest1;
        Starter.ShowConsole = true;
        // The launch road stays in the start state; the tests drive the login states themselves.
        Starter.IsQA = true;
        KaGame.Instance.Initialize(Starter, new KaManagerFactory { UI = () => Ui });
        Host.Step();
        Load(KaCfgManager.ResourceConfigId);
        Load(100005, 100100, 110027, 110015);
        RuStaticData.CreateAllData();
        RuDataLogin.DirectEnterGame = false;
        Host.Step();
    }

    public HeadlessHost Host { get; }
    public KaStarter Starter { get; }
    public LogCapture Log { get; }
    public RecordingUIManager Ui { get; } = new();
    public KaGame Game => KaGame.Instance;
    public KaFsmStateType State => Game.FsmManager.CurState;
    public RuDataLogin Login => Game.DataManager.Get<RuDataLogin>()!;

    public List<KaDataEvent> Events { get; } = new();

    /// <summary>Starts hearing the login module's events into <see cref="Events"/>.</summary>
    public RuDataLogin Listen()
    {
        Login.AddListener(Events.Add);
        return Login;
    }

    /// <summary>Asks the login module to sign <paramref name="account"/> in on server 1, as the login panel does.</summary>
    public void SignIn(string account, string password)
    {
        var sdk = PlatformSDK.Instance;
        sdk.Account = account;
        sdk.Password = password;
        Login.SetServerId(1);
        Game.DataManager.Operate<RuDataLogin>(new RuDataLogin.OpLogin { ServerId = 1 });
    }

    /// <summary>Puts the game in <paramref name="state"/> through the global state, which may lead anywhere.</summary>
    public void InState(KaFsmStateType state)
    {
        Game.FsmManager.ChangeState(KaFsmStateType.System);
        Game.FsmManager.ChangeState(state);
    }

    /// <summary>Steps frames until the condition holds; sockets and requests finish on workers, so it waits a little between frames (long enough for a loaded machine).</summary>
    public void StepUntil(Func<bool> condition, double seconds = 30) => StepUntil(Host, Log, condition, seconds);

    /// <summary>Steps the host until the condition holds, failing with the last log lines when it does not in time.</summary>
    public static void StepUntil(HeadlessHost host, LogCapture log, Func<bool> condition, double seconds)
    {
        var deadline = DateTime.UtcNow.AddSeconds(seconds);
        while (!condition())
        {
            Assert.True(DateTime.UtcNow < deadline, "timed out; log: " + string.Join(" | ", log.Lines.TakeLast(12).Select(l => l.Text)));
            host.Step();
            Thread.Sleep(1);
        }
    }

    private void Load(params int[] ids)
    {
        int expected = _answers + ids.Length;
        foreach (var id in ids) Game.CfgManager.Load(id, (_, _) => _answers++);
        StepUntil(() => _answers == expected);
    }

    public void Dispose()
    {
        RuDataLogin.DirectEnterGame = false;
        Game.NetManager?.OnQuit();
        Log.Dispose();
        Host.Dispose();
        _content.Dispose();
    }
}
