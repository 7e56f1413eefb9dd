/*
 * Exercises the alliance module through its three inputs: operations asked of it, server replies
 * fed to it, and a once-a-second check that drops old invitations. The constructor builds a
 * fixture with the constants table, registers a player whose id is Self, and gives the module a
 * clock that reads _now. Tests then move _now, call Invite, Receive or Check, and compare the
 * module's lists and red-point flags, the events recorded in _events, and the packets caught by a
 * LogicGate. Red points are the flags that tell the player a list has changed.
 */
using Game.Config;
using Game.Features.Alliance;
using Game.Core.Player;
using Game.Framework.Ui;
using Game.Framework;
using Game.Framework.Net;
using Game.Tests.Core.Player;
using Game.Tests.Ui.Main;
using Game.Tests.Ui.Tips;
using Game.Ui;
using static Game.Features.Alliance.RuDataAlliance;
using static Game.Tests.Features.Friend.FriendReplyTests;

namespace Game.Tests.Features.Alliance;

/// <summary>The alliance module at a game clock the test sets: invitations, their lifetimes, vote lists and replies.</summary>
public sealed class AllianceTests : IDisposable
{
    /// <summary>
    /// Records the panels the module asks to show, so a test can look for a panel without building
    /// it.
    /// </summary>
    private readonly MainFixture.ShowRecorder _ui = new();
    private readonly TipsFixture _f;
    private readonly RuDataAlliance _alliance;
    /// <summary>
    /// Holds the module's events in the order raised, because the listener is the list's own Add.
    /// Tests index into it, so an additional event shifts what they read.
    /// </summary>
    private readonly List<KaDataEvent> _events = new();
    /// <summary>
    /// The module reads this through a closure, so assigning it changes the module's time at once.
    /// Lifetimes are measured from it, in the same unit as _updateTime.
    /// </summary>
    private float _now;

    public AllianceTests() : this(null) { }

    /// <summary>
    /// Takes replacement config files as path and content pairs; null leaves the fixture's own
    /// tables in place. The player is added before the alliance module, and the listener last, so
    /// _events holds only what happens after the set-up.
    /// </summary>
    private AllianceTests((string, string)[]? files)
    {
        _f = new TipsFixture(tables: [RuCfgConst.Id], files: files, ui: () => _ui);
        _f.Add(new RuDataPlayer { PlayerGUID = Self });
        _alliance = _f.Add(new RuDataAlliance(() => _now));
        _alliance.AddListener(_events.Add);
    }

    public void Dispose() => _f.Dispose();

    /// <summary>Lets the once-a-second check run at the current clock.</summary>
    private void Check()
    {
        // Fills the timer to its one-second mark, so a single host step is enough to run the
        // check. Moving _now alone would not remove anything from the lists.
        _alliance._updateTimer = 1f;
        _f.Host.Step();
    }

    /// <summary>
    /// Writes an id as the packet dump shows it: eight bytes, low byte first on the usual
    /// platforms, so Id(1) is 0100000000000000.
    /// </summary>
    private static string Id(long id) => Convert.ToHexString(BitConverter.GetBytes(id));

    /// <summary>
    /// Runs the packet's own processing first and then hands it to the module, so OnDataReceive
    /// sees a processed message.
    /// </summary>
    private void Receive(KaNetPacket msg)
    {
        msg.ProcessMsg();
        _alliance.OnDataReceive(msg);
    }

    /// <summary>
    /// Builds the invite operation with isEnterRoom fixed at 1, which appears in the expected
    /// packet as 01000000.
    /// </summary>
    private OpSendInvite Invite(params long[] guids) => new()
    {
        isEnterRoom = 1, playerInfos = [.. guids.Select(g => new PK_CS_AllianceInvite.PlayerVo { Guid = g })],
    };

