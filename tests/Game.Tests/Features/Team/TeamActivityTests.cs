/*
 * Tests how the team module starts, answers and enters team activities, names their goals and
 * follows a mate. The constructor puts a level 30 hero into team 5, led by Mate, and then marks
 * the toast count, so Told holds only what a test itself causes. A Start packet puts a question
 * into the tips queue; Dialog reads the newest one, its buttons are invoked directly, and Answers
 * reads the replies sent. Small RuDataActivities and RuDataBag subclasses are added to the world
 * to fix openness, entries left or bag space. Two tests build their own TeamWorld from inline
 * config tables, and those must read that world's toasts instead of Told.
 */
using Game.Config;
using Game.Features.Activities;
using Game.Core.Bag;
using Game.Features.Team;
using Game.Scene.Battle;
using Game.Scene.Entities.Messages;
using Game.Ui;
using static Game.Tests.Features.Team.TeamWorld;
using static Game.Tests.Net.NetBytes;
using Game.Ui.Tips;
using Game.Framework.Ui;

namespace Game.Tests.Features.Team;

public sealed class TeamActivityTests : IDisposable
{
    // Packaged rows: activity 4 is a team secret hall with maps 200001-200003, activity 8 a plane space on 310001.
    private const int Hall = 4, HallMap = 200001, PlaneMap = 310001;

    /// <summary>Stands for exactly the entries the hero's VIP level gives, none left.</summary>
    private const int AllEntries = -1;

    /// <summary>
    /// Reports no free equipment slot for any bag type, so the full-bag branch is taken without
    /// filling a bag.
    /// </summary>
    private sealed class FullBag : RuDataBag
    {
        public override int RestEquipBagNum(RuBagFullType type) => 0;
    }

    /// <summary>
    /// Opens or closes every activity with one flag, so only level, maps and entries are left to
    /// decide.
    /// </summary>
    private sealed class Activities(bool open) : RuDataActivities
    {
        public override bool IsActivityOpen(int activityId) => open;
    }

    private readonly TeamWorld _w = new([RuCfgActivities.Id, RuCfgMainMap.Id, RuCfgPlaneSpaceMap.Id, RuCfgWorldMap.Id, RuCfgVip.Id, RuCfgSecretMap.Id]);

    public TeamActivityTests()
    {
        _w.Player.Level = 30;
        // Arguments are leader, team id, goal activity and goal map. A test sends this again with
        // Hero as leader to turn the hero from member into leader.
        _w.Receive(TeamInfo(Mate, 5, Hall, HallMap));
        _w.Receive(Members(3, (Hero, "a", true), (Mate, "b", true), (Other, "[c]", true)));
        // Has to stay after the packets above, or toasts from joining the team would show up in
        // Told.
        _toastsBefore = _w.Toasts.Count();
    }

    private readonly int _toastsBefore;

    /// <summary>The toasts shown since the team was set up.</summary>
    private IEnumerable<string> Told => _w.Toasts.Skip(_toastsBefore);

    public void Dispose() => _w.Dispose();

    /// <summary>
    /// Indexing from the end throws on an empty queue, so using Dialog also demands that a question
    /// was asked. It is read anew on each use.
    /// </summary>
    private TeamTipsData Dialog => _w.F.Tips.TeamTipsQueue[^1].TipsData;

    /// <summary>
    /// State 1 is agreement and 0 is refusal. The sequence is lazy, so each use sees the answers
    /// sent up to then.
    /// </summary>
    private IEnumerable<sbyte> Answers => _w.Team.Sent.OfType<PK_CS_RecallStartActive>().Select(a => a.RecallState);

