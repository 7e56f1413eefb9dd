using Engine.Assets;
using Engine.Audio;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Engine.Raylib.Audio;

/// <summary>
/// Plays clips through raylib's audio device: each clip is loaded once as a sound and every voice is an alias
/// of it. It takes over the device <see cref="RaylibAudio.Open"/> opened; a clip that does not decode stays silent
/// and is logged once.
/// </summary>
public sealed unsafe class RaylibAudioDevice : IAudioDevice, IDisposable
{
    private sealed class Voice
    {
        public Sound Alias;
        public VoiceSettings Settings;
        public bool Paused;
    }

    private readonly VoiceTable<Voice> _voices = new();
    private readonly Dictionary<AudioClip, Sound> _sounds = new(ReferenceEqualityComparer.Instance);
    private readonly HashSet<AudioClip> _failed = new(ReferenceEqualityComparer.Instance);
    private readonly List<int> _ended = new();
    private int _nextVoice;
    private bool _open = true;

    internal RaylibAudioDevice()
    {
    }

    public int Play(AudioClip clip, in VoiceSettings settings)
    {
        if (!_open || !TryLoad(clip, out var sound)) return 0;
        var alias = Rl.LoadSoundAlias(sound);
        int id = ++_nextVoice;
        var voice = _voices.Add(id);
        voice.Alias = alias;
        voice.Settings = settings;
        voice.Paused = false;
        Apply(alias, settings);
        Rl.PlaySound(alias);
        return id;
    }

    private bool TryLoad(AudioClip clip, out Sound sound)
    {
        if (_sounds.TryGetValue(clip, out sound)) return true;
        if (_failed.Contains(clip)) return false;
        // A file tells why it gives no sound itself: it could not be read, was refused or did not decode.
        if (clip.FilePath is { } path) sound = FromFile(path, clip.FileType);
        else if (clip.Samples is { } samples && (sound = FromSamples(clip, samples)).FrameCount == 0)
            EngineLog.Error($"Audio clip {clip.Name} could not be decoded; it stays silent.");
        if (sound.FrameCount == 0)
        {
            _failed.Add(clip);
            return false;
        }
        _sounds[clip] = sound;
        return true;
    }

    // Decoded by the format its header showed, so a file named otherwise (a voice message's ".amr") still plays; the
    // bytes the decoder is handed are read by their length and checked again, since the file may have changed since.
    private static Sound FromFile(string path, string fileType)
    {
        byte[]? bytes;
        try
        {
            bytes = DocumentFile.Read(path);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            EngineLog.Error($"Audio clip {path} cannot be read: {ex.Message}");
            return default;
        }
        if (bytes is null) return default;
        if (AudioFileCheck.Fault(bytes, fileType) is { } why)
        {
            AudioClip.TellRefused(path, why);
            return default;
        }
        var wave = Rl.LoadWaveFromMemory(fileType, bytes);
        var sound = Rl.LoadSoundFromWave(wave);
        Rl.UnloadWave(wave);
        if (sound.FrameCount == 0) EngineLog.Error($"Audio clip {path} could not be decoded; it stays silent.");
        return sound;
    }

    private static Sound FromSamples(AudioClip clip, float[] samples)
    {
        fixed (float* data = samples)
        {
            var wave = new Wave
            {
                SampleCount = (uint)(samples.Length / clip.Channels),
                SampleRate = (uint)clip.Frequency,
                SampleSize = 32,
                Channels = (uint)clip.Channels,
                Data = data,
            };
            return Rl.LoadSoundFromWave(wave);
        }
    }

    private static void Apply(Sound sound, in VoiceSettings s)
    {
        Rl.SetSoundVolume(sound, s.Volume);
        Rl.SetSoundPitch(sound, MathF.Max(0.01f, s.Pitch));
        // raylib pans from 1 (left) to 0 (right).
        Rl.SetSoundPan(sound, 0.5f - s.Pan * 0.5f);
    }

    public void Update(int voice, in VoiceSettings settings)
    {
        if (!_voices.TryGetValue(voice, out var v) || v.Settings == settings) return;
        v.Settings = settings;
        Apply(v.Alias, settings);
    }

    public void Stop(int voice)
    {
        if (!_voices.Remove(voice, out var v)) return;
        Rl.StopSound(v.Alias);
        Rl.UnloadSoundAlias(v.Alias);
    }

    public void Pause(int voice, bool paused)
    {
        if (!_voices.TryGetValue(voice, out var v) || v.Paused == paused) return;
        v.Paused = paused;
        if (paused) Rl.PauseSound(v.Alias); else Rl.ResumeSound(v.Alias);
    }

    public bool IsPlaying(int voice) => _voices.TryGetValue(voice, out var v) && !v.Paused;

    public void Tick(float realDeltaTime)
    {
        _ended.Clear();
        foreach (var (id, v) in _voices)
        {
            if (v.Paused || Rl.IsSoundPlaying(v.Alias)) continue;
            if (v.Settings.Loop) Rl.PlaySound(v.Alias);
            else _ended.Add(id);
        }
        foreach (var id in _ended) Stop(id);
    }

    public void Dispose()
    {
        foreach (var v in _voices.Values) Rl.UnloadSoundAlias(v.Alias);
        _voices.Clear();
        foreach (var s in _sounds.Values) Rl.UnloadSound(s);
        _sounds.Clear();
        if (_open) Rl.CloseAudioDevice();
        _open = false;
    }
}
