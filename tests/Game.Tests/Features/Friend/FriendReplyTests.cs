/*
 * Feeds friend, alliance-member, enemy and black-list packets to RuDataFriend and checks what is
 * left behind. A test arranges the module's lists, passes one or more packets through Receive, and
 * compares lists, toasts, events or log with literal expectations. Three static tables hold most
 * cases as delegates, because the module they act on exists only once a test instance has been
 * built; the remaining tests cover list bounds, event timing, hints and the detail panel. xUnit
 * creates a new instance for each case, so the recorded events and the lists never carry over.
 * Tests that count log entries clear the log after arranging and before receiving.
 */
using Game.Config;
using Game.Features.Friend;
using Game.Core.Player;
using Game.Framework.Net;
using Game.Framework.Ui;
using Game.Tests.Ui.Main;
using Game.Tests.Ui.Tips;
using Game.Ui;
using static Game.Features.Friend.PK_SC_CloseFriendInfo;
using static Game.Tests.Net.NetBytes;
using Game.Scene.Battle.Messages;

namespace Game.Tests.Features.Friend;

/// <summary>What each friend reply and push does to the friend module's lists, toasts and events.</summary>
public sealed class FriendReplyTests : IDisposable
{
    /// <summary>
    /// The player's own id, registered in the constructor. Alliance records carrying it set
    /// MyAllianceSortIndex and are not listed in CloseFriendInfos, so ids for other people must
    /// differ from it; the tests use 1 to 21, 100 to 128 and 1000 to 1029.
    /// </summary>
    public const long Self = 500;
    /// <summary>
    /// Result codes written into the replies. Under Failed the lists stay as they were, yet a
    /// cool-down may still start and an event may still go out, so a failed reply is not the same
    /// as no reply.
    /// </summary>
    public const short Ok = 10001, Failed = 10029;
    /// <summary>The row of <see cref="Failed"/>, which the result check shows for every failed reply.</summary>
    private const string Offline = "That player is offline.";
    /// <summary>
    /// Records the panels the module asks to show; the fixture reaches it through a delegate, and
    /// only the detail panel test reads it.
    /// </summary>
    private readonly MainFixture.ShowRecorder _ui = new();
    private readonly TipsFixture _f;
    private readonly RuDataFriend _friends;
    /// <summary>
    /// Events in the order they were raised. Tests join them with spaces, so a missing, repeated or
    /// reordered event changes the text and fails the case.
    /// </summary>
    private readonly List<string> _events = new();

    public FriendReplyTests()
    {
        // Hands the fixture the two config tables by id, and the recorder above as its UI.
        _f = new TipsFixture(tables: [RuCfgConst.Id, RuCfgFriendGift.Id], ui: () => _ui);
        // The own player is registered before the friend module and before any reply arrives,
        // since replies are told apart by whether their id is Self.
        _f.Add(new RuDataPlayer { PlayerGUID = Self });
        _friends = _f.Add(new RuDataFriend());
        // Only the enemy event is recorded with its values: (1,2) tells that enemy 2 was added,
        // (2,1) that enemy 1 was removed, and (0,0) that the whole list was cleared. Other events
        // are recorded by type name alone, so a change in what they carry goes unnoticed here.
        _friends.AddListener(e => _events.Add(e switch
        {
            RuDataFriend.EventEnemyRefresh r => $"{nameof(RuDataFriend.EventEnemyRefresh)}({r.RefreshType},{r.PlayerGUID})",
            _ => e.GetType().Name,
        }));
    }

    public void Dispose() => _f.Dispose();

    /// <summary>A reply as the network would hand it over: read from its bytes with the given result code, checked.</summary>
    public static T Reply<T>(short code, Action<T>? fill = null) where T : KaNetPacket, new() => ReplyOf(code, fill);

    /// <summary>
    /// Runs both steps of receiving a packet, always in this order. Assertions afterwards see the
    /// joint result, so a failed one does not tell by itself which of the two steps caused it.
    /// </summary>
    private void Receive(KaNetPacket msg)
    {
        msg.ProcessMsg();
        _friends.OnDataReceive(msg);
    }

    /// <summary>
    /// Reads the fixture's toasts afresh at each use, so an assertion sees what has been shown up
    /// to that moment.
    /// </summary>
    private IEnumerable<string> Toasts => _f.Tips.Toasts.Select(t => t.Tips);

    /// <summary>
    /// The name is derived from the id, Friend(2) being called F2, so a case can tell an untouched
    /// record from one overwritten by an update.
    /// </summary>
    private static PK_SC_FriendInfo.FriendInfoVo Friend(long guid, int close = 0) => new() { Guid = guid, Close = close, Name = $"F{guid}" };

    /// <summary>
    /// Keeps list order and duplicates, so both are part of what a case expects: ids 1, 2 and 1
    /// give "1,2,1", and an empty list gives an empty string.
    /// </summary>
    private static string Guids<T>(IEnumerable<T> list, Func<T, long> guid) => string.Join(",", list.Select(guid));

