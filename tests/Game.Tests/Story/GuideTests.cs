/*
 * Tests how RuDataGuide chooses, starts, caches, skips and ends guides. TestGuide replaces the
 * game state, the panel checks and the sending, while small subclasses of the dungeon, task, gem,
 * bag and battle center modules give the answers that conditions ask for. A check waits some
 * frames, then TriggerGuide walks the chain to the first unfinished guide and either starts it,
 * caches it or reports it as skipped. Operations and server replies then end a guide or mark it.
 * Tests of a single guide pass their own row to StartRuntime and so bypass the chain.
 */
using Game.Config;
using Game.Features.Dungeon;
using Game.Core.Player;
using Game.Features.Tasks;
using Game.Framework;
using Game.Framework.Net;
using Game.Story;
using Game.Tests.Ui.Tips;

namespace Game.Tests.Story;

/// <summary>The guide module over its own guide chain, with the game state, the open panels and the sends in the test's hand.</summary>
public sealed class GuideTests : IDisposable
{
    /// <summary>
    /// The tests that build a row by hand split this header and their row at the tabs, so a new
    /// column here needs a value in each of those rows too.
    /// </summary>
    private const string Header = "id\tnewFunctionId\tguideSteps\tbackStepID\timportStepId\ttriggerNum\ttriggerCond1\ttriggerParam1\ttriggerCond2\ttriggerParam2\tskipType\tskipParam\tnextStep";

    // 1 → 2 → 3 → 4: guide 2 waits for level 5, guide 3 skips when dungeon 1001 is passed, guide 4 asks a task.
    private static readonly string Chain = string.Join("\r\n", Header,
        "1\t0\t101\t101\t101\t0\t0\t\t0\t\t0\t\t2",
        "2\t0\t201\t201\t201\t1\t1\t5\t0\t\t0\t\t3",
        "3\t0\t301\t301\t301\t0\t0\t\t0\t\t1\t1001_1\t4",
        "4\t0\t401\t401\t401\t1\t4\t77\t0\t\t2\t77\t-1");

    private const string StepHeader = "id\tIsInTown\tdelayTime\tIsForce\tshowMask\thighlight\thighlightSize\tarrawPos\tpanelID\tpanelParam\twidgetParent\twidgetType\teventWidget\twidget\tfinishCond\tfinishParam\tsoundId\tarrawText\theadId\theadName\tstoryCount\tstoryInfo1\tstoryInfo2\tstoryInfo3\tstoryTime1\tstoryTime2\tstoryTime3\tstoryPos1\tstoryPos2\tstoryPos3\tcanTouch1\tcanTouch2\tcanTouch3\tskipStep";

    // Step 401 waits for a finish condition, 5 unless a test gives another.
    private static string Steps(int finish401 = 5) => string.Join("\r\n", StepHeader,
        "101\t0\t0\t0\t0\t0\t\t0\t0\t0\t\t\t\t\t0\t\t0\t\t250001\tElder\t2\tHello.\tGo.\t\t3\t3\t0\t0\t0\t0\t1\t1\t0\t0",
        "201\t0\t0\t0\t0\t0\t\t0\t0\t0\t\t\t\t\t0\t\t0\t\t250001\tElder\t1\tHi.\t\t\t3\t0\t0\t0\t0\t0\t1\t0\t0\t0",
        "301\t0\t0\t0\t0\t0\t\t0\t0\t0\t\t\t\t\t0\t\t0\t\t250001\tElder\t1\tHi.\t\t\t3\t0\t0\t0\t0\t0\t1\t0\t0\t0",
        $"401\t0\t0\t0\t0\t0\t\t0\t0\t0\t\t\t\t\t{finish401}\t\t0\t\t250001\tElder\t1\tHi.\t\t\t3\t0\t0\t0\t0\t0\t1\t0\t0\t0");

    private readonly TipsFixture _f = new(withTipsPanel: false, tables: [RuCfgGuide.Id, RuCfgGuideStep.Id, RuCfgMap.Id]);
    private readonly TestGuide _guide;
    private readonly RuDataPlayer _player;
    private readonly TestDungeon _dungeon;
    private readonly TestTask _task;

    private sealed class TestGuide : RuDataGuide
    {
        public KaFsmStateType State = KaFsmStateType.Town;
        public bool GuideOn = true;
        public bool PanelOpen;
        public readonly List<int> Sent = new();
        protected override bool IsShowGuide => GuideOn;
        protected override KaFsmStateType GameState => State;
        protected override void Send(KaNetPacket msg) => Sent.Add(((PK_CS_FinishGuide)msg).GuideID);
        /// <summary>
        /// PanelOpen and BagOpen answer two separate questions, whether anything is open and
        /// whether the bag is. A test of an open bag that holds guides back must set both.
        /// </summary>
        protected override bool IsNoPanelOpen() => !PanelOpen;
        public bool BagOpen;
        protected internal override bool IsPanelShown(int panelType) => BagOpen && panelType == GuideKinds.BagPanel;
        public Game.Features.Refine.RuUIPanelGemstone? Gemstone;
        /// <summary>
        /// Null means that no gem panel is there, while an empty string means that the panel is
        /// there but has no entry to point at. The gem guides are tested with the second.
        /// </summary>
        protected internal override string? GemEntry(bool inlay) => Gemstone is { } panel ? inlay ? panel.GetInlayListName() : panel.GetComListName() : null;
        protected internal override bool ScrollGemCombineList()
        {
            Gemstone?.ScrollComBottom();
            return Gemstone is not null;
        }
    }

