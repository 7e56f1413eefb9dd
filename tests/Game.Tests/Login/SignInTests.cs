/*
 * Runs the client's whole sign-in against local server doubles and checks what each server
 * receives, which states and events follow, and what is left on disk and in the log. xUnit builds
 * a new instance for each case, so the constructor brings a fresh world to the login state before
 * the test body starts. A test then sets up the platform side and the doubles' reply codes where
 * it needs them, signs in, steps the world until a condition holds, and asserts. That setup has to
 * come before the sign-in, because the replies are taken in while the world steps.
 */
using Engine;
using Engine.Application;
using Engine.Preferences;
using Game.Framework.Ui;
using Game.Framework;
using Game.Framework.Net;
using Game.Core.Login.Messages;
using Game.Platform;
using Game.Tests.Platform;
using static Game.Core.Login.RuDataLogin;
using Game.Core.Login;

namespace Game.Tests.Login;

public sealed class SignInTests : IDisposable
{
    /// <summary>
    /// A string unlikely to turn up by chance, so that finding it in a saved file or a log line
    /// means the password leaked there.
    /// </summary>
    private const string Password = "pw-7f3a-secret";

    private readonly LoginDoubles _servers = new();
    private readonly LoginWorld _world;

    /// <summary>
    /// The sign-in needs the login panel up, so the world is stepped until it shows. Listening
    /// comes last, right before the test body starts.
    /// </summary>
    public SignInTests()
    {
        _world = new LoginWorld(_servers.LoginServer.Port);
        _world.InState(KaFsmStateType.Login);
        _world.StepUntil(() => _world.Ui.Showed((int)RuUIPanelType.UIPanelLogin));
        _world.Listen();
    }

    /// <summary>
    /// The client goes down before the servers it talks to, so it never runs against doubles that
    /// are already disposed.
    /// </summary>
    public void Dispose()
    {
        _world.Dispose();
        _servers.Dispose();
    }

    private RuDataLogin Login => _world.Login;

    /// <summary>
    /// Evaluated afresh on each use, so a StepUntil condition built on it sees failures raised by
    /// later steps.
    /// </summary>
    private IEnumerable<EnumLoginFailed> Failures => _world.Events.OfType<EventLoginFailed>().Select(e => e.FailedType);

    /// <summary>A bridge on an Android channel whose login message named no account, so the login server must name it.</summary>
    private RecordingPlatformSide ChannelWithoutAccount(params string[] moreMethods) => ChannelWithoutAccount(ChannelType.Pelin, moreMethods);

    /// <summary>
    /// The login data holds a session but no account, which is what makes the sign-in start with
    /// the account lookup. Methods lists what the bridge offers; a test adds the ones whose calls
    /// it wants to see, or whose presence changes the client's behaviour.
    /// </summary>
    private RecordingPlatformSide ChannelWithoutAccount(ChannelType channel, params string[] moreMethods)
    {
        var side = new RecordingPlatformSide { Channel = (int)channel, Methods = ["_GetChannel", "_Login", .. moreMethods] };
        PlatformSDK.Create(side).ParaseLoginData("sessionId:s-1");
        return side;
    }

