/*
 * Tests how the rank module stores replies, raises events and limits repeated requests, without a
 * panel. Replies go in through RankWorld.Receive, which runs the message's own result handling
 * before the module sees it; the tests then read the kept board, the recorded events and the
 * recorded sends. The first record of a reply is the hero's own entry and the remaining ones form
 * the list, so a reply with one record means an empty list.
 */
using Game.Config;
using Game.Features.Pvp;
using Game.Framework;
using static Game.Features.Pvp.RuDataRank;

namespace Game.Tests.Features.Pvp;

public sealed class RankModuleTests : IDisposable
{
    private readonly RankWorld _w = new();
    private RankWorld.SendingRank Rank => _w.Rank;

    public void Dispose() => _w.Dispose();

    [Fact]
    public void A_board_keeps_the_first_record_as_the_own_entry_and_the_rest_in_order()
    {
        _w.Receive(RankWorld.Board(RuRankType.Level, RankWorld.Entry(12, "Me"), RankWorld.Entry(1, "Ann"), RankWorld.Entry(2, "Bo")));
        Assert.Equal("Me", Rank.MyRank(RuRankType.Level)?.PlayerName);
        Assert.Equal(["Ann", "Bo"], Rank.RankListInfo(RuRankType.Level)!.Select(r => r.PlayerName));
        Assert.Equal([nameof(EventRefreshRankList)], _w.EventNames);

        // A later reply replaces the whole board: with only the own record in it, Ann and Bo must
        // go. A type that was not answered stays null, which callers can tell apart from an
        // answered board with an empty list.
        _w.Receive(RankWorld.Board(RuRankType.Level, RankWorld.Entry(11, "Me")));
        Assert.Equal(11, Rank.MyRank(RuRankType.Level)?.Ranking);
        Assert.Empty(Rank.RankListInfo(RuRankType.Level)!);
        Assert.Null(Rank.RankListInfo(RuRankType.Fight));
    }

    [Fact]
    public void An_empty_reply_keeps_a_kept_board_or_starts_a_blank_one()
    {
        _w.Receive(RankWorld.Board(RuRankType.Pvp, RankWorld.Entry(5, "Me"), RankWorld.Entry(1, "Ann")));
        _w.Events.Clear();
        _w.Receive(RankWorld.Board(RuRankType.Pvp));
        Assert.Equal(("Me", 1), (Rank.MyRank(RuRankType.Pvp)?.PlayerName, Rank.RankListInfo(RuRankType.Pvp)!.Count));
        Assert.Equal([nameof(EventNotRefresh)], _w.EventNames);
        Assert.False(Rank.CanSendToServer(RuRankType.Pvp));

        // With no earlier board to keep, the empty reply creates an own entry with ranking 0 and
        // no name, plus an empty list instead of null.
        _w.Receive(RankWorld.Board(RuRankType.Fight));
        Assert.Equal((0, null), (Rank.MyRank(RuRankType.Fight)?.Ranking, Rank.MyRank(RuRankType.Fight)?.PlayerName));
        Assert.Empty(Rank.RankListInfo(RuRankType.Fight)!);
    }

    /// <summary>
    /// The boss board ignores the text and looks the name up by the third value, giving an empty
    /// string for an unknown id. The arena turns an empty text into "--", while the level board
    /// leaves it empty.
    /// </summary>
    [Theory]
    [InlineData(RuRankType.Arana, "", 0, "--")]
    [InlineData(RuRankType.Arana, "Lv 30", 0, "Lv 30")]
    [InlineData(RuRankType.Level, "", 0, "")]
    [InlineData(RuRankType.FamilyBoss, "ignored", 1, "Bandit Captain")]
    [InlineData(RuRankType.FamilyBoss, "ignored", 999, "")]
    [InlineData(RuRankType.FamilyBoss, "ignored", 1L << 40, "")]
    [InlineData(RuRankType.FamilyBoss, "ignored", (1L << 32) + 1, "")] // not boss 1 cut to 32 bits
    public void The_description_follows_the_rank_type(RuRankType type, string des2, long value3, string shown)
    {
        _w.Receive(RankWorld.Board(type, RankWorld.Entry(1, "Me", des2, value3: value3)));
        Assert.Equal(shown, Rank.MyRank(type)?.Des);
    }

    /// <summary>
    /// The helper's success code is 10001, so these cases take the code just below it, a higher one
    /// and zero.
    /// </summary>
    [Theory]
    [InlineData(10000)]
    [InlineData(10050)]
    [InlineData(0)]
    public void A_refusal_stores_nothing_and_leaves_the_type_free(short code)
    {
        _w.Receive(RankWorld.Board(RuRankType.Level, RankWorld.Entry(5, "Me"), RankWorld.Entry(1, "Ann")));
        // The accepted board above started the throttle. Letting it run out first means the final
        // check can only fail if the refusal started a new one.
        _w.F.Host.AdvanceRealTime(ThrottleSeconds);
        _w.Events.Clear();
        _w.Receive(RankWorld.Board(RuRankType.Level, code, RankWorld.Entry(7, "Other")));
        Assert.Equal([nameof(EventFailClicked)], _w.EventNames);
        Assert.Equal("Me", Rank.MyRank(RuRankType.Level)?.PlayerName);
        Assert.True(Rank.CanSendToServer(RuRankType.Level));
    }

    [Fact]
    public void A_board_is_free_exactly_180_seconds_after_its_last_accepted_reply_on_the_server_clock()
    {
        KaTime.SetServerTime(1_800_000_000);
        Assert.True(Rank.CanSendToServer(RuRankType.Arana));
        _w.Receive(RankWorld.Board(RuRankType.Arana, RankWorld.Entry(1, "Me")));
        // A new server fix moves the clock the throttle is measured on.
        KaTime.SetServerTime(1_800_000_000 + ThrottleSeconds - 1);
        Assert.False(Rank.CanSendToServer(RuRankType.Arana));
        _w.F.Host.AdvanceRealTime(1);
        Assert.True(Rank.CanSendToServer(RuRankType.Arana));
        Assert.True(Rank.CanSendToServer(RuRankType.Level));
    }

    private sealed class Other : KaDataOperate;

    [Fact]
    public void Asking_sends_the_type_whatever_the_throttle()
    {
        // This reply makes the family board throttled, yet the operation below still sends: the
        // limit is only reported by CanSendToServer, and callers must ask it themselves. The
        // unrelated operation adds no second message.
        _w.Receive(RankWorld.Board(RuRankType.Family, RankWorld.Entry(1, "Me")));
        Rank.OnOperate(new GetRankList { CurrRankType = (int)RuRankType.Family });
        Rank.OnOperate(new Other());
        Assert.Equal((short)RuRankType.Family, Assert.IsType<PK_CS_RankList>(Assert.Single(Rank.Sent)).RankType);
    }
}