    private sealed class TestGems : Game.Features.Refine.RuDataGemstone
    {
        public readonly HashSet<RuEquipPart> CanTake = new();
        public readonly Dictionary<RuEquipPart, int[]> Inlaid = new();
        public override bool HasInlayStone(RuEquipPart part) => CanTake.Contains(part);
        /// <summary>
        /// A part without an entry gives an empty list and not null, so the caller can loop over
        /// all parts.
        /// </summary>
        public override IReadOnlyList<int> GetEquipPartStoneIds(RuEquipPart part) => Inlaid.GetValueOrDefault(part) ?? [];
    }

    private sealed class TestDungeon : RuDataDungeon
    {
        public readonly HashSet<int> Passed = new();
        public override bool IsDungeonPass(int dungeonId) => Passed.Contains(dungeonId);
    }

    private sealed class TestTask : RuDataTask
    {
        public readonly HashSet<int> Done = new();
        /// <summary>
        /// Setting 0 still creates a mission, one with task id 0, and the conditions treat that as
        /// having no main task.
        /// </summary>
        public int Main { set => MainTask = new PK_SC_Mission.MissionVo(0, 0, value, 0); }
        public override bool TaskIsDone(int taskId) => Done.Contains(taskId);
    }

    public GuideTests()
    {
        // The tables, the player and the test modules are in place before Init runs. The guide
        // starts with nothing finished, so guide 1 is the first candidate unless a test saves it.
        _f.Game.CfgManager.GetConfig<RuCfgGuide>(RuCfgGuide.Id)!.ParseDataFromCustomData(Chain);
        _f.Game.CfgManager.GetConfig<RuCfgGuideStep>(RuCfgGuideStep.Id)!.ParseDataFromCustomData(Steps());
        _player = _f.Add(new RuDataPlayer());
        _player.PlayerGUID = 42;
        _dungeon = _f.Add(new TestDungeon());
        _task = _f.Add(new TestTask());
        _guide = _f.Add(new TestGuide());
        _guide.SetGuideData(0, 0);
        _guide.Init();
    }

    public void Dispose()
    {
        _guide.SetGuideData(0, 0);
        _f.Dispose();
    }

    /// <summary>
    /// Runs whole host frames one at a time. The delays in these tests are counted in such frames
    /// and not in seconds.
    /// </summary>
    private void Frames(int n)
    {
        for (int i = 0; i < n; i++)
        {
            _f.Host.Step();
        }
    }

    /// <summary>
    /// Bit 0 of the first word is guide 1 and bit 0 of the second is guide 513, so the second word
    /// begins 512 ids later. Guide 65 guards against a wrapping shift: in C# a 64-bit shift by 64
    /// equals a shift by 0, which would make it look like guide 1. Id 0 counts as finished, and new
    /// words also drop what SaveGuide had added.
    /// </summary>
    [Fact]
    public void Role_words_mark_guide_1_from_the_first_and_513_from_the_second()
    {
        _guide.SetGuideData(1, 1);
        Assert.True(_guide.IsGuideComplete(1));
        Assert.True(_guide.IsGuideComplete(513));
        Assert.False(_guide.IsGuideComplete(65));
        Assert.True(_guide.IsGuideComplete(0));
        _guide.SaveGuide(100);
        _guide.SetGuideData(0, 0);
        Assert.False(_guide.IsGuideComplete(100));
    }

    /// <summary>
    /// The finished bits cover the guides in the chain, so the walk cannot stop early: 0xF is
    /// guides 1 to 4, and 3 is guides 1 and 2. In the last case 1 leads to 2 and back to 1, and the
    /// walk must still return null, without an error. Only a link to a missing row is logged.
    /// </summary>
    [Theory]
    [InlineData("1:2 2:3 3:4 4:-1", 0xF, null)]
    [InlineData("1:9", 1, "guidetab is null")]
    [InlineData("1:2 2:1", 3, null)]
    public void The_chain_walk_ends_at_its_end_at_a_guide_without_a_row_and_in_a_cycle(string chain, long finished, string? error)
    {
        // Turns a link such as "1:2" into the row of guide 1 with nextStep 2. All rows have no
        // trigger and no skip condition, so only the finished bits and the links decide.
        var rows = chain.Split(' ').Select(link => link.Split(':')).Select(l => $"{l[0]}\t0\t101\t101\t101\t0\t0\t\t0\t\t0\t\t{l[1]}");
        _f.Game.CfgManager.GetConfig<RuCfgGuide>(RuCfgGuide.Id)!.ParseDataFromCustomData(string.Join("\r\n", [Header, .. rows]));
        _guide.SetGuideData(finished, 0);
        Assert.Null(_guide.FindNextGuide());
        Assert.Equal(error is null ? [] : [error], _f.Log.Errors);
    }

