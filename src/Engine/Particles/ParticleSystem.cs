/*
 * Spawns, moves and retires particles, keeping the live ones packed at the front of one array.
 * ParticleSimulation calls Step on active systems; a step ages particles, emits new ones, ends
 * play once emission is over and none are left, then recomputes the bounds. Play, Pause, Stop,
 * Clear and Simulate run a static action on this system and, if asked, on those below it. Emission
 * and playing are separate states, so a stopped system can keep playing while its last particles
 * die.
 */
using System.Numerics;
using Engine.Mathematics;
using Engine.Rendering;
using Engine.Scenes;

namespace Engine.Particles;

/// <summary>
/// A CPU-simulated emitter. Plays on activation when <see cref="ParticleSettings.PlayOnAwake"/> (re-activating it,
/// or an ancestor, restarts it from a clear state); drawn by the <see cref="ParticleSystemRenderer"/> on its object.
/// </summary>
[SceneComponent("ParticleSystem")]
public sealed class ParticleSystem : Behaviour, ISceneComponent
{
    private const float Gravity = 9.81f;
    private const float SimulateStep = 1f / 50f;

    private Particle[] _particles = new Particle[16];
    /// <summary>
    /// The initializer runs during construction, so the seed comes from the current world's
    /// counter, or is 0 without a current world or simulation.
    /// </summary>
    private RandomStream _random = new(NextAutoSeed());
    /// <summary>
    /// Fraction of a particle still owed by the rate, carried to the next step so that low rates
    /// are not rounded away.
    /// </summary>
    private float _emitCarry;
    /// <summary>
    /// Index of the first burst not yet fired in this cycle; it relies on the bursts being sorted
    /// by time.
    /// </summary>
    private int _burstsFired;
    private bool _emitting;
    private Bounds _bounds;

    /// <summary>The emitter's values; bursts are read in time order.</summary>
    public ParticleSettings Settings { get; private set; } = new();

    public int ParticleCount { get; private set; }
    /// <summary>Seconds into the current cycle.</summary>
    public float Time { get; private set; }
    public bool IsPlaying { get; private set; }
    /// <summary>
    /// Never true together with IsPlaying: pausing clears that flag, and resuming swaps them back.
    /// </summary>
    public bool IsPaused { get; private set; }
    public bool IsStopped => !IsPlaying && !IsPaused;
    public bool IsEmitting => IsPlaying && _emitting;

    /// <summary>Seed of the system's own random sequence; setting it restarts the sequence.</summary>
    public int RandomSeed
    {
        get => _seed;
        // Turning the automatic seed off makes Restart and clones begin from this seed again.
        set { _seed = value; _random.Reseed(value); UseAutoRandomSeed = false; }
    }
    private int _seed;
    public bool UseAutoRandomSeed { get; set; } = true;

    /// <summary>
    /// A view of the live store, to be read before the next step: ageing moves entries and spawning
    /// can replace the array.
    /// </summary>
    public ReadOnlySpan<Particle> Particles => _particles.AsSpan(0, ParticleCount);
    internal Bounds SimulatedBounds => _bounds;

    /// <summary>
    /// A system that stopped emitting still counts while particles remain; a paused one with no
    /// particles does not.
    /// </summary>
    public bool IsAlive(bool withChildren = true)
    {
        if (IsPlaying || ParticleCount > 0) return true;
        if (!withChildren) return false;
        foreach (var child in Transform.Children)
            foreach (var ps in child.GameObject.GetComponentsInChildren<ParticleSystem>())
                if (ps.IsPlaying || ps.ParticleCount > 0) return true;
        return false;
    }

    /// <summary>
    /// The action calls PlaySelf and not Play, because ForTree already walks the tree and Play
    /// would walk each subtree again.
    /// </summary>
    public void Play(bool withChildren = true) => ForTree(withChildren, 0, static (ps, _) => ps.PlaySelf());

    public void Pause(bool withChildren = true) => ForTree(withChildren, 0, static (ps, _) => { if (ps.IsPlaying) { ps.IsPlaying = false; ps.IsPaused = true; } });

    public void Stop(bool withChildren = true, ParticleStopBehavior behavior = ParticleStopBehavior.StopEmitting) =>
        ForTree(withChildren, behavior, static (ps, behavior) => ps.StopSelf(behavior));

    public void Clear(bool withChildren = true) => ForTree(withChildren, 0, static (ps, _) => ps.ParticleCount = 0);

