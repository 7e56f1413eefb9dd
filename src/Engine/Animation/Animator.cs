/*
 * Runs a controller as a state machine on top of a ClipPlayer. Assigning Controller builds an
 * AnimationState for each state with a clip and fills the parameter table from the defaults. Each
 * Tick then advances the player, tests the transitions against that table, applies the pose and
 * turns the look-at bones last. Play and CrossFade both switch through Enter, which swaps the
 * current state and calls the behaviours, and afterwards they set the new state's weight or fade.
 * Parameter setters only write to the table, so their effect waits for the next transition test.
 */
using System.Numerics;
using Engine.Mathematics;
using Engine.Scenes;

namespace Engine.Animation;

/// <summary>
/// Plays a controller's states on the parts below its object: integer, float, bool and trigger parameters
/// drive its transitions, state behaviours hear enters and exits, and a look-at pass turns the head (and part of
/// the body) towards a point after the pose is applied.
/// </summary>
[SceneComponent("Animator")]
public sealed class Animator : Behaviour, IAnimated, ISceneComponent, IReadsContentFiles
{
    private ClipPlayer _player = new();
    /// <summary>
    /// Holds only states that have a clip, so _currentState can be null while _current is set.
    /// </summary>
    private Dictionary<string, AnimationState> _states = new();
    private Dictionary<string, (AnimatorParameterType Type, float Value)> _parameters = new();
    private HashSet<string> _warned = new();
    private AnimatorController? _controller;
    private AnimatorStateDefinition? _current;
    private AnimationState? _currentState;
    /// <summary>
    /// Seconds left of the running fade, counted in time scaled by Speed.
    /// </summary>
    private float _transitionLeft;
    private Vector3 _lookAt;
    private float _lookWeight, _lookBody, _lookHead;
    private Transform? _head, _body;
    private Quaternion _headRest, _bodyRest;
    // The bones the look-at pass turned last frame; only they go back to their rest rotation.
    private Transform? _turnedHead, _turnedBody;

    public float Speed { get; set; } = 1f;
    public string HeadBoneName { get; set; } = "Head";
    public string BodyBoneName { get; set; } = "Body";
    public AnimationCullingType CullingMode { get; set; } = AnimationCullingType.AlwaysAnimate;

    /// <summary>Raised when a layer enters a state (state name, layer).</summary>
    public event Action<string, int>? StateEntered;

    public AnimatorController? Controller
    {
        get => _controller;
        set
        {
            // Assigning starts over, even with the same controller: parameters return to their
            // defaults, no exit behaviours are called, and the null _current makes the next Tick
            // enter the default state.
            _controller = value;
            _player = new ClipPlayer();
            _states.Clear();
            _parameters.Clear();
            _current = null;
            _currentState = null;
            if (value is null) return;
            foreach (var p in value.Parameters) _parameters[p.Name] = (p.Type, p.DefaultValue);
            foreach (var def in value.States)
            {
                if (def.Clip is null) continue;
                var wrap = def.Loop switch { true => WrapMode.Loop, false => WrapMode.ClampForever, null => def.Clip.WrapMode == WrapMode.Default ? WrapMode.ClampForever : def.Clip.WrapMode };
                // The AnimationState constructor prefers the clip's own wrap mode, so WrapMode is
                // set again here for the definition's override to win. A looping clip with Loop
                // false would otherwise keep looping. Once also becomes ClampForever.
                var state = new AnimationState(def.Name, def.Clip, wrap) { Speed = def.Speed, WrapMode = wrap == WrapMode.Once ? WrapMode.ClampForever : wrap };
                _states[def.Name] = state;
                _player.Add(state);
            }
        }
    }

    public bool IsInTransition(int layer = 0) => _transitionLeft > 0f;

    public AnimatorStateInfo GetCurrentAnimatorStateInfo(int layer = 0)
    {
        // Empty until a first state is entered; a state without a clip gives its name with zero
        // time and length.
        if (_current is null) return new AnimatorStateInfo("", 0f, 0f, false);
        var s = _currentState;
        return new AnimatorStateInfo(_current.Name, s?.NormalizedTime ?? 0f, s?.Length ?? 0f, s?.EffectiveWrap == WrapMode.Loop);
    }

    public bool HasState(string name) => _controller?.FindState(name) is not null;