    /// <summary>
    /// Each row holds a name, the arranging step, a factory for the reply, a function that prints
    /// the state, the expected print and the expected events. Take the accepted applicants, where 1
    /// and 2 had applied and the reply names 1 and 9. Applicant 1 becomes a friend with the name
    /// and level of his application and the offline time and team of the reply, while the close
    /// value starts at 0 and the two gift states at -2 and -1. Id 9 never applied and is passed
    /// over, and 2 stays in the applications, hence the trailing "2".
    /// </summary>
    public static TheoryData<string, Action<RuDataFriend>, Func<KaNetPacket>, Func<RuDataFriend, string>, string, string> Cases => new()
    {
        { "failed recommendations keep the list but start the cool-down",
            f => f.RecommendInfos.Add(new() { Guid = 1 }), () => Reply<PK_SC_RecommendList>(Failed, m => m.FriendInfoList = [new() { Guid = 2 }]),
            f => $"{Guids(f.RecommendInfos, r => r.Guid)} {f.RefreshRemainTime}", "1 5", "EventRecommendFriendReturn" },
        { "recommendations replace the list",
            f => f.RecommendInfos.Add(new() { Guid = 1 }), () => Reply<PK_SC_RecommendList>(Ok, m => m.FriendInfoList = [new() { Guid = 2 }]),
            f => $"{Guids(f.RecommendInfos, r => r.Guid)} {f.RefreshRemainTime}", "2 5", "EventRecommendFriendReturn" },
        { "a failed search only starts its cool-down",
            f => f.SearchInfos.Add(new() { Guid = 1 }), () => Reply<PK_SC_SearchFriend>(Failed, m => m.FriendInfoList = [new() { Guid = 2 }]),
            f => $"{Guids(f.SearchInfos, r => r.Guid)} {f.SearchRemainTime}", "1 5", "" },
        { "the friend list never shrinks",
            f => f.FriendInfos.Reset([Friend(1), Friend(2, 5)]), () => Reply<PK_SC_FriendInfo>(Ok, m => { m.GetTimes = 3; m.FriendInfoList = [Friend(2, 9), Friend(3)]; }),
            f => $"{string.Join(",", f.FriendInfos.Select(x => $"{x.Guid}:{x.Close}"))} {f.GetFriendRewardTimes}", "1:0,2:9,3:0 3", "" },
        { "applications merge by id",
            f => f.ApplyInfos.Add(new() { Guid = 1, Level = 1 }), () => Reply<PK_SC_RequestList>(Ok, m => m.FriendInfoList = [new() { Guid = 1, Level = 9 }, new() { Guid = 2 }]),
            f => string.Join(",", f.ApplyInfos.Select(a => $"{a.Guid}:{a.Level}")), "1:9,2:0", "EventDealApplyFriendSuccess EventApplyNumChange" },
        { "a whole application list replaces",
            f => f.ApplyInfos.Add(new() { Guid = 1 }), () => Reply<PK_SC_RequestList>(Ok, m => { m.UpdateAll = 1; m.FriendInfoList = [new() { Guid = 2 }]; }),
            f => Guids(f.ApplyInfos, a => a.Guid), "2", "EventApplyNumChange" },
        { "a repeated application replaces its entry",
            f => f.ApplyInfos.Add(new() { Guid = 1, Level = 1 }), () => Reply<PK_SC_FriendRequestAdd>(Ok, m => { m.Player.Guid = 1; m.Player.Level = 4; }),
            f => string.Join(",", f.ApplyInfos.Select(a => $"{a.Guid}:{a.Level}:{a.Online}")), "1:4:1", "EventApplyNumChange" },
        { "a failed application push still counts",
            _ => { }, () => Reply<PK_SC_FriendRequestAdd>(Failed, m => m.Player.Guid = 1), f => Guids(f.ApplyInfos, a => a.Guid), "", "EventApplyNumChange" },
        { "a failed refusal still counts",
            _ => { }, () => Reply<PK_SC_AddFriendReject>(Failed), f => "", "", "EventApplyNumChange" },
        { "accepted applicants become friends",
            f => f.ApplyInfos.Reset([new() { Guid = 1, Name = "Ada", Level = 7 }, new() { Guid = 2 }]),
            () => Reply<PK_SC_AddFriendConfirm>(Ok, m => m.PlayerList = [new() { Guid = 1, OfflineTime = 3, TeamID = -1 }, new() { Guid = 9 }]),
            f => string.Join(",", f.FriendInfos.Select(x => $"{x.Guid}:{x.Name}:{x.Level}:{x.Close}:{x.GetState}:{x.GiveState}:{x.OfflineTime}:{x.TeamID}"))
                + " " + Guids(f.ApplyInfos, a => a.Guid), "1:Ada:7:0:-2:-1:3:-1 2", "EventDealApplyFriendSuccess EventApplyNumChange" },
        { "a new friend already listed is a contradiction",
            f => f.FriendInfos.Add(Friend(1, 4)), () => Reply<PK_SC_FriendUpdate>(Ok, m => { m.Update = 1; m.Friend.Guid = 1; m.Friend.Close = 8; }),
            f => string.Join(",", f.FriendInfos.Select(x => $"{x.Guid}:{x.Close}")), "1:4", "" },
        { "a change to nobody is a contradiction",
            f => f.FriendInfos.Add(Friend(1, 4)), () => Reply<PK_SC_FriendUpdate>(Ok, m => { m.Update = 0; m.Friend.Guid = 2; }),
            f => string.Join(",", f.FriendInfos.Select(x => $"{x.Guid}:{x.Close}")), "1:4", "" },
        { "a removal takes the later of two entries",
            f => f.FriendInfos.Reset([Friend(1, 4), Friend(1, 5)]), () => Reply<PK_SC_FriendUpdate>(Ok, m => { m.Update = 2; m.Friend.Guid = 1; }),
            f => string.Join(",", f.FriendInfos.Select(x => $"{x.Guid}:{x.Close}")), "1:4", "" },
        { "the player's own record gives his seat",
            _ => { }, () => Reply<PK_SC_CloseFriendInfo>(Ok, m => m.ColseFriendInfoList = [new() { Guid = Self, AllianceSortIndex = 2 }, new() { Guid = 7, AllianceSortIndex = 0 }]),
            f => $"{Guids(f.CloseFriendInfos, c => c.Guid)} {f.MyAllianceSortIndex}", "7 2", "" },
        { "a member list without the player keeps his seat",
            f => f.MyAllianceSortIndex = 3, () => Reply<PK_SC_CloseFriendInfo>(Ok, m => m.ColseFriendInfoList = [new() { Guid = 7 }]),
            f => $"{Guids(f.CloseFriendInfos, c => c.Guid)} {f.MyAllianceSortIndex}", "7 3", "" },
        { "an update for the player moves only his seat",
            f => f.CloseFriendInfos.Add(new CloseFriendInfo { Guid = 7 }), () => Reply<PK_SC_CloseFriendUpdate>(Ok, m => { m.Update = 1; m.Member.Guid = Self; m.Member.AllianceSortIndex = 4; }),
            f => $"{Guids(f.CloseFriendInfos, c => c.Guid)} {f.MyAllianceSortIndex}", "7 4", "" },
        { "collected silver moves the member to the back",
            f => f.CloseFriendInfos.Reset([new CloseFriendInfo { Guid = 7, Silver = 9, SilverTotal = 20, AllianceSortIndex = 1 }, new CloseFriendInfo { Guid = 8 }]),
            () => Reply<PK_SC_GetCloseFriendSilver>(Ok, m => { m.Guid = 7; m.Silver = 9; }),
            f => string.Join(",", f.CloseFriendInfos.Select(c => $"{c.Guid}:{c.Silver}:{c.SilverTotal}:{c.AllianceSortIndex}")), "8:0:0:0,7:0:20:1", "EventRefreshFriendList" },
        { "a failed enemy list keeps the list",
            f => f.EnemyInfos.Add(new() { Guid = 1 }), () => Reply<PK_SC_EnemyInfo>(Failed, m => m.EnemyInfoList = [new() { Guid = 2 }]),
            f => Guids(f.EnemyInfos, e => e.Guid), "1", "EventRefreshEnemyList" },
        { "every enemy deleted",
            f => f.EnemyInfos.Add(new() { Guid = 1 }), () => Reply<PK_SC_DeleteEnemy>(Ok, m => { m.IsAll = 1; m.Guid = 1; }),
            f => Guids(f.EnemyInfos, e => e.Guid), "", "EventEnemyRefresh(0,0) EventRefreshEnemyList" },
        { "deleting someone who is no enemy",
            f => f.EnemyInfos.Add(new() { Guid = 1 }), () => Reply<PK_SC_DeleteEnemy>(Ok, m => m.Guid = 2),
            f => Guids(f.EnemyInfos, e => e.Guid), "1", "EventRefreshEnemyList" },
        { "a repeated new enemy is listed again",
            f => f.EnemyInfos.Add(new() { Guid = 1, HateValue = 1 }),
            () => Reply<PK_SC_UpdateEnemyInfo>(Ok, m => m.EnemyInfoList = [new() { UpdateType = 2, Enemy = { Guid = 1, HateValue = 5 } }, new() { UpdateType = 0, Enemy = { Guid = 3 } }]),
            f => string.Join(",", f.EnemyInfos.Select(e => $"{e.Guid}:{e.HateValue}")), "1:1,1:5", "EventEnemyRefresh(1,1)" },
        { "an enemy listed twice goes with both entries",
            f => f.EnemyInfos.Reset([new() { Guid = 1 }, new() { Guid = 2 }, new() { Guid = 1 }]),
            () => Reply<PK_SC_UpdateEnemyInfo>(Ok, m => m.EnemyInfoList = [new() { UpdateType = 0, Enemy = { Guid = 1 } }]),
            f => Guids(f.EnemyInfos, e => e.Guid), "2", "EventEnemyRefresh(2,1) EventEnemyRefresh(2,1)" },
        { "an enemy no longer",
            f => f.EnemyInfos.Reset([new() { Guid = 1 }, new() { Guid = 2 }]),
            () => Reply<PK_SC_UpdateEnemyInfo>(Ok, m => m.EnemyInfoList = [new() { UpdateType = 0, Enemy = { Guid = 1 } }]),
            f => Guids(f.EnemyInfos, e => e.Guid), "2", "EventEnemyRefresh(2,1)" },
        { "the black list replaces",
            f => f.BlackInfos.Add(new() { Guid = 1 }), () => Reply<PK_SC_BlackList>(Ok, m => m.BlackLists = [new() { Guid = 2 }]),
            f => Guids(f.BlackInfos, b => b.Guid), "2", "" },
        { "one off the black list",
            f => f.BlackInfos.Reset([new() { Guid = 1 }, new() { Guid = 2 }]), () => Reply<PK_SC_DelBlackList>(Ok, m => m.Guid = 1),
            f => Guids(f.BlackInfos, b => b.Guid), "2", "EventRefreshBlackList" },
        { "the player's alliance name",
            _ => { }, () => Reply<PK_SC_SyncAllianceInfo>(Ok, m => { m.PlayerID = Self; m.AllianceName = "Oath"; m.AllianceLastTitle = "Tai"; m.AllianceCount = 3; }),
            f => $"{f.AllianceName} {f.AllianceNameTail} {f.AllianceCount}", "Oath Tai 3", "" },
        { "another player's alliance name",
            _ => { }, () => Reply<PK_SC_SyncAllianceInfo>(Ok, m => { m.PlayerID = 9; m.AllianceName = "Oath"; m.AllianceCount = 3; }),
            f => $"{f.AllianceName}|{f.AllianceNameTail} {f.AllianceCount}", "| 0", "" },
    };

