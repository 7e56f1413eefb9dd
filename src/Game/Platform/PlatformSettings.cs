namespace Game.Platform;

/// <summary>The client's settings for the platform services that are not stored preferences.</summary>
public static class PlatformSettings
{
    /// <summary>The voice-messaging service's application id, which the voice service is initialised with.</summary>
    public static string VoiceAppId { get; set; } = "1000000000";
}
