namespace Game.Platform;

/// <summary>The objects of the platform side that may be missing from a package.</summary>
public enum PlatformObject
{
    Activity,
    Utilities,
    GameConfig,
}
