/*
 * Starts the tweens of one group on a target object and reports once when the last of them ends.
 * Play, called from code or through OnClick, collects the matching tweens in _playing and hangs a
 * one-shot callback on each. OnTweenFinished takes them out one by one, and the removal that
 * empties the list invokes OnFinished.
 */
using Engine.Scenes;
namespace Engine.Ui;

/// <summary>
/// Plays a group of tweens on a target (and its children when asked), forward or in reverse, optionally from
/// their beginning, when clicked or from code; <see cref="OnFinished"/> runs once all of them have finished.
/// </summary>
[SceneComponent("UiPlayTween")]
public sealed class UiPlayTween : Behaviour, IUiEventHandler, ISceneComponent
{
    private readonly List<UiTweener> _playing = [];
    private GameObject? _target;

    public GameObject TweenTarget
    {
        // Falls back to the component's own object when no target is set or the target has been
        // destroyed.
        get => _target.IsAlive() ? _target : GameObject;
        set => _target = value;
    }

    public int TweenGroup { get; set; }
    public bool IncludeChildren { get; set; }
    public bool ResetOnPlay { get; set; }
    public bool PlayOnClick { get; set; } = true;
    public UiCallbackList OnFinished { get; private set; } = new();

    public void Play(bool forward)
    {
        _playing.Clear();
        var tweens = IncludeChildren
            ? TweenTarget.GetComponentsInChildren<UiTweener>(true)
            : TweenTarget.GetComponents<UiTweener>();
        foreach (var tween in tweens)
        {
            if (tween.TweenGroup != TweenGroup) continue;
            if (ResetOnPlay)
            {
                tween.Play(forward);
                tween.ResetToBeginning();
            }
            else tween.Play(forward);
            tween.OnFinished.Add(() => OnTweenFinished(tween), oneShot: true);
            _playing.Add(tween);
        }
        // With no matching tween no callback will come, so OnFinished runs at once.
        if (_playing.Count == 0) OnFinished.Invoke();
    }

    private void OnTweenFinished(UiTweener tween)
    {
        // Remove gives false for a tween already taken out, so a callback left from an earlier
        // Play is not counted twice.
        if (!_playing.Remove(tween) || _playing.Count > 0) return;
        OnFinished.Invoke();
    }

    void IUiEventHandler.OnClick()
    {
        if (Enabled && PlayOnClick) Play(true);
    }

    protected internal override void OnCloned(CloneMap map)
    {
        base.OnCloned(map);
        OnFinished = OnFinished.Clone();
    }

    void ISceneComponent.ReadFields(ComponentFields f)
    {
        UiFields.ReadEnabled(this, f);
        if (f.Has("target")) _target = f.Object("target");
        TweenGroup = f.Int("group", TweenGroup);
        IncludeChildren = f.Bool("includeChildren", IncludeChildren);
        ResetOnPlay = f.Bool("resetOnPlay", ResetOnPlay);
        PlayOnClick = f.Bool("playOnClick", PlayOnClick);
    }
}
