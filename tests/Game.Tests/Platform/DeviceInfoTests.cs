/*
 * Checks the device queries of PlatformSDK and KaPlatform over a recording side whose answers are
 * set by method name. The tests cover three things: the fallback when the side gives an empty
 * answer or throws, the target and arguments of the call made, and the conversion of the result.
 */
using System.Net.Sockets;
using Engine;
using Game.Platform;

namespace Game.Tests.Platform;

public sealed class DeviceInfoTests : IDisposable
{
    private readonly PlatformTestBed _bed = new();

    public void Dispose() => _bed.Dispose();

    [Fact]
    public void Device_queries_give_their_fixed_answers_when_the_side_gives_none()
    {
        var side = new RecordingPlatformSide { DeviceUniqueIdentifier = "" };
        side.Answers["GetAdresseMAC"] = "";
        var sdk = _bed.Over(side);
        // An empty answer becomes the text "NULL" for three of these queries, but GetIDFA gives an
        // empty string, so callers cannot test for one value only.
        Assert.Equal(("NULL", "", "NULL", "NULL"), (sdk.GetMacAddress(), sdk.GetIDFA(), sdk.GetSN(), sdk.GetEngineDeviceIdentifyValue()));
        Assert.Equal("android", sdk.GetDeviceString());
        side.ReadModel = () => throw new PlatformNotSupportedException("no model");
        // The exception from the model query is caught and also turns into "NULL".
        Assert.Equal("NULL", sdk.GetDeviceModle());
    }

    [Fact]
    public void Device_queries_pass_the_activity_to_the_utilities()
    {
        var side = new RecordingPlatformSide();
        side.Answers["GetAdresseMAC"] = "aa:bb";
        side.Answers["GetIMEI"] = "860000";
        var sdk = _bed.Over(side);
        Assert.Equal(("aa:bb", "860000"), (sdk.GetMacAddress(), sdk.GetIMEI()));
        var call = side.Calls.Last();
        Assert.Equal((PlatformTarget.UtilitiesClass, "GetIMEI"), (call.Target, call.Method));
        Assert.Equal([PlatformObject.Activity], call.Args);
    }

    /// <summary>
    /// 1,572,864 bytes are 1.5 MiB and give 1; 1,048,575 are one byte short of a MiB and give 0, so
    /// the division cuts and does not round.
    /// </summary>
    [Theory]
    [InlineData(1_572_864L, 1L)]
    [InlineData(1_048_575L, 0L)]
    public void Free_memory_is_given_in_whole_MiB(long bytes, long mib)
    {
        var side = new RecordingPlatformSide();
        side.Answers["GetAvailMemory"] = bytes;
        // The returned sdk is not needed, but the call is: it puts this side in place for the
        // component below.
        _bed.Over(side);
        var platform = new GameObject("Platform").AddComponent<KaPlatform>();
        Assert.Equal(mib, platform.GetAvailMemory());
        Assert.Equal(0f, platform.GetBatteryLevel());
    }

    [Theory]
    [InlineData("10.0.0.1")]
    [InlineData("login.example.test")]
    public void An_ordinary_server_address_comes_back_unchanged_with_IPv4(string address)
    {
        PlatformSDK.Instance.GetIPType(address, "8000", out var newAddress, out var family);
        Assert.Equal((address, AddressFamily.InterNetwork), (newAddress, family));
    }
}
