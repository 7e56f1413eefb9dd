/*
 * Stands in for a voice SDK using local disk alone. Init has to come first, because it sets the
 * data folder from which the store path is derived and then sweeps old files. StartRecord only
 * notes a path, an extension and a time; StopRecord turns them into a WAV file. Upload copies such
 * a file into the store and hands out an address, which Play and Download turn back into a path
 * through StoredPath. The done callbacks run inside the call itself, so callers get their answer
 * before the method returns.
 */
using Engine.Application;
using Engine.Audio;
using Game.Framework.Audio;

namespace Game.Platform;

/// <summary>
/// The desktop's voice service. There is no voice SDK here, so it answers every call at once and logs it: the sign-in
/// succeeds, a recording is a tone as long as the button was held, speech-to-text recognises nothing, and the store is
/// a folder of the user's data folder whose files it names "voice://FILEID".
/// </summary>
public sealed class DesktopVoiceService : IVoiceService
{
    public const string StoreFolder = "VoiceStore", UrlScheme = "voice://", VoiceExtension = VoiceFileName.Extension;
    private const int ToneRate = 8000, ToneHz = 440;
    private static readonly TimeSpan KeptFor = TimeSpan.FromDays(7);

    private string _dataPath = "";
    /// <summary>
    /// Null means that no recording is running; StopRecord relies on this to tell a stray stop from
    /// a real one.
    /// </summary>
    private string? _recordingPath;
    private string _recordingExtension = "";
    private double _recordingStart;

    private string StorePath => Path.Combine(_dataPath, StoreFolder);

    public void Init(int context, string appId, string dataPath, bool testMode, bool overseas)
    {
        // Must be set before the sweep, which reads it directly and through StorePath.
        _dataPath = dataPath;
        KaDebug.Log("Voice service init, app {0}.", appId);
        DeleteOldVoices();
    }

    public void Logout() => KaDebug.Log("Voice service log out.");

    public void Login(string loginText, string serverId, IReadOnlyList<string> channels, int mode, Action<VoiceLoginAnswer> done)
    {
        KaDebug.Log("Voice sign-in {0}", loginText);
        done(new VoiceLoginAnswer(0, "", 1, loginText));
    }

    public void SetRecordNotify(int on) => KaDebug.Log("Voice record notify {0}", on);

    public void ListenNotify(int notification, Action<int> volume) => KaDebug.Log("Voice listens to {0}", notification);

    public void StartRecord(string filePath, int mode, string extension)
    {
        _recordingPath = filePath;
        _recordingExtension = extension;
        _recordingStart = Time.RealtimeSinceStartup;
        KaDebug.Log("Voice record start {0}", filePath);
    }

    public void StopRecord(Action<VoiceStopAnswer> done)
    {
        // A stop without a start still answers, so the caller is not left waiting, but writes no
        // file.
        if (_recordingPath is not { } path)
        {
            done(new VoiceStopAnswer(0, "", "", 1));
            return;
        }
        // Cleared before the file is written, so a second stop takes the branch above and does not
        // write the tone again.
        _recordingPath = null;
        // Clamped at zero because a negative length would make Tone ask for an array of negative
        // size, which throws.
        var seconds = Math.Max(0, Time.RealtimeSinceStartup - _recordingStart);
        bool written = Tone(seconds).SaveWav(path);
        KaDebug.Log("Voice record stop {0} after {1:0.00} s", path, seconds);
        // The length is in milliseconds, so 2.5 s gives 2500; it is reported even when the file
        // could not be written.
        done(new VoiceStopAnswer((uint)(seconds * 1000), written ? path : "", _recordingExtension, written ? 0 : 1913));
    }

    public void SpeechToText(string filePath, string extension, Action<VoiceTextAnswer> done, int mode, string options)
    {
        KaDebug.Log("Voice speech-to-text {0}", filePath);
        done(new VoiceTextAnswer(0, "", ""));
    }

