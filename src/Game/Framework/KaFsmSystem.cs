namespace Game.Framework;

/// <summary>
/// A state machine that only takes declared transitions. The global state never executes, may be entered from and
/// left to any state, and answers the messages the current state does not take.
/// </summary>
public sealed class KaFsmSystem(KaFsmState curState, KaFsmState? preState, KaFsmState? globalState)
{
    private readonly Dictionary<KaFsmState, List<KaFsmState>> _stateMap = new();

    public KaFsmState CurState { get; private set; } = curState;
    public KaFsmState? PreState { get; private set; } = preState;
    public KaFsmState? GlobalState { get; } = globalState;

    /// <summary>Told each new current state just before it is entered.</summary>
    public Action<KaFsmState>? Changed { get; set; }

    public void AddStateRelationShip(KaFsmState state, KaFsmState relationState)
    {
        if (!_stateMap.TryGetValue(state, out var targets)) _stateMap[state] = targets = new List<KaFsmState>();
        targets.Add(relationState);
    }

    /// <summary>
    /// Exits the current state strictly before entering the new one; <see cref="CurState"/> already names the new
    /// state while its Enter runs, so a change asked for from inside Enter starts from there.
    /// </summary>
    public void ChangeState(KaFsmState? newState)
    {
        if (newState is null) return;
        var current = CurState;
        if (!IsAllowed(current, newState))
        {
            KaDebug.LogError("Can not change fsm state {0} to {1}", current.GetType().Name, newState.GetType().Name);
            return;
        }
        KaDebug.Log("Change fsm state {0} to {1}", current.GetType().Name, newState.GetType().Name);
        PreState = current;
        current.Exit();
        CurState = newState;
        Changed?.Invoke(newState);
        newState.Enter();
    }

    public void RevertToPreState() => ChangeState(PreState);

    public void Update() => CurState.Execute();

    public bool HandleMessage(object msg) => CurState.OnMessage(msg) || (GlobalState?.OnMessage(msg) ?? false);

    public bool IsInState(KaFsmState state) => ReferenceEquals(CurState, state);

    private bool IsAllowed(KaFsmState from, KaFsmState to) =>
        ReferenceEquals(from, GlobalState) || ReferenceEquals(to, GlobalState) ||
        (_stateMap.TryGetValue(from, out var targets) && targets.Contains(to));
}