    /// <summary>
    /// The battle module still holds the open-world dungeon type, but the game state is Town. The
    /// state must win, or the guide would only be announced.
    /// </summary>
    [Fact]
    public void Back_in_the_town_after_an_open_world_fight_the_guide_starts()
    {
        _f.Add(new Game.Scene.Battle.RuDataBattle { DungeonType = RuDungeonType.BattleGround });
        _guide.TriggerGuide();
        Assert.Equal(1, _guide.Runtime?.GuideID);
    }

    /// <summary>
    /// Each new check restarts the wait. The last one comes after frame 6, so nothing has started
    /// at frame 13 although the first check is long past its 8 frames, and by frame 16 guide 1
    /// runs. The single log line shows that the three checks were merged into one.
    /// </summary>
    [Fact]
    public void Checks_within_8_frames_trigger_once_8_frames_after_the_last()
    {
        _guide.CheckAndBeginGuide("a");
        Frames(3);
        _guide.CheckAndBeginGuide("b");
        Frames(3);
        _guide.CheckAndBeginGuide("c");
        Frames(7);
        Assert.Null(_guide.Runtime);
        Frames(3);
        Assert.Equal(1, _guide.Runtime?.GuideID);
        Assert.Single(_f.Log.Lines, l => l.Text == "guide:begin guide id= 1");
    }

    /// <summary>
    /// Guide 3 has no trigger condition and could start at level 1, yet the result is null: the
    /// walk stops at guide 2, the first unfinished one, and does not look past it.
    /// </summary>
    [Fact]
    public void A_guide_whose_conditions_fail_blocks_the_rest_of_the_chain()
    {
        _guide.SaveGuide(1);
        _player.Level = 1;
        Assert.Null(_guide.FindNextGuide());
        _player.Level = 5;
        Assert.Equal(2, _guide.FindNextGuide()?.Id);
    }

    /// <summary>
    /// The choice is kept in CacheGuides and not lost. A second trigger must not add the same id
    /// again, and the entry leaves the cache when the guide starts.
    /// </summary>
    [Fact]
    public void A_guide_chosen_while_a_panel_is_open_is_cached_once_and_starts_when_none_is()
    {
        _guide.PanelOpen = true;
        _guide.TriggerGuide();
        _guide.TriggerGuide();
        Assert.Equal([1], _guide.CacheGuides);
        Frames(2);
        Assert.Null(_guide.Runtime);

        _guide.PanelOpen = false;
        Frames(2);
        Assert.Equal(1, _guide.Runtime?.GuideID);
        Assert.Empty(_guide.CacheGuides);
    }

    /// <summary>
    /// While guide 1 runs, the search goes on to guide 2, so the level is raised first to let its
    /// condition hold. Two frames after the skip guide 2 runs, which is less than the 8-frame wait
    /// of a check, so it comes from the cache.
    /// </summary>
    [Fact]
    public void A_guide_chosen_while_another_runs_is_cached_once_and_starts_after_it()
    {
        _guide.TriggerGuide();
        Assert.Equal(1, _guide.Runtime?.GuideID);
        _player.Level = 5;
        _guide.TriggerGuide();
        _guide.TriggerGuide();
        Assert.Equal([2], _guide.CacheGuides);
        Assert.Equal(1, _guide.Runtime?.GuideID);

        // A skip marks the running guide finished on the server and ends it.
        _guide.OnOperate(new RuDataGuide.OpSkipGuide());
        Assert.Equal([1], _guide.Sent);
        Assert.Null(_guide.Runtime);
        Frames(2);
        Assert.Equal(2, _guide.Runtime?.GuideID);
        Assert.Empty(_guide.CacheGuides);
    }

    [Fact]
    public void A_skip_without_a_running_guide_reports_nothing()
    {
        _guide.OnOperate(new RuDataGuide.OpSkipGuide());
        Assert.Empty(_guide.Sent);
    }

    /// <summary>
    /// Guide 1 is not the bag guide, so an open bag holds it back like any other panel.
    /// </summary>
    [Fact]
    public void Only_the_bag_guide_starts_over_the_open_bag_another_is_cached()
    {
        (_guide.PanelOpen, _guide.BagOpen) = (true, true);
        _guide.TriggerGuide();
        Assert.Null(_guide.Runtime);
        Assert.Equal([1], _guide.CacheGuides);
    }

    /// <summary>
    /// One frame outside the town is enough. Nothing is sent, so the server does not count the
    /// guide as finished.
    /// </summary>
    [Fact]
    public void A_guide_running_outside_the_town_is_broken_off_unfinished()
    {
        _guide.TriggerGuide();
        _guide.State = KaFsmStateType.BattleLocal;
        Frames(1);
        Assert.Null(_guide.Runtime);
        Assert.Empty(_guide.Sent);
        Assert.Contains(_f.Log.Lines, l => l.Text == "guide:not in town break the guide id = 1");
    }

