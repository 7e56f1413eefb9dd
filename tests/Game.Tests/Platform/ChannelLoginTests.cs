/*
 * Drives the sign-in, sign-out, account-switch, version and exit paths of PlatformSDK and asserts
 * on its fields, the game state and the calls that reach the recorded platform side. A test takes
 * the sdk for one channel from the bed, puts the game in a state where that matters, then feeds in
 * the text a channel would send. That text arrives by a direct call, by name through
 * DispatchCallback, or through the side's CallBack, which takes effect only at the next Host.Step.
 * xUnit builds a new instance for each test case, so no account or log carries over between them.
 */
using Engine.Input;
using Game.Core.Player;
using Game.Framework;
using Game.Platform;

namespace Game.Tests.Platform;

public sealed class ChannelLoginTests : IDisposable
{
    private readonly PlatformTestBed _bed = new();

    public void Dispose() => _bed.Dispose();

    [Fact]
    public void A_login_message_signs_the_account_in_and_a_value_ends_at_its_next_colon()
    {
        var sdk = _bed.Channel(ChannelType.Pelin);
        // Pairs are split at "&" and a value stops at the colon after it, so "userName:a:b" gives
        // the nickname "a" while Data keeps the message whole.
        sdk.C_LoginSuccess("userId:7&userName:a:b");
        Assert.Equal(("7", "a", "", true), (sdk.Account, sdk.NickName, sdk.SessionId, sdk.IsSignIn));
        Assert.Equal("userId:7&userName:a:b", sdk.Data);
        Assert.False(sdk.IsRequestAccountInfo());
        // The sign-in queues one operation that waits for the init config, which this test never
        // reads.
        Assert.Equal(1, sdk.PendingInitConfigOperations);
    }

    [Fact]
    public void Signing_out_forgets_every_account_field_but_the_server_and_the_account_request_mark()
    {
        var sdk = _bed.Channel(ChannelType.Pelin);
        sdk.ServerID = 4;
        // The message has no userId on purpose: that sets the account request mark, which the
        // reset below must leave standing.
        sdk.C_LoginSuccess("userName:Ann&sessionId:s1&ts:100&gameAuthSign:g&appId:9");
        // No login message in these tests fills the password, so it is set by hand to show that
        // the reset clears it too.
        sdk.Password = "pw";
        Assert.True(sdk.IsRequestAccountInfo());
        sdk.ResetAccount();
        Assert.Equal(("", "", "", "", "", "", "", false), (sdk.Account, sdk.NickName, sdk.SessionId, sdk.Password, sdk.TimeStamp, sdk.GameAuthSign, sdk.AppId, sdk.IsSignIn));
        Assert.Equal("", sdk.Data);
        Assert.Equal(4, sdk.ServerID);
        // The mark outlives the reset just as the server does; clearing it there would break this
        // rule.
        Assert.True(sdk.IsRequestAccountInfo());
    }

    [Fact]
    public void A_login_message_without_an_account_makes_every_later_login_ask_for_it()
    {
        var sdk = _bed.Channel(ChannelType.Pelin);
        sdk.C_LoginSuccess("sessionId:s1&ts:100&gameAuthSign:g&appId:9");
        Assert.Equal(("", "s1", "100", "g", "9"), (sdk.Account, sdk.SessionId, sdk.TimeStamp, sdk.GameAuthSign, sdk.AppId));
        Assert.True(sdk.IsRequestAccountInfo());
        sdk.ResetAccount();
        sdk.C_LoginSuccess("userId:8");
        // The second message does name account 8, yet the mark stays set, because neither a reset
        // nor a later complete login takes it back.
        Assert.True(sdk.IsRequestAccountInfo());
        // The session id and the sign came in with the message and must not be copied to the log,
        // either bare or in their "name:value" form.
        Assert.DoesNotContain(_bed.Log.Lines, l => l.Text.Contains("s1") || l.Text.Contains(":g"));
    }

