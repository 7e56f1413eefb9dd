namespace Game.Framework;

/// <summary>A call every <see cref="RepeatRate"/> seconds once the delay has passed, until cancelled.</summary>
public class KaInvokeTimeRepeating : KaInvokeBase
{
    public override KaInvokeType InvokeType => KaInvokeType.TimeRepeating;
    public float RepeatRate { get; init; }
    public float RepeatTimer { get; private set; }

    public override bool Update() => StepPeriod() && OnPeriod();

    /// <summary>True on the step that completes a period; the frame that reaches the delay already counts.</summary>
    protected bool StepPeriod()
    {
        float step = TimeStep;
        DelayTimer += step;
        if (DelayTimer < DelayTime) return false;
        RepeatTimer += step;
        if (RepeatTimer < RepeatRate) return false;
        RepeatTimer = 0f;
        return true;
    }

    protected virtual bool OnPeriod()
    {
        InvokeMethod?.Invoke();
        return false;
    }
}