    [Fact]
    public void Eight_slots_always_go_and_ten_players_give_eight()
    {
        using var gate = new LogicGate(_f.Game.NetManager);
        _alliance.OnOperate(Invite(1, 2, 3));
        // Ids 11 to 20 are asked for, two more than the packet has slots.
        _alliance.OnOperate(Invite([.. Enumerable.Range(11, 10).Select(i => (long)i)]));
        // Three ids are followed by five zero ids to fill the eight slots, while ten are cut to
        // the first eight, 11 to 18.
        Assert.Equal(["1607 01000000" + Id(1) + Id(2) + Id(3) + string.Concat(Enumerable.Repeat(Id(0), 5)),
            "1607 01000000" + string.Concat(Enumerable.Range(11, 8).Select(i => Id(i)))], gate.Sent());
        // The stored list follows what was sent: 3 + 8 = 11 entries, with no zero padding and
        // without 19 and 20.
        Assert.Equal([1L, 2, 3, 11, 12, 13, 14, 15, 16, 17, 18], _alliance._sendInviteList.Select(i => i.Guid));
    }

    [Fact]
    public void Inviting_a_friend_again_keeps_one_invitation_restarted_at_the_end()
    {
        _alliance.OnOperate(Invite(1, 2));
        _now = 30;
        _alliance.OnOperate(Invite(1));
        // Player 2 keeps time 0, while player 1 leaves its old place and returns at the end with
        // time 30, so the list stays ordered by age.
        Assert.Equal([(2L, 0f), (1L, 30f)], _alliance._sendInviteList.Select(i => (i.Guid, i.AddTime)));
    }

    [Fact]
    public void A_sent_invitation_expires_after_its_lifetime_and_says_so()
    {
        Assert.Equal(60f, _alliance._updateTime);
        _alliance.OnOperate(Invite(1, 2));
        _now = 30f;
        _alliance.OnOperate(Invite(1));
        Assert.Equal([2L, 1], _alliance._sendInviteList.Select(i => i.Guid));
        // Player 2's invitation is now exactly 60 old and must survive: only an age greater than
        // the lifetime expires.
        _now = 60f;
        Check();
        Assert.Equal(2, _alliance._sendInviteList.Count);
        // Player 2 is at 60.5 and goes; player 1, restarted at 30, is only 30.5 old and stays.
        _now = 60.5f;
        Check();
        Assert.Equal([1L], _alliance._sendInviteList.Select(i => i.Guid));
        Assert.Equal(2L, Assert.IsType<EventDelNoApplyPlayer>(Assert.Single(_events)).Guid);
    }

    [Fact]
    public void A_received_invitation_expires_silently_and_a_second_one_restarts_it()
    {
        Receive(Reply<PK_SC_AllianceReceiveInvite>(Ok, m => { m.Guid = 5; m.RoomId = 1; }));
        _now = 50f;
        Receive(Reply<PK_SC_AllianceReceiveInvite>(Ok, m => { m.Guid = 5; m.RoomId = 2; }));
        // Counted from the first invitation the age would be 70 and it would expire; counted from
        // the second it is 20.
        _now = 70f;
        Check();
        var kept = Assert.Single(_alliance._receiveInviteList);
        Assert.Equal((2, 50f), (kept.RoomId, kept.AddTime));
        // The event raised on receipt is the stored entry itself, so a listener and the list share
        // one object.
        Assert.Same(kept, _events[^1]);
        // The age is now 111 - 50 = 61, past the lifetime of 60.
        _now = 111f;
        Check();
        Assert.Empty(_alliance._receiveInviteList);
        // Both events come from the two receipts. Expiry adds none here, unlike a sent invitation,
        // which raises EventDelNoApplyPlayer.
        Assert.Equal(2, _events.Count);
    }

