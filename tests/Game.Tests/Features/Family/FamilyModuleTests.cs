/*
 * Drives the family data object from both sides: Feed hands it server replies decoded from hex,
 * and OnOperate hands it the player's requests. The outcome is then read from four places: the
 * state it holds, the events recorded in _events, the toasts, and the requests that reached the
 * gate. xUnit builds a new instance for each test case, so the state starts fresh each time.
 * Within a test the order matters, because _events keeps growing until it is cleared, while
 * reading _gate.Sent() also empties it, so each read shows only what was sent since the previous
 * one.
 */
using System.Text;
using Game.Config;
using Game.Features.Family;
using Game.Core.Player;
using Game.Framework;
using Game.Framework.Net;
using Game.Tests.Framework;
using Game.Tests.Core.Player;
using Game.Tests.Ui.Tips;
using Game.Ui;
using Game.Ui.Tips;
using static Game.Tests.Net.NetBytes;

namespace Game.Tests.Features.Family;

/// <summary>The family module against a loopback logic gate, with the packaged tables and the hero of id 1.</summary>
public sealed class FamilyModuleTests : IDisposable
{
    /// <summary>
    /// The helpers print an id as one hex byte followed by seven zero bytes, so ids used in these
    /// tests must stay below 256.
    /// </summary>
    private const long Hero = 1, Mate = 2, Other = 3;
    private readonly TipsFixture _f = new(true, [RuCfgConst.Id, RuCfgFamily.Id, RuCfgVip.Id]);
    private readonly LogicGate _gate;
    private readonly RuDataPlayer _player;
    private readonly RuDataFamily _family;
    private readonly RuDataFamilyFight _fight;
    private readonly List<string> _events = [];

    public FamilyModuleTests()
    {
        _player = _f.Add(new RuDataPlayer { PlayerGUID = Hero });
        _family = _f.Add(new RuDataFamily());
        _fight = _f.Add(new RuDataFamilyFight());
        // The listener is attached before any reply is fed, so a test sees events from the start.
        // FamilyIdChanged is recorded with its flag, as joining and leaving raise the same type;
        // other events are recorded by type name alone.
        _family.AddListener(e => _events.Add(e is RuDataPlayer.FamilyIdChanged c ? $"FamilyIdChanged({c.HasFamily})" : e.GetType().Name));
        _gate = new LogicGate(_f.Game.NetManager);
    }

    /// <summary>
    /// The gate goes first because it was built on the fixture's NetManager, which must still exist
    /// while the gate closes.
    /// </summary>
    public void Dispose()
    {
        _gate.Dispose();
        _f.Dispose();
    }

    /// <summary>
    /// The query runs again at each use, so it reflects the toasts present at that moment.
    /// </summary>
    private IEnumerable<string> Toasts => _f.Tips.Toasts.Select(t => t.Tips);

    private static string Text(string text, int width)
    {
        var bytes = new byte[width];
        Encoding.UTF8.GetBytes(text).CopyTo(bytes, 0);
        return ToHex(bytes);
    }

    /// <summary>
    /// Decodes the hex and calls OnDataReceive directly, without the network, so its effects can be
    /// asserted on the next line. The hex starts with the reply code in little-endian: 1127 is
    /// 0x2711, or 10001, the success code here; 1027 is 10000 and 9427 is 10132.
    /// </summary>
    private void Feed<T>(string hex) where T : KaNetPacket, new()
    {
        var msg = new T();
        msg.ReadByte(BufferOf(Hex(hex)));
        _family.OnDataReceive(msg);
    }

    /// <summary>
    /// Builds a level 1 family, which the table caps at 15 members. Tests that need a member limit
    /// feed this before any member page. Post 0 is the chief, 1 an elder and 2 a common member.
    /// </summary>
    private static string Info(int post, int id = 7) =>
        "1127 01" + Text("Go", 91) + Text("Oak", 31) + id.ToString("X2") + "000000 0100 01 F401000000000000" + post.ToString("X2")
        + "0200 3C00000000000000 4600000000000000 01 02 03 02 00F1536500000000 FFFFFFFF 37000000";

