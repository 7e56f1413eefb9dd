/*
 * Checks the dungeon module: which dungeons are open or passed, when a sweep or fight is allowed,
 * how star boxes open, and how new chapters are announced. Messages go through Reply into
 * OnDataReceive, where the full list rebuilds the chapters, while updates and box flags change
 * what is there; the order of these messages matters. DungeonModuleTests reads the resulting
 * state, requests and toasts. DungeonPanelTests uses the same tables with a recording panel
 * manager to see which panels are shown and with what command.
 */
using Game.Config;
using Game.Core.Bag;
using Game.Features.Dungeon;
using Game.Core.Player;
using Game.Features.Tasks;
using Game.Core.Town;
using Game.Framework;
using Game.Framework.Net;
using Game.Framework.Ui;
using Game.Tests.Ui.Tips;
using Game.Ui;
using static Game.Tests.Net.NetBytes;
using static Game.Tests.Resources.TempContent;
using Module = Game.Features.Dungeon.RuDataDungeon;

namespace Game.Tests.Features.Dungeon;

/// <summary>
/// Two chapters: chapter 1 holds 1001-1003 (1003 needs level 5), its boxes needing 5, 10 and 15 stars; chapter 2
/// holds 2001. Dungeon 3001 names a chapter the map table lacks; main-map row 4242 has no story row.
/// </summary>
public sealed class DungeonModuleTests : IDisposable
{
    /// <summary>
    /// Shared with DungeonPanelTests, as are the files below, so a changed row affects the
    /// expectations of both classes.
    /// </summary>
    public static readonly int[] Tables = [RuCfgStoryMap.Id, RuCfgMap.Id, RuCfgWelfare.Id, RuCfgMainMap.Id];

    public static readonly (string, string)[] Files =
        [
            ("Config/StoryMap.txt", Table("id mapId intoLevel intoCostID intoCostNum type",
                "1001 1 1 0 0 1", "1002 1 1 0 0 1", "1003 1 5 0 0 1", "2001 2 1 0 0 1", "3001 3 1 0 0 1")),
            ("Config/Map.txt", Table("id subMapContent needStarOpenBox", "1 1001;1002;1003 5_10_15", "2 2001 3_6_9")),
            ("Config/Welfare.txt", Table("id sweepPayBox", "5 1", "6 0")),
            ("Config/MainMap.txt", Table("id type singleMap", "1001 1 0", "4242 1 0")),
        ];

    private readonly TipsFixture _f = new(tables: Tables, files: Files);
    private readonly Module _dungeon;
    private readonly RuDataPlayer _player;
    private readonly RuDataTown _town;
    private readonly List<KaNetPacket> _sent = new();

    public DungeonModuleTests()
    {
        _dungeon = _f.Add(new Module());
        _player = _f.Add(new RuDataPlayer { Level = 1 });
        _town = _f.Add(new RuDataTown());
        // Records the request and gives no reply, so the module's state moves only by the messages
        // a test hands over.
        _f.Game.NetManager.OfflineReply = msg =>
        {
            _sent.Add(msg);
            return null;
        };
    }

    public void Dispose() => _f.Dispose();

    /// <summary>The message as the server sends it, with the result code given.</summary>
    public static T Reply<T>(T msg, short code = 10001) where T : KaNetPacket, new()
    {
        // The message is written out and read back, so the module gets a new object holding just
        // what survives the wire, not the one the test built.
        var body = BodyOf(msg);
        // The result code is the first two bytes of a reply's body, so overwriting them sets the
        // code for any reply type. A request has no such code and would lose its first field.
        BitConverter.GetBytes(code).CopyTo(body, 0);
        return Read<T>(body);
    }

    /// <summary>
    /// Sends a full list: the dungeons given are open, with their stars and no entries used. As a
    /// full list it replaces what earlier calls set up.
    /// </summary>
    private void List(params (int Id, sbyte Stars)[] dungeons) =>
        _dungeon.OnDataReceive(Reply(new PK_SC_DungeonInfo { DungeonInfoList = [.. dungeons.Select(d => new PK_SC_DungeonInfo.DungeonInfoVo(d.Id, 1, d.Stars, 0))] }));

