namespace Game.Platform;

/// <summary>Where a named platform call goes: the running activity, the utilities or the build configuration.</summary>
public enum PlatformTarget
{
    /// <summary>An instance method of the running activity: the channel's methods.</summary>
    Activity,
    /// <summary>A static method of the activity's class.</summary>
    ActivityClass,
    /// <summary>An instance method of the utilities object: device queries.</summary>
    Utilities,
    /// <summary>A static method of the utilities class: device queries, the test-build flag and the restart.</summary>
    UtilitiesClass,
    /// <summary>A static method of the configuration class: the build's configuration flags.</summary>
    GameConfig,
}