    /// <summary>
    /// Runs the rows of Cases, which leave toasts unchecked; a case whose toast matters goes into
    /// Hinted. For enemy updates, type 0 removes and types 1 and 2 add. In the repeated enemy case,
    /// type 2 for the held enemy 1 appends a second entry and gives "1:1,1:5" with the event (1,1),
    /// while type 0 for the unlisted enemy 3 changes nothing and raises no event.
    /// </summary>
    [Theory]
    [MemberData(nameof(Cases))]
    public void Each_reply_changes_the_lists_as_it_says(string @case, Action<RuDataFriend> arrange, Func<KaNetPacket> reply, Func<RuDataFriend, string> state,
        string expected, string events)
    {
        arrange(_friends);
        // The reply is built only now, so each run gets a new packet and nothing a handler does to
        // it can reach another case.
        Receive(reply());
        // Assert.True with its own message is used so that a failure names the case and prints the
        // actual state.
        Assert.True(expected == state(_friends), $"{@case}: {state(_friends)}");
        // An empty string here demands that no event at all was raised.
        Assert.Equal(events, string.Join(" ", _events));
    }

    /// <summary>
    /// Rows as in Cases, with the expected toasts put before the events. For friend and alliance
    /// member updates, 0 changes an entry, 1 adds one and 2 removes one. Several rows pin down what
    /// must not happen: wine with a reply of 40 shows 40 in the toast but leaves the friend's
    /// record at 10, and a refusal the server accepted leaves the applicant listed. The name
    /// "[b]Bo" appears as "[[b]Bo", because the opening bracket is doubled for display.
    /// </summary>
    public static TheoryData<string, Action<RuDataFriend>, Func<KaNetPacket>, Func<RuDataFriend, string>, string, string[], string> Hinted => new()
    {
        { "a sent application drops its players from the candidates",
            f => { f.RecommendInfos.Add(new() { Guid = 1 }); f.SearchInfos.Reset([new() { Guid = 1 }, new() { Guid = 2 }]); },
            () => Reply<PK_SC_AddFriendRequest>(Ok, m => m.PlayerList = [new() { Guid = 1 }, new() { Guid = 2 }]),
            f => $"{Guids(f.RecommendInfos, r => r.Guid)}/{Guids(f.SearchInfos, s => s.Guid)}", "/1", ["Friend request sent."], "EventApplyFriendSuccess" },
        { "a refusal the server took",
            f => f.ApplyInfos.Add(new() { Guid = 1 }), () => Reply<PK_SC_AddFriendReject>(Ok), f => Guids(f.ApplyInfos, a => a.Guid), "1",
            ["Request refused."], "EventDealApplyFriendSuccess EventApplyNumChange" },
        { "a search that found players",
            f => f.SearchInfos.Add(new() { Guid = 1 }), () => Reply<PK_SC_SearchFriend>(Ok, m => m.FriendInfoList = [new() { Guid = 2 }, new() { Guid = 3 }]),
            f => $"{Guids(f.SearchInfos, s => s.Guid)} {f.SearchRemainTime}", "2,3 5", [], "EventSearchFriendSuccess" },
        { "a deleted friend",
            f => f.FriendInfos.Reset([Friend(1), Friend(2)]), () => Reply<PK_SC_DeleteFriend>(Ok, m => m.Guid = 1), f => Guids(f.FriendInfos, x => x.Guid), "2",
            ["Friend deleted."], "EventRefreshFriendList" },
        { "a refused deletion",
            f => f.FriendInfos.Add(Friend(1)), () => Reply<PK_SC_DeleteFriend>(Failed, m => m.Guid = 1), f => Guids(f.FriendInfos, x => x.Guid), "1", [Offline], "" },
        { "a given gift", _ => { }, () => Reply<PK_SC_GiveFriendGift>(Ok), _ => "", "", ["Gift given."], "EventRefreshFriendList" },
        { "a refused gift", _ => { }, () => Reply<PK_SC_GiveFriendGift>(Failed), _ => "", "", [Offline], "" },
        { "given wine leaves the friend's record to the server",
            f => f.FriendInfos.Add(Friend(1, 10)), () => Reply<PK_SC_GiveWineFriend>(Ok, m => m.Close = 40), f => $"{f.FriendInfos[0].Close}", "10",
            ["Wine given. Intimacy is now 40."], "EventGiveWineSuccess EventRefreshFriendList" },
        { "a changed friend takes every field of the update",
            f => f.FriendInfos.Reset([Friend(1, 4), Friend(2)]),
            () => Reply<PK_SC_FriendUpdate>(Ok, m => { m.Update = 0; m.Friend.Guid = 1; m.Friend.Close = 8; m.Friend.Name = "Ada"; m.Friend.GetState = 1; }),
            f => string.Join(",", f.FriendInfos.Select(x => $"{x.Guid}:{x.Close}:{x.Name}:{x.GetState}")), "1:8:Ada:1,2:0:F2:0", [], "" },
        { "a new friend is appended",
            f => f.FriendInfos.Add(Friend(1)), () => Reply<PK_SC_FriendUpdate>(Ok, m => { m.Update = 1; m.Friend.Guid = 2; m.Friend.Close = 3; }),
            f => string.Join(",", f.FriendInfos.Select(x => $"{x.Guid}:{x.Close}")), "1:0,2:3", [], "" },
        { "an alliance member changed, joined and left",
            f => f.CloseFriendInfos.Reset([new CloseFriendInfo { Guid = 7, Silver = 1 }, new CloseFriendInfo { Guid = 8 }]),
            () => Reply<PK_SC_CloseFriendUpdate>(Ok, m => { m.Update = 0; m.Member.Guid = 7; m.Member.Silver = 6; m.Member.AllianceSortIndex = 2; }),
            f => string.Join(",", f.CloseFriendInfos.Select(c => $"{c.Guid}:{c.Silver}:{c.AllianceSortIndex}")) + $" {f.MyAllianceSortIndex}", "7:6:2,8:0:0 -1", [], "" },
        { "a new alliance member",
            f => f.CloseFriendInfos.Add(new CloseFriendInfo { Guid = 7 }), () => Reply<PK_SC_CloseFriendUpdate>(Ok, m => { m.Update = 1; m.Member.Guid = 9; }),
            f => Guids(f.CloseFriendInfos, c => c.Guid), "7,9", [], "" },
        { "a member already listed joining is a contradiction",
            f => f.CloseFriendInfos.Add(new CloseFriendInfo { Guid = 7, Silver = 1 }), () => Reply<PK_SC_CloseFriendUpdate>(Ok, m => { m.Update = 1; m.Member.Guid = 7; }),
            f => string.Join(",", f.CloseFriendInfos.Select(c => $"{c.Guid}:{c.Silver}")), "7:1", [], "" },
        { "a member leaving",
            f => f.CloseFriendInfos.Reset([new CloseFriendInfo { Guid = 7 }, new CloseFriendInfo { Guid = 8 }]),
            () => Reply<PK_SC_CloseFriendUpdate>(Ok, m => { m.Update = 2; m.Member.Guid = 7; }), f => Guids(f.CloseFriendInfos, c => c.Guid), "8", [], "" },
        { "silver from a member who is a friend names him",
            f => { f.FriendInfos.Add(new() { Guid = 7, Name = "[b]Bo" }); f.CloseFriendInfos.Add(new CloseFriendInfo { Guid = 7, Silver = 3, SilverWeek = 2 }); },
            () => Reply<PK_SC_GetCloseFriendSilver>(Ok, m => { m.Guid = 7; m.Silver = 3; }),
            f => string.Join(",", f.CloseFriendInfos.Select(c => $"{c.Guid}:{c.Silver}:{c.SilverWeek}")), "7:0:2", ["Collected 3 silver from [[b]Bo."], "EventRefreshFriendList" },
        { "a full enemy list replaces",
            f => f.EnemyInfos.Add(new() { Guid = 1 }), () => Reply<PK_SC_EnemyInfo>(Ok, m => m.EnemyInfoList = [new() { Guid = 2 }, new() { Guid = 3 }]),
            f => Guids(f.EnemyInfos, e => e.Guid), "2,3", [], "EventRefreshEnemyList" },
        { "one enemy deleted by name",
            f => f.EnemyInfos.Reset([new() { Guid = 1, Name = "Cy" }, new() { Guid = 2 }]), () => Reply<PK_SC_DeleteEnemy>(Ok, m => m.Guid = 1),
            f => Guids(f.EnemyInfos, e => e.Guid), "2", ["Cy is no longer your enemy."], "EventEnemyRefresh(2,1) EventRefreshEnemyList" },
        { "every enemy deleted says so",
            f => f.EnemyInfos.Add(new() { Guid = 1 }), () => Reply<PK_SC_DeleteEnemy>(Ok, m => m.IsAll = 1), f => Guids(f.EnemyInfos, e => e.Guid), "",
            ["Enemy list cleared."], "EventEnemyRefresh(0,0) EventRefreshEnemyList" },
        { "a refused enemy deletion",
            f => f.EnemyInfos.Add(new() { Guid = 1 }), () => Reply<PK_SC_DeleteEnemy>(Failed, m => m.IsAll = 1), f => Guids(f.EnemyInfos, e => e.Guid), "1", [Offline], "" },
        { "a new enemy and one forgiven",
            f => f.EnemyInfos.Add(new() { Guid = 1, Name = "Cy" }),
            () => Reply<PK_SC_UpdateEnemyInfo>(Ok, m => m.EnemyInfoList = [new() { UpdateType = 1, Enemy = { Guid = 2, Name = "Di" } }, new() { UpdateType = 0, Enemy = { Guid = 1 } }]),
            f => Guids(f.EnemyInfos, e => e.Guid), "2", ["Di is now your enemy.", "Cy is no longer your enemy."], "EventEnemyRefresh(1,2) EventEnemyRefresh(2,1)" },
        { "a player put on the black list",
            f => f.BlackInfos.Add(new() { Guid = 1 }), () => Reply<PK_SC_AddBlackList>(Ok, m => { m.Player.Guid = 2; m.Player.Name = "Ed"; }),
            f => Guids(f.BlackInfos, b => b.Guid), "1,2", ["Ed is now on your black list."], "EventRefreshBlackList" },
        { "the whole black list cleared",
            f => f.BlackInfos.Reset([new() { Guid = 1 }, new() { Guid = 2 }]), () => Reply<PK_SC_DelBlackList>(Ok, m => { m.IsAll = 1; m.Guid = 1; }),
            f => Guids(f.BlackInfos, b => b.Guid), "", ["Black list cleared."], "EventRefreshBlackList" },
        { "a player listed twice off the black list",
            f => f.BlackInfos.Reset([new() { Guid = 1, Name = "Ed" }, new() { Guid = 2 }, new() { Guid = 1, Name = "Ed" }]), () => Reply<PK_SC_DelBlackList>(Ok, m => m.Guid = 1),
            f => Guids(f.BlackInfos, b => b.Guid), "2", ["Ed is off your black list.", "Ed is off your black list."], "EventRefreshBlackList" },
    };

