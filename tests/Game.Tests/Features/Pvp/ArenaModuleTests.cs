/*
 * Exercises the arena data module without a panel or a connection. Server replies go in through
 * the world's Receive and player operations through OnOperate; the results are read from the
 * module's properties, from the events recorded in the world and from the requests collected in
 * Arena.Sent. Both lists keep growing, so a test that looks at one step clears them after its
 * set-up. Code 10001 is success, and the other codes tried here leave the module's state as it
 * was.
 */
using Game.Config;
using Game.Features.Pvp;
using Game.Features.Team;
using Game.Framework.Net;
using static Game.Features.Pvp.RuDataArena;
using static Game.Tests.Features.Pvp.ArenaWorld;
using Game.Ui.Tips;

namespace Game.Tests.Features.Pvp;

public sealed class ArenaModuleTests : IDisposable
{
    private readonly ArenaWorld _w = new();
    private SendingArena Arena => _w.Arena;

    public void Dispose() => _w.Dispose();

    /// <summary>
    /// Seven replies times three codes give 21 cases. Only 10001 expects the event's name; for 0
    /// and 10050 the empty string means that no event may be raised.
    /// </summary>
    public static TheoryData<string, short, string> Replies()
    {
        var data = new TheoryData<string, short, string>();
        foreach (var (reply, evt) in new[]
                 {
                     ("info", nameof(EventUpDateArentInfo)), ("records", nameof(EventPkRecord)), ("claimable", nameof(EventHistoryReward)),
                     ("opponents", nameof(EventChangePlayer)), ("claim", nameof(EventGetHisReward)), ("counts", nameof(EventUpdatePkNum)),
                     ("bought", nameof(RuDataArena.EventPvpBuyTime)),
                 })
        foreach (short code in new short[] { 10001, 0, 10050 })
            data.Add(reply, code, code == 10001 ? evt : "");
        return data;
    }

    /// <summary>
    /// Each payload has to differ from the state that the calling test sets up, or a successful
    /// reply would look as if it had changed nothing. For instance, "claimable" brings best rank 3
    /// where 5 was set, and "claim" names reward 4, which is in the list.
    /// </summary>
    private static KaNetPacket ReplyNamed(string reply, short code) => reply switch
    {
        "info" => Info(7, 3, 4, 1, code: code),
        "records" => Reply<PK_SC_ArenaPkRecord>(code, m => m.PkInfoList = [new(1, 9, "Kim", 30, 0, 0, 100, 1, 1, 4)]),
        "claimable" => Reply<PK_SC_ArenaPkHistoryReward>(code, m => { m.HistoryRank = 3; m.CanGetInfoList = [new(4)]; }),
        "opponents" => Reply<PK_SC_ArenaChangePlayer>(code, m => { m.FightCountDown = 5; m.ChangeCountDown = 6; m.PlayerInfoList = [Rival(9, "Ann", 12)]; }),
        "claim" => Reply<PK_SC_ArenaGetPkHistoryReward>(code, m => m.Id = 4),
        "counts" => Reply<PK_SC_ArenaUpdatePkTime>(code, m => { m.LeftPkTime = 2; m.BuyPkTime = 3; }),
        "bought" => Reply<PK_SC_PvpBuyTime>(code, m => m.PvpType = 21),
        _ => throw new ArgumentException(reply),
    };

    /// <summary>
    /// Joins the state into one text, so that a before and after comparison notices a change in any
    /// of these values. HaveNewRecord and RankChanged are not part of it and need their own
    /// assertions.
    /// </summary>
    private string State() =>
        $"rank {Arena.PlayerRank} best {Arena.HistoryRank} left {Arena.LeftPkNum} bought {Arena.HaveBuyNum} reward {Arena.HaveNewReward} " +
        $"cd {Arena.FightCountDown}/{Arena.ChangeCountDown} records {Arena.RecordPlayerList.Count} rivals {Arena.PkPlayerList.Count} " +
        $"claimable {string.Join(",", Arena.RewardCanGetList)}";

    [Theory]
    [MemberData(nameof(Replies))]
    public void Each_reply_applies_only_on_success(string reply, short code, string raised)
    {
        // Gives the module best rank 5 and rewards 4 and 5, so the claim reply has something to
        // remove; the event this raises is then cleared.
        _w.Receive(Claimable(5, 4, 5));
        _w.Events.Clear();
        var before = State();
        _w.Receive(ReplyNamed(reply, code));
        Assert.Equal(raised, string.Join(",", _w.EventNames));
        Assert.Equal(code == 10001, before != State());
    }

