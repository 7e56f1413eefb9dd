/*
 * Exercises the world-map module: server replies go straight into OnDataReceive, and requests are
 * caught on their way out. Line replies fill two lists, the received lines and the running
 * countdowns, and only the second changes as CountDown is fed frame times. Replies with a refusal
 * code are checked to leave earlier data alone. The constructor adds the module to the fixture's
 * game and hooks OfflineReply, so whatever the module sends lands in _sent in sending order.
 */
using Game.Features.Dungeon;
using Game.Framework;
using Game.Framework.Net;
using Game.Scene.Entities.Messages;
using Game.Tests.Ui.Tips;
using static Game.Tests.Features.Dungeon.DungeonModuleTests;
using Game.Scene.Battle;

namespace Game.Tests.Features.Dungeon;

public sealed class WorldModuleTests : IDisposable
{
    private readonly TipsFixture _f = new(withTipsPanel: false);
    private readonly RuDataWorld _world;
    private readonly List<KaNetPacket> _sent = new();

    public WorldModuleTests()
    {
        _world = _f.Add(new RuDataWorld());
        // Returning null means no answer comes back for a request, so the module's state changes
        // only through the replies a test hands in.
        _f.Game.NetManager.OfflineReply = msg =>
        {
            _sent.Add(msg);
            return null;
        };
    }

    public void Dispose() => _f.Dispose();

    /// <summary>
    /// The first argument becomes LineName, the key GetWorldRoomId searches by, and the second is
    /// the room id it returns. bossIn and countDown also seed the line's entry in CountDownList.
    /// </summary>
    private static PK_SC_WorldLineInfo.LineInfo Line(short index, int id, int families, int players, int limit, long bossIn, sbyte countDown, sbyte bossUp) =>
        new(index, id, families, players, limit, bossIn, countDown, bossUp);

    private void Lines(params PK_SC_WorldLineInfo.LineInfo[] lines) =>
        _world.OnDataReceive(Reply(new PK_SC_WorldLineInfo { AverageLevel = 20, LineList = lines }));

    /// <summary>
    /// The second reply holds one line where the first held two, so appending or merging by index
    /// would leave 71 or 72 behind in one of the lists.
    /// </summary>
    [Fact]
    public void A_line_reply_fills_lines_and_countdowns_and_a_new_one_replaces_them()
    {
        Lines(Line(1, 71, 2, 30, 50, 600, 3, 0), Line(2, 72, 0, 50, 50, 0, -1, 1));
        Assert.Equal([(1, 71, 30, 50, 600L, 3, 0), (2, 72, 50, 50, 0L, -1, 1)],
            _world.LineInfoList.Select(l => (l.LineName, l.Id, l.CurrentNum, l.LimitNum, l.AppearTime, l.CountDown, l.BossAppear)));
        Assert.Equal([(71, 3, 600.0), (72, -1, 0.0)], _world.CountDownList.Select(c => (c.Id, c.ReEnterCount, c.BossCount)));
        Assert.Equal(72, _world.GetWorldRoomId(2));

        Lines(Line(3, 73, 0, 0, 50, 10, 0, 0));
        Assert.Equal([73], _world.LineInfoList.Select(l => l.Id));
        Assert.Equal([73], _world.CountDownList.Select(c => c.Id));
    }

    /// <summary>
    /// One frame sums to 0.6 s and gives no step; two make 1.2 s and give one. Steps fall on frames
    /// 2, 4 and 6, and frame 5 brings none although 3.0 s have passed by then. Neither counter
    /// stops at zero: from 1 and 2 they reach -2 and -1.
    /// </summary>
    [Fact]
    public void With_frames_of_0_6_s_a_countdown_falls_once_every_two_frames_and_keeps_falling_below_zero()
    {
        Lines(Line(1, 71, 0, 0, 50, 2, 1, 0));
        var seen = new List<(int, double)>();
        for (int frame = 0; frame < 6; frame++)
        {
            _world.CountDown(0.6f);
            seen.Add((_world.CountDownList[0].ReEnterCount, _world.CountDownList[0].BossCount));
        }
        Assert.Equal([(1, 2.0), (0, 1.0), (0, 1.0), (-1, 0.0), (-1, 0.0), (-2, -1.0)], seen);
        // The line keeps what was received.
        Assert.Equal(1, _world.LineInfoList[0].CountDown);
    }

