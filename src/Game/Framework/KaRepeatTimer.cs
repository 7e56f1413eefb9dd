namespace Game.Framework;

/// <summary>True on each update that completes a period after the delay; the overshoot is dropped. Never over.</summary>
public sealed class KaRepeatTimer(float delayTime, float repeatTime) : KaTimer(delayTime)
{
    private readonly float _repeatTime = repeatTime;
    private float _repeatTimer;

    protected override bool OnUpdate(float deltaTime)
    {
        _repeatTimer += deltaTime;
        if (_repeatTimer <= _repeatTime) return false;
        _repeatTimer = 0f;
        return true;
    }

    public override void Reset()
    {
        base.Reset();
        _repeatTimer = 0f;
    }
}