    [Fact]
    public void A_refused_start_names_each_blocking_member_and_stops_at_a_stranger()
    {
        // The blockers are read in order: Other is named, 99 is not in the team and ends the loop,
        // so Mate behind it is never named. The name "[c]" is shown with its bracket doubled.
        _w.Receive(Start(10157, HallMap, Other, 99, Mate));
        Assert.Contains(RuUITools.GetLanguage("UITeam_ActiFailLessLevel", "[[c]"), _w.Toasts);
        Assert.DoesNotContain(RuUITools.GetLanguage("UITeam_ActiFailLessLevel", "b"), _w.Toasts);
        Assert.Contains(_w.F.Log.Lines, l => l.Text.Contains("PlayerId is Wrong"));
    }

    [Theory]
    [InlineData(10156, "UITeam_ActiFailOutLine")]
    [InlineData(10157, "UITeam_ActiFailLessLevel")]
    [InlineData(10158, "UITeam_ActiFailLessTimes")]
    [InlineData(10165, "UITeam_MulSecLessLevel")]
    [InlineData(10199, "UITeam_TeamMEmeberInBattle")]
    [InlineData(10005, null)]
    public void A_refused_start_tells_each_blocker_why_by_its_code_and_starts_nothing(short code, string? hint)
    {
        _w.Events.Clear();
        _w.Receive(Start(code, HallMap, Mate));
        // The toast for the code itself is filtered out, leaving only the hint that names the
        // blocker. Code 10005 has no such hint, so nothing may remain.
        Assert.Equal(hint is null ? [] : [RuUITools.GetLanguage(hint, "b")], Told.Where(t => t != RuUITools.GetLanguage(code.ToString())));
        Assert.All(_w.Team.TeamMateDataArray, m => Assert.Equal(RuTeamOperType.None, m.OperType));
        Assert.Empty(_w.F.Tips.TeamTipsQueue);
        Assert.Empty(_w.Events.OfType<RuDataTeam.EventTeammateDataChange>());
    }

    [Theory]
    [InlineData(HallMap, true)]
    [InlineData(PlaneMap, true)]
    [InlineData(160001, false)]
    public void The_leaders_start_waits_for_the_members_only_where_the_activity_needs_more_than_one(int map, bool waits)
    {
        // Makes the hero the leader, who waits for the others' answers and is not asked himself.
        _w.Receive(TeamInfo(Hero, 5, Hall, HallMap));
        _w.Events.Clear();
        _w.Receive(Start(10001, map));
        Assert.Equal(waits, _w.Team.StartRefreshActive);
        Assert.Equal(waits, Told.Contains(RuUITools.GetLanguage("UITeam_WaitMemberSure")));
        // The countdown and the member list are each told once when there is a wait, and not at
        // all for map 160001.
        Assert.Equal(waits ? 1 : 0, _w.Events.OfType<RuDataTeam.EventRefreshActiveCD>().Count());
        Assert.Equal(waits ? 1 : 0, _w.Events.OfType<RuDataTeam.EventTeammateDataChange>().Count());
        Assert.Empty(_w.F.Tips.TeamTipsQueue);
    }

    [Theory]
    [InlineData(0, "UITeam_LessTimerEnterTips")]
    [InlineData(1, "UITeam_BegionActiveTips")]
    [InlineData(2, "UITeam_BegionActiveTips")]
    public void A_members_start_question_says_when_no_entry_is_left(int entries, string content)
    {
        // This counter holds entries left, not entries used: 0 brings the "no entry" wording, 1
        // and 2 the normal one. The plane-space counter below runs the other way.
        _w.Player.TodayMultiSecretTimes = entries;
        _w.Events.Clear();
        _w.Receive(Start(10001, HallMap));
        Assert.Equal(RuUITools.GetLanguage(content, _w.Team.GetActiveInfo(Hall, HallMap)!.MapName), Dialog.Content);
        Assert.Equal((RuUITools.GetLanguage("UITeam_Refuse"), RuUITools.GetLanguage("UITeam_Agree")), (Dialog.CancelBtnLbl, Dialog.SureBtnLbl));
        Assert.NotEmpty(_w.Events.OfType<RuDataTeam.EventTeammateDataChange>());
        // Agreeing is still sent with no entry left; for the hall only the wording of the question
        // changes.
        Dialog.SureBtn!();
        Assert.Equal([(sbyte)1], Answers);
    }

