/*
 * Tests the achievement data from packet to state, events and outgoing requests. AchievementWorld
 * builds list bodies, hands them to the module and records events, while _w.Gate holds the
 * requests sent. Achievements carry state 0 for unfinished, 1 for ready to take and 2 for taken;
 * ids such as 301 are level steps kept apart from the ordinary list. Titles follow a choose,
 * close, confirm sequence: OpShowTitle changes the local mark, OpCloseTitle sends the request, and
 * the server's answer settles the worn title. Operations therefore have to run in that order.
 */
using Game.Features.Achievement;
using Game.Features.Objective;
using Game.Framework.Net;
using Game.Framework.Ui;
using static Game.Features.Achievement.RuDataAchievement;
using static Game.Tests.Net.NetBytes;

namespace Game.Tests.Features.Achievement;

public sealed class AchievementModuleTests : IDisposable
{
    private readonly AchievementWorld _w = new();

    public void Dispose() => _w.Dispose();

    private RuDataAchievement Module => _w.Module;

    private int[] Order => Module.AchievementInfos.Select(a => a.AchievementTab.Id).ToArray();

    [Fact]
    public void A_full_list_orders_those_to_take_then_the_taken_then_the_rest_by_ranking_then_id()
    {
        var body = AchievementWorld.AchievementBody(0, 40, [5, 0, 77, 3, 1], (1, 1, 3), (2, 0, 0), (3, 2, 9), (4, 0, 1), (5, 1, 2), (301, 2, 1), (999, 1, 0));
        // 21 bytes come before the entries, the count among them, and each of the seven entries
        // takes 7.
        Assert.Equal(21 + 7 * 7, body.Length);
        Module.OnDataReceive(Read<PK_SC_AchievementInfo>(body));

        // 1 and 5 are ready, 3 is taken, 2 and 4 are unfinished; 301 is a step and 999 has no row,
        // so neither appears.
        Assert.Equal([1, 5, 3, 2, 4], Order);
        // 77 has no row and becomes 0 in its place, so the other positions keep their meaning.
        Assert.Equal([5, 0, 0, 3, 1], Module.AllAchievementId);
        Assert.Equal((40, 3), (Module.AchievementPoints, Module.AchievementNums));
        Assert.Equal(AchievementState.Geted, Module.LevelAchievementInfos[301].State);
        // Steps 302 and 401 exist although the packet does not mention them, so lookups by step id
        // do not depend on what was sent.
        Assert.Equal([301, 302, 401], Module.LevelAchievementInfos.Keys);
        Assert.False(_w.F.Tips.IsRollShown);
        Assert.Equal(["EventAchievementCanGet", "EventRefreshAchievement"], _w.Events);
    }

    [Fact]
    public void A_change_to_can_get_rolls_one_tip_and_moves_the_achievement_to_the_front()
    {
        _w.ReceiveAchievements(0, 0, [], (1, 2, 0));
        // Drops the events of the full list so that the check below sees those of the change
        // alone.
        _w.Events.Clear();
        _w.ReceiveAchievements(1, 0, [], (2, 1, 4), (3, 0, 1), (301, 1, 0));

        Assert.True(_w.F.Tips.IsRollShown);
        // 4 stands before 3 although its id is higher, since ranking is compared before the id.
        Assert.Equal([2, 1, 4, 3, 5], Order);
        Assert.Equal(4, Module.AchievementInfos[0].Progress);
        Assert.Equal(["EventAchievementCanGet", "EventRefreshAchievement"], _w.Events);
        Assert.True(Module.IsAchievementCanGet && Module.IsAchievementGeted && Module.IsAchievementCompelete(2));
        // 301 is ready to take, but as a level step it does not count as a completed achievement.
        Assert.False(Module.IsAchievementCompelete(3) || Module.IsAchievementCompelete(301));
    }

    [Theory]
    [InlineData(1, 0, true)] // a step's reward waits
    [InlineData(2, 2, true)] // the whole first band done: its box waits
    [InlineData(2, 0, false)]
    public void With_the_course_module_open_the_level_mark_shows_a_waiting_step_or_box(int first, int second, bool mark)
    {
        // Reuses the player already registered, if there is one, because the module has to see the
        // same object whose Course state is opened here.
        var player = Game.Framework.KaGameServices.Data<Game.Core.Player.RuDataPlayer>() ?? _w.F.Add(new Game.Core.Player.RuDataPlayer());
        player.Level = 30;
        player.SetGameModuleState(Game.Config.RuGameModule.Course, Game.Core.Player.RuDataPlayer.GameModuleOpenState.Open);

        _w.ReceiveAchievements(0, 0, [], (301, first, 0), (302, second, 0));

        Assert.Equal(mark, Module.IsShowRedPoint);
    }

