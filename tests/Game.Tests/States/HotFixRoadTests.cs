/*
 * Runs the hot-fix start of the game against a loopback HTTP server, from the server check through
 * the version and resource checks to the prepare state. Each test calls Start once, which writes
 * the packaged files, fills the server and only then creates the game; the test then steps frames
 * until a tip, a state or a log line appears. The player's part is played by hiding the tip and
 * sending a message to the state machine. The content folder, server, game and screen are fields
 * shared by the helpers, so nothing that reads the game or screen may run before Start.
 */
using Engine;
using Engine.Application;
using Game.Framework;
using Game.States;
using Game.Tests.Resources;

namespace Game.Tests.States;

/// <summary>The launch road with hot fixes on, against a loopback patch server.</summary>
public sealed class HotFixRoadTests : IDisposable
{
    /// <summary>
    /// Both the packaged and the server's resource table use these titles, so the rows must keep
    /// this order: "5 Tex/A 6 2 1 0" is ID 5, name Tex/A, type 6, priority 2, version 1, size 0.
    /// </summary>
    private const string ResourceTitles = "ID ResName ResType Priority Version Size";

    private readonly TempContent _content = new();
    private readonly PatchServer _server = new();
    /// <summary>
    /// Null until Start has run, and still null in Dispose if Start failed before creating the
    /// game.
    /// </summary>
    private GameFixture? _game;
    private RuBhvUpdate? _screen;

    public void Dispose()
    {
        // The game goes first, since it works on the content folder and the server disposed after
        // it.
        _game?.Dispose();
        _server.Dispose();
        _content.Dispose();
    }

    private GameFixture Game => _game!;
    private KaFsmStateType State => Game.Game.FsmManager.CurState;

    /// <summary>Packages version 1.0.0.1 with one texture (the server has two, of the sizes the table gives, in megabytes), points the station at the server (or a dead one) and lets the road run.</summary>
    private void Start(string serverVersion, bool mainAnswers = true, bool fallbackAnswers = true, bool reachable = true, string sizeA = "0", string sizeB = "0", string? extraServerRow = null)
    {
        // A loopback port where no listener is expected, so a request sent there fails without
        // reaching the patch server or its request list.
        var dead = "http://127.0.0.1:1/";
        _content.Write("Core/Version.txt", "1.0.0.1");
        _content.Write("Config/Resource.txt", TempContent.Table(ResourceTitles, "5 Tex/A 6 2 1 0"));
        // The main and backup addresses are chosen apart, so a test can kill either one; the
        // channel address stays live in both cases.
        _content.Write("Config/ServerStation.txt", TempContent.Table(
            "ID Desc ServerURL NoticeURL ChannelURL MainAssetServer BackupAssetServer InitConfig",
            $"11 test - - {_server.BaseUrl}channel.txt {(mainAnswers ? _server.BaseUrl : dead)} {(fallbackAnswers ? _server.BaseUrl : dead)} -"));
        _server.PutText("readme.txt", "ok");
        _server.PutText("channel.txt", TempContent.Table("ID Name DowndLoadURL ForceDowndLoadRevision", "0 desktop http://example.invalid/new").TrimEnd('\t'));
        _server.PutPack("Core/Version.assetpack", serverVersion);
        _server.PutPack($"{new Version(serverVersion).Revision}/Config/Resource.assetpack", TempContent.Table([ResourceTitles, $"5 Tex/A 6 2 2 {sizeA}", $"6 Tex/B 6 2 2 {sizeB}", .. extraServerRow is null ? Array.Empty<string>() : [extraServerRow]]));
        _server.Put("2/Tex/A.assetpack", PatchServer.Pack("a"));
        _server.Put("2/Tex/B.assetpack", PatchServer.Pack("b"));
        _game = new GameFixture(_content.Options);
        _screen = new GameObject("Update").AddComponent<RuBhvUpdate>();
        Game.Host.App.InternetReachability = reachable ? NetworkReachability.ViaLocalAreaNetwork : NetworkReachability.NotReachable;
        Game.Starter.IsEnableHotFix = true;
        Game.Starter.StationType = RuServerStationType.WebTest1;
        Game.Starter.IsQA = false;
    }

    private RuBhvUpdate Screen => _screen!;

    /// <summary>
    /// Main and backup are the same server, so this counts tests that arrived at either address;
    /// those sent to the dead one are not in it.
    /// </summary>
    private int ServerTests => _server.Requested.Count(r => r.EndsWith("readme.txt", StringComparison.Ordinal));

