/*
 * Runs PlatformSDK and its connector against a recording platform side and checks which calls get
 * through, with what arguments, and what comes back when the side fails. A test usually builds a
 * bridge through the bed, which keeps the side in Side, then calls the bridge and reads Side.Calls
 * and the captured log. Building the bridge already queries the side, so tests that compare whole
 * call lists first clear or skip those entries. Two gates show up in the results: the method names
 * the activity lists, and the channel the side reports.
 */
using Game.Framework;
using Engine;
using Game.Platform;

namespace Game.Tests.Platform;

public sealed class PlatformConnectorTests : IDisposable
{
    /// <summary>
    /// xUnit constructs the class anew for each test and theory row, so the game, log and recorded
    /// side start fresh and Dispose ends them after that one case.
    /// </summary>
    private readonly PlatformTestBed _bed = new();

    public void Dispose() => _bed.Dispose();

    [Fact]
    public void The_desktop_is_a_PC_without_a_channel_and_starts_without_an_error()
    {
        // The login text is "dv:" followed by this model, so the model has to be set before
        // GetLoginData is read. The test takes Instance instead of building a bridge over a
        // recording side, which would report Android by default.
        _bed.Game.Host.App.DeviceModel = "Test OS 1.0";
        var sdk = PlatformSDK.Instance;
        Assert.Equal((RuDeviceType.PC, ChannelType.None), (sdk.GetDeviceType(), sdk.GetChannel()));
        Assert.False(sdk.IsUseSDk());
        Assert.False(sdk.IsRequestAccountInfo());
        Assert.False(sdk.CheckConfigValid());
        Assert.False(sdk.IsTestAPK());
        Assert.Equal("pc", sdk.GetDeviceString());
        Assert.Equal("dv:Test OS 1.0", sdk.GetLoginData());
        Assert.Equal(sdk.GetEngineDeviceIdentifyValue(), _bed.Game.Host.App.DeviceUniqueIdentifier);
        // Both calls have no channel to go to here. They run before the log is checked because the
        // point is that they pass without an error or a warning.
        sdk.DoLogOut();
        sdk.Login();
        Assert.Empty(_bed.Log.Errors);
        Assert.DoesNotContain(_bed.Log.Lines, l => l.Level == LogLevel.Warning);
    }

    [Fact]
    public void Only_listed_channel_methods_reach_the_platform_side()
    {
        // The side joins these names into "_Login&_Logout&_Login", so the connector has to accept
        // a repeated name. "_GetChannel" is left out on purpose; the channel check at the end
        // depends on it.
        var sdk = _bed.Over(new RecordingPlatformSide { Channel = 5, Methods = ["_Login", "_Logout", "_Login"] });
        // Drops the queries made while the bridge was built, so the list below holds only what the
        // three calls cause.
        _bed.Side.Calls.Clear();
        sdk.Login();
        sdk.OnBeginPlay();
        sdk.Logout();
        Assert.Equal(["_Login", "_Logout"], _bed.Side.CalledMethods);
        Assert.True(sdk.Connector.IsContainMethod("_Login"));
        // The side would answer 5, but an unlisted "_GetChannel" is not asked and the bridge falls
        // back to None.
        Assert.Equal(ChannelType.None, sdk.GetChannel());
        Assert.Empty(_bed.Log.Errors);
    }

    [Fact]
    public void Calls_carry_their_arguments_in_order()
    {
        var sdk = _bed.Channel(ChannelType.Pelin, "_OnSetLevel", "_OnFinishLoad");
        sdk.OnSetLevel("acc", 12);
        sdk.OnFinishLoad(3000L);
        // The first two entries come from building the bridge, before either call under test.
        // Adding or removing a query at start-up shifts this count. The long 3000L must arrive as
        // a long, not an int.
        Assert.Equal([["acc", 12], [3000L]], _bed.Side.Calls.Skip(2).Select(c => c.Args));
    }

