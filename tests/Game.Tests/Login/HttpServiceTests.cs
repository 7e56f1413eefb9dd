/*
 * Tests the login's web requests against a local service double: the server and notice lists, the
 * configuration document, event posts and the store of each account's last servers. OnStation
 * builds a world whose station row points at the double, waits for the version manager, then sets
 * up the platform SDK and the signing key. Tests start a request, step the world until its
 * callback, log line or record at the double appears, and then compare what the double received
 * with what the game kept.
 */
using System.Text;
using Game.Config;
using Game.Framework;
using Game.Framework.Resources;
using Game.Platform;
using Game.Tests.Platform;
using Game.Core.Login;

namespace Game.Tests.Login;

public sealed class HttpServiceTests : IDisposable
{
    private const string TestKey = "0123456789abcdef0123456789ABCDEF";

    private readonly ServiceDouble _services = new(TestKey);
    private LoginWorld? _world;

    public void Dispose()
    {
        _world?.Dispose();
        _services.Dispose();
        // The signing key is static and would outlive the test, so it is reset here.
        PlatformSettings.KeyValueSigningKey = string.Empty;
    }

    /// <summary>A game on station 11, whose lists and document are the double's, signed in as channel 5's account 1234.</summary>
    private LoginWorld OnStation()
    {
        var url = _services.BaseUrl;
        _world = new LoginWorld(1, $"11\ttest\t{url}servers.txt\t{url}notice.txt\t-\t-\t-\t{url}initconfig",
            "7\tSeven\t127.0.0.1\t1\tLocal\t1\t-\t1\t1.0\t9.9\t0\t0\t0",
            "12\tTwelve\t127.0.0.1\t1\tLocal\t1\t-\t1\t1.0\t9.9\t0\t0\t0");
        _world.Starter.IsEnableHotFix = true;
        KaVersionManager.Instance.Prepare();
        // Preparation finishes over several frames, so the world is stepped until it is done
        // before a test sends requests.
        _world.StepUntil(() => KaVersionManager.Instance.IsPrepareOK);
        var sdk = PlatformSDK.Create(new RecordingPlatformSide { Channel = 5, DeviceType = RuDeviceType.PC, Methods = ["_GetChannel"] });
        // Channel 5 and account 1234 together give the store key "5_1234" that later tests expect.
        sdk.Account = "1234";
        PlatformSettings.KeyValueSigningKey = TestKey;
        return _world;
    }

    /// <summary>
    /// Looked up anew on each use, so a test sees the table as it stands after a replacement.
    /// </summary>
    private static RuCfgServer Servers => KaGameServices.Table<RuCfgServer>()!;

    [Fact]
    public void Without_a_station_both_lists_answer_at_once_with_the_packaged_tables()
    {
        _world = new LoginWorld();
        var answers = new List<bool>();
        _world.Login.RefreshServerFile(answers.Add);
        _world.Login.RefreshNoticeFile(answers.Add);
        // Nothing is stepped between the calls and this check, so both callbacks must have run
        // inside the calls.
        Assert.Equal([true, true], answers);
        Assert.Empty(_services.Requests);
    }

    [Fact]
    public void A_downloaded_server_list_replaces_the_table_and_one_that_does_not_parse_keeps_it()
    {
        var world = OnStation();
        _services.Files["servers.txt"] = LoginWorld.ServerTitles + "\r\n30\tThirty\t127.0.0.1\t1\tNew\t3\t-\t1\t1.0\t9.9\t1\t1\t1";
        bool? answer = null;
        world.Login.RefreshServerFile(ok => answer = ok);
        world.StepUntil(() => answer is not null);
        Assert.True(answer);
        Assert.Equal([30], Servers.GetTabKeys());

        _services.Files["servers.txt"] = "nothing\tlike\ta\ttable";
        // Cleared so that the next wait ends on the second callback and not on the first answer.
        answer = null;
        world.Login.RefreshServerFile(ok => answer = ok);
        world.StepUntil(() => answer is not null);
        Assert.False(answer);
        // The failed download keeps the rows of the earlier download; it does not bring the
        // packaged ones back.
        Assert.Equal([30], Servers.GetTabKeys());
    }

    [Fact]
    public void Random_bytes_are_no_server_list()
    {
        var world = OnStation();
        _services.Files["servers.txt"] = Encoding.UTF8.GetString(States.NoticeDownloadTests.RandomBytes(64 * 1024));
        bool? answer = null;
        world.Login.RefreshServerFile(ok => answer = ok);
        world.StepUntil(() => answer is not null);
        Assert.False(answer);
        // Servers 1 and 2 are LoginWorld's own rows, 7 and 12 those that OnStation adds.
        Assert.Equal([1, 2, 7, 12], Servers.GetTabKeys());
        Assert.Equal("Seven", Servers.TryGetTab(7)!.Name);
    }

