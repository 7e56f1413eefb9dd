namespace Game.Framework;

/// <summary>
/// Registry and post office of the data modules: operations by data type id, each received message to the modules
/// that subscribe to its type, in the order they were added (at most 101 messages a frame, the rest wait in arrival
/// order), then every module's update.
/// </summary>
public class KaDataManager
{
    /// <summary>Messages taken in one frame; a burst drains over the next frames.</summary>
    public const int OneFrameProcessMsgMaxCount = 101;

    private readonly KaNetManager _netManager;
    private readonly Dictionary<int, KaDataBase> _dataDic = new();
    // The modules that raise another module's event class too, by that class.
    private readonly Dictionary<Type, List<KaDataBase>> _alsoRaisedBy = new();
    private readonly List<KaDataBase> _dataList = new();
    private readonly List<KaDataHearing> _hearings = new();
    private static readonly Lazy<KaDataHearing[]> DeclaredHearings =
        new(() => [.. KaDeclaredTypes.Instances<KaDataHearer>().SelectMany(h => h.Hearings)]);
    private readonly KaMsgTable<KaDataBase> _subscribers = new();
    private readonly HashSet<short> _unheardTypes = new();

    /// <param name="netManager">where the received messages are taken from.</param>
    public KaDataManager(KaNetManager netManager)
    {
        _netManager = netManager;
    }

    public void AddData(KaDataBase? data)
    {
        if (data is null) return;
        int dataType = data.GetDataType();
        if (!_dataDic.TryAdd(dataType, data))
        {
            KaDebug.LogError("DataType {0} is already exist.", dataType);
            return;
        }
        _dataList.Add(data);
        foreach (var raised in data.AlsoRaised)
        {
            if (!_alsoRaisedBy.TryGetValue(raised, out var raisers)) _alsoRaisedBy[raised] = raisers = new();
            raisers.Add(data);
        }
        foreach (short msgType in data.SubscribedMsgTypes) _subscribers.Add(msgType, data);
        foreach (var hearing in DeclaredHearings.Value)
            if (Raises(data, hearing.Event)) hearing.HangOn(data);
        foreach (var hearing in _hearings)
            if (Raises(data, hearing.Event)) hearing.HangOn(data);
        foreach (var hearing in data.Hearings)
        {
            _hearings.Add(hearing);
            foreach (var raiser in _dataList)
                if (Raises(raiser, hearing.Event)) hearing.HangOn(raiser);
        }
    }

    private static bool Raises(KaDataBase data, Type eventClass) =>
        KaDataModule.OwnerOf(eventClass) == data.GetDataType() || data.AlsoRaised.Contains(eventClass);

    /// <summary>Every module, in the order they were added.</summary>
    public IReadOnlyList<KaDataBase> Modules => _dataList;

    /// <summary>The first module, in the modules' order, that serves <typeparamref name="T"/>; none when no module does.</summary>
    public T? FirstOf<T>() where T : class
    {
        foreach (var data in _dataList)
            if (data is T served) return served;
        return null;
    }

    public KaDataBase? GetData(int dataType)
    {
        if (_dataDic.TryGetValue(dataType, out var data)) return data;
        KaDebug.LogError("KaDataType {0} is not exist.", dataType);
        return null;
    }

    /// <summary>The module of that type when it exists and is of that class; none, silently, otherwise.</summary>
    public T? TryGetData<T>(int dataType) where T : KaDataBase => _dataDic.GetValueOrDefault(dataType) as T;

    /// <summary>The module registered under the data type the class declares when it is of that class; none, silently, otherwise.</summary>
    public T? Get<T>() where T : KaDataBase => _dataDic.GetValueOrDefault(KaDataModule.DataTypeOf(typeof(T))) as T;

    /// <summary>Hands the operation to the module at once, on the caller's stack.</summary>
    public void Operate(int dataType, KaDataOperate operate) => Find(dataType)?.OnOperate(operate);

    /// <summary>Hands the operation to the module of that class at once, on the caller's stack.</summary>
    public void Operate<T>(KaDataOperate operate) where T : KaDataBase => Find(typeof(T))?.OnOperate(operate);

