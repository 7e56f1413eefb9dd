namespace Game.Framework;

/// <summary>
/// A data module: one feature's state, fed with the received messages it subscribes to and with operations by the
/// data manager, and heard by panels only through the events it raises.
/// </summary>
public abstract class KaDataBase : KaGameServices
{
    public delegate void KaDataDelegate(KaDataEvent dataEvent);

    // Removal during a dispatch only clears the slot; the list is compacted when the outermost dispatch ends, so
    // a listener that removes itself or another never makes a later one miss the event. Typed and untyped
    // listeners share the list, so they hear an event in the order they were added.
    private readonly List<KaDataListener?> _listeners = new();
    private readonly Dictionary<Type, Action<KaDataOperate>> _operations = new();
    private readonly List<Type> _alsoRaised = new();
    private readonly List<KaDataHearing> _hearings = new();
    private int _dispatchDepth;
    private bool _hasClearedSlots;
    private readonly KaMsgSubscriptions _messages = new();
    private readonly List<KaRefusal> _refusals = new();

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

    /// <summary>
    /// Carries out an operation by the handler the module declared for its class (or the nearest base class); an
    /// operation the module does not take is logged, so a call sent to the wrong module never fails silently.
    /// </summary>
    public virtual void OnOperate(KaDataOperate operate)
    {
        for (var type = operate.GetType(); type is not null && type != typeof(KaDataOperate); type = type.BaseType)
        {
            if (!_operations.TryGetValue(type, out var handler)) continue;
            handler(operate);
            return;
        }
        KaDebug.LogError("Data module {0} takes no operation {1}.", GetType().Name, operate.GetType().Name);
    }

    /// <summary>Declares an operation the module takes; a module declares them in its constructor, a subclass may replace one.</summary>
    protected void Handle<TOperate>(Action<TOperate> handler) where TOperate : KaDataOperate =>
        _operations[typeof(TOperate)] = operate => handler((TOperate)operate);

    /// <summary>Declares an event of another module's that this one raises too; its listeners hear it from both.</summary>
    protected void Raises<TEvent>() where TEvent : KaDataEvent => _alsoRaised.Add(typeof(TEvent));

    /// <summary>The events of other modules' this one declared it raises too.</summary>
    public IReadOnlyList<Type> AlsoRaised => _alsoRaised;

    /// <summary>
    /// Declares a listener to an event another module raises; the data manager hangs it on that module once both are
    /// registered, in whichever order they come.
    /// </summary>
    protected void Hears<TEvent>(Action<TEvent> listener) where TEvent : KaDataEvent =>
        _hearings.Add(new KaDataHearing(typeof(TEvent), raiser => raiser.AddListener(listener)));

    /// <summary>The other modules' events this one declared it hears.</summary>
    public IReadOnlyList<KaDataHearing> Hearings => _hearings;

    /// <summary>Appends a listener to every event; one that calls the same method on the same object is refused.</summary>
    public void AddListener(KaDataDelegate listener) => Add(new KaDataListener(listener, null, listener));

    /// <summary>Appends a listener to the events of one class (and its subclasses).</summary>
    public void AddListener<TEvent>(Action<TEvent> listener) where TEvent : KaDataEvent =>
        Add(new KaDataListener(listener, typeof(TEvent), dataEvent => listener((TEvent)dataEvent)));

    public void RemoveListener(KaDataDelegate listener) => Remove(listener, null);

    public void RemoveListener<TEvent>(Action<TEvent> listener) where TEvent : KaDataEvent => Remove(listener, typeof(TEvent));

    private void Add(KaDataListener listener)
    {
        if (IndexOf(listener.Target, listener.EventType) >= 0)
        {
            KaDebug.LogError("Listener is already exist. {0}", GetDataType());
            return;
        }
        _listeners.Add(listener);
    }

    private void Remove(Delegate target, Type? eventType)
    {
        int index = IndexOf(target, eventType);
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

    /// <summary>
    /// Follows the answers to a kind of request whose reply fills a list: the request's own reply (its number plus
    /// 2000) with its result code, or the server's generic module error naming it. A reply with one of
    /// <paramref name="answers"/> answers it as a success does.
    /// </summary>
    protected KaRefusal RefusalOf(RuNetMsgType request, params short[] answers)
    {
        var refusal = new KaRefusal(request, answers);
        _refusals.Add(refusal);
        On((short)(request + ReplyOffset), msg =>
        {
            if (msg is KaNetReply reply) refusal.Answered(reply.ResultCode);
        });
        On((short)RuNetMsgType.SC_ModuleError, msg =>
        {
            if (msg is KaNetReply { AnsweredRequest: var asked } error && asked == (short)request) refusal.Answered(error.ResultCode);
        });
        return refusal;
    }

    /// <summary>Marks the refusal records of the request's kind asked, as the request goes out.</summary>
    private protected void MarkAsked(KaNetPacket request)
    {
        foreach (var refusal in _refusals)
            if ((short)refusal.Request == request.MsgType) refusal.Asked();
    }

    // A logic request's reply is numbered 2000 above it.
    private const int ReplyOffset = 2000;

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
        // Listeners of a class listen to the module it is nested in and to those that declare they raise it too;
        // raised by any other, it would never reach them.
        if (KaDataModule.OwnerOf(dataEvent.GetType()) is var owner && owner >= 0 && owner != GetDataType() && !_alsoRaised.Contains(dataEvent.GetType()))
            KaDebug.LogError("Event {0} belongs to data type {1} but is raised by {2}.", dataEvent.GetType().Name, owner, GetDataType());
        _dispatchDepth++;
        try
        {
            for (int i = 0; i < _listeners.Count; i++)
            {
                var listener = _listeners[i];
                if (listener is null || !listener.Hears(dataEvent)) continue;
                try
                {
                    listener.Call(dataEvent);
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

    private int IndexOf(Delegate target, Type? eventType)
    {
        for (int i = 0; i < _listeners.Count; i++)
            if (_listeners[i] is { } existing && existing.EventType == eventType && existing.Target.Equals(target)) return i;
        return -1;
    }
}
