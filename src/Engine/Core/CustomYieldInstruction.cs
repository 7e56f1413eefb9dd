namespace Engine;

/// <summary>Base of yield values that decide themselves when the routine goes on (async loads, requests).</summary>
public abstract class CustomYieldInstruction
{
    public abstract bool KeepWaiting { get; }
}