    /// <summary>Fast-forwards by <paramref name="seconds"/> (from a clear start when <paramref name="restart"/>), then pauses.</summary>
    public void Simulate(float seconds, bool withChildren = true, bool restart = true) => ForTree(withChildren, (seconds, restart), static (ps, run) =>
    {
        var (seconds, restart) = run;
        if (restart) ps.Restart();
        ps.IsPlaying = true;
        ps.IsPaused = false;
        // Runs fixed steps and a shorter last one: 0.05 seconds becomes 0.02, 0.02 and 0.01. The
        // small threshold drops a remainder left by float rounding.
        for (float left = seconds; left > 1e-6f; left -= SimulateStep) ps.Step(MathF.Min(SimulateStep, left));
        // A system that ran out during the loop has already ended play and is left stopped, not
        // paused.
        if (ps.IsPlaying) { ps.IsPlaying = false; ps.IsPaused = true; }
    });

    /// <summary>Clears and plays from the start.</summary>
    public void Restart()
    {
        ParticleCount = 0;
        Time = 0f;
        _emitCarry = 0f;
        _burstsFired = 0;
        // A fixed seed replays the same sequence on each restart; an automatic one carries on, so
        // runs differ.
        if (!UseAutoRandomSeed) _random.Reseed(_seed);
        PlaySelf();
    }

    /// <summary>Multiplies sizes, speeds and shape extents of every system below <paramref name="root"/>, inactive ones included.</summary>
    public static void ScaleAll(GameObject root, float factor)
    {
        if (!(factor > 0f)) { EngineLog.Error($"Particle scale {factor} for {root.Name} is not positive."); return; }
        foreach (var ps in root.GetComponentsInChildren<ParticleSystem>(includeInactive: true)) ps.Settings.Scale(factor);
    }

    private void PlaySelf()
    {
        // Resuming keeps the time, carry and burst position, so the cycle goes on where it was
        // paused.
        if (IsPaused) { IsPaused = false; IsPlaying = true; return; }
        // A system still playing out its last particles keeps its clock here and only starts
        // emitting again.
        if (!IsPlaying)
        {
            Time = 0f;
            _emitCarry = 0f;
            _burstsFired = 0;
        }
        IsPlaying = true;
        _emitting = true;
    }

    private void StopSelf(ParticleStopBehavior behavior)
    {
        _emitting = false;
        IsPaused = false;
        // Without clearing, a playing system with live particles stays playing so that Step can
        // age them; Step ends play when the last one dies.
        if (behavior == ParticleStopBehavior.StopEmittingAndClear) { ParticleCount = 0; IsPlaying = false; }
        else if (ParticleCount == 0) IsPlaying = false;
    }

    // The state travels beside a static action, so a call per frame allocates no closure.
    private void ForTree<TState>(bool withChildren, TState state, Action<ParticleSystem, TState> action)
    {
        action(this, state);
        if (!withChildren) return;
        foreach (var child in Transform.Children) ApplyBelow(child, state, action);
    }

    private static void ApplyBelow<TState>(Transform node, TState state, Action<ParticleSystem, TState> action)
    {
        // A destroyed node cuts off its whole subtree, while a node without a particle system is
        // only passed through.
        if (node.GameObject.IsDestroyed) return;
        var ps = node.GameObject.GetComponent<ParticleSystem>();
        if (ps is not null) action(ps, state);
        foreach (var child in node.Children) ApplyBelow(child, state, action);
    }

    /// <summary>One simulation step of <paramref name="deltaTime"/> seconds (before the simulation speed).</summary>
    internal void Step(float deltaTime)
    {
        if (!IsPlaying || IsPaused) return;
        var s = Settings;
        float dt = deltaTime * s.SimulationSpeed;
        // A simulation speed of zero or less freezes the system, leaving particles and bounds as
        // they were.
        if (dt <= 0f) return;
        // Ageing comes before emission, so slots freed now can be reused at once and new particles
        // are not aged in the step that made them.
        Age(dt, s);
        if (_emitting) Emit(dt, s);
        if (!_emitting && ParticleCount == 0) IsPlaying = false;
        UpdateBounds(s);
    }

