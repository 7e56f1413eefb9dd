/*
 * Runs DesktopVoiceService against a temporary folder: clearing old files at Init, a round trip of
 * record, upload and download, and the refusal of foreign addresses and paths. Init comes first in
 * each test, as it hands the service its folder. Answers come back through callbacks that have
 * already run when the call returns, so the tests read them on the next line. The game fixture
 * supplies the host clock that gives a recording its length, and the log.
 */
using Engine.Audio;
using Game.Platform;
using Game.Tests.Resources;

namespace Game.Tests.Platform;

/// <summary>The desktop stand-in for the voice service: tones as long as the hold, a store folder, and old files cleared.</summary>
public sealed class DesktopVoiceServiceTests : IDisposable
{
    private readonly GameFixture _f = new();
    private readonly string _folder = Directory.CreateTempSubdirectory("voice").FullName;
    private readonly DesktopVoiceService _voice = new();

    public void Dispose()
    {
        _f.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    [Fact]
    public void Voices_of_runs_more_than_a_week_old_go_at_start_up()
    {
        var old = Path.Combine(_folder, "1.amr");
        var recent = Path.Combine(_folder, "2.amr");
        var other = Path.Combine(_folder, "3.txt");
        foreach (var file in new[] { old, recent, other }) File.WriteAllText(file, "x");
        // Eight days is just past the week. The text file is made equally old, so its survival
        // shows that age alone does not remove a file.
        File.SetLastWriteTimeUtc(old, DateTime.UtcNow.AddDays(-8));
        File.SetLastWriteTimeUtc(other, DateTime.UtcNow.AddDays(-8));
        _voice.Init(0, "app", _folder, false, false);
        Assert.Equal([false, true, true], new[] { old, recent, other }.Select(File.Exists));
    }

    [Fact]
    public void A_recording_is_a_tone_of_the_held_length_that_the_store_keeps_and_gives_back()
    {
        _voice.Init(0, "app", _folder, false, false);
        var path = Path.Combine(_folder, "5.amr");
        _voice.StartRecord(path, 0, "5");
        // Sixty steps come to about two seconds of host time, which both the reported duration and
        // the loaded clip must match within a tenth of a second.
        _f.Host.Step(60);
        VoiceStopAnswer stop = default;
        _voice.StopRecord(a => stop = a);
        Assert.Equal((path, "5", 0), (stop.FilePath, stop.Extension, stop.Result));
        Assert.InRange(stop.DurationMs, 1900u, 2100u);
        Assert.InRange(AudioClip.Load(path)!.Length, 1.9f, 2.1f);

        VoiceTextAnswer text = default;
        _voice.SpeechToText(path, "x", a => text = a, 0, "");
        // Speech to text succeeds with empty text, so a caller must accept an empty result without
        // an error.
        Assert.Equal((0, ""), (text.Result, text.Text));

        VoiceUploadAnswer upload = default;
        _voice.Upload(path, "77", a => upload = a);
        Assert.Equal((0, DesktopVoiceService.UrlScheme + "77"), (upload.Result, upload.Url));
        var fetched = Path.Combine(_folder, "6.amr");
        VoiceDownloadAnswer download = default;
        _voice.Download(upload.Url, fetched, "6", a => download = a);
        Assert.Equal(0, download.Result);
        // The copy is compared byte for byte, as equal length alone would not show that the same
        // tone came back.
        Assert.Equal(File.ReadAllBytes(path), File.ReadAllBytes(fetched));
    }

    /// <summary>
    /// The rows are a name that climbs out of the store, another scheme, and the right scheme with
    /// no name.
    /// </summary>
    [Theory]
    [InlineData("voice://../../secret")]
    [InlineData("http://elsewhere/77")]
    [InlineData("voice://")]
    public void Only_the_store_s_own_addresses_are_fetched(string url)
    {
        _voice.Init(0, "app", _folder, false, false);
        int result = 0;
        _voice.Download(url, Path.Combine(_folder, "7.amr"), "7", a => result = a.Result);
        _voice.Play("", url, "x", r => result += r);
        Assert.True(result > 0);
        // A refused download must not leave even an empty target file behind.
        Assert.False(File.Exists(Path.Combine(_folder, "7.amr")));
    }

    /// <summary>
    /// The rows are an absolute path elsewhere, a path that climbs out of the folder, and a file
    /// inside it whose name is not a number. Attribute arguments must be constants, so "{data}" is
    /// swapped for the real folder at run time.
    /// </summary>
    [Theory]
    [InlineData("/etc/passwd")]
    [InlineData("{data}/../5.amr")]
    [InlineData("{data}/notes.amr")]
    public void A_path_that_is_no_voice_file_of_the_client_is_never_read(string path)
    {
        var outside = Path.Combine(Path.GetDirectoryName(_folder)!, "5.amr");
        _voice.Init(0, "app", _folder, false, false);
        int result = 0;
        _voice.Play(path.Replace("{data}", _folder, StringComparison.Ordinal), "", "x", r => result = r);
        Assert.Equal(1921, result);
        Assert.Contains(_f.Log.Errors, e => e.StartsWith("Voice play refused", StringComparison.Ordinal));
        Assert.False(File.Exists(outside));
    }
}
