using Game.Config;
using Game.Features.Dungeon;
using Game.Core.Player;
using Game.Features.Tasks;
using Game.Framework;
using Game.Framework.Net;
using Game.Framework.Ui;
using Game.Scene.Battle;
using Game.Story;
using Game.Tests.Framework;
using Game.Tests.Core.Player;
using Game.Tests.Ui.Tips;
using Game.Ui;
using static Game.Tests.Net.NetBytes;
using MissionVo = Game.Features.Tasks.PK_SC_Mission.MissionVo;
using TaskType = Game.Core.Player.TaskType;

namespace Game.Tests.Features.Tasks;

/// <summary>
/// The task module over a small task table, with the player, a battle, a drama module and the panels that record
/// what the module asks of them in <see cref="Did"/>, and a loopback gate for what it sends.
/// </summary>
public sealed class TaskWorld : IDisposable
{
    public const string Title =
        "id\ttype\tname\tinfo\tshowType\ttaskType\ttaskTarget\tenumeration\tLevelLimit\ttaskQuality\tstory\tnpcId\tafterTask\tcollectNpcId\thaveReward\ttaskArgument1\ttaskArgument2\ttaskArgument3\tmovieShow";

    // id, kind, objective, target, enumeration, quality, story, NPC, after, collecting NPCs, arguments.
    public static readonly string[] Rows =
    [
        "1001\t0\tTalk\tTalk to the elder.\t0\t18\t1\t\t1\t0\t1_2\t1001\t1002\t\t1\t\t\t\t0",
        "1002\t0\tForest\tClear the forest.\t0\t0\t1\t700032_1001\t1\t0\t\t0\t1003\t\t1\t\t1001\t\t0",
        "1003\t0\tEcho\tHear the echo.\t0\t18\t1\t\t1\t0\t1_2_1\t1001\t1004\t\t1\t\t\t\t0",
        "1004\t0\tGrow\tReach level 5.\t0\t4\t5\t\t1\t0\t\t1001\t1005\t\t1\t\t\t\t0",
        "1005\t0\tHerbs\tGather herbs.\t0\t19\t3\t\t1\t0\t\t1001\t1006\t1003_1004_1005\t1\t\t\t\t0",
        "1006\t0\tCave\tEnter the cave.\t0\t27\t1\t\t1\t0\t\t1001\t1007\t\t1\t\t1002\t\t0",
        "1007\t0\tPray\tPray at the shrine.\t0\t26\t1\t\t1\t0\t\t1005\t1008\t\t1\tPray\t1005\t101_attack_5001\t0",
        "1008\t0\tDone\tNothing left.\t0\t0\t1\t700032_1001\t1\t0\t\t0\t-1\t\t1\t\t\t\t0",
        "1009\t0\tMap\tOpen the map.\t0\t0\t1\t700032_0;5\t1\t0\t\t0\t1010\t\t1\t\t\t\t0",
        "1010\t0\tWalk\tWalk on.\t0\t18\t1\t\t1\t0\t\t1001\t1011\t\t0\t\t\t\t0",
        "1011\t0\tVision\tSee the vision.\t0\t18\t1\t\t1\t0\t\t1001\t1012\t\t0\t\t\t\t9",
        "2001\t6\tPatrol\tPatrol the road.\t1\t0\t10\t700032_1001\t1\t0\t\t1001\t0\t\t1\t\t\t\t0",
        "2002\t6\tEscort\tEscort the cart.\t1\t0\t10\t700032_1001\t1\t0\t\t1001\t0\t\t1\t\t\t\t0",
        "2101\t4\tFestival\tJoin the festival.\t1\t0\t1\t\t1\t0\t\t1001\t0\t\t1\t\t\t\t0",
        "2201\t5\tClan Errand\tRun an errand.\t1\t0\t1\t\t1\t0\t\t1001\t0\t\t1\t\t\t\t0",
        "2202\t5\tClan Goods\tBring the clan goods.\t1\t24\t1\t\t1\t0\t\t1001\t0\t\t1\t2003\t\t\t0",
        "2003\t6\tRoad Goods\tBring the road goods.\t1\t25\t1\t\t1\t0\t\t1001\t0\t\t1\t\t\t\t0",
        "3002\t7\tLetter\tBring the letter.\t1\t18\t1\t\t1\t0\t4\t1005\t3050\t\t1\t\t\t\t0",
        "3050\t7\tReply\tBring the reply.\t1\t18\t1\t\t1\t0\t4\t1002\t0\t\t1\t\t\t\t0",
        "3060\t7\tRumour\tFollow the rumour.\t1\t18\t1\t\t1\t0\t4\t1002\t0\t\t1\t\t\t\t0",
        "4001\t1\tDrill\tDrill twice.\t1\t0\t2\t\t1\t0\t\t1001\t0\t\t1\t\t\t\t0",
        "5001\t2\tBounty\tHunt imps.\t1\t0\t5\t\t1\t1\t\t1001\t0\t\t1\t\t\t\t0",
        "5002\t2\tBig Bounty\tHunt the chief.\t1\t0\t1\t\t1\t2\t\t1001\t0\t\t1\t\t\t\t0",
        "5003\t2\tOther Bounty\tHunt the other chief.\t1\t0\t1\t\t1\t2\t\t1001\t0\t\t1\t\t\t\t0",
        "5004\t2\tStray Bounty\tHunt a straggler.\t2\t0\t1\t\t1\t1\t\t1001\t0\t\t1\t\t\t\t0",
    ];

