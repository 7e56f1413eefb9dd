/*
 * Drives the login screen as a small state machine around the server list. Each showing starts a
 * fetch whose callback records success or failure; the per-frame update then saves the server
 * groups and, once the player is signed in, has the entrance server chosen. Signing in and
 * fetching run independently, so either may finish first. Decisions about the login press, the
 * server choice and the local account lie in three helper objects, while the panel turns their
 * results and the login module's events into widgets. All of it needs the login data module:
 * without it the helpers are not created and the entry points return early.
 */
using System.Globalization;
using Engine.Text;
using Engine.Ui;
using Game.Framework.Resources;
using Game.Platform;
using Game.Core.Login;

namespace Game.Ui.Login;

/// <summary>
/// The first screen of the login road: fetches the server list, shows the entrance server, signs the player in
/// (the channel's login, or the desktop's account form) and hands the chosen server to the login module.
/// </summary>
[KaPanelPortal((int)RuUIPanelType.UIPanelLogin, KaUIPanelLayer.Panel)]
public sealed class RuUIPanelLogin(int panelType, KaUIPanelLayer layer, Transform? root) : KaUIPanel(panelType, layer, root)
{
    public const float BtnInvokeTime = RuLoginButton.LoginSeconds;
    public const string ListFailedTip = "服务器列表获取失败";
    public const string AskingServerText = "正在获取上次登录服务器";
    public const string DisconnectedTip = "与服务器断开连接";
    private const int SoundLogin = 503200;

    /// <summary>
    /// Load leads to Succeed or Failed through the callback; Succeed becomes Done in
    /// UpdateServerList. A reload returns to Load from whichever step is current.
    /// </summary>
    public enum CheckServerStep { None = 0, Load = 1, Succeed = 2, Failed = 3, Done = 4 }

    /// <summary>
    /// Short pause of 0.1 between a successful fetch and the use of its data, restarted by each
    /// load.
    /// </summary>
    private readonly KaOnceTimer _stepTimer = new(0.1f);
    /// <summary>
    /// Null when the module is missing. OnInitialize then returns before creating the three helpers
    /// below, so code that uses them with "!" must have checked this field first or be reachable
    /// only after full initialization.
    /// </summary>
    private RuDataLogin? _login;
    private RuEntranceServerChoice? _choice;
    private RuLoginButton? _button;
    private RuLocalAccount? _account;
    private UiTweener? _tweenLogoFluid;
    [KaWidget("Main")] private GameObject? _mainObj;
    [KaWidget("EditionInfoGroup", Under = "Main")] private GameObject? _editionInfo;
    [KaWidget("WaitLoginPanel")] private GameObject? _waitLoginPanel;
    [KaWidget("WaitCount", Under = "WaitLoginPanel")] private KaUILabel? _labelWaitCount;
    [KaWidget("BtnCancelWait", Under = "WaitLoginPanel")] private KaUIButton? _btnCancelWait;
    [KaWidget("TestAPKHint", Under = "Main")] private KaUILabel? _labelTestAPKHint;
    [KaWidget("BtnCreatID")] private KaUIButton? _btnCreatId;
    [KaWidget("BtnGoToCreatRoot")] private KaUIButton? _btnGoToCreat;
    [KaWidget("BtnYouKe")] private KaUIButton? _btnGuest;
    [KaWidget("BtnCloseInput")] private KaUIButton? _btnCloseInput;
    [KaWidget("BtnCloseCreatInput")] private KaUIButton? _btnCloseCreatInput;
    [KaWidget("InputUserAccount")] private KaUIInput? _inputUserAccount;
    [KaWidget("InputUserPassward")] private KaUIInput? _inputUserPassward;
    [KaWidget("CheckBox")] private KaUIToggle? _toggleRememberAccount;
    [KaWidget("AccountPanel")] private GameObject? _accountPanel;
    [KaWidget("CreatNewAccountPanel")] private GameObject? _creatNewAccountPanel;
    [KaWidget("LastAccountPanel")] private GameObject? _lastAccountPanel;
    [KaWidget("LblSignInId")] private KaUILabel? _lblSignInId;
    [KaWidget("BtnChangeAccount", Under = "Main")] private KaUIButton? _btnChangeAccount;
    [KaWidget("BtnLogin", Under = "Main")] private KaUIButton? _btnLogin;
    [KaWidget("Connecting")] private GameObject? _connectingObj;
    [KaWidget("LabelSelectServer")] private KaUILabel? _labelServerName;
    [KaWidget("BtnSelectServer", Under = "Main")] private KaUIButton? _btnSelectServer;
    [KaWidget("SpriteServerSelect", Under = "BtnSelectServer")] private KaUISprite? _selectServerState;
    [KaWidget("BtnNotice", Under = "Main")] private KaUIButton? _btnNotice;
    [KaWidget("LabelTips")] private KaUILabel? _labelTips;
    [KaWidget("LabelVersionNum", Under = "Main")] private KaUILabel? _labelVersionNum;
    [KaWidget("LblLogo")] private KaUILabel? _labelLogo;
    [KaWidget("UI_uiPanelUpdateBackground_LogoFX")] private GameObject? _logoFluid;
    [KaWidget("TitleLogo")] private GameObject? _titleLogo;
    [KaWidget("LogoCam")] private GameObject? _logoCam;

