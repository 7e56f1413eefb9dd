/*
 * Tests RuBattleRemote, the client side of a battle run by a battle server, by feeding it packets
 * and reading its state, the events it raises and the frames it sends. The constructor sets room
 * 321, makes the battle the current one and initializes it, so outgoing messages have a room to be
 * wrapped for. Time moves only as a test advances the host or passes a delta to Update, which
 * makes the ping, counter and throttle limits exact. The last test goes through the gate
 * connection instead of handing packets straight to the battle.
 */
using System.Buffers.Binary;
using Game.Config;
using Game.Framework;
using Game.Framework.Net;
using Game.Framework.Net.Messages.Battle;
using Game.Scene.Battle;
using Game.Scene.Battle.Messages;
using static Game.Tests.Net.NetBytes;

namespace Game.Tests.Scene.Battle;

public sealed class RemoteBattleTests : IDisposable
{
    private readonly BattleNetWorld _world = new();
    private readonly RuBattleRemote _battle = new(RuDungeonType.DevilTest);

    public RemoteBattleTests()
    {
        _world.Center.BattleServerRoomID = 321;
        _world.Battle.Battle = _battle;
        _battle.Init(null);
    }

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// Lets a test name an absolute moment on the real-time clock by advancing the host by the
    /// difference, so the moments within a test must rise.
    /// </summary>
    private void AdvanceTo(double realSeconds) => _world.Host.AdvanceRealTime(realSeconds - Engine.Time.RealtimeSinceStartup);

    [Theory]
    [InlineData(10001, true)]
    [InlineData(10005, false)]
    public void Experience_ground_replies_set_the_totals_times_and_boost_only_when_they_succeed(short result, bool applied)
    {
        // The code becomes the first two bytes of each body, low byte first: 10001 is 0x2711 and
        // gives "1127".
        string code = Convert.ToHexString(BitConverter.GetBytes(result));
        // After the code come 58020000, which is 600 seconds, and four longs. The first long has
        // its 3 in the upper half, giving 0x3_0000_0000, so a total cut to 32 bits would show up
        // as 0.
        _battle.OnDataReceive(Read<PK_SC_RequestExpGroundState>(Hex(code + "58020000 0000000003000000 0200000000000000 0300000000000000 0400000000000000")));
        // Remaining time 0x10 is 16, then the free-time flag is 1 and the times bought are 2.
        _battle.OnDataReceive(Read<PK_SC_GetExpGroundTime>(Hex(code + "10000000 01 02")));
        _battle.OnDataReceive(Read<PK_SC_OpenCloseExpGroundTime>(Hex(code + "01")));
        // A zero count makes an empty award list, yet a successful reply must still raise its
        // event, as the count of 4 below requires.
        _battle.OnDataReceive(Read<PK_SC_RequestExpGroundItem>(Hex(code + "00000000")));

        var expected = applied ? (600L, 0x3_0000_0000L, 2L, 3L, 4L, 16L, true, 2, true) : (0L, 0L, 0L, 0L, 0L, 0L, false, 0, false);
        Assert.Equal(expected, (_battle.ExpGroundFightTime.Value, _battle.ExpGroundTotalExp, _battle.ExpGroundTeamExp, _battle.ExpGroundEquipExp,
            _battle.ExpGroundMCardExp, _battle.ExpGroundRemainTime.Value, _battle.ExpGroundIsCanGetFreeTime, _battle.ExpGroundHadBuyTimes,
            _battle.ExpGroundRemainTime.Enable));
        Assert.Equal(applied ? 4 : 0, _world.Events.Count(e => e.GetType().Name.StartsWith("EventUpdateExpGround")));
    }

    [Fact]
    public void A_request_leaves_wrapped_for_the_room_with_the_length_of_its_type_and_body()
    {
        // The wrapped body is room id at 0, length at 4, message type at 8 and message from 10.
        // The ping is a 4-byte SendTime and a 4-byte Frame, so the length is 2 + 8 = 10, Frame
        // sits at 14 and the whole body is 4 + 4 + 10 = 18 bytes.
        _battle.SendMsgToBattleServer(new PK_CB_Ping { SendTime = 1.5f, Frame = 9 });
        var frame = Assert.Single(_world.Sent());
        Assert.Equal((short)RuNetMsgType.CG_ForwardMsgToBS, frame.Type);
        var body = frame.Body.AsSpan();
        Assert.Equal(321, BinaryPrimitives.ReadInt32LittleEndian(body));
        Assert.Equal(2 + 8, BinaryPrimitives.ReadInt32LittleEndian(body[4..]));
        Assert.Equal((short)RuNetMsgType.CB_Ping, BinaryPrimitives.ReadInt16LittleEndian(body[8..]));
        Assert.Equal(9, BinaryPrimitives.ReadInt32LittleEndian(body[14..]));
        Assert.Equal(18, body.Length);
    }

