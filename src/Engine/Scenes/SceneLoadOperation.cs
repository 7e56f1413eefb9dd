namespace Engine.Scenes;

/// <summary>
/// An asynchronous scene load. Progress runs to 0.9 while the document is read and parsed, and stays there until
/// <see cref="AllowSceneActivation"/> is set; the scene is then built at the end of a frame and progress reaches 1.
/// Yield it from a coroutine to wait for it.
/// </summary>
public sealed class SceneLoadOperation : CustomYieldInstruction
{
    private Action<SceneLoadOperation>? _completed;
    private float _readProgress;

    internal SceneLoadOperation(string sceneName, LoadSceneMode mode)
    {
        SceneName = sceneName;
        Mode = mode;
    }

    public string SceneName { get; }
    public LoadSceneMode Mode { get; }

    /// <summary>When false the load stops at 0.9 and waits; set it to let the scene appear.</summary>
    public bool AllowSceneActivation { get; set; } = true;

    public float Progress => IsDone ? 1f : MathF.Min(Volatile.Read(ref _readProgress), 0.9f);

    public bool IsDone { get; private set; }

    /// <summary>The loaded scene once done; null when the load failed.</summary>
    public Scene? Scene { get; private set; }

    /// <summary>Why the load failed, or null.</summary>
    public string? Error { get; private set; }

    public override bool KeepWaiting => !IsDone;

    /// <summary>Called once on the main thread when the load ends (at once when it already has).</summary>
    public event Action<SceneLoadOperation> Completed
    {
        add
        {
            if (IsDone) value(this);
            else _completed += value;
        }
        remove => _completed -= value;
    }

    internal void ReportRead(float fraction) => Volatile.Write(ref _readProgress, fraction);

    internal void Finish(Scene? scene, string? error)
    {
        if (IsDone) return;
        Scene = scene;
        Error = error;
        IsDone = true;
        var callbacks = _completed;
        _completed = null;
        if (callbacks is null) return;
        foreach (var callback in callbacks.GetInvocationList())
        {
            try { ((Action<SceneLoadOperation>)callback)(this); }
            catch (Exception ex) { EngineLog.Exception($"scene \"{SceneName}\" completion", ex); }
        }
    }
}
