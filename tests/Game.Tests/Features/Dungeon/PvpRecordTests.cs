/*
 * Feeds battle replies into the battle center data and checks the join reward boxes and the season
 * record, without any panel. Counts and box states arrive as two separate packets, and an event is
 * raised only once both halves are in. The constructor registers the data and notes the type name
 * of each event it raises, while Counts and Boxes build the two packets.
 */
using Game.Config;
using Game.Features.Dungeon;
using Game.Tests.Ui.Tips;
using static Game.Features.Dungeon.PK_SC_PvpJionGetRewardInfo;
using static Game.Features.Dungeon.RuDataBattleCenter.PvpJoinRewardInfo;
using static Game.Tests.Resources.TempContent;

namespace Game.Tests.Features.Dungeon;

public sealed class PvpRecordTests : IDisposable
{
    /// <summary>
    /// Row 1 holds the join targets 1 and 5, row 2 a single win target of 1.
    /// </summary>
    private readonly TipsFixture _f = new(withTipsPanel: false, tables: [RuCfgTargetGiftBag.Id],
        files: [("Config/TargetGiftBag.txt", Table("id Type target", "1 0 1_5", "2 2 1"))]);
    private readonly RuDataBattleCenter _center = new();
    private readonly List<string> _events = new();

    public PvpRecordTests()
    {
        _f.Add(_center);
        _center.AddListener(e => _events.Add(e.GetType().Name));
    }

    public void Dispose() => _f.Dispose();

    /// <summary>
    /// The types are fixed by position: 0 for joins, 1 for kills, 2 for wins.
    /// </summary>
    private static PK_SC_PvpJionInfo Counts(sbyte joined, sbyte kills, sbyte wins) => new() { PvpJionInfoList = [new(0, joined), new(1, kills), new(2, wins)] };

    /// <summary>
    /// The position of an array is its type and the position within it the box index; a 1 marks a
    /// box as taken.
    /// </summary>
    private static PK_SC_PvpJionGetRewardInfo Boxes(params sbyte[][] taken) => new()
    {
        PvpGetRewardInfoList = [.. taken.Select((kind, type) => new pvpGetRewardInfo((sbyte)type, [.. kind.Select((isGet, i) => new indexInfo((sbyte)i, isGet))]))],
    };

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Counts_and_boxes_in_either_order_raise_one_event(bool countsFirst)
    {
        var counts = Counts(3, 0, 0);
        var boxes = Boxes([1, 0, 0, 0, 0], [0, 0, 0, 0, 0], [0, 0, 0, 0, 0]);
        _center.OnDataReceive(countsFirst ? counts : boxes);
        Assert.Empty(_events);
        _center.OnDataReceive(countsFirst ? boxes : counts);
        Assert.Equal([nameof(RuDataBattleCenter.EventPvpJoinRewardInfo)], _events);
        // The flags start afresh: one more half alone raises nothing.
        _center.OnDataReceive(counts);
        Assert.Single(_events);
    }

    [Fact]
    public void A_box_is_taken_reached_or_not()
    {
        var join = _center.JoinRewardInfo;
        _center.OnDataReceive(Counts(3, 0, 2));
        _center.OnDataReceive(Boxes([1, 0, 0, 0, 0], [0, 0, 0, 0, 0], [0, 0, 0, 0, 0]));
        var joinRow = _f.Game.CfgManager.GetConfig<RuCfgTargetGiftBag>(RuCfgTargetGiftBag.Id)!.TryGetTab(1)!;
        // With 3 joins, box 0 (target 1) is already taken and box 1 (target 5) is out of reach.
        // Index 2 has no target in the row and also counts as not reached.
        Assert.Equal([BoxState.HaveGet, BoxState.NotReach, BoxState.NotReach], new[] { 0, 1, 2 }.Select(i => join.GetBoxState(joinRow, i)));
        // The win box of target 1 is reached with 2 wins and not taken.
        Assert.True(join.IsCanGetReward());
    }

    [Fact]
    public void A_box_index_outside_the_five_is_logged_and_skipped()
    {
        var boxes = Boxes([0, 0, 0, 0, 0], [0, 0, 0, 0, 0], [0, 0, 0, 0, 0]);
        // Valid indexes run from 0 to 4. The flag is 1, so a write to any kill box would break the
        // all-zero check.
        boxes.PvpGetRewardInfoList[1].IndexInfoList[4] = new indexInfo(9, 1);
        _center.OnDataReceive(boxes);
        Assert.Equal([0, 0, 0, 0, 0], _center.JoinRewardInfo.KillBoxState);
        Assert.Contains(_f.Log.Errors, e => e.Contains("SC_PvpJionGetRewardInfo") && e.Contains('9'));
    }

    [Fact]
    public void The_season_record_answers_rates_and_season_ends()
    {
        _center.OnDataReceive(new PK_SC_PvpInfo
        {
            LastFightingSeason = 4, CurrentSeason = 5, AllPKNum = 3, WinPKNum = 2, Rank = 12, EachPvpInfoList = [new(22, 1), new(20, 2)],
        });
        var record = _center.PVPInfo;
        Assert.False(record.IsNeedSync);
        // 2 wins of 3 make 66.67 percent, which is cut to 66.
        Assert.Equal(66, record.GetWinProbability());
        // The last season fought is 4 and the current one is 5, which marks a season end until it
        // is reset.
        Assert.True(record.IsSeasonEnd);
        Assert.Equal(4, record.GetLastSeason());
        // The copy for the new season keeps rank 12 but starts its fight count at 0, though the
        // record holds 3.
        Assert.Equal((12, 0, 5), (record.GetCurrentSeasonCopy().Rank, record.GetCurrentSeasonCopy().AllPkNum, record.GetCurrentSeasonCopy().CurrentSeason));
        record.ResetSenasonEnd();
        Assert.False(record.IsSeasonEnd);
        Assert.Equal([(RuDungeonType.PVP1V1, 1), (RuDungeonType.ArenaOnline, 2)], record.PvpItemInfoList.Select(i => (i.MapType, i.UsedTimes)));
        // A fresh record has no fights, and its rate is 0 instead of a division by zero.
        Assert.Equal(0, new RuDataBattleCenter.PvpInfo().GetWinProbability());
    }
}
