/*
 * Feeds the battle centre server messages through OnDataReceive and player operations through
 * DataManager.Operate, then checks the state it keeps, the events its listeners get and the
 * packets it sends. The constructor registers the centre, the dungeon module and a bag in one
 * fixture, and collects events and requests in two lists. xUnit builds the class anew for each
 * case, so counts in those lists start from zero. Messages that need a result code pass through
 * Reply, which writes and re-reads the body; the season and join counts are handed over as plain
 * objects. Box and season rules are checked on the record objects themselves.
 */
using Game.Config;
using Game.Core.Bag;
using Game.Features.Dungeon;
using Game.Framework;
using Game.Framework.Net;
using Game.Tests.Ui.Tips;
using static Game.Features.Dungeon.RuDataBattleCenter;
using static Game.Tests.Features.Dungeon.DungeonModuleTests;
using static Game.Tests.Resources.TempContent;

namespace Game.Tests.Features.Dungeon;

/// <summary>
/// The battle centre's replies as the panels read them, its requests field by field, and the season and box records.
/// Boxes: join row 1 at 1 and 5 joins, kill row 2 at 2 kills, row 3 of a kind no count answers. The bag holds stone 36.
/// </summary>
public sealed class BattleCenterRecordTests : IDisposable
{
    /// <summary>
    /// An underscore separates the targets of a row, so "1_5" gives box index 0 a target of 1 and
    /// box index 1 a target of 5. Item 37 has no row here, and the stone cases rely on its being
    /// neither held nor known.
    /// </summary>
    private readonly TipsFixture _f = new(withTipsPanel: false, tables: [RuCfgTargetGiftBag.Id, RuCfgItem.Id],
        files:
        [
            ("Config/TargetGiftBag.txt", Table("id Type target", "1 0 1_5", "2 1 2", "3 5 1")),
            ("Config/Item.txt", Table("id bagType", "35 1", "36 1")),
        ]);
    private readonly RuDataBattleCenter _center = new();
    /// <summary>
    /// The story sweep count lands in this module and not in the centre, so both must be registered
    /// for a sweep to be counted.
    /// </summary>
    private readonly RuDataDungeon _dungeon = new();
    /// <summary>
    /// Events in the order they were told; tests check their number as well, so a second event for
    /// one message would fail them.
    /// </summary>
    private readonly List<KaDataEvent> _events = new();
    /// <summary>
    /// Requests in the order they were sent, which lets tests address them by index.
    /// </summary>
    private readonly List<KaNetPacket> _sent = new();

    public BattleCenterRecordTests()
    {
        _f.Add(_center);
        _f.Add(_dungeon);
        var bag = _f.Add(new RuDataBag());
        // Stone 36 is the one stone put in the bag. Stone 35 is listed in the item table but not
        // held, which separates "held" from "known".
        bag.AddBagItem(RuItemBagType.Consume, new PK_SC_BagItemsInfo.ItemsInfoVo { Tableid = 36, Num = 2 });
        _center.AddListener(_events.Add);
        // Takes the place of the server: the request is recorded and null is handed back, so state
        // changes come from the messages a test feeds in itself.
        _f.Game.NetManager.OfflineReply = msg =>
        {
            _sent.Add(msg);
            return null;
        };
    }

    public void Dispose() => _f.Dispose();

    /// <summary>
    /// Goes through the DataManager, which finds the registered module by its type, so a test
    /// covers the dispatch as well as the handling.
    /// </summary>
    private void Operate(KaDataOperate op) => _f.Game.DataManager.Operate<RuDataBattleCenter>(op);

    /// <summary>
    /// Precondition: the id is 1, 2 or 3. A row that is missing would come back as null and fail
    /// later, inside the method under test.
    /// </summary>
    private RuCfgTargetGiftBagTab Row(int id) => _f.Game.CfgManager.GetConfig<RuCfgTargetGiftBag>(RuCfgTargetGiftBag.Id)!.TryGetTab(id)!;

