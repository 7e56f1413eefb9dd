using Engine.Scenes;

namespace Engine.Animation;

/// <summary>
/// Clip playback by named states (the legacy component): play, cross-fade, queue, stop, rewind and sample,
/// with layers, weights, speeds and mixing transforms. Animates the parts below its object.
/// </summary>
[SceneComponent("Animation")]
public sealed class Animation : Behaviour, IAnimated, ISceneComponent, IReadsContentFiles
{
    private ClipPlayer _player = new();
    private Dictionary<string, AnimationState> _states = new();
    private bool _autoPlayed;

    /// <summary>The default clip, played when the object first becomes active if <see cref="PlayAutomatically"/>.</summary>
    public AnimationClip? Clip { get; set; }
    public bool PlayAutomatically { get; set; } = true;
    public WrapMode WrapMode { get; set; } = WrapMode.Default;
    public AnimationCullingType CullingType { get; set; } = AnimationCullingType.AlwaysAnimate;

    public AnimationState? this[string name] => _states.GetValueOrDefault(name);

    public IReadOnlyList<AnimationState> States => _player.States;
    public int GetClipCount() => _states.Count;

    public bool IsPlayingAny => _player.Playing.Count > 0;

    public bool IsPlaying(string name) => _states.TryGetValue(name, out var s) && s.Enabled;

    public void AddClip(AnimationClip clip, string? name = null)
    {
        if (clip is null) return;
        name ??= clip.Name;
        if (_states.TryGetValue(name, out var old)) _player.Remove(old);
        var state = new AnimationState(name, clip, WrapMode);
        _states[name] = state;
        _player.Add(state);
        Clip ??= clip;
    }

    public void RemoveClip(string name)
    {
        if (_states.Remove(name, out var state)) _player.Remove(state);
    }

    public bool HasClip(string name) => _states.ContainsKey(name);

    /// <summary>Plays the default clip.</summary>
    public bool Play(PlayMode mode = PlayMode.StopSameLayer) => Clip is not null && Play(StateNameOf(Clip), mode);

    /// <summary>Plays a state at full weight, stopping the others on its layer (or all). A playing state is not rewound.</summary>
    public bool Play(string name, PlayMode mode = PlayMode.StopSameLayer)
    {
        if (!TryState(name, out var state)) return false;
        StopOthers(state, mode);
        state.Enabled = true;
        state.Weight = 1f;
        state.Fading = false;
        state.Queued = false;
        return true;
    }

    /// <summary>Fades a state in over <paramref name="fadeLength"/> seconds while the others on its layer (or all) fade out.</summary>
    public void CrossFade(string name, float fadeLength = 0.3f, PlayMode mode = PlayMode.StopSameLayer)
    {
        if (!TryState(name, out var state)) return;
        if (fadeLength <= 0f) { Play(name, mode); return; }
        float speed = 1f / fadeLength;
        foreach (var other in _player.States)
        {
            if (ReferenceEquals(other, state) || !other.Enabled) continue;
            if (mode == PlayMode.StopAll || other.Layer == state.Layer) FadeTo(other, 0f, speed);
        }
        if (!state.Enabled) { state.Enabled = true; state.Weight = 0f; state.Time = 0f; }
        state.Queued = false;
        FadeTo(state, 1f, speed);
    }

    /// <summary>Fades one state to a weight without touching the others.</summary>
    public void Blend(string name, float targetWeight = 1f, float fadeLength = 0.3f)
    {
        if (!TryState(name, out var state)) return;
        if (!state.Enabled) { state.Enabled = true; state.Weight = 0f; }
        if (fadeLength <= 0f) { state.Weight = targetWeight; state.Fading = false; if (targetWeight <= 0f) state.Stop(); return; }
        FadeTo(state, targetWeight, 1f / fadeLength);
    }

    /// <summary>Plays a state after the others on its layer finish, or at once.</summary>
    public AnimationState? PlayQueued(string name, QueueMode queue = QueueMode.CompleteOthers, PlayMode mode = PlayMode.StopSameLayer)
    {
        if (!TryState(name, out var state)) return null;
        if (queue == QueueMode.PlayNow || !LayerBusy(state)) Play(name, mode);
        else state.Queued = true;
        return state;
    }

    public void CrossFadeQueued(string name, float fadeLength = 0.3f, QueueMode queue = QueueMode.CompleteOthers)
    {
        if (!TryState(name, out var state)) return;
        if (queue == QueueMode.PlayNow || !LayerBusy(state)) CrossFade(name, fadeLength);
        else state.Queued = true;
    }

    public void Stop()
    {
        foreach (var s in _player.States) s.Stop();
    }

    public void Stop(string name)
    {
        if (_states.TryGetValue(name, out var s)) s.Stop();
    }