    public void Upload(string filePath, string fileId, Action<VoiceUploadAnswer> done)
    {
        var stored = Copy(filePath, Path.Combine(StorePath, fileId + VoiceExtension));
        KaDebug.Log("Voice upload {0}: {1}", filePath, stored);
        done(stored ? new VoiceUploadAnswer(0, "", UrlScheme + fileId) : new VoiceUploadAnswer(1901, "The voice store cannot be written.", ""));
    }

    public void Play(string filePath, string url, string extension, Action<int> done)
    {
        // A path is played only when it names one of the voice files the client writes in its data folder.
        if (filePath.Length > 0 && !VoiceFileName.IsMade(filePath, _dataPath))
        {
            KaDebug.LogError("Voice play refused: {0} is no voice file of this client.", filePath);
            done(1921);
            return;
        }
        // A given path wins over the address; the address is only resolved when the path is empty.
        var path = filePath.Length > 0 ? filePath : StoredPath(url);
        var clip = path is null || !File.Exists(path) ? null : AudioClip.Load(path);
        KaDebug.Log("Voice play {0}", path ?? url);
        if (clip is null)
        {
            done(1921);
            return;
        }
        KaGame.Instance.AudioManager?.GetSource(KaAudioLayer.Sound)?.PlayOneShot(clip);
        // Reported as soon as the clip is handed over, not when playback ends.
        done(0);
    }

    public void Download(string url, string filePath, string fileId, Action<VoiceDownloadAnswer> done)
    {
        // An address that does not resolve skips the copy, so it gets the same answer as a failed
        // copy.
        bool fetched = StoredPath(url) is { } stored && Copy(stored, filePath);
        KaDebug.Log("Voice download {0}: {1}", url, fetched);
        done(fetched ? new VoiceDownloadAnswer(0, "", Path.GetFileName(filePath)) : new VoiceDownloadAnswer(1902, "No such voice.", ""));
    }

    public bool IsServiceUrl(string url) => StoredPath(url) is not null;

    // Only this service's own addresses name a file, and only a plain file name inside the store.
    private string? StoredPath(string url)
    {
        if (!url.StartsWith(UrlScheme, StringComparison.Ordinal)) return null;
        var id = url[UrlScheme.Length..];
        return id.Length == 0 || id != Path.GetFileName(id) ? null : Path.Combine(StorePath, id + VoiceExtension);
    }

    private static bool Copy(string from, string to)
    {
        try
        {
            // The store folder does not exist before the first upload, so the target's folder is
            // created ahead of the copy.
            PrivateFiles.CreateFolder(Path.GetDirectoryName(to)!);
            PrivateFiles.Copy(from, to);
            return true;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or ArgumentException)
        {
            KaDebug.LogWarning("Voice file {0} not copied: {1}", from, ex.Message);
            return false;
        }
    }

    private static AudioClip Tone(double seconds)
    {
        // Half a second gives 4000 samples; a fraction of a sample is dropped.
        var samples = new float[(int)(seconds * ToneRate)];
        for (int i = 0; i < samples.Length; i++) samples[i] = 0.2f * MathF.Sin(2 * MathF.PI * ToneHz * i / ToneRate);
        return AudioClip.Create("voice", samples, 1, ToneRate);
    }

    // Voices are never removed by the chat, so the files of runs more than a week old go at start-up.
    private void DeleteOldVoices()
    {
        var cutoff = DateTime.UtcNow - KeptFor;
        // The enumeration does not descend into subfolders, so the store is listed beside the data
        // folder that contains it.
        foreach (var folder in (ReadOnlySpan<string>)[_dataPath, StorePath])
        {
            if (!Directory.Exists(folder)) continue;
            foreach (var file in Directory.EnumerateFiles(folder, "*" + VoiceExtension))
            {
                // Caught per file, so one that is locked does not stop the rest from being
                // deleted.
                try
                {
                    if (File.GetLastWriteTimeUtc(file) < cutoff) File.Delete(file);
                }
                catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
                {
                    KaDebug.LogWarning("Old voice file {0} not deleted: {1}", file, ex.Message);
                }
            }
        }
    }
}
