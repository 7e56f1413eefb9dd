using Game.Config;
using Game.Framework.Net.Messages.Battle;
using Game.Level;
using Game.Story;
using Game.Tests.Config.CombatA;
using Game.Tests.VirtualServer.Level;
using Game.VirtualServer;
using Room = Game.Tests.VirtualServer.Rooms.RoomCoreTests.Room;

namespace Game.Tests.VirtualServer.Rooms;

public sealed class RoomActionEngineTests : IDisposable
{
    private sealed class PlainAction(ActionNode node) : BaseAction(node);

    /// <summary>An engine whose nodes all make a plain action, so triggering and queueing can be watched.</summary>
    private sealed class PlainEngine : ActionEngine
    {
        protected override BaseAction CreateAction(ActionNode node) => new PlainAction(node);
    }

    private readonly TableWorld _tables = LevelTables.Load();

    public void Dispose() => _tables.Dispose();

    private static ActionGraph Graph(params (int Id, ActionNodeType Type, int Conditions, int[] Links)[] nodes)
    {
        var graph = new ActionGraph();
        foreach (var (id, type, conditions, links) in nodes)
        {
            var node = new ActionNode { Id = id, Type = type, Conditions = conditions };
            foreach (int target in links) node.Outputs.Add(new ActionNode.NodeLink(0, target));
            graph.Nodes.Add(node);
        }
        return graph;
    }

    private static Room RoomWith(ActionGraph graph, RuDungeonType type = RuDungeonType.LiLian)
    {
        var level = new RuXmlLevel { LevelActions = graph };
        var room = new Room(type, level);
        room.Enter(5);
        room.Init();
        room.Drain();
        return room;
    }

    [Fact]
    public void A_node_runs_in_the_update_after_it_joined_once_its_last_awaited_trigger_came()
    {
        var engine = new PlainEngine();
        engine.StartGraph(Graph((0, ActionNodeType.FinishLevel, 0, [1, 2]), (1, ActionNodeType.FinishLevel, 1, []),
            (2, ActionNodeType.FinishLevel, 2, [])));
        var states = () => (engine.GetActionState(1), engine.GetActionState(2));
        engine.Update(0.1f);
        Assert.Equal((BaseAction.ActionState.WaitStart, BaseAction.ActionState.WaitStart), states());
        engine.Update(0.1f);
        Assert.Equal((BaseAction.ActionState.Ended, BaseAction.ActionState.WaitStart), states());
        engine.TriggerGameAction(2, false);
        engine.Update(0.1f);
        Assert.Equal((BaseAction.ActionState.Ended, BaseAction.ActionState.Ended), states());
        Assert.Null(engine.GetAction(99));
    }

    [Theory]
    [InlineData(RuBattleResult.PlayerLost, true, true)]
    [InlineData(RuBattleResult.PlayerWin, true, false)]
    [InlineData(RuBattleResult.PlayerWin, false, true)]
    public void A_decided_result_finishes_at_once_unless_a_win_has_a_finish_sequence_to_play(RuBattleResult result, bool hasFinishNode,
        bool finished)
    {
        var graph = hasFinishNode
            ? Graph((0, ActionNodeType.HideLoadingPanel, 0, []), (4, ActionNodeType.FinishLevel, 1, []))
            : Graph((0, ActionNodeType.HideLoadingPanel, 0, []));
        var room = RoomWith(graph);
        Assert.False(room.ActionEngine!.IsCanHideLoadingPanel);
        room.SetBattleResult(result);
        Assert.Equal(finished, room.IsBattleFinish);
        Assert.Equal(finished ? 1 : 0, room.Drain().OfType<PK_BC_BattleOver>().Count());
        Assert.Equal(hasFinishNode, room.ActionEngine.IsFinishNodeTriggered);
        room.Destroy();
    }

    [Fact]
    public void A_level_without_a_graph_runs_without_an_engine_and_its_actions_fire_nothing()
    {
        var room = RoomWith(new ActionGraph());
        Assert.Null(room.ActionEngine);
        Assert.True(_tables.Log.Has("Begin simulate."));
        room.TriggerGameAction(3);
        room.SetBattleResult(RuBattleResult.PlayerWin);
        Assert.False(room.IsBattleFinish);
        room.Destroy();
    }
}
