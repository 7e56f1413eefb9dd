namespace Game.Platform;

/// <summary>The voice-messaging service of the platform.</summary>
public interface IVoiceService
{
    /// <summary>Ends the voice session of the account that is leaving.</summary>
    void Logout();
}