    [Fact]
    public void Without_a_lifetime_row_an_invitation_goes_at_the_next_check()
    {
        // Replaces the constants table with one that holds only row 1, so the lifetime reads as 0
        // and an age of 0.1 is already too old.
        using var f = new AllianceTests([("Config/Const.txt", "id\tparam\r\n1\t60\r\n")]);
        Assert.Equal(0f, f._alliance._updateTime);
        f._alliance.OnOperate(f.Invite(1));
        f._now = 0.1f;
        f.Check();
        Assert.Empty(f._alliance._sendInviteList);
    }

    /// <summary>
    /// Columns are the label, the stored ids, the replied ids, and the mark before and after. A
    /// longer reply sets the mark; an empty or shorter one clears it. At equal length the first
    /// player decides: the same one clears the mark, another leaves it as it was, so [1, 2] to [3,
    /// 1] keeps both true and false.
    /// </summary>
    public static TheoryData<string, long[], long[], bool, bool> AddNewPoints => new()
    {
        { "an empty reply", [1], [0, 0], true, false },
        { "a longer list", [1], [1, 2], false, true },
        { "a shorter list", [1, 2], [1], true, false },
        { "the same first player", [1, 2], [1, 3], true, false },
        { "another first player", [1, 2], [3, 1], true, true },
        { "another first player, unmarked", [1, 2], [3, 1], false, false },
    };

    [Theory]
    [MemberData(nameof(AddNewPoints))]
    public void The_add_new_list_marks_what_is_new(string @case, long[] stored, long[] reply, bool before, bool after)
    {
        _alliance._addNewAllianceListInfos.AddRange(stored.Select(g => new PK_SC_AllianceAddNewList.PlayerVo { Guid = g }));
        _alliance._showRedPointAddNew = before;
        Receive(Reply<PK_SC_AllianceAddNewList>(Ok, m => m.PlayerList = [.. reply.Select(g => new PK_SC_AllianceAddNewList.PlayerVo { Guid = g })]));
        Assert.True(after == _alliance._showRedPointAddNew, @case);
        // Zero ids are empty slots and are not stored, so the reply [0, 0] leaves an empty list.
        Assert.Equal(reply.Where(g => g != 0), _alliance._addNewAllianceListInfos.Select(p => p.Guid));
        Assert.False(_alliance._isFirstRequestAddNewListInfo);
        Assert.IsType<EventAddNewListInfo>(Assert.Single(_events));
    }

    /// <summary>
    /// Same columns as AddNewPoints, but the rule compares members instead of the first place. A
    /// changed length or a missing stored player sets the mark, and reordering leaves it alone. A
    /// reply holding just the player's own id clears it.
    /// </summary>
    public static TheoryData<string, long[], long[], bool, bool> DelPoints => new()
    {
        { "only the player", [1], [Self], true, false },
        { "another length", [1], [1, 2], false, true },
        { "the same players in another order", [1, 2], [2, 1], false, false },
        { "the same players, marked", [1, 2], [2, 1], true, true },
        { "a stored player gone", [1, 2], [1, 3], false, true },
    };

    [Theory]
    [MemberData(nameof(DelPoints))]
    public void The_delete_list_marks_a_change(string @case, long[] stored, long[] reply, bool before, bool after)
    {
        _alliance._delAllianceListInfo.AddRange(stored.Select(g => new PK_SC_AllianceDelList.PlayerVo { Guid = g }));
        _alliance._showRedPointDel = before;
        Receive(Reply<PK_SC_AllianceDelList>(Ok, m => m.PlayerList = [.. reply.Select(g => new PK_SC_AllianceDelList.PlayerVo { Guid = g })]));
        Assert.True(after == _alliance._showRedPointDel, @case);
        // The player's own id is left out of the stored list.
        Assert.Equal(reply.Where(g => g != Self), _alliance._delAllianceListInfo.Select(p => p.Guid));
    }