    /// <summary>
    /// Twelve frames are more than the usual 8, so it is the open panel that holds the next check
    /// back. Closing it lets the check be made on the next frame, and the 8-frame wait begins only
    /// then. Guide 1 comes again because a break does not finish it.
    /// </summary>
    [Fact]
    public void After_a_break_the_next_check_waits_until_no_panel_is_open()
    {
        _guide.TriggerGuide();
        _guide.PanelOpen = true;
        _guide.BreakGuide();
        Frames(12);
        Assert.Null(_guide.Runtime);
        _guide.PanelOpen = false;
        Frames(1);
        Assert.Contains(_f.Log.Lines, l => l.Text == "guide:CheckAndBeginGuide :end breaking guide ,check next guide");
        Frames(10);
        Assert.Equal(1, _guide.Runtime?.GuideID);
    }

    /// <summary>
    /// GuideOn is still true here, so HasGuide turns false because of the teardown itself and not
    /// because of the switch.
    /// </summary>
    [Fact]
    public void Going_drops_the_running_guide_and_the_finished_guides()
    {
        _guide.SaveGuide(3);
        _guide.TriggerGuide();
        var runtime = _guide.Runtime!;
        _guide.OnDestroy();
        Assert.False(runtime.IsRunning);
        Assert.Null(_guide.Runtime);
        Assert.False(_guide.IsGuideComplete(3));
        Assert.False(_guide.HasGuide);
    }

    [Fact]
    public void A_popup_waiting_for_the_town_keeps_the_guide_back()
    {
        var town = _f.Add(new Game.Core.Town.RuDataTown());
        town.AddDynamicPanel(700141, null);
        Assert.False(_guide.IsCanTriggerGuide());
        Assert.Contains(_f.Log.Lines, l => l.Text == "guide:IsShowingPanel skip trigger guide");
        town.RemoveDynamicPanel(700141);
        Assert.True(_guide.IsCanTriggerGuide());
    }

    /// <summary>
    /// In the two open-world types IsCanTriggerGuide is true, but the guide found is only announced
    /// through ShowNewModuleAltert. TuiTu has the same game state and gives neither, so the dungeon
    /// type is what decides.
    /// </summary>
    [Theory]
    [InlineData(RuDungeonType.BattleGround, true)]
    [InlineData(RuDungeonType.BottingGround, true)]
    [InlineData(RuDungeonType.TuiTu, false)]
    public void In_the_open_world_a_guide_is_announced_but_neither_started_nor_cached(RuDungeonType type, bool announced)
    {
        _f.Add(new Game.Scene.Battle.RuDataBattle { DungeonType = type });
        _guide.State = KaFsmStateType.BattleRemote;
        var heard = new List<KaDataEvent>();
        _guide.AddListener(heard.Add);
        Assert.Equal(announced, _guide.IsCanTriggerGuide());
        _guide.TriggerGuide();
        Assert.Equal(announced ? 1 : 0, heard.OfType<RuDataGuide.ShowNewModuleAltert>().Count());
        Assert.Null(_guide.Runtime);
        Assert.Empty(_guide.CacheGuides);
    }

    /// <summary>
    /// Saving twice must set the mark and not toggle it. The set holds ids up to 1024; a larger id
    /// is ignored without an exception and stays unfinished.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(1024, true)]
    [InlineData(1025, false)]
    public void A_finished_guide_stays_finished_when_saved_again_within_the_set(int guide, bool finished)
    {
        _guide.SaveGuide(guide);
        _guide.SaveGuide(guide);
        Assert.Equal(finished, _guide.IsGuideComplete(guide));
    }

    /// <summary>
    /// The first step of guide 2 is 201, and the test is whether the stored step is at least that:
    /// 200 is too low, 201 and 250 pass. Guide 99 has no row and counts as not started.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(200, false)]
    [InlineData(201, true)]
    [InlineData(250, true)]
    public void A_guide_counts_as_started_once_the_stored_step_reaches_its_first(int stored, bool started)
    {
        Assert.False(_guide.IsGuideStarted(2));
        if (stored > 0) _guide.SaveGuideStep(stored);
        Assert.Equal(started, _guide.IsGuideStarted(2));
        Assert.False(_guide.IsGuideStarted(99));
    }

    /// <summary>
    /// With guides 1 and 2 saved and dungeon 1001 passed, guide 3 meets its skip condition "1001_1"
    /// and is sent as finished without being run. Sending alone does not mark it: code 10002
    /// changes nothing, and 10001 both marks it and asks for a new check.
    /// </summary>
    [Fact]
    public void A_skippable_guide_is_reported_and_a_success_reply_marks_it_and_checks_again()
    {
        _guide.SaveGuide(1);
        _guide.SaveGuide(2);
        _dungeon.Passed.Add(1001);
        _guide.TriggerGuide();
        Assert.Equal([3], _guide.Sent);
        Assert.Null(_guide.Runtime);

        _guide.OnDataReceive(Reply(3, 10002));
        Assert.False(_guide.IsGuideComplete(3));
        _guide.OnDataReceive(Reply(3, 10001));
        Assert.True(_guide.IsGuideComplete(3));
        Assert.Contains(_f.Log.Lines, l => l.Text.StartsWith("guide:CheckAndBeginGuide :guide id = 3 complete"));
    }

