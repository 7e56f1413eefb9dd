/*
 * Stands in for a voice SDK in tests: it logs the calls it receives and calls back with results
 * the test has set beforehand. A test sets the result properties, runs the code under test, then
 * reads Calls, Inits and Logouts. Result code 0 means success, and another value adds an error
 * word to the login, text, upload and download answers. Recordings are the one piece of state
 * carried between calls, since a stop is matched to an earlier start.
 */
using Game.Platform;

namespace Game.Tests.Platform;

/// <summary>
/// A voice service that writes down each call and answers as the test says: the next stop answer, recognised text,
/// upload address and play result, answered at once or, with <see cref="OnWorker"/>, from a worker thread as an SDK may.
/// </summary>
internal sealed class RecordingVoiceService : IVoiceService
{
    /// <summary>
    /// Holds one text per call in order of arrival, with the main arguments inside. Init and Logout
    /// are kept apart in Inits and Logouts and do not appear here.
    /// </summary>
    public List<string> Calls { get; } = new();
    public List<(int Context, string AppId, string DataPath, bool TestMode, bool Overseas)> Inits { get; } = new();
    public int Logouts { get; private set; }
    public int LoginResult { get; set; }
    public uint NextDurationMs { get; set; } = 2000;
    public int NextStopResult { get; set; }
    /// <summary>
    /// When false, a stop answers with an empty file path, as if nothing had been recorded, while
    /// duration and result stay as set.
    /// </summary>
    public bool WritesFile { get; set; } = true;
    public int TextResult { get; set; }
    public string RecognisedText { get; set; } = "hello";
    public int UploadResult { get; set; }
    public int PlayResult { get; set; }
    public int DownloadResult { get; set; }
    public bool OnWorker { get; set; }
    /// <summary>
    /// Null until ListenNotify has been called; a test then invokes it to feed volume values to the
    /// listener.
    /// </summary>
    public Action<int>? Volume { get; private set; }

    /// <summary>
    /// Extensions of recordings started and not yet stopped, oldest first. After starts "a" and
    /// "b", the first stop answers "a" and the second "b".
    /// </summary>
    private readonly Queue<string> _started = new();

    public void Init(int context, string appId, string dataPath, bool testMode, bool overseas) => Inits.Add((context, appId, dataPath, testMode, overseas));

    public void Logout() => Logouts++;

    public void Login(string loginText, string serverId, IReadOnlyList<string> channels, int mode, Action<VoiceLoginAnswer> done)
    {
        Calls.Add($"login {loginText} {serverId} {string.Join(",", channels)} {mode}");
        Answer(() => done(new VoiceLoginAnswer(LoginResult, LoginResult == 0 ? "" : "refused", 9, "Hero")));
    }

    public void SetRecordNotify(int on) => Calls.Add($"notify {on}");

    public void ListenNotify(int notification, Action<int> volume)
    {
        Calls.Add($"listen {notification}");
        Volume = volume;
    }

    public void StartRecord(string filePath, int mode, string extension)
    {
        Calls.Add($"record {extension}");
        _started.Enqueue(extension);
    }

    /// <summary>Each stop answers the oldest attempt not yet answered, with the length and file set now.</summary>
    public void StopRecord(Action<VoiceStopAnswer> done)
    {
        Calls.Add("stop");
        // A stop without a start still answers, with an empty extension.
        var extension = _started.Count > 0 ? _started.Dequeue() : "";
        // Built before the callback runs, so a callback that changes the settings for the next
        // stop does not alter this answer.
        var answer = new VoiceStopAnswer(NextDurationMs, WritesFile ? "/voice/" + extension + ".amr" : "", extension, NextStopResult);
        Answer(() => done(answer));
    }

    public void SpeechToText(string filePath, string extension, Action<VoiceTextAnswer> done, int mode, string options)
    {
        Calls.Add($"text {filePath}");
        Answer(() => done(new VoiceTextAnswer(TextResult, TextResult == 0 ? "" : "unheard", RecognisedText)));
    }

    public void Upload(string filePath, string fileId, Action<VoiceUploadAnswer> done)
    {
        Calls.Add($"upload {filePath}");
        Answer(() => done(new VoiceUploadAnswer(UploadResult, UploadResult == 0 ? "" : "full", UploadResult == 0 ? "voice://" + fileId : "")));
    }

    public void Play(string filePath, string url, string extension, Action<int> done)
    {
        Calls.Add($"play {filePath}|{url}");
        Answer(() => done(PlayResult));
    }

    public void Download(string url, string filePath, string fileId, Action<VoiceDownloadAnswer> done)
    {
        Calls.Add($"download {url}");
        // The answer carries only the file name, so "/voice/a.amr" becomes "a.amr", and it does so
        // for a failed download too.
        Answer(() => done(new VoiceDownloadAnswer(DownloadResult, DownloadResult == 0 ? "" : "gone", Path.GetFileName(filePath))));
    }

    public bool IsServiceUrl(string url) => url.StartsWith("voice://", StringComparison.Ordinal) && url.Length > "voice://".Length;

    private void Answer(Action answer)
    {
        // Waiting means the callback has finished when the service call returns, so a test can
        // assert straight away in both modes. An exception from the callback surfaces here wrapped
        // in an AggregateException.
        if (OnWorker) Task.Run(answer).Wait();
        else answer();
    }
}