    [Fact]
    public void A_second_full_list_starts_every_achievement_and_step_anew()
    {
        _w.ReceiveAchievements(0, 0, [], (1, 1, 0), (2, 2, 0), (301, 2, 0));
        Assert.True(Module.IsAchievementCanGet && Module.IsAchievementGeted);

        _w.ReceiveAchievements(0, 0, [], (3, 0, 1));

        // The second list names just achievement 3, so the states of 1, 2 and 301 must have been
        // reset and not merged.
        Assert.False(Module.IsAchievementCanGet || Module.IsAchievementGeted);
        Assert.Equal(AchievementState.Todo, Module.LevelAchievementInfos[301].State);
    }

    [Fact]
    public void A_full_points_list_replaces_the_taken_rewards_and_boxes_while_a_change_only_adds()
    {
        _w.ReceivePoints(0, 1, 203);
        Assert.Contains(203, Module.LevelAchieveGeted);
        _w.ReceivePoints(1, 2);
        Assert.Contains(203, Module.LevelAchieveGeted);

        _w.ReceivePoints(0, 2);

        Assert.DoesNotContain(203, Module.LevelAchieveGeted);
        Assert.Equal(1, Module.PandectIndex); // the first row is untaken again
    }

    [Fact]
    public void The_largest_id_the_wire_carries_still_goes_out()
    {
        // The request is a type byte followed by the id as a little-endian short, so 32767 appears
        // as FF7F.
        Module.OnOperate(new OpGetAchievementReward { AchievementRewardtype = 0, AchievementRewardId = MaxWireId });
        Assert.Equal(["1152 00FF7F"], _w.Gate.Sent());
    }

    [Fact]
    public void A_choice_moves_the_worn_mark_at_once_and_a_take_off_leaves_none()
    {
        _w.ReceiveTitles(0, 12, (7, 10, 0), (12, 1, 0));

        Module.OnOperate(new OpShowTitle(7, 0));
        // The mark moves before a request is sent or confirmed; CurTitleId is left for the
        // server's answer.
        Assert.Equal([true, false], Module.TitleList.Select(t => t.IsShow));
        Assert.Equal(7, Module.OpenPanelCurTitleID);
        Module.OnOperate(new OpShowTitle(7, 1));
        Assert.Equal([false, false], Module.TitleList.Select(t => t.IsShow));
        Assert.Equal(-1, Module.OpenPanelCurTitleID);

        var record = new Game.VirtualServer.VSPlayerData();
        Module.Describe(record, new Game.Core.Player.RuDataPlayer());
        // The record takes the confirmed title 12 and not the local choice, which at this point is
        // none.
        Assert.Equal(12, record.ShowTitleID);
        Assert.Equal([7, 12], record.KeepTitles);
    }

    [Fact]
    public void A_failed_list_changes_nothing()
    {
        var body = AchievementWorld.AchievementBody(0, 10, [1], (1, 1, 0));
        // Overwrites the two-byte result at the start of the body, so a valid list arrives marked
        // as failed.
        BitConverter.GetBytes((short)10002).CopyTo(body, 0);
        _w.F.Game.DataManager.Get<RuDataAchievement>()!.OnDataReceive(Read<PK_SC_AchievementInfo>(body));
        Assert.Empty(Module.AchievementInfos);
        Assert.Empty(_w.Events);
    }

    [Theory]
    [InlineData(new int[0], 100, 1, false)] // strictly more points are needed
    [InlineData(new int[0], 101, 1, true)]
    [InlineData(new[] { 1 }, 201, 2, true)]
    [InlineData(new[] { 1, 2 }, 1000, 3, false)] // a row without rewards offers nothing
    [InlineData(new[] { 203 }, 101, 1, true)] // a box is no points reward
    public void The_points_reward_is_the_first_untaken_row(int[] taken, int points, int pandect, bool canGet)
    {
        _w.ReceiveAchievements(0, points, []);
        _w.ReceivePoints(0, taken);
        Assert.Equal((pandect, canGet), (Module.PandectIndex, Module.AchievementPointsCanGet));
    }

    [Fact]
    public void With_every_row_taken_the_choice_stays_and_offers_nothing()
    {
        _w.ReceiveAchievements(0, 1000, []);
        // Row 1 is taken by a full list and 2 and 3 by a change; with no untaken row left,
        // PandectIndex keeps its last value 2.
        _w.ReceivePoints(0, 1);
        _w.ReceivePoints(1, 2, 3);
        Assert.Equal(2, Module.PandectIndex);
        Assert.False(Module.AchievementPointsCanGet);
        // A list of unknown kind 7 takes nothing but still raises EventRefreshAchievement, which
        // accounts for the last of the five events.
        _w.ReceivePoints(7, 1);
        Assert.Equal(["EventAchievementCanGet", "EventRefreshAchievement", "EventRefreshAchievement", "EventRefreshAchievement", "EventRefreshAchievement"],
            _w.Events);
    }

