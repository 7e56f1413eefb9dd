using Engine.Scenes;
using Game.Scene.Entities;

namespace Game.Scene.Camera;

/// <summary>
/// Plays short close-up clips on top of the hero camera (skill slow motion, level actions, effect objects) and
/// puts the hero camera back afterwards. It sits beside the hero camera; the one awake instance is reached statically.
/// </summary>
[SceneComponent("RuBhvPlayerMovieCamera")]
public sealed partial class RuBhvPlayerMovieCamera : Script, ISceneComponent
{
    private sealed class Holder
    {
        public RuBhvPlayerMovieCamera? Current;
    }

    private static readonly KaWorldLocal<Holder> Instances = new(static () => new Holder());

    /// <summary>The clip table; a clip id is an index, an entry that could not be read stands empty.</summary>
    public CameraClipPreset?[] clips = [];
    /// <summary>The environment the clips may hide.</summary>
    public GameObject? envirmentParent;

    private RuBhvHeroCamera? _orbit;
    private bool _skipCamEffect;
    private bool _started;

    public static RuBhvPlayerMovieCamera? Instance => Instances.Value.Current;

    /// <summary>The hero whose avatar anchors the clips aim at.</summary>
    public RuEntityObject? player { get; private set; }

    public int currentID { get; private set; }
    public bool IsPlaying => _isPlaying;

    /// <summary>Clips are refused while set (the camera-effects setting off); setting it stops a playing clip.</summary>
    public bool skipCameraEffect
    {
        get => _skipCamEffect;
        set
        {
            _skipCamEffect = value;
            if (value) ForceStopMovie(true, false);
        }
    }

    public void Init(RuBhvHeroCamera? heroCamera)
    {
        _orbit = heroCamera;
        Instances.Value.Current = this;
        _skipCamEffect = !KaPlayerSetting.GetBool(RuDefine.PrefsEnableShakeCamera, true);
        if (_skipCamEffect) ForceStopMovie(true, false);
    }

    public void SetTargetEntity(RuEntityObject? tar) => player = tar;

    /// <summary>Requests one clip; ignored without a hero, while skipping or while a clip plays.</summary>
    public void Do(int clipID)
    {
        if (player is null || _skipCamEffect || _isPlaying) return;
        Request(clipID);
    }

    /// <summary>Requests the clips as a series when there is more than one.</summary>
    public void Do(IReadOnlyList<int> ids)
    {
        if (player is null || _skipCamEffect || ids.Count == 0) return;
        if (ids.Count > 1)
        {
            DoSeries = true;
            _clipSeries = [.. ids];
        }
        Do(ids[0]);
    }

    public void ForceDo(int clipID)
    {
        ForceStopMovie(false, false);
        Request(clipID);
    }

    /// <summary>Stops a playing clip and puts the hero camera back; a clip still waiting to start is not cancelled.</summary>
    public void ForceStopMovie(bool resetlayermask, bool settscale)
    {
        if (!_isPlaying) return;
        KillTweens();
        ResetToLastValue(resetlayermask, settscale);
    }

    public void Finish() => ResetToLastValue(true, true);

    public void ReadFields(ComponentFields fields)
    {
        var items = fields.Items("clips");
        clips = new CameraClipPreset?[items.Count];
        for (var i = 0; i < items.Count; i++)
        {
            clips[i] = CameraClipPreset.Read(items[i]);
            if (clips[i] is null) KaDebug.LogError($"Camera clip {i} is missing its values; skipped.");
        }
        envirmentParent = fields.Object("envirmentParent");
    }

    protected override void Awake() => Init(GetComponent<RuBhvHeroCamera>());

    protected override void Start()
    {
        if (Engine.Rendering.Camera.Main is { } main)
        {
            _lastMask = main.CullingMask;
            _initCamColor = main.BackgroundColor;
        }
        _started = true;
    }

    protected override void OnDisable()
    {
        bool wasPlaying = _isPlaying || _isWaiting;
        KillTweens();
        StopAllCoroutines();
        _isPlaying = false;
        _isWaiting = false;
        _skipCamEffect = true;
        if (wasPlaying) Time.TimeScale = _lastTimeScale;
    }

    protected override void OnDestroy()
    {
        if (Instances.Value.Current == this) Instances.Value.Current = null;
    }

    private void KillTweens()
    {
        _movieTween?.Kill();
        _resetTween?.Kill();
        _movieTween = _resetTween = null;
    }
}