    public CheckServerStep Step { get; private set; }
    public string ServerName => _labelServerName?.Text ?? "";
    public string LogoText => _labelLogo?.Text ?? "";
    public bool IsServerStateShown => _selectServerState?.IsActive ?? false;
    public string ServerStateSprite => _selectServerState?.GetSpriteName() ?? "";
    public bool IsAccountFormShown => _accountPanel?.ActiveSelf ?? false;
    public bool IsQueueShown => _waitLoginPanel?.ActiveSelf ?? false;
    public bool IsSelectServerEnabled => _btnSelectServer?.IsEnabled ?? false;
    public bool IsChangeAccountShown => _btnChangeAccount?.IsActive ?? false;
    public string WaitCountText => _labelWaitCount?.Text ?? "";
    public string VersionText => _labelVersionNum?.Text ?? "";
    public KaUIInput? AccountInput => _inputUserAccount;
    public KaUIInput? PasswordInput => _inputUserPassward;
    public RuEntranceServerChoice? Choice => _choice;

    private static KaGame Game => KaGame.Instance;
    private static PlatformSDK Sdk => PlatformSDK.Instance;

    protected override void OnInitialize()
    {
        _login = Data<RuDataLogin>();
        if (_login is null)
        {
            KaDebug.LogError("The login panel needs the login data module.");
            return;
        }
        _choice = new RuEntranceServerChoice(_login);
        // The choice may come later than the call to Choose, so its result arrives through this
        // event rather than a return value.
        _choice.Chosen += OnServerChosen;
        _button = new RuLoginButton(_login, Sdk);
        _account = new RuLocalAccount(Sdk);
        BindWidgets();
        _editionInfo?.SetActive(RuCfgConst.GetConstValue(RuConstsType.ShowEditionInfo) != 0);
        _labelTestAPKHint?.Visible = Sdk.IsTestAPK();
        _waitLoginPanel?.SetActive(false);
        Listen<RuDataLogin.EventLoginFailed>(OnLoginFailed);
        // A finished login only stops the button's timer, whereas a failure or a place in the
        // queue calls Break. Like the other handlers, it ignores events while the panel is hidden.
        Listen<RuDataLogin.EventLoginDone>(_ => { if (IsShow) _button!.StopTimer(); });
        Listen<RuDataLogin.EventWaitEnterServer>(OnWaitEnterServer);
        Listen<RuDataLogin.EventChangeServer>(change => { if (IsShow) RefreshEntranceServerUI(change.ServerId); });
        Listen<RuDataLogin.EventOnNetDisConnnect>(OnDisconnect);
    }

    private void BindWidgets()
    {
        _btnCancelWait?.AddListener(OnClickCancelWait);
        _btnCreatId?.AddListener(_ => OnClickSignIn());
        // Submitting either field acts like the sign-in button, so both ways go through
        // OnClickSignIn.
        _inputUserAccount?.SubmitsWith(_btnCreatId);
        _inputUserPassward?.SubmitsWith(_btnCreatId);
        _btnGoToCreat?.AddListener(OnClickGoToCreat);
        _btnGuest?.AddListener(_ => OnClickGuest());
        _btnCloseInput?.AddListener(_ => ShowAccountForm(false));
        _btnCloseCreatInput?.AddListener(_ => ShowAccountForm(false));
        _btnChangeAccount?.AddListener(_ =>
        {
            OnClickBtnChangeID();
            Game.AudioManager.PlayUI((int)RuUISoundType.SmallWindowOpen);
        });
        // Stores the player's choice as soon as the box changes, without waiting for a sign-in.
        _toggleRememberAccount?.AddListener(w => RuLocalAccount.SetRemember(w is KaUIToggle { IsCheck: true }));
        _btnLogin?.AddListener(_ => OnClickBtnLogin());
        _btnSelectServer?.AddListener(_ => Game.UIManager.Show((int)RuUIPanelType.UIPanelServerList, null));
        _btnNotice?.AddListener(_ =>
        {
            Game.AudioManager.PlayUI((int)RuUISoundType.SmallWindowOpen);
            RuUITools.ShowPanel(RuUIPanelType.UIPanelNotice, null);
        });
        // The client carries no title of its own: the logo shows the product name its content gives.
        _labelLogo?.Text = RuUITools.GetLanguage("UI_ProductName");
        _tweenLogoFluid = _logoFluid?.GetComponent<UiTweener>();
        // Panel assets hold engine widgets only, so the logo's game behaviour is put on here.
        if (_titleLogo is { } logo && logo.GetComponent<RuBhvTitleLogoTexture>() is null)
            logo.AddComponent<RuBhvTitleLogoTexture>().UICam = _logoCam;
    }

