/*
 * Drives the team window as a player would and checks what it shows, plays and sends. Each test
 * opens the panel through the shared world with a goal id, then clicks nodes or feeds server
 * answers, and reads the result from the panel, the team module, the toasts or the packets sent.
 * Goals travel as int arrays in the `UserData` of buttons and toggles: index 1 holds the
 * sub-activity id and, on match rows, index 2 the entries left. State set on the player or the
 * team module before opening is what the panel starts from, so the order of those lines matters.
 */
using Engine.Ui;
using Game.Features.Team;
using Game.Framework.Net;
using Game.Framework.Ui;
using Game.Ui;
using static Game.Tests.Features.Team.TeamPanelWorld;

namespace Game.Tests.Features.Team;

/// <summary>The team window's frame, goal list, teams for a goal and match pop-up, the module fed over the wire.</summary>
public sealed class ActiveTeamPanelTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so no team, cache or sound
    /// carries over from one to the next.
    /// </summary>
    private readonly TeamPanelWorld _w = new();

    public void Dispose() => _w.Dispose();

    /// <summary>
    /// Filters the fixture's events lazily, so each assertion sees every interface sound played up
    /// to that moment, in order.
    /// </summary>
    private IEnumerable<string> Sounds => _w.F.Events.Where(e => e.StartsWith("ui ", StringComparison.Ordinal));

    /// <summary>
    /// The hall is recognised by its four sub-entries. `Single` throws if the tables ever gain a
    /// second group of that size, so such a change has to alter this lookup too.
    /// </summary>
    private static RuUIPanelActiveTeam.LeftItem HallGroup(RuUIPanelActiveTeam panel) => panel.Groups.Single(g => g.SubItem.Count == 4);

    /// <summary>
    /// A goal without sub-entries keeps its goal array on the group's header button, hence the
    /// search among headers and not among sub-items.
    /// </summary>
    private static RuUIPanelActiveTeam.LeftItem Tower(RuUIPanelActiveTeam panel) =>
        panel.Groups.Single(g => g.ParentBtn?.UserData is int[] goal && goal[1] == 71);

    /// <summary>
    /// Searches the sub-entries of all groups, open or closed, so a match does not mean that the
    /// entry is visible.
    /// </summary>
    private static RuUIPanelActiveTeam.SubToggleItem Sub(RuUIPanelActiveTeam panel, int sub) =>
        panel.Groups.SelectMany(g => g.SubItem).Single(s => s.SubToggle?.UserData is int[] goal && goal[1] == sub);

    /// <summary>
    /// Selecting through the open command must mark both the entry and its group header, yet stay
    /// silent; the same selection by click does play sounds.
    /// </summary>
    [Fact]
    public void Opened_on_a_sub_activity_it_opens_that_group_and_selects_the_entry_without_sound()
    {
        var panel = _w.OpenActiveTeam(52);
        var hall = HallGroup(panel);
        Assert.True(hall.IsOpenning);
        Assert.Equal(["Hall A", "Hall B", "Hall C", "Cave"], hall.SubItem.Select(s => s.SelectDes!.Text));
        Assert.True(Sub(panel, 52).SelectSprite!.Visible);
        Assert.True(hall.SelectSprite!.Visible);
        Assert.Equal(52, panel.TargetSelectId);
        Assert.Empty(Sounds);
    }

    /// <summary>
    /// Zero stands for no goal, and 999 is in no table; both must end on the same entry, with all
    /// groups closed.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(999)]
    public void None_or_an_unknown_id_selects_the_no_goal_entry(int cmd)
    {
        var panel = _w.OpenActiveTeam(cmd);
        Assert.True(Active(panel, "SeleSprite", "NonGoalBtn"));
        Assert.All(panel.Groups, g => Assert.False(g.IsOpenning));
        Assert.Equal("Start", Text(panel, "CancelGoalDes"));
    }

    /// <summary>
    /// The command is typed as object, so a string compiles. The panel must survive it: no groups
    /// are built, but the button caption is still set.
    /// </summary>
    [Fact]
    public void A_command_that_is_no_int_leaves_the_goal_list_unbuilt()
    {
        var panel = _w.OpenActiveTeam("x");
        Assert.Empty(panel.Groups);
        Assert.Equal("Start", Text(panel, "CancelGoalDes"));
    }

    /// <summary>
    /// The nested initialiser writes slot 0 of the list that the operation already owns; it does
    /// not create a new list. The seconds are set before the panel opens, so the first caption
    /// already reads 42.
    /// </summary>
    [Fact]
    public void While_matching_the_match_button_is_disabled_and_counts_the_seconds_left()
    {
        _w.Team.OnOperate(new RuDataTeam.OperBeginMatch { TeamActiveInfoList = { [0] = new(5, 52) } });
        _w.Team.CurrMatchSecond = 42;
        var panel = _w.OpenActiveTeam(52);
        Assert.False(Node(panel, "MatchTeamBtn").GameObject.GetComponent<UiButton>()!.IsEnabled);
        Assert.Equal("Matching 42s", Text(panel, "LblMatchDes"));
    }

    /// <summary>
    /// The panel opens on 71 while the team's goal is 52, so the move of the selection shows that
    /// the panel follows the team. After leaving, 52 stays marked and the selection does not fall
    /// back to 71.
    /// </summary>
    [Fact]
    public void Joining_a_team_switches_to_the_in_team_view_on_its_goal_and_leaving_switches_back()
    {
        var panel = _w.OpenActiveTeam(71);
        Assert.True(panel.NoTeamViewShown);
        _w.Team_(2, 5, 52, new Mate(2), new Mate(Hero));
        Assert.True(panel.InTeamViewShown);
        Assert.False(panel.NoTeamViewShown);
        Assert.Equal(52, panel.TargetSelectId);
        Assert.True(Sub(panel, 52).SelectSprite!.Visible);
        _w.LeaveTeam();
        Assert.True(panel.NoTeamViewShown);
        Assert.True(Sub(panel, 52).SelectSprite!.Visible);
    }

    /// <summary>
    /// One cool-down starts from a server message and the other two from flags on the team module.
    /// The expected captions are built from the module's current values, so the test does not
    /// depend on how long each cool-down lasts.
    /// </summary>
    [Fact]
    public void The_in_team_captions_count_their_cool_downs_down_and_return_to_their_names()
    {
        _w.Team_(Hero, 5, 52, new Mate(Hero), new Mate(2));
        var panel = _w.OpenActiveTeam(52);
        var autoAgree = Node(panel, "AutoAgreeApplyBtn").GameObject.GetComponent<UiButton>()!;
        _w.Receive<PK_SC_SetAutoAgree>(RuNetMsgType.SC_SetAutoAgree, _ => { });
        Assert.Equal(RuUITools.GetLanguage("UITeam_AutoAgreeCD", _w.Team.AutoAgreeCD), Text(panel, "AutoAgreeApplyLbl"));
        Assert.False(autoAgree.IsEnabled);
        _w.Team.StartRefreshActive = true;
        _w.Team.StartRefreshWorldTalk = true;
        // A little over a second, enough for the running captions to be refreshed at least once.
        _w.F.StepSeconds(1.2f);
        Assert.Equal(RuUITools.GetLanguage("UITeam_BegionActiveBtnCD", _w.Team.BegionActiveCD), Text(panel, "CancelGoalDes"));
        Assert.Equal(RuUITools.GetLanguage("UITeam_WorldTalkBtnCD", _w.Team.BegionWorldTalkCD), Text(panel, "WorldTalkDes"));
        // Long enough to run out all three cool-downs, after which the captions must be back to
        // their plain names and the button enabled.
        _w.F.StepSeconds(200f);
        Assert.Equal(RuUITools.GetLanguage("UITeam_AutoAgree"), Text(panel, "AutoAgreeApplyLbl"));
        Assert.True(autoAgree.IsEnabled);
        Assert.Equal(RuUITools.GetLanguage("UITeam_BegionActiveBtn"), Text(panel, "CancelGoalDes"));
        Assert.Equal(RuUITools.GetLanguage("UITeam_WorldTalkBtn"), Text(panel, "WorldTalkDes"));
    }

    /// <summary>
    /// With goal 0 and sub-goal 0 both labels fall back to the same "none" text, and the two
    /// buttons that only make sense with a goal are hidden.
    /// </summary>
    [Fact]
    public void A_team_without_a_goal_says_so_and_offers_neither_cancelling_nor_recruiting()
    {
        _w.Team_(Hero, 0, 0, new Mate(Hero), new Mate(2));
        var panel = _w.OpenActiveTeam(0);
        Assert.Equal((RuUITools.GetLanguage("UITeam_NonDes"), RuUITools.GetLanguage("UITeam_NonDes")), (Text(panel, "GoalLbl"), Text(panel, "NeedMemNumLbl")));
        Assert.False(Active(panel, "CancelGoalBtn", "HasTeamTran"));
        Assert.False(Active(panel, "WorldTalkBtn", "HasTeamTran"));
    }

    /// <summary>
    /// The mark is set before opening so that the panel has to pick it up from the module's state,
    /// without a change event to prompt it.
    /// </summary>
    [Fact]
    public void The_invitations_button_opens_the_list_and_clears_its_mark()
    {
        _w.Team.SetMark(RuTeamTipsReason.BeInvitedChange, true);
        var panel = _w.OpenActiveTeam(52);
        Assert.True(Active(panel, "BeInvitedMark", "NonTeamTran"));
        // The listener is added only after the panel is open, so the count covers the click alone;
        // it must be exactly one, as clearing the mark should not be announced twice.
        var told = 0;
        _w.Team.AddListener(e => told += e is RuDataTeam.EventRedTipsChanged ? 1 : 0);
        Click(panel, "BeInviteBtn", "NonTeamTran");
        _w.F.StepUntil(() => _w.Shown(RuUIPanelType.UIPanelSubTeam));
        Assert.False(Active(panel, "BeInvitedMark", "NonTeamTran"));
        Assert.False(_w.Team.RedState.HasFlag(RuTeamTipsReason.BeInvitedChange));
        Assert.Equal(1, told);
    }

    /// <summary>
    /// Without the emptied cache, the second opening would refill from it and send nothing. The
    /// count of 2 for sub-activity 52 is therefore one request per opening.
    /// </summary>
    [Fact]
    public void Closing_empties_the_team_list_cache_so_reopening_asks_again()
    {
        _w.OpenActiveTeam(52);
        _w.TargetTeams(new TeamRecord(11));
        Assert.NotEmpty(_w.Team.TargetActivityTeamInfo);
        _w.Ui.Hide((int)RuUIPanelType.UIPanelActiveTeam);
        Assert.Empty(_w.Team.TargetActivityTeamInfo);
        _w.OpenActiveTeam(52);
        Assert.Equal(2, _w.SentOf<PK_CS_GetTargetActiveTeam>().Count(m => m.SubTargetID == 52));
    }

    /// <summary>
    /// Two layers are stacked over the window: first the match pop-up, then the sub-teams panel.
    /// Each press must close just the topmost one, so three presses are needed to close everything.
    /// </summary>
    [Fact]
    public void Escape_closes_the_sub_teams_pop_up_then_the_open_pop_up_then_the_window()
    {
        var panel = _w.OpenActiveTeam(52);
        Click(panel, "MatchTeamBtn", "NonTeamTran");
        _w.OpenSubTeams(RuOpenSubTeamType.BeInvitedList);
        _w.PressEscape();
        Assert.False(_w.Shown(RuUIPanelType.UIPanelSubTeam));
        Assert.True(Active(panel, "UIMatchPanel"));
        _w.PressEscape();
        Assert.False(Active(panel, "UIMatchPanel"));
        Assert.True(_w.Shown(RuUIPanelType.UIPanelActiveTeam));
        _w.PressEscape();
        Assert.False(_w.Shown(RuUIPanelType.UIPanelActiveTeam));
    }

    /// <summary>
    /// The panel starts on 71 so that the hall group begins closed. Opening and closing share sound
    /// 503214, and the selected goal stays at 71 throughout.
    /// </summary>
    [Fact]
    public void A_header_opens_and_closes_with_its_sound_and_selects_nothing()
    {
        var panel = _w.OpenActiveTeam(71);
        var hall = HallGroup(panel);
        Click(hall.ParentBtn);
        Assert.True(hall.IsOpenning);
        Assert.All(hall.SubItem, s => Assert.True(s.SubToggle!.Visible));
        Click(hall.ParentBtn);
        Assert.False(hall.IsOpenning);
        Assert.All(hall.SubItem, s => Assert.False(s.SubToggle!.Visible));
        Assert.Equal(["ui 503214", "ui 503214"], Sounds);
        Assert.Equal(71, panel.TargetSelectId);
        Assert.True(Tower(panel).SelectSprite!.Visible);
    }

    /// <summary>
    /// Three clicks give three different sounds: 503216 for the single entry, 503214 for opening
    /// the hall header and 503211 for the sub-entry. The header has to be clicked first, as its
    /// sub-entries are hidden until then.
    /// </summary>
    [Fact]
    public void A_single_entry_selects_with_its_sound_and_a_sub_entry_with_the_click_sound()
    {
        var panel = _w.OpenActiveTeam(0);
        Click(Tower(panel).ParentBtn);
        Assert.Equal(71, panel.TargetSelectId);
        Click(HallGroup(panel).ParentBtn);
        Click(Sub(panel, 53).SubToggle);
        Assert.Equal(53, panel.TargetSelectId);
        Assert.Equal(["ui 503216", "ui 503214", "ui 503211"], Sounds);
    }

    /// <summary>
    /// Selecting another goal swaps the two buttons, but the labels keep describing the team's own
    /// goal: with Tower selected they still read Hall B and its member count.
    /// </summary>
    [Fact]
    public void In_a_team_the_start_button_shows_for_the_teams_goal_and_the_change_button_otherwise()
    {
        _w.Team_(Hero, 5, 52, new Mate(Hero));
        var panel = _w.OpenActiveTeam(52);
        Assert.True(Active(panel, "BegionActiveBtn"));
        Assert.False(Active(panel, "ChangeGoalBtn"));
        Click(Tower(panel).ParentBtn);
        Assert.False(Active(panel, "BegionActiveBtn"));
        Assert.True(Active(panel, "ChangeGoalBtn"));
        Assert.Equal("Hall B", Text(panel, "GoalLbl"));
        Assert.Equal("At least 2 members", Text(panel, "NeedMemNumLbl"));
    }

    /// <summary>
    /// Record (5, 51) marks Hall A and its header. Record (6, 52) names the right sub-activity
    /// under the wrong activity, so Hall B stays unmarked; comparing the sub id alone would mark
    /// it.
    /// </summary>
    [Fact]
    public void Match_marks_need_one_record_naming_both_the_activity_and_the_sub_activity()
    {
        var panel = _w.OpenActiveTeam(0);
        _w.Team.MatchEven.TeamActiveInfoList.AddRange([new(5, 51), new(6, 52)]);
        // Changing the list does not notify anyone; the panel updates its marks on this event.
        _w.Team.SendDataEvent(_w.Team.MatchEven);
        Assert.True(Sub(panel, 51).SubMatchingSprite!.IsActive);
        Assert.False(Sub(panel, 52).SubMatchingSprite!.IsActive);
        Assert.True(HallGroup(panel).InMatchingSprite!.IsActive);
        Assert.False(Tower(panel).InMatchingSprite!.IsActive);
    }

    // Teams for a goal.

    [Fact]
    public void The_rows_follow_each_answer_while_shown_and_a_new_showing_holds_none_of_the_last()
    {
        // Each answer replaces the previous list, so 11 and 12 give way to 13. Hidden rows may
        // remain in `TeamRows`, which is why only visible ones are compared.
        var panel = _w.OpenActiveTeam(52);
        _w.TargetTeams(new TeamRecord(11), new TeamRecord(12));
        Assert.Equal([11, 12], panel.TeamRows.Where(r => r.Visible).Select(r => r.TeamId));
        _w.TargetTeams(new TeamRecord(13));
        Assert.Equal([13], panel.TeamRows.Where(r => r.Visible).Select(r => r.TeamId));
        _w.Ui.Hide((int)RuUIPanelType.UIPanelActiveTeam);
        // Before any answer comes, the new showing must have no visible row left from team 13 and
        // must show the empty tip, which the next answer removes.
        panel = _w.OpenActiveTeam(52);
        Assert.DoesNotContain(panel.TeamRows, r => r.Visible);
        Assert.True(Active(panel, "EmptyTipSprite"));
        _w.TargetTeams(new TeamRecord(14));
        Assert.Equal([14], panel.TeamRows.Where(r => r.Visible).Select(r => r.TeamId));
        Assert.False(Active(panel, "EmptyTipSprite"));
    }

    /// <summary>
    /// Going to Tower and back to 52 sends no second request, and the two rows return from the
    /// cache. Once `TeamListCD` has passed, a single host step is enough to ask again, without a
    /// click.
    /// </summary>
    [Fact]
    public void A_goal_is_asked_for_once_refilled_from_the_cache_while_fresh_and_asked_again_once_expired()
    {
        var panel = _w.OpenActiveTeam(52);
        _w.TargetTeams(new TeamRecord(11), new TeamRecord(12));
        Assert.Equal(2, panel.TeamRows.Count(r => r.Visible));
        Click(Tower(panel).ParentBtn);
        Click(Sub(panel, 52).SubToggle);
        Assert.Single(_w.SentOf<PK_CS_GetTargetActiveTeam>(), m => m.SubTargetID == 52);
        Assert.Equal(2, panel.TeamRows.Count(r => r.Visible));
        At(TeamListCD + 1);
        _w.F.Host.Step(1);
        Assert.Equal(2, _w.SentOf<PK_CS_GetTargetActiveTeam>().Count(m => m.SubTargetID == 52));
    }

    /// <summary>
    /// The second answer lists the teams in swapped order, so the first row now belongs to team 12.
    /// The grey button must follow team id 11 to its new row and not stay with the row that was
    /// clicked.
    /// </summary>
    [Fact]
    public void A_team_applied_to_keeps_a_grey_join_button_through_refreshes_of_this_showing()
    {
        var panel = _w.OpenActiveTeam(52);
        _w.TargetTeams(new TeamRecord(11), new TeamRecord(12));
        Click(panel.TeamRows[0].AgreeBtn);
        Assert.Equal(11, Assert.Single(_w.SentOf<PK_CS_ApplyTeam>()).TeamID);
        _w.Receive<PK_SC_ApplyTeam>(Game.Framework.Net.RuNetMsgType.SC_ApplyTeam, _ => { });
        _w.TargetTeams(new TeamRecord(12), new TeamRecord(11));
        Assert.False(Enabled(panel.TeamRows.Single(r => r.TeamId == 11).AgreeBtn));
        Assert.True(Enabled(panel.TeamRows.Single(r => r.TeamId == 12).AgreeBtn));
    }

    /// <summary>
    /// The no-goal entry has to send zero for both ids, and not an id left from an earlier
    /// selection.
    /// </summary>
    [Fact]
    public void Creating_with_the_no_goal_entry_sends_goal_zero()
    {
        var panel = _w.OpenActiveTeam(0);
        Click(panel, "CreateTeamBtn");
        var create = Assert.Single(_w.SentOf<PK_CS_CreateTeam>());
        Assert.Equal((0, 0), (create.TargetID, create.SubTargetID));
    }

    /// <summary>
    /// A team of 3 leaves the last of four places dark. Going from ten teams to four keeps all ten
    /// row objects and hides six of them.
    /// </summary>
    [Fact]
    public void Rows_mark_the_free_places_are_kept_when_fewer_teams_come_and_escape_names()
    {
        var panel = _w.OpenActiveTeam(52);
        _w.TargetTeams([.. Enumerable.Range(1, 10).Select(i => new TeamRecord(i, Members: 3))]);
        Assert.Equal(10, panel.TeamRows.Count(r => r.Visible));
        Assert.Equal([false, false, false, true], panel.TeamRows[0].DarkMemberSprite.Select(s => s!.Visible));
        // The first record pairs an unknown activity 404 with the known sub id 52 and so reads as
        // no goal. Its name begins with a colour tag, which must come out with a doubled bracket
        // so that it is shown as text and not applied.
        _w.TargetTeams(new TeamRecord(1, "[FF0000]Red", Target: 404, Sub: 52), new TeamRecord(2, Sub: 52), new TeamRecord(3), new TeamRecord(4));
        Assert.Equal(10, panel.TeamRows.Count);
        Assert.Equal(4, panel.TeamRows.Count(r => r.Visible));
        Assert.Equal("[[FF0000]Red", panel.TeamRows[0].TeamName!.Text);
        Assert.Equal("Goal: no goal", panel.TeamRows[0].GoalDes!.Text);
        Assert.Equal("Goal: Hall B", panel.TeamRows[1].GoalDes!.Text);
        Assert.False(Active(panel, "EmptyTipSprite"));
    }

    // Goal matching.

    private RuUIPanelActiveTeam OpenMatch(int goal)
    {
        // Checking here that the pop-up is open makes a failed opening show up at its cause, not
        // in a later row lookup.
        var panel = _w.OpenActiveTeam(goal);
        Click(panel, "MatchTeamBtn", "NonTeamTran");
        Assert.True(Active(panel, "UIMatchPanel"));
        return panel;
    }

    /// <summary>
    /// Rows that are switched off are left out, so indexes into this list count only the rows in
    /// use. It is a snapshot and must be taken again if the rows change.
    /// </summary>
    private static List<RuUIPanelActiveTeam.MatchActiveItem> Rows(RuUIPanelActiveTeam panel) => [.. panel.MatchRows.Where(r => r.Row.ActiveSelf)];

    /// <summary>
    /// Tower is the goal the window was opened on, so it leads the list and is the only row checked
    /// in advance.
    /// </summary>
    [Fact]
    public void The_selected_goal_comes_first_and_checked()
    {
        var panel = OpenMatch(71);
        var rows = Rows(panel);
        Assert.Equal("Tower", rows[0].ActiveNameLbl!.Text);
        Assert.True(rows[0].CheckToggle!.IsCheck);
        Assert.All(rows.Skip(1), r => Assert.False(r.CheckToggle!.IsCheck));
        Assert.Contains(rows, r => r.ActiveTime!.Text == "Entries left: no limit");
    }

    [Theory]
    [InlineData(91, false)]
    [InlineData(151, true)]
    public void A_goal_without_entries_is_refused_unless_its_map_keeps_a_reward(int sub, bool kept)
    {
        // Set before the pop-up is opened, because the rows take their entries left from the
        // player when they are built.
        _w.Player.TodayGuardSouthGateTimes = 0;
        var panel = OpenMatch(0);
        var row = Rows(panel).Single(r => r.CheckToggle!.UserData is int[] g && g[1] == sub);
        // Checking runs the panel's handler at once. For 91 it resets the toggle and raises the
        // toast; for 151 the check stays and no toast appears.
        row.CheckToggle!.IsCheck = true;
        Assert.Equal(kept, row.CheckToggle.IsCheck);
        Assert.Equal(!kept, _w.Toasts.Contains("No entries left today for this goal."));
    }

    /// <summary>
    /// A row is checked exactly when its entries left are above zero. The `Unlimited` value must
    /// therefore be positive, and the second assertion makes sure that such a row is really among
    /// those checked.
    /// </summary>
    [Fact]
    public void Select_all_checks_the_goals_with_entries_and_flips_to_select_none()
    {
        _w.Player.TodayGuardSouthGateTimes = 0;
        var panel = OpenMatch(0);
        Click(panel, "BtnSelectAll");
        Assert.All(Rows(panel), r => Assert.Equal(((int[])r.CheckToggle!.UserData!)[2] > 0, r.CheckToggle.IsCheck));
        Assert.Contains(Rows(panel), r => r.CheckToggle!.IsCheck && ((int[])r.CheckToggle.UserData!)[2] == RuDataTeam.Unlimited);
        Assert.Equal("Select none", Text(panel, "SelectAllDes"));
        // The same button now clears every row, and its caption returns to offering select all.
        Click(panel, "BtnSelectAll");
        Assert.All(Rows(panel), r => Assert.False(r.CheckToggle!.IsCheck));
        Assert.Equal("Select all", Text(panel, "SelectAllDes"));
    }

    /// <summary>
    /// Slots are matched by row position and are not packed: checking rows 1 and 4 fills slots 1
    /// and 4 and leaves the others with activity id 0. Slot 4 must carry the sub-activity id of row
    /// 4.
    /// </summary>
    [Fact]
    public void Checked_rows_fill_the_slots_at_their_positions()
    {
        var panel = OpenMatch(0);
        var rows = Rows(panel);
        rows[1].CheckToggle!.IsCheck = true;
        rows[4].CheckToggle!.IsCheck = true;
        Click(panel, "BtnBegionMatch");
        var slots = Assert.Single(_w.SentOf<PK_CS_MatchTeamActive>()).TeamActiveInfoList;
        Assert.Equal([1, 4], slots.Select((s, i) => (s, i)).Where(x => x.s.ActiveId != 0).Select(x => x.i));
        Assert.Equal(((int[])rows[4].CheckToggle!.UserData!)[1], slots[4].SubTargetID);
        Assert.False(Active(panel, "UIMatchPanel"));
    }

    /// <summary>
    /// Opened without a goal, no row is checked in advance. Starting then still closes the pop-up,
    /// but only a toast results and no match request goes out.
    /// </summary>
    [Fact]
    public void Starting_with_nothing_checked_tells_so_sends_nothing_and_closes()
    {
        var panel = OpenMatch(0);
        Click(panel, "BtnBegionMatch");
        Assert.Contains("Pick at least one goal.", _w.Toasts);
        Assert.Empty(_w.SentOf<PK_CS_MatchTeamActive>());
        Assert.False(Active(panel, "UIMatchPanel"));
    }
}