    /// <summary>
    /// The columns are the kind, the expected story count, the expected trial count and the
    /// expected error. With 3 sweeps, TuiTu gives (3, 0) and LiLian gives (0, 3). SanskritTower has
    /// no counter, so both stay 0 and one error is logged, yet the event is still told.
    /// </summary>
    [Theory]
    [InlineData(RuDungeonType.TuiTu, 3, 0, null)]
    [InlineData(RuDungeonType.LiLian, 0, 3, null)]
    [InlineData(RuDungeonType.SanskritTower, 0, 0, "Something wrong...")]
    public void A_sweep_counts_where_its_kind_keeps_them_and_opens_the_sweep_panel_with_itself(RuDungeonType kind, int story, int trial, string? error)
    {
        var sweep = Reply(new PK_SC_BattleSweep { BattleType = (sbyte)kind, TotalSweepTimes = 3 });
        _center.OnDataReceive(sweep);
        Assert.Equal((story, trial), (_dungeon.TuiTuSweepTimes, _center.LiLianSweepTime));
        // Assert.Same requires the event to carry the very message that was received, so the panel
        // reads the reply itself.
        Assert.Same(sweep, Assert.IsType<EventSweepRes>(Assert.Single(_events)).Result);
        Assert.Equal(error is null ? [] : [error], _f.Log.Errors);
    }

    /// <summary>
    /// The fixture loads no active-map table, so the trial check has no row to find an entry in and
    /// must answer false without failing.
    /// </summary>
    [Fact]
    public void A_fresh_centre_asks_for_the_season_record_names_no_drop_monster_and_without_trial_rows_offers_no_trial()
    {
        Assert.True(_center.PVPInfo.IsNeedSync);
        Assert.Equal(-1, _center.DropMonsterID);
        Assert.False(_center.CheckLilianCanEnter());
    }

    [Fact]
    public void A_world_award_is_told_item_by_item_with_its_kind_family_and_player()
    {
        // The arguments run id, number, level, attribute group, bind, fight power. Bind 1
        // therefore stands before 300 here but after it in the tuple compared below.
        var item = new PK_SC_WorldShowAwardList.AwardItemList(5101, 4, 10, 2, 1, 300);
        _center.OnDataReceive(Reply(new PK_SC_WorldShowAwardList { AwardType = 3, FamilyId = 7, Guid = 9, ShowAwardItemList = [item] }));
        var info = Assert.IsType<EventRewardInfo>(Assert.Single(_events)).infoList;
        Assert.Equal(4, info.Count);
        // The event's list holds plain objects told apart by position: 0 is the list of rewards, 1
        // the award kind, 2 the family and 3 the player. Changing the order breaks whoever reads
        // it by index.
        var reward = Assert.Single(Assert.IsType<List<RewardItem>>(info[0]));
        Assert.Equal((5101, 4L, 10, 2, 300, (sbyte)1, RuItemBagType.None),
            (reward.ItemId, reward.ItemNum, reward.Level, reward.AttrGroup, reward.FightPower, reward.Bind, reward.bagType));
        // The message sets no attributes, yet the reward has ten slots, because the award record
        // has a fixed ten and carries no count for them.
        Assert.Equal(10, reward.Attrs.Length);
        // The casts match the types of the message fields, sbyte, int and long, since the values
        // sit in the list as objects.
        Assert.Equal([(sbyte)3, 7, 9L], info.Skip(1));
    }

    [Fact]
    public void World_counts_and_the_boss_are_kept_and_told()
    {
        _center.OnDataReceive(Reply(new PK_SC_WorldBattleInfo { CurrentNum = 5, FamilyNum = 2 }));
        _center.OnDataReceive(Reply(new PK_SC_WorldBattleBossUpdate { AppearTime = 90, RewardNum = 4 }));
        Assert.Equal((5, 2, 90L, 4), (_center.CurrentNum, _center.FamilyNum, _center.BossAppearTime, _center.RewardNum));
        // Comparing type names in sequence checks three things at once: one event for each
        // message, the right type, and the order of arrival.
        Assert.Equal([nameof(EventUpdateWorldInfo), nameof(EventBossAppear)], _events.Select(e => e.GetType().Name));
    }