    [Theory]
    [InlineData(30, 0, null, "UITeam_PlaneSpaceTips")]
    [InlineData(20, 0, null, "UITeam_PlaneSpaceTips")]
    [InlineData(60, 0, null, "UITeam_PlaneSpaceTips")]
    [InlineData(10, 0, "UIPlaneSpaceTips2", "UITeam_PlaneSpaceTips")]
    [InlineData(70, 0, "UIPlaneSpaceTips3", "UITeam_PlaneSpaceTips")]
    [InlineData(30, 99, "UIPlaneSpaceTips6", "UITeam_LessTimerEnterTips")]
    [InlineData(30, AllEntries, "UIPlaneSpaceTips6", "UITeam_LessTimerEnterTips")]
    public void Entering_a_plane_space_checks_its_entries_and_its_levels_before_agreeing(int level, int used, string? hint, string content)
    {
        // The full allowance comes from the VIP table at run time and cannot be an attribute
        // argument, so the marker -1 is swapped for it here. Used then equals the allowance and
        // exactly 0 entries are left.
        if (used == AllEntries) used = RuCfgVip.GetCurNum(_w.Player.VipLevel, VipDataType.PlaneSpaceTimes);
        _w.Player.Level = level;
        _w.Player.TodayPlaneSpacetimes = used;
        _w.Receive(Start(10001, PlaneMap));
        int left = RuCfgVip.GetCurNum(_w.Player.VipLevel, VipDataType.PlaneSpaceTimes) - used;
        // Guards the rows with 0 used: if the VIP table gave no entries, they would no longer test
        // a hero who can enter.
        Assert.True(used > 0 || left > 0, "the hero has plane-space entries left");
        Assert.Equal(RuUITools.GetLanguage(content, left), Dialog.Content);
        Assert.Equal((RuUITools.GetLanguage("UITeam_Cacel"), RuUITools.GetLanguage("UITeam_Enter")), (Dialog.CancelBtnLbl, Dialog.SureBtnLbl));
        Dialog.SureBtn!();
        // The level is judged on the click, not when the question is put. At level 10 the normal
        // question still appears, but agreeing gives a hint and sends nothing; 20 and 60 are both
        // accepted.
        Assert.Equal(hint is null ? [(sbyte)1] : [], Answers);
        if (hint is not null) Assert.Contains(RuUITools.GetLanguage(hint), Told);
    }

    [Fact]
    public void A_start_marks_the_leader_agreed_and_a_silent_member_refuses_when_the_dialog_runs_out()
    {
        _w.Receive(Start(10001, HallMap));
        // Mate came second in the member packet but is marked at index 0, so the leader stands
        // first in this array.
        Assert.Equal([RuTeamOperType.Agree, RuTeamOperType.Ignore, RuTeamOperType.Ignore], _w.Team.TeamMateDataArray.Select(m => m.OperType));
        Assert.Equal((TeamTipsType.StartActivity, 30f), (Dialog.TipsType, Dialog.MaxTime));
        // At 29 of 30 seconds nothing has been sent; the next step reaches 32 and the expired
        // dialog answers with a refusal.
        _w.F.StepSeconds(29f);
        Assert.Empty(Answers);
        _w.F.StepSeconds(3f);
        Assert.Equal([(sbyte)0], Answers);
    }

    [Fact]
    public void Agreeing_with_a_full_bag_asks_to_clear_it_and_sends_nothing()
    {
        // Added before the start, yet the question is still asked: the bag is checked on agreeing,
        // which opens the clear-bag prompt in place of an answer.
        _w.F.Add(new FullBag());
        _w.Receive(Start(10001, HallMap));
        Dialog.SureBtn!();
        Assert.True(_w.F.Tips.IsAskShown);
        Assert.Empty(Answers);
    }

