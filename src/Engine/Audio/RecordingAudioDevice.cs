namespace Engine.Audio;

/// <summary>
/// The headless device: silent, it records every play, change and stop with the settings, and ends voices when
/// their clip's time (by pitch) has passed, so tests can assert what played, at what volume, and fades. It keeps the
/// newest <see cref="MaxKept"/> events, so a long headless run's memory stays flat.
/// </summary>
public sealed class RecordingAudioDevice : IAudioDevice
{
    private sealed class Voice
    {
        public AudioClip Clip = null!;
        public VoiceSettings Settings;
        public float Position;
        public bool Paused;
    }

    private readonly VoiceTable<Voice> _voices = new();
    private readonly List<int> _ended = new();
    /// <summary>The most events kept; past it the oldest quarter goes at once, so dropping costs little per event.</summary>
    public const int MaxKept = 8192;

    private readonly List<AudioEvent> _events = new(MaxKept);
    private int _nextVoice;
    private double _time;

    /// <summary>The newest events recorded, oldest first.</summary>
    public IReadOnlyList<AudioEvent> Events => _events;

    /// <summary>How many of the oldest events were dropped to keep the list bounded.</summary>
    public long DroppedCount { get; private set; }

    /// <summary>Off where the device stands in for missing sound in a long run: voices still play and end, nothing piles up.</summary>
    public bool RecordsEvents { get; set; } = true;
    public int PlayingCount => _voices.Count;

    /// <summary>Forgets what was recorded so far.</summary>
    public void ClearEvents() => _events.Clear();

    public int Play(AudioClip clip, in VoiceSettings settings)
    {
        int id = ++_nextVoice;
        var voice = _voices.Add(id);
        voice.Clip = clip;
        voice.Settings = settings;
        voice.Position = 0f;
        voice.Paused = false;
        Record(AudioEventKind.Play, id, clip.Name, settings);
        return id;
    }

    public void Update(int voice, in VoiceSettings settings)
    {
        if (!_voices.TryGetValue(voice, out var v) || v.Settings == settings) return;
        v.Settings = settings;
        Record(AudioEventKind.Update, voice, v.Clip.Name, settings);
    }

    public void Stop(int voice)
    {
        if (_voices.Remove(voice, out var v)) Record(AudioEventKind.Stop, voice, v.Clip.Name, v.Settings);
    }

    public void Pause(int voice, bool paused)
    {
        if (!_voices.TryGetValue(voice, out var v) || v.Paused == paused) return;
        v.Paused = paused;
        Record(paused ? AudioEventKind.Pause : AudioEventKind.Resume, voice, v.Clip.Name, v.Settings);
    }

    public bool IsPlaying(int voice) => _voices.TryGetValue(voice, out var v) && !v.Paused;

    public void Tick(float realDeltaTime)
    {
        _time += realDeltaTime;
        _ended.Clear();
        foreach (var (id, v) in _voices)
        {
            if (v.Paused) continue;
            v.Position += realDeltaTime * MathF.Max(0f, v.Settings.Pitch);
            if (v.Position < v.Clip.Length) continue;
            if (v.Settings.Loop && v.Clip.Length > 0f) v.Position %= v.Clip.Length;
            else _ended.Add(id);
        }
        foreach (var id in _ended)
            if (_voices.Remove(id, out var v)) Record(AudioEventKind.Ended, id, v.Clip.Name, v.Settings);
    }

    private void Record(AudioEventKind kind, int voice, string clip, in VoiceSettings s)
    {
        if (!RecordsEvents) return;
        if (_events.Count == MaxKept)
        {
            _events.RemoveRange(0, MaxKept / 4);
            DroppedCount += MaxKept / 4;
        }
        _events.Add(new AudioEvent(kind, voice, clip, s.Volume, s.Pitch, s.Pan, s.Loop, _time));
    }

    /// <summary>The recorded events of one clip, in order.</summary>
    public List<AudioEvent> EventsOf(string clip)
    {
        var list = new List<AudioEvent>();
        foreach (var e in _events) if (e.Clip == clip) list.Add(e);
        return list;
    }
}
