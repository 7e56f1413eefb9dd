namespace Game.Framework;

/// <summary>True inside the window that opens after the delay and closes after the duration; false before and after.</summary>
public sealed class KaClampTimer(float delayTime, float durationTime)
{
    private readonly float _delayTime = delayTime;
    private float _delayTimer;

    // Once the delay has passed, the window is exactly an old timer's duration mode.
    private readonly KaOldTimer _window = new(durationTime, KaOldTimer.Mode.Duration);

    public bool Update(float deltaTime)
    {
        if (_window.IsOver()) return false;
        _delayTimer += deltaTime;
        return _delayTimer > _delayTime && _window.Update(deltaTime);
    }

    public void Reset()
    {
        _delayTimer = 0f;
        _window.Reset();
    }
}