    /// <summary>
    /// One flag for each box of the chapter, 1 meaning taken.
    /// </summary>
    private void Boxes(int chapter, params sbyte[] flags) =>
        _dungeon.OnDataReceive(Reply(new PK_SC_MapInfo { MapInfoList = [new(chapter, flags)] }));

    /// <summary>
    /// Id 0 answers true before the table is consulted, which the empty log shows. An id without a
    /// row logs its number and answers false.
    /// </summary>
    [Fact]
    public void Dungeon_0_is_passed_without_a_look_up_and_one_the_tables_lack_is_logged_and_not_passed()
    {
        Assert.True(_dungeon.IsDungeonPass(0));
        Assert.Empty(_f.Log.Errors);
        Assert.False(_dungeon.IsDungeonPass(999));
        Assert.Contains("StoryMap里没有id为999的数据", _f.Log.Errors);
    }

    /// <summary>
    /// Card 5 has sweepPayBox 1 in the welfare table and card 6 has 0, so with one star card 5
    /// sweeps and card 6 does not. Three stars need no card. With 0 stars the dungeon is open but
    /// not passed, and card 5 does not help.
    /// </summary>
    [Theory]
    [InlineData((sbyte)1, RuGiftBagType.None, true, Module.SweepResultCode.NeedThreeStar)]
    [InlineData((sbyte)1, (RuGiftBagType)6, true, Module.SweepResultCode.NeedThreeStar)]
    [InlineData((sbyte)1, (RuGiftBagType)5, true, Module.SweepResultCode.CanSweep)]
    [InlineData((sbyte)3, RuGiftBagType.None, true, Module.SweepResultCode.CanSweep)]
    // Opened but never won: not passed, and no privilege sweeps it.
    [InlineData((sbyte)0, (RuGiftBagType)5, false, Module.SweepResultCode.NeedThreeStar)]
    public void A_sweep_needs_three_stars_or_one_with_the_welfare_privilege(sbyte stars, RuGiftBagType card, bool passed, Module.SweepResultCode verdict)
    {
        List((1001, stars));
        _player.CurWelfareType = card;
        (_dungeon.CurChapterId, _dungeon.CurDungeonId) = (1, 1001);
        Assert.True(_dungeon.IsMissionOpen(1001));
        Assert.Equal(passed, _dungeon.IsDungeonPass(1001));
        Assert.Equal(verdict, _dungeon.GetSweepResultCode());
    }

    /// <summary>
    /// Dungeon 1002 is missing from the list. 1003 is listed with three stars but needs level 5, so
    /// at level 1 it counts as not passed, and level 5 exactly is enough.
    /// </summary>
    [Fact]
    public void A_dungeon_not_opened_or_above_the_hero_s_level_needs_passing_first()
    {
        List((1001, 3), (1003, 3));
        (_dungeon.CurChapterId, _dungeon.CurDungeonId) = (1, 1002);
        Assert.Equal(Module.SweepResultCode.NeedPass, _dungeon.GetSweepResultCode());
        _dungeon.CurDungeonId = 1003;
        Assert.Equal(Module.SweepResultCode.NeedPass, _dungeon.GetSweepResultCode());
        _player.Level = 5;
        Assert.Equal(Module.SweepResultCode.CanSweep, _dungeon.GetSweepResultCode());
    }

    private sealed class BagDouble : RuDataBag
    {
        /// <summary>
        /// Free equipment cells to report, set by the test in place of filling a real bag.
        /// </summary>
        public int Free;

        public override int RestEquipBagNum(RuBagFullType type) => Free;
    }