    [Fact]
    public void The_first_update_pings_the_battle_server_and_the_three_pings_follow_after_more_than_2_s()
    {
        // The battle server ping leaves on the very first update, without waiting for the
        // interval.
        _battle.Update(0.5f);
        Assert.Equal([(short)RuNetMsgType.CG_ForwardMsgToBS], _world.SentTypes());
        // Two updates of 1 s reach exactly 2 s, which is not yet more than 2. The extra 0.125 s
        // makes 2.125 and releases all three pings. The empty check works because reading the sent
        // frames also drains them.
        _battle.Update(1f);
        _battle.Update(1f);
        Assert.Empty(_world.SentTypes());
        _battle.Update(0.125f);
        var sent = _world.Sent();
        Assert.Equal([(short)RuNetMsgType.CG_Ping, (short)RuNetMsgType.CG_Data2GameServer, (short)RuNetMsgType.CG_ForwardMsgToBS],
            sent.Select(f => f.Type));
        // The game server ping travels inside a CG_Data2GameServer frame, so its own type is read
        // from the inner header; the battle server ping has its type at offset 8 of the forwarded
        // body.
        Assert.Equal((short)RuNetMsgType.CS_Ping, sent[1].InnerType);
        Assert.Equal((short)RuNetMsgType.CB_Ping, BinaryPrimitives.ReadInt16LittleEndian(sent[2].Body.AsSpan(8)));
    }

    /// <summary>
    /// The last column holds the ping events in milliseconds, half the response time each: 0.25 s
    /// gives 125, 0.5 s gives 250, and 0.125 s gives 62.5, reported as 63. An ignored answer raises
    /// no event, so its row keeps the single 125.
    /// </summary>
    public static TheoryData<string, float, double, double, int[]> PingAnswers => new()
    {
        // After a first answer of 0.25 s that anchors the clock at 100 s, one more second passes locally.
        { "a faster answer re-anchors", 0.125f, 50, 50, [125, 63] },
        { "a slower answer leaves the clock", 0.5f, 101, 101, [125, 250] },
        { "a slower answer pulls back a clock that ran ahead", 0.5f, 90, 90, [125, 250] },
        { "an answer sent in the future is ignored", -0.5f, 50, 101, [125] },
    };

    [Theory]
    [MemberData(nameof(PingAnswers))]
    public void A_ping_answer_re_anchors_the_clock_only_when_faster_or_behind_the_local_clock(string @case, float responseTime,
        double serverTime, double battleTime, int[] pings)
    {
        AdvanceTo(10);
        // Sent at 9.75 and answered at 10, this has a response time of 0.25 s, the value later
        // answers are measured against. BattleTime becomes 100 as sent, with no half trip added.
        _battle.OnDataReceive(new PK_BC_Ping { BattleTime = 100, SendTime = 9.75f });
        Assert.Equal(100, _battle.BattleTime, 3);
        AdvanceTo(11);
        // Working back from local time 11 sets the response time: 0.5 means sent at 10.5, while
        // -0.5 means sent at 11.5, after the present. Left alone, the clock reads 101 here, so a
        // slower answer with 90 pulls it back and one with 101 changes nothing.
        _battle.OnDataReceive(new PK_BC_Ping { BattleTime = serverTime, SendTime = 11 - responseTime });
        Assert.True(Math.Abs(battleTime - _battle.BattleTime) < 1e-3, @case);
        Assert.Equal(pings, _world.Events.OfType<RuBattleBase.EventPingNum>().Select(e => e.PingNum));
        Assert.All(_world.Events.OfType<RuBattleBase.EventPingNum>(), e => Assert.Equal(RuBattleBase.PingNumType.CB, e.Type));
    }

    [Fact]
    public void An_up_counter_frozen_at_90_reads_90_until_it_runs_again_and_passes_its_bound()
    {
        // Counts up from 0 with a bound of 100. After 90.5 s it is disabled and reads 90, the
        // fraction dropped, and 30 s spent disabled add nothing. Another 20 s enabled give 110, so
        // the bound does not clamp the value.
        var time = new RuBattleRemote.TimeValue(RuBattleRemote.TimeOri.Up, 0, 100);
        time.Value = 0;
        time.Enable = true;
        _world.Host.AdvanceRealTime(90.5);
        time.Enable = false;
        Assert.Equal(90, time.Value);
        _world.Host.AdvanceRealTime(30);
        Assert.Equal(90, time.Value);
        time.Enable = true;
        _world.Host.AdvanceRealTime(20);
        Assert.Equal(110, time.Value);
    }

    [Fact]
    public void The_remaining_time_turns_itself_off_at_0_and_keeps_its_value()
    {
        var remain = _battle.ExpGroundRemainTime;
        // From 5, seven seconds lead to -2, and Update is what notices this and disables the
        // counter. The next seven seconds therefore change nothing, and the value stays at -2
        // rather than being raised to 0.
        remain.Value = 5;
        remain.Enable = true;
        _world.Host.AdvanceRealTime(7);
        _battle.Update(0.1f);
        Assert.False(remain.Enable);
        _world.Host.AdvanceRealTime(7);
        Assert.Equal(-2, remain.Value);
        Assert.True(_battle.ExpGroundFightTime.Enable);
    }