    /// <summary>
    /// An offline value of 0 means the member is online. Level, peak, power and offline are each
    /// printed as one byte with zero padding, so a value above 255 would break the layout.
    /// </summary>
    private static string Member(long id, int offline, int post, int power, int level = 10, int peak = 0) =>
        $"{id:X2}00000000000000" + Text("m" + id, 25) + $"0000 {level:X2}00 {peak:X2}00 {power:X2}000000 01 {post:X2} 0000000000000000 {offline:X2}000000 00000000";

    /// <summary>
    /// The count is taken from the array, so the page header matches the members that follow; 15
    /// members give 0F000000.
    /// </summary>
    private void FeedMembers(params string[] members) =>
        Feed<PK_SC_FamilyMemberInfo>($"1127 {members.Length:X2}000000" + string.Concat(members));

    /// <summary>
    /// The applicants request, 1125, follows only the first information and only for posts 0 and 1.
    /// Feeding the same information again must send nothing, otherwise each refresh would fetch the
    /// list anew.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void The_first_information_fills_the_family_raises_its_events_in_order_and_asks_a_chief_or_elder_for_applicants(int post, bool asks)
    {
        _family.OnOperate(new RuDataFamily.OpGetFamilyInfo());
        Assert.Equal(["1121"], _gate.Sent());

        Feed<PK_SC_FamilyInfo>(Info(post));

        var info = _family.FamilyInfor;
        Assert.Equal((RuDataFamily.MemberState.NewMember, "Oak", 7, 1, 15, 500L, 2, (RuFamilyPos)post), (info.currentStateInFamily, info.Name, info.Id,
            info.Level, info.MaxMemberCount, info.TotalMoney, info.KickedCount, info.Pos));
        Assert.Equal((60L, 70L, -1, 55, true, 1, 3, 2, RuFamilyMemberState.FamilyState_Disbanding), (info.GoldDragonMoney, info.Contribution,
            info.Ranking, info.RatePercent, info.IsAutoApply, info.GoldDonatedTime, info.MateDonatedTime, info.SyceeDonatedTime, info.currentFamilyState));
        // The held time is not the one received: the next mail is allowed 600 seconds after the
        // SendMailTime in the reply.
        Assert.Equal(KaTime.MakeLocalTime(1700000000 + 600, "test"), info.NextSendMailTime);
        Assert.Equal(7, _player.FamilyId);
        Assert.Equal(["FamilyIdChanged(True)", "EventSpecialValueChange", "EventRefreshFamily", "EventReceiveAnnounce", "EventAutoApplyChanged"], _events);
        Assert.Equal(asks ? ["1125"] : [], _gate.Sent());

        Feed<PK_SC_FamilyInfo>(Info(post));
        Assert.Empty(_gate.Sent());
    }

    /// <summary>
    /// The player's FamilyId decides both directions. While it is 0 the getter gives -1 and the
    /// setter discards the 80, leaving the stored value at 0; once it is 7 the same write is kept.
    /// </summary>
    [Fact]
    public void Family_gold_reads_minus_one_without_a_family_and_a_value_written_then_is_dropped()
    {
        _family.GoldDragonMoney = 80;
        Assert.Equal((-1L, 0L), (_family.GoldDragonMoney, _family.FamilyInfor.GoldDragonMoney));

        _player.FamilyId = 7;
        _family.GoldDragonMoney = 80;
        Assert.Equal((80L, 80L), (_family.GoldDragonMoney, _family.FamilyInfor.GoldDragonMoney));
    }

    [Fact]
    public void Clearing_the_family_list_forgets_its_families_their_join_states_and_its_refresh_wait()
    {
        // Even a list reply with no families starts the refresh wait. The record and the join
        // state are added by hand so that clearing has something to remove.
        Feed<PK_SC_FamilyListInfo>("1127 00000000");
        _family.FamilyListInfo.Add(new RuFamilyListRecord());
        _family.FamilyStateDic[5] = true;
        Assert.True(_family.GetFamilyUpdateCD() > 0);

        _family.ClearFamilyList();
        Assert.Equal((0, 0, 0f), (_family.FamilyListInfo.Count, _family.FamilyStateDic.Count, _family.GetFamilyUpdateCD()));
    }

