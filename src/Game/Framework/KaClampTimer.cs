namespace Game.Framework;

/// <summary>True inside the window that opens after the delay and closes after the duration; false before and after.</summary>
public sealed class KaClampTimer(float delayTime, float durationTime)
{
    private readonly float _delayTime = delayTime;
    private readonly float _durationTime = durationTime;
    private float _delayTimer;
    private float _durationTimer;
    private bool _isOver;

    public bool Update(float deltaTime)
    {
        if (_isOver) return false;
        _delayTimer += deltaTime;
        if (_delayTimer <= _delayTime) return false;
        _durationTimer += deltaTime;
        if (_durationTimer <= _durationTime) return true;
        _isOver = true;
        return false;
    }

    public void Reset()
    {
        _delayTimer = 0f;
        _durationTimer = 0f;
        _isOver = false;
    }
}
