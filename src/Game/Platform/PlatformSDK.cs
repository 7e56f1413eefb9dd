namespace Game.Platform;

/// <summary>
/// The bridge to the distribution channel's SDK. The desktop is a PC without a channel: the configuration is
/// invalid and the channel is <see cref="ChannelType.None"/>, so start-up keeps the scene's switches. These are the
/// desktop's answers, not failures.
/// </summary>
public sealed class PlatformSDK
{
    public static PlatformSDK Instance { get; } = new();

    private PlatformSDK()
    {
    }

    public bool CheckConfigValid() => false;

    public bool SDKShowConsole => false;
    public bool SDKShowNewbie => true;
    public bool SDKShowGuide => true;
    public bool SDKEnableHotFix => true;
    public int SDKStationType => 0;

    public ChannelType GetChannel() => ChannelType.None;

    public RuDeviceType GetDeviceType() => RuDeviceType.PC;

    /// <summary>Whether a channel SDK takes part: never on a PC or without a channel.</summary>
    public bool IsUseSDk() => GetDeviceType() != RuDeviceType.PC && GetChannel() != ChannelType.None;

    /// <summary>Whether this installation is a test build; the desktop build never is.</summary>
    public bool IsTestAPK() => false;
}
