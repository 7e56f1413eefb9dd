using Game.Story;

namespace Game.VirtualServer;

/// <summary>
/// The room's action engine: it knows the level's finish node, ends the level when the room decides a result, and
/// says whether the client may hide its loading panel.
/// </summary>
public class VSActionEngine : ActionEngine
{
    private ActionNode? _finishNode;

    public VSActionEngine(VSActionBridge bridge)
    {
        ActionBridge = bridge;
        bridge.Engine = this;
    }

    public VSActionBridge ActionBridge { get; }
    public bool IsFinishNodeTriggered { get; private set; }
    public bool IsCanHideLoadingPanel { get; set; } = true;

    public override void StartGraph(ActionGraph? graph)
    {
        base.StartGraph(graph);
        _finishNode = graph?.Nodes.Find(node => node.Type == ActionNodeType.FinishLevel);
        if (graph?.Nodes.Exists(node => node.Type == ActionNodeType.HideLoadingPanel) == true) IsCanHideLoadingPanel = false;
    }

    /// <summary>
    /// Anything but a win finishes at once; a finish node then still plays its sequence, whose end node finishes a
    /// win. Without a finish node the level finishes here.
    /// </summary>
    public void OnLevelFinish(RuBattleResult battleResult)
    {
        if (battleResult != RuBattleResult.PlayerWin) ActionBridge.OnAllActionEnd();
        if (_finishNode is null)
        {
            ActionBridge.OnAllActionEnd();
            return;
        }
        TriggerGameActon(_finishNode.Id, false);
        if (GetAction(_finishNode.Id) is { Conditions: > 0 } action)
        {
            action.Conditions = 0;
            Queue(action);
        }
        IsFinishNodeTriggered = true;
    }

    public void HideLoadingPanel() => IsCanHideLoadingPanel = true;

    protected override BaseAction? CreateAction(ActionNode node) => ActionTools.CreateAction(ActionBridge, node);
}
