namespace Game.Framework;

/// <summary>
/// A frame timer its owner advances by hand. It acts once the accumulated time is strictly greater than the
/// delay; a paused or finished timer accumulates nothing.
/// </summary>
public abstract class KaTimer(float delayTime)
{
    private float _delayTime = delayTime;
    private float _delayTimer;
    private bool _isOver;
    private bool _isPause;

    public float RemainingTime => _isOver ? 0f : MathF.Max(0f, _delayTime - _delayTimer);

    public bool Update(float deltaTime)
    {
        if (_isOver || _isPause) return false;
        _delayTimer += deltaTime;
        return _delayTimer > _delayTime && OnUpdate(deltaTime);
    }

    public virtual void Reset()
    {
        _delayTimer = 0f;
        _isOver = false;
        _isPause = false;
    }

    /// <summary>Starts over with another delay, so a reused owner keeps its timer.</summary>
    public void Reset(float delayTime)
    {
        _delayTime = delayTime;
        Reset();
    }

    public void Pause() => _isPause = true;
    public void Resume() => _isPause = false;
    public bool IsOver() => _isOver;
    public void SetOver() => _isOver = true;

    /// <summary>The kind's step once the delay has passed; the step that passes it already counts whole.</summary>
    protected abstract bool OnUpdate(float deltaTime);
}
