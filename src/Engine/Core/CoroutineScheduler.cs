/*
 * Drives coroutines from one running list. Start steps a routine at once up to its first wait;
 * ResumeFrame and ResumeEndOfFrame later go through Resume, which asks IsReady and lets Advance
 * step the innermost enumerator on the routine's stack until SetWait records a new wait. Stop and
 * StopAll keep three things in step: the IsDone flag, the running list and the owner's
 * RunningCoroutines count, which StopAll relies on to return early.
 */
using System.Collections;

namespace Engine;

/// <summary>Runs routines frame by frame: after Update, and once more after drawing for end-of-frame waits.</summary>
public sealed class CoroutineScheduler
{
    private readonly World _world;
    private readonly List<Coroutine> _running = new();
    /// <summary>
    /// Reused between passes so that resuming does not allocate each frame; it grows to at least
    /// double, so 17 routines turn 16 slots into 32.
    /// </summary>
    private Coroutine[] _pass = new Coroutine[16];

    internal CoroutineScheduler(World world) => _world = world;

    public int Count => _running.Count;

    internal Coroutine Start(Script owner, IEnumerator routine)
    {
        var co = new Coroutine { Owner = owner };
        co.Stack.Push(routine);
        if (!owner.GameObject.ActiveInHierarchy)
        {
            EngineLog.Warning($"Coroutine on inactive {owner.GameObject.Name} was not started.");
            // The handle comes back already done, so a routine that yields it goes on at once
            // instead of waiting forever.
            co.IsDone = true;
            return co;
        }
        // Listed and counted before the first step, because the routine may finish or fail inside
        // Advance, and Stop must then find it to lower the count.
        _running.Add(co);
        owner.RunningCoroutines++;
        Advance(co);
        return co;
    }

    internal void Stop(Coroutine co)
    {
        if (co.IsDone) return;
        co.IsDone = true;
        if (_running.Remove(co) && co.Owner is { } owner) owner.RunningCoroutines--;
    }

    internal void StopAll(Script owner)
    {
        // Scripts switch off every frame, most of them running nothing: no search through everyone's routines.
        if (owner.RunningCoroutines == 0) return;
        // Walks backwards so that RemoveAt shifts only entries already visited.
        for (int i = _running.Count - 1; i >= 0; i--)
        {
            var co = _running[i];
            if (co.Owner != owner) continue;
            co.IsDone = true;
            _running.RemoveAt(i);
            owner.RunningCoroutines--;
        }
    }

    /// <summary>Resumes every routine whose wait is over (all but end-of-frame waits).</summary>
    internal void ResumeFrame() => Resume(endOfFrame: false);

    internal void ResumeEndOfFrame() => Resume(endOfFrame: true);

    private void Resume(bool endOfFrame)
    {
        int count = _running.Count;
        if (count == 0) return;
        if (_pass.Length < count) _pass = new Coroutine[Math.Max(count, _pass.Length * 2)];
        // Steps may start or stop routines, so the pass walks a copy. One started meanwhile is not
        // in it, having had its first step in Start; one stopped meanwhile is skipped by its
        // IsDone flag.
        _running.CopyTo(_pass);
        for (int i = 0; i < count; i++)
        {
            var co = _pass[i];
            // Emptied so that the buffer does not keep a finished routine alive after the pass.
            _pass[i] = null!;
            if (co.IsDone) continue;
            if ((co.Wait == Coroutine.WaitState.EndOfFrame) != endOfFrame) continue;
            if (IsReady(co)) Advance(co);
        }
    }

    private bool IsReady(Coroutine co)
    {
        var clock = _world.Clock;
        // A plain yield in frame 10 is ready from frame 11, so a routine started earlier in the
        // same frame is not stepped twice in it. A wait on another routine ends in the first pass
        // that reaches this one after the other is done.
        return co.Wait switch
        {
            Coroutine.WaitState.NextFrame => clock.FrameCount > co.YieldFrame,
            Coroutine.WaitState.EndOfFrame => true,
            Coroutine.WaitState.ScaledSeconds => clock.Time >= co.WaitUntilTime,
            Coroutine.WaitState.RealSeconds => clock.RealtimeSinceStartup >= co.WaitUntilTime,
            Coroutine.WaitState.Until => Check(co, (Func<bool>)co.Condition!, true),
            Coroutine.WaitState.While => Check(co, (Func<bool>)co.Condition!, false),
            Coroutine.WaitState.Routine => ((Coroutine)co.Condition!).IsDone,
            Coroutine.WaitState.Custom => !((CustomYieldInstruction)co.Condition!).KeepWaiting,
            _ => true,
        };
    }