    [Fact]
    public void Lines_are_kept_and_told_and_a_refused_list_empties_them_silently()
    {
        _center.OnDataReceive(Reply(new PK_SC_BottingLineList { LineInfoList = [new PK_SC_BottingLineList.LineInfo { Id = 71, LineIndex = 2, ConnetInfo = 1 }] }));
        Assert.Equal([(71, 1, 2)], _center.LineInfoList.Select(l => (l.LineId, l.ConnectInfo, l.LineIndex)));
        // The event hands out the centre's own list, not a copy, so a listener that keeps it also
        // sees later changes to that list object.
        Assert.Same(_center.LineInfoList, Assert.IsType<EventRefreshLineInfo>(Assert.Single(_events)).LineInfoList);

        _center.OnDataReceive(Reply(new PK_SC_BottingLineList { LineInfoList = [new PK_SC_BottingLineList.LineInfo { Id = 72 }] }, 10005));
        Assert.Empty(_center.LineInfoList);
        // The count is still the one from the first list: a panel gets no event telling it that
        // the lines are gone.
        Assert.Single(_events);
    }

    /// <summary>
    /// Both codes clear the matching flag and reach the listener unchanged, so telling one outcome
    /// from the other is left to whoever reads ResCode.
    /// </summary>
    [Theory]
    [InlineData((short)10001)]
    [InlineData((short)10006)]
    public void A_matching_notice_ends_matching_and_tells_its_code(short code)
    {
        _center.IsInPVPMatching = true;
        _center.OnDataReceive(Reply(new PK_SC_PvpMatching(), code));
        Assert.False(_center.IsInPVPMatching);
        Assert.Equal(code, Assert.IsType<EventPvpMatching>(Assert.Single(_events)).ResCode);
    }

    /// <summary>
    /// A realm with 0 players stays in the list, so a panel can show the zero instead of lacking
    /// the entry.
    /// </summary>
    [Fact]
    public void Realm_head_counts_are_told_as_received()
    {
        _center.OnDataReceive(Reply(new PK_SC_SecretPlayerNum { PlayerNumList = [new(200001, 4), new(200002, 0)] }));
        Assert.Equal([(200001, 4), (200002, 0)],
            Assert.IsType<EventSecretPeopleNum>(Assert.Single(_events)).SecretPeopleNums.Select(n => (n.SecretID, n.Num)));
    }

    [Theory]
    [InlineData((short)10001, true)]
    [InlineData((short)10005, false)]
    public void A_body_change_result_is_told_only_when_it_succeeded(short code, bool told)
    {
        var result = Reply(new PK_SC_ReqChangeBodyFightResult(), code);
        _center.OnDataReceive(result);
        var events = _events.OfType<EventMiniGameResult>().ToList();
        Assert.Equal(told, events.Count == 1);
        // Guarded because a refused result leaves the event list empty, and events[0] would throw.
        if (told) Assert.Equal((result.RankList, result.AwardItemList), (events[0].RankList, events[0].AwardItemList));
    }

