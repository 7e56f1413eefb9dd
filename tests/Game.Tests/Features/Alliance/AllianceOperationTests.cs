/*
 * Exercises RuDataAlliance from both sides. Operations go in through OnOperate and are judged by
 * the packets caught at the gate, the events raised or the panel shown; replies go in through
 * Receive and are judged by the events and the module's lists. The constructor subscribes the
 * event list after adding the module, so _events holds what was raised in order. Invitations,
 * accepted players and the starter flag are state shared by both sides, and the last tests cover
 * how it ages and is cleaned.
 */
using Game.Config;
using Game.Features.Alliance;
using Game.Core.Player;
using Game.Framework;
using Game.Framework.Net;
using Game.Framework.Ui;
using Game.Tests.Core.Player;
using Game.Tests.Ui.Main;
using Game.Tests.Ui.Tips;
using static Game.Features.Alliance.RuDataAlliance;
using static Game.Tests.Features.Friend.FriendReplyTests;

namespace Game.Tests.Features.Alliance;

/// <summary>Each alliance operation as it goes on the wire, and what it changes or raises on the way.</summary>
public sealed class AllianceOperationTests : IDisposable
{
    /// <summary>
    /// Handed to the fixture as its UI, so panel requests are noted here and can be compared by
    /// panel and command.
    /// </summary>
    private readonly MainFixture.ShowRecorder _ui = new();
    private readonly TipsFixture _f;
    private readonly RuDataAlliance _alliance;
    private readonly List<KaDataEvent> _events = new();

    public AllianceOperationTests()
    {
        _f = new TipsFixture(tables: [RuCfgConst.Id], ui: () => _ui);
        _f.Add(new RuDataPlayer { PlayerGUID = Self });
        // The module's clock stands still at zero, so an invitation's age depends only on the
        // AddTime a test gives it.
        _alliance = _f.Add(new RuDataAlliance(() => 0f));
        _alliance.AddListener(_events.Add);
    }

    public void Dispose() => _f.Dispose();

    /// <summary>
    /// Writes an id as the eight bytes it takes on the wire, low byte first: 9 becomes
    /// 0900000000000000.
    /// </summary>
    private static string Id(long id) => Convert.ToHexString(BitConverter.GetBytes(id));

    /// <summary>
    /// The theories pick an operation by its key, and each factory call builds a fresh one, so no
    /// case sees an object another case has used. The keys must match those in Sends.
    /// </summary>
    private static readonly Dictionary<string, Func<KaDataOperate>> Operations = new()
    {
        ["title"] = () => new OpSureAllianceTitle { Title = "Oath", LastTitle = "Ta" },
        ["check"] = () => new OpCheckFriend { OverInviteOrCheck = 1, IsInRoom = 2 },
        ["pay"] = () => new OpPay { IsDoPay = 1 },
        ["sort"] = () => new OpSendSort { isEnterRoom = 1, playerInfos = [new() { Guid = 3 }, new() { Guid = 4 }] },
        ["join"] = () => new OpSendJoinAlliance { guid = 9, RoomId = 2, ClickResult = 1, IsEnterRoom = 3 },
        ["add-new list"] = () => new OpAllianceAddNewListInfo(),
        ["agree add-new"] = () => new OpAllianceAgreeAddNew { guid = 9 },
        ["leave"] = () => new OpAllianceLeave(),
        ["delete list"] = () => new OpAllianceDelListInfo(),
        ["agree delete"] = () => new OpAllianceAgreeDel { guid = 9 },
        ["start delete"] = () => new OpAllianceStartDel { guid = 9 },
        ["give up"] = () => new OpAllianceGaveUp(),
        ["auto fill"] = () => new OpAllianceAutoFillClose(),
        ["hide invite"] = () => new OpHideAllianceInvite(),
        ["start again"] = () => new OpAllianceStartAgain(),
    };

