namespace Game.Platform;

/// <summary>Gives the framework the running world's bridge.</summary>
public sealed class PlatformSdkSource : IKaChannelSdkSource
{
    public IKaChannelSdk Current => PlatformSDK.Instance;
}