    private bool Check(Coroutine co, Func<bool> condition, bool expected)
    {
        // A condition that throws ends its routine, and the false result keeps Resume from
        // advancing it.
        try { return condition() == expected; }
        catch (Exception ex)
        {
            Fail(co, ex);
            return false;
        }
    }

    /// <summary>Steps the innermost routine until it yields a wait; nested routines run inline, as the engine does.</summary>
    private void Advance(Coroutine co)
    {
        while (!co.IsDone)
        {
            // Checked before each step, nested ones included: once the script no longer runs and
            // its object is destroyed, the routine ends without running more of its code.
            if (co.Owner is { } owner && !owner.IsRunning && owner.GameObject.IsDestroyed)
            {
                Stop(co);
                return;
            }
            var top = co.Stack.Peek();
            bool moved;
            try { moved = top.MoveNext(); }
            catch (Exception ex)
            {
                Fail(co, ex);
                return;
            }
            if (co.IsDone) return; // stopped from inside its own step
            if (!moved)
            {
                // A finished nested routine hands back to the one that yielded it, which goes on
                // in this same call; the coroutine is done when the outermost has ended.
                co.Stack.Pop();
                if (co.Stack.Count == 0) { Stop(co); return; }
                continue;
            }
            // False means there is nothing to wait for, so the loop steps again: into the routine
            // just pushed, or past one already done.
            if (SetWait(co, top.Current)) return;
        }
    }

    /// <summary>
    /// Records what the routine waits for. Every wait lasts at least until the next resume pass; only a nested
    /// routine, or a routine that is already done, goes on at once.
    /// </summary>
    private bool SetWait(Coroutine co, object? yielded)
    {
        var clock = _world.Clock;
        // Drops the last wait's object; the cases that need one set their own, of the type IsReady
        // casts it to.
        co.Condition = null;
        switch (yielded)
        {
            case null:
                co.Wait = Coroutine.WaitState.NextFrame;
                co.YieldFrame = clock.FrameCount;
                return true;
            case WaitForSeconds w:
                co.Wait = Coroutine.WaitState.ScaledSeconds;
                // Stored as an end time: 2 seconds yielded at time 12.5 are over in the first pass
                // where the clock reads 14.5 or more.
                co.WaitUntilTime = clock.Time + w.Seconds;
                return true;
            case WaitForSecondsRealtime w:
                co.Wait = Coroutine.WaitState.RealSeconds;
                co.WaitUntilTime = clock.RealtimeSinceStartup + w.Seconds;
                return true;
            case WaitForEndOfFrame:
                co.Wait = Coroutine.WaitState.EndOfFrame;
                return true;
            case WaitUntil u:
                co.Wait = Coroutine.WaitState.Until;
                co.Condition = u.Condition;
                return true;
            case WaitWhile w:
                co.Wait = Coroutine.WaitState.While;
                co.Condition = w.Condition;
                return true;
            // A handle has its own entry in the running list, so it is only waited for; a bare
            // IEnumerator is pushed and stepped here.
            case Coroutine other:
                if (other.IsDone) return false;
                co.Wait = Coroutine.WaitState.Routine;
                co.Condition = other;
                return true;
            case IEnumerator nested:
                co.Stack.Push(nested);
                return false;
            case CustomYieldInstruction custom:
                co.Wait = Coroutine.WaitState.Custom;
                co.Condition = custom;
                return true;
            // Any other object counts as a plain yield, the same as null.
            default:
                co.Wait = Coroutine.WaitState.NextFrame;
                co.YieldFrame = clock.FrameCount;
                return true;
        }
    }

    /// <summary>
    /// An exception ends the whole coroutine: the outer routines on the stack are not resumed, and
    /// a routine waiting on this one sees it as done.
    /// </summary>
    private void Fail(Coroutine co, Exception ex)
    {
        var owner = co.Owner;
        Stop(co);
        if (owner is not null) owner.Report("coroutine", ex);
        else EngineLog.Exception("coroutine", ex);
    }
}
