/*
 * Runs the sign-in as a state machine over two connections. Login connects to the chosen server's
 * address, OnNetConnected asks there for the account or the gate, OnGateAddress stores the gate
 * address and disconnects, and Update connects to the gate after a short wait, where
 * OnNetConnected sends the logic-server login. Replies reach the handlers registered in the
 * constructor, and panels come in through HandleOperations. The connection callbacks tell the two
 * connections apart only by _state, so it must move with every connect and disconnect. Role entry
 * and creation work on PlayerRoleInfos, which OnRoleList fills.
 */
using System.Globalization;
using Engine.Preferences;
using Game.Framework.Resources;
using Game.Platform;
using Game.Core.Login.Messages;
using RoleInfo = Game.Core.Login.Messages.PK_SC_PlayerRoleList.LoginRoleInfoVo;

namespace Game.Core.Login;

/// <summary>
/// Carries the player from a chosen server to a role in the game: the login server, the gate, the logic-server
/// login, the role list, role creation and entry, the waiting queue and the ways back. It also keeps the server
/// clock in step and shows the network mask while a logic-server request is pending. The account itself lives in
/// the channel bridge.
/// </summary>
[KaDataType(RuDataType.Login)]
[KaDataModulePortal(9)]
public sealed partial class RuDataLogin : KaDataModule
{
    public const string LastAccountKey = "last_account";
    public const string LastPasswordEntry = "last_passward";
    /// <summary>
    /// Pause between dropping the login connection and connecting to the gate.
    /// </summary>
    public const float GateWaitSeconds = 0.25f;
    public static readonly TimeSpan ServerTimeSyncInterval = TimeSpan.FromMinutes(30);

    /// <summary>
    /// Refilled by each successful role list reply and extended by a creation; EnterGame takes
    /// positions in this list, so its order must match what the panel shows.
    /// </summary>
    public readonly List<RoleInfo> PlayerRoleInfos = new();
    /// <summary>
    /// The last creation sent; OnRoleCreated builds the new role's name and profession from it.
    /// </summary>
    private PK_CS_CreateRole _newRoleRequest = new();
    /// <summary>
    /// Names already sent for creation. CreateRole refuses a repeat locally, and a name is added
    /// before the server has answered.
    /// </summary>
    public readonly List<string> NearCreatHeroName = new();
    private bool _isInitialized;

    // What a reset of the modules must not lose: it lives as long as the game's world.
    private static readonly KaWorldLocal<AcrossResets> Kept = new(static () => new());

    /// <summary>When set, the role list enters the game with its selected role as soon as it shows; survives resets.</summary>
    public static bool DirectEnterGame
    {
        get => Kept.Value.DirectEnterGame;
        set => Kept.Value.DirectEnterGame = value;
    }

    private sealed class AcrossResets
    {
        public bool DirectEnterGame;
    }

    private EnumState _state = EnumState.None;
    /// <summary>
    /// True once the server has reported a queue place; a connection lost after that raises no
    /// login failure.
    /// </summary>
    private bool _queued;
    private readonly KaOnceTimer _waitTimer = new(GateWaitSeconds);
    private string _gateIP = string.Empty;
    private int _gatePort;
    // The frame that brought the gate address does not count towards the wait: it began at that frame's end.
    private int _gateAddressFrame;
    /// <summary>
    /// Starts at construction, so the first clock request is due only after a full interval.
    /// </summary>
    private DateTime _lastSyncTime = Time.UtcNow;
    private readonly KaRepeatTimer _syncTimer = new(0f, 1f);