    /// <summary>
    /// Runs the rows of Hinted, checking state, toasts and events together. Duplicates behave
    /// differently by list: a player held twice on the black list gives two toasts but a single
    /// event, whereas an enemy held twice raises one event for each removed entry, as a row of
    /// Cases shows.
    /// </summary>
    [Theory]
    [MemberData(nameof(Hinted))]
    public void Each_reply_shows_its_hints_and_tells_its_listeners(string @case, Action<RuDataFriend> arrange, Func<KaNetPacket> reply,
        Func<RuDataFriend, string> state, string expected, string[] toasts, string events)
    {
        arrange(_friends);
        Receive(reply());
        Assert.True(expected == state(_friends), $"{@case}: {state(_friends)}");
        // Compares text, number and order, so an empty array means the reply must stay silent. A
        // message with several entries shows its toasts in message order: Di is announced before
        // Cy is forgiven.
        Assert.Equal(toasts, Toasts);
        Assert.Equal(events, string.Join(" ", _events));
    }

    // Each message names one player already held beside its new ones, so only the new ones count towards the bound;
    // but an enemy is listed once a kill, so one named again is a new entry.
    [Theory]
    [InlineData("friends", 28, 2, true)]
    [InlineData("friends", 29, 2, false)]
    [InlineData("applications merged", 19, 1, true)]
    [InlineData("applications merged", 20, 1, false)]
    [InlineData("applications whole", 20, 19, true)]
    [InlineData("applications whole", 0, 21, false)]
    [InlineData("an application pushed", 19, 1, true)]
    [InlineData("an application pushed", 20, 1, false)]
    [InlineData("enemies", 29, 1, true)]
    [InlineData("enemies", 30, 1, false)]
    [InlineData("an enemy named again", 29, 1, true)]
    [InlineData("an enemy named again", 30, 1, false)]
    public void A_message_that_would_pass_a_list_bound_is_refused_whole(string list, int held, int added, bool admitted)
    {
        // Held ids count up from 1000 and new ones from 1, so the two groups cannot overlap and a
        // new id is never mistaken for a held one.
        long[] heldIds = [.. Enumerable.Range(1000, held).Select(i => (long)i)], newIds = [.. Enumerable.Range(1, added).Select(i => (long)i)];
        // The first held player is named again beside the new ones, if there is one. With 28 held
        // and 2 added the message names 1000, 1 and 2, three entries of which two are new, and the
        // list ends at 30.
        long[] named = held > 0 ? [heldIds[0], .. newIds] : newIds;
        // A delegate and not a number, because the count has to be taken after the reply was
        // received. Each branch below sets it together with the reply, and both must refer to the
        // same list.
        Func<int> count;
        KaNetPacket reply;
        switch (list)
        {
            // 28 held and 2 new make 30, which is admitted; 29 and 2 make 31, which is refused,
            // and not even the first new friend is kept.
            case "friends":
                _friends.FriendInfos.Reset(heldIds.Select(g => Friend(g)));
                reply = Reply<PK_SC_FriendInfo>(Ok, m => m.FriendInfoList = [.. named.Select(g => Friend(g))]);
                count = () => _friends.FriendInfos.Count;
                break;
            // Both kinds of application list share this branch and differ only in UpdateAll.
            // Merged, 19 and 1 make 20 and pass, while 20 and 1 do not.
            case "applications merged":
            case "applications whole":
                _friends.ApplyInfos.Reset(heldIds.Select(g => new PK_SC_RequestList.FriendInfoVo { Guid = g }));
                reply = Reply<PK_SC_RequestList>(Ok, m =>
                {
                    // With 1 the message replaces the list, so the number held no longer matters
                    // and only the length of the message counts: 20 named are admitted even though
                    // 20 are held, and 21 named are refused even with none held.
                    m.UpdateAll = (sbyte)(list == "applications whole" ? 1 : 0);
                    m.FriendInfoList = [.. named.Select(g => new PK_SC_RequestList.FriendInfoVo { Guid = g })];
                });
                count = () => _friends.ApplyInfos.Count;
                break;
            case "an application pushed":
                _friends.ApplyInfos.Reset(heldIds.Select(g => new PK_SC_RequestList.FriendInfoVo { Guid = g }));
                // This push carries a single player, so only the first new id is sent and nobody
                // already held is named. Its rows must therefore keep added at 1, or the expected
                // count below would not match.
                reply = Reply<PK_SC_FriendRequestAdd>(Ok, m => m.Player.Guid = newIds[0]);
                count = () => _friends.ApplyInfos.Count;
                break;
            // Takes both enemy rows and also any other text, so a new kind of list needs a branch
            // of its own above.
            default:
                _friends.EnemyInfos.Reset(heldIds.Select(g => new PK_SC_EnemyInfo.EnemyInfo { Guid = g }));
                // Naming the held enemy 1000 again needs at least one held. The repeat counts as a
                // new entry, so 29 held become 30 and pass, and with 30 held it is refused just
                // like an unknown enemy.
                long[] enemies = list == "an enemy named again" ? [heldIds[0]] : newIds;
                reply = Reply<PK_SC_UpdateEnemyInfo>(Ok, m => m.EnemyInfoList = [.. enemies.Select(g => new PK_SC_UpdateEnemyInfo.EnemyInfo { UpdateType = 1, Enemy = { Guid = g } })]);
                count = () => _friends.EnemyInfos.Count;
                break;
        }
        // Drops whatever arranging has logged, so that the error count below covers the reply
        // alone.
        _f.Log.Clear();
        Receive(reply);
        // A refused message must leave exactly the held entries. A whole list that is admitted
        // leaves its own length, 1 repeated and 19 new making 20, and the other kinds add the new
        // entries to those held.
        int expected = !admitted ? held : list == "applications whole" ? named.Length : held + added;
        Assert.True(expected == count(), $"{list}: {count()}");
        // A refusal is logged once for the whole message, not once for each entry that did not
        // fit.
        Assert.Equal(admitted ? 0 : 1, _f.Log.Errors.Count(e => e.Contains("past its bound")));
    }