    /// <summary>
    /// The undefined value 9 must fall through to the material count. The donations made are 1, 2
    /// and 3, so taking the wrong counter changes the result.
    /// </summary>
    [Theory]
    [InlineData(FamilyDonateType.GoldDonate, "Gold")]
    [InlineData(FamilyDonateType.SyceeDonate, "Sycee")]
    [InlineData(FamilyDonateType.MaterialDonate, "Material")]
    [InlineData((FamilyDonateType)9, "Material")]
    public void Donations_left_are_the_vip_allowance_less_those_made_and_any_other_kind_is_material(FamilyDonateType kind, string allowance)
    {
        var vip = Game.Framework.KaGameServices.Table<RuCfgVip>()!.TryGetTab(0)!;
        (_family.FamilyInfor.GoldDonatedTime, _family.FamilyInfor.SyceeDonatedTime, _family.FamilyInfor.MateDonatedTime) = (1, 2, 3);
        int expected = allowance switch
        {
            "Gold" => vip.FamilyGoldDonateTime - 1,
            "Sycee" => vip.FamilySyceeDonateTime - 2,
            _ => vip.FamilyMaterialDonateTime - 3,
        };
        Assert.Equal(expected, _family.GetDonateTime(kind));
    }

    /// <summary>
    /// Two of the three members have post 1, and one of those is offline, which must not lower the
    /// count. The counting method and the CurrentElderCount property have to agree.
    /// </summary>
    [Fact]
    public void Elders_are_counted_among_the_members_shown_and_kept()
    {
        FeedMembers(Member(10, 0, 1, 90), Member(11, 0, 2, 10), Member(12, 5, 1, 10));
        Assert.Equal(2, _family.GetElderCount());
        Assert.Equal(2, _family.CurrentElderCount);
    }

    /// <summary>
    /// Member 10 is the chief with the highest power but is offline, so comes last. Among those
    /// online, elder 12 leads, 13 follows with power 30, and 15 beats 14 on peak level after a tie
    /// at level 20; 11 has only level 10. The total of 160 includes the offline member's 90.
    /// </summary>
    [Fact]
    public void Members_show_online_first_then_by_post_power_level_and_peak_level()
    {
        FeedMembers(Member(10, 5, 0, 90), Member(11, 0, 2, 10), Member(12, 0, 1, 10), Member(13, 0, 2, 30),
            Member(14, 0, 2, 10, level: 20), Member(15, 0, 2, 10, level: 20, peak: 3));
        Assert.Equal([12L, 13, 15, 14, 11, 10], _family.MemberIdsLst);
        Assert.Equal((6, 160), (_family.FamilyInfor.MemberCount, _family.FamilyInfor.FightPower));
        Assert.Equal(["EventRefreshMember", "EventRefreshFamily"], _events);
    }

    [Fact]
    public void A_member_page_past_the_levels_cap_is_refused_whole_and_logged_once()
    {
        using var log = new LogCapture();
        // The information must come first, since its level supplies the cap of 15 that the first
        // page then fills exactly.
        Feed<PK_SC_FamilyInfo>(Info(0));
        FeedMembers(Enumerable.Range(20, 15).Select(id => Member(id, 0, 2, 0x10)).ToArray());
        // Copied to an array so that the later comparison is against the ids as they were, not
        // against the live list.
        var held = _family.MemberIdsLst.ToArray();
        Assert.Equal(15, held.Length);

        FeedMembers(Member(41, 0, 2, 1));
        FeedMembers(Member(42, 0, 2, 1), Member(43, 0, 2, 1));
        Assert.Equal(held, _family.MemberIdsLst);
        // Two pages were refused, but only one matching error may be logged.
        Assert.Single(log.Errors, e => e.Contains("bound of 15"));

        // An update of a member already held is no growth.
        FeedMembers(Member(20, 0, 2, 1));
        Assert.Equal(15, _family.FamilyMemberInfoDic.Count);
    }