    /// <summary>
    /// Writes the body as the server would and lets the packet read it back. The order must match
    /// the packet's own reading: first the code as a short, then the guide id as an int.
    /// </summary>
    private static PK_SC_FinishGuide Reply(int guideId, short code)
    {
        var buffer = new KaByteBuffer(8);
        buffer.WriteShort(code);
        buffer.WriteInt(guideId);
        var reply = new PK_SC_FinishGuide();
        reply.Serialize(KaWire.Reader(buffer));
        return reply;
    }

    [Fact]
    public void The_guide_switched_off_has_no_guide_and_never_triggers()
    {
        _guide.GuideOn = false;
        Assert.False(_guide.HasGuide);
        _guide.TriggerGuide();
        Assert.Null(_guide.Runtime);
        _guide.GuideOn = true;
        Assert.True(_guide.HasGuide);
    }

    [Theory]
    [InlineData(KaFsmStateType.Town, true)]
    [InlineData(KaFsmStateType.BattleLocal, false)]
    public void Only_the_town_triggers(KaFsmStateType state, bool triggers)
    {
        _guide.State = state;
        Assert.Equal(triggers, _guide.IsCanTriggerGuide());
    }

    /// <summary>
    /// Step 101 has two lines, so the first OpStoryDialogEnd only moves DialogIndex to 1 and the
    /// second ends the step and with it the guide. It is also the guide's importStepId, which is
    /// why guide 1 is reported. The runtime is kept in a local because the module drops it at the
    /// end.
    /// </summary>
    [Fact]
    public void A_dialog_guide_plays_line_by_line_stores_its_steps_and_reports_its_important_step()
    {
        var masks = new List<bool>();
        _guide.AddListener(e => { if (e is RuDataGuide.EventGuideCameraMask mask) masks.Add(mask.On); });
        _guide.TriggerGuide();
        var runtime = _guide.Runtime!;
        Assert.Equal((0, 0), (runtime.CurStep, runtime.DialogIndex));
        _guide.OnOperate(new RuDataGuide.OpStoryDialogEnd());
        Assert.Equal(1, runtime.DialogIndex);
        _guide.OnOperate(new RuDataGuide.OpStoryDialogEnd());

        Assert.Null(_guide.Runtime);
        Assert.False(runtime.IsRunning);
        Assert.Equal([1], _guide.Sent);
        Assert.True(_guide.IsGuideStarted(1));
        // A dialog without a panel draws under the dialog's own camera layer while it runs.
        Assert.Equal([true, false], masks);
    }

    /// <summary>
    /// Goes through the IRuGuideSteps interface, as another module would, and not through
    /// OnOperate. Unlike a skip, this sends nothing, so guide 1 stays unfinished.
    /// </summary>
    [Fact]
    public void A_full_bag_breaks_the_running_guide_off_unreported()
    {
        _guide.TriggerGuide();
        var runtime = _guide.Runtime!;

        _f.Game.DataManager.FirstOf<IRuGuideSteps>()!.OnEquipBagFull();

        Assert.Null(_guide.Runtime);
        Assert.False(runtime.IsRunning);
        Assert.Empty(_guide.Sent);
        Assert.False(_guide.IsGuideComplete(1));
        Assert.Single(_f.Log.Lines, l => l.Text == "guide:break guide for bag is full");
    }

    [Theory]
    [InlineData(77, 0, true)]   // done
    [InlineData(0, 0, true)]    // no main task
    [InlineData(0, 78, true)]   // another main task
    [InlineData(0, 77, false)]  // the very task is current
    public void TaskComplete_skips_when_done_and_when_another_main_task_is_current(int done, int main, bool skips)
    {
        if (done != 0) _task.Done.Add(done);
        _task.Main = main;
        Assert.Equal(skips, _guide.CheckCompleteCondition(RuGuideCompleteConditon.TaskComplete, "77"));
    }

    /// <summary>
    /// The dungeon id is the part before the underscore. "1001" fails for want of a second part
    /// although the dungeon is passed, while "1001_9" holds whatever the second number is.
    /// </summary>
    [Theory]
    [InlineData("", false)]
    [InlineData("1001", false)]
    [InlineData("1001_9", true)]
    [InlineData("1002_1", false)]
    public void StoryMap_holds_only_with_two_parts_and_a_passed_dungeon(string param, bool holds)
    {
        _dungeon.Passed.Add(1001);
        Assert.Equal(holds, _guide.CheckTriggerCondition(RuGuideTriggerType.StoryMap, param));
    }

    /// <summary>
    /// Empty slots hold skill id 0 and must not be counted, so the length of the array says
    /// nothing. With ids 1000 to 1002 set the guide is still wanted; a fourth makes it skip.
    /// </summary>
    [Theory]
    [InlineData(3, false)]
    [InlineData(4, true)]
    public void Skill_skips_above_three_set_active_skills(int set, bool skips)
    {
        // The server fills the slots left empty with skill 0.
        var slots = _player.SkillPages[0].MainSkills;
        for (int i = 0; i < slots.Length; i++) slots[i] = new Game.Framework.Net.Records.RuNetstMainSkill(i < set ? 1000 + i : 0, 0);
        Assert.Equal(skips, _guide.CheckCompleteCondition(RuGuideCompleteConditon.Skill, ""));
    }

