using System.Globalization;
using System.Text.Json;
using Engine.Application;
using Game.Platform;

namespace Game.Features.Chat;

// Voice messages: the sign-in, numbered recording attempts, the shortest message, speech-to-text, upload, playback
// and download. The service may answer on any thread; every answer is handled on the main thread.
public partial class RuDataChat
{
    public const int VolumeNotification = 102421;
    public const uint ShortestVoiceMs = 1500;
    public const string TooShortKey = "VmErrorCodeVoiceTooShort";
    private static readonly string[] VoiceChannels = ["0x001", "0x002"];
    private static readonly JsonSerializerOptions LoginJson = new() { Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>A recorded or downloaded voice.</summary>
    public sealed class VoiceData
    {
        public string FillPath = "";
        /// <summary>Milliseconds, as the service reported the recording; 0 for a download.</summary>
        public float time;
        public string url = "";
        public string FillID = "";
        public string VoiceText = "";
    }

    public sealed class EventRecordOver : KaDataEvent
    {
        public bool IsSuccess;
        public string LocalPath = "";
        public float RecordTime;
        public string Content = "";
    }

    public sealed class EventRecordDataRes : KaDataEvent
    {
        public bool IsSuccess;
        public string URLPath = "";
        public float RecordTime;
        public string Content = "";
    }

    public sealed class EventAudioPlay(string urlPath) : KaDataEvent
    {
        public string URLPath = urlPath;
    }

    /// <summary>The end of a playback; the chat panel handles it, nothing here raises it.</summary>
    public sealed class EventAudioStop(string urlPath) : KaDataEvent
    {
        public string URLPath = urlPath;
    }

    private int _audioCount = 1;
    private readonly Dictionary<int, bool> _audioIsValidDic = new();

    public List<VoiceData> VoiceFillPathList { get; } = new();
    public int VoiceValue { get; private set; }
    public bool VoiceIsLogin { get; private set; }

    private static IVoiceService Voice => VoiceService.Instance;

    // Every answer goes through the frame's queue, whichever thread the service answers on.
    private static Action<T> OnMain<T>(Action<T> handle)
    {
        var queue = World.HasCurrent ? World.Current.MainThread : null;
        return answer =>
        {
            if (queue is null) handle(answer);
            else queue.Post(() => handle(answer));
        };
    }

    /// <summary>A fresh file-time stamp: 100-nanosecond intervals since 1601 UTC.</summary>
    private static string Stamp() => DateTime.UtcNow.ToFileTimeUtc().ToString(CultureInfo.InvariantCulture);

    private static string NewVoicePath() => VoiceFileName.New(App.PersistentDataPath, Stamp());

    public void LoginVoiceSdk(string Name, long guid)
    {
        // Written by the JSON writer, so a name holding a quote or a backslash keeps the text valid.
        var text = JsonSerializer.Serialize(new Dictionary<string, string> { ["nickname"] = Name, ["uid"] = guid.ToString(CultureInfo.InvariantCulture) },
            LoginJson);
        Voice.ListenNotify(VolumeNotification, OnMain<int>(ImRecordVolume));
        Voice.Login(text, "1", VoiceChannels, 0, OnMain<VoiceLoginAnswer>(OnVoiceLogin));
    }

    private void OnVoiceLogin(VoiceLoginAnswer answer)
    {
        if (answer.Result != 0)
        {
            ErrorCodeTips(answer.Result);
            VoiceIsLogin = false;
            KaDebug.Log(answer.Result + string.Format(CultureInfo.InvariantCulture, "登录失败，错误消息：{0}", answer.Message));
            return;
        }
        KaDebug.Log("登录成功，昵称:{0},用户ID:{1}", answer.Nickname, answer.UserId);
        Voice.SetRecordNotify(1);
        VoiceIsLogin = true;
    }

    private void ImRecordVolume(int volume) => VoiceValue = volume;

    public void StartRequest()
    {
        var path = NewVoicePath();
        _audioCount++;
        Voice.StartRecord(path, 0, _audioCount.ToString(CultureInfo.InvariantCulture));
    }

    /// <param name="isValid">false when the finger was dragged off the button: the recording is void</param>
    public void StopRequest(bool isValid)
    {
        _audioIsValidDic[_audioCount] = isValid;
        Voice.StopRecord(OnMain<VoiceStopAnswer>(StopRecordResponse));
    }

    private void StopRecordResponse(VoiceStopAnswer answer)
    {
        if (!int.TryParse(answer.Extension, NumberStyles.Integer, CultureInfo.InvariantCulture, out int attempt)
            || !_audioIsValidDic.TryGetValue(attempt, out bool valid) || !valid) return;
        if (answer.DurationMs < ShortestVoiceMs)
        {
            RuUITools.ShowHintTipsByKey(TooShortKey);
            return;
        }
        if (answer.FilePath.Length == 0)
        {
            SendDataEvent(new EventRecordOver { IsSuccess = false });
            ErrorCodeTips(answer.Result);
            return;
        }
        VoiceFillPathList.Add(new VoiceData { FillPath = answer.FilePath, time = answer.DurationMs });
        RecognitionVoice(answer.FilePath);
    }

    private void RecognitionVoice(string path) => Voice.SpeechToText(path, Stamp(), OnMain<VoiceTextAnswer>(answer =>
    {
        var done = new EventRecordOver();
        if (answer.Result != 0)
        {
            ErrorCodeTips(answer.Result);
            KaDebug.Log("识别失败，原因:" + answer.Message);
        }
        else if (VoiceFillPathList.Find(v => v.FillPath == path) is { } voice)
        {
            voice.VoiceText = answer.Text;
            (done.IsSuccess, done.LocalPath, done.Content, done.RecordTime) = (true, voice.FillPath, voice.VoiceText, voice.time);
            KaDebug.Log("识别成功，识别内容:" + answer.Text);
        }
        SendDataEvent(done);
    }), 0, "");

    public void UploadFileVoice(string path) => Voice.Upload(path, Stamp(), OnMain<VoiceUploadAnswer>(answer =>
    {
        var done = new EventRecordDataRes { IsSuccess = answer.Result == 0 };
        if (!done.IsSuccess)
        {
            ErrorCodeTips(answer.Result);
            KaDebug.Log("上传失败:" + answer.Message);
        }
        else if (VoiceFillPathList.Find(v => v.FillPath == path) is { } voice)
        {
            voice.url = answer.Url;
            (done.URLPath, done.RecordTime, done.Content) = (answer.Url, voice.time, voice.VoiceText);
            KaDebug.Log("上传成功:" + answer.Url);
        }
        SendDataEvent(done);
    }));

    /// <summary>
    /// Plays a local file (own line: path, no address) or a received voice (no path, its address). The address comes
    /// from another player's line, so only one of the voice service's own form is handed to it; a path comes from a
    /// line the server says is the hero's, so only a voice file this client named is.
    /// </summary>
    public void StartPlayRequest(string filePath, string url)
    {
        if (filePath.Length == 0 && !Voice.IsServiceUrl(url))
        {
            KaDebug.LogError("A voice line names an address that is no stored voice: {0}", url);
            return;
        }
        if (filePath.Length > 0 && !IsOwnVoiceFile(filePath))
        {
            KaDebug.LogError("A voice line names a local file that is no voice of this client: {0}", filePath);
            return;
        }
        Voice.Play(filePath, url, Stamp(), OnMain<int>(OnPlayAnswer(filePath, url)));
    }

    // One recorded or downloaded in this run, or one of an earlier run by the name this client gives them.
    private bool IsOwnVoiceFile(string path) =>
        VoiceFillPathList.Exists(v => v.FillPath == path) || VoiceFileName.IsMade(path, App.PersistentDataPath);

    private Action<int> OnPlayAnswer(string filePath, string url) => result =>
    {
        if (result != 0)
        {
            ErrorCodeTips(result);
            KaDebug.Log("播放失败");
            return;
        }
        KaDebug.Log("播放成功");
        if (url.Length > 0) SendDataEvent(new EventAudioPlay(filePath.Length > 0 ? filePath : url));
    };

    public void DownLoadFileVoice(string urlPath)
    {
        var voice = new VoiceData { url = urlPath, FillID = Stamp(), FillPath = NewVoicePath() };
        VoiceFillPathList.Add(voice);
        Voice.Download(urlPath, voice.FillPath, voice.FillID, OnMain<VoiceDownloadAnswer>(answer =>
        {
            if (answer.Result != 0)
            {
                ErrorCodeTips(answer.Result);
                KaDebug.Log("下载失败:" + answer.Message);
                return;
            }
            StartPlayRequest(voice.FillPath, "");
            KaDebug.Log("下载成功:" + answer.FileName);
        }));
    }

    /// <summary>
    /// The tip of a result code: the member's name as its key, or the code itself for one that is no member, which is
    /// the voice service's and shows as a reply code does (its row where the table has one).
    /// </summary>
    public static void ErrorCodeTips(int code)
    {
        if (Enum.IsDefined((VoiceErrorCode)code)) RuUITools.ShowHintTipsByKey(((VoiceErrorCode)code).ToString());
        else RuUITools.ShowHintTips(code.ToString(CultureInfo.InvariantCulture));
    }
}