    /// <summary>
    /// Close is set to 9 while the seeded friends have 0, so an update that took effect shows as
    /// "1:9" or "3:9" in the printed state.
    /// </summary>
    private static PK_SC_FriendUpdate FriendUpdate(sbyte update, long guid) => Reply<PK_SC_FriendUpdate>(Ok, m => { m.Update = update; m.Friend.Guid = guid; m.Friend.Close = 9; });

    /// <summary>
    /// The seat is filled in for other members too, which proves that only a record of the player
    /// himself moves MyAllianceSortIndex; for the others the printed seat stays at -1.
    /// </summary>
    private static PK_SC_CloseFriendUpdate MemberUpdate(sbyte update, long guid, int seat = 1) =>
        Reply<PK_SC_CloseFriendUpdate>(Ok, m => { m.Update = update; m.Member.Guid = guid; m.Member.AllianceSortIndex = seat; });

    /// <summary>
    /// Each row holds a name, the reply, the printed state and the number of errors and warnings.
    /// The state lists friends with their close value, then member ids, then the player's own seat;
    /// "1:0,2:0 7,8 -1" means nothing changed. Records of the player himself only hand over their
    /// seat, whatever the update value, so even a removal with seat 3 ends in 3 and logs nothing.
    /// Silver from member 7 moves him behind 8, while 8 already stands last and, being no friend,
    /// costs one warning.
    /// </summary>
    public static TheoryData<string, Func<KaNetPacket>, string, int, int> Contradictions => new()
    {
        { "a friend changed", () => FriendUpdate(0, 1), "1:9,2:0 7,8 -1", 0, 0 },
        { "nobody changed", () => FriendUpdate(0, 3), "1:0,2:0 7,8 -1", 1, 0 },
        { "a new friend", () => FriendUpdate(1, 3), "1:0,2:0,3:9 7,8 -1", 0, 0 },
        { "a friend added again", () => FriendUpdate(1, 2), "1:0,2:0 7,8 -1", 1, 0 },
        { "a friend removed", () => FriendUpdate(2, 1), "2:0 7,8 -1", 0, 0 },
        { "nobody removed", () => FriendUpdate(2, 3), "1:0,2:0 7,8 -1", 1, 0 },
        { "a member changed", () => MemberUpdate(0, 7), "1:0,2:0 7,8 -1", 0, 0 },
        { "no member changed", () => MemberUpdate(0, 9), "1:0,2:0 7,8 -1", 1, 0 },
        { "a member added again", () => MemberUpdate(1, 8), "1:0,2:0 7,8 -1", 1, 0 },
        { "no member removed", () => MemberUpdate(2, 9), "1:0,2:0 7,8 -1", 1, 0 },
        { "the player changed", () => MemberUpdate(0, Self, 2), "1:0,2:0 7,8 2", 0, 0 },
        { "the player joining with no seat", () => MemberUpdate(1, Self, -1), "1:0,2:0 7,8 -1", 0, 0 },
        { "the player removed", () => MemberUpdate(2, Self, 3), "1:0,2:0 7,8 3", 0, 0 },
        { "silver from a friend", () => Reply<PK_SC_GetCloseFriendSilver>(Ok, m => m.Guid = 7), "1:0,2:0 8,7 -1", 0, 0 },
        { "silver from a member who is no friend", () => Reply<PK_SC_GetCloseFriendSilver>(Ok, m => m.Guid = 8), "1:0,2:0 7,8 -1", 0, 1 },
    };