    /// <summary>
    /// Parameter x belongs to the trigger and y to the skip. Both checks answer false instead of
    /// throwing, so such a guide neither starts nor is passed over, and each check writes its own
    /// line.
    /// </summary>
    [Fact]
    public void A_parameter_that_is_no_number_fails_the_trigger_and_the_skip_with_a_guide_line()
    {
        var row = new RuCfgGuideTab();
        row.Read(Header.Split('\t'), "9\t0\t101\t101\t101\t1\t1\tx\t0\t\t2\ty\t-1".Split('\t'));
        Assert.False(_guide.CheckTriggerConditions(row));
        Assert.False(_guide.IsCanSkipGuide(row));
        Assert.Equal(2, _f.Log.Lines.Count(l => l.Text.StartsWith("guide:guide 9 has a condition parameter that is no number")));
    }

    /// <summary>
    /// The values 1 and 31 are the ends of the valid range and keep the guide in WaitComplete; five
    /// frames must still give only one line. 0 means no condition and moves on silently. 32 is out
    /// of range, so it logs an error and moves on, and guide 4 is reported.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(31, true)]
    [InlineData(32, false)]
    [InlineData(0, false)]
    public void A_step_with_a_finish_condition_from_1_to_31_waits_with_one_line_and_another_moves_on(int finish, bool waits)
    {
        _f.Game.CfgManager.GetConfig<RuCfgGuideStep>(RuCfgGuideStep.Id)!.ParseDataFromCustomData(Steps(finish));
        _guide.SaveGuide(1);
        _guide.SaveGuide(2);
        _guide.SaveGuide(3);
        // Guide 4 names task 77 in both its trigger and its skip parameter. Making 77 the current
        // main task lets the guide start without being skipped.
        _task.Main = 77;
        _guide.TriggerGuide();
        var runtime = _guide.Runtime!;
        _guide.OnOperate(new RuDataGuide.OpStoryDialogEnd());
        Frames(5);
        Assert.Equal(waits, runtime.IsRunning);
        Assert.Equal(waits ? [] : [4], _guide.Sent);
        if (waits) Assert.Equal(GuideRuntime.StepState.WaitComplete, runtime.State);
        Assert.Equal(waits ? 1 : 0, _f.Log.Lines.Count(l => l.Text == "guide:wait the condition met guideid = 4"));
        Assert.Equal(finish == 32, _f.Log.Errors.Contains("table guidestep id=401,finsihCond is wrong"));
    }

    /// <summary>
    /// With the bag already open the first step has nothing left to do, so the guide begins at
    /// index 1. The row is built here because the chain has no guide 5.
    /// </summary>
    [Theory]
    [InlineData(5, true, 1)]
    [InlineData(5, false, 0)]
    public void Guide_5_over_an_open_bag_starts_at_its_second_step(int id, bool bagOpen, int start)
    {
        _guide.BagOpen = bagOpen;
        var row = new RuCfgGuideTab();
        row.Read(Header.Split('\t'), $"{id}\t0\t101_201\t101\t201\t0\t0\t\t0\t\t0\t\t-1".Split('\t'));
        _guide.StartRuntime(row);
        Assert.IsType<GuideRuntimeStrongWeapon>(_guide.Runtime);
        Assert.Equal(start, _guide.Runtime!.CurStep);
    }

    /// <summary>
    /// Both steps are passed inside StartRuntime itself, as no frame is stepped here. The guide is
    /// still reported, and neither the charge panel nor the guide panel is ever created.
    /// </summary>
    [Fact]
    public void Guide_8_for_a_player_who_charged_goes_through_its_steps_showing_nothing()
    {
        _player.ChargeCount = 1;
        var row = new RuCfgGuideTab();
        row.Read(Header.Split('\t'), "8\t0\t101_201\t101\t201\t0\t0\t\t0\t\t0\t\t-1".Split('\t'));
        _guide.StartRuntime(row);
        Assert.Null(_guide.Runtime);
        Assert.Equal([8], _guide.Sent);
        Assert.False(_f.Game.UIManager.CheckPanelExist(GuideKinds.FirstChargePanel));
        Assert.False(_f.Game.UIManager.CheckPanelExist((int)Game.Framework.Ui.RuUIPanelType.UIPanelGuide));
    }

    // Map 1 needs 3, 6 and 9 stars for its boxes.
    [Theory]
    [InlineData("1_0", new[] { 1, 0, 0 }, 0, true)]   // opened: skips without looking at the stars
    [InlineData("1_1", null, 5, true)]                 // no flags, too few stars for box 1
    [InlineData("1_1", null, 6, false)]
    [InlineData("2_1", null, 0, false)]                // a map the player does not hold
    [InlineData("1", null, 0, false)]
    public void ChapterBox_skips_an_opened_box_or_one_the_stars_cannot_open(string param, int[]? flags, int stars, bool skips)
    {
        var map = new RuDataDungeon.MapInfo();
        if (flags is not null) map.IsOpenBox = [.. flags.Select(f => (sbyte)f)];
        // All the stars lie on a single sub map, so the map's total is just this number.
        map.OpenedSubMaps[1001] = new RuDataDungeon.SubMapInfo { StarNum = (sbyte)stars };
        _dungeon.ActiveMapInfoDic[1] = map;
        Assert.Equal(skips, _guide.CheckCompleteCondition(RuGuideCompleteConditon.ChapterBox, param));
    }