    [Fact]
    public void Newer_files_ask_first_and_after_the_agreement_download_and_reach_prepare()
    {
        Start("1.0.0.2");
        Game.StepUntil(() => Screen.ShowTipsType == RuBhvUpdate.TipsType.CheckUpdate);
        Assert.Equal(KaFsmStateType.CheckResource, State);
        Assert.True(Directory.Exists(Path.Combine(_content.DataPath, "MyRecord")) && Directory.Exists(_content.MyData));
        // Cutting two characters from the front and one from the end leaves the number, which must
        // be the packaged 1 and not the server's 2.
        Assert.Equal("1", Screen.VersionText[2..^1]);
        Assert.Equal(RuBhvUpdate.NowState.CheckResource, Screen.ShowNowState);
        // Nothing downloads before the player agrees.
        Game.Host.Step(10);
        Assert.DoesNotContain(_server.Requested, r => r.Contains("Tex/", StringComparison.Ordinal));

        Screen.HideTips();
        // The result is false although the download does start, so it does not tell whether the
        // message was acted on.
        Assert.False(Game.Game.FsmManager.HandleMessage(RuFsmStateCheckResource.StartUpdateMessage));
        // The files may all arrive within one step, so the wait also ends once prepare is reached,
        // and the next check applies only if the download is still running. Comparing with >=
        // relies on the states being declared in road order.
        Game.StepUntil(() => Screen.StartUpdate || State >= KaFsmStateType.Prepare);
        if (State == KaFsmStateType.CheckResource) Assert.Equal(RuBhvUpdate.NowState.UpdateResource, Screen.ShowNowState);
        Game.StepUntil(() => State >= KaFsmStateType.Prepare);
        Assert.Equal("1.0.0.2", File.ReadAllText(Path.Combine(_content.MyData, "Core/Version.txt")));
        Assert.True(File.Exists(Path.Combine(_content.MyData, "Tex/B.assetpack")));
        Assert.False(Screen.StartUpdate);
        // The prepare reads the resource table of the local copy, which knows the downloaded file.
        Game.StepUntil(() => Game.Log.Has("Resrouce config is loaded."));
        Assert.Equal("Tex/B", Game.Game.ResManager.GetResName(6));
    }

    [Fact]
    public void The_download_question_names_the_new_version_and_the_megabytes_the_table_gives()
    {
        Start("1.0.0.2", sizeA: "1.5", sizeB: "2");
        Game.StepUntil(() => Screen.ShowTipsType == RuBhvUpdate.TipsType.CheckUpdate);
        // One more frame lets the screen bring its text up to the tip just raised. The sizes add
        // up: 1.5 + 2 = 3.5.
        Game.Host.Step();
        Assert.Equal("发现新版本1.0.0.2（3.5M）\n更新下载后才能进入游戏，是否下载更新？", Screen.TipText);
    }

    [Fact]
    public void During_the_download_the_bar_shows_the_share_still_to_come_falling_from_full()
    {
        Start("1.0.0.2", sizeA: "0.01", sizeB: "0.01");
        Game.StepUntil(() => Screen.ShowTipsType == RuBhvUpdate.TipsType.CheckUpdate);
        Screen.HideTips();
        Game.Game.FsmManager.HandleMessage(RuFsmStateCheckResource.StartUpdateMessage);
        var shares = new List<float>();
        var tipsRaised = new HashSet<RuBhvUpdate.TipsType>();
        // The condition runs again as the road steps, so it also serves to sample the bar and the
        // tips along the way.
        Game.StepUntil(() =>
        {
            if (Screen.StartUpdate) shares.Add(Screen.UpdateProgress);
            tipsRaised.Add(Screen.ShowTipsType);
            return State >= KaFsmStateType.Prepare;
        });
        // Neither the question nor a failure comes back while the files download.
        Assert.Equal([RuBhvUpdate.TipsType.None], tipsRaised);
        // This also fails if no sample was taken while the download was under way.
        Assert.Equal(1f, shares[0]);
        Assert.All(shares, share => Assert.InRange(share, 0f, 1f));
        // Equal neighbours pass, since the bar may rest between steps: 1, 0.5, 0.5, 0 holds, while
        // 0.5 followed by 1 does not.
        Assert.Equal(shares.OrderByDescending(share => share), shares);
    }

    [Fact]
    public void A_table_that_fails_to_download_raises_the_update_failure_and_the_road_stays()
    {
        // The server lists a table it does not hold.
        Start("1.0.0.2", extraServerRow: "7 Config/Gone 1 2 2 0");
        Game.StepUntil(() => Screen.ShowTipsType == RuBhvUpdate.TipsType.CheckUpdate);
        Screen.HideTips();
        Game.Game.FsmManager.HandleMessage(RuFsmStateCheckResource.StartUpdateMessage);
        Game.StepUntil(() => Screen.ShowTipsType == RuBhvUpdate.TipsType.UpdateFail);
        // Further frames would show a road that raised the failure but moved on all the same.
        Game.Host.Step(5);
        Assert.Equal(KaFsmStateType.CheckResource, State);
    }