    /// <summary>Listens to the events of one class, raised by the module that declares it and by those that raise it too.</summary>
    public void Listen<TEvent>(Action<TEvent> listener) where TEvent : KaDataEvent
    {
        Raiser(typeof(TEvent))?.AddListener(listener);
        if (_alsoRaisedBy.TryGetValue(typeof(TEvent), out var raisers)) foreach (var raiser in raisers) raiser.AddListener(listener);
    }

    public void Unlisten<TEvent>(Action<TEvent> listener) where TEvent : KaDataEvent
    {
        Raiser(typeof(TEvent))?.RemoveListener(listener);
        if (_alsoRaisedBy.TryGetValue(typeof(TEvent), out var raisers)) foreach (var raiser in raisers) raiser.RemoveListener(listener);
    }

    /// <summary>Listens to every event of the module of that class.</summary>
    public void AddListener<T>(KaDataBase.KaDataDelegate listener) where T : KaDataBase => Find(typeof(T))?.AddListener(listener);

    public void RemoveListener<T>(KaDataBase.KaDataDelegate listener) where T : KaDataBase => Find(typeof(T))?.RemoveListener(listener);

    public void SendDataEvent<T>(KaDataEvent dataEvent) where T : KaDataBase => Find(typeof(T))?.SendDataEvent(dataEvent);

    public void AddListener(int dataType, KaDataBase.KaDataDelegate listener) => Find(dataType)?.AddListener(listener);

    public void RemoveListener(int dataType, KaDataBase.KaDataDelegate listener) => Find(dataType)?.RemoveListener(listener);

    public void SendDataEvent(int dataType, KaDataEvent dataEvent) => Find(dataType)?.SendDataEvent(dataEvent);

    public void ClearAllData()
    {
        for (int i = 0; i < _dataList.Count; i++) Guard(_dataList[i], 0, static (data, _) => data.OnDestroy());
        _dataList.Clear();
        _dataDic.Clear();
        _alsoRaisedBy.Clear();
        _hearings.Clear();
        _subscribers.Clear();
    }

    public void Start()
    {
    }

    public virtual void Update()
    {
        for (int taken = 1; ; taken++)
        {
            var msg = _netManager.PickMsg();
            if (msg is null) break;
            Deliver(msg);
            if (taken >= OneFrameProcessMsgMaxCount) break;
        }
        for (int i = 0; i < _dataList.Count; i++) Guard(_dataList[i], 0, static (data, _) => data.Update());
    }

    private void Deliver(KaNetPacket msg)
    {
        var subscribers = _subscribers.Of(msg.MsgType);
        if (subscribers.Length == 0 && _unheardTypes.Add(msg.MsgType))
            KaDebug.Log("No module subscribes to message {0} ({1}).", msg.TypeName, msg.MsgType);
        foreach (var data in subscribers) Guard(data, msg, static (d, m) => d.OnDataReceive(m));
    }

    private KaDataBase? Find(Type moduleClass) => Find(KaDataModule.DataTypeOf(moduleClass));

    // Events are nested in the module that raises them, or in a class whose events a module raises for it (the
    // battle's, by the battle module), which names that module's data type.
    private KaDataBase? Raiser(Type eventClass)
    {
        int owner = KaDataModule.OwnerOf(eventClass);
        if (owner >= 0) return Find(owner);
        KaDebug.LogError("Event {0} is declared in no data module.", eventClass.Name);
        return null;
    }

    private KaDataBase? Find(int dataType)
    {
        if (_dataDic.TryGetValue(dataType, out var data)) return data;
        KaDebug.LogWarning("Not found DataType {0}", dataType);
        return null;
    }

    // One module's fault must not keep the message or the frame from the others.
    private static void Guard<TArg>(KaDataBase data, TArg arg, Action<KaDataBase, TArg> call)
    {
        try
        {
            call(data, arg);
        }
        catch (Exception ex)
        {
            KaDebug.LogException(ex);
        }
    }
}
