/*
 * Drives one frame of the world through Tick, which calls systems, script lists, invokes and
 * coroutines in a fixed order that later stages rely on. Register sorts a script into the update
 * lists by its traits and queues it for its start, and Unregister takes it out of those lists.
 * RunList and RunStarts then decide at call time whether a script is still due. Fixed steps spend
 * frame time gathered in an accumulator that lives from one tick to the next.
 */
namespace Engine;

/// <summary>The frame order: what runs, and when, in each tick.</summary>
public sealed partial class World
{
    private readonly SnapshotList<Script> _update = new();
    private readonly SnapshotList<Script> _lateUpdate = new();
    private readonly SnapshotList<Script> _fixedUpdate = new();
    // Scripts made while starts run start next frame: the two lists swap, so a frame with starts allocates nothing.
    private List<Script> _pendingStart = new(), _starting = new();
    private float _fixedAccumulator;

    /// <summary>
    /// Counts only scripts registered with an update; one that has just a late or fixed update is
    /// not included.
    /// </summary>
    public int ScriptCount => _update.Count;

    /// <summary>Runs one frame of <paramref name="unscaledDelta"/> seconds in the engine's order.</summary>
    public void Tick(float unscaledDelta)
    {
        var previous = CurrentWorld.Value;
        CurrentWorld.Value = this;
        try
        {
            Clock.BeginFrame(unscaledDelta);
            RunSystems(SystemHook.PollInput, 0f);
            MainThread.Drain();
            RunFixedSteps();
            // Starts come before updates, so a script started here gets its first update in the
            // same frame, but after the fixed steps, so its first fixed update waits for a later
            // frame.
            RunStarts();
            RunList(_update, static s => s.RunUpdate());
            Invokes.Run();
            Coroutines.ResumeFrame();
            RunSystems(SystemHook.Animate, Clock.DeltaTime);
            RunList(_lateUpdate, static s => s.RunLateUpdate());
            RunSystems(SystemHook.Render, 0f);
            Coroutines.ResumeEndOfFrame();
            // Runs after rendering and the end-of-frame coroutines, so what those destroy is
            // finished in this frame; what an EndFrame hook destroys waits for the next tick.
            FlushDestroys();
            RunSystems(SystemHook.EndFrame, 0f);
        }
        finally
        {
            // A tick nested in another world's tick gives the outer world back; with none before,
            // this world stays current.
            CurrentWorld.Value = previous ?? this;
        }
    }

    private enum SystemHook { PollInput, FixedStep, Animate, Render, EndFrame }

    /// <summary>A system's fault stays inside the system: it is logged and the frame goes on with the next one.</summary>
    private void RunSystems(SystemHook hook, float delta)
    {
        for (int i = 0; i < _systems.Count; i++)
        {
            var system = _systems[i];
            try
            {
                switch (hook)
                {
                    case SystemHook.PollInput: system.PollInput(this); break;
                    case SystemHook.FixedStep: system.FixedStep(this, delta); break;
                    case SystemHook.Animate: system.Animate(this, delta); break;
                    case SystemHook.Render: system.Render(this); break;
                    case SystemHook.EndFrame: system.EndFrame(this); break;
                }
            }
            catch (Exception ex) { EngineLog.Exception($"{system.GetType().Name}.{hook}", ex); }
        }
    }

    /// <summary>
    /// With a step of 0.02 and a delta of 0.05, two steps run and 0.01 is carried into the next
    /// frame. The small tolerance lets a step run when rounding leaves the sum just short.
    /// </summary>
    private void RunFixedSteps()
    {
        var step = Clock.FixedDeltaTime;
        if (step <= 0f) return;
        _fixedAccumulator += Clock.DeltaTime;
        // Bounded so that a long stall does not spiral into ever more steps.
        for (int i = 0; i < 8 && _fixedAccumulator >= step - 1e-6f; i++)
        {
            _fixedAccumulator -= step;
            Clock.FixedTime += step;
            Clock.InFixedStep = true;
            try
            {
                RunSystems(SystemHook.FixedStep, step);
                RunList(_fixedUpdate, static s => s.RunFixedUpdate());
            }
            finally { Clock.InFixedStep = false; }
        }
        // More than one step is left only when the cap of eight was hit: a delta of 1 at step 0.02
        // spends 0.16, and the remaining 0.84 is dropped.
        if (_fixedAccumulator > step) _fixedAccumulator = 0f;
    }

    private void RunStarts()
    {
        if (_pendingStart.Count == 0) return;
        (_starting, _pendingStart) = (_pendingStart, _starting);
        try
        {
            foreach (var script in _starting)
                if (script.IsRunning) script.RunStart();
        }
        finally
        {
            _starting.Clear();
        }
    }

    /// <summary>
    /// Both flags are read just before each call, so a script stopped by an earlier one in the pass
    /// is skipped, and one not yet started gets no updates. Slots are cleared as they are read so
    /// the array does not keep scripts alive.
    /// </summary>
    private static void RunList(SnapshotList<Script> list, Action<Script> call)
    {
        int count = list.Snapshot(out var pass);
        for (int i = 0; i < count; i++)
        {
            CacheHint.Fetch<Script>(pass.AsSpan(0, count), i + CacheHint.Distance, CacheHint.ItemLines);
            var script = pass[i];
            pass[i] = null!;
            if (script.IsRunning && script.IsStarted) call(script);
        }
    }

    internal void Register(Script script)
    {
        var traits = script.Traits;
        if (traits.HasUpdate) _update.Add(script);
        if (traits.HasLateUpdate) _lateUpdate.Add(script);
        if (traits.HasFixedUpdate) _fixedUpdate.Add(script);
        if (!script.IsStarted) _pendingStart.Add(script);
    }

    /// <summary>
    /// The start queue is left alone; RunStarts passes over a queued script that is not running.
    /// </summary>
    internal void Unregister(Script script)
    {
        var traits = script.Traits;
        if (traits.HasUpdate) _update.Remove(script);
        if (traits.HasLateUpdate) _lateUpdate.Remove(script);
        if (traits.HasFixedUpdate) _fixedUpdate.Remove(script);
    }
}
