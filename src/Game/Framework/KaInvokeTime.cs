/*
 * Adds up frame time until the delay is reached, then calls the method and reports itself
 * finished.
 */
namespace Game.Framework;

/// <summary>A one-shot call once the delay is reached.</summary>
public sealed class KaInvokeTime : KaInvokeBase
{
    public override KaInvokeType InvokeType => KaInvokeType.Time;

    public override bool Update()
    {
        DelayTimer += TimeStep;
        if (DelayTimer < DelayTime) return false;
        var method = InvokeMethod;
        // Cleared before the call, so a throwing method is let go too.
        InvokeMethod = null;
        method?.Invoke();
        return true;
    }
}
