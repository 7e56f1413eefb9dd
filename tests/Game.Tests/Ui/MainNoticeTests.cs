/*
 * Checks which notices the main notice board lists, how it lays out their text, and which welfare
 * panel it asks for on closing. The notices come from a small table given to the fixture.
 * Activities added through Limit decide which limited notices appear and which group they belong
 * to. Open shows the board and steps the host until the manager reports it shown, after which the
 * tests read the panel's lists or close it.
 */
using Game.Config;
using Game.Features.Activities;
using Game.Core.Player;
using Game.Framework.Ui;
using Game.Framework;
using Game.Tests.Ui.Tips;

namespace Game.Tests.Ui;

public sealed class MainNoticeTests : IDisposable
{
    /// <summary>
    /// Rows are deliberately out of id order so that sorting shows. Type 2 notices stand without
    /// any activity; type 1 needs a valid one. In the content a semicolon parts the paragraphs and
    /// an underscore parts title from text, so "Rule_text" gives the title "Rule". The doubled
    /// backslash leaves a literal \n in the table, which the board must turn into a line break.
    /// </summary>
    private const string Notices = "id\tname\ttype\tcontentType\tcontent\tpictureID\tgetWay\r\n" +
        "5\tStanding\\nFive\t2\t1\tFirst_one;Second_two\\nlines\t0\t0_0_none\r\n" +
        "3\tLimited\t1\t1\tRule_text\t0\t60_7_Events\r\n" +
        "9\tAlso standing\t2\t2\t\t710002\t0_0_none\r\n" +
        "1\tUnlisted limit\t1\t1\tZ_z\t0\t0_0_none";

    private readonly TipsFixture _f = new(tables: [RuCfgMainNotice.Id, RuCfgGameModule.Id],
        files: [("Config/MainNotice.txt", Notices)]);
    private readonly RuDataLimitedActivity _limited;
    private readonly WelfareAward _award;

    public MainNoticeTests()
    {
        _limited = _f.Add(new RuDataLimitedActivity());
        _award = _f.Add(new WelfareAward());
        _f.Add(new RuDataActivities());
    }

    public void Dispose() => _f.Dispose();

    /// <summary>
    /// Replaces the two award checks with plain fields, so a test can set the answers without
    /// building award data.
    /// </summary>
    private sealed class WelfareAward : RuDataAward
    {
        public bool OldPlayer;
        public bool OutLine;
        public override bool CanGetOldPlayerReward => OldPlayer;
        public override bool CanGetOutLineReward => OutLine;
    }

    private static RuActivityInfo Activity(int id, int groupId, int mainNotice, bool valid)
    {
        // Opened three days ago: a reward window of days 2 to 4 holds today, one of day 0 alone has passed.
        var tab = new RuCfgOpenServiceActivitiesTab();
        // The names and the values are matched by position, so a column added to one array needs
        // its value at the same place in the other.
        tab.Read(["id", "groupId", "MainNoticeID", "timeType", "receiveTime"],
            [id.ToString(), groupId.ToString(), mainNotice.ToString(), "2", valid ? "2_4" : "0_0"]);
        return new RuActivityInfo(tab, 0, KaTime.ConvertToServerTimeStamp() - 3 * 86400);
    }

    /// <summary>
    /// Files a group under its limit, creating the limit's dictionary on first use. A second call
    /// with the same limit and group replaces the earlier group, so its activities must be passed
    /// together.
    /// </summary>
    private void Limit(int limitId, int groupId, params RuActivityInfo[] infos)
    {
        if (!_limited.LimitActivityInfos.TryGetValue(limitId, out var groups)) _limited.LimitActivityInfos[limitId] = groups = new();
        var group = new RuActivityGroupInfo(groupId, 0);
        foreach (var info in infos) group.ActivitiyInfos.Add(info);
        groups[groupId] = group;
    }

