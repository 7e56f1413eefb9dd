using Engine.Scenes;
using Engine.Ui;

namespace Game.Scene.Behaviours;

/// <summary>
/// The virtual joystick and the scene's touch gestures. Every frame it reads the fingers and turns them into these
/// static events, which the controlled hero listens to: a floating stick in a box around the joystick, one free
/// finger turning the camera, two pinching it, and a still tap hitting an entity or the ground. On the desktop the
/// movement keys drive the stick and the wheel zooms.
/// </summary>
[SceneComponent("RuBhvJoystick")]
public sealed partial class RuBhvJoystick : Script, ISceneComponent
{
    // Kept per world: headless worlds run side by side and each has its own hero.
    private sealed class Listeners
    {
        public Action<Vector2>? Holding;
        public Action? Release;
        public Action<float>? Scale;
        public Action<float, float>? Rotate;
        public Action<Vector3>? Ground;
        public Action<RuBhvEntityInfo, Vector2>? Entity;
    }

    private static readonly KaWorldLocal<Listeners> Current = new(static () => new Listeners());

    public static event Action<Vector2> OnJoystickHolding { add => Current.Value.Holding += value; remove => Current.Value.Holding -= value; }
    public static event Action OnJoysitckRelease { add => Current.Value.Release += value; remove => Current.Value.Release -= value; }
    public static event Action<float> OnScaleCamera { add => Current.Value.Scale += value; remove => Current.Value.Scale -= value; }
    public static event Action<float, float> OnRotateCamera { add => Current.Value.Rotate += value; remove => Current.Value.Rotate -= value; }
    public static event Action<Vector3> OnMouseHitGround { add => Current.Value.Ground += value; remove => Current.Value.Ground -= value; }
    public static event Action<RuBhvEntityInfo, Vector2> OnMouseHitEntity { add => Current.Value.Entity += value; remove => Current.Value.Entity -= value; }

    /// <summary>How many handlers listen to the stick: exactly one hero should.</summary>
    public static int HoldingListenerCount => Current.Value.Holding?.GetInvocationList().Length ?? 0;

    /// <summary>Drops every handler of this world's events (tests start from none).</summary>
    public static void ResetEvents()
    {
        var l = Current.Value;
        (l.Holding, l.Release, l.Scale, l.Rotate, l.Ground, l.Entity) = (null, null, null, null, null, null);
    }

    public float CircleRadius = 64f;
    public UiSprite? Thumb;
    public UiSprite? Background;

    public void ReadFields(ComponentFields fields)
    {
        CircleRadius = fields.Float("CircleRadius", CircleRadius);
        fields.Reference<UiSprite>("Thumb", s => Thumb = s);
        fields.Reference<UiSprite>("Background", s => Background = s);
    }

    internal static void RaiseHolding(Vector2 axis) => Current.Value.Holding?.Invoke(axis);
    internal static void RaiseRelease() => Current.Value.Release?.Invoke();
    internal static void RaiseScaleCamera(float offset) => Current.Value.Scale?.Invoke(offset);
    internal static void RaiseRotateCamera(float x, float y) => Current.Value.Rotate?.Invoke(x, y);
    internal static void RaiseHitGround(Vector3 point) => Current.Value.Ground?.Invoke(point);
    internal static void RaiseHitEntity(RuBhvEntityInfo info, Vector2 touch) => Current.Value.Entity?.Invoke(info, touch);
    private static bool HasEntityListener => Current.Value.Entity is not null;
}