    /// <summary>
    /// Dungeon 1003 needs level 5: at level 1 a toast refuses it, at 5 it can be fought. With a
    /// full bag, 1001 is refused too, but by a question panel and not by a toast.
    /// </summary>
    [Theory]
    [InlineData(1003, 1, "UIDungeonSelect_LevelNotEnought", false, false)]
    [InlineData(1003, 5, null, false, true)]
    [InlineData(1001, 1, null, true, false)]
    public void Fighting_needs_the_level_then_a_free_bag_cell(int dungeonId, int level, string? toast, bool bagFull, bool fights)
    {
        _f.Add(new BagDouble { Free = bagFull ? 0 : 3 });
        (_player.Level, _dungeon.CurDungeonId) = (level, dungeonId);
        Assert.Equal(fights, _dungeon.CanFight());
        // The 5 put into the text is the level the dungeon asks for, not the hero's own.
        Assert.Equal(toast is null ? [] : [RuUITools.GetLanguage(toast, 5)], _f.Tips.Toasts.Select(t => t.Tips));
        Assert.Equal(bagFull, _f.Tips.IsAskShown);
    }

    [Fact]
    public void Boxes_open_by_the_chapter_s_stars_and_stay_empty_once_taken()
    {
        // Chapter 1 starts at 3 + 3 + 3 = 9 stars, and the update below lifts 1003 from 3 to 4,
        // which makes 10. The star of 2001 belongs to chapter 2 and is not added.
        List((1001, 3), (1002, 3), (1003, 3), (2001, 1));
        _dungeon.OnDataReceive(Reply(new PK_SC_UpdateDungeonInfo { DungeonInfoList = [new(1003, 4, 1)] }));
        Assert.Equal(10, _dungeon.GetOwnedStarsCount(1));
        // Ten stars reach the marks 5 and 10, the second exactly, but not 15.
        Assert.Equal([Module.DungeonBoxState.UnLock, Module.DungeonBoxState.UnLock, Module.DungeonBoxState.Lock],
            Enumerable.Range(0, 3).Select(box => _dungeon.GetDungeonBoxState(1, box)));
        Assert.True(_dungeon.IsCanReceiptBox);

        var taken = new List<KaDataEvent>();
        _dungeon.AddListener(taken.Add);
        _dungeon.OnDataReceive(Reply(new PK_SC_GetBattlePassBox { MapId = 1, BoxIndex = 0 }));
        _dungeon.OnDataReceive(Reply(new PK_SC_GetBattlePassBox { MapId = 1, BoxIndex = 1 }));
        Assert.Equal(Module.DungeonBoxState.Empty, _dungeon.GetDungeonBoxState(1, 0));
        Assert.Equal(Module.DungeonBoxState.Empty, _dungeon.GetDungeonBoxState(1, 1));
        Assert.All(taken, e => Assert.IsType<Module.EventGetPassBoxReward>(e));
        // Box 2 still lacks stars, and chapter 2 has 1 star of the 3 its first box needs, so
        // nothing is left to take.
        Assert.False(_dungeon.IsCanReceiptBox);
        // Chapter 7 has never been received; asking for its box answers Lock instead of failing.
        Assert.Equal(Module.DungeonBoxState.Lock, _dungeon.GetDungeonBoxState(7, 0));
    }

    /// <summary>
    /// 3 and -1 are the nearest values outside the box indexes 0 to 2. Nine stars would unlock the
    /// first box, so Lock comes from the index and not from a lack of stars.
    /// </summary>
    [Theory]
    [InlineData((sbyte)3)]
    [InlineData((sbyte)-1)]
    public void A_pass_box_outside_the_three_is_logged_locked_and_changes_nothing(sbyte box)
    {
        List((1001, 3), (1002, 3), (1003, 3));
        _dungeon.OnDataReceive(Reply(new PK_SC_GetBattlePassBox { MapId = 1, BoxIndex = box }));
        Assert.Equal([$"Pass box {box} of map 1 is not known"], _f.Log.Errors);
        Assert.Equal(Module.DungeonBoxState.Lock, _dungeon.GetDungeonBoxState(1, box));
        Assert.Equal([0, 0, 0], _dungeon.ActiveMapInfoDic[1].IsOpenBox);
    }

