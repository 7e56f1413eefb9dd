namespace Game.Framework;

/// <summary>A check every period once the delay has passed; it ends when the check answers true.</summary>
public sealed class KaInvokeChecking : KaInvokeTimeRepeating
{
    public OnBoolInvokeMethod? BoolInvokeMethod { get; init; }

    protected override bool OnPeriod() => BoolInvokeMethod?.Invoke(DelayTimer) ?? false;
}