    /// <summary>
    /// The whole set is listed for every row whatever its channel. A row that expects no call, such
    /// as "obb elsewhere" on Pelin, therefore shows that the channel held the call back and not a
    /// missing name.
    /// </summary>
    private static readonly string[] ChannelMethods =
    [
        "_OnSwitchUser", "_LoginTencent", "_DCAccountLogin", "_LoginSuccess", "_OnSelectRole", "_OnPayPage", "_OnEnterRegisterPage",
        "_OnEnterLoginPage", "_OnRegisterSuccess", "_OnBeginPlay", "_SetServer", "_GetAccountLevel", "_OnGameMission",
        "_CallPerformFeatureBBS", "_DownloadOBB", "_Logout", "_OnEndPlay",
    ];

    /// <summary>A named call on a channel, and the platform calls it makes (method and arguments; none where the channel has it not).</summary>
    public static TheoryData<ChannelType, string, Action<PlatformSDK>, string[], object?[][]> NamedCalls => new()
    {
        { ChannelType.Leshi, "switch user", s => s.OnSwitchUser(), ["_OnSwitchUser"], [[]] },
        { ChannelType.YSDK, "tencent", s => s.LoginTencent("QQ"), ["_LoginTencent"], [["QQ"]] },
        { ChannelType.Coolpad, "coolpad", s => s.DCAccountLogin("7", "Dusk"), ["_DCAccountLogin"], [["7", "Dusk"]] },
        { ChannelType.LinYou, "linyou", s => s.LinYouLogin("u1"), ["_LoginSuccess"], [["u1"]] },
        { ChannelType.YunWen, "yuewen", s => s.YueWenLogin("2", "u1"), ["_LoginSuccess"], [["2", "u1"]] },
        { ChannelType.Pelin, "role", s => s.OnSelectRole("Aria"), ["_OnSelectRole"], [["Aria"]] },
        { ChannelType.Pelin, "pay page", s => s.OnEnterPayPage("vip"), ["_OnPayPage"], [["vip"]] },
        { ChannelType.Pelin, "register page", s => s.OnEnterRegisterPage(), ["_OnEnterRegisterPage"], [[]] },
        { ChannelType.Pelin, "login page", s => s.OnEnterLoginPage(), ["_OnEnterLoginPage"], [[]] },
        { ChannelType.Pelin, "registered", s => s.OnRegisterSuccess("n"), ["_OnRegisterSuccess"], [["n"]] },
        { ChannelType.Pelin, "server", s => s.SetServer("2"), ["_SetServer"], [["2"]] },
        { ChannelType.Pelin, "account level", s => s.GetAccountLevel(), ["_GetAccountLevel"], [[]] },
        { ChannelType.Pelin, "mission", s => s.OnMissionCallBack("100", 1), ["_OnGameMission"], [["100", 1]] },
        { ChannelType.YSDK, "forum", s => s.CallPerformFeatureBBS(), ["_CallPerformFeatureBBS"], [[]] },
        { ChannelType.Pelin, "forum elsewhere", s => s.CallPerformFeatureBBS(), [], [] },
        { ChannelType.Google, "obb", s => s.DownloadOBB(), ["_DownloadOBB"], [[]] },
        { ChannelType.Pelin, "obb elsewhere", s => s.DownloadOBB(), [], [] },
        { ChannelType.BeiKun, "log out", s => s.DoLogOut(), ["_Logout"], [[]] },
        { ChannelType.Pelin, "log out elsewhere", s => s.DoLogOut(), [], [] },
    };

    [Theory]
    [MemberData(nameof(NamedCalls))]
    public void Each_named_call_reaches_its_platform_method_with_its_arguments(ChannelType channel, string name, Action<PlatformSDK> call, string[] methods, object?[][] args)
    {
        // Channel is what the side answers to "_GetChannel", so that name must be listed too or
        // each row would run as None.
        var sdk = _bed.Over(new RecordingPlatformSide { Channel = (int)channel, Methods = ["_GetChannel", .. ChannelMethods] });
        _bed.Side.Calls.Clear();
        call(sdk);
        // A named call may ask for the channel on its way, and such queries are not part of what
        // the row expects.
        var made = _bed.Side.Calls.Where(c => c.Method != "_GetChannel").ToList();
        // The row's name is the failure message, since the delegate in the row says little in a
        // test report.
        Assert.True(methods.SequenceEqual(made.Select(c => c.Method)), name);
        Assert.Equal(args, made.Select(c => c.Args));
    }