    /// <summary>
    /// The first message has a piece without a colon, the second names userId twice. Both start
    /// with a readable "userId:7", so the empty account shows that a message is taken whole or not
    /// at all.
    /// </summary>
    [Theory]
    [InlineData("userId:7&broken")]
    [InlineData("userId:7&userId:8")]
    public void A_login_message_that_cannot_be_read_signs_nobody_in_and_keeps_nothing_of_it(string message)
    {
        var sdk = _bed.Channel(ChannelType.Pelin);
        sdk.C_LoginSuccess(message);
        Assert.Equal(("", "", false), (sdk.Account, sdk.Data, sdk.IsSignIn));
        // A sign-in that succeeds leaves one pending operation, so zero shows the failed one
        // stopped before queuing it.
        Assert.Equal(0, sdk.PendingInitConfigOperations);
        Assert.Single(_bed.Log.Errors);
    }

    /// <summary>
    /// HuaWei drops the account in the message: at Login it calls the channel's own login, in Town
    /// it only goes back to System. Pelin takes account 42 from the message in both states and
    /// marks the login as skippable, though from Town it also passes through System.
    /// </summary>
    [Theory]
    [InlineData(ChannelType.HuaWei, KaFsmStateType.Login, KaFsmStateType.Login, false, true, false)]
    [InlineData(ChannelType.HuaWei, KaFsmStateType.Town, KaFsmStateType.System, false, false, false)]
    [InlineData(ChannelType.Pelin, KaFsmStateType.Town, KaFsmStateType.System, true, false, true)]
    [InlineData(ChannelType.Pelin, KaFsmStateType.Login, KaFsmStateType.Login, true, false, true)]
    public void An_account_switch_follows_the_channel_and_the_game_state(ChannelType channel, KaFsmStateType state,
        KaFsmStateType after, bool signedIn, bool channelLogin, bool skipLogin)
    {
        var sdk = _bed.Channel(channel, "_Login");
        _bed.InState(state);
        // Signed in beforehand, so that a false at the end proves the switch signed the account
        // out.
        sdk.SetSignIn(true);
        sdk.C_OnSwitchAccountSuccess("userId:42&sessionId:s");
        Assert.Equal(after, _bed.State);
        Assert.Equal(signedIn, sdk.IsSignIn);
        Assert.Equal(signedIn ? "42" : "", sdk.Account);
        Assert.Equal(channelLogin, _bed.Side.CalledMethods.Contains("_Login"));
        Assert.Equal(skipLogin, sdk.IsSkipLogin);
    }

    /// <summary>
    /// Town and a local battle fall back to System, while Login and Notice stay where they are. The
    /// account is lost in all four cases.
    /// </summary>
    [Theory]
    [InlineData("C_OnLogOut", KaFsmStateType.Town, KaFsmStateType.System)]
    [InlineData("C_OnAccountInvalid", KaFsmStateType.BattleLocal, KaFsmStateType.System)]
    [InlineData("C_OnSwitchAccountFail", KaFsmStateType.Login, KaFsmStateType.Login)]
    [InlineData("C_OnLoginFailOtherReason", KaFsmStateType.Notice, KaFsmStateType.Notice)]
    public void An_account_loss_signs_out_and_leaves_the_game_for_login(string callback, KaFsmStateType state, KaFsmStateType after)
    {
        var sdk = _bed.Channel(ChannelType.Mi);
        _bed.InState(state);
        sdk.C_LoginSuccess("userId:1");
        sdk.DispatchCallback(callback, "lost");
        Assert.Equal(after, _bed.State);
        Assert.Equal(("", false), (sdk.Account, sdk.IsSignIn));
    }

    [Fact]
    public void A_lost_session_signs_out_and_asks_the_channel_to_sign_in_again()
    {
        var sdk = _bed.Channel(ChannelType.Mi, "_Login");
        sdk.C_LoginSuccess("userId:1&sessionId:s");
        sdk.ServerID = 3;
        // The reset keeps server 3, so the new sign-in can return to it, and the channel's login
        // is the last call made.
        sdk.OnLoginSessionInvalid();
        Assert.Equal(("", "", false, 3), (sdk.Account, sdk.SessionId, sdk.IsSignIn, sdk.ServerID));
        Assert.Equal("_Login", _bed.Side.CalledMethods.Last());
    }