    /// <summary>
    /// Each expected packet is its number, then a space and its body in hex, or the number alone
    /// when there is no body. The join body shows that the wire order is its own: room flag 3, room
    /// 2, the one-byte answer 1, then the player's id. The sort request fills two slots and pads
    /// the other six with zero ids. The last two operations send nothing and only raise their
    /// event.
    /// </summary>
    public static TheoryData<string, string[], string> Sends => new()
    {
        { "title", ["1606 4F617468000000000000" + "54610000"], "" },
        { "check", ["1608 0102000000"], "" },
        { "pay", ["1609 01000000"], "" },
        { "sort", ["1610 01000000" + Id(3) + Id(4) + string.Concat(Enumerable.Repeat(Id(0), 6))], "" },
        { "join", ["1611 03000000" + "02000000" + "01" + Id(9)], "" },
        { "add-new list", ["1613"], "" },
        { "agree add-new", ["1614 " + Id(9)], "" },
        { "leave", ["1618"], "" },
        { "delete list", ["1615"], "" },
        { "agree delete", ["1616 " + Id(9)], "" },
        { "start delete", ["1617 " + Id(9)], "" },
        { "give up", ["1619"], "" },
        { "auto fill", ["1620"], "" },
        { "hide invite", [], nameof(EventHideAllianceInvite) },
        { "start again", [], nameof(EventAllianceStartAgain) },
    };

    [Theory]
    [MemberData(nameof(Sends))]
    public void An_operation_sends_its_request_with_every_field_or_only_raises_its_event(string operation, string[] sent, string raised)
    {
        // The gate has to be in place before the operation runs, or there would be nothing to
        // compare.
        using var gate = new LogicGate(_f.Game.NetManager);
        _alliance.OnOperate(Operations[operation]());
        Assert.Equal(sent, gate.Sent());
        Assert.Equal(raised, string.Join(",", _events.Select(e => e.GetType().Name)));
        // None of these operations may leave an entry in the list of invitations waiting for an
        // answer.
        Assert.Empty(_alliance._sendInviteList);
    }

    /// <summary>
    /// Paying empties the accepted players but keeps the starter flag, answering an invitation does
    /// the reverse, and sorting touches neither. The sort case guards against a reset applied to
    /// all operations alike.
    /// </summary>
    [Theory]
    [InlineData("pay", true, true, false, true)]
    [InlineData("join", true, true, true, false)]
    [InlineData("sort", true, true, true, true)]
    public void Paying_forgets_the_accepted_and_answering_an_invitation_ends_being_the_starter(string operation, bool starter, bool accepted,
        bool acceptedAfter, bool starterAfter)
    {
        _alliance._isStater = starter;
        if (accepted) _alliance._allReadyNums.Add(4);
        _alliance.OnOperate(Operations[operation]());
        Assert.Equal((acceptedAfter, starterAfter), (_alliance._allReadyNums.Count > 0, _alliance._isStater));
    }

    [Theory]
    [InlineData(false, AllianceStep.Add)]
    [InlineData(true, AllianceStep.Sort)]
    public void Adding_a_member_or_ranking_again_opens_the_wizard_at_its_step(bool sortAgain, AllianceStep step)
    {
        _alliance.OnOperate(sortAgain ? new OpAllianceSortAgain() : new OpAllianceAddNew());
        // The show request may come some frames after the operation, so the test steps until it
        // appears, then checks that there was exactly one and that its command is the step.
        _f.StepUntil(() => _ui.Shows.Exists(s => s.Panel == (int)RuUIPanelType.UIPanelAlliance));
        Assert.Equal([step], _ui.Shows.Where(s => s.Panel == (int)RuUIPanelType.UIPanelAlliance).Select(s => s.Cmd));
    }

    /// <summary>
    /// Runs the message's own processing first and then hands it to the module, so the module sees
    /// it already processed.
    /// </summary>
    private void Receive(KaNetPacket msg)
    {
        msg.ProcessMsg();
        _alliance.OnDataReceive(msg);
    }