    public RuDataLogin()
    {
        HandleOperations();
        Raises<RuPanelRequests.EventPanelRequest>();
        On<PK_LC_AccountInfo>(OnAccountInfo);
        On<PK_LC_Login>(OnGateAddress);
        On<PK_SC_Login>(OnLogicLogin);
        On<PK_SC_PlayerRoleList>(OnRoleList);
        On<PK_SC_CreateRole>(OnRoleCreated);
        On<PK_SC_EnterGame>(OnEnterRefused);
        On<PK_SC_EnterServerQueue>(OnServerQueue);
        On<PK_SC_ServerTime>(OnServerTime);
        // The account signed in elsewhere: the notice waits for the player, since the connection ends with it and a toast
        // would be gone before anyone read it.
        On<PK_SC_RepeatLogin>(reply =>
        {
            if (reply.IsSuccess) RuUITools.ShowOneBtnAskTips(null, RuUITools.GetLanguage("UI_OK"), RuUITools.GetLanguage("RepeatLogin"));
        });
    }

    public EnumState State => _state;

    public long LastRoleId { get; set; }

    private static KaGame Game => KaGame.Instance;
    private static PlatformSDK Sdk => PlatformSDK.Instance;
    private static KaFsmStateType GameState => Game.FsmManager?.CurState ?? KaFsmStateType.None;

    /// <summary>
    /// The id is held by the SDK, not here. Login takes the address from its own argument while the
    /// messages carry this id, so both must name the same server.
    /// </summary>
    public int GetServerId() => Sdk.ServerID;
    public void SetServerId(int serverId) => Sdk.ServerID = serverId;
    public string Account => Sdk.Account;
    public string Password => Sdk.Password;

    /// <summary>
    /// Empty when the server table is not there or has no row for the id.
    /// </summary>
    public string GetServerName() => ServerTable()?.TryGetTab(GetServerId())?.Name ?? string.Empty;

    public static RuCfgServer? ServerTable() => Table<RuCfgServer>();

    public override void Update()
    {
        // The connection callbacks are hooked on the first update, not in the constructor; until
        // then no connect or disconnect reaches this module.
        if (!_isInitialized)
        {
            _isInitialized = true;
            Game.NetManager.OnConnected = OnNetConnected;
            Game.NetManager.OnDisconnect = OnNetDisconnect;
        }
        // The order of the conditions matters: the timer is fed only in WaitState and only after
        // the address frame. With the address received in frame 100, frame 101 is the first whose
        // delta time counts.
        if (_state == EnumState.WaitState && Time.FrameCount > _gateAddressFrame && _waitTimer.Update(Time.DeltaTime))
        {
            _waitTimer.Reset();
            Game.NetManager.BeginConnect(_gateIP, _gatePort);
            _state = EnumState.GateState;
        }
        UpdateNetworkMask();
        UpdateServerTime();
    }

    public override void OnDestroy()
    {
        var net = Game.NetManager;
        // Both callbacks are cleared so that the network manager does not call into a destroyed
        // module.
        if (net is not null)
        {
            net.OnConnected = null;
            net.OnDisconnect = null;
        }
        Sdk.ClearSetLastServerCallback();
    }

    private void UpdateNetworkMask()
    {
        var ui = Game.UIManager;
        if (ui is null) return;
        const RuUIPanelType mask = RuUIPanelType.UIPanelNetworkMask;
        // Panel requests go out only when the mask's visibility differs from the pending state, so
        // a long request does not ask for the mask again in each frame.
        bool pending = Game.NetManager.IsSendingMsgToLogicServer;
        if (pending && !ui.IsShow((int)mask)) WantPanelAsIs(mask, null);
        else if (!pending && ui.IsShow((int)mask)) WantPanelHidden(mask);
    }

    private void UpdateServerTime()
    {
        // Clock requests wait until the sign-in is done and the player has left the role selection
        // and creation states.
        if (_state != EnumState.Done || GameState is KaFsmStateType.PickHero or KaFsmStateType.CreateHero) return;
        if (!_syncTimer.Update(Time.UnscaledDeltaTime)) return;
        var now = Time.UtcNow;
        // The timer only paces this check; the request needs more than 30 minutes since the last
        // one, so exactly 30:00 still waits.
        if (now - _lastSyncTime <= ServerTimeSyncInterval) return;
        // Set when sending, not on the answer, so a failed reply is followed by another full
        // interval before the next request.
        _lastSyncTime = now;
        Send(new PK_CS_ServerTime());
    }