    [Theory]
    [InlineData((short)0)]
    [InlineData((short)10005)]
    public void A_refused_reply_keeps_what_the_last_good_one_gave_and_tells_no_panel(short code)
    {
        Lines(Line(1, 71, 0, 0, 50, 0, 2, 0));
        _world.OnDataReceive(Reply(new PK_SC_WorldMapInfo { PeopleInfoList = [] }));
        _world.OnDataReceive(Reply(new PK_SC_WorldFamilyKillRank { KillRankList = [new("F1", 5)] }));
        var told = new List<string>();
        // Listening starts after the good replies, so events raised by those cannot end up in the
        // list that must stay empty.
        _f.Game.DataManager.AddListener<RuDataWorld>(e => told.Add(e.GetType().Name));

        _world.OnDataReceive(Reply(new PK_SC_WorldLineInfo { AverageLevel = 20, LineList = [] }, code));
        _world.OnDataReceive(Reply(new PK_SC_WorldFamilyKillRank { KillRankList = [] }, code));
        _world.OnDataReceive(Reply(new PK_SC_WorldMapInfo { PeopleInfoList = [] }, code));

        Assert.Equal([71], _world.LineInfoList.Select(l => l.Id));
        Assert.Equal([71], _world.CountDownList.Select(c => c.Id));
        Assert.Equal(["F1"], _world.FamilyKillInfoList.Select(f => f.FamilyName));
        Assert.Empty(told);
    }

    /// <summary>
    /// The cut goes by received order: F1 to F9 stay and F10 to F12 are dropped.
    /// </summary>
    [Fact]
    public void A_ranking_of_twelve_keeps_the_first_nine()
    {
        _world.OnDataReceive(Reply(new PK_SC_WorldFamilyKillRank { KillRankList = [.. Enumerable.Range(1, 12).Select(i => new PK_SC_WorldFamilyKillRank.KillRank($"F{i}", 100 - i))] }));
        Assert.Equal(Enumerable.Range(1, 9).Select(i => $"F{i}"), _world.FamilyKillInfoList.Select(f => f.FamilyName));
    }

    /// <summary>
    /// Only line name 1 exists, so asking for 5 finds nothing. Callers have to treat -1 as no room.
    /// </summary>
    [Fact]
    public void An_unknown_line_name_is_logged_and_answers_minus_one()
    {
        Lines(Line(1, 71, 0, 0, 50, 0, 0, 0));
        Assert.Equal(-1, _world.GetWorldRoomId(5));
        Assert.Contains("WorldRoomId error!", _f.Log.Errors);
    }

    [Fact]
    public void Each_operation_sends_its_request()
    {
        // The order here fixes the indexes into _sent below; a new operation belongs at the end or
        // shifts them.
        foreach (var op in new KaDataOperate[]
                 {
                     new RuDataWorld.OpGetMapInfo(), new RuDataWorld.OpGetMapDetailInfo { MapId = 300001 },
                     new RuDataWorld.OpGetFamilyKillInfo { MapId = 300002 },
                     new RuDataWorld.OpEnterBattle { MapId = 500001, EnterWay = RuEnterRemoteBattleType.Direct, LineId = 7 },
                 })
            _f.Game.DataManager.Operate<RuDataWorld>(op);
        Assert.IsType<PK_CS_WorldMapInfo>(_sent[0]);
        Assert.Equal(300001, Assert.IsType<PK_CS_WorldLineInfo>(_sent[1]).Id);
        Assert.Equal(300002, Assert.IsType<PK_CS_WorldFamilyKillRank>(_sent[2]).Id);
        var enter = Assert.IsType<PK_CS_WorldEnterBattle>(_sent[3]);
        Assert.Equal((500001, RuEnterRemoteBattleType.Direct, 7), (enter.MapId, enter.EnterWay, enter.LineId));
    }
}