    public const int Seed = 7;

    public TaskWorld(RuDungeonType scene = RuDungeonType.MainCity)
    {
        F = new TipsFixture(true,
            [RuCfgMainTask.Id, RuCfgConst.Id, RuCfgNpc.Id, RuCfgStoryMap.Id, RuCfgVip.Id, RuCfgItem.Id, RuCfgOpenLevel.Id],
            [("Config/MainTask.txt", string.Join("\r\n", [Title, .. Rows]) + "\r\n")],
            () => new Panels(Did));
        Player = F.Add(new RuDataPlayer { Level = 30 });
        Battle = new RecordingBattle(scene, Did);
        F.Add(new RuDataBattle { Battle = Battle });
        Bag = F.Add(new Game.Core.Bag.RuDataBag());
        Drama = F.Add(new RecordingDrama(Did));
        Panel = F.Add(new Game.Core.Town.RuDataPanel());
        Panel.AddListener(e => Events.Add(e));
        Task = F.Add(new RuDataTask(new Random(Seed)));
        Task.AddListener(e => Events.Add(e));
        Gate = new LogicGate(F.Game.NetManager);
        F.Log.Clear();
    }

    public TipsFixture F { get; }
    public RuDataPlayer Player { get; }
    public RecordingBattle Battle { get; }
    public RuDataTask Task { get; }
    public Game.Core.Bag.RuDataBag Bag { get; }

    /// <summary>Puts a stack of the item into the material bag.</summary>
    public void Hold(int itemId, int num) =>
        Bag.AddBagItem(RuItemBagType.Material, new Game.Core.Bag.PK_SC_BagItemsInfo.ItemsInfoVo { Bagindex = (short)itemId, Itemguid = itemId, Tableid = itemId, Num = num });

    /// <summary>The drama: it records the dialogs it is asked to show and ends lines as the real one does.</summary>
    public RuDataDrama Drama { get; }
    public Game.Core.Town.RuDataPanel Panel { get; }
    public LogicGate Gate { get; }
    public List<KaDataEvent> Events { get; } = new();
    /// <summary>What the module asked of the battle, the drama and the panels, in order.</summary>
    public List<string> Did { get; } = new();

    public IEnumerable<string> Toasts => F.Tips.Toasts.Select(t => t.Tips);

    /// <summary>The first collecting NPC the seeded stream picks from a list of three.</summary>
    public static int FirstGatherPick(params int[] npcs) => npcs[new Random(Seed).Next(npcs.Length)];

    public static MissionVo Vo(TaskType kind, int id, int target = 0, sbyte stat = 0) => new((sbyte)kind, stat, id, target);

    public static byte[] MissionBody(short code, RuDataTask.UpdateType update, int rewardTimes, params MissionVo[] list) =>
        Body(b =>
        {
            b.WriteShort(code);
            b.WriteSbyte((sbyte)update);
            b.WriteShort(3);
            b.WriteInt(2);
            b.WriteInt(3);
            b.WriteInt(4);
            b.WriteInt(rewardTimes);
            b.WriteInt(list.Length);
            foreach (var vo in list) vo.WriteByte(b);
        });

