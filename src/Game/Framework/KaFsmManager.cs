using Game.States;

namespace Game.Framework;

/// <summary>The game state machine: launch, checks, loading, login, hero selection, town and battles.</summary>
public class KaFsmManager
{
    private readonly List<KaFsmState> _states = new();
    private KaFsmSystem? _fsm;

    /// <summary>The current state's id; <see cref="KaFsmStateType.None"/> before <see cref="Start"/>.</summary>
    public KaFsmStateType CurState => _fsm?.CurState.StateType ?? KaFsmStateType.None;

    /// <summary>The previous state's id; <see cref="KaFsmStateType.None"/> before the first change.</summary>
    public KaFsmStateType PreState => _fsm?.PreState?.StateType ?? KaFsmStateType.None;

    /// <summary>Builds the states and their transitions and enters the start state (no change is logged).</summary>
    public virtual void Start()
    {
        var start = new RuFsmStateStart();
        var checkSandbox = new RuFsmStateCheckSandbox();
        var checkServer = new RuFsmStateCheckServer();
        var checkVersion = new RuFsmStateCheckVersion();
        var checkResource = new RuFsmStateCheckResource();
        var prepare = new RuFsmStatePrepare();
        var movie = new RuFsmStateMovie();
        var newbie = new RuFsmStateNewbie();
        var notice = new RuFsmStateNotice();
        var login = new RuFsmStateLogin();
        var createHero = new RuFsmStateCreateHero();
        var pickHero = new RuFsmStatePickHero();
        var town = new RuFsmStateTown();
        var battleLocal = new RuFsmStateBattleLocal();
        var battleRemote = new RuFsmStateBattleRemote();
        var system = new RuFsmStateSystem();
        var simulator = new RuFsmStateSimulator();

        // The start state is left out on purpose: once left it cannot be reached again by id.
        _states.Clear();
        _states.AddRange([checkSandbox, checkServer, checkVersion, checkResource, prepare, movie, newbie, notice,
            login, createHero, pickHero, town, battleLocal, battleRemote, system, simulator]);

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
        _fsm = fsm;
        start.Enter();
    }

    private static void Declare(KaFsmSystem fsm, KaFsmState from, params ReadOnlySpan<KaFsmState> targets)
    {
        foreach (var target in targets) fsm.AddStateRelationShip(from, target);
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

    public bool HandleMessage(object msg) => _fsm?.HandleMessage(msg) ?? false;
}
