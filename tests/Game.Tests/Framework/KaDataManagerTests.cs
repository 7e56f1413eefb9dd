/*
 * Tests how the data manager passes network messages, operations and events to its modules, and
 * what it logs when an id, a type or a handler is wrong. Messages are queued by hand on a fake
 * network manager, and Data.Update hands them to the modules before updating these. Test modules
 * subscribe in their constructors and write to the shared _calls list, so its order shows the
 * order of delivery across modules. Some tests call a module or KaMsgSubscriptions directly to
 * look at dispatch alone.
 */
using Game.Framework;
using Game.Framework.Net;

namespace Game.Tests.Framework;

public sealed class KaDataManagerTests : IDisposable
{
    private readonly TestGame _game = new();
    private readonly LogCapture _log = new();
    private readonly List<string> _calls = new();

    public void Dispose()
    {
        _log.Dispose();
        _game.Dispose();
    }

    private KaDataManager Data => _game.Game.DataManager;

    /// <summary>
    /// Its type is PK_NONE, which Mislabelled also uses, so the two differ only by class.
    /// </summary>
    private sealed class Numbered() : KaNetPacket(RuNetMsgType.PK_NONE)
    {
        public int N { get; init; }
    }

    private sealed class Ping : KaDataEvent;

    private sealed class OpRecord(string text) : KaDataOperate
    {
        public string Text { get; } = text;
    }

    /// <summary>
    /// Writes each callback with its id into the caller's list, where several modules can be
    /// compared, and keeps message numbers apart in its own Received.
    /// </summary>
    private sealed class Module : KaDataBase
    {
        private readonly int _type;
        private readonly List<string> _calls;
        public readonly List<int> Received = new();

        public Module(int type, List<string> calls)
        {
            _type = type;
            _calls = calls;
            On<Numbered>(msg =>
            {
                Received.Add(msg.N);
                calls.Add($"msg {type}");
            });
        }

        public override void Update() => _calls.Add($"update {_type}");
        public override void OnGUI() { }
        public override void OnDestroy() => _calls.Add($"destroy {_type}");
        public override int GetDataType() => _type;
        /// <summary>
        /// The cast holds because these tests send no operation other than OpRecord.
        /// </summary>
        public override void OnOperate(KaDataOperate operate) => _calls.Add($"op {_type} {((OpRecord)operate).Text}");
    }

    [Fact]
    public void A_burst_reaches_every_module_101_a_frame_in_arrival_order_before_the_updates()
    {
        var first = new Module(1, _calls);
        var second = new Module(2, _calls);
        Data.AddData(first);
        Data.AddData(second);
        // At most 101 messages are taken in a frame, so 250 need three: 101 + 101 + 48. The fourth
        // frame finds an empty queue and runs only the updates.
        for (int i = 0; i < 250; i++) _game.Net.Received.Enqueue(new Numbered { N = i });

        var perFrame = new List<int>();
        for (int frame = 0; frame < 4; frame++)
        {
            _calls.Clear();
            int before = first.Received.Count;
            Data.Update();
            perFrame.Add(first.Received.Count - before);
            // The last two entries must be the updates and nothing before them may be one, so all
            // messages of the frame reach both modules before either updates.
            Assert.Equal(["update 1", "update 2"], _calls.TakeLast(2));
            Assert.DoesNotContain(_calls.SkipLast(2), c => c.StartsWith("update"));
        }
        Assert.Equal([101, 101, 48, 0], perFrame);
        Assert.Equal(Enumerable.Range(0, 250), first.Received);
        Assert.Equal(first.Received, second.Received);
    }

    [Fact]
    public void Messages_come_from_the_network_manager_the_data_manager_was_made_with()
    {
        var own = new FakeNetManager();
        var data = new KaDataManager(own);
        var module = new Module(6, _calls);
        data.AddData(module);
        own.Received.Enqueue(new Numbered { N = 1 });
        // A second message waits in the game's own queue. It must still be there afterwards, as
        // the new manager may read only the network manager it was given.
        _game.Net.Received.Enqueue(new Numbered { N = 2 });
        data.Update();
        Assert.Equal([1], module.Received);
        Assert.Single(_game.Net.Received);
    }

