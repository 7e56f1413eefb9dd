using Game.Framework.Net;

namespace Game.Framework;

/// <summary>
/// A data module: one feature's state, fed with the received messages it subscribes to and with operations by the
/// data manager, and heard by panels only through the events it raises.
/// </summary>
public abstract class KaDataBase
{
    public delegate void KaDataDelegate(KaDataEvent dataEvent);

    // Removal during a dispatch only clears the slot; the list is compacted when the outermost dispatch ends, so
    // a listener that removes itself or another never makes a later one miss the event.
    private readonly List<KaDataDelegate?> _listeners = new();
    private int _dispatchDepth;
    private bool _hasClearedSlots;
    private readonly KaMsgSubscriptions _messages = new();

    // A module overrides only the steps it has; the others do nothing.
    public virtual void Update() { }

    /// <summary>Debug drawing; the client's frame never calls it.</summary>
    public virtual void OnGUI() { }

    /// <summary>Releases what the module holds; called when all modules are cleared.</summary>
    public virtual void OnDestroy() { }

    public abstract int GetDataType();

    /// <summary>The message types the module subscribes to; the data manager reads them when the module is added.</summary>
    public IEnumerable<short> SubscribedMsgTypes => _messages.MsgTypes;

    /// <summary>Hands a received message to the module's handlers of its type; one it does not subscribe to is ignored.</summary>
    public void OnDataReceive(KaNetPacket msg) => _messages.Dispatch(msg);

    /// <summary>Carries out an operation; a module ignores what is not its own.</summary>
    public virtual void OnOperate(KaDataOperate operate) { }

    /// <summary>Appends the listener; one that calls the same method on the same object is refused.</summary>
    public void AddListener(KaDataDelegate listener)
    {
        if (IndexOf(listener) >= 0)
        {
            KaDebug.LogError("Listener is already exist. {0}", GetDataType());
            return;
        }
        _listeners.Add(listener);
    }

    public void RemoveListener(KaDataDelegate listener)
    {
        int index = IndexOf(listener);
        if (index < 0) return;
        if (_dispatchDepth > 0)
        {
            _listeners[index] = null;
            _hasClearedSlots = true;
        }
        else
        {
            _listeners.RemoveAt(index);
        }
    }

    /// <summary>Subscribes a handler to a message type; a module subscribes in its constructor, before it is added.</summary>
    protected void On<T>(Action<T> handler) where T : KaNetPacket, new() => _messages.On(handler);

    /// <summary>Subscribes a handler that a failed reply of that type never reaches.</summary>
    protected void OnSuccess<T>(Action<T> handler) where T : KaNetPacket, new() =>
        On<T>(msg =>
        {
            if (msg is not KaNetReply { IsSuccess: false }) handler(msg);
        });

    /// <summary>Subscribes to a type known by its number only, for a module that hands the message on unread.</summary>
    protected void On(short msgType, Action<KaNetPacket> handler) => _messages.On(msgType, handler);

    public int GetListenerCount()
    {
        int count = 0;
        foreach (var listener in _listeners)
            if (listener is not null) count++;
        return count;
    }

    /// <summary>Calls every listener in the order added; one added during the dispatch hears the same event.</summary>
    public void SendDataEvent(KaDataEvent dataEvent)
    {
        _dispatchDepth++;
        try
        {
            for (int i = 0; i < _listeners.Count; i++)
            {
                var listener = _listeners[i];
                if (listener is null) continue;
                try
                {
                    listener(dataEvent);
                }
                catch (Exception ex)
                {
                    KaDebug.LogException(ex);
                }
            }
        }
        finally
        {
            if (--_dispatchDepth == 0 && _hasClearedSlots)
            {
                _hasClearedSlots = false;
                KaTools.RemoveNull(_listeners);
            }
        }
    }

    private int IndexOf(KaDataDelegate listener)
    {
        for (int i = 0; i < _listeners.Count; i++)
            if (_listeners[i] is { } existing && existing.Equals(listener)) return i;
        return -1;
    }
}