    /// <summary>
    /// Replies that match the lists stand beside ones that contradict them, so the test shows both
    /// that a contradiction is logged and that a consistent change is not.
    /// </summary>
    [Theory]
    [MemberData(nameof(Contradictions))]
    public void A_change_the_lists_contradict_alters_nothing_and_is_logged_once(string @case, Func<KaNetPacket> reply, string expected, int errors, int warnings)
    {
        // Friend 7 is seeded because he is also an alliance member, which lets the silver reply
        // find him among the friends. Member 8 is left out on purpose of the case, as the one
        // without a friend record.
        _friends.FriendInfos.Reset([Friend(1), Friend(2), Friend(7)]);
        _friends.CloseFriendInfos.Reset([new CloseFriendInfo { Guid = 7 }, new CloseFriendInfo { Guid = 8 }]);
        _f.Log.Clear();
        Receive(reply());
        // Takes the helper friend 7 out again so that the expected strings need only friends 1 and
        // 2. It runs before the log is compared, so anything logged here would count as well.
        _friends.DelFriend(7);
        string state = $"{string.Join(",", _friends.FriendInfos.Select(x => $"{x.Guid}:{x.Close}"))} {Guids(_friends.CloseFriendInfos, c => c.Guid)} {_friends.MyAllianceSortIndex}";
        Assert.True(expected == state, $"{@case}: {state}");
        // Compares the complete error list, so an unrelated error fails the case too.
        Assert.Equal(Enumerable.Repeat(RuDataFriend.NeverGetHere, errors), _f.Log.Errors);
        // The same text can also be logged as a warning, which the line above does not see; other
        // warnings are ignored.
        Assert.Equal(warnings, _f.Log.Lines.Count(l => l.Level == Engine.LogLevel.Warning && l.Text == RuDataFriend.NeverGetHere));
    }

