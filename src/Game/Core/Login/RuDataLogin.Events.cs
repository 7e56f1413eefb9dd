namespace Game.Core.Login;

// Where the sign-in stands and what the login module tells its listeners.
public sealed partial class RuDataLogin
{
    public enum EnumState
    {
        None = 0,
        LoginState = 1,
        WaitState = 2,
        GateState = 3,
        Done = 4,
    }

    public enum EnumLoginFailed
    {
        None = 0,
        HotUpdate = 1,
        ReDownload = 2,
        SessionInvalid = 3,
        GateServerFailed = 4,
        ServerIdIsInavlid = 5,
        AccountInvalid = 6,
        WaitingQueueFail = 7,
        UnknownError = 8,
    }

    /// <summary>The end of a server or notice list download: true when the table holds what is to be used.</summary>
    public delegate void OnTextAssetLoad(bool isSuccess);

    public sealed class EventLoginFailed : KaDataEvent
    {
        public EnumLoginFailed FailedType;
    }

    public sealed class EventLoginDone : KaDataEvent;

    public sealed class EventWaitEnterServer : KaDataEvent
    {
        public int WaitCount;
    }

    /// <summary>Raised by the server list panel when a server is picked; the module never raises it.</summary>
    public sealed class EventChangeServer : KaDataEvent
    {
        public int ServerId;
    }

    public sealed class EventEnterGameLoading : KaDataEvent;

    public sealed class EventOnNetDisConnnect : KaDataEvent
    {
        public KaNetReason Reason;
    }
}