    private void SignIn() => _world.SignIn("hero", Password);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Signing_in_goes_through_the_login_server_and_the_gate_to_the_role_selection(bool askAccount)
    {
        // Without the bridge the typed name "hero" is used as it is and no account lookup is sent;
        // with it the login server's "acc-from-server" takes its place in all later requests.
        if (askAccount) ChannelWithoutAccount();
        SignIn();
        Assert.Equal(EnumState.LoginState, Login.State);
        // -1 means not seen yet. The condition below is evaluated as the world steps and keeps
        // only the first time each state is seen, since neither state can be read back once the
        // sign-in has moved on.
        float waitFrom = -1, gateAt = -1;
        _world.StepUntil(() =>
        {
            if (Login.State == EnumState.WaitState && waitFrom < 0) waitFrom = Time.TimeSinceStart;
            if (Login.State == EnumState.GateState && gateAt < 0) gateAt = Time.TimeSinceStart;
            return _world.State == KaFsmStateType.PickHero;
        });

        var channel = (int)PlatformSDK.Instance.GetChannel();
        var account = askAccount ? "acc-from-server" : "hero";
        if (askAccount)
        {
            // The login server's requests are taken in arrival order, so the lookup has to be read
            // off before the gate request.
            var accountInfo = _servers.LoginServer.Next();
            Assert.Equal((short)RuNetMsgType.CL_AccountInfo, accountInfo.Type);
            var asked = LoginDoubles.Read<PK_CL_AccountInfo>(accountInfo.Body);
            Assert.Equal((channel, "s-1"), (asked.Channel, asked.SessionId));
        }
        var gateAsk = _servers.LoginServer.Next();
        Assert.Equal((short)RuNetMsgType.CL_Login, gateAsk.Type);
        var gateRequest = LoginDoubles.Read<PK_CL_Login>(gateAsk.Body);
        Assert.Equal((account, 1, channel), (gateRequest.Account, gateRequest.Groupid, (int)gateRequest.Channel));
        Assert.StartsWith("dv:", gateRequest.Data);
        // Measured in engine time, from the first sight of WaitState to the first sight of
        // GateState. The client must hold back at least GateWaitSeconds before it goes on to the
        // gate.
        Assert.True(gateAt - waitFrom >= GateWaitSeconds, $"the gate was reached {gateAt - waitFrom} s after the address");

        var (type, body) = _servers.NextLogic(_world);
        Assert.Equal((short)RuNetMsgType.CS_Login, type);
        var login = LoginDoubles.Read<PK_CS_Login>(body);
        Assert.Equal((account, 1, Password, "1.0.0.0"), (login.Account, login.Groupid, login.Passward, login.Version));
        Assert.Equal(channel, login.Channel);
        Assert.StartsWith("dv:", login.Data);
        Assert.Equal(("NULL", "NULL"), (login.SN, login.MAC));

        Assert.Equal(EnumState.Done, Login.State);
        Assert.Single(_world.Events.OfType<EventLoginDone>());
        Assert.False(_world.Ui.Showed((int)RuUIPanelType.UIPanelDisconnect));
        // The client gives up a connection of its own accord during the sign-in. The reason
        // Initiative marks that as intended, which is why the disconnect panel must stay hidden.
        Assert.Contains(_world.Events.OfType<EventOnNetDisConnnect>(), e => e.Reason == KaNetReason.Initiative);

        Assert.Equal(account, KaPlayerSetting.GetString(LastAccountKey, ""));
        Assert.Equal(Password, Credentials.Get(LastPasswordEntry));
        // The password was kept: no error says otherwise.
        Assert.DoesNotContain("The password could not be remembered.", _world.Log.Errors);
        // Writes the preferences out before the files are searched; a password held only in memory
        // would otherwise go unnoticed. The credential store's own file is left out because the
        // password is meant to be kept there.
        Prefs.Save();
        // A running game's log lock holds nothing, and is not opened by others while it is held.
        foreach (var file in Directory.EnumerateFiles(App.PersistentDataPath, "*", SearchOption.AllDirectories))
            if (Path.GetFileName(file) != CredentialStore.FileName && !file.EndsWith(".lock", StringComparison.Ordinal)) Assert.DoesNotContain(Password, File.ReadAllText(file));
        Assert.DoesNotContain(_world.Log.Lines, l => l.Text.Contains(Password));
    }

