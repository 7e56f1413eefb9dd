/*
 * Runs operations on the friend data module and compares what reaches a loopback server, or the
 * toast shown in its place. The table of cases covers single operations: each one arranges the
 * module, passes an operation to OnOperate and checks both outcomes. Expected messages are text,
 * the message number followed by the body in hex, built with the small helpers Id, Ids and Text.
 * The remaining tests look at state kept in the module itself: cool-downs that run with the host's
 * frames, lookups, removals and the filtering of recommendations.
 */
using System.Text;
using Game.Config;
using Game.Core.Bag;
using Game.Features.Friend;
using Game.Core.Player;
using Game.Framework;
using Game.Tests.Core.Player;
using Game.Tests.Ui.Tips;
using Game.Ui.Tips;
using Game.Ui;
using static Game.Features.Friend.RuDataFriend;

namespace Game.Tests.Features.Friend;

/// <summary>Friend operations against a loopback server: what each sends, or the toast that refuses it.</summary>
public sealed class FriendOperationTests : IDisposable
{
    public const long Self = 500;
    private readonly TipsFixture _f = new(true, [RuCfgConst.Id, RuCfgFriendGift.Id]);
    private readonly LogicGate _gate;
    private readonly RuDataFriend _friends;
    private readonly List<KaDataEvent> _events = new();

    /// <summary>
    /// The player is added before the friend module, and the gate is built on the fixture's network
    /// manager. The log is cleared last, so messages from the set-up do not stay in it.
    /// </summary>
    public FriendOperationTests()
    {
        _f.Add(new RuDataPlayer { PlayerGUID = Self });
        _friends = _f.Add(new RuDataFriend());
        _friends.AddListener(_events.Add);
        _gate = new LogicGate(_f.Game.NetManager);
        _f.Log.Clear();
    }

    /// <summary>
    /// The gate goes first because it was built on the fixture's network manager.
    /// </summary>
    public void Dispose()
    {
        _gate.Dispose();
        _f.Dispose();
    }

    /// <summary>
    /// Gives the 8 bytes in wire order, low byte first: 7 becomes 0700000000000000.
    /// </summary>
    private static string Id(long id) => Convert.ToHexString(BitConverter.GetBytes(id));

    private static string Ids(params long[] ids) => string.Concat(ids.Select(Id));

    /// <summary>
    /// The text is padded with zero bytes to the fixed width, so Ada at 25 is 416461 and 22 zero
    /// bytes. Text longer than the width makes CopyTo throw.
    /// </summary>
    private static string Text(string text, int width)
    {
        var bytes = new byte[width];
        Encoding.UTF8.GetBytes(text).CopyTo(bytes, 0);
        return Convert.ToHexString(bytes);
    }

    private static PK_SC_FriendInfo.FriendInfoVo Friend(long guid, int close = 0) => new() { Guid = guid, Close = close };

    private static long[] Range(int from, int count) => Enumerable.Range(from, count).Select(i => (long)i).ToArray();