    private void HandleOperations()
    {
        Handle<OpLogin>(op => Login(op.ServerId));
        Handle<OpLoginOutTime>(_ => ResetLoginState());
        Handle<OpCanelWait>(_ => ResetLoginState());
        Handle<OpRequestPlayerRoleList>(_ => Send(new PK_CS_PlayerRoleList { Account = Account, Channel = Channel, Groupid = GetServerId() }));
        Handle<OpCreateRole>(CreateRole);
        Handle<OpGoCreateRole>(_ => Game.FsmManager.ChangeState(KaFsmStateType.CreateHero));
        Handle<OpEnterGame>(op => EnterGame(op.HeroIndex));
        Handle<OpGotoRoleList>(_ => GotoRoleList());
        Handle<OpReLogin>(_ => ReLogin());
        Handle<OpReturnSystem>(_ =>
        {
            _state = EnumState.None;
            Game.FsmManager.ChangeState(KaFsmStateType.System);
        });
    }

    private static int Channel => (int)Sdk.GetChannel();


    // ---- sign-in road ----

    private void Login(int serverId)
    {
        // An unknown id fails before any connection is opened and leaves the state untouched.
        if (ServerTable()?.TryGetTab(serverId) is not { } row)
        {
            SendLoginFailedEvent(EnumLoginFailed.ServerIdIsInavlid);
            return;
        }
        Game.NetManager.BeginConnect(row.IP ?? string.Empty, row.Port);
        _state = EnumState.LoginState;
        // Cleared so that a queue place from an earlier attempt does not silence a failure of this
        // one.
        _queued = false;
    }

    public void OnNetConnected()
    {
        // A connection made outside the login state sends nothing from here.
        if (GameState != KaFsmStateType.Login) return;
        if (_state == EnumState.LoginState)
        {
            // Some sign-ins must first exchange the session for an account; OnAccountInfo then
            // calls RequestGateIP itself. The others already have the account and ask for the gate
            // at once.
            if (Sdk.IsRequestAccountInfo())
            {
                KaDebug.Log("Request account info from server.");
                Send(new PK_CL_AccountInfo { Channel = Channel, SessionId = Sdk.SessionId });
            }
            else
            {
                RequestGateIP();
            }
        }
        else if (_state == EnumState.GateState)
        {
            KaDebug.Log("Try to login game logic server.");
            Send(new PK_CS_Login
            {
                Account = Account,
                Groupid = GetServerId(),
                Data = Sdk.GetLoginData(),
                Passward = Password,
                IDFA = Sdk.GetIDFA(),
                SN = Sdk.GetSN(),
                IMEI = Sdk.GetEngineDeviceIdentifyValue(),
                MAC = Sdk.GetMacAddress(),
                Channel = Channel,
                Version = KaVersionManager.Instance.GetNewVersion(),
            });
        }
    }

    public void RequestGateIP()
    {
        KaDebug.Log("Begin Request Gate IP.");
        // The channel is cast because this message carries it as a short, while the logic-server
        // login carries an int.
        Send(new PK_CL_Login { Account = Account, Groupid = GetServerId(), Channel = (short)Channel, Data = Sdk.GetLoginData() });
    }

    private void OnAccountInfo(PK_LC_AccountInfo reply)
    {
        if (!reply.IsSuccess)
        {
            ResetLoginState();
            FailBySession(reply.ResultCode, EnumLoginFailed.AccountInvalid);
            return;
        }
        KaDebug.Log("Succeed to get account info from server.");
        // Only here does the extra data replace the session id, after which the login data is set
        // anew.
        if (Sdk.GetChannel() == ChannelType.Coolpad)
        {
            Sdk.SetAccount(reply.AccountId);
            Sdk.SessionId = reply.ExtraData;
            Sdk.SetLoginData();
        }
        else
        {
            if (Sdk.GetChannel() == ChannelType.LinYou) Sdk.LinYouLogin(reply.AccountId);
            Sdk.SetAccount(reply.AccountId);
        }
        // Comes last because the request reads the account and login data that the branches above
        // have set.
        RequestGateIP();
    }

