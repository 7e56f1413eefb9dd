using Engine.Assets;
using Engine.Audio;
using Engine.Scenes;

namespace Engine.Cutscene;

/// <summary>
/// Plays a <see cref="CutsceneTimeline"/> on scaled time: play, pause, resume, scrub to a time, stop.
/// The completion callback given to <see cref="Play"/> runs once, when the end is reached or when stopped.
/// </summary>
[SceneComponent("CutscenePlayer")]
public sealed class CutscenePlayer : Script, ISceneComponent
{
    private CutsceneTimeline _timeline = new();
    private float _time;
    private float _previous = -1f;
    private Action? _onFinished;

    public CutsceneTimeline Timeline
    {
        get => _timeline;
        set
        {
            _timeline = value ?? new CutsceneTimeline();
            foreach (var g in _timeline.Groups) g.Player = this;
        }
    }

    public float Time => _time;
    public float Duration => _timeline.Duration;
    public float Speed { get; set; } = 1f;
    public bool IsPlaying { get; private set; }
    public bool IsPaused { get; private set; }

    /// <summary>The camera that takes each shot's pose.</summary>
    public Transform? ShotCamera { get; set; }

    public event Action<CutsceneCue, GameObject?>? EventFired;
    public event Action<CameraShot?, GameObject?>? ShotChanged;

    private readonly Dictionary<string, AudioClip?> _sounds = new(StringComparer.Ordinal);

    /// <summary>Plays from the start; <paramref name="onFinished"/> runs when it ends or is stopped.</summary>
    public void Play(Action? onFinished = null)
    {
        Timeline = _timeline;
        _onFinished = onFinished;
        _time = 0f;
        _previous = -1f;
        IsPlaying = true;
        IsPaused = false;
        Evaluate(0f);
    }

    public void Pause() { if (IsPlaying) IsPaused = true; }
    public void Resume() => IsPaused = false;

    /// <summary>Shows the cutscene at a time without playing (scrubbing), in either direction.</summary>
    public void SetTime(float time)
    {
        Timeline = _timeline;
        Evaluate(Math.Clamp(time, 0f, Math.Max(0f, Duration)));
    }

    public void Stop()
    {
        if (!IsPlaying) return;
        foreach (var g in _timeline.Groups)
            foreach (var t in g.Tracks) Guard(t.Stop);
        Finish();
    }

    protected override void Update()
    {
        // Called in place, not through Guard, so a frame makes no delegate per group.
        foreach (var g in _timeline.Groups)
            try { g.OnFrame(); }
            catch (Exception ex) { EngineLog.Exception($"Cutscene group {g.GetType().Name} on {GameObject.Name}", ex); }
        if (!IsPlaying || IsPaused) return;
        float next = _time + Engine.Time.DeltaTime * Speed;
        if (next >= Duration)
        {
            Evaluate(Duration);
            Finish();
            return;
        }
        Evaluate(next);
    }

    protected override void OnDestroy()
    {
        foreach (var g in _timeline.Groups) Guard(g.OnDestroyed);
    }

    private void Evaluate(float time)
    {
        _time = time;
        foreach (var g in _timeline.Groups)
            foreach (var t in g.Tracks)
                try { t.Evaluate(time, _previous); }
                catch (Exception ex) { EngineLog.Exception($"Cutscene track {t.GetType().Name} on {GameObject.Name}", ex); }
        _previous = time;
    }

    private void Finish()
    {
        IsPlaying = false;
        IsPaused = false;
        var done = _onFinished;
        _onFinished = null;
        Guard(() => done?.Invoke());
    }

    internal void RaiseEvent(CutsceneCue cue, GameObject? actor)
    {
        Guard(() => EventFired?.Invoke(cue, actor));
        if (actor.IsAlive() && cue.Name.Length > 0) actor.SendMessage(cue.Name, cue.Argument);
    }

    /// <summary>Plays a sound file once at the actor (the cutscene's object without one); a missing file is logged once.</summary>
    internal void PlaySound(string path, GameObject? actor)
    {
        if (!_sounds.TryGetValue(path, out var clip))
        {
            var assets = GameObject.World.GetSystem<AssetSystem>();
            var file = assets is null ? null : ContentPath.Resolve(assets.ContentRoot, path);
            clip = file is not null && File.Exists(file) ? AudioClip.Load(file) : null;
            if (clip is null) EngineLog.Warning($"Cutscene sound \"{path}\" could not be loaded.");
            _sounds[path] = clip;
        }
        if (clip is null) return;
        var source = (actor.IsAlive() ? actor : GameObject).GetOrAddComponent<AudioSource>();
        source.PlayOnAwake = false;
        source.PlayOneShot(clip);
    }

    internal void RaiseShotChanged(CameraShot? shot, GameObject? camera) => Guard(() => ShotChanged?.Invoke(shot, camera));

    private static void Guard(Action action)
    {
        try { action(); }
        catch (Exception ex) { EngineLog.Exception("Cutscene callback", ex); }
    }

    void ISceneComponent.ReadFields(ComponentFields f)
    {
        Speed = f.Float("speed", Speed);
        if (!f.Has("timeline")) return;
        var path = f.String("timeline");
        if (GameObject.World.GetSystem<AssetSystem>()?.LoadText(path) is { } text && CutsceneTimeline.Parse(path, text.Text) is { } timeline)
            Timeline = timeline;
        else f.Report("timeline", $"cutscene \"{path}\" could not be loaded");
    }
}