    /// <summary>
    /// A second list reply is merged into the first. Applicant 4 returns with time 40 and moves
    /// ahead of 5 (30) and 6 (20), but was already known, so the count of new ones stays at 3
    /// rather than 4.
    /// </summary>
    [Fact]
    public void Applicants_show_newest_first_and_new_ones_count()
    {
        static string Applicant(long id, long time) => $"{id:X2}00000000000000 {time:X2}00000000000000 01" + Text("a", 31) + "0100 0000 01000000 0000";
        Feed<PK_SC_RequestJoinFamilyList>("1127 03000000" + Applicant(4, 10) + Applicant(5, 30) + Applicant(6, 20));
        Feed<PK_SC_RequestJoinFamilyList>("1127 01000000" + Applicant(4, 40));
        Assert.Equal([4L, 5, 6], _family.ApplyIdsLst);
        Assert.Equal(3, _family.ApplyAddCount);
    }

    /// <summary>
    /// Id 3 is neither the hero nor a held member, so the first reply changes nothing. With the
    /// hero's own id the same reply resets FamilyId to 0 and raises the exit events.
    /// </summary>
    [Fact]
    public void Being_dismissed_leaves_the_family_and_a_kick_of_an_unknown_member_raises_nothing()
    {
        _player.FamilyId = 7;
        Feed<PK_SC_OperateFamilyMember>($"1127 02 {Other:X2}00000000000000");
        Assert.Empty(_events);

        Feed<PK_SC_OperateFamilyMember>($"1127 02 {Hero:X2}00000000000000");
        Assert.Equal(0, _player.FamilyId);
        Assert.Equal(["FamilyIdChanged(False)", "EventExitFamily", "EventCloseMemManage", "EventRefreshMember"], _events);
        Assert.Contains(RuUITools.GetLanguage("UIFamilyKickedOut"), Toasts);
    }

    [Fact]
    public void Kicking_a_member_takes_away_the_member_and_the_power()
    {
        FeedMembers(Member(Hero, 0, 0, 50), Member(Mate, 0, 2, 20));
        // The member page raised refresh events of its own; they are dropped so that the list
        // below holds only what the kick caused.
        _events.Clear();
        Feed<PK_SC_OperateFamilyMember>($"1127 02 {Mate:X2}00000000000000");
        Assert.Equal([Hero], _family.MemberIdsLst);
        Assert.Equal((1, 50), (_family.FamilyInfor.MemberCount, _family.FamilyInfor.FightPower));
        Assert.Equal(["EventRefreshMember", "EventRefreshFamily", "EventCloseMemManage", "EventRefreshMember"], _events);
    }

    /// <summary>
    /// After this code the held applicants count as stale: information (1121) and list (1125) are
    /// requested again, and the next list reply overwrites instead of merging. Applicant 4
    /// therefore disappears and only 5 remains.
    /// </summary>
    [Fact]
    public void Code_10132_refetches_the_information_and_the_list_which_then_replaces()
    {
        static string Applicant(long id) => $"{id:X2}00000000000000 0100000000000000 01" + Text("a", 31) + "0100 0000 01000000 0000";
        Feed<PK_SC_RequestJoinFamilyList>("1127 01000000" + Applicant(4));
        Feed<PK_SC_OperateReqFamilyMember>("9427 00 0400000000000000");
        Assert.Equal(["1121", "1125"], _gate.Sent());
        Feed<PK_SC_RequestJoinFamilyList>("1127 01000000" + Applicant(5));
        Assert.Equal([5L], _family.ApplyIdsLst);
    }

    [Fact]
    public void Passing_everybody_into_a_full_family_tells_it_is_full_and_empties_the_list()
    {
        static string Applicant(long id) => $"{id:X2}00000000000000 0100000000000000 01" + Text("a", 31) + "0100 0000 01000000 0000";
        Feed<PK_SC_FamilyInfo>(Info(2));
        FeedMembers([.. Enumerable.Range(10, 15).Select(id => Member(id, 0, 2, 1))]);
        Feed<PK_SC_RequestJoinFamilyList>("1127 01000000" + Applicant(4));
        // Read only to empty the gate, so that the later check sees the pass request alone.
        _gate.Sent();

        _family.OnOperate(new RuDataFamily.OpApplyFamilyMemberLst { operType = RuFamilyOperApply.MultiplePass });
        Feed<PK_SC_OperateReqFamilyMember>("1127 01 0000000000000000");

        // The leading 1127 is the request's message number, not the success code of the replies.
        // The body is a zero player id, standing for everybody, followed by type 01.
        Assert.Equal(["1127 000000000000000001"], _gate.Sent());
        Assert.Empty(_family.ApplyIdsLst);
        Assert.Empty(_family.ApplyListMemInfoDic);
        Assert.Contains(RuUITools.GetLanguage("UIFamilyMemberFull"), Toasts);
    }