    /// <summary>
    /// Three messages reach one record. The first two show how the list of kinds is merged, the
    /// third sets the fields that are then compared and carried into the next season's copy.
    /// </summary>
    [Fact]
    public void The_season_record_takes_every_field_and_updates_each_pvp_kind_in_place()
    {
        _center.OnDataReceive(new PK_SC_PvpInfo
        {
            LastFightingSeason = 5, IsInSeasonEnd = 1, Rank = 12, Integration = 1500, CurrentSeason = 5, LeftTime = 600,
            AllPKNum = 9, WinPKNum = 4, KillNum = 20, EachPvpInfoList = [new(22, 1), new(20, 2)],
        });
        _center.OnDataReceive(new PK_SC_PvpInfo { LastFightingSeason = 5, CurrentSeason = 5, Rank = 12, Integration = 1500, EachPvpInfoList = [new(20, 3), new(22, 4)] });
        var record = _center.PVPInfo;
        // The first message lists kinds 22 and 20, the second 20 and 22. The counts become 4 and 3
        // while the order stays that of the first, so an entry is found by its kind and not by its
        // position.
        Assert.Equal([(RuDungeonType.PVP1V1, 4), (RuDungeonType.ArenaOnline, 3)], record.PvpItemInfoList.Select(i => (i.MapType, i.UsedTimes)));
        Assert.Equal([nameof(EventSyncPvpInfo), nameof(EventSyncPvpInfo)], _events.Select(e => e.GetType().Name));
        // The second message leaves IsInSeasonEnd at 0, and that replaces the earlier 1: fields
        // left at zero are written, not skipped.
        Assert.False(record.IsInSeasonEnd);

        _center.OnDataReceive(new PK_SC_PvpInfo
        {
            LastFightingSeason = 5, IsInSeasonEnd = 1, Rank = 12, Integration = 1500, CurrentSeason = 5, LeftTime = 600,
            AllPKNum = 9, WinPKNum = 4, KillNum = 20, EachPvpInfoList = [new(22, 1), new(20, 2)],
        });
        Assert.Equal((5, true, 12, 1500, 5, 600, 9, 4, 20),
            (record.LastFightingSeason, record.IsInSeasonEnd, record.Rank, record.Integration, record.CurrentSeason, record.SeasonLeftTime,
                record.AllPkNum, record.WinPkNum, record.KillNum));
        // The last fought season equals the current one, 5, so it is the ending flag alone that
        // makes this true.
        Assert.True(record.IsSeasonEnd);
        Assert.Equal(5, record.GetLastSeason());
        var next = record.GetCurrentSeasonCopy();
        // The copy keeps rank 12, integration 1500, current season 5 and 600 left. Fights, wins
        // and kills go to 0, both flags are off, and the last fought season reads 1, not 5.
        Assert.Equal((false, 1, false, 12, 1500, 0, 0, 0, 5, 600),
            (next.IsNeedSync, next.LastFightingSeason, next.IsInSeasonEnd, next.Rank, next.Integration, next.AllPkNum, next.WinPkNum, next.KillNum,
                next.CurrentSeason, next.SeasonLeftTime));
        Assert.Empty(next.PvpItemInfoList);
        // Both getters log an error when the season has not ended, so an empty log confirms they
        // were called in an ended season.
        Assert.Empty(_f.Log.Errors);
    }

    /// <summary>
    /// Season 4 against 5 has ended whatever the flag. Season 5 against 5 ends only with the flag.
    /// Season 6 against 5 has not ended even with the flag set, so the flag counts only when the
    /// two are equal.
    /// </summary>
    [Theory]
    [InlineData(4, 5, false, true)]
    [InlineData(5, 5, true, true)]
    [InlineData(5, 5, false, false)]
    [InlineData(6, 5, true, false)]
    public void A_season_ends_once_the_hero_s_is_behind_or_the_current_one_is_ending(int last, int current, bool ending, bool ended)
    {
        var record = new PvpInfo { LastFightingSeason = last, CurrentSeason = current, IsInSeasonEnd = ending };
        Assert.Equal(ended, record.IsSeasonEnd);
        record.GetLastSeason();
        record.GetCurrentSeasonCopy();
        // Each of the two getters logs once when the season is still running, hence two equal
        // lines. Their results are not looked at here.
        Assert.Equal(ended ? [] : ["should not get here!", "should not get here!"], _f.Log.Errors);
    }

    /// <summary>
    /// Wins times 100 over fights, with the fraction cut off: 2 of 3 is 66.67 and gives 66, not 67.
    /// No fights at all gives 0 instead of a division by zero.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(3, 1, 33)]
    [InlineData(3, 2, 66)]
    [InlineData(7, 7, 100)]
    public void The_win_rate_is_whole_percent_rounded_down(int fights, int wins, int rate) =>
        Assert.Equal(rate, new PvpInfo { AllPkNum = fights, WinPkNum = wins }.GetWinProbability());