    [Fact]
    public void A_plane_space_start_leaves_the_answers_alone_and_asks_to_enter()
    {
        _w.Receive(Start(10001, PlaneMap));
        Assert.All(_w.Team.TeamMateDataArray, m => Assert.Equal(RuTeamOperType.None, m.OperType));
        Assert.Equal(TeamTipsType.EnterPlaneSpace, Dialog.TipsType);
        // The cancel action may be null, hence the conditional call. Cancelling sends no refusal,
        // unlike letting the hall's question run out.
        Dialog.CancelBtn?.Invoke();
        Assert.Empty(Answers);
    }

    [Fact]
    public void An_answer_marks_its_member_and_entering_the_battle_clears_every_answer()
    {
        _w.Receive(Start(10001, HallMap));
        // The body is the result code, the answer and the member's guid, in that order; answer 0
        // marks Other as refusing.
        _w.Receive(Read<PK_SC_RecallStartActive>(Body(b => { b.WriteShort(10001); b.WriteSbyte(0); b.WriteLong(Other); })));
        Assert.Equal(RuTeamOperType.Refuse, _w.Team.FindMember(Other)!.OperType);
        _w.Receive(Code<PK_SC_TeamEnterBattle>());
        Assert.All(_w.Team.TeamMateDataArray, m => Assert.Equal(RuTeamOperType.None, m.OperType));
    }

    [Fact]
    public void Entering_the_battle_tells_the_member_list_once_its_answers_are_cleared()
    {
        _w.Receive(Start(10001, HallMap));
        // The start raises the same event, so it is cleared to leave only the one from entering
        // the battle.
        _w.Events.Clear();
        _w.Receive(Code<PK_SC_TeamEnterBattle>());
        Assert.Single(_w.Events.OfType<RuDataTeam.EventTeammateDataChange>());
    }

    /// <summary>
    /// Fixes both openness and entries left, the two things that EnterActive gets from the
    /// activities module.
    /// </summary>
    private sealed class OpenWithTimes(bool open, int timesLeft) : RuDataActivities
    {
        public override bool IsActivityOpen(int activityId) => open;
        public override int GetActivityLeftTimes(int activityId) => timesLeft;
    }

    // The packaged team activities: the hall (4, levels 25-60, maps fought first), the rift (8, levels 20-60) and the
    // profession test (16, from level 30); the battlegrounds (7) and another (13) list no maps.
    [Theory]
    [InlineData(true, 30, 0, "8:310001 16:160001")]
    [InlineData(true, 25, 0, "8:310001")]
    [InlineData(true, 30, 99, "4:200001,200002,200003 8:310001 16:160001")]
    [InlineData(false, 30, 99, "")]
    public void The_goals_a_team_may_enter_are_the_open_activities_in_the_heros_levels_with_maps_he_may_fight(bool open, int level, int floor, string listed)
    {
        _w.F.Add(new Activities(open));
        (_w.Player.Level, _w.Player.SingleSecretFloor) = (level, floor);
        var goals = _w.Team.GetTeamEnterData();
        // Each goal is flattened to "activity:map,map". At level 30 with floor 0 the hall drops
        // out because none of its maps has been fought, while floor 99 brings back all three.
        Assert.Equal(listed, string.Join(" ", goals.Select(g => $"{g.ActivityTab!.Id}:{string.Join(",", g.SubList.Select(s => s.MapId))}")));
        // CanEnterActive has to agree with the list for the same hero, one map from the rift and
        // one from the hall.
        Assert.Equal((listed.Contains("310001"), listed.Contains("200002")), (_w.Team.CanEnterActive(PlaneMap), _w.Team.CanEnterActive(200002)));
    }

