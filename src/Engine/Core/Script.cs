using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Engine;

/// <summary>
/// Base of every behaviour with game code. The world calls <see cref="Awake"/> on first activation,
/// <see cref="OnEnable"/>/<see cref="OnDisable"/> as it is switched, <see cref="Start"/> before its first
/// <see cref="Update"/>, then <see cref="Update"/>, <see cref="LateUpdate"/> and <see cref="FixedUpdate"/> every frame.
/// </summary>
public abstract class Script : Behaviour
{
    private static readonly ConcurrentDictionary<Type, ScriptTraits> TraitsCache = new();

    private bool _awoken;
    private bool _started;
    private bool _enableRaised;

    /// <summary>How many of its routines are running, so switching it off passes over the scheduler when none is.</summary>
    internal int RunningCoroutines;

    internal ScriptTraits Traits => TraitsCache.GetOrAdd(GetType(), ScriptTraits.Of);
    internal bool IsStarted => _started;
    internal bool IsRunning => _enableRaised && !IsDestroyed && !GameObject.IsDestroyed;

    protected virtual void Awake() { }
    protected virtual void OnEnable() { }
    protected virtual void Start() { }
    protected virtual void Update() { }
    protected virtual void LateUpdate() { }
    protected virtual void FixedUpdate() { }
    protected virtual void OnDisable() { }
    protected virtual void OnDestroy() { }
    protected internal virtual void OnApplicationPause(bool paused) { }
    protected internal virtual void OnApplicationFocus(bool focused) { }
    protected internal virtual void OnApplicationQuit() { }

    protected World World => GameObject.World;

    // ---- coroutines ----

    public Coroutine StartCoroutine(IEnumerator routine) => World.Coroutines.Start(this, routine);

    public void StopCoroutine(Coroutine? routine)
    {
        if (routine is not null) World.Coroutines.Stop(routine);
    }

    public void StopAllCoroutines() => World.Coroutines.StopAll(this);

    // ---- calls by name ----

    /// <summary>Calls the named parameterless method after <paramref name="delay"/> scaled seconds.</summary>
    public void Invoke(string method, float delay) => World.Invokes.Add(this, method, delay, -1f);

    public void InvokeRepeating(string method, float delay, float rate) => World.Invokes.Add(this, method, delay, rate);

    public void CancelInvoke() => World.Invokes.Cancel(this, null);
    public void CancelInvoke(string method) => World.Invokes.Cancel(this, method);
    public bool IsInvoking(string method) => World.Invokes.IsPending(this, method);

    internal void CallByName(string method)
    {
        var info = Traits.FindMethod(method, 0);
        if (info is null) { EngineLog.Warning($"{GetType().Name} has no method {method} to invoke."); return; }
        // Without a closure: a hit flash calls back by name many times a frame.
        try { info.Invoke(this, null); }
        catch (Exception ex) { Report(method, ex); }
    }

    internal void ReceiveMessage(string method, string? argument)
    {
        var withArg = Traits.FindMethod(method, 1);
        if (withArg is not null) { Guard(method, () => withArg.Invoke(this, [argument])); return; }
        var noArg = Traits.FindMethod(method, 0);
        if (noArg is not null) Guard(method, () => noArg.Invoke(this, null));
    }

    // ---- lifecycle, driven by the owner and the world ----

    internal void OnAttached()
    {
        if (GameObject.ActiveInHierarchy) OnOwnerActivation(true);
    }

    internal void OnOwnerActivation(bool active)
    {
        if (active)
        {
            if (!_awoken)
            {
                _awoken = true;
                RunLifecycle(Lifecycle.Awake);
                if (IsDestroyed || !GameObject.ActiveInHierarchy) return;
            }
            if (Enabled) RaiseEnable();
        }
        else
        {
            if (_enableRaised) RaiseDisable();
            World.Coroutines.StopAll(this);
        }
    }

    private protected override void OnEnabledChanged()
    {
        if (IsDestroyed || !GameObject.ActiveInHierarchy || !_awoken) return;
        if (Enabled) RaiseEnable();
        else if (_enableRaised) RaiseDisable();
    }

    private void RaiseEnable()
    {
        if (_enableRaised) return;
        _enableRaised = true;
        World.Register(this);
        // Inline rather than through a delegate: objects switch on and off every frame.
        try { OnEnable(); }
        catch (Exception ex) { Report(nameof(OnEnable), ex); }
    }

    private void RaiseDisable()
    {
        _enableRaised = false;
        World.Unregister(this);
        try { OnDisable(); }
        catch (Exception ex) { Report(nameof(OnDisable), ex); }
    }

    internal void RunStart()
    {
        if (_started) return;
        _started = true;
        RunLifecycle(Lifecycle.Start);
    }

    // The per-frame calls catch inline so that the hot path allocates nothing.
    internal void RunUpdate()
    {
        try { Update(); }
        catch (Exception ex) { Report(nameof(Update), ex); }
    }

    internal void RunLateUpdate()
    {
        try { LateUpdate(); }
        catch (Exception ex) { Report(nameof(LateUpdate), ex); }
    }

    internal void RunFixedUpdate()
    {
        try { FixedUpdate(); }
        catch (Exception ex) { Report(nameof(FixedUpdate), ex); }
    }

    internal void Report(string callback, Exception ex) =>
        EngineLog.Exception($"{GetType().Name}.{callback} on {(IsDestroyed ? "(destroyed)" : GameObject.Name)}",
            ex is TargetInvocationException { InnerException: { } inner } ? inner : ex);

    internal void RunDestroy()
    {
        if (_enableRaised) RaiseDisable();
        World.Coroutines.StopAll(this);
        World.Invokes.Cancel(this, null);
        if (_awoken) RunLifecycle(Lifecycle.OnDestroy);
    }

    internal void ResetForClone()
    {
        _awoken = false;
        _started = false;
        _enableRaised = false;
    }

    private enum Lifecycle { Awake, Start, OnDestroy }

    // Without a delegate: pooled copies wake and start for the first time in the middle of a fight.
    private void RunLifecycle(Lifecycle step)
    {
        try
        {
            switch (step)
            {
                case Lifecycle.Awake: Awake(); break;
                case Lifecycle.Start: Start(); break;
                case Lifecycle.OnDestroy: OnDestroy(); break;
            }
        }
        catch (Exception ex) { Report(step.ToString(), ex); }
    }

    /// <summary>A script's fault stays inside the script: it is logged and the frame goes on.</summary>
    private void Guard(string callback, Action action)
    {
        try { action(); }
        catch (Exception ex) { Report(callback, ex); }
    }
}
