using Engine.Audio;
using Game.Framework.Resources;

namespace Game.Framework.Audio;

/// <summary>
/// Plays sounds by resource id on four layers, each with one source of its own, and keeps the outside sources
/// attached to a layer in step with its mute flag and volume. Clips are cached by id for the run; music fades in
/// when it starts and out when a new scene begins to load.
/// </summary>
public class KaAudioManager
{
    public enum FadeMode
    {
        None = 0,
        FadeIn = 1,
        FadeOut = 2,
    }

    public const float FadeInTime = 6.0f;
    public const int FadeOutFrame = 60;
    public const string ObjectName = "KaAudioManager";

    private static readonly KaAudioLayer[] Layers = [KaAudioLayer.Music, KaAudioLayer.Ambient, KaAudioLayer.UI, KaAudioLayer.Sound];

    private readonly Dictionary<int, KaAssetAudio> _assets = new();
    private readonly Dictionary<KaAudioLayer, AudioSource> _originAudios = new();
    private readonly Dictionary<KaAudioLayer, List<AudioSource>> _attachAudios = new();
    private readonly KaRepeatTimer _timer = new(0f, 1f);
    private GameObject? _cachedObject;
    private FadeMode _fadeMode;
    private float _fadeTimer;
    private int _fadeFrame;
    private AudioSource? _musicAudioSouce;

    public FadeMode Fade => _fadeMode;

    /// <summary>Builds the manager's object, kept across scene loads, with one source per layer.</summary>
    public virtual void Start()
    {
        _cachedObject = new GameObject(ObjectName);
        _cachedObject.AddComponent<KaBhvDontDestroy>();
        foreach (var layer in Layers)
        {
            var child = new GameObject(layer.ToString());
            child.Transform.SetParent(_cachedObject.Transform, false);
            var source = child.AddComponent<AudioSource>();
            source.PlayOnAwake = false;
            source.Volume = 1f;
            source.Pitch = 1f;
            _originAudios[layer] = source;
            _attachAudios[layer] = new List<AudioSource>();
        }
    }

    /// <summary>Prunes destroyed attached sources about once a second and steps the music fade.</summary>
    public virtual void Update()
    {
        var delta = Time.DeltaTime;
        if (_timer.Update(delta))
            foreach (var layer in Layers)
                if (_attachAudios.TryGetValue(layer, out var list)) Walk(list, null);
        FadeStep(delta);
    }

    /// <summary>The layer's own source; none before <see cref="Start"/>.</summary>
    public AudioSource? GetSource(KaAudioLayer layer) => _originAudios.GetValueOrDefault(layer);

    public void PreloadAsset(int resId)
    {
        if (resId >= 1 && !_assets.ContainsKey(resId)) Request(resId, null);
    }

    /// <summary>Unloads every cached clip; each is loaded again on its next use.</summary>
    public void ReleaseAll()
    {
        foreach (var asset in _assets.Values) asset.UnLoad();
        _assets.Clear();
    }

    public void PlayMusic(int resId, bool loop) => PlayOnLayer(KaAudioLayer.Music, resId, loop);

    public void PlayAmbient(int resId, bool loop) => PlayOnLayer(KaAudioLayer.Ambient, resId, loop);

    public virtual void PlayUI(int resId) => PlayOnLayer(KaAudioLayer.UI, resId, false);

    public virtual void PlaySound(int resId) => PlayOnLayer(KaAudioLayer.Sound, resId, false);

    /// <summary>Plays a clip once on an entity's source; the clip arriving later plays only while that source lives.</summary>
    public void PlaySound(AudioSource? source, int resId)
    {
        if (!source.IsAlive() || !source.IsActiveAndEnabled || resId < 1 || IsMute(KaAudioLayer.Sound)) return;
        if (Requested(resId, out var clip))
        {
            if (clip is not null) source.PlayOneShot(clip);
            return;
        }
        RequestOneShot(source, resId);
    }

    // The closures a load needs stand apart, so a loaded clip plays without them: hits play sounds many times a frame.
    private void RequestOneShot(AudioSource source, int resId) => Request(resId, clip =>
    {
        if (source.IsAlive()) source.PlayOneShot(clip);
    });

    public void StopUI() => GetSource(KaAudioLayer.UI)?.Stop();

    public virtual void StopSound() => GetSource(KaAudioLayer.Sound)?.Stop();