    /// <summary>
    /// Listeners read the module's list when told of a change, so an event raised before its
    /// change, or only after a whole batch, would show them the wrong enemies.
    /// </summary>
    [Fact]
    public void An_enemy_event_goes_out_after_the_change_it_tells()
    {
        var listed = new List<string>();
        // A second listener beside the one from the constructor. It turns the list into text
        // inside the handler; keeping a reference to the list would show only its final state.
        _friends.AddListener(e =>
        {
            if (e is RuDataFriend.EventEnemyRefresh) listed.Add(Guids(_friends.EnemyInfos, x => x.Guid));
        });
        // Enemy 1 is listed twice, first and last, which makes the order of removal visible: from
        // the back, the list passes through "1,2,3" before "2,3".
        _friends.EnemyInfos.Reset([new() { Guid = 1 }, new() { Guid = 2 }, new() { Guid = 1 }]);

        Receive(Reply<PK_SC_UpdateEnemyInfo>(Ok, m => m.EnemyInfoList = [new() { UpdateType = 2, Enemy = { Guid = 3 } }, new() { UpdateType = 0, Enemy = { Guid = 1 } }]));
        Receive(Reply<PK_SC_DeleteEnemy>(Ok, m => m.Guid = 2));
        Receive(Reply<PK_SC_DeleteEnemy>(Ok, m => m.IsAll = 1));
        // Added, each of the two entries removed from the back, one deleted, all cleared: each seen as it stands after.
        Assert.Equal(["1,2,1,3", "1,2,3", "2,3", "3", ""], listed);
    }

