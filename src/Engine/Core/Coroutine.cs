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