    /// <summary>
    /// The board is not assumed to be up as soon as Show returns, so the host is stepped until it
    /// is. The command reaches the panel unchanged; true marks the automatic opening.
    /// </summary>
    private RuUIPanelMainNotice Open(object? cmd = null)
    {
        _f.Game.UIManager.Show((int)RuUIPanelType.UIPanelMainNotice, cmd);
        _f.StepUntil(() => _f.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelMainNotice));
        return (RuUIPanelMainNotice)_f.Game.UIManager.GetPanel((int)RuUIPanelType.UIPanelMainNotice)!;
    }

    [Fact]
    public void Limit_notices_show_only_while_an_activity_is_valid_once_each_by_id_with_the_first_group()
    {
        // Notice 3 is named by valid activities in groups 20 and 21, yet appears once and keeps
        // group 20. Notice 1 has only an expired activity and is left out. Notice 9 stands anyway
        // but takes group 21 from its activity, and 5 stands with no activity.
        Limit(7, 20, Activity(1, 20, 3, valid: true), Activity(2, 20, 1, valid: false));
        Limit(8, 21, Activity(3, 21, 3, valid: true), Activity(4, 21, 9, valid: true));

        var board = Open();

        Assert.Equal([3, 5, 9], board.Notices.Select(n => n.Id));
        Assert.Equal(20, board.GroupIdOf(board.Notices[0]));
        Assert.Equal(21, board.GroupIdOf(board.Notices[2]));
        Assert.Equal(["Limited", "Standing\nFive", "Also standing"], board.Toggles.Select(t => t.LblTitle!.Text));
        // The first tab is shown as a click shows it: its go target and its paragraphs.
        Assert.True(board.IsGoShown);
        Assert.Equal("Limited", board.Title);
        Assert.Equal(["Rule"], board.DescItems.Select(d => d.LblTitle!.Text));
    }

    [Fact]
    public void A_text_notice_shows_its_title_on_one_line_and_a_picture_notice_hides_the_paragraphs()
    {
        // No activity is added, so only the two standing notices are listed.
        var board = Open();
        Assert.Equal([5, 9], board.Notices.Select(n => n.Id));
        // The heading turns the line break into a space, while the tab label and the paragraphs
        // keep it.
        Assert.Equal("Standing Five", board.Title);
        Assert.Equal(["one", "two\nlines"], board.DescItems.Select(d => d.LblDesc!.Text));
        Assert.False(board.IsGoShown);

        var picture = board.Toggles[1].Toggle!;
        picture.IsCheck = true;
        // The handler is called by hand after the check is set, as the test makes no pointer
        // click.
        board.OnToggle(picture);
        Assert.True(board.IsPictureShown);
        // Choosing the picture notice leaves the heading of the notice shown before it.
        Assert.Equal("Standing Five", board.Title);
    }

    /// <summary>
    /// The columns are the opening command, the old player award, the offline award and the panel
    /// expected. When both awards are ready the old player panel wins and the other must not open;
    /// without the command neither opens, even with both ready.
    /// </summary>
    public static TheoryData<object?, bool, bool, RuUIPanelType?> Closings => new()
    {
        { true, true, true, RuUIPanelType.UIPanelOldPlayer },
        { true, false, true, RuUIPanelType.UIPanelOutLineExp },
        { true, false, false, null },
        { null, true, true, null },
    };

    [Fact]
    public void Escape_closes_the_board_as_its_close_button_does()
    {
        Open();
        _f.Host.Input.Press(Engine.Input.KeyCode.Escape);
        _f.Host.Step(1);
        _f.Host.Input.Release(Engine.Input.KeyCode.Escape);
        _f.Host.Step(2);
        Assert.False(_f.Game.UIManager.CheckPanelExist((int)RuUIPanelType.UIPanelMainNotice));
    }

    [Theory]
    [MemberData(nameof(Closings))]
    public void Closing_after_the_automatic_opening_asks_for_at_most_one_welfare_panel(object? cmd, bool oldPlayer, bool outLine, RuUIPanelType? expected)
    {
        _award.OldPlayer = oldPlayer;
        _award.OutLine = outLine;
        // The welfare panels open behind their modules.
        var player = _f.Add(new RuDataPlayer { Level = 99 });
        player.SetGameModuleState(RuGameModule.OldPlayer, RuDataPlayer.GameModuleOpenState.Open);
        player.SetGameModuleState(RuGameModule.ExpOffline, RuDataPlayer.GameModuleOpenState.Open);
        var board = Open(cmd);
        // Cleared after opening so that the error check at the end sees only what closing logs.
        _f.Log.Clear();

        board.OnClose();

        Assert.False(_f.Game.UIManager.CheckPanelExist((int)RuUIPanelType.UIPanelMainNotice));
        Assert.Equal(expected == RuUIPanelType.UIPanelOutLineExp, _f.Game.UIManager.CheckPanelExist((int)RuUIPanelType.UIPanelOutLineExp));
        Assert.Equal(expected == RuUIPanelType.UIPanelOldPlayer, _f.Game.UIManager.CheckPanelExist((int)RuUIPanelType.UIPanelOldPlayer));
        Assert.DoesNotContain(_f.Log.Errors, e => e.StartsWith("PanelType 7002", StringComparison.Ordinal));
    }
}