    public void Mute(bool isMute)
    {
        foreach (var layer in Layers) Mute(layer, isMute);
    }

    public void Mute(KaAudioLayer layer, bool isMute)
    {
        if (GetSource(layer) is { } own) own.Mute = isMute;
        if (_attachAudios.TryGetValue(layer, out var list)) Walk(list, source => source.Mute = isMute);
    }

    public bool IsMute(KaAudioLayer layer) => GetSource(layer)?.Mute ?? false;

    public void Volume(KaAudioLayer layer, float volume)
    {
        volume = Math.Clamp(volume, 0f, 1f);
        if (GetSource(layer) is { } own) own.Volume = volume;
        if (_attachAudios.TryGetValue(layer, out var list)) Walk(list, source => source.Volume = volume);
    }

    /// <summary>The source takes the layer's mute flag now; the layer's volume reaches it only with the next change.</summary>
    public void AttachAudio(AudioSource? source, KaAudioLayer layer)
    {
        if (!source.IsAlive() || !_attachAudios.TryGetValue(layer, out var list)) return;
        source.Mute = IsMute(layer);
        list.Add(source);
    }

    public void PlayFadeEffect(FadeMode fadeMode)
    {
        _fadeMode = fadeMode;
        _fadeTimer = 0f;
        _fadeFrame = 0;
    }

    private void PlayOnLayer(KaAudioLayer layer, int resId, bool loop)
    {
        if (resId < 1 || GetSource(layer) is not { } source) return;
        if (layer is KaAudioLayer.UI or KaAudioLayer.Sound && source.Mute) return;
        if (Requested(resId, out var clip))
        {
            if (clip is not null) PlayOnSource(source, layer, clip, loop);
            return;
        }
        RequestOnLayer(source, layer, resId, loop);
    }

    private void RequestOnLayer(AudioSource source, KaAudioLayer layer, int resId, bool loop) =>
        Request(resId, clip => PlayOnSource(source, layer, clip, loop));

    private void PlayOnSource(AudioSource source, KaAudioLayer layer, AudioClip clip, bool loop)
    {
        if (!source.IsAlive()) return;
        if (layer is KaAudioLayer.UI or KaAudioLayer.Sound)
        {
            source.PlayOneShot(clip);
            return;
        }
        source.Clip = clip;
        source.Loop = loop;
        source.Play();
        if (layer == KaAudioLayer.Music) PlayFadeEffect(FadeMode.FadeIn);
    }

    /// <summary>
    /// Whether the clip was asked for before; its clip then once it has loaded. A clip still loading drops the
    /// request (only the one that started the load plays); a failed one stays silent.
    /// </summary>
    private bool Requested(int resId, out AudioClip? clip)
    {
        clip = null;
        if (!_assets.TryGetValue(resId, out var asset)) return false;
        if (asset.Result == KaResult.OK) clip = asset.Clip;
        return true;
    }

    private void Request(int resId, Action<AudioClip>? play)
    {
        var asset = new KaAssetAudio();
        _assets[resId] = asset;
        asset.Load(resId, (_, result) =>
        {
            if (result == KaResult.OK && asset.Clip is { } clip) play?.Invoke(clip);
        });
    }

    private void FadeStep(float delta)
    {
        if (!_musicAudioSouce.IsAlive())
        {
            _musicAudioSouce = GetSource(KaAudioLayer.Music);
            return;
        }
        switch (_fadeMode)
        {
            case FadeMode.FadeOut when _fadeFrame < FadeOutFrame:
                _fadeFrame++;
                _musicAudioSouce.Volume = 1f - (float)_fadeFrame / FadeOutFrame;
                break;
            case FadeMode.FadeIn:
                _fadeTimer += delta;
                if (_fadeTimer < FadeInTime)
                {
                    _musicAudioSouce.Volume = _fadeTimer / FadeInTime;
                    break;
                }
                // The fade ends at full volume, not at its last step just under it.
                _musicAudioSouce.Volume = 1f;
                _fadeMode = FadeMode.None;
                break;
        }
    }

    // From the end, dropping destroyed sources on the way.
    private static void Walk(List<AudioSource> list, Action<AudioSource>? apply)
    {
        for (var i = list.Count - 1; i >= 0; i--)
        {
            if (!list[i].IsAlive())
            {
                list.RemoveAt(i);
                continue;
            }
            apply?.Invoke(list[i]);
        }
    }
}
