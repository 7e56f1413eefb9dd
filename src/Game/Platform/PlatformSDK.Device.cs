/*
 * Answers device questions by three routes: methods called by name through mAndroidConnector,
 * facts read straight from _side, and values fixed here. Missing text is replaced rather than
 * passed on as null, but the replacement differs between methods. GetIPType stands apart: it
 * splits the answer of GetIPv6 into an address and a socket family.
 */
using System.Net.Sockets;

namespace Game.Platform;

// Device queries for login messages, event posts and gift codes, through the utilities of the platform side.
public sealed partial class PlatformSDK
{
    /// <summary>
    /// Stands in for a missing MAC address, serial number or device fact. It is ordinary non-empty
    /// text, so a caller's test for null or empty does not catch it.
    /// </summary>
    public const string NullAnswer = "NULL";

    public string GetIMEI()
    {
        // A null answer becomes empty text here, not NullAnswer as in GetMacAddress.
        var imei = mAndroidConnector.CallUtilsStaticMethodWithRetrun<string>("GetIMEI", mAndroidConnector.GetActivity()) ?? string.Empty;
        KaDebug.Log("IMEI : {0}", imei);
        return imei;
    }

    public string GetMacAddress()
    {
        var mac = mAndroidConnector.CallUtilsStaticMethodWithRetrun<string>("GetAdresseMAC", mAndroidConnector.GetActivity());
        if (string.IsNullOrEmpty(mac)) mac = NullAnswer;
        KaDebug.Log("mac:{0}", mac);
        return mac;
    }

    public string GetIDFA() => string.Empty;

    public string GetSN()
    {
        KaDebug.Log("sn:{0}", NullAnswer);
        return NullAnswer;
    }

    public string GetDeviceModle()
    {
        var model = ReadDeviceFact(static side => side.DeviceModel);
        KaDebug.Log("devicemodel : {0}", model);
        return model;
    }

    public string GetEngineDeviceIdentifyValue()
    {
        var id = ReadDeviceFact(static side => side.DeviceUniqueIdentifier);
        KaDebug.Log("IMEI : {0}", id);
        return id;
    }

    /// <summary>
    /// Reads _side without the connector, so the catch here does the guarding: a throwing property,
    /// a null and an empty text all come back as NullAnswer.
    /// </summary>
    private string ReadDeviceFact(Func<IPlatformSide, string?> read)
    {
        try
        {
            var value = read(_side);
            return string.IsNullOrEmpty(value) ? NullAnswer : value;
        }
        catch (Exception ex)
        {
            KaDebug.LogError("Reading a device fact failed: {0}", ex.Message);
            return NullAnswer;
        }
    }

    /// <summary>
    /// Every type other than Android and IOS counts as "pc".
    /// </summary>
    public string GetDeviceString() => mDeviceType switch
    {
        RuDeviceType.Android => "android",
        RuDeviceType.IOS => "ios",
        _ => "pc",
    };

    /// <summary>
    /// The platform side gives the type's zero when it has no answer, so 0 can also mean unknown.
    /// </summary>
    public float GetBatteryLevel() => mAndroidConnector.CallUtilsStaticMethodWithRetrun<float>("GetBatteryLevel");

    /// <summary>Free memory in bytes.</summary>
    public long GetAvailMemory() => mAndroidConnector.CallUtilsStaticMethodWithRetrun<long>("GetAvailMemory", mAndroidConnector.GetActivity());

    public int GetAndroidSDKVersionInt() => mAndroidConnector.CallUtilsStaticMethodWithRetrun<int>("GetAndroidSDKVersionInt");

    /// <summary>Asks the platform side to restart the application after <paramref name="time"/>.</summary>
    public void DoReStart(int time) => mAndroidConnector.CallUtilsStaticMethod("DoRestart", time, mAndroidConnector.GetActivity());

    /// <summary>
    /// The answer has the "address&amp;&amp;family" form that GetIPType splits; the port plays no
    /// part in it.
    /// </summary>
    public string GetIPv6(string host, string port) => host + "&&ipv4";

    /// <summary>The address to connect to and its family: the server address with IPv4 unless the answer names IPv6.</summary>
    public void GetIPType(string serverAddress, string ports, out string newServerAddress, out AddressFamily family)
    {
        // Both results are set before the try, so the early return and the catch also leave a
        // usable IPv4 answer.
        newServerAddress = serverAddress;
        family = AddressFamily.InterNetwork;
        try
        {
            var answer = GetIPv6(serverAddress, ports);
            if (string.IsNullOrEmpty(answer)) return;
            var parts = answer.Split("&&");
            // "host&&ipv6" gives "host" with InterNetworkV6; "host&&ipv4", or text without "&&",
            // keeps the defaults.
            if (parts.Length >= 2 && parts[1] == "ipv6")
            {
                newServerAddress = parts[0];
                family = AddressFamily.InterNetworkV6;
            }
        }
        catch (Exception ex)
        {
            KaDebug.LogError("GetIPv6 error:{0}", ex.Message);
        }
    }
}
