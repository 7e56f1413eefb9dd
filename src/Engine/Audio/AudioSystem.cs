/*
 * Holds a world's device, master volume, pause flag and the sets of active sources and listeners
 * that components join and leave through SetMember. EndFrame advances the device, then has each
 * source sync, which calls back into SettingsFor for its mix. Sources use the same method when
 * starting a voice, so its first settings already include distance and mute.
 */
using System.Numerics;

namespace Engine.Audio;

/// <summary>
/// Connects sources to the device: at the end of each frame every active source's voices get their final
/// volume (source volume, mute, master volume and distance to the listener) and pan.
/// </summary>
public sealed class AudioSystem : IEngineSystem
{
    private readonly ComponentSet<AudioSource> _sources = new();
    private readonly ComponentSet<AudioListener> _listeners = new();
    private bool _paused;

    public AudioSystem(IAudioDevice device) => Device = device;

    public int Order => 200;
    public IAudioDevice Device { get; set; }
    public float MasterVolume { get; set; } = 1f;

    /// <summary>Pauses every voice of the world's sources (the listener's pause).</summary>
    public bool Paused
    {
        get => _paused;
        set
        {
            // Setting the same value again does nothing, so sources are told only of real changes.
            if (_paused == value) return;
            _paused = value;
            int count = _sources.Snapshot(out var pass);
            for (int i = 0; i < count; i++)
            {
                if (value) pass[i].Pause(); else pass[i].UnPause();
                // Emptied after use so that the snapshot array does not keep a removed source
                // alive.
                pass[i] = null!;
            }
        }
    }

    public static AudioSystem? Of(World world) => world.GetSystem<AudioSystem>();
    /// <summary>
    /// The system added here has a silent recording device, so callers work without real sound
    /// output.
    /// </summary>
    public static AudioSystem Require(World world) => Of(world) ?? world.AddSystem(new AudioSystem(new RecordingAudioDevice()));

    internal void SetMember(AudioSource source, bool member) => _sources.Set(source, member);
    internal void SetMember(AudioListener listener, bool member) => _listeners.Set(listener, member);

    private AudioListener? Listener
    {
        get
        {
            var items = _listeners.Items;
            // The first enabled, active listener in the set wins. With none, sources play without
            // attenuation or pan.
            for (int i = 0; i < items.Count; i++) if (items[i].IsActiveAndEnabled) return items[i];
            return null;
        }
    }

    internal VoiceSettings SettingsFor(AudioSource source, float scale, bool loop)
    {
        // Mute only zeroes the volume; the voice keeps running and is heard at its current
        // position when unmuted.
        float volume = source.Mute ? 0f : source.Volume * scale * MasterVolume;
        float pan = 0f;
        if (source.SpatialBlend > 0f && Listener is { } listener)
        {
            var offset = source.Position - listener.Transform.Position;
            float distance = offset.Length();
            float attenuation = distance <= source.MinDistance ? 1f
                : distance >= source.MaxDistance ? 0f
                : source.MinDistance / distance;
            // Blends between full volume and the attenuated one. With MinDistance 1, distance 4
            // gives 0.25, and a blend of 0.5 then scales the volume by 0.625.
            volume *= 1f + (attenuation - 1f) * source.SpatialBlend;
            // Skipped when source and listener nearly coincide, where the direction is undefined
            // and the division could fail; pan then stays centred.
            if (distance > 1e-4f) pan = Vector3.Dot(offset / distance, listener.Transform.Right) * source.SpatialBlend;
        }
        return new VoiceSettings(Math.Clamp(volume, 0f, 1f), source.Pitch, Math.Clamp(pan, -1f, 1f), loop);
    }

    public void EndFrame(World world)
    {
        // Ticks before the sync, so voices that end in this frame are dropped by their sources in
        // the same pass.
        Device.Tick(world.Clock.UnscaledDeltaTime);
        int count = _sources.Snapshot(out var pass);
        for (int i = 0; i < count; i++)
        {
            var source = pass[i];
            pass[i] = null!;
            // Caught per source, so one that throws is logged and the rest still sync.
            try { source.Sync(this); }
            catch (Exception ex) { EngineLog.Exception($"Audio source on {source.GameObject.Name}", ex); }
        }
    }
}
