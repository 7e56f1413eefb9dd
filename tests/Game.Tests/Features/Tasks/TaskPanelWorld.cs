/*
 * Builds a self-contained world in which task panels can be opened and checked without a real
 * server. The constructor writes small tab-separated tables, hands them to the tips fixture, then
 * registers the player, bag, town panel and task modules on it and attaches a loopback gate to its
 * network manager. A test usually feeds the task module through `List`, opens a panel through
 * `Open`, and then reads `Shown`, `Toasts`, `Warnings` or the gate. Disposing the world tears down
 * the gate and the fixture, so each world should be disposed once its test ends.
 */
using Engine;
using Game.Config;
using Game.Core.Bag;
using Game.Core.Player;
using Game.Features.Tasks;
using Game.Framework.Net;
using Game.Framework.Ui;
using Game.Tests.Core.Player;
using Game.Tests.Ui.Tips;
using MissionVo = Game.Features.Tasks.PK_SC_Mission.MissionVo;
using TaskType = Game.Core.Player.TaskType;

namespace Game.Tests.Features.Tasks;

/// <summary>
/// The task panels over small task, constant, refresh-cost and loop-reward tables, with a level-30 monk, the bag and
/// the task module; panel shows other than the tips are written down in <see cref="Shown"/>, sends go to a loopback gate.
/// </summary>
public sealed class TaskPanelWorld : IDisposable
{
    /// <summary>
    /// Column order must match the cells of `TaskRows` one for one, since a row is split by tabs
    /// alone. An empty cell still needs its tab, as in 4001, where the second and fourth item cells
    /// are blank and only the first and third hold an item.
    /// </summary>
    private const string TaskTitle = "id\ttype\tname\tinfo\tshowType\ttaskType\ttaskTarget\tshowItem1\tshowItem2\tshowItem3\tshowItem4\ticonName\tLevelLimit\ttaskExp\ttaskGold\ttaskDiamond\ttaskQuality\tafterTask";

    // id, kind, name, list, objective, target, monk/soldier/mage/shooter items, icon, level, exp, gold, diamonds, mark, after.
    private static readonly string[] TaskRows =
    [
        "1001\t0\tTalk\tTalk to the elder.\t1\t18\t1\t2001_5_0_0\t\t\t\ticon_task_main\t1\t10\t20\t0\t0\t1002",
        "1002\t0\tClimb\tReach the peak.\t1\t4\t5\t\t\t\t\ticon_task_main\t99\t10\t20\t0\t0\t1003",
        "2001\t6\tPatrol\tPatrol the road.\t1\t0\t10\t\t\t\t\ticon_task_main\t1\t0\t0\t0\t0\t0",
        "2101\t4\tFestival\tJoin the festival.\t1\t0\t1\t\t\t\t\ticon_task_main\t1\t0\t0\t0\t1\t0",
        "2201\t5\tErrand\tRun an errand.\t1\t24\t3\t\t\t\t\ticon_task_main\t1\t0\t0\t0\t0\t0",
        "3002\t7\tLetter\tBring the letter.\t1\t18\t1\t\t\t\t\ticon_task_main\t1\t0\t0\t0\t0\t3050",
        "3050\t7\tReply\tBring the reply.\t1\t18\t1\t\t\t\t\ticon_task_main\t1\t0\t0\t0\t0\t0",
        "4001\t1\tDrill\tDrill twice.\t1\t0\t2\t2001_1_0_0\t\t2003_1_0_0\t\ticon_task_main\t1\t0\t0\t0\t0\t-1",
        "5001\t2\tBounty\tHunt imps.\t2\t0\t5\t2001_1_0_0;2003_2_0_0;2005_3_0_0;2006_4_0_0\t\t\t\ticon_task_main\t1\t333\t1000\t7\t2\t0",
        "5002\t2\tBig Bounty\tHunt the chief.\t2\t0\t1\t\t\t\t\ticon_task_main\t1\t0\t0\t0\t0\t0",
        "5003\t2\tNew Bounty\tHunt the wolves.\t2\t0\t1\t\t\t\t\ticon_task_main\t1\t0\t0\t0\t0\t0",
        "6001\t5\tClan Goods\tBring clan goods.\t1\t25\t2\t\t\t\t\ticon_task_main\t1\t0\t0\t0\t0\t0",
    ];

    /// <summary>
    /// Each pair becomes one line of the constants table, so (113, 30) is written as "113", a tab
    /// and "30".
    /// </summary>
    public static readonly (int Id, int Value)[] Constants =
    [
        (113, 30), (114, 5), (115, 150), (116, 150), (117, 10), (118, 10), (125, 10), (135, 10), (136, 10), (199, 5),
    ];

    /// <summary>
    /// The player's level 30 lies within 1_40 of the first two rows and outside 50_60 of the third,
    /// whose type is 2 as well.
    /// </summary>
    private const string LoopTitle = "id\ttype\tshowType\tshowItem1\tshowItem2\tshowItem3\tshowItem4\ttaskExp\ttaskGold\ttaskDiamond\tlevel";