    /// <summary>
    /// Shows which hint follows an acceptance. With 29 friends and a matching application, the new
    /// friend makes 30 and the full-list hint appears. Without the application nobody is added, the
    /// list stays at 29, and the ordinary hint appears, as it does when the first friend is made.
    /// </summary>
    [Theory]
    [InlineData(29, true, "UIFriend_FriendNumReatchMax")]
    [InlineData(29, false, "UIFriend_HasBeFriend")]
    [InlineData(0, true, "UIFriend_HasBeFriend")]
    public void Accepting_names_a_full_list_from_thirty_friends(int friendsBefore, bool applied, string hint)
    {
        // Ids start at 100, so the accepted player 1 is not among the friends beforehand.
        _friends.FriendInfos.Reset(Enumerable.Range(100, friendsBefore).Select(i => Friend(i)));
        if (applied) _friends.ApplyInfos.Add(new() { Guid = 1 });
        Receive(Reply<PK_SC_AddFriendConfirm>(Ok, m => m.PlayerList = [new() { Guid = 1 }]));
        // The expected text is looked up by its key, so rewording the hint does not break the
        // test; a single toast is allowed, never both hints.
        Assert.Equal([RuUITools.GetLanguage(hint)], Toasts);
        Assert.Equal("EventDealApplyFriendSuccess EventApplyNumChange", string.Join(" ", _events));
    }

    /// <summary>
    /// Intimacy in the toast stops at 1000: from 997 the gift's 3 points just fit and are shown,
    /// and from 1000 nothing is left, so that part of the text disappears. Gift 9 shows no toast,
    /// which null stands for.
    /// </summary>
    [Theory]
    [InlineData(997, 2, "Gift collected: 5000 gold, intimacy +3.")]
    [InlineData(1000, 2, "Gift collected: 5000 gold.")]
    [InlineData(0, 9, null)]
    public void A_collected_gift_caps_the_intimacy_it_shows(int closeWhenAsked, int giftId, string? toast)
    {
        _friends.FriendInfos.Add(Friend(4));
        // The toast is worked out from this remembered value and not from the friend's record.
        // Friend 4 has a close value of 0, which would give "+3" in the second row as well.
        _friends.GetGiftFriendClose = closeWhenAsked;
        Receive(Reply<PK_SC_GetFriendGift>(Ok, m => { m.Guid = 4; m.GiftId = giftId; }));
        Assert.Equal(toast is null ? [] : [toast], Toasts);
        // The collection is counted and the list refreshed in each row, including the one without
        // a toast.
        Assert.Equal(1, _friends.GetFriendRewardTimes);
        Assert.Equal("EventRefreshFriendList", string.Join(" ", _events));
    }

    /// <summary>
    /// Update value 5 is neither change, addition nor removal. It must end in one logged error and
    /// must not be taken for an addition, which the empty friend list would reveal.
    /// </summary>
    [Fact]
    public void A_contradicting_update_logs_and_changes_nothing()
    {
        _f.Log.Clear();
        Receive(Reply<PK_SC_FriendUpdate>(Ok, m => { m.Update = 5; m.Friend.Guid = 1; }));
        Assert.Equal([RuDataFriend.NeverGetHere], _f.Log.Errors);
        Assert.Empty(_friends.FriendInfos);
    }

    /// <summary>
    /// Two successful replies open the panel twice, the later one replacing the earlier. The failed
    /// third neither replaces the kept reply nor opens the panel.
    /// </summary>
    [Fact]
    public void Each_detail_reply_is_kept_and_opens_the_detail_panel()
    {
        Receive(Reply<PK_SC_PlayerInfoDetail>(Ok, m => m.RoleName = "Ada"));
        var second = Reply<PK_SC_PlayerInfoDetail>(Ok, m => m.RoleName = "Bo");
        Receive(second);
        Receive(Reply<PK_SC_PlayerInfoDetail>(Failed, m => m.RoleName = "Cy"));
        // Compares by reference: the module has to keep the received packet itself, so an equal
        // copy would fail.
        Assert.Same(second, _friends.ViewPlayerInfo);
        Assert.Equal(2, _ui.Shows.Count(s => s.Panel == (int)RuUIPanelType.UIPanelPlayerDetail));
    }

    /// <summary>
    /// Doubling the opening bracket belongs to display only. The toast shows "[[FF0000]x", while
    /// the black list keeps the name as received; storing the doubled form would double it again
    /// whenever the name is shown later.
    /// </summary>
    [Fact]
    public void Names_from_other_players_show_literally()
    {
        Receive(Reply<PK_SC_AddBlackList>(Ok, m => { m.Player.Guid = 3; m.Player.Name = "[FF0000]x"; }));
        Assert.Equal(["[[FF0000]x is now on your black list."], Toasts);
        Assert.Equal("[FF0000]x", Assert.Single(_friends.BlackInfos).Name);
    }
}