    // The rift counts its entries by the VIP table less those used today; the profession test has no map row and
    // never runs out.
    [Theory]
    [InlineData(PlaneMap, 10, 1, "UITeam_ActivityLessLevel")]
    [InlineData(PlaneMap, 30, 1, null)]
    [InlineData(PlaneMap, 30, 0, "UITeam_LessTimeEnter")]
    [InlineData(160001, 30, 0, null)]
    public void Entering_a_goal_checks_the_heros_level_and_entries_left(int map, int level, int left, string? hint)
    {
        _w.F.Add(new OpenWithTimes(true, left));
        _w.Player.Level = level;
        // Turns the wanted entries left into entries used, as allowance minus left, with the
        // allowance of VIP level 0. With 1 left, used is one below the allowance.
        _w.Player.TodayPlaneSpacetimes = RuCfgVip.GetCurNum(0, VipDataType.PlaneSpaceTimes) - left;
        Assert.Equal(hint is null, _w.Team.EnterActive(map, showTips: true));
        Assert.Equal(hint is null ? [] : [RuUITools.GetLanguage(hint)], Told);
    }

    [Fact]
    public void A_bag_too_full_to_enter_asks_to_clear_it_with_its_own_buttons()
    {
        _w.F.Add(new FullBag());
        // The call returns true and also opens the prompt, so the labels below can be looked up
        // only after it.
        Assert.True(_w.Team.IsBagFullBeforEnterActive());
        string Label(string name) => KaUIPanel.FindWidget<KaUILabel>(name, _w.F.Tips.GetPanelRoot())!.Text;
        Assert.Equal((RuUITools.GetLanguage("UI_Cancel"), RuUITools.GetLanguage("UIBtnClearBag")), (Label("ButtonLeftLabel"), Label("ButtonRightLabel")));
        Assert.Contains(RuUITools.GetLanguage("TIPS_BagFull"), Label("AskInfo"));
    }

    // Activity 9 names fewer maps than it lists and takes heroes of level 1 only; activity 14 guards the south gate.
    [Fact]
    public void A_goal_past_its_names_takes_the_activity_name_and_an_upper_level_of_one_is_a_cap()
    {
        // Activity 9 has two sub ids, 1 and 2, but the single name "Low", and its levels run from
        // 1 to 1. Activity 14 has sub id 3 and an upper level of 0.
        using var w = new TeamWorld([("Config/Activities.txt", Game.Tests.Resources.TempContent.Table(
            "id name troops subId nameTeam activityClientType limiteLevel", "9 Crypt 1 1_2 Low 12 1_1", "14 Gate 1 3 Gate 14 1_0"))], [RuCfgActivities.Id]);
        w.Player.TodayGuardSouthGateTimes = 2;
        // Sub id 1 takes the first name; sub id 2 has no name at its position, so it falls back to
        // the activity's name "Crypt" and logs an error.
        Assert.Equal(("Low", "Crypt"), (w.Team.GetActiveInfo(9, 1)!.MapName, w.Team.GetActiveInfo(9, 2)!.MapName));
        Assert.Contains(w.F.Log.Errors, e => e.StartsWith("Erro!!!+subid"));
        Assert.Equal(2, w.Team.GetActiveInfo(14, 3)!.Times);
        w.Player.Level = 1;
        // Despite its name, IsTeamLevelLimit returns true when the hero's level is admitted.
        Assert.True(w.Team.IsTeamLevelLimit(9));
        w.Player.Level = 2;
        Assert.False(w.Team.IsTeamLevelLimit(9));
    }

    [Fact]
    public void An_answer_from_someone_outside_the_team_is_logged_and_changes_no_one()
    {
        _w.Receive(Start(10001, HallMap));
        _w.Events.Clear();
        _w.Receive(Read<PK_SC_RecallStartActive>(Body(b => { b.WriteShort(10001); b.WriteSbyte(1); b.WriteLong(77); })));
        Assert.Contains(_w.F.Log.Lines, l => l.Text.StartsWith("Non Team Member", StringComparison.Ordinal));
        Assert.Empty(_w.Events.OfType<RuDataTeam.EventTeammateDataChange>());
        // The same answer from a real member raises the event once, which shows that the silence
        // above was due to guid 77 being an outsider.
        _w.Receive(Read<PK_SC_RecallStartActive>(Body(b => { b.WriteShort(10001); b.WriteSbyte(1); b.WriteLong(Other); })));
        Assert.Single(_w.Events.OfType<RuDataTeam.EventTeammateDataChange>());
    }