    [Fact]
    public void Replies_fill_the_state()
    {
        _w.Receive(Info(7, 3, 4, 1, newRecord: 1));
        _w.Receive(Opponents(0, 5, 30, Rival(9, "Ann", 12, 30, 2), Rival(8, "Bo", 13)));
        _w.Receive(Records(new PK_SC_ArenaPkRecord.PkInfo(1, 9, "Kim", 30, 0, 0, 100, 1, 1, 4)));
        // The text ends in a space because the list of claimable rewards is empty.
        Assert.Equal("rank 7 best 3 left 4 bought 1 reward 0 cd 5/30 records 1 rivals 2 claimable ", State());
        var ann = Arena.PkPlayerList[0];
        Assert.Equal(("Ann", 9L, 2, 12, 9000L, 2), (ann.Name, ann.RoleID, ann.Job, ann.Rank, ann.FightPower, ann.PeakLevel));
        var kim = Arena.RecordPlayerList[0];
        Assert.Equal(("Kim", 100L, 1, 1, 4), (kim.Name, kim.Time, kim.PkResult, kim.IfChallenge, kim.ChangedLv));
        Assert.Equal(1, Arena.HaveNewRecord);
    }

    /// <summary>
    /// The pushed numbers overwrite the kept ones: 4 left and 1 bought become 0 and 6, with nothing
    /// added or subtracted.
    /// </summary>
    [Fact]
    public void A_pushed_count_resyncs_both_counts()
    {
        _w.Receive(Info(7, 3, 4, 1));
        _w.Receive(Reply<PK_SC_ArenaUpdatePkTime>(10001, m => { m.LeftPkTime = 0; m.BuyPkTime = 6; }));
        Assert.Equal((0, 6), (Arena.LeftPkNum, Arena.HaveBuyNum));
    }

    [Fact]
    public void Claimable_rewards_leave_the_reward_flag_and_the_last_claim_clears_it_and_the_gift_mark()
    {
        _w.Receive(Info(7, 3, 4, newReward: 1));
        Assert.True(_w.Player.GiftBagVisible);
        // The list of claimable rewards fills RewardCanGetList but does not touch the flag, which
        // came with the standing.
        _w.Receive(Claimable(3, 4, 3));
        Assert.Equal([4, 3], Arena.RewardCanGetList);
        Assert.Equal(1, Arena.HaveNewReward);

        _w.Receive(Claimed(4));
        Assert.Equal([3], Arena.RewardCanGetList);
        Assert.Equal(1, Arena.HaveNewReward);
        // Only the claim that empties the list lowers the flag and hides the gift mark; after the
        // first claim reward 3 was still waiting.
        _w.Receive(Claimed(3));
        Assert.Empty(Arena.RewardCanGetList);
        Assert.Equal(0, Arena.HaveNewReward);
        Assert.False(_w.Player.GiftBagVisible);
        Assert.Equal([4, 3], _w.Events.OfType<EventGetHisReward>().Select(e => e.Id));
    }

    /// <summary>
    /// The event is raised even when the id is not in the list, so listeners hear of every
    /// successful claim.
    /// </summary>
    [Fact]
    public void A_claim_of_an_unknown_id_changes_no_list_and_still_tells()
    {
        _w.Receive(Claimable(3, 4));
        _w.Receive(Claimed(2));
        Assert.Equal([4], Arena.RewardCanGetList);
        Assert.Equal(2, Assert.Single(_w.Events.OfType<EventGetHisReward>()).Id);
    }

    /// <summary>
    /// Code 10000 raises no event at all, 10001 takes one from the 4 challenges left and stores the
    /// entered mark, and the two error codes are passed on in the event with the count untouched.
    /// </summary>
    [Theory]
    [InlineData(10000, null, 4, false)]
    [InlineData(10001, ArenaBeginPk.ArenaBattleError_Success, 3, true)]
    [InlineData(10099, ArenaBeginPk.ArenaBattleError_CDTime, 4, false)]
    [InlineData(10102, ArenaBeginPk.ArenaBattleError_NoPkUser, 4, false)]
    public void A_begun_challenge_lowers_the_count_once_and_a_refusal_only_tells(short code, ArenaBeginPk? raised, int left, bool stored)
    {
        _w.Receive(Info(7, 3, 4));
        _w.Events.Clear();
        _w.Receive(Reply<PK_SC_ArenaBeginPk>(code));
        // SingleOrDefault throws on a second event, so this also checks that the answer is told no
        // more than once.
        Assert.Equal(raised, _w.Events.OfType<EventBeginPk>().SingleOrDefault()?.ArenaResult);
        Assert.Equal(left, Arena.LeftPkNum);
        Assert.Equal(stored, GetIfUseArena());
    }