    [Fact]
    public void Box_flags_are_taken_whole_and_told()
    {
        // Six stars reach the first box's 5 but not the second's 10. The second box still reads
        // Empty below, because its taken flag is looked at before the stars.
        List((1001, 3), (1002, 3));
        var told = new List<KaDataEvent>();
        _dungeon.AddListener(told.Add);
        Boxes(1, 0, 1, 0);
        Assert.IsType<Module.EventDungeonInfoUpdate>(Assert.Single(told));
        Assert.Equal([Module.DungeonBoxState.UnLock, Module.DungeonBoxState.Empty, Module.DungeonBoxState.Lock],
            Enumerable.Range(0, 3).Select(box => _dungeon.GetDungeonBoxState(1, box)));
    }

    /// <summary>
    /// The full list rebuilds the chapters and their flags start at 0 again. Box flags therefore
    /// have to arrive after the list; sent earlier, a taken box would look ready to take.
    /// </summary>
    [Fact]
    public void Box_flags_received_before_the_full_list_are_wiped_by_it()
    {
        Boxes(1, 1, 1, 0);
        Assert.Equal(Module.DungeonBoxState.Empty, _dungeon.GetDungeonBoxState(1, 0));
        List((1001, 3), (1002, 3));
        Assert.Equal(Module.DungeonBoxState.UnLock, _dungeon.GetDungeonBoxState(1, 0));
    }

    [Fact]
    public void An_update_opens_a_new_chapter_once_but_not_one_known_from_its_boxes()
    {
        List((1001, 3));
        // Box flags alone make chapter 2 known. The update that follows then finds it present, so
        // it neither announces the chapter nor adds 2001 to its AllSubMapsId.
        Boxes(2, 0, 0, 0);
        _dungeon.OnDataReceive(Reply(new PK_SC_UpdateDungeonInfo { DungeonInfoList = [new(2001, 1, 1)] }));
        Assert.Equal(0, _dungeon.NewChapter);
        Assert.Empty(_dungeon.ActiveMapInfoDic[2].AllSubMapsId);
        Assert.DoesNotContain((int)RuUIPanelType.UIPanelNewChapterOpen, _town.GetDynamicPanels());

        // A new full list without chapter 2 forgets it, so the next update counts as opening it.
        List((1001, 3));
        _dungeon.OnDataReceive(Reply(new PK_SC_UpdateDungeonInfo { DungeonInfoList = [new(1002, 2, 1), new(2001, 1, 1)] }));
        Assert.Equal(2, _dungeon.NewChapter);
        Assert.Equal([2001], _dungeon.ActiveMapInfoDic[2].AllSubMapsId);
        // The panel is queued with the town instead of being shown at once.
        Assert.Equal([(int)RuUIPanelType.UIPanelNewChapterOpen], _town.GetDynamicPanels());
        Assert.Equal(2, _dungeon.ActiveMapInfoDic[1].OpenedSubMaps[1002].StarNum);
    }