    protected override void OnShow()
    {
        if (_login is null) return;
        // A press left over from an earlier showing must not carry on into this one.
        _button!.Break();
        LoadServerListItem();
        _tweenLogoFluid?.ResetToBeginning();
        _tweenLogoFluid?.PlayForward();
        // Has to come before the remembered account is looked up, because that step opens the form
        // again when nothing was remembered.
        ShowAccountForm(false);
        // Without a channel SDK the account is kept locally; with one, its own login opens unless
        // it reports that this should be skipped. The skip mark is cleared below, after it could
        // be consulted.
        if (!Sdk.IsUseSDk()) ShowRememberedAccount();
        else if (!Sdk.IsNeedSkipLogin()) Sdk.Login();
        Sdk.IsSkipLogin = false;
        var version = KaVersionManager.Instance;
        if (_labelVersionNum is not null)
            _labelVersionNum.Text = string.Format(CultureInfo.InvariantCulture, "{0} (R{1})", version.GetNewVersion(), version.Revision());
        _btnSelectServer?.Visible = true;
        UpdateBtnChangeAccount();
    }

    /// <summary>
    /// Brings sign-in state, fields, checkbox and sub-panels into line with whether an account was
    /// remembered. With one, the form stays closed and only its contents are prepared for a later
    /// account change; without one, it opens on the panel for a new account.
    /// </summary>
    private void ShowRememberedAccount()
    {
        if (_account!.LoadRemembered())
        {
            Sdk.SetSignIn(true);
            // Read from the login module after LoadRemembered has reported success, not from a
            // return value of that call.
            SetInputs(_login!.Account, _login.Password);
            _toggleRememberAccount?.SetState(true);
            if (_lblSignInId is not null) _lblSignInId.Text = RuUITools.AddFontColor(_login.Account, RuUIFontColor.BBlue);
            _lastAccountPanel?.SetActive(true);
            _creatNewAccountPanel?.SetActive(false);
            return;
        }
        Sdk.SetSignIn(false);
        _lastAccountPanel?.SetActive(false);
        _creatNewAccountPanel?.SetActive(true);
        SetInputs("", "");
        if (_lblSignInId is not null) _lblSignInId.Text = "";
        _toggleRememberAccount?.SetState(false);
        ShowAccountForm(true);
    }

    protected override void OnUpdate()
    {
        if (_login is null) return;
        float delta = Time.DeltaTime;
        // Runs before the button's update, so the button sees a server chosen in the same frame.
        UpdateServerList(delta);
        _button!.Update(delta);
        UpdateBtnChangeAccount();
    }

    protected override void OnDestroy()
    {
        // The SDK object is a singleton that outlives the panel, so a callback waiting for the
        // last server is dropped with it.
        Sdk.ClearGetLastServerIdCallback();
    }

    /// <summary>
    /// Shared by OnShow, a login press after a failed fetch, the retry dialog and the maintenance
    /// notice. Resetting the choice makes the entrance server be chosen anew when the list is
    /// ready.
    /// </summary>
    public void LoadServerListItem()
    {
        _choice!.Reset();
        // Set before the request, so a callback that runs during the call is not overwritten by
        // Load.
        Step = CheckServerStep.Load;
        _connectingObj?.SetActive(true);
        _stepTimer.Reset();
        _login!.RefreshServerFile(OnServerListCallBack);
    }

    private void OnServerListCallBack(bool isSuccess)
    {
        // The answer can arrive after the panel is gone, when its widgets must no longer be
        // touched.
        if (!IsInitialized) return;
        if (isSuccess)
        {
            Step = CheckServerStep.Succeed;
            return;
        }
        // Stays in force if the player cancels the dialog; OnClickBtnLogin passes it on, so the
        // next press can reload the list instead of logging in.
        Step = CheckServerStep.Failed;
        _connectingObj?.SetActive(false);
        RuUITools.ShowHintTips(ListFailedTip);
        RuUITools.ShowTwoBtnAskTips(LoadServerListItem, null, "重新获取", "取消", "是否重新获取服务器列表");
    }

