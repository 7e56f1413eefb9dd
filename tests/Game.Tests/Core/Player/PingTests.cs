/*
 * Checks the player module's ping timers, its gift detection timer and its handling of ping
 * answers, over a loopback connection. The constructor starts a game, connects it to the gate and
 * adds a player and a battle module whose events go into lists. Frames then advances the host
 * clock and updates the player module by hand, and Sent collects what reached the gate. Time moves
 * only by FrameSeconds per step unless a test changes it, so client times can be compared exactly.
 */
using System.Buffers.Binary;
using Engine;
using Game.Config;
using Game.Core.Player;
using Game.Framework;
using Game.Framework.Net;
using Game.Scene.Battle;
using Game.Tests.Framework;
using Game.Tests.Net;
using static Game.Tests.Net.NetBytes;

namespace Game.Tests.Core.Player;

public sealed class PingTests : IDisposable
{
    // An exact binary fraction, so the timers cross their thresholds on known frames.
    private const float FrameSeconds = 0.125f;
    /// <summary>
    /// No ping in these tests carries a negative client time, so this value cannot be mistaken for
    /// one.
    /// </summary>
    private const int Sentinel = -1;

    private readonly HeadlessHost _host = new() { FrameDelta = FrameSeconds };
    private readonly LoopbackPeer _gate = new();
    private readonly RuDataPlayer _player = new();
    private readonly RuDataBattle _battle = new();
    private readonly List<KaDataEvent> _playerEvents = new();
    private readonly List<KaDataEvent> _battleEvents = new();

    /// <summary>
    /// The network is connected and both modules are registered before the listeners are attached,
    /// so the event lists hold only what the tests cause.
    /// </summary>
    public PingTests()
    {
        var starter = new GameObject("Starter");
        starter.SetActive(false);
        KaGame.Instance.Initialize(starter.AddComponent<KaStarter>());
        var net = KaGame.Instance.NetManager;
        // Waiting without stepping keeps the game's real clock at its start.
        _gate.Connect(net);
        var data = KaGame.Instance.DataManager;
        data.AddData(_player);
        data.AddData(_battle);
        data.AddListener<RuDataPlayer>(_playerEvents.Add);
        data.AddListener<RuDataBattle>(_battleEvents.Add);
    }

    public void Dispose()
    {
        // The client side quits first, while the gate it is connected to still exists; the host
        // goes last.
        KaGame.Instance.NetManager.OnQuit();
        _gate.Dispose();
        _host.Dispose();
    }

    private sealed class TestBattle(RuDungeonType dungeonType) : RuBattleBase(dungeonType);

    /// <summary>First ping at 3.125 s (1 s delay crossed on frame 9, then 2 s more), then every 17 frames.</summary>
    private static readonly int[] PingsOf20Seconds = [3125, 5250, 7375, 9500, 11625, 13750, 15875, 18000];

    /// <summary>
    /// Gives the hero id, the battle type (null for no battle) and the client times expected. An id
    /// of 0 silences the pings even in a town that would otherwise have them.
    /// </summary>
    public static TheoryData<string, long, RuDungeonType?, int[]> Rows => new()
    {
        { "no hero yet", 0, RuDungeonType.MainCity, [] },
        { "the town", 5, RuDungeonType.MainCity, PingsOf20Seconds },
        { "a story dungeon", 5, RuDungeonType.TuiTu, PingsOf20Seconds },
        { "the open world pings on its own", 5, RuDungeonType.BottingGround, [] },
        { "no battle", 5, null, [] },
    };

    [Theory]
    [MemberData(nameof(Rows))]
    public void In_a_local_battle_gateway_and_logic_pings_go_out_in_pairs_on_real_time(string @case, long guid,
        RuDungeonType? battle, int[] clientTimes)
    {
        _player.PlayerGUID = guid;
        _battle.Battle = battle is { } type ? new TestBattle(type) : null;
        // 160 frames of 0.125 s make 20 s. The eighth ping falls at 18.000 s and a ninth would
        // come at 20.125 s, just outside the run.
        Frames(160);
        // Each expected time becomes two entries, gateway before logic, so the comparison also
        // fixes the order within a pair.
        var expected = clientTimes.SelectMany(t => new[] { ((short)RuNetMsgType.CG_Ping, t), ((short)RuNetMsgType.CS_Ping, t) });
        Assert.True(expected.SequenceEqual(Sent()), @case);
    }

    [Fact]
    public void Each_ping_goes_back_to_its_pool_once_sent_so_a_long_battle_makes_no_new_ones()
    {
        _player.PlayerGUID = 5;
        _battle.Battle = new TestBattle(RuDungeonType.TuiTu);
        // The pools are static and may already hold packets from other tests, so the counts are
        // taken first and compared with those afterwards.
        int gateway = KaPacketPool<Game.Framework.Net.Messages.PK_CG_Ping>.FreeCount, logic = KaPacketPool<PK_CS_Ping>.FreeCount;
        Frames(160);
        Assert.Equal(PingsOf20Seconds.Length * 2, Sent().Count);
        // A pool that was empty ends with the single packet its first ping made; one that held
        // packets is back at its earlier count. Eight pings that each made a packet would leave
        // more.
        Assert.Equal((Math.Max(gateway, 1), Math.Max(logic, 1)),
            (KaPacketPool<Game.Framework.Net.Messages.PK_CG_Ping>.FreeCount, KaPacketPool<PK_CS_Ping>.FreeCount));
    }

