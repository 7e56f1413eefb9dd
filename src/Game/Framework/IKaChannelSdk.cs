namespace Game.Framework;

/// <summary>
/// The channel SDK as the framework asks it: the start-up switches, the channel and device, the test package, the
/// per-frame tick and the reset. The SDK stands above the framework, so the framework declares what it asks and
/// the SDK serves it; <see cref="KaGame.Channel"/> finds it by declaration.
/// </summary>
public interface IKaChannelSdk
{
    bool CheckConfigValid();

    bool SDKShowConsole { get; }
    bool SDKShowNewbie { get; }
    bool SDKShowGuide { get; }
    bool SDKEnableHotFix { get; }

    /// <summary>A <see cref="RuServerStationType"/> value.</summary>
    int SDKStationType { get; }

    ChannelType GetChannel();

    RuDeviceType GetDeviceType();

    bool IsTestAPK();

    /// <summary>Once a frame, after the game's own tick.</summary>
    void Update();

    /// <summary>The game was reset for a new login.</summary>
    void OnGameReset();
}
