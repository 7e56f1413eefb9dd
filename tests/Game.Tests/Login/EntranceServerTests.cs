/*
 * Tests which server is preselected when the login screen opens. RuEntranceServerChoice tries the
 * server id kept in the preferences, then asks a service for the account's last servers, and falls
 * back to a default row when the answer fails, is useless or comes too late. The tests play the
 * service through a callback they hold, and move time on with Update. The Chosen event reports the
 * id, with a flag that is false when a kept id decided without the service.
 */
using Game.Framework;
using Game.Ui.Login;
using Game.Core.Login;

namespace Game.Tests.Login;

public sealed class EntranceServerTests
{

    /// <summary>
    /// Server 12 is recommended, 7 is plain and 30 needs version 5.0, which makes it invalid here.
    /// Server 1, expected as the default below, comes from LoginWorld's own rows; as an entrance
    /// row it goes before the recommended 12.
    /// </summary>
    private static LoginWorld World() => new(1, "",
        "12\tTwelve\t127.0.0.1\t1\tNew\t3\t-\t1\t1.0\t9.9\t0\t1\t0",
        "7\tSeven\t127.0.0.1\t1\tNew\t3\t-\t1\t1.0\t9.9\t0\t0\t0",
        "30\tFuture\t127.0.0.1\t1\tNew\t3\t-\t1\t5.0\t9.9\t0\t0\t0");

    /// <summary>
    /// Holds the callback without answering, so a test decides when, how or whether the answer
    /// comes.
    /// </summary>
    private sealed class Service
    {
        public Action<bool, string>? Pending;
        public int Asked;
        public void Ask(Action<bool, string> callback) { Asked++; Pending = callback; }
    }

    private static (RuEntranceServerChoice Choice, Service Service, List<(int, bool)> Chosen) Choice(LoginWorld world)
    {
        // The server groups are saved before the choice is made, as each test here does.
        world.Login.SaveServerGroup();
        var service = new Service();
        var choice = new RuEntranceServerChoice(world.Login, service.Ask);
        var chosen = new List<(int, bool)>();
        choice.Chosen += (id, enable) => chosen.Add((id, enable));
        return (choice, service, chosen);
    }

    /// <summary>
    /// Only "7" names a valid server. Id 99 has no row, 30 fails on its version and "seven" is no
    /// number; these take the default without asking the service, and the kept key is removed. The
    /// second Choose must not raise the event again.
    /// </summary>
    [Theory]
    [InlineData("7", 7)]
    [InlineData("99", 1)]
    [InlineData("30", 1)]
    [InlineData("seven", 1)]
    public void TheKeptServerIsUsedWhileValidElseTheEntranceServer(string kept, int expected)
    {
        using var world = World();
        KaPlayerSetting.SetString(RuDataLogin.LastServerIdKey, kept);
        var (choice, service, chosen) = Choice(world);
        choice.Choose();
        choice.Choose();
        Assert.Equal([(expected, false)], chosen);
        Assert.Equal(0, service.Asked);
        Assert.Equal(expected, world.Login.GetServerId());
        Assert.Equal(expected == 7, KaPlayerSetting.HasKey(RuDataLogin.LastServerIdKey));
    }

    [Fact]
    public void WithoutAKeptServerTheServiceAnswerChoosesAndIsStored()
    {
        using var world = World();
        var (choice, service, chosen) = Choice(world);
        choice.Choose();
        choice.Choose();
        Assert.Equal(1, service.Asked);
        // Still inside the three seconds, so the answer that follows counts.
        choice.Update(2.9f);
        service.Pending!(true, "12,abc,12,7");
        Assert.Equal([(12, true)], chosen);
        // The text "12,abc,12,7" loses the part that is no number and the repeated 12, which
        // leaves 12 and 7. The first of them is the server chosen.
        Assert.Equal([12, 7], world.Login.RecentLoginList);
        Assert.Equal("12,7", KaPlayerSetting.GetString(RuDataLogin.RecentLoginServersKey, ""));
        choice.Update(5f);
        Assert.Single(chosen);
    }

