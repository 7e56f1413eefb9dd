/*
 * ReadFields builds the spline from the placed points, Start turns it into an endlessly looping
 * path tween that writes the position, and OnDestroy kills that tween so it stops writing to a
 * destroyed object.
 */
using Engine.Scenes;
using Engine.Tweening;

namespace Game.Scene.Behaviours;

/// <summary>Moves the object along a spline path from start, whatever the game's time scale.</summary>
[SceneComponent("RuBhvSplineAnim")]
public sealed class RuBhvSplineAnim : Script, ISceneComponent
{
    public Spline? Spline;
    public float Duration = 5f;
    public Ease Easing = Ease.Linear;
    public LoopType Loop = LoopType.Restart;
    private Tween? _tween;

    public void ReadFields(ComponentFields fields)
    {
        var points = fields.Items("Spline");
        // An empty list leaves Spline as it was, possibly null, which Start handles.
        if (points.Count > 0)
        {
            Spline = new Spline();
            foreach (var point in points) Spline.AddPoint(point.Vector3("position"));
        }
        Duration = fields.Float("Duration", Duration);
        Easing = fields.Enum("Easing", Easing);
        Loop = fields.Enum("Loop", Loop);
    }

    protected override void Start()
    {
        // A path needs two points; with fewer, the object stays put and _tween stays null.
        if (Spline is not { Count: > 1 }) return;
        Spline.Compute();
        _tween = Tweens.Path(Spline, p => Transform.Position = p, null, Duration).SetEase(Easing).SetLoops(-1, Loop).SetUpdate(true).SetTarget(this);
        _tween.Play();
    }

    protected override void OnDestroy() => _tween?.Kill();
}
