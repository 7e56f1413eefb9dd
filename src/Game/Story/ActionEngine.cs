using Game.Framework;

namespace Game.Story;

/// <summary>
/// Runs an action graph: a node's action is queued once its last awaited trigger comes, joins the running actions at
/// the next update, and runs until it ends.
/// </summary>
public class ActionEngine
{
    private readonly Dictionary<int, BaseAction> _cachedActions = new();
    private readonly List<BaseAction> _runActions = new();
    private readonly List<BaseAction> _waitJoinActions = new();

    public ActionGraph? ActionGraphData { get; private set; }
    public IReadOnlyList<BaseAction> RunningActions => _runActions;

    public virtual void StartGraph(ActionGraph? graph)
    {
        _runActions.Clear();
        _waitJoinActions.Clear();
        ActionGraphData = graph;
        if (graph is null)
        {
            KaDebug.LogWarning("Action graph is null.");
            return;
        }
        if (graph.Nodes.Find(node => node.Id == 0) is not { } root) return;
        foreach (var link in root.Outputs) TriggerGameActon(link.TargetNodeID, false);
    }

    public void Update(float deltaTime)
    {
        foreach (var action in _runActions) action.Update(deltaTime);
        _runActions.RemoveAll(action => action.IsEnded);
        foreach (var action in _waitJoinActions) action.Start();
        _runActions.AddRange(_waitJoinActions);
        _waitJoinActions.Clear();
    }

    /// <summary>One awaited trigger of a node has come; with <paramref name="repeat"/> an ended action runs again.</summary>
    public void TriggerGameActon(int nodeId, bool repeat)
    {
        if (GetAction(nodeId) is not { } action) return;
        if (repeat && action.IsEnded) action.Reset();
        action.Conditions--;
        if (action.Conditions <= 0) Queue(action);
    }

    /// <summary>The action joins the running ones at the next update, unless it has started or is already queued.</summary>
    protected void Queue(BaseAction action)
    {
        if (!action.IsStarted && !_waitJoinActions.Contains(action)) _waitJoinActions.Add(action);
    }

    public BaseAction? GetAction(int nodeId)
    {
        if (_cachedActions.TryGetValue(nodeId, out var cached)) return cached;
        if (ActionGraphData?.Nodes.Find(node => node.Id == nodeId) is not { } node || CreateAction(node) is not { } action) return null;
        _cachedActions[nodeId] = action;
        return action;
    }

    protected virtual BaseAction? CreateAction(ActionNode node) => null;
}
