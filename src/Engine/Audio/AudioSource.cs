/*
 * Turns component state into device voices and holds only their ids. Play and PlayOneShot start
 * voices with settings mixed by the world's AudioSystem, which later calls Sync once per frame to
 * push changes and drop ended ids. Activation, enabling and removal drive Play, Stop and
 * membership in that system. Without a system, playing does nothing.
 */
using System.Numerics;
using Engine.Assets;
using Engine.Scenes;

namespace Engine.Audio;

/// <summary>
/// Plays clips from its object: one main clip (play, stop, loop, pause) and any number of one-shots. Volume,
/// pitch, mute and the listener's distance (by <see cref="SpatialBlend"/>: 0 is 2D, 1 fully 3D) are applied
/// to the device at the end of every frame. Switching the source or its object off stops it.
/// </summary>
[SceneComponent("AudioSource")]
public sealed class AudioSource : Behaviour, ISceneComponent
{
    /// <summary>
    /// Keeps each one-shot's own volume scale, because Sync mixes the volume anew each frame.
    /// </summary>
    private readonly List<(int Voice, float Scale)> _oneShots = new();
    /// <summary>
    /// The main clip's voice on the device; 0 means none, which is also what a device returns when
    /// it cannot play.
    /// </summary>
    private int _voice;
    private bool _paused;

    public AudioClip? Clip { get; set; }
    public bool Loop { get; set; }
    public bool PlayOnAwake { get; set; } = true;
    public float Volume { get => _volume; set => _volume = Math.Clamp(value, 0f, 1f); }
    private float _volume = 1f;
    public float Pitch { get; set; } = 1f;
    public bool Mute { get; set; }
    public float SpatialBlend { get => _spatial; set => _spatial = Math.Clamp(value, 0f, 1f); }
    private float _spatial;
    public float MinDistance { get; set; } = 1f;
    public float MaxDistance { get; set; } = 500f;

    public bool IsPlaying => _voice != 0 && !_paused && Device is { } d && d.IsPlaying(_voice);

    private AudioSystem? Owner => AudioSystem.Of(GameObject.World);
    private IAudioDevice? Device => Owner?.Device;

    public void Play()
    {
        // Stops the old voice first, so a source has at most one main voice and a restart begins
        // from the start. This happens even when Clip is null.
        StopMain();
        _paused = false;
        if (Clip is null || Owner is not { } system) return;
        _voice = system.Device.Play(Clip, system.SettingsFor(this, 1f, Loop));
    }

    public void PlayOneShot(AudioClip clip, float volumeScale = 1f)
    {
        if (clip is null || Owner is not { } system) return;
        int voice = system.Device.Play(clip, system.SettingsFor(this, volumeScale, false));
        // A voice of 0 was never started, so there is nothing to track.
        if (voice != 0) _oneShots.Add((voice, volumeScale));
    }

    /// <summary>Stops the main clip and the one-shots.</summary>
    public void Stop()
    {
        StopMain();
        if (Device is { } device)
            foreach (var (voice, _) in _oneShots) device.Stop(voice);
        _oneShots.Clear();
    }

    public void Pause()
    {
        // Only the main voice is paused; one-shots play on.
        if (_voice == 0 || _paused) return;
        _paused = true;
        Device?.Pause(_voice, true);
    }

    public void UnPause()
    {
        if (!_paused) return;
        _paused = false;
        Device?.Pause(_voice, false);
    }

    private void StopMain()
    {
        if (_voice != 0) Device?.Stop(_voice);
        _voice = 0;
    }

    /// <summary>Pushes the current settings to the device and forgets voices that ended.</summary>
    internal void Sync(AudioSystem system)
    {
        var device = system.Device;
        if (_voice != 0)
        {
            // A paused voice may report that it is not playing, as in RecordingAudioDevice.
            // Checking _paused first keeps its id, so UnPause can still resume it.
            if (!_paused && !device.IsPlaying(_voice)) _voice = 0;
            else device.Update(_voice, system.SettingsFor(this, 1f, Loop));
        }
        // Runs backwards so that RemoveAt shifts only entries already visited.
        for (int i = _oneShots.Count - 1; i >= 0; i--)
        {
            var (voice, scale) = _oneShots[i];
            if (!device.IsPlaying(voice)) _oneShots.RemoveAt(i);
            else device.Update(voice, system.SettingsFor(this, scale, false));
        }
    }

    internal Vector3 Position => Transform.Position;

    /// <summary>"clip" (a content path of a WAV or OGG file) and the playback values.</summary>
    public void ReadFields(ComponentFields fields)
    {
        var clip = fields.String("clip");
        // An empty path leaves Clip as it was. A path that cannot be resolved or loaded sets it to
        // null and is reported.
        if (clip.Length > 0)
        {
            var full = ContentPath.Resolve(Content.Root, clip);
            Clip = full is null ? null : AudioClip.Load(full);
            if (Clip is null) fields.Report("clip", $"\"{clip}\" is not a readable WAV or OGG file in the content folder");
        }
        Loop = fields.Bool("loop", Loop);
        PlayOnAwake = fields.Bool("playOnAwake", PlayOnAwake);
        // Assigned through the property, so a value of 1.5 is stored as 1; spatialBlend is clamped
        // the same way.
        Volume = fields.Float("volume", Volume);
        Pitch = fields.Float("pitch", Pitch);
        Mute = fields.Bool("mute", Mute);
        SpatialBlend = fields.Float("spatialBlend", SpatialBlend);
        MinDistance = fields.Float("minDistance", MinDistance);
        MaxDistance = fields.Float("maxDistance", MaxDistance);
    }

    private protected override void OnEnabledChanged()
    {
        // Enabling under an inactive object starts nothing; OnOwnerActiveChanged does that once
        // the object becomes active.
        if (!Enabled) Stop();
        else if (GameObject.ActiveInHierarchy && PlayOnAwake) Play();
    }

    protected internal override void OnOwnerActiveChanged(bool active)
    {
        // Membership follows the object's active state, not Enabled, so a disabled source is still
        // synced but has no voices left to update.
        Owner?.SetMember(this, active);
        if (!active) Stop();
        else if (Enabled && PlayOnAwake && Clip is not null) Play();
    }

    protected internal override void OnRemoved()
    {
        // The device knows nothing of components, so voices have to be stopped here or they would
        // play on after the source is gone.
        Stop();
        Owner?.SetMember(this, false);
    }

    protected internal override void OnCloned(CloneMap map)
    {
        base.OnCloned(map);
        // Ids are forgotten, not stopped: any carried over by cloning name voices this source did
        // not start, and stopping them would silence another source.
        _oneShots.Clear();
        _voice = 0;
        _paused = false;
    }
}
