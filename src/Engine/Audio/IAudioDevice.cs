namespace Engine.Audio;

/// <summary>
/// The sound backend: plays clips as voices (ids above 0), changes and stops them. A device that cannot play
/// returns 0 and stays silent.
/// </summary>
public interface IAudioDevice
{
    int Play(AudioClip clip, in VoiceSettings settings);
    void Update(int voice, in VoiceSettings settings);
    void Stop(int voice);
    void Pause(int voice, bool paused);
    bool IsPlaying(int voice);
    /// <summary>Once per frame with the real time that passed (ends voices, restarts loops).</summary>
    void Tick(float realDeltaTime);
}