    [Fact]
    public void A_kept_real_name_action_runs_exactly_once()
    {
        var sdk = _bed.Channel(ChannelType.PelinIOS);
        // With no action kept yet, this callback has nothing to run and must not fail.
        sdk.C_ShiMing("");
        int runs = 0;
        sdk.CheckShiMing(() => runs += 10);
        // A second action replaces the first. Had the first run, runs would be at least 10; had
        // the second run on both callbacks, it would be 2.
        sdk.CheckShiMing(() => runs++);
        sdk.C_ShiMing("");
        sdk.C_ShiMing("");
        Assert.Equal(1, runs);
    }

    [Theory]
    [InlineData("2", VersionUpdateState.UpdateVersion)]
    [InlineData("1", VersionUpdateState.NotFindNewVersion)]
    [InlineData("", VersionUpdateState.None)]
    [InlineData("5", VersionUpdateState.None)]
    public void The_version_answer_of_the_channel_sets_the_update_state(string answer, VersionUpdateState expected)
    {
        var sdk = _bed.Channel(ChannelType.Tamsa, "_CheckVersionUpdate");
        sdk.CheckVersionUpdate();
        Assert.Equal(VersionUpdateState.None, sdk.GetCheckUpdateResult());
        Assert.Contains("_CheckVersionUpdate", _bed.Side.CalledMethods);
        // Puts the state at UpdateVersion first, so the None rows show that an empty or unknown
        // answer resets it and is not just the starting value.
        sdk.C_SetVersionUpdateResult("2");
        sdk.C_SetVersionUpdateResult(answer);
        Assert.Equal(expected, sdk.GetCheckUpdateResult());
    }

    [Fact]
    public void A_version_answer_that_is_not_a_number_changes_nothing()
    {
        var sdk = _bed.Channel(ChannelType.Tamsa);
        sdk.C_SetVersionUpdateResult("2");
        sdk.C_SetVersionUpdateResult("two");
        sdk.C_GetAccountLevel("x9");
        // Unlike the number 5, which resets the state to None, text that does not parse leaves the
        // earlier UpdateVersion and the level 0 alone and logs one error per call.
        Assert.Equal((VersionUpdateState.UpdateVersion, 0), (sdk.VersionUpdate, sdk.AccountLevel));
        Assert.Equal(2, _bed.Log.Errors.Count());
    }

    [Theory]
    [InlineData(ChannelType.None)]
    [InlineData(ChannelType.Pelin)]
    [InlineData(ChannelType.Google)]
    public void Every_channel_but_one_has_no_new_version_at_once(ChannelType channel)
    {
        var sdk = _bed.Channel(channel, "_CheckVersionUpdate");
        // On these channels the answer is set inside the call, without asking the side, so a
        // caller need not wait for a callback.
        sdk.CheckVersionUpdate();
        Assert.Equal(VersionUpdateState.NotFindNewVersion, sdk.GetCheckUpdateResult());
        Assert.DoesNotContain("_CheckVersionUpdate", _bed.Side.CalledMethods);
    }

    [Fact]
    public void Callbacks_arrive_through_the_main_thread_queue_and_unknown_ones_do_nothing()
    {
        var sdk = _bed.Channel(ChannelType.Pelin);
        _bed.Side.CallBack("C_LoginSuccess", "userId:3");
        // ResetAccount is a real method of the sdk but not a name in the callback table, so the
        // side cannot reach it and the sign-in queued before it survives.
        _bed.Side.CallBack("ResetAccount", "");
        _bed.Side.CallBack("C_GetAccountLevel", "12");
        Assert.False(sdk.IsSignIn);
        // The queue is emptied on this step; until then none of the three callbacks has touched
        // the sdk.
        _bed.Game.Host.Step();
        Assert.Equal(("3", true, 12), (sdk.Account, sdk.IsSignIn, sdk.AccountLevel));
        Assert.Equal(["Unknown platform callback ResetAccount"], _bed.Log.Errors);
    }