    /// <summary>
    /// Seven replies give only five events: neither the successful nor the failed answer to
    /// starting an expulsion raises one. That is why the sort result sits at index 3 and the
    /// invitation at index 4. The accepted player added at the start must be gone by the end.
    /// </summary>
    [Fact]
    public void Successful_replies_raise_their_events_with_every_field()
    {
        _alliance._allReadyNums.Add(4);
        Receive(Reply<PK_SC_AllianceTitle>(Ok));
        Receive(Reply<PK_SC_AllianceLeave>(Ok));
        Receive(Reply<PK_SC_AllianceAutoFillClose>(Ok));
        Receive(Reply<PK_SC_AllianceStartDel>(Ok));
        Receive(Reply<PK_SC_AllianceStartDel>(Failed));
        Receive(Reply<PK_SC_AllianceSort>(Ok, m => { m.AllianceName = "Oath"; m.AllianceNum = 5; m.AllianceLastName = "Ta"; m.AllianceIndex = 3; }));
        Receive(Reply<PK_SC_AllianceReceiveInvite>(Ok, m => { m.Guid = 6; m.RoomId = 7; m.IsEnterRoom = 1; }));
        Assert.Equal([nameof(EventAllianceTitleResult), nameof(EventAllianceLeaveOk), nameof(EventAllianceAutoFillClose), nameof(EventSortResult),
            nameof(EventReceiveInvite)], _events.Select(e => e.GetType().Name));
        Assert.Empty(_alliance._allReadyNums);
        Assert.Equal(Ok, ((EventAllianceTitleResult)_events[0]).Result);
        var sort = (EventSortResult)_events[3];
        Assert.Equal((Ok, "Oath", 5, "Ta", 3), (sort.Result, sort.AllianceName, sort.AllianceNum, sort.AllianceLastNama, sort.AllianceIndex));
        var invite = (EventReceiveInvite)_events[4];
        Assert.Equal((6L, 7, 1), (invite.Guid, invite.RoomId, invite.IsEnterRoom));
        Assert.False(_f.Tips.IsAskShown);
    }

    /// <summary>
    /// Player 5 invites to room 1 and later to room 2. The newer invitation takes the place of the
    /// older and goes to the end of the list, behind player 6, so a player has one entry at most.
    /// </summary>
    [Fact]
    public void A_second_invitation_from_an_inviter_replaces_his_first_and_a_delete_list_is_told()
    {
        Receive(Reply<PK_SC_AllianceReceiveInvite>(Ok, m => { m.Guid = 5; m.RoomId = 1; }));
        Receive(Reply<PK_SC_AllianceReceiveInvite>(Ok, m => { m.Guid = 6; m.RoomId = 3; }));
        Receive(Reply<PK_SC_AllianceReceiveInvite>(Ok, m => { m.Guid = 5; m.RoomId = 2; }));
        Assert.Equal([(6L, 3), (5L, 2)], _alliance._receiveInviteList.Select(i => (i.Guid, i.RoomId)));
        Receive(Reply<PK_SC_AllianceDelList>(Ok, m => m.PlayerList = [new PK_SC_AllianceDelList.PlayerVo { Guid = 8 }]));
        Assert.IsType<EventDelListInfo>(_events[^1]);
    }

    /// <summary>
    /// PlayerList becomes OwnInfos and CheckList becomes OtherInfos. Slots with a zero id are
    /// passed on, not dropped, so both lists keep eight places and a slot's index stays the same as
    /// in the message.
    /// </summary>
    [Fact]
    public void A_check_reply_hands_on_every_slot_each_way_in_message_order()
    {
        Receive(Reply<PK_SC_AllianceCheckFriend>(Ok, m =>
        {
            for (int i = 0; i < AllianceWire.Slots; i++)
            {
                m.PlayerList[i] = new PK_SC_AllianceCheckFriend.PlayerVo { Guid = i < 2 ? 10 + i : 0, Name = $"P{i}" };
                m.CheckList[i] = new PK_SC_AllianceCheckFriend.AllianceCheckFriendList { Guid = i < 3 ? 20 + i : 0, Num = i };
            }
        }));
        var check = Assert.IsType<EventCheckFriend>(Assert.Single(_events));
        Assert.Equal([10L, 11, 0, 0, 0, 0, 0, 0], check.OwnInfos.Select(p => p.Guid));
        Assert.Equal([20L, 21, 22, 0, 0, 0, 0, 0], check.OtherInfos.Select(p => p.Guid));
        Assert.Equal(Enumerable.Range(0, 8), check.OtherInfos.Select(p => p.Num));
    }

