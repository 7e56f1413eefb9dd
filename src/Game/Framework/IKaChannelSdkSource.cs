namespace Game.Framework;

/// <summary>Where the framework finds the running world's channel SDK; the SDK's area declares the one source.</summary>
public interface IKaChannelSdkSource
{
    IKaChannelSdk Current { get; }
}
