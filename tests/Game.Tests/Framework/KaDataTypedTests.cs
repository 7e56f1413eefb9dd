/*
 * Exercises the data manager's class-keyed calls (Operate, Get, Listen and Unlisten) against small
 * nested modules that write down what reaches them. Store and its subclass Shelf take operations,
 * Echo raises an event that belongs to Store, Ear hears it by declaration, and Zero covers data
 * type 0 and server replies. A test adds its modules through Data.AddData, sends operations,
 * events or replies, then compares the recorded lists with the captured error log. The test runner
 * builds a new instance for each test, so game, log and modules start fresh.
 */
using Game.Core.Player;
using Game.Framework;
using static Game.Tests.Net.NetBytes;

namespace Game.Tests.Framework;

/// <summary>Operations and events reached by their classes: the module found by its class, the handler by the operation's.</summary>
public sealed class KaDataTypedTests : IDisposable
{
    private readonly TestGame _game = new();
    private readonly LogCapture _log = new();

    public void Dispose()
    {
        // The log goes before the game, the reverse of the order in which the two fields are
        // built.
        _log.Dispose();
        _game.Dispose();
    }

    private KaDataManager Data => _game.Game.DataManager;

    /// <summary>
    /// Class lookups find the module through this number. Shelf carries no attribute of its own and
    /// is registered under 71 as well.
    /// </summary>
    [KaDataType((RuDataType)71)]
    private class Store : KaDataModule
    {
        public readonly List<string> Done = new();

        public Store()
        {
            Handle<OpPut>(op => Done.Add("put " + op.Text));
            // Catches operations derived from OpBase that have no handler of their own. OpOther
            // lands here, while OpPut stops at the handler above and leaves no "base OpPut" line.
            Handle<OpBase>(op => Done.Add("base " + op.GetType().Name));
        }

        public class OpBase : KaDataOperate;

        public sealed class OpPut(string text) : OpBase
        {
            public string Text { get; } = text;
        }

        public sealed class OpOther : OpBase;

        /// <summary>
        /// Derives from KaDataOperate directly, not from OpBase, so neither handler in Store fits
        /// it and sending it ends in a logged error.
        /// </summary>
        public sealed class OpUnknown : KaDataOperate;

        public sealed class EventPut : KaDataEvent;

        public sealed class EventTaken : KaDataEvent;
    }

    private sealed class Shelf : Store
    {
        /// <summary>
        /// Store's constructor has already run by now and set a handler for OpPut. Setting a second
        /// one for the same class replaces the first: sending "b" gives only "shelf b", without
        /// "put b".
        /// </summary>
        public Shelf() => Handle<OpPut>(op => Done.Add("shelf " + op.Text));
    }

    [KaDataType((RuDataType)73)]
    private sealed class Echo : KaDataModule
    {
        /// <summary>
        /// Declares that this module, of type 73, may raise an event nested in Store, of type 71.
        /// EventTaken is left undeclared, so raising that one from here is logged as an error.
        /// </summary>
        public Echo() => Raises<Store.EventPut>();
    }

    [KaDataType((RuDataType)74)]
    private sealed class Ear : KaDataModule
    {
        public readonly List<string> Heard = new();

        public Ear() => Hears<Store.EventPut>(_ => Heard.Add("put"));
    }

    [KaDataType((RuDataType)0)]
    private sealed class Zero : KaDataModule
    {
        public readonly List<string> Got = new();

        /// <summary>
        /// Both handlers listen for the same reply class. A reply with code 10001 runs the success
        /// handler and then the plain one, in the order set here; a reply with 10002 runs only the
        /// plain one.
        /// </summary>
        public Zero()
        {
            OnSuccess<PK_SC_ModuleError>(msg => Got.Add("success " + msg.ResultCode));
            On<PK_SC_ModuleError>(msg => Got.Add("any " + msg.ResultCode));
        }

        /// <summary>
        /// Ticks go into the same list as replies, so an empty list shows that neither got through.
        /// </summary>
        public override void Update() => Got.Add("update");

        public sealed class EventZero : KaDataEvent;
    }

    /// <summary>
    /// Takes type 71 through the base constructor without being a Store. It overrides OnOperate
    /// itself, so it receives operations without any handler set by class.
    /// </summary>
    private sealed class StandIn() : KaDataModule((RuDataType)71)
    {
        public readonly List<KaDataOperate> Taken = new();

        public override void OnOperate(KaDataOperate operate) => Taken.Add(operate);
    }

    [Fact]
    public void An_operation_reaches_its_own_handler_then_its_nearest_base_classes_and_an_unknown_one_is_logged()
    {
        var store = new Store();
        Data.AddData(store);

        Data.Operate<Store>(new Store.OpPut("a"));
        Data.Operate<Store>(new Store.OpOther());
        Data.Operate<Store>(new Store.OpUnknown());

        // OpUnknown adds nothing to the list; its only trace is the error checked next.
        Assert.Equal(["put a", "base OpOther"], store.Done);
        Assert.Contains(_log.Errors, e => e.Contains("Store takes no operation OpUnknown", StringComparison.Ordinal));
    }