    /// <summary>
    /// Kind 0 fills the join count and kind 2 the win count. Kind 7 matches no counter but stays in
    /// JoinTimesInfos. The message supplies the counts alone, so JoinMsgOK turns true while
    /// BoxMsgOk still waits for the box flags.
    /// </summary>
    [Fact]
    public void Counts_of_an_unknown_kind_are_passed_over_and_the_list_kept_as_received()
    {
        var counts = new PK_SC_PvpJionInfo { PvpJionInfoList = [new(0, 3), new(7, 9), new(2, 4)] };
        _center.OnDataReceive(counts);
        var join = _center.JoinRewardInfo;
        Assert.Equal((3, 0, 4, true, false), (join.JoinTimes, join.KillNum, join.WinTimes, join.JoinMsgOK, join.BoxMsgOk));
        Assert.Equal(counts.PvpJionInfoList, join.JoinTimesInfos);
    }

    /// <summary>
    /// The columns are row, box index, count, taken flag and state. An index with no target, such
    /// as 2 or -1 on row 1, is not reached even at 9 joins. Reaching the target exactly is enough:
    /// 5 of 5 can be taken, and becomes taken once its flag is 1.
    /// </summary>
    [Theory]
    // Row 1 targets 1 and 5 joins; row 2 targets 2 kills; row 3's kind has no count.
    [InlineData(1, 0, 1, 0, RuDataBattleCenter.PvpJoinRewardInfo.BoxState.CanGet)]
    [InlineData(1, 0, 0, 0, RuDataBattleCenter.PvpJoinRewardInfo.BoxState.NotReach)]
    [InlineData(1, 1, 5, 0, RuDataBattleCenter.PvpJoinRewardInfo.BoxState.CanGet)]
    [InlineData(1, 1, 5, 1, RuDataBattleCenter.PvpJoinRewardInfo.BoxState.HaveGet)]
    [InlineData(1, 2, 9, 0, RuDataBattleCenter.PvpJoinRewardInfo.BoxState.NotReach)]
    [InlineData(1, -1, 9, 0, RuDataBattleCenter.PvpJoinRewardInfo.BoxState.NotReach)]
    [InlineData(2, 0, 2, 0, RuDataBattleCenter.PvpJoinRewardInfo.BoxState.CanGet)]
    [InlineData(2, 0, 1, 0, RuDataBattleCenter.PvpJoinRewardInfo.BoxState.NotReach)]
    [InlineData(3, 0, 9, 0, RuDataBattleCenter.PvpJoinRewardInfo.BoxState.NotReach)]
    public void A_box_is_reached_at_its_target_and_taken_by_its_flag(int row, int index, int count, int taken, RuDataBattleCenter.PvpJoinRewardInfo.BoxState state)
    {
        var join = _center.JoinRewardInfo;
        (join.JoinTimes, join.KillNum) = (count, count);
        // Index -1 is tested as input to GetBoxState, but writing to an array at -1 would throw.
        // Joins and kills get the same values, so the row's kind decides which pair is read.
        if (index >= 0) join.JoinBoxState[index] = join.KillBoxState[index] = taken;
        Assert.Equal(state, join.GetBoxState(Row(row), index));
    }

    [Fact]
    public void A_reward_waits_only_while_a_reached_box_is_not_taken()
    {
        var join = _center.JoinRewardInfo;
        Assert.False(join.IsCanGetReward());
        (join.JoinTimes, join.KillNum) = (5, 2);
        (join.JoinBoxState[0], join.JoinBoxState[1]) = (1, 1);
        // Both join boxes are taken, so the one still waiting is the kill box of row 2, reached at
        // 2 of 2 kills.
        Assert.True(join.IsCanGetReward());
        join.KillBoxState[0] = 1;
        Assert.False(join.IsCanGetReward());
    }