    [Fact]
    public void The_family_flag_event_goes_out_at_most_once_per_3_s_of_battle_time()
    {
        // Sends are tried at 1 s, 3.5 s and twice at 4.5 s. The second comes 2.5 s after the first
        // and is held back; the third comes 3.5 s after it and goes out; the fourth follows at
        // once and is held back, leaving two.
        int Raised() => _world.Events.OfType<RuBattleBase.EventFamilyBattleFlagCreate>().Count();
        _world.Host.AdvanceRealTime(1);
        _battle.TrySendFamilyBattleFlagCreateEvent();
        _world.Host.AdvanceRealTime(2.5);
        _battle.TrySendFamilyBattleFlagCreateEvent();
        Assert.Equal(1, Raised());
        _world.Host.AdvanceRealTime(1);
        _battle.TrySendFamilyBattleFlagCreateEvent();
        _battle.TrySendFamilyBattleFlagCreateEvent();
        Assert.Equal(2, Raised());
    }

    /// <summary>
    /// Writes the fields in the order the packet reads them. The 1L &lt;&lt; 33 total does not fit
    /// in 32 bits, so a narrowed read would fail the comparison.
    /// </summary>
    private static byte[] StateBody(short resultCode) => Body(b =>
    {
        b.WriteShort(resultCode);
        b.WriteInt(120);
        b.WriteLong(1L << 33);
        b.WriteLong(2);
        b.WriteLong(3);
        b.WriteLong(4);
    });

    [Theory]
    [InlineData(10001, true)]
    [InlineData(10002, false)]
    public void An_experience_ground_reply_applies_only_on_success(short resultCode, bool applied)
    {
        // The four replies go in with the same code. With 10002 the battle must keep its initial
        // zeros and false flags and raise none of the update events.
        _battle.OnDataReceive(Read<PK_SC_RequestExpGroundState>(StateBody(resultCode)));
        _battle.OnDataReceive(Read<PK_SC_GetExpGroundTime>(Body(b =>
        {
            b.WriteShort(resultCode);
            b.WriteInt(600);
            b.WriteSbyte(1);
            b.WriteSbyte(2);
        })));
        _battle.OnDataReceive(Read<PK_SC_OpenCloseExpGroundTime>(Body(b =>
        {
            b.WriteShort(resultCode);
            b.WriteSbyte(1);
        })));
        // Here the award list has a count of 1 followed by one entry, whose first number comes
        // back as DropTID 3001.
        _battle.OnDataReceive(Read<PK_SC_RequestExpGroundItem>(Body(b =>
        {
            b.WriteShort(resultCode);
            b.WriteInt(1);
            b.WriteInt(3001);
            b.WriteInt(2);
        })));
        Assert.Equal(applied ? (1L << 33, 2L, 3L, 4L) : (0L, 0L, 0L, 0L),
            (_battle.ExpGroundTotalExp, _battle.ExpGroundTeamExp, _battle.ExpGroundEquipExp, _battle.ExpGroundMCardExp));
        Assert.Equal(applied ? (120L, 600L, true, 2, true) : (0L, 0L, false, 0, false),
            (_battle.ExpGroundFightTime.Value, _battle.ExpGroundRemainTime.Value, _battle.ExpGroundIsCanGetFreeTime,
                _battle.ExpGroundHadBuyTimes, _battle.ExpGroundRemainTime.Enable));
        var raised = _world.Events.Where(e => e.GetType().Name.StartsWith("EventUpdateExpGround", StringComparison.Ordinal)).ToList();
        Assert.Equal(applied ? 4 : 0, raised.Count);
        // A refused reply raises no item event, so its content can be examined only in the
        // successful case.
        if (applied)
            Assert.Equal(3001, Assert.Single(raised.OfType<RuBattleBase.EventUpdateExpGroundItem>()).AwardItemList.Single().DropTID);
    }

    [Fact]
    public void A_malformed_forwarded_answer_is_refused_and_the_next_one_reaches_the_battle()
    {
        AdvanceTo(10);
        // The header promises 500 bytes but only the two of the message type follow, so decoding
        // has to fail. The connection must survive that for the valid frame behind it to arrive.
        _world.Gate.Send(Frame(RuNetMsgType.GC_ForwardMsgFromBS, Body(b =>
        {
            b.WriteShort(10001);
            b.WriteInt(500);
            b.WriteShort((short)RuNetMsgType.BC_Ping);
        })));
        _world.Gate.Send(ForwardedFrame(new PK_BC_Ping { BattleTime = 40, SendTime = 9.75f }));
        // Frames arrive over the gate, so the wait pumps the data manager on each try until the
        // ping event shows that the second frame was handled.
        Assert.True(_world.Host.WaitFor(() =>
        {
            KaGame.Instance.DataManager.Update();
            return _world.Events.OfType<RuBattleBase.EventPingNum>().Any();
        }));
        Assert.Contains(_world.Log.Errors, e => e.StartsWith("Failed to decode msg 13502", StringComparison.Ordinal));
        // Compared in whole seconds, which leaves room for the little time the clock may run after
        // the answer.
        Assert.Equal(40, _battle.BattleTime, 0);
    }
}