    [Fact]
    public void Every_callback_of_the_table_takes_a_text_without_failing()
    {
        var sdk = _bed.Channel(ChannelType.Pelin);
        // "1" reads both as a number and as plain text, so it suits callbacks that parse their
        // argument as well as those that do not.
        foreach (var name in PlatformCallbacks.Names) sdk.DispatchCallback(name, "1");
        Assert.DoesNotContain(_bed.Log.Errors, e => e.StartsWith("Platform callback"));
    }

    [Fact]
    public void The_back_key_ends_play_and_then_asks_for_the_exit_report()
    {
        var sdk = _bed.Channel(ChannelType.Qihoo, "_OnEndPlay");
        var player = new RuDataPlayer();
        _bed.Game.Game.DataManager.AddData(player);
        player.SetPlayerDataReady(true);
        _bed.Game.Host.Input.Press(KeyCode.Escape);
        _bed.Game.Host.Step();
        // The key is only down here, so nothing happens yet; play ends on the update after its
        // release. Each key change needs a Step before Update can see it.
        sdk.Update();
        Assert.DoesNotContain("_OnEndPlay", _bed.Side.CalledMethods);
        _bed.Game.Host.Input.Release(KeyCode.Escape);
        _bed.Game.Host.Step();
        sdk.Update();
        Assert.Equal("_OnEndPlay", _bed.Side.CalledMethods.Last());
        Assert.True(_bed.Log.Has("SubmitRoleInfo channelType =5 ExitGame"));
    }

    [Theory]
    [InlineData(ChannelType.Pelin, "", "dv:Phone X")]
    [InlineData(ChannelType.Pelin, "userId:7", "dv:Phone X&userId:7")]
    [InlineData(ChannelType.YSDK, "", "isPn:0&dv:Phone X")]
    [InlineData(ChannelType.YSDK, "_OnChargeCallBack", "isPn:1&dv:Phone X")]
    public void The_login_data_carries_the_device_model_and_the_channel_data(ChannelType channel, string given, string expected)
    {
        // One parameter serves two uses: "_OnChargeCallBack" is handed to the bed as a method name
        // and turns isPn from 0 to 1 on YSDK, while text starting with "userId" is a login message
        // whose data is appended after the device model.
        var sdk = given == "_OnChargeCallBack" ? _bed.Channel(channel, given) : _bed.Channel(channel);
        if (given.StartsWith("userId")) sdk.C_LoginSuccess(given);
        Assert.Equal(expected, sdk.GetLoginData());
    }

    /// <summary>
    /// Only at Login does the sign-in decide. PickHero and BattleRemote count as having an account
    /// even when signed out, and Notice does not even when signed in.
    /// </summary>
    [Theory]
    [InlineData(KaFsmStateType.Login, true, true)]
    [InlineData(KaFsmStateType.Login, false, false)]
    [InlineData(KaFsmStateType.PickHero, false, true)]
    [InlineData(KaFsmStateType.BattleRemote, false, true)]
    [InlineData(KaFsmStateType.Notice, true, false)]
    public void The_game_has_an_account_behind_the_login_screen_by_state(KaFsmStateType state, bool signedIn, bool expected)
    {
        var sdk = _bed.Channel(ChannelType.Mi);
        _bed.InState(state);
        sdk.SetSignIn(signedIn);
        Assert.Equal(expected, sdk.IsHaveAccount());
    }

    [Fact]
    public void A_channel_that_signed_in_on_its_own_before_the_login_screen_skips_the_channel_login()
    {
        var sdk = _bed.Channel(ChannelType.HuaWei);
        var fsm = _bed.Game.Game.FsmManager;
        _bed.InState(KaFsmStateType.Notice);
        fsm.ChangeState(KaFsmStateType.Login);
        Assert.False(sdk.IsNeedSkipLogin());
        // The game is already at Login when the sign-in comes, so the answer is worked out at each
        // query and not fixed on entering the state.
        sdk.SetSignIn(true);
        Assert.True(sdk.IsNeedSkipLogin());
    }
}