    [Fact]
    public void NoAnswerWithinThreeSecondsTakesTheDefaultAndALateAnswerIsIgnored()
    {
        using var world = World();
        var (choice, service, chosen) = Choice(world);
        choice.Choose();
        choice.Update(1.5f);
        Assert.Empty(chosen);
        // The two updates add up to exactly 3 seconds, so the limit itself already ends the wait.
        choice.Update(1.5f);
        Assert.Equal([(1, true)], chosen);
        service.Pending!(true, "12");
        Assert.Single(chosen);
        Assert.Equal(1, world.Login.GetServerId());
    }

    /// <summary>
    /// In the last case the answer succeeds but names no usable server: 30 fails on its version and
    /// 99 has no row.
    /// </summary>
    [Theory]
    [InlineData(false, "network down")]
    [InlineData(true, "")]
    [InlineData(true, "30,99")]
    public void AFailedOrUselessAnswerTakesTheDefault(bool ok, string text)
    {
        using var world = World();
        var (choice, service, chosen) = Choice(world);
        choice.Choose();
        service.Pending!(ok, text);
        Assert.Equal([(1, true)], chosen);
    }

    private static string Server(int id, bool recommended, bool entrance, string min = "1.0") =>
        $"{id}\tS{id}\t127.0.0.1\t1\tLocal\t1\t-\t1\t{min}\t9.9\t0\t{(recommended ? 1 : 0)}\t{(entrance ? 1 : 0)}";

    /// <summary>
    /// Row order decides between entrance rows, so 5 wins over 3. Among recommended rows the
    /// highest valid id wins, so 12 beats 7 until its minimum version of 8.0 rules it out. With no
    /// valid flagged row the result is -1, even though the plain server 9 exists.
    /// </summary>
    public static TheoryData<string[], int> Defaults => new()
    {
        { [Server(5, false, true), Server(3, false, true)], 5 },
        { [Server(5, false, true, "8.0"), Server(7, true, false)], 7 },
        { [Server(7, true, false), Server(12, true, false), Server(9, false, false)], 12 },
        { [Server(7, true, false), Server(12, true, false, "8.0")], 7 },
        { [Server(9, false, false), Server(12, true, false, "8.0")], -1 },
    };

    [Theory]
    [MemberData(nameof(Defaults))]
    public void The_default_is_the_first_valid_entrance_row_else_the_highest_valid_recommended_server(string[] servers, int expected)
    {
        using var world = new LoginPanelWorld(servers);
        world.Login.SaveServerGroup();
        Assert.Equal(expected, new RuEntranceServerChoice(world.Login, _ => { }).GetDefaultEntranceServer());
    }

    [Fact]
    public void The_service_is_asked_once_even_when_the_list_is_fetched_again()
    {
        using var world = World();
        var (choice, service, _) = Choice(world);
        choice.Choose();
        // Reset allows another Choose, but the request already made still stands, so the count
        // stays at 1.
        choice.Reset();
        choice.Choose();
        Assert.Equal(1, service.Asked);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_kept_or_timed_out_choice_takes_the_recent_servers_from_the_preferences(bool kept)
    {
        using var world = World();
        if (kept) KaPlayerSetting.SetString(RuDataLogin.LastServerIdKey, "7");
        KaPlayerSetting.SetString(RuDataLogin.RecentLoginServersKey, "7,12");
        var (choice, _, _) = Choice(world);
        choice.Choose();
        // One update covers the whole wait. In the kept case the choice is already made; in the
        // other it brings the timeout.
        choice.Update(RuEntranceServerChoice.AskSeconds);
        Assert.Equal([7, 12], world.Login.RecentLoginList);
    }

    [Fact]
    public void A_failed_answer_is_not_read_and_leaves_the_kept_recent_servers_alone()
    {
        using var world = new LoginPanelWorld(Server(1, false, false), Server(5, false, true), Server(12, false, false));
        world.Login.SaveServerGroup();
        KaPlayerSetting.SetString(RuDataLogin.RecentLoginServersKey, "12");
        Action<bool, string>? pending = null;
        var choice = new RuEntranceServerChoice(world.Login, callback => pending = callback);
        var chosen = new List<int>();
        choice.Chosen += (id, _) => chosen.Add(id);
        choice.Choose();
        // Server 12 is valid, so it would have been chosen had the text of the failed answer been
        // read; the entrance row 5 shows it was not.
        pending!(false, "12");
        Assert.Equal([5], chosen);
        Assert.Equal("12", KaPlayerSetting.GetString(RuDataLogin.RecentLoginServersKey, ""));
    }
}
