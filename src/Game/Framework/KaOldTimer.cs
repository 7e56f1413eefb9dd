/*
 * Adds the caller's delta times up against a fixed limit, and the mode decides what a true from
 * Update means. Once and Repeat answer true on the update that passes the limit, ClampForever on
 * each update past it, and Duration while still within it. Stop makes Update answer false in every
 * mode, with time frozen, until Reset.
 */
namespace Game.Framework;

/// <summary>The older single-class timer the virtual server's skill triggers use.</summary>
public sealed class KaOldTimer(float timeValue, KaOldTimer.Mode mode)
{
    public enum Mode
    {
        Once = 0,
        Repeat = 1,
        ClampForever = 2,
        Duration = 3,
    }

    private readonly float _timeValue = timeValue;
    private readonly Mode _mode = mode;
    private float _timer;
    private bool _isOver;
    private bool _isStop;

    public float RemainingTime => _isOver ? 0f : MathF.Max(0f, _timeValue - _timer);

    public bool Update(float deltaTime)
    {
        if (_isStop) return false;
        switch (_mode)
        {
            case Mode.Once:
                return StepOnce(deltaTime);
            case Mode.Repeat:
                // The restart comes on the update after a firing, so the overshoot is discarded.
                if (_isOver) Reset();
                return StepOnce(deltaTime);
            case Mode.ClampForever:
                _timer += deltaTime;
                return _timer > _timeValue;
            case Mode.Duration:
                if (_isOver) return false;
                _timer += deltaTime;
                // With a limit of 1 and steps of 0.4, this answers true at 0.4 and 0.8, then false
                // at 1.2.
                if (_timer <= _timeValue) return true;
                _isOver = true;
                return false;
            default:
                KaDebug.LogError("Should never get here. {0}", _mode);
                return false;
        }
    }

    private bool StepOnce(float deltaTime)
    {
        if (_isOver) return false;
        _timer += deltaTime;
        // Landing exactly on the limit does not fire yet; the time must exceed it.
        if (_timer <= _timeValue) return false;
        _isOver = true;
        return true;
    }

    public void Reset()
    {
        _timer = 0f;
        _isOver = false;
        _isStop = false;
    }

    public void Stop() => _isStop = true;
    /// <summary>
    /// In Repeat mode the next update then starts a new cycle from zero.
    /// </summary>
    public void SetOver() => _isOver = true;
    public bool IsOver() => _isOver;
}