    [Fact]
    public void A_challenge_goes_to_the_arena_map_and_asks_first_in_a_team()
    {
        Assert.Equal(800004, GetPVPMapID(RuDungeonType.ArenaOutline));
        // A dungeon type without an arena map gives 0.
        Assert.Equal(0, GetPVPMapID(RuDungeonType.TuiTu));
        Arena.OnOperate(new OpBeginPk { GUID = 9 });
        Assert.Equal(9, Assert.IsType<PK_CS_ArenaBeginPk>(Assert.Single(Arena.Sent)).RoleGUID);

        Arena.Sent.Clear();
        // Being in a team changes the road of the same operation: the request is held back and a
        // question is queued in its place.
        _w.F.Add(new RuDataTeam { TeamID = 5 });
        Arena.OnOperate(new OpBeginPk { GUID = 8 });
        Assert.Empty(Arena.Sent);
        var question = Assert.Single(_w.F.Tips.TeamTipsQueue).TipsData;
        Assert.Equal(TeamTipsType.EnterSingleActivity, question.TipsType);
    }

    [Fact]
    public void Operations_send_their_requests()
    {
        Arena.OnOperate(new OpHistoryReward());
        Arena.OnOperate(new OpArenaInfo());
        Arena.OnOperate(new OpChangePlayer { WhenChange = 1 });
        Arena.OnOperate(new OpArenaOutLineBuyTime());
        Arena.OnOperate(new OpGetArenaHisReward { Id = 4 });
        // Asking for the records lowers the new-record flag at once, without waiting for the
        // reply.
        Arena.HaveNewRecord = 1;
        Arena.OnOperate(new OpPkRecord());
        Assert.Equal(0, Arena.HaveNewRecord);
        // The three requests with a value are written with it, so the comparison covers order,
        // type and content together; 21 is the PvpType of the arena.
        Assert.Equal(["PK_CS_ArenaPkHistoryReward", "PK_CS_ArenaInfo", "PK_CS_ArenaChangePlayer 1", "PK_CS_PvpBuyTime 21", "PK_CS_ArenaGetPkHistoryReward 4",
            "PK_CS_ArenaPkRecord"], Arena.Sent.Select(m => m switch
        {
            PK_CS_ArenaChangePlayer c => $"{m.GetType().Name} {c.WhenChange}",
            PK_CS_PvpBuyTime b => $"{m.GetType().Name} {b.PvpType}",
            PK_CS_ArenaGetPkHistoryReward g => $"{m.GetType().Name} {g.Id}",
            _ => m.GetType().Name,
        }));
    }

    [Fact]
    public void A_bought_challenge_of_another_mode_changes_nothing_here()
    {
        // The reply is a success, but its type is 22 and not the arena's 21, so neither a count
        // nor an event may follow.
        _w.Receive(Reply<PK_SC_PvpBuyTime>(10001, m => m.PvpType = 22));
        Assert.Equal((0, 0), (Arena.LeftPkNum, Arena.HaveBuyNum));
        Assert.Empty(_w.Events);
    }

    /// <summary>
    /// Time is gathered over frames and starts again from zero after a step, without carrying the
    /// rest over. At 0.4 seconds a frame, every third frame reaches 1.2 and takes one off, so three
    /// counts need nine frames; with the rest carried over, the last step would come a frame
    /// earlier.
    /// </summary>
    [Fact]
    public void The_fight_cool_down_drops_a_second_per_whole_second_gathered()
    {
        _w.Receive(Opponents(0, 3, 0));
        var seen = new List<int>();
        for (var frame = 0; frame < 9; frame++)
        {
            Arena.CoolDown(0.4f);
            seen.Add(Arena.FightCountDown);
        }
        Assert.Equal([3, 3, 2, 2, 2, 1, 1, 1, 0], seen);
    }