    /// <summary>
    /// Columns: case name, set-up, operation, messages expected, and the language key of the toast
    /// or null. An empty message list with a null toast means the operation is dropped silently, as
    /// for a gift from a stranger. Applications go out in blocks of ten ids padded with zero ids,
    /// so twelve ids make one full request and one with 11, 12 and eight zeros. The check for a
    /// player already applying covers a single id but not two. With the gift limit reached, its
    /// toast comes before the question whether the player is a friend.
    /// </summary>
    public static TheoryData<string, Action<RuDataFriend>, KaDataOperate, string[], string?> Cases => new()
    {
        { "one id already applying", f => f.ApplyInfos.Add(new() { Guid = 7 }), new OpApplyFriend { ApplyGUIDs = [7] }, [], "UIFriend_InApplyList" },
        { "two ids are not checked", f => f.ApplyInfos.Add(new() { Guid = 7 }), new OpApplyFriend { ApplyGUIDs = [7, 8] },
            ["1086 " + Ids(7, 8) + Ids(new long[8])], null },
        { "three ids and seven empty slots", _ => { }, new OpApplyFriend { ApplyGUIDs = [1, 2, 3] }, ["1086 " + Ids(1, 2, 3) + Ids(new long[7])], null },
        { "twelve ids in two requests", _ => { }, new OpApplyFriend { ApplyGUIDs = [.. Range(1, 12)] },
            ["1086 " + Ids(Range(1, 10)), "1086 " + Ids(11, 12) + Ids(new long[8])], null },
        { "a close friend", f => { f.FriendInfos.Add(Friend(9)); f.CloseFriendInfos.Add(new() { Guid = 9 }); }, new OpDeleteFriend { FriendGUID = 9 },
            [], "UIFriend_CloseFriendCannotDelete" },
        { "a friend", f => f.FriendInfos.Add(Friend(9)), new OpDeleteFriend { FriendGUID = 9 }, ["1092 " + Id(9)], null },
        { "recommendations in cool-down", f => f.RefreshRemainTime = 0.1f, new OpReqRecommendFriendList(), [], "UIForging_RefreshInCD" },
        { "recommendations", _ => { }, new OpReqRecommendFriendList(), ["1035"], null },
        { "gift limit, not even a friend", f => f.GetFriendRewardTimes = 5, new OpGetFriendGift { FriendGUID = 4 }, [], "UIFriend_GetGiftTimesMax" },
        { "gift from a stranger", _ => { }, new OpGetFriendGift { FriendGUID = 4 }, [], null },
        { "gift", f => f.FriendInfos.Add(Friend(4, 12)), new OpGetFriendGift { FriendGUID = 4 }, ["1162 " + Id(4)], null },
        { "wine at the intimacy cap", f => f.FriendInfos.Add(Friend(4, 1000)), new OpSendWine { FriendGUID = 4, UseNum = 3 }, [],
            "UIFriend_FriendCloseValueIsFull" },
        { "wine to a stranger", _ => { }, new OpSendWine { FriendGUID = 4, UseNum = 3 }, [], null },
        { "wine", f => f.FriendInfos.Add(Friend(4, 999)), new OpSendWine { FriendGUID = 4, UseNum = 3 }, ["1163 " + Id(4) + "8403000003000000"], null },
        { "black-listed twice", f => f.BlackInfos.Add(new() { Guid = 6 }), new OpAddToBlackList { PlayerGUID = 6 }, [], "UIFriend_IsAlreadyABlack" },
        { "black-listed", _ => { }, new OpAddToBlackList { PlayerGUID = 6 }, ["1513 " + Id(6)], null },
        { "refuse all of none", _ => { }, new OpRefuseFriend { IsAll = true }, [], null },
        { "refuse all", f => f.ApplyInfos.Add(new() { Guid = 7 }), new OpRefuseFriend { IsAll = true, FriendGUID = 7 }, ["1088 01" + Id(7)], null },
        { "agree to all of none", _ => { }, new OpAgreeFriend { IsAll = true }, [], null },
        { "enemy off an empty list", _ => { }, new OpDeleteEnemy { EnemyGUID = 3 }, [], null },
        { "every enemy", f => f.EnemyInfos.Add(new() { Guid = 3 }), new OpDeleteEnemy { IsAll = true, EnemyGUID = 3 }, ["1503 01" + Id(3)], null },
        { "off the black list", _ => { }, new OpDelBlackList { PlayerGUID = 6 }, ["1514 00" + Id(6)], null },
        { "detail for the arena", _ => { }, new OpReqPlayerDetail { PlayerGUID = 2, presetFunction = RuPresetFunction.SinglePvp }, ["1108 " + Id(2) + "06"], null },
        { "search", _ => { }, new OpSearchFriend { SearchKey = "Ada" }, ["1091 " + Text("Ada", 25)], null },
        { "ten ids in one request", _ => { }, new OpApplyFriend { ApplyGUIDs = [.. Range(1, 10)] }, ["1086 " + Ids(Range(1, 10))], null },
        { "gift limit, from a friend", f => { f.GetFriendRewardTimes = 5; f.FriendInfos.Add(Friend(4)); }, new OpGetFriendGift { FriendGUID = 4 }, [],
            "UIFriend_GetGiftTimesMax" },
        { "agree to one", _ => { }, new OpAgreeFriend { FriendGUID = 7 }, ["1087 00" + Id(7)], null },
        { "player info", _ => { }, new OpReqPlayerInfo { PlayerGUID = 2 }, ["1037 " + Id(2)], null },
        { "alliance silver", _ => { }, new OpGetCloseFriendSilver { FriendGUID = 3 }, ["1166 " + Id(3)], null },
        { "enemy list", _ => { }, new OpReqEnemyInfoList(), ["1502"], null },
        { "a gift given", _ => { }, new OpGiveFriendGift { FriendGUID = 5 }, ["1161 " + Id(5)], null },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Each_operation_sends_its_request_or_shows_why_not(string @case, Action<RuDataFriend> arrange, KaDataOperate op, string[] sent, string? toast)
    {
        // The set-up writes straight into the module's lists and timers, so no reply has to be
        // played first.
        arrange(_friends);
        _friends.OnOperate(op);
        // The whole sequence is compared, so an extra message fails as much as a missing one.
        // Assert.True is used to put the case name into the failure.
        Assert.True(sent.SequenceEqual(_gate.Sent()), @case);
        Assert.Equal(toast is null ? [] : [RuUITools.GetLanguage(toast)], _f.Tips.Toasts.Select(t => t.Tips));
    }

    [Fact]
    public void The_player_cards_buttons_send_the_modules_own_requests()
    {
        // The calls go through the interface the player card uses, and must end in the same bytes
        // as the operations in the table. The single id is followed by nine empty slots.
        IRuCardFriends card = _friends;
        card.AskPlayerDetail(2, RuPresetFunction.SinglePvp);
        card.AddToBlackList(6);
        card.ApplyFriend(7);
        Assert.Equal(["1108 " + Id(2) + "06", "1513 " + Id(6), "1086 " + Ids(7) + Ids(new long[9])], _gate.Sent());
    }

    [Fact]
    public void Refusing_all_empties_the_list_at_once_and_agreeing_waits_for_the_reply()
    {
        _friends.ApplyInfos.Reset([new() { Guid = 7 }, new() { Guid = 8 }]);
        _friends.OnOperate(new OpAgreeFriend { FriendGUID = 7 });
        // Agreeing leaves both applicants listed, because nothing has answered yet.
        Assert.Equal(2, _friends.ApplyInfos.Count);
        // Refusing removes player 8 locally without a reply. Refusing all then clears player 7,
        // who is still there after the agreement.
        _friends.OnOperate(new OpRefuseFriend { FriendGUID = 8 });
        Assert.Equal([7L], _friends.ApplyInfos.Select(a => a.Guid));
        _friends.OnOperate(new OpRefuseFriend { IsAll = true });
        Assert.Empty(_friends.ApplyInfos);
    }

    [Fact]
    public void The_application_list_is_asked_for_once_a_minute()
    {
        // Two requests in a row put one message on the wire and raise one event in all. The timer
        // then holds the full cool-down.
        _friends.OnOperate(new OpReqApplyInfoList());
        _friends.OnOperate(new OpReqApplyInfoList());
        Assert.Equal(["1036"], _gate.Sent());
        Assert.IsType<EventDealApplyFriendSuccess>(Assert.Single(_events));
        Assert.Equal(ApplyListCoolDown, _friends.ReqApplyTime);
    }

    [Fact]
    public void A_cool_down_below_one_frame_ends_at_exactly_zero()
    {
        // A frame of 0.5 is longer than the 0.3 left, so plain subtraction would give -0.2; the
        // timer has to stop at 0. The other two land near 4.5 and 59.5, and the ranges leave some
        // room around that.
        _friends.RefreshRemainTime = 0.3f;
        _friends.SearchRemainTime = 5f;
        _friends.ReqApplyTime = 60f;
        _f.Host.FrameDelta = 0.5f;
        _f.Host.Step();
        Assert.Equal(0f, _friends.RefreshRemainTime);
        Assert.InRange(_friends.SearchRemainTime, 4f, 4.9f);
        Assert.InRange(_friends.ReqApplyTime, 59f, 59.9f);
    }

    [Fact]
    public void The_player_is_his_own_close_friend_only_while_seated()
    {
        Assert.False(_friends.IsCloseFriend(Self));
        // Index 0 is a real seat. The module's starting value counts as unseated, so a test for
        // zero would confuse the two.
        _friends.MyAllianceSortIndex = 0;
        Assert.True(_friends.IsCloseFriend(Self));
        // His seat makes nobody else a close friend.
        Assert.False(_friends.IsCloseFriend(Self + 1));
    }

    [Fact]
    public void Removals_take_the_later_entry_and_prefer_the_recommendations()
    {
        // Both entries carry id 1 and differ in intimacy. The one with 10 remaining proves that
        // the search for the entry to remove ran from the end.
        _friends.FriendInfos.Reset([Friend(1, 10), Friend(1, 20)]);
        _friends.RecommendInfos.Add(new() { Guid = 2 });
        _friends.SearchInfos.Add(new() { Guid = 2 });
        Assert.True(_friends.DelFriend(1));
        Assert.Equal(10, Assert.Single(_friends.FriendInfos).Close);
        // Player 2 stands in both lists. One call removes one entry, the recommendation first, and
        // a second call is needed for the search result.
        Assert.True(_friends.DelRecommendOrSearch(2));
        Assert.Equal((0, 1), (_friends.RecommendInfos.Count, _friends.SearchInfos.Count));
        Assert.True(_friends.DelRecommendOrSearch(2));
        Assert.Empty(_friends.SearchInfos);
        Assert.False(_friends.DelFriend(99));
    }

    [Fact]
    public void Lookups_find_only_their_own_lists_and_clearing_the_search_keeps_the_recommendations()
    {
        _friends.EnemyInfos.Reset([new() { Guid = 1 }, new() { Guid = 3 }]);
        _friends.CloseFriendInfos.Reset([new() { Guid = 5 }, new() { Guid = 6 }]);
        _friends.RecommendInfos.Add(new() { Guid = 7 });
        _friends.SearchInfos.Reset([new() { Guid = 8 }, new() { Guid = 9 }]);
        Assert.Equal([true, true, false], new long[] { 1, 3, 7 }.Select(_friends.IsEnemy));
        Assert.Equal((3L, 6L), (_friends.GetEnemy(3)!.Guid, _friends.GetCloseFriend(6)!.Guid));
        // Player 5 is a close friend, and the enemy lookup must not find him there.
        Assert.Null(_friends.GetEnemy(5));
        Assert.Equal([true, true, true, false], new long[] { 7, 8, 9, 1 }.Select(_friends.IsRecommendOrSearch));
        // Candidates joins the two lists, recommendations in front and search results behind.
        Assert.Equal([7L, 8, 9], _friends.Candidates.Select(c => c.Guid));
        _friends.OnOperate(new OpClearSearchFriend());
        Assert.Equal([7L], _friends.Candidates.Select(c => c.Guid));
        Assert.False(_friends.IsRecommendOrSearch(8));
    }

    [Fact]
    public void Recommendations_drop_friends_and_applicants_and_keep_their_order()
    {
        _friends.FriendInfos.Add(Friend(2));
        _friends.ApplyInfos.Add(new() { Guid = 4 });
        // Of players 1 to 5, 2 is already a friend and 4 has applied himself, so 1, 3 and 5 remain
        // in the order they came.
        _friends.RecommendInfos.Reset([.. Range(1, 5).Select(g => new PK_SC_RecommendList.FriendInfoVo { Guid = g })]);
        _friends.DealRecommendList();
        Assert.Equal([1L, 3, 5], _friends.RecommendInfos.Select(r => r.Guid));
    }
}