    [Fact]
    public void A_world_battle_entry_reply_is_only_logged()
    {
        Feed<Game.Scene.Entities.Messages.PK_SC_WorldEnterBattle>("1127 0100");
        Assert.True(_f.Log.Has("PK_SC_WorldEnterBattle....."));
        Assert.Empty(_events);
    }

    /// <summary>
    /// Family 9 is held from both the list and the search reply, and two toasts are expected for
    /// one join request. Level 99 has no known cap, so the family counts as full even with 0
    /// members.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(99, true)]
    public void Joining_a_family_shown_full_by_list_and_search_toasts_twice_and_sends_nothing(int level, bool unknownLevel)
    {
        int members = unknownLevel ? 0 : 15;
        Feed<PK_SC_FamilyListInfo>($"1127 01000000 09000000" + Text("F", 31) + $"{level:X2} {members:X2}00 00000000");
        Feed<PK_SC_SearchFamily>($"1127 09000000" + Text("F", 31) + $"{level:X2} {members:X2}00 00000000");
        _family.OnOperate(new RuDataFamily.OpRequestJoinFamily { familyId = 9 });
        Assert.Empty(_gate.Sent());
        Assert.Equal(2, Toasts.Count(t => t == RuUITools.GetLanguage("UIFamilyMemberFull")));
    }

    /// <summary>
    /// Public and static because xUnit requires that of a MemberData source. An operation that must
    /// wait for the family fight to end belongs here as a row.
    /// </summary>
    public static TheoryData<string, KaDataOperate> Guarded => new()
    {
        { "member", new RuDataFamily.OpFamilyMember { TargetGuid = Mate, operType = RuFamilyOperMember.Dismiss } },
        { "applicants", new RuDataFamily.OpApplyFamilyMemberLst { TargetGuid = Mate } },
        { "auto agree", new RuDataFamily.OpAutoFamilyApply { IsAuto = true } },
        { "dissolve", new RuDataFamily.OpDissolveFamily() },
        { "exit", new RuDataFamily.OpExitFamily() },
    };

    /// <summary>
    /// States 1, 2 and 3 block the operation and 0 and 4 let it through. Each pass reads the gate,
    /// which empties it, so the count is 0 or 1 per state; the three blocked states account for the
    /// three toasts.
    /// </summary>
    [Theory]
    [MemberData(nameof(Guarded))]
    public void A_family_fight_in_progress_holds_back_the_guarded_operations(string @case, KaDataOperate operate)
    {
        foreach (var (state, sends) in new[] { (0, true), (1, false), (2, false), (3, false), (4, true) })
        {
            _fight.InState(state);
            _family.OnOperate(operate);
            Assert.True(_gate.Sent().Count == (sends ? 1 : 0), $"{@case} in state {state}");
        }
        Assert.Equal(3, Toasts.Count(t => t == RuUITools.GetLanguage("UIFamily_BattleDissTips")));
    }

    /// <summary>
    /// The constructor gave the hero id 1; overwriting it with 0 or a negative value must stop the
    /// requests before they reach the gate.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(-1)]
    public void An_unknown_hero_sends_no_family_request(long guid)
    {
        _player.PlayerGUID = guid;
        _family.OnOperate(new RuDataFamily.OpGetFamilyInfo());
        _family.OnOperate(new RuDataFamily.OpLevelUpFamily());
        Assert.Empty(_gate.Sent());
    }

