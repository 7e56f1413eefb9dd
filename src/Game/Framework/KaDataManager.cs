using Game.Framework.Net;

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
    private readonly List<KaDataBase> _dataList = new();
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
        foreach (short msgType in data.SubscribedMsgTypes) _subscribers.Add(msgType, data);
    }

    public KaDataBase? GetData(int dataType)
    {
        if (_dataDic.TryGetValue(dataType, out var data)) return data;
        KaDebug.LogError("KaDataType {0} is not exist.", dataType);
        return null;
    }

    /// <summary>The module of that type when it exists and is of that class; none, silently, otherwise.</summary>
    public T? TryGetData<T>(int dataType) where T : KaDataBase => _dataDic.GetValueOrDefault(dataType) as T;

    /// <summary>Hands the operation to the module at once, on the caller's stack.</summary>
    public void Operate(int dataType, KaDataOperate operate) => Find(dataType)?.OnOperate(operate);

    public void AddListener(int dataType, KaDataBase.KaDataDelegate listener) => Find(dataType)?.AddListener(listener);

    public void RemoveListener(int dataType, KaDataBase.KaDataDelegate listener) => Find(dataType)?.RemoveListener(listener);

    public void SendDataEvent(int dataType, KaDataEvent dataEvent) => Find(dataType)?.SendDataEvent(dataEvent);

    public void ClearAllData()
    {
        for (int i = 0; i < _dataList.Count; i++) Guard(_dataList[i], 0, static (data, _) => data.OnDestroy());
        _dataList.Clear();
        _dataDic.Clear();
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