    [Fact]
    public void Records_the_tables_lack_are_logged_with_their_ids_and_the_others_applied()
    {
        // Three records fail or pass for different reasons: 999 has no story row, 3001 has one but
        // its chapter 3 has no map row, and 1001 is complete and must still be applied after the
        // two bad ones.
        _dungeon.OnDataReceive(Reply(new PK_SC_DungeonInfo { DungeonInfoList = [new(999, 1, 3, 0), new(3001, 1, 3, 0), new(1001, 1, 2, 5)] }));
        _dungeon.OnDataReceive(Reply(new PK_SC_UpdateDungeonInfo { DungeonInfoList = [new(998, 1, 1), new(1002, 1, 1)] }));
        _dungeon.OnDataReceive(Reply(new PK_SC_MapInfo { MapInfoList = [new(9, [1, 1, 1])] }));
        _dungeon.OnDataReceive(Reply(new PK_SC_GetBattlePassBox { MapId = 1, BoxIndex = 5 }));
        Assert.Equal([1], _dungeon.ActiveMapInfoDic.Keys);
        Assert.Equal((2, 5), (_dungeon.ActiveMapInfoDic[1].OpenedSubMaps[1001].StarNum, _dungeon.ActiveMapInfoDic[1].OpenedSubMaps[1001].EnterTimes));
        Assert.True(_dungeon.ActiveMapInfoDic[1].OpenedSubMaps.ContainsKey(1002));
        // Dungeon 1002 joins chapter 1, which is already known, so no new chapter is announced.
        Assert.Equal(0, _dungeon.NewChapter);
        // One line for each of 999, 3001, 998, chapter 9 and box 5. For 3001 it is the missing
        // chapter, 3, that is looked for.
        Assert.Equal(5, _f.Log.Errors.Count());
        foreach (var id in new[] { "999", "3", "998", "9", "5" }) Assert.Contains(_f.Log.Errors, e => e.Contains(id));
    }

    [Fact]
    public void A_failed_full_list_applies_nothing_and_an_empty_one_leaves_no_next_dungeon()
    {
        List((1001, 3), (1002, 1));
        Assert.True(_dungeon.GetNextDungeonId(out int chapter, out int next));
        Assert.Equal((1, 1002), (chapter, next));

        // The refused list carries 9 sweeps and no dungeons. Had it been applied, the chapters
        // would be gone and the sweeps would read 9.
        _dungeon.OnDataReceive(Reply(new PK_SC_DungeonInfo { SweepTimes = 9 }, code: 10000));
        Assert.Contains("副本信息获取失败", _f.Log.Errors);
        Assert.Equal(2, _dungeon.ActiveMapInfoDic[1].OpenedSubMaps.Count);
        Assert.Equal(0, _dungeon.TuiTuSweepTimes);

        // The same content with a success code is a valid empty list: it clears the chapters and
        // takes the 9 sweeps.
        _dungeon.OnDataReceive(Reply(new PK_SC_DungeonInfo { SweepTimes = 9 }));
        Assert.Empty(_dungeon.ActiveMapInfoDic);
        Assert.Equal(9, _dungeon.TuiTuSweepTimes);
        Assert.False(_dungeon.GetNextDungeonId(out chapter, out next));
        // Without a next dungeon both out values are set to -1, overwriting the 1 and 1002 they
        // held.
        Assert.Equal((-1, -1), (chapter, next));
    }

    /// <summary>
    /// Each message would leave a trace if applied: chapter 2 would appear, box 0 would turn Empty,
    /// and the mission would set NewChapter to 1. Codes 10000, 0 and 10005 are all treated as
    /// failures.
    /// </summary>
    [Theory]
    [InlineData(10000)]
    [InlineData(0)]
    [InlineData(10005)]
    public void Failed_updates_boxes_and_replies_apply_nothing(short code)
    {
        List((1001, 3), (1002, 3));
        _dungeon.OnDataReceive(Reply(new PK_SC_UpdateDungeonInfo { DungeonInfoList = [new(2001, 3, 1)] }, code));
        _dungeon.OnDataReceive(Reply(new PK_SC_MapInfo { MapInfoList = [new(1, [1, 1, 1])] }, code));
        _dungeon.OnDataReceive(Reply(new PK_SC_GetBattlePassBox { MapId = 1, BoxIndex = 0 }, code));
        _dungeon.OnDataReceive(Reply(new PK_SC_MissionDone { MissionId = Module.FirstChapterMission }, code));
        Assert.Equal([1], _dungeon.ActiveMapInfoDic.Keys);
        Assert.Equal(Module.DungeonBoxState.UnLock, _dungeon.GetDungeonBoxState(1, 0));
        Assert.Equal(0, _dungeon.NewChapter);
    }