    [Fact]
    public void Play_begins_once_a_run_with_its_record_and_a_restart_reaches_the_utilities()
    {
        var sdk = _bed.Over(new RecordingPlatformSide { Channel = (int)ChannelType.Pelin, Methods = ["_GetChannel", "_OnBeginPlay"] });
        Assert.False(sdk.IsBeginPlay);
        sdk.OnBeginPlay();
        Assert.True(sdk.IsBeginPlay);
        Assert.Equal(1, sdk.PendingInitConfigOperations);
        sdk.DoReStart(500);
        // Begin play has already recorded calls, so the restart is the last entry. "DoRestart" is
        // not among the listed methods and still arrives: the list does not hold back calls aimed
        // at the utilities class.
        var restart = _bed.Side.Calls.Last();
        Assert.Equal((PlatformTarget.UtilitiesClass, "DoRestart"), (restart.Target, restart.Method));
        Assert.Equal(500, restart.Args[0]);
    }

    /// <summary>
    /// The three booleans are the results for an answered query, a query that throws, and a side
    /// without the configuration object. SDKShowNewbie with answer 0 reads false, but true when the
    /// query fails, so a failure is not the same as an answer of zero.
    /// </summary>
    [Theory]
    [InlineData(nameof(PlatformSDK.SDKShowConsole), 1, true, false, false)]
    [InlineData(nameof(PlatformSDK.SDKShowNewbie), 0, false, true, false)]
    [InlineData(nameof(PlatformSDK.SDKShowGuide), 1, true, true, false)]
    [InlineData(nameof(PlatformSDK.SDKEnableHotFix), 1, true, true, false)]
    public void Configuration_flags_read_one_and_fall_back_to_their_defaults(string flag, int answer, bool answered, bool onFailure, bool withoutConfig)
    {
        // Reads the property by name so one test body serves all four flags; nameof in the rows
        // makes a renamed property a compile error instead of a null here.
        bool Read(PlatformSDK sdk) => (bool)typeof(PlatformSDK).GetProperty(flag)!.GetValue(sdk)!;

        var side = new RecordingPlatformSide();
        side.Answers[flag] = answer;
        Assert.Equal(answered, Read(_bed.Over(side)));

        var failing = new RecordingPlatformSide();
        failing.Failing.Add(flag);
        Assert.Equal(onFailure, Read(_bed.Over(failing)));
        Assert.Contains(_bed.Log.Errors, e => e.Contains(flag));

        // Only the activity exists on this side, so GameConfig is absent and the flag is false
        // even where a failed query would give true.
        Assert.Equal(withoutConfig, Read(_bed.Over(new RecordingPlatformSide { Objects = [PlatformObject.Activity] })));
    }

    [Fact]
    public void A_failing_platform_call_is_logged_and_never_reaches_the_caller()
    {
        var side = new RecordingPlatformSide { Channel = 1, Methods = ["_GetChannel", "_Login"] };
        side.Failing.Add("_Login");
        // This query and SDKStationType are not in Methods, yet they reach the side and throw
        // there, which the count of three errors below relies on.
        side.Failing.Add("IsTestAPK");
        side.Failing.Add("SDKStationType");
        var sdk = _bed.Over(side);
        sdk.Login();
        Assert.False(sdk.IsTestAPK());
        Assert.Equal(0, sdk.SDKStationType);
        // One error for each of the three failing names, so a failure is neither swallowed
        // silently nor logged twice.
        Assert.Equal(3, _bed.Log.Errors.Count(e => e.StartsWith("Platform call")));
    }

    [Fact]
    public void A_side_that_breaks_while_listing_its_methods_leaves_a_connector_that_skips_every_call()
    {
        var side = new RecordingPlatformSide { Channel = 1, Methods = ["_GetChannel", "_Login"] };
        // The query throws while the bridge is being created. Creation must still succeed, with no
        // method known, so "_GetChannel" and "_Login" are skipped although the side has both.
        side.Failing.Add("_GetMethodsName");
        var sdk = _bed.Over(side);
        sdk.Login();
        Assert.Equal(ChannelType.None, sdk.GetChannel());
        Assert.False(sdk.CheckConfigValid());
        Assert.DoesNotContain("_Login", _bed.Side.CalledMethods);
        Assert.Contains(_bed.Log.Errors, e => e.Contains("_GetMethodsName broke"));
    }
}