    [Fact]
    public void A_level_box_waits_while_its_kind_is_done_and_the_box_untaken()
    {
        _w.ReceiveAchievements(0, 0, [], (301, 2, 0), (302, 1, 0));
        // 301 is taken and 302 merely ready, which is enough for the band to count as done and its
        // box 203 to wait.
        Assert.True(Module.IsLevelProgressBoxCanReceipt());
        Assert.Equal(302, Module.GetCanObtainLevelAchievement());
        Assert.False(Module.IsShowRedPoint); // the course module is locked
        _w.ReceivePoints(1, 203);
        Assert.False(Module.IsLevelProgressBoxCanReceipt());
        Assert.Contains(203, Module.LevelAchieveGeted);
    }

    /// <summary>
    /// Bodies are a type byte and a short id for 1152, and a short id and a wear flag for 1154; 203
    /// gives CB00 and 12 gives 0C00. Choosing the title already worn sends nothing on close, and a
    /// choice that was sent is not sent again.
    /// </summary>
    public static TheoryData<string, Action<RuDataAchievement>, string[]> Requests => new()
    {
        { "points reward 203", m => m.OnOperate(new OpGetAchievementReward { AchievementRewardtype = 1, AchievementRewardId = 203 }), ["1152 01CB00"] },
        { "wear 7", m => { m.OnOperate(new OpShowTitle(7, 0)); m.OnOperate(new OpCloseTitle()); }, ["1154 070000"] },
        { "take 12 off", m => { m.OnOperate(new OpShowTitle(12, 1)); m.OnOperate(new OpCloseTitle()); }, ["1154 0C0001"] },
        { "no choice", m => m.OnOperate(new OpCloseTitle()), [] },
        { "off and on again", m => { m.OnOperate(new OpShowTitle(12, 1)); m.OnOperate(new OpShowTitle(12, 0)); m.OnOperate(new OpCloseTitle()); }, [] },
        { "sent once", m => { m.OnOperate(new OpShowTitle(7, 0)); m.OnOperate(new OpCloseTitle()); m.OnOperate(new OpCloseTitle()); }, ["1154 070000"] },
    };

    [Theory]
    [MemberData(nameof(Requests))]
    public void Requests_go_out_as_their_bytes_while_12_is_worn(string what, Action<RuDataAchievement> act, string[] sent)
    {
        _w.ReceiveTitles(0, 12, (7, 10, 0), (12, 1, 0));
        act(Module);
        Assert.True(_w.Gate.Sent().SequenceEqual(sent), what);
    }