    /// <summary>
    /// Both ends are inclusive: 25 and 60 pass, 24 and 61 fail. An unknown activity admits nobody.
    /// </summary>
    [Theory]
    [InlineData(Hall, 24, false)]
    [InlineData(Hall, 25, true)]
    [InlineData(Hall, 60, true)]
    [InlineData(Hall, 61, false)]
    [InlineData(16, 29, false)]
    [InlineData(16, 200, true)]
    [InlineData(12345, 30, false)]
    public void A_team_activity_takes_heroes_between_its_levels_an_upper_level_of_nought_meaning_none(int activity, int level, bool admitted)
    {
        _w.Player.Level = level;
        Assert.Equal(admitted, _w.Team.IsTeamLevelLimit(activity));
    }

    /// <summary>
    /// Gives entries to activity 16 alone, so a count of 2 can only have come from here.
    /// </summary>
    private sealed class ProfTestTimes : RuDataActivities
    {
        public override int GetActivityLeftTimes(int activityId) => activityId == 16 ? 2 : 0;
    }

    [Fact]
    public void A_goal_is_named_by_its_map_and_counts_its_entries_by_activity_kind()
    {
        _w.F.Add(new ProfTestTimes());
        // Each kind gets its own number so the source of a count is plain: 3 is taken as it stands
        // for the hall, while 99 used plane-space entries are reported as 0 left.
        _w.Player.TodayMultiSecretTimes = 3;
        _w.Player.TodayPlaneSpacetimes = 99;
        var hall = _w.Team.GetActiveInfo(Hall, 200002)!;
        Assert.Equal(("Hall 2", 3, 25), (hall.MapName, hall.Times, hall.OpenLevel));
        Assert.Equal(0, _w.Team.GetActiveInfo(8, PlaneMap)!.Times);
        Assert.Equal(2, _w.Team.GetActiveInfo(16, 160001)!.Times);
        Assert.Equal(RuDataTeam.Unlimited, _w.Team.GetActiveInfo(7, 0)!.Times);
        // A map the activity does not list still yields a goal, under the activity's name and with
        // a logged error; only an unknown activity gives null.
        Assert.Equal("Secret Hall", _w.Team.GetActiveInfo(Hall, 999)!.MapName);
        Assert.Contains(_w.F.Log.Errors, e => e.StartsWith("Erro!!!+subid"));
        Assert.Null(_w.Team.GetActiveInfo(12345, 1));
    }

    /// <summary>
    /// The last row relies on no single-player floor being set, so level 30 passes but the hall's
    /// map is still locked. An unknown map is refused without any hint.
    /// </summary>
    public static TheoryData<string, bool, int, string?> Entries => new()
    {
        { "unknown map", true, 30, null },
        { "closed", false, 30, "UITeam_ActivityClosed" },
        { "hall not yet fought", true, 30, "UITeam_UnpassSingleSecret" },
    };

    [Theory]
    [MemberData(nameof(Entries))]
    public void Entering_through_a_team_is_refused_with_its_reason_and_only_tells_when_asked(string @case, bool open, int level, string? hint)
    {
        _w.F.Add(new Activities(open));
        _w.Player.Level = level;
        // Compares with the label in Entries, so renaming that row would quietly test the hall's
        // map instead of 123.
        var map = @case == "unknown map" ? 123 : HallMap;
        // The silent call must come first, since Told keeps growing and a toast from the other
        // call would spoil this check.
        Assert.False(_w.Team.EnterActive(map, showTips: false));
        Assert.Empty(Told);
        Assert.False(_w.Team.EnterActive(map, showTips: true));
        if (hint is null) Assert.Empty(Told);
        else Assert.Equal([RuUITools.GetLanguage(hint)], Told);
    }

