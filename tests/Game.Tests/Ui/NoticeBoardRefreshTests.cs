/*
 * Follows the notice board's wait line through a slow download from a local service. The
 * constructor points the station table at that service; the test shows the board, enters the
 * notice state to start the refresh, and steps the host until the login data says it has ended. A
 * served file must replace the titles without a toast, and a missing one must raise the toast.
 */
using Engine;
using Game.Config;
using Game.Core.Login;
using Game.Framework;
using Game.Framework.Config;
using Game.Framework.Ui;
using Game.States;
using Game.Tests.Login;
using Game.Tests.Ui.Tips;
using Game.Ui;

namespace Game.Tests.Ui;

/// <summary>The notice board while the station's notices are on their way, from a station on loopback.</summary>
public sealed class NoticeBoardRefreshTests : IDisposable
{
    /// <summary>
    /// The delay holds the download open long enough for the wait line to be seen after one step.
    /// </summary>
    private readonly ServiceDouble _services = new() { FileDelayMs = 400 };
    private readonly TipsFixture _f;
    private readonly RuDataLogin _login;

    public NoticeBoardRefreshTests()
    {
        // The row needs the service's address, so the service has to exist before the fixture is
        // built; its field initializer runs ahead of this constructor.
        var station = "ID\tDesc\tServerURL\tNoticeURL\tChannelURL\tMainAssetServer\tBackupAssetServer\tInitConfig\n"
                      + $"11\ttest\t-\t{_services.BaseUrl}notice.txt\t-\t-\t-\t-\n";
        _f = new TipsFixture(true, [RuCfgNotice.Id, RuCfgServerStation.Id, RuCfgConst.Id], [("Config/ServerStation.txt", station)]);
        _login = _f.Add(new RuDataLogin());
        _f.Game.Behaviour.StationType = RuServerStationType.WebTest1;
    }

    public void Dispose()
    {
        // The fixture goes first, so the host is gone before the service it downloads from.
        _f.Dispose();
        _services.Dispose();
    }

    private GameObject WaitRoot(RuUIPanelNotice board) => KaTools.FindChild("WaitRoot", board.GetPanelRoot(), false)!.GameObject;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_wait_line_stands_while_the_notices_come_and_only_a_failed_download_says_so(bool served)
    {
        // In the other case nothing is registered under that name, and the request fails.
        if (served) _services.Files["notice.txt"] = "id\tname\tdetails\r\n5\tFresh\tFrom the station";
        var board = _f.ShowPanel<RuUIPanelNotice>((int)RuUIPanelType.UIPanelNotice);
        // Showing the board alone must not raise the wait line; the refresh begins with the
        // state's Enter below.
        Assert.False(WaitRoot(board).ActiveSelf);

        new RuFsmStateNotice().Enter();
        _f.Host.Step();
        Assert.True(WaitRoot(board).ActiveSelf);

        _f.StepUntil(() => !_login.IsNoticeRefreshing);
        // One more frame lets the board notice that the refresh has ended and take the line down.
        _f.Host.Step();
        Assert.False(WaitRoot(board).ActiveSelf);
        var toasts = _f.Tips.Toasts.Select(t => t.Tips);
        if (served) Assert.Equal("Fresh", Assert.Single(board.Titles).LblTitle!.Text);
        else Assert.Contains("The latest notices could not be fetched; the ones shown may be older.", toasts);
        if (served) Assert.Empty(toasts);
    }
}