    [Fact]
    public void An_answer_takes_only_the_first_invitation_of_its_player_and_is_raised_even_when_none_waits()
    {
        // Player 4 has two entries, told apart by AddTime. His answer removes the first and leaves
        // the one with AddTime 9. Player 8 has none, yet his answer still raises an event.
        _alliance._sendInviteList.AddRange([new InviteList { Guid = 4 }, new InviteList { Guid = 5 }, new InviteList { Guid = 4, AddTime = 9 }]);
        Receive(Reply<PK_SC_AllianceInviteResult>(Ok, m => m.Guid = 4));
        Receive(Reply<PK_SC_AllianceInviteResult>(Ok, m => m.Guid = 8));
        Assert.Equal([(5L, 0f), (4L, 9f)], _alliance._sendInviteList.Select(i => (i.Guid, i.AddTime)));
        Assert.Equal([4L, 8], _events.OfType<EventvInviteResult>().Select(e => e.Guid));
    }

    [Fact]
    public void A_fresh_module_waits_for_its_first_add_new_list_and_ages_invitations_only_past_a_second()
    {
        Assert.True(_alliance._isFirstRequestAddNewListInfo);
        // Reads the lifetime from the module, so the test holds if that value changes. With the
        // clock at zero, an AddTime of -lifetime-1 makes an invitation one second too old.
        float lifetime = _alliance._updateTime;
        _alliance._sendInviteList.AddRange([new InviteList { Guid = 1, AddTime = -lifetime - 1 }, new InviteList { Guid = 2 },
            new InviteList { Guid = 3, AddTime = -lifetime - 1 }, new InviteList { Guid = 4 }]);
        _alliance._receiveInviteList.AddRange([new EventReceiveInvite { Guid = 5 }, new EventReceiveInvite { Guid = 6, AddTime = -lifetime - 1 },
            new EventReceiveInvite { Guid = 7 }]);
        // At 0.5 the timer is short of a second, so even the expired invitations stay.
        _alliance._updateTimer = 0.5f;
        _alliance.Update();
        Assert.Equal(4, _alliance._sendInviteList.Count);

        // Past one second the lists are checked and the timer returns to zero. The expired entries
        // stand among live ones, so removal must not skip a neighbour. Sent invitations 1 and 3
        // each raise an event, while received invitation 6 goes without one.
        _alliance._updateTimer = 1.5f;
        _alliance.Update();
        Assert.Equal([2L, 4], _alliance._sendInviteList.Select(i => i.Guid));
        Assert.Equal([5L, 7], _alliance._receiveInviteList.Select(i => i.Guid));
        Assert.Equal([1L, 3], _events.OfType<EventDelNoApplyPlayer>().Select(e => e.Guid));
        Assert.Equal(0f, _alliance._updateTimer);
    }

    [Fact]
    public void Cleaning_forgets_the_ceremony_but_keeps_the_vote_lists_and_their_points()
    {
        _alliance._isCanClickNpc = AllianceDoingState.PayAndSort;
        _alliance._isStater = true;
        _alliance._allReadyNums.Add(1);
        _alliance._sendInviteList.Add(new InviteList { Guid = 1 });
        _alliance._receiveInviteList.Add(new EventReceiveInvite { Guid = 2 });
        _alliance._addNewAllianceListInfos.Add(new PK_SC_AllianceAddNewList.PlayerVo { Guid = 3 });
        _alliance._delAllianceListInfo.Add(new PK_SC_AllianceDelList.PlayerVo { Guid = 4 });
        _alliance._showRedPointAddNew = _alliance._showRedPointDel = true;
        // A fresh module starts with this flag true, so setting it to false lets the final check
        // show that cleaning does not reset it.
        _alliance._isFirstRequestAddNewListInfo = false;

        _alliance.CleanTempData();

        // The first check covers what must be cleared, the second what must survive: both vote
        // lists, their two red points and the first-request flag.
        Assert.Equal((AllianceDoingState.None, false, 0, 0, 0), (_alliance._isCanClickNpc, _alliance._isStater, _alliance._allReadyNums.Count,
            _alliance._sendInviteList.Count, _alliance._receiveInviteList.Count));
        Assert.Equal((1, 1, true, true, false), (_alliance._addNewAllianceListInfos.Count, _alliance._delAllianceListInfo.Count,
            _alliance._showRedPointAddNew, _alliance._showRedPointDel, _alliance._isFirstRequestAddNewListInfo));
    }
}