    [Theory]
    [InlineData(2, 0.5f, new[] { 2, 1, 1, 0, 0 })] // exactly one second gathered is a step
    [InlineData(0, 1f, new[] { 0, 0 })] // no cool-down running: nothing to count
    [InlineData(1, 2.5f, new[] { 0, 0 })] // a long frame is still one step
    public void The_fight_cool_down_steps_on_each_whole_second_and_stops_at_zero(int start, float frame, int[] seen)
    {
        _w.Receive(Opponents(0, start, 0));
        var counts = new List<int>();
        // Runs one frame for each expected value; the values themselves are compared only at the
        // end.
        foreach (var _ in seen)
        {
            Arena.CoolDown(frame);
            counts.Add(Arena.FightCountDown);
        }
        Assert.Equal(seen, counts);
    }

    /// <summary>
    /// Both lists hold just what the latest reply brought. The best rank follows the latest reply
    /// as well, here from 5 to 3.
    /// </summary>
    [Fact]
    public void A_later_list_replaces_the_kept_records_and_claimable_rewards()
    {
        _w.Receive(Records(new PK_SC_ArenaPkRecord.PkInfo(1, 9, "Kim", 30, 0, 0, 100, 1, 1, 4), new PK_SC_ArenaPkRecord.PkInfo(2, 8, "Lee", 31, 0, 0, 90, 0, 1, 0)));
        _w.Receive(Records(new PK_SC_ArenaPkRecord.PkInfo(3, 7, "Max", 32, 0, 0, 80, 1, 0, 0)));
        Assert.Equal(["Max"], Arena.RecordPlayerList.Select(r => r.Name));
        _w.Receive(Claimable(5, 4, 5));
        _w.Receive(Claimable(3, 2));
        Assert.Equal([2], Arena.RewardCanGetList);
        Assert.Equal(3, Arena.HistoryRank);
    }

    /// <summary>
    /// The reply names only the mode and brings no counts, so the module does the sum itself: 0
    /// left and 2 bought become 1 and 3.
    /// </summary>
    [Fact]
    public void A_bought_arena_challenge_adds_one_to_both_counts()
    {
        _w.Receive(Info(7, 3, 0, bought: 2));
        _w.Events.Clear();
        _w.Receive(Reply<PK_SC_PvpBuyTime>(10001, m => m.PvpType = 21));
        Assert.Equal((1, 3), (Arena.LeftPkNum, Arena.HaveBuyNum));
        Assert.Equal(21, Assert.IsType<RuDataArena.EventPvpBuyTime>(Assert.Single(_w.Events)).PvpType);
    }

    [Theory]
    [InlineData(null, false)]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void The_arena_counts_as_entered_only_when_the_stored_mark_is_one(int? stored, bool entered)
    {
        // For null the key is not written, which covers a player with no stored mark.
        if (stored is { } value) Game.Framework.KaPlayerSetting.SetInt(EnterArenaKey, value);
        Assert.Equal(entered, GetIfUseArena());
    }

    [Fact]
    public void New_opponents_keep_the_fight_cool_down_and_replace_the_rest()
    {
        _w.Receive(Opponents(0, 20, 30, Rival(9, "Ann", 12)));
        Arena.RankChanged = 4;
        // The 99 in the second reply must not replace the running 20, while the change cool-down
        // goes from 30 to 15 and the kept rank change falls back to 0.
        _w.Receive(Opponents(1, 99, 15, Rival(8, "Bo", 13), Rival(7, "Cy", 14)));
        Assert.Equal((20, 15, 0), (Arena.FightCountDown, Arena.ChangeCountDown, Arena.RankChanged));
        Assert.Equal(["Bo", "Cy"], Arena.PkPlayerList.Select(p => p.Name));
    }

    /// <summary>
    /// Best rank 100 reaches rows 1 to 3, and 0 yields all five rows. A reached row counts as
    /// claimed unless it is in the claimable list, so with reward 2 claimable the second case
    /// leaves 1 and 3.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 1, 2, 3, 4, 5 })]
    [InlineData(100, new[] { 1, 2, 3 })]
    public void Claimed_rewards_are_the_reached_rows_not_claimable(int historyRank, int[] claimed)
    {
        Arena.HistoryRank = historyRank;
        Assert.Equal(claimed, Arena.HaveGotRewardIdList());
        _w.Receive(Claimable(historyRank, 2));
        Assert.Equal(claimed.Where(id => id != 2), Arena.HaveGotRewardIdList());
    }
}