    public void Full(params MissionVo[] list) => Deliver(RuNetMsgType.SC_Mission, MissionBody(10001, RuDataTask.UpdateType.All, 0, list));

    public void Part(params MissionVo[] list) => Deliver(RuNetMsgType.SC_Mission, MissionBody(10001, RuDataTask.UpdateType.Part, 0, list));

    public void Done(TaskType kind, int id, short code = 10001) =>
        Deliver(RuNetMsgType.SC_MissionDone, Body(b => { b.WriteShort(code); b.WriteSbyte((sbyte)kind); b.WriteInt(id); }));

    /// <summary>Decodes a frame as the frame reader does and, when it decodes, hands it to the modules as a frame's update does.</summary>
    public bool Deliver(RuNetMsgType type, byte[] body)
    {
        var (packet, ok, _) = Decode(Frame(type, body));
        if (!ok || packet is null) return false;
        packet.ProcessMsg();
        ((FakeNetManager)F.Game.NetManager).Received.Enqueue(packet);
        F.Game.DataManager.Update();
        return true;
    }

    /// <summary>Hands a message to the modules as a frame's update does.</summary>
    public void Receive(KaNetPacket packet)
    {
        ((FakeNetManager)F.Game.NetManager).Received.Enqueue(packet);
        F.Game.DataManager.Update();
    }

    public T[] Raised<T>() where T : KaDataEvent => Events.OfType<T>().ToArray();

    public static IEnumerable<int> Ids(IEnumerable<MissionVo> list) => list.Select(v => v.MissionId);

    public void Dispose()
    {
        Gate.Dispose();
        F.Dispose();
    }

    /// <summary>The real UI manager; shows of panels other than the tips are written down with their command.</summary>
    internal sealed class Panels(List<string> did) : KaUIManager
    {
        public override void Show(int panelType, object? cmd)
        {
            if (panelType is not ((int)RuUIPanelType.UIPanelTips or (int)RuUIPanelType.UIPanelPanelMask)) did.Add($"show {panelType} {Describe(cmd)}".TrimEnd());
            base.Show(panelType, cmd);
        }

        private static string Describe(object? cmd) => cmd switch
        {
            RuDataTask.SubmitGoodsItem goods => $"goods {goods.MissionID} kind {goods.MissionType} {goods.Type} item {goods.ItemID} stacks {goods.ItemList.Count}",
            ShowLevelMapParam map => $"dungeon {map.TargetDungeonId} chapter {map.TargetChapterId} select {map.IsShowDungeonSelect}",
            RuUIPanelCommonExplain.CommonExplainCmd explain => $"explain {explain.Title} | {explain.ext} task {explain.isTask}",
            null => "",
            _ => cmd.ToString() ?? "",
        };
    }

    /// <summary>A battle of one scene kind that writes down the walks, marks, turns, casts and NPC acts it is asked for.</summary>
    public sealed class RecordingBattle(RuDungeonType type, List<string> did) : RuBattleBase(type)
    {
        public void SetHero(Game.Scene.Entities.RuEntityPlayer hero)
        {
            AddEntity(hero);
            MainPlayerEntityId = hero.EntityID;
        }

        public override void OnOperate(KaDataOperate operate)
        {
            switch (operate)
            {
                case OpFindNpc find: did.Add($"find {find.NpcId} {Describe(find.Cmd)}".TrimEnd()); break;
                case OpMainTaskNpcId mark: did.Add($"mark {mark.NpcId}"); break;
                case OpOnBtnSkill skill: did.Add($"cast {skill.SkillId}"); break;
                case OpPlayerRotate rotate: did.Add($"turn {rotate.IsForce}"); break;
                case OpActNpc act: did.Add($"act {act.NpcId} {act.ActAnim ?? "none"} {act.ActEffect}"); break;
            }
        }

        private static string Describe(object? cmd) => cmd switch
        {
            RuDataTask.OpDoOtherTask other => $"other {other.MissionID}",
            RuDataTask.OpDugonMission dungeon => $"dungeon {dungeon.DugonMissionID}",
            _ => "",
        };
    }

    /// <summary>A drama module that only writes down the dialogs it is asked to show.</summary>
    private sealed class RecordingDrama(List<string> did) : RuDataDrama
    {
        public override void OnOperate(KaDataOperate operate)
        {
            if (operate is OpShowDialog show) did.Add($"dialog {show.DialogId}");
            else base.OnOperate(operate);
        }
    }
}