    /// <summary>
    /// Columns are the stage, whether this player is the starter, the packets expected and the
    /// toast key. Only CheckFriend sends, and in PayAndSort only a player who is not the starter is
    /// told to wait.
    /// </summary>
    [Theory]
    [InlineData(AllianceDoingState.None, false, new string[0], null)]
    [InlineData(AllianceDoingState.TitleAndInvite, false, new string[0], null)]
    [InlineData(AllianceDoingState.CheckFriend, false, new[] { "1608 0101000000" }, null)]
    [InlineData(AllianceDoingState.PayAndSort, false, new string[0], "UIAllianceCheckFriendOkPleaseWaiting")]
    [InlineData(AllianceDoingState.PayAndSort, true, new string[0], null)]
    public void Clicking_the_npc_acts_by_the_ceremony_stage(AllianceDoingState state, bool starter, string[] sent, string? toast)
    {
        using var gate = new LogicGate(_f.Game.NetManager);
        _alliance._isCanClickNpc = state;
        _alliance._isStater = starter;
        _alliance.OnOperate(new OpCheckFriendByClickNPC());
        Assert.Equal(sent, gate.Sent());
        Assert.Equal(toast is null ? [] : [RuUITools.GetLanguage(toast)], _f.Tips.Toasts.Select(t => t.Tips));
    }

    [Fact]
    public void Failed_ceremony_replies_still_carry_their_codes()
    {
        // Seeds both lists so the last two assertions prove that the replies emptied them.
        _alliance._sendInviteList.Add(new InviteList { Guid = 4 });
        _alliance._allReadyNums.Add(4);
        Receive(Reply<PK_SC_AllianceTitle>(Failed));
        Receive(Reply<PK_SC_AllianceInviteResult>(Failed, m => m.Guid = 4));
        Receive(Reply<PK_SC_AllianceCheckFriend>(Failed));
        Receive(Reply<PK_SC_AlliancePay>(Failed));
        Receive(Reply<PK_SC_AllianceSort>(Failed, m => m.AllianceLastName = "Tai"));
        Receive(Reply<PK_SC_AllianceLeave>(Failed));
        Receive(Reply<PK_SC_AllianceAutoFillClose>(Failed));
        // Seven replies give five events, so the failed leave and auto-fill close raise none. The
        // switch reads the result from each event type, and an unexpected type would yield 0.
        Assert.Equal([Failed, Failed, Failed, Failed, Failed], _events.Select(e => e switch
        {
            EventAllianceTitleResult t => t.Result,
            EventvInviteResult i => i.Result,
            EventCheckFriend c => c.Result,
            EventDoPay p => p.IsDoPay,
            EventSortResult s => s.Result,
            _ => (short)0,
        }));
        // The list has its eight entries even though the failed reply was given no player data.
        Assert.Equal(8, ((EventCheckFriend)_events[2]).OwnInfos.Count);
        Assert.Equal("Tai", ((EventSortResult)_events[4]).AllianceLastNama);
        Assert.Empty(_alliance._sendInviteList);
        Assert.Empty(_alliance._allReadyNums);
    }

    [Fact]
    public void Short_of_diamonds_the_auto_fill_asks_to_charge()
    {
        // The recording platform must be in place before the reply arrives, because accepting the
        // question calls _OnPayPage on it.
        var side = new Game.Tests.Platform.RecordingPlatformSide { Methods = ["_OnPayPage"] };
        Game.Platform.PlatformSDK.Create(side);
        Receive(Reply<PK_SC_AllianceAutoFillClose>((short)RuPKResultCode.ReturnCode_DiamondNotEnough));
        Assert.True(_f.Tips.IsAskShown);
        // The right button accepts: it reports the pay page to the platform with the feature's
        // name and shows the charge panel.
        _f.Click("ButtonRight");
        Assert.Equal(["结义"], Assert.Single(side.Calls, c => c.Method == "_OnPayPage").Args);
        Assert.Contains(((int)RuUIPanelType.UIPanelCharge, null), _ui.Shows);
        Assert.Empty(_events);
    }
}
