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

    public VoiceTests() => VoiceService.Instance = _voice;

    public void Dispose() => _w.Dispose();

    private RuDataChat Chat => _w.Chat;

    // Answers go through the frame's queue.
    private void Frame() => _w.F.Host.Step();

    private void Record(uint ms, bool kept = true)
    {
        _voice.NextDurationMs = ms;
        Chat.StartRequest();
        Chat.StopRequest(kept);
        Frame();
    }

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
        if (recognised) Assert.Equal((true, "hello", (float)ms), (over[0].IsSuccess, over[0].Content, over[0].RecordTime));
        Assert.Equal(kept && !recognised, _w.Toasts.Contains(RuUITools.GetLanguage(RuDataChat.TooShortKey)));
    }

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

        Chat.StartPlayRequest(path, "");
        Chat.StartPlayRequest("", stored.URLPath);
        Frame();
        Assert.Equal([stored.URLPath], _w.Events.OfType<RuDataChat.EventAudioPlay>().Select(e => e.URLPath));
    }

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
        _voice.OnWorker = true;
        Chat.LoginVoiceSdk("Bo \"the\" \\Bold", 77);
        Assert.False(Chat.VoiceIsLogin);
        Frame();
        Assert.True(Chat.VoiceIsLogin);
        var login = _voice.Calls.Single(c => c.StartsWith("login", StringComparison.Ordinal));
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