    private void OnGateAddress(PK_LC_Login reply)
    {
        if (!reply.IsSuccess)
        {
            SendLoginFailedEvent(EnumLoginFailed.GateServerFailed);
            ResetLoginState();
            return;
        }
        _gateIP = reply.StrIP;
        _gatePort = reply.Port;
        _waitTimer.Reset();
        _gateAddressFrame = Time.FrameCount;
        // Set before the disconnect, so that a disconnect callback finds WaitState, which
        // FailSignInOnLostConnection ignores; in LoginState a lost connection could count as a
        // failed sign-in.
        _state = EnumState.WaitState;
        Game.NetManager.Disconnect(false);
    }

    private void OnLogicLogin(PK_SC_Login reply)
    {
        if (!reply.IsSuccess)
        {
            // The state is cleared before the failure is announced, so listeners find the module
            // ready for a new attempt.
            ResetLoginState();
            switch ((RuPKResultCode)reply.ResultCode)
            {
                case RuPKResultCode.ReturnCode_NeedHotupdate: SendLoginFailedEvent(EnumLoginFailed.HotUpdate); break;
                case RuPKResultCode.ReturnCode_NeedReDownload: SendLoginFailedEvent(EnumLoginFailed.ReDownload); break;
                default: FailBySession(reply.ResultCode, EnumLoginFailed.UnknownError); break;
            }
            return;
        }
        // Runs on success only, so a refused account or password does not replace the remembered
        // one.
        RememberAccount();
        var channel = Sdk.GetChannel();
        var serverText = GetServerId().ToString(CultureInfo.InvariantCulture);
        if (channel == ChannelType.Coolpad) Sdk.DCAccountLogin(Account, GetServerName());
        else if (channel == ChannelType.YunWen) Sdk.YueWenLogin(serverText, Account);
        _state = EnumState.Done;
        Game.FsmManager.ChangeState(KaFsmStateType.PickHero);
        // Raised after the state is Done and the change to PickHero has been requested, so
        // listeners can rely on both.
        SendDataEvent(new EventLoginDone());
        // The && binds tighter than the ||: the two Pelin channels always report, YSDK only when
        // IsYSDKPn holds.
        if (channel is ChannelType.Pelin or ChannelType.PelinIOS || channel == ChannelType.YSDK && Sdk.IsYSDKPn())
            Sdk.SubmitRoleInfoPelin(Account, string.Empty, 1, 20, 0, serverText);
        // Gives the last-server save a fresh retry budget: OnSetLastServerIdCallback counts
        // failures up to TrySendCount, so a first failed save is followed by at most three more.
        _saveAttempts = 0;
    }

    // The password goes to the protected store only; the preferences keep the account name.
    private void RememberAccount()
    {
        KaPlayerSetting.SetString(LastAccountKey, Account);
        if (!Credentials.Set(LastPasswordEntry, Password)) KaDebug.LogError("The password could not be remembered.");
    }

    private void FailBySession(short resultCode, EnumLoginFailed otherwise)
    {
        // A lapsed session takes precedence over the caller's failure type and is also reported to
        // the SDK; any other code raises only the caller's type.
        if (resultCode == RuDefine.SessionInvalidResultCode)
        {
            SendLoginFailedEvent(EnumLoginFailed.SessionInvalid);
            Sdk.OnLoginSessionInvalid();
            return;
        }
        SendLoginFailedEvent(otherwise);
    }

