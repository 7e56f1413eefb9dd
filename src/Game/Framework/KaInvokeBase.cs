namespace Game.Framework;

/// <summary>One deferred call; its update answers true when it is finished and must be removed.</summary>
public abstract class KaInvokeBase
{
    public int Id { get; init; }
    public bool IgnoreTimeScale { get; init; }
    public abstract KaInvokeType InvokeType { get; }
    public OnInvokeMethod? InvokeMethod { get; set; }
    public float DelayTime { get; init; }
    public float DelayTimer { get; protected set; }

    public abstract bool Update();

    /// <summary>Real frame time when the entry ignores the time scale, otherwise scaled frame time.</summary>
    protected float TimeStep => IgnoreTimeScale ? Time.UnscaledDeltaTime : Time.DeltaTime;
}
