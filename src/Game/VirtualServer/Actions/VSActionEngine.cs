using Game.Level;

namespace Game.VirtualServer.Actions;

/// <summary>
/// The room's action engine: its actions are the declared ones, made with the room's bridge; it knows the level's
/// finish node, ends the level when the room decides a result, and says whether the client may hide its loading panel.
/// </summary>
public sealed class VSActionEngine : ActionEngine
{
    private ActionNode? _finishNode;

    public VSActionEngine(VSActionBridge bridge)
    {
        ActionBridge = bridge;
        bridge.Engine = this;
        IsCanHideLoadingPanel = true;
    }

    public VSActionBridge ActionBridge { get; }
    public bool IsFinishNodeTriggered { get; private set; }

    /// <summary>False while the graph holds a HideLoadingPanel node that has not run.</summary>
    public bool IsCanHideLoadingPanel { get; set; }

    protected override BaseAction? CreateAction(ActionNode node) => VSActionPortals.CreateAction(ActionBridge, node);

    public override void StartGraph(ActionGraph? graph)
    {
        base.StartGraph(graph);
        if (graph is null) return;
        _finishNode = graph.Nodes.Find(n => n.Type == ActionNodeType.FinishLevel);
        if (graph.Nodes.Exists(n => n.Type == ActionNodeType.HideLoadingPanel)) IsCanHideLoadingPanel = false;
    }

    /// <summary>The room's result is set: the finish node runs without its other inputs, or the battle ends at once.</summary>
    public void OnLevelFinish(RuBattleResult result)
    {
        // A lost battle, or one without a finish node, ends now; the room hears it once either way.
        if (result != RuBattleResult.PlayerWin || _finishNode is null) ActionBridge.OnAllActionEnd();
        if (_finishNode is null) return;
        TriggerGameAction(_finishNode.Id, false);
        if (GetAction(_finishNode.Id) is { Conditions: > 0 } action) action.Conditions = 0;
        IsFinishNodeTriggered = true;
    }

    public void HideLoadingPanel() => IsCanHideLoadingPanel = true;

    /// <summary>Removes every listener the actions registered and puts the time scale back to normal.</summary>
    public override void Dispose()
    {
        base.Dispose();
        ActionBridge.RemoveAllListeners();
        ActionBridge.TimeScale = 1f;
    }
}