    /// <summary>Switches to a state at once, from a normalised time (from its start when not given).</summary>
    public void Play(string stateName, int layer = -1, float normalizedTime = float.NegativeInfinity)
    {
        var def = _controller?.FindState(stateName);
        if (def is null) { WarnOnce($"state \"{stateName}\""); return; }
        // Stopping zeroes each state's time before Enter runs, so exit behaviours get a normalised
        // time of 0 here, while after CrossFade they get the time reached.
        foreach (var s in _player.States) s.Stop();
        Enter(def);
        if (_currentState is not null)
        {
            _currentState.Enabled = true;
            _currentState.Weight = 1f;
            // Negative infinity stands for "not given". A value of 0.5 on a 2 second clip starts
            // at 1 second.
            _currentState.NormalizedTime = float.IsNegativeInfinity(normalizedTime) ? 0f : normalizedTime;
        }
        _transitionLeft = 0f;
    }

    /// <summary>Fades to a state over <paramref name="duration"/> seconds.</summary>
    public void CrossFade(string stateName, float duration, int layer = -1)
    {
        var def = _controller?.FindState(stateName);
        if (def is null) { WarnOnce($"state \"{stateName}\""); return; }
        // Without a positive duration the division below has no usable result, so the switch is
        // made at once.
        if (duration <= 0f) { Play(stateName, layer); return; }
        // Weight per second: a duration of 0.25 gives 4.
        float speed = 1f / duration;
        // This also fades out the target when it is already playing, so it must run before the
        // target's fade is set to 1 below.
        foreach (var s in _player.States)
            if (s.Enabled) { s.FadeTarget = 0f; s.FadeSpeed = speed; s.Fading = true; }
        Enter(def);
        if (_currentState is not null)
        {
            // A target that is still fading out keeps its time and weight and rises again from
            // there; only one that was off starts from zero.
            if (!_currentState.Enabled) { _currentState.Enabled = true; _currentState.Weight = 0f; _currentState.Time = 0f; }
            _currentState.FadeTarget = 1f;
            _currentState.FadeSpeed = speed;
            _currentState.Fading = true;
        }
        _transitionLeft = duration;
    }

    // ---- parameters ----

    public void SetInteger(string name, int value) => Set(name, AnimatorParameterType.Int, value);
    public void SetFloat(string name, float value) => Set(name, AnimatorParameterType.Float, value);
    public void SetBool(string name, bool value) => Set(name, AnimatorParameterType.Bool, value ? 1f : 0f);
    public void SetTrigger(string name) => Set(name, AnimatorParameterType.Trigger, 1f);
    public void ResetTrigger(string name) => Set(name, AnimatorParameterType.Trigger, 0f);
    public int GetInteger(string name) => (int)Get(name);
    public float GetFloat(string name) => Get(name);
    public bool GetBool(string name) => Get(name) != 0f;

    private void Set(string name, AnimatorParameterType type, float value)
    {
        if (!_parameters.TryGetValue(name, out var p)) { WarnOnce($"parameter \"{name}\""); return; }
        // The declared type is kept whichever setter is called, and it decides the rounding: 2.7
        // set on an Int is stored as 2, and -2.7 as -2.
        _parameters[name] = (p.Type, p.Type == AnimatorParameterType.Int ? MathF.Truncate(value) : value);
    }

    /// <summary>
    /// An unknown name reads as 0 without a warning, so an IfNot condition on it holds.
    /// </summary>
    private float Get(string name) => _parameters.TryGetValue(name, out var p) ? p.Value : 0f;

    private void WarnOnce(string what)
    {
        if (_warned.Add(what)) EngineLog.Warning($"Animator on {GameObject.Name} has no {what}.");
    }

    // ---- look-at ----

    public void SetLookAtPosition(Vector3 worldPosition) => _lookAt = worldPosition;

    public void SetLookAtWeight(float weight, float bodyWeight = 0f, float headWeight = 1f)
    {
        // The overall weight multiplies the other two when applied: 0.5 with a body weight of 0.4
        // turns the body by 0.2 of the way.
        _lookWeight = Math.Clamp(weight, 0f, 1f);
        _lookBody = Math.Clamp(bodyWeight, 0f, 1f);
        _lookHead = Math.Clamp(headWeight, 0f, 1f);
    }

