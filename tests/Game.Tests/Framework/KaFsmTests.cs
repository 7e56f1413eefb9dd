/*
 * Tests three state machines: the game's KaFsmManager, the KaFsmSystem with its declared changes
 * and global state, and the small KaStateMachine that declares none. Inert states let a test walk
 * the manager's real transitions without side effects, while Recorder and Step write their calls
 * to a shared list so that order can be compared. Refused changes do not throw; they leave the
 * state alone and log an error, so the tests check both the state and the log.
 */
using Engine;
using Game.Framework;

namespace Game.Tests.Framework;

public sealed class KaFsmTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly LogCapture _log = new();
    private readonly KaFsmManager _fsm = new InertFsm();

    /// <summary>The real transitions over states that do nothing, so a walk tests the road and not the states.</summary>
    private sealed class InertFsm : KaFsmManager
    {
        protected override KaFsmState CreateState(KaFsmStateType type) => new Inert(type);
    }

    /// <summary>
    /// Log lines name a state by its class, so a change between any two of these reads "Inert to
    /// Inert" in the expected texts.
    /// </summary>
    private sealed class Inert(KaFsmStateType type) : KaFsmState(type);

    /// <summary>
    /// Runs before each test, so a test finds the machine already in Start.
    /// </summary>
    public KaFsmTests() => _fsm.Start();

    public void Dispose()
    {
        _log.Dispose();
        _host.Dispose();
    }

    /// <summary>
    /// A refused step passes silently here, so a caller that depends on the road must check where
    /// it ended, as Reach does.
    /// </summary>
    private void WalkTo(params KaFsmStateType[] road)
    {
        foreach (var state in road) _fsm.ChangeState(state);
    }

    /// <summary>
    /// The order matters: each state must be a declared change from the one before it, the first
    /// one from Start.
    /// </summary>
    private static readonly KaFsmStateType[] ToLogin =
    [
        KaFsmStateType.CheckSandbox, KaFsmStateType.CheckServer, KaFsmStateType.CheckVersion, KaFsmStateType.CheckResource,
        KaFsmStateType.Prepare, KaFsmStateType.Movie, KaFsmStateType.Newbie, KaFsmStateType.Notice, KaFsmStateType.Login,
    ];

    /// <summary>
    /// Each row holds the state to start from, the state to ask for, and whether the change is
    /// taken. Login to CreateHero is refused, yet Login to System and System to CreateHero are both
    /// taken, so the system state links states that have no direct change.
    /// </summary>
    public static TheoryData<KaFsmStateType, KaFsmStateType, bool> Pairs => new()
    {
        { KaFsmStateType.Login, KaFsmStateType.CreateHero, false },
        { KaFsmStateType.PickHero, KaFsmStateType.CreateHero, true },
        { KaFsmStateType.BattleRemote, KaFsmStateType.BattleRemote, true },
        { KaFsmStateType.Login, KaFsmStateType.System, true },
        { KaFsmStateType.Town, KaFsmStateType.System, true },
        { KaFsmStateType.System, KaFsmStateType.CreateHero, true },
        { KaFsmStateType.System, KaFsmStateType.Simulator, true },
        { KaFsmStateType.Simulator, KaFsmStateType.Town, false },
        { KaFsmStateType.Simulator, KaFsmStateType.System, true },
        { KaFsmStateType.Town, KaFsmStateType.Notice, false },
        { KaFsmStateType.BattleLocal, KaFsmStateType.BattleRemote, true },
        { KaFsmStateType.Start, KaFsmStateType.Prepare, true },
        { KaFsmStateType.Start, KaFsmStateType.CheckSandbox, true },
        { KaFsmStateType.Start, KaFsmStateType.Login, false },
        { KaFsmStateType.CreateHero, KaFsmStateType.PickHero, true },
        { KaFsmStateType.CreateHero, KaFsmStateType.Town, true },
        { KaFsmStateType.CreateHero, KaFsmStateType.Login, false },
        // Any step may find its files damaged, the first one too.
        { KaFsmStateType.Start, KaFsmStateType.Damaged, true },
        { KaFsmStateType.Town, KaFsmStateType.Damaged, true },
    };

    /// <summary>
    /// Brings the machine from Start to the wanted state by allowed changes. Town, for example,
    /// takes the nine steps to Login, then PickHero, then Town; Simulator and System are one step
    /// from Start.
    /// </summary>
    private void Reach(KaFsmStateType state)
    {
        switch (state)
        {
            case KaFsmStateType.Simulator:
                _fsm.ChangeState(KaFsmStateType.Simulator);
                break;
            case KaFsmStateType.System:
                _fsm.ChangeState(KaFsmStateType.System);
                break;
            case KaFsmStateType.Start:
                break;
            case KaFsmStateType.CreateHero:
                // Branches off at PickHero, before Town, so PreState is PickHero when the tested
                // change begins.
                WalkTo([.. ToLogin, KaFsmStateType.PickHero, KaFsmStateType.CreateHero]);
                break;
            default:
                WalkTo(ToLogin);
                if (state == KaFsmStateType.Login) break;
                _fsm.ChangeState(KaFsmStateType.PickHero);
                if (state == KaFsmStateType.PickHero) break;
                _fsm.ChangeState(KaFsmStateType.Town);
                // A state past Town, such as BattleLocal or BattleRemote, is reached by one more
                // change from there.
                if (state != KaFsmStateType.Town) _fsm.ChangeState(state);
                break;
        }
        // Proves the preparation itself. Without it, a refused step on the road would have the
        // pair tested from the wrong state.
        Assert.Equal(state, _fsm.CurState);
        Assert.Empty(_log.Errors);
    }

    [Theory]
    [MemberData(nameof(Pairs))]
    public void Only_declared_changes_and_those_to_or_from_the_system_state_are_taken(KaFsmStateType from, KaFsmStateType to, bool allowed)
    {
        Reach(from);
        var before = _fsm.PreState;
        _fsm.ChangeState(to);
        if (allowed)
        {
            Assert.Equal(to, _fsm.CurState);
            Assert.Equal(from, _fsm.PreState);
            Assert.Empty(_log.Errors);
        }
        else
        {
            Assert.Equal(from, _fsm.CurState);
            // A refused change must leave the previous state alone too, or a later revert would go
            // to the wrong place.
            Assert.Equal(before, _fsm.PreState);
            Assert.Equal(["Can not change fsm state Inert to Inert"], _log.Errors);
        }
    }

    [Fact]
    public void Right_after_start_the_state_is_Start_with_no_previous_and_id_0_cannot_be_reached()
    {
        Assert.Equal(KaFsmStateType.Start, _fsm.CurState);
        Assert.Equal(KaFsmStateType.None, _fsm.PreState);
        // With no previous state there is nothing to go back to, so the call changes nothing and
        // logs nothing.
        _fsm.RevertToPreState();
        Assert.Equal(KaFsmStateType.Start, _fsm.CurState);
        Assert.Empty(_log.Lines);

        _fsm.ChangeState(KaFsmStateType.Prepare);
        // Asking for Start is refused with a message of its own, that it does not exist, and not
        // with the one for an undeclared change. The machine stays in Prepare.
        _fsm.ChangeState(KaFsmStateType.Start);
        Assert.Equal(["KaFsmStateType Start is not exist."], _log.Errors);
        Assert.True(_log.Has("Change fsm state Inert to Inert"));
        Assert.Equal(KaFsmStateType.Prepare, _fsm.CurState);
    }

    [Fact]
    public void Before_its_start_the_machine_answers_nothing_and_once_started_it_logs_each_state_when_asked()
    {
        // Never started, so it has no current state. Questions get None or false, and changes and
        // messages are dropped without a log line.
        var idle = new InertFsm();
        Assert.Equal((KaFsmStateType.None, false, false), (idle.CurState, idle.IsUnpaced, idle.HoldsPicture));
        idle.ChangeState(KaFsmStateType.Prepare);
        Assert.False(idle.HandleMessage("view city"));
        Assert.Empty(_log.Lines);

        // The switch is set before Start, so that entering the first state is logged as well.
        var logged = new InertFsm { LogStates = true };
        logged.Start();
        logged.ChangeState(KaFsmStateType.Prepare);
        Assert.True(_log.Has("Game state: Start"));
        Assert.True(_log.Has("Game state: Prepare"));
    }

    [Fact]
    public void Starting_enters_the_start_state_without_a_change()
    {
        var calls = new List<string>();
        var fsm = new RecordingFsm(calls);
        fsm.Start();
        // Start is entered directly: no exit comes before it, and no change line is logged.
        Assert.Equal(["enter Start"], calls);
        Assert.False(_log.Has("Change fsm state"));
    }

    private sealed class RecordingFsm(List<string> calls) : KaFsmManager
    {
        protected override KaFsmState CreateState(KaFsmStateType type) => new Recorder(type, calls);
    }

    [Fact]
    public void A_message_no_state_takes_gives_false_without_a_global_state()
    {
        var calls = new List<string>();
        var alone = new Recorder(KaFsmStateType.Town, calls);
        // The state hears the message but its handler returns false, and with a null global state
        // nobody else can take it.
        Assert.False(new KaFsmSystem(alone, null, null).HandleMessage("view city"));
        Assert.Equal(["message Town"], calls);
    }

    private sealed class Recorder : KaFsmState
    {
        private readonly List<string> _calls;

        /// <summary>
        /// The value of takes is what the handler returns for each message, so it decides whether a
        /// message stops at this state or goes on. Being set for object, the handler also fits the
        /// strings sent in these tests.
        /// </summary>
        public Recorder(KaFsmStateType type, List<string> calls, bool takes = false) : base(type)
        {
            _calls = calls;
            On<object>(_ =>
            {
                calls.Add($"message {StateType}");
                return takes;
            });
        }

        public override void Enter() => _calls.Add($"enter {StateType}");
        public override void Exit() => _calls.Add($"exit {StateType}");
        public override void Execute() => _calls.Add($"execute {StateType}");
    }

    [Fact]
    public void A_self_change_exits_then_enters_and_messages_fall_through_to_the_global_state()
    {
        var calls = new List<string>();
        var battle = new Recorder(KaFsmStateType.BattleRemote, calls);
        var global = new Recorder(KaFsmStateType.System, calls, takes: true);
        var system = new KaFsmSystem(battle, null, global);
        // A change from a state to itself has to be declared like any other.
        system.AddStateRelationShip(battle, battle);

        system.ChangeState(battle);
        system.Update();
        Assert.True(system.HandleMessage("view city"));
        // The first entry is an exit, so building the system did not enter the battle state. The
        // message is recorded twice because battle returns false and passes it on to the global
        // state, which takes it.
        Assert.Equal(["exit BattleRemote", "enter BattleRemote", "execute BattleRemote", "message BattleRemote", "message System"], calls);
        // After a self change, the previous state and the current one are the same object.
        Assert.Same(battle, system.PreState);
        Assert.True(system.IsInState(battle));
    }

    private sealed class Step(string name, List<string> calls) : KaState
    {
        public override void OnEnter() => calls.Add($"enter {name}");
        public override void OnUpdate(float deltaTime) => calls.Add($"update {name} {deltaTime}");
        public override void OnExit() => calls.Add($"exit {name}");
    }

    [Fact]
    public void The_sub_state_machine_changes_freely()
    {
        var calls = new List<string>();
        var machine = new KaStateMachine();
        // An update before any state is set must do nothing; the list below begins with the first
        // enter.
        machine.Update(1f);
        var load = new Step("load", calls);
        machine.ChangeState(load);
        machine.Update(0.5f);
        // Changing to the running state is no special case: it exits and enters again, with
        // nothing declared beforehand.
        machine.ChangeState(load);
        machine.ChangeState(new Step("fight", calls));
        Assert.Equal(["enter load", "update load 0.5", "exit load", "enter load", "exit load", "enter fight"], calls);
    }

    private sealed class Picky : KaFsmState
    {
        public readonly List<string> Heard = new();

        public Picky() : base(KaFsmStateType.Town)
        {
            // The base class is set first and the derived one second, so picking the first fitting
            // handler in order of setting would give the wrong result for an ArgumentException.
            On<Exception>(e => Record("any " + e.Message, false));
            On<ArgumentException>(e => Record("argument " + e.Message, true));
        }

        private bool Record(string heard, bool takes)
        {
            Heard.Add(heard);
            return takes;
        }
    }

    [Fact]
    public void A_message_reaches_the_handler_of_its_class_or_else_of_its_nearest_base_class_and_an_undeclared_one_is_not_taken()
    {
        var state = new Picky();
        // ArgumentNullException has no handler of its own, and ArgumentException is nearer to it
        // than Exception. Only that one runs, so no "any a" is recorded. The null parameter name
        // keeps the message a plain "a", with no parameter text added.
        Assert.True(state.OnMessage(new ArgumentNullException(null, "a")));
        // False can come from two causes: here the Exception handler runs and declines, while the
        // string in the next call finds no handler at all and leaves no record.
        Assert.False(state.OnMessage(new InvalidOperationException("b")));
        Assert.False(state.OnMessage("c"));
        Assert.Equal(["argument a", "any b"], state.Heard);
    }
}