    private void OnServerQueue(PK_SC_EnterServerQueue reply)
    {
        if (reply.IsSuccess)
        {
            _queued = true;
            // The state stays as it is while queued; only the flag and the event record the wait.
            SendDataEvent(new EventWaitEnterServer { WaitCount = reply.Index });
            return;
        }
        SendLoginFailedEvent(EnumLoginFailed.WaitingQueueFail);
        ResetLoginState();
    }

    // A failed reply leaves the clock as it was: its time is not the server's answer.
    private static void OnServerTime(PK_SC_ServerTime reply)
    {
        if (!reply.IsSuccess)
        {
            KaDebug.LogError("Server time reply {0} failed with {1}; the clock is kept.", reply.MsgType, reply.ResultCode);
            return;
        }
        KaTime.SetServerTime(reply.ServerTimes);
    }

    public void ResetLoginState()
    {
        // Cleared before disconnecting, so that the module's own disconnect is not taken for a
        // failed sign-in.
        _state = EnumState.None;
        Game.NetManager.Disconnect(false);
    }

    public void SendLoginFailedEvent(EnumLoginFailed failedType) => SendDataEvent(new EventLoginFailed { FailedType = failedType });

    public void OnNetDisconnect(KaNetReason reason)
    {
        // Raised for every disconnect, whatever the reason or game state, before the cases below
        // are told apart.
        SendDataEvent(new EventOnNetDisConnnect { Reason = reason });
        var gameState = GameState;
        if (gameState == KaFsmStateType.Login)
        {
            FailSignInOnLostConnection(reason);
            return;
        }
        // Other reasons, such as Initiative, keep the account and show no panel.
        if (reason is KaNetReason.Normal or KaNetReason.SocketError or KaNetReason.Timeout)
        {
            Sdk.ResetAccount();
            WantPanel(RuUIPanelType.UIPanelDisconnect, null);
        }
        // Outside the two hero states a timeout makes the next role list enter the game directly,
        // and any other reason clears the flag; in PickHero or CreateHero its value is kept.
        if (gameState is not (KaFsmStateType.PickHero or KaFsmStateType.CreateHero)) DirectEnterGame = reason == KaNetReason.Timeout;
    }

    /// <summary>
    /// A connection refused or lost on the way in fails the sign-in at once, so the player is not left under the
    /// connecting tip until the login panel's wait runs out; a queued player gets the queue's own tip instead.
    /// </summary>
    private void FailSignInOnLostConnection(KaNetReason reason)
    {
        // WaitState is left out because the module itself has just dropped that connection; None
        // and Initiative do not count as losses either.
        if (_state is not (EnumState.LoginState or EnumState.GateState) || reason is KaNetReason.None or KaNetReason.Initiative) return;
        _state = EnumState.None;
        // Copied before it is cleared, since the decision below still needs the old value.
        bool queued = _queued;
        _queued = false;
        if (!queued) SendLoginFailedEvent(EnumLoginFailed.UnknownError);
    }

    // The role list comes from the server: offline the player stays where he is and is told why.
    private void GotoRoleList()
    {
        if (Game.NetManager.NetState != KaNetState.Connected)
        {
            RuUITools.ShowHintTipsByKey(RuUITools.NeedsServerKey);
            return;
        }
        Game.FsmManager.ChangeState(KaFsmStateType.PickHero);
    }

    private void ReLogin()
    {
        Sdk.SubmitRoleInfo(SubmitRoleInfoReason.ExitGame);
        Sdk.DoLogOut();
        _state = EnumState.None;
        Game.FsmManager.ChangeState(KaFsmStateType.Login);
    }

    // ---- roles ----

