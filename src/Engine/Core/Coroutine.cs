using System.Collections;

namespace Engine;

/// <summary>Handle of a running routine; yield it from another routine to wait for it.</summary>
public sealed class Coroutine
{
    internal readonly Stack<IEnumerator> Stack = new(2);
    internal Script? Owner;
    internal WaitState Wait;
    internal float WaitUntilTime;
    internal int YieldFrame;
    internal object? Condition;

    public bool IsDone { get; internal set; }

    internal enum WaitState { NextFrame, ScaledSeconds, RealSeconds, EndOfFrame, Until, While, Routine, Custom }
}

/// <summary>Base of yield values that decide themselves when the routine goes on (async loads, requests).</summary>
public abstract class CustomYieldInstruction
{
    public abstract bool KeepWaiting { get; }
}

/// <summary>Waits scaled seconds; reusable, so callers may cache one.</summary>
public sealed class WaitForSeconds(float seconds)
{
    public float Seconds { get; } = seconds;
}

/// <summary>Waits real seconds, unaffected by time scale.</summary>
public sealed class WaitForSecondsRealtime(float seconds)
{
    public float Seconds { get; } = seconds;
}

/// <summary>Resumes after the frame has been drawn.</summary>
public sealed class WaitForEndOfFrame
{
    public static readonly WaitForEndOfFrame Instance = new();
}

public sealed class WaitUntil(Func<bool> condition)
{
    public Func<bool> Condition { get; } = condition;
}

public sealed class WaitWhile(Func<bool> condition)
{
    public Func<bool> Condition { get; } = condition;
}
