using System.Reflection;

namespace Game.Framework;

/// <summary>The game state machine: launch, checks, loading, login, hero selection, town and battles.</summary>
public class KaFsmManager
{
    private readonly List<KaFsmState> _states = new();
    private KaFsmSystem? _fsm;

    /// <summary>The current state's id; <see cref="KaFsmStateType.None"/> before <see cref="Start"/>.</summary>
    public KaFsmStateType CurState => _fsm?.CurState.StateType ?? KaFsmStateType.None;

    /// <summary>Whether the current state's frames may run without the frame pacing.</summary>
    public bool IsUnpaced => _fsm?.CurState.IsUnpaced ?? false;

    /// <summary>Whether the current state lets the first frames go undrawn.</summary>
    public bool HoldsPicture => _fsm?.CurState.HoldsPicture ?? false;

    /// <summary>The previous state's id; <see cref="KaFsmStateType.None"/> before the first change.</summary>
    public KaFsmStateType PreState => _fsm?.PreState?.StateType ?? KaFsmStateType.None;

    /// <summary>
    /// Writes "Game state: NAME" at the start and at each change, and "Game message: TEXT" for each text message,
    /// whether the console switch is on or not.
    /// </summary>
    public bool LogStates { get; set; }

    /// <summary>Builds the states and their transitions and enters the start state (no change is logged).</summary>
    public virtual void Start()
    {
        var start = CreateState(KaFsmStateType.Start);
        var checkSandbox = CreateState(KaFsmStateType.CheckSandbox);
        var checkServer = CreateState(KaFsmStateType.CheckServer);
        var checkVersion = CreateState(KaFsmStateType.CheckVersion);
        var checkResource = CreateState(KaFsmStateType.CheckResource);
        var prepare = CreateState(KaFsmStateType.Prepare);
        var movie = CreateState(KaFsmStateType.Movie);
        var newbie = CreateState(KaFsmStateType.Newbie);
        var notice = CreateState(KaFsmStateType.Notice);
        var login = CreateState(KaFsmStateType.Login);
        var createHero = CreateState(KaFsmStateType.CreateHero);
        var pickHero = CreateState(KaFsmStateType.PickHero);
        var town = CreateState(KaFsmStateType.Town);
        var battleLocal = CreateState(KaFsmStateType.BattleLocal);
        var battleRemote = CreateState(KaFsmStateType.BattleRemote);
        var system = CreateState(KaFsmStateType.System);
        var simulator = CreateState(KaFsmStateType.Simulator);
        var damaged = CreateState(KaFsmStateType.Damaged);

        // The start state is left out on purpose: once left it cannot be reached again by id.
        _states.Clear();
        _states.AddRange([checkSandbox, checkServer, checkVersion, checkResource, prepare, movie, newbie, notice,
            login, createHero, pickHero, town, battleLocal, battleRemote, system, simulator, damaged]);

        var fsm = new KaFsmSystem(start, null, system);
        Declare(fsm, start, simulator, prepare, checkSandbox);
        Declare(fsm, checkSandbox, checkServer);
        Declare(fsm, checkServer, checkVersion);
        Declare(fsm, checkVersion, checkResource);
        Declare(fsm, checkResource, prepare);
        Declare(fsm, prepare, movie);
        Declare(fsm, movie, newbie);
        Declare(fsm, newbie, notice);
        Declare(fsm, notice, login);
        Declare(fsm, login, pickHero);
        Declare(fsm, pickHero, createHero, town, login, battleRemote);
        Declare(fsm, createHero, pickHero, town);
        Declare(fsm, town, login, pickHero, battleLocal, battleRemote);
        Declare(fsm, battleLocal, town, battleRemote);
        Declare(fsm, battleRemote, town, pickHero, login, battleLocal, battleRemote);
        // Any step may find the files it needs damaged, and none goes on from there.
        foreach (var from in _states.Prepend(start)) if (from != damaged) Declare(fsm, from, damaged);
        fsm.Changed = OnChanged;
        _fsm = fsm;
        OnChanged(start);
        start.Enter();
    }

    /// <summary>The state object of an id.</summary>
    // The game's state classes by the type each declares, found once.
    private static readonly Lazy<Dictionary<KaFsmStateType, Type>> DeclaredStates = new(() => typeof(KaFsmManager).Assembly.GetTypes()
        .Where(t => !t.IsAbstract && typeof(KaFsmState).IsAssignableFrom(t))
        .Select(t => (Type: t, Portal: t.GetCustomAttribute<KaFsmStatePortalAttribute>()))
        .Where(d => d.Portal is not null)
        .ToDictionary(d => d.Portal!.StateType, d => d.Type));

    protected virtual KaFsmState CreateState(KaFsmStateType type) =>
        DeclaredStates.Value.TryGetValue(type, out var state)
            ? (KaFsmState)Activator.CreateInstance(state)!
            : throw new ArgumentOutOfRangeException(nameof(type), type, "No state class declares this type.");

    private static void Declare(KaFsmSystem fsm, KaFsmState from, params ReadOnlySpan<KaFsmState> targets)
    {
        foreach (var target in targets) fsm.AddStateRelationShip(from, target);
    }

    private void OnChanged(KaFsmState state)
    {
        if (LogStates) Engine.EngineLog.Info(KaLogFacts.State(state.StateType));
    }

    public virtual void Update() => _fsm?.Update();

    public void ChangeState(KaFsmStateType stateType)
    {
        if (_fsm is null) return;
        foreach (var state in _states)
        {
            if (state.StateType != stateType) continue;
            _fsm.ChangeState(state);
            return;
        }
        KaDebug.LogError("KaFsmStateType {0} is not exist.", stateType);
    }

    public void RevertToPreState() => _fsm?.RevertToPreState();

    public bool HandleMessage(object msg)
    {
        // The commands mark the road's turns ("NewbieBattleOver", "Continue"), so the state log shows them too.
        if (LogStates && msg is KaFsmCommand command) Engine.EngineLog.Info(KaLogFacts.Message(command));
        return _fsm?.HandleMessage(msg) ?? false;
    }
}