    private void UpdateServerList(float delta)
    {
        // The order of the two conditions matters: the timer advances only once the fetch has
        // succeeded, not during loading.
        if (Step == CheckServerStep.Succeed && _stepTimer.Update(delta))
        {
            Step = CheckServerStep.Done;
            _connectingObj?.SetActive(false);
            // The groups are saved before any server is chosen. Since the step is already Done,
            // the code below goes on in the same frame.
            _login!.SaveServerGroup();
            KaDebug.Log("[Login] Save server group data.");
        }
        if (Step != CheckServerStep.Done) return;
        // Checked each frame because sign-in may come long after the list. For instance, a player
        // who fills in the form after the list is ready gets a server on the next update.
        if (!_choice!.IsHasSelectServer && Sdk.IsSignIn)
        {
            _choice.Choose();
            // Waiting means the last server is still being asked for, so the label says so and the
            // select button is locked until OnServerChosen unlocks it.
            if (_choice.IsWaiting) ShowAskingService();
        }
        _choice.Update(delta);
    }

    private void ShowAskingService()
    {
        if (_labelServerName is not null) _labelServerName.Text = RuUITools.Shown(AskingServerText);
        _selectServerState?.Visible = false;
        _labelTips?.Visible = false;
        _btnSelectServer?.DisableButton("The server list is on its way");
    }

    /// <summary>
    /// Not every choice unlocks the select button; the caller says so with the flag, and otherwise
    /// the button keeps its state.
    /// </summary>
    private void OnServerChosen(int serverId, bool enableSelectButton)
    {
        RefreshEntranceServerUI(serverId);
        if (enableSelectButton) _btnSelectServer?.EnableButton();
    }

    /// <summary>
    /// Used for the automatic choice and for a change made elsewhere, which arrives as
    /// EventChangeServer.
    /// </summary>
    public void RefreshEntranceServerUI(int serverId)
    {
        _labelTips?.Visible = true;
        // Both tests must pass: the login module has to accept the id and the table has to hold
        // its row. Otherwise the label asks for a choice, the state light is hidden and the SDK is
        // not told of a server.
        if (!_login!.CheckServerValid(serverId) || RuDataLogin.ServerTable()?.TryGetTab(serverId) is not { } row)
        {
            if (_labelServerName is not null) _labelServerName.Text = RuUITools.Shown(RuLoginButton.ChooseServerTip);
            _selectServerState?.Visible = false;
            return;
        }
        Sdk.SetServer(serverId.ToString(CultureInfo.InvariantCulture));
        // The name is table text, so it is escaped to appear literally instead of being read as
        // label markup.
        if (_labelServerName is not null) _labelServerName.Text = Markup.Escape(row.Name);
        RuUIPanelServerList.SetServerState(_selectServerState, row.State);
        _selectServerState?.Visible = true;
    }

    public void OnClickBtnLogin()
    {
        if (_login is null) return;
        // The helper decides and the panel only carries out the outcome. The login sound belongs
        // to Sent, so a press that ends in a form, a reload or a notice stays without it; outcomes
        // not listed change nothing here.
        switch (_button!.Press(Step == CheckServerStep.Failed))
        {
            case RuLoginButton.Outcome.ShowAccountForm: ShowAccountForm(true); break;
            case RuLoginButton.Outcome.ReloadServerList: LoadServerListItem(); break;
            case RuLoginButton.Outcome.Maintenance:
                // A server without a table row or hint gives an empty notice. Confirming it
                // fetches the list again, which picks up a changed server state.
                var hints = RuDataLogin.ServerTable()?.TryGetTab(_login.GetServerId())?.Hints ?? "";
                RuUITools.ShowOneBtnAskTips(LoadServerListItem, "UI_OK", Markup.Escape(hints));
                break;
            case RuLoginButton.Outcome.Sent: Game.AudioManager.PlayUI(SoundLogin); break;
        }
    }

    /// <summary>The change-account button shows on the desktop, and once signed in on the two channels that switch accounts.</summary>
    private void UpdateBtnChangeAccount()
    {
        var channel = Sdk.GetChannel();
        // "&&" binds tighter than "||", and the pattern covers both channels: None gives true even
        // when signed out, YSDK gives true only when signed in, and any other channel gives false.
        bool visible = channel == ChannelType.None || Sdk.IsSignIn && channel is ChannelType.YSDK or ChannelType.Leshi;
        // Called each frame, so the widget is written only when its visibility really changes.
        if (_btnChangeAccount is { } button && button.IsActive != visible) button.Visible = visible;
    }