    [Theory]
    [InlineData((short)10001, true)]
    [InlineData((short)10005, false)]
    public void Taking_a_box_sends_its_kind_and_index_and_a_taken_box_asks_for_both_halves_afresh(short code, bool asked)
    {
        var join = _center.JoinRewardInfo;
        // Set beforehand so that the last assertion can see a taken box clear it and a refused one
        // leave it alone.
        join.JoinMsgOK = true;
        Operate(new OpPvpJionGetReward { Type = 2, Index = 4 });
        var take = Assert.IsType<PK_CS_PvpJionGetReward>(Assert.Single(_sent));
        Assert.Equal(((sbyte)2, (sbyte)4), (take.GetRewardType, take.GetRewardIndex));

        _center.OnDataReceive(Reply(new PK_SC_PvpJionGetReward(), code));
        // Code 10001 asks for the counts first and the box flags second; a refusal sends nothing
        // after the original request.
        Assert.Equal(asked ? [typeof(PK_CS_PvpJionInfo), typeof(PK_CS_PvpJionGetRewardInfo)] : [], _sent.Skip(1).Select(m => m.GetType()));
        // While the fresh counts are on their way the old ones no longer pass as received.
        Assert.Equal(!asked, join.JoinMsgOK);
    }

    /// <summary>
    /// Four of these calls send one packet each, in the order checked by index. Choosing a trial
    /// map and replacing the season record change state alone, so the number sent stays at 4.
    /// </summary>
    [Fact]
    public void The_record_and_globe_requests_send_their_fields()
    {
        Operate(new OpSyncPvpInfo());
        _center.TriggerProfTestMonster(RuCharJob.Mage);
        _center.EnterPlaneSpace(12);
        ((Game.Ui.IRuMapLines)_center).AskLines();
        Operate(new OpLiLianMapId { LiLianMapId = 500004, LiLianMapType = 3 });

        Assert.IsType<PK_CS_PvpInfo>(_sent[0]);
        Assert.Equal(RuCharJob.Mage, Assert.IsType<PK_CS_TriggerProfTestMonster>(_sent[1]).Prof);
        Assert.Equal(12, Assert.IsType<PK_CS_RequestPlaneSpaceMap>(_sent[2]).NpcID);
        Assert.IsType<PK_CS_BottingLineList>(_sent[3]);
        Assert.Equal(4, _sent.Count);
        Assert.Equal((500004, RuActiveMapType.Pet), (_center.LiLianMapId, _center.LiLianMapType));

        var replaced = new PvpInfo { Rank = 3 };
        Operate(new OpChangePvpInfo { PvpItemInfo = replaced });
        // The record is replaced by the object given, not filled from it, so a reference to the
        // former PVPInfo goes stale.
        Assert.Same(replaced, _center.PVPInfo);
        Assert.Equal(4, _sent.Count);
    }

    /// <summary>
    /// With 35 and 36 listed, 36 is shown because it is held, though it comes second. With 35 and
    /// 37 neither is held, so the first is shown. An empty or null list gives -1.
    /// </summary>
    [Theory]
    [InlineData(new[] { 35, 36 }, 36)]
    [InlineData(new[] { 35, 37 }, 35)]
    [InlineData(new int[0], -1)]
    [InlineData(null, -1)]
    public void A_floor_shows_the_stone_held_else_the_first_it_takes(int[]? stones, int shown) =>
        Assert.Equal(shown, GetShownStone(stones));

    /// <summary>
    /// A negative result puts the first fighter ahead: 5 kills against 3 gives -1. Equal kills give
    /// 0, which leaves their order to the sort.
    /// </summary>
    [Theory]
    [InlineData(5, 3, -1)]
    [InlineData(3, 3, 0)]
    [InlineData(2, 3, 1)]
    public void Fighters_sort_by_kills_highest_first(int a, int b, int order) =>
        Assert.Equal(order, PvpPlayerInfo.SortPvpResult(new PvpPlayerInfo { KillNum = a }, new PvpPlayerInfo { KillNum = b }));
}