    /// <summary>
    /// Part 3 can take a gem while the inlaid one sits in part 7, so the third case shows that a
    /// gem in any part is enough to skip, even with a free place elsewhere.
    /// </summary>
    [Theory]
    [InlineData(false, false, true)]
    [InlineData(true, false, false)]
    [InlineData(true, true, true)]
    public void DiamondInlay_skips_without_a_part_to_take_a_gem_or_with_a_gem_inlaid_anywhere(bool partCanTake, bool inlaidElsewhere, bool skips)
    {
        var gems = _f.Add(new TestGems());
        if (partCanTake) gems.CanTake.Add((RuEquipPart)3);
        if (inlaidElsewhere) gems.Inlaid[(RuEquipPart)7] = [501];
        Assert.Equal(skips, _guide.CheckCompleteCondition(RuGuideCompleteConditon.DiamondInlay, ""));
    }

    [Theory]
    [InlineData(RuGuideCompleteConditon.BattleEnd)]
    [InlineData(RuGuideCompleteConditon.Ride)]
    public void Conditions_without_a_skip_rule_never_skip(RuGuideCompleteConditon condition) =>
        Assert.False(_guide.CheckCompleteCondition(condition, "1"));

    /// <summary>
    /// Collects the conditions from the types that declare them. A second declaration of one
    /// condition would appear as a logged error beginning "Guide condition", and the two lookups
    /// make sure that the maps were filled at all.
    /// </summary>
    [Fact]
    public void Each_condition_the_features_declare_is_declared_once()
    {
        var declared = new RuGuideDeclaredConditions(KaDeclaredTypes.Instances<IRuGuideConditions>());

        Assert.DoesNotContain(_f.Log.Errors, e => e.StartsWith("Guide condition", StringComparison.Ordinal));
        Assert.Contains(RuGuideTriggerType.StoryMap, declared.Triggers.Keys);
        Assert.Contains(RuGuideCompleteConditon.LimitActivity, declared.Skips.Keys);
    }

    /// <summary>
    /// The guide goes on with the step it can find, 101, and does not fail as a whole; step 999
    /// leaves only the error line.
    /// </summary>
    [Fact]
    public void A_step_id_without_a_row_is_logged_and_left_out()
    {
        var row = new RuCfgGuideTab();
        row.Read(Header.Split('\t'), "9\t0\t101_999\t101\t101\t0\t0\t\t0\t\t0\t\t-1".Split('\t'));
        _guide.StartRuntime(row);
        Assert.Single(_guide.Runtime!.Steps);
        Assert.Contains("guide: guide 9 names step 999, which has no row; it is left out", _f.Log.Errors);
    }

    private sealed class TestBag : Game.Core.Bag.RuDataBag
    {
        public bool CanEquip;
        public override bool CanFirstEquipmentEquip() => CanEquip;
    }

    private sealed class TestCenter : RuDataBattleCenter
    {
        public bool TripsFull;
        public override bool IsPetDoTimesFull() => TripsFull;
    }

    /// <summary>
    /// Both list names return the same Entry, so one field serves the combine guide and the inlay
    /// guide alike.
    /// </summary>
    private sealed class TestGemstonePanel() : Game.Features.Refine.RuUIPanelGemstone((int)Game.Framework.Ui.RuUIPanelType.UIPanelGemstone, Game.Framework.Ui.KaUIPanelLayer.Panel, null)
    {
        public string Entry = "";
        public int Scrolls;
        public override string GetComListName() => Entry;
        public override string GetInlayListName() => Entry;
        public override void ScrollComBottom() => Scrolls++;
    }