    /// <summary>
    /// The reply carries only its code, so the new state is worked out from the one held: Disbanded
    /// becomes Disbanding, and Disbanding returns to Normal. The other three states must stay as
    /// they are.
    /// </summary>
    [Theory]
    [InlineData(RuFamilyMemberState.FamilyState_Disbanded, RuFamilyMemberState.FamilyState_Disbanding)]
    [InlineData(RuFamilyMemberState.FamilyState_Disbanding, RuFamilyMemberState.FamilyState_Normal)]
    [InlineData(RuFamilyMemberState.FamilyState_Normal, RuFamilyMemberState.FamilyState_Normal)]
    [InlineData(RuFamilyMemberState.FamilyState_Disable, RuFamilyMemberState.FamilyState_Disable)]
    [InlineData(RuFamilyMemberState.FamilyState_Recall, RuFamilyMemberState.FamilyState_Recall)]
    public void A_dissolve_reply_moves_the_dissolve_state(RuFamilyMemberState from, RuFamilyMemberState to)
    {
        _family.FamilyInfor.currentFamilyState = from;
        Feed<PK_SC_OperateDissolveFamily>("1127");
        Assert.Equal(to, _family.FamilyInfor.currentFamilyState);
    }

    /// <summary>
    /// Code 10000 is not success, so each failed reply asks for the information again instead of
    /// altering the state locally. The successful vote reply then sets ViewVote.
    /// </summary>
    [Fact]
    public void Failed_dissolve_and_recall_replies_refetch_and_a_recall_shows_the_vote()
    {
        Feed<PK_SC_OperateDissolveFamily>("1027");
        Feed<PK_SC_RecallFamily>("1027");
        Assert.Equal(["1121", "1121"], _gate.Sent());
        Feed<PK_SC_RecallFamilyVote>("1127");
        Assert.Equal(RuFamilyMemberState.FamilyState_ViewVote, _family.FamilyInfor.currentFamilyState);
    }

    [Fact]
    public void The_vote_ends_a_recall_time_after_its_start()
    {
        Feed<PK_SC_GetVoteInfo>("1127 0200000000000000 01" + Text("Di", 25) + "03 E803000000000000");
        var vote = _family.VoteInfor;
        Assert.Equal((Mate, 1, "Di", 3), (vote.VoteLeaderId, vote.VotedReason, vote.VoteLeaderName, vote.VoteCount));
        // E803 is a start time of 1000; the end adds the recall duration from the constants table,
        // so the expectation follows the table if that value changes.
        Assert.Equal(KaTime.MakeLocalTime(1000 + RuCfgConst.GetConstValue(RuConstsType.RecallFamilyChiefTime), "test"), vote.EndTimer);
        Assert.Equal(["EventGetVoteInfo"], _events);
    }

    // An elder may put out only a common member; the chief manages anyone; a common member gets no button.
    [Theory]
    [InlineData(RuFamilyPos.FamilyPos_Elder, RuFamilyPos.FamilyPos_Ethnic, RuCardFamilyButton.KickOut)]
    [InlineData(RuFamilyPos.FamilyPos_Elder, RuFamilyPos.FamilyPos_Elder, RuCardFamilyButton.None)]
    [InlineData(RuFamilyPos.FamilyPos_Chief, RuFamilyPos.FamilyPos_Elder, RuCardFamilyButton.Manage)]
    [InlineData(RuFamilyPos.FamilyPos_Ethnic, RuFamilyPos.FamilyPos_Ethnic, RuCardFamilyButton.None)]
    public void The_player_card_offers_the_family_button_the_heros_post_allows(RuFamilyPos hero, RuFamilyPos mate, RuCardFamilyButton button)
    {
        _family.FamilyMemberInfoDic[Hero] = new RuDataFamily.MemberInfo { ID = Hero, Post = hero };
        _family.FamilyMemberInfoDic[Mate] = new RuDataFamily.MemberInfo { ID = Mate, Post = mate };
        Assert.Equal(button, ((IRuCardFamily)_family).CardButtonFor(Mate));
        // Other is not among the held members, so the post is unknown. An elder then gets no
        // button, since the target cannot be shown to be a common member, while the chief still
        // gets Manage.
        Assert.Equal(hero == RuFamilyPos.FamilyPos_Elder ? RuCardFamilyButton.None : button, ((IRuCardFamily)_family).CardButtonFor(Other));
    }
}