    [Fact]
    public void Agreeing_offline_raises_the_update_failure_and_downloads_nothing()
    {
        Start("1.0.0.2");
        Game.StepUntil(() => Screen.ShowTipsType == RuBhvUpdate.TipsType.CheckUpdate);
        // The network goes only after the question is up, so the loss is met at the agreement and
        // not in the earlier checks.
        Game.Host.App.InternetReachability = NetworkReachability.NotReachable;
        Game.Game.FsmManager.HandleMessage(RuFsmStateCheckResource.StartUpdateMessage);
        Game.Host.Step(5);
        Assert.Equal(RuBhvUpdate.TipsType.UpdateFail, Screen.ShowTipsType);
        Assert.DoesNotContain(_server.Requested, r => r.Contains("Tex/", StringComparison.Ordinal));
        Assert.Equal(KaFsmStateType.CheckResource, State);
    }

    [Theory]
    [InlineData("2.0.0.2")]
    [InlineData("1.1.0.2")]
    public void A_greater_major_or_minor_server_version_asks_for_a_new_download(string serverVersion)
    {
        // The revision is 2 in both cases, as in the tests that go on to download; the greater
        // major or minor number alone stops the road here.
        Start(serverVersion);
        Game.StepUntil(() => Screen.ShowTipsType == RuBhvUpdate.TipsType.NeedDownLoadAgain);
        Assert.Equal(KaFsmStateType.CheckVersion, State);
        Assert.Equal(RuBhvUpdate.NowState.CheckVersion, Screen.ShowNowState);
    }

    [Fact]
    public void With_no_server_answering_the_tip_asks_to_retry_and_the_retry_tests_the_main_server_again()
    {
        Start("1.0.0.1", mainAnswers: false, fallbackAnswers: false);
        Game.StepUntil(() => Screen.ShowTipsType == RuBhvUpdate.TipsType.CantFindResourceServer);
        Assert.Equal(KaFsmStateType.CheckServer, State);

        // The tip is hidden first, or the wait below would be met at once by the old one instead
        // of by the retry's.
        Screen.HideTips();
        Assert.False(Game.Game.FsmManager.HandleMessage(RuFsmStateCheckServer.RecheckServerMessage));
        Game.StepUntil(() => Screen.ShowTipsType == RuBhvUpdate.TipsType.CantFindResourceServer);
    }

    [Fact]
    public void A_failed_main_server_falls_back_and_an_equal_version_goes_straight_to_prepare()
    {
        Start("1.0.0.1", mainAnswers: false);
        Game.StepUntil(() => State >= KaFsmStateType.Prepare);
        // The main address is dead, so a test that reached the server must have come through the
        // backup one.
        Assert.True(ServerTests >= 1);
        Assert.Equal(RuBhvUpdate.TipsType.None, Screen.ShowTipsType);
    }

    [Fact]
    public void With_network_the_server_test_starts_in_the_first_frames_of_the_server_check()
    {
        Start("1.0.0.1");
        Game.StepUntil(() => State == KaFsmStateType.CheckServer);
        Game.Host.Step(2);
        // Requests travel on their own: no further frame is needed for one asked for to arrive.
        Assert.True(SpinWait.SpinUntil(() => ServerTests > 0, TimeSpan.FromSeconds(5)));
        Assert.False(Game.Log.Has("Waiting network reachable over."));
        // Asked once: the answer moves the road on.
        Game.StepUntil(() => State >= KaFsmStateType.CheckVersion);
        Assert.Equal(1, ServerTests);
    }

    [Fact]
    public void Without_network_the_server_test_waits_five_seconds()
    {
        Start("1.0.0.1", reachable: false);
        Game.StepUntil(() => State == KaFsmStateType.CheckServer);
        var entered = Time.TimeSinceStart;
        // The wait is measured on game time; the request that follows travels in real time, so it is awaited apart.
        Game.StepUntil(() => Game.Log.Has("Waiting network reachable over.") || Time.TimeSinceStart - entered > 6);
        // The half second above the five leaves room for the frames around the wait.
        Assert.InRange(Time.TimeSinceStart - entered, RuFsmStateCheckServer.ReachableWaitSeconds, 5.5f);
        // The network is still reported unreachable here: the wait delays the test but does not
        // cancel it.
        Game.StepUntil(() => ServerTests > 0);
    }
}