    private void OnRoleList(PK_SC_PlayerRoleList reply)
    {
        // A failed reply leaves the panels, the known roles and LastRoleId unchanged.
        if (!reply.IsSuccess) return;
        WantPanelHidden(RuUIPanelType.UIPanelLogin);
        WantPanelHidden(RuUIPanelType.UIPanelLoading);
        RuUITools.HideTipsConnecting();
        PlayerRoleInfos.Clear();
        PlayerRoleInfos.AddRange(reply.RoleInfoList);
        // Falls back to the first role when the server names none: LastRoleID 0 with roles 7001
        // and 7002 gives 7001. With no roles the reply's value is kept as it is.
        LastRoleId = PlayerRoleInfos.Count == 0 || reply.LastRoleID > 0 ? reply.LastRoleID : PlayerRoleInfos[0].RoleID;
        WantPanel(RuUIPanelType.UIPanelPlayerRoleList, null);
    }

    private void CreateRole(OpCreateRole op)
    {
        if (NearCreatHeroName.Contains(op.RoleName))
        {
            RuUITools.ShowHintTipsByKey("10004");
            return;
        }
        _newRoleRequest = new PK_CS_CreateRole
        {
            Account = op.Account,
            RoleName = op.RoleName,
            RoleProf = op.RoleProf,
            IDFA = Sdk.GetIDFA(),
            SN = Sdk.GetSN(),
            IMEI = Sdk.GetEngineDeviceIdentifyValue(),
            Channel = Channel,
            MAC = Sdk.GetMacAddress(),
            Groupid = GetServerId(),
        };
        NearCreatHeroName.Add(op.RoleName);
        Send(_newRoleRequest);
    }

    private void OnRoleCreated(PK_SC_CreateRole reply)
    {
        if (!reply.IsSuccess) return;
        // Only the id and level come from the reply here. The zeros leave peak level, displayed
        // items, resonance and partner unset, and the final 1 is Ispromoted, which lets the role
        // enter the game directly.
        var role = new RoleInfo(reply.RoleID, _newRoleRequest.RoleName, _newRoleRequest.RoleProf, reply.Level, 0, 0, 0, 0, 0, 0, 0, 0, 1);
        // Stops at the shorter array and copies ids into the role's own slots, so the reply's slot
        // objects are not shared.
        for (int i = 0; i < role.EquipPartVo.Length && i < reply.EquipPartVo.Length; i++) role.EquipPartVo[i].Equipid = reply.EquipPartVo[i].Equipid;
        // Must be tested before the role is added: an empty list marks the first role, which is
        // when the registration is reported.
        if (PlayerRoleInfos.Count == 0) Sdk.TiSetRegisterWithAccountID();
        PlayerRoleInfos.Add(role);
        LastRoleId = reply.RoleID;
        // The role was just appended, so the last index is its own; with two earlier roles it is
        // 2.
        EnterGame(PlayerRoleInfos.Count - 1);
        Sdk.SubmitRoleInfo(SubmitRoleInfoReason.CreateRole);
        Sdk.OnSelectRole(role.RoleName);
    }

    // A refused entry says why; one refused right after the hero's creation goes back to the list, where he now stands.
    private static void OnEnterRefused(PK_SC_EnterGame reply)
    {
        // An accepted entry needs nothing from this handler.
        if (reply.IsSuccess) return;
        RuUITools.ShowHintTipsByKey(EnterRefusedKey, RuUITools.ResultText(reply.ResultCode));
        if (GameState == KaFsmStateType.CreateHero) Game.FsmManager.ChangeState(KaFsmStateType.PickHero);
    }

    public const string EnterRefusedKey = "UILogin_EnterRefused";

    private void EnterGame(int heroIndex)
    {
        // With three roles, 0 to 2 pass; an empty list refuses every index.
        if (heroIndex < 0 || heroIndex >= PlayerRoleInfos.Count)
        {
            KaDebug.LogError("HeroIndex is out roleinfos length");
            return;
        }
        Send(new PK_CS_EnterGame { RoleID = PlayerRoleInfos[heroIndex].RoleID, Account = Account, Groupid = GetServerId(), Channel = Channel });
        // Raised right after sending, without waiting for the answer; a refusal arrives later in
        // OnEnterRefused.
        SendDataEvent(new EventEnterGameLoading());
    }
}