    public void OnClickSignIn()
    {
        // A refused sign-in leaves the form open with the typed text, so the player can correct
        // it.
        if (!_account!.SignIn(_inputUserAccount?.Text, _inputUserPassward?.Text)) return;
        ShowAccountForm(false);
        if (_lblSignInId is not null) _lblSignInId.Text = Sdk.Account;
    }

    public void OnClickGuest()
    {
        var guest = RuGuestAccount.Draw();
        // OnClickSignIn reads the account from the input fields, so they must be filled before it
        // is called.
        SetInputs(guest.Account, guest.Password);
        _toggleRememberAccount?.SetState(true);
        // Stored directly, so it does not depend on whether SetState runs the checkbox's listener.
        // It comes before the sign-in, so the setting is already in place then.
        RuLocalAccount.SetRemember(true);
        OnClickSignIn();
    }

    private void OnClickGoToCreat(object widget)
    {
        Game.AudioManager.PlayUI((int)RuUISoundType.SmallWindowOpen);
        _lastAccountPanel?.SetActive(false);
        _creatNewAccountPanel?.SetActive(true);
        // Empties the fields, which may still hold the remembered account, for the new one.
        SetInputs("", "");
    }

    public void OnClickBtnChangeID()
    {
        // Without a channel SDK the change happens in the panel's own form: a signed-in player
        // sees the last account, anyone else the panel for a new one.
        if (!Sdk.IsUseSDk())
        {
            ShowAccountForm(true);
            _creatNewAccountPanel?.SetActive(!Sdk.IsSignIn);
            _lastAccountPanel?.SetActive(Sdk.IsSignIn);
            return;
        }
        switch (Sdk.GetChannel())
        {
            case ChannelType.YSDK:
                Sdk.Logout();
                Sdk.ResetAccount();
                // Hidden at once; from then on UpdateBtnChangeAccount sets it each frame from the
                // sign-in state.
                _btnChangeAccount?.Visible = false;
                Game.UIManager.Show((int)RuUIPanelType.UIPanelTencentLogin, null);
                break;
            case ChannelType.Leshi:
                Sdk.ResetAccount();
                Sdk.OnSwitchUser();
                break;
            default:
                // Channels without a switch of their own are only marked as signed out; while no
                // server is selected, this also holds back the automatic choice.
                Sdk.SetSignIn(false);
                break;
        }
    }

    private void OnClickCancelWait(object widget)
    {
        Game.DataManager.Operate<RuDataLogin>(new RuDataLogin.OpCanelWait { Account = _login?.Account ?? "" });
        // The queue closes right away, without waiting for an answer to the cancel request.
        ShowQueue(false);
    }

    private void OnLoginFailed(RuDataLogin.EventLoginFailed failed)
    {
        if (!IsShow) return;
        RuLoginFailure.Show(failed.FailedType);
        // Releases the button from the failed attempt after the reason has been shown.
        _button!.Break();
    }

    private void OnWaitEnterServer(RuDataLogin.EventWaitEnterServer wait)
    {
        if (!IsShow) return;
        // Each such event sets the whole queue view again, so the first one opens it and later
        // ones just refresh the number.
        ShowQueue(true);
        _button!.Break();
        if (_labelWaitCount is not null)
            _labelWaitCount.Text = RuUITools.AddFontColor(wait.WaitCount.ToString(CultureInfo.InvariantCulture), RuUIFontColor.BBlue);
    }

    private void OnDisconnect(RuDataLogin.EventOnNetDisConnnect _)
    {
        // A lost connection is reported here only when it ends a wait in the queue; at other times
        // this handler stays silent.
        if (!IsShow || !IsQueueShown) return;
        ShowQueue(false);
        RuUITools.ShowHintTips(DisconnectedTip);
    }

    /// <summary>
    /// Queue and main view exclude each other, so hiding the queue brings back the login controls.
    /// </summary>
    private void ShowQueue(bool show)
    {
        _waitLoginPanel?.SetActive(show);
        _mainObj?.SetActive(!show);
    }

    private void ShowAccountForm(bool show) => _accountPanel?.SetActive(show);

    private void SetInputs(string account, string password)
    {
        if (_inputUserAccount is not null) _inputUserAccount.Text = account;
        if (_inputUserPassward is not null) _inputUserPassward.Text = password;
    }
}
