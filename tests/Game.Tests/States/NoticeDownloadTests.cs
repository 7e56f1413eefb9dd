/*
 * Tests when the notice list is downloaded and what happens to the notice table if the answer is
 * bad or missing. A local service double plays the station and counts the requests, while a
 * LoginWorld runs the game against it. OnStation must come before the Notice state is entered,
 * since it prepares the version manager with the addresses to ask. The tests then compare the
 * table's keys and titles with the packaged notice, id 1 "Welcome".
 */
using System.Text;
using Game.Config;
using Game.Framework;
using Game.Framework.Resources;
using Game.Tests.Login;

namespace Game.Tests.States;

// The notice state asks the station for its notice list on its first entry of a run only.
public sealed class NoticeDownloadTests : IDisposable
{
    private const string NoticeTitles = "id\tname\tdetails";

    private readonly ServiceDouble _services = new();
    private LoginWorld? _world;

    /// <summary>
    /// The world goes first, so that the game is gone before the service it talks to. It is null if
    /// a test ends before making one.
    /// </summary>
    public void Dispose()
    {
        _world?.Dispose();
        _services.Dispose();
    }

    private LoginWorld OnStation()
    {
        var url = _services.BaseUrl;
        // The station row is one line with tabs between its fields, and the notice address points
        // at the double.
        _world = new LoginWorld(1, $"11\ttest\t{url}servers.txt\t{url}notice.txt\t-\t-\t-\t{url}initconfig");
        _world.Starter.IsEnableHotFix = true;
        KaVersionManager.Instance.Prepare();
        // Preparing takes several frames, so the world is handed out only once the version manager
        // reports that it is done.
        _world.StepUntil(() => KaVersionManager.Instance.IsPrepareOK);
        return _world;
    }

    private static RuCfgNotice Notices => KaGameServices.Table<RuCfgNotice>()!;

    private void EnterNotice(LoginWorld world)
    {
        world.InState(KaFsmStateType.Notice);
        Assert.Equal(KaFsmStateType.Notice, world.State);
    }

    [Fact]
    public void The_first_entry_downloads_the_notice_list_into_the_table_and_a_second_entry_does_not_download_again()
    {
        var world = OnStation();
        _services.Files["notice.txt"] = NoticeTitles + "\r\n5\tFresh\tFrom the station\r\n6\tEvent\tSoon";

        EnterNotice(world);
        Assert.True(world.Login.IsNoticeRefreshing);
        world.StepUntil(() => Notices.TryGetTab(5) is not null);
        Assert.Equal([5, 6], Notices.GetTabKeys());
        Assert.Equal("Fresh", Notices.TryGetTab(5)!.NoticeTitle);
        // The board's list is read again from the replaced table as the download ends.
        Assert.False(world.Login.IsNoticeRefreshing);
        Assert.Equal(["Fresh", "Event"], world.Login.Notices.Select(n => n.NoticeTitle));
        Assert.Equal(1, _services.Count("/notice.txt"));

        // The served list changes before the second entry, so another download would show in the
        // table as id 9 as well as in the request count.
        _services.Files["notice.txt"] = NoticeTitles + "\r\n9\tLater\tNever fetched";
        EnterNotice(world);
        world.Host.Step(30);
        // A download is begun on the main thread as the state is entered, so none begun is none to come.
        Assert.Single(world.Log.Lines, l => l.Text == "Begin load notice file.");
        Assert.Equal(1, _services.Count("/notice.txt"));
        Assert.Equal([5, 6], Notices.GetTabKeys());
    }

    /// <summary>Bodies a station or a proxy in its way may answer with 200 that are no notice list.</summary>
    public static TheoryData<string> NotANoticeList => new()
    {
        "",
        "<html>\r\n<head><title>502 Bad Gateway</title></head>\r\n<body>502 Bad Gateway</body>\r\n</html>",
        Encoding.UTF8.GetString(RandomBytes(64 * 1024)),
    };

    /// <summary>
    /// The fixed seed gives the same bytes on each run, so a failure can be repeated.
    /// </summary>
    internal static byte[] RandomBytes(int count)
    {
        var bytes = new byte[count];
        new Random(82).NextBytes(bytes);
        return bytes;
    }

    [Theory]
    [MemberData(nameof(NotANoticeList))]
    public void A_body_that_is_no_notice_list_keeps_the_notices_and_logs_one_line(string body)
    {
        var world = OnStation();
        _services.Files["notice.txt"] = body;
        world.Log.Clear();
        // Null stands for no answer yet, which keeps a refusal (false) apart from a callback that
        // has not come.
        bool? answer = null;
        world.Login.RefreshNoticeFile(ok => answer = ok);
        world.StepUntil(() => answer is not null);

        Assert.False(answer);
        Assert.Equal([1], Notices.GetTabKeys());
        Assert.Equal("Welcome", Notices.TryGetTab(1)!.NoticeTitle);
        // The log was cleared after the preparation, so the single error can only come from the
        // refresh.
        Assert.Contains("config 100100", Assert.Single(world.Log.Errors));
    }

    /// <summary>
    /// No notice.txt is given to the double, so the request reaches it and is counted but brings no
    /// list back.
    /// </summary>
    [Fact]
    public void A_failed_download_keeps_the_packaged_notices_and_logs_a_warning()
    {
        var world = OnStation();
        EnterNotice(world);
        world.StepUntil(() => world.Log.Has("The notice list did not download; the packaged notices stay."));
        Assert.Equal(1, _services.Count("/notice.txt"));
        Assert.Equal([1], Notices.GetTabKeys());
        Assert.Equal("Welcome", Notices.TryGetTab(1)!.NoticeTitle);
    }

    [Fact]
    public void Without_a_station_the_packaged_notices_stay_and_nothing_is_requested()
    {
        _world = new LoginWorld();
        EnterNotice(_world);
        _world.Host.Step(10);
        // The double runs here only to show that no request arrives.
        Assert.Empty(_services.Requests);
        Assert.Equal([1], Notices.GetTabKeys());
        Assert.DoesNotContain(_world.Log.Lines, l => l.Text.Contains("notice list"));
    }
}
