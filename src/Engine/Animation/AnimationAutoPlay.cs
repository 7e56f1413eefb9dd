using Engine.Scenes;

namespace Engine.Animation;

/// <summary>
/// Plays a named state on the first animation at or below its object when the scene starts, and again every
/// <see cref="RepeatSeconds"/> when set: lets a scene pose the models it places without code.
/// </summary>
[SceneComponent("AnimationAutoPlay")]
public sealed class AnimationAutoPlay : Script, ISceneComponent
{
    private Animation? _animation;
    private float _next;

    public string State { get; set; } = "";
    public float RepeatSeconds { get; set; }

    public void ReadFields(ComponentFields fields)
    {
        State = fields.String("state");
        RepeatSeconds = MathF.Max(0f, fields.Float("repeat"));
        if (State.Length == 0) fields.Report("state", "names no state");
    }

    protected override void Start()
    {
        _animation = GameObject.GetComponentInChildren<Animation>();
        if (_animation is null) { EngineLog.Warning($"{GameObject.Name} has no animation to play \"{State}\" on."); return; }
        Play();
    }

    protected override void Update()
    {
        if (RepeatSeconds <= 0f || _animation is null || Time.TimeSinceStart < _next) return;
        Play();
    }

    private void Play()
    {
        _animation!.Play(State);
        _next = Time.TimeSinceStart + RepeatSeconds;
    }
}
