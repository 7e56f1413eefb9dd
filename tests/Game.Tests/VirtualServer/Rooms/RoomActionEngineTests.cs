/*
 * Checks how a level's action graph runs, first on a bare engine and then inside a room. Graph
 * builds the nodes and their links, and RoomWith brings a room to the point where a win can count.
 * From there the tests set results or pauses, step Update and look at node states, sent packets
 * and the log. A trigger raised in one update is acted on in a later one, so the number of Update
 * calls is part of what is tested.
 */
using Game.Config;
using Game.Framework.Net.Messages.Battle;
using Game.Level;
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

    /// <summary>
    /// Conditions is the number of triggers a node waits for before it may run, so a node with 0
    /// starts by itself and one with 2 needs two arrivals. Links holds the ids of the nodes it
    /// triggers in turn, all added with 0 as the first link value.
    /// </summary>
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

    /// <summary>
    /// The order matters: the player enters before Init, OnMonsterStood marks the room as fought so
    /// that a win is not refused, and the final Drain throws away the setup packets so tests see
    /// what they cause themselves.
    /// </summary>
    private static Room RoomWith(ActionGraph graph, RuDungeonType type = RuDungeonType.LiLian)
    {
        var level = new RuXmlLevel { LevelActions = graph };
        var room = new Room(type, level);
        room.Enter(5);
        room.Init();
        room.OnMonsterStood();
        room.Drain();
        return room;
    }

    [Fact]
    public void A_node_runs_in_the_update_after_it_joined_once_its_last_awaited_trigger_came()
    {
        var engine = new PlainEngine();
        engine.StartGraph(Graph((0, ActionNodeType.FinishLevel, 0, [1, 2]), (1, ActionNodeType.FinishLevel, 1, []),
            (2, ActionNodeType.FinishLevel, 2, [])));
        // A delegate rather than a value, so each call reads the states afresh.
        var states = () => (engine.GetActionState(1), engine.GetActionState(2));
        engine.Update(0.1f);
        Assert.Equal((BaseAction.ActionState.WaitStart, BaseAction.ActionState.WaitStart), states());
        engine.Update(0.1f);
        Assert.Equal((BaseAction.ActionState.Ended, BaseAction.ActionState.WaitStart), states());
        // Node 2 waits for two triggers and node 0 sent one; this supplies the second, and the
        // next update ends it.
        engine.TriggerGameAction(2, false);
        engine.Update(0.1f);
        Assert.Equal((BaseAction.ActionState.Ended, BaseAction.ActionState.Ended), states());
        Assert.Null(engine.GetAction(99));
    }

    /// <summary>
    /// A loss finishes at once, with or without a finish node. A win finishes at once in a graph
    /// without one, but otherwise waits until the sequence from FinishLevel arrives at End.
    /// </summary>
    [Theory]
    [InlineData(RuBattleResult.PlayerLost, true, true)]
    [InlineData(RuBattleResult.PlayerLost, false, true)]
    [InlineData(RuBattleResult.PlayerWin, true, false)]
    [InlineData(RuBattleResult.PlayerWin, false, true)]
    public void A_decided_result_finishes_the_battle_exactly_once_at_once_or_when_a_wins_finish_sequence_reaches_its_end(
        RuBattleResult result, bool hasFinishNode, bool finishedAtOnce)
    {
        // The finish node waits for a link that never comes: the result starts it all the same.
        var graph = hasFinishNode
            ? Graph((0, ActionNodeType.HideLoadingPanel, 0, []), (4, ActionNodeType.FinishLevel, 2, [5]), (5, ActionNodeType.End, 1, []))
            : Graph((0, ActionNodeType.HideLoadingPanel, 0, []));
        var room = RoomWith(graph);
        Assert.False(room.ActionEngine!.IsCanHideLoadingPanel);
        room.SetBattleResult(result);
        Assert.Equal(finishedAtOnce, room.IsBattleFinish);
        Assert.Equal(hasFinishNode, room.ActionEngine.IsFinishNodeTriggered);
        // Collected from the moment of the result and through 6 s of updates, so a second
        // battle-over packet from either route would show up.
        var sent = room.Drain();
        for (int i = 0; i < 60; i++)
        {
            room.Update(0.1f);
            sent.AddRange(room.Drain());
        }
        Assert.True(room.IsBattleFinish);
        Assert.Single(sent.OfType<PK_BC_BattleOver>());
        Assert.False(_tables.Log.Has("Trigger action end node not from FinishLevel node!"));
        room.Destroy();
    }

    [Fact]
    public void A_node_type_without_an_action_passes_its_triggers_on_and_is_logged_once_with_its_id()
    {
        var room = RoomWith(Graph((0, ActionNodeType.Start, 0, [7]), (7, (ActionNodeType)99, 1, [8]),
            (8, ActionNodeType.SimulatePauseGame, 1, [])));
        // Without a node that hides the loading panel, the client may hide it from the start.
        Assert.True(room.ActionEngine!.IsCanHideLoadingPanel);
        // The room is paused by hand so that node 8 leaves a visible mark: the state returns to
        // Fighting when its trigger gets through the unknown node 7.
        room.SetBattlePause(true);
        for (int i = 0; i < 3; i++) room.Update(0.1f);
        Assert.Equal(VSRoomBase.VSBattleState.Fighting, room.BattleState);
        // Asks for the unknown node once more, to show that a repeated lookup does not log it
        // again.
        room.ActionEngine!.GetAction(7);
        Assert.Single(_tables.Log.Errors, e => e == "Should not get here. 7");
        Assert.Single(_tables.Log.Errors, e => e == "Should never get here. 99");
        room.Destroy();
    }

    [Fact]
    public void A_level_without_a_graph_runs_without_an_engine_and_its_actions_fire_nothing()
    {
        // An empty graph counts as none: the engine stays null, triggering an action is harmless,
        // and the win is not followed by a finish.
        var room = RoomWith(new ActionGraph());
        Assert.Null(room.ActionEngine);
        Assert.True(_tables.Log.Has("Begin simulate."));
        room.TriggerGameAction(3);
        room.SetBattleResult(RuBattleResult.PlayerWin);
        Assert.False(room.IsBattleFinish);
        room.Destroy();
    }
}
