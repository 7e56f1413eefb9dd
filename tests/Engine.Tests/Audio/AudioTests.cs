/*
 * Checks sound playback by its event log: sources and listeners run in a headless host whose
 * recording device notes each play, update, stop and end. Tests that need finer control drive a
 * recording device directly, passing time with Tick instead of host steps. A second group checks
 * loading: Wav and Ogg build small files byte by byte, Spoiled damages them, and the loader must
 * report the right length or refuse with one logged line.
 */
using System.Numerics;
using Engine.Application;
using Engine.Audio;
using Engine.Tests.Support;

namespace Engine.Tests.Audio;

public sealed class AudioTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    /// <summary>
    /// 22050 mono samples at 22050 Hz last exactly one second, the length the playback timings rest
    /// on; the name is the key EventsOf looks up.
    /// </summary>
    private readonly AudioClip _clip = AudioClip.Create("503200", new float[22050], 1, 22050);

    public void Dispose() => _host.Dispose();

    private AudioSource Source(string name = "UI")
    {
        var go = new GameObject(name);
        var source = go.AddComponent<AudioSource>();
        // Off, so the log holds only what a test starts itself and indexes such as Events[0] stay
        // predictable.
        source.PlayOnAwake = false;
        source.Clip = _clip;
        return source;
    }

    [Fact]
    public void Play_volume_changes_and_stop_are_recorded_and_a_fade_is_seen_frame_by_frame()
    {
        var music = Source("Music");
        music.Loop = true;
        music.Volume = 0f;
        music.Play();
        for (int i = 1; i <= 4; i++)
        {
            // One change before each step makes one update per frame; the mute adds a fifth, at
            // volume 0, after 0.25, 0.5, 0.75 and 1.
            music.Volume = i * 0.25f;
            _host.Step();
        }
        music.Mute = true;
        _host.Step();
        music.Stop();

        var events = _host.Audio.EventsOf("503200");
        Assert.Equal(AudioEventKind.Play, events[0].Kind);
        Assert.True(events[0].Loop);
        Assert.Equal([0.25f, 0.5f, 0.75f, 1f, 0f], events.Where(e => e.Kind == AudioEventKind.Update).Select(e => e.Volume));
        Assert.Equal(AudioEventKind.Stop, events[^1].Kind);
        Assert.False(music.IsPlaying);
    }

    [Fact]
    public void A_device_that_records_no_events_still_plays_and_ends_voices()
    {
        var device = new RecordingAudioDevice { RecordsEvents = false };
        int voice = device.Play(_clip, new VoiceSettings(1f, 1f, 0f, false));
        device.Update(voice, new VoiceSettings(0.5f, 1f, 0f, false));
        Assert.True(device.IsPlaying(voice));
        // Goes past the one-second clip: the voice must end though nothing is logged, so playback
        // state cannot depend on the event list.
        device.Tick(1.5f);
        Assert.False(device.IsPlaying(voice));
        Assert.Empty(device.Events);
    }

    [Fact]
    public void A_long_run_keeps_only_the_newest_events()
    {
        var device = new RecordingAudioDevice();
        var once = new VoiceSettings(1f, 1f, 0f, false);
        int last = 0;
        // Nothing ticks here, so each Play logs one event and voice numbers rise by one. That lets
        // the checks below tie the first kept event to the last: with 10 kept and last voice 30,
        // the first must be 21.
        for (int i = 0; i < RecordingAudioDevice.MaxKept * 3; i++) last = device.Play(_clip, once);
        Assert.InRange(device.Events.Count, RecordingAudioDevice.MaxKept * 3 / 4, RecordingAudioDevice.MaxKept);
        Assert.Equal(RecordingAudioDevice.MaxKept * 3, device.Events.Count + device.DroppedCount);
        Assert.Equal(last, device.Events[^1].Voice);
        Assert.Equal(last - device.Events.Count + 1, device.Events[0].Voice);
    }

    [Fact]
    public void A_voice_played_after_another_ended_starts_afresh()
    {
        var device = new RecordingAudioDevice();
        var looped = new VoiceSettings(1f, 1f, 0f, true);
        int first = device.Play(_clip, looped);
        // The first voice is left looping, 0.9 s in, paused and then stopped, so state passed on
        // to the second would show.
        device.Tick(0.9f);
        device.Pause(first, true);
        device.Stop(first);

        int second = device.Play(_clip, new VoiceSettings(0.5f, 1f, 0f, false));
        Assert.NotEqual(first, second);
        Assert.True(device.IsPlaying(second));
        Assert.False(device.IsPlaying(first));
        // Had the old position carried over, the second voice would reach 1.8 s here and end. From
        // zero it stands at 0.9 s, and the next 0.2 s takes it past the clip's one second.
        device.Tick(0.9f);
        Assert.True(device.IsPlaying(second));
        device.Tick(0.2f);
        Assert.False(device.IsPlaying(second));
        Assert.Equal(AudioEventKind.Ended, device.Events[^1].Kind);
        Assert.Equal(0.5f, device.Events[^1].Volume);
    }

    [Fact]
    public void A_clip_ends_after_its_length_by_pitch_and_one_shots_play_beside_the_main_clip()
    {
        var source = Source();
        source.Pitch = 2f;
        source.Play();
        source.PlayOneShot(_clip, 0.5f);
        Assert.Equal(0.5f, _host.Audio.Events[1].Volume);

        // At pitch 2 the one-second clip lasts half a second, which must run out after step 14 and
        // by step 16; by then the one-shot has ended as well, giving two Ended events.
        _host.Step(14);
        Assert.True(source.IsPlaying);
        _host.Step(2);
        Assert.False(source.IsPlaying);
        Assert.Equal(2, _host.Audio.Events.Count(e => e.Kind == AudioEventKind.Ended));
        Assert.Equal(0, _host.Audio.PlayingCount);
    }

    [Fact]
    public void Three_d_sources_fade_with_distance_from_the_listener_and_pan_to_their_side()
    {
        var listener = new GameObject("Camera");
        listener.AddComponent<AudioListener>();
        var near = Source("Near");
        var far = Source("Far");
        foreach (var s in new[] { near, far }) { s.SpatialBlend = 1f; s.MinDistance = 1f; s.MaxDistance = 50f; }
        // Near lies inside its minimum distance of 1 and plays at full volume. Far is ten units
        // off, so it gets 1 / 10 = 0.1, and lying straight along the x axis it pans fully to one
        // side. Halving the listener's volume later brings the playing voice to 0.05.
        near.Transform.Position = new Vector3(0.5f, 0, 0);
        far.Transform.Position = new Vector3(10, 0, 0);

        near.Play();
        far.Play();

        var plays = _host.Audio.Events.Where(e => e.Kind == AudioEventKind.Play).ToList();
        Assert.Equal(1f, plays[0].Volume, 3);
        Assert.Equal(0.1f, plays[1].Volume, 3);
        Assert.Equal(1f, plays[1].Pan, 3);
        AudioListener.Volume = 0.5f;
        _host.Step();
        Assert.Equal(0.05f, _host.Audio.Events.Last(e => e.Voice == plays[1].Voice).Volume, 3);
    }

    [Fact]
    public void Switching_the_object_off_stops_its_sounds_and_play_on_awake_starts_them_again()
    {
        var source = Source();
        source.PlayOnAwake = true;
        source.Loop = true;
        source.Play();
        source.GameObject.SetActive(false);
        Assert.Equal(AudioEventKind.Stop, _host.Audio.Events[^1].Kind);
        source.GameObject.SetActive(true);
        Assert.Equal(AudioEventKind.Play, _host.Audio.Events[^1].Kind);
        Assert.True(source.IsPlaying);
    }

    [Theory]
    [InlineData("wav", 1, 8000, 16000, 2f)]
    [InlineData("wav", 2, 44100, 11025, 0.25f)]
    [InlineData("ogg", 2, 22050, 33075, 1.5f)]
    public void Headers_give_length_channels_and_rate(string format, int channels, int rate, int frames, float expected)
    {
        using var folder = new TempFolder();
        var path = folder.Write("tone." + format, format == "wav" ? Wav(channels, rate, frames) : Ogg(channels, rate, frames));
        var clip = AudioClip.Load(path);

        Assert.NotNull(clip);
        Assert.Equal(channels, clip.Channels);
        Assert.Equal(rate, clip.Frequency);
        Assert.Equal(expected, clip.Length, 3);
    }

    [Fact]
    public void A_file_that_is_not_audio_is_refused_with_its_path()
    {
        using var folder = new TempFolder();
        var path = folder.Write("notes.wav", "not a sound at all, just text");
        using var log = new LogCapture();
        Assert.Null(AudioClip.Load(path));
        Assert.Null(AudioClip.Load(folder.File("missing.ogg")));
        Assert.Single(log.Errors, e => e.Contains(path));
        Assert.Single(log.Errors, e => e.Contains(folder.File("missing.ogg")));
    }

    /// <summary>An identification page and a last page whose granule position is the sample count (no audio packets).</summary>
    private static byte[] Ogg(int channels, int rate, long frames)
    {
        using var stream = new MemoryStream();
        void Page(byte flags, long granule, byte[] packet)
        {
            // 27 fixed header bytes and a segment table of one entry, then the packet. One entry
            // holds a length up to 254, since 255 means the packet goes on in another segment.
            var page = new byte[28 + packet.Length];
            "OggS"u8.CopyTo(page);
            page[5] = flags;
            BitConverter.TryWriteBytes(page.AsSpan(6), granule);
            BitConverter.TryWriteBytes(page.AsSpan(14), 1);
            page[26] = 1;
            page[27] = (byte)packet.Length;
            packet.CopyTo(page, 28);
            // The checksum is computed over the whole page with its own four bytes still zero, so
            // it must be written after every other field.
            BitConverter.TryWriteBytes(page.AsSpan(22), AudioFileCheck.OggCrc(page));
            stream.Write(page);
        }
        var id = new byte[30];
        id[0] = 1;
        "vorbis"u8.CopyTo(id.AsSpan(1));
        id[11] = (byte)channels;
        BitConverter.TryWriteBytes(id.AsSpan(12), rate);
        id[28] = 0xB8;
        id[29] = 1;
        // Flag 2 opens the stream and 4 closes it. The pages take 58 and 36 bytes, so cutting at
        // 58 leaves one whole page and no end, while byte 40 falls in the first page's sample
        // rate.
        Page(2, 0, id);
        Page(4, frames, new byte[8]);
        return stream.ToArray();
    }

    private static byte[] Spoiled(byte[] file, Action<byte[]> spoil)
    {
        spoil(file);
        return file;
    }

    /// <summary>
    /// Each row gives a label, the extension, the damaged bytes and words the refusal must contain.
    /// The WAV edits hit fixed header offsets: 20 for the format, 22 for the channels, 40 for the
    /// data size. The whole mono WAV is 44 + 800 * 2 = 1644 bytes, hence the number in the first
    /// row.
    /// </summary>
    public static TheoryData<string, string, byte[], string> SpoiledSounds => new()
    {
        { "a WAV cut at half", "wav", Wav(1, 8000, 800)[..830], "RIFF size gives 1644 bytes for a file of 830" },
        { "a WAV whose samples run past it", "wav", Spoiled(Wav(1, 8000, 800), f => BitConverter.TryWriteBytes(f.AsSpan(40), 1_000_000_000)), "runs past the end of the file" },
        { "a WAV whose frames disagree with its channels", "wav", Spoiled(Wav(2, 8000, 800), f => f[22] = 3), "sizes do not agree" },
        { "a WAV of no channels", "wav", Spoiled(Wav(2, 8000, 800), f => f[22] = 0), "0 channels" },
        { "a WAV of compressed samples", "wav", Spoiled(Wav(1, 8000, 800), f => f[20] = 2), "format 2" },
        { "an OGG cut at half", "ogg", Ogg(1, 8000, 800)[..40], "runs past the end of the file" },
        { "an OGG with a flipped byte", "ogg", Spoiled(Ogg(1, 8000, 800), f => f[40] ^= 1), "checksum" },
        { "an OGG that stops between pages", "ogg", Ogg(1, 8000, 800)[..58], "ends before its stream does" },
    };

    [Theory]
    [MemberData(nameof(SpoiledSounds))]
    public void A_sound_file_whose_sizes_disagree_with_its_length_is_refused_in_one_line_naming_it(string sound, string format, byte[] file, string why)
    {
        using var folder = new TempFolder();
        var path = folder.Write("spoiled." + format, file);
        using var log = new LogCapture();
        Assert.Null(AudioClip.Load(path));
        var line = Assert.Single(log.Errors, e => e.Contains(path));
        Assert.Contains($"Audio clip {path} is refused: ", line);
        Assert.True(line.Contains(why), $"{sound}: {line}");
    }

    [Fact]
    public void Every_shipped_sound_passes()
    {
        var sounds = Directory.EnumerateFiles(ContentLocator.FindContentFolder(), "*.*", SearchOption.AllDirectories)
            .Where(f => f.EndsWith(".wav", StringComparison.Ordinal) || f.EndsWith(".ogg", StringComparison.Ordinal)).ToList();
        // Assert.All passes on an empty list, so a folder without sounds would go unnoticed
        // without this check.
        Assert.NotEmpty(sounds);
        Assert.All(sounds, f => Assert.Null(AudioFileCheck.Fault(File.ReadAllBytes(f), Path.GetExtension(f))));
    }

    private static byte[] Wav(int channels, int rate, int frames)
    {
        // Sixteen-bit PCM: one frame takes two bytes per channel. The RIFF size counts all but the
        // first eight bytes, so it is 36 plus the silent data, and the file is 44 bytes longer
        // than its samples.
        int block = channels * 2;
        using var stream = new MemoryStream();
        using var w = new BinaryWriter(stream);
        w.Write("RIFF"u8); w.Write(36 + frames * block); w.Write("WAVE"u8);
        w.Write("fmt "u8); w.Write(16); w.Write((short)1); w.Write((short)channels); w.Write(rate); w.Write(rate * block); w.Write((short)block); w.Write((short)16);
        w.Write("data"u8); w.Write(frames * block); w.Write(new byte[frames * block]);
        return stream.ToArray();
    }
}