    [Fact]
    public void Events_recorded_before_the_document_load_it_once_and_post_in_order_with_the_shop_data()
    {
        var world = OnStation();
        // The delay holds the document back while the three events and the shop data are recorded,
        // so all four have to wait for the same single load.
        _services.InitConfigDelayMs = 300;
        var sdk = PlatformSDK.Instance;
        sdk.SetRecord(RuRecordType.StartApp);
        sdk.SetRecord(RuRecordType.BeforeUpdateVersion);
        sdk.SetRecord(RuRecordType.LoginSDK);
        sdk.SendShopData("stock");
        world.StepUntil(() => _services.Posts.Count == 4);

        Assert.Equal(1, _services.Count("/initconfig"));
        // The posts leave in order but travel side by side, so the double may see them in any order.
        var posts = _services.Posts.ToDictionary(p => p.GetValueOrDefault("step", p["event"]));
        // The dictionary is keyed by "step", or by "event" where a post has no step. A repeated
        // key would throw while it is built, so this also shows that each post came once.
        Assert.Equal(["before_update_version", "login", "shopdata", "start_app"], posts.Keys.Order());
        Assert.Equal(("1234", "5", "Veltmoor"), (posts["login"]["uid"], posts["login"]["channel_id"], posts["login"]["app"]));
        Assert.Equal("c3RvY2s=", posts["shopdata"]["data"]);
        Assert.All(posts.Values, p => Assert.True(p.ContainsKey("deviceId")));
    }

    [Fact]
    public void The_last_server_is_signed_escaped_and_retried_three_times_and_the_recent_servers_put_it_first()
    {
        var world = OnStation();
        KaPlayerSetting.SetString(RuDataLogin.RecentLoginServersKey, "12,abc,12,7");
        Assert.Equal([12, 7], world.Login.GetRecentServerFromSetting());

        // The first attempt and two retries fail and the third retry succeeds, which makes the
        // four requests counted below and one stored value.
        _services.FailingSets = 3;
        world.Login.SetServerId(7);
        world.Login.SaveLoginInfos();
        world.StepUntil(() => !_services.Sets.IsEmpty);

        Assert.Equal(("5_1234", "7"), Assert.Single(_services.Sets));
        Assert.Equal(4, _services.Count("/db/set"));
        Assert.Empty(_services.BadSignatures);
        // The address must end in an escaped equals sign; a bare one would mean the signature was
        // not escaped.
        Assert.All(_services.Requests.Where(r => r.StartsWith("/db/set")), r => Assert.EndsWith("%3D", r));
        // Server 7 moves from second place to the front, and the bad and repeated parts of the old
        // text are gone.
        Assert.Equal("7,12", KaPlayerSetting.GetString(RuDataLogin.RecentLoginServersKey, ""));
        Assert.Equal("7", KaPlayerSetting.GetString(RuDataLogin.LastServerIdKey, ""));
        // Neither the signature nor its key may reach the log, even when attempts fail.
        Assert.DoesNotContain(world.Log.Lines, l => l.Text.Contains("sign=") || l.Text.Contains(TestKey));
    }

    [Fact]
    public void A_store_that_keeps_failing_gets_four_attempts_in_all()
    {
        var world = OnStation();
        // More failures than there are attempts, so the retry limit alone ends the sequence.
        _services.FailingSets = 100;
        world.Login.SetServerId(12);
        world.Login.SaveLoginInfos();
        world.StepUntil(() => StoreFailures(world) == 4);
        // Steps on after the fourth failure, to give a fifth attempt the chance to show up.
        world.Host.Step(30);
        Assert.Equal(4, _services.Count("/db/set"));
    }

    /// <summary>
    /// Retrying ends with the first success. The two requests counted at the end are one that was
    /// stored and one that failed and was left at that.
    /// </summary>
    [Fact]
    public void Once_the_last_server_is_stored_a_later_failure_is_not_retried()
    {
        var world = OnStation();
        world.Login.SetServerId(12);
        world.Login.SaveLoginInfos();
        world.StepUntil(() => world.Log.Lines.Any(l => l.Text.StartsWith("set last server success", StringComparison.Ordinal)));
        Assert.Equal(0, StoreFailures(world));

        _services.FailingSets = 100;
        world.Login.SaveLoginInfos();
        world.StepUntil(() => StoreFailures(world) == 1);
        world.Host.Step(30);
        Assert.Equal(2, _services.Count("/db/set"));
        Assert.Equal(1, StoreFailures(world));
    }

    /// <summary>
    /// Counts failures as the game logs them, while the double counts requests as they arrive; the
    /// tests compare both sides.
    /// </summary>
    private static int StoreFailures(LoginWorld world) => world.Log.Errors.Count(e => e.StartsWith("set last server failed", StringComparison.Ordinal));

    [Fact]
    public void Server_zero_is_never_a_recent_server_and_an_empty_list_is_not_stored()
    {
        // Server 0 gets a row of its own, so it is dropped from the recent list for its id and not
        // for being unknown.
        _world = new LoginWorld(1, "", "0\tZero\t127.0.0.1\t1\tLocal\t1\t-\t1\t1.0\t9.9\t0\t0\t0");
        KaPlayerSetting.SetString(RuDataLogin.RecentLoginServersKey, "0,2,1");
        Assert.Equal([2, 1], _world.Login.GetRecentServerFromSetting());
        _world.Login.SaveRecentServerIntoSetting([]);
        Assert.Equal("0,2,1", KaPlayerSetting.GetString(RuDataLogin.RecentLoginServersKey, ""));
    }

    [Fact]
    public void The_last_servers_of_the_account_are_asked_for_by_its_key()
    {
        var world = OnStation();
        (bool, string)? answer = null;
        PlatformSDK.Instance.AsyncGetLastServerID((ok, text) => answer = (ok, text));
        world.StepUntil(() => answer is not null);
        // The test stores nothing first; the double supplies this text, and it reaches the
        // callback unchanged.
        Assert.Equal((true, "12,7"), answer);
        Assert.Contains("/db/multiget?key=5_1234", _services.Requests);
    }
}