    [Fact]
    public void Entering_sweeping_and_taking_a_box_send_their_requests()
    {
        // Only the dungeon is set. The chapter 1 found in both requests below comes from the story
        // row of 1001.
        _dungeon.CurDungeonId = 1001;
        _f.Game.DataManager.Operate<RuDataDungeon>(new Module.OpGoDungeon());
        _f.Game.DataManager.Operate<RuDataDungeon>(new Module.OpSweep());
        (_dungeon.PassBoxMapId, _dungeon.PassBoxIndex) = (12, 2);
        _f.Game.DataManager.Operate<RuDataDungeon>(new Module.OpGetPassBoxRewards());
        // A task's dungeon without a story row has no chapter, and says so.
        _f.Game.DataManager.Operate<RuDataDungeon>(new Module.OpGoDungeonTask { ChapterId = 1, DungeonId = 4242 });

        var start = Assert.IsType<PK_CS_BattleStart>(_sent[0]);
        Assert.Equal((1, 1, 1001), (start.BattleType, start.MapID, start.SubMapID));
        Assert.Equal(["ui 503200"], _f.Events);
        var sweep = Assert.IsType<PK_CS_BattleSweep>(_sent[1]);
        Assert.Equal((1, 1001), (sweep.MapID, sweep.StoryMapID));
        // Chapter 12 in two bytes, low byte first, then box 2 in one byte, taken from the two
        // PassBox fields set before the operation.
        Assert.Equal("0C0002", ToHex(BodyOf(_sent[2])));
        var task = Assert.IsType<PK_CS_BattleStart>(_sent[3]);
        // The operation names chapter 1, but dungeon 4242 has no story row to take a chapter from,
        // so -1 is sent instead.
        Assert.Equal((1, -1, 4242), (task.BattleType, task.MapID, task.SubMapID));
        // The module keeps the same -1, so what it remembers agrees with what it sent.
        Assert.Equal((-1, 4242), (_dungeon.CurChapterId, _dungeon.CurDungeonId));
    }
}

/// <summary>The panels the dungeon module opens itself, recorded with their commands.</summary>
public sealed class DungeonPanelTests : IDisposable
{
    private sealed class RecordingShows : KaUIManager
    {
        public List<(int Panel, object? Cmd)> Shown { get; } = new();

        /// <summary>
        /// Records the call and shows nothing, so no panel has to be built to test which one was
        /// asked for.
        /// </summary>
        public override void Show(int panelType, object? cmd) => Shown.Add((panelType, cmd));
    }

    private readonly RecordingShows _ui = new();
    private readonly TipsFixture _f;
    private readonly Module _dungeon;

    public DungeonPanelTests()
    {
        // The fixture takes a factory for its panel manager. Returning the field hands it the very
        // instance the tests read.
        _f = new TipsFixture(withTipsPanel: false, tables: DungeonModuleTests.Tables, files: DungeonModuleTests.Files, ui: () => _ui);
        _dungeon = _f.Add(new Module());
        _f.Add(new RuDataPlayer { Level = 1 });
    }

    public void Dispose() => _f.Dispose();

    /// <summary>
    /// Sends a full list, which replaces the chapters of an earlier call within the same test.
    /// </summary>
    private void List(params (int Id, sbyte Stars)[] dungeons) => _dungeon.OnDataReceive(DungeonModuleTests.Reply(
        new PK_SC_DungeonInfo { DungeonInfoList = [.. dungeons.Select(d => new PK_SC_DungeonInfo.DungeonInfoVo(d.Id, 1, d.Stars, 0))] }));

