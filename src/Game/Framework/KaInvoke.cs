namespace Game.Framework;

/// <summary>
/// The scheduler of deferred calls, ticked last in every frame. Entries outlive a game reset: every owner
/// (a panel when it closes, a module when it is destroyed) must cancel its own ids.
/// </summary>
public class KaInvoke
{
    // Shared by every scheduler, so an id names one entry for the whole run.
    private static int _nextId;

    private readonly List<KaInvokeBase?> _invokes = new();
    private bool _inPass;
    private bool _hasCancelledSlots;

    public int Count
    {
        get
        {
            int count = 0;
            foreach (var entry in _invokes)
                if (entry is not null) count++;
            return count;
        }
    }

    public int Register(OnInvokeMethod method, float delayTime, bool ignoreTimeScale) =>
        Add(new KaInvokeTime { Id = GetInvalidId(), InvokeMethod = method, DelayTime = delayTime, IgnoreTimeScale = ignoreTimeScale });

    public int Register(OnInvokeMethod method, float delayTime, float repeatRate, bool ignoreTimeScale) =>
        Add(new KaInvokeTimeRepeating
        {
            Id = GetInvalidId(), InvokeMethod = method, DelayTime = delayTime, RepeatRate = repeatRate, IgnoreTimeScale = ignoreTimeScale,
        });

    public int Register(OnBoolInvokeMethod method, float delayTime, float repeatRate, bool ignoreTimeScale) =>
        Add(new KaInvokeChecking
        {
            Id = GetInvalidId(), BoolInvokeMethod = method, DelayTime = delayTime, RepeatRate = repeatRate, IgnoreTimeScale = ignoreTimeScale,
        });

    /// <summary>Cancels the entry; during the pass only its slot is cleared, so no other entry moves or is skipped.</summary>
    public void UnRegister(int id)
    {
        for (int i = _invokes.Count - 1; i >= 0; i--)
        {
            if (_invokes[i]?.Id != id) continue;
            if (_inPass)
            {
                _invokes[i] = null;
                _hasCancelledSlots = true;
            }
            else
            {
                _invokes.RemoveAt(i);
            }
            return;
        }
    }

    /// <summary>Updates every entry in registration order; entries added by a call run in the same pass.</summary>
    public virtual void Update()
    {
        _inPass = true;
        bool finishedAny = false;
        try
        {
            for (int i = 0; i < _invokes.Count; i++)
            {
                var entry = _invokes[i];
                if (entry is null || !RunEntry(entry)) continue;
                if (ReferenceEquals(_invokes[i], entry)) _invokes[i] = null;
                finishedAny = true;
            }
        }
        finally
        {
            _inPass = false;
            if (finishedAny || _hasCancelledSlots) KaTools.RemoveNull(_invokes);
            _hasCancelledSlots = false;
        }
    }

    /// <summary>
    /// A call that throws is logged; a one-shot is done with it, a repeating entry keeps its schedule (its timers
    /// have already moved on) and is called again at its next period.
    /// </summary>
    private static bool RunEntry(KaInvokeBase entry)
    {
        try
        {
            return entry.Update();
        }
        catch (Exception ex)
        {
            KaDebug.LogException(ex);
            return entry.InvokeType == KaInvokeType.Time;
        }
    }

    private int Add(KaInvokeBase entry)
    {
        _invokes.Add(entry);
        return entry.Id;
    }

    /// <summary>Ids count from 1 and are never reused, so callers keep 0 for "nothing scheduled".</summary>
    private static int GetInvalidId() => Interlocked.Increment(ref _nextId);
}
