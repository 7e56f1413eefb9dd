namespace Game.Level;

/// <summary>
/// Runs one action graph: makes a node's action when it is first needed, counts the triggers that reach it, updates
/// the running actions once per frame and, when one ends, triggers the nodes its links name.
/// </summary>
public class ActionEngine : IDisposable
{
    private readonly Dictionary<int, BaseAction> _cachedActions = new();
    private readonly List<BaseAction> _runActions = new(20);
    private readonly List<BaseAction> _waitJoinActions = new(10);
    private readonly HashSet<int> _nodesWithoutAction = new();
    public ActionGraph? ActionGraphData;

    public virtual void StartGraph(ActionGraph? graph)
    {
        if (graph is null)
        {
            KaDebug.LogWarning("Error: ActionData assets are not loaded.");
            return;
        }
        _runActions.Clear();
        _waitJoinActions.Clear();
        _nodesWithoutAction.Clear();
        ActionGraphData = graph;
        if (graph.GetNode(0) is { } entry) TriggerNodeNextDirectly(entry);
    }

    protected virtual BaseAction? CreateAction(ActionNode node) => null;

    public void Update(float deltaTime)
    {
        if (ActionGraphData is null) return;
        int count = _runActions.Count;
        int write = 0;
        for (int read = 0; read < count; read++)
        {
            var action = _runActions[read];
            if (action.State == BaseAction.ActionState.Ended) continue;
            UpdateAction(action, deltaTime);
            _runActions[write++] = action;
        }
        if (write < count) _runActions.RemoveRange(write, count - write);
        if (_waitJoinActions.Count == 0) return;
        _runActions.AddRange(_waitJoinActions);
        _waitJoinActions.Clear();
    }

    private void UpdateAction(BaseAction action, float deltaTime)
    {
        bool ended;
        try
        {
            action.Update(deltaTime);
            ended = action.CheckEnded() || action.State == BaseAction.ActionState.Ended;
        }
        catch (Exception ex)
        {
            // One broken node must not stall the level: it ends and its links run as if it had finished.
            KaDebug.LogError("Action {0} of type {1} failed and ends: {2}", action.Id, action.Type, ex.Message);
            action.ActionEnd();
            ended = true;
        }
        if (!ended) return;
        foreach (int link in action.Links) TriggerGameAction(link, action.IsRepeat);
    }

    public void TriggerGameAction(int id, bool repeat)
    {
        var action = GetAction(id);
        if (action is null)
        {
            // A node without an action stands aside: what it links to runs as if it had finished.
            if (ActionGraphData?.GetNode(id) is { } node) TriggerNodeNextDirectly(node);
            return;
        }
        if (repeat && action.State == BaseAction.ActionState.Ended) action.Reset();
        action.Conditions--;
        if (action.State != BaseAction.ActionState.Null) return;
        action.State = BaseAction.ActionState.WaitStart;
        _waitJoinActions.Add(action);
    }

    public BaseAction? GetAction(int id)
    {
        if (_cachedActions.TryGetValue(id, out var cached)) return cached;
        var node = ActionGraphData?.GetNode(id);
        if (node is null || _nodesWithoutAction.Contains(id)) return null;
        BaseAction? action;
        try
        {
            action = CreateAction(node);
        }
        catch (Exception ex)
        {
            KaDebug.LogError("Action {0} of type {1} cannot be made: {2}", node.Id, node.Type, ex.Message);
            action = null;
        }
        if (action is not null)
        {
            _cachedActions[id] = action;
            return action;
        }
        _nodesWithoutAction.Add(id);
        KaDebug.LogError("Should not get here. {0}", id);
        return null;
    }

    public BaseAction.ActionState GetActionState(int id) =>
        _cachedActions.TryGetValue(id, out var action) ? action.State : BaseAction.ActionState.Null;

    public void TriggerNodeNextDirectly(ActionNode node)
    {
        foreach (var link in node.Outputs) TriggerGameAction(link.TargetNodeID, false);
    }

    /// <summary>Every action releases what it registered; the engine runs nothing afterwards.</summary>
    public virtual void Dispose()
    {
        foreach (var action in _cachedActions.Values) action.Release();
        _runActions.Clear();
        _waitJoinActions.Clear();
        ActionGraphData = null;
    }
}