    [Fact]
    public void One_long_frame_fires_each_timer_once()
    {
        _player.PlayerGUID = 5;
        _battle.Battle = new TestBattle(RuDungeonType.MainCity);
        _player.GiftBagVisible = true;
        // Without the higher limit the 5 s frame could be cut short by the clock's maximum step.
        _host.World.Clock.MaximumDeltaTime = 10f;
        _host.FrameDelta = 5f;
        Frames(1);
        // Five seconds span the 1 s delay and more than one 2 s interval, yet one pair goes out:
        // missed intervals are not caught up.
        Assert.Equal([((short)RuNetMsgType.CG_Ping, 5000), ((short)RuNetMsgType.CS_Ping, 5000)], Sent());
        Assert.False(_player.GiftBagVisible);
        Assert.Single(_playerEvents, e => e is RuDataPlayer.EventRefreshMainPanelGift);
    }

    [Fact]
    public void A_paused_game_goes_on_pinging_while_the_gift_detection_stands_still()
    {
        _player.PlayerGUID = 5;
        _battle.Battle = new TestBattle(RuDungeonType.MainCity);
        _player.GiftBagVisible = true;
        Time.TimeScale = 0f;
        Frames(60);
        // 60 frames are 7.5 s of real time, which covers the pings at 3.125, 5.250 and 7.375 s, so
        // three pairs.
        Assert.Equal(6, Sent().Count);
        Assert.True(_player.GiftBagVisible);
        Assert.Empty(_playerEvents);

        Time.TimeScale = 1f;
        // With the scale back at 1, 25 frames give 3.125 s of game time, enough for the gift
        // detection to run once and hide the button.
        Frames(25);
        Assert.False(_player.GiftBagVisible);
        Assert.Single(_playerEvents);
    }

    /// <summary>
    /// The halving is in whole milliseconds: 301 gives 150 and 1 gives 0. Result code 10002 stands
    /// for a refused answer, which raises nothing.
    /// </summary>
    [Theory]
    [InlineData(10001, 301, 150)]
    [InlineData(10001, 1, 0)]
    [InlineData(10002, 301, null)]
    public void A_ping_answer_tells_the_battle_listeners_half_the_round_trip(short resultCode, int roundTripMs, int? ping)
    {
        // Brings the clock to 5000 ms, so subtracting 301 still leaves a positive client time.
        Frames(40);
        var answer = Read<PK_SC_Ping>(Body(b =>
        {
            b.WriteShort(resultCode);
            // The clock does not move until the next step, so the time elapsed when the answer is
            // handled is exactly roundTripMs.
            b.WriteInt(Time.RealtimeMilliseconds - roundTripMs);
        }));
        using var log = new LogCapture();
        answer.ProcessMsg();
        _player.OnDataReceive(answer);
        Assert.Equal(ping is null, log.Has($"SC_Ping ResultCode Is {resultCode}"));
        var raised = _battleEvents.OfType<RuBattleBase.EventPingNum>().ToList();
        if (ping is null)
        {
            Assert.Empty(raised);
            return;
        }
        var one = Assert.Single(raised);
        Assert.Equal((RuBattleBase.PingNumType.CS, ping.Value), (one.Type, one.PingNum));
    }

    private void Frames(int count)
    {
        for (int i = 0; i < count; i++)
        {
            // The host must step first, because the player's timers read the clock that the step
            // moves.
            _host.Step();
            _player.Update();
        }
    }

    /// <summary>The pings the gateway received, as (type, client time); a sentinel marks the end of what was sent.</summary>
    private List<(short Type, int ClientTime)> Sent()
    {
        // The sentinel travels the same connection after the real pings, so reaching it proves
        // that all earlier ones have been read and no timeout is needed.
        KaGame.Instance.NetManager.SendMsg(new Game.Framework.Net.Messages.PK_CG_Ping { ClientTime = Sentinel });
        var sent = new List<(short, int)>();
        while (true)
        {
            var frame = _gate.Next();
            // A logic ping arrives wrapped in a CG_Data2GameServer frame, with its own type in
            // InnerType and its client time 6 bytes into the body. A gateway ping has the time at
            // the start.
            var ping = frame.Type == (short)RuNetMsgType.CG_Data2GameServer
                ? (frame.InnerType, BinaryPrimitives.ReadInt32LittleEndian(frame.Body.AsSpan(6)))
                : (frame.Type, BinaryPrimitives.ReadInt32LittleEndian(frame.Body));
            if (ping == ((short)RuNetMsgType.CG_Ping, Sentinel)) return sent;
            sent.Add(ping);
        }
    }
}
