namespace Game.Framework;

/// <summary>The platform component on the starter's object as the game object keeps it: device facts in the game's units.</summary>
public interface IKaPlatform
{
    float GetBatteryLevel();

    /// <summary>Free memory in whole MiB.</summary>
    long GetAvailMemory();
}
