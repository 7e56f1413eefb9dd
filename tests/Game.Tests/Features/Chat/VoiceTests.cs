/*
 * Drives the chat module's recording, speech-to-text, upload, download, play and sign-in against a
 * recording double of the voice service, with no real microphone or network. The constructor puts
 * the double in the static VoiceService.Instance, which the module reaches. A test sets the
 * double's next results, calls the module, then steps frames, because an answer takes effect only
 * when the frame's queue runs. Outcomes are read from three places: the double's Calls list, the
 * events gathered by the chat world and its toasts.
 */
using System.Text.Json;
using Game.Features.Chat;
using Game.Platform;
using Game.Tests.Platform;
using Game.Ui;

namespace Game.Tests.Features.Chat;

/// <summary>The chat module's voice road against a recording double of the voice service.</summary>
public sealed class VoiceTests : IDisposable
{
    private readonly ChatWorld _w = new();
    private readonly RecordingVoiceService _voice = new();

    /// <summary>
    /// The instance is static while the test framework builds a new class object per test, so each
    /// test starts with its own empty call list and default results.
    /// </summary>
    public VoiceTests() => VoiceService.Instance = _voice;

    public void Dispose() => _w.Dispose();

    private RuDataChat Chat => _w.Chat;

    // Answers go through the frame's queue.
    private void Frame() => _w.F.Host.Step();

    /// <summary>
    /// Runs one whole attempt and steps a single frame, which delivers the stop answer. The
    /// speech-to-text request follows from that answer, so a test that needs the text must step one
    /// more frame.
    /// </summary>
    private void Record(uint ms, bool kept = true)
    {
        _voice.NextDurationMs = ms;
        Chat.StartRequest();
        Chat.StopRequest(kept);
        Frame();
    }

    /// <summary>
    /// The limit is inclusive: 1499 ms is too short and 1500 ms passes. The 9000 ms case is long
    /// enough but dropped by the user, so it ends silently, with neither an event nor the too-short
    /// toast.
    /// </summary>
    [Theory]
    [InlineData(1200u, true, false)]
    [InlineData(1499u, true, false)]
    [InlineData(1500u, true, true)]
    [InlineData(9000u, false, false)]
    public void Only_a_kept_recording_of_a_second_and_a_half_goes_on_to_speech_to_text(uint ms, bool kept, bool recognised)
    {
        Record(ms, kept);
        Frame();
        Assert.Equal(recognised, _voice.Calls.Any(c => c.StartsWith("text", StringComparison.Ordinal)));
        var over = _w.Events.OfType<RuDataChat.EventRecordOver>().ToList();
        Assert.Equal(recognised ? 1 : 0, over.Count);
        // The event carries the duration in milliseconds as a float, so 1500 ms comes back as
        // 1500f and not as 1.5 seconds.
        if (recognised) Assert.Equal((true, "hello", (float)ms), (over[0].IsSuccess, over[0].Content, over[0].RecordTime));
        Assert.Equal(kept && !recognised, _w.Toasts.Contains(RuUITools.GetLanguage(RuDataChat.TooShortKey)));
    }

    /// <summary>
    /// Both stops are asked before a frame runs, so two answers wait in the queue together. The
    /// first attempt was dropped and the second kept; if the kept flag were shared instead of held
    /// per attempt, recording 2 would go to speech-to-text as well. The first frame delivers the
    /// stops, the second the text.
    /// </summary>
    [Fact]
    public void Each_stop_answer_meets_its_own_attempt()
    {
        Chat.StartRequest();
        Chat.StopRequest(false);
        Chat.StartRequest();
        Chat.StopRequest(true);
        Frame();
        Frame();
        Assert.Equal(["record 2", "stop", "record 3", "stop", "text /voice/3.amr"], _voice.Calls);
        Assert.Single(_w.Events.OfType<RuDataChat.EventRecordOver>());
    }

    [Fact]
    public void A_recording_uploads_and_plays_and_only_a_received_voice_says_it_plays()
    {
        Record(2000);
        Frame();
        var path = Chat.VoiceFillPathList.Single().FillPath;
        Chat.UploadFileVoice(path);
        Frame();
        var stored = _w.Events.OfType<RuDataChat.EventRecordDataRes>().Single();
        Assert.True(stored.IsSuccess && stored.URLPath.StartsWith("voice://", StringComparison.Ordinal) && stored.Content == "hello");

        // The first request gives only a local path and raises no event; the second gives only the
        // stored address and does. The single expected entry therefore comes from the second call.
        Chat.StartPlayRequest(path, "");
        Chat.StartPlayRequest("", stored.URLPath);
        Frame();
        Assert.Equal([stored.URLPath], _w.Events.OfType<RuDataChat.EventAudioPlay>().Select(e => e.URLPath));
    }

    /// <summary>
    /// The two faults strike at different steps. A failed stop leaves nothing in the path list,
    /// while a failed recognition comes after the file was listed, so one entry stays although the
    /// event reports failure with an empty path.
    /// </summary>
    [Theory]
    [InlineData("no file", 1913, "VmErrorCodeRecordPathError")]
    [InlineData("unheard", 1931, "VmErrorCodeSpeechHttpFail")]
    public void A_recording_without_a_file_or_a_text_says_so_and_is_not_kept_as_heard(string fault, int code, string key)
    {
        if (fault == "no file") (_voice.WritesFile, _voice.NextStopResult) = (false, code);
        else _voice.TextResult = code;
        Record(2000);
        Frame();
        var over = Assert.Single(_w.Events.OfType<RuDataChat.EventRecordOver>());
        Assert.Equal((false, "", ""), (over.IsSuccess, over.LocalPath, over.Content));
        Assert.Contains(RuUITools.GetLanguage(key), _w.Toasts);
        Assert.Equal(fault == "no file" ? 0 : 1, Chat.VoiceFillPathList.Count);
    }