    private void Emit(float dt, ParticleSettings s)
    {
        Time += dt;
        float active = Time - s.StartDelay;
        if (active < 0f) return;
        // Only time after the start delay emits: with a delay of 0.1 and a step from 0.08 to 0.12,
        // the rate covers 0.02 seconds.
        float emitDt = MathF.Min(dt, active);
        _emitCarry += s.RateOverTime * emitDt;
        // At rate 10 and steps of 0.02 the carry grows by 0.2, so about every fifth step yields
        // one particle.
        int count = (int)_emitCarry;
        _emitCarry -= count;
        for (int i = _burstsFired; i < s.Bursts.Count; i++)
        {
            if (s.Bursts[i].Time > active) break;
            count += Math.Max(0, s.Bursts[i].Count);
            _burstsFired = i + 1;
        }
        for (int i = 0; i < count; i++) Spawn(s);
        if (active >= s.Duration)
        {
            if (s.Loop)
            {
                // Subtracting the duration keeps the overshoot and does not repeat the delay: with
                // delay 1 and duration 5, a time of 6.02 becomes 1.02, which is 0.02 into the new
                // cycle.
                Time -= s.Duration;
                _burstsFired = 0;
            }
            else _emitting = false;
        }
    }

    private void Age(float dt, ParticleSettings s)
    {
        var gravity = new Vector3(0f, -Gravity * s.GravityModifier * dt, 0f);
        // Local particles store their velocity in the emitter's space, so world-down gravity has
        // to be turned into that space first.
        if (s.SimulationSpace == ParticleSimulationSpace.Local && gravity != Vector3.Zero)
            gravity = Transform.InverseTransformDirection(gravity);
        for (int i = 0; i < ParticleCount; i++)
        {
            ref var p = ref _particles[i];
            p.Age += dt;
            if (p.Age >= p.Lifetime)
            {
                // Filling the gap with the last live particle avoids shifting the array but
                // changes the order. Stepping the index back makes the moved particle get its own
                // ageing in this pass.
                _particles[i] = _particles[ParticleCount - 1];
                ParticleCount--;
                i--;
                continue;
            }
            // Velocity changes before position, so a particle already moves by this step's
            // gravity.
            p.Velocity += gravity;
            p.Position += p.Velocity * dt;
        }
    }

    private void Spawn(ParticleSettings s)
    {
        // Particles over the limit are dropped, not queued for later.
        if (ParticleCount >= s.MaxParticles) return;
        // Doubles the store, with at least 16 slots and no more than the limit when that is above
        // 16: 600 slots with a limit of 1000 grow to 1000, not 1200.
        if (ParticleCount == _particles.Length) Array.Resize(ref _particles, Math.Min(Math.Max(16, _particles.Length * 2), Math.Max(16, s.MaxParticles)));
        // The random draws run in a fixed order: shape, speed, colour, size, lifetime, rotation.
        // Reordering them would change the look of effects with a fixed seed.
        var (position, direction) = ShapePoint(s);
        float scale = s.ScalingMode == ParticleScalingMode.Shape ? 1f : ScaleFactor(s);
        var velocity = direction * s.StartSpeed.Evaluate(_random) * scale;
        position *= scale;
        if (s.SimulationSpace == ParticleSimulationSpace.World)
        {
            // The scale is already in the position, so only rotation and translation are applied;
            // the particle then no longer follows the emitter.
            position = Transform.Position + Vector3.Transform(position, Transform.Rotation);
            velocity = Vector3.Transform(velocity, Transform.Rotation);
        }
        var color = s.StartColorMax is { } max ? Color.Lerp(s.StartColor, max, _random.Value) : s.StartColor;
        _particles[ParticleCount++] = new Particle
        {
            Position = position,
            Velocity = velocity,
            StartColor = color,
            StartSize = s.StartSize.Evaluate(_random),
            Lifetime = MathF.Max(1e-3f, s.StartLifetime.Evaluate(_random)),
            Rotation = s.StartRotation.Evaluate(_random) * EulerMath.Deg2Rad,
        };
    }

