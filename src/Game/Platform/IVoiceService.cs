namespace Game.Platform;

/// <summary>
/// The voice-messaging service of the platform: sign-in, recording to files, speech-to-text, storing and fetching
/// voice files, playback and the recording-volume notification. Each call answers later through its completion, on
/// whatever thread the service likes.
/// </summary>
public interface IVoiceService
{
    /// <summary>Starts the voice SDK for the application; chat sends and plays voice through it afterwards.</summary>
    void Init(int context, string appId, string dataPath, bool testMode, bool overseas);

    /// <summary>Ends the voice session of the account that is leaving.</summary>
    void Logout();

    void Login(string loginText, string serverId, IReadOnlyList<string> channels, int mode, Action<VoiceLoginAnswer> done);

    /// <summary>Switches the recording notifications on (1) or off.</summary>
    void SetRecordNotify(int on);

    /// <summary>Hears one notification of the service; 102421 is the recording volume.</summary>
    void ListenNotify(int notification, Action<int> volume);

    void StartRecord(string filePath, int mode, string extension);

    void StopRecord(Action<VoiceStopAnswer> done);

    void SpeechToText(string filePath, string extension, Action<VoiceTextAnswer> done, int mode, string options);

    void Upload(string filePath, string fileId, Action<VoiceUploadAnswer> done);

    /// <summary>Plays a local file, or a stored voice by its address when the path is empty.</summary>
    void Play(string filePath, string url, string extension, Action<int> done);

    void Download(string url, string filePath, string fileId, Action<VoiceDownloadAnswer> done);

    /// <summary>Whether the address has the form of this service's own stored voices; a received line may carry anything.</summary>
    bool IsServiceUrl(string url);
}

/// <summary>A sign-in answer; result 0 is success.</summary>
public readonly record struct VoiceLoginAnswer(int Result, string Message, int UserId, string Nickname);

/// <summary>A stop answer: the recorded length, the file written (empty on failure) and the extension given at the start.</summary>
public readonly record struct VoiceStopAnswer(uint DurationMs, string FilePath, string Extension, int Result);

public readonly record struct VoiceTextAnswer(int Result, string Message, string Text);

public readonly record struct VoiceUploadAnswer(int Result, string Message, string Url);

public readonly record struct VoiceDownloadAnswer(int Result, string Message, string FileName);