    [Fact]
    public void A_failed_upload_tells_the_panel_and_keeps_no_address()
    {
        Record(2000);
        Frame();
        // Set only after the recording has finished, so that the upload alone fails and the entry
        // is already listed with an empty url.
        _voice.UploadResult = 1003;
        Chat.UploadFileVoice(Chat.VoiceFillPathList.Single().FillPath);
        Frame();
        Assert.False(Assert.Single(_w.Events.OfType<RuDataChat.EventRecordDataRes>()).IsSuccess);
        Assert.Equal("", Chat.VoiceFillPathList.Single().url);
        Assert.Contains(RuUITools.GetLanguage("VmErrorCodeChatUploadFileFail"), _w.Toasts);
    }

    /// <summary>
    /// The entry is listed under its address with time 0 whether or not the download succeeds; the
    /// result decides between playing the file and showing the tip.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(1902, false)]
    public void A_downloaded_voice_is_kept_and_played_from_its_file_once_it_came(int result, bool played)
    {
        _voice.DownloadResult = result;
        Chat.DownLoadFileVoice("voice://far");
        Frame();
        var voice = Assert.Single(Chat.VoiceFillPathList);
        Assert.Equal(("voice://far", 0f), (voice.url, voice.time));
        // The double writes a play call as path, bar, address. Nothing follows the bar here, which
        // shows that the downloaded file is played and not the address.
        Assert.Equal(played, _voice.Calls.Contains($"play {voice.FillPath}|"));
        Assert.Equal(!played, _w.Toasts.Contains(RuUITools.GetLanguage("VmErrorCodeDownFile")));
    }

    [Fact]
    public void A_path_this_client_did_not_make_is_refused_even_beside_its_own_voices()
    {
        // A listed recording must exist first: the refusal has to come from comparing the path,
        // not from the list being empty. The calls are cleared because recording has already
        // filled them.
        Record(2000);
        Frame();
        _voice.Calls.Clear();
        Chat.StartPlayRequest("/etc/passwd", "");
        Assert.Empty(_voice.Calls);
    }

    /// <summary>
    /// With both arguments given, the event's URLPath holds the file path, not the address.
    /// </summary>
    [Fact]
    public void A_play_of_a_file_and_an_address_together_says_it_plays_the_file()
    {
        Record(2000);
        Frame();
        var path = Chat.VoiceFillPathList.Single().FillPath;
        Chat.StartPlayRequest(path, "voice://x");
        Frame();
        Assert.Equal([path], _w.Events.OfType<RuDataChat.EventAudioPlay>().Select(e => e.URLPath));
    }

    /// <summary>
    /// Code 1905 has a tip of its own, while 42 has none and is shown as its number. In both cases
    /// the play event is withheld.
    /// </summary>
    [Theory]
    [InlineData(1905, "VmErrorCodeDownRepeat")]
    [InlineData(42, "42")]
    public void A_failed_answer_shows_the_tip_of_its_code(int code, string key)
    {
        _voice.PlayResult = code;
        Chat.StartPlayRequest("", "voice://x");
        Frame();
        Assert.Contains(RuUITools.Shown(key), _w.Toasts);
        Assert.Empty(_w.Events.OfType<RuDataChat.EventAudioPlay>());
    }

    [Fact]
    public void The_sign_in_text_stays_json_whatever_the_name_and_answers_from_a_worker_wait_for_the_frame()
    {
        // Makes the double answer from another thread. Sign-in state and volume must still change
        // only when the frame runs, hence the check for false before the first step.
        _voice.OnWorker = true;
        Chat.LoginVoiceSdk("Bo \"the\" \\Bold", 77);
        Assert.False(Chat.VoiceIsLogin);
        Frame();
        Assert.True(Chat.VoiceIsLogin);
        var login = _voice.Calls.Single(c => c.StartsWith("login", StringComparison.Ordinal));
        // Cuts the JSON out of the logged call, between the leading word and the fixed arguments
        // after it. The quotes and backslash in the name parse back unchanged only if they were
        // escaped, and the numeric id 77 is expected as a JSON string.
        var json = login["login ".Length..login.LastIndexOf(" 1 0x001,0x002 0", StringComparison.Ordinal)];
        using var doc = JsonDocument.Parse(json);
        Assert.Equal(("Bo \"the\" \\Bold", "77"), (doc.RootElement.GetProperty("nickname").GetString(), doc.RootElement.GetProperty("uid").GetString()));
        Assert.Contains("notify 1", _voice.Calls);
        _voice.Volume!(7);
        Frame();
        Assert.Equal(7, Chat.VoiceValue);
    }

    [Fact]
    public void A_refused_sign_in_keeps_voice_off_and_tells_why()
    {
        _voice.LoginResult = 1101;
        Chat.LoginVoiceSdk("Hero", 1);
        Frame();
        Assert.False(Chat.VoiceIsLogin);
        Assert.Contains(RuUITools.GetLanguage("VmErrorCodeLoginTimeOut"), _w.Toasts);
    }
}