    /// <summary>A start point and unit direction in the emitter's unscaled local space (+Z is the cone's axis).</summary>
    private (Vector3, Vector3) ShapePoint(ParticleSettings s)
    {
        switch (s.Shape)
        {
            case ParticleShapeType.Sphere:
            {
                var direction = _random.OnUnitSphere;
                // The cube root spreads points evenly through the volume: a draw of 0.125 gives
                // half the radius, and that inner ball holds one eighth of the volume.
                return (direction * s.ShapeRadius * MathF.Cbrt(_random.Value), direction);
            }
            case ParticleShapeType.Box:
            {
                var half = s.ShapeBoxSize * 0.5f;
                var p = new Vector3(_random.Range(-half.X, half.X), _random.Range(-half.Y, half.Y), _random.Range(-half.Z, half.Z));
                return (p, Vector3.UnitZ);
            }
            case ParticleShapeType.Point:
                return (Vector3.Zero, _random.OnUnitSphere);
            default:
            {
                var disc = _random.InsideUnitCircle;
                // The clamp keeps the tangent finite, since it grows without bound toward 90
                // degrees.
                float spread = MathF.Tan(Math.Clamp(s.ShapeAngle, 0f, 89f) * EulerMath.Deg2Rad);
                // The same disc point sets place and lean, so particles nearer the rim tilt more:
                // at 45 degrees, disc point (1, 0) gives a direction of about (0.71, 0, 0.71).
                var direction = Vector3.Normalize(new Vector3(disc.X * spread, disc.Y * spread, 1f));
                return (new Vector3(disc.X, disc.Y, 0f) * s.ShapeRadius, direction);
            }
        }
    }

    /// <summary>The scale applied to sizes and positions (the largest axis, so effects stay round).</summary>
    internal float ScaleFactor(ParticleSettings s)
    {
        var scale = s.ScalingMode == ParticleScalingMode.Local ? Transform.LocalScale : Transform.LossyScale;
        // Absolute values keep a mirrored object from giving a negative size: a scale of (-2, 1,
        // 0.5) gives 2.
        return MathF.Max(MathF.Abs(scale.X), MathF.Max(MathF.Abs(scale.Y), MathF.Abs(scale.Z)));
    }

    private void UpdateBounds(ParticleSettings s)
    {
        if (ParticleCount == 0) { _bounds = new Bounds(Transform.Position, default); return; }
        bool local = s.SimulationSpace == ParticleSimulationSpace.Local;
        // The matrix once, not once a particle.
        var toWorld = local ? Transform.LocalToWorldMatrix : default;
        // Starting from a real particle keeps the world origin out of the box when the effect is
        // far from it.
        var first = local ? Vector3.Transform(_particles[0].Position, toWorld) : _particles[0].Position;
        var min = first;
        var max = first;
        float size = 0f;
        for (int i = 0; i < ParticleCount; i++)
        {
            var p = local ? Vector3.Transform(_particles[i].Position, toWorld) : _particles[i].Position;
            min = Vector3.Min(min, p);
            max = Vector3.Max(max, p);
            size = MathF.Max(size, _particles[i].StartSize);
        }
        size *= ScaleFactor(s);
        // Positions are centres, so the box is padded by the largest scaled start size: centres at
        // x 0 and 4 with size 1 and scale 2 give -2 to 6.
        _bounds = Bounds.FromMinMax(min - new Vector3(size), max + new Vector3(size));
    }

    public void ReadFields(ComponentFields fields)
    {
        Settings.Read(fields);
        // Sized for the emitter's busiest moment, so a playing system does not grow its store.
        _particles = new Particle[Settings.PeakParticles];
        if (fields.Has("randomSeed")) RandomSeed = fields.Int("randomSeed");
    }

    protected internal override void OnOwnerActiveChanged(bool active)
    {
        ParticleSimulation.Of(GameObject.World)?.SetMember(this, active);
        if (active)
        {
            GameObject.GetOrAddComponent<ParticleSystemRenderer>();
            // Clearing both flags first makes PlaySelf take its full start path instead of
            // resuming a pause.
            if (Settings.PlayOnAwake) { IsPlaying = false; IsPaused = false; Restart(); }
        }
        else
        {
            ParticleCount = 0;
            IsPlaying = false;
            IsPaused = false;
        }
    }

    protected internal override void OnRemoved() => ParticleSimulation.Of(GameObject.World)?.SetMember(this, false);

    protected internal override void OnCloned(CloneMap map)
    {
        Settings = Settings.Clone();
        // The clone gets its own store, so stepping it cannot write into the source's particles;
        // it starts empty and stopped.
        _particles = new Particle[Settings.PeakParticles];
        ParticleCount = 0;
        IsPlaying = false;
        IsPaused = false;
        // A fixed seed gives the clone the same sequence from its beginning, while an automatic
        // one takes a new seed.
        _random = UseAutoRandomSeed ? new RandomStream(NextAutoSeed()) : new RandomStream(_seed);
    }

    // Emitters are counted in their own world, so a system's sequence follows its place there, not how many emitters
    // other worlds in the process made before it.
    private static int NextAutoSeed() => World.HasCurrent && ParticleSimulation.Of(World.Current) is { } simulation ? simulation.NextAutoSeed() : 0;
}