    /// <summary>
    /// An inline controller: "states" ({ name, clip, speed, loop }), "default", "parameters" ({ name, type, default })
    /// and "transitions" ({ from, to, duration, exitTime, conditions: [{ parameter, mode, threshold }] }).
    /// </summary>
    public void ReadFields(ComponentFields fields)
    {
        Speed = fields.Float("speed", Speed);
        HeadBoneName = fields.String("headBone", HeadBoneName);
        BodyBoneName = fields.String("bodyBone", BodyBoneName);
        var controller = new AnimatorController { Name = GameObject.Name, DefaultState = fields.String("default") };
        foreach (var state in fields.Items("states"))
        {
            var clipPath = state.String("clip");
            var clip = clipPath.Length > 0 ? ClipLibrary.Load(clipPath, state, "clip") : null;
            // Loop stays null unless the field is present, which leaves the choice to the clip's
            // wrap mode. A state whose clip did not load is still added and can be entered, but
            // plays nothing.
            controller.States.Add(new AnimatorStateDefinition
            {
                Name = state.String("name"),
                Clip = clip,
                Speed = state.Float("speed", 1f),
                Loop = state.Has("loop") ? state.Bool("loop") : null,
            });
        }
        foreach (var p in fields.Items("parameters"))
            controller.Parameters.Add(new AnimatorParameter(p.String("name"), p.Enum("type", AnimatorParameterType.Int), p.Float("default")));
        foreach (var t in fields.Items("transitions"))
        {
            var transition = new AnimatorTransition
            {
                From = t.String("from"),
                To = t.String("to"),
                Duration = t.Float("duration", 0.25f),
                HasExitTime = t.Has("exitTime"),
                ExitTime = t.Float("exitTime", 1f),
            };
            foreach (var c in t.Items("conditions"))
                transition.Conditions.Add(new AnimatorCondition(c.String("parameter"), c.Enum("mode", AnimatorConditionMode.If), c.Float("threshold")));
            // Needs the states read above; a transition to an unknown state is reported and
            // dropped.
            if (controller.FindState(transition.To) is null) t.Report("to", $"no state is named \"{transition.To}\"");
            else controller.Transitions.Add(transition);
        }
        // Assigned last because the setter builds playback states and parameters from what the
        // controller holds at that moment.
        Controller = controller;
    }

    /// <summary>Loads the clips the states name, as <see cref="ReadFields"/> would.</summary>
    public static void ReadAhead(ComponentFields fields)
    {
        // ClipLibrary caches by resolved path, so a later ReadFields gets these clips without
        // reading the files again.
        foreach (var state in fields.Items("states"))
            if (state.String("clip") is { Length: > 0 } clipPath) ClipLibrary.Load(clipPath, state, "clip");
    }

    // ---- frame ----

    void IAnimated.Tick(float deltaTime)
    {
        if (!Enabled || _controller is null) return;
        // Undone before the new pose, or a bone that no clip rotates would keep last frame's turn
        // and add to it each frame.
        RestoreLook();
        if (_current is null && _controller.FindState(_controller.DefaultState) is { } first) Play(first.Name);
        float dt = deltaTime * Speed;
        _player.Bind(Transform);
        _player.Advance(dt);
        if (_transitionLeft > 0f) _transitionLeft = MathF.Max(0f, _transitionLeft - dt);
        // After Advance, so exit times see this frame's time, and before Apply, so an immediate
        // switch already shows in this frame's pose.
        TryTransitions();
        _player.Apply();
        _player.FinishEnded();
        ApplyLook();
    }

    private void TryTransitions()
    {
        if (_controller is null) return;
        // List order is priority: the first transition that passes is taken, at most one per call.
        foreach (var t in _controller.Transitions)
        {
            // An empty From matches any state except the target itself, or it would re-enter the
            // target on each tick while its conditions hold. A named From may lead back to itself.
            bool fromHere = t.From.Length == 0 ? t.To != _current?.Name : t.From == _current?.Name;
            if (!fromHere) continue;
            // Normalised time is not wrapped, so 1.5 on a loop means halfway through the second
            // round. A state without a clip never reaches an exit time.
            if (t.HasExitTime && (_currentState is null || _currentState.NormalizedTime < t.ExitTime)) continue;
            if (!ConditionsHold(t)) continue;
            // Triggers are used up only once the whole transition passes, and before CrossFade, so
            // one that a behaviour sets during the switch is kept.
            foreach (var c in t.Conditions)
                if (_parameters.TryGetValue(c.Parameter, out var p) && p.Type == AnimatorParameterType.Trigger)
                    _parameters[c.Parameter] = (p.Type, 0f);
            CrossFade(t.To, t.Duration);
            return;
        }
    }

