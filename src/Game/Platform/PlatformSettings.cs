namespace Game.Platform;

/// <summary>The client's settings for the platform services that are not stored preferences.</summary>
public static class PlatformSettings
{
    /// <summary>The voice-messaging service's application id, which the voice service is initialised with.</summary>
    public static string VoiceAppId { get; set; } = "1000000000";

    /// <summary>
    /// The 32-character key shared with the key-value service, which signs its set requests. A secret: never log or
    /// show it. The deployment sets it; the client carries no key of its own.
    /// </summary>
    public static string KeyValueSigningKey { get; set; } = string.Empty;
}