    [Fact]
    public void An_id_the_wire_cannot_carry_is_refused_with_a_log_line()
    {
        // The limit is that of a signed short; the id is refused as a whole instead of being cut
        // to two bytes.
        Module.OnOperate(new OpGetAchievementReward { AchievementRewardtype = 0, AchievementRewardId = 40000 });
        Assert.Empty(_w.Gate.Sent());
        Assert.True(_w.F.Log.Has("Refused to send achievement reward id 40000: above 32767"));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-1)]
    public void Nothing_worn_is_any_value_below_1_and_no_request_names_it(int none)
    {
        _w.ReceiveTitles(0, none, (7, 10, 0), (12, 1, 0));
        // Taking off a title while none is worn changes nothing, and wearing a value below 1 names
        // no title, so both closes stay silent.
        Module.OnOperate(new OpShowTitle(7, 1));
        Module.OnOperate(new OpCloseTitle());
        Module.OnOperate(new OpShowTitle(none, 0));
        Module.OnOperate(new OpCloseTitle());
        Assert.Empty(_w.Gate.Sent());
        // A take-off confirmed as 0 leaves nothing pending for the next close.
        _w.ReceiveTitles(0, 12, (12, 1, 0));
        Module.OnOperate(new OpShowTitle(12, 1));
        Module.OnOperate(new OpCloseTitle());
        _w.ReceiveShown(none);
        Module.OnOperate(new OpCloseTitle());
        // The title request waits for the gate's reply while the show sync may go out first.
        Assert.Equal(["1154 0C0001", "1155"], _w.Gate.Sent().Order());
    }

    [Fact]
    public void A_full_title_list_drops_unknown_titles_and_raises_only_the_fight_power_change()
    {
        _w.ReceiveTitles(0, 12, (7, 9, 0), (99, 1, 0), (12, 1, 1_900_000_000));
        Assert.Equal([7, 12], Module.TitleList.Select(t => t.TitleTab.Id));
        // Title 7 has 9 of the 10 it needs and stays unowned, yet it remains in the list; 99 has
        // no row and is dropped with a log line.
        Assert.Equal([false, true], Module.TitleList.Select(t => t.TitleState));
        Assert.Equal([false, true], Module.TitleList.Select(t => t.IsShow));
        Assert.Equal([12], Module.GetedTitleId());
        Assert.True(_w.F.Log.Has("TitleCfg is null"));
        Assert.Equal(["EventFightPowerChange"], _w.Events);
    }

    [Fact]
    public void A_change_list_announces_every_title_it_leaves_owned()
    {
        _w.ReceiveTitles(0, 0, (7, 0, 0), (12, 1, 0), (13, 0, 0));
        _w.ReceiveTitles(1, 0, (7, 10, 0), (12, 1, 5), (13, 4, 0), (99, 1, 0));

        // 12 was owned before and is announced again, marked as time limited by its end time 5.
        // Title 13 stops at 4 of 5 and is left out.
        Assert.Equal([(7, false), (12, true)], Module.TitleShowList.Select(c => (c.TitleID, c.IsTimeLimit)));
        // Two titles share one queued panel, while EventGetNewTitle is raised once for each.
        Assert.Equal([(int)RuUIPanelType.UIPanelGetTitle], _w.Town.GetDynamicPanels());
        Assert.True(Module.GetNewTitle);
        Assert.Equal(["EventFightPowerChange", "EventGetNewTitle", "EventGetNewTitle", "EventRefreshTitle", "EventRefreshTitleShow", "EventFightPowerChange"], _w.Events);
        Module.OnOperate(new OpOpenedTitle());
        Assert.False(Module.GetNewTitle);
    }

    [Fact]
    public void A_confirmed_title_is_marked_and_synced_to_the_town()
    {
        _w.ReceiveTitles(0, 12, (7, 10, 0), (12, 1, 0));
        // The server's confirmation moves both the worn title and the one shown in the panel, then
        // sends the 1155 sync.
        _w.ReceiveShown(7);
        Assert.Equal((7, 7), (Module.CurTitleId, Module.OpenPanelCurTitleID));
        Assert.Equal([true, false], Module.TitleList.Select(t => t.IsShow));
        Assert.Equal(["EventFightPowerChange", "EventRefreshTitleShow"], _w.Events);
        Assert.Equal(["1155"], _w.Gate.Sent());
    }

    /// <summary>
    /// Each body holds one entry, and the last column is the byte offset of its four-byte count. A
    /// change in a packet's layout before the count has to be followed here.
    /// </summary>
    public static TheoryData<RuNetMsgType, byte[], int> BadCounts => new()
    {
        { RuNetMsgType.SC_AchievementInfo, AchievementWorld.AchievementBody(0, 0, [], (1, 1, 0)), 17 },
        { RuNetMsgType.SC_TitleInfo, AchievementWorld.TitleBody(0, 0, (7, 1, 0)), 5 },
        { RuNetMsgType.SC_AchievementPoint, AchievementWorld.PointBody(0, 1), 3 },
        { RuNetMsgType.SC_objectiveCondition, Body(b => { b.WriteShort(10001); b.WriteSbyte(1); b.WriteSbyte(0); b.WriteInt(1); b.WriteInt(1); b.WriteInt(1); b.WriteSbyte(1); }), 4 },
    };

    [Theory]
    [MemberData(nameof(BadCounts))]
    public void A_negative_or_over_long_count_is_refused(RuNetMsgType type, byte[] body, int countAt)
    {
        // -1 is negative and 2 is one more than the entry present, so both a wrong sign and a read
        // past the end are covered.
        foreach (int count in new[] { -1, 2 })
        {
            // Works on a copy, so the second count is written into an unspoiled body.
            var bad = (byte[])body.Clone();
            BitConverter.GetBytes(count).CopyTo(bad, countAt);
            var (packet, ok, _) = Decode(Frame(type, bad));
            // A refused packet is still returned as an object; the flag alone tells that decoding
            // failed.
            Assert.NotNull(packet);
            Assert.False(ok, $"{type} with count {count}");
        }
        Assert.NotEmpty(_w.F.Log.Lines);
        Assert.Empty(Module.AchievementInfos);
        Assert.Empty(_w.F.Game.DataManager.Get<RuDataObjective>()?.ConditionProgressList ?? []);
    }
}