    /// <summary>
    /// The four codes follow the order of the steps: account, gate, logic login, queue. 10001 is
    /// success, and the queue's 0 stands in rows that fail before any queue. The same code can mean
    /// different failures: 10002 gives AccountInvalid, GateServerFailed, UnknownError or
    /// WaitingQueueFail depending on the step that returns it, while 10179 gives SessionInvalid
    /// from either server.
    /// </summary>
    public static TheoryData<string, int, int, int, int, EnumLoginFailed> Failings => new()
    {
        { "session refused by the login server", 10179, 10001, 10001, 0, EnumLoginFailed.SessionInvalid },
        { "account refused", 10002, 10001, 10001, 0, EnumLoginFailed.AccountInvalid },
        { "gate address refused", 10001, 10002, 10001, 0, EnumLoginFailed.GateServerFailed },
        { "client too old", 10001, 10001, 10231, 0, EnumLoginFailed.HotUpdate },
        { "package too old", 10001, 10001, 10232, 0, EnumLoginFailed.ReDownload },
        { "session refused by the logic server", 10001, 10001, 10179, 0, EnumLoginFailed.SessionInvalid },
        { "logic login refused", 10001, 10001, 10002, 0, EnumLoginFailed.UnknownError },
        { "queue refused", 10001, 10001, 10001, 10002, EnumLoginFailed.WaitingQueueFail },
    };

    [Theory]
    [MemberData(nameof(Failings))]
    public void A_refused_step_ends_the_sign_in_with_its_failure_and_the_connection_closed(string @case, int account, int gate, int logic,
        int queue, EnumLoginFailed failure)
    {
        // The bridge without an account is needed in every row, otherwise the account lookup would
        // be skipped and its refusal could not be tested.
        var side = ChannelWithoutAccount();
        (_servers.AccountCode, _servers.GateCode, _servers.LogicLoginCode, _servers.QueueCode) = (account, gate, logic, queue);
        SignIn();
        // Two separate waits, because the failure event and the closing of the connection need not
        // fall in the same step.
        _world.StepUntil(() => Failures.Any());
        _world.StepUntil(() => _world.Events.OfType<EventOnNetDisConnnect>().Any());

        // Compares the whole sequence, so a second failure raised by the closing connection would
        // fail the case too.
        Assert.True(Failures.SequenceEqual([failure]), @case);
        // The client closes the connection itself: no failure reads as a lost connection.
        Assert.All(_world.Events.OfType<EventOnNetDisConnnect>(), e => Assert.Equal(KaNetReason.Initiative, e.Reason));
        // A refused session clears the account; a refused lookup leaves the one signed in with.
        Assert.Equal(failure == EnumLoginFailed.SessionInvalid ? "" : account == 10001 ? "acc-from-server" : "hero", PlatformSDK.Instance.Account);
        // The sign-in is back at its start and the client still in the login state, so the player
        // can try again.
        Assert.Equal(EnumState.None, Login.State);
        Assert.Equal(KaFsmStateType.Login, _world.State);
        Assert.False(_world.Ui.Showed((int)RuUIPanelType.UIPanelDisconnect));
        // Only a refused session sends the player back to the channel's own login, and then
        // exactly once; after the other failures the session still stands.
        Assert.Equal(failure == EnumLoginFailed.SessionInvalid, side.CalledMethods.Count(m => m == "_Login") == 1);
    }

    /// <summary>The publisher's channels, and the Tencent one only in its publisher's build (the one that takes charge answers).</summary>
    [Theory]
    [InlineData(ChannelType.Pelin, false, true)]
    [InlineData(ChannelType.YSDK, true, true)]
    [InlineData(ChannelType.YSDK, false, false)]
    public void A_sign_in_on_the_publishers_channel_reports_the_account_to_it_once(ChannelType channel, bool publisherBuild, bool reported)
    {
        // A bridge that offers _OnChargeCallBack counts as the publisher's build. YSDK therefore
        // reports with it and stays silent without it, while Pelin reports even though it is
        // missing.
        var side = ChannelWithoutAccount(channel, ["_OnSaveAccount", .. publisherBuild ? ["_OnChargeCallBack"] : Array.Empty<string>()]);
        SignIn();
        _world.StepUntil(() => _world.State == KaFsmStateType.PickHero);
        var reports = side.Calls.Where(c => c.Method == "_OnSaveAccount").ToList();
        // Counts the calls instead of looking for one, so a repeated report fails as well.
        Assert.Equal(reported ? 1 : 0, reports.Count);
        if (reported) Assert.Equal([PlatformSDK.Instance.Account, "", 1, 20, 0, "1"], reports[0].Args);
    }