    [Fact]
    public void Following_an_offline_mate_tells_so_first_and_in_town_asks_the_server()
    {
        _w.F.Add(new RuDataBattle { DungeonType = RuDungeonType.MainCity });
        _w.Receive(Members(1, (Mate, "b", false)));
        _w.Team.FollowPartner(Mate);
        Assert.Equal([RuUITools.GetLanguage("UITeam_FollowTargetOutLine")], Told);
        // Picks the first packaged map that a level 30 hero can reach and that is neither a plane
        // space nor a devil test, so the test is not tied to one id.
        var town = _w.F.Game.CfgManager.GetConfig<RuCfgWorldMap>(RuCfgWorldMap.Id)!.GetTabKeys()
            .First(id => _w.F.Game.CfgManager.GetConfig<RuCfgWorldMap>(RuCfgWorldMap.Id)!.TryGetTab(id) is { NeedLevel: <= 30, MapType: not (RuDungeonType.PlaneSpace or RuDungeonType.DevilTest) });
        // The mate is brought online and placed in town by hand; the same call that was stopped
        // before now sends the request.
        _w.Team.FindMember(Mate)!.IsOnline = true;
        _w.Team.FindMember(Mate)!.MapId = town;
        _w.Team.FollowPartner(Mate);
        Assert.Equal(Mate, Assert.Single(_w.Team.Sent.OfType<PK_CS_FollowPartner>()).Guid);
    }

    /// <summary>The mate's map (town 1, plane space 2, devil test 3, a level-99 field 4, a field of the hero's level 5, or none) → the hint that stops the follow.</summary>
    [Theory]
    [InlineData(-7, "UITeam_FollowIllegalArea")]
    [InlineData(2, "UITeam_FollowIllegalArea")]
    [InlineData(3, "UITeam_FollowIllegalArea")]
    [InlineData(4, "UITeam_FollowLessLevel")]
    [InlineData(5, null)]
    [InlineData(1, null)]
    public void Following_a_mate_on_a_map_the_hero_may_not_reach_tells_why_and_moves_nobody(int map, string? hint)
    {
        // The columns are id, type and needed level. Map -7 has no row and is treated as an
        // illegal area, like types 12 and 13, while type 31 is stopped only by its level: 99 fails
        // and 30 passes.
        using var w = new TeamWorld([("Config/WorldMap.txt", "id\ttype\tneedLevel\n1\t40\t1\n2\t12\t1\n3\t13\t1\n4\t31\t99\n5\t31\t30\n")],
            [RuCfgWorldMap.Id]);
        w.Player.Level = 30;
        w.F.Add(new RuDataBattle { DungeonType = RuDungeonType.MainCity });
        w.Receive(TeamInfo(Mate, 5));
        w.Receive(Members(3, (Hero, "a", true), (Mate, "b", true)));
        // This test has its own world, so it takes its own mark after joining; Told reads the
        // toasts of the shared one.
        int before = w.Toasts.Count();
        w.Team.FindMember(Mate)!.MapId = map;
        w.Team.FollowPartner(Mate);
        Assert.Equal(hint is null ? [] : [RuUITools.GetLanguage(hint)], w.Toasts.Skip(before));
        Assert.Equal(hint is null ? 1 : 0, w.Team.Sent.OfType<PK_CS_FollowPartner>().Count());
    }

    [Fact]
    public void Following_someone_outside_the_team_logs_and_tells_nothing()
    {
        _w.Team.FollowPartner(77);
        Assert.Contains("Team Member Is Not Here77", _w.F.Log.Errors);
        Assert.Empty(Told);
    }

    [Fact]
    public void A_member_asking_to_add_members_is_told_only_the_leader_may()
    {
        // The constructor made Mate the leader, so the hero asks as an ordinary member.
        _w.Team.OpenAddMemberPanel();
        Assert.Equal([RuUITools.GetLanguage("UITeam_OnlyLeaderOper")], Told);
    }
}