    public void StopLayer(int layer)
    {
        foreach (var s in _player.States) if (s.Layer == layer) s.Stop();
    }

    public void Rewind()
    {
        foreach (var s in _player.States) s.Time = 0f;
    }

    public void Rewind(string name)
    {
        if (_states.TryGetValue(name, out var s)) s.Time = 0f;
    }

    /// <summary>Applies the current states' poses now, without advancing time.</summary>
    public void Sample()
    {
        _player.Bind(Transform);
        _player.Apply();
    }

    /// <summary>Limits a state to a subtree (mixing transform).</summary>
    public void AddMixingTransform(string name, Transform mix, bool recursive = true)
    {
        if (!TryState(name, out var state)) return;
        state.AddMixingTransform(mix, recursive);
        _player.Unbind(state);
    }

    /// <summary>
    /// "clips" (content paths of clip documents), "default" (a state name), "playAutomatically", "wrapMode" and
    /// "states" ({ name, layer, speed, wrap }) to set up states after the clips are added.
    /// </summary>
    public void ReadFields(ComponentFields fields)
    {
        WrapMode = fields.Enum("wrapMode", WrapMode);
        foreach (var path in fields.Strings("clips"))
            if (ClipLibrary.Load(path, fields, "clips") is { } clip) AddClip(clip);
        foreach (var setup in fields.Items("states"))
        {
            var name = setup.String("name");
            if (!_states.TryGetValue(name, out var state)) { setup.Report("name", $"no clip is named \"{name}\""); continue; }
            state.Layer = setup.Int("layer", state.Layer);
            state.Speed = setup.Float("speed", state.Speed);
            state.WrapMode = setup.Enum("wrap", state.WrapMode);
        }
        var first = fields.String("default");
        if (first.Length > 0)
        {
            if (_states.TryGetValue(first, out var state)) Clip = state.Clip;
            else fields.Report("default", $"no clip is named \"{first}\"");
        }
        PlayAutomatically = fields.Bool("playAutomatically", PlayAutomatically);
    }

    /// <summary>Loads the clips "clips" names, as <see cref="ReadFields"/> would.</summary>
    public static void ReadAhead(ComponentFields fields)
    {
        foreach (var path in fields.Strings("clips")) ClipLibrary.Load(path, fields, "clips");
    }

    void IAnimated.Tick(float deltaTime)
    {
        if (!Enabled) return;
        _player.Bind(Transform);
        _player.Advance(deltaTime);
        _player.Apply();
        _player.FinishEnded();
        StartQueued();
    }

    private void StartQueued()
    {
        if (_player.Queued == 0) return;
        foreach (var s in _player.States)
            if (s.Queued && !LayerBusy(s)) { Play(s.Name); return; }
    }

    private bool LayerBusy(AnimationState state)
    {
        foreach (var s in _player.States)
            if (!ReferenceEquals(s, state) && s.Enabled && s.Layer == state.Layer) return true;
        return false;
    }

    private void StopOthers(AnimationState state, PlayMode mode)
    {
        foreach (var s in _player.States)
            if (!ReferenceEquals(s, state) && (mode == PlayMode.StopAll || s.Layer == state.Layer)) s.Stop();
    }

    private static void FadeTo(AnimationState state, float target, float speed)
    {
        state.FadeTarget = target;
        state.FadeSpeed = speed;
        state.Fading = true;
    }

    private bool TryState(string name, out AnimationState state)
    {
        if (_states.TryGetValue(name ?? "", out state!)) return true;
        EngineLog.Warning($"Animation on {GameObject.Name} has no clip \"{name}\".");
        return false;
    }

    private string StateNameOf(AnimationClip clip)
    {
        foreach (var (name, state) in _states) if (ReferenceEquals(state.Clip, clip)) return name;
        AddClip(clip);
        return clip.Name;
    }

    protected internal override void OnOwnerActiveChanged(bool active)
    {
        AnimationSystem.Of(GameObject.World)?.SetMember(this, active);
        if (active && !_autoPlayed && PlayAutomatically && Clip is not null)
        {
            _autoPlayed = true;
            Play();
        }
    }

    protected internal override void OnRemoved() => AnimationSystem.Of(GameObject.World)?.SetMember(this, false);

    protected internal override void OnCloned(CloneMap map)
    {
        // States carry per-object time and weights, so the copy gets fresh ones for the same clips.
        var source = _player.States;
        _player = new ClipPlayer();
        _states = new Dictionary<string, AnimationState>();
        _autoPlayed = false;
        foreach (var s in source)
        {
            AddClip(s.Clip, s.Name);
            var copy = _states[s.Name];
            copy.Layer = s.Layer;
            copy.Speed = s.Speed;
            copy.WrapMode = s.WrapMode;
            copy.BlendMode = s.BlendMode;
        }
    }
}
