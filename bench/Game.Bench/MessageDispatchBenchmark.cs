/*
 * Compares two ways of handing the same prepared packets to 40 modules. The baseline loops over
 * plain filter objects, while the other method queues the packets in a stand-alone net manager and
 * lets a real data manager pull them through its update. Set-up builds both sides from the same
 * type function, so module i takes the same messages in each.
 */
using BenchmarkDotNet.Attributes;
using Engine;
using Game.Framework;
using Game.Framework.Net;

namespace Game.Bench;

/// <summary>
/// 1000 received messages through 40 data modules, each message of a type one module takes. Broadcast is the way
/// they went before subscriptions (every message offered to every module, which filtered it by type); Subscribed is
/// the data manager's frames today.
/// </summary>
[MemoryDiagnoser]
public class MessageDispatchBenchmark
{
    private const int ModuleCount = 40;
    private const int MessageCount = 1000;

    private readonly KaNetPacket[] _messages = new KaNetPacket[MessageCount];
    private readonly FilteringModule[] _filtering = new FilteringModule[ModuleCount];
    private QueuedNet _net = null!;
    private KaDataManager _manager = null!;

    [GlobalSetup]
    public void Setup()
    {
        EngineLog.ConsoleEnabled = false;
        // Types repeat every 40 messages, so each module is addressed by 25 of the 1000.
        for (int i = 0; i < MessageCount; i++) _messages[i] = new BenchPacket(TypeOf(i % ModuleCount));
        _net = new QueuedNet();
        _manager = new KaDataManager(_net);
        for (int i = 0; i < ModuleCount; i++)
        {
            _filtering[i] = new FilteringModule(TypeOf(i));
            _manager.AddData(new SubscribedModule(i, TypeOf(i)));
        }
    }

    [Benchmark(Baseline = true)]
    public int Broadcast()
    {
        int taken = 0;
        foreach (var msg in _messages)
        {
            foreach (var module in _filtering)
            {
                // The try sits inside the inner loop, so an exception costs one module one message
                // and the others still receive it. One invocation makes 40,000 Receive calls and
                // returns 1000.
                try
                {
                    taken += module.Receive(msg);
                }
                catch (Exception ex)
                {
                    KaDebug.LogException(ex);
                }
            }
        }
        return taken;
    }

    [Benchmark]
    public int Subscribed()
    {
        _net.Load(_messages);
        int frames = 0;
        // Update decides how many messages a frame takes, so the loop counts frames until the
        // queue is empty; it ends only if updates keep picking messages.
        while (_net.Pending > 0)
        {
            _manager.Update();
            frames++;
        }
        return frames;
    }

    private static short TypeOf(int module) => (short)(20001 + module);

    private sealed class BenchPacket(short msgType) : KaNetPacket((RuNetMsgType)msgType);

    private sealed class FilteringModule(short msgType)
    {
        public int Receive(KaNetPacket msg) => msg.MsgType == msgType ? 1 : 0;
    }

    private sealed class SubscribedModule : KaDataBase
    {
        private readonly int _dataType;
        public int Taken;

        public SubscribedModule(int dataType, short msgType)
        {
            _dataType = dataType;
            // Subscribes in the constructor, so the handler is already in place when AddData
            // receives the module.
            On(msgType, _ => Taken++);
        }

        public override int GetDataType() => _dataType;
    }

    private sealed class QueuedNet : KaNetManager
    {
        private KaNetPacket[] _queue = [];
        private int _next;

        public int Pending => _queue.Length - _next;

        /// <summary>
        /// Keeps the caller's array without copying and rewinds the index, so each invocation
        /// replays the same packet objects.
        /// </summary>
        public void Load(KaNetPacket[] messages)
        {
            _queue = messages;
            _next = 0;
        }

        public override KaNetPacket? PickMsg() => _next < _queue.Length ? _queue[_next++] : null;
    }
}
