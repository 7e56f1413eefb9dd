namespace Game.Platform;

/// <summary>The platform component on the starter's object: device facts (battery, memory) in the game's units.</summary>
public sealed class KaPlatform : Script, IKaPlatform
{
    /// <summary>Bytes per MiB.</summary>
    public const long MEMORY_DIVIDER = 1048576;

    public float GetBatteryLevel() => 0f;

    /// <summary>Free memory in whole MiB, rounded toward zero.</summary>
    public long GetAvailMemory() => ToMiB(PlatformSDK.Instance.GetAvailMemory());

    public static long ToMiB(long bytes) => bytes / MEMORY_DIVIDER;
}
