namespace Engine.Scenes;

/// <summary>
/// An asynchronous scene load. Progress runs to 0.9 while the document is read and parsed, and stays there until
/// <see cref="AllowSceneActivation"/> is set; the scene is then built at the end of a frame and progress reaches 1.
/// </summary>
public sealed class SceneLoadOperation : AsyncOperation<SceneLoadOperation>
{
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

    /// <summary>The loaded scene once done; null when the load failed.</summary>
    public Scene? Scene { get; private set; }

    protected override string Subject => $"scene \"{SceneName}\"";

    internal void ReportRead(float fraction) => Volatile.Write(ref _readProgress, fraction);

    internal void Finish(Scene? scene, string? error)
    {
        Scene = scene;
        Complete(error);
    }
}