    private bool ConditionsHold(AnimatorTransition t)
    {
        // A transition without conditions passes at once.
        foreach (var c in t.Conditions)
            if (!c.Holds(Get(c.Parameter))) return false;
        return true;
    }

    private void Enter(AnimatorStateDefinition def)
    {
        var previous = _current;
        // Read before the swap below, while it still describes the state being left.
        var previousInfo = GetCurrentAnimatorStateInfo();
        _current = def;
        _currentState = _states.GetValueOrDefault(def.Name);
        // Called without a closure or a delegate: states change many times a second in a crowded fight.
        if (previous is not null)
            foreach (var b in previous.Behaviours)
            {
                try { b.OnStateExit(this, previousInfo, 0); }
                catch (Exception ex) { ReportBehaviourFault(ex); }
            }
        // Callers set weight and start time only after Enter returns, so a Play from 0.5 still
        // shows 0 here.
        var info = GetCurrentAnimatorStateInfo();
        foreach (var b in def.Behaviours)
        {
            try { b.OnStateEnter(this, info, 0); }
            catch (Exception ex) { ReportBehaviourFault(ex); }
        }
        StateEntered?.Invoke(def.Name, 0);
    }

    private void ReportBehaviourFault(Exception ex) => EngineLog.Exception($"Animator state behaviour on {GameObject.Name}", ex);

    private void RestoreLook()
    {
        if (_turnedHead.IsAlive()) _turnedHead.LocalRotation = _headRest;
        if (_turnedBody.IsAlive()) _turnedBody.LocalRotation = _bodyRest;
        _turnedHead = _turnedBody = null;
    }

    private void ApplyLook()
    {
        if (_lookWeight <= 0f) return;
        // A bone once found is kept; one not found is searched for again on the next pass.
        _head ??= Transform.FindDeep(HeadBoneName);
        _body ??= Transform.FindDeep(BodyBoneName);
        // The body goes first: if the head hangs below it, the head is then aimed from where the
        // body's turn has put it.
        if (_body.IsAlive() && _lookBody > 0f)
        {
            _bodyRest = _body.LocalRotation;
            _turnedBody = _body;
            TurnTowards(_body, _lookWeight * _lookBody, yawOnly: true);
        }
        if (_head.IsAlive() && _lookHead > 0f)
        {
            _headRest = _head.LocalRotation;
            _turnedHead = _head;
            TurnTowards(_head, _lookWeight * _lookHead, yawOnly: false);
        }
    }

    private void TurnTowards(Transform bone, float weight, bool yawOnly)
    {
        var direction = _lookAt - bone.Position;
        if (yawOnly) direction.Y = 0f;
        // Closer than 0.0001 units there is no usable direction, so the bone keeps its pose.
        if (direction.LengthSquared() < 1e-8f) return;
        var wanted = EulerMath.LookRotation(direction, Vector3.UnitY);
        bone.Rotation = MathEx.Slerp(bone.Rotation, wanted, weight);
    }

    protected internal override void OnOwnerActiveChanged(bool active) => AnimationSystem.Of(GameObject.World)?.SetMember(this, active);
    protected internal override void OnRemoved() => AnimationSystem.Of(GameObject.World)?.SetMember(this, false);

    protected internal override void OnCloned(CloneMap map)
    {
        var controller = _controller;
        // The setter at the end clears these tables in place, so the clone needs its own first;
        // one shared with the source would be emptied there too.
        _states = new Dictionary<string, AnimationState>();
        _parameters = new Dictionary<string, (AnimatorParameterType, float)>();
        _warned = new HashSet<string>();
        _head = _body = null;
        _turnedHead = _turnedBody = null;
        StateEntered = null;
        // The controller is shared with the source, but playback is built anew: the clone begins
        // in the default state with default parameters.
        Controller = controller;
    }
}