    // Each case sets the modules up one way; the line is the skip's own, none when it does not skip.
    [Theory]
    [InlineData(RuGuideCompleteConditon.Bag, "", "wearable", null)]
    [InlineData(RuGuideCompleteConditon.Bag, "", "", "no item to equip skip the guide")]
    [InlineData(RuGuideCompleteConditon.Sanskrit, "", "raised", "sanskrit played skip the guide")]
    [InlineData(RuGuideCompleteConditon.Sanskrit, "", "", "sanskrit can play skip the guide")]
    [InlineData(RuGuideCompleteConditon.RefinePart, "0", "refined", "refine part is done ,skip the guide")]
    [InlineData(RuGuideCompleteConditon.RefinePart, "0", "", "refine pat cant do ,skip the guide ")]
    [InlineData(RuGuideCompleteConditon.LotteryQ, "", "", null)]
    [InlineData(RuGuideCompleteConditon.LotteryQ, "", "drawn", "lotteryQ is done skip the guide")]
    [InlineData(RuGuideCompleteConditon.LotteryS, "", "drawn", "lotteryS is done skip the guide ")]
    [InlineData(RuGuideCompleteConditon.Lilian, "", "trips", null)]
    [InlineData(RuGuideCompleteConditon.Lilian, "", "", "lilian has done,skip the guide")]
    [InlineData(RuGuideCompleteConditon.SingleSecret, "", "", "SingleSecret cant do ,skip the guide")]
    [InlineData(RuGuideCompleteConditon.Pet, "", "", "partener canot floor up ,skip the guide ")]
    [InlineData(RuGuideCompleteConditon.FuliCard, "", "", null)]
    [InlineData(RuGuideCompleteConditon.FuliCard, "", "card", "fulicard ,skip the guid")]
    [InlineData(RuGuideCompleteConditon.LimitActivity, "", "", "limited activity not open,skip the guide")]
    [InlineData(RuGuideCompleteConditon.FirstCharge, "", "", null)]
    [InlineData(RuGuideCompleteConditon.FirstCharge, "", "charged", "first charged ,skip the guid")]
    [InlineData(RuGuideCompleteConditon.SingleSecret, "", "floor", "SingleSecret is done ,skip the guide")]
    [InlineData(RuGuideCompleteConditon.SkillRune, "", "", null)]
    [InlineData(RuGuideCompleteConditon.MultiSecret, "", "", "MultiSecret cant done ,skip the guide ")]
    public void Module_skips_follow_their_modules_answers(RuGuideCompleteConditon condition, string param, string setUp, string? line)
    {
        // All modules are added in each case, and the word in setUp changes just the one value it
        // stands for, so a skip is not the result of an absent module. "drawn" sets both lottery
        // counters and therefore serves LotteryQ and LotteryS.
        _f.Add(new TestBag { CanEquip = setUp == "wearable" });
        _f.Add(new TestCenter { TripsFull = setUp == "trips" });
        _f.Add(new Game.Features.Partner.RuDataPartner());
        _f.Add(new Game.Features.Activities.RuDataLimitedActivity());
        _f.Add(new Game.Features.Shop.RuDataLottery { GoldAllNums = setUp == "drawn" ? 1 : 0, DiamondAllNums = setUp == "drawn" ? 2 : 0 });
        var refine = _f.Add(new Game.Features.Refine.RuDataRefinePart());
        if (setUp == "refined") refine.PartInfoDic[RuEquipPart.EquipPart_Head] = new() { CurrentExp = 5 };
        _player.LowerSpirit = setUp == "raised" ? 2 : 0;
        if (setUp == "card") _player.CurWelfareType = RuGiftBagType.Vip;
        _player.ChargeCount = setUp == "charged" ? 1 : 0;
        _player.SingleSecretFloor = setUp == "floor" ? 3 : 0;

        Assert.Equal(line is not null, _guide.CheckCompleteCondition(condition, param));
        // The whole list of guide lines is compared, so a further line would fail the case as
        // well. The texts must match to the letter, with their spelling and trailing spaces.
        Assert.Equal(line is null ? [] : ["guide:" + line], _f.Log.Lines.Select(l => l.Text).Where(t => t.StartsWith("guide:")));
    }

    /// <summary>
    /// Guide 32 knows its placeholder from the eventWidget column and guide 33 from the widget
    /// column, so the row fills a different one for each. The name found there is replaced by the
    /// entry that the gem panel gives. Without an entry there is nothing to point at, and the guide
    /// ends but is reported as finished.
    /// </summary>
    [Theory]
    [InlineData(32, "ItemCombine03", "guide:realwidgetName:ItemCombine03")]
    [InlineData(32, "", "guide:diamond can not combinem,break the guide")]
    [InlineData(33, "", "guide:GetInlayListName is empty, break the guide")]
    public void The_gem_guides_point_at_the_entry_the_panel_names_and_end_reported_without_one(int id, string entry, string line)
    {
        var panel = new TestGemstonePanel { Entry = entry };
        _guide.Gemstone = panel;
        string widget = id == 32 ? "ToggleItem" : "ItemTemplate0";
        _f.Game.CfgManager.GetConfig<RuCfgGuideStep>(RuCfgGuideStep.Id)!.ParseDataFromCustomData(string.Join("\r\n", StepHeader,
            $"901\t0\t0\t0\t0\t0\t\t0\t0\t0\t\ttoggle\t{(id == 32 ? widget : "")}\t{(id == 33 ? widget : "Other")}\t0\t\t0\t\t0\t\t0\t\t\t\t0\t0\t0\t0\t0\t0\t0\t0\t0\t0"));
        var row = new RuCfgGuideTab();
        row.Read(Header.Split('\t'), $"{id}\t0\t901\t901\t901\t0\t0\t\t0\t\t0\t\t-1".Split('\t'));
        _guide.StartRuntime(row);
        // Kept in a local because with an empty entry the GetWidgetName call below ends the guide,
        // after which the module's Runtime is null.
        var runtime = _guide.Runtime!;

        Assert.Equal(entry, runtime.GetWidgetName());
        Assert.Contains(_f.Log.Lines, l => l.Text == line);
        Assert.Equal(entry.Length > 0, _guide.Runtime is not null);
        Assert.Equal(entry.Length > 0 ? [] : [id], _guide.Sent);
    }
}
