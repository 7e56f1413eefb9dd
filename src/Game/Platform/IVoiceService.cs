namespace Game.Platform;

/// <summary>The voice-messaging service of the platform.</summary>
public interface IVoiceService
{
    /// <summary>Starts the voice SDK for the application; chat sends and plays voice through it afterwards.</summary>
    void Init(int context, string appId, string dataPath, bool testMode, bool overseas);

    /// <summary>Ends the voice session of the account that is leaving.</summary>
    void Logout();
}