    [Fact]
    public void Missing_and_repeated_ids_are_logged_and_change_nothing()
    {
        var module = new Module(3, _calls);
        Data.AddData(module);
        // The second module with id 3 is refused and the first stays, which is why ClearAllData
        // below destroys just one.
        Data.AddData(new Module(3, _calls));
        Data.AddData(null);
        Assert.Null(Data.GetData(20));
        // An unknown id in Operate or SendDataEvent is logged but not as an error, so the error
        // list holds only the repeated id and the failed GetData.
        Data.Operate(21, new OpRecord("lost"));
        Data.SendDataEvent(22, new Ping());
        Data.Operate(3, new OpRecord("kept"));

        Assert.Equal(["DataType 3 is already exist.", "KaDataType 20 is not exist."], _log.Errors);
        Assert.True(_log.Has("Not found DataType 21"));
        Assert.True(_log.Has("Not found DataType 22"));
        Assert.Same(module, Data.GetData(3));
        Assert.Equal(["op 3 kept"], _calls);

        Data.ClearAllData();
        Assert.Equal(["op 3 kept", "destroy 3"], _calls);
        Assert.Null(Data.GetData(3));
    }

    [Fact]
    public void A_listener_is_registered_once_and_removed_by_an_equal_delegate()
    {
        var module = new Module(4, _calls);
        Data.AddData(module);
        Data.AddListener(4, OnPing);
        // OnPing is an instance method, so each mention makes a new delegate object. Registration
        // and removal therefore have to compare by target and method, not by reference.
        Data.AddListener(4, OnPing);
        Assert.Equal(["Listener is already exist. 4"], _log.Errors);
        Assert.Equal(1, module.GetListenerCount());
        Data.SendDataEvent(4, new Ping());
        Data.RemoveListener(4, OnPing);
        Data.SendDataEvent(4, new Ping());
        Assert.Equal(["ping"], _calls);
        Assert.Equal(0, module.GetListenerCount());
    }

    private void OnPing(KaDataEvent e) => _calls.Add("ping");

    [Fact]
    public void Removing_and_adding_listeners_during_a_dispatch_never_makes_another_miss_the_event()
    {
        var module = new Module(5, _calls);
        // Declared before they are assigned, because the lambda and the local function refer to
        // listeners that are created later.
        KaDataBase.KaDataDelegate? self = null, late = null, removed = null;
        self = _ => { _calls.Add("self"); module.RemoveListener(self!); };
        // Runs second of three: it removes the listener that would come next and adds one at the
        // end, both while the dispatch is under way.
        void Next(KaDataEvent _) { _calls.Add("next"); module.RemoveListener(removed!); module.AddListener(late!); }
        removed = _ => _calls.Add("removed");
        late = _ => _calls.Add("late");
        module.AddListener(self);
        module.AddListener(Next);
        module.AddListener(removed);

        module.SendDataEvent(new Ping());
        // The event skips the removed listener and still reaches the late one. Of three listeners
        // two are gone and one is new, so 2 remain.
        Assert.Equal(["self", "next", "late"], _calls);
        Assert.Equal(2, module.GetListenerCount());

        _calls.Clear();
        // Next again removes the listener that is already gone and adds the one already there.
        // Neither changes who is called.
        module.SendDataEvent(new Ping());
        Assert.Equal(["next", "late"], _calls);
    }

    [Fact]
    public void A_failing_module_or_listener_is_logged_and_the_others_still_run()
    {
        var broken = new Broken();
        var module = new Module(7, _calls);
        // The broken module is added first, so an exception that got out of its handler would keep
        // the message from the second one.
        Data.AddData(broken);
        Data.AddData(module);
        _game.Net.Received.Enqueue(new Numbered { N = 1 });
        Data.Update();
        Assert.Equal([1], module.Received);
        Assert.Contains(_log.Errors, e => e.Contains("broken module"));

        // The throwing listener likewise stands before OnPing, which must still be called.
        module.AddListener(_ => throw new InvalidOperationException("broken listener"));
        module.AddListener(OnPing);
        module.SendDataEvent(new Ping());
        Assert.Contains("ping", _calls);
        Assert.Contains(_log.Errors, e => e.Contains("broken listener"));
    }