    /// <summary>
    /// Mission 1043 opens no chapter, though it still raises an update event. The first chapter's
    /// mission sets NewChapter to 1 and shows the panel directly, unlike later chapters, whose
    /// panel waits with the town.
    /// </summary>
    [Fact]
    public void The_first_chapter_s_mission_announces_it_at_once()
    {
        var updates = new List<KaDataEvent>();
        _dungeon.AddListener(updates.Add);
        _dungeon.OnDataReceive(DungeonModuleTests.Reply(new PK_SC_MissionDone { MissionId = 1043 }));
        Assert.Equal(0, _dungeon.NewChapter);
        Assert.Empty(_ui.Shown);
        _dungeon.OnDataReceive(DungeonModuleTests.Reply(new PK_SC_MissionDone { MissionId = Module.FirstChapterMission }));
        Assert.Equal(1, _dungeon.NewChapter);
        Assert.Equal([((int)RuUIPanelType.UIPanelNewChapterOpen, null)], _ui.Shown);
        Assert.Equal(2, updates.OfType<Module.EventDungeonInfoUpdate>().Count());
    }

    /// <summary>
    /// In the first list chapter 1 has 1 star of 5, while chapter 2 has 3 of 3, so chapter 2 is
    /// chosen. In the second, 3 + 2 = 5 stars unlock a box in chapter 1, which now wins although
    /// chapter 2 still has one.
    /// </summary>
    [Fact]
    public void The_box_operation_opens_the_level_map_on_the_first_chapter_with_a_box_to_take()
    {
        List((1001, 1), (2001, 3));
        _f.Game.DataManager.Operate<RuDataDungeon>(new Module.OpShowDungeonBoxs());
        List((1001, 3), (1002, 2), (2001, 3));
        _f.Game.DataManager.Operate<RuDataDungeon>(new Module.OpShowDungeonBoxs());

        Assert.Equal([(int)RuUIPanelType.UIPanelLevelMap, (int)RuUIPanelType.UIPanelLevelMap], _ui.Shown.Select(s => s.Panel));
        var onChapter2 = Assert.IsType<ShowLevelMapParam>(_ui.Shown[0].Cmd);
        Assert.Equal((2, 2001, false), (onChapter2.TargetChapterId, onChapter2.TargetDungeonId, onChapter2.IsShowDungeonSelect));
        // The target is 1001, the first dungeon of the chapter, although 1002 is open as well.
        Assert.Equal((1, 1001), (((ShowLevelMapParam)_ui.Shown[1].Cmd!).TargetChapterId, ((ShowLevelMapParam)_ui.Shown[1].Cmd!).TargetDungeonId));
    }

    /// <summary>
    /// Chapter 2 came from its box flags, so its dungeon list stays empty when 2001 arrives. The 3
    /// stars still unlock its first box, which makes it the target, but there is no dungeon to name
    /// and the id is 0.
    /// </summary>
    [Fact]
    public void A_chapter_known_from_its_boxes_opens_the_level_map_on_it_without_a_dungeon()
    {
        List((1001, 1));
        _dungeon.OnDataReceive(DungeonModuleTests.Reply(new PK_SC_MapInfo { MapInfoList = [new(2, [0, 0, 0])] }));
        _dungeon.OnDataReceive(DungeonModuleTests.Reply(new PK_SC_UpdateDungeonInfo { DungeonInfoList = [new(2001, 3, 1)] }));
        _f.Game.DataManager.Operate<RuDataDungeon>(new Module.OpShowDungeonBoxs());
        var command = Assert.IsType<ShowLevelMapParam>(Assert.Single(_ui.Shown).Cmd);
        Assert.Equal((2, 0), (command.TargetChapterId, command.TargetDungeonId));
    }

    /// <summary>
    /// One star is short of the 5 the first box needs. The map still opens, with a null command in
    /// place of a target.
    /// </summary>
    [Fact]
    public void Without_a_box_to_take_the_level_map_opens_plain()
    {
        List((1001, 1));
        _f.Game.DataManager.Operate<RuDataDungeon>(new Module.OpShowDungeonBoxs());
        Assert.Equal([((int)RuUIPanelType.UIPanelLevelMap, null)], _ui.Shown);
    }
}