    [Fact]
    public void A_class_reaches_the_module_registered_under_the_data_type_it_or_its_base_declares()
    {
        var shelf = new Shelf();
        Data.AddData(shelf);
        Assert.Same(shelf, Data.Get<Store>());
        Data.Operate<Store>(new Store.OpPut("b"));
        Assert.Equal(["shelf b"], shelf.Done);
        // Empties the manager so that type 71 can be given to another module below.
        Data.ClearAllData();

        // A stand-in under that type takes the operations, but is no module of that class.
        var standIn = new StandIn();
        Data.AddData(standIn);
        Data.Operate<Store>(new Store.OpPut("c"));
        Assert.Single(standIn.Taken);
        Assert.Null(Data.Get<Store>());
    }

    [Fact]
    public void Typed_listeners_hear_their_class_only_in_the_order_added_among_untyped_ones_until_taken_off()
    {
        var store = new Store();
        Data.AddData(store);
        var heard = new List<string>();
        // Kept in a variable because Unlisten has to be given the same delegate that Listen got.
        Action<Store.EventPut> put = _ => heard.Add("put");
        KaDataBase.KaDataDelegate any = e => heard.Add("any " + e.GetType().Name);
        Data.Listen(put);
        store.AddListener(any);

        store.SendDataEvent(new Store.EventPut());
        store.SendDataEvent(new Store.EventTaken());
        Data.Unlisten(put);
        store.SendDataEvent(new Store.EventPut());

        // The typed listener went on through the manager and the untyped one through the module,
        // yet they share one order: the first EventPut gives "put" and then "any EventPut".
        // EventTaken reaches the untyped one alone, as does the last EventPut, sent after
        // Unlisten.
        Assert.Equal(["put", "any EventPut", "any EventTaken", "any EventPut"], heard);
    }

    [Fact]
    public void An_event_another_module_declares_it_raises_reaches_typed_listeners_from_both_and_an_undeclared_one_is_logged()
    {
        var (store, echo) = (new Store(), new Echo());
        Data.AddData(store);
        Data.AddData(echo);
        var heard = 0;
        Data.Listen<Store.EventPut>(_ => heard++);

        store.SendDataEvent(new Store.EventPut());
        echo.SendDataEvent(new Store.EventPut());
        echo.SendDataEvent(new Store.EventTaken());

        // One Listen call covers both raisers, so the count is 2: one from Store and one from
        // Echo. Echo's EventTaken adds only the single error below.
        Assert.Equal(2, heard);
        Assert.Equal(["Event EventTaken belongs to data type 71 but is raised by 73."], _log.Errors);
    }

    [Fact]
    public void A_listener_taken_off_hears_neither_the_module_that_declares_the_event_nor_those_that_raise_it_too()
    {
        var (store, echo) = (new Store(), new Echo());
        Data.AddData(store);
        Data.AddData(echo);
        var heard = 0;
        Action<Store.EventPut> listener = _ => heard++;
        Data.Listen(listener);
        Data.Unlisten(listener);
        // Taking off a listener that is not on changes nothing, inside a dispatch or outside it.
        store.RemoveListener(listener);
        // This handler runs while EventTaken is being sent, so the removal happens in the middle
        // of a dispatch, for a listener that is already off.
        store.AddListener<Store.EventTaken>(_ => store.RemoveListener(listener));

        store.SendDataEvent(new Store.EventPut());
        echo.SendDataEvent(new Store.EventPut());
        store.SendDataEvent(new Store.EventTaken());

        Assert.Equal(0, heard);
        Assert.Empty(_log.Errors);
    }

    [Fact]
    public void The_module_of_data_type_0_raises_events_too_and_a_failed_reply_reaches_only_its_plain_handlers()
    {
        var zero = new Zero();
        Data.AddData(zero);
        var heard = 0;
        Data.Listen<Zero.EventZero>(_ => heard++);
        zero.SendDataEvent(new Zero.EventZero());
        Assert.Equal(1, heard);

        // The failed reply goes first, so the expected list opens with "any 10002" and has no
        // success line for that code.
        zero.OnDataReceive(ReplyOf<PK_SC_ModuleError>(10002));
        zero.OnDataReceive(ReplyOf<PK_SC_ModuleError>(10001));
        Assert.Equal(["any 10002", "success 10001", "any 10001"], zero.Got);
        Assert.Empty(_log.Errors);
    }

    [Fact]
    public void Cleared_modules_take_no_more_messages_and_no_more_updates()
    {
        var zero = new Zero();
        Data.AddData(zero);
        Data.ClearAllData();
        // The reply is queued after the clearing and before the update. Had the module still been
        // served, its handlers or its tick would have added a line to Got.
        _game.Net.Received.Enqueue(ReplyOf<PK_SC_ModuleError>(10001));
        Data.Update();
        Assert.Empty(zero.Got);
        Assert.Empty(Data.Modules);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_declared_hearing_reaches_the_raiser_and_those_that_raise_it_too_whichever_is_registered_first(bool hearerFirst)
    {
        var (store, echo, ear) = (new Store(), new Echo(), new Ear());
        // The hearer goes in before or after both raisers, depending on the row. The result must
        // be the same: one "put" from each raiser and nothing for EventTaken, which Ear does not
        // declare.
        if (hearerFirst) Data.AddData(ear);
        Data.AddData(store);
        Data.AddData(echo);
        if (!hearerFirst) Data.AddData(ear);

        store.SendDataEvent(new Store.EventPut());
        echo.SendDataEvent(new Store.EventPut());
        store.SendDataEvent(new Store.EventTaken());

        Assert.Equal(["put", "put"], ear.Heard);
    }
}
