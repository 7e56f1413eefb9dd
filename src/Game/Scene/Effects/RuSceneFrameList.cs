namespace Game.Scene.Effects;

/// <summary>The entries of one scene manager in the current world, walked at most once per engine frame.</summary>
internal sealed class RuSceneFrameList<T>
{
    private int _lastUpdateFrame = -1;

    public List<T> Items { get; } = new();

    /// <summary>False when this frame's pass already ran, however often the manager is asked.</summary>
    public bool BeginFrame()
    {
        if (Time.FrameCount == _lastUpdateFrame) return false;
        _lastUpdateFrame = Time.FrameCount;
        return true;
    }

    public static KaWorldLocal<RuSceneFrameList<T>> PerWorld() => new(static () => new RuSceneFrameList<T>());
}