    /// <summary>The channels whose SDK hears of the sign-in: the account the login server names, and the logic login.</summary>
    public static TheoryData<ChannelType, string, object?[]> ChannelSignIns => new()
    {
        { ChannelType.LinYou, "_LoginSuccess", ["acc-from-server"] },
        { ChannelType.Coolpad, "_DCAccountLogin", ["acc-from-server", "One"] },
        { ChannelType.YunWen, "_LoginSuccess", ["1", "acc-from-server"] },
    };

    [Theory]
    [MemberData(nameof(ChannelSignIns))]
    public void A_channel_that_hears_of_the_sign_in_gets_its_own_call(ChannelType channel, string method, object?[] args)
    {
        // Built by hand because the test needs the PlatformSDK object afterwards. The bridge
        // offers just the one notification that belongs to the row's channel.
        var side = new RecordingPlatformSide { Channel = (int)channel, Methods = ["_GetChannel", "_Login", method] };
        var sdk = PlatformSDK.Create(side);
        sdk.ParaseLoginData("sessionId:s-1");
        SignIn();
        _world.StepUntil(() => _world.State == KaFsmStateType.PickHero);
        // Assert.Single fails both when the channel never hears of the sign-in and when it hears
        // twice.
        Assert.Equal(args, Assert.Single(side.Calls, c => c.Method == method).Args);
        Assert.Equal("acc-from-server", sdk.Account);
        // A Coolpad session is the extra data the login server names, and travels as the login data from then on.
        if (channel == ChannelType.Coolpad) Assert.Equal("sessionId:", sdk.Data);
    }

    [Fact]
    public void An_unknown_server_is_refused_without_connecting()
    {
        // Sends the operation directly, since the id 99 has to reach the login data unchanged.
        // NetState must still be None, not Disconnected: no connection was ever opened.
        KaGame.Instance.DataManager.Operate<RuDataLogin>(new OpLogin { ServerId = 99 });
        _world.Host.Step(3);
        Assert.Equal([EnumLoginFailed.ServerIdIsInavlid], Failures);
        Assert.Equal(EnumState.None, Login.State);
        Assert.Equal(KaNetState.None, _world.Game.NetManager.NetState);
    }

    [Fact]
    public void The_waiting_queue_reports_the_place_and_cancel_closes_the_connection()
    {
        // With a success code for the queue, the logic server's double puts the player in line
        // instead of letting the sign-in finish. The place 3 checked below is the double's answer.
        _servers.QueueCode = 10001;
        SignIn();
        _world.StepUntil(() => _world.Events.OfType<EventWaitEnterServer>().Any());
        Assert.Equal(3, _world.Events.OfType<EventWaitEnterServer>().Single().WaitCount);
        // A queued player who loses the connection is told by the queue view, not by a failed sign-in.
        Login.OnNetDisconnect(KaNetReason.SocketError);
        Assert.Empty(Failures);
        // The close completes over later steps, so the test waits for Disconnected before it
        // checks that the sign-in is reset and no disconnect panel appeared.
        KaGame.Instance.DataManager.Operate<RuDataLogin>(new OpCanelWait());
        _world.StepUntil(() => _world.Game.NetManager.NetState == KaNetState.Disconnected);
        Assert.Equal(EnumState.None, Login.State);
        Assert.False(_world.Ui.Showed((int)RuUIPanelType.UIPanelDisconnect));
    }
}