    // Activity loop 3 for levels 1 to 40, twice: the later row fills the cells again.
    private static readonly string[] LoopRows =
    [
        "1\t3\t4\t2001_1_0_0\t\t\t\t100\t200\t0\t1_40",
        "2\t3\t4\t2003_9_0_0\t\t\t\t300\t400\t5\t1_40",
        "3\t2\t6\t2001_1_0_0\t\t\t\t50\t60\t0\t50_60",
    ];

    public TaskPanelWorld()
    {
        // The panel manager is made through a factory that passes on `Shown`; property
        // initialisers run before this body, so the list already exists when the fixture calls it.
        F = new TipsFixture(true,
            [RuCfgMainTask.Id, RuCfgConst.Id, RuCfgConstNum.Id, RuCfgLoopReward.Id, RuCfgItem.Id, RuCfgOpenLevel.Id, RuCfgVip.Id, RuCfgNpc.Id],
            [
                ("Config/MainTask.txt", Table(TaskTitle, TaskRows)),
                ("Config/Const.txt", Table("id\tparam", [.. Constants.Select(c => $"{c.Id}\t{c.Value}")])),
                ("Config/LoopReward.txt", Table(LoopTitle, LoopRows)),
                ("Config/ConstNum.txt", Table("id\trewardTaskRefreshCost", ["1\t5", "2\t6", "3\t7"])),
            ],
            () => new TaskWorld.Panels(Shown));
        // Level 30 also sits below the limit of 99 on task 1002, which gives the tests a task the
        // player cannot take yet, while the other tasks ask for level 1.
        Player = F.Add(new RuDataPlayer { Level = 30, Prof = RuCharJob.Monk });
        Bag = F.Add(new RuDataBag());
        F.Add(new Game.Core.Town.RuDataPanel());
        Task = F.Add(new RuDataTask());
        Gate = new LogicGate(F.Game.NetManager);
        // Cleared last, so `Warnings` holds only what is logged after the setup.
        F.Log.Clear();
    }

    public TipsFixture F { get; }
    public RuDataPlayer Player { get; }
    public RuDataBag Bag { get; }
    public RuDataTask Task { get; }
    public LogicGate Gate { get; }
    public List<string> Shown { get; } = new();

    /// <summary>
    /// Evaluated anew on each enumeration, so a sequence obtained before an action also yields the
    /// toasts raised by it.
    /// </summary>
    public IEnumerable<string> Toasts => F.Tips.Toasts.Select(t => t.Tips);

    public IEnumerable<string> Warnings => F.Log.Lines.Where(l => l.Level == LogLevel.Warning).Select(l => l.Text);

    /// <summary>
    /// Every line, the last included, ends in a carriage return and line feed.
    /// </summary>
    private static string Table(string title, string[] rows) => string.Join("\r\n", [title, .. rows]) + "\r\n";

    public static MissionVo Vo(TaskType kind, int id, int target = 0) => new((sbyte)kind, 0, id, target);

    /// <summary>A task list as the server sends it, applied by the task module.</summary>
    public void List(RuDataTask.UpdateType update, int rewardTimes, params MissionVo[] list) => List(update, rewardTimes, 0, list);

    /// <summary>
    /// A literal third argument such as 3 binds to this overload because a constant int converts to
    /// short; an int variable there does not compile without a cast.
    /// </summary>
    public void List(RuDataTask.UpdateType update, int rewardTimes, short refreshTimes, params MissionVo[] list)
    {
        // The message is written to bytes and read back into a fresh packet, so the module sees
        // only what the wire format carries. A field left out of the serialiser would arrive with
        // its default value.
        var buffer = new KaByteBuffer(256);
        new PK_SC_Mission((short)RuPKResultCode.Success)
        {
            Update = (sbyte)update, RefreshTime = refreshTimes, ActivityloopNum = 3, FamilyloopNum = 1, NormalloopNum = 5, RewardTaskTimes = rewardTimes, MissionList = list,
        }.Serialize(KaWire.Writer(buffer));
        var msg = new PK_SC_Mission();
        msg.Serialize(KaWire.Reader(buffer));
        Task.OnDataReceive(msg);
    }

    public T Open<T>(RuUIPanelType type, object? cmd) where T : KaUIPanel
    {
        var ui = F.Game.UIManager;
        ui.Show((int)type, cmd);
        // Showing a panel may take several frames, so the fixture is stepped until the manager
        // reports it shown; only then is the panel fetched and cast to the type the test asked
        // for.
        F.StepUntil(() => ui.IsShow((int)type));
        return (T)ui.GetPanel((int)type)!;
    }

    public bool IsShown(RuUIPanelType type) => F.Game.UIManager.IsShow((int)type);

    public void Dispose()
    {
        // The gate was built on the fixture's network manager, so it goes first, while that
        // manager still exists.
        Gate.Dispose();
        F.Dispose();
    }
}