    private sealed class Other() : KaNetPacket(RuNetMsgType.GC_Ping);

    /// <summary>
    /// Subscribes one handler to Numbered for each name, in the given order. With no names it
    /// subscribes to nothing.
    /// </summary>
    private sealed class Listening : KaDataBase
    {
        private readonly int _type;

        public Listening(int type, List<string> calls, params string[] handlers)
        {
            _type = type;
            foreach (var name in handlers) On<Numbered>(msg => calls.Add($"{name} {msg.N}"));
        }

        public override int GetDataType() => _type;
    }

    [Fact]
    public void A_message_reaches_only_its_subscribers_each_module_in_the_order_added_and_each_handler_in_the_order_declared()
    {
        Data.AddData(new Listening(11, _calls, "a1", "a2"));
        // Without handlers, this module must be passed over without disturbing the order of its
        // neighbours.
        Data.AddData(new Listening(12, _calls));
        Data.AddData(new Listening(13, _calls, "c1"));
        _game.Net.Received.Enqueue(new Numbered { N = 1 });
        _game.Net.Received.Enqueue(new Other());
        _game.Net.Received.Enqueue(new Numbered { N = 2 });
        Data.Update();
        // The first message goes through all modules before the second starts, and the Other
        // between them reaches nobody.
        Assert.Equal(["a1 1", "a2 1", "c1 1", "a1 2", "a2 2", "c1 2"], _calls);
    }

    [Fact]
    public void A_message_no_module_subscribes_to_is_logged_once_with_its_type()
    {
        Data.AddData(new Listening(14, _calls, "a"));
        // Four messages without a subscriber arrive over two updates, yet only one line may be
        // logged, so the manager has to remember the type between frames.
        for (int i = 0; i < 3; i++) _game.Net.Received.Enqueue(new Other());
        Data.Update();
        _game.Net.Received.Enqueue(new Other());
        Data.Update();
        Assert.Single(_log.Lines, l => l.Text == "No module subscribes to message GC_Ping (13503).");
        Assert.Empty(_calls);
    }

    [Fact]
    public void A_message_whose_class_does_not_match_its_type_is_logged_and_reaches_no_handler()
    {
        var module = new Listening(15, _calls, "a");
        // The handler is found by the type PK_NONE, but the packet is not a Numbered, so the class
        // check must log an error instead of calling it.
        module.OnDataReceive(new Mislabelled());
        Assert.Empty(_calls);
        Assert.Equal(["Message PK_NONE is not a Numbered."], _log.Errors);
    }

    private sealed class Mislabelled() : KaNetPacket(RuNetMsgType.PK_NONE);

    [Fact]
    public void A_subscription_made_during_a_dispatch_takes_the_next_message_not_the_current_one()
    {
        var subscriptions = new KaMsgSubscriptions();
        subscriptions.On<Numbered>(msg =>
        {
            _calls.Add($"first {msg.N}");
            // Subscribes only on the first message. The new handler must miss message 1 and get
            // message 2, giving first 1, first 2, late 2.
            if (msg.N == 1) subscriptions.On<Numbered>(later => _calls.Add($"late {later.N}"));
        });
        Assert.True(subscriptions.Dispatch(new Numbered { N = 1 }));
        Assert.True(subscriptions.Dispatch(new Numbered { N = 2 }));
        // Dispatch tells its caller whether the message had a subscriber: false here, as nothing
        // listens for GC_Ping.
        Assert.False(subscriptions.Dispatch(new Other()));
        Assert.Equal(["first 1", "first 2", "late 2"], _calls);
    }

    /// <summary>
    /// Fails only when it handles a message; its other callbacks do nothing, so the logged error
    /// can come only from the dispatch.
    /// </summary>
    private sealed class Broken : KaDataBase
    {
        public Broken() => On<Numbered>(_ => throw new InvalidOperationException("broken module"));
        public override void Update() { }
        public override void OnGUI() { }
        public override void OnDestroy() { }
        public override int GetDataType() => 6;
        public override void OnOperate(KaDataOperate operate) { }
    }
}
