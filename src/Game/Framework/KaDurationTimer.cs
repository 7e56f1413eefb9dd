namespace Game.Framework;

/// <summary>True on every update after the delay until the duration is exceeded, the ending update included.</summary>
public sealed class KaDurationTimer(float delayTime, float durationTime) : KaTimer(delayTime)
{
    private readonly float _durationTime = durationTime;
    private float _durationTimer;

    protected override bool OnUpdate(float deltaTime)
    {
        _durationTimer += deltaTime;
        if (_durationTimer > _durationTime) SetOver();
        return true;
    }

    public override void Reset()
    {
        base.Reset();
        _durationTimer = 0f;
    }
}
