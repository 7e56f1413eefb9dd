namespace Game.Platform;

/// <summary>
/// The bridge to the distribution channel's SDK. The desktop build has no channel: the configuration is
/// invalid and the channel is <see cref="ChannelType.None"/>, so start-up keeps the scene's switches.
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

    /// <summary>Whether this installation is a test build; the desktop build never is.</summary>
    public bool IsTestAPK() => false;
}
