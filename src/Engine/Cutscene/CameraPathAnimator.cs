/*
 * Moves an object along a path by adding scaled frame time to an elapsed time, easing the
 * normalised result and evaluating the path there. Play needs a path and lets Update advance the
 * time, while Seek places the object at once, playing or not. Pause keeps the elapsed time and
 * Stop clears it; neither moves the object. Exceptions from Finished and Stopped handlers are
 * logged rather than passed on.
 */
using System.Numerics;
using Engine.Rendering;
using Engine.Scenes;
using Engine.Tweening;

namespace Engine.Cutscene;

/// <summary>
/// Flies an object (a camera) along a <see cref="CameraPath"/> over <see cref="Duration"/> seconds times 1 / <see cref="Speed"/>,
/// eased, turning it as <see cref="Orientation"/> says. <see cref="Finished"/> is raised at the end, <see cref="Stopped"/> when stopped.
/// </summary>
[SceneComponent("CameraPathAnimator")]
public sealed class CameraPathAnimator : Script, ISceneComponent
{
    /// <summary>
    /// Elapsed seconds after speed is applied. It can end slightly above Duration, which
    /// NormalisedTime clamps and Play takes as a finished run.
    /// </summary>
    private float _time;

    public CameraPath? Path { get; set; }
    public Transform? AnimatedObject { get; set; }
    public CameraPathOrientation Orientation { get; set; }
    public Transform? OrientationTarget { get; set; }
    public float Duration { get; set; } = 5f;
    public float Speed { get; set; } = 1f;
    public Ease Ease { get; set; } = Ease.Linear;
    public bool IsPlaying { get; private set; }

    /// <summary>Field of view at the current time; a camera on the animated object takes it.</summary>
    public float FieldOfView { get; private set; } = 60f;
    /// <summary>Normalised time 0..1.</summary>
    public float NormalisedTime => Duration > 0f ? Math.Clamp(_time / Duration, 0f, 1f) : 1f;

    public event Action? Finished;
    public event Action? Stopped;

    /// <summary>
    /// A missing or destroyed path is looked up on this object and stored, so reading this property
    /// can change Path.
    /// </summary>
    public CameraPath? ActivePath => Path.IsAlive() ? Path : Path = GameObject.GetComponent<CameraPath>();

    public Vector3 FirstPointWorldPosition => ActivePath?.FirstPointWorldPosition ?? Transform.Position;

    /// <summary>The rotation the animated object will have at the start.</summary>
    public Quaternion OrientationAtStart => OrientationAt(0f, ActivePath?.Evaluate(0f).Position ?? Transform.Position);

    public void Play()
    {
        if (ActivePath is null) { EngineLog.Warning($"Camera path animator on {GameObject.Name} has no path."); return; }
        // A finished run starts over, while a paused one continues from where it was.
        if (_time >= Duration) _time = 0f;
        IsPlaying = true;
    }

    public void Pause() => IsPlaying = false;

    public void Stop()
    {
        // Stopped is raised only when playback was running; stopping a paused animator just resets
        // the time.
        bool was = IsPlaying;
        IsPlaying = false;
        _time = 0f;
        if (was) Raise(Stopped);
    }

    public void SeekToStart() => Seek(0f);

    /// <summary>Puts the object at normalised time <paramref name="t"/>.</summary>
    public void Seek(float t)
    {
        // With a duration of 4, seeking to 0.5 sets 2 seconds. Easing is applied afterwards, so t
        // is a share of the time, not of the distance.
        _time = Math.Clamp(t, 0f, 1f) * Duration;
        Apply();
    }

    protected override void Update()
    {
        if (!IsPlaying) return;
        _time += Engine.Time.DeltaTime * Speed;
        Apply();
        // The end pose has been applied by now. IsPlaying is cleared before the event, so a
        // Finished handler can call Play again.
        if (_time < Duration) return;
        IsPlaying = false;
        Raise(Finished);
    }

    private void Apply()
    {
        var path = ActivePath;
        var target = AnimatedObject.IsAlive() ? AnimatedObject : null;
        if (path is null || target is null) return;
        float eased = Easing.Evaluate(Ease, NormalisedTime);
        var (position, rotation, fov) = path.Evaluate(eased);
        target.Position = position;
        // Custom reuses the rotation just evaluated, and Free leaves the object's rotation as it
        // is.
        if (Orientation != CameraPathOrientation.Free) target.Rotation = Orientation == CameraPathOrientation.Custom ? rotation : OrientationAt(eased, position);
        FieldOfView = fov;
        if (target.GameObject.GetComponent<Camera>() is { } lens) lens.FieldOfView = fov;
    }

    private Quaternion OrientationAt(float t, Vector3 position)
    {
        var path = ActivePath;
        if (path is null) return Transform.Rotation;
        switch (Orientation)
        {
            case CameraPathOrientation.Target when OrientationTarget.IsAlive():
                var look = OrientationTarget.Position - position;
                // A target within about 0.0001 units of the position gives no usable direction, so
                // the path's own rotation is used.
                return look.LengthSquared() > 1e-8f ? EulerMath.LookRotation(look, Vector3.UnitY) : path.Evaluate(t).Rotation;
            case CameraPathOrientation.FollowTransform when OrientationTarget.IsAlive():
                return OrientationTarget.Rotation;
            case CameraPathOrientation.FollowPath:
                return EulerMath.LookRotation(path.TangentAt(t), Vector3.UnitY);
            case CameraPathOrientation.ReverseFollowPath:
                return EulerMath.LookRotation(-path.TangentAt(t), Vector3.UnitY);
            // Also reached by Target and FollowTransform when their target is missing or
            // destroyed.
            default:
                return path.Evaluate(t).Rotation;
        }
    }

    private static void Raise(Action? action)
    {
        try { action?.Invoke(); }
        catch (Exception ex) { EngineLog.Exception("Camera path callback", ex); }
    }

    void ISceneComponent.ReadFields(ComponentFields f)
    {
        Enabled = f.Bool("enabled", Enabled);
        f.Reference<CameraPath>("path", p => Path = p);
        // An absent key keeps the current object, while a key that resolves to nothing clears it.
        if (f.Has("target")) AnimatedObject = f.Object("target")?.Transform;
        if (f.Has("orientationTarget")) OrientationTarget = f.Object("orientationTarget")?.Transform;
        Orientation = f.Enum("orientation", Orientation);
        Duration = f.Float("duration", Duration);
        Speed = f.Float("speed", Speed);
        Ease = f.Enum("ease", Ease);
    }
}
